using System;
using System.Collections;
using System.Collections.Generic;
using System.IO;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.UI;

namespace Window.Pages
{
    /// <summary>A walk through the menu pages, one step a frame; a step that hands back another runs that one first.</summary>
    public abstract class Walker : Component
    {
        public DesktopHost host;
        public string folder;
        public int failures, checks;
        readonly Stack<IEnumerator> script = new Stack<IEnumerator>();
        bool started, title_Tapped;
        int shot;

        protected static Main Main_Now => SceneManager.FindObjectOfType<Main>();
        protected Manager mag => Main_Now.mag;
        protected UI__Menu menu => mag.ui.menu;
        protected int state => Main_Now != null ? Main_Now.state : -1;

        public override void Update()
        {
            if (!started)
            {
                // The title waits for a tap before the game starts.
                var title = SceneManager.FindObjectOfType<Title>();
                if (title != null && title.state == title.__state.stay && !title_Tapped)
                {
                    title_Tapped = true;
                    host.Options.Taps.Add(new ScriptedTap { X = Screen.width / 2, Y = Screen.height / 2, Frame = Time.frameCount + 2 });
                }
                var main = Main_Now;
                if (main == null || main.state != _State.gameplay.active) return;
                started = true;
                Directory.CreateDirectory(folder);
                script.Push(Walk());
            }
            while (script.Count > 0)
            {
                var top = script.Peek();
                bool more;
                try { more = top.MoveNext(); }
                catch (Exception e)
                {
                    Check(false, "the walk stopped: " + e);
                    script.Clear();
                    Application.Quit();
                    return;
                }
                if (!more) { script.Pop(); continue; }
                if (top.Current is IEnumerator inner) { script.Push(inner); continue; }
                break;
            }
        }

        protected void Check(bool Ok, string What)
        {
            checks++;
            if (!Ok) failures++;
            Log.Info("probe: " + (Ok ? "ok " : "FAIL ") + What);
        }

        protected static IEnumerator Wait(int Frames)
        {
            for (int i = 0; i < Frames; i++) yield return null;
        }

        protected IEnumerator Until(Func<bool> Done, int Frames, string What)
        {
            int n = 0;
            while (!Safe(Done) && n++ < Frames) yield return null;
            Check(Safe(Done), What);
        }

        /// <summary>As <see cref="Until"/>, counting no check: the caller checks what it waited for.</summary>
        protected static IEnumerator Until_Quiet(Func<bool> Done, int Frames)
        {
            for (int n = 0; !Safe(Done) && n < Frames; n++) yield return null;
        }

        /// <summary>
        /// As <see cref="Until"/> for what the server answers: on the clock, up to Seconds, each frame a little
        /// late so that a slow answer costs the walk few frames.
        /// </summary>
        protected IEnumerator Until_Answered(Func<bool> Done, double Seconds, string What)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            while (!Safe(Done) && clock.Elapsed.TotalSeconds < Seconds)
            {
                System.Threading.Thread.Sleep(2);
                yield return null;
            }
            Check(Safe(Done), What);
        }

        static bool Safe(Func<bool> F)
        {
            try { return F(); }
            catch (Exception) { return false; }
        }

        /// <summary>A tap on the middle of a drawn UI object, as the window feels a mouse click there.</summary>
        protected IEnumerator Tap(SceneObject O)
        {
            Tap_Soon(O);
            yield return Wait(8);
            Tapped();
        }

        /// <summary>A tap two frames on, not waited for: what comes of it may pass within a few frames.</summary>
        protected void Tap_Soon(SceneObject O)
        {
            var p = O.transform.position;
            var s = mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(new Vector2(p.x, p.y));
            Tapping();
            host.Options.Taps.Add(new ScriptedTap { X = Mathf.RoundToInt(s.x), Y = Mathf.RoundToInt(Screen.height - s.y), Frame = Time.frameCount + 2 });
        }

        /// <summary>Before a tap lands: what the screen shows is what the tap leaves.</summary>
        protected virtual void Tapping() { }

        /// <summary>Once a tap has landed.</summary>
        protected virtual void Tapped() { }

        /// <summary>The pictures from here on go to another folder, numbered from the first again.</summary>
        protected void Pictures_To(string Folder)
        {
            folder = Folder;
            shot = 0;
            Directory.CreateDirectory(folder);
        }

        protected IEnumerator Shot(string Name)
        {
            shot++;
            host.RequestScreenshot(Path.Combine(folder, shot.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "_" + Name + ".png"));
            yield return Wait(3);
        }

        protected abstract IEnumerator Walk();
    }
}
