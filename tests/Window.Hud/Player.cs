/*
 * Runs a scripted session inside the live game and logs a result for each check. Update waits
 * until gameplay is active, then pushes Script onto a stack of iterators and advances it frame by
 * frame; Script runs either the labels or the window sizes, logs the totals and quits. The helpers
 * that take time are iterators too and must be yielded, as merely calling one does nothing. The
 * host, folder and labels fields have to be set before gameplay becomes active, because the script
 * reads them from then on.
 */
using System.Collections;
using System.Collections.Generic;
using System.IO;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.UI;

namespace Window.Hud
{
    /// <summary>The script in play, one step per frame: resize, picture and tap every button; or read the labels.</summary>
    public sealed partial class Player : Component
    {
        public DesktopHost host;
        public string folder;
        public bool labels;
        Manager mag;
        /// <summary>
        /// The innermost running iterator is on top, and those below wait for it to finish.
        /// </summary>
        readonly Stack<IEnumerator> script = new Stack<IEnumerator>();
        int failures, checks;
        string size = "";

        public override void Update()
        {
            // A null mag also means the script has not started, so setting it once keeps Script
            // from being pushed again.
            if (mag == null)
            {
                var main = SceneManager.FindObjectOfType<Main>();
                if (main == null || main.state != _State.gameplay.active) return;
                mag = main.mag;
                script.Push(Script());
            }
            // A finished iterator is popped and its caller resumes in the same frame, and a nested
            // one starts in the same frame; only a yield of something else, such as null, ends the
            // frame's work. So Wait(3) holds its caller for three frames and Wait(0) for none.
            while (script.Count > 0)
            {
                var top = script.Peek();
                if (!top.MoveNext()) { script.Pop(); continue; }
                if (top.Current is IEnumerator inner) { script.Push(inner); continue; }
                break;
            }
        }

        void Check(bool Ok, string What)
        {
            checks++;
            // A failure is only counted and logged, and the script carries on with the next check.
            if (!Ok) failures++;
            Log.Info("probe: " + (Ok ? "ok " : "FAIL ") + What);
        }

        UI__Gameplay gp => mag.ui.gameplay;
        Main main => mag.main;
        Camera Ui_Camera => mag.camera.cameras[mag.camera._id.ui];
        string Language => _Language.Id__To__Data_Name(Global.setting.language);

        static IEnumerator Wait(int Frames)
        {
            for (int i = 0; i < Frames; i++) yield return null;
        }

        IEnumerator Until(System.Func<bool> Condition, int Frames)
        {
            // The condition is tested before each yield, so one that already holds costs no frame.
            // Running out of frames ends the wait silently, and a caller that cares must test the
            // condition again, as Resize does.
            for (int i = 0; i < Frames && !Condition(); i++) yield return null;
        }

        IEnumerator Settle()
        {
            var cam = mag.camera;
            // Both the camera's move and its zoom must be over, since touch points are worked out
            // through a camera and pictures should show a still view.
            yield return Until(() => !cam._position.active && !cam.zoom.is_Active, 600);
            yield return null;
        }

        IEnumerator Shot(string Name)
        {
            host.RequestScreenshot(Path.Combine(folder, Name + ".png"));
            yield return Wait(3);
            // This line tells that the picture was requested three frames ago, not that the file
            // was written.
            Log.Info("probe: picture " + Name);
        }

        // The middle of an object's touch area on the screen.
        Vector2 Point(SceneObject O)
        {
            var c = O.GetComponent<BoxCollider>();
            var b = c.WorldBounds;
            return Ui_Camera.WorldToScreenPoint(new Vector2(b.x + b.width / 2f, b.y + b.height / 2f));
        }

        // Whether a tap at the middle of the button meets the button first, or what is one with it: its other touch
        // areas, the panel it lies on.
        void Check_On_Top(SceneObject O, string Name, params SceneObject[] Same)
        {
            var hit = HitTest.First(Ui_Camera, Point(O));
            // An object listed in Same counts as a hit as well; hitting nothing at all fails.
            bool ok = hit != null && (hit.gameObject == O || System.Array.IndexOf(Same, hit.gameObject) >= 0);
            Check(ok, Name + " is the first thing under a tap on it" + size + (hit != null && !ok ? " (not " + hit.gameObject.Name + ")" : ""));
        }

        /// <summary>A tap on the button where it is drawn, through the window's input.</summary>
        IEnumerator Tap(SceneObject O, string Name, params SceneObject[] Same)
        {
            Check_On_Top(O, Name, Same);
            // The tap is sent even when the check above failed, and the five frames give the game
            // time to respond before the caller looks at the result.
            Program.Tap(host, Point(O));
            yield return Wait(5);
        }

        IEnumerator Key(Key K)
        {
            // The key is down for a single frame, two ahead. Called at frame 100, it is pressed at
            // 102 and the caller resumes at 104, after the press.
            int from = Time.frameCount + 2;
            host.Options.Keys.Add(new ScriptedKey { Key = K, From = from, To = from });
            yield return Wait(4);
        }

        IEnumerator Resize(int W, int H)
        {
            Screen.RequestSize(W, H);
            yield return Until(() => Screen.width == W && Screen.height == H, 120);
            yield return Wait(6);
            // Starts with a space because it is appended to check messages. It holds the requested
            // size even if the window never reached it, which the next check reports.
            size = " at " + W + "x" + H;
            Check(Screen.width == W && Screen.height == H, "the window is " + W + "x" + H + " (" + Screen.width + "x" + Screen.height + ")");
        }

        // With the right hand strong, the free-candy offer stands over the pad, on whichever side the reading puts it.
        void Free_Beside_Pad()
        {
            Rect? free = null, pad = null;
            foreach (var (name, r) in Zuno.Tests.UI.Hud_Rects.Shown(mag))
            {
                if (name == "free candy") free = r;
                if (name == "pad") pad = r;
            }
            // Without both elements on screen, or with strong_Hand at 0, no check is recorded.
            if (free == null || pad == null || Global.setting.player.strong_Hand == 0) return;
            float middle = Zuno.Tests.UI.Hud_Rects.View(mag).center.x;
            // The product is positive only when both centres lie on the same side of the middle.
            // With the middle at 100, centres at 140 and 160 give 40 * 60 = 2400 and pass; 140 and
            // 60 give 40 * -40 = -1600 and fail. Edges that just touch vertically pass.
            Check((free.Value.center.x - middle) * (pad.Value.center.x - middle) > 0f && free.Value.yMin >= pad.Value.yMax,
                "FREE " + free.Value.center + " stands over the pad " + pad.Value.center + size);
        }

        IEnumerator Script()
        {
            Directory.CreateDirectory(folder);
            yield return Wait(30);
            yield return Settle();
            if (labels) yield return Labels();
            else yield return Sizes();
            Log.Info("probe: done, " + checks + " checks, " + failures + " failed");
            yield return Wait(2);
            Application.Quit();
        }

        IEnumerator Sizes()
        {
            foreach (var (w, h) in new[] { (856, 480), (1240, 480), (600, 480) })
            {
                yield return Resize(w, h);
                yield return Settle();
                // If the offer does not appear within 600 frames the run goes on, and
                // Free_Beside_Pad then finds nothing to compare.
                yield return Until(() => gp.free_Candy.button_Obj.activeInHierarchy, 600);
                yield return Wait(30);
                yield return Shot("hud_" + Language + "_" + w + "x" + h);
                // An empty string means no faults; otherwise the text is added to the failure
                // line.
                string faults = Zuno.Tests.UI.Hud_Rects.Faults(mag);
                Check(faults.Length == 0, "every HUD element inside the view and off the others" + size + (faults.Length > 0 ? ":\n" + faults : ""));
                string bar = Zuno.Tests.UI.Hud_Rects.Toolbar_Faults(mag);
                Check(bar.Length == 0, "the toolbar's buttons keep off each other" + size + (bar.Length > 0 ? ":\n" + bar : ""));
                Free_Beside_Pad();
                yield return Buttons();
                yield return Tone_Buttons();
            }
        }
    }
}
