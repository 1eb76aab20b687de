using Zuno.Core;
using Zuno.Tests.Input;
using Zuno.UI;


namespace Zuno.Tests.UI
{
    /// <summary>Puts a running tutorial at the step that waits for one gate, as the router tests name them.</summary>
    public static class Tutorial_Step
    {
        public static int Stay_Of(Tutorial T, string Gate)
        {
            if (T.State_Count == 0) T.Init__State();
            var s = T.__state;
            return Gate switch
            {
                "Button__Menu" => s.save.menu.stay,
                "Main_Menu__Close" => s.save.back_Game.stay_3,
                "Main_Menu__World" => s.save.tap_World.stay,
                "Menu__Dressing__Close" => s.dressing.back_Game.stay,
                "Menu__World__Close" => s.save.back_Game.stay_2,
                "Menu__World__Save" => s.save.tap_Save.stay,
                "Menu__World__Save__Close" => s.save.back_Game.stay_1,
                "Menu__World__Save__Confirm__Yes" => s.save.tap_Yes.stay,
                "Menu__World__Save__Ok" => s.save.tap_Ok.stay,
                "Toolbar__Dressing" => s.dressing.menu.stay,
                "Toolbar__Eraser" => s.build.remove.stay_Eraser,
                "Menu__Tile" => s.build.select.stay,
                "Toolbar__Slot" => s.build.menu.stay,
                "Menu__World__Save__Slot" => s.save.select_Slot.stay,
                // Running, at a step that waits for no tap (the welcome).
                _ => s.start,
            };
        }

        /// <summary>"" leaves the tutorial off; "on" runs it at a step that awaits no tap; "on:Gate" awaits that gate.</summary>
        public static int Set(Tutorial T, string Where)
        {
            T.active = Where != "";
            T.state = Stay_Of(T, Where.StartsWith("on:", System.StringComparison.Ordinal) ? Where.Substring(3) : "");
            // A long wait, so the step stands still while the test taps.
            T.timer = 0;
            T.time = 1e6f;
            return T.state;
        }

        /// <summary>Records "Tutorial.Advance" first when the awaited tap moved the tutorial on.</summary>
        public static void Note_Advance(Tutorial T, string Where, int Stay)
        {
            if (Where.StartsWith("on:", System.StringComparison.Ordinal) && T.state != Stay) Call_Notes.list.Insert(0, "Tutorial.Advance");
        }
    }
}
