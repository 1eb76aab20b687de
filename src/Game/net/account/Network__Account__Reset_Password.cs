/*
 * Takes an e-mail address, checks its form and asks the server to reset the password, moving
 * through the states entry, keyboard, confirm, connect and result. Input_Field__Set is where a
 * typed address is judged; it sets is_Allow, which decides whether Input__Reset may open the
 * confirmation. After a yes, Reset__Connect_ sends the form and shows the result, while a timer
 * started beside it covers a server that does not answer. A failure leads back to the entry with
 * the address kept, and success leads to the account start page.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// Forgotten password: the account's e-mail address, a confirmation, and the request. The server draws the new
    /// password and mails it; the game never sees it.
    /// </summary>
    public sealed partial class Network__Account__Reset_Password : MyBehaviour
    {
        public Manager mag;
        public string email = "";
        /// <summary>
        /// True while email holds an address that passed the format check. _Start and
        /// Input_Field__Set change it together with the bottom button, so the two agree.
        /// </summary>
        public bool is_Allow;

        public sealed partial class _Email
        {
            public readonly Id _id = new Id();
            /// <summary>
            /// The row of the shared input form that holds the address; row 1 of that form is
            /// switched off in _Start.
            /// </summary>
            public sealed class Id { public readonly int email = 0; }
        }

        public sealed partial class _Reset
        {
            public readonly Callback _callback = new Callback();
            /// <summary>
            /// The reply text must equal success exactly; a reply with other text is shown as a
            /// failure.
            /// </summary>
            public sealed class Callback { public readonly string success = "Success", fail = "Fail"; }
        }

        Network__Account__Manager Account => mag.account;
        UI__Menu Menu => mag.ui.menu;
        int Row => _email._id.email;

        /// <summary>
        /// The page is set up first because the calls after it fill its rows. Address and
        /// permission are cleared, so an address from an earlier visit cannot be sent without being
        /// typed again.
        /// </summary>
        public void _Start()
        {
            Account.Input_Field__Page(_State.network.account.reset_Password.email.entry, _email._text.title, _email._text.bottom_Button);
            email = "";
            is_Allow = false;
            Menu.Bottom_Button_Off(_Language.font_Type.setting);
            Account.Input_Field__Row(Row, true, Account._text.email);
            Account.Input_Field__Placeholder(Row, Account._text.input__Email);
            Account.Input_Field__Icon__Close(Row);
            Account.Input_Field__Message(Row, _email._text.message);
            Account.Input_Field__Row(1, false);
            Account.Input_Field__Forget_Password(false);
            mag.sound.Tap();
        }

        public void Back() => mag.network.login.Password();

        /// <summary>
        /// The connection timer is cleared before the fields and the menu go, so it does not run on
        /// for a closed page.
        /// </summary>
        public void Close()
        {
            Account.Connect__Timer__Clear();
            Account.Input_Field__Destory();
            Menu.Close(true);
        }

        public void Input__Input_Field()
        {
            Account.Keyboard__Open(_State.network.account.reset_Password.email.keyboard, TextEntryKind.Email, email);
            mag.sound.Tap();
        }

        public void Keyboard__Update()
        {
            // Does nothing until the entry is finished. The text is then taken over before the
            // state goes back, and a null text counts as an empty address.
            if (!TextEntry.Done) return;
            Input_Field__Set(mag.network.login.Keyboard__Text() ?? "");
            mag.main.State__Set__Prev();
        }

        void Input_Field__Set(string Text)
        {
            // The row already shows this address and its verdict, so there is nothing to redo.
            if (Text == email) return;
            email = Text;
            if (email.Length == 0) Account.Input_Field__Placeholder(Row, Account._text.input__Email);
            else Account.Input_Field__Text(Row, email, false);
            // An empty address is not an error: it brings back the hint and the close icon but
            // still blocks the request. The red message is kept for text that fails the format
            // check.
            if (email.Length == 0)
            {
                is_Allow = false;
                Account.Input_Field__Icon__Close(Row);
                Account.Input_Field__Message(Row, _email._text.message);
            }
            else if (!Network__Account__Manager.Term__Email__Format(email))
            {
                is_Allow = false;
                Account.Input_Field__Icon__False(Row);
                Account.Input_Field__Message(Row, "[ff0000]" + mag.network.my_Account._edit_Email._text.incorrect + str_BBCode_End);
            }
            else
            {
                is_Allow = true;
                Account.Input_Field__Icon__True(Row);
                Account.Input_Field__Message(Row, _email._text.message);
            }
            if (is_Allow) Menu.Bottom_Button_On(_Language.font_Type.setting);
            else Menu.Bottom_Button_Off(_Language.font_Type.setting);
        }

        public void Input__Reset()
        {
            // Repeats the permission check here, so an empty or badly formed address cannot reach
            // the confirmation, whatever the button shows.
            if (!is_Allow) return;
            var t = _reset._text.confirm;
            mag.ui.message.Confirm(_State.network.account.reset_Password.reset.confirm, t.title, t.content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        /// <summary>
        /// Returns to the entry state without touching email or is_Allow, so the player can confirm
        /// again straight away.
        /// </summary>
        public void Reset__Confirm__Input__No()
        {
            mag.ui.message.Disable(_State.network.account.reset_Password.email.entry, true);
            mag.sound.Tap();
        }

        public void Reset__Confirm__Input__Yes()
        {
            var ui = mag.ui;
            mag.main.State__Set(_State.network.account.reset_Password.reset.connect);
            ui.message.Progress(_reset._text.reseting, false, _Language.font_Type.setting);
            ui.loading.Progress_New(ui.loading.types.flower, ui.loading._progress.max);
            Account.Connect__Timer__Start(Account._connect._time.standard);
            // Started last: with a null request the routine gets to its result message without
            // waiting, and the connect state, progress and timer set above must not come after
            // that.
            mag.network._routine.main = Routines.Start(Reset__Connect_(), this);
            mag.sound.Tap();
        }

        /// <summary>
        /// Only moves the progress picture; the wait is ended by Reset__Connect_ or by
        /// Reset__Connect__Time_Out.
        /// </summary>
        public void Reset__Connect__Update() => mag.ui.loading.Progress_Run();

        /// <summary>
        /// The reset form. Both password fields stay empty: the server draws the password and writes the mail from
        /// its own template, so no password crosses the network from here.
        /// </summary>
        public List<KeyValuePair<string, string>> Reset__Form()
        {
            var f = mag.network.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Table__User);
            var m = _reset._text.mail;
            // The account id comes from the login page, where the player named the account, and
            // the typed address is sent beside it.
            Network__Manager.Add(f, "Post__Self_ID", mag.network.login.zuno_Id);
            Network__Manager.Add(f, "Post__Email", email);
            Network__Manager.Add(f, "Post__Password_Origin", "");
            Network__Manager.Add(f, "Post__Password_Encrypted", "");
            Network__Manager.Add(f, "Post__Mail_From_Name", Global.game_Name);
            Network__Manager.Add(f, "Post__Mail_Subject", m.subject);
            // Both captions end in a space, which keeps them apart from what follows them in a
            // line.
            Network__Manager.Add(f, "Post__Mail_Message_Zuno_Id", m.message.zuno_Id + str_Spacebar);
            Network__Manager.Add(f, "Post__Mail_Message_Password", m.message.password + str_Spacebar);
            return f;
        }

        IEnumerator<object> Reset__Connect_()
        {
            var request = mag.network.Post(_Path.url.server.account.login.reset_Password, Reset__Form(), Network__Manager.page_Timeout, false);
            if (request != null) yield return request;
            // Ended before the reply is judged, whatever the outcome, so the timeout message does
            // not replace the result.
            Account.Connect__Timer__End();
            var s = _State.network.account.reset_Password.reset;
            // Tested first because request can be null here and the next branch reads
            // request.text. A missing reply gets the connection text, a refusal by the server gets
            // the reset's own failure text.
            if (!Network__Manager.Term__Reply(request)) mag.ui.message.OK(s.fail, mag.network._text.connect.fail.title, mag.network._text.connect.fail.content, mag.ui.message.common.texts.ok);
            else if (request.text == _reset._callback.success)
            {
                mag.ui.message.OK(s.success, _reset._text.success.title, _reset._text.success.content, mag.ui.message.common.texts.ok);
                mag.sound.Save();
            }
            else mag.ui.message.OK(s.fail, _reset._text.fail.title, _reset._text.fail.content, mag.ui.message.common.texts.ok);
        }

        /// <summary>
        /// Uses the same fail state as a refused request, so its OK button is answered by
        /// Reset__Fail__Input__Ok as well.
        /// </summary>
        public void Reset__Connect__Time_Out()
        {
            var t = mag.network._text.connect.timeout;
            mag.ui.message.OK(_State.network.account.reset_Password.reset.fail, t.title, t.content, mag.ui.message.common.texts.ok);
        }

        /// <summary>
        /// The input fields are removed before the account start page opens in their place.
        /// </summary>
        public void Reset__Success__Input__Ok()
        {
            Account.Input_Field__Destory();
            Account._Start();
            mag.sound.Tap();
        }

        /// <summary>
        /// Goes back to the entry with the address and its permission unchanged, so the player can
        /// try again without typing.
        /// </summary>
        public void Reset__Fail__Input__Ok()
        {
            mag.ui.message.Disable(_State.network.account.reset_Password.email.entry, true);
            mag.sound.Tap();
        }
    }
}
