using System;
using System.Collections;
using System.Globalization;
using System.Linq;
using Engine;
using Engine.Desktop;
using Zuno;

namespace Window.Probe
{
    /// <summary>
    /// The piano in the real window: the player walks up to a piano tile and sits at it with the up key, the keyboard
    /// opens, a tune is tapped on its white and black keys and each tap plays its note, and the down key leaves the
    /// piano with the HUD back. Each step logs one "probe:" line and leaves piano-NN-step.png in the working folder.
    /// </summary>
    public static class Instruments
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Piano", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            int shots;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            const int G = 50, C = 12, Piano = 4132;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail) => Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            IEnumerator Shot(string Step)
            {
                yield return Frames(6);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "piano-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            UI__Gameplay__Piano piano => mag.ui.gameplay.piano;

            IEnumerator Key_Tap(SceneObject Key)
            {
                Tap_At(UI_Camera.WorldToScreenPoint(Key.transform.position));
                yield return Frames(8);
            }

            protected override IEnumerator Script()
            {
                yield return Frames(20);
                yield return Stand_At(C, G);
                Put(C, G, Piano);
                yield return Frames(2);
                yield return Tap_Key(Key.Up, 6);
                yield return Until(() => piano.active, 60);
                Check("piano-opens", met && piano.cls != null && !mag.ui.gameplay.button_Action.activeInHierarchy, "state=" + ply.state);
                yield return Shot("piano-opens");

                // "Twinkle twinkle": c c g g a a g, then the black keys f sharp and a sharp.
                var s = mag.sound.played;
                int before = s.Count;
                var w = piano.cls.key_White_Objs;
                foreach (int i in new[] { 0, 0, 4, 4, 5, 5, 4 }) yield return Key_Tap(w[i]);
                var b = piano.cls.key_Black_Objs;
                yield return Key_Tap(b[2]);
                yield return Key_Tap(b[4]);
                var p = _Sound._id.se.piano.self;
                var notes = s.Skip(before).Where(id => id >= p.a_3 && id <= p.g_5_Sharp).ToArray();
                var want = new[] { p.c_4, p.c_4, p.g_4, p.g_4, p.a_4, p.a_4, p.g_4, p.f_4_Sharp, p.a_4_Sharp };
                Check("tune-played", notes.SequenceEqual(want), "notes=" + string.Join(",", notes));
                Tap_At(UI_Camera.WorldToScreenPoint(w[7].transform.position));
                yield return Frames(3);
                yield return Shot("key-pressed");

                yield return Frames(20);
                yield return Tap_Key(Key.Down, 6);
                yield return Until(() => !piano.active, 60);
                Check("piano-closes", met && piano.obj == null && mag.ui.gameplay.button_Action.activeInHierarchy, "state=" + ply.state);
                yield return Shot("piano-closes");
                yield return Frames(10);
                Log.Info("probe: done");
            }
        }
    }
}
