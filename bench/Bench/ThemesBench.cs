using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Bench
{
    /// <summary>
    /// The view filled by one group of tile themes at night, every switchable tile at its last state (lamps lit,
    /// pinwheels turning, traffic lights running, fires burning, cookers alight, fans sweeping) and the swings pushed.
    /// A town group times a park with its playground, a street and a village; a furnish group a furnished house and
    /// the Japanese objects; a factory group circuits, belts, gears and blocks, and text tiles; a stage group the stage
    /// with the small themes, and candy land with the tourist train; interleaved round after round. Per scene it prints the mean and
    /// 99th percentile of the frame and of the tile-sprite pass (the animated redraws, the tile states and the light
    /// effects), the bytes a frame allocates, and the cost of redrawing the whole view once (as a jump across the
    /// world does), each as min / median / max over the rounds.
    /// Usage: Bench --themes [town|furnish|factory|stage] [ROUNDS] [FRAMES]
    /// </summary>
    static class ThemesBench
    {
        sealed class Scene
        {
            public string name;
            public int[] slot_Types;
            public readonly List<double> frame_Mean = new List<double>(), frame_P99 = new List<double>(), pass_Mean = new List<double>(),
                pass_P99 = new List<double>(), bytes = new List<double>(), pass_Bytes = new List<double>(), redraw = new List<double>();
            public int placed, animated;
            /// <summary>Text tiles of the slot types are placed too, each reading "ZUNO".</summary>
            public bool text;
        }

        static Scene[] Group(string Name)
        {
            var s = _Tile.slot_Type;
            if (Name == "town")
                return new[]
                {
                    // The same frame with the view left empty, to tell the themes' share from the rest of the frame.
                    new Scene { name = "empty view", slot_Types = new int[0] },
                    new Scene { name = "park", slot_Types = new[] { s.park } },
                    new Scene { name = "street", slot_Types = new[] { s.street } },
                    new Scene { name = "village", slot_Types = new[] { s.village } },
                };
            if (Name == "furnish")
                return new[]
                {
                    new Scene { name = "empty view", slot_Types = new int[0] },
                    // A furnished house: furniture, kitchen and bathroom, household objects, the entrance, the garden
                    // and platforms; then the Japanese objects.
                    new Scene
                    {
                        name = "house",
                        slot_Types = new[] { s.home.furniture.a, s.home.furniture.b, s.home._object, s.home.kitchen, s.home.toilet, s.home.entrance, s.home.garden, s.home.other },
                    },
                    new Scene { name = "japanese objects", slot_Types = new[] { s.japanese._object } },
                };
            if (Name == "factory")
                return new[]
                {
                    new Scene { name = "empty view", slot_Types = new int[0] },
                    // Circuits, belts, gears, wheels and treads switched on, with blocks; then text tiles.
                    new Scene { name = "factory", slot_Types = new[] { s.factory, s.block } },
                    new Scene { name = "text tiles", slot_Types = new[] { s.text._string }, text = true },
                };
            if (Name == "stage")
                return new[]
                {
                    new Scene { name = "empty view", slot_Types = new int[0] },
                    new Scene { name = "stage and small themes", slot_Types = new[] { s.stage, s.fantasy, s.digital, s.other, s.special } },
                    new Scene { name = "candy land and train", slot_Types = new[] { s.candy_Land, s.tourist_Train } },
                };
            return null;
        }

        public static int Run(HeadlessHost Host, string Group_Name, int Rounds, int Frames)
        {
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            var scenes = Group(Group_Name);
            if (scenes == null) { Console.Error.WriteLine("No theme group " + Group_Name + " (town, furnish, factory, stage)."); return 2; }
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            mag.bg.period.is_Night = true;
            for (int r = -1; r < Rounds; r++)
                foreach (var sc in scenes)
                {
                    Clear(mag);
                    Build(mag, sc);
                    // Long enough for the placed tiles to be written away: the figures are of steady play.
                    Host.Frames(900);
                    Measure(Host, mag, sc, Frames, r >= 0);
                }
            Clear(mag);

            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine("themes " + Group_Name + ", " + Rounds + " interleaved rounds of " + Frames + " frames at night (min / median / max over the rounds)");
            foreach (var sc in scenes)
            {
                Console.WriteLine("  " + sc.name + ": " + sc.placed + " tiles in view, " + sc.animated + " animated cells");
                Console.WriteLine("    frame        mean " + Spread(sc.frame_Mean, "0.000") + " ms, p99 " + Spread(sc.frame_P99, "0.000") + " ms, " + Spread(sc.bytes, "0") + " B a frame");
                Console.WriteLine("    tile sprites mean " + Spread(sc.pass_Mean, "0.000") + " ms, p99 " + Spread(sc.pass_P99, "0.000") + " ms, " + Spread(sc.pass_Bytes, "0") + " B a pass");
                Console.WriteLine("    whole view redrawn once " + Spread(sc.redraw, "0.00") + " ms");
            }
            Console.WriteLine("load: " + Load());
            return 0;
        }

        static void Measure(HeadlessHost Host, Manager Mag, Scene Sc, int Frames, bool Keep)
        {
            var ts = Mag.tile_Sprite;
            var tiles = Mag.tile.tiles;
            var frame = new double[Frames];
            var pass = new double[Frames];
            var watch = new Stopwatch();
            long bytes = 0, pass_Bytes = 0;
            for (int i = 0; i < Frames; i++)
            {
                if (i % 60 == 0) Push_Swings(Mag);
                long b = GC.GetAllocatedBytesForCurrentThread();
                watch.Restart();
                Host.Step(Host.FrameTime, false);
                Host.RenderFrame();
                frame[i] = watch.Elapsed.TotalMilliseconds;
                bytes += GC.GetAllocatedBytesForCurrentThread() - b;
                // The frame's own tile-sprite work once more, on its own, for its share of the frame.
                b = GC.GetAllocatedBytesForCurrentThread();
                watch.Restart();
                ts.animation._Update(tiles);
                ts.state._Update(tiles);
                ts.effect._Update();
                pass[i] = watch.Elapsed.TotalMilliseconds;
                pass_Bytes += GC.GetAllocatedBytesForCurrentThread() - b;
            }
            int animated = 0;
            foreach (var t in ts.animation.types) if (t.active) animated += t.position.Count;
            Sc.animated = animated;
            // The whole view at once, a few times.
            double redraw = double.MaxValue;
            for (int k = 0; k < 5; k++)
            {
                Mag.graphic.Refresh_Now();
                watch.Restart();
                Mag.graphic.Refresh();
                redraw = Math.Min(redraw, watch.Elapsed.TotalMilliseconds);
            }
            if (!Keep) return;
            Sc.frame_Mean.Add(Mean(frame));
            Sc.frame_P99.Add(P99(frame));
            Sc.pass_Mean.Add(Mean(pass));
            Sc.pass_P99.Add(P99(pass));
            Sc.bytes.Add((double)bytes / Frames);
            Sc.pass_Bytes.Add((double)pass_Bytes / Frames);
            Sc.redraw.Add(redraw);
        }

        // ---- the scene ----

        // The cells of the view, in world columns and rows, around the player.
        static void View(Manager Mag, out int X0, out int Y0, out int W, out int H)
        {
            var p = Mag.player.phy.position.world;
            var d = Mag.tile.display_Size;
            W = d.width;
            H = d.height;
            X0 = (int)(p.x / 16f) - W / 2;
            Y0 = Math.Max(0, (int)(p.y / 16f) - H / 2);
            if (Y0 + H > Mag.tile.world_Size.height) H = Mag.tile.world_Size.height - Y0;
        }

        static void Clear(Manager Mag)
        {
            View(Mag, out int x0, out int y0, out int w, out int h);
            var t = Mag.tile;
            // The player keeps the ground under its feet, or it falls through every scene to the world's foot.
            int px = t.X__Loop((int)(Mag.player.phy.position.world.x / 16f)), py = (int)(Mag.player.phy.position.world.y / 16f);
            for (int x = x0; x < x0 + w; x++)
                for (int y = y0; y < y0 + h; y++)
                    for (int d = 0; d < _Tile.depth.number; d++)
                    {
                        int cx = t.X__Loop(x);
                        if (Math.Abs(cx - px) <= 1 && y < py) continue;
                        if (t.tiles[cx, y, d].exist) t.change.Remove(new Vector2(cx, y), d);
                    }
        }

        // Every id of the scene's themes in turn, put where it fits, leaving the player's column free.
        static void Build(Manager Mag, Scene Sc)
        {
            var ids = new List<int>();
            foreach (int st in Sc.slot_Types)
            {
                var range = _Tile.slot_Types[st];
                for (int id = range.slot.start; id <= range.all; id++)
                    if (Tile__Manager.Term__Id(id) && (_Tile.tiles[id].type == _Tile.type.tile || (Sc.text && _Tile.tiles[id].type == _Tile.type._string))) ids.Add(id);
            }
            View(Mag, out int x0, out int y0, out int w, out int h);
            var t = Mag.tile;
            Sc.placed = 0;
            if (ids.Count == 0) return;
            int px = t.X__Loop((int)(Mag.player.phy.position.world.x / 16f));
            int next = 0, placed = 0;
            for (int y = y0 + h - 1; y >= y0; y--)
                for (int x = x0; x < x0 + w; x++)
                {
                    int cx = t.X__Loop(x);
                    if (Math.Abs(cx - px) <= 1) continue;
                    // A few tries per cell: big tiles that do not fit here are left for a later cell.
                    for (int k = 0; k < 4; k++)
                    {
                        int id = ids[next];
                        next = (next + 1) % ids.Count;
                        int d = _Tile.tiles[id].depth;
                        var pos = new Vector2(cx, y);
                        if (!t.change.Check_Add_Client(id, d, pos)) continue;
                        t.change.Add(pos, id, _Tile.tiles[id].type == _Tile.type._string ? "ZUNO" : "");
                        int max = _Tile.tiles[id].toggle.state.max;
                        if (max > 0) t.toggle._State(cx, y, d, max, 0, false);
                        placed++;
                        break;
                    }
                }
            Sc.placed = placed;
        }

        static void Push_Swings(Manager Mag)
        {
            View(Mag, out int x0, out int y0, out int w, out int h);
            var t = Mag.tile;
            var ts = Mag.tile_Sprite;
            for (int x = x0; x < x0 + w; x++)
                for (int y = y0; y < y0 + h; y++)
                {
                    int cx = t.X__Loop(x);
                    for (int d = 0; d < _Tile.depth.number; d++)
                    {
                        int id = t.tiles[cx, y, d].id;
                        if (ts._park.Term__Swing(id)) ts.state.Term_Action_State_Swing(id, cx, y, d);
                    }
                }
        }

        // ---- figures ----

        static double Mean(double[] V) { double s = 0; foreach (var v in V) s += v; return s / V.Length; }

        static double P99(double[] V)
        {
            var s = (double[])V.Clone();
            Array.Sort(s);
            return Frame_Times.P99(s);
        }

        static string Spread(List<double> V, string Format)
        {
            var s = V.ToArray();
            Array.Sort(s);
            var ci = CultureInfo.InvariantCulture;
            return s[0].ToString(Format, ci) + " / " + s[s.Length / 2].ToString(Format, ci) + " / " + s[s.Length - 1].ToString(Format, ci);
        }

        static string Load()
        {
            try { return System.IO.File.ReadAllText("/proc/loadavg").Trim(); }
            catch (System.IO.IOException) { return "unknown"; }
        }
    }
}
