/*
 * Edits the player's profile directly in Global.account, with a snapshot in _temp to tell later
 * whether anything changed. Init numbers the id groups once; _Start then builds the page and Setup
 * takes the snapshot. Typed values pass through Keyboard__Update, which uses _input.state to find
 * the field they belong to. Back and Close both ask Upload__Check: with nothing to send they leave
 * at once, otherwise the Upload_ routine posts the values and the page stays until Upload__Done.
 * The button that started the leave is remembered in upload_Closing.
 */
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.UI
{
    /// <summary>
    /// The profile page: the name, gender and birthday other players know the player by. Each change is stored at
    /// once, shown on the name tag and sent to a room; leaving with changes while logged in posts them to the
    /// account server and waits for its answer, a refusal told before the page goes. Setting a name, a gender and a
    /// whole birthday completes three tasks.
    /// </summary>
    public sealed partial class UI__Menu__Profile : MyBehaviour
    {
        public Manager mag;
        public Template prefab;
        public SceneObject obj;
        /// <summary>
        /// Belongs to obj and is released with it. The refresh methods test it for null, so the
        /// stored values can change without a page to draw on.
        /// </summary>
        public UI__Menu__Profile__Prefab cls;

        /// <summary>
        /// One of the _from ids, set on each opening. Leave tests it for my_Account only; any other
        /// value leads back to the main menu.
        /// </summary>
        public int from;
        public readonly _From _from = new _From();
        public readonly _Temp _temp = new _Temp();
        public readonly __Name __name = new __Name();
        public readonly _Gender _gender = new _Gender();
        public readonly _Birthday _birthday = new _Birthday();
        public readonly _Input _input = new _Input();

        public sealed class _From { public int main_Menu, my_Account; }

        /// <summary>
        /// The values as they stood when the page opened. They serve only for the comparison in
        /// Term__Upload and are not written back, so leaving the page does not undo a change.
        /// </summary>
        public sealed class _Temp
        {
            public string name = "";
            public int gender;
            public readonly Birthday_ _birthday = new Birthday_();
            public sealed class Birthday_ { public int day, month, year; }
        }

        public sealed class __Name { public readonly int length_Limit = name_Length_Limit; public readonly string standard = "ZUNO"; }

        /// <summary>The most an account's name holds, in UTF-16 units.</summary>
        public const int name_Length_Limit = 20;

        public sealed class _Gender
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name
            {
                public readonly string male = "UI_Menu_Profile_Gender_Male", female = "UI_Menu_Profile_Gender_Female", unknown = "UI_Menu_Profile_Gender_Unknown";
            }
        }

        /// <summary>
        /// These are positions, not dates: they index cls.birthday_Labels and are what
        /// Input__Birthday compares its Button with. The date itself is in Global.account.birthday.
        /// </summary>
        public sealed class _Birthday { public int day, month, year; }

        public sealed class _Input
        {
            /// <summary>
            /// The field the open keyboard is typing for. It is set before the keyboard opens and
            /// read when the keyboard is done.
            /// </summary>
            public int state;
            public readonly States states = new States();
            public sealed class States { public int name, day, month, year; }
        }

        static Global._Data_Name.Account Keys => Global._data_Name.account;
        // The day's and month's words keep two units apart under buttons 23 apart; the year's has more room.
        const float caption_Width = 43f, part_Width = 21f, year_Width = 25f;
        UI__Menu Menu => mag.ui.menu;

        public void Init()
        {
            // The counter goes back to -1 for each group, so that each is numbered on its own. For
            // _birthday this matters most, as its numbers are used as array indexes.
            int c = -1;
            Orders(ref c, _from);
            c = -1;
            Orders(ref c, _birthday);
            c = -1;
            Orders(ref c, _input.states);
        }

        // ---- opening and leaving ----

        public void _Start(int From)
        {
            from = From;
            Menu.Page__Leave_Play(_State.menu.profile);
            // The object has to exist before Setup, which writes to its labels through cls without
            // a null test.
            Instantiate();
            Menu.Page__Frame(Menu._id.profile, _text.title, false);
            Setup();
            mag.sound.Tap();
        }

        void Instantiate()
        {
            // The component is looked up and initialised only when a new object was made;
            // otherwise the cls already held stays in use.
            if (!Term__ObjInstantiate(ref obj, prefab, Menu.root, "Profile")) return;
            cls = obj.GetComponent<UI__Menu__Profile__Prefab>();
            cls.Init();
        }

        void Setup()
        {
            // The snapshot is taken before Refresh__Gender, which may replace an invalid stored
            // gender with unknown. Such a correction then counts as a change and is posted on
            // leaving when logged in.
            var a = Global.account;
            _temp.name = a.user_Name;
            _temp.gender = a.gender;
            _temp._birthday.day = a.birthday.day;
            _temp._birthday.month = a.birthday.month;
            _temp._birthday.year = a.birthday.year;
            int t = _Language.font_Type.setting;
            Language_Set(cls.name_Text_Objs, cls.name_Text_Labels, _text.name, t);
            Language_Set(cls.gender_Text_Objs, cls.gender_Text_Labels, _text.gender, t);
            Language_Set(cls.birthday_Text_Objs, cls.birthday_Text_Labels, _text.birthday, t);
            Language_Set(cls.birthday_Day_Text_Objs, cls.birthday_Day_Text_Labels, _text.day, t);
            Language_Set(cls.birthday_Month_Text_Objs, cls.birthday_Month_Text_Labels, _text.month, t);
            Language_Set(cls.birthday_Year_Text_Objs, cls.birthday_Year_Text_Labels, _text.year, t);
            // The captions keep to the room before the colon, the birthday's words to their buttons.
            Labels_Fit_Width(cls.name_Text_Labels, caption_Width);
            Labels_Fit_Width(cls.gender_Text_Labels, caption_Width);
            Labels_Fit_Width(cls.birthday_Text_Labels, caption_Width);
            Language_Colons(cls.colon_Objs, t);
            foreach (var words in new[] { cls.birthday_Day_Text_Labels, cls.birthday_Month_Text_Labels, cls.birthday_Year_Text_Labels })
            {
                // The year's words are recognised by comparing array references, and get 25 across
                // where the day's and month's get 21.
                Labels_Fit_Width(words, words == cls.birthday_Year_Text_Labels ? year_Width : part_Width);
                // Marks over a Thai vowel and the dots of an Arabic letter stand inside the row, clear of the button.
                Labels_Ink_Inside(words, UI__Menu__Profile__Prefab.caption_Y, UI__Menu__Profile__Prefab.caption_Bottom, UI__Menu__Profile__Prefab.caption_Top);
            }
            Refresh__Name();
            Refresh__Gender();
            Refresh__Birthday();
        }

        public void Back()
        {
            // True from Upload__Check means a post has begun and Upload__Done will do the leaving,
            // so the page must not be released here.
            if (!Upload__Check(false)) Leave(false);
        }

        public void Close()
        {
            if (!Upload__Check(true)) Leave(true);
        }

        // Where the back or close button goes, once nothing is left to send.
        void Leave(bool Closing)
        {
            // The page is released before the next one opens. Closing is tested first, so the
            // close button leaves the menu even when the page was opened from the account page.
            _Destory();
            if (Closing) Menu.Close(true);
            else if (from == _from.my_Account) mag.network.my_Account.Detail(false);
            else Menu.main.Main_(false);
        }

        void _Destory() => UI__Menu.Page__Release(ref obj, ref cls);

        // ---- drawing ----

        void Refresh__Name()
        {
            // A name at the account's limit (20 W) is drawn smaller, and past three quarters of its size cut, before the pen.
            if (cls != null) Label_Written_Fit_Width(cls.name_Label, Global.account.user_Name, cls.Name_Width);
        }


        void Refresh__Gender()
        {
            // Runs before the null test and before any indexing: the gender is used below as an
            // index into the buttons, and a stored value out of range would miss the array.
            Refresh__Gender__Check();
            if (cls == null) return;
            var id = _User.gender._id;
            int g = Global.account.gender;
            var button = cls.gender_Button_Objs[g];
            PosSet(cls.gender_Cursor, button.PosX(), button.PosY());
            Gender_Sprite(id.male, _gender.sprite_Name.male, g);
            Gender_Sprite(id.female, _gender.sprite_Name.female, g);
            Gender_Sprite(id.unknown, _gender.sprite_Name.unknown, g);
        }

        /// <summary>
        /// The stored gender's button gets the sprite name ending in str_On, the other two the one
        /// ending in str_Off. Sprites, buttons and gender ids must therefore share one order.
        /// </summary>
        void Gender_Sprite(int Id, string Name, int Selected) => Sprite_Refresh(cls.gender_Button_Sprites[Id], Name + (Id == Selected ? str_On : str_Off), 0);

        /// <summary>A stored gender outside the three is taken as unknown, and stored so.</summary>
        void Refresh__Gender__Check()
        {
            var id = _User.gender._id;
            int g = Global.account.gender;
            // The test relies on male having the lowest id and unknown the highest, with female
            // between them.
            if (g < id.male || g > id.unknown) Setbox_Save(Keys.gender, ref Global.account.gender, id.unknown);
        }

        void Refresh__Birthday()
        {
            if (cls == null) return;
            var b = Global.account.birthday;
            Refresh__Birthday__Check(b.day, cls.birthday_Labels[_birthday.day], "??");
            Refresh__Birthday__Check(b.month, cls.birthday_Labels[_birthday.month], "??");
            Refresh__Birthday__Check(b.year, cls.birthday_Labels[_birthday.year], "????");
        }

        /// <summary>
        /// Zero means that part of the birthday was never given, and shows as question marks; a day
        /// of 7 is written as a number.
        /// </summary>
        static void Refresh__Birthday__Check(int Value, Label Label_, string Default) =>
            Label_Text(Label_, Value == 0 ? Default : Value.As_Data());

        // ---- the name ----

        public void Input__Name()
        {
            // The keyboard is opened only on a mobile platform; elsewhere this method does no more
            // than play the tap.
            if (Term_Platform_Mobile())
            {
                _input.state = _input.states.name;
                // The current state is kept before the keyboard's state takes over, so that
                // Keyboard__Update can return to it.
                mag.main.State__Prev__Set__Main();
                mag.ui.Keyboard__Open(_State.menu.profile_Keyboard, TextEntryKind.Default, Global.account.user_Name);
            }
            mag.sound.Tap();
        }

        public void Keyboard__Update()
        {
            if (!TextEntry.Done) return;
            var keyboard = mag.ui.keyboard;
            bool typed = keyboard != null && keyboard.done;
            // The text and the field are copied before TextEntry.Close, so nothing below depends
            // on the closed keyboard.
            string text = typed ? keyboard.text : "";
            int state = _input.state;
            TextEntry.Close();
            // The state goes back even when the entry was cancelled; only after that does a
            // cancelled entry end without a change.
            mag.main.State__Set__Prev();
            if (!typed) return;
            if (state == _input.states.name) Keyboard__Name(text);
            else Keyboard__Birthday(state, text);
        }

        void Keyboard__Name(string Text)
        {
            // An empty entry keeps the present name. Text that becomes empty only after the
            // special characters are removed goes on to Name__Check and turns into the standard
            // name.
            if (string.IsNullOrEmpty(Text)) return;
            string name = String_Special_Character_Remove(Text, true);
            Name__Check(ref name);
            // The comparison uses the cleaned name, so an entry that cleans down to the present
            // name is neither stored nor sent again.
            if (name == Global.account.user_Name) return;
            // Stored first, because Refresh__Name reads the name from Global.account.
            Setbox_Save(Keys.user_Name, ref Global.account.user_Name, name);
            Task__Check__Name();
            Refresh__Name();
            mag.passage.Profile_Name_Change();
            mag.player.Name_Refresh();
        }

        /// <summary>
        /// At most 20 UTF-16 units, cut after the last whole letter that fits (an emoji or a letter with its marks is
        /// never split); nothing left gives the standard name.
        /// </summary>
        public void Name__Check(ref string Name)
        {
            Name = String_Cut_Whole(Name ?? "", __name.length_Limit);
            // The standard name is filled in after the cut, so the result is never empty: null and
            // "" both give ZUNO.
            if (Name.Length == 0) Name = __name.standard;
        }

        public void Input__Name__Random()
        {
            string[][] table;
            if (Global.setting.language == _Language.type.chinese_Simplified.id) table = _Name.chinese_Simplified;
            else if (Term_Language_Chinese_Traditional()) table = _Name.chinese_Traditional;
            else if (Term_Language_Japanese()) table = _Name.japanese;
            else table = _Name.english;
            Name__Random(table);
            // Name__Random has already put the new name into Global.account, so this call only has
            // to store it under its key.
            Setbox_Save(Keys.user_Name, Global.account.user_Name);
            Refresh__Name();
            Task__Check__Name();
            mag.passage.Profile_Name_Change();
            mag.player.Name_Refresh();
            mag.sound.Tap();
        }

        void Name__Random(string[][] Table)
        {
            var id = _User.gender._id;
            int g = Global.account.gender;
            if (g == id.male) Name__Random__Gender(Table[_Name.gender.male]);
            else if (g == id.female) Name__Random__Gender(Table[_Name.gender.female]);
            else Name__Random__Unknown(_Name.english);
        }

        /// <summary>
        /// A coin toss for a player without a stated gender: a draw of 0 takes the male list, any
        /// other the female one.
        /// </summary>
        void Name__Random__Unknown(string[][] Table) => Name__Random__Gender(Table[GameRandom.Range(0, 2) == 0 ? _Name.gender.male : _Name.gender.female]);

        static void Name__Random__Gender(string[] List)
        {
            // With no list to draw from, the name in Global.account stays as it was.
            if (List == null || List.Length == 0) return;
            Global.account.user_Name = List[GameRandom.Range(0, List.Length)];
        }

        // ---- gender ----

        public void Input__Gender(int Gender)
        {
            // Pressing the gender already chosen does nothing, not even a sound, and so sends no
            // message to a room.
            if (Gender == Global.account.gender) return;
            Setbox_Save(Keys.gender, ref Global.account.gender, Gender);
            Refresh__Gender();
            Task__Check__Gender();
            mag.sound.Tap();
            mag.passage.Profile_Gender_Change();
        }

        // ---- birthday ----

        public void Input__Birthday(int Button)
        {
            if (!Term_Platform_Mobile()) return;
            var s = _input.states;
            // Any button that is neither day nor month counts as the year.
            _input.state = Button == _birthday.day ? s.day : Button == _birthday.month ? s.month : s.year;
            mag.main.State__Prev__Set__Main();
            // The keyboard starts empty, not with the old number, so the player types the whole
            // value anew.
            mag.ui.Keyboard__Open(_State.menu.profile_Keyboard, TextEntryKind.Number, "");
            mag.sound.Tap();
        }

        void Keyboard__Birthday(int State, string Text)
        {
            var b = Global.account.birthday;
            // Works on copies, so that the stored date is untouched until the new one has been
            // checked as a whole.
            int year = b.year, month = b.month, day = b.day;
            // Text that is not a whole number, an empty entry included, leaves the birthday as it
            // is.
            if (!int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)) return;
            var s = _input.states;
            if (State == s.day) day = value;
            else if (State == s.month) month = value;
            else if (State == s.year) year = value;
            // All three parts go in by reference, so a correction may also reach a part the player
            // did not type.
            Date_Check(ref year, ref month, ref day);
            if (Term_Date_Same(b.year, b.month, b.day, year, month, day)) return;
            var k = Keys.birthday;
            var passage = mag.passage;
            // Each part is compared for itself, which covers corrected parts too. If the stored
            // date is 2010, 5, 0 and 12 is typed as the day and passes unchanged, only the day is
            // stored and sent.
            if (year != b.year) { Setbox_Save(k.year, ref b.year, year); passage.Profile_Birthday_Year_Change(); }
            if (month != b.month) { Setbox_Save(k.month, ref b.month, month); passage.Profile_Birthday_Month_Change(); }
            if (day != b.day) { Setbox_Save(k.day, ref b.day, day); passage.Profile_Birthday_Day_Change(); }
            Refresh__Birthday();
            Task__Check__Birthday();
        }

        // ---- tasks ----

        void Task__Check__Name() => _Task.Completed__Check(_Task._id.rename, Global._data_Name.task.completed.rename);

        void Task__Check__Gender()
        {
            var id = _User.gender._id;
            int g = Global.account.gender;
            // Choosing unknown does not complete the task.
            if (g == id.male || g == id.female) _Task.Completed__Check(_Task._id.gender, Global._data_Name.task.completed.gender);
        }

        void Task__Check__Birthday()
        {
            var b = Global.account.birthday;
            // A single part still at 0 holds the task back: year 2010 and month 5 with no day are
            // not enough.
            if (b.day != 0 && b.month != 0 && b.year != 0) _Task.Completed__Check(_Task._id.birthday, Global._data_Name.task.completed.birthday);
        }

        // ---- the post to the account server ----

        /// <summary>Logged in, and something differs from what the page showed when it opened.</summary>
        public bool Term__Upload()
        {
            var a = Global.account;
            if (!a.is_Logined) return false;
            var t = _temp;
            // Values are compared, not edits. Switching the gender and then switching it back
            // leaves nothing to send.
            return a.user_Name != t.name || a.gender != t.gender || a.birthday.day != t._birthday.day
                || a.birthday.month != t._birthday.month || a.birthday.year != t._birthday.year;
        }

        // The leave the post holds up: the close button's or the back button's.
        bool upload_Closing;

        /// <summary>Starts the post when something is to be sent: the page waits under the progress box. False when there is nothing to send.</summary>
        bool Upload__Check(bool Closing)
        {
            if (!Term__Upload()) return false;
            // The answer comes long after this call has returned, so the button pressed is kept
            // for Upload__Done.
            upload_Closing = Closing;
            var ui = mag.ui;
            mag.main.State__Set(_State.menu.profile_Upload);
            ui.message.Progress(Edit_Text.editing, false, _Language.font_Type.setting);
            ui.loading.Progress_New(ui.loading.types.flower, ui.loading._progress.max);
            // The timer runs from before the post starts, so it covers the whole wait.
            mag.account.Connect__Timer__Start(mag.account._connect._time.standard);
            mag.network._routine.main = Routines.Start(Upload_(), this);
            mag.sound.Tap();
            return true;
        }

        // The words the account's other edits say.
        Network__Account__My_Account._Edit_Email._Text.Upload Edit_Text => mag.network.my_Account._edit_Email._text.upload;

        /// <summary>
        /// Only moves the progress display; the answer itself is handled in Upload_.
        /// </summary>
        public void Upload__Update() => mag.ui.loading.Progress_Run();

        /// <summary>The six fields, read as the post leaves, with the account's session; the answer decides what the child is told.</summary>
        IEnumerator<object> Upload_()
        {
            var db = mag.account._gender.database;
            var id = _User.gender._id;
            var a = Global.account;
            // The server has its own values for the genders, so the local id is translated; an id
            // other than male or female is sent as unknown.
            string gender = a.gender == id.male ? db.male : a.gender == id.female ? db.female : db.unknown;
            var net = mag.network;
            var f = net.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Table__User);
            Network__Manager.Add(f, "Post__Self_ID", a.zuno_Id);
            Network__Manager.Add(f, "Post__Name", a.user_Name);
            Network__Manager.Add(f, "Post__Gender", gender);
            Network__Manager.Add(f, "Post__Birthday_Year", a.birthday.year);
            Network__Manager.Add(f, "Post__Birthday_Month", a.birthday.month);
            Network__Manager.Add(f, "Post__Birthday_Day", a.birthday.day);
            var request = net.Post(_Path.url.server.account.edit.profile, f);
            // Without a request there is nothing to wait for, and the null goes straight on to
            // Term__Reply.
            if (request != null) yield return request;
            // The timer ends as soon as the wait is over, before the reply is judged and a box is
            // shown.
            mag.account.Connect__Timer__End();
            // No usable reply gives the connection's failure text; a reply other than the success
            // word gives the edit's failure text and a warning in the log.
            if (!Network__Manager.Term__Reply(request)) Upload__Fail(net._text.connect.fail.title, net._text.connect.fail.content);
            else if (request.text == upload_Success) Upload__Done();
            else
            {
                Log.Warning("The account server did not take the profile: it answered " + Log.Quote(request.text) + ".");
                Upload__Fail(Edit_Text.fail.title, Edit_Text.fail.content);
            }
        }

        /// <summary>
        /// Matched exactly, letter case and spaces included: an answer of "success" would be taken
        /// as a refusal.
        /// </summary>
        const string upload_Success = "Success";

        /// <summary>
        /// Ends both outcomes, as the OK of the failure box also leads here. The page then goes
        /// where the remembered button points.
        /// </summary>
        void Upload__Done()
        {
            mag.ui.message.Disable(_State.menu.profile, true);
            Leave(upload_Closing);
        }

        /// <summary>Said in a box whose OK lets the page go; what the child chose stays on the device.</summary>
        void Upload__Fail(string Title, string Content) => mag.ui.message.OK(_State.menu.profile_Upload_Fail, Title, Content, mag.ui.message.common.texts.ok);

        public void Upload__Time_Out()
        {
            // A time-out uses the same box and state as a refusal, so its OK also lets the page go
            // and the local changes stay.
            var t = mag.network._text.connect.timeout;
            Upload__Fail(t.title, t.content);
        }

        public void Upload__Fail__Input__Ok()
        {
            mag.sound.Tap();
            Upload__Done();
        }
    }
}
