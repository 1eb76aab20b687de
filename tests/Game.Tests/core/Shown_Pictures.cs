using System;
using System.Collections.Generic;
using System.Text.RegularExpressions;
using Engine;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    /// <summary>
    /// What the real main scene shows, read as a player sees it: every sprite shown (its object active, the sprite
    /// enabled, its alpha above zero) that names no picture its atlas holds, and a walk through the pages behind the
    /// buttons, tapped as a finger taps them, looking at each page it comes to.
    /// </summary>
    internal sealed class Shown_Pictures
    {
        readonly HeadlessHost host;
        readonly Func<Main> main_Now;
        /// <summary>One frame of the game; a game on a real server gives its replies a moment.</summary>
        public Action Frame;

        public Shown_Pictures(HeadlessHost Host, Func<Main> Main_Now)
        {
            host = Host;
            main_Now = Main_Now;
            Frame = () => host.Frames(1);
        }

        Main main => main_Now();
        Manager mag => main.mag;

        void Frames(int N)
        {
            for (int i = 0; i < N; i++) Frame();
        }

        public static string Path_Of(SceneObject O)
        {
            var p = O.Name;
            for (var q = O.Parent; q != null; q = q.Parent) p = q.Name + "/" + p;
            return p;
        }

        /// <summary>Each shown sprite with no picture, by its place (numbers folded) and what it names, with a count.</summary>
        public static SortedDictionary<string, int> Blank()
        {
            var found = new SortedDictionary<string, int>(StringComparer.Ordinal);
            SceneManager.Walk(o =>
            {
                if (!o.activeInHierarchy) return;
                foreach (var c in o.Components)
                {
                    if (!(c is Sprite s) || !s.enabled || s.alpha <= 0f || s.Exists) continue;
                    string at = Path_Of(o);
                    string key = Regex.Replace(at, "[0-9]+", "#") + (string.IsNullOrEmpty(s.spriteName) ? " names no picture" : " names " + s.atlas + "/" + s.spriteName + ", which is not there");
                    found[key] = found.TryGetValue(key, out int n) ? n + 1 : 1;
                }
            });
            return found;
        }

        /// <summary>The blank sprites shown now, one line each after Where; none when all is well.</summary>
        public static List<string> Blank_Lines(string Where)
        {
            var lines = new List<string>();
            foreach (var kv in Blank()) lines.Add(Where + ": " + kv.Value + " × " + kv.Key);
            return lines;
        }

        public static void None(string Where)
        {
            var lines = Blank_Lines("");
            Xunit.Assert.True(lines.Count == 0, Where + "\n" + string.Join("\n", lines));
        }

        // ---- the walk ----

        bool Playing_An_Instrument()
        {
            var gp = mag.ui.gameplay;
            return gp.piano.active || gp.vibraphone.active || gp.drum_Kit.active || gp.taiko.active || gp.temple_Block.active;
        }

        bool In_Play() => main.state == _State.gameplay.active && !mag.ui.menu.gameObject.activeInHierarchy;

        /// <summary>Back to play the way a player gets there: the back key a page at a time, up from an instrument, the zoom back.</summary>
        public void Back_To_Play()
        {
            for (int i = 0; i < 20; i++)
            {
                // The keyboard a text field opened takes the back key itself.
                if (TextEntry.Active)
                {
                    TextEntry.FeedCancel();
                    Frames(5);
                    continue;
                }
                if (In_Play())
                {
                    // The zoom a walk left is set back as its button does, a step at a time.
                    var cam = mag.camera;
                    if (cam.zoom.state != 1)
                    {
                        if (!cam.zoom.is_Active) cam.Zoom__Input();
                        Frames(20);
                        continue;
                    }
                    // Down on the pad gets up from an instrument.
                    if (Playing_An_Instrument())
                    {
                        Engine.Input.FeedKey(Key.Down, true);
                        Frames(3);
                        Engine.Input.FeedKey(Key.Down, false);
                        Frames(10);
                        continue;
                    }
                    // A panel closes over a few frames: play is back once it has stayed.
                    Frames(30);
                    if (In_Play()) return;
                }
                Engine.Input.FeedKey(Key.Escape, true);
                Frames(1);
                Engine.Input.FeedKey(Key.Escape, false);
                // A fade to and from a page runs its course.
                Frames(30);
            }
            throw new Exception("the back key never came back to play, in state " + main.state);
        }

        /// <summary>Every button shown now that a finger there meets: a short name and the screen point of its middle.</summary>
        List<(string name, Vector2 at)> Buttons()
        {
            var cam = mag.camera.cameras[mag.camera._id.ui];
            var list = new List<(string, Vector2)>();
            SceneManager.Walk(o =>
            {
                if (!o.activeInHierarchy || o.Layer != "UI" || o.tag != MyBehaviour.str_UI) return;
                var c = o.GetComponent<BoxCollider>();
                if (c == null || !c.enabled) return;
                var b = c.WorldBounds;
                var at = cam.WorldToScreenPoint(new Vector2(b.x + b.width / 2f, b.y + b.height / 2f));
                if (at.x < 0 || at.y < 0 || at.x >= Screen.width || at.y >= Screen.height) return;
                if (HitTest.First(cam, at) == c) list.Add((Regex.Replace(Path_Of(o), "^.*?/(?=[^/]+/[^/]+$)", ""), at));
            });
            return list;
        }

        /// <summary>The states the last walk came to.</summary>
        public readonly HashSet<int> Reached = new HashSet<int>();

        /// <summary>
        /// From each page (opened from play by its opener) every button is tapped, and every button of what that
        /// leads to, up to Max_Taps taps; each state's buttons are tried once, from the shortest road to it. A
        /// question's answers do what they say (quit, load, start over) and are left alone. Each page with all it
        /// leads to goes before the next, so what one leaves set (a room) goes only with the pages after it. The
        /// blank sprites of every step are gathered, with the road to them.
        /// </summary>
        public List<string> Walk((string name, Action open)[] Pages, int Max_Taps)
        {
            var wrong = new List<string>();
            Reached.Clear();
            var expanded = new HashSet<int> { _State.gameplay.active };
            var roads = new Queue<(string where, Action open, List<Vector2> taps)>();
            foreach (var (page, open_Page) in Pages)
            {
                roads.Enqueue((page, open_Page, new List<Vector2>()));
                while (roads.Count > 0)
                {
                    var (where, open, taps) = roads.Dequeue();
                    try
                    {
                        Back_To_Play();
                        open();
                        Frames(20);
                        foreach (var at in taps)
                        {
                            host.Tap(at);
                            Frames(40);
                        }
                    }
                    catch (Exception e)
                    {
                        wrong.Add(where + ": " + e.GetType().Name + " " + e.Message);
                        continue;
                    }
                    wrong.AddRange(Blank_Lines(where));
                    Reached.Add(main.state);
                    if (taps.Count == Max_Taps || mag.ui.message.root.activeInHierarchy) continue;
                    if (taps.Count > 0 && !expanded.Add(main.state)) continue;
                    foreach (var (button, at) in Buttons()) roads.Enqueue((where + " > " + button, open, new List<Vector2>(taps) { at }));
                }
            }
            return wrong;
        }
    }
}
