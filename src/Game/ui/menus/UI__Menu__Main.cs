/*
 * Fills the button tables of the main and shop pages once, then draws them onto rows that belong
 * to the shared menu object. Init must run before either page is drawn, because the ids it numbers
 * index the tables and set their length. Main_ and Shop open a page; the input methods turn the
 * main page or pass a pressed id on to another page. A question goes through Confirm and then to
 * No or Yes. In single mode Yes runs the matching Start method itself; otherwise it hands a
 * disconnect state to the multiplayer code and returns.
 */
using Engine;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.UI
{
    /// <summary>
    /// The main page the HUD's menu button opens (world, tutorial, quit and the other pages' entries), the shop page
    /// with its three large buttons, and the four questions asked on the main page: rate it, homepage, tutorial
    /// again and quit. An action that leaves the game or the scene first leaves a realtime room.
    /// </summary>
    public sealed partial class UI__Menu__Main : MyBehaviour
    {
        public Manager mag;

        public sealed partial class _Main
        {
            /// <summary>
            /// Counts from 1. The value is kept while other pages are open, so Main_(false), which
            /// the notice and profile pages call on the way back, shows the page the player left.
            /// </summary>
            public int page = 1;
            /// <summary>
            /// Main__Init replaces this starting value with one worked out from the button count
            /// and the rows on screen.
            /// </summary>
            public int page_Max = 3;
            public UI__Menu.Button[] buttons = new UI__Menu.Button[0];

            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();

                /// <summary>The list's order: world, tutorial and quit first, then the entries of the other pages.</summary>
                public sealed class Id
                {
                    /// <summary>
                    /// Each field is an index into the button array, shared by icons, texts and
                    /// presses. A new entry needs a field here, a sprite name, an icon in
                    /// Main__Init, a text in Main__Init__Text and a branch in Main__Input__Button.
                    /// </summary>
                    public int world, tutorial, quit, shop, task, setting, rate_It, download, message, contact, about, homepage;
                    /// <summary>
                    /// Becomes the length of the button array, so it has to come out higher than
                    /// every id above it.
                    /// </summary>
                    public int number;
                }

                public sealed class Sprite_Name
                {
                    public readonly string world = "UI_Menu_Main_World", shop = "UI_Menu_Main_Shop", profile = "UI_Menu_Main_Profile";
                    public readonly string task = "UI_Menu_Main_Task", setting = "UI_Menu_Main_Setting", rate_It = "UI_Menu_Main_Rate_It";
                    public readonly string download = "UI_Menu_Main_Download", message = "UI_Menu_Main_Message", contact = "UI_Menu_Main_Mail";
                    public readonly string about = "UI_Menu_Main_Information", homepage = "UI_Menu_Main_Homepage";
                    public readonly string tutorial = "UI_Menu_Main_Tutorial", quit = "UI_Menu_Main_Quit";
                }
            }
        }

        public sealed partial class _Shop
        {
            public UI__Menu.Button[] buttons = new UI__Menu.Button[0];

            public sealed partial class Button
            {
                public readonly Id _id = new Id();
                public readonly Sprite_Name _sprite_Name = new Sprite_Name();
                /// <summary>
                /// The ids double as row positions: Shop__Setup puts button i on row i without any
                /// page arithmetic.
                /// </summary>
                public sealed class Id { public int get_Candys, unlock_Tile, unlock_Dressing, number; }

                public sealed class Sprite_Name
                {
                    public readonly string get_Candys = "UI_Menu_Shop_Get_Candys", unlock_Tile = "UI_Menu_Shop_Unlock_Tiles", unlock_Dressing = "UI_Menu_Shop_Unlock_Images";
                }
            }
        }

        UI__Menu Menu => mag.ui.menu;

        // ---- set-up ----

        public void Init()
        {
            Main__Init();
            Shop__Init();
            Menu.profile.Init();
            Menu.task.Init();
        }

        void Main__Init()
        {
            var b = _main.button;
            int c = -1;
            // The ids are numbered before the array is made, because the array's length and the
            // page count both come from the finished number.
            Orders(ref c, b._id);
            UI__Menu.Button__New(ref _main.buttons, b._id.number);
            _main.page_Max = UI__Menu.Page_Max_Set(b._id.number, Menu.button_1_Rows.objs);
            var id = b._id;
            var s = b._sprite_Name;
            // A sprite name goes into the slot its id gives, so the order of these calls has no
            // effect on the order of the list.
            Icon(_main.buttons, id.world, s.world);
            Icon(_main.buttons, id.tutorial, s.tutorial);
            Icon(_main.buttons, id.quit, s.quit);
            Icon(_main.buttons, id.shop, s.shop);
            Icon(_main.buttons, id.task, s.task);
            Icon(_main.buttons, id.setting, s.setting);
            Icon(_main.buttons, id.rate_It, s.rate_It);
            Icon(_main.buttons, id.download, s.download);
            Icon(_main.buttons, id.message, s.message);
            Icon(_main.buttons, id.contact, s.contact);
            Icon(_main.buttons, id.about, s.about);
            Icon(_main.buttons, id.homepage, s.homepage);
            Main__Init__Text();
        }

        static void Icon(UI__Menu.Button[] Buttons, int Id, string Sprite_Name) => Buttons[Id].sprite_Name = Sprite_Name;

        /// <summary>
        /// Writes texts into the button records apart from the icons, so the words can be set again
        /// without rebuilding the array. It draws nothing; the rows take the records up in
        /// Main__Refresh.
        /// </summary>
        public void Main__Init__Text()
        {
            var b = _main.button;
            var id = b._id;
            var t = b._text;
            var r = _main.buttons;
            // The lines below index the array without further checks, so nothing is written when
            // it holds fewer buttons than there are ids.
            if (r.Length < id.number) return;
            r[id.world].text = t.world;
            r[id.tutorial].text = t.tutorial;
            r[id.quit].text = t.quit;
            r[id.shop].text = t.shop;
            r[id.task].text = t.task;
            r[id.setting].text = t.setting;
            r[id.rate_It].text = t.rate_It;
            r[id.download].text = t.download;
            r[id.message].text = t.message;
            r[id.contact].text = t.contact;
            r[id.about].text = t.about;
            r[id.homepage].text = t.homepage;
        }

        void Shop__Init()
        {
            var b = _shop.button;
            int c = -1;
            Orders(ref c, b._id);
            UI__Menu.Button__New(ref _shop.buttons, b._id.number);
            Icon(_shop.buttons, b._id.get_Candys, b._sprite_Name.get_Candys);
            Icon(_shop.buttons, b._id.unlock_Tile, b._sprite_Name.unlock_Tile);
            Icon(_shop.buttons, b._id.unlock_Dressing, b._sprite_Name.unlock_Dressing);
            Shop__Init__Text();
        }

        public void Shop__Init__Text()
        {
            var b = _shop.button;
            var r = _shop.buttons;
            // Same rule as on the main page: a table shorter than the id count is left untouched.
            if (r.Length < b._id.number) return;
            r[b._id.get_Candys].text = b._text.get_Candys;
            r[b._id.unlock_Tile].text = b._text.unlock_Tile;
            r[b._id.unlock_Dressing].text = b._text.unlock_Dressing;
        }

        // ---- the main page ----

        public void Main_(bool Page_Reset)
        {
            var ui = mag.ui;
            var menu = Menu;
            ui.message.Disable(_State.menu.main, true);
            ui.gameplay.Enable(false);
            // Selects the layout whose rows Main__Refresh fills further down. The shop uses
            // button_3 instead, so the two pages draw on different sets of rows.
            menu.Enable(menu._id.button_1);
            menu.Button_Close(menu._close.close);
            menu.Title(_main._text.title, _Language.font_Type.setting);
            menu.Bottom_Disable();
            False(menu.item_Page_Root);
            Main__Setup(Page_Reset);
            mag.sound.Tap();
        }

        void Main__Setup(bool Page_Reset)
        {
            if (Page_Reset) _main.page = 1;
            // The page is held in range even when it is kept: with page_Max 3, a kept page 3 stays
            // 3, while a reset gives 1.
            Check_Target_Inside(ref _main.page, _main.page, 1, _main.page_Max);
            Main__Refresh();
        }

        void Main__Refresh()
        {
            var menu = Menu;
            var rows = menu.button_1_Rows;
            int n = rows.Length;
            menu.Page_Check(_main.page, _main.page_Max, menu.button_1__Button__Page__Roots);
            // The task button sits on a different row, or on none, once the page turns. Badges are
            // cleared before the rows are filled so that an old count does not stay beside another
            // button.
            menu.Button_1__Prompt__Disable();
            int task = _main.button._id.task;
            for (int k = 0; k < n; k++)
            {
                int id = UI__Menu.Slot_To_Id(_main.page, n, k);
                // A page can have more rows than there are buttons left. A row whose id falls past
                // the end of the array is hidden, which also keeps Button_1__Set from being given
                // an id without a record.
                if (id < _main.buttons.Length)
                {
                    menu.Button_1__Set(k, _main.buttons, id);
                    // The badge goes by the row k, not by the button id, since it is drawn on the
                    // row that shows the task button at the moment.
                    if (id == task) Main__Refresh__Task(k);
                }
                else False(rows.objs[k]);
            }
        }

        public void Main__Input__Page(int Toggle)
        {
            // Toggle is a signed step: from page 2, -1 leads to page 1 and 1 to page 3. The rows
            // are then redrawn for the new page.
            _main.page += Toggle;
            Main__Refresh();
            mag.sound.Tap();
        }

        /// <summary>The count of tasks done and not yet rewarded, as a badge on list slot Id.</summary>
        public void Main__Refresh__Task(int Id)
        {
            // A task counts only between completion and reward. With one task open, one completed
            // and one completed and rewarded, the count is 1. A missing task list gives 0, and
            // that 0 is still passed on to the badge.
            int waiting = 0;
            var tasks = _Task.tasks;
            if (tasks != null)
                for (int i = 0; i < tasks.Length; i++) if (tasks[i].completed && !tasks[i].rewarded) waiting++;
            Menu.Button_1__Prompt(Id, waiting);
        }

        /// <summary>A list button past world, tutorial and quit: the entry of its page.</summary>
        public void Main__Input__Button(int Id)
        {
            var id = _main.button._id;
            var menu = Menu;
            // The ids are fields filled at run time, not constants, so they are compared one by
            // one and not in a switch. An id that matches none of them, such as world, tutorial or
            // quit, does nothing here.
            if (Id == id.shop) Shop();
            else if (Id == id.task) menu.task._Start();
            else if (Id == id.setting) menu.setting.Main_(false);
            else if (Id == id.rate_It) Rate_It__Confirm();
            else if (Id == id.download) menu.download._Start();
            else if (Id == id.message) menu.message._Start();
            else if (Id == id.contact) menu.contact._Start();
            else if (Id == id.about) menu.about._Start();
            else if (Id == id.homepage) Homepage__Confirm();
        }

        // ---- the shop page ----

        public void Shop()
        {
            var ui = mag.ui;
            var menu = Menu;
            ui.message.Disable(_State.menu.shop, true);
            ui.gameplay.Enable(false);
            // Only the shop turns the currency display on here; Main_ has no such call.
            ui.currency.Enable();
            menu.Enable(menu._id.button_3);
            // The corner button is set to back here and to close on the main page, because the
            // shop is opened from the main page's list.
            menu.Button_Close(menu._close.back);
            menu.Title(_shop._text.title, _Language.font_Type.setting);
            // The shop's buttons take one row each and are never paged, so the page controls are
            // switched off.
            menu.Page_Disable();
            menu.Bottom_Disable();
            False(menu.item_Page_Root);
            Shop__Setup();
            mag.sound.Tap();
        }

        void Shop__Setup()
        {
            var menu = Menu;
            var rows = menu.button_3_Rows;
            if (rows.page_Objs != null) Falses(rows.page_Objs, 0, 0);
            menu.Button_3_Layout_Button_3();
            for (int i = 0; i < rows.Length; i++)
            {
                // Rows without a shop button are hidden and skipped, so the calls below only meet
                // ids that exist in the table.
                if (i >= _shop.buttons.Length)
                {
                    False(rows.objs[i]);
                    continue;
                }
                menu.Button_3__Set(i, _shop.buttons, i);
                // Each label is held to a width of 62. This follows Button_3__Set because the fit
                // has to go by the text the row now shows.
                Labels_Fit_Width(rows.text_Labelss[i], 62f);
                menu.Button_3__On(i);
                // The shop has nothing to count, so each row's badge gets 0.
                menu.Button_3__Prompt(i, 0);
            }
        }

        // ---- the four questions ----

        public void Rate_It__Confirm() => Confirm(_State.menu.rate_It_Confirm, _rate_It.messages.confirm.title, _rate_It.messages.confirm.content);
        public void Homepage__Confirm() => Confirm(_State.menu.homepage_Confirm, _homepage.messages.confirm.title, _homepage.messages.confirm.content);
        public void Tutorial__Confirm() => Confirm(_State.menu._tutorial.confirm, _tutorial.messages.confirm.title, _tutorial.messages.confirm.content);
        public void Quit__Confirm() => Confirm(_State.menu._quit.confirm, _quit.messages.confirm.title, _quit.messages.confirm.content);

        /// <summary>
        /// All four questions share one message box. State is what tells them apart, so each
        /// question needs a state of its own for its answer to reach the right input method.
        /// </summary>
        void Confirm(int State, string Title, string Content)
        {
            mag.ui.message.Confirm(State, Title, Content, _Language.font_Type.setting);
            mag.sound.Tap();
        }

        public void Rate_It__Confirm__Input__No() => No();
        public void Homepage__Confirm__Input__No() => No();
        public void Tutorial__Confirm__Input__No() => No();
        public void Quit__Confirm__Input__No() => No();

        /// <summary>
        /// Every refusal ends the same way: the box closes with the main page's state and nothing
        /// else is touched.
        /// </summary>
        void No()
        {
            mag.ui.message.Disable(_State.menu.main, true);
            mag.sound.Tap();
        }

        /// <summary>
        /// The first argument says whether the scene is left. Rating and homepage only open an
        /// address, so they pass false and keep camera and music; tutorial and quit pass true.
        /// </summary>
        public void Rate_It__Confirm__Input__Yes() => Yes(false, mag.multi._disconnect.states.rate_It);
        public void Homepage__Confirm__Input__Yes() => Yes(false, mag.multi._disconnect.states.homepage);
        public void Tutorial__Confirm__Input__Yes() => Yes(true, mag.multi._disconnect.states.tutorial);
        public void Quit__Confirm__Input__Yes() => Yes(true, mag.multi._disconnect.states.quit);

        // A scene change also closes the device camera and fades the music; in a room the room is left first.
        void Yes(bool Is_Leaving_Scene, int Disconnect_State)
        {
            mag.ui.gameplay.video.Check__Record__Close();
            if (Is_Leaving_Scene) mag.bg._camera.Check__Camera__Close();
            mag.sound.Tap();
            if (Is_Leaving_Scene) mag.sound.Bgm__Gameplay__Stop();
            // Outside single mode none of the Start methods runs from here. The disconnect state
            // carries the chosen action along, and the return keeps it from also starting at once.
            if (!mag.passage.Term_Single_Mode())
            {
                mag.multi.Disconnect__Initiative(Disconnect_State);
                return;
            }
            var s = mag.multi._disconnect.states;
            // Anything that is not one of the three states tested falls through to quitting, so a
            // further question needs its own branch before the last else.
            if (Disconnect_State == s.rate_It) Rate_It__Start();
            else if (Disconnect_State == s.homepage) Homepage__Start();
            else if (Disconnect_State == s.tutorial) Tutorial__Start();
            else Quit__Start();
        }

        /// <summary>
        /// The box changes its words first, then the fade starts. The fade's state, not this
        /// method, names what is to follow when the screen is black.
        /// </summary>
        public void Tutorial__Start()
        {
            var ui = mag.ui;
            Fade_Out(_tutorial.messages.confirmed, _State.menu._tutorial.fade);
            ui.Fade_Set(forward, ui.fade.speeds.tutorial, ui.fade.states.tutorial);
        }

        public void Quit__Start()
        {
            var ui = mag.ui;
            Fade_Out(_quit.messages.confirmed, _State.menu._quit.fade);
            ui.Fade_Set(forward, ui.fade.speeds.quit, ui.fade.states.quit);
        }

        // The question's box says where the game is going, without its title and buttons, while the screen goes black.
        void Fade_Out(string Text, int State)
        {
            var message = mag.ui.message;
            message.Text_Content(Text, _Language.font_Type.setting);
            // With the buttons and the close button gone, the question cannot be answered a second
            // time during the fade.
            False(message.button_Root);
            message.Button_Close_Set(false);
            mag.main.State__Set(State);
        }

        public void Rate_It__Start()
        {
            mag.ui.message.Disable(_State.menu.main, true);
            mag.ui.Open_Address(_Path.url.download);
            // Opening the address is what completes the rating task; whether a rating was given is
            // not checked.
            _Task.Completed__Check(_Task._id.rate_It, Global._data_Name.task.completed.rate_It);
            // The task just completed may add one to the waiting count, so the list is redrawn to
            // bring its badge up to date. In any other state the main page is not the one showing,
            // and the redraw is left out.
            if (mag.main.state == _State.menu.main) Main__Refresh();
        }

        public void Homepage__Start()
        {
            mag.ui.message.Disable(_State.menu.main, true);
            // The language is read at the moment of the answer, so a change in the settings counts
            // at once.
            mag.ui.Open_Address(Homepage__Address(Global.setting.language));
        }

        /// <summary>The homepage of a language; languages without a page of their own get the English one.</summary>
        public static string Homepage__Address(int Language)
        {
            var h = _Path.url.homepage;
            var t = _Language.type;
            // The language ids are run-time values compared in turn. Chinese is split three ways:
            // simplified, the Hong Kong form, and the general traditional form, which gets the TW
            // page.
            if (Language == t.chinese_Simplified.id) return h.chinese_Simplified;
            if (Language == t.chinese_Traditional.id) return h.chinese_Traditional_TW;
            if (Language == t.chinese_Traditional__Hong_Kong.id) return h.chinese_Traditional_HK;
            if (Language == t.danish.id) return h.danish;
            if (Language == t.dutch.id) return h.dutch;
            if (Language == t.finnish.id) return h.finnish;
            if (Language == t.french.id) return h.french;
            if (Language == t.german.id) return h.german;
            if (Language == t.greek.id) return h.greek;
            if (Language == t.indonesian.id) return h.indonesian;
            if (Language == t.italian.id) return h.italian;
            // Two language settings, one for each way of writing Japanese, share a single
            // homepage.
            if (Language == t.japanese__Kanji.id || Language == t.japanese__Hiragana.id) return h.japanese;
            if (Language == t.korean.id) return h.korean;
            if (Language == t.malaysian.id) return h.malaysian;
            if (Language == t.norwegian.id) return h.norwegian;
            if (Language == t.portuguese__Brazil.id) return h.portuguese_Brazil;
            if (Language == t.portuguese__Portugal.id) return h.portuguese_Portugal;
            if (Language == t.russian.id) return h.russian;
            if (Language == t.spanish__Latin_America.id) return h.spanish_Latin_America;
            if (Language == t.spanish__Spain.id) return h.spanish_Spain;
            if (Language == t.swedish.id) return h.swedish;
            if (Language == t.thai.id) return h.thai;
            if (Language == t.turkish.id) return h.turkish;
            if (Language == t.vietnamese.id) return h.vietnamese;
            // Reached by English itself and by every id not listed above, so the method always
            // comes to one of the addresses.
            return h.english;
        }
    }
}
