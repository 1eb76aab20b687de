/*
 * Leads a logged-in player through a password change: the old password is typed and checked by a
 * request, the new one is typed twice, and a second request makes the change. The page methods
 * open a state and fill the shared input panel. The keyboard updates wait for a finished entry,
 * store it and set the bottom button, and the input methods start the requests as routines. A
 * reply moves on to the next page or opens a message whose Ok handler decides where to go. The
 * typed passwords and their flags last across the pages until Clear__Temp wipes them.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// Changing the password: the old one, checked by the server, then the new one typed twice. The change carries
    /// the old password too, so a session alone cannot change it.
    /// </summary>
    public sealed partial class Network__Account__Change_Password : MyBehaviour
    {
        public Manager mag;
        /// <summary>
        /// An empty string stands for no accepted entry. old_Password takes a text only after it
        /// passes the length test, and new_Password is filled only while the pair of rows is
        /// allowed.
        /// </summary>
        public string old_Password = "", new_Password = "";

        public sealed partial class _Old_Password
        {
            /// <summary>
            /// is_Allow means the entry has an accepted length, and it drives the bottom button.
            /// is_Checked means the server has confirmed this very entry, so a newly typed one must
            /// clear it.
            /// </summary>
            public bool is_Allow, is_Checked;
            public readonly Id _id = new Id();
            public readonly Callback _callback = new Callback();
            public sealed class Id { public readonly int old_Password = 0; }
            public sealed class Callback { public readonly string too_Many_Tries = "TooManyTries"; }
        }

        public sealed partial class _New_Password
        {
            public bool is_Allow;
            public readonly Id _id = new Id();
            public readonly Input_Field input_Field = new Input_Field();
            /// <summary>
            /// The first two values index both the panel's rows and the passwords array, and number
            /// is the loop limit over them. All three have to agree with the two rows the panel
            /// builds and the two slots of the array.
            /// </summary>
            public sealed class Id { public readonly int new_Password = 0, repeat = 1, number = 2; }
            /// <summary>
            /// id is the row being typed. It is set before the keyboard opens, because the keyboard
            /// update has no other way to know which slot the text belongs to.
            /// </summary>
            public sealed class Input_Field { public readonly string[] passwords = { "", "" }; public int id; }
        }

        public sealed partial class _Change
        {
            public readonly Callback _callback = new Callback();
            public sealed class Callback { public readonly string success = "Success", fail = "Fail"; }
        }

        Network__Account__Manager Account => mag.account;
        UI__Menu Menu => mag.ui.menu;
        static _State.Network.Account.Change_Password S => _State.network.account.change_Password;

        void Bottom(bool On)
        {
            if (On) Menu.Bottom_Button_On(_Language.font_Type.setting);
            else Menu.Bottom_Button_Off(_Language.font_Type.setting);
        }

        /// <summary>
        /// Puts the flow back to its starting values. It leaves the input panel standing, so the
        /// methods that leave the flow also call Input_Field__Destory, while Old_Password goes on
        /// using the panel.
        /// </summary>
        void Clear__Temp()
        {
            old_Password = new_Password = "";
            _old_Password.is_Allow = _old_Password.is_Checked = _new_Password.is_Allow = false;
            _new_Password.input_Field.passwords[0] = _new_Password.input_Field.passwords[1] = "";
            Account.Connect__Timer__Clear();
        }

        public void Close()
        {
            Clear__Temp();
            Account.Input_Field__Destory();
            Menu.Close(true);
        }

        // ---- the old password ----

        public void Old_Password(bool Is_Back)
        {
            // The page is opened before its rows are filled, and the button is set after the entry
            // has been kept or wiped.
            Account.Input_Field__Page(S.old_Password.entry, _text.title, _old_Password._text.bottom_Button);
            // A fresh start wipes everything. Coming back from the new password page keeps
            // old_Password with both its flags, so Next can go on without asking the server again.
            // This must run before Bottom and Show, which read those values.
            if (!Is_Back) Clear__Temp();
            Bottom(_old_Password.is_Allow);
            int r = _old_Password._id.old_Password;
            Account.Input_Field__Row(r, true, _old_Password._text.old_Password.title);
            Show(r, old_Password, _old_Password._text.old_Password.input_Field);
            Account.Input_Field__Icon__Close(r);
            Account.Input_Field__Message__Close(r);
            // The panel is shared and has two rows, so the one this page doesn't use has to be
            // hidden.
            Account.Input_Field__Row(1, false);
            Account.Input_Field__Forget_Password(false);
            mag.sound.Tap();
        }

        /// <summary>
        /// Puts a kept entry back into the row, or the prompt when there is none. The true is the
        /// flag that password rows pass to Input_Field__Text; the login's id row passes false.
        /// </summary>
        void Show(int Row, string Entry, string Prompt)
        {
            if (Entry.Length > 0) Account.Input_Field__Text(Row, Entry, true);
            else Account.Input_Field__Placeholder(Row, Prompt);
        }

        public void Old_Password__Back()
        {
            Clear__Temp();
            Account.Input_Field__Destory();
            Account.main.Menu(false);
        }

        public void Old_Password__Input__Input_Field()
        {
            Account.Keyboard__Open(S.old_Password.keyboard, TextEntryKind.Password, old_Password);
            mag.sound.Tap();
        }

        public void Old_Password__Keyboard__Update()
        {
            // Does nothing until the entry is finished, so it can be called again and again while
            // the keyboard is open.
            if (!TextEntry.Done) return;
            // Borrows the login page's reader, which also closes the keyboard and returns null
            // when there is no usable text.
            string text = mag.network.login.Keyboard__Text();
            int r = _old_Password._id.old_Password;
            // A new entry has to be checked again.
            _old_Password.is_Checked = false;
            // No text and a text of the wrong length take the same way out: the earlier entry is
            // dropped too, the button goes off and the length hint appears.
            if (text != null && Account.Term__Length(text, Account._password))
            {
                old_Password = text;
                _old_Password.is_Allow = true;
                Account.Input_Field__Text(r, old_Password, true);
                Account.Input_Field__Message__Close(r);
            }
            else
            {
                old_Password = "";
                _old_Password.is_Allow = false;
                Account.Input_Field__Placeholder(r, _old_Password._text.old_Password.input_Field);
                Account.Input_Field__Message(r, Account._text.characters_Limit);
            }
            Account.Input_Field__Icon__Close(r);
            Bottom(_old_Password.is_Allow);
            // Comes last, when the row and the button already show the outcome, and returns to the
            // state before the keyboard.
            mag.main.State__Set__Prev();
        }

        public void Old_Password__Input__Next()
        {
            if (!_old_Password.is_Allow) return;
            // Reached with a confirmed entry after Back from the new password page; the second
            // request is skipped.
            if (_old_Password.is_Checked) { New_Password(); return; }
            if (!Account.Term__Length(old_Password, Account._password)) return;
            // Wait must come before the routine starts: the routine ends the timer and replaces
            // the progress message, so both have to be in place first.
            Wait(S.old_Password.check, _old_Password._text.check.checking);
            mag.network._routine.main = Routines.Start(Old_Password__Check_(), this);
        }

        /// <summary>
        /// The common waiting screen of the check and the change: it enters the given state, shows
        /// the progress text and starts the connect timer with the standard time.
        /// </summary>
        void Wait(int State, string Text)
        {
            var ui = mag.ui;
            mag.main.State__Set(State);
            ui.message.Progress(Text, false, _Language.font_Type.setting);
            ui.loading.Progress_New(ui.loading.types.flower, ui.loading._progress.max);
            Account.Connect__Timer__Start(Account._connect._time.standard);
            mag.sound.Tap();
        }

        public void Old_Password__Check__Update() => mag.ui.loading.Progress_Run();

        /// <summary>
        /// Builds the form for both requests. Post__Password carries the old password's digest for
        /// the check and the new one's for the change; only the address posted to tells them apart.
        /// Callers pass a digest, not the typed text.
        /// </summary>
        List<KeyValuePair<string, string>> Form(string Digest)
        {
            var f = mag.network.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Table__User);
            Network__Manager.Add(f, "Post__Self_ID", Global.account.zuno_Id);
            Network__Manager.Add(f, "Post__Password", Digest);
            return f;
        }

        IEnumerator<object> Old_Password__Check_()
        {
            var net = mag.network;
            var request = net.Post(_Path.url.server.account.change_Password.check, Form(Account.cryptography.Encrypt(old_Password)));
            // A null request is not waited for. It goes straight on to Term__Reply, and the timer
            // is ended either way.
            if (request != null) yield return request;
            // Ends the timer before an outcome is shown, so that the time-out message does not
            // come on top of it.
            Account.Connect__Timer__End();
            var t = _old_Password._text.check;
            if (!Network__Manager.Term__Reply(request)) mag.ui.message.OK(S.old_Password.check__Fail, net._text.connect.fail.title, net._text.connect.fail.content, mag.ui.message.common.texts.ok);
            else if (request.text == _change._callback.success)
            {
                // New_Password resets only the new entry, so this flag is still set if the player
                // goes back.
                _old_Password.is_Checked = true;
                New_Password();
                mag.ui.Note(t.success, mag.ui._note.times.standard);
                mag.sound.Save();
            }
            // The server did not check it (too many tries, or too busy to): it may be right.
            else if (request.text == _old_Password._callback.too_Many_Tries) mag.ui.message.OK(S.old_Password.check__Fail, t.too_Many.title, t.too_Many.content, mag.ui.message.common.texts.ok);
            else mag.ui.message.OK(S.old_Password.check__Fail, t.fail.title, t.fail.content, mag.ui.message.common.texts.ok);
        }

        public void Old_Password__Check__Time_Out()
        {
            var t = mag.network._text.connect.timeout;
            mag.ui.message.OK(S.old_Password.check__Fail, t.title, t.content, mag.ui.message.common.texts.ok);
        }

        /// <summary>
        /// Returns to the entry state without touching the typed password or its is_Allow.
        /// is_Checked is still false here, so Next sends the check again.
        /// </summary>
        public void Old_Password__Check__Fail__Input__Ok()
        {
            mag.ui.message.Disable(S.old_Password.entry, true);
            mag.sound.Tap();
        }

        // ---- the new password ----

        public void New_Password()
        {
            Account.Input_Field__Page(S.new_Password.entry, _text.title, _new_Password._text.bottom_Button);
            var p = _new_Password;
            // Both rows start empty on every visit, so the button has to start off as well,
            // whatever was typed here before.
            p.input_Field.passwords[0] = p.input_Field.passwords[1] = "";
            new_Password = "";
            p.is_Allow = false;
            Bottom(false);
            Account.Input_Field__Row(p._id.new_Password, true, p._text.new_Password.title);
            Account.Input_Field__Placeholder(p._id.new_Password, p._text.new_Password.input_Field);
            Account.Input_Field__Row(p._id.repeat, true, p._text.repeat.title);
            Account.Input_Field__Placeholder(p._id.repeat, p._text.repeat.input_Field);
            for (int r = 0; r < p._id.number; r++)
            {
                Account.Input_Field__Icon__Close(r);
                Account.Input_Field__Message__Close(r);
            }
            Account.Input_Field__Forget_Password(false);
            mag.sound.Tap();
        }

        /// <summary>
        /// Drops the new entry only. The true keeps the old password and its confirmation.
        /// </summary>
        public void New_Password__Back()
        {
            _new_Password.input_Field.passwords[0] = _new_Password.input_Field.passwords[1] = "";
            new_Password = "";
            _new_Password.is_Allow = false;
            Old_Password(true);
        }

        public void New_Password__Input__Input_Field__New_Password() => New_Password__Input(_new_Password._id.new_Password);
        public void New_Password__Input__Input_Field__Repeat() => New_Password__Input(_new_Password._id.repeat);

        void New_Password__Input(int Row)
        {
            _new_Password.input_Field.id = Row;
            Account.Keyboard__Open(S.new_Password.keyboard, TextEntryKind.Password, _new_Password.input_Field.passwords[Row]);
            mag.sound.Tap();
        }

        public void New_Password__Keyboard__Update()
        {
            if (!TextEntry.Done) return;
            var p = _new_Password;
            // Only the row that was typed changes, but the pair test gets the whole array, since
            // its verdict depends on both rows as well as on the old password.
            p.input_Field.passwords[p.input_Field.id] = Account.Input_Field__Password__Answer();
            p.is_Allow = Account.Input_Field__Password_Pair(p.input_Field.id, p.input_Field.passwords, p._text.new_Password.input_Field, p._text.repeat.input_Field,
                old_Password, p._text.same_As_Old);
            // Either row would do once the pair is allowed. Otherwise the value is emptied, so an
            // earlier allowed password cannot remain behind a row that was changed later.
            new_Password = p.is_Allow ? p.input_Field.passwords[0] : "";
            Bottom(p.is_Allow);
            mag.main.State__Set__Prev();
        }

        public void New_Password__Input__Ok()
        {
            if (_new_Password.is_Allow) Change();
        }

        /// <summary>
        /// Tests again just before sending. The comparison is exact and case counts: with
        /// "Abcd1234" as the old password, "abcd1234" passes as different, provided its length is
        /// accepted.
        /// </summary>
        public bool Term__Change() => Account.Term__Length(new_Password, Account._password) && new_Password != old_Password;

        public void Change()
        {
            if (!Term__Change()) return;
            Wait(S.change.connect, _change._text.changing);
            mag.network._routine.main = Routines.Start(Change_(), this);
        }

        public void Change__Update() => mag.ui.loading.Progress_Run();

        /// <summary>The change form: the new password's digest alone; the server takes this session's old-password check for it.</summary>
        public List<KeyValuePair<string, string>> Change__Form() => Form(Account.cryptography.Encrypt(new_Password));

        /// <summary>
        /// Follows the same course as the check, but success only opens a message. The typed
        /// passwords stay until its Ok handler clears them.
        /// </summary>
        IEnumerator<object> Change_()
        {
            var net = mag.network;
            var request = net.Post(_Path.url.server.account.change_Password.change, Change__Form());
            if (request != null) yield return request;
            Account.Connect__Timer__End();
            var t = _change._text;
            // A failed connection keeps this page's own failure title and takes only the
            // explanation from the network texts.
            if (!Network__Manager.Term__Reply(request)) mag.ui.message.OK(S.change.fail, t.fail.title, net._text.connect.fail.content, mag.ui.message.common.texts.ok);
            else if (request.text == _change._callback.success)
            {
                mag.ui.message.OK(S.change.success, t.success.title, t.success.content, mag.ui.message.common.texts.ok);
                mag.sound.Save();
            }
            else mag.ui.message.OK(S.change.fail, t.fail.title, t.fail.content, mag.ui.message.common.texts.ok);
        }

        public void Change__Time_Out()
        {
            var t = mag.network._text.connect.timeout;
            mag.ui.message.OK(S.change.fail, t.title, t.content, mag.ui.message.common.texts.ok);
        }

        /// <summary>
        /// Wipes the passwords and removes the panel before the account menu opens.
        /// </summary>
        public void Change__Success__Input__Ok()
        {
            Clear__Temp();
            Account.Input_Field__Destory();
            Account.main.Menu(false);
        }

        /// <summary>
        /// Goes back to the new password page's state without calling New_Password, which would
        /// empty the rows. Both entries and is_Allow are kept, so the change can be sent again.
        /// </summary>
        public void Change__Fail__Input__Ok()
        {
            mag.ui.message.Disable(S.new_Password.entry, true);
            mag.sound.Tap();
        }
    }
}
