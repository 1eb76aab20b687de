/*
 * Runs account creation as two pages and one request: Zuno_Id draws the id page and checks the
 * typed id, Password collects the password twice, and Sign_Up posts the form. Two is_Allow flags,
 * one per page, decide whether the bottom button is on and whether the next step may begin.
 * Keyboard, check and request each have an update method that is called repeatedly while that step
 * lasts. Both requests run as routines held in mag.network._routine.main, with the account's
 * connect timer started before them and ended once they return. Clear__Temp drops what was typed
 * whenever the flow is left or restarted.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// Sign-up in two pages: an id checked live against the server, then a password typed twice. Success logs the new
    /// account in with the session the server gives.
    /// </summary>
    public sealed partial class Network__Account__Sign_Up : MyBehaviour
    {
        public Manager mag;
        public string zuno_Id = "", password = "";

        public sealed partial class _Zuno_Id
        {
            /// <summary>
            /// True only after the server has answered that the id in zuno_Id is free; a newly
            /// entered text sets it back to false.
            /// </summary>
            public bool is_Allow;
            public readonly Id _id = new Id();
            public readonly Callback _callback = new Callback();
            public sealed class Id { public readonly int zuno_Id = 0; }
            /// <summary>
            /// The words the server answers with. They are compared exactly, so a change of case
            /// here or on the server turns a free id into a taken one.
            /// </summary>
            public sealed class Callback { public readonly string no_Id = "NoId", no_Same_Id = "NoSameId", same_Id = "SameId"; }
        }

        public sealed partial class _Password
        {
            /// <summary>
            /// Holds the last result of the pair check over both rows. While it is false, password
            /// stays empty.
            /// </summary>
            public bool is_Allow;
            public readonly Id _id = new Id();
            public readonly Input_Field input_Field = new Input_Field();
            /// <summary>
            /// password and repeat serve both as row numbers on the panel and as indexes into
            /// passwords, so the two uses must stay in step; number is the count of rows to loop
            /// over.
            /// </summary>
            public sealed class Id { public readonly int password = 0, repeat = 1, number = 2; }
            /// <summary>
            /// id is the row being edited: Password__Input sets it before the keyboard opens, and
            /// Password__Keyboard__Update stores the answer under it.
            /// </summary>
            public sealed class Input_Field { public readonly string[] passwords = { "", "" }; public int id; }
        }

        public sealed partial class _Sign_Up
        {
            public readonly Callback _callback = new Callback();
            public sealed class Callback { public readonly string success = "Success", fail = "Fail", same_Id = "SameId"; }
        }

        Network__Account__Manager Account => mag.account;
        UI__Menu Menu => mag.ui.menu;
        static Global.Account Acc => Global.account;
        const string red = "[ff0000]", brown = "[b28850]";

        public void Init(Manager Mag) => mag = Mag;

        /// <summary>
        /// The button is only the visible half of the gate: the handlers behind it test is_Allow
        /// again before they move on.
        /// </summary>
        void Bottom(bool On)
        {
            if (On) Menu.Bottom_Button_On(_Language.font_Type.setting);
            else Menu.Bottom_Button_Off(_Language.font_Type.setting);
        }

        // ---- the id page ----

        public void Zuno_Id()
        {
            // The page is drawn wholly from zuno_Id and is_Allow, so coming back from the password
            // page shows the approved id again with its tick and the button on.
            Account.Input_Field__Page(_State.network.account.sign_Up.zuno_Id.entry, _text.title, _zuno_Id._text.bottom_Button);
            Bottom(_zuno_Id.is_Allow);
            int r = _zuno_Id._id.zuno_Id;
            Account.Input_Field__Row(r, true, Account._text.zuno_Id);
            if (zuno_Id.Length == 0)
            {
                Account.Input_Field__Placeholder(r, Account._text.input__Zuno_Id);
                Account.Input_Field__Icon__Close(r);
            }
            else
            {
                Account.Input_Field__Text(r, zuno_Id, false);
                if (_zuno_Id.is_Allow) Account.Input_Field__Icon__True(r);
            }
            Message__Standard();
            // The password page uses row 1 for the repeated password, so it has to be turned off
            // here after a step back.
            Account.Input_Field__Row(1, false);
            Account.Input_Field__Forget_Password(false);
            mag.sound.Tap();
        }

        void Message__Standard() => Account.Input_Field__Message(_zuno_Id._id.zuno_Id, Account._text.characters_Limit + "\n" + _zuno_Id._text.cant_Edit_Later);

        /// <summary>
        /// Each line gets its own colour tag and closing tag, so the red of First ends before the
        /// brown of Second begins.
        /// </summary>
        void Message__Two(string First, string Second) =>
            Account.Input_Field__Message(_zuno_Id._id.zuno_Id, red + First + str_BBCode_End + "\n" + brown + Second + str_BBCode_End);

        /// <summary>
        /// Returns both pages to their empty state. Clearing the timer belongs to it, since a check
        /// may still be under way when the player leaves.
        /// </summary>
        void Clear__Temp()
        {
            zuno_Id = password = "";
            _zuno_Id.is_Allow = _password.is_Allow = false;
            _password.input_Field.passwords[0] = _password.input_Field.passwords[1] = "";
            Account.Connect__Timer__Clear();
        }

        /// <summary>
        /// Leaves sign-up for the offline page. The shared input panel is released before that page
        /// starts.
        /// </summary>
        public void Zuno_Id__Back()
        {
            Clear__Temp();
            Account.Input_Field__Destory();
            Account.offline._Start();
        }

        /// <summary>
        /// Leaves the menu altogether instead of going back a page. The password page closes
        /// through here too, so both pages are wiped either way.
        /// </summary>
        public void Zuno_Id__Close()
        {
            Clear__Temp();
            Account.Input_Field__Destory();
            Menu.Close(true);
        }

        public void Zuno_Id__Input__Input_Field()
        {
            // A new id stops the check of the old one.
            Account.Connect__Timer__Clear();
            Account.Input_Field__Icon__Loading__Clear();
            Account.Keyboard__Open(_State.network.account.sign_Up.zuno_Id.keyboard, TextEntryKind.Default, zuno_Id);
            mag.sound.Tap();
        }

        /// <summary>
        /// Returns at once until the entry is done. A null text or a length outside the id's limits
        /// empties the id and withdraws its approval; either way the state goes back to the one
        /// before the keyboard.
        /// </summary>
        public void Zuno_Id__Keyboard__Update()
        {
            if (!TextEntry.Done) return;
            string text = mag.network.login.Keyboard__Text();
            int r = _zuno_Id._id.zuno_Id;
            if (text != null && Account.Term__Length(text, Account._zuno_Id))
            {
                // The same id again is checked again unless it passed: opening the keyboard stopped any check under
                // way, and a check that failed or timed out said nothing about the id.
                if (text != zuno_Id || !_zuno_Id.is_Allow) Zuno_Id__Input_Field__Set(text);
                else Account.Input_Field__Icon__True(r);
            }
            else
            {
                zuno_Id = "";
                _zuno_Id.is_Allow = false;
                Bottom(false);
                Account.Input_Field__Placeholder(r, Account._text.input__Zuno_Id);
                Account.Input_Field__Icon__Close(r);
                Message__Two(Account._text.characters_Limit, _zuno_Id._text.cant_Edit_Later);
            }
            mag.main.State__Set__Prev();
        }

        /// <summary>
        /// The old approval is dropped before the new check starts, so Zuno_Id__Input__Next does
        /// nothing until the server has answered for this text.
        /// </summary>
        void Zuno_Id__Input_Field__Set(string Text)
        {
            zuno_Id = Text;
            _zuno_Id.is_Allow = false;
            Bottom(false);
            Account.Input_Field__Text(_zuno_Id._id.zuno_Id, zuno_Id, false);
            Account.Input_Field__Icon__Close(_zuno_Id._id.zuno_Id);
            Message__Standard();
            Zuno_Id__Input_Field__Check();
        }

        /// <summary>
        /// The timer starts before the routine because the routine is what ends it. The id is
        /// passed as an argument, so the request carries the text as it stood at this moment.
        /// </summary>
        void Zuno_Id__Input_Field__Check()
        {
            Account.Input_Field__Icon__Loading__Start();
            Account.Connect__Timer__Start(Account._connect._time.standard);
            mag.network._routine.main = Routines.Start(Zuno_Id__Input_Field__Check_(zuno_Id), this);
        }

        public void Zuno_Id__Input_Field__Check__Update() => Account.Input_Field__Icon__Loading__Update();

        IEnumerator<object> Zuno_Id__Input_Field__Check_(string Id)
        {
            var net = mag.network;
            var f = net.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Table__User);
            Network__Manager.Add(f, "Post__Self_ID", Id);
            var request = net.Post(_Path.url.server.account.sign_Up.id_Check, f, Network__Manager.page_Timeout, false);
            // A null request has nothing to wait for and goes straight on to Term__Reply, which
            // therefore has to accept null as a failed reply.
            if (request != null) yield return request;
            // The timer and the loading icon end before the reply is looked at, so a failed reply
            // cannot be followed by a time-out message as well.
            Account.Connect__Timer__End();
            Account.Input_Field__Icon__Loading__Close();
            int r = _zuno_Id._id.zuno_Id;
            // A failed connection is reported as such and not as a taken id. is_Allow stays false,
            // so entering the same id again repeats the check.
            if (!Network__Manager.Term__Reply(request))
            {
                Account.Input_Field__Icon__Close(r);
                Message__Two(net._text.connect.fail.content, _zuno_Id._text.cant_Edit_Later);
                yield break;
            }
            // The panel may have been released while the request was out. There is then no row to
            // mark, and the id is left unapproved.
            if (Account._input_Field.cls == null) yield break;
            string word = request.text;
            // Both words count as free. Everything else, "SameId" as well as a word not known
            // here, takes the other branch and is shown as already taken.
            if (word == _zuno_Id._callback.no_Id || word == _zuno_Id._callback.no_Same_Id)
            {
                Account.Input_Field__Icon__True(r);
                _zuno_Id.is_Allow = true;
                Bottom(true);
            }
            else
            {
                Account.Input_Field__Icon__False(r);
                Message__Two(_zuno_Id._text.same_Id, _zuno_Id._text.cant_Edit_Later);
            }
        }

        /// <summary>
        /// Keeps the typed id on the page but leaves it unapproved, so the player can enter it
        /// again to retry.
        /// </summary>
        public void Zuno_Id__Input_Field__Check__Time_Out()
        {
            Account.Input_Field__Icon__Loading__Clear();
            Message__Two(mag.network._text.connect.timeout.content, _zuno_Id._text.cant_Edit_Later);
        }

        public void Zuno_Id__Input__Next()
        {
            if (_zuno_Id.is_Allow) Password();
        }

        // ---- the password page ----

        public void Password()
        {
            // Each visit starts with both fields empty and the button off, so a password typed on
            // an earlier visit has to be typed again.
            Account.Input_Field__Page(_State.network.account.sign_Up.password.entry, _text.title, _password._text.bottom_Button);
            var p = _password;
            p.input_Field.passwords[0] = p.input_Field.passwords[1] = "";
            password = "";
            p.is_Allow = false;
            Bottom(false);
            Account.Input_Field__Row(p._id.password, true, Account._text.password);
            Account.Input_Field__Placeholder(p._id.password, Account._text.input__Password);
            Account.Input_Field__Row(p._id.repeat, true, p._text.repeat.title);
            Account.Input_Field__Placeholder(p._id.repeat, p._text.repeat.input_Field);
            // Both pages draw on the same rows, so the tick and the message the id page left on
            // row 0 must be removed, and row 1 is cleared alike.
            for (int r = 0; r < p._id.number; r++)
            {
                Account.Input_Field__Icon__Close(r);
                Account.Input_Field__Message__Close(r);
            }
            Account.Input_Field__Forget_Password(false);
            mag.sound.Tap();
        }

        public void Password__Back()
        {
            // Only the password side is wiped. zuno_Id and its approval stay, so the id page needs
            // no second check.
            _password.input_Field.passwords[0] = _password.input_Field.passwords[1] = "";
            password = "";
            _password.is_Allow = false;
            Zuno_Id();
        }

        public void Password__Close() => Zuno_Id__Close();

        public void Password__Input__Input_Field__Password() => Password__Input(_password._id.password);
        public void Password__Input__Input_Field__Repeat() => Password__Input(_password._id.repeat);

        void Password__Input(int Row)
        {
            _password.input_Field.id = Row;
            Account.Keyboard__Open(_State.network.account.sign_Up.password.keyboard, TextEntryKind.Password, _password.input_Field.passwords[Row]);
            mag.sound.Tap();
        }

        /// <summary>
        /// Stores the answer in the row chosen earlier, then judges both rows together, because
        /// editing either one can make or break the match.
        /// </summary>
        public void Password__Keyboard__Update()
        {
            if (!TextEntry.Done) return;
            var p = _password;
            p.input_Field.passwords[p.input_Field.id] = Account.Input_Field__Password__Answer();
            p.is_Allow = Account.Input_Field__Password_Pair(p.input_Field.id, p.input_Field.passwords, Account._text.input__Password, p._text.repeat.input_Field);
            // Copied from the first row only when the pair is accepted. Changing the repeat to
            // something different therefore empties a password that had been accepted before.
            password = p.is_Allow ? p.input_Field.passwords[0] : "";
            Bottom(p.is_Allow);
            mag.main.State__Set__Prev();
        }

        public void Password__Input__Sign_Up()
        {
            if (_password.is_Allow) Sign_Up();
        }

        // ---- the request ----

        public bool Term__Sign_Up() => Account.Term__Length(zuno_Id, Account._zuno_Id) && Account.Term__Length(password, Account._password);

        /// <summary>
        /// Sets the connecting state and shows the progress message before the routine starts, so
        /// that a reply's OK message, which sets its own state, comes after them.
        /// </summary>
        public void Sign_Up()
        {
            if (!Term__Sign_Up()) return;
            var ui = mag.ui;
            mag.main.State__Set(_State.network.account.sign_Up._sign_Up.connect);
            ui.message.Progress(_sign_Up._text.registering, false, _Language.font_Type.setting);
            ui.loading.Progress_New(ui.loading.types.flower, ui.loading._progress.max);
            Account.Connect__Timer__Start(Account._connect._time.standard);
            mag.network._routine.main = Routines.Start(Sign_Up_(), this);
            mag.sound.Tap();
        }

        public void Sign_Up__Update() => mag.ui.loading.Progress_Run();

        /// <summary>The sign-up form, its 21 fields in the server's order.</summary>
        public List<KeyValuePair<string, string>> Sign_Up__Form(string Date, string Portrait)
        {
            var F = Network__Manager.Frame.Database__User | Network__Manager.Frame.Database__User_List | Network__Manager.Frame.Table__User | Network__Manager.Frame.Table__Message
                | Network__Manager.Frame.Table__Friend_List | Network__Manager.Frame.Table__Friend_Verify__Request | Network__Manager.Frame.Table__Friend_Verify__Pass | Network__Manager.Frame.Table__Blacklist;
            // Form supplies the fields for the frame flags and the ten below follow them. Moving
            // an Add changes the order the server sees.
            var f = mag.network.Form(F);
            Network__Manager.Add(f, "Post__Self_ID", zuno_Id);
            // The form carries the encrypted password, not the typed one.
            Network__Manager.Add(f, "Post__Password", Account.cryptography.Encrypt(password));
            Network__Manager.Add(f, "Post__DateTime", Date);
            Network__Manager.Add(f, "Post__Portrait", Portrait);
            Network__Manager.Add(f, "Post__Name", Acc.user_Name);
            Network__Manager.Add(f, "Post__Gender", _User.Gender__Id_To_String(Acc.gender));
            Network__Manager.Add(f, "Post__Birthday_Year", Acc.birthday.year);
            Network__Manager.Add(f, "Post__Birthday_Month", Acc.birthday.month);
            Network__Manager.Add(f, "Post__Birthday_Day", Acc.birthday.day);
            // The introduction starts as the default text; Sign_Up__Success stores the same text
            // on the device, so both sides agree.
            Network__Manager.Add(f, "Post__Introduce", Account._user_Detail._text._introduce.content);
            return f;
        }

        IEnumerator<object> Sign_Up_()
        {
            var net = mag.network;
            // The date, portrait and id are fixed before the wait and reused on success, so the
            // device saves the same values that were sent.
            string date = Network__Account__Manager.DateTime__System_To_MySql();
            string portrait = "";
            _Portrait.Term__Check__String(ref portrait);
            string id = zuno_Id;
            var request = net.Post(_Path.url.server.account.sign_Up.sign_Up, Sign_Up__Form(date, portrait), Network__Manager.page_Timeout, false);
            if (request != null) yield return request;
            Account.Connect__Timer__End();
            var t = _sign_Up._text;
            if (!Network__Manager.Term__Reply(request))
            {
                mag.ui.message.OK(_State.network.account.sign_Up._sign_Up.fail, t.fail.title, net._text.connect.fail.content, mag.ui.message.common.texts.ok);
                yield break;
            }
            var pieces = Network__Manager.Reply__Split(request.text);
            // The order of the tests matters: the session is written only for a "Success" reply
            // that has a second piece. A reply split into "Success" and "3fa9" stores 3fa9 and
            // logs in; "Success" alone, or a token that Write refuses, such as one with a letter
            // past f, ends in the failure message.
            if (pieces[0] == _sign_Up._callback.success && pieces.Length >= 2 && Network__Account__Session.Write(pieces[1])) Sign_Up__Success(id, date, portrait);
            else if (pieces.Length == 1 && pieces[0] == _sign_Up._callback.same_Id) mag.ui.message.OK(_State.network.account.sign_Up._sign_Up.same_Id, t.fail.title, _zuno_Id._text.same_Id, mag.ui.message.common.texts.ok);
            else mag.ui.message.OK(_State.network.account.sign_Up._sign_Up.fail, t.fail.title, t.fail.content, mag.ui.message.common.texts.ok);
        }

        /// <summary>
        /// Marks the account as logged in, in memory and in the settings. It runs only once the
        /// session token has been written.
        /// </summary>
        void Sign_Up__Success(string Id, string Register_Date, string Portrait)
        {
            var a = Acc;
            var k = Global._data_Name.account;
            a.is_Logined = true;
            Setbox_Save_Bool(k.is_Logined, true);
            // These calls take the field by reference along with its key, so memory and settings
            // change together; the bool above has its field set separately.
            Setbox_Save(k.zuno_Id, ref a.zuno_Id, Id);
            Setbox_Save(k.portrait, ref a.portrait, Portrait);
            Setbox_Save(k.register_Date, ref a.register_Date, Register_Date);
            Setbox_Save(k.introduce, ref a.introduce, Account._user_Detail._text._introduce.content);
            // One save after all the values, so the login flag and the account's details reach the
            // store together.
            SettingsStore.Save();
            // Derived from a.portrait, so it has to come after that field has been set above.
            _Portrait.id = _Portrait.String_To_Id(a.portrait);
            Account.Last_Online__Reset();
            var t = _sign_Up._text.success;
            mag.ui.message.OK(_State.network.account.sign_Up._sign_Up.success, t.title, t.content, mag.ui.message.common.texts.ok);
            mag.sound.Save();
            _Task.Completed__Check(_Task._id.sign_Up, Global._data_Name.task.completed.sign_Up);
        }

        /// <summary>
        /// Uses the same state as a failed reply, so its OK button leads to the same handler.
        /// </summary>
        public void Sign_Up__Time_Out()
        {
            var t = mag.network._text.connect.timeout;
            mag.ui.message.OK(_State.network.account.sign_Up._sign_Up.fail, t.title, t.content, mag.ui.message.common.texts.ok);
        }

        public void Sign_Up__Success__Input__Ok()
        {
            // The typed password is no longer needed, as the session file now stands for the
            // login. The panel goes before the account page starts.
            Clear__Temp();
            Account.Input_Field__Destory();
            Account._Start();
        }

        /// <summary>
        /// The id was free when checked but taken by the time of the request, so its approval is
        /// void and the player starts over from an empty id page.
        /// </summary>
        public void Sign_Up__Same_Id__Input__Ok()
        {
            Clear__Temp();
            Zuno_Id();
        }

        /// <summary>
        /// Returns to the password page without clearing anything, so the player can press sign-up
        /// again without retyping.
        /// </summary>
        public void Sign_Up__Fail__Input__Ok()
        {
            mag.ui.message.Disable(_State.network.account.sign_Up.password.entry, true);
            mag.sound.Tap();
        }
    }
}
