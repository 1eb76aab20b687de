using System;
using System.Collections;
using System.Globalization;
using System.Linq;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.UI;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The instruments in the real window: the child sits at a piano (looks up, presses up), plays c d e f g in the
    /// middle octave, c with the lower octave button held and the high c with the upper one held; Escape hides the HUD
    /// with the panel and brings them back, the child still seated, and a mouse click on the pad's down arrow stands the
    /// child up; seated again in a window made taller, the panel keeps to the window's edges and the click still works; then
    /// sits at a red drum kit and strikes the snare, the bass drum and the crash, at the wooden kit, strikes a taiko,
    /// kneels at a temple block (bell and block), plays c e g on a vibraphone (left by a click on the down arrow) and blows
    /// the trumpet with valve 2. Each step logs one "probe:" line with the notes it heard and leaves
    /// instruments-NN-step.png in the working folder.
    /// </summary>
    public static class Instruments
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Instruments", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            int shots, heard;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            const int G = 50, C = 12;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail) => Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail + " heard=" + Heard_Names());

            IEnumerator Shot(string Step)
            {
                yield return Frames(6);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "instruments-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            UI__Gameplay gp => mag.ui.gameplay;
            UI__Gameplay__Piano piano => gp.piano;
            UI__Gameplay__Drum_Kit kit => gp.drum_Kit;

            // The notes started since the last step, oldest first.
            int[] Heard()
            {
                var p = mag.sound.played;
                var r = p.Skip(Math.Min(heard, p.Count)).ToArray();
                return r;
            }

            string Heard_Names() => string.Join(",", Heard().Select(Sound_Name));
            void Heard_Reset() => heard = mag.sound.played.Count;

            static string Sound_Name(int Id)
            {
                foreach (var (side, o) in new (string, object)[] { ("piano.", _Sound._id.se.piano.self), ("drum.", _Sound._id.se.drum_Kit.self) })
                    foreach (var f in o.GetType().GetFields())
                        if (f.FieldType == typeof(int) && (int)f.GetValue(o) == Id) return side + f.Name;
                return Id.ToString(ci);
            }

            bool Heard_Is(params int[] Ids) => Heard().Where(i => Array.IndexOf(Ids, i) >= 0 || Is_Instrument(i)).SequenceEqual(Ids);

            static bool Is_Instrument(int Id) => Sound_Name(Id).Contains('.', StringComparison.Ordinal);

            // The player at the instrument tile's bottom row looks up, and presses up again on the pad.
            IEnumerator Sit_At(int Tile, Func<bool> Open)
            {
                yield return Sit_At_Tile(C, G, Tile, Open);
                Heard_Reset();
            }

            IEnumerator Tap_Part(SceneObject Part)
            {
                Tap_At(UI_Camera.WorldToScreenPoint(Part.transform.position));
                yield return Frames(8);
            }

            IEnumerator Stand_Up()
            {
                yield return Tap_Key(Key.Down);
                yield return Frames(10);
            }

            // The pad's down arrow as it is drawn, in window pixels from the top-left.
            Rect Down_Drawn() => Window_Box(gp.button_Down_Pivot.GetComponentInChildren<Sprite>(), UI_Camera);

            static Rect Box(BoxCollider C, Camera Cam) => Window_Rect(Cam, new Vector2(C.WorldBounds.xMin, C.WorldBounds.yMin), new Vector2(C.WorldBounds.xMax, C.WorldBounds.yMax));

            // Whether any of the panel's tone buttons takes a touch meant for the drawn down arrow.
            bool Down_Covered(params SceneObject[] Tone_Buttons)
            {
                var d = Down_Drawn();
                foreach (var b in Tone_Buttons)
                {
                    var c = b?.GetComponent<BoxCollider>();
                    if (c != null && Box(c, UI_Camera).Overlaps(d)) return true;
                }
                return false;
            }

            // With the mouse, as a child on a desktop gets up: a click on the upper part of the down arrow it sees.
            IEnumerator Click_Down()
            {
                var d = Down_Drawn();
                host.Options.Taps.Add(new ScriptedTap { X = (int)MathF.Round(d.center.x), Y = (int)MathF.Round(d.yMin + d.height / 4f), Frame = Time.frameCount + 2 });
                yield return Frames(12);
            }

            string Down_Text() { var d = Down_Drawn(); return "down arrow at " + d.xMin.ToString("0", ci) + ".." + d.xMax.ToString("0", ci) + " x " + d.yMin.ToString("0", ci) + ".." + d.yMax.ToString("0", ci); }

            // The back key at an open instrument does what it does in play: the HUD, the panel with it, goes and comes back; the child stays.
            IEnumerator Back_Key_At(Func<bool> Playing, Func<SceneObject> Panel, string Step)
            {
                yield return Tap_Key(Key.Escape);
                yield return Frames(4);
                var panel = Panel();
                bool hidden = mag.main.state == _State.gameplay.hide && panel != null && !panel.activeInHierarchy && Playing();
                yield return Shot(Step + "-hidden");
                yield return Tap_Key(Key.Escape);
                yield return Frames(4);
                panel = Panel();
                bool back = mag.main.state == _State.gameplay.active && panel != null && panel.activeInHierarchy && Playing();
                Check(Step, hidden && back, "hidden " + hidden + ", back " + back + ", state=" + Name(ply.state));
            }

            protected override IEnumerator Script()
            {
                FrameBudget.ByTime = false;
                yield return Frames(20);
                var P = _Sound._id.se.piano.self;
                var D = _Sound._id.se.drum_Kit.self;

                // ---- the piano ----
                yield return Sit_At(_Tile.id.stage.piano.standard_Black_Front, () => piano.active);
                Check("piano-opens", met && piano.cls != null && !gp.button_Menu_Obj.activeInHierarchy && !gp.button_Toolbar_Root.activeInHierarchy, "state=" + Name(ply.state));
                yield return Shot("piano-opens");
                foreach (int k in new[] { 0, 1, 2, 3, 4 }) yield return Tap_Part(piano.key_White_Objs[k]);
                Check("piano-tune", Heard_Is(P.c_4, P.d_4, P.e_4, P.f_4, P.g_4), "");
                yield return Shot("piano-tune");
                Heard_Reset();

                Finger_2(piano.button_Lower_Obj);
                yield return Frames(4);
                yield return Tap_Part(piano.key_White_Objs[0]);
                yield return Tap_Part(piano.key_Black_Objs[0]);
                Check("piano-low-octave", Heard_Is(P.c_3, P.c_3_Sharp), "");
                yield return Shot("piano-low-octave");
                Finger_2_Up();
                yield return Frames(4);
                Heard_Reset();

                Finger_2(piano.button_Upper_Obj);
                yield return Frames(4);
                yield return Tap_Part(piano.key_White_Objs[7]);
                Check("piano-high-octave", Heard_Is(P.c_6), "");
                yield return Shot("piano-high-octave");
                Finger_2_Up();
                yield return Frames(4);

                yield return Back_Key_At(() => piano.active && Name(ply.state).StartsWith("piano.", StringComparison.Ordinal), () => piano.obj, "piano-back-key");
                bool covered = Down_Covered(piano.button_Lower_Obj, piano.button_Upper_Obj);
                string where = Down_Text();
                yield return Click_Down();
                Check("piano-closes", !covered && piano.obj == null && gp.button_Menu_Obj.activeInHierarchy && ply.state == Id.idle.standard,
                    "the tone buttons cover the pad's down " + covered + ", " + where + ", state=" + Name(ply.state));
                Clear(C, C + 3, G, G + 3);

                // A window made taller while seated (4:3): the panel follows its edges, its settings strip on screen
                // and its tone buttons still clear of the pad's down arrow, which the mouse gets up by.
                int width = Screen.width, height = Screen.height;
                yield return Sit_At(_Tile.id.stage.piano.standard_Black_Front, () => piano.active);
                var strip = Window_Box(piano.cls.button_UI_Sprite, UI_Camera);
                float strip_Top = strip.yMin;
                Screen.RequestSize(width, width * 3 / 4);
                yield return Until(() => Screen.height == width * 3 / 4, 120);
                yield return Frames(10);
                strip = Window_Box(piano.cls.button_UI_Sprite, UI_Camera);
                bool on_Screen = Math.Abs(strip.yMin - strip_Top) <= 1f && strip.xMin >= 0;
                covered = Down_Covered(piano.button_Lower_Obj, piano.button_Upper_Obj);
                where = Down_Text();
                yield return Shot("piano-resized");
                yield return Click_Down();
                Check("piano-resized", on_Screen && !covered && piano.obj == null && ply.state == Id.idle.standard,
                    "the window " + Screen.width + "x" + Screen.height + ", settings strip at " + strip.xMin.ToString("0", ci) + "," + strip.yMin.ToString("0", ci) + " (" + strip_Top.ToString("0", ci) + " from the top before)"
                    + ", tone buttons over the pad's down " + covered + ", " + where + ", state=" + Name(ply.state));
                Screen.RequestSize(width, height);
                yield return Until(() => Screen.width == width && Screen.height == height, 120);
                yield return Frames(10);
                Clear(C, C + 3, G, G + 3);

                // ---- the drum kit ----
                yield return Sit_At(_Tile.id.stage.drum_Kit.red, () => kit.active);
                Check("drum-kit-opens", met && kit.cls != null, "state=" + Name(ply.state));
                yield return Shot("drum-kit-opens");
                yield return Tap_Part(kit.cls.tom_Snare_Collider_Obj);
                yield return Tap_Part(kit.cls.bass_Collider_Obj);
                Tap_At(UI_Camera.WorldToScreenPoint(kit.cls.cymbal_Crash_Collider_Obj.transform.position));
                yield return Frames(6);
                Check("drum-strokes", Heard_Is(D.snare, D.kick, D.crash), "");
                yield return Shot("drum-strokes");
                yield return Stand_Up();
                Check("drum-kit-closes", kit.obj == null, "state=" + Name(ply.state));
                Clear(C, C + 3, G, G + 3);

                yield return Sit_At(_Tile.id.stage.drum_Kit.forest, () => kit.active);
                Check("wooden-kit", met && kit.cls != null && kit.cls.leaf_Objs[0].activeInHierarchy, "state=" + Name(ply.state));
                yield return Shot("wooden-kit");
                yield return Stand_Up();
                Clear(C, C + 3, G, G + 3);

                // ---- the taiko: the middle of the head is the deep stroke ----
                var taiko = gp.taiko;
                yield return Sit_At(_Tile.id.japanese._object.taiko.soul.red_White_Red, () => taiko.active);
                yield return Tap_Part(taiko.cls.Collider_Obj);
                Check("taiko-dong", met && Heard().Contains(_Sound._id.se.taiko.dong), "state=" + Name(ply.state));
                yield return Shot("taiko-dong");
                yield return Stand_Up();
                Clear(C, C + 3, G, G + 3);

                // ---- the temple block: kneel on a cushion beside it, turn away and back to face it ----
                var temple = gp.temple_Block;
                Put(C + 1, G, _Tile.id.japanese._object.temple_Block.golden.right);
                yield return Sit_At(_Tile.id.japanese._object.cushion_Kneel.single.red, () => ply.state != 0);
                yield return Tap_Key(Key.Left);
                yield return Frames(4);
                yield return Tap_Key(Key.Right);
                yield return Until(() => temple.active, 30);
                Check("temple-opens", met && temple.cls != null, "state=" + Name(ply.state));
                if (temple.cls != null)
                {
                    yield return Tap_Part(temple.cls.bell_Collider_Objs[0]);
                    yield return Frames(2);
                    yield return Shot("temple-bell");
                    yield return Tap_Part(temple.cls.block_Collider_Objs[0]);
                }
                Check("temple-strokes", Heard().Contains(_Sound._id.se.temple_Bell) && Heard().Contains(_Sound._id.se.temple_Block), "state=" + Name(ply.state));
                yield return Stand_Up();
                Clear(C - 1, C + 3, G, G + 3);

                // ---- the vibraphone: c, e and g in the middle octave ----
                var vib = gp.vibraphone;
                var V = _Sound._id.se.vibraphone.self;
                yield return Sit_At(_Tile.id.stage.vibraphone.blue_A, () => vib.active);
                Check("vibraphone-opens", met && vib.cls != null, "state=" + Name(ply.state));
                if (vib.cls != null)
                {
                    yield return Tap_Part(vib.cls.key_Objs[0]);
                    yield return Tap_Part(vib.cls.key_Objs[2]);
                    Tap_At(UI_Camera.WorldToScreenPoint(vib.cls.key_Objs[4].transform.position));
                    yield return Frames(3);
                    yield return Shot("vibraphone-tune");
                    yield return Frames(6);
                }
                Check("vibraphone-tune", Heard().Where(i => i == V.c_3 || i == V.e_3 || i == V.g_3).SequenceEqual(new[] { V.c_3, V.e_3, V.g_3 }), "");
                covered = Down_Covered(vib.button_Lower_Obj, vib.button_Upper_Obj);
                where = Down_Text();
                yield return Click_Down();
                Check("vibraphone-closes", !covered && vib.obj == null && ply.state == Id.idle.standard,
                    "the tone buttons cover the pad's down " + covered + ", " + where + ", state=" + Name(ply.state));
                Clear(C, C + 3, G, G + 3);
                yield return Frames(10);
                Heard_Reset();

                // ---- the trumpet: lift it, blow with no valve, then with valve 2 (back to c, the fading note comes back rather than starting again) ----
                var tr = gp.trumpet;
                var T = _Sound._id.se.trumpet.self;
                ply.Handheld__Change(_Dressing._id.handheld.trumpet.golden);
                yield return Frames(10);
                yield return Tap_Key(Key.X);
                yield return Until(() => tr.active, 30);
                Check("trumpet-opens", met && tr.cls != null, "state=" + Name(ply.state));
                if (tr.cls != null)
                {
                    Finger_2(tr.cls.trumpet_Mouthpiece_Obj);
                    yield return Frames(10);
                    Tap_At(UI_Camera.WorldToScreenPoint(tr.cls.trumpet_Valve_Objs[2].transform.position));
                    yield return Frames(4);
                    yield return Shot("trumpet-blows");
                    yield return Frames(10);
                    Finger_2_Up();
                    yield return Frames(4);
                }
                Check("trumpet-blows", Heard().Where(i => i == T.c_3 || i == T.c_4).SequenceEqual(new[] { T.c_3, T.c_4 }), "");
                yield return Frames(10);
                Log.Info("probe: done");
            }
        }
    }
}
