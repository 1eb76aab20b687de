using System;
using System.Collections;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The gadgets a child opens from their tiles, in the real window: a grey calculator beside the player opens with
    /// the action key, 12 + 3 = is tapped on its keys and shows 15, its close button brings the HUD back, and a pink
    /// one opens pink; an eye-test chart on the wall opens when the player looks up at it, and closes; a pink compass above opens when the player reaches up to it. Each step logs one "probe:" line and leaves gadgets-NN-step.png in the working folder.
    /// </summary>
    public static class Gadgets
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Gadgets", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            int shots;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            const int G = 50, C = 12;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail) => Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            IEnumerator Shot(string Step)
            {
                yield return Frames(6);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "gadgets-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            UI__Gameplay__Calculator calc => mag.ui.gameplay.calculator;

            // A tap on one of the calculator's keys, where the UI camera shows it.
            IEnumerator Key_Tap(int Id)
            {
                Tap_At(UI_Camera.WorldToScreenPoint(calc.key_Objs[Id].transform.position));
                yield return Frames(5);
            }

            IEnumerator Open(int Tile)
            {
                yield return Stand_At(C, G);
                Put(C + 1, G, Tile);
                yield return Frames(2);
                yield return Tap_Key(Key.X);
                yield return Until(() => mag.main.state == _State.gameplay.calculator, 30);
            }

            protected override IEnumerator Script()
            {
                yield return Frames(20);
                var t = _Tile.id.office.calculator;
                yield return Open(t.grey);
                Check("calculator-opens", met && calc.cls != null && calc.Display_Text == "0", "state=" + mag.main.state);
                yield return Shot("calculator-opens");

                var k = calc._key;
                foreach (int id in new[] { k._number._1, k._number._2, k._function.plus, k._number._3 }) yield return Key_Tap(id);
                Check("twelve-plus-three", calc.Display_Text == "3" && calc.Function_State == calc._operate.function._state.plus, "shows=" + calc.Display_Text);
                yield return Shot("twelve-plus-three");
                yield return Key_Tap(k._function.equal);
                Check("equals-fifteen", calc.Display_Text == "15", "shows=" + calc.Display_Text);
                yield return Shot("equals-fifteen");

                Tap_At(UI_Camera.WorldToScreenPoint(calc.button_Close_Obj.transform.position));
                yield return Until(() => mag.main.state == _State.gameplay.active, 30);
                Check("calculator-closes", met && calc.obj == null && mag.ui.gameplay.main_Root.activeInHierarchy, "state=" + mag.main.state);
                yield return Shot("calculator-closes");

                Clear(C + 1, C + 1, G, G);
                yield return Open(t.pink_A);
                var c = calc.cls;
                Check("pink-calculator", met && c != null && c.case_Top_Surface_Sprite.color == _Palette._pink.a._2, "state=" + mag.main.state);
                yield return Shot("pink-calculator");
                yield return Key_Tap(k._number._7);
                Tap_At(UI_Camera.WorldToScreenPoint(calc.button_Close_Obj.transform.position));
                yield return Until(() => mag.main.state == _State.gameplay.active, 30);
                Clear(C + 1, C + 1, G, G);

                // ---- the eye-test chart on the wall behind the player opens when the player looks up at it ----
                var eye = mag.ui.gameplay.eye_Test_Paper;
                yield return Stand_At(C, G);
                Put(C, G, _Tile.id.school.eye_Test_Paper);
                yield return Frames(2);
                yield return Tap_Key(Key.Up);
                yield return Until(() => mag.main.state == _State.gameplay.eye_Test_Paper, 30);
                Check("eye-test-chart", met && eye.cls != null, "state=" + mag.main.state);
                yield return Shot("eye-test-chart");
                Tap_At(UI_Camera.WorldToScreenPoint(eye.button_Close_Obj.transform.position));
                yield return Until(() => mag.main.state == _State.gameplay.active, 30);
                Check("eye-test-closes", met && eye.obj == null, "state=" + mag.main.state);
                Clear(C, C, G, G + 2);

                // ---- a pink compass on the wall at head height: the player reaches up to it ----
                var compass = mag.ui.gameplay.compass;
                yield return Stand_At(C, G);
                Put(C, G + 1, _Tile.id.school.compass.pink);
                yield return Frames(2);
                int up = Hold(Key.Up);
                yield return Frames(4);
                yield return Tap_Key(Key.X);
                Let_Go(up);
                yield return Until(() => mag.main.state == _State.gameplay.compass, 30);
                Check("pink-compass", met && compass.cls != null && compass.cls.top_Back_Back_Sprite.color == _Palette._pink.a._2_5, "state=" + mag.main.state);
                yield return Shot("pink-compass");
                Tap_At(UI_Camera.WorldToScreenPoint(compass.button_Close_Obj.transform.position));
                yield return Until(() => mag.main.state == _State.gameplay.active, 30);
                yield return Frames(10);
                Log.Info("probe: done");
            }
        }
    }
}
