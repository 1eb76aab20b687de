/*
 * Routes a touch on a menu page to the handler for the object touched. Term__Input picks a
 * delegate from a table keyed by the current state, and the page method behind it compares the
 * object with that page's controls in order and runs the first match. The page table and the
 * return table of the get-candy page are built on first use and then kept. Page-turn and list
 * matches also leave a direction or an index in the shared input object, which must be read
 * straight after the match.
 */
using Engine;
using Page__Tap = Zuno.Input.Input__Began.Page__Tap;
using Zuno.Core;
using Zuno.Net;
using Zuno.UI;

namespace Zuno.Input
{
    /// <summary>
    /// The menu pages' router: in each menu state it compares the touched UI object with what that page reacts to
    /// and calls the page. True when it took the touch (a handler ran, or a tutorial gate swallowed the tap);
    /// false when the object means nothing here or a gate refused, and the touch's next UI hit is tried.
    /// </summary>
    public sealed class Input__Began__Menu : MyBehaviour
    {
        /// <summary>
        /// These three references must be set before the first touch arrives, because the
        /// properties below read through them on each access without a null check.
        /// </summary>
        public Manager mag;
        public Input__Manager input;
        public Input__Began began;

        UI__Menu Menu => mag.ui.menu;
        UI__Message Message => mag.ui.message;
        Input__Began__Hit Hit => began.hit;
        Tutorial Tutorial_ => mag.tutorial;
        /// <summary>
        /// True means the tutorial lets the tap through, despite the name: the handlers refuse with
        /// false when this is false. Controls that the tutorial treats separately ask their own
        /// Term__Lock__Input__ method instead.
        /// </summary>
        bool Lock => mag.tutorial.Term__Lock();
        /// <summary>
        /// Meaningful just after Hit.Page has returned true, since that test is what stores the
        /// direction; read at another time it may belong to an earlier touch.
        /// </summary>
        int Direction => input.page_Direction;
        /// <summary>
        /// Meaningful just after the two-argument Hit.Element has returned true. The overload that
        /// takes an index compares one element and stores nothing, so this must not be read after
        /// it.
        /// </summary>
        int Index => input.object_Id;


        /// <summary>
        /// Looks up the row for the state at the moment of the tap and returns that page's answer.
        /// A null object or a state without a row gives false. Is_Effect is passed on by reference,
        /// and two paths use it: closing the main page and the bottom button of the save page.
        /// </summary>
        public bool Term__Input(SceneObject Hit_Object, int Touch_Id, ref bool Is_Effect)
        {
            if (Hit_Object == null) return false;
            var page = Page__Rows.Of(mag.main.state);
            return page != null && page(Hit_Object, Touch_Id, ref Is_Effect);
        }

        // Each menu page's router by its state; a state without a row lets the touch's next hit be tried.
        State__Table<Page__Tap> pages;
        /// <summary>
        /// Built at the first lookup and reused afterwards. The rows hold lambdas that read Menu
        /// and mag when they run, so the kept table still reaches the page objects that are current
        /// at the tap.
        /// </summary>
        internal State__Table<Page__Tap> Page__Rows => pages ??= Pages__Made();

        /// <summary>
        /// To add a menu page, put its row in one of these three groups; without a row Term__Input
        /// returns false for that state and the page gets no taps.
        /// </summary>
        State__Table<Page__Tap> Pages__Made()
        {
            var t = new State__Table<Page__Tap>();
            Pages__Main_And_World(t);
            Pages__Other(t);
            Pages__Unlock(t);
            return t;
        }

        void Pages__Main_And_World(State__Table<Page__Tap> t)
        {
            var m = _State.menu;
            var w = m._world;
            t.Set(m.main, (O, Touch_Id, ref Is_Effect) => Main__Page(O, ref Is_Effect));
            // The two handlers are looked up inside the lambda, so they bind to the Menu.main of
            // the moment of the tap and not to the one present when the table was built. The other
            // Confirm rows work the same way.
            t.Set(m._tutorial.confirm, (O, Touch_Id, ref Is_Effect) => Confirm(O, Menu.main.Tutorial__Confirm__Input__No, Menu.main.Tutorial__Confirm__Input__Yes));
            t.Set(m._quit.confirm, (O, Touch_Id, ref Is_Effect) => Confirm(O, Menu.main.Quit__Confirm__Input__No, Menu.main.Quit__Confirm__Input__Yes));
            t.Set(m.rate_It_Confirm, (O, Touch_Id, ref Is_Effect) => Confirm(O, Menu.main.Rate_It__Confirm__Input__No, Menu.main.Rate_It__Confirm__Input__Yes));
            t.Set(m.homepage_Confirm, (O, Touch_Id, ref Is_Effect) => Confirm(O, Menu.main.Homepage__Confirm__Input__No, Menu.main.Homepage__Confirm__Input__Yes));
            t.Set(m.world, (O, Touch_Id, ref Is_Effect) => World__Menu(O));
            t.Set(w._new.main, (O, Touch_Id, ref Is_Effect) => World__New(O));
            t.Set(w._new.confirm, (O, Touch_Id, ref Is_Effect) => Confirm(O, Menu.world.Input_New_Confirm_No, Menu.world.Input_New_Confirm_Yes));
            // The last argument tells the shared choice method which setter gets the picked index:
            // true for terrain, false for geology.
            t.Set(w._new.terrain, (O, Touch_Id, ref Is_Effect) => World__New__Choice(O, Menu.world.new_Terrain_Button_Objs, true));
            t.Set(w._new.geology, (O, Touch_Id, ref Is_Effect) => World__New__Choice(O, Menu.world.new_Geology_Button_Objs, false));
            t.Set(w._new.size, (O, Touch_Id, ref Is_Effect) => World__New__Size(O));
            // One row serves three states, so the state is read again at the tap and handed over;
            // World__Data needs it to tell saving, loading and deleting apart.
            t.Set((O, Touch_Id, ref Is_Effect) => World__Data(O, mag.main.state, ref Is_Effect), w.save, w.load, w.delete);
            t.Set(w.save_Confirm, (O, Touch_Id, ref Is_Effect) => World__Save_Confirm(O));
            t.Set(w.load_Confirm, (O, Touch_Id, ref Is_Effect) => Confirm(O, Menu.world.Input_Load_Confirm_No, Menu.world.Input_Load_Confirm_Yes));
            t.Set(w.delete_Confirm, (O, Touch_Id, ref Is_Effect) => Confirm(O, Menu.world.Input_Delete_Confirm_No, Menu.world.Input_Delete_Confirm_Yes));
            t.Set(w.slot.buy, (O, Touch_Id, ref Is_Effect) => World__Slot__Buy(O));
            t.Set(w.slot.candy_Not_Enough, (O, Touch_Id, ref Is_Effect) => World__Slot__Candy_Not_Enough(O));
            t.Set(m.get_Candys, (O, Touch_Id, ref Is_Effect) => Get_Candys(O));
            t.Set(m.free_Candys_Confirm, (O, Touch_Id, ref Is_Effect) => Free_Candys_Confirm(O));
            // The texture page answers to its close button alone, so the row holds the whole
            // handler.
            t.Set(m.texture, (O, Touch_Id, ref Is_Effect) =>
            {
                if (!Hit.Is(O, mag.ui.texture.close__Root)) return false;
                mag.ui.texture.Close();
                return true;
            });
        }

        void Pages__Other(State__Table<Page__Tap> t)
        {
            var m = _State.menu;
            var st = m._setting;
            t.Set(m.shop, (O, Touch_Id, ref Is_Effect) => Shop(O));
            t.Set(m.profile, (O, Touch_Id, ref Is_Effect) => Profile(O));
            // A message with a single button: a touch elsewhere gives false and leaves the message
            // up.
            t.Set(m.profile_Upload_Fail, (O, Touch_Id, ref Is_Effect) =>
            {
                if (!Hit.Ok(O)) return false;
                Menu.profile.Upload__Fail__Input__Ok();
                return true;
            });
            t.Set(m.task, (O, Touch_Id, ref Is_Effect) => Task__Page(O));
            t.Set(m.setting, (O, Touch_Id, ref Is_Effect) => Setting__Main(O));
            // The one row that passes Touch_Id on, because a volume bar must know which finger
            // touched it.
            t.Set(st.sound, (O, Touch_Id, ref Is_Effect) => Setting__Sound(O, Touch_Id));
            t.Set(st.ui, (O, Touch_Id, ref Is_Effect) => Setting__UI(O));
            t.Set(st.graphic, (O, Touch_Id, ref Is_Effect) => Setting__Graphic(O));
            t.Set(st.multiplayer, (O, Touch_Id, ref Is_Effect) => Setting__Multiplayer(O));
            t.Set(st.player, (O, Touch_Id, ref Is_Effect) => Setting__Player(O));
            t.Set(st.language, (O, Touch_Id, ref Is_Effect) => Setting__Language(O));
            t.Set(st.update, (O, Touch_Id, ref Is_Effect) => Setting__Update(O));
            t.Set(st.advertise, (O, Touch_Id, ref Is_Effect) => Setting__Advertise(O));
            t.Set(m.download, (O, Touch_Id, ref Is_Effect) => Download__Page(O));
            t.Set(m.message, (O, Touch_Id, ref Is_Effect) => Message__Page(O));
            t.Set(m.contact, (O, Touch_Id, ref Is_Effect) => Contact__Page(O));
            t.Set(m.about, (O, Touch_Id, ref Is_Effect) => About__Page(O));
        }

        // The unlock pages tell the tile and the dressing kind apart by the state.
        void Pages__Unlock(State__Table<Page__Tap> t)
        {
            var ut = _State.menu.unlock.tile;
            var ud = _State.menu.unlock.dressing;
            // Six tile states and their six dressing twins share one handler. Unlock has a branch
            // for each of the twelve, so a state added here needs a branch there too, or its taps
            // fall through to false.
            t.Set((O, Touch_Id, ref Is_Effect) => Unlock(O, mag.main.state), ut.menu, ud.menu, ut._all.confirm, ud._all.confirm,
                ut._all.candy_Not_Enough, ud._all.candy_Not_Enough, ut.type, ud.type, ut._type.confirm, ud._type.confirm,
                ut._type.candy_Not_Enough, ud._type.candy_Not_Enough);
        }

        // A yes/no dialog: No (or the close button) and Yes.
        bool Confirm(SceneObject O, System.Action On_No, System.Action On_Yes)
        {
            // No is tested before Yes, and a touch on neither gives false without running a
            // handler, so the dialog stays as it is.
            if (Hit.No(O)) { On_No(); return true; }
            if (Hit.Yes(O)) { On_Yes(); return true; }
            return false;
        }

        // ---- the main page and the world pages ----

        bool Main__Page(SceneObject O, ref bool Is_Effect)
        {
            // The order of the tests matters: close and page turn come first with their own gates,
            // then the tutorial's check on the buttons, and last the search for the button itself.
            var main = Menu.main;
            var id = main._main.button._id;
            if (Hit.Close(O))
            {
                if (!Tutorial_.Term__Lock__Input__Main_Menu__Close()) return false;
                // Runs while the menu is still open, before Menu.Close, and may change the
                // caller's Is_Effect through the reference.
                began.Check_Menu_Close_Effect_False(ref Is_Effect);
                Menu.Close(true);
                return true;
            }
            // Unlike the button check further down, a refusal here returns false, so the touch's
            // next UI hit still gets a chance.
            if (Hit.Page(O, Menu.button_1__Button__Page__Roots))
            {
                if (!Lock) return false;
                main.Main__Input__Page(Direction);
                return true;
            }
            int page = main._main.page;
            // While the tutorial runs, the slots it does not point at swallow the tap.
            if (Tutorial_.Term__Lock__Input__Main_Menu__Buttons(O)) return true;
            // The list's slot under the finger names the button of the page shown.
            int slots = Menu.button_1_Rows.Length;
            // -1 stands for no slot hit. The loop stops at the first slot under the finger and
            // turns the pair of page and slot into a button id, as the same slot names different
            // buttons on different pages.
            int button = -1;
            for (int k = 0; k < slots; k++) if (Hit.Big(O, page, k)) { button = UI__Menu.Slot_To_Id(page, slots, k); break; }
            // Drops two cases: no slot was hit, or the slot maps to an id past the last button.
            // With an id.number of 10, for example, ids 0 to 9 pass and 10 is refused.
            if (button < 0 || button >= id.number) return false;
            // The world button is handled apart because it has a tutorial gate of its own, which
            // can still refuse after the general button check has let the tap through.
            if (button == id.world)
            {
                if (!Tutorial_.Term__Lock__Input__Main_Menu__World()) return false;
                Menu.world.Main_Menu();
                return true;
            }
            // Tutorial and quit ask a yes/no question first; the remaining ids go to the main
            // page's common button handler.
            if (button == id.tutorial) main.Tutorial__Confirm();
            else if (button == id.quit) main.Quit__Confirm();
            else main.Main__Input__Button(button);
            return true;
        }

        bool World__Menu(SceneObject O)
        {
            // Close and save have gates of their own, as the tutorial leads through saving, while
            // new, load and delete depend on the general Lock. A refused tap returns false and
            // changes nothing here.
            var world = Menu.world;
            var id = world._main.button.id;
            var buttons = Menu.button_2_Button_Objs;
            if (Hit.Close(O))
            {
                if (!Tutorial_.Term__Lock__Input__Menu__World__Close()) return false;
                Menu.main.Main_(false);
                return true;
            }
            if (Hit.Element(O, buttons, id._new)) { if (!Lock) return false; world.New_Main(true); return true; }
            if (Hit.Element(O, buttons, id.save)) { if (!Tutorial_.Term__Lock__Input__Menu__World__Save()) return false; world.Save(); return true; }
            if (Hit.Element(O, buttons, id.load)) { if (!Lock) return false; world.Load(); return true; }
            if (Hit.Element(O, buttons, id.delete)) { if (!Lock) return false; world.Delete(); return true; }
            return false;
        }

        bool World__New(SceneObject O)
        {
            // No tutorial gate is needed on this page: the button that leads here already asks
            // Lock. The bottom button asks for confirmation first, and the three element buttons
            // open the pages for terrain, geology and size.
            var world = Menu.world;
            var id = world._new.button.id;
            if (Hit.Close(O)) { world.Main_Menu(); return true; }
            if (Hit.Bottom(O)) { world.Input_New_Confirm(); return true; }
            if (Hit.Element(O, world.new_Button_Objs, id.terrain)) { world.New_Terrain(); return true; }
            if (Hit.Element(O, world.new_Button_Objs, id.geology)) { world.New_Geology(); return true; }
            if (Hit.Element(O, world.new_Button_Objs, id.size)) { world.New_Size(); return true; }
            if (Hit.Is(O, world.new_Button_Default_Obj)) { world.Input_New_Main_Default(); return true; }
            return false;
        }

        // The terrain and geology pages: back keeps what was picked; a choice picks.
        bool World__New__Choice(SceneObject O, SceneObject[] Choices, bool Is_Terrain)
        {
            var world = Menu.world;
            if (Hit.Close(O) || Hit.Bottom(O)) { world.New_Main(false); return true; }
            // This overload stores the index of the matched choice, which the lines below read
            // through Index; the test must therefore stay in front of them.
            if (!Hit.Element(O, Choices)) return false;
            if (Is_Terrain) world.Input_New_Terrain(Index);
            else world.Input_New_Geology(Index);
            return true;
        }

        bool World__New__Size(SceneObject O)
        {
            // The four arrows share one setter, which takes the axis and the direction as two
            // arguments. Close and the bottom button both go back to the new-world page, so
            // neither one undoes a change here.
            var world = Menu.world;
            if (Hit.Close(O) || Hit.Bottom(O)) { world.New_Main(false); return true; }
            if (Hit.Is(O, world.world_Size_Button_Width_Decrease)) { world.Input_New_Size_Change(width_int, decrease_int); return true; }
            if (Hit.Is(O, world.world_Size_Button_Width_Increase)) { world.Input_New_Size_Change(width_int, increase_int); return true; }
            if (Hit.Is(O, world.world_Size_Button_Height_Decrease)) { world.Input_New_Size_Change(height_int, decrease_int); return true; }
            if (Hit.Is(O, world.world_Size_Button_Height_Increase)) { world.Input_New_Size_Change(height_int, increase_int); return true; }
            return false;
        }

        // The save, load and delete pages share one slot page; only saving is walked through by the tutorial.
        bool World__Data(SceneObject O, int S, ref bool Is_Effect)
        {
            var w = _State.menu._world;
            var world = Menu.world;
            var get_Candy = Menu.get_Candy;
            var texture = mag.ui.texture;
            var tutorial = Tutorial_;
            // A state that is neither save nor load is treated as delete in the rest of the
            // method. That holds because the table sends just these three states here; a fourth
            // would end up in the delete paths.
            bool save = S == w.save, load = S == w.load;
            if (Hit.Currency(O))
            {
                // The tutorial gates in this method are guarded by save, so loading and deleting
                // skip them.
                if (save && !Lock) return false;
                var states = get_Candy.states.world;
                // The id passed on names the page to return to. Opened from the load page it is
                // states.world.load, and the row for that id in Candy_Returns__Made calls
                // Menu.world.Load().
                get_Candy._Start(save ? states.save : load ? states.load : states.delete);
                return true;
            }
            if (Hit.Close(O))
            {
                if (save && !tutorial.Term__Lock__Input__Menu__World__Save__Close()) return false;
                world.Main_Menu();
                return true;
            }
            if (Hit.Is(O, world.data__Snapshot__Zoom__Root))
            {
                if (save && !Lock) return false;
                var data = texture.__state.data;
                // The zoomed snapshot also gets an id for the mode it was opened from, taken from
                // the texture page's own set of states.
                texture._Start(save ? data.save : load ? data.load : data.delete);
                return true;
            }
            if (Hit.Page(O, world.data__Button__Page__Roots))
            {
                if (save && !Lock) return false;
                // Saving, loading and deleting keep separate page numbers. The number is passed by
                // reference so that the page turn can change it in place; turning the load list
                // leaves the save list where it was.
                var page = Global._data.page;
                if (save) world.Input_Data_Page(ref page.save, Direction, false);
                else if (load) world.Input_Data_Page(ref page.load, Direction, true);
                else world.Input_Data_Page(ref page.delete, Direction, true);
                return true;
            }
            if (Hit.Bottom(O))
            {
                if (save)
                {
                    if (!tutorial.Term__Lock__Input__Menu__World__Save__Ok()) return false;
                    // Saving has its own preparation step, which can also change the touch's
                    // Is_Effect; loading and deleting go straight to their confirm dialogs.
                    world.Save_Ready(ref Is_Effect);
                }
                else if (load) world.Load_Confirm();
                else world.Delete_Confirm();
                return true;
            }
            // Comes after the other controls, so it judges just the touches that matched none of
            // them. The gate gets the object itself and can let one slot pass while refusing
            // another.
            if (save && !tutorial.Term__Lock__Input__Menu__World__Save__Slot(O)) return false;
            if (Hit.Element(O, world.data_Slot_Objs)) { world.Input_Data_Slot(Index); return true; }
            return false;
        }

        bool World__Save_Confirm(SceneObject O)
        {
            // Does not go through Confirm because each answer has its own tutorial gate, and a
            // refused answer must return false where Confirm would run the handler and return
            // true.
            var world = Menu.world;
            if (Hit.No(O))
            {
                if (!Tutorial_.Term__Lock__Input__Menu__World__Save__Confirm__No()) return false;
                world.Input_Save_Confirm_No();
                return true;
            }
            if (Hit.Yes(O))
            {
                if (!Tutorial_.Term__Lock__Input__Menu__World__Save__Confirm__Yes()) return false;
                world.Input_Save_Confirm_Yes();
                return true;
            }
            return false;
        }

        bool World__Slot__Buy(SceneObject O)
        {
            // In this dialog the main state no longer tells whether the slot page was saving,
            // loading or deleting, so the return id for the get-candy page is worked out from the
            // mode kept in world.worlds.
            var world = Menu.world;
            if (Hit.Currency(O)) { Menu.get_Candy._Start(World__Data__Get_Candy__State()); return true; }
            if (Hit.Message_Close(O)) { world.Input_Data_Slot_Add_Close(); return true; }
            if (Hit.Buy(O)) { world.Input_Data_Slot_Add_Buy(); return true; }
            return false;
        }

        bool World__Slot__Candy_Not_Enough(SceneObject O)
        {
            // The candy counter leads to the same return id as in the buy dialog, so leaving the
            // get-candy page reopens the slot page and not this message.
            var world = Menu.world;
            if (Hit.Currency(O)) { Menu.get_Candy._Start(World__Data__Get_Candy__State()); return true; }
            if (Hit.No(O)) { world.Data_Slot_Add_Candy_Not_Enough_No(); return true; }
            if (Hit.Yes(O)) { world.Data_Slot_Add_Candy_Not_Enough_Yes(); return true; }
            return false;
        }

        // ---- the get-candy page ----

        bool Get_Candys(SceneObject O)
        {
            var get_Candy = Menu.get_Candy;
            if (Hit.Close(O)) { Get_Candys__Close(); return true; }
            // Element 0 of the button list is the one that reacts; the overload with an index also
            // copes with a missing or empty list by returning false.
            if (Hit.Element(O, get_Candy.button_Objs, 0)) { get_Candy.Input_Confirm(); return true; }
            return false;
        }

        bool Free_Candys_Confirm(SceneObject O)
        {
            var get_Candy = Menu.get_Candy;
            // The candy counter closes this dialog just as the close button does, while on the
            // shop, unlock and slot pages it opens the get-candy page.
            if (Hit.Currency(O) || Hit.Message_Close(O)) { get_Candy.Input_Confirm_Close(); return true; }
            if (Hit.Is(O, Message.button_Ok)) { get_Candy.Input_Confirm_OK(); return true; }
            return false;
        }

        /// <summary>The get-candy return state that matches the world data page's mode; any other mode is play.</summary>
        public int World__Data__Get_Candy__State()
        {
            // The world page and the get-candy page number their states separately, so the mode is
            // translated case by case and must not be passed on as it is.
            var worlds = Menu.world.worlds;
            var states = Menu.get_Candy.states;
            if (worlds.state == worlds.states.save) return states.world.save;
            if (worlds.state == worlds.states.load) return states.world.load;
            if (worlds.state == worlds.states.delete) return states.world.delete;
            return states.gameplay;
        }

        /// <summary>Leaves the get-candy page for the page it was opened from; a purchase asks its question again.</summary>
        /// <summary>Leaves the free-candy page for the page it was opened from; from anywhere else the menu closes.</summary>
        public void Get_Candys__Close()
        {
            var returns = Candy_Returns;
            int s = Menu.get_Candy.state;
            // A state below zero, one past the end of the table and one whose entry was left empty
            // all give null, and then the menu closes.
            var back = s >= 0 && s < returns.Length ? returns[s] : null;
            if (back != null) back();
            else Menu.Close(true);
        }

        // The page to go back to, by the free-candy page's own ids for where it was opened.
        System.Action[] candy_Returns;
        /// <summary>
        /// Built at the first close and kept. The ids are fixed at that point, while the actions
        /// look up their pages when they run.
        /// </summary>
        System.Action[] Candy_Returns => candy_Returns ??= Candy_Returns__Made();

        System.Action[] Candy_Returns__Made()
        {
            var st = Menu.get_Candy.states;
            // The ids serve as array indexes, so the array gets one entry per id counted in the
            // tree. An id equal to or above that count would throw here while the table is being
            // built. Entries not set below stay null and lead to closing the menu.
            var t = new System.Action[Id_Tree.Count(st)];
            t[st.gameplay] = () => Menu.Close(true);
            t[st.tile] = () => Menu.tile._Start(Menu.tile.tile_Menu_Slot_Select, false);
            // The page is started first and the question put on top of it, for the item id the
            // page kept from the interrupted purchase. The other rows that end in _Buy follow the
            // same order.
            t[st.tile_Buy] = () =>
            {
                var tile = Menu.tile;
                tile._Start(tile.tile_Menu_Slot_Select, false);
                tile.Buy__Confirm(tile.item.buy_Id);
            };
            t[st.dressing] = () => Menu.dressing.Dressing(false);
            t[st.dressing_Buy] = () =>
            {
                Menu.dressing.Dressing(false);
                Menu.dressing.Buy__Confirm(Menu.dressing.item.buy_Id);
            };
            t[st.handheld] = () => Menu.dressing.Handheld(false);
            // Handheld items are bought through the dressing page too, so the question uses the
            // same buy_Id as dressing does; just the list opened beneath it differs.
            t[st.handheld_Buy] = () =>
            {
                Menu.dressing.Handheld(false);
                Menu.dressing.Buy__Confirm(Menu.dressing.item.buy_Id);
            };
            t[st.shop] = () => Menu.main.Shop();
            t[st.unlock.tile.menu] = () => Menu.unlock.Tile__Menu();
            // The buy_All and buy_Type rows go back to the purchase question, and the menu and
            // type rows to the page that leads to it.
            t[st.unlock.tile.buy_All] = () => Menu.unlock.Tile__Buy_All();
            t[st.unlock.tile.type] = () => Menu.unlock.Tile__Type();
            t[st.unlock.tile.buy_Type] = () => Menu.unlock.Tile__Buy_Type();
            t[st.unlock.dressing.menu] = () => Menu.unlock.Dressing__Menu();
            t[st.unlock.dressing.buy_All] = () => Menu.unlock.Dressing__Buy_All();
            t[st.unlock.dressing.type] = () => Menu.unlock.Dressing__Type();
            t[st.unlock.dressing.buy_Type] = () => Menu.unlock.Dressing__Buy_Type();
            // These three also serve the slot purchase dialogs, so a player who left from one of
            // those lands on the slot page and has to tap the slot again.
            t[st.world.save] = () => Menu.world.Save();
            t[st.world.load] = () => Menu.world.Load();
            t[st.world.delete] = () => Menu.world.Delete();
            // The portrait editor belongs to the account and not to the menu, so it is reached
            // through mag.
            t[st.portrait_Edit] = () => mag.account.portrait_Edit._Start(false);
            t[st.portrait_Edit_Buy] = () =>
            {
                var portrait = mag.account.portrait_Edit;
                portrait._Start(false);
                portrait.Buy__Confirm(portrait.item.buy_Id);
            };
            return t;
        }

        // ---- the shop, unlock, profile, task, settings and information pages ----

        bool Task__Page(SceneObject O)
        {
            var menu = Menu;
            var task = menu.task;
            if (Hit.Close(O)) { task.Back(); return true; }
            // Checked after close so that the page can be left even while its cls is null; the
            // tests below read members of it.
            if (task.cls == null) return false;
            if (Hit.Page(O, task.cls.page__Button__Roots)) { task.Input_Page(Direction); return true; }
            if (Hit.Element(O, task.cls.reward_Button_Objs)) { task.Input_Reward(Index); return true; }
            return false;
        }

        bool Setting__UI(SceneObject O)
        {
            var menu = Menu;
            var setting = menu.setting;
            // The ids are positions in the toggle list. A list that is missing or too short makes
            // the test false instead of throwing, because Hit.Element checks the range.
            var id = setting._ui.button._id;
            var toggles = menu.toggle_1_Button_Roots;
            if (Hit.Close(O)) { setting.Main_(true); return true; }
            if (Hit.Element(O, toggles, id.clock)) { setting.UI__Input__Clock(); return true; }
            if (Hit.Element(O, toggles, id.battery)) { setting.UI__Input__Battery(); return true; }
            if (Hit.Element(O, toggles, id.coord)) { setting.UI__Input__Coord(); return true; }
            if (Hit.Element(O, toggles, id.name)) { setting.UI__Input__Name(); return true; }
            return false;
        }

        bool Setting__Graphic(SceneObject O)
        {
            var menu = Menu;
            var setting = menu.setting;
            var id = setting._graphic.button._id;
            // The graphic, multiplayer, update and advertise pages use this same toggle list, so a
            // position has a meaning only together with the state. Element 0, for example, is one
            // switch on the update page and another on the advertise page.
            var toggles = menu.toggle_2_Button_Roots;
            if (Hit.Close(O)) { setting.Main_(true); return true; }
            if (Hit.Element(O, toggles, id.light)) { setting.Graphic__Input__Light(); return true; }
            if (Hit.Element(O, toggles, id.shadow)) { setting.Graphic__Input__Shadow(); return true; }
            if (Hit.Element(O, toggles, id.mask)) { setting.Graphic__Input__Mask(); return true; }
            return false;
        }

        bool Setting__Multiplayer(SceneObject O)
        {
            var menu = Menu;
            var setting = menu.setting;
            var id = setting._multiplayer.button._id;
            var toggles = menu.toggle_2_Button_Roots;
            if (Hit.Close(O)) { setting.Main_(true); return true; }
            if (Hit.Element(O, toggles, id.guest_Name)) { setting.Multiplayer__Input__Guest_Name(); return true; }
            if (Hit.Element(O, toggles, id.chat_Pop)) { setting.Multiplayer__Input__Chat(); return true; }
            if (Hit.Element(O, toggles, id.voice_Auto_Play)) { setting.Multiplayer__Input__Voice(); return true; }
            return false;
        }

        bool Setting__Player(SceneObject O)
        {
            var menu = Menu;
            var setting = menu.setting;
            if (Hit.Close(O)) { setting.Main_(true); return true; }
            var rows = menu.choice_Slot_Objs;
            // The choices are an array of rows, and the first row holds the strong-hand options.
            // Its existence is checked before it is indexed; the position within the row then
            // becomes the chosen value.
            if (rows != null && rows.Length > 0 && Hit.Element(O, rows[0])) { setting.Player__Input__Strong_Hand(Index); return true; }
            return false;
        }

        bool Setting__Language(SceneObject O)
        {
            var menu = Menu;
            var language = menu.setting.language;
            if (Hit.Close(O)) { language.Back(); return true; }
            // Close is handled above this check, so the player can go back even when the language
            // list has no cls; without the check the next test would throw.
            if (language.cls == null) return false;
            if (Hit.Page(O, language.cls.page__Button__Roots)) { language.Input_Page(Direction); return true; }
            if (Hit.Element(O, language.cls.button_Objs)) { language.Input_Button(Index); return true; }
            return false;
        }

        bool Setting__Update(SceneObject O)
        {
            var menu = Menu;
            var setting = menu.setting;
            if (Hit.Close(O)) { setting.Main_(true); return true; }
            if (Hit.Element(O, menu.toggle_2_Button_Roots, 0)) { setting.Update__Input__Show_Message(); return true; }
            return false;
        }

        bool Setting__Advertise(SceneObject O)
        {
            var menu = Menu;
            var setting = menu.setting;
            if (Hit.Close(O)) { setting.Main_(true); return true; }
            if (Hit.Element(O, menu.toggle_2_Button_Roots, 0)) { setting.Advertise__Input__Ad_Pop(); return true; }
            return false;
        }

        bool Download__Page(SceneObject O)
        {
            var menu = Menu;
            if (Hit.Close(O)) { menu.download.Back(); return true; }
            // The check that O is not null matters with the ?. operator: when cls is null the
            // right side is null too, and a null O would count as a hit on the store button.
            if (O != null && O == menu.download.cls?.app_Store_Button_Obj) { menu.download.Input__Store(); return true; }
            return false;
        }

        bool Message__Page(SceneObject O)
        {
            var menu = Menu;
            if (Hit.Close(O)) { menu.message.Back(); return true; }
            return false;
        }

        bool Contact__Page(SceneObject O)
        {
            var menu = Menu;
            var contact = menu.contact;
            if (Hit.Close(O)) { contact.Back(); return true; }
            // The list position of the touched button is all that is passed on; the contact page
            // decides what it opens.
            if (contact.cls != null && Hit.Element(O, contact.cls.button_Objs)) { contact.Input_Button(Index); return true; }
            return false;
        }

        bool About__Page(SceneObject O)
        {
            var menu = Menu;
            var about = menu.about;
            if (Hit.Close(O)) { about.Back(); return true; }
            if (about.cls != null && Hit.Page(O, about.cls.page__Button__Roots)) { about.Input_Page(Direction); return true; }
            return false;
        }

        bool Shop(SceneObject O)
        {
            var menu = Menu;
            var get_Candy = menu.get_Candy;
            var id = menu.main._shop.button._id;
            var buttons = menu.button_3_Button_Objs;
            // The candy counter and the get-candys button do the same thing, and both pass the
            // shop's id so that closing brings the player back here.
            if (Hit.Currency(O)) { get_Candy._Start(get_Candy.states.shop); return true; }
            if (Hit.Close(O)) { menu.main.Main_(false); return true; }
            if (Hit.Element(O, buttons, id.get_Candys)) { get_Candy._Start(get_Candy.states.shop); return true; }
            if (Hit.Element(O, buttons, id.unlock_Tile)) { menu.unlock.Tile__Menu(); return true; }
            if (Hit.Element(O, buttons, id.unlock_Dressing)) { menu.unlock.Dressing__Menu(); return true; }
            return false;
        }

        bool Profile(SceneObject O)
        {
            var profile = Menu.profile;
            if (Hit.Close(O)) { profile.Back(); return true; }
            var cls = profile.cls;
            // Close works without cls, but the fields, gender buttons and birthday parts below are
            // read from it.
            if (cls == null) return false;
            var gender = _User.gender._id;
            var birthday = profile._birthday;
            if (Hit.Is(O, cls.name_Input_Root)) { profile.Input__Name(); return true; }
            if (Hit.Is(O, cls.name_Button_Random_Root)) { profile.Input__Name__Random(); return true; }
            // The gender id is used twice, as the position of the button and as the value handed
            // on, so the order of the buttons has to follow the ids. The birthday parts below rely
            // on the same match.
            if (Hit.Element(O, cls.gender_Button_Objs, gender.male)) { profile.Input__Gender(gender.male); return true; }
            if (Hit.Element(O, cls.gender_Button_Objs, gender.female)) { profile.Input__Gender(gender.female); return true; }
            if (Hit.Element(O, cls.gender_Button_Objs, gender.unknown)) { profile.Input__Gender(gender.unknown); return true; }
            if (Hit.Element(O, cls.birthday_Objs, birthday.day)) { profile.Input__Birthday(birthday.day); return true; }
            if (Hit.Element(O, cls.birthday_Objs, birthday.month)) { profile.Input__Birthday(birthday.month); return true; }
            if (Hit.Element(O, cls.birthday_Objs, birthday.year)) { profile.Input__Birthday(birthday.year); return true; }
            return false;
        }

        bool Setting__Main(SceneObject O)
        {
            var menu = Menu;
            var setting = menu.setting;
            var id = setting._main.button._id;
            if (Hit.Close(O)) { menu.main.Main_(false); return true; }
            if (Hit.Page(O, menu.button_1__Button__Page__Roots)) { setting.Main__Input__Page(Direction); return true; }
            // Just the buttons of the page shown are tested, so an id belonging to the other page
            // cannot answer. A page number other than 1 or 2 reacts to nothing except close and
            // page turn. A button moved between pages must move between these branches as well.
            int page = setting._main.page;
            if (page == 1)
            {
                if (Hit.Big(O, page, id.sound)) { setting.Setting_Sound(); return true; }
                if (Hit.Big(O, page, id.ui)) { setting.UI(); return true; }
                if (Hit.Big(O, page, id.graphic)) { setting.Graphic(); return true; }
                if (Hit.Big(O, page, id.multiplay)) { setting.Multiplayer(); return true; }
                if (Hit.Big(O, page, id.player)) { setting.Player(); return true; }
                if (Hit.Big(O, page, id.language)) { menu.setting.language._Start(); return true; }
            }
            else if (page == 2)
            {
                if (Hit.Big(O, page, id.update)) { setting._Update(); return true; }
                if (Hit.Big(O, page, id.advertise)) { setting.Advertise(); return true; }
            }
            return false;
        }

        // Only the first finger drags a volume bar; the close button takes any finger.
        bool Setting__Sound(SceneObject O, int Touch_Id)
        {
            var menu = Menu;
            var setting = menu.setting;
            if (Hit.Close(O)) { setting.Main_(true); return true; }
            if (Touch_Id != 0) return false;
            var id = setting.__sound.button._id;
            var bars = menu.slider_Bar_Objs;
            // Reads entry 0 of the touches, which fits the check above that lets finger 0 alone
            // come this far. The bar gets this x as the starting point of the drag.
            float x = input._touch.ui[0].position.x;
            if (Hit.Element(O, bars, id.music)) { setting.Sound__Input__Music__Began(x); return true; }
            if (Hit.Element(O, bars, id.sound)) { setting.Sound__Input__Sound__Began(x); return true; }
            if (Hit.Element(O, bars, id.noise)) { setting.Sound__Input__Noise__Began(x); return true; }
            return false;
        }

        // The tile and dressing unlock pages mirror each other.
        bool Unlock(SceneObject O, int S)
        {
            // S equals one state of the twelve, and each branch returns before the next is tried.
            // In the shared branches the local tile is true for the tile state and false for its
            // dressing twin, and picks the call on the matching side.
            var t = _State.menu.unlock.tile;
            var d = _State.menu.unlock.dressing;
            var unlock = Menu.unlock;
            var states = Menu.get_Candy.states.unlock;
            if (S == t.menu || S == d.menu)
            {
                bool tile = S == t.menu;
                // The list may be null here; Hit.Element then returns false, so the candy counter
                // and close still work without menu_Cls.
                var buttons = unlock.menu_Cls != null ? unlock.menu_Cls.button_Objs : null;
                if (Hit.Currency(O)) { unlock.Menu__To__Get_Candy(tile ? states.tile.menu : states.dressing.menu); return true; }
                if (Hit.Close(O)) { unlock.Menu__Back(); return true; }
                if (Hit.Element(O, buttons, unlock._button.all)) { if (tile) unlock.Tile__Buy_All(); else unlock.Dressing__Buy_All(); return true; }
                if (Hit.Element(O, buttons, unlock._button.type)) { if (tile) unlock.Tile__Menu__To__Type(); else unlock.Dressing__Menu__To__Type(); return true; }
                return false;
            }
            if (S == t._all.confirm || S == d._all.confirm)
            {
                bool tile = S == t._all.confirm;
                // Passes the id for buying everything, not the menu's id, so that leaving the
                // get-candy page asks this question again.
                if (Hit.Currency(O)) { unlock.Menu__To__Get_Candy(tile ? states.tile.buy_All : states.dressing.buy_All); return true; }
                if (Hit.Message_Close(O)) { if (tile) unlock.Tile__Menu(); else unlock.Dressing__Menu(); return true; }
                if (Hit.Buy(O)) { if (tile) unlock.Tile__Buy_All__Input__Buy(); else unlock.Dressing__Buy_All__Input__Buy(); return true; }
                return false;
            }
            if (S == t._all.candy_Not_Enough || S == d._all.candy_Not_Enough)
            {
                bool tile = S == t._all.candy_Not_Enough;
                // Uses the same return id as the confirm dialog: after getting candy the player
                // sees the purchase question again and not the message that there is too little.
                if (Hit.Currency(O)) { unlock.Menu__To__Get_Candy(tile ? states.tile.buy_All : states.dressing.buy_All); return true; }
                if (Hit.No(O)) { if (tile) unlock.Tile__Buy_All__Candy_Not_Enough__No(); else unlock.Dressing__Buy_All__Candy_Not_Enough__No(); return true; }
                if (Hit.Yes(O)) { if (tile) unlock.Tile__Buy_All__Candy_Not_Enough__Yes(); else unlock.Dressing__Buy_All__Candy_Not_Enough__Yes(); return true; }
                return false;
            }
            // The type pages have separate branches because their slots are stored differently:
            // the tile page has one flat list, the dressing page one list per page.
            if (S == t.type)
            {
                if (Hit.Currency(O)) { unlock.Tile__Type__To__Get_Candy(states.tile.type); return true; }
                if (Hit.Close(O)) { unlock.Tile__Type__Back(); return true; }
                if (unlock.tile_Cls == null) return false;
                if (Hit.Page(O, unlock.tile_Cls.button__Page__Roots)) { unlock.Tile__Type__Input__Page(Direction); return true; }
                if (Hit.Element(O, unlock.tile_Cls.slot_Objs)) { unlock.Tile__Type__Input__Slot(Index); return true; }
                return false;
            }
            if (S == d.type)
            {
                if (Hit.Currency(O)) { unlock.Dressing__Type__To__Get_Candy(states.dressing.type); return true; }
                if (Hit.Close(O)) { unlock.Dressing__Type__Back(); return true; }
                var cls = unlock.dressing_Cls;
                if (cls == null) return false;
                if (Hit.Page(O, cls.button__Page__Roots)) { unlock.Dressing__Type__Input__Page(Direction); return true; }
                int page = unlock.__dressing.type.page;
                // Takes the list of the page shown after checking that it exists. On page 1, for
                // instance, just slot_Objs[1] is searched, and Index becomes the position within
                // that list, not a count across the pages.
                if (cls.slot_Objs != null && page >= 0 && page < cls.slot_Objs.Length && Hit.Element(O, cls.slot_Objs[page]))
                {
                    unlock.Dressing__Type__Input__Slot(Index);
                    return true;
                }
                return false;
            }
            if (S == t._type.confirm || S == d._type.confirm)
            {
                bool tile = S == t._type.confirm;
                // Goes through the type page's own way to the get-candy page, with the buy_Type
                // id, so that closing it repeats the question about this type.
                if (Hit.Currency(O))
                {
                    if (tile) unlock.Tile__Type__To__Get_Candy(states.tile.buy_Type);
                    else unlock.Dressing__Type__To__Get_Candy(states.dressing.buy_Type);
                    return true;
                }
                // Closing returns to the list of types, one step back, where the dialog for buying
                // everything returns to the unlock menu.
                if (Hit.Message_Close(O)) { if (tile) unlock.Tile__Type(); else unlock.Dressing__Type(); return true; }
                if (Hit.Buy(O)) { if (tile) unlock.Tile__Buy_Type__Input__Buy(); else unlock.Dressing__Buy_Type__Input__Buy(); return true; }
                return false;
            }
            if (S == t._type.candy_Not_Enough || S == d._type.candy_Not_Enough)
            {
                bool tile = S == t._type.candy_Not_Enough;
                if (Hit.Currency(O))
                {
                    // As with buying everything, the return id is that of the question, so the
                    // player can confirm again once there is enough candy.
                    if (tile) unlock.Tile__Type__To__Get_Candy(states.tile.buy_Type);
                    else unlock.Dressing__Type__To__Get_Candy(states.dressing.buy_Type);
                    return true;
                }
                if (Hit.No(O)) { if (tile) unlock.Tile__Buy_Type__Candy_Not_Enough__No(); else unlock.Dressing__Buy_Type__Candy_Not_Enough__No(); return true; }
                if (Hit.Yes(O)) { if (tile) unlock.Tile__Buy_Type__Candy_Not_Enough__Yes(); else unlock.Dressing__Buy_Type__Candy_Not_Enough__Yes(); return true; }
                return false;
            }
            return false;
        }
    }
}
