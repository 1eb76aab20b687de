/*
 * Turns one touched UI object into at most one button action. Term__Input picks a handler from
 * main.state, and the handler compares the object with its buttons row by row, acting on the first
 * row that matches. Array rows use input.Term__Inputs or input.Term__Input__Page, then read
 * input.object_Id or input.page_Direction straight away, because those shared fields belong to the
 * latest match. The work itself is done by the UI, tile, camera, tutorial and network objects
 * reached through mag; this class keeps no game state apart from a cached advert object.
 */
using Engine;
using Zuno.Core;
using Zuno.Net;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Input
{
    /// <summary>
    /// The play screen's router: maps a touched UI object to its action in free play, in the HUD's special modes,
    /// the gadgets and table games, and in the tile, dressing and photo menus; the tutorial's gates say which
    /// taps it may take. True when the touch was taken; false lets the touch's next UI hit be tried.
    /// </summary>
    public sealed class Input__Began__Gameplay : MyBehaviour
    {
        /// <summary>
        /// Both mag and input are used without null tests, so they must be set before the first
        /// call to Term__Input.
        /// </summary>
        public Manager mag;
        public Input__Manager input;
        /// <summary>
        /// Filled by Candy_Advert the first time an advert is wanted, then reused.
        /// </summary>
        ADShow ad;

        /// <summary>
        /// Used for the No answer of the confirm messages, which is tested by a method there and
        /// not by comparing with a single object as the Yes answer is.
        /// </summary>
        Input__Began Began => input.began;

        /// <summary>
        /// Touch_Id is needed by the handlers that start a held control or read the touch position;
        /// it must be a valid index into input._touch.ui for those. Is_Effect is the caller's flag:
        /// rows that take a photo or close the photo menu set it to false, the drum, temple block
        /// and taiko hits receive it by ref, and the other rows leave it as it came.
        /// </summary>
        public bool Term__Input(SceneObject Hit_Object, int Touch_Id, ref bool Is_Effect)
        {
            var main = mag.main;
            // This gate is wider than the list below. A state that passes it but has no row of its
            // own reaches the final return false, so a new play state needs a row here as well as
            // a handler.
            if (!main.Term__State__Gameplay() && !main.Term__State__Menu__Gameplay()) return false;
            if (Hit_Object == null) return false;
            // The state is read once, before any action runs. An action may switch main.state, but
            // every row returns its handler's answer at once, so the same touch can't also reach
            // the handler of the new state.
            int s = main.state;
            var m = _State.menu;
            var g = _State.gameplay;
            if (s == g.active) return Term__Input__Active(Hit_Object, Touch_Id, ref Is_Effect);
            if (s == m.tile) return Term__Input__Menu__Tile(Hit_Object);
            if (s == m._tile.buy) return Term__Input__Menu__Tile__Buy(Hit_Object);
            if (s == m._tile.candy_Not_Enough) return Term__Input__Menu__Tile__Candy_Not_Enough(Hit_Object);
            if (s == m.dressing) return Term__Input__Menu__Dressing(Hit_Object);
            if (s == m._dressing.buy) return Term__Input__Menu__Dressing__Buy(Hit_Object);
            if (s == m._dressing.candy_Not_Enough) return Term__Input__Menu__Dressing__Candy_Not_Enough(Hit_Object);
            if (s == m.photo) return Term__Input__Menu__Photo(Hit_Object, ref Is_Effect);
            if (s == g.tile_Edit) return Term__Input__Tile_Edit(Hit_Object);
            if (s == g.toggle) return Term__Input__Toggle(Hit_Object);
            if (s == g.playback) return Term__Input__Playback(Hit_Object, ref Is_Effect);
            if (s == g.free_Candys_Confirm) return Term__Input__Free_Candy(Hit_Object);
            if (s == g.tutorial_Skip_Confirm) return Term__Input__Tutorial_Skip(Hit_Object);
            if (s == g.clock) return Term__Input__Clock(Hit_Object);
            if (s == g.calendar) return Term__Input__Calendar(Hit_Object);
            if (s == g.compass) return Term__Input__Compass(Hit_Object);
            if (s == g.calculator) return Term__Input__Calculator(Hit_Object);
            if (s == g.eye_Test_Paper) return Term__Input__Eye_Test_Paper(Hit_Object);
            if (s == g.crocodile_Dentist) return Term__Input__Crocodile_Dentist(Hit_Object);
            if (s == g.penguin_Trap) return Term__Input__Penguin_Trap(Hit_Object);
            if (s == g.connect_Four) return Term__Input__Connect_Four(Hit_Object, Touch_Id);
            return false;
        }

        /// <summary>
        /// Read this the opposite way to its name: true means the tap may go ahead. Rows written as
        /// "if (!Lock) return false" refuse the touch when the tutorial answers false.
        /// </summary>
        bool Lock => mag.tutorial.Term__Lock();
        /// <summary>
        /// One currency button serves several screens. Each handler decides what it opens, so its
        /// row has to be repeated in every state where the button should work.
        /// </summary>
        SceneObject Currency => mag.ui.currency.button_Obj;
        SceneObject Close_Root => mag.ui.menu.close__Root;
        UI__Message Message => mag.ui.message;

        /// <summary>
        /// The null test is on the button, so a field that holds no object matches nothing. Without
        /// it, a null hit would equal a null button and fire its action.
        /// </summary>
        static bool Is(SceneObject Hit, SceneObject O) => O != null && Hit == O;

        // ---- the tile, dressing and photo menus ----

        bool Term__Input__Menu__Tile(SceneObject O)
        {
            // While a purchase flag is set the whole menu refuses touches, closing and paging
            // included. Term__Input__Menu__Tile__Buy and its dressing counterpart set the flag; no
            // code in this class clears it.
            if (input.is_Buy_Item) return false;
            var tile = mag.ui.menu.tile;
            var get_Candy = mag.ui.menu.get_Candy;
            // A refused gate returns false right here and doesn't go on to later rows. The
            // argument tells the get-candy page which screen opened it: tile here, tile_Buy from
            // the purchase messages, gameplay from the free-candy message.
            if (Is(O, Currency)) { if (!Lock) return false; get_Candy._Start(get_Candy.states.tile); return true; }
            if (Is(O, Close_Root)) { if (!Lock) return false; tile.Input__Close(); return true; }
            // page_Direction is meaningful only after Term__Input__Page has returned true, so it
            // is read inside the row. Calling another page test in between could replace it.
            if (input.Term__Input__Page(O, tile.type__Button__Page__Roots)) { if (!Lock) return false; tile.Type__Input__Page(input.page_Direction); return true; }
            if (input.Term__Input__Page(O, tile.item__Button__Page__Roots)) { if (!Lock) return false; tile.Item__Input__Page(input.page_Direction); return true; }
            if (input.Term__Input__Page(O, mag.ui.menu.item__Page__Button__Double__Roots)) { if (!Lock) return false; tile.Item__Input__Page__Double(input.page_Direction); return true; }
            // From here the gate depends on the touched object, not on the general Lock. The
            // tutorial can therefore refuse paging and closing yet still let through the one slot
            // it wants tapped. The rows above must stay above, since they have their own gate.
            if (!mag.tutorial.Term__Lock__Input__Menu__Tile(O)) return false;
            // object_Id is the position of the hit in the array just tested, so the type and item
            // rows each read it for their own array. An id of 2 means the third type slot here and
            // the third item slot in the next row.
            if (input.Term__Inputs(O, tile.type_Slot_Objs)) { tile.Type__Input__Set(input.object_Id); return true; }
            if (input.Term__Inputs(O, tile.item_Slot_Objs)) { tile.Item__Input__Set(input.object_Id); return true; }
            return false;
        }

        bool Term__Input__Menu__Tile__Buy(SceneObject O)
        {
            var tile = mag.ui.menu.tile;
            var get_Candy = mag.ui.menu.get_Candy;
            if (Is(O, Currency)) { get_Candy._Start(get_Candy.states.tile_Buy); return true; }
            if (Is(O, Message.button_Close_Root)) { tile.Buy__Input__Close(); return true; }
            if (Is(O, Message.unlock_Button_Buy_Obj))
            {
                tile.Buy__Input();
                // Set after Buy__Input, so the flag is true on return whatever that call did with
                // it. If the state goes back to the tile menu while it is still true,
                // Term__Input__Menu__Tile takes no touches.
                input.is_Buy_Item = true;
                return true;
            }
            return false;
        }

        // Yes goes to the tile menu alone: it asks for the advert once and opens the get-candy page itself.
        bool Term__Input__Menu__Tile__Candy_Not_Enough(SceneObject O)
        {
            var tile = mag.ui.menu.tile;
            var get_Candy = mag.ui.menu.get_Candy;
            // Passes tile_Buy, the same as the purchase message does, so the get-candy page can't
            // tell from its argument which of the two messages opened it.
            if (Is(O, Currency)) { get_Candy._Start(get_Candy.states.tile_Buy); return true; }
            if (Began.Term__UI_Message__Button_No(O)) { tile.Candy_Not_Enough__Confirm__No(); return true; }
            if (Is(O, Message.button_Yes)) { tile.Candy_Not_Enough__Confirm__Yes(); return true; }
            return false;
        }

        bool Term__Input__Menu__Dressing(SceneObject O)
        {
            // The flag is shared with the tile menu, so a purchase begun in either menu holds up
            // the touches of both.
            if (input.is_Buy_Item) return false;
            var dressing = mag.ui.menu.dressing;
            // Currency goes through the dressing menu here, where the tile menu calls get_Candy
            // itself. The purchase and not-enough messages use a different method,
            // Input__Buy__Currency, so keep the two apart when moving rows.
            if (Is(O, Currency)) { if (!Lock) return false; dressing.Input__Currency(); return true; }
            // Closing has its own tutorial test, so it can be allowed at a step where Lock still
            // refuses the currency button and type paging.
            if (Is(O, Close_Root)) { if (!mag.tutorial.Term__Lock__Input__Menu__Dressing__Close()) return false; dressing.Input__Close(); return true; }
            if (input.Term__Input__Page(O, dressing.type__Button__Page__Roots)) { if (!Lock) return false; dressing.Input__Type__Page(input.page_Direction); return true; }
            if (input.Term__Input__Page(O, dressing.item__Button__Page__Roots)) { dressing.Input__Item__Page(input.page_Direction); return true; }
            if (input.Term__Input__Page(O, mag.ui.menu.item__Page__Button__Double__Roots)) { dressing.Input__Item__Page__Double(input.page_Direction); return true; }
            var types = dressing.type_Slot_Objs;
            int page = dressing._type.page;
            // type_Slot_Objs holds one array of slots per page, and only the current page's slots
            // are tested. The range test comes before types[page] because && stops at the first
            // false: with 3 pages, a page of 3 or -1 skips this row and goes on to the items. The
            // id passed on is the position within the page, not a count across pages.
            if (types != null && page >= 0 && page < types.Length && input.Term__Inputs(O, types[page])) { dressing.Input__Type__Set(input.object_Id); return true; }
            if (input.Term__Inputs(O, dressing.item_Slot_Roots)) { dressing.Input__Item__Set(input.object_Id); return true; }
            return false;
        }

        bool Term__Input__Menu__Dressing__Buy(SceneObject O)
        {
            var dressing = mag.ui.menu.dressing;
            if (Is(O, Currency)) { dressing.Input__Buy__Currency(); return true; }
            if (Is(O, Message.button_Close_Root)) { dressing.Input__Buy__Close(); return true; }
            if (Is(O, Message.unlock_Button_Buy_Obj))
            {
                dressing.Input__Buy();
                // Same order as for tiles: the purchase call first, then the flag that makes both
                // menus refuse touches.
                input.is_Buy_Item = true;
                return true;
            }
            return false;
        }

        bool Term__Input__Menu__Dressing__Candy_Not_Enough(SceneObject O)
        {
            var dressing = mag.ui.menu.dressing;
            if (Is(O, Currency)) { dressing.Input__Buy__Currency(); return true; }
            if (Began.Term__UI_Message__Button_No(O)) { dressing.Candy_Not_Enough__Confirm__No(); return true; }
            if (Is(O, Message.button_Yes))
            {
                // The advert is requested here, before the dressing menu handles the answer. The
                // tile menu's Yes makes its own request, so moving this call into code shared by
                // both would ask twice for tiles.
                Candy_Advert();
                dressing.Candy_Not_Enough__Confirm__Yes();
                return true;
            }
            return false;
        }

        void Candy_Advert()
        {
            // The scene is searched only while no advert object is cached. If the search finds
            // none, ad stays null, no advert is requested, the caller still carries on with the
            // Yes answer, and the next call searches again.
            if (ad == null) ad = SceneManager.FindObjectOfType<ADShow>();
            if (ad != null) ad.CandyVideoAD();
        }

        bool Term__Input__Menu__Photo(SceneObject O, ref bool Is_Effect)
        {
            var photo = mag.ui.gameplay.photo;
            if (Is(O, Close_Root))
            {
                photo.Input_Menu_Close();
                // Closing is the only row of this menu that turns the flag off; page, share, album
                // and zoom touches leave the caller's value alone.
                Is_Effect = false;
                return true;
            }
            if (Is(O, photo.screenshot__Zoom__Root)) { mag.ui.texture._Start(mag.ui.texture.__state.photo); return true; }
            if (Is(O, photo.button_Album_Obj)) { photo.Menu__Input__Album(); return true; }
            if (Is(O, photo.share_Button_Large__Root)) { photo.Menu__Input__Share_Large(); return true; }
            if (input.Term__Input__Page(O, photo.share__Page__Roots)) { photo.Input_Menu_Page(input.page_Direction); return true; }
            if (input.Term__Inputs(O, photo.share_Button_Objs)) { photo.Input_Menu_Share(input.object_Id); return true; }
            return false;
        }

        // ---- the HUD's special modes ----

        bool Term__Input__Tile_Edit(SceneObject O)
        {
            var edit = mag.ui.gameplay.tile_Edit;
            if (Is(O, edit.button_Quit_Root)) { edit.Input__Quit(); return true; }
            if (Is(O, edit.button_Return_Root)) { edit.Return__Input(); return true; }
            var buttons = edit.button_Objs;
            // The edit buttons sit in one array, and _button._id says which position holds which
            // tool. Using these ids instead of fixed numbers keeps the rows right if the array is
            // reordered together with its ids.
            var id = edit._button._id;
            if (buttons != null)
            {
                if (Is(O, Element(buttons, id.select))) { edit.Select__Input(); return true; }
                if (Is(O, Element(buttons, id.move))) { edit.Move__Input(); return true; }
                if (Is(O, Element(buttons, id.copy))) { edit.Copy__Input(); return true; }
                if (Is(O, Element(buttons, id.cut))) { edit.Cut__Input(); return true; }
            }
            if (Is(O, edit.button_Ok_Obj)) { edit.Input__Ok(); return true; }
            return false;
        }

        /// <summary>
        /// Gives null for a missing array or a position outside it, and Is turns that null into no
        /// match. With 4 buttons, position 3 gives the last one, while 4 and -1 give null, so that
        /// tool just can't be tapped.
        /// </summary>
        static SceneObject Element(SceneObject[] A, int I) => A != null && I >= 0 && I < A.Length ? A[I] : null;

        bool Term__Input__Toggle(SceneObject O)
        {
            var gp = mag.ui.gameplay;
            // The same button starts toggle mode from free play; main.state alone decides which of
            // the two happens. No other button is taken in this mode.
            if (Is(O, gp.storage.button_Toggle_Mode_Root)) { gp.toggle_Mode.Close(); return true; }
            return false;
        }

        bool Term__Input__Playback(SceneObject O, ref bool Is_Effect)
        {
            var gp = mag.ui.gameplay;
            var playback = gp.playback;
            var st = playback.__state;
            // One button has two meanings. During build it calls Skip, during stay it calls End,
            // and in any other playback state, fade included, the touch is refused.
            if (Is(O, gp.second_Button_Skip_Root))
            {
                if (playback.state == st.build) { playback.Skip(); return true; }
                if (playback.state == st.stay) { playback.End(); return true; }
                return false;
            }
            if (Is(O, gp.button_Hide))
            {
                // Hiding and taking a photo are both refused during fade, but allowed in the other
                // playback states. Hide goes to the playback object here, whereas the same button
                // in free play goes to gp.Hide.
                if (playback.state == st.fade) return false;
                playback.Hide(false);
                return true;
            }
            if (Is(O, gp.button_Take_Photo))
            {
                if (playback.state == st.fade) return false;
                gp.photo.Take_Photo();
                Is_Effect = false;
                return true;
            }
            return false;
        }

        bool Term__Input__Free_Candy(SceneObject O)
        {
            var free = mag.ui.gameplay.free_Candy;
            var get_Candy = mag.ui.menu.get_Candy;
            // Passes gameplay as the opening screen, unlike the menus' own currency rows.
            if (Is(O, Currency)) { get_Candy._Start(get_Candy.states.gameplay); return true; }
            if (Is(O, Message.button_Close_Root)) { free.Input_Confirm_Close(); return true; }
            if (Is(O, Message.button_Ok)) { free.Input_Confirm_OK(); return true; }
            return false;
        }

        bool Term__Input__Tutorial_Skip(SceneObject O)
        {
            // While this question is showing, only its two answers are taken; even the currency
            // button falls through to false.
            if (Began.Term__UI_Message__Button_No(O)) { mag.tutorial.Input__Skip__Confirm__No(); return true; }
            if (Is(O, Message.button_Yes)) { mag.tutorial.Input__Skip__Confirm__Yes(); return true; }
            return false;
        }

        // ---- gadgets: each acts only while its panel is built ----

        bool Term__Input__Clock(SceneObject O)
        {
            var c = mag.ui.gameplay.clock;
            if (c.cls == null) return false;
            if (Is(O, c.button_Close_Obj)) { c.Close(); return true; }
            // Each hour has an array of objects, and touching any one of them does the same thing:
            // the position in the array isn't passed on. The hour is fixed by which array matched,
            // so each array must stay paired with its own method.
            if (input.Term__Inputs(O, c.button_O_Clock_One_Objs)) { c.Input_Button_One(); return true; }
            if (input.Term__Inputs(O, c.button_O_Clock_Two_Objs)) { c.Input_Button_Two(); return true; }
            if (input.Term__Inputs(O, c.button_O_Clock_Three_Objs)) { c.Input_Button_Three(); return true; }
            if (input.Term__Inputs(O, c.button_O_Clock_Four_Objs)) { c.Input_Button_Four(); return true; }
            if (input.Term__Inputs(O, c.button_O_Clock_Five_Objs)) { c.Input_Button_Five(); return true; }
            if (input.Term__Inputs(O, c.button_O_Clock_Six_Objs)) { c.Input_Button_Six(); return true; }
            if (input.Term__Inputs(O, c.button_O_Clock_Seven_Objs)) { c.Input_Button_Seven(); return true; }
            if (input.Term__Inputs(O, c.button_O_Clock_Eight_Objs)) { c.Input_Button_Eight(); return true; }
            if (input.Term__Inputs(O, c.button_O_Clock_Nine_Objs)) { c.Input_Button_Nine(); return true; }
            if (input.Term__Inputs(O, c.button_O_Clock_Ten_Objs)) { c.Input_Button_Ten(); return true; }
            if (input.Term__Inputs(O, c.button_O_Clock_Eleven_Objs)) { c.Input_Button_Eleven(); return true; }
            if (input.Term__Inputs(O, c.button_O_Clock_Twelve_Objs)) { c.Input_Button_Twelve(); return true; }
            return false;
        }

        bool Term__Input__Calendar(SceneObject O)
        {
            var c = mag.ui.gameplay.calendar;
            if (c.cls == null) return false;
            if (Is(O, c.button_Close_Obj)) { c.Close(); return true; }
            if (input.Term__Input__Page(O, c.button__Page__Roots)) { c.Input_Page(input.page_Direction); return true; }
            // The month's number and its text are separate objects that act as one button.
            if (Is(O, c.month_Number_Obj) || Is(O, c.month_Text_Obj)) { c.Input_Month(); return true; }
            if (input.Term__Inputs(O, c.head_Objs)) { c.Input_Head(input.object_Id); return true; }
            if (input.Term__Inputs(O, c.day_Objs)) { c.Input_Day(input.object_Id); return true; }
            return false;
        }

        bool Term__Input__Compass(SceneObject O)
        {
            var c = mag.ui.gameplay.compass;
            if (c.cls == null) return false;
            if (Is(O, c.button_Close_Obj)) { c.Close(); return true; }
            if (input.Term__Inputs(O, c.button_Direction_Objs)) { c.Input__Sound__Direction(input.object_Id); return true; }
            return false;
        }

        bool Term__Input__Calculator(SceneObject O)
        {
            var c = mag.ui.gameplay.calculator;
            if (c.cls == null) return false;
            if (Is(O, c.button_Close_Obj)) { c.Close(); return true; }
            // Only the key's position is passed on, so the order of key_Objs has to agree with
            // what Input_Key expects.
            if (input.Term__Inputs(O, c.key_Objs)) { c.Input_Key(input.object_Id); return true; }
            return false;
        }

        bool Term__Input__Eye_Test_Paper(SceneObject O)
        {
            var c = mag.ui.gameplay.eye_Test_Paper;
            if (c.cls == null) return false;
            if (Is(O, c.button_Close_Obj)) { c.Close(); return true; }
            return false;
        }

        // ---- table games ----

        bool Term__Input__Table_Game__Voice(SceneObject O)
        {
            var gp = mag.ui.gameplay;
            // The voice button belongs to the shared play HUD, not to any game's panel. The three
            // table games all call this helper, after checking that their own panel exists and
            // before testing their own buttons.
            if (!Is(O, gp.third__Button__Voice__Root)) return false;
            gp.table_Game_Voice.Input__Began();
            return true;
        }

        bool Term__Input__Crocodile_Dentist(SceneObject O)
        {
            var c = mag.ui.gameplay.crocodile_Dentist;
            if (c.cls == null) return false;
            if (Term__Input__Table_Game__Voice(O)) return true;
            if (Is(O, c.button__Close__Root)) { c.Close(); return true; }
            if (input.Term__Inputs(O, c.crocodile__Tooth__Roots)) { c.Input__Tooth(input.object_Id); return true; }
            if (Is(O, c.crocodile__Root)) { c.Input__Crocodile(); return true; }
            return false;
        }

        bool Term__Input__Penguin_Trap(SceneObject O)
        {
            var c = mag.ui.gameplay.penguin_Trap;
            if (c.cls == null) return false;
            if (Term__Input__Table_Game__Voice(O)) return true;
            if (Is(O, c.button__Close__Root)) { c.Close(); return true; }
            if (Is(O, c.button__Reset__Root)) { c.Input__Button_Reset(); return true; }
            if (Is(O, c.wheel__Root)) { c.Input__Wheel(); return true; }
            // Ice_Cube gives a cube's number, or a negative value when the object isn't one. Cube
            // 0 is a real cube, so the test has to be >= 0; with > 0 the first cube couldn't be
            // touched.
            int cube = input.Ice_Cube(O);
            if (cube >= 0) { c.Input__Ice_Cube__Began(cube); return true; }
            return false;
        }

        bool Term__Input__Connect_Four(SceneObject O, int Touch_Id)
        {
            var c = mag.ui.gameplay.connect_Four;
            if (c.cls == null) return false;
            if (Term__Input__Table_Game__Voice(O)) return true;
            if (Is(O, c.button__Close__Root)) { c.Close(); return true; }
            if (Is(O, c.button__Reset__Root)) { c.Input__Button_Reset(); return true; }
            // The touch id goes along with the piece and the position, so the game knows which
            // finger holds the piece. The position is read only after a match, so Touch_Id isn't
            // used as an index for the other buttons.
            if (input.Term__Inputs(O, c.pieces__Roots)) { c.Input__Pieces(Touch_Id, input.object_Id, input._touch.ui[Touch_Id].position); return true; }
            return false;
        }

        // ---- free play ----

        bool Term__Input__Active(SceneObject O, int Touch_Id, ref bool Is_Effect)
        {
            var gp = mag.ui.gameplay;
            var storage = gp.storage;
            var window = gp.window;
            var bar = gp.toolbar;
            var tutorial = mag.tutorial;
            var record = mag.tile.record;
            // The control rows pass fields of this object by ref. Their writes reach input only if
            // touch_Ids is a class; with a struct, ids would be a local copy and the stored finger
            // ids would be lost.
            var ids = input.touch_Ids;
            var multi = mag.multi;

            if (Is(O, gp.button_Backward_Root)) { record.Backward(); return true; }
            if (Is(O, gp.button_Forward_Root)) { record.Forward(); return true; }
            if (Is(O, gp.button_Chat_Obj)) { multi.chat._Start(); return true; }
            if (Is(O, gp.button_Voice_Root)) { mag.ui.voice.Input_Began(); return true; }
            if (Is(O, storage.button_Root)) { storage._Switch(); return true; }
            if (Is(O, storage.button_Toggle_Obj)) { storage.Toggle(); return true; }
            if (Is(O, storage.button_Hide_Obj)) { gp.Hide(_State.gameplay.hide, false); return true; }
            // Weather, period, background and camera share one window, and the argument picks its
            // page. The choices inside it are handled further down, once window.active is true.
            if (Is(O, storage.button_Weather_Obj)) { window.Input(window._states.weather); return true; }
            if (Is(O, storage.button_Period_Obj)) { window.Input(window._states.period); return true; }
            if (Is(O, storage.button_Background_Obj)) { window.Input(window._states.background); return true; }
            if (Is(O, storage.button_Toggle_Mode_Root)) { gp.toggle_Mode._Start(); return true; }
            if (Is(O, storage.button_Edit_Mode_Obj)) { gp.tile_Edit._Start(); return true; }
            if (Is(O, storage.button_Camera_Obj)) { window.Input(window._states.camera); return true; }
            if (Is(O, storage.button_Playback_Obj)) { gp.playback._Start(); return true; }
            if (Is(O, storage.button_Video_Record_Obj)) { storage.Video_Record(); return true; }
            if (Is(O, storage.button_Take_Photo_Obj))
            {
                gp.photo.Take_Photo();
                Is_Effect = false;
                return true;
            }
            if (Is(O, gp.button_Zoom_Root)) { mag.camera.Zoom__Input(); return true; }
            if (Is(O, gp.free_Candy.button_Obj)) { gp.free_Candy.Input_Confirm(); return true; }

            // Several objects can stand for one direction, and they share one key and one touch
            // id. Which of them was hit doesn't matter, so object_Id isn't read.
            if (input.Term__Inputs(O, gp.button_Left_Objs)) { Input__Control(input._left, ref ids.left, Touch_Id); return true; }
            if (input.Term__Inputs(O, gp.button_Right_Objs)) { Input__Control(input._right, ref ids.right, Touch_Id); return true; }
            if (input.Term__Inputs(O, gp.button_Up_Objs)) { Input__Control(input._up, ref ids.up, Touch_Id); return true; }
            if (input.Term__Inputs(O, gp.button_Down_Objs)) { Input__Control(input._down, ref ids.down, Touch_Id); return true; }
            // A corner drives two keys from one finger but has a touch id of its own. Up-left
            // passes _up and _left with ids.up_Left, so ids.up and ids.left aren't handed over by
            // this row.
            if (Is(O, gp.button_Up_Left_Obj)) { Input__Control__Corner(input._up, input._left, ref ids.up_Left, Touch_Id); return true; }
            if (Is(O, gp.button_Up_Right_Obj)) { Input__Control__Corner(input._up, input._right, ref ids.up_Right, Touch_Id); return true; }
            if (Is(O, gp.button_Down_Left_Obj)) { Input__Control__Corner(input._down, input._left, ref ids.down_Left, Touch_Id); return true; }
            if (Is(O, gp.button_Down_Right_Obj)) { Input__Control__Corner(input._down, input._right, ref ids.down_Right, Touch_Id); return true; }
            if (Is(O, gp.button_Action)) { Input__Control(input.action, ref ids.action, Touch_Id); return true; }
            if (Is(O, gp.button_Jump)) { Input__Control(input.jump, ref ids.jump, Touch_Id); return true; }

            // A matching button whose gate refuses goes on to the rows below, which match nothing more.
            if (Is(O, gp.button_Menu_Obj)) { if (tutorial.Term__Lock__Input__Button__Menu()) { mag.ui.menu.main.Main_(true); return true; } }
            else if (Is(O, gp.button_Shovel_Root)) { gp.Shovel(true); return true; }
            else if (Is(O, gp.button_Network_Obj))
            {
                // The modes are tried in order and the first that holds opens its menu. If none
                // holds, no return is reached and the touch moves on to the rows after this chain.
                if (multi.Term_Single_Mode()) { mag.network.single.Menu(); return true; }
                if (multi.Term_Server_Mode()) { multi.server.Menu(1); return true; }
                if (multi.Term_Client_Mode()) { multi.client.Menu(); return true; }
            }
            else if (Is(O, bar.button_Dressing_Obj)) { if (tutorial.Term__Lock__Input__Toolbar__Dressing()) { mag.ui.menu.dressing.Dressing(true); return true; } }
            else if (Is(O, bar.button__Handheld__Root)) { if (Lock) { mag.ui.menu.dressing.Handheld(true); return true; } }
            else if (Is(O, bar.button_Dropper_Obj)) { if (Lock) { bar.Dropper(); return true; } }
            else if (Is(O, bar.button_Eraser_Obj)) { if (tutorial.Term__Lock__Input__Toolbar__Eraser()) { bar.Eraser(); return true; } }
            else if (input.Term__Inputs(O, bar.button__Hide__Collider__Objs)) { if (Lock) { bar.Hide(); return true; } }
            else if (input.Term__Inputs(O, bar.slot_Objs))
            {
                // Copied before the tutorial test because object_Id is shared, and a later match
                // would replace it; the rest of the block needs the number of this slot.
                int slot = input.object_Id;
                if (tutorial.Term__Lock__Input__Toolbar__Slot(O))
                {
                    // An empty slot opens the tile menu for that slot; a filled one starts a touch
                    // on the toolbar. For slot 2, empty means tile._Start(2, true), while filled
                    // means Input__Start(2, Touch_Id). If the slot's gate passed but the general
                    // Lock refuses, Input__End__Tutorial follows in the same call, so the start
                    // must come first.
                    if (bar.slots[slot].tile_id == _Tile.id.empty) mag.ui.menu.tile._Start(slot, true);
                    else
                    {
                        bar.Input__Start(slot, Touch_Id);
                        if (!Lock) bar.Input__End__Tutorial();
                    }
                    return true;
                }
            }

            // These are separate objects from the storage buttons above, giving the same hide,
            // photo, playback and edit actions, so a change to one action usually has to be made
            // in both places.
            if (Is(O, gp.button_Hide)) { gp.Hide(_State.gameplay.hide, false); return true; }
            if (Is(O, gp.button_Take_Photo))
            {
                gp.photo.Take_Photo();
                Is_Effect = false;
                return true;
            }
            if (Is(O, gp.button_Zoom_Playback_Obj)) { gp.playback._Start(); return true; }
            if (Is(O, gp.button_Zoom_Edit_Mode_Obj)) { gp.tile_Edit._Start(); return true; }
            // Each instrument is tried only while active, and a panel that doesn't recognise the
            // object lets the search go on. The panels don't exclude one another here: if two are
            // active, both get their turn in this order.
            if (gp.piano.active && Term__Input__Keyboard_Panel(O, gp.piano)) return true;
            if (gp.vibraphone.active && Term__Input__Keyboard_Panel(O, gp.vibraphone)) return true;
            if (gp.drum_Kit.active && Term__Input__Drum_Kit(O, Touch_Id, ref Is_Effect)) return true;
            if (gp.trumpet.active && Term__Input__Trumpet(O)) return true;
            if (gp.temple_Block.active && Term__Input__Temple_Block(O, Touch_Id, ref Is_Effect)) return true;
            if (gp.taiko.active && Term__Input__Taiko(O, Touch_Id, ref Is_Effect)) return true;
            if (window.active)
            {
                if (Is(O, window.close__Root)) { window.Input_Disable(); return true; }
                // The change comes first and the refresh second, so that the refresh works from
                // the new choice. The period and weather rows keep the same order.
                if (input.Term__Inputs(O, window.button_Background_Objs)) { mag.bg.bg.Change(input.object_Id); window.Choices__Refresh(); return true; }
                if (input.Term__Inputs(O, window.button_Period_Objs)) { mag.bg.period.Change(input.object_Id); window.Choices__Refresh(); return true; }
                if (input.Term__Inputs(O, window.button_Weather_Objs)) { mag.bg.weather.Change(input.object_Id); window.Choices__Refresh(); return true; }
                if (Is(O, window.button_Camera_Toggle_Obj)) { mag.bg._camera.Input__Toggle(); return true; }
                if (input.Term__Inputs(O, window.button_Camera_Choice_Objs)) { mag.bg._camera.Input__Choice(input.object_Id); return true; }
            }
            // Both tests must come before skip_Button_Obj is read, since cls may be null. The tap
            // only raises the question; Term__Input__Tutorial_Skip handles the answer once the
            // state has changed.
            if (tutorial.active && tutorial.cls != null && Is(O, tutorial.cls.skip_Button_Obj)) { tutorial.Input__Skip__Confirm(); return true; }
            return false;
        }

        /// <summary>
        /// Piano and vibraphone have matching buttons but are different types, so there is one
        /// overload for each and the compiler picks by the argument. A button added to both
        /// instruments needs a row in both overloads. The caller has already checked that the panel
        /// is active.
        /// </summary>
        bool Term__Input__Keyboard_Panel(SceneObject O, UI__Gameplay__Piano P)
        {
            if (Is(O, P.button_UI_Obj)) { P.Input_UI(); return true; }
            if (Is(O, P.button_Music_Obj)) { P.Input_Music(); return true; }
            if (Is(O, P.button_Sound_Obj)) { P.Input_Sound(); return true; }
            if (Is(O, P.button_Upper_Obj)) { P.Input_Upper_Began(); return true; }
            if (Is(O, P.button_Lower_Obj)) { P.Input_Lower_Began(); return true; }
            return false;
        }

        bool Term__Input__Keyboard_Panel(SceneObject O, UI__Gameplay__Vibraphone P)
        {
            if (Is(O, P.button_UI_Obj)) { P.Input_UI(); return true; }
            if (Is(O, P.button_Music_Obj)) { P.Input_Music(); return true; }
            if (Is(O, P.button_Sound_Obj)) { P.Input_Sound(); return true; }
            if (Is(O, P.button_Upper_Obj)) { P.Input_Upper_Began(); return true; }
            if (Is(O, P.button_Lower_Obj)) { P.Input_Lower_Began(); return true; }
            return false;
        }

        bool Term__Input__Drum_Kit(SceneObject O, int Touch_Id, ref bool Is_Effect)
        {
            var d = mag.ui.gameplay.drum_Kit;
            // Read before any row is tested, so Touch_Id must be a valid index even when the touch
            // turns out to be on the music or sound button.
            var p = input._touch.ui[Touch_Id].position;
            if (Is(O, d.button_UI_Obj)) { d.Input_UI(); return true; }
            if (Is(O, d.button_Music_Obj)) { d.Input_Music(); return true; }
            if (Is(O, d.button_Sound_Obj)) { d.Input_Sound(); return true; }
            // Every drum and cymbal gets the touch point and the caller's Is_Effect by ref, so the
            // hit method itself may change that flag. The three panel buttons above don't touch
            // it.
            if (Is(O, d.hi_Hats_Collider_Obj)) { d.Input_Hi_Hats(p, ref Is_Effect); return true; }
            if (Is(O, d.cymbal_Crash_Collider_Obj)) { d.Input_Cymbal_Crash(p, ref Is_Effect); return true; }
            if (Is(O, d.tom_Snare_Collider_Obj)) { d.Input_Tom_Snare(p, ref Is_Effect); return true; }
            if (Is(O, d.bass_Collider_Obj)) { d.Input_Bass(p, ref Is_Effect); return true; }
            if (Is(O, d.tom_Small_Collider_Obj)) { d.Input_Tom_Small(p, ref Is_Effect); return true; }
            if (Is(O, d.tom_Medium_Collider_Obj)) { d.Input_Tom_Medium(p, ref Is_Effect); return true; }
            if (Is(O, d.tom_Floor_Collider_Obj)) { d.Input_Tom_Floor(p, ref Is_Effect); return true; }
            if (Is(O, d.cymbal_Ride_Collider_Obj)) { d.Input_Cymbal_Ride(p, ref Is_Effect); return true; }
            return false;
        }

        bool Term__Input__Trumpet(SceneObject O)
        {
            var t = mag.ui.gameplay.trumpet;
            if (Is(O, t.button_UI_Obj)) { t.Input_UI(); return true; }
            if (Is(O, t.button_Music_Obj)) { t.Input_Music(); return true; }
            if (Is(O, t.button_Sound_Obj)) { t.Input_Sound(); return true; }
            if (Is(O, t.button_Upper_Obj)) { t.Input_Tone_Upper(); return true; }
            if (Is(O, t.button_Lower_Obj)) { t.Input_Tone_Lower(); return true; }
            if (Is(O, t.trumpet_Mouthpiece_Obj)) { t.Input_Mouthpiece(); return true; }
            // Of the trumpet's parts, only the valves pass a number, their position in the array.
            // No touch position is used, which is why this handler takes no Touch_Id.
            if (input.Term__Inputs(O, t.trumpet_Valve_Objs)) { t.Input_Valve(input.object_Id); return true; }
            return false;
        }

        bool Term__Input__Temple_Block(SceneObject O, int Touch_Id, ref bool Is_Effect)
        {
            var t = mag.ui.gameplay.temple_Block;
            var p = input._touch.ui[Touch_Id].position;
            if (Is(O, t.button_UI_Obj)) { t.Input_UI(); return true; }
            if (Is(O, t.button_Music_Obj)) { t.Input_Music(); return true; }
            if (Is(O, t.button_Sound_Obj)) { t.Input_Sound(); return true; }
            // The array only decides whether a bell or a block was hit. The position in the array
            // isn't passed on; the method is given the touch point instead.
            if (input.Term__Inputs(O, t.bell_Collider_Objs)) { t.Input_Bell(p, ref Is_Effect); return true; }
            if (input.Term__Inputs(O, t.block_Collider_Objs)) { t.Input_Block(p, ref Is_Effect); return true; }
            return false;
        }

        bool Term__Input__Taiko(SceneObject O, int Touch_Id, ref bool Is_Effect)
        {
            var t = mag.ui.gameplay.taiko;
            var p = input._touch.ui[Touch_Id].position;
            if (Is(O, t.button_UI_Obj)) { t.Input_UI(); return true; }
            if (Is(O, t.button_Music_Obj)) { t.Input_Music(); return true; }
            if (Is(O, t.button_Sound_Obj)) { t.Input_Sound(); return true; }
            // A single collider stands for the whole drum, so the touch point is the only detail
            // passed on about where it was struck.
            if (Is(O, t.Collider_Obj)) { t.Input_Hit(p, ref Is_Effect); return true; }
            return false;
        }

        // ---- the control pad ----

        public void Input__Control(Input__Manager._Key Key, ref int Input_Touch_Id, int Touch_Id) => input.Input__Control(Key, ref Input_Touch_Id, Touch_Id);

        /// <summary>
        /// Passes straight on to input, so the rules for pressing and holding keys stay in one
        /// place. Input_Touch_Id is by ref because it is the caller's stored id for this corner,
        /// one id for both keys.
        /// </summary>
        public void Input__Control__Corner(Input__Manager._Key Key_1, Input__Manager._Key Key_2, ref int Input_Touch_Id, int Touch_Id) =>
            input.Input__Control__Corner(Key_1, Key_2, ref Input_Touch_Id, Touch_Id);
    }
}
