using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;

namespace Window.Camera
{
    /// <summary>
    /// The real game in a window, its camera switched on as a player does it: the storage shelf, its second page, the
    /// camera window and its toggle. The camera is the video file named by ZUNO_CAMERA_VIDEO, or none when it is not
    /// set. The script prints "probe:" lines: what the backdrop's picture holds and where it and the note are drawn.
    /// </summary>
    public static class Program
    {
        public static int Main(string[] args)
        {
            var options = DesktopOptions.FromCommandLine(args);
            try
            {
                var host = new DesktopHost(options);
                // The machine's own camera never takes part: the test's video, or no camera at all.
                string video = Environment.GetEnvironmentVariable("ZUNO_CAMERA_VIDEO");
                host.WebCams = string.IsNullOrEmpty(video) ? new NoWebCam() : DesktopWebCam.FromFiles(video);
                GameRandom.Seed(7);
                Boot.RegisterScenes();
                SceneManager.SceneLoaded += name =>
                {
                    if (name == "Title") new SceneObject("Probe").AddComponent<Window.Game.Title_Tap>().host = host;
                    else if (name == "Main") new SceneObject("Probe").AddComponent<Player>().host = host;
                };
                SceneManager.LoadScene(Boot.FirstScene);
                host.Run();
                return 0;
            }
            catch (Exception e)
            {
                Log.Error("The camera script could not run: " + e);
                return 1;
            }
        }
    }

    public sealed class Player : Component
    {
        public DesktopHost host;
        Manager mag;
        readonly Stack<IEnumerator> script = new Stack<IEnumerator>();

        public override void Update()
        {
            if (mag == null)
            {
                var main = SceneManager.FindObjectOfType<Main>();
                if (main == null || main.state != _State.gameplay.active || main.mag.startup == null || main.mag.startup.active) return;
                mag = main.mag;
                script.Push(Script());
            }
            while (script.Count > 0)
            {
                var top = script.Peek();
                if (!top.MoveNext()) { script.Pop(); continue; }
                if (top.Current is IEnumerator inner) { script.Push(inner); continue; }
                break;
            }
        }

        static IEnumerator Wait(int Frames)
        {
            for (int i = 0; i < Frames; i++) yield return null;
        }

        Engine.Camera Ui_Camera => mag.camera.cameras[mag.camera._id.ui];
        Engine.Camera World_Camera => mag.camera.cameras[mag.camera._id._default];

        IEnumerator Tap(SceneObject O)
        {
            var c = O.GetComponent<BoxCollider>() ?? O.GetComponentInChildren<BoxCollider>();
            var b = c.WorldBounds;
            Window.Game.Program.Tap(host, Ui_Camera.WorldToScreenPoint(new Vector2(b.x + b.width / 2f, b.y + b.height / 2f)));
            yield return Wait(6);
        }

        static string Ints(params float[] V)
        {
            var s = new string[V.Length];
            for (int i = 0; i < V.Length; i++) s[i] = ((int)V[i]).ToString(CultureInfo.InvariantCulture);
            return string.Join(" ", s);
        }

        // A widget's rectangle on the screen, in pixels from the top-left: left top right bottom.
        string Rect(Widget W, Engine.Camera Cam)
        {
            var r = W.LocalRect;
            var t = W.gameObject.transform;
            var a = Cam.WorldToScreenPoint(t.TransformPoint(new Vector2(r.xMin, r.yMin)));
            var b = Cam.WorldToScreenPoint(t.TransformPoint(new Vector2(r.xMax, r.yMax)));
            return Ints(Math.Min(a.x, b.x), Screen.height - Math.Max(a.y, b.y), Math.Max(a.x, b.x), Screen.height - Math.Min(a.y, b.y));
        }

        IEnumerator Script()
        {
            yield return Wait(30);
            var gp = mag.ui.gameplay;
            var w = gp.window;
            var cam = mag.bg._camera;
            yield return Tap(gp.storage.button_Root);
            yield return Tap(gp.storage.button_Toggle_Obj);
            yield return Tap(gp.storage.button_Camera_Obj);
            Log.Info("probe: window " + (w.active && w.windows[w._states.camera].activeInHierarchy ? "camera" : "closed"));
            yield return Tap(w.button_Camera_Toggle_Obj);
            // The half-second wait and the half-second fade, and a little more; the video's first frame comes from
            // its own thread, in its own time, so a busy machine may take longer.
            yield return Wait(80);
            for (int i = 0; i < 600 && cam.webcam_Open && cam.webcam_Texture.Width <= 2; i++) yield return null;
            Log.Info("probe: toggle " + w.button_Camera_Toggle_Sprite.spriteName);
            if (cam.webcam_Texture != null && cam.texture_Obj.activeInHierarchy)
            {
                var t = cam.webcam_Texture;
                var c = t.GetPixel(t.Width / 2, t.Height * 3 / 4);
                Log.Info("probe: frame " + Ints(t.Width, t.Height, c.R8, c.G8, c.B8) + " alpha " + cam.ui_Texture.alpha.ToString("0.00", CultureInfo.InvariantCulture));
                Log.Info("probe: picture at " + Rect(cam.ui_Texture, World_Camera));
            }
            else Log.Info("probe: no picture");
            bool note = w.camera_Note_Root.activeInHierarchy;
            Log.Info("probe: note " + (note ? w.camera_Note_Labels[0].text : "none"));
            if (note) Log.Info("probe: note at " + Rect(w.camera_Note_Labels[0], Ui_Camera));
            // The window and the shelf put away, the backdrop shows as in play.
            if (cam.texture_Obj.activeInHierarchy)
            {
                yield return Tap(w.close__Root);
                yield return Tap(gp.storage.button_Root);
                Log.Info("probe: window " + (w.active ? "open" : "closed") + " picture at " + Rect(cam.ui_Texture, World_Camera));
            }
            Log.Info("probe: done");
            yield return Wait(2);
            Application.Quit();
        }
    }
}
