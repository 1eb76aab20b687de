/*
 * Main builds a seeded tile world and a crowd of walking bodies, then either times whole frames or
 * hands the crowd to Trace, which hashes their state instead. Both ways go through Frame, which
 * steps each Walker once in array order, and Step makes the same chain of physics calls in both.
 * World must come first: it fills the static _Tile tables and mag.tile, which the physics manager
 * and the walkers are then built on. Randomness comes from fixed seeds, and one generator is
 * shared by the whole crowd, so the order and number of draws are part of the result.
 */
using System;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Bench.Physics
{
    /// <summary>
    /// Physics cost per frame: bodies walking, falling, jumping and turning at walls over a busy world of hills,
    /// slopes, platforms, walls, pools and conveyors. Reports the mean, median, CPU and 99th-percentile time of all bodies'
    /// steps in one frame, and the bytes allocated per frame once warm. Goal: a mean of at most 0.45 ms for 200 bodies.
    /// With --trace FILE, runs no timing but writes one line a frame: a hash of every body's position, speeds,
    /// contacts and probed cells, so two builds can be compared frame by frame (they must match exactly).
    /// Usage: Bench.Physics [--frames N] [--bodies K] [--trace FILE]
    /// </summary>
    public static class Program
    {
        const int world_Width = 400, world_Height = 200;

        public static int Main(string[] args)
        {
            Protocol.Data_Culture.Use();
            int frames = 1200, bodies = 200;
            string trace = null;
            // Arguments are read as pairs of name and value, and a later pair replaces an earlier
            // one of the same name. NumberStyles.None lets through digits alone, so "-5", "+5" and
            // "1,000" fail to parse, while "0" parses but fails the test above zero. Each of these
            // falls to the usage message and exit code 2.
            for (int i = 0; i + 1 < args.Length; i += 2)
            {
                if (args[i] == "--trace") trace = args[i + 1];
                else if (args[i] == "--frames" && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int f) && f > 0) frames = f;
                else if (args[i] == "--bodies" && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int b) && b > 0) bodies = b;
                else { Console.Error.WriteLine("Usage: Bench.Physics [--frames N] [--bodies K] [--trace FILE]"); return 2; }
            }
            Log.Echo = false;
            var host = new HeadlessHost();
            host.Frames(1);

            var mag = new Manager();
            var tile = World(mag);
            var physics = new Physics__Manager { mag = mag, grid = tile };
            mag.physics = physics;
            physics.Init();

            // The walkers share this generator, both here and later in Step. One more or one fewer
            // draw anywhere shifts what later bodies get, which changes the workload and every
            // trace made from it.
            var rnd = new Random(11);
            var crowd = new Walker[bodies];
            for (int i = 0; i < bodies; i++) crowd[i] = new Walker(physics, tile, rnd);
            // The trace branches off before the warm-up, so its frame 0 is the first step the
            // bodies ever take.
            if (trace != null) return Trace(crowd, frames, trace, tile);

            // Warm up: every body has probed, collided and grown its lists, and the runtime has finished compiling the
            // hot code at its best, before timing starts.
            for (int i = 0; i < 600; i++) Frame(crowd);
            // The runtime recompiles hot methods on a background thread after a delay. The pause
            // gives it time to finish, and the second batch of frames then runs the new code
            // before the clock starts.
            System.Threading.Thread.Sleep(500);
            for (int i = 0; i < 600; i++) Frame(crowd);

            // The array and the stopwatch are created before the byte counter is read, so their
            // own allocation is not charged to the frames.
            var times = new double[frames];
            var watch = new Stopwatch();
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            int gcs = GC.CollectionCount(0);
            // The CPU clock is read last before the loop and first after it, so the calls that
            // read the other counters stay outside its interval.
            double cpu = ThreadClock.Ms();
            for (int i = 0; i < frames; i++)
            {
                watch.Restart();
                Frame(crowd);
                times[i] = watch.Elapsed.TotalMilliseconds;
            }
            cpu = ThreadClock.Ms() - cpu;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            gcs = GC.CollectionCount(0) - gcs;

            double sum = 0;
            foreach (var t in times) sum += t;
            // Sorting turns the array into ranks: the last entry is the maximum, and times[frames
            // / 2] is the median, or the upper of the two middle values when the count is even.
            Array.Sort(times);
            // This is the nearest-rank percentile. With 1200 frames the rank is 1188, so index
            // 1187 is taken and 12 slower frames lie above it. With a single frame the rank is 1
            // and index 0 is used.
            double p99 = times[Math.Min(frames - 1, (int)Math.Ceiling(frames * 0.99) - 1)];
            int grounded = 0;
            // A body moving on a slope counts as grounded even when its bottom contact is not set,
            // the same test Step uses to allow a jump.
            foreach (var w in crowd) if (w.phy.contact.bottom || w.phy.slope.movement) grounded++;
            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine("physics: " + bodies + " bodies on a " + world_Width + " x " + world_Height + " world, " + frames + " frames, " + grounded + " on the ground at the end");
            Console.WriteLine("mean " + (sum / frames).ToString("0.000", ci) + " ms, median " + times[frames / 2].ToString("0.000", ci) + " ms, CPU " + (cpu / frames).ToString("0.000", ci) + " ms, p99 " + p99.ToString("0.000", ci) + " ms, max " + times[frames - 1].ToString("0.000", ci)
                + " ms per frame; " + (bytes / frames).ToString(ci) + " bytes allocated per frame, gen0 collections " + gcs);
            // The unrounded mean is compared, so 0.4503 prints as 0.450 and still misses. The
            // limit does not scale with --bodies, and the exit code is 0 either way.
            Console.WriteLine(sum / frames <= 0.45 ? "goal met (mean at most 0.45 ms)" : "goal missed (mean over 0.45 ms)");
            return 0;
        }

        /// <summary>
        /// Each frame's hash starts afresh, so a line describes the state after that frame alone,
        /// while the printed total chains all the lines. World edits pick their cells from body
        /// positions, so once two traces differ, later edits may differ too: the first differing
        /// line is the one to look into.
        /// </summary>
        static int Trace(Walker[] Crowd, int Frames, string File, Tile__Manager Tile)
        {
            using var w = new System.IO.StreamWriter(File);
            ulong all = 14695981039346656037UL;
            // The world changes under the bodies now and then, the ways the game changes it: a block put down or
            // taken away at a body's feet, a cell's water turned on or off.
            var rnd = new Random(23);
            var solid = Tile._collider.solid;
            var none = new bool[Tile._collider.number];
            int front = _Tile.depth.front, middle = _Tile.depth.middle;
            // This must be the same id World gives the hills, because the test below uses it to
            // tell a ground cell from any other.
            int ground = _Tile.slot_Types[_Tile.slot_Type.block].slot.start + 3;
            for (int f = 0; f < Frames; f++)
            {
                if (f % 3 == 0)
                {
                    var b = Crowd[rnd.Next(Crowd.Length)].phy.position.world;
                    // The column is the body's own or a neighbour, wrapped round the world's
                    // width: a body in column 0 with an offset of -1 gives (0 - 1 + 400) % 400 =
                    // 399. The row is the body's own or the one below, and row 0 is left alone by
                    // the test that follows.
                    int x = ((int)(b.x / 16f) + rnd.Next(3) - 1 + world_Width) % world_Width;
                    int y = (int)(b.y / 16f) - rnd.Next(2);
                    if (y > 0 && y < world_Height)
                    {
                        var cell = Tile.tiles[x, y, front];
                        // Id and colliders change together, since the probes record both. Walls,
                        // platforms and slopes have colliders but were given no id, so the first
                        // edit turns such a cell into solid ground and a second one empties it.
                        if (cell.id == ground)
                        {
                            cell.Id__Set(_Tile.id.empty);
                            Tile.Collider__Set(x, y, front, none);
                        }
                        else
                        {
                            cell.Id__Set(ground);
                            Tile.Collider__Set(x, y, front, solid);
                        }
                        // About one edit in four also writes the water flag. The new value is a
                        // coin toss that ignores the current one, so the write may change nothing.
                        if (rnd.Next(4) == 0) Tile.tiles[x, y, middle].Interact__Set(_Tile.interact.liquid.water, rnd.Next(2) == 0);
                    }
                }
                Frame(Crowd);
                ulong h = 14695981039346656037UL;
                foreach (var b in Crowd) h = Hash(h, b.phy);
                all = Mix(all, h);
                w.WriteLine(f.ToString(CultureInfo.InvariantCulture) + " " + h.ToString("x16", CultureInfo.InvariantCulture));
            }
            Console.WriteLine("trace of " + Frames + " frames: " + all.ToString("x16", CultureInfo.InvariantCulture));
            return 0;
        }

        /// <summary>
        /// This is the xor-then-multiply step of 64-bit FNV-1a, applied to a whole value at a time
        /// instead of to bytes. It relies on the product wrapping round, and the order of the calls
        /// matters.
        /// </summary>
        static ulong Mix(ulong H, ulong V) => (H ^ V) * 1099511628211UL;
        /// <summary>
        /// The exact bits are hashed, with no tolerance: a difference in the last bit shows, and 0
        /// and -0 count as different.
        /// </summary>
        static ulong Mix(ulong H, float V) => Mix(H, (ulong)BitConverter.SingleToUInt32Bits(V));
        static ulong Mix(ulong H, bool V) => Mix(H, V ? 1UL : 2UL);

        /// <summary>
        /// Folds one body into the running hash in a fixed order. Adding, removing or reordering a
        /// field changes every hash, so two builds can be compared only if both use the same
        /// version of this method.
        /// </summary>
        static ulong Hash(ulong H, Physics__Manager.Physics P)
        {
            var p = P.position;
            H = Mix(Mix(Mix(Mix(H, p.world.x), p.world.y), p.world_New.x), p.world_New.y);
            H = Mix(Mix(Mix(Mix(H, P.speed.x), P.speed.y), P.speed.add.x), P.speed.add.y);
            var c = P.contact;
            H = Mix(Mix(Mix(Mix(Mix(Mix(H, c.top), c.bottom), c.left), c.right), c.platform), P.slope.movement);
            H = Mix(Mix(H, P.slide.movement), P.interact.conveyor.is_End);
            foreach (var i in c.interacts) H = Mix(H, i);
            foreach (var timing in P.tiles)
                foreach (var probe in timing)
                {
                    var list = probe.list;
                    // The count goes in ahead of the entries, so an empty list still leaves its
                    // mark and an entry that moves from one probe to the next changes the hash.
                    H = Mix(H, (ulong)list.Count);
                    for (int e = 0; e < list.Count; e++)
                    {
                        var t = list[e];
                        H = Mix(Mix(Mix(H, (ulong)t.x), (ulong)t.x_Loop), (ulong)t.y);
                        foreach (int id in t.id) H = Mix(H, (ulong)id);
                        foreach (var k in t.colliders) H = Mix(H, k);
                        foreach (var layer in t.interacts) foreach (var k in layer) H = Mix(H, k);
                    }
                }
            return H;
        }

        static void Frame(Walker[] Crowd)
        {
            for (int i = 0; i < Crowd.Length; i++) Crowd[i].Step();
        }

        /// <summary>The tile grid with the real catalogue numbering, filled with a busy landscape.</summary>
        static Tile__Manager World(Manager mag)
        {
            // The catalogue steps run before the arrays below, which take their lengths from
            // id.number, interact.number and collider.number, and before slot_Types is read for
            // the water and ground ids.
            var db = new Init__Db__Tile(null);
            db.Slot_Type();
            db.tile_Id._Order();
            db.Sprite_Depth_();
            db.Type_();
            db.Depth_();
            db.Interact_();
            db.Collider_();
            db.Toggle_();
            db.Sprite_Type_();
            db.Light_();
            db.Break_();
            db.Debris_();
            // Each id gets an entry with its own all-false arrays, and then water alone is given a
            // flag and a depth. The ground id therefore has no special behaviour of its own.
            _Tile.tiles = new _Tile.Tiles[_Tile.id.number];
            for (int i = 0; i < _Tile.tiles.Length; i++)
            {
                var t = new _Tile.Tiles();
                t.interacts = new bool[_Tile.interact.number];
                t.colliders = new bool[_Tile.collider.number];
                t._break.types = new bool[_Tile._break.number];
                _Tile.tiles[i] = t;
            }
            int water = _Tile.slot_Types[_Tile.slot_Type.block].slot.start + 7;
            _Tile.tiles[water].interacts[_Tile.interact.liquid.water] = true;
            _Tile.tiles[water].depth = _Tile.depth.middle;

            var tile = new Tile__Manager
            {
                mag = mag, change = new Tile__Change(), paint = new Tile__Paint(), record = new Tile__Record(),
                toggle = new Tile__Toggle(), explode = new Tile__Explode(), term = new Tile__Term(), standard = new Tile__Standard(),
            };
            mag.tile = tile;
            tile.Init();
            // The size is set before the loop that repeats Init__Container until its step is 2,
            // and cells are touched only after that loop.
            tile.world_Size.width = world_Width;
            tile.world_Size.height = world_Height;
            tile.world_Size.horizon = world_Height / 2;
            while (tile._init.container.step != 2) tile.Init__Container();

            var k = tile._collider;
            var solid = k.solid;
            var platform = k.platform;
            var slope_Left = new bool[k.number];
            // A slope carries its own flag plus the borders of its bottom and its tall side. The
            // left slope has its right border set because it is used where the ground rises to the
            // right.
            slope_Left[k.slope.left.enable] = slope_Left[k.border.bottom.enable] = slope_Left[k.border.right.enable] = true;
            var slope_Right = new bool[k.number];
            slope_Right[k.slope.right.enable] = slope_Right[k.border.bottom.enable] = slope_Right[k.border.left.enable] = true;
            int front = _Tile.depth.front;

            // Hills: the ground rises or falls one row at a time, never twice in a row, with a slope on each step.
            var rnd = new Random(5);
            var h = new int[world_Width];
            int level = 60;
            for (int x = 0; x < world_Width; x++)
            {
                // The level can change only at even columns, so each height lasts at least two
                // columns. A dip one column wide, such as 61, 60, 61, would put the left and the
                // right slope in the same cell. The level stays between 40 and 80, which keeps
                // everything built on it inside the 200 rows.
                if (x % 2 == 0 && x < world_Width - 8)
                {
                    int r = rnd.Next(6);
                    if (r == 0 && level < 80) level++;
                    else if (r == 1 && level > 40) level--;
                }
                h[x] = level;
            }
            // The ground is made of real tiles (an id in the front layer), so every probe has ids to test.
            int ground = _Tile.slot_Types[_Tile.slot_Type.block].slot.start + 3;
            for (int x = 0; x < world_Width; x++)
                for (int y = 0; y < h[x]; y++)
                {
                    // Rows 0 to h[x] - 1 are filled, so h[x] is the first free row, and the slopes
                    // and walls below start there.
                    tile.tiles[x, y, front].Id__Set(ground);
                    tile.Collider__Set(x, y, front, solid);
                }
            for (int x = 0; x + 1 < world_Width; x++)
            {
                // The slope goes in the free cell on the lower side of the step. For heights 60,
                // 61 it is column x, row 60; for 61, 60 it is column x + 1, row 60.
                if (h[x + 1] == h[x] + 1) tile.Collider__Set(x, h[x], front, slope_Left);
                else if (h[x + 1] == h[x] - 1) tile.Collider__Set(x + 1, h[x + 1], front, slope_Right);
            }
            for (int n = 0; n < 60; n++)
            {
                // Platforms above the ground, walls standing on it, pools and conveyors in it.
                int x = rnd.Next(world_Width - 10);
                int y = h[x] + 3 + rnd.Next(4);
                // The limit is drawn again at each test, so the length is 4 to 7 cells: four are
                // certain, a fifth needs a draw of 1 or more, a sixth 2 or more, a seventh 3.
                // Drawing it once before the loop would shift all later draws and build another
                // world.
                for (int i = 0; i < 4 + rnd.Next(4); i++) if (y < world_Height) tile.Collider__Set(x + i, y, front, platform);
                int wx = rnd.Next(world_Width);
                for (int i = 0; i < 3; i++) if (h[wx] + i < world_Height) tile.Collider__Set(wx, h[wx] + i, front, solid);
                int px = rnd.Next(world_Width - 4);
                for (int i = 0; i < 3; i++)
                {
                    // Water goes in the middle layer, leaving the front layer's colliders as they
                    // are, and each column follows its own ground height.
                    var cell = tile.tiles[px + i, h[px + i] + 1, _Tile.depth.middle];
                    cell.Id__Set(water);
                    cell.Interact__Set(_Tile.interact.liquid.water, true);
                }
                int cx = rnd.Next(world_Width);
                // Row h[cx] - 1 is the top ground row, the one bodies walk on. Even rounds push
                // left and odd rounds push right.
                tile.tiles[cx, h[cx] - 1, front].Interact__Set(n % 2 == 0 ? _Tile.interact.conveyor.left : _Tile.interact.conveyor.right, true);
            }
            return tile;
        }

        /// <summary>One body driven the way world objects drive theirs: walk, fall, jump now and then, turn at walls.</summary>
        sealed class Walker
        {
            public Physics__Manager.Physics phy = new Physics__Manager.Physics();
            readonly Physics__Manager p;
            readonly Random rnd;
            /// <summary>
            /// Used both as a factor for the speed and negated to turn round, so it relies on
            /// MyBehaviour.left and right being opposite numbers.
            /// </summary>
            int facing;

            public Walker(Physics__Manager P, Tile__Manager Tile, Random Rnd)
            {
                p = P;
                rnd = Rnd;
                p._New(ref phy, Vector2.zero, 10f, 20f, Physics__Manager._collider.pivot_Type.bottom);
                // The start is anywhere across the width, 0 to 6399, at row 90. The highest
                // platform can lie at row 86 (80 + 3 + 3), so bodies begin in free air and fall.
                phy.position.world = new Vector2(Rnd.Next(Tile.world_Size.width * 16), 90 * 16);
                facing = Rnd.Next(2) == 0 ? MyBehaviour.left : MyBehaviour.right;
                phy.direction = facing;
            }

            /// <summary>
            /// Moves the body by one frame in three probes of the tiles: at the previous position,
            /// at a trial position and at the new one. Each probe needs the position worked out
            /// just before it, and the contacts found decide the speed and facing that the next
            /// step starts with.
            /// </summary>
            public void Step()
            {
                float dt = Time.deltaTime;
                phy.speed.x = facing * 60f;
                p.Gravity_Run(ref phy, 600f, -300f);
                // The add speed is the distance for this frame: 60 at a delta of 1/60 s gives 1
                // unit. The physics calls below receive it through phy, so it has to be set before
                // them.
                phy.speed.add.x = phy.speed.x * dt;
                phy.speed.add.y = phy.speed.y * dt;
                int prev = Physics__Manager._timeing.prev;
                p.Clear_Prev(ref phy);
                p.Margin_Tiles_Get(ref phy, prev, phy.position.world_Prev);
                p.Conveyor_Prev(ref phy);
                // A body with no movement, no conveyor end and no refresh request skips the whole
                // pass and keeps its position.
                if (phy.speed.add.x != 0f || phy.speed.add.y != 0f || phy.interact.conveyor.is_End || phy.is_Refresh)
                {
                    p.Liquid(ref phy, prev);
                    p.Liquid_Contact(ref phy);
                    p.Liquid_Speed_Offset(ref phy);
                    p.Speed_Limit(ref phy);
                    p.Slope(ref phy, true);
                    // When Slope has taken over the movement, the trial position and the border
                    // tests are skipped and Position_New follows directly.
                    if (!phy.slide.movement && !phy.slope.movement)
                    {
                        p.Clear_Check(ref phy);
                        p.Position_Check(ref phy);
                        p.Margin_Tiles_Get(ref phy, Physics__Manager._timeing.check, phy.position.world_Check);
                        p.Border_Left(ref phy);
                        p.Border_Right(ref phy);
                        p.Border_Top(ref phy);
                        if (!phy.interact.conveyor.contacts[prev].down) p.Border_Bottom(ref phy);
                        p.Conveyor_Check(ref phy);
                        p.Border_Conveyor(ref phy);
                        p.Border_Conveyor_Offset(ref phy);
                    }
                    p.Position_New(ref phy);
                    p.Margin_Tiles_Get(ref phy, Physics__Manager._timeing._new, phy.position.world_New);
                    p.Liquid(ref phy, Physics__Manager._timeing._new);
                    phy.position.world = phy.position.world_End;
                    phy.is_Refresh = false;
                }
                // On the ground the vertical speed is put back to 0, so gravity does not build up
                // from step to step, or to 250 for a jump about once in 90 steps. The draw is made
                // only for grounded bodies, so a changed contact also shifts the random numbers of
                // the bodies after it.
                if (phy.contact.bottom || phy.slope.movement)
                {
                    phy.speed.y = rnd.Next(90) == 0 ? 250f : 0f;
                }
                else if (phy.contact.top && phy.speed.y > 0f) phy.speed.y = 0f;
                // The turn takes effect in the next step, where facing sets the horizontal speed
                // again.
                if (p.Term_Contact_Horizontal(phy)) facing = -facing;
                phy.direction = facing;
                // A body that fell out of the world starts again from the sky.
                if (phy.position.world.y < 0f) phy.position.world = new Vector2(phy.position.world.x, 90 * 16);
            }
        }
    }
}
