/*
 * Runs the tutorial's waiting steps, in which the player does one thing or lets the skip timer run
 * out. A Stay method opens a step by starting the interval and placing the border, the hand or
 * both. An Input hook closes it when the player acts, while a Skip method closes it in the
 * player's place and often performs the awaited action too. Both usually end in Complete__World or
 * Complete__Menu. The Term__Lock methods answer whether a tap may go through, and asking can
 * itself complete the step. Everything hangs on active and state, and some locks rely on the
 * numeric order of the states.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.UI
{
    // The waiting steps: each stay handler starts the skip timer and points at the control; the hook or the skip
    // handler completes the step; the locks let only the awaited control through.
    public sealed partial class Tutorial
    {
        UI__Gameplay Gp => mag.ui.gameplay;
        UI__Gameplay__Toolbar Tb => mag.ui.gameplay.toolbar;
        float Skip_Std => _time.skip_Input.standard;
        /// <summary>
        /// Hooks are called by ordinary play as well, so this test makes them do nothing once the
        /// tutorial is over or while another step is waiting.
        /// </summary>
        bool At(int State) => active && state == State;

        // ---- common completions ----

        void Complete__World(bool With_Border)
        {
            // For steps done in the world: hand and border fade out from the alpha they had
            // reached. With_Border is false where no border was set, or where the next step still
            // needs it.
            Text__Spring();
            Hand__Out();
            if (With_Border) Border__Out();
            State__Interval(_time.interval._short);
        }

        void Complete__Menu(float Pause)
        {
            // For steps that open, change or close a menu: text, border and hand go at once
            // instead of fading, so none of them lingers over the page that follows.
            Text__String("");
            Text__Display__Full(false);
            Border__Stop();
            Hand__Stop();
            State__Interval(Pause);
        }

        void Skip_Root(bool Show) { if (cls != null) { if (Show) True(cls.skip_Root); else False(cls.skip_Root); } }

        // ---- controls ----

        public void Control__Move__Right__Stay()
        {
            // The border goes round the whole control pivot, while the hand points at the right
            // button only; the step for moving left uses the same border again.
            State__Interval(Skip_Std);
            Border__Set(Gp.control_Pivot, 38, 22);
            Hand__Set(Gp.button_Right_Pivot, str_Right, hand_Run_Move_Right);
        }
        /// <summary>
        /// Leaves the border standing for the move to the left, and unlike the hook plays no
        /// success sound.
        /// </summary>
        public void Control__Move__Right__Skip() => Complete__World(false);
        public void Input__Control__Move__Right()
        {
            if (!At(__state.control.move.stay_Right)) return;
            Complete__World(false);
            Sound.Success();
        }

        public void Control__Move__Left__Stay()
        {
            // Sets no border, since the one from the move to the right is still shown; completing
            // this step through Input__Control__Common fades it out.
            State__Interval(Skip_Std);
            Hand__Set(Gp.button_Left_Pivot, str_Up, hand_Run_Move_Left);
        }
        public void Input__Control__Move__Left() { if (At(__state.control.move.stay_Left)) { Input__Control__Common(); Sound.Success(); } }

        public void Control__Jump__Fly__Stay()
        {
            // Serves both the jump and the fly step, and state picks the gesture. A jump shows one
            // touch held for 2 seconds; flying shows a quick touch of 0.1 seconds, a release of
            // 0.1 and then a touch held for 2.
            State__Interval(_time.skip_Input.control.fly);
            Border__Set(Gp.button_Jump, 24, 24);
            Hand__Set(Gp.button_Jump, str_Up, state == __state.control.fly.stay ? hand_Run_Fly : hand_Run_Jump);
        }
        public void Input__Control__Jump() { if (At(__state.control.jump.stay)) { Input__Control__Common(); Sound.Success(); } }
        public void Input__Control__Fly() { if (At(__state.control.fly.stay)) { Input__Control__Common(); Sound.Success(); } }

        public void Control__Action__Stay()
        {
            State__Interval(Skip_Std);
            Border__Set(Gp.button_Action, 24, 24);
            Hand__Set(Gp.button_Action, str_Up, hand_Run_Tap);
        }
        public void Input__Control__Action() { if (At(__state.control.action.stay)) { Input__Control__Common(); Sound.Success(); } }

        public void Input__Control__Common() => Complete__World(true);

        // ---- building ----

        public void Build__Menu__Stay()
        {
            State__Interval(Skip_Std);
            // Selection and slots are emptied first, so the toolbar appears blank and the player
            // has to fill the first slot. The save of the block slots and Tb.Refresh come after
            // the clearing, so they work from the emptied slots.
            Tb.slot.id.select = Tb.slot.id._null;
            for (int i = 0; i < Tb.slots.Length; i++) Tb.slots[i].tile_id = _Tile.id.empty;
            var data = mag.data;
            if (data != null) data.File__Save__Block_Slot__New(data.File__Path__Block_Slot(data._key.id.auto_Save));
            True(Tb.root);
            Tb.Refresh();
            // Alpha 0 has to be set before the fade starts, or the toolbar would show at its old
            // strength for a moment.
            Toolbar__Alphas(0);
            Appear__Start();
            animation.is_UI_Tile_Menu = true;
            // First gives null when there are no slots; Border__Set and Hand__Set then return
            // without drawing, and the step still runs on its timer.
            var slot0 = First(Tb.slot_Objs);
            Border__Set(slot0, 24, 24);
            Hand__Set(slot0, str_Up, hand_Run_Tap);
        }
        /// <summary>
        /// Has no state test of its own: the toolbar slot lock calls it only in build.menu.stay.
        /// The skip control is hidden while the tile menu is open and comes back in
        /// Input__Build__Select.
        /// </summary>
        public void Input__Build__Menu() { Complete__Menu(_time.interval._short); Skip_Root(false); }
        /// <summary>
        /// The step is completed first and the tile menu opened afterwards, so the next step finds
        /// the page it points into.
        /// </summary>
        public void Build__Menu__Skip() { Input__Build__Menu(); mag.ui.menu.tile._Start(0, true); }

        public void Build__Select__Stay()
        {
            State__Interval(Skip_Std);
            var item = First(mag.ui.menu.tile.item_Slot_Objs);
            Border__Set(item, 26, 26);
            Hand__Set(item, str_Down, hand_Run_Tap);
        }
        public void Input__Build__Select() { Complete__Menu(_time.interval._short); Skip_Root(true); }
        public void Build__Select__Skip()
        {
            // Completes the step before touching the menu. Item__Input__Set is called directly, so
            // the tap lock is not asked and cannot complete the step a second time.
            Input__Build__Select();
            var tile = mag.ui.menu.tile;
            // A group in the first slot opens on the first tap; its first tile is the one chosen.
            if (tile.Item__Is_Group(0)) tile.Item__Input__Set(0);
            tile.Item__Input__Set(0);
        }

        public void Build__Build__Stay()
        {
            State__Interval(Skip_Std);
            // The shovel is needed from this step on, as the player now has to place a tile; End
            // switches it on as well for a tutorial skipped earlier.
            Gp._shovel.is_Active = true;
            // Points at a spot on the screen instead of an object. With a layout direction of 1
            // the hand taps at x 44, y 8, then fades over to x -44 and taps there.
            Hand__Set__Build(Hand.build);
        }
        public void Input__Build__Build() { if (At(__state.build._build.stay)) { Complete__World(false); Sound.Success(); } }
        public void Build__Build__Skip() => Complete__World(false);

        public void Build__Remove__Eraser__Stay()
        {
            State__Interval(Skip_Std);
            Border__Set(Tb.button_Eraser_Obj, 24, 24);
            Hand__Set(Tb.button_Eraser_Obj, str_Up, hand_Run_Tap);
        }
        public void Input__Build__Remove__Eraser() { if (At(__state.build.remove.stay_Eraser)) Complete__World(true); }
        /// <summary>
        /// The hook comes first because it tests for stay_Eraser; Tb.Eraser then does what the
        /// player's tap would have done.
        /// </summary>
        public void Build__Remove__Eraser__Skip() { Input__Build__Remove__Eraser(); Tb.Eraser(); }

        public void Build__Remove__Remove__Stay()
        {
            State__Interval(Skip_Std);
            Hand__Set__Build(Hand.remove);
        }

        // The build gesture below its spot, on the reading side of the screen's middle.
        void Hand__Set__Build(Vector2 Spot) => Hand__Set__Position(new Vector2(Spot.x * Global.layout.direction, Spot.y), str_Down, hand_Run_Build);
        public void Input__Build__Remove__Remove() { if (At(__state.build.remove.stay_Remove)) { Complete__World(false); Sound.Success(); } }
        public void Build__Remove__Remove__Skip() => Complete__World(false);

        public void Build_Backward__Stay()
        {
            State__Interval(Skip_Std);
            Gp.Top_Left__Enable(true);
            // Both buttons start transparent, because Top_Left__Enable has just switched their
            // corner on and the fade is to bring them in.
            Sprite_Alpha(Gp.button_Backward_Sprite, 0);
            Sprite_Alpha(Gp.button_Forward_Sprite, 0);
            Appear__Start();
            // The back button fades in to full strength only if the record holds a step to undo;
            // with no tile, no record or step 0 the target is Off.
            animation.build_Backward_Button_Alpha = mag.tile?.record != null && mag.tile.record.step > 0 ? On : Off;
            animation.is_UI_Build_Record = true;
            Border__Set(Gp.button_Backward_Root, 22, 22);
            Hand__Set(Gp.button_Backward_Root, str_Down, hand_Run_Tap);
        }
        public void Input__Build__Backward() { if (At(__state.build.backward.stay)) { Complete__World(true); Sound.Success(); } }
        public void Build__Backward__Skip() => Complete__World(true);

        // ---- dressing ----

        public void Dressing__Menu__Stay()
        {
            State__Interval(Skip_Std);
            Border__Set(Tb.button_Dressing_Obj, 24, 24);
            Hand__Set(Tb.button_Dressing_Obj, str_Up, hand_Run_Tap);
        }
        /// <summary>
        /// Like the tile menu's hook, this relies on its lock for the state test, and hides the
        /// skip control until Input__Dressing__Back_Game shows it again.
        /// </summary>
        public void Input__Dressing__Menu() { Complete__Menu(_time.interval._short); Skip_Root(false); }
        public void Dressing__Menu__Skip() { Input__Dressing__Menu(); mag.ui.menu.dressing.Dressing(true); }

        public void Dressing__Select__Stay()
        {
            State__Interval(_time.skip_Input.dressing.select);
            // Placed by the item root's local position, so it follows the overlay's pivot and not
            // a target. No hand is set here, as any unlocked item will do.
            Border__Set__Position(mag.ui.menu.dressing.item_Root, 98, 54);
        }
        /// <summary>The player picked an item to wear (an unlocked one that differs from what is worn).</summary>
        public void Input__Dressing__Select()
        {
            // The player may go on trying items, so only the first pick while the step is waiting
            // counts; later ones must not restart the interval.
            if (!At(__state.dressing.select.stay)) return;
            Text__Spring();
            Border__Out();
            State__Interval(_time.interval._long);
        }
        public void Dressing__Select__Skip() => Input__Dressing__Select();

        public void Dressing__Back_Game__Stay()
        {
            State__Interval(_time.skip_Input.dressing.back_Game);
            // Moves the close button to the guide depth for this step. Whatever ends the step has
            // to put the standard depth back, as Input__Dressing__Back_Game does.
            Dressing__Menu__Close__Depth();
            Border__Set(mag.ui.menu.close__Root, 23, 23);
            Hand__Set(mag.ui.menu.close__Root, str_Down, hand_Run_Tap);
        }
        public void Input__Dressing__Back_Game()
        {
            Complete__Menu(_time.interval.normal);
            Skip_Root(true);
            Close_Depth(mag.ui.menu._close.sprite_Depth.standard);
        }
        public void Dressing__Back_Game__Skip() { Input__Dressing__Back_Game(); mag.ui.menu.Close(true); }
        public void Dressing__Menu__Close__Depth() => Close_Depth(mag.ui.menu._close.sprite_Depth.guide);
        /// <summary>
        /// Expanding the item list sets the guide depth again while the tutorial runs; outside it
        /// the menu's depth is left alone.
        /// </summary>
        public void Dressing__Menu__Expand() { if (active) Dressing__Menu__Close__Depth(); }

        // ---- saving ----

        public void Save__Menu__Stay()
        {
            State__Interval(Skip_Std);
            True(Gp.button_Menu_Obj);
            // The button is switched on but transparent, and is_UI_Menu marks it for the fade that
            // Appear__Start begins.
            Sprite_Alpha(Gp.button_Menu_Sprite, 0);
            Appear__Start();
            animation.is_UI_Menu = true;
            Border__Set(Gp.button_Menu_Obj, 22, 22);
            Hand__Set(Gp.button_Menu_Obj, str_Up, hand_Run_Tap);
        }
        public void Input__Save__Menu() { Complete__Menu(_time.interval._short); Skip_Root(false); }
        public void Save__Menu__Skip() { Input__Save__Menu(); mag.ui.menu.main.Main_(true); }

        void Tap__Stay(SceneObject Target, int W, int H, string Side)
        {
            // Shared by the steps that wait for one tap on a menu button. A null target, as from
            // First or Second on a short array, leaves the step without border and hand but still
            // timed.
            State__Interval(Skip_Std);
            Border__Set(Target, W, H);
            Hand__Set(Target, Side, hand_Run_Tap);
        }

        public void Save__Tap_World__Stay() => Tap__Stay(First(mag.ui.menu.button_1_Button_Objs), 70, 26, str_Down);
        public void Input__Save__Tap_World() => Complete__Menu(_time.interval._short);
        public void Save__Tap_World__Skip() { Input__Save__Tap_World(); mag.ui.menu.world.Main_Menu(); }

        public void Save__Tap_Save__Stay() => Tap__Stay(Second(mag.ui.menu.button_2_Button_Objs), 80, 28, str_Down);
        public void Input__Save__Tap_Save() => Complete__Menu(_time.interval._short);
        public void Save__Tap_Save__Skip() { Input__Save__Tap_Save(); mag.ui.menu.world.Save(); }

        public void Save__Select_Slot__Stay() => Tap__Stay(First(mag.ui.menu.world.data_Slot_Objs), 21, 21, str_Down);
        public void Input__Save__Select_Slot() => Complete__Menu(_time.interval._short);
        /// <summary>
        /// Chooses slot 0, the same slot the border and the hand point at.
        /// </summary>
        public void Save__Select_Slot__Skip() { Input__Save__Select_Slot(); mag.ui.menu.world.Input_Data_Slot(0); }

        public void Save__Tap_Ok__Stay() => Tap__Stay(mag.ui.menu.button_Bottom, 70, 30, str_Up);
        /// <summary>OK on the save page: a used slot leads to the overwrite question, an empty one saves at once.</summary>
        public void Input__Save__Tap_Ok()
        {
            Text__String(""); Text__Display__Full(false);
            Border__Stop(); Hand__Stop();
            var w = mag.ui.menu.world;
            // A used slot goes on to the overwrite question after a short interval. An empty one
            // jumps past that question straight to saving, because Save__Success is ignored in any
            // other state.
            if (w.Slot__Exist__Check(w.worlds.slot.id_Select)) State__Interval(_time.interval._short);
            else state = __state.save.saving;
        }
        /// <summary>
        /// Input__Save__Tap_Yes is borrowed to set the saving state, which Save__Success needs in
        /// order to move on; the overwrite question is passed over.
        /// </summary>
        public void Save__Tap_Ok__Skip() { Input__Save__Tap_Yes(); Save__Success(); }

        public void Save__Tap_Yes__Stay() => Tap__Stay(mag.ui.message.button_Yes, 60, 30, str_Down);
        public void Input__Save__Tap_Yes()
        {
            Text__String(""); Text__Display__Full(false);
            Border__Stop(); Hand__Stop();
            // Waits in saving without an interval of its own; Save__Success is what starts the
            // next one.
            state = __state.save.saving;
        }
        /// <summary>
        /// Passes through saving and out again, then closes the question with No, so the skip does
        /// not answer Yes on the player's behalf.
        /// </summary>
        public void Save__Tap_Yes__Skip() { Input__Save__Tap_Yes(); Save__Success(); mag.ui.menu.world.Input_Save_Confirm_No(); }

        /// <summary>The world menu finished a save attempt (written or failed); the tutorial leaves its save wait.</summary>
        public void Save__Success() { if (At(__state.save.saving)) State__Interval(_time.interval.normal); }

        public void Save__Back_Game__Stay()
        {
            State__Interval(Skip_Std);
            Dressing__Menu__Close__Depth();
            Border__Set(mag.ui.menu.close__Root, 23, 23);
            Hand__Set(mag.ui.menu.close__Root, str_Down, hand_Run_Tap);
        }
        public void Input__Save__Back_Game()
        {
            var b = __state.save.back_Game;
            // Leaving the save page takes three closes: save page, world page, main menu. The
            // first two only move state on and keep border and hand on the close button; the third
            // completes the step and restores the skip control and the depth.
            if (state == b.stay_1 || state == b.stay_2) { state++; return; }
            Complete__Menu(_time.interval.normal);
           
            Skip_Root(true);
            Close_Depth(mag.ui.menu._close.sprite_Depth.standard);
        }
        /// <summary>
        /// Restarts the interval and goes back one page itself; the skip of stay_2 does the same
        /// one page further out, and that of stay_3 closes the menu.
        /// </summary>
        public void Save__Back_Game__Stay_1__Skip() { State__Interval(Skip_Std); mag.ui.menu.world.Main_Menu(); }
        public void Save__Back_Game__Stay_2__Skip() { State__Interval(Skip_Std); mag.ui.menu.main.Main_(false); }
        public void Save__Back_Game__Stay_3__Skip() { Input__Save__Back_Game(); mag.ui.menu.Close(true); }

        static SceneObject First(SceneObject[] A) => A != null && A.Length > 0 ? A[0] : null;
        static SceneObject Second(SceneObject[] A) => A != null && A.Length > 1 ? A[1] : null;

        // ---- locks ----

        public bool Term__Lock() => !active;

        /// <summary>
        /// Not a plain question: in the awaited state it runs the hook and moves the tutorial on,
        /// so ask once per tap and only when the tap will be acted on. Outside the tutorial it
        /// gives true and runs nothing; in any other state it gives false.
        /// </summary>
        bool Gate(int Stay, System.Action Hook)
        {
            if (!active) return true;
            if (state != Stay) return false;
            Hook();
            return true;
        }

        public bool Term__Lock__Input__Button__Menu() => Gate(__state.save.menu.stay, Input__Save__Menu);
        public bool Term__Lock__Input__Toolbar__Dressing() => Gate(__state.dressing.menu.stay, Input__Dressing__Menu);
        public bool Term__Lock__Input__Main_Menu__World() => Gate(__state.save.tap_World.stay, Input__Save__Tap_World);
        public bool Term__Lock__Input__Menu__World__Save() => Gate(__state.save.tap_Save.stay, Input__Save__Tap_Save);
        public bool Term__Lock__Input__Menu__World__Save__Ok() => Gate(__state.save.tap_Ok.stay, Input__Save__Tap_Ok);
        public bool Term__Lock__Input__Menu__World__Save__Confirm__Yes() => Gate(__state.save.tap_Yes.stay, Input__Save__Tap_Yes);
        /// <summary>
        /// No also finishes the step. Save__Success is called here at once, so the tutorial does
        /// not stay in saving waiting for a report.
        /// </summary>
        public bool Term__Lock__Input__Menu__World__Save__Confirm__No() => Gate(__state.save.tap_Yes.stay, () => { Input__Save__Tap_Yes(); Save__Success(); });
        public bool Term__Lock__Input__Menu__World__Save__Close() => Gate(__state.save.back_Game.stay_1, Input__Save__Back_Game);
        public bool Term__Lock__Input__Menu__World__Close() => Gate(__state.save.back_Game.stay_2, Input__Save__Back_Game);
        public bool Term__Lock__Input__Main_Menu__Close() => Gate(__state.save.back_Game.stay_3, Input__Save__Back_Game);

        public bool Term__Lock__Input__Menu__Dressing__Close()
        {
            if (!active) return true;
            // With the item view expanded, the close is let through without completing the step,
            // so the tutorial goes on waiting for the close that leaves the menu.
            if (mag.ui.menu.dressing.item.expand.enable) return true;
            return Gate(__state.dressing.back_Game.stay, Input__Dressing__Back_Game);
        }

        public bool Term__Lock__Input__Toolbar__Slot(SceneObject Hit_Object)
        {
            if (!active) return true;
            // The null test comes first because First may give null too, and a tap on nothing
            // would then count as the first slot.
            if (Hit_Object == null || Hit_Object != First(Tb.slot_Objs)) return false;
            if (state == __state.build.menu.stay) { Input__Build__Menu(); return true; }
            // Before the menu step the slot is shut; after it the slot stays usable and no hook
            // runs. This compares numbers, so the build states must keep their order.
            return state > __state.build.menu.stay;
        }

        public bool Term__Lock__Input__Toolbar__Eraser()
        {
            if (!active) return true;
            if (state == __state.build.remove.stay_Eraser) { Input__Build__Remove__Eraser(); return true; }
            // As with the slot, the eraser stays open in all states numbered after its own step.
            return state > __state.build.remove.stay_Eraser;
        }

        public bool Term__Lock__Input__Menu__Tile(SceneObject Hit_Object)
        {
            if (!active) return true;
            if (Hit_Object == null || Hit_Object != First(mag.ui.menu.tile.item_Slot_Objs)) return false;
            // A group in the first slot opens first; the step waits for the tile chosen inside it, or the child would
            // be told to place a tile with the menu still open and every slot shut.
            if (At(__state.build.select.stay) && mag.ui.menu.tile.Item__Is_Group(0)) return true;
            // Reached with a group's child or a plain tile in the first slot: the tap completes
            // the step while it is waiting, and is refused in any other state.
            return Gate(__state.build.select.stay, Input__Build__Select);
        }

        public bool Term__Lock__Input__Menu__World__Save__Slot(SceneObject Hit_Object)
        {
            if (!active) return true;
            if (Hit_Object == null || Hit_Object != First(mag.ui.menu.world.data_Slot_Objs)) return false;
            return Gate(__state.save.select_Slot.stay, Input__Save__Select_Slot);
        }

        /// <summary>Opposite sense: true swallows the tap. While the tutorial runs, the main page's slots 1 to 5 are not its to tap.</summary>
        public bool Term__Lock__Input__Main_Menu__Buttons(SceneObject Hit_Object)
        {
            var slots = mag.ui.menu.button_1_Button_Objs;
            if (!active || slots == null) return false;
            // Starts at 1 because slot 0 is the button the save step points at, which has its own
            // lock. The length test covers pages with fewer than six buttons.
            for (int i = 1; i <= 5 && i < slots.Length; i++) if (slots[i] == Hit_Object) return true;
            return false;
        }
    }
}
