/*
 * Runs the background traffic of a logged-in account and holds the state its pages share. Init has
 * to come first, with mag and its network set, because it fills the id tables, preloads the timers
 * and starts the pages. From then on the timer updates add frame time, and a timer that is due
 * starts a coroutine that posts a form; a poll then checks the reply's word and account before its
 * records go to local. The connect timer is separate: a page arms it for its own request, and on
 * expiry the main state decides which page is told. User records and dates travel as text, so the
 * parsers here turn them into ___User objects and six-number arrays, with user_Select as the
 * shared current person.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Engine;
using Protocol;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>
    /// The account hub: every account page, the account cache, the selected user's profile, the connect watchdog of
    /// the pages' requests, and the three timers that keep a logged-in account in touch with the server (messages,
    /// friend requests, last online).
    /// </summary>
    public sealed partial class Network__Account__Manager : MyBehaviour
    {
        public Manager mag;
        public readonly Network__Account__Manager__Local local = new Network__Account__Manager__Local();
        public Network__Account__Offline offline;
        public Network__Account__Main main;
        public Network__Account__Message_List message_List;
        public Network__Account__Friend_List friend_List;
        public Network__Account__Blacklist blacklist;
        public Network__Account__Portrait_Edit portrait_Edit;
        public readonly Cryptography cryptography = new Cryptography();

        /// <summary>
        /// Shared by the pages and the refresh: User__Update sends its zuno_Id, and
        /// User__Update__Success and the friend cache lookup write the answer back into the same
        /// object.
        /// </summary>
        public ___User user_Select = new ___User();
        public readonly __User __user = new __User();
        public readonly __Update __update = new __Update();
        public readonly _Connect _connect = new _Connect();
        /// <summary>
        /// Its success word also judges the friend request polls, since Poll_ serves them all.
        /// </summary>
        public readonly Check__Message_ _check__Message = new Check__Message_();
        public readonly Check__Friend_Verify_ _check__Friend_Verify = new Check__Friend_Verify_();
        public readonly _Last_Online_ _last_Online = new _Last_Online_();
        /// <summary>
        /// Two separate limits with the same bounds, so the id and the password can be given
        /// different ones without touching each other.
        /// </summary>
        public readonly _Limit _zuno_Id = new _Limit(), _password = new _Limit();
        public readonly _Introduce_ _introduce = new _Introduce_();
        public readonly _DateTime _dateTime = new _DateTime();
        public readonly __Message _message = new __Message();
        public readonly Gender_ _gender = new Gender_();
        public readonly _Input_Field _input_Field = new _Input_Field();
        public readonly _User_List _user_List = new _User_List();

        /// <summary>
        /// Reads mag on each use, so nothing that goes through Net works before mag is assigned.
        /// </summary>
        Network__Manager Net => mag.network;
        static Global.Account Account => Global.account;

        // ---- records and constants ----

        /// <summary>One account as the pages show it.</summary>
        public sealed class ___User
        {
            public string zuno_Id = "";
            /// <summary>
            /// Six numbers in the order of _DateTime.Id: year, month, day, hour, minute, second.
            /// All zeros stands for a date that could not be read.
            /// </summary>
            public int[] date_Register = new int[6], date_Last_Online = new int[6];
            /// <summary>
            /// Empty until User__New sizes it by the portrait part count or a parsed record
            /// replaces it.
            /// </summary>
            public int[] portrait = new int[0];
            public string user_Name = "";
            public int gender;
            public readonly Birthday birthday = new Birthday();
            public string introduce = "";
            /// <summary>
            /// Not part of the user record: User__Set and User__Set__From_Local leave it as it was,
            /// and the friend cache lookup sets it from the friend's own entry.
            /// </summary>
            public bool reject;
            /// <summary>
            /// Zero means not known: Prompt turns unreadable text into 0, and Date__Date writes a 0
            /// as question marks.
            /// </summary>
            public sealed class Birthday { public int year, month, day; }
        }

        /// <summary>Positions of the server's ten-field user record.</summary>
        public sealed class __User
        {
            public readonly Id _id = new Id();
            public readonly Callback _callback = new Callback();
            /// <summary>
            /// All of these are 0 until User__Init numbers them; number is the count of fields, not
            /// a position.
            /// </summary>
            public sealed class Id { public int zuno_Id, date_register, date_last_online, portrait, user_Name, gender, birthday_Year, birthday_Month, birthday_Day, introduce, number; }
            public sealed class Callback { public readonly string success = "Success"; }
        }

        /// <summary>
        /// Seconds from the moment a poll timer starts running to its first poll; the timers are
        /// preloaded with their interval less this.
        /// </summary>
        public sealed class __Update { public readonly Time_ _time = new Time_(); public sealed class Time_ { public readonly float init = 5f; } }

        /// <summary>
        /// State of the single watchdog: timer counts up in seconds towards time, and only while
        /// active is set. There is one for all pages, so a new start replaces the wait before it.
        /// </summary>
        public sealed class _Connect
        {
            public bool active;
            public float timer, time;
            public readonly Time_ _time = new Time_();
            public sealed class Time_ { public readonly float standard = 10f; }
        }

        /// <summary>
        /// The message poll's state: prompt is its share of Communication__Prompt, timer counts up
        /// in seconds and time is the interval in force, chosen from the values in Time_.
        /// </summary>
        public sealed class Check__Message_
        {
            public int prompt;
            public float timer, time;
            public readonly Time_ _time = new Time_();
            public readonly Callback _callback = new Callback();
            public sealed class Time_ { public readonly float gameplay = 30f, logined = 15f, message_List = 10f, message_Chat = 5f; }
            public sealed class Callback { public readonly string success = "Success"; }
        }

        /// <summary>
        /// Like the message poll's state, with one timer for two requests: the friend requests that
        /// came in and the answers to this player's own.
        /// </summary>
        public sealed class Check__Friend_Verify_
        {
            public int prompt;
            public float timer, time;
            public readonly Time_ _time = new Time_();
            public readonly Callback _callback = new Callback();
            public readonly User user = new User();
            public sealed class Time_ { public readonly float gameplay = 30f, logined = 15f; }
            public sealed class Callback { public readonly string success = "Success"; }
            public sealed class User
            {
                public ___User detail = new ___User();
                public int[] date_Verify = new int[6];
                public string content = "";
                public readonly int data_Resolve_Number = 2;
            }
        }

        public sealed class _Last_Online_ { public float timer; public readonly float time = 60f; }

        /// <summary>
        /// Both ends are allowed, and Term__Length counts whole characters as a reader sees them,
        /// not UTF-16 units.
        /// </summary>
        public sealed class _Limit { public readonly Length _length = new Length(); public sealed class Length { public readonly int min = 6, max = 20; } }

        public sealed class _Introduce_ { public readonly int length = 120; }

        public sealed class _DateTime { public readonly Id _id = new Id(); public sealed class Id { public int year, month, day, hour, minute, second, number; } }

        public sealed class __Message
        {
            public readonly Sender sender = new Sender();
            public readonly State state = new State();
            /// <summary>
            /// The words are what a message's data carries and the ids are their numeric form; the
            /// ids stay 0, and so alike, until Message__Init.
            /// </summary>
            public sealed class Sender { public readonly Id _id = new Id(); public readonly Str _string = new Str(); public sealed class Id { public int self, other, system; } public sealed class Str { public readonly string self = "Self", other = "Other", system = "System"; } }
            public sealed class State { public readonly Id _id = new Id(); public readonly Str _string = new Str(); public sealed class Id { public int ready, sent, fail; } public sealed class Str { public readonly string ready = "Ready", sent = "Sent", fail = "Fail"; } }
        }

        /// <summary>The gender words the account server stores.</summary>
        public sealed class Gender_ { public readonly Database database = new Database(); public sealed class Database { public readonly string male = "Male", female = "Female", unknown = "Unknown"; } }

        public sealed class _Input_Field
        {
            public Network__Account__Input_Field__Prefab cls;
            public Template prefab;
            public SceneObject obj;
        }

        // ---- set-up ----

        public void Init()
        {
            // The tables and timers are made ready before any page's Init runs. Until User__Init,
            // DateTime__Init and Message__Init have run, their ids are all 0 and cannot be told
            // apart.
            User__New(ref user_Select);
            User__Init();
            Check__Message__Init();
            Check__Friend_Verify__Init();
            Last_Online__Init();
            Message__Init();
            DateTime__Init();
            User_Detail__Init__Line_Id();
            User_Detail__Init__Overflow();
            local.account = this;
            local.Init();
            login = Net.login;
            // Net gets mag before the pages below are started through it.
            Net.mag = mag;
            offline.Init();
            Net.login.Init(mag);
            Net.sign_Up.Init(mag);
            main.Init__Button();
            Net.my_Account.Init();
            portrait_Edit.Init();
            // The world cloud joins the scene after the lobby's start-up has run, so its pages start here.
            Net.single.world_Cloud?.Init();
        }

        /// <summary>
        /// Filled from Net.login during Init, so it is the same object as the network's login page.
        /// </summary>
        public Network__Account__Login login;

        /// <summary>
        /// Gives the server record's field order. User__Set reads the same positions as plain
        /// numbers, so a change of order has to be made in both places.
        /// </summary>
        public void User__Init()
        {
            var i = __user._id;
            i.zuno_Id = 0; i.date_register = 1; i.date_last_online = 2; i.portrait = 3; i.user_Name = 4; i.gender = 5;
            i.birthday_Year = 6; i.birthday_Month = 7; i.birthday_Day = 8; i.introduce = 9; i.number = 10;
        }

        public void DateTime__Init()
        {
            var i = _dateTime._id;
            i.year = 0; i.month = 1; i.day = 2; i.hour = 3; i.minute = 4; i.second = 5; i.number = 6;
        }

        public void Message__Init()
        {
            var s = _message.sender._id;
            s.self = 0; s.other = 1; s.system = 2;
            var t = _message.state._id;
            t.ready = 0; t.sent = 1; t.fail = 2;
        }

        void Check__Message__Init()
        {
            _check__Message.time = _check__Message._time.gameplay;
            // Starts at 30 - 5 = 25, so the first poll comes 5 seconds after the timer begins to
            // run, which it does only while logged in.
            _check__Message.timer = _check__Message.time - __update._time.init;
        }

        void Check__Friend_Verify__Init()
        {
            // Set here as well as in Init because the prompt is read on the next line, before Init
            // reaches its own assignment.
            local.account = this;
            local.Friend_Verify__Prompt__Read();
            _check__Friend_Verify.user.detail = new ___User();
            // The new object's portrait array is empty; this gives it one slot for each portrait
            // part.
            User__New(ref _check__Friend_Verify.user.detail);
            _check__Friend_Verify.user.date_Verify = new int[6];
            _check__Friend_Verify.time = _check__Friend_Verify._time.gameplay;
            _check__Friend_Verify.timer = _check__Friend_Verify.time - __update._time.init;
        }

        /// <summary>
        /// 60 - 5 = 55, so the first report goes out after 5 seconds of being logged in and later
        /// ones a minute apart.
        /// </summary>
        void Last_Online__Init() => _last_Online.timer = _last_Online.time - __update._time.init;

        /// <summary>The network button: the account menu when logged in, else the signed-out menu.</summary>
        public void _Start()
        {
            if (Account.is_Logined) main.Menu(true);
            else offline._Start();
        }

        // ---- the watchdog of the pages' requests ----

        public void Connect__Timer__Start(float Time_)
        {
            // Starts the count afresh even when a wait is already running, so the earlier wait's
            // elapsed time is lost. Time_ is in seconds.
            _connect.timer = 0;
            _connect.time = Time_;
            _connect.active = true;
        }

        /// <summary>
        /// Adds the frame's time, so it has to run once a frame; two calls in a frame would halve
        /// the wait.
        /// </summary>
        public void Connect__Timer__Update()
        {
            if (!_connect.active) return;
            _connect.timer += Time.deltaTime;
            if (_connect.timer >= _connect.time) Connect__Timer__Time_Out();
        }

        public void Connect__Timer__End()
        {
            _connect.timer = 0;
            _connect.active = false;
        }

        /// <summary>
        /// Ends the wait and stops the network's coroutines too, whereas Connect__Timer__End only
        /// disarms the timer and lets a finished request carry on with its reply.
        /// </summary>
        public void Connect__Timer__Clear()
        {
            Connect__Timer__End();
            Net.Stop_Coroutine();
        }

        public void Connect__Timer__Time_Out()
        {
            // Cleared before the page is told: a page that answers by starting a new request arms
            // the timer again, and clearing afterwards would cancel that new wait.
            Connect__Timer__Clear();
            var a = _State.network.account;
            int s = mag.main.state;
            // The main state tells which request was waiting, so a page has to be in its
            // connecting state while the timer runs. The first match alone is called; in a state
            // not listed here the request is stopped and no page hears of it.
            if (s == a.login._login.connect) Net.login.Login__Time_Out();
            else if (s == a.reset_Password.reset.connect) Net.reset_Password.Reset__Connect__Time_Out();
            else if (s == a.sign_Up.zuno_Id.entry) Net.sign_Up.Zuno_Id__Input_Field__Check__Time_Out();
            else if (s == a.sign_Up._sign_Up.connect) Net.sign_Up.Sign_Up__Time_Out();
            else if (s == a.change_Password.old_Password.check) Net.change_Password.Old_Password__Check__Time_Out();
            else if (s == a.change_Password.change.connect) Net.change_Password.Change__Time_Out();
            else if (s == a.my_Account.edit_Email.upload.connect) Net.my_Account.Edit_Email__Upload__Time_Out();
            else if (s == a.friend_Verify.verify.adding) Net.friend_Verify.Verify__Add__Time_Out();
            else if (s == a.add_Friend.search.search) Net.add_Friend.Search__Search__Time_Out();
            else if (s == a.add_Friend.submit.submitting) Net.add_Friend.Submit__Submit__Time_Out();
            else if (s == _State.menu.profile_Upload) mag.ui.menu.profile.Upload__Time_Out();
        }

        // ---- the polls ----

        public void Message__Interval__Gameplay()
        {
            // Only the limit changes and the elapsed time is kept. With the timer at 20 of 30
            // seconds, a change to the 15 second interval makes the poll due at the next update.
            _check__Message.time = _check__Message._time.gameplay;
            _check__Friend_Verify.time = _check__Friend_Verify._time.gameplay;
        }

        public void Message__Interval__Logined()
        {
            _check__Message.time = _check__Message._time.logined;
            _check__Friend_Verify.time = _check__Friend_Verify._time.logined;
        }

        public void Check__Message__Update()
        {
            // The timer stands still while signed out, so the time already gathered counts again
            // after the next login.
            if (!Account.is_Logined) return;
            _check__Message.timer += Time.deltaTime;
            if (_check__Message.timer >= _check__Message.time) Check__Message__Start();
        }

        public void Check__Friend_Verify__Update()
        {
            if (!Account.is_Logined) return;
            _check__Friend_Verify.timer += Time.deltaTime;
            if (_check__Friend_Verify.timer >= _check__Friend_Verify.time) Check__Friend_Verify__Start();
        }

        public void Last_Online__Update()
        {
            if (!Account.is_Logined) return;
            _last_Online.timer += Time.deltaTime;
            if (_last_Online.timer >= _last_Online.time)
            {
                // Reset before the post, so the next report is a full minute away whatever becomes
                // of this one.
                Last_Online__Reset();
                Last_Online();
            }
        }

        /// <summary>
        /// The timer is zeroed before the check. If the check is skipped because the last poll is
        /// still out, the next try comes a whole interval later instead of on every frame.
        /// </summary>
        public void Check__Message__Start() { _check__Message.timer = 0; Check__Message(); }
        public void Check__Friend_Verify__Start() { _check__Friend_Verify.timer = 0; Check__Friend_Verify(); }
        public void Last_Online__Reset() => _last_Online.timer = 0;

        /// <summary>
        /// A handle that was never set counts as not running, which lets the first poll through.
        /// </summary>
        static bool Term__Running(RoutineHandle H) => H != null && !H.IsDone;

        /// <summary>A reply is for the account that is logged in now; one made for another is dropped.</summary>
        public static bool Term__Account(string Zuno_Id) => Account.is_Logined && Account.zuno_Id == Zuno_Id;

        public void Check__Message()
        {
            if (!Account.is_Logined) return;
            var r = Net._routine._update.check;
            // A poll waits for the one before it: a slow server is not asked again and again.
            if (Term__Running(r.message)) return;
            r.message = Routines.Start(Poll_(_Path.url.server.account._update.check.message,
                Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__Message, Data => local.Message__Receive(Data)), this);
        }

        public void Check__Friend_Verify()
        {
            if (!Account.is_Logined) return;
            var r = Net._routine._update.check.friend_Verify;
            var f = Network__Manager.Frame.Database__User | Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__User;
            var u = _Path.url.server.account._update.check.friend_Verify;
            // The two polls are guarded one by one, so a slow answer to the one does not hold back
            // the other.
            if (!Term__Running(r.request))
                r.request = Routines.Start(Poll_(u.request, f | Network__Manager.Frame.Table__Friend_Verify__Request, Data => local.Friend_Verify__Request__Receive(Data)), this);
            if (!Term__Running(r.pass.download))
                r.pass.download = Routines.Start(Poll_(u.pass.download, f | Network__Manager.Frame.Table__Friend_Verify__Pass, Data => local.Friend_Verify__Pass__Receive(Data)), this);
        }

        /// <summary>
        /// The answers to this player's friend requests asked for now, or, while a poll of them is on its way (its answer
        /// may be older than the news that brought this), as soon as that one is back.
        /// </summary>
        public void Check__Friend_Verify__Soon() => Routines.Start(Check__Friend_Verify__Soon_(), this);

        IEnumerator<object> Check__Friend_Verify__Soon_()
        {
            // No frame passes between the end of the wait and the new start, so no timer can slip
            // another poll in between. The start also zeroes the timer, which puts the next
            // regular poll a full interval after this one.
            var r = Net._routine._update.check.friend_Verify;
            while (Term__Running(r.pass.download)) yield return null;
            Check__Friend_Verify__Start();
        }

        /// <summary>A poll: its records go on only when the word is "Success" and the same account is still logged in.</summary>
        IEnumerator<object> Poll_(string Url, Network__Manager.Frame Frame, System.Action<string[]> On_Success)
        {
            // Remembered before the wait, because the player can sign out or change account while
            // the request is on its way; the reply is then compared with this id and not with the
            // current one.
            string self = Account.zuno_Id;
            var f = Net.Form(Frame);
            Network__Manager.Add(f, "Post__Self_ID", self);
            var request = Net.Post(Url, f, Network__Manager.poll_Timeout);
            // No request means nothing to wait for; the poll ends here and the timer brings the
            // next try.
            if (request == null) yield break;
            yield return request;
            if (!Term__Account(self) || Network__Manager.Reply__Word(request) != _check__Message._callback.success) yield break;
            var pieces = Network__Manager.Reply__Split(request.text);
            // The first piece is the reply's word and the rest are records: "Success" with two
            // records gives three pieces and an array of two. A bare "Success" hands on an empty
            // array, so the receivers in local have to accept one.
            var records = new string[pieces.Length - 1];
            System.Array.Copy(pieces, 1, records, 0, records.Length);
            On_Success(records);
        }

        public void Last_Online()
        {
            if (!Account.is_Logined) return;
            var f = Net.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Table__User);
            Network__Manager.Add(f, "Post__Self_ID", Account.zuno_Id);
            // The device's local time, not the server's.
            Network__Manager.Add(f, "Post__DateTime", DateTime__System_To_MySql());
            Net._routine._update.last_Online = Routines.Start(Fire_(_Path.url.server.account._update.last_Online, f), this);
        }

        /// <summary>A post whose reply nobody reads.</summary>
        public IEnumerator<object> Fire_(string Url, List<KeyValuePair<string, string>> Fields)
        {
            var request = Net.Post(Url, Fields, Network__Manager.poll_Timeout);
            if (request == null) yield break;
            yield return request;
        }

        // ---- the user refresh ----

        public void User__Update()
        {
            // The form is built at once, so it asks for the person selected now, even if
            // user_Select changes before the reply is back.
            var f = Net.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Table__User);
            Network__Manager.Add(f, "Post__Other_ID", user_Select.zuno_Id);
            Net._routine.user_Update = Routines.Start(User__Update_(f), this);
        }

        IEnumerator<object> User__Update_(List<KeyValuePair<string, string>> Fields)
        {
            string self = Account.zuno_Id;
            var request = Net.Post(_Path.url.server.account.user_Update, Fields, Network__Manager.poll_Timeout);
            if (request == null) yield break;
            yield return request;
            if (!Term__Account(self) || Network__Manager.Reply__Word(request) != __user._callback.success) yield break;
            var pieces = Network__Manager.Reply__Split(request.text);
            // A success without a record changes nothing; any pieces after the first record are
            // not read.
            if (pieces.Length >= 2) User__Update__Success(pieces[1]);
        }

        public void User__Update__Success(string Data)
        {
            // The false keeps the name user_Select already has and takes the other fields from the
            // server. This comes before the cache update, which works from user_Select, and before
            // the redraw.
            User__Set(ref user_Select, Data, false);
            local.User__Update__From__User_Select();
            // The page showing this person draws the fresh record.
            var a = _State.network.account;
            // Without a mag the state becomes -1, and the null network just below then ends the
            // method with the cache already updated.
            int s = mag?.main.state ?? -1;
            var n = mag?.network;
            if (n == null) return;
            // An open chat is asked first and wins over the state, so at most one page is redrawn.
            if (n.message_Chat != null && n.message_Chat.Term__Open()) n.message_Chat.Refresh__User();
            else if (s == a.friend.main) n.friend_Profile.Main__Refresh__User();
            else if (s == a.friend.more) n.friend_Profile.More__Refresh__User();
            else if (s == a.friend.detail) n.friend_Profile.Detail__Refresh__User();
        }

        /// <summary>Whether the account is a cached friend; when it is, the selected user is loaded from the cache.</summary>
        public bool Term__User_Select__In__Friend_List(string Zuno_Id)
        {
            // The friend list and the user records are two caches joined on the id in their first
            // field. A friend with no user record is not found, because both have to match; a
            // cache that cannot be read also counts as not a friend.
            string users = local.File__Read(local.__path.file.user), friends = local.File__Read(local.__path.file.friend_List);
            if (users == null || friends == null) return false;
            foreach (var fr in friends.Split(chr_Star))
            {
                var ff = fr.Split(chr_Partition);
                foreach (var ur in users.Split(chr_Star))
                {
                    var uf = ur.Split(chr_Partition);
                    if (uf[0] != Zuno_Id || ff[0] != uf[0]) continue;
                    User__Set__From_Local(ref user_Select, uf);
                    // The third field of the friend entry is the flag: "1" is rejected, while any
                    // other value or a shorter entry is not.
                    user_Select.reject = ff.Length > 2 && Prompt(ff[2]) == 1;
                    return true;
                }
            }
            return false;
        }

        // ---- the user record ----

        public void User__New(ref ___User User)
        {
            // An existing object is kept and only its arrays are replaced, so its id, name and
            // other fields stay. The arrays are new each time, so two users never share one
            // through this method.
            User ??= new ___User();
            User.date_Register = new int[6];
            User.date_Last_Online = new int[6];
            User.portrait = new int[_Portrait._type.number];
        }

        public void User__Set(ref ___User User, string Data, bool Is_User_Name)
        {
            var f = Network__Manager.Record__Split(Data);
            // A record with fewer than ten fields is dropped whole, and User keeps what it held
            // instead of being half filled.
            if (f.Length < 10) return;
            User.zuno_Id = f[0];
            User.date_Register = DateTime__MySql_To_Array(f[1]);
            User.date_Last_Online = DateTime__MySql_To_Array(f[2]);
            User.portrait = _Portrait.String_To_Id(f[3]);
            // With Is_User_Name false the caller's name survives, as the refresh of the selected
            // user needs.
            if (Is_User_Name) User.user_Name = f[4];
            User.gender = _User.Gender__String_To_Id(f[5]);
            User.birthday.year = Prompt(f[6]);
            User.birthday.month = Prompt(f[7]);
            User.birthday.day = Prompt(f[8]);
            User.introduce = f[9];
        }

        public void User__Set__From_Local(ref ___User User, string Data) => User__Set__From_Local(ref User, Network__Manager.Record__Split(Data));

        public void User__Set__From_Local(ref ___User User, List<string> Data) => User__Set__From_Local(ref User, Data.ToArray());

        public void User__Set__From_Local(ref ___User User, string[] F)
        {
            // A cached record needs twelve fields, two more than the server's, and a shorter or
            // null one leaves User as it was.
            if (F == null || F.Length < 12) return;
            User.zuno_Id = F[0];
            User.date_Register = DateTime__MySql_To_Array(F[1]);
            User.date_Last_Online = DateTime__MySql_To_Array(F[2]);
            User.portrait = _Portrait.String_To_Id(F[3]);
            // The cached name comes from field 10. Field 4, where the server's record has its
            // name, is not read here.
            User.user_Name = F[10];
            User.gender = _User.Gender__String_To_Id(F[5]);
            User.birthday.year = Prompt(F[6]);
            User.birthday.month = Prompt(F[7]);
            User.birthday.day = Prompt(F[8]);
            User.introduce = F[9];
        }

        // ---- dates ----

        public static string DateTime__System_To_MySql()
        {
            var n = System.DateTime.Now;
            return DateTime__Array_To_MySql(new[] { n.Year, n.Month, n.Day, n.Hour, n.Minute, n.Second });
        }

        public static int[] DateTime__System_To_Array() => DateTime__MySql_To_Array(DateTime__System_To_MySql());

        /// <summary>
        /// Digits of year, month, day, hour, minute and second; reader and writer share it, so the
        /// two formats stay in step.
        /// </summary>
        static readonly int[] widths = { 4, 2, 2, 2, 2, 2 };

        /// <summary>
        /// Walks the text by fixed widths, passing one character after each number without looking
        /// at what it is. "2024-03-05 07:08:09" reads 2024 at 0, 3 at 5, 5 at 8, 7 at 11, 8 at 14
        /// and 9 at 17. Null or empty text gives six zeros, and a part that is not all digits stays
        /// 0.
        /// </summary>
        public static int[] DateTime__MySql_To_Array(string DateTime)
        {
            var a = new int[6];
            string t = DateTime ?? "";
            int at = 0;
            for (int i = 0; i < 6; i++)
            {
                int w = widths[i];
                if (t.Length - at >= w && int.TryParse(t.Substring(at, w), NumberStyles.None, CultureInfo.InvariantCulture, out int v))
                {
                    a[i] = v;
                    if (t.Length - at > w) at += w;
                }
                // In a date without a time, "2024-03-05", the day is the last pair. This step
                // leaves one character, too few for an hour, so the time stays at zeros.
                if (t.Length - at > 1) at++;
            }
            return a;
        }

        public static string DateTime__Array_To_MySql(int[] DateTime)
        {
            // 19 is the full length: 14 digits and 5 separators.
            var b = new StringBuilder(19);
            for (int i = 0; i < 6; i++)
            {
                if (i == 1 || i == 2) b.Append('-');
                else if (i == 3) b.Append(' ');
                else if (i > 3) b.Append(':');
                // A null or short array is filled up with zeros, so null gives "0000-00-00
                // 00:00:00".
                int v = DateTime != null && i < DateTime.Length ? DateTime[i] : 0;
                string s = v.As_Data().PadLeft(widths[i], '0');
                // Each part keeps its exact width, since the reader finds the parts by position: 3
                // becomes "03", and a year of 12345 is cut to "1234".
                b.Append(s.Length > widths[i] ? s.Substring(0, widths[i]) : s);
            }
            return b.ToString();
        }

        // Dates and times are written the same in every language, each one piece that reads from the left (Number_Piece).

        public static string Date__Date(int Year, int Month, int Day, int Type = 0) => Number_Piece(
            (Day == 0 ? "??" : Day.As_Data()) + "|/|" + (Month == 0 ? "??" : Month.As_Data()) + "|/|"
            + (Year == 0 ? "????" : Year.As_Data()));

        /// <summary>
        /// 15 becomes 3 and 12 stays 12; Noon makes both PM.
        /// </summary>
        static int Hour_12(int Hour) => Hour > 12 ? Hour - 12 : Hour;
        static string Noon(int Hour) => Hour >= 12 ? "PM" : "AM";

        public static string Date__Time__Hour_Minute(int Hour, int Minute) => Number_Piece(
            Hour_12(Hour).As_Data() + "|:|" + Minute.ToString("00", CultureInfo.InvariantCulture) + " " + Noon(Hour));

        public static string Date__Time(int Hour, int Minute, int Second) => Number_Piece(
            Hour_12(Hour).As_Data() + "|:|" + Minute.ToString("00", CultureInfo.InvariantCulture) + "|:|"
            + Second.As_Data() + " " + Noon(Hour));

        public void Date__Set(SceneObject[] Objs, Label[] Labels, int Year, int Month, int Day) => Language_Set(Objs, Labels, Date__Date(Year, Month, Day), _Language.font_Type.setting);

        // ---- messages ----

        public void Message__Add(string Zuno_Id, string[] Datas)
        {
            // The fields are sender word, date, text, unread count and state word, then a sixth;
            // anything shorter is ignored.
            if (Datas == null || Datas.Length < 6) return;
            // A system line is not contact with the friend, so it leaves the last contact date
            // alone.
            if (Datas[0] != _message.sender._string.system) local.Friend_List__Update__Date_Last_Contact(Zuno_Id);
            local.Message_List__Add(new[] { Zuno_Id, Datas[1], Datas[2], Datas[3] });
            // Runs after the list has taken the message, so the unread total is read with the new
            // entry in place; a message that adds nothing unread skips it.
            if (Datas[3] != "0") local.Message_List__Prompt__Read();
            local.Message__Add(Zuno_Id, Datas);
        }

        /// <summary>
        /// The "1" makes this line count as unread. The date is the caller's, and the English text
        /// stands in when there is no chat page to give its own.
        /// </summary>
        public void Message__New_Friend(string Zuno_Id, string Date) => Message__Add(Zuno_Id, new[]
            { _message.sender._string.system, Date, mag?.network.message_Chat?._text.we_Are_Friend ?? "We are already friends.", "1", _message.state._string.sent, "0" });

        /// <summary>
        /// The "0" keeps this line out of the unread count; it is stamped with the device's time.
        /// </summary>
        public void Message__Not_Friend(string Zuno_Id) => Message__Add(Zuno_Id, new[]
            { _message.sender._string.system, DateTime__System_To_MySql(), mag?.network.message_Chat?._text.not_Friend ?? "You are not in the other's friends list.", "0", _message.state._string.sent, "0" });

        public int Message__Sender__String_To_Id(string Text)
        {
            var s = _message.sender;
            if (Text == s._string.other) return s._id.other;
            if (Text == s._string.system) return s._id.system;
            // Any other word, null included, is taken as the player's own.
            return s._id.self;
        }

        public static int Message__Prompt__String_To_Int(string Text) => Prompt(Text);

        /// <summary>
        /// Null, text that is no whole number and a number too big for an int all give 0, so it
        /// does not throw on damaged records. A sign is accepted: "-3" gives -3.
        /// </summary>
        public static int Prompt(string Text) => int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;

        const string email_Refused = "| \"(),:;<>[\\]";

        public static bool Term__Email__Format(string Email)
        {
            if (Email == null) return false;
            int at = 0;
            foreach (char c in Email)
            {
                if (c == '@') at++;
                if (email_Refused.IndexOf(c) >= 0) return false;
            }
            // A loose test of form: "a@b" passes, while "a@b@c" fails on its second @ and "a..b@c"
            // on the double dot. Empty text has no @ and fails too.
            return at == 1 && !Email.Contains("..");
        }

        public int Communication__Prompt() => _check__Message.prompt + _check__Friend_Verify.prompt;

        // ---- texts from outside and the keyboard ----

        /// <summary>An id, password (is_Secret: every mark kept, nothing quoted in the log) or address typed on the keyboard: no separator, no line break, no space.</summary>
        public static string Clean(string Text, bool is_Secret = false) => String_Special_Character_Remove((Text ?? "").Replace("\r", ""), true, is_Secret);

        public bool Term__Length(string Text, _Limit Limit)
        {
            // Counts text elements: five letters and one emoji stored as a surrogate pair have a
            // Length of 7 but count as 6, which just meets the minimum. Null counts as 0 and
            // fails.
            int n = new StringInfo(Text ?? "").LengthInTextElements;
            return n >= Limit._length.min && n <= Limit._length.max;
        }

        /// <summary>A text of at most Max characters, never cut inside a character.</summary>
        public static string Cut(string Text, int Max)
        {
            var info = new StringInfo(Text ?? "");
            // The length is tested first because SubstringByTextElements throws when asked for
            // more elements than the text has. With Max 2, "a", an emoji and "b" give "a" and the
            // whole emoji.
            return info.LengthInTextElements <= Max ? Text ?? "" : info.SubstringByTextElements(0, Max);
        }
    }
}
