/*
 * Winds up the tutorial along two routes. Played through, the closing steps pay the gift, build
 * the curves for the turn and the slide, and prepare the HUD's fade-in, handing over through
 * state. Skipped, the Yes answer calls End directly from whatever step was running, so End puts
 * the HUD in its final condition without relying on the earlier steps.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    // The end of the guided play: the candy gift, the face that spins and slides away, the HUD back, and the skip question.
    public sealed partial class Tutorial
    {
        public void End__Give_Candy()
        {
            End__Give_Candy_();
            State__Interval(_time.give_Candy);
        }

        /// <summary>The gift marks the guided play as finished, so it never starts by itself again.</summary>
        public void End__Give_Candy_()
        {
            // Nothing here checks whether the gift was already paid, so a caller that may come a
            // second time has to look at Global.tutorial.is_Finished first, as the skip does.
            mag.ui.currency.Change(Global.candy.gift.tutorial, true);
            Settings_Save_Bool(Global._data_Name.tutorial.is_Finished, ref Global.tutorial.is_Finished, true);
            mag.data?.Tutorial__Done();
        }

        public void End__Rotate()
        {
            state++;
            time = _time.rotate;
            // Falls from 360 at zero seconds to 0 at time, one full turn; time has to be set
            // before the curve is built from it.
            animation.angle_Anim = AnimationCurve.Linear(0, 360, time, 0);
            Sound.Tutorial__Action();
        }

        public void End__Move_Out()
        {
            state++;
            timer = 0;
            time = _time.move_Out;
            animation.position_X_Anim = AnimationCurve.Linear(0, Text_X, time, animation.position_X_Outside * Global.layout.direction);
            Sound.Tutorial__Move();
        }

        public void End__UI_On()
        {
            state++;
            var gp = Gp;
            True(gp.coord_Obj); True(gp.storage.button_Root); True(gp.button_Zoom_Root); True(gp.clock_Root); True(gp.battery_Obj); True(gp.button_Network_Obj);
            // The parts are switched on and then made transparent before Appear__Start, so the
            // fade-in begins from nothing.
            HUD__End_Alphas(0);
            Close_Depth(mag.ui.menu._close.sprite_Depth.standard);
            Appear__Start();
            animation.is_UI_Guide_End = true;
        }

        public void End()
        {
            _Destory();
            var tb = Tb;
            True(tb.root);
            tb.Refresh();
            Toolbar__Alphas(1);
            var gp = Gp;
            gp.Top_Left__Enable(true);
            True(gp.button_Menu_Obj);
            Sprite_Alpha(gp.button_Menu_Sprite, On);
            // Repeats the switching on from End__UI_On, because a skip can arrive before that step
            // has run.
            True(gp.coord_Obj); True(gp.storage.button_Root); True(gp.button_Zoom_Root); True(gp.clock_Root); True(gp.battery_Obj); True(gp.button_Network_Obj);
            HUD__End_Alphas(1);
            animation.is_UI_Menu = false;
            animation.is_UI_Tile_Menu = false;
            animation.is_UI_Build_Record = false;
            animation.is_UI_Guide_End = false;
            Close_Depth(mag.ui.menu._close.sprite_Depth.standard);
            state++;
            // From here Gate lets taps through without running a hook, and At is false for every
            // state, so late input completes nothing.
            active = false;
            gp._shovel.is_Active = true;
            gp.free_Candy?.Interval__Start();
            // A review played in a world of its own: the player goes back to theirs.
            mag.data?.Review__End();
        }

        public void Input__Skip__Confirm()
        {
            // Only the scene objects are hidden; border.display and hand.active keep their values,
            // which is how the No answer knows what to show again.
            if (cls != null) { False(cls.pivot); False(cls.skip_Root); False(cls.border_Root); False(cls.hand_Obj); }
            mag.ui.message.Confirm(_State.gameplay.tutorial_Skip_Confirm, _text.skip.confirm.title, _text.skip.confirm.content, -1);
            Sound.Tap();
        }

        public void Input__Skip__Confirm__Yes()
        {
            mag.ui.message.Disable(_State.gameplay.active, false);
            End();
            // A skip during the closing turn comes after the gift was paid, and a replay comes
            // after an earlier finish; the flag keeps either from paying again.
            if (!Global.tutorial.is_Finished) End__Give_Candy_();
            Sound.Text__Stop();
            Sound.Tutorial__Shake__Stop();
            Sound.Tutorial__Move__Stop();
            Sound.Tap();
        }

        public void Input__Skip__Confirm__No()
        {
            mag.ui.message.Disable(_State.gameplay.active, false);
            if (cls != null)
            {
                True(cls.pivot); True(cls.skip_Root);
                if (border.display) True(cls.border_Root);
                if (hand.active) True(cls.hand_Obj);
            }
            Sound.Tap();
        }
    }
}
