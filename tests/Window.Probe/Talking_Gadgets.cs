using System;
using System.Collections;
using System.Globalization;
using System.Linq;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The talking gadgets in the real window, the sound output recording what it plays: a wall clock opens when the
    /// player looks up at it, says "three o'clock" when its 3 is tapped and closes; a red month calendar opens, pages to
    /// the next month and closes. Each step logs one "probe:" line and leaves talking-gadgets-NN-step.png in the working folder.
    /// </summary>
    public static class Talking_Gadgets
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "Talking gadgets", (host, driver) => driver.AddComponent<Driver>().host = host);

        sealed class Driver : Scripted_Driver
        {
            int shots;
            static readonly CultureInfo ci = CultureInfo.InvariantCulture;
            const int G = 50, C = 12;
            RecordingAudioDevice heard;

            public override void Update()
            {
                if (!In_Play()) return;
                Script_Step();
            }

            void Check(string Step, bool Ok, string Detail) => Log.Info("probe: " + Step + " " + (Ok ? "ok" : "FAIL") + " " + Detail);

            IEnumerator Shot(string Step)
            {
                yield return Frames(6);
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "talking-gadgets-" + (++shots).ToString("00", ci) + "-" + Step + ".png"));
                yield return null;
            }

            void Tap_On(SceneObject O) => Tap_At(UI_Camera.WorldToScreenPoint(O.transform.position));

            bool Heard(string Clip) => heard.log.Any(e => e.kind == RecordingAudioDevice.Kind.Play && e.clip.EndsWith(Clip, StringComparison.Ordinal));

            // A gadget on the wall behind the player opens when the player looks up at it.
            IEnumerator Look_Up_At(int Tile, int State)
            {
                yield return Stand_At(C, G);
                Put(C, G, Tile);
                yield return Frames(2);
                yield return Tap_Key(Key.Up);
                yield return Until(() => mag.main.state == State, 30);
            }

            protected override IEnumerator Script()
            {
                yield return Frames(20);
                // Every sound from here on is also kept, so the probe can say what the child heard.
                heard = new RecordingAudioDevice(Audio.Device);
                Audio.Device = heard;

                var clock = mag.ui.gameplay.clock;
                yield return Look_Up_At(_Tile.id.home._object.clock.standard.circle.size_1.white.blue, _State.gameplay.clock);
                Check("clock-opens", met && clock.cls != null && clock.cls.objs[clock._type.circle].activeSelf, "state=" + mag.main.state);
                yield return Shot("clock-opens");
                Tap_On(clock.button_O_Clock_Three_Objs[clock.type]);
                yield return Frames(10);
                Check("clock-says-three", Heard("audio_Voice_English_O_Clock_3"), "voices=" + heard.log.Count);
                yield return Shot("clock-says-three");
                Tap_On(clock.button_Close_Obj);
                yield return Until(() => mag.main.state == _State.gameplay.active, 30);
                Check("clock-closes", met && clock.obj == null, "state=" + mag.main.state);
                Clear(C, C, G, G);

                var cal = mag.ui.gameplay.calendar;
                yield return Look_Up_At(_Tile.id.home._object.calendar.month.red, _State.gameplay.calendar);
                Check("calendar-opens", met && cal.cls != null, "state=" + mag.main.state);
                yield return Shot("calendar-opens");
                int month = cal._display.month;
                Tap_On(cal.button__Page__Roots[1]);
                yield return Frames(5);
                Check("calendar-pages", cal._display.month == month % 12 + 1, "month=" + cal._display.month);
                yield return Shot("calendar-pages");
                Tap_On(cal.month_Text_Obj);
                yield return Frames(5);
                Check("calendar-says-month", Heard("audio_Voice_English_Month_" + cal._display.month.ToString(ci)), "voices=" + heard.log.Count);
                Tap_On(cal.button_Close_Obj);
                yield return Until(() => mag.main.state == _State.gameplay.active, 30);
                Check("calendar-closes", met && cal.obj == null, "state=" + mag.main.state);
                yield return Frames(10);
                Log.Info("probe: done");
            }
        }
    }
}
