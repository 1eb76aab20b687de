using System;
using System.Collections.Generic;
using System.Globalization;
using System.Reflection;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Scenery;

namespace Bench.Window
{
    /// <summary>
    /// Random play in the window for some minutes, as a child at the screen: about one action a second, each a tap on
    /// a button of what is showing (the HUD, its shelf and windows, the menus and their pages), a tap or a stroke in
    /// the world (building), a walk or a jump, a zoom step, or the back key. Questions that would leave the world
    /// (quit, the guide, another world) or reach the network are answered no by the back key. Prints the resident
    /// memory every minute and, at the end, the largest holders.
    /// </summary>
    sealed class Soak
    {
        readonly DesktopHost host;
        readonly Random dice;
        readonly double minutes;
        readonly Dictionary<int, string> state_Names = new Dictionary<int, string>();
        readonly List<BoxCollider> buttons = new List<BoxCollider>();
        readonly List<long> rss = new List<long>();
        double start_At = -1, next_Minute;
        int next_Action, actions, backs;
        public bool done;

        public Soak(DesktopHost Host, double Minutes, int Seed)
        {
            host = Host;
            minutes = Minutes;
            dice = new Random(Seed);
        }

        // Every state's name, for the log and for the questions the walk does not answer yes.
        void Name_States(Type T, object O, string Prefix)
        {
            foreach (var f in T.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance))
            {
                if (f.IsStatic != (O == null)) continue;
                object v = f.GetValue(O);
                if (f.FieldType == typeof(int)) state_Names[(int)v] = Prefix + f.Name;
                else if (v != null && f.FieldType.IsClass && f.FieldType != typeof(string)) Name_States(f.FieldType, v, Prefix + f.Name + ".");
            }
        }

        string State_Name(int S) => state_Names.TryGetValue(S, out var n) ? n : S.ToString(CultureInfo.InvariantCulture);

        static readonly string[] refused =
        {
            "network.", "menu._quit.", "menu._tutorial.", "menu.rate_It_Confirm", "menu.homepage_Confirm", "menu.download", "menu.message",
            "menu.contact", "menu._world._new.confirm", "menu._world.load_Confirm", "menu._world.delete_Confirm", "gameplay.tutorial_Skip_Confirm",
        };

        static bool Refused(string Name)
        {
            foreach (var r in refused) if (Name.StartsWith(r, StringComparison.Ordinal)) return true;
            return false;
        }

        public void Update(Manager Mag, double Now_Ms)
        {
            if (done) return;
            var ci = CultureInfo.InvariantCulture;
            if (start_At < 0)
            {
                // The states are numbered at start-up.
                Name_States(typeof(_State), null, "");
                start_At = Now_Ms;
                next_Minute = Now_Ms;
                next_Action = Time.frameCount + 60;
            }
            if (Now_Ms >= next_Minute)
            {
                long kb = Holders.Rss_Kb();
                rss.Add(kb);
                var gc = GC.GetGCMemoryInfo();
                Console.WriteLine("minute " + (rss.Count - 1) + ": " + (kb / 1024.0).ToString("0", ci) + " MB resident, managed heap "
                    + (GC.GetTotalMemory(false) / 1048576.0).ToString("0", ci) + " MB of " + (gc.TotalCommittedBytes / 1048576.0).ToString("0", ci)
                    + " MB committed, " + Holders.Counts(host) + ", " + actions + " actions, state " + State_Name(Mag.main.state));
                if (Environment.GetEnvironmentVariable("BENCH_AGGRESSIVE") != null && rss.Count > 1)
                {
                    var w = System.Diagnostics.Stopwatch.StartNew();
                    GC.Collect(2, GCCollectionMode.Aggressive, true, true);
                    double ms = w.Elapsed.TotalMilliseconds;
                    System.Threading.Thread.Sleep(200);
                    Console.WriteLine("  aggressive collection: " + ms.ToString("0.0", ci) + " ms, resident " + (Holders.Rss_Kb() / 1024.0).ToString("0", ci) + " MB after, committed "
                        + (GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0).ToString("0", ci) + " MB");
                }
                string grew = Holders.Branch_Changes();
                if (grew.Length > 0) Console.WriteLine("  objects:" + grew);
                next_Minute += 60000;
                if (rss.Count > minutes)
                {
                    long max = 0;
                    foreach (long r in rss) max = Math.Max(max, r);
                    Console.WriteLine("soak: " + actions + " actions (" + backs + " questions refused) in " + minutes.ToString("0", ci) + " minutes; resident "
                        + (rss[0] / 1024.0).ToString("0", ci) + " MB at the start, " + (max / 1024.0).ToString("0", ci) + " MB at most, "
                        + (rss[rss.Count - 1] / 1024.0).ToString("0", ci) + " MB at the end, peak " + (Holders.Peak_Kb() / 1024.0).ToString("0", ci) + " MB");
                    Holders.Print(host, Mag);
                    Holders.Print_Objects();
                    done = true;
                    return;
                }
            }
            if (Time.frameCount < next_Action) return;
            next_Action = Time.frameCount + 30 + dice.Next(60);
            actions++;
            string state = State_Name(Mag.main.state);
            // The guide, as a returning player has it done.
            if (Mag.tutorial != null && Mag.tutorial.active)
            {
                Mag.tutorial.Input__Skip__Confirm__Yes();
                return;
            }
            if (Refused(state))
            {
                backs++;
                Key(Engine.Key.Escape, 1);
                return;
            }
            int roll = dice.Next(100);
            if (roll < 50) Tap_A_Button(Mag);
            else if (roll < 62) Build(Mag);
            else if (roll < 80) Walk();
            else if (roll < 88) Key(Engine.Key.Z, 1);
            else if (roll < 94) Key(Engine.Key.Escape, 1);
            else Tap(Mag.ui.gameplay.button_Menu_Obj, Mag);
        }

        void Key(Key K, int Frames) => host.Options.Keys.Add(new ScriptedKey { Key = K, From = Time.frameCount + 1, To = Time.frameCount + Frames });

        void Walk()
        {
            var k = dice.Next(3) switch { 0 => Engine.Key.Left, 1 => Engine.Key.Right, _ => Engine.Key.Space };
            Key(k, 10 + dice.Next(80));
            if (dice.Next(3) == 0) Key(Engine.Key.Space, 5);
        }

        // A tap, or now and then a stroke, somewhere in the middle of the window: a tile put or taken away, a row painted.
        void Build(Manager Mag)
        {
            int w = host.Options.WindowWidth, h = host.Options.WindowHeight;
            int x = w / 8 + dice.Next(w * 3 / 4), y = h / 4 + dice.Next(h / 2);
            if (dice.Next(4) == 0)
            {
                int from = Time.frameCount + 2;
                host.Options.Drags.Add(new ScriptedDrag { X1 = x, Y1 = y, X2 = Math.Clamp(x + dice.Next(-200, 200), 0, w - 1), Y2 = y, From = from, To = from + 20 });
            }
            else host.Options.Taps.Add(new ScriptedTap { X = x, Y = y, Frame = Time.frameCount + 2 });
        }

        // A tap on one of the buttons of what is showing, found as the touch finds them.
        void Tap_A_Button(Manager Mag)
        {
            buttons.Clear();
            var ui = Mag.camera.cameras[Mag.camera._id.ui];
            var roots = SceneManager.Roots;
            for (int i = 0; i < roots.Count; i++) Collect(roots[i], ui.cullingLayer);
            if (buttons.Count == 0) return;
            var b = buttons[dice.Next(buttons.Count)];
            Tap(b.gameObject, Mag);
        }

        void Collect(SceneObject O, string Layer)
        {
            if (!O.IsAlive || !O.activeSelf) return;
            if (O.Layer == Layer)
            {
                var c = O.GetComponent<BoxCollider>();
                if (c != null && c.enabled) buttons.Add(c);
            }
            for (int i = 0; i < O.Children.Count; i++) Collect(O.Children[i], Layer);
        }

        void Tap(SceneObject O, Manager Mag)
        {
            if (O == null || !O.activeInHierarchy) return;
            var p = O.transform.position;
            var s = Mag.camera.cameras[Mag.camera._id.ui].WorldToScreenPoint(new Vector2(p.x, p.y));
            int x = Mathf.RoundToInt(s.x), y = Mathf.RoundToInt(Screen.height - s.y);
            if (x < 0 || y < 0 || x >= Screen.width || y >= Screen.height) return;
            host.Options.Taps.Add(new ScriptedTap { X = x, Y = y, Frame = Time.frameCount + 2 });
        }
    }

    /// <summary>
    /// Photos in a row in the window, after half a minute of play: each taken as the photo button takes it, its menu
    /// opened and closed again. Prints the resident memory before the first, at the most while they are taken, and
    /// some seconds after the last menu closed, with the holders before and after.
    /// </summary>
    sealed class Photos
    {
        readonly int count;
        int taken, closed, wait_Until = -1, settled;
        const int settle_First = 1800;
        const int settle_Frames = 600;
        long start_Kb, most_Kb, allocated;
        public bool done;

        readonly DesktopHost host;

        public Photos(DesktopHost Host, int Count)
        {
            host = Host;
            count = Count;
        }


        public void Update(Manager Mag)
        {
            if (done) return;
            var photo = Mag.ui.gameplay.photo;
            // As play has it after its first half-minute: the clips decoded ahead, the first frames' code compiled.
            if (settled < settle_First || _Sound.Decode__Pending)
            {
                settled++;
                return;
            }
            if (start_Kb == 0)
            {
                start_Kb = Holders.Rss_Kb();
                Holders.Print(host, Mag);
                wait_Until = Time.frameCount + 60;
                return;
            }
            // Read a few times a second: the read allocates, and a read every frame would keep the heap from
            // ever seeing a quiet second.
            if (Time.frameCount % 15 == 0) most_Kb = Math.Max(most_Kb, Holders.Rss_Kb());
            if (Time.frameCount < wait_Until) return;
            if (Mag.main.Term__State(_State.menu.photo))
            {
                photo.Input_Menu_Close();
                closed++;
                wait_Until = Time.frameCount + (closed < count ? 20 : settle_Frames);
                return;
            }
            if (taken < count)
            {
                if (Mag.main.state != _State.gameplay.active) return;
                if (taken == 0) allocated = GC.GetTotalAllocatedBytes(false);
                photo.Take_Photo();
                taken++;
                wait_Until = Time.frameCount + 5;
                return;
            }
            if (closed < count) return;
            var ci = CultureInfo.InvariantCulture;
            long end = Holders.Rss_Kb();
            Console.WriteLine("allocated " + ((GC.GetTotalAllocatedBytes(false) - allocated) / 1048576.0 / count).ToString("0.0", ci) + " MB a photo");
            Console.WriteLine(count + " photos in a row: resident " + (start_Kb / 1024.0).ToString("0", ci) + " MB before, " + (most_Kb / 1024.0).ToString("0", ci)
                + " MB at most, " + (end / 1024.0).ToString("0", ci) + " MB " + settle_Frames / 60 + " s after the photo menu closed ("
                + ((end - start_Kb) / 1024.0).ToString("+0;-0", ci) + " MB); managed heap " + (GC.GetTotalMemory(false) / 1048576.0).ToString("0", ci) + " MB of "
                + (GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0).ToString("0", ci) + " MB committed");
            Holders.Print(host, Mag);
            done = true;
        }
    }
}
