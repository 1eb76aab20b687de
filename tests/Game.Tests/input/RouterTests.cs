/*
 * Puts the game in a named main state, hands one named object to the menu, network or gameplay
 * router, and compares the answer and its effect with a table. Panels fills a shared name table,
 * mostly from the real UI, and Hit_Of turns a row's name into an object. Route carries a row
 * through: pages first, then the tutorial, then the main state, and last the router call. Other
 * tests cover the way back from the candy page, the mode a slot purchase remembers, and the lock
 * after a buy. The cases share one game, so the setup order matters.
 */
using System.Collections.Generic;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.UI;
using Zuno.UI;

namespace Zuno.Tests.Input
{
    /// <summary>
    /// The screen routers' contract as tables of (main state, touched object) → the page calls made and the answer:
    /// true takes the touch, false lets its next hit be tried. The menu frame, the dialog, the candy counter, the
    /// picture viewer, the item menus and the menu pages are the real ones: an item menu is told by the state it
    /// reached, a page by the main state it leads to ("to menu.world") or the tap it plays; the pages still
    /// stand-ins note each call, and the objects given them below are the buttons their real pages would bring.
    /// </summary>
    public class RouterTests : IClassFixture<Input_Game>
    {
        readonly Input_Game g;
        /// <summary>
        /// Read from the fixture at each use and not kept, so it follows the manager the fixture
        /// holds after Fresh.
        /// </summary>
        Manager mag => g.mag;
        /// <summary>
        /// xUnit makes a new instance of this class for each case, so the name table and the game
        /// it was built for have to be static to outlive a row. When this differs from g.main, the
        /// table's objects belong to another game and Panels runs again.
        /// </summary>
        static Main built_For;
        /// <summary>
        /// Objects by the name a row uses: a lone one under its plain name, such as "close", and
        /// one of an array with its index, such as "b1[2]". Writing a name again replaces its
        /// object, which Route relies on for the profile's buttons.
        /// </summary>
        static readonly Dictionary<string, Engine.SceneObject> o = new Dictionary<string, Engine.SceneObject>();

        public RouterTests(Input_Game Game)
        {
            g = Game;
            // Fresh comes before the comparison below, so built_For is checked against the main
            // that this case will really use.
            g.Fresh();
            if (built_For != g.main) Panels();
        }

        static Engine.SceneObject[] Row(string Name, int N)
        {
            var a = Input_Game.Objs(Name, N);
            for (int i = 0; i < N; i++) o[Name + "[" + i + "]"] = a[i];
            return a;
        }

        /// <summary>
        /// Registers the new object and also returns it, so the caller can hang the very same
        /// object on a prefab. "chat.pivot" needs this: the object the row touches must be the one
        /// the chat holds.
        /// </summary>
        static Engine.SceneObject One(string Name) => o[Name] = Input_Game.Obj(Name);

        // The real UI's own buttons, under the names the table uses.
        static void Real(string Name, Engine.SceneObject O) => o[Name] = O;

        /// <summary>
        /// Names an array's entries by position: two objects under "b3" become "b3[0]" and "b3[1]".
        /// An empty array adds no name, and a null one throws at Length, so a panel's arrays must
        /// exist before they are registered.
        /// </summary>
        static void Real(string Name, Engine.SceneObject[] A)
        {
            for (int i = 0; i < A.Length; i++) o[Name + "[" + i + "]"] = A[i];
        }

        // The buttons each stand-in page would bring, named as the rows name them.
        void Panels()
        {
            // Names from an earlier game go first, including "profile.gender", which Route adds
            // later and this method does not write again.
            o.Clear();
            built_For = g.main;
            var ui = mag.ui;
            var menu = ui.menu;
            Real("close", menu.close__Root);
            Real("bottom", menu.button_Bottom);
            Real("b1", menu.button_1_Button_Objs);
            Real("b1.page", menu.button_1__Button__Page__Roots);
            Real("b2", menu.button_2_Button_Objs);
            Real("b3", menu.button_3_Button_Objs);
            Real("b3.page", menu.button_3__Button__Page__Roots);
            Real("double", menu.item__Page__Button__Double__Roots);
            Real("slider", menu.slider_Bar_Objs);
            Real("toggle1", menu.toggle_1_Button_Roots);
            Real("toggle2", menu.toggle_2_Button_Roots);
            // Of the choice slots, the first list alone is named, so "choice[1]" is the second
            // slot of list 0.
            Real("choice", menu.choice_Slot_Objs[0]);
            var m = ui.message;
            Real("msg.close", m.button_Close_Root);
            Real("msg.no", m.button_No);
            Real("msg.ok", m.button_Ok);
            Real("msg.yes", m.button_Yes);
            Real("msg.buy", m.unlock_Button_Buy_Obj);
            Real("msg.check_yes", m.check_Box__Yes__Root);
            Real("currency", ui.currency.button_Obj);
            Real("texture.close", ui.texture.close__Root);
            var world = menu.world;
            Real("world.slot", world.data_Slot_Objs);
            Real("world.page", world.data__Button__Page__Roots);
            Real("world.height_up", world.world_Size_Button_Height_Increase);
            Real("tile.type_page", menu.tile.type__Button__Page__Roots);
            Real("tile.item", menu.tile.item_Slot_Objs);
            Real("dressing.item_page", menu.dressing.item__Button__Page__Roots);
            Real("get_Candy", menu.get_Candy.button_Objs);
            var n = mag.network;
            // Instantiate runs before the panel's class is read, here and for the three account
            // panels below. The names take the panel's objects as they stand at that moment and
            // are not looked up again.
            n.download.Browse__Instantiate();
            Real("card3", n.download.browse_Cls.snapshot__Colliders_3);
            Real("browse.sort", n.download.browse_Cls.button__Sort__Rate__Root);
            mag.account.Input_Field__Instantiate();
            Real("field", mag.account._input_Field.cls.input_Field__Roots);
            Real("field.forget", mag.account._input_Field.cls.button__Forget_Password__Root);
            mag.account.User_Detail__Instantiate();
            Real("detail.edit", mag.account._user_Detail.cls.button__Edit__Roots);
            Real("detail.page", mag.account._user_Detail.cls.button__Page__Roots);
            mag.account.User_List__Instantiate();
            Real("list.user", mag.account._user_List.cls.user__Roots);
            Real("list.close", mag.account._user_List.cls.user__Close__Roots);
            // The room chat gets a prefab with nothing but its pivot set, which is enough for the
            // two rows that touch "chat.pivot". A row that touches another part of the chat needs
            // that part set here too.
            mag.multi.chat.cls = new Network__Multiplayer__Chat__Prefab { message__Pivot__Root = One("chat.pivot") };
            // An object handed to no page. The rows that touch it expect false and an empty call
            // text, which shows that a page turns down an object it does not list.
            One("stale");
        }

        /// <summary>
        /// Turns a dotted path into the state's number by walking fields with reflection:
        /// "menu._world.save" reads _State.menu, then _world on that object, then save. GetField
        /// sees public fields, and a misspelled part gives null and throws on the next line, so a
        /// wrong row fails instead of testing another state.
        /// </summary>
        int State(string Path)
        {
            object node = typeof(_State);
            foreach (var part in Path.Split('.'))
            {
                // The first step starts from the type _State itself, so the field is looked up on
                // it and read with a null target. Later steps hold an object, so its runtime type
                // is searched and the object is the target.
                var t = node as System.Type ?? node.GetType();
                var f = t.GetField(part);
                node = f.GetValue(node is System.Type ? null : node);
            }
            return (int)node;
        }

        (bool, string) Route(string State_, string Hit, int Touch_Id, int Page, string Tutorial)
        {
            // Plays one row and returns the router's answer together with the text Reached makes
            // of what changed. The page is opened and numbered, the tutorial set, the state forced
            // and the notes cleared before the touch, so the text tells of the touch alone.
            var ui = mag.ui;
            var w = ui.menu.world;
            // The real pages are opened as the game opens them: the slot pages in their mode, the profile with its buttons.
            var data_Page = Global._data.page;
            // The row has one page number, and the three slot modes keep their own. Writing it to
            // the three of them before Save, Load or Delete means the page opens with the number
            // the row asks for, whichever mode it names.
            data_Page.save = data_Page.load = data_Page.delete = Page;
            // At most one branch runs, chosen by the exact state name. A row in another state
            // opens no page here and depends on the page numbers and State__Set below.
            if (State_ == "menu._world.save") w.Save();
            else if (State_ == "menu._world.load") w.Load();
            else if (State_ == "menu._world.delete") w.Delete();
            // The tile page as a toolbar slot opens it: any group a case before left open is closed again.
            else if (State_ == "menu.tile") ui.menu.tile._Start(0, true);
            else if (State_ == "menu.profile")
            {
                ui.menu.profile._Start(ui.menu.profile._from.main_Menu);
                // Taken after _Start and again at each opening, so the names point at the gender
                // buttons of the profile as it is now open.
                Real("profile.gender", ui.menu.profile.cls.gender_Button_Objs);
            }
            // Written after the pages are opened, so that opening one cannot undo the number. The
            // same button can depend on it: on "menu.main", "b1[0]" leads to menu.world with page
            // 1 and to menu.rate_It_Confirm with page 2.
            ui.menu.main._main.page = Page;
            ui.menu.setting._main.page = Page;
            mag.account.main._menu.page = Page;
            mag.network.friend_Profile._detail.page = Page;
            mag.multi.server._menu.page = Page;
            mag.multi.client._menu.page = Page;
            // The tutorial text is empty, "on", or "on:" with a step name. The value returned here
            // is handed to Note_Advance after the touch, so the two calls belong together.
            int stay = Tutorial_Step.Set(mag.tutorial, Tutorial);
            // Forced after the pages are opened, because the router has to meet the state the row
            // names even if opening a page left the game in another.
            g.main.State__Set(State(State_));
            // Drops the calls noted while the pages were being opened; otherwise they would show
            // up in the row's expected text.
            Call_Notes.Clear();
            // The state and tap count from just before the touch are the baseline for Reached.
            // Read before State__Set, they would make the forced change of state look like an
            // effect of the touch.
            int state = g.main.state, taps = mag.sound.Taps();
            var began = g.input.began;
            bool effect = true;
            var hit = Hit_Of(Hit);
            // One router gets the touch: the menu router if its state test holds, else the network
            // router if its own does, else the gameplay router. The tests are asked in this order,
            // so a state that is neither menu nor network falls to gameplay.
            bool taken = g.main.Term__State__Menu__Menu() ? began.menu.Term__Input(hit, Touch_Id, ref effect)
                : g.main.Term__State__Network() ? began.network.Term__Input(hit, Touch_Id, ref effect)
                : began.gameplay.Term__Input(hit, Touch_Id, ref effect);
            // Runs before the tutorial is switched off and before Reached reads the result, as
            // "Tutorial.Advance" has to be part of the text a row such as "on:Main_Menu__World"
            // expects.
            Tutorial_Step.Note_Advance(mag.tutorial, Tutorial, stay);
            // Switched off so that a second Route in the same test does not start with the
            // tutorial of the first.
            mag.tutorial.active = false;
            return (taken, g.Reached(state, taps));
        }

        /// <summary>
        /// The play screen's objects are read from the live UI at each call, so a replaced button
        /// is still found; other names come from the table. A name missing there throws
        /// KeyNotFoundException, so a typing error cannot pass as a touch that was not taken.
        /// </summary>
        Engine.SceneObject Hit_Of(string Name)
        {
            var gp = mag.ui.gameplay;
            switch (Name)
            {
                case "gp.network": return gp.button_Network_Obj;
                case "gp.hide": return gp.button_Hide;
                case "gp.menu": return gp.button_Menu_Obj;
                case "storage.toggle_mode": return gp.storage.button_Toggle_Mode_Root;
                case "toolbar.slot[0]": return gp.toolbar.slot_Objs[0];
                case "toolbar.slot[1]": return gp.toolbar.slot_Objs[1];
                default: return o[Name];
            }
        }

        /// <summary>
        /// The columns are the state, the touched object, the finger's id, the page number, the
        /// tutorial, the expected answer and the expected effect. The last two are independent:
        /// closing "network.account.main" answers false and still leads to network.single.menu,
        /// while "slider[0]" under finger 0 answers true with no effect text. With finger 1 the
        /// same slider answers false.
        /// </summary>
        [Theory]
        // The main page and its questions; the quit button answers on the page its list puts it on.
        [InlineData("menu.main", "b1[0]", 0, 1, "", true, "to menu.world")]
        [InlineData("menu.main", "b1[1]", 0, 1, "", true, "to menu._tutorial.confirm")]
        [InlineData("menu.main", "b1[2]", 0, 1, "", true, "to menu._quit.confirm")]
        [InlineData("menu.main", "b1[0]", 0, 2, "", true, "to menu.rate_It_Confirm")]
        [InlineData("menu.main", "b1[3]", 0, 1, "", true, "to menu.shop")]
        [InlineData("menu.main", "b1[5]", 0, 2, "", true, "to menu.homepage_Confirm")]
        [InlineData("menu.main", "close", 0, 1, "", true, "UI__Menu.Close(true)")]
        [InlineData("menu._quit.confirm", "msg.close", 0, 1, "", true, "to menu.main")]
        [InlineData("menu._quit.confirm", "msg.ok", 0, 1, "", false, "")]
        // The tutorial: slots 1 to 5 swallowed, a gate refusing outside its step, a gate at its step.
        [InlineData("menu.main", "b1[3]", 0, 1, "on", true, "")]
        [InlineData("menu.main", "b1[0]", 0, 1, "on", false, "")]
        [InlineData("menu.main", "b1.page[1]", 0, 1, "on", false, "")]
        [InlineData("menu.main", "b1[0]", 0, 1, "on:Main_Menu__World", true, "Tutorial.Advance to menu.world")]
        [InlineData("menu._world.save", "world.slot[1]", 0, 1, "on:Menu__World__Save__Slot", false, "")]
        [InlineData("menu._world.save", "world.slot[0]", 0, 1, "on:Menu__World__Save__Slot", true, "Tutorial.Advance (tap)")]
        [InlineData("menu._world.load", "world.slot[1]", 0, 1, "on", true, "")]
        // The world pages.
        [InlineData("menu.world", "b2[1]", 0, 1, "", true, "to menu._world.save")]
        [InlineData("menu._world._new.size", "world.height_up", 0, 1, "", true, "(tap)")]
        [InlineData("menu._world._new.size", "bottom", 0, 1, "", true, "to menu._world._new.main")]
        [InlineData("menu._world.save", "world.page[0]", 0, 2, "", true, "(tap)")]
        [InlineData("menu._world.delete", "world.page[1]", 0, 1, "", true, "(tap)")]
        [InlineData("menu.get_Candys", "get_Candy[0]", 0, 1, "", true, "(tap)")]
        [InlineData("menu.get_Candys", "stale", 0, 1, "", false, "")]
        [InlineData("menu.texture", "texture.close", 0, 1, "", true, "UI__Texture.Close")]
        // Shop, profile, settings: page-dependent big buttons, the first finger on the volume bars, toggles.
        [InlineData("menu.shop", "b3[2]", 0, 1, "", true, "UI__Menu__Unlock.Dressing__Menu")]
        [InlineData("menu.profile", "profile.gender[1]", 0, 1, "", true, "(tap)")]
        [InlineData("menu.setting", "b1[0]", 0, 1, "", true, "to menu._setting.sound")]
        [InlineData("menu.setting", "b1[0]", 0, 2, "", true, "to menu._setting.update")]
        [InlineData("menu.setting", "b1[2]", 0, 2, "", false, "")]
        [InlineData("menu._setting.sound", "slider[0]", 0, 1, "", true, "")]
        [InlineData("menu._setting.sound", "slider[0]", 1, 1, "", false, "")]
        [InlineData("menu._setting.sound", "close", 1, 1, "", true, "to menu.setting")]
        [InlineData("menu._setting.update", "toggle2[0]", 0, 1, "", true, "(tap)")]
        [InlineData("menu._setting.update", "toggle2[1]", 0, 1, "", false, "")]
        [InlineData("menu.unlock.dressing._type.candy_Not_Enough", "currency", 0, 1, "", true, "UI__Menu__Get_Candy._Start(18)")]
        [InlineData("menu.unlock.tile._all.confirm", "msg.buy", 0, 1, "", true, "UI__Menu__Unlock.Tile__Buy_All__Input__Buy")]
        // The network menu, rooms and the world cloud.
        [InlineData("network.single.menu", "b3[1]", 0, 1, "", true, "to network.single._multiplayer.world.main")]
        [InlineData("network.single._multiplayer.world.create.region", "close", 0, 1, "", true, "to network.single._multiplayer.world.create.type.main")]
        [InlineData("network.single.world_Cloud.download.select", "card3[1]", 0, 1, "", true, "")]
        [InlineData("network.single.world_Cloud.download.select", "browse.sort", 0, 1, "", true, "(tap)")]
        [InlineData("network.single.world_Cloud.download.data", "close", 0, 1, "", true, "to network.single.world_Cloud.download.detail")]
        // The account pages: rows by page, a back that answers false, a panel that must exist.
        [InlineData("network.account.main", "b3[0]", 0, 1, "", true, "to network.account.message.list")]
        [InlineData("network.account.main", "b3[0]", 0, 2, "", true, "to network.account.add_Friend.search.main")]
        [InlineData("network.account.main", "close", 0, 1, "", false, "to network.single.menu")]
        [InlineData("network.account.login.password.entry", "field.forget", 0, 1, "", true, "to network.account.reset_Password.email.entry")]
        [InlineData("network.account.sign_Up.password.entry", "field[1]", 0, 1, "", true, "to network.account.sign_Up.password.keyboard")]
        [InlineData("network.account.friend.detail", "detail.edit[1]", 0, 1, "", true, "to network.account.friend._detail.keyboard")]
        [InlineData("network.account.friend.detail", "detail.edit[1]", 0, 2, "", false, "")]
        [InlineData("network.account.message.list", "list.close[1]", 0, 1, "", true, "")]
        [InlineData("network.account.friend_Verify.verify.main", "stale", 0, 1, "", false, "")]
        // The room panels.
        // The room menus are built: the host's second page starts with its setting, the client's with disconnect.
        [InlineData("network.multiplayer.server.menu", "b3[0]", 0, 2, "", true, "to network.multiplayer.server.setting")]
        [InlineData("network.multiplayer.client.menu", "b3[0]", 0, 2, "", true, "to network.multiplayer.common.menu.disconnect.confirm")]
        // The box that says a newcomer cannot come in closes to the host menu, by its OK or its close.
        [InlineData("network.multiplayer.server.invite_Verify.full", "msg.ok", 0, 1, "", true, "to network.multiplayer.server.menu")]
        [InlineData("network.multiplayer.server.invite_Verify.full", "msg.close", 0, 1, "", true, "to network.multiplayer.server.menu")]
        // Closing the transfer's progress returns to the host menu; the sending goes on.
        [InlineData("network.multiplayer.server.invite_Verify.world_Data_Transfer", "msg.close", 0, 1, "", true, "to network.multiplayer.server.menu")]
        [InlineData("network.multiplayer.server.setting", "bottom", 0, 1, "", true, "")]
        // A drag on the chat list is not taken, so the bubbles under it still see the touch (the drag itself: ChatTests).
        [InlineData("network.multiplayer.common.chat", "chat.pivot", 0, 1, "", false, "")]
        [InlineData("network.multiplayer.common.chat", "chat.pivot", 1, 1, "", false, "")]
        // The play screen's menus and modes.
        [InlineData("menu._tile.candy_Not_Enough", "msg.yes", 0, 1, "", true, "UI__Menu__Get_Candy._Start(2)")]
        [InlineData("menu._dressing.candy_Not_Enough", "msg.yes", 0, 1, "", true, "UI__Menu__Get_Candy._Start(4)")]
        [InlineData("menu.tile", "tile.type_page[1]", 0, 1, "", true, "(tap)")]
        [InlineData("menu.tile", "close", 0, 1, "on", false, "")]
        // The first item is a group: the tap opens it and the lesson waits for the tile chosen inside.
        [InlineData("menu.tile", "tile.item[0]", 0, 1, "on:Menu__Tile", true, "(tap)")]
        [InlineData("menu.dressing", "dressing.item_page[0]", 0, 1, "on", true, "(tap)")]
        [InlineData("gameplay.active", "gp.network", 0, 1, "", true, "to network.single.menu")]
        [InlineData("gameplay.active", "toolbar.slot[1]", 0, 1, "", true, "UI__Menu__Tile._Start(1)")]
        [InlineData("gameplay.active", "toolbar.slot[0]", 0, 1, "", true, "UI__Gameplay__Toolbar.Input__Start(0,0)")]
        [InlineData("gameplay.active", "gp.menu", 0, 1, "on", false, "")]
        [InlineData("gameplay.tutorial_Skip_Confirm", "msg.close", 0, 1, "", true, "UI__Menu.Close(true)")]
        [InlineData("gameplay.toggle", "storage.toggle_mode", 0, 1, "", true, "UI__Gameplay__Toggle_Mode.Close")]
        [InlineData("gameplay.playback", "gp.hide", 0, 1, "", true, "UI__Gameplay__Playback.Hide(false)")]
        [InlineData("gameplay.clock", "close", 0, 1, "", false, "")]
        public void A_touched_object_reaches_its_page_in_the_state_that_lists_it(string State_, string Hit, int Touch_Id, int Page, string Tutorial, bool Taken, string Calls)
        {
            // Compared as one pair, so a row fails if the touch is taken without its effect or the
            // effect comes with the wrong answer.
            Assert.Equal((Taken, Calls), Route(State_, Hit, Touch_Id, Page, Tutorial));
        }

        /// <summary>
        /// The first column is a path through get_Candy.states, whose number tells the page where
        /// it was opened from. The second is what closing it must do: "tile" reopens the tile page,
        /// while "tile_Buy" asks again to confirm item 77.
        /// </summary>
        [Theory]
        [InlineData("gameplay", "UI__Menu.Close(true)")]
        [InlineData("tile", "UI__Menu__Tile._Start(2)")]
        [InlineData("tile_Buy", "UI__Menu__Tile.Buy__Confirm(77)")]
        [InlineData("dressing", "UI__Menu__Dressing._Start(0)")]
        [InlineData("dressing_Buy", "UI__Menu__Dressing.Buy__Confirm(88)")]
        [InlineData("handheld", "UI__Menu__Dressing._Start(1)")]
        [InlineData("handheld_Buy", "UI__Menu__Dressing.Buy__Confirm(88)")]
        [InlineData("world.save", "to menu._world.save")]
        [InlineData("world.load", "to menu._world.load")]
        [InlineData("world.delete", "to menu._world.delete")]
        [InlineData("shop", "to menu.shop")]
        [InlineData("unlock.tile.menu", "UI__Menu__Unlock.Tile__Menu")]
        [InlineData("unlock.tile.buy_All", "UI__Menu__Unlock.Tile__Buy_All")]
        [InlineData("unlock.tile.type", "UI__Menu__Unlock.Tile__Type")]
        [InlineData("unlock.tile.buy_Type", "UI__Menu__Unlock.Tile__Buy_Type")]
        [InlineData("unlock.dressing.menu", "UI__Menu__Unlock.Dressing__Menu")]
        [InlineData("unlock.dressing.buy_All", "UI__Menu__Unlock.Dressing__Buy_All")]
        [InlineData("unlock.dressing.type", "UI__Menu__Unlock.Dressing__Type")]
        [InlineData("unlock.dressing.buy_Type", "UI__Menu__Unlock.Dressing__Buy_Type")]
        [InlineData("portrait_Edit", "to network.account.my_Account.edit_Portrait.edit")]
        [InlineData("portrait_Edit_Buy", "to network.account.my_Account.edit_Portrait.buy")]
        [InlineData("", "UI__Menu.Close(true)")]
        public void Leaving_the_get_candy_page_reopens_the_page_it_was_opened_from(string Return_State, string Calls)
        {
            var menu = mag.ui.menu;
            // The numbers differ so that the call text shows which was used: slot 2 appears in
            // Tile._Start(2), 77 in the tile's Buy__Confirm and 88 in the dressing's, which
            // "handheld_Buy" shares.
            menu.tile.tile_Menu_Slot_Select = 2;
            menu.tile.item.buy_Id = 77;
            menu.dressing.item.buy_Id = 88;
            mag.account.portrait_Edit.item.buy_Id = 99;
            object node = menu.get_Candy.states;
            // Same walk as State, but it starts from an object and so needs no case for a type.
            // "unlock.tile.menu" takes three steps. For the empty name the walk is skipped and
            // 1000 is passed below, and the row expects a plain close to the game.
            if (Return_State != "")
                foreach (var part in Return_State.Split('.')) node = node.GetType().GetField(part).GetValue(node);
            menu.get_Candy._Start(Return_State == "" ? 1000 : (int)node);
            // The state is forced and the notes cleared after _Start, so what is compared is the
            // effect of the close button and not of opening the page.
            g.main.State__Set(_State.menu.get_Candys);
            Call_Notes.Clear();
            int taps = mag.sound.Taps();
            bool effect = true;
            Assert.True(g.input.began.menu.Term__Input(o["close"], 0, ref effect));
            Assert.Equal(Calls, g.Reached(_State.menu.get_Candys, taps));
        }

        /// <summary>
        /// The second column is the number the candy page must be started with after each mode: 7
        /// for Save, 8 for Load, 9 for Delete, and 0 when no mode was opened.
        /// </summary>
        [Theory]
        [InlineData("Save", 7)]
        [InlineData("Load", 8)]
        [InlineData("Delete", 9)]
        [InlineData("", 0)]
        public void The_candy_counter_of_the_slot_purchase_returns_to_the_data_page_mode_it_came_from(string Mode, int Return_State)
        {
            var world = mag.ui.menu.world;
            // Set to -1 first so that a mode left by an earlier case cannot decide the result. The
            // row with the empty name opens nothing, keeps -1 and expects 0.
            world.worlds.state = -1;
            if (Mode != "") typeof(UI__Menu__World).GetMethod(Mode).Invoke(world, null);
            // The state given to Route is none of the three slot pages, so Route opens no page of
            // its own and the mode chosen above is still there when the currency button is
            // touched.
            Assert.Equal((true, "UI__Menu__Get_Candy._Start(" + Return_State + ")"), Route("menu._world.slot.candy_Not_Enough", "currency", 0, 1, ""));
            Assert.Equal(Return_State, mag.ui.menu.get_Candy.state);
        }

        [Fact]
        public void Buying_a_portrait_item_refuses_further_menu_taps_for_the_rest_of_the_frame()
        {
            // A price no purse can exceed sends the buy to the candy_Not_Enough state. The lock is
            // expected all the same, so it follows the tap on buy and not a completed purchase.
            mag.account.portrait_Edit.item.buy_Price = int.MaxValue;
            Assert.Equal((true, "to network.account.my_Account.edit_Portrait.candy_Not_Enough"), Route("network.account.my_Account.edit_Portrait.buy", "msg.buy", 0, 1, ""));
            Assert.True(g.input.is_Buy_Item);
            // No frame has run since the buy, so the lock still holds and the second finger's tap
            // on an item slot is refused without effect, though "tile.item[0]" is taken in the
            // same state elsewhere in the table.
            Assert.Equal((false, ""), Route("menu.tile", "tile.item[0]", 1, 1, ""));
            // Running one frame is what clears the lock; another Route alone would not.
            g.Frames(1);
            Assert.False(g.input.is_Buy_Item);
        }
    }
}
