using System;
using Engine;
using Engine.Desktop;
using Zuno.Core;

namespace Window.Hud
{
    /// <summary>
    /// The real game in a window, its HUD played by a script: at three window sizes it keeps a picture and taps every
    /// button where it is drawn, checking that the tap reached that button; or, when asked for the labels, it reads
    /// every label in all the languages against the button or panel it sits on. Every check is one "probe:" log line.
    /// </summary>
    public static class Program
    {
        public static int Main(string[] args)
        {
            var options = DesktopOptions.FromCommandLine(args);
            try
            {
                var host = new DesktopHost(options);
                GameRandom.Seed(7);
                Boot.RegisterScenes();
                // The labels' room on an in-process relay, where the other child's device plays beside the game.
                if (Environment.GetEnvironmentVariable("ZUNO_HUD_LABELS") == "1")
                {
                    relay_Hub = new LoopbackRelayHub();
                    var mine = relay_Hub.Endpoint("");
                    mine.recording = false;
                    Zuno.Net.Network__Multiplayer__Relay.service = mine;
                }
                SceneManager.SceneLoaded += name =>
                {
                    if (name == "Title") new SceneObject("Probe").AddComponent<Window.Game.Title_Tap>().host = host;
                    else if (name == "Main")
                    {
                        var p = new SceneObject("Probe").AddComponent<Player>();
                        p.host = host;
                        p.folder = Environment.GetEnvironmentVariable("ZUNO_HUD_SHOTS") ?? "hud";
                        p.labels = Environment.GetEnvironmentVariable("ZUNO_HUD_LABELS") == "1";
                    }
                };
                SceneManager.LoadScene(Boot.FirstScene);
                host.Run();
                return 0;
            }
            catch (Exception e)
            {
                Log.Error("The HUD script could not run: " + e);
                return 1;
            }
        }

        /// <summary>The relay the labels run plays its room on; none for the sizes.</summary>
        public static LoopbackRelayHub relay_Hub;

        public static void Tap(DesktopHost Host, Vector2 Screen_Point) => Window.Game.Program.Tap(Host, Screen_Point);

        /// <summary>A finger held still at a screen point from the frame after next for some frames.</summary>
        public static void Hold(DesktopHost Host, Vector2 Screen_Point, int Frames)
        {
            int x = Mathf.RoundToInt(Screen_Point.x), y = Mathf.RoundToInt(Screen.height - Screen_Point.y);
            int from = Time.frameCount + 2;
            Host.Options.Drags.Add(new ScriptedDrag { X1 = x, Y1 = y, X2 = x, Y2 = y, From = from, To = from + Frames });
        }
    }
}
