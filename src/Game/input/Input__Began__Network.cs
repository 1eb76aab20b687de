/*
 * Turns a touch on a network page into the action of the object it hit. Term__Input finds the row
 * for the current state in a table built on first use, and that row's handler tests the object
 * against the page's buttons in order and runs the action of the first match. Handlers hold no
 * state of their own: panels, page numbers and managers are looked up again at each touch, and the
 * place of a button in its set and the paging direction are read from the input manager once a hit
 * test has succeeded. Pages of the same shape share small helpers that take their actions as
 * delegates. A new page needs a handler and a row in one of the Pages__ methods, or its touches
 * fall through to the next hit.
 */
using Engine;
using Page__Tap = Zuno.Input.Input__Began.Page__Tap;
using Zuno.Core;
using Zuno.Net;
using Zuno.UI;

namespace Zuno.Input
{
    /// <summary>
    /// The network pages' router: the network menu, room creation and joining, the world cloud, the account pages,
    /// messages, friends and the blacklist, and the panels inside a room. It answers as the menu router does: true
    /// when it took the touch, false to let the touch's next UI hit be tried. A row whose panel is not shown any
    /// more answers false, so a touch never acts through a destroyed panel.
    /// </summary>
    public sealed class Input__Began__Network : MyBehaviour
    {
        /// <summary>
        /// These three references are only read here, and the handlers go through them without a
        /// null check, so they must be assigned before the first touch arrives.
        /// </summary>
        public Manager mag;
        public Input__Manager input;
        public Input__Began began;

        // Retry and voice taps in the bottom strip of this many units are the text field's, not a message's.
        public readonly float bottom_Strip = 18f;

        /// <summary>
        /// The shortcuts below are properties rather than cached fields, so a manager or menu that
        /// is replaced between touches is picked up at the next one.
        /// </summary>
        UI__Menu Menu => mag.ui.menu;
        UI__Message Message => mag.ui.message;
        Input__Began__Hit Hit => began.hit;
        Network__Manager Net => mag.network;
        /// <summary>
        /// Read only in a branch where Hit.Page has just answered true. It is shared input state
        /// and not a result of that call, so use it before running another hit test.
        /// </summary>
        int Direction => input.page_Direction;
        /// <summary>
        /// Read only after a Hit.Element call without an index has answered true, and then taken as
        /// the place of the hit object in the array that was tested. The calls that pass an index
        /// ask about one known button and do not need it.
        /// </summary>
        int Index => input.object_Id;


        /// <summary>
        /// Answers with whatever the page's handler answers, so a handler's false has the same
        /// effect as a state without a row. Is_Effect is passed by reference to the row and keeps
        /// the caller's value unless a handler changes it; the world cloud's download data page is
        /// the one row that hands it on.
        /// </summary>
        public bool Term__Input(SceneObject Hit_Object, int Touch_Id, ref bool Is_Effect)
        {
            // Stops a null object before any handler runs; the handlers compare the object with
            // panel roots and do not check it again.
            if (Hit_Object == null) return false;
            // The state is read once per hit and not once per touch. If an earlier hit of the same
            // touch changed the state, this hit is routed by the new one.
            var page = Page__Rows.Of(mag.main.state);
            return page != null && page(Hit_Object, Touch_Id, ref Is_Effect);
        }

        // Each page's router by its state; a state without a row lets the touch's next hit be tried.
        State__Table<Page__Tap> pages;
        /// <summary>
        /// Built at the first lookup and then kept, so the row methods run once for this component.
        /// Because the table outlives the panels, a row must not capture a panel or page number
        /// while it is being built; it has to look them up inside its lambda.
        /// </summary>
        internal State__Table<Page__Tap> Page__Rows => pages ??= Pages__Made();

        /// <summary>
        /// The five groups fill one table between them, and the split is only by subject. The keys
        /// are taken from _State while this runs, whereas the actions are resolved later, at the
        /// touch.
        /// </summary>
        State__Table<Page__Tap> Pages__Made()
        {
            var t = new State__Table<Page__Tap>();
            Pages__Single(t);
            Pages__World_Cloud(t);
            Pages__Account(t);
            Pages__Social(t);
            Pages__Room(t);
            return t;
        }

        /// <summary>
        /// Serves the pages that ask a yes or no question. The action runs before true is returned,
        /// and an object that is neither button runs nothing and gives false, which lets a caller
        /// go on to test more objects, such as a check box.
        /// </summary>
        bool Yes_No(SceneObject O, System.Action On_No, System.Action On_Yes)
        {
            if (Hit.No(O)) { On_No(); return true; }
            if (Hit.Yes(O)) { On_Yes(); return true; }
            return false;
        }

        /// <summary>
        /// Serves notices whose one way out is the Ok button; a touch on anything else gives false
        /// and leaves the notice standing.
        /// </summary>
        bool Only_Ok(SceneObject O, System.Action On_Ok)
        {
            if (!Hit.Ok(O)) return false;
            On_Ok();
            return true;
        }

        /// <summary>
        /// Like Only_Ok, but for messages that are left by their close button, such as those shown
        /// while a room is being created. It tests Hit.Message_Close, not the Hit.Close that the
        /// full pages use.
        /// </summary>
        bool Only_Close(SceneObject O, System.Action On_Close)
        {
            if (!Hit.Message_Close(O)) return false;
            On_Close();
            return true;
        }

        // ---- the network menu, room creation and joining ----

        void Pages__Single(State__Table<Page__Tap> t)
        {
            // Local names for branches of the state tree. They hold keys only, so it does no harm
            // to read them once while the table is built.
            var sg = _State.network.single;
            var sw = sg._multiplayer.world;
            var cr = sw.create;
            var j = sw.join;
            // Each row has to match the Page__Tap signature, so it declares the touch id and the
            // ref flag even where its handler needs neither and drops them.
            t.Set(sg.menu, (O, Touch_Id, ref Is_Effect) => Single__Menu(O));
            t.Set(sg.multiplayer, (O, Touch_Id, ref Is_Effect) => Single__Multiplayer(O));
            t.Set(sw.main, (O, Touch_Id, ref Is_Effect) => Single__World(O));
            t.Set(cr.process.main, (O, Touch_Id, ref Is_Effect) => Single__Create__Process(O));
            // The method is named inside the lambda, so the chain from Net down to its owner is
            // followed at each touch. Moving it out into a local would tie the row to the object
            // that existed when the table was built.
            t.Set(cr.process.quick_Create.creating, (O, Touch_Id, ref Is_Effect) => Only_Close(O, Net.single.multiplayer.world.create.Quick_Create__Creating__Close));
            t.Set(cr.process.quick_Create.create_Fail, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.single.multiplayer.world.create.Quick_Create__Fail__Input__Ok));
            t.Set(cr.room_Name.main, (O, Touch_Id, ref Is_Effect) => Single__Create__Room_Name(O));
            t.Set(cr.type.main, (O, Touch_Id, ref Is_Effect) => Single__Create__Type(O));
            // This form of Set takes the handler first and then the states that share it. Creating
            // and joining use one region page, and the handler cannot tell them apart; any
            // difference must lie in the region object it calls.
            t.Set((O, Touch_Id, ref Is_Effect) => Single__Create__Region(O), cr.region, sw.join.region);
            t.Set(cr.setting.main, (O, Touch_Id, ref Is_Effect) => Single__Create__Setting(O));
            // The setting page's bottom button asks this question first, so the Yes row here is a
            // second step and not a repeat of that button.
            t.Set(cr.setting.confirm, (O, Touch_Id, ref Is_Effect) => Yes_No(O, Net.create_Configure.Setting__Confirm__Input__No, Net.create_Configure.Setting__Confirm__Input__Yes));
            t.Set(cr.setting.creating, (O, Touch_Id, ref Is_Effect) => Only_Close(O, Net.create_Configure.Connect__Creating__Close));
            t.Set(cr.setting.create_Fail, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.create_Configure.Connect__Fail__Input__Ok));
            t.Set(j.process, (O, Touch_Id, ref Is_Effect) => Single__Join__Process(O));
            t.Set(j.select_Room, (O, Touch_Id, ref Is_Effect) => Single__Join__Select_Room(O));
            t.Set(j.password_Wrong, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.select_Room.Input_Password_Wrong_Ok));
            t.Set(j.invite, (O, Touch_Id, ref Is_Effect) => Only_Close(O, Net.select_Room.Input_Join_Cancel));
            t.Set(j.join_Fail, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.select_Room.Input_Join_Room_Fail_Ok));
            t.Set(j.invite_Rejected, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.select_Room.Input_Invite_Rejected_Ok));
        }

        /// <summary>
        /// Top of the network pages. The state says which page is showing, and the ids in this
        /// page's own button set say which element of the shared button array stands for which
        /// entry.
        /// </summary>
        bool Single__Menu(SceneObject O)
        {
            var n = Net;
            // The three-button array belongs to the menu and is also used by the create and join
            // process pages. The same object can therefore mean something different on each, and
            // only the state lookup before this handler keeps them apart.
            var b3 = Menu.button_3_Button_Objs;
            var id = n.single._menu.button._id;
            if (Hit.Close(O)) { n.single.Menu__Close(); return true; }
            // Leaves this branch of pages: the account manager takes over, and it decides which of
            // the account states comes next.
            if (Hit.Element(O, b3, id.communication)) { mag.account._Start(); return true; }
            if (Hit.Element(O, b3, id.multiplayer_Mode)) { n.single.Multiplayer(); return true; }
            if (Hit.Element(O, b3, id.world_Cloud)) { n.single.world_Cloud.Menu(); return true; }
            return false;
        }

        /// <summary>
        /// One level below the network menu. Close calls n.single.Menu(), which is the step back
        /// up, while the one button goes down to the world page.
        /// </summary>
        bool Single__Multiplayer(SceneObject O)
        {
            var n = Net;
            var b2 = Menu.button_2_Button_Objs;
            if (Hit.Close(O)) { n.single.Menu(); return true; }
            if (Hit.Element(O, b2, n.single._multiplayer.button._id.world)) { n.single.multiplayer.world.Main_(); return true; }
            return false;
        }

        /// <summary>
        /// Offers creating or joining. Each choice opens its own process page, and both of those
        /// return here through Main_ when they are closed.
        /// </summary>
        bool Single__World(SceneObject O)
        {
            var n = Net;
            var b2 = Menu.button_2_Button_Objs;
            var id = n.single.multiplayer.world._main.button._id;
            if (Hit.Close(O)) { n.single.multiplayer.world.Main__Back(); return true; }
            if (Hit.Element(O, b2, id.create)) { n.single.multiplayer.world.create.Process(); return true; }
            if (Hit.Element(O, b2, id.join)) { n.single.multiplayer.world.join.Process(); return true; }
            return false;
        }

        /// <summary>
        /// Chooses between the quick way and the configured way of making a room. The configured
        /// way goes on through the room name, type, region and setting pages, each with its own row
        /// in the table.
        /// </summary>
        bool Single__Create__Process(SceneObject O)
        {
            var n = Net;
            var b3 = Menu.button_3_Button_Objs;
            var id = n.single.multiplayer.world.create._process.button._id;
            if (Hit.Close(O)) { n.single.multiplayer.world.Main_(); return true; }
            if (Hit.Element(O, b3, id.quick_Create)) { n.single.multiplayer.world.create.Process__Input__Quick_Create(); return true; }
            if (Hit.Element(O, b3, id.configure)) { n.single.multiplayer.world.create.Process__Input__Configure(); return true; }
            return false;
        }

        /// <summary>
        /// Close and the bottom button are tested before the panel is looked at, so the page can
        /// still be left or continued when room_Name_Cls is null. Only the text column needs the
        /// panel.
        /// </summary>
        bool Single__Create__Room_Name(SceneObject O)
        {
            var n = Net;
            var cc = n.create_Configure;
            if (Hit.Close(O)) { cc.Room_Name__Back(); return true; }
            if (Hit.Bottom(O)) { cc.Room_Name__Input__Button_Bottom(); return true; }
            // The null test must stay on the left of the &&: input_Obj is read from the panel, and
            // a null panel would throw there.
            if (cc.room_Name_Cls != null && Hit.Is(O, cc.room_Name_Cls.input_Obj)) { cc.Room_Name__Input__Column(); return true; }
            return false;
        }

        /// <summary>
        /// Same order as the room name page: leave, go on, then the panel's own control, which here
        /// is the lock button.
        /// </summary>
        bool Single__Create__Type(SceneObject O)
        {
            var n = Net;
            var cc = n.create_Configure;
            if (Hit.Close(O)) { cc.Type__Back(); return true; }
            if (Hit.Bottom(O)) { cc.Type__Input__Button_Bottom(); return true; }
            if (cc.type_Cls != null && Hit.Is(O, cc.type_Cls.button_Lock_Obj)) { cc.Type__Input__Button_Lock(); return true; }
            return false;
        }

        /// <summary>
        /// Runs for both the creating and the joining region state, so a change here affects the
        /// two flows alike.
        /// </summary>
        bool Single__Create__Region(SceneObject O)
        {
            var n = Net;
            var region = n.single.multiplayer.world.region;
            if (Hit.Close(O)) { region.Back(); return true; }
            if (Hit.Bottom(O)) { region.Input__Bottom_Button(); return true; }
            // The two-argument Hit.Element accepts any region button and leaves its place in
            // Index. A hit on the third object of region_Objs calls Input__Region(2), so the order
            // of that array must agree with the order of regions the callee expects.
            if (region.cls != null && Hit.Element(O, region.cls.region_Objs)) { region.Input__Region(Index); return true; }
            return false;
        }

        /// <summary>
        /// The settings step of making a room. The bottom button opens the confirm question here,
        /// while on the settings page inside a room it simply goes back.
        /// </summary>
        bool Single__Create__Setting(SceneObject O)
        {
            var n = Net;
            var cc = n.create_Configure;
            if (Hit.Close(O)) { cc.Setting__Back(); return true; }
            if (Hit.Bottom(O)) { cc.Setting__Confirm(); return true; }
            // The toggle panel and its action belong to mag.multi and are shared with the settings
            // page inside a room; only the buttons around them differ.
            var setting = mag.multi.setting_Cls;
            if (setting != null && Hit.Is(O, setting.toggle_Obj)) { mag.multi.Setting__Input__Allow_Toggle(); return true; }
            return false;
        }

        /// <summary>
        /// Mirror of the create process page: the same button array and the same way back, with the
        /// join ids and actions.
        /// </summary>
        bool Single__Join__Process(SceneObject O)
        {
            var n = Net;
            var b3 = Menu.button_3_Button_Objs;
            var id = n.single.multiplayer.world.join._process.button._id;
            if (Hit.Close(O)) { n.single.multiplayer.world.Main_(); return true; }
            if (Hit.Element(O, b3, id.quick_Join)) { n.single.multiplayer.world.join.Process__Input__Quick_Join(); return true; }
            if (Hit.Element(O, b3, id.select_Server)) { n.single.multiplayer.world.join.Process__Input__Select_Server(); return true; }
            return false;
        }

        /// <summary>
        /// Close works without the room list; everything after it reads the list panel and is
        /// skipped while that panel is null.
        /// </summary>
        bool Single__Join__Select_Room(SceneObject O)
        {
            var n = Net;
            var room = n.select_Room;
            if (Hit.Close(O)) { room.Back(); return true; }
            var cls = room.cls;
            if (cls == null) return false;
            if (Hit.Page(O, cls.button__Page__Roots)) { room.Input_Page(Direction); return true; }
            if (Hit.Is(O, cls.button_Search_Root)) { room.Input_Search(); return true; }
            if (Hit.Is(O, cls.keyword_Close_Obj)) { room.Input_Keyword_Close(); return true; }
            // Index is the row of the Join button among those on the panel. No page number is
            // passed, so Input_Join has to know which page of rooms is showing.
            if (Hit.Element(O, cls.column_Button_Join_Objs)) { room.Input_Join(Index); return true; }
            return false;
        }

        // ---- the world cloud ----

        void Pages__World_Cloud(State__Table<Page__Tap> t)
        {
            // Share and download are two separate flows under one menu. Each has its own timeout
            // notice, and download also has a confirm before and a question after the transfer.
            var wc = _State.network.single.world_Cloud;
            t.Set(wc.main, (O, Touch_Id, ref Is_Effect) => World_Cloud__Main(O));
            t.Set(wc.share.select, (O, Touch_Id, ref Is_Effect) => World_Cloud__Share__Select(O));
            t.Set(wc.share.detail, (O, Touch_Id, ref Is_Effect) => World_Cloud__Share__Detail(O));
            t.Set(wc.share.upload.timeout, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.share.Upload__Input__Timeout__OK));
            t.Set(wc.download.select, (O, Touch_Id, ref Is_Effect) => World_Cloud__Download__Select(O));
            t.Set(wc.download.detail, (O, Touch_Id, ref Is_Effect) => World_Cloud__Download__Detail(O));
            // The one row that passes Is_Effect through, because the bottom button of the data
            // page may change it.
            t.Set(wc.download.data, (O, Touch_Id, ref Is_Effect) => World_Cloud__Download__Data(O, ref Is_Effect));
            t.Set(wc.download.data_Confirm, (O, Touch_Id, ref Is_Effect) => Yes_No(O, Net.download.Data__Confirm__No, Net.download.Data__Confirm__Yes));
            t.Set(wc.download.timeout, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.download.Download__Input__Timeout__OK));
            t.Set(wc.download.data_Success, (O, Touch_Id, ref Is_Effect) => Yes_No(O, Net.download.Download__Success__Confirm__No, Net.download.Download__Success__Confirm__Yes));
        }

        /// <summary>
        /// Start page of the cloud. It uses the two-button array that the multiplayer and offline
        /// pages use as well, told apart by the cloud menu's own ids.
        /// </summary>
        bool World_Cloud__Main(SceneObject O)
        {
            var n = Net;
            var share = n.share;
            var download = n.download;
            var id = n.single.world_Cloud._menu.button._id;
            if (Hit.Close(O)) { n.single.Menu(); return true; }
            if (Hit.Element(O, Menu.button_2_Button_Objs, id.share)) { share.Select(false); return true; }
            if (Hit.Element(O, Menu.button_2_Button_Objs, id.download)) { download.Select(false); return true; }
            return false;
        }

        /// <summary>
        /// Picks a saved world to share. The slots, page buttons and zoom button come from
        /// Menu.world, which the download data page uses too, so a change in that panel is felt on
        /// both.
        /// </summary>
        bool World_Cloud__Share__Select(SceneObject O)
        {
            var n = Net;
            var world = Menu.world;
            var texture = mag.ui.texture;
            var tw = texture.__state.world_Cloud;
            var share = n.share;
            if (Hit.Close(O)) { n.single.world_Cloud.Menu(); return true; }
            // Each zoom button passes the texture viewer a state of its own page, here
            // share.select. Using another page's value would open the viewer under the wrong
            // state.
            if (Hit.Is(O, world.data__Snapshot__Zoom__Root)) { texture._Start(tw.share.select); return true; }
            // The page number goes by reference, so the shared world panel turns the pages of this
            // flow's own counter. The download data page passes download._data.page instead, which
            // keeps the two positions independent.
            if (Hit.Page(O, world.data__Button__Page__Roots)) { world.Input_Data_Page(ref share._select.page, Direction, true); return true; }
            if (Hit.Bottom(O)) { share.Select__Input__Button(); return true; }
            if (Hit.Element(O, world.data_Slot_Objs)) { world.Input_Data_Slot(Index); return true; }
            return false;
        }

        /// <summary>
        /// Both controls of the detail panel carry their own null test rather than one early
        /// return, because the share button at the bottom is tested after them and must still
        /// answer when the panel is null.
        /// </summary>
        bool World_Cloud__Share__Detail(SceneObject O)
        {
            var n = Net;
            var texture = mag.ui.texture;
            var tw = texture.__state.world_Cloud;
            var share = n.share;
            var detail = n.single.world_Cloud.detail_Cls;
            if (Hit.Close(O)) { share.Detail__Back(); return true; }
            if (detail != null && Hit.Is(O, detail.snapshot__Zoom__Root)) { texture._Start(tw.share.detail); return true; }
            if (detail != null && Hit.Is(O, detail.title_Input_Obj)) { share.Detail__Input__World_Title(); return true; }
            if (Hit.Bottom(O)) { share.Detail__Input__Share(); return true; }
            return false;
        }

        /// <summary>
        /// Browses the shared worlds. All but Close lives on the browse panel, so one null test
        /// after Close guards the rest of the method.
        /// </summary>
        bool World_Cloud__Download__Select(SceneObject O)
        {
            var n = Net;
            var world = Menu.world;
            var download = n.download;
            var detail = n.single.world_Cloud.detail_Cls;
            if (Hit.Close(O)) { download.Select__Back(); return true; }
            var b = download.browse_Cls;
            if (b == null) return false;
            // The three date filters go through one method, and the value taken from here is all
            // that tells day, month and year apart.
            var date = download._select.filter.date._type;
            // Index is the card whose zoom button was hit, since this array holds the zoom buttons
            // of the cards side by side. The collider arrays further down are arranged the other
            // way, with one array for each card.
            if (Hit.Element(O, b.snapshot__Zoom__Roots)) { download.Select__Input__Screenshot__Zoom(Index); return true; }
            if (Hit.Page(O, b.button__Page__Roots)) { download.Select__Input__Page(Direction); return true; }
            if (Hit.Is(O, b.button__Search__Root)) { download.Select__Input__Keyword(); return true; }
            if (Hit.Is(O, b.button_Day_Obj)) { download.Select__Input__Date(date.day); return true; }
            if (Hit.Is(O, b.button_Month_Obj)) { download.Select__Input__Date(date.month); return true; }
            if (Hit.Is(O, b.button_Year_Obj)) { download.Select__Input__Date(date.year); return true; }
            if (Hit.Is(O, b.button__Sort__Rate__Root)) { download.Select__Input__Sort__Rate(); return true; }
            // A world card is several colliders; any of them opens that card's detail.
            if (Hit.Element(O, b.snapshot__Colliders_1)) { download.Select__Input__To__Detail(0); return true; }
            // The card number comes from which array matched, not from Index: inside
            // snapshot__Colliders_2, Index would only say which collider of the second card was
            // touched. Cards count from 0, so the array ending in 2 opens card 1.
            if (Hit.Element(O, b.snapshot__Colliders_2)) { download.Select__Input__To__Detail(1); return true; }
            if (Hit.Element(O, b.snapshot__Colliders_3)) { download.Select__Input__To__Detail(2); return true; }
            return false;
        }

        /// <summary>
        /// The like button and the zoom need the detail panel; the bottom button does not and leads
        /// on to the data page, where a slot is picked.
        /// </summary>
        bool World_Cloud__Download__Detail(SceneObject O)
        {
            var n = Net;
            var texture = mag.ui.texture;
            var tw = texture.__state.world_Cloud;
            var download = n.download;
            var detail = n.single.world_Cloud.detail_Cls;
            if (Hit.Close(O)) { download.Detail__Back(); return true; }
            if (detail != null && Hit.Is(O, detail.snapshot__Zoom__Root)) { texture._Start(tw.download.detail); return true; }
            if (detail != null && Hit.Is(O, detail.button__Rate__Root)) { download.Input__Detail__Like(); return true; }
            if (Hit.Bottom(O)) { download.Input__Detail__To__Data(); return true; }
            return false;
        }

        /// <summary>
        /// Is_Effect goes to the bottom button alone. The other branches leave it as it came in, so
        /// the caller's setting stands for closing, zooming, paging and picking a slot.
        /// </summary>
        bool World_Cloud__Download__Data(SceneObject O, ref bool Is_Effect)
        {
            var n = Net;
            var world = Menu.world;
            var texture = mag.ui.texture;
            var tw = texture.__state.world_Cloud;
            var download = n.download;
            // Goes back by opening the detail page again, in contrast to the Back methods that
            // most of the network pages call.
            if (Hit.Close(O)) { download.Detail(); return true; }
            if (Hit.Is(O, world.data__Snapshot__Zoom__Root)) { texture._Start(tw.download.data); return true; }
            if (Hit.Page(O, world.data__Button__Page__Roots)) { world.Input_Data_Page(ref download._data.page, Direction, true); return true; }
            if (Hit.Bottom(O)) { download.Data__Input__Button(ref Is_Effect); return true; }
            if (Hit.Element(O, world.data_Slot_Objs)) { world.Input_Data_Slot(Index); return true; }
            return false;
        }

        // ---- the account pages ----

        SceneObject[] Fields
        {
            // The account pages share one input field panel. This gives its field roots, or null
            // while there is no panel. Pages with one field hand the result straight to
            // Hit.Element, which must therefore cope with a null array; pages with two fields read
            // it once and test it themselves.
            get
            {
                var cls = mag.account._input_Field.cls;
                return cls != null ? cls.input_Field__Roots : null;
            }
        }

        void Pages__Account(State__Table<Page__Tap> t)
        {
            // Entry pages have handlers of their own, since they combine a back button, a next
            // button and fields. Their result notices need only an Ok, and confirms only a No and
            // a Yes, so those rows use the shared helpers directly.
            var a = _State.network.account;
            t.Set(a.offline, (O, Touch_Id, ref Is_Effect) => Account__Offline(O));
            t.Set(a.login.zuno_Id.entry, (O, Touch_Id, ref Is_Effect) => Account__Login__Zuno_Id(O));
            t.Set(a.login.password.entry, (O, Touch_Id, ref Is_Effect) => Account__Login__Password(O));
            t.Set(a.login._login.fail, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.login.Login__Fail__Input__Ok));
            t.Set(a.reset_Password.email.entry, (O, Touch_Id, ref Is_Effect) => Account__Reset_Password__Email(O));
            t.Set(a.reset_Password.reset.confirm, (O, Touch_Id, ref Is_Effect) => Yes_No(O, Net.reset_Password.Reset__Confirm__Input__No, Net.reset_Password.Reset__Confirm__Input__Yes));
            t.Set(a.reset_Password.reset.success, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.reset_Password.Reset__Success__Input__Ok));
            t.Set(a.reset_Password.reset.fail, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.reset_Password.Reset__Fail__Input__Ok));
            t.Set(a.sign_Up.zuno_Id.entry, (O, Touch_Id, ref Is_Effect) => Account__Sign_Up__Zuno_Id(O));
            t.Set(a.sign_Up.password.entry, (O, Touch_Id, ref Is_Effect) => Account__Sign_Up__Password(O));
            t.Set(a.sign_Up._sign_Up.success, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.sign_Up.Sign_Up__Success__Input__Ok));
            t.Set(a.sign_Up._sign_Up.same_Id, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.sign_Up.Sign_Up__Same_Id__Input__Ok));
            t.Set(a.sign_Up._sign_Up.fail, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.sign_Up.Sign_Up__Fail__Input__Ok));
            t.Set(a.main, (O, Touch_Id, ref Is_Effect) => Account__Main(O));
            t.Set(a.my_Account.detail, (O, Touch_Id, ref Is_Effect) => My_Account__Detail(O));
            t.Set(a.my_Account.edit_Portrait.edit, (O, Touch_Id, ref Is_Effect) => Account__My_Account__Edit_Portrait__Edit(O));
            t.Set(a.my_Account.edit_Portrait.buy, (O, Touch_Id, ref Is_Effect) => Account__My_Account__Edit_Portrait__Buy(O));
            t.Set(a.my_Account.edit_Portrait.candy_Not_Enough, (O, Touch_Id, ref Is_Effect) => Account__My_Account__Edit_Portrait__Candy_Not_Enough(O));
            t.Set(a.my_Account.edit_Email.entry, (O, Touch_Id, ref Is_Effect) => Account__My_Account__Edit_Email(O));
            t.Set(a.my_Account.edit_Email.upload.fail, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.my_Account.Edit_Email__Upload__Fail__Input__Ok));
            t.Set(a.change_Password.old_Password.entry, (O, Touch_Id, ref Is_Effect) => Account__Change_Password__Old_Password(O));
            t.Set(a.change_Password.old_Password.check__Fail, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.change_Password.Old_Password__Check__Fail__Input__Ok));
            t.Set(a.change_Password.new_Password.entry, (O, Touch_Id, ref Is_Effect) => Account__Change_Password__New_Password(O));
            t.Set(a.change_Password.change.success, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.change_Password.Change__Success__Input__Ok));
            t.Set(a.change_Password.change.fail, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.change_Password.Change__Fail__Input__Ok));
            // The main menu's logout row only opens this question; the answer is dealt with here.
            t.Set(a.logout.confirm, (O, Touch_Id, ref Is_Effect) => Yes_No(O, mag.account.main.Logout__Confirm__No, mag.account.main.Logout__Confirm__Yes));
        }

        /// <summary>
        /// The account page for a user who is not logged in. Both choices start with an id entry
        /// page, one in the login flow and one in the sign up flow.
        /// </summary>
        bool Account__Offline(SceneObject O)
        {
            var n = Net;
            var b2 = Menu.button_2_Button_Objs;
            var id = mag.account.offline._menu.button._id;
            if (Hit.Close(O)) { mag.account.offline.Close(); return true; }
            if (Hit.Element(O, b2, id.login)) { n.login.Zuno_Id(); return true; }
            if (Hit.Element(O, b2, id.sign_Up)) { n.sign_Up.Zuno_Id(); return true; }
            return false;
        }

        /// <summary>
        /// First step of the login. The field is tested by its id within the shared roots, so that
        /// id has to match the position the panel gives the field on this page.
        /// </summary>
        bool Account__Login__Zuno_Id(SceneObject O)
        {
            var n = Net;
            var login = n.login;
            if (Hit.Close(O)) { login.Zuno_Id__Back(); return true; }
            if (Hit.Bottom(O)) { login.Zuno_Id__Input__Next(); return true; }
            if (Hit.Element(O, Fields, login._zuno_Id._id.zuno_Id)) { login.Zuno_Id__Input__Input_Field(); return true; }
            return false;
        }

        /// <summary>
        /// Reads the panel directly instead of using Fields, because the Forget Password button
        /// sits on the same panel and one null test then covers both.
        /// </summary>
        bool Account__Login__Password(SceneObject O)
        {
            var n = Net;
            var login = n.login;
            if (Hit.Close(O)) { login.Password__Back(); return true; }
            if (Hit.Bottom(O)) { login.Password__Input__Login(); return true; }
            var cls = mag.account._input_Field.cls;
            if (cls == null) return false;
            if (Hit.Element(O, cls.input_Field__Roots, login._password._id.password)) { login.Password__Input__Input_Field(); return true; }
            if (Hit.Is(O, cls.button__Forget_Password__Root)) { login.Password__Input__Forget_Password(); return true; }
            return false;
        }

        /// <summary>
        /// Asks for the email that the reset needs. Input__Reset does not end the flow: the
        /// confirm, success and fail states each have a row of their own.
        /// </summary>
        bool Account__Reset_Password__Email(SceneObject O)
        {
            var n = Net;
            var reset = n.reset_Password;
            if (Hit.Close(O)) { reset.Back(); return true; }
            if (Hit.Bottom(O)) { reset.Input__Reset(); return true; }
            if (Hit.Element(O, Fields, reset._email._id.email)) { reset.Input__Input_Field(); return true; }
            return false;
        }

        /// <summary>
        /// Same layout as the id page of the login, but with the ids and actions of the sign up.
        /// The two must stay separate, since each flow has its own next step.
        /// </summary>
        bool Account__Sign_Up__Zuno_Id(SceneObject O)
        {
            var n = Net;
            var sign = n.sign_Up;
            if (Hit.Close(O)) { sign.Zuno_Id__Back(); return true; }
            if (Hit.Bottom(O)) { sign.Zuno_Id__Input__Next(); return true; }
            if (Hit.Element(O, Fields, sign._zuno_Id._id.zuno_Id)) { sign.Zuno_Id__Input__Input_Field(); return true; }
            return false;
        }

        /// <summary>
        /// Two fields share one array, so the id decides which is edited: password or repeat.
        /// Fields is read once into a local, so both tests look at the same array and the null case
        /// ends the method early.
        /// </summary>
        bool Account__Sign_Up__Password(SceneObject O)
        {
            var n = Net;
            var sign = n.sign_Up;
            if (Hit.Close(O)) { sign.Password__Back(); return true; }
            if (Hit.Bottom(O)) { sign.Password__Input__Sign_Up(); return true; }
            var fields = Fields;
            if (fields == null) return false;
            if (Hit.Element(O, fields, sign._password._id.password)) { sign.Password__Input__Input_Field__Password(); return true; }
            if (Hit.Element(O, fields, sign._password._id.repeat)) { sign.Password__Input__Input_Field__Repeat(); return true; }
            return false;
        }

        /// <summary>
        /// The currency button and Close are tested first because they need no portrait panel. The
        /// value handed to get_Candy names this page; the buy page passes portrait_Edit_Buy
        /// instead.
        /// </summary>
        bool Account__My_Account__Edit_Portrait__Edit(SceneObject O)
        {
            var portrait = mag.account.portrait_Edit;
            var get_Candy = Menu.get_Candy;
            if (Hit.Currency(O)) { get_Candy._Start(get_Candy.states.portrait_Edit); return true; }
            if (Hit.Close(O)) { portrait.Input__Close(); return true; }
            var cls = portrait.cls;
            if (cls == null) return false;
            if (Hit.Is(O, cls.button__Ok__Root)) { portrait.Input__Button__Ok(); return true; }
            if (Hit.Page(O, cls.type__Button__Page__Roots)) { portrait.Input__Type__Page(Direction); return true; }
            if (Hit.Page(O, cls.item__Button__Page__Roots)) { portrait.Input__Item__Page(Direction); return true; }
            // These double page buttons come from the menu and not from the portrait panel, so
            // they are a separate test from the item page buttons above, with an action of their
            // own.
            if (Hit.Page(O, Menu.item__Page__Button__Double__Roots)) { portrait.Input__Item__Page__Double(Direction); return true; }
            var types = cls.type__Slot__Roots;
            int page = portrait.type.page;
            // types holds one slot array per type page, and the page counts from 0, unlike the
            // account menu's pages, which start at 1. With three arrays, pages 0 to 2 pass; page 3
            // or -1 fails the range test before types[page] is read, so nothing throws. Index is
            // then the place within that page's slots.
            if (types != null && page >= 0 && page < types.Length && Hit.Element(O, types[page])) { portrait.Input__Type__Set(Index); return true; }
            if (Hit.Element(O, cls.item__Slot__Roots)) { portrait.Input__Item__Set(Index); return true; }
            return false;
        }

        /// <summary>
        /// A message over the portrait page, so it is closed with Hit.Message_Close rather than the
        /// page's Hit.Close.
        /// </summary>
        bool Account__My_Account__Edit_Portrait__Buy(SceneObject O)
        {
            var portrait = mag.account.portrait_Edit;
            var get_Candy = Menu.get_Candy;
            if (Hit.Currency(O)) { get_Candy._Start(get_Candy.states.portrait_Edit_Buy); return true; }
            if (Hit.Message_Close(O)) { portrait.Input__Buy__Close(); return true; }
            if (Hit.Buy(O))
            {
                portrait.Input__Buy();
                // Set after Input__Buy has returned, so it is true when this branch ends whatever
                // that call did to it. Keep the order: a buy action that clears the flag would
                // otherwise win.
                input.is_Buy_Item = true;
                return true;
            }
            return false;
        }

        /// <summary>
        /// Starts get_Candy with the same value as the buy page, so the two cannot be told apart
        /// there. If the currency button was not hit, the plain No and Yes answer decides the
        /// result.
        /// </summary>
        bool Account__My_Account__Edit_Portrait__Candy_Not_Enough(SceneObject O)
        {
            var portrait = mag.account.portrait_Edit;
            var get_Candy = Menu.get_Candy;
            if (Hit.Currency(O)) { get_Candy._Start(get_Candy.states.portrait_Edit_Buy); return true; }
            return Yes_No(O, portrait.Candy_Not_Enough__Confirm__No, portrait.Candy_Not_Enough__Confirm__Yes);
        }

        /// <summary>
        /// The email step of the user's own account. Its fail notice is a separate state with an Ok
        /// button.
        /// </summary>
        bool Account__My_Account__Edit_Email(SceneObject O)
        {
            var n = Net;
            var mine = n.my_Account;
            if (Hit.Close(O)) { mine.Edit_Email__Back(); return true; }
            if (Hit.Bottom(O)) { mine.Edit_Email__Input__Ok(); return true; }
            // The field is asked for by position, the first in the shared roots, where the other
            // entry pages use a named id. If the panel's fields are reordered, this number has to
            // follow.
            if (Hit.Element(O, Fields, 0)) { mine.Edit_Email__Input__Input_Field(); return true; }
            return false;
        }

        /// <summary>
        /// The old password has to be entered before the new one; Next starts the check, and a
        /// failed check has its own notice in the table.
        /// </summary>
        bool Account__Change_Password__Old_Password(SceneObject O)
        {
            var n = Net;
            var change = n.change_Password;
            if (Hit.Close(O)) { change.Old_Password__Back(); return true; }
            if (Hit.Bottom(O)) { change.Old_Password__Input__Next(); return true; }
            if (Hit.Element(O, Fields, change._old_Password._id.old_Password)) { change.Old_Password__Input__Input_Field(); return true; }
            return false;
        }

        /// <summary>
        /// As on the sign up's password page, one read of Fields serves both tests, and the ids
        /// tell the new password from its repetition.
        /// </summary>
        bool Account__Change_Password__New_Password(SceneObject O)
        {
            var n = Net;
            var change = n.change_Password;
            if (Hit.Close(O)) { change.New_Password__Back(); return true; }
            if (Hit.Bottom(O)) { change.New_Password__Input__Ok(); return true; }
            var fields = Fields;
            if (fields == null) return false;
            if (Hit.Element(O, fields, change._new_Password._id.new_Password)) { change.New_Password__Input__Input_Field__New_Password(); return true; }
            if (Hit.Element(O, fields, change._new_Password._id.repeat)) { change.New_Password__Input__Input_Field__Repeat(); return true; }
            return false;
        }

        /// <summary>
        /// The menu of a logged-in user, spread over three pages of one three-button panel. Its
        /// Close branch is the only one here that acts and still answers false.
        /// </summary>
        bool Account__Main(SceneObject O)
        {
            var n = Net;
            var main = mag.account.main;
            var id = main._menu.button._id;
            // Going back leaves the state for the page the menu came from; the touch's next hit meets that page.
            if (Hit.Close(O))
            {
                // Term__Input reads mag.main.state again for the next hit, so by then it is routed
                // by the state this call left behind.
                main.Menu__Back();
                return false;
            }
            if (Hit.Page(O, Menu.button_3__Button__Page__Roots)) { main.Input__Menu__Page(Direction); return true; }
            // Pages count from 1 here. The page is checked before the rows, so an entry can be hit
            // only while its own page is showing; any other number matches nothing and gives
            // false. Hit.Row gets the page as well as the entry's id.
            int page = main._menu.page;
            if (page == 1)
            {
                // The _from value tells the opened list that it was reached from this menu. The
                // lists opened from here get one each, as the same list may be opened from
                // elsewhere.
                if (Hit.Row(O, page, id.message)) { mag.account.message_List._Start(mag.account.message_List._from.main); return true; }
                if (Hit.Row(O, page, id.friend_List)) { mag.account.friend_List._Start(mag.account.friend_List._from.main); return true; }
                if (Hit.Row(O, page, id.friend_Verify)) { n.friend_Verify.List(n.friend_Verify._list._from.main); return true; }
            }
            else if (page == 2)
            {
                if (Hit.Row(O, page, id.add_Friend)) { n.add_Friend.Search(n.add_Friend._search._from.menu); return true; }
                if (Hit.Row(O, page, id.blacklist)) { mag.account.blacklist.List(mag.account.blacklist._list._from.main); return true; }
                if (Hit.Row(O, page, id.my_Account)) { n.my_Account.Detail(true); return true; }
            }
            else if (page == 3)
            {
                if (Hit.Row(O, page, id.change_Password)) { n.change_Password.Old_Password(false); return true; }
                if (Hit.Row(O, page, id.logout)) { main.Input__Logout(); return true; }
            }
            return false;
        }

        /// <summary>
        /// The user's own details. Paging and the portrait button work on all pages, while the edit
        /// buttons are checked page by page below.
        /// </summary>
        bool My_Account__Detail(SceneObject O)
        {
            var mine = Net.my_Account;
            if (Hit.Close(O)) { mine.Detail__Back(); return true; }
            var cls = mag.account._user_Detail.cls;
            if (cls == null) return false;
            if (Hit.Page(O, cls.button__Page__Roots)) { mine.Detail__Input__Page(Direction); return true; }
            if (Hit.Is(O, cls.button__Portrait__Edit__Root)) { mine.Detail__To__Portrait(); return true; }
            var line = mine._detail.line._id;
            // One array holds the edit buttons of all three pages, indexed by line id. The page
            // test decides which ids are asked about, so a new line needs its id tested under the
            // page that shows it.
            var edit = cls.button__Edit__Roots;
            int page = mine._detail.page;
            if (page == 1)
            {
                // Name and gender open the same profile editor, and so does the birthday on page
                // 2. Email and introduction have editors of their own.
                if (Hit.Element(O, edit, line.user_Name) || Hit.Element(O, edit, line.gender)) { mine.Detail__Input__Edit__Profile(); return true; }
            }
            else if (page == 2)
            {
                if (Hit.Element(O, edit, line.birthday)) { mine.Detail__Input__Edit__Profile(); return true; }
                if (Hit.Element(O, edit, line.email)) { mine.Detail__Input__Edit__Email(); return true; }
            }
            else if (page == 3)
            {
                if (Hit.Element(O, edit, line.introduce)) { mine.Detail__Input__Edit__Introduce(); return true; }
            }
            return false;
        }

        // ---- messages, friends and the blacklist ----

        Network__Account__User_List__Prefab List_Panel => mag.account._user_List.cls;
        /// <summary>
        /// The detail panel is shared by the own account, friend, verify, add friend, blacklist and
        /// guest pages, and is null while none is up. It is read again at each touch, so a page
        /// finds the current panel and not one from an earlier visit.
        /// </summary>
        Network__Account__User_Detail__Prefab Detail_Panel => mag.account._user_Detail.cls;

        /// <summary>
        /// Serves detail pages that can only be left or turned: verify, add friend, blacklist and
        /// room guest. Close is tested before the panel, so the page can be left even when the
        /// panel is null. Pages with edit buttons have their own handlers.
        /// </summary>
        bool Detail_Page(SceneObject O, System.Action On_Back, System.Action<int> On_Page)
        {
            if (Hit.Close(O)) { On_Back(); return true; }
            var detail = Detail_Panel;
            if (detail == null || !Hit.Page(O, detail.button__Page__Roots)) return false;
            On_Page(Direction);
            return true;
        }

        /// <summary>
        /// Serves the friend, verify and blacklist lists, which differ only in their three actions.
        /// On_User receives the row's place on the panel and not an overall position in the list,
        /// so the callee has to account for the page. The message list is kept apart because its
        /// rows also have close buttons.
        /// </summary>
        bool User_List(SceneObject O, System.Action On_Back, System.Action<int> On_Page, System.Action<int> On_User)
        {
            if (Hit.Close(O)) { On_Back(); return true; }
            var list = List_Panel;
            if (list == null) return false;
            if (Hit.Page(O, list.button__Page__Roots)) { On_Page(Direction); return true; }
            if (Hit.Element(O, list.user__Roots)) { On_User(Index); return true; }
            return false;
        }

        void Pages__Social(State__Table<Page__Tap> t)
        {
            // Lists, plain details and confirms go through the shared helpers, with their actions
            // passed as method names. Pages with more buttons than those helpers know have a
            // handler each.
            var a = _State.network.account;
            var confirm = a.friend._more.confirm;
            t.Set(a.message.list, (O, Touch_Id, ref Is_Effect) => Social__Message__List(O));
            // Passes the touch id on, because the chat needs the finger's number and its position,
            // not just the object.
            t.Set(a.message.chat.main, (O, Touch_Id, ref Is_Effect) => Message_Chat(O, Touch_Id));
            t.Set(a.friend.list, (O, Touch_Id, ref Is_Effect) => User_List(O, mag.account.friend_List.Back, mag.account.friend_List.Input__Page, mag.account.friend_List.Input__User));
            t.Set(a.friend.main, (O, Touch_Id, ref Is_Effect) => Social__Friend(O));
            t.Set(a.friend.detail, (O, Touch_Id, ref Is_Effect) => Social__Friend__Detail(O));
            t.Set(a.friend.more, (O, Touch_Id, ref Is_Effect) => Social__Friend__More(O));
            t.Set(confirm.reject_Message, (O, Touch_Id, ref Is_Effect) => Yes_No(O, Net.friend_Profile.More__Input__Reject_Message__Confirm__No, Net.friend_Profile.More__Input__Reject_Message__Confirm__Yes));
            t.Set(confirm.relieve_Reject, (O, Touch_Id, ref Is_Effect) => Yes_No(O, Net.friend_Profile.More__Input__Relieve_Reject__Confirm__No, Net.friend_Profile.More__Input__Relieve_Reject__Confirm__Yes));
            t.Set(confirm.remove_Friend, (O, Touch_Id, ref Is_Effect) => Social__Friend__More__Confirm__Remove_Friend(O));
            t.Set(a.friend_Verify.list, (O, Touch_Id, ref Is_Effect) => User_List(O, Net.friend_Verify.List__Back, Net.friend_Verify.List__Input__Page, Net.friend_Verify.List__Input__User));
            t.Set(a.friend_Verify.verify.main, (O, Touch_Id, ref Is_Effect) => Social__Friend_Verify__Verify(O));
            t.Set(a.friend_Verify.decline_Confirm, (O, Touch_Id, ref Is_Effect) => Social__Friend_Verify__Decline_Confirm(O));
            t.Set(a.friend_Verify.detail, (O, Touch_Id, ref Is_Effect) => Detail_Page(O, Net.friend_Verify.Detail__Back, Net.friend_Verify.Detail__Input__Page));
            t.Set(a.friend_Verify.verify.fail, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.friend_Verify.Verify__Fail__Input__Ok));
            t.Set(a.friend_Verify.success, (O, Touch_Id, ref Is_Effect) => Social__Friend_Verify__Success(O));
            t.Set(a.add_Friend.search.main, (O, Touch_Id, ref Is_Effect) => Social__Add_Friend__Search(O));
            t.Set(a.add_Friend.search.search, (O, Touch_Id, ref Is_Effect) => Social__Add_Friend__Search__Search(O));
            t.Set(a.add_Friend.submit.main, (O, Touch_Id, ref Is_Effect) => Social__Add_Friend__Submit(O));
            t.Set(a.add_Friend.submit.fail, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, Net.add_Friend.Submit__Submit__Fail__Input__Ok));
            t.Set(a.add_Friend.detail, (O, Touch_Id, ref Is_Effect) => Detail_Page(O, Net.add_Friend.Detail__Back, Net.add_Friend.Detail__Input__Page));
            t.Set(a.blacklist.list, (O, Touch_Id, ref Is_Effect) => User_List(O, mag.account.blacklist.List__Back, mag.account.blacklist.List__Input__Page, mag.account.blacklist.List__Input__User));
            t.Set(a.blacklist.main, (O, Touch_Id, ref Is_Effect) => Social__Blacklist(O));
            t.Set(a.blacklist.confirm, (O, Touch_Id, ref Is_Effect) => Yes_No(O, mag.account.blacklist.Main__Input__Blacklist_Relieve__Confirm__No, mag.account.blacklist.Main__Input__Blacklist_Relieve__Confirm__Yes));
            t.Set(a.blacklist.detail, (O, Touch_Id, ref Is_Effect) => Detail_Page(O, mag.account.blacklist.Detail__Back, mag.account.blacklist.Detail__Input__Page));
        }

        /// <summary>
        /// Stands in for User_List, since a row here has two targets: the row itself and its close
        /// button.
        /// </summary>
        bool Social__Message__List(SceneObject O)
        {
            var l = mag.account.message_List;
            if (Hit.Close(O)) { l.Back(); return true; }
            var list = List_Panel;
            if (list == null) return false;
            if (Hit.Page(O, list.button__Page__Roots)) { l.Input__Page(Direction); return true; }
            // Each row and its close button are told apart row by row.
            int rows = list.user__Roots != null ? list.user__Roots.Length : 0;
            // The loop variable is passed on instead of Index, so the row action and the close
            // action number the rows alike. With no row array, the count is 0 and the loop is
            // skipped. The rows are counted from user__Roots; the close button is looked up at the
            // same index.
            for (int i = 0; i < rows; i++)
            {
                if (Hit.Is(O, list.user__Roots[i])) { l.Input__User(i); return true; }
                if (Hit.Element(O, list.user__Close__Roots, i)) { l.Input__User__Close(i); return true; }
            }
            return false;
        }

        /// <summary>
        /// The portrait and the buttons come from friend.cls, which the More page uses too. Only
        /// the ids differ, so one button root can mean a message here and something else there.
        /// </summary>
        bool Social__Friend(SceneObject O)
        {
            var n = Net;
            var friend = n.friend_Profile;
            if (Hit.Close(O)) { friend.Main__Back(); return true; }
            var cls = friend.cls;
            if (cls == null) return false;
            var id = friend._main.button._id;
            if (Hit.Is(O, cls.portrait__Pivot)) { friend.Main__Input__Portrait(); return true; }
            if (Hit.Element(O, cls.button__Roots, id.send_Message)) { friend.Main__Input__Send_Message(); return true; }
            if (Hit.Element(O, cls.button__Roots, id.detail)) { friend.Main__Input__Detail(); return true; }
            if (Hit.Element(O, cls.button__Roots, id.more)) { friend.Main__Input__More(); return true; }
            return false;
        }

        /// <summary>
        /// Cannot use Detail_Page, because the first page also offers renaming. The line ids come
        /// from the set for other users, not from those of the user's own details.
        /// </summary>
        bool Social__Friend__Detail(SceneObject O)
        {
            var n = Net;
            var friend = n.friend_Profile;
            if (Hit.Close(O)) { friend.Detail__Back(); return true; }
            var detail = Detail_Panel;
            if (detail == null) return false;
            if (Hit.Page(O, detail.button__Page__Roots)) { friend.Detail__Input__Page(Direction); return true; }
            // The page is tested first: the edit buttons are one array for all pages, and the name
            // line is offered for renaming on page 1 only.
            if (friend._detail.page == 1 && Hit.Element(O, detail.button__Edit__Roots, mag.account._user_Detail.line._id.other.user_Name))
            {
                friend.Detail__Input__Rename();
                return true;
            }
            return false;
        }

        /// <summary>
        /// Second button set of the friend panel. Reject and remove lead to questions, each with
        /// its own confirm row in the table.
        /// </summary>
        bool Social__Friend__More(SceneObject O)
        {
            var n = Net;
            var friend = n.friend_Profile;
            if (Hit.Close(O)) { friend.More__Back(); return true; }
            var cls = friend.cls;
            if (cls == null) return false;
            var id = friend._more.button._id;
            if (Hit.Is(O, cls.portrait__Pivot)) { friend.More__Input__Portrait(); return true; }
            if (Hit.Element(O, cls.button__Roots, id.rename)) { friend.More__Input__Rename(); return true; }
            if (Hit.Element(O, cls.button__Roots, id.reject_Message)) { friend.More__Input__Reject(); return true; }
            if (Hit.Element(O, cls.button__Roots, id.remove_Friend)) { friend.More__Input__Remove_Friend(); return true; }
            return false;
        }

        /// <summary>
        /// The two buttons are tried first and the check box after them. Ticking the box answers
        /// true, so the touch is used up, but it gives neither the No nor the Yes answer.
        /// </summary>
        bool Social__Friend__More__Confirm__Remove_Friend(SceneObject O)
        {
            var n = Net;
            var friend = n.friend_Profile;
            if (Yes_No(O, friend.More__Input__Remove_Friend__Confirm__No, friend.More__Input__Remove_Friend__Confirm__Yes)) return true;
            if (Hit.Is(O, Message.check_Box__Yes__Root)) { friend.More__Input__Remove_Friend__Confirm__Check_Box(); return true; }
            return false;
        }

        /// <summary>
        /// Shows one friend request. Accepting may end in the fail notice or the success page, and
        /// declining may lead to the decline question; all of these are states with rows of their
        /// own.
        /// </summary>
        bool Social__Friend_Verify__Verify(SceneObject O)
        {
            var n = Net;
            var verify = n.friend_Verify;
            if (Hit.Close(O)) { verify.Verify__Back(); return true; }
            var cls = verify.verify_Cls;
            if (cls == null) return false;
            if (Hit.Is(O, cls.portrait__Pivot)) { verify.Verify__Input__Portrait(); return true; }
            if (Hit.Is(O, cls.button__Decline__Root)) { verify.Verify__Input__Decline(); return true; }
            if (Hit.Is(O, cls.button__Add__Root)) { verify.Verify__Input__Add(); return true; }
            return false;
        }

        /// <summary>
        /// Built like the remove friend question: No and Yes first, then the check box that goes
        /// with the answer.
        /// </summary>
        bool Social__Friend_Verify__Decline_Confirm(SceneObject O)
        {
            var n = Net;
            var verify = n.friend_Verify;
            if (Yes_No(O, verify.Input__Verify__Confirm__Decline__No, verify.Input__Verify__Confirm__Decline__Yes)) return true;
            if (Hit.Is(O, Message.check_Box__Yes__Root)) { verify.Input__Verify__Confirm__Decline__Check_Box(); return true; }
            return false;
        }

        /// <summary>
        /// The page after a request was accepted. It has its own panel, success_Cls, apart from the
        /// verify_Cls of the request, so the two are null-tested separately.
        /// </summary>
        bool Social__Friend_Verify__Success(SceneObject O)
        {
            var n = Net;
            var verify = n.friend_Verify;
            if (Hit.Close(O)) { verify.Success__Back(); return true; }
            var cls = verify.success_Cls;
            if (cls == null) return false;
            if (Hit.Is(O, cls.portrait__Pivot)) { verify.Input__Success__Portrait(); return true; }
            if (Hit.Is(O, cls.button__Send_Message__Root)) { verify.Input__Success__Send_Message(); return true; }
            return false;
        }

        /// <summary>
        /// The field, search button, add button and portrait all sit on the search panel, hence the
        /// single null test after Close.
        /// </summary>
        bool Social__Add_Friend__Search(SceneObject O)
        {
            var n = Net;
            var add = n.add_Friend;
            if (Hit.Close(O)) { add.Search__Back(); return true; }
            var cls = add.search_Cls;
            if (cls == null) return false;
            if (Hit.Is(O, cls.input_Field__Root)) { add.Search__Input__Input_Field(); return true; }
            if (Hit.Is(O, cls.button__Search__Root)) { add.Search__Input__Search(); return true; }
            if (Hit.Is(O, cls.button__Add_Friend__Root)) { add.Search__Input__Add_Friend(); return true; }
            if (Hit.Is(O, cls.portrait__Pivot)) { add.Search__Input__Portrait(); return true; }
            return false;
        }

        /// <summary>
        /// While a search is running only Close answers. It calls the same Search__Back as the idle
        /// page, so that method must cope with being called in either state.
        /// </summary>
        bool Social__Add_Friend__Search__Search(SceneObject O)
        {
            var n = Net;
            var add = n.add_Friend;
            if (!Hit.Close(O)) return false;
            add.Search__Back();
            return true;
        }

        /// <summary>
        /// Writes and sends the request to the found user. A failed submit has its own notice, and
        /// the portrait leads to an action of its own.
        /// </summary>
        bool Social__Add_Friend__Submit(SceneObject O)
        {
            var n = Net;
            var add = n.add_Friend;
            if (Hit.Close(O)) { add.Submit__Back(); return true; }
            var cls = add.submit_Cls;
            if (cls == null) return false;
            if (Hit.Is(O, cls.input_Field__Root)) { add.Submit__Input__Input_Field(); return true; }
            if (Hit.Is(O, cls.button__Submit__Root)) { add.Submit__Input__Submit(); return true; }
            if (Hit.Is(O, cls.portrait__Pivot)) { add.Submit__Input__Portrait(); return true; }
            return false;
        }

        /// <summary>
        /// One blocked user. The relieve button has a matching confirm row, so the answer to that
        /// question is dealt with there.
        /// </summary>
        bool Social__Blacklist(SceneObject O)
        {
            var black = mag.account.blacklist;
            if (Hit.Close(O)) { black.Main__Back(); return true; }
            var cls = black.cls;
            if (cls == null) return false;
            if (Hit.Is(O, cls.portrait__Pivot)) { black.Main__Input__Portrait(); return true; }
            if (Hit.Is(O, cls.button__Relieve__Root)) { black.Main__Input__Blacklist_Relieve(); return true; }
            return false;
        }

        // A touch above the bottom strip of the screen. The pages stand under the UI camera, so the touch is read in
        // its units: in the world camera's they grow and shrink with the zoom, and the strip with them.
        bool Term__Above_Bottom_Strip(int Touch_Id) => input._touch.ui[Touch_Id].position.y > -_Screen._anchor.height_Half + bottom_Strip;

        /// <summary>
        /// The shown message whose button the touch hit, from the first shown id to the last, or -1. Touches in the
        /// bottom strip are the text field's. Only ids the list holds are visited: the shown range can run past a
        /// list that has just shrunk.
        /// </summary>
        int Shown_Message(SceneObject O, int Touch_Id, int Count, bool Is_Shown, int Min, int Max, System.Func<int, SceneObject> Button_Of)
        {
            // The comparison is strict. With a half height of 100 and a strip of 18, the border is
            // y = -82: a touch at -80 goes on, one at -82 or -90 gives -1. An empty list or a
            // display that is not shown gives -1 as well.
            if (!Term__Above_Bottom_Strip(Touch_Id) || Count == 0 || !Is_Shown) return -1;
            // Max itself is included. With Min -1, Max 6 and five messages, ids 0 to 4 are
            // visited: a negative start is raised to 0 and Count ends the loop. Button_Of can
            // return null for a message that has no panel, so Hit.Is has to accept a null second
            // object.
            for (int id = Min < 0 ? 0 : Min; id <= Max && id < Count; id++) if (Hit.Is(O, Button_Of(id))) return id;
            return -1;
        }

        /// <summary>
        /// Unlike most pages, the back button belongs to the chat panel and not to the shared
        /// Close, so nothing can be tested before the panel is known to exist.
        /// </summary>
        bool Message_Chat(SceneObject O, int Touch_Id)
        {
            var chat = Net.message_Chat;
            var cls = chat.cls;
            if (cls == null) return false;
            if (Hit.Is(O, cls.button__Back__Root)) { chat.Back(); return true; }
            if (Hit.Is(O, cls.portrait__Root)) { chat.Input__Portrait(); return true; }
            if (Hit.Is(O, cls.button__More__Root)) { chat.Input__More(); return true; }
            if (Hit.Is(O, cls.input_Field__Root)) { chat.Input__Input_Field(); return true; }
            if (Hit.Is(O, cls.button__Send__Root)) { chat.Input__Send(); return true; }
            // The list itself starts a drag for the first finger and lets the touch go on.
            if (Hit.Is(O, cls.message__Pivot__Root))
            {
                // Only finger 0 starts the drag, so a second finger cannot restart it from another
                // height. The false that follows is needed: a retry button under the list is
                // reached only if the touch's next hit is tried.
                if (Touch_Id == 0) chat.Message__Input__Began(input._touch.ui[0].position.y);
                return false;
            }
            var messages = chat.messages;
            var shown = chat._message.display._id;
            // C# evaluates the arguments from left to right, so the display's refresh test runs
            // before min and max are read; keep them in that order. It also runs for touches in
            // the bottom strip, since the strip is checked inside the called method.
            int id = Shown_Message(O, Touch_Id, messages.Count, chat.Term__Message__Display__Refresh(), shown.min, shown.max,
                i => messages[i].cls?.content__Button__Retry__Root);
            if (id < 0) return false;
            // The id is the message's place in chat.messages, so the callee has to use it before
            // that list changes.
            chat.Input__Message__Retry(id);
            return true;
        }

        // ---- the panels inside a room ----

        void Pages__Room(State__Table<Page__Tap> t)
        {
            // Rooms have three groups of states: common ones for every player, those of the server
            // and those of the client. Panels that both sides can open are registered once under
            // common.
            var r = _State.network.multiplayer;
            var cm = r.common.menu;
            var iv = r.server.invite_Verify;
            t.Set(r.common.chat, (O, Touch_Id, ref Is_Effect) => Room__Chat(O, Touch_Id));
            t.Set(cm.player_List, (O, Touch_Id, ref Is_Effect) => Room__Player_List(O));
            t.Set(cm.guest_Profile, (O, Touch_Id, ref Is_Effect) => Room__Guest_Profile(O));
            t.Set(cm.guest_Detail, (O, Touch_Id, ref Is_Effect) => Detail_Page(O, mag.multi.guest_Detail.Back, mag.multi.guest_Detail.Input__Page));
            // The kick button on the guest profile leads to this question, and the profile object
            // also takes the answer.
            t.Set(cm.kick_Confirm, (O, Touch_Id, ref Is_Effect) => Yes_No(O, mag.multi.guest_Profile.Kick_Confirm__Input__No, mag.multi.guest_Profile.Kick_Confirm__Input__Yes));
            t.Set(cm.give_Candy.set_Value, (O, Touch_Id, ref Is_Effect) => Room__Give_Candy__Set_Value(O));
            t.Set(cm.give_Candy.confirm, (O, Touch_Id, ref Is_Effect) => Room__Give_Candy__Confirm(O));
            t.Set(cm.give_Candy.message_Confirm, (O, Touch_Id, ref Is_Effect) => Yes_No(O, mag.multi.give_Candy_Confirm.Confirm__Input__No, mag.multi.give_Candy_Confirm.Confirm__Input__Yes));
            t.Set(cm.room, (O, Touch_Id, ref Is_Effect) => Room__Room_Page(O));
            t.Set(cm.disconnect.confirm, (O, Touch_Id, ref Is_Effect) => Yes_No(O, mag.multi.Disconnect__Confirm__No, mag.multi.Disconnect__Confirm__Yes));
            t.Set(r.server.menu, (O, Touch_Id, ref Is_Effect) => Room__Server__Menu(O));
            t.Set(iv.list, (O, Touch_Id, ref Is_Effect) => Room__Server__Invite_Verify__List(O));
            t.Set(iv.confirm, (O, Touch_Id, ref Is_Effect) => Room__Server__Invite_Verify__Confirm(O));
            // Wrapped in a lambda because Menu takes an argument and Only_Ok wants an action
            // without one. The same Menu(1) call ends the invite list and the data transfer
            // message.
            t.Set(iv.full, (O, Touch_Id, ref Is_Effect) => Only_Ok(O, () => mag.multi.server.Menu(1)));
            // Two transfer states share one handler, as both messages can only be closed.
            t.Set((O, Touch_Id, ref Is_Effect) => Room__Server__Invite_Verify__Data_Transfer(O), iv.world_Data_Transfer, iv.beside_Data_Transfer);
            t.Set(r.server.setting, (O, Touch_Id, ref Is_Effect) => Room__Server__Setting(O));
            t.Set(r.client.menu, (O, Touch_Id, ref Is_Effect) => Room__Client__Menu(O));
            t.Set(r.client.disconnect.message, (O, Touch_Id, ref Is_Effect) => Room__Client__Disconnect__Message(O));
        }

        /// <summary>
        /// The check box is tested before the buttons here, and it is the check_Box__No__Root one,
        /// where the friend questions use check_Box__Yes__Root. Mixing them up would leave the box
        /// dead.
        /// </summary>
        bool Room__Server__Invite_Verify__Confirm(SceneObject O)
        {
            var server = mag.multi.server;
            if (Hit.Is(O, Message.check_Box__No__Root)) { server.Invite_Verify__Input__Confirm__Check_Box(); return true; }
            return Yes_No(O, server.Invite_Verify__Input__Confirm__No, server.Invite_Verify__Input__Confirm__Yes);
        }

        /// <summary>
        /// Lists the players on one-button rows. Index is the row's place among the buttons on the
        /// panel and goes on without a page number, so the callee has to add the page.
        /// </summary>
        bool Room__Player_List(SceneObject O)
        {
            var multi = mag.multi;
            var b1 = Menu.button_1_Button_Objs;
            if (Hit.Close(O)) { multi.Player_List__Close(); return true; }
            if (Hit.Page(O, Menu.button_1__Button__Page__Roots)) { multi.Player_List__Input__Page(Direction); return true; }
            if (Hit.Element(O, b1)) { multi.passage.Input_Player_List(Index); return true; }
            return false;
        }

        /// <summary>
        /// Actions on one guest. Kick and give candy lead to further pages with their own rows, and
        /// the detail page uses the shared Detail_Page helper.
        /// </summary>
        bool Room__Guest_Profile(SceneObject O)
        {
            var multi = mag.multi;
            var profile = multi.guest_Profile;
            if (Hit.Close(O)) { profile.Back(); return true; }
            var cls = profile.cls;
            if (cls == null) return false;
            if (Hit.Is(O, cls.add_Friend_Root)) { profile.Input__Add_Friend(); return true; }
            if (Hit.Is(O, cls.detail_Root)) { profile.Input__Detail(); return true; }
            if (Hit.Is(O, cls.button_Kick_Obj)) { profile.Input__Kick(); return true; }
            if (Hit.Is(O, cls.button_Give_Candy_Obj)) { profile.Input__Give_Candy(); return true; }
            return false;
        }

        /// <summary>
        /// A number pad. Input_Back is the pad's back key and edits the value, while give.Back
        /// leaves the page; the two are easily confused.
        /// </summary>
        bool Room__Give_Candy__Set_Value(SceneObject O)
        {
            var multi = mag.multi;
            var give = multi.give_Candy;
            if (Hit.Close(O)) { give.Back(); return true; }
            var cls = give.cls;
            if (cls == null) return false;
            if (Hit.Is(O, cls.keyboard_Clear_Obj)) { give.Input_Clear(); return true; }
            if (Hit.Is(O, cls.keyboard_Back_Obj)) { give.Input_Back(); return true; }
            if (Hit.Is(O, cls.keyboard_Ok_Obj)) { give.Input_Ok(); return true; }
            // Input_Number gets the key's place in keyboard_Number_Objs, so the order of that
            // array decides what each key enters.
            if (Hit.Element(O, cls.keyboard_Number_Objs)) { give.Input_Number(Index); return true; }
            return false;
        }

        /// <summary>
        /// The bottom button only calls Confirm. The No and Yes answers that follow belong to the
        /// message_Confirm row, which calls the same object.
        /// </summary>
        bool Room__Give_Candy__Confirm(SceneObject O)
        {
            var multi = mag.multi;
            var give_Confirm = multi.give_Candy_Confirm;
            if (Hit.Close(O)) { give_Confirm.Back(); return true; }
            if (Hit.Bottom(O)) { give_Confirm.Confirm(); return true; }
            return false;
        }

        /// <summary>
        /// The room page only shows things, so Close is the one touch it takes; anything else is
        /// left for the next hit.
        /// </summary>
        bool Room__Room_Page(SceneObject O)
        {
            var multi = mag.multi;
            if (!Hit.Close(O)) return false;
            multi.room.Back();
            return true;
        }

        /// <summary>
        /// The host's menu. Close shuts the whole menu rather than going up a level, since inside a
        /// room there is no page above it.
        /// </summary>
        bool Room__Server__Menu(SceneObject O)
        {
            var multi = mag.multi;
            var server = multi.server;
            var id = server._menu.button._id;
            if (Hit.Close(O)) { Menu.Close(true); return true; }
            if (Hit.Page(O, Menu.button_3__Button__Page__Roots)) { server.Menu__Input__Page(Direction); return true; }
            int page = server._menu.page;
            // Page 1 ends with its own false, so the rows further down are tested for any other
            // page. With two pages that means page 2; a third page would need a test of its own.
            if (page == 1)
            {
                if (Hit.Row(O, page, id.communication)) { server.Menu__Input__Communication(); return true; }
                if (Hit.Row(O, page, id.player_List)) { multi.Player_List(); return true; }
                if (Hit.Row(O, page, id.invite_Verify)) { server.Menu__Input__Invite_Verify(); return true; }
                return false;
            }
            if (Hit.Row(O, page, id.setting)) { server.Setting(); return true; }
            if (Hit.Row(O, page, id.room)) { multi.room._Start(); return true; }
            if (Hit.Row(O, page, id.disconnect)) { multi.Disconnect__Confirm(); return true; }
            return false;
        }

        /// <summary>
        /// Lists the players who asked to join. Index is the button on the panel, without the page,
        /// and leaving returns to the menu by Menu(1).
        /// </summary>
        bool Room__Server__Invite_Verify__List(SceneObject O)
        {
            var multi = mag.multi;
            var b1 = Menu.button_1_Button_Objs;
            var server = multi.server;
            if (Hit.Close(O)) { server.Menu(1); return true; }
            if (Hit.Page(O, Menu.button_1__Button__Page__Roots)) { server.Invite_Verify__Input__Page(Direction); return true; }
            if (Hit.Element(O, b1)) { server.Invite_Verify__Input__Button(Index); return true; }
            return false;
        }

        /// <summary>
        /// Closing the message only brings the menu back; nothing here stops or changes the
        /// transfer itself.
        /// </summary>
        bool Room__Server__Invite_Verify__Data_Transfer(SceneObject O)
        {
            var multi = mag.multi;
            var server = multi.server;
            if (!Hit.Message_Close(O)) return false;
            server.Menu(1);
            return true;
        }

        /// <summary>
        /// Close and the bottom button do the same thing, as there is no confirm step inside a
        /// room. They are tested before the panel, so the page can be left when setting_Cls is
        /// null.
        /// </summary>
        bool Room__Server__Setting(SceneObject O)
        {
            var multi = mag.multi;
            if (Hit.Close(O) || Hit.Bottom(O)) { multi.Setting__Back(); return true; }
            var setting = multi.setting_Cls;
            if (setting != null && Hit.Is(O, setting.toggle_Obj)) { multi.Setting__Input__Allow_Toggle(); return true; }
            return false;
        }

        /// <summary>
        /// The client's menu, without the host's invite and setting entries. The room entry
        /// therefore sits on page 1 here, where the host has it after page 1, and each menu tests
        /// its rows against its own ids.
        /// </summary>
        bool Room__Client__Menu(SceneObject O)
        {
            var multi = mag.multi;
            var client = multi.client;
            var id = client._menu.button._id;
            if (Hit.Close(O)) { Menu.Close(true); return true; }
            if (Hit.Page(O, Menu.button_3__Button__Page__Roots)) { client.Input_Menu_Page(Direction); return true; }
            int page = client._menu.page;
            // As in the host's menu, the first page returns on its own and any other page is taken
            // to be the one with the disconnect row.
            if (page == 1)
            {
                if (Hit.Row(O, page, id.communication)) { client.Menu__Input__Communication(); return true; }
                if (Hit.Row(O, page, id.player_List)) { multi.Player_List(); return true; }
                if (Hit.Row(O, page, id.room)) { multi.room._Start(); return true; }
                return false;
            }
            if (Hit.Row(O, page, id.disconnect)) { multi.Disconnect__Confirm(); return true; }
            return false;
        }

        /// <summary>
        /// Cannot use Only_Ok with a bare method name, because Menu.Close needs its argument; the
        /// test and the result are otherwise the same.
        /// </summary>
        bool Room__Client__Disconnect__Message(SceneObject O)
        {
            if (!Hit.Ok(O)) return false;
            Menu.Close(true);
            return true;
        }

        /// <summary>
        /// The chat inside a room. It follows the message chat's order, with its own close button
        /// on the panel, but adds voice: one button in the panel and one on each voice message.
        /// </summary>
        bool Room__Chat(SceneObject O, int Touch_Id)
        {
            var chat = mag.multi.chat;
            var cls = chat.cls;
            if (cls == null) return false;
            if (Hit.Is(O, cls.button__Close__Root)) { chat.Close(); return true; }
            if (Hit.Is(O, cls.button__Voice__Root)) { chat.Input__Voice__Began(); return true; }
            if (Hit.Is(O, cls.input_Field__Root)) { chat.Input__Input_Field(); return true; }
            if (Hit.Is(O, cls.button__Send__Root)) { chat.Input__Send(); return true; }
            if (Hit.Is(O, cls.message__Pivot__Root))
            {
                // Same rule as in Message_Chat: finger 0 starts the drag from its height in UI
                // units, and the false lets a voice message lying under the list be hit next.
                if (Touch_Id == 0) chat.Message__Pivot__Input__Began(input._touch.ui[0].position.y);
                return false;
            }
            var messages = chat.messages;
            var shown = chat._message.display._id;
            // Searches the shown messages as Message_Chat does, but for the collider of each
            // message instead of a retry button. A message without a panel yields null and is
            // passed over.
            int id = Shown_Message(O, Touch_Id, messages.Count, chat.Term__Message__Display__Refresh(), shown.min, shown.max,
                i => messages[i].cls?.collider__Root);
            if (id < 0) return false;
            // Reached only with a valid id, as -1 has returned above. The id is the message's
            // place in chat.messages.
            chat.Message__Voice__Input__Began(id);
            return true;
        }
    }
}
