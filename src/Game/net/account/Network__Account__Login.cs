/*
 * Logs a player in: one page takes the id, the next the password, and a request carries both with
 * the locally stored profile. The page methods fill the shared input panel, the keyboard updates
 * store finished entries, and Login starts the routine that reads the reply. Login__Success then
 * saves the account, starts the polls and calls User__Update, which works in the background. That
 * last step downloads the friend ids, compares them with the local list, and fetches or sends what
 * differs. The typed id and password are shared by all steps and are wiped on success.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// Login in two pages (the id, then the password) and the request. A login stores the account's settings and its
    /// session (never the password), reads its unread marks, starts the polls and brings the friend list in line.
    /// </summary>
    public sealed partial class Network__Account__Login : MyBehaviour
    {
        public Manager mag;
        /// <summary>
        /// The id survives going to the password page and back. The password is emptied each time
        /// its page is set up.
        /// </summary>
        public string zuno_Id = "", password = "";

        public sealed partial class _Zuno_Id
        {
            public bool is_Allow;
            public readonly Id _id = new Id();
            public sealed class Id { public readonly int zuno_Id = 0; }
        }

        public sealed partial class _Password
        {
            public bool is_Allow;
            public readonly Id _id = new Id();
            public sealed class Id { public readonly int password = 0; }
        }

        public sealed partial class _Login
        {
            public readonly Callback _callback = new Callback();
            /// <summary>
            /// Login_ tells apart only success and too_Many_Tries; any other word ends in the
            /// general failure message. The friend list replies are compared with success as well.
            /// </summary>
            public sealed class Callback { public readonly string success = "Success", no_Match = "NoMatch", no_Id = "NoId", too_Many_Tries = "TooManyTries"; }
        }

        Network__Account__Manager Account => mag.account;
        UI__Menu Menu => mag.ui.menu;
        static Global.Account Acc => Global.account;

        public void Init(Manager Mag) => mag = Mag;

        // ---- the id page ----

        public void Zuno_Id()
        {
            Account.Input_Field__Page(_State.network.account.login.zuno_Id.entry, _text.title, _zuno_Id._text.bottom_Button);
            Zuno_Id__Setup();
            mag.sound.Tap();
        }

        void Zuno_Id__Setup()
        {
            // Sets the button from the id that may still be held, so a return from the password
            // page finds it on.
            Zuno_Id__Allow__Check();
            int r = _zuno_Id._id.zuno_Id;
            Account.Input_Field__Row(r, true, Account._text.zuno_Id);
            if (zuno_Id.Length == 0) Zuno_Id__Input_Field__Standard();
            else Account.Input_Field__Text(r, zuno_Id, false);
            Account.Input_Field__Icon__Close(r);
            Account.Input_Field__Message__Close(r);
            // Only one row is used here, so the other one and the forget-password button are
            // turned off in case an earlier page left them showing.
            Account.Input_Field__Row(1, false);
            Account.Input_Field__Forget_Password(false);
        }

        void Zuno_Id__Allow__Check()
        {
            _zuno_Id.is_Allow = zuno_Id.Length > 0;
            Bottom(_zuno_Id.is_Allow);
        }

        void Bottom(bool On)
        {
            if (On) Menu.Bottom_Button_On(_Language.font_Type.setting);
            else Menu.Bottom_Button_Off(_Language.font_Type.setting);
        }

        void Zuno_Id__Input_Field__Standard()
        {
            Account.Input_Field__Placeholder(_zuno_Id._id.zuno_Id, Account._text.input__Zuno_Id);
            Account.Input_Field__Icon__Close(_zuno_Id._id.zuno_Id);
        }

        /// <summary>
        /// Clear__Temp has already removed the panel when the offline page starts.
        /// </summary>
        public void Zuno_Id__Back()
        {
            Clear__Temp();
            mag.account.offline._Start();
        }

        public void Zuno_Id__Close()
        {
            Clear__Temp();
            Menu.Close(true);
        }

        /// <summary>
        /// Wipes both entries and also removes the input panel, so its callers need not do that
        /// themselves.
        /// </summary>
        void Clear__Temp()
        {
            zuno_Id = password = "";
            _zuno_Id.is_Allow = _password.is_Allow = false;
            Account.Connect__Timer__Clear();
            Account.Input_Field__Destory();
        }

        public void Zuno_Id__Input__Input_Field()
        {
            Account.Keyboard__Open(_State.network.account.login.zuno_Id.keyboard, TextEntryKind.Default, zuno_Id);
            mag.sound.Tap();
        }

        public void Zuno_Id__Keyboard__Update()
        {
            // Returns at once until the entry is finished, so repeated calls while the keyboard is
            // open do no harm to the kept id.
            if (!TextEntry.Done) return;
            string text = Keyboard__Text();
            int r = _zuno_Id._id.zuno_Id;
            if (text != null && Account.Term__Length(text, Account._zuno_Id))
            {
                // An unchanged id needs no redraw, but the length hint below is closed in either
                // case.
                if (text != zuno_Id)
                {
                    zuno_Id = text;
                    Zuno_Id__Allow__Check();
                    Account.Input_Field__Text(r, zuno_Id, false);
                }
                Account.Input_Field__Message__Close(r);
            }
            else
            {
                // A rejected or missing entry also drops the id that was accepted before. The
                // button is worked out again after that, so it goes off.
                zuno_Id = "";
                Zuno_Id__Allow__Check();
                Zuno_Id__Input_Field__Standard();
                Account.Input_Field__Message(r, Account._text.characters_Limit);
            }
            mag.main.State__Set__Prev();
        }

        /// <summary>The typed text without separators, breaks and spaces; null when nothing was typed. The keyboard closes.</summary>
        public string Keyboard__Text()
        {
            // Whether something was typed, the text and the keyboard's type are all read before
            // TextEntry.Close. The password pages depend on the type, as Clean is told when the
            // text is a password.
            bool typed = mag.ui.Term__Keyboard__Inputted();
            string text = typed ? Network__Account__Manager.Clean(mag.ui.keyboard.text, mag.ui.keyboard.type == TextEntryKind.Password) : null;
            TextEntry.Close();
            // A text that Clean leaves empty becomes null too, so callers have a single case to
            // test for.
            return string.IsNullOrEmpty(text) ? null : text;
        }

        public void Zuno_Id__Input__Next()
        {
            if (_zuno_Id.is_Allow) Password();
        }

        // ---- the password page ----

        public void Password()
        {
            Account.Input_Field__Page(_State.network.account.login.password.entry, _text.title, _password._text.bottom_Button);
            Password__Setup();
            mag.sound.Tap();
        }

        void Password__Setup()
        {
            // Emptied before the button is worked out, so the page opens with the button off even
            // when a password was typed on an earlier visit.
            password = "";
            Password__Allow__Check();
            int r = _password._id.password;
            Account.Input_Field__Row(r, true, Account._text.password);
            Account.Input_Field__Placeholder(r, Account._text.input__Password);
            Account.Input_Field__Icon__Close(r);
            Account.Input_Field__Message__Close(r);
            // This is the page that offers the way to reset_Password.
            Account.Input_Field__Forget_Password(true, _password._text.forget_Password);
            Account.Input_Field__Row(1, false);
        }

        void Password__Allow__Check()
        {
            _password.is_Allow = password.Length > 0;
            Bottom(_password.is_Allow);
        }

        public void Password__Back() => Zuno_Id();

        /// <summary>
        /// Unlike Zuno_Id__Close, this keeps the id, and Zuno_Id__Setup shows it again the next
        /// time the page opens.
        /// </summary>
        public void Password__Close()
        {
            password = "";
            Account.Connect__Timer__Clear();
            Account.Input_Field__Destory();
            Menu.Close(true);
        }

        public void Password__Input__Input_Field()
        {
            Account.Keyboard__Open(_State.network.account.login.password.keyboard, TextEntryKind.Password, password);
            mag.sound.Tap();
        }

        public void Password__Keyboard__Update()
        {
            if (!TextEntry.Done) return;
            string text = Keyboard__Text();
            int r = _password._id.password;
            // A null or a text of the wrong length empties the password, turns the button off and
            // brings the prompt back.
            if (text != null && Account.Term__Length(text, Account._password))
            {
                password = text;
                Password__Allow__Check();
                Account.Input_Field__Text(r, password, true);
            }
            else
            {
                password = "";
                Password__Allow__Check();
                Account.Input_Field__Placeholder(r, Account._text.input__Password);
            }
            // Goes back to the previous state only after the row and the button match the new
            // entry.
            mag.main.State__Set__Prev();
        }

        public void Password__Input__Forget_Password() => mag.network.reset_Password._Start();

        public void Password__Input__Login()
        {
            if (_password.is_Allow) Login();
        }

        // ---- the request ----

        public bool Term__Login() => Account.Term__Length(zuno_Id, Account._zuno_Id) && Account.Term__Length(password, Account._password);

        public void Login()
        {
            // is_Allow says only that an entry is not empty, so the lengths of both id and
            // password are tested again before anything is sent.
            if (!Term__Login()) return;
            var ui = mag.ui;
            // State, progress message and timer are set up before the routine starts, because the
            // routine ends the timer and puts its own message in place of the progress.
            mag.main.State__Set(_State.network.account.login._login.connect);
            ui.message.Progress(_login._text.logging_In, false, _Language.font_Type.setting);
            ui.loading.Progress_New(ui.loading.types.flower, ui.loading._progress.max);
            Account.Connect__Timer__Start(Account._connect._time.standard);
            // The routine is kept in the same slot that the password change uses for its requests.
            mag.network._routine.main = Routines.Start(Login_(), this);
            mag.sound.Tap();
        }

        public void Login__Update() => mag.ui.loading.Progress_Run();

        /// <summary>The login form, in the server's order; the password goes only as its digest.</summary>
        public List<KeyValuePair<string, string>> Login__Form()
        {
            // The frame flags add the fields for the user database and table; the account's own
            // fields follow.
            var f = mag.network.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Table__User);
            Network__Manager.Add(f, "Post__Self_ID", zuno_Id);
            Network__Manager.Add(f, "Post__Password", Account.cryptography.Encrypt(password));
            Network__Manager.Add(f, "Post__DateTime", Network__Account__Manager.DateTime__System_To_MySql());
            // The profile held on the device goes along with the login. The gender is turned from
            // its id into a string, and the birthday is sent as three separate fields.
            Network__Manager.Add(f, "Post__Name", Acc.user_Name);
            Network__Manager.Add(f, "Post__Gender", _User.Gender__Id_To_String(Acc.gender));
            Network__Manager.Add(f, "Post__Birthday_Year", Acc.birthday.year);
            Network__Manager.Add(f, "Post__Birthday_Month", Acc.birthday.month);
            Network__Manager.Add(f, "Post__Birthday_Day", Acc.birthday.day);
            return f;
        }

        IEnumerator<object> Login_()
        {
            var net = mag.network;
            // Copied before the wait, so the id that gets saved is the one that was sent, whatever
            // happens to the field meanwhile.
            string id = zuno_Id;
            var request = net.Post(_Path.url.server.account.login.submit, Login__Form(), Network__Manager.page_Timeout, false);
            if (request != null) yield return request;
            // Ended before the reply is judged, so that no time-out message follows the outcome.
            Account.Connect__Timer__End();
            if (!Network__Manager.Term__Reply(request))
            {
                Login__Fail(net._text.connect.fail.title, net._text.connect.fail.content);
                yield break;
            }
            // The first piece is the result word; on success the second is a record whose fields
            // are the account's data.
            var pieces = Network__Manager.Reply__Split(request.text);
            // The server did not check the password (too many tries on the account from elsewhere): it may be right.
            if (pieces[0] == _login._callback.too_Many_Tries)
            {
                Login__Fail(_login._text.too_Many.title, _login._text.too_Many.content);
                yield break;
            }
            // A reply with no second piece gives null here and is turned down by the next test.
            var fields = pieces.Length >= 2 ? Network__Manager.Record__Split(pieces[1]) : null;
            // The order matters: Session.Write comes last and runs only for a success word with at
            // least five fields. A success with four fields fails at the length test, with no
            // session written. If Write returns false the login fails too, before anything is
            // marked as logged in.
            if (pieces[0] != _login._callback.success || fields == null || fields.Length < 5 || !Network__Account__Session.Write(fields[4]))
            {
                Login__Fail(_login._text.fail.title, _login._text.fail.content);
                yield break;
            }
            Login__Success(id, fields);
        }

        /// <summary>
        /// Takes fields 0 to 3 as e-mail, portrait, registration date and introduction; field 4,
        /// the session, has been written by then. The account values must be stored before the
        /// reads, polls and friend list steps below, which work for the account now logged in.
        /// </summary>
        void Login__Success(string Id, string[] Fields)
        {
            var a = Acc;
            var k = Global._data_Name.account;
            a.is_Logined = true;
            Setbox_Save_Bool(k.is_Logined, true);
            // The value is passed by ref along with its key, so the field in memory and the stored
            // setting are updated in one call.
            Setbox_Save(k.zuno_Id, ref a.zuno_Id, Id);
            Setbox_Save(k.email, ref a.email, Fields[0]);
            Setbox_Save(k.portrait, ref a.portrait, Fields[1]);
            Setbox_Save(k.register_Date, ref a.register_Date, Fields[2]);
            Setbox_Save(k.introduce, ref a.introduce, Fields[3]);
            // One save after all the values, so they go to the store together.
            SettingsStore.Save();
            // The numeric portrait id is derived from the string just received, so it has to
            // follow that assignment.
            _Portrait.id = _Portrait.String_To_Id(a.portrait);
            Account.local.Message_List__Prompt__Read();
            Account.local.Friend_Verify__Prompt__Read();
            // The reset comes before the first call, so Last_Online starts afresh for this
            // account.
            Account.Last_Online__Reset();
            Account.Last_Online();
            Account.Check__Message__Start();
            Account.Check__Friend_Verify__Start();
            // Reads Acc.zuno_Id, so it cannot move above the lines that set it.
            User__Update();
            zuno_Id = password = "";
            _zuno_Id.is_Allow = _password.is_Allow = false;
            // The input panel is removed before Account._Start opens what comes next.
            Account.Input_Field__Destory();
            Account._Start();
            mag.ui.Note(_login._text.success, mag.ui._note.times.standard);
            mag.sound.Save();
        }

        /// <summary>
        /// The common way out for a bad connection, a refused login and a time-out. They differ
        /// only in the texts, and all lead to the fail state.
        /// </summary>
        public void Login__Fail(string Title, string Content)
        {
            mag.ui.message.OK(_State.network.account.login._login.fail, Title, Content, mag.ui.message.common.texts.ok);
        }

        /// <summary>
        /// Returns to the password page's state without calling Password, which would empty the
        /// entry. The password and is_Allow are kept, so Login can be pressed again.
        /// </summary>
        public void Login__Fail__Input__Ok()
        {
            mag.ui.message.Disable(_State.network.account.login.password.entry, true);
            mag.sound.Tap();
        }

        public void Login__Time_Out() => Login__Fail(mag.network._text.connect.timeout.title, mag.network._text.connect.timeout.content);

        // ---- the friend list brought in line after a login ----

        public void User__Update()
        {
            var net = mag.network;
            var f = net.Form(Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__Friend_List);
            Network__Manager.Add(f, "Post__Self_ID", Acc.zuno_Id);
            // The id is handed to the routine as a value of its own, so the reply can later be
            // matched with the account it was asked for.
            net._routine.friend_List.download = Routines.Start(User__Update__Download_(f, Acc.zuno_Id), this);
        }

        IEnumerator<object> User__Update__Download_(List<KeyValuePair<string, string>> Fields, string Self)
        {
            var request = mag.network.Post(_Path.url.server.account.friend_List.download, Fields, Network__Manager.poll_Timeout);
            // This is background work, so a missing request, a wrong account or a bad reply ends
            // it quietly, with no message to the player.
            if (request == null) yield break;
            yield return request;
            // Tested after the wait, because the account may have changed in the meantime. A reply
            // for an id that Term__Account no longer accepts is dropped before it can touch the
            // local list.
            if (!Network__Account__Manager.Term__Account(Self) || Network__Manager.Reply__Word(request) != _login._callback.success) yield break;
            var pieces = Network__Manager.Reply__Split(request.text);
            if (pieces.Length < 2) yield break;
            // All the ids are fields of one record, in the second piece.
            User__Update__Download__Success(Network__Manager.Record__Split(pieces[1]));
        }

        public void User__Update__Download__Success(string[] Ids)
        {
            var net = mag.network;
            var download = new List<string>();
            var upload = new List<string>();
            // Compares the server's ids with the local list and fills the two lists: ids whose
            // users are to be fetched, and data to be sent.
            Account.local.Friend_List__Check(ref download, ref upload, Ids);
            string self = Acc.zuno_Id;
            // Each request is made only when its list has something in it; if both are empty,
            // nothing is sent. The two are independent and may run at the same time.
            if (download.Count > 0)
            {
                var f = net.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__User | Network__Manager.Frame.Table__Friend_List);
                Network__Manager.Add(f, "Post__Self_ID", self);
                // Ids are joined with str_Partition but the uploaded data with str_Star, so the
                // two separators must not be swapped.
                Network__Manager.Add(f, "Post__Other_IDs", string.Join(str_Partition, download));
                net._routine.friend_List.user.download = Routines.Start(User__Update__User__Download_(f, self), this);
            }
            if (upload.Count > 0)
            {
                var f = net.Form(Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__Friend_List);
                Network__Manager.Add(f, "Post__Self_ID", self);
                Network__Manager.Add(f, "Post__Other_Datas", string.Join(str_Star, upload));
                // Started through the general Fire_ routine; nothing in this class waits for the
                // upload or reads its reply.
                net._routine.friend_List.user.upload = Routines.Start(Account.Fire_(_Path.url.server.account.friend_List.user.upload, f), this);
            }
        }

        IEnumerator<object> User__Update__User__Download_(List<KeyValuePair<string, string>> Fields, string Self)
        {
            var request = mag.network.Post(_Path.url.server.account.friend_List.user.download, Fields, Network__Manager.poll_Timeout);
            if (request == null) yield break;
            yield return request;
            // The same check as for the id list: the account and the result word must both be
            // right before local data is changed.
            if (!Network__Account__Manager.Term__Account(Self) || Network__Manager.Reply__Word(request) != _login._callback.success) yield break;
            var pieces = Network__Manager.Reply__Split(request.text);
            if (pieces.Length < 2) yield break;
            // Drops the result word and keeps the rest, one user per piece: a reply of four pieces
            // gives three records. With fewer than two pieces the method has already returned, so
            // the array is not empty.
            var records = new string[pieces.Length - 1];
            System.Array.Copy(pieces, 1, records, 0, records.Length);
            Account.local.User__Download(records);
        }
    }
}
