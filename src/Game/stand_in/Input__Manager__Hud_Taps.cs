/*
 * Matches a tapped scene object against the buttons that count in the current game state and makes
 * the one call that belongs to it. Tap reads mag.main.state and handles tile editing, toggle mode,
 * playback, the photo menu and the candy confirmation itself, while the active play state goes to
 * Active. Both test objects through Is and In, act on the first match and return true at once.
 * False means that no button of that state was hit, so the caller may still use the touch. The
 * class keeps no state of its own.
 */
using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the play screen's touch router until the touch input arrives: a tapped HUD object to its action,
    /// by the state the game is in. True when the tap was taken.
    /// </summary>
    public static class Input__Manager__Hud_Taps
    {
        /// <summary>
        /// The null test keeps an unassigned button from matching when Hit is null as well.
        /// </summary>
        static bool Is(SceneObject Hit, SceneObject O) => O != null && Hit == O;

        /// <summary>
        /// Gives the first position of Hit, or -1 when it is absent or the array is null or empty;
        /// the null test sits in the loop condition, so Length is not read on a null array.
        /// </summary>
        static int In(SceneObject Hit, SceneObject[] Objs)
        {
            for (int i = 0; Objs != null && i < Objs.Length; i++) if (Objs[i] == Hit) return i;
            return -1;
        }

        /// <summary>
        /// Touch_Id matters only in the active state, where a filled toolbar slot needs it.
        /// </summary>
        public static bool Tap(Manager mag, SceneObject O, int Touch_Id)
        {
            var gp = mag.ui.gameplay;
            var g = _State.gameplay;
            int s = mag.main.state;
            if (s == g.active) return Active(mag, gp, O, Touch_Id);
            if (s == g.tile_Edit)
            {
                var e = gp.tile_Edit;
                if (Is(O, e.button_Quit_Root)) { e.Input__Quit(); return true; }
                if (Is(O, e.button_Return_Root)) { e.Return__Input(); return true; }
                if (Is(O, e.button_Ok_Obj)) { e.Input__Ok(); return true; }
                // The position in button_Objs is compared with the button ids, so the array order
                // has to agree with those ids. A miss leaves t at -1 and falls through to false.
                int t = In(O, e.button_Objs);
                var id = e._button._id;
                if (t == id.select) { e.Select__Input(); return true; }
                if (t == id.move) { e.Move__Input(); return true; }
                if (t == id.copy) { e.Copy__Input(); return true; }
                if (t == id.cut) { e.Cut__Input(); return true; }
                return false;
            }
            // The same button opens this mode from Active, so here it closes it; other taps are
            // refused.
            if (s == g.toggle) { if (Is(O, gp.storage.button_Toggle_Mode_Root)) { gp.toggle_Mode.Close(); return true; } return false; }
            if (s == g.playback)
            {
                var p = gp.playback;
                // Tested before the fade check below, so a tap on skip is taken in every playback
                // state, though it acts only in build (Skip) and stay (End).
                if (Is(O, gp.second_Button_Skip_Root)) { if (p.state == p.__state.build) p.Skip(); else if (p.state == p.__state.stay) p.End(); return true; }
                // Hide and photo do not react while playback fades.
                if (p.state == p.__state.fade) return false;
                if (Is(O, gp.button_Hide)) { p.Hide(false); return true; }
                if (Is(O, gp.button_Take_Photo)) { gp.photo.Take_Photo(); return true; }
                return false;
            }
            if (s == _State.menu.photo)
            {
                var ph = gp.photo;
                if (Is(O, mag.ui.menu.close__Root)) { ph.Input_Menu_Close(); return true; }
                if (Is(O, ph.screenshot__Zoom__Root)) { mag.ui.texture._Start(mag.ui.texture.__state.photo); return true; }
                if (Is(O, ph.share_Button_Large__Root)) { ph.Menu__Input__Share_Large(); return true; }
                int pg = In(O, ph.share__Page__Roots);
                // Turns the arrow's position into a page step: index 0 gives -1, any other index
                // gives 1.
                if (pg >= 0) { ph.Input_Menu_Page(pg == 0 ? -1 : 1); return true; }
                int sh = In(O, ph.share_Button_Objs);
                if (sh >= 0) { ph.Input_Menu_Share(sh); return true; }
                return false;
            }
            // The one branch without its own false: a miss drops to the final return.
            if (s == g.free_Candys_Confirm)
            {
                if (Is(O, mag.ui.message.button_Close_Root)) { gp.free_Candy.Input_Confirm_Close(); return true; }
                if (Is(O, mag.ui.message.button_Ok)) { gp.free_Candy.Input_Confirm_OK(); return true; }
            }
            return false;
        }

        /// <summary>
        /// Runs through single buttons first, then the toolbar slots, then the open window. The
        /// order decides only if one object is held by two of the fields.
        /// </summary>
        static bool Active(Manager mag, UI__Gameplay gp, SceneObject O, int Touch_Id)
        {
            var st = gp.storage;
            var w = gp.window;
            var bar = gp.toolbar;
            if (Is(O, gp.button_Backward_Root)) { mag.tile.record.Backward(); return true; }
            if (Is(O, gp.button_Forward_Root)) { mag.tile.record.Forward(); return true; }
            if (Is(O, st.button_Root)) { st._Switch(); return true; }
            if (Is(O, st.button_Toggle_Obj)) { st.Toggle(); return true; }
            if (Is(O, st.button_Hide_Obj)) { gp.Hide(_State.gameplay.hide, false); return true; }
            if (Is(O, st.button_Weather_Obj)) { w.Input(w._states.weather); return true; }
            if (Is(O, st.button_Period_Obj)) { w.Input(w._states.period); return true; }
            if (Is(O, st.button_Background_Obj)) { w.Input(w._states.background); return true; }
            if (Is(O, st.button_Toggle_Mode_Root)) { gp.toggle_Mode._Start(); return true; }
            if (Is(O, st.button_Edit_Mode_Obj)) { gp.tile_Edit._Start(); return true; }
            if (Is(O, st.button_Camera_Obj)) { w.Input(w._states.camera); return true; }
            if (Is(O, st.button_Take_Photo_Obj)) { gp.photo.Take_Photo(); return true; }
            // The tap counts as taken even while a zoom is running, but it does not start a second
            // one.
            if (Is(O, gp.button_Zoom_Root)) { if (!mag.camera.zoom.is_Active) mag.camera.Zoom__Input(); return true; }
            if (Is(O, gp.free_Candy.button_Obj)) { gp.free_Candy.Input_Confirm(); return true; }
            if (Is(O, gp.button_Shovel_Root)) { gp.Shovel(true); return true; }
            if (Is(O, bar.button_Dropper_Obj)) { bar.Dropper(); return true; }
            if (Is(O, bar.button_Eraser_Obj)) { bar.Eraser(); return true; }
            // Several colliders share this one action, so only the fact of a hit matters and not
            // its index.
            if (In(O, bar.button__Hide__Collider__Objs) >= 0) { bar.Hide(); return true; }
            // Slot objects and bar.slots run in parallel: a hit on slot_Objs[3] reads
            // bar.slots[3], so slots must be at least as long.
            int slot = In(O, bar.slot_Objs);
            if (slot >= 0)
            {
                // An empty slot opens the tile menu for that slot; a filled one starts its input
                // with the finger's id.
                if (bar.slots[slot].tile_id == _Tile.id.empty) mag.ui.menu.tile._Start(slot, true);
                else bar.Input__Start(slot, Touch_Id);
                return true;
            }
            if (Is(O, gp.button_Hide)) { gp.Hide(_State.gameplay.hide, false); return true; }
            if (Is(O, gp.button_Take_Photo)) { gp.photo.Take_Photo(); return true; }
            if (Is(O, gp.button_Zoom_Edit_Mode_Obj)) { gp.tile_Edit._Start(); return true; }
            // The choices count only while the window is open. The button's position is itself the
            // value given to Change, so array order must follow the order of backgrounds, periods
            // and weathers; -1 moves on to the next group.
            if (w.active)
            {
                if (Is(O, w.close__Root)) { w.Input_Disable(); return true; }
                int i = In(O, w.button_Background_Objs);
                if (i >= 0) { mag.bg.bg.Change(i); return true; }
                i = In(O, w.button_Period_Objs);
                if (i >= 0) { mag.bg.period.Change(i); return true; }
                i = In(O, w.button_Weather_Objs);
                if (i >= 0) { mag.bg.weather.Change(i); return true; }
            }
            return false;
        }
    }
}
