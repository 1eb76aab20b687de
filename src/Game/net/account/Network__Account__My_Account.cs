/*
 * Runs the player's own account view, a three-page detail panel, and the e-mail entry page opened
 * from it. Init numbers the rows; Detail then builds the panel and Detail__Refresh draws the
 * current page from Mine, the game-wide account data. Profile, portrait and e-mail edits tear the
 * panel down before their editor opens, while the introduce is typed with the panel still up and
 * saved before its background upload. An e-mail stays a draft in _edit_Email through a check and
 * an upload, and reaches Mine only on a success reply. The states in S tell which page, keyboard
 * or upload is current.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The player's own account: three pages of the profile panel with edit buttons on what can change, and the e-mail
    /// page. The introduce is kept on the device first and sent quietly; the e-mail changes only when the server agrees.
    /// </summary>
    public sealed partial class Network__Account__My_Account : MyBehaviour
    {
        public Manager mag;

        public sealed partial class _Detail
        {
            /// <summary>
            /// Counts from 1. It outlives the panel, so Detail(false) comes back to the page the
            /// player left.
            /// </summary>
            public int page = 1;
            /// <summary>
            /// Detail__Refresh has branches for 1 and 2 and sends the rest to the introduce branch,
            /// so a fourth page needs its own branch there as well as a higher value here.
            /// </summary>
            public readonly int page_Max = 3;
            public readonly Line line = new Line();
            public sealed class Line { public readonly Id _id = new Id(); }
            /// <summary>
            /// Row numbers filled in by Detail__Init. The count restarts for each page, so a number
            /// has meaning only together with its page.
            /// </summary>
            public sealed class Id { public int zuno_Id, user_Name, gender, birthday, email, register_date, introduce; }
        }

        public sealed partial class _Edit_Email
        {
            /// <summary>
            /// The draft being typed. Mine.email keeps the confirmed address until the server
            /// accepts this one.
            /// </summary>
            public string email = "";
            /// <summary>
            /// Decides both the look of the bottom button and whether OK sends anything. The button
            /// does not follow it by itself: call Edit_Email__Refresh__Bottom_Button after changing
            /// it.
            /// </summary>
            public bool is_Allow;
            public readonly Id _id = new Id();
            public readonly Callback _callback = new Callback();
            public sealed class Id { public int email; }
            /// <summary>
            /// Reply texts agreed with the server and compared whole, so a change in case or
            /// spacing on either side turns a success into the general failure message.
            /// </summary>
            public sealed class Callback { public readonly string success = "Success", used = "Used", fail = "Fail"; }
        }

        Network__Account__Manager Account => mag.account;
        UI__Menu Menu => mag.ui.menu;
        static _State.Network.Account.My_Account S => _State.network.account.my_Account;
        /// <summary>
        /// A reference to the shared account object, not a copy: saving into Mine.introduce or
        /// Mine.email changes Global.account itself.
        /// </summary>
        static Global.Account Mine => Global.account;

        public void Init()
        {
            Edit_Email__Init();
            Detail__Init();
        }

        void Edit_Email__Init()
        {
            int c = -1;
            Order(ref c, ref _edit_Email._id.email);
        }

        /// <summary>
        /// The counter goes back to -1 before each page's group, and the order of the calls is the
        /// order of the rows. The three groups must match the three branches of Detail__Refresh.
        /// </summary>
        void Detail__Init()
        {
            var i = _detail.line._id;
            int c = -1;
            Order(ref c, ref i.zuno_Id); Order(ref c, ref i.user_Name); Order(ref c, ref i.gender);
            c = -1;
            Order(ref c, ref i.birthday); Order(ref c, ref i.email); Order(ref c, ref i.register_date);
            c = -1;
            Order(ref c, ref i.introduce);
        }

        // ---- the detail page ----

        public void Detail(bool Page_Reset)
        {
            if (Page_Reset) _detail.page = 1;
            mag.ui.message.Disable(S.detail, true);
            mag.ui.gameplay.Enable(false);
            // The panel must exist before Detail__Setup, which returns without drawing while cls
            // is null.
            Detail__Instantiate();
            Menu.Page__Frame(Menu._id.account.user_Detail, _detail._text.title, true);
            Detail__Setup();
            mag.sound.Tap();
        }

        /// <summary>
        /// Does the part needed once per built panel, the portrait and its edit button, then hands
        /// the rows to Detail__Refresh, which can be repeated alone on a page turn.
        /// </summary>
        public void Detail__Setup()
        {
            var c = Account._user_Detail.cls;
            if (c == null) return;
            Account.Portrait__Refresh(c.portrait__Cls, _Portrait.id);
            True(c.button__Portrait__Edit__Root);
            Language_Set(c.button__Portrait__Edit__Text__Objs, c.button__Portrait__Edit__Text__Labels, Account._user_Detail._text.edit, _Language.font_Type.setting);
            // Fitting follows Language_Set because the width to fit is that of the words just put
            // in.
            Labels_Fit_Width(c.button__Portrait__Edit__Text__Labels, Network__Account__User_Detail__Prefab.portrait_Edit_Text_Width);
            Detail__Refresh();
        }

        public void Detail__Refresh()
        {
            if (Account._user_Detail.cls == null) return;
            var a = Account;
            var t = a._user_Detail._text;
            var id = _detail.line._id;
            var o = a._user_Detail._layout.overflow;
            int page = _detail.page;
            a.User_Detail__Page(page);
            a.User_Detail__Introduce_Page(page == 3);
            if (page == 1)
            {
                // The last argument marks a line the player can edit: the id and the register date
                // pass false, the others true.
                a.User_Detail__Line(id.zuno_Id, true, t.zuno_Id, false);
                // An id or an address is one word: it shrinks onto its one line rather than break in the middle.
                a.User_Detail__Written(id.zuno_Id, Mine.zuno_Id, o.shrink_Content, dynamic, true);
                a.User_Detail__Line(id.user_Name, true, t.user_Name, true);
                a.User_Detail__Written(id.user_Name, Mine.user_Name, o.shrink_Content, dynamic);
                a.User_Detail__Line(id.gender, true, t.gender, true);
                a.User_Detail__Gender(id.gender, Mine.gender);
            }
            else if (page == 2)
            {
                a.User_Detail__Line(id.birthday, true, t.birthday, true);
                a.User_Detail__Content__Date(id.birthday, Mine.birthday.year, Mine.birthday.month, Mine.birthday.day);
                a.User_Detail__Line(id.email, true, t.email, true);
                // An account without an e-mail shows the word for unknown, in the setting font,
                // instead of an empty line.
                if (Mine.email.Length == 0) a.User_Detail__Content(id.email, t.unknown, o.shrink_Content, _Language.font_Type.setting);
                else a.User_Detail__Written(id.email, Mine.email, o.shrink_Content, dynamic, true);
                a.User_Detail__Line(id.register_date, true, t.register_Date, false);
                a.User_Detail__Content__Date(id.register_date, Mine.register_Date);
            }
            else
            {
                a.User_Detail__Line(id.introduce, true, t._introduce.title, true);
                Detail__Refresh__Introduce();
            }
        }

        public void Detail__Refresh__Introduce()
        {
            // The introduce can be set while the panel is closed or on another page; the new text
            // is then stored but not drawn until page 3 is next refreshed.
            if (Account._user_Detail.cls == null || _detail.page != 3) return;
            Account.User_Detail__Written(_detail.line._id.introduce, Mine.introduce, Account._user_Detail._layout.overflow.clamp_Content, dynamic);
        }

        /// <summary>
        /// Toggle is a step, clamped to 1 through page_Max: from page 3 a step of +1 gives 4 and is
        /// cut back to 3, from page 1 a step of -1 gives 0 and is raised to 1. At either end the
        /// page is still redrawn and the tap still sounds.
        /// </summary>
        public void Detail__Input__Page(int Toggle)
        {
            _detail.page = System.Math.Max(1, System.Math.Min(_detail.page_Max, _detail.page + Toggle));
            Detail__Refresh();
            mag.sound.Tap();
        }

        public void Detail__To__Portrait()
        {
            // The panel is already gone when the editor starts, so if the state is still S.detail
            // afterwards it has to be built again, on the same page.
            Detail__Destory();
            Account.portrait_Edit._Start(true);
            // An editor that did not open leaves the page as it was.
            if (mag.main.state == S.detail) Detail(false);
        }

        public void Detail__Input__Edit__Profile()
        {
            Detail__Destory();
            Menu.profile._Start(Menu.profile._from.my_Account);
        }

        public void Detail__Input__Edit__Email() => Detail__To__Edit_Email();

        public void Detail__To__Edit_Email()
        {
            Detail__Destory();
            Edit_Email();
        }

        public void Detail__Input__Edit__Introduce()
        {
            Account.Keyboard__Open(S.keyboard, TextEntryKind.Default, Mine.introduce);
            mag.sound.Tap();
        }

        /// <summary>
        /// Polled while the keyboard is up and does nothing until entry is done. The text is read
        /// before TextEntry.Close, and the state goes back last.
        /// </summary>
        public void Detail__Introduce__Keyboard__Update()
        {
            if (!TextEntry.Done) return;
            // A sentence keeps its spaces between words: only runs of them and the ends go.
            string text = String_Sentence_Clean(mag.ui.keyboard?.text);
            TextEntry.Close();
            Detail__Introduce__Set(text);
            mag.main.State__Set__Prev();
        }

        /// <summary>Kept on the device at once and sent in the background; an unchanged text goes nowhere.</summary>
        public void Detail__Introduce__Set(string Text)
        {
            // The cut comes before the comparison, so extra characters typed past the limit of an
            // already full text count as no change and cause neither a save nor an upload.
            string text = Network__Account__Manager.Cut(Text ?? "", Account._introduce.length);
            if (text == Mine.introduce) return;
            // Must come before the redraw and the upload, as both read Mine.introduce rather than
            // the local text.
            Setbox_Save(Global._data_Name.account.introduce, ref Mine.introduce, text);
            Detail__Refresh__Introduce();
            mag.network._routine.background = Routines.Start(Introduce__Upload_(), this);
        }

        /// <summary>
        /// The reply is not examined: whatever the server answers, the device keeps its text and
        /// the player sees no message. Post may return null, and then there is nothing to wait for.
        /// </summary>
        IEnumerator<object> Introduce__Upload_()
        {
            var net = mag.network;
            var f = net.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Table__User);
            Network__Manager.Add(f, "Post__Self_ID", Mine.zuno_Id);
            Network__Manager.Add(f, "Post__Introduce", Mine.introduce);
            var request = net.Post(_Path.url.server.account.edit.introduce, f);
            if (request != null) yield return request;
        }

        public void Detail__Back()
        {
            Detail__Destory();
            Account.main.Menu(false);
        }

        public void Detail__Close()
        {
            Detail__Destory();
            Menu.Close(true);
        }

        public void Detail__Instantiate() => Account.User_Detail__Instantiate();
        public void Detail__Destory() => Account.User_Detail__Destory();

        // ---- the e-mail page ----

        public void Edit_Email()
        {
            Account.Input_Field__Page(S.edit_Email.entry, _edit_Email._text.title, _edit_Email._text.bottom_Button);
            Edit_Email__Setup();
            mag.sound.Tap();
        }

        /// <summary>
        /// Starts each visit from the confirmed address, dropping any earlier draft. The button
        /// begins off because an unchanged address is nothing to send.
        /// </summary>
        public void Edit_Email__Setup()
        {
            var e = _edit_Email;
            e.email = Mine.email;
            e.is_Allow = false;
            Edit_Email__Refresh__Bottom_Button();
            int r = e._id.email;
            Account.Input_Field__Row(r, true, Account._text.email);
            if (e.email.Length == 0) Edit_Email__Input_Field__Standard();
            else Edit_Email__Input_Field__Email();
            Account.Input_Field__Icon__Close(r);
            Edit_Email__Message__Standard();
            // The input page is shared and has a further row and a forgotten-password link; both
            // are hidden here since only the address is asked for.
            Account.Input_Field__Row(1, false);
            Account.Input_Field__Forget_Password(false);
        }

        public void Edit_Email__Input_Field__Standard()
        {
            Account.Input_Field__Placeholder(_edit_Email._id.email, Account._text.input__Email);
            Account.Input_Field__Icon__Close(_edit_Email._id.email);
        }

        public void Edit_Email__Input_Field__Email() => Account.Input_Field__Text(_edit_Email._id.email, _edit_Email.email, false);

        public void Edit_Email__Message__Standard() =>
            Account.Input_Field__Message(_edit_Email._id.email, _edit_Email._text.message);

        public void Edit_Email__Message__Format_Incorrect() =>
            Account.Input_Field__Message(_edit_Email._id.email, "[ff0000]" + _edit_Email._text.incorrect + str_BBCode_End);

        public void Edit_Email__Input__Input_Field()
        {
            Account.Keyboard__Open(S.edit_Email.keyboard, TextEntryKind.Email, _edit_Email.email);
            mag.sound.Tap();
        }

        /// <summary>
        /// If nothing counts as typed, the text becomes "", which empties the field and turns the
        /// button off. Otherwise it is cleaned first, so that the comparison and format check see
        /// the cleaned address.
        /// </summary>
        public void Edit_Email__Keyboard__Update()
        {
            if (!TextEntry.Done) return;
            bool typed = mag.ui.Term__Keyboard__Inputted();
            string text = typed ? Network__Account__Manager.Clean(mag.ui.keyboard.text) : "";
            TextEntry.Close();
            Edit_Email__Input_Field__Set(text);
            mag.main.State__Set__Prev();
        }

        /// <summary>
        /// An equal text changes nothing, and null is stored as "" so that the Length tests hold.
        /// The check must run before the button refresh, which reads the is_Allow it sets.
        /// </summary>
        public void Edit_Email__Input_Field__Set(string Text)
        {
            var e = _edit_Email;
            if (Text == e.email) return;
            e.email = Text ?? "";
            if (e.email.Length == 0) Edit_Email__Input_Field__Standard();
            else Edit_Email__Input_Field__Email();
            Edit_Email__Input_Field__Check();
            Edit_Email__Refresh__Bottom_Button();
        }

        /// <summary>
        /// Sorts the draft into three cases. Empty or equal to the current address is not an error,
        /// only nothing to send, so it keeps the plain message; a bad format shows the red one;
        /// anything else unlocks the button. Whether the address is already taken is known only
        /// from the server's reply.
        /// </summary>
        public void Edit_Email__Input_Field__Check()
        {
            var e = _edit_Email;
            int r = e._id.email;
            if (e.email.Length == 0 || e.email == Mine.email)
            {
                e.is_Allow = false;
                Account.Input_Field__Icon__Close(r);
                Edit_Email__Message__Standard();
            }
            else if (!Network__Account__Manager.Term__Email__Format(e.email))
            {
                e.is_Allow = false;
                Account.Input_Field__Icon__False(r);
                Edit_Email__Message__Format_Incorrect();
            }
            else
            {
                e.is_Allow = true;
                Account.Input_Field__Icon__True(r);
                Edit_Email__Message__Standard();
            }
        }

        void Edit_Email__Refresh__Bottom_Button()
        {
            if (_edit_Email.is_Allow) Menu.Bottom_Button_On(_Language.font_Type.setting);
            else Menu.Bottom_Button_Off(_Language.font_Type.setting);
        }

        /// <summary>
        /// Guards the upload itself, because a press can arrive while the button is drawn as off.
        /// </summary>
        public void Edit_Email__Input__Ok()
        {
            if (_edit_Email.is_Allow) Edit_Email__Upload();
        }

        public void Edit_Email__Upload()
        {
            var ui = mag.ui;
            mag.main.State__Set(S.edit_Email.upload.connect);
            ui.message.Progress(_edit_Email._text.upload.editing, false, _Language.font_Type.setting);
            ui.loading.Progress_New(ui.loading.types.flower, ui.loading._progress.max);
            // Started before the routine, since the routine is what ends it once the request
            // returns.
            Account.Connect__Timer__Start(Account._connect._time.standard);
            mag.network._routine.main = Routines.Start(Edit_Email__Upload_(), this);
            mag.sound.Tap();
        }

        public void Edit_Email__Upload__Update() => mag.ui.loading.Progress_Run();

        IEnumerator<object> Edit_Email__Upload_()
        {
            var net = mag.network;
            var f = net.Form(Network__Manager.Frame.Database__User | Network__Manager.Frame.Table__User);
            Network__Manager.Add(f, "Post__Self_ID", Mine.zuno_Id);
            Network__Manager.Add(f, "Post__Email", _edit_Email.email);
            var request = net.Post(_Path.url.server.account.edit.email, f);
            if (request != null) yield return request;
            Account.Connect__Timer__End();
            var t = _edit_Email._text.upload;
            var c = _edit_Email._callback;
            // Tested first, so request.text is read only after Term__Reply has accepted the
            // request, which may be null here. A rejected one is reported as a connection failure,
            // an accepted but unknown text as a general edit failure.
            if (!Network__Manager.Term__Reply(request)) Edit_Email__Upload__Fail(net._text.connect.fail.title, net._text.connect.fail.content);
            else if (request.text == c.success) Edit_Email__Upload__Success();
            else if (request.text == c.used) Edit_Email__Upload__Fail(t.used.title, t.used.content);
            else Edit_Email__Upload__Fail(t.fail.title, t.fail.content);
        }

        public void Edit_Email__Upload__Success()
        {
            // Saved before going back, because Edit_Email__Back rebuilds the detail panel from
            // Mine.email and would otherwise show the old address.
            Setbox_Save(Global._data_Name.account.email, ref Mine.email, _edit_Email.email);
            Edit_Email__Back();
            mag.ui.Note(_edit_Email._text.upload.success, mag.ui._note.times.standard);
            mag.sound.Save();
            _Task.Completed__Check(_Task._id.email, Global._data_Name.task.completed.email);
        }

        public void Edit_Email__Upload__Fail(string Title, string Content) => mag.ui.message.OK(S.edit_Email.upload.fail, Title, Content, mag.ui.message.common.texts.ok);

        public void Edit_Email__Upload__Time_Out()
        {
            var t = mag.network._text.connect.timeout;
            Edit_Email__Upload__Fail(t.title, t.content);
        }

        /// <summary>
        /// Only the message is removed. The entry page, the draft and is_Allow stay as they were,
        /// so the player can press OK again or correct the address.
        /// </summary>
        public void Edit_Email__Upload__Fail__Input__Ok()
        {
            mag.ui.message.Disable(S.edit_Email.entry, true);
            mag.sound.Tap();
        }

        /// <summary>
        /// Also the way out after a success. Detail(false) keeps the page number, so the player
        /// lands on the page holding the e-mail line.
        /// </summary>
        public void Edit_Email__Back()
        {
            Edit_Email__Destory();
            Detail(false);
        }

        public void Edit_Email__Close()
        {
            Edit_Email__Destory();
            Menu.Close(true);
        }

        public void Edit_Email__Instantiate() => Account.Input_Field__Instantiate();
        public void Edit_Email__Destory() => Account.Input_Field__Destory();
    }
}
