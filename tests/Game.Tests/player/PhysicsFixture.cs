using System.Collections.Generic;
using Engine;
using Xunit;

namespace Zuno.Tests.player
{
    /// <summary>
    /// The real game booted to play, with a small patch of sky cleared and drawn from rows of text (the first row is
    /// the top) where the player is set down. The patch starts at a column of choice, so one layout can be tried in
    /// the middle of the world and across its seam.
    /// '#' solid block, '=' pass-through platform, 'S' stair, 'H' ladder, 'h' chair facing right, 'b' bench (two
    /// wide, all three seat flags), 'k' cushion, 'P' piano (origin of two by two), 'W' wardrobe (origin of one by two),
    /// 'c' clock, '~' water, 'm' message post, 'M' multiplayer post (origin of one by two), 'T' tourist train stop
    /// (origin of three by two), '.' empty.
    /// </summary>
    public abstract class PhysicsFixture : PlayerFixture
    {
        protected int x0, y0;
        protected Tile__Manager Grid => mag.tile;
        protected Input__Manager In => mag.input;
        protected Tile__Manager._Collider K => mag.tile._collider;
        protected int W => mag.tile.world_Size.width;
        protected static int Px => _Tile.pixel_Size;

        public static int Block => _Tile.id.block._block.solid.red;
        public const int Stair = 7, Ladder = 2840, Chair = 1846, Bench = 1856, Cushion = 4340, Piano = 4132, Wardrobe = 1934, Clock = 1971;
        public const int Water = 179, Message = 2348, Multiplayer = 4505, Train = 4502;

        static readonly Dictionary<char, int> ids = new Dictionary<char, int>
        {
            ['S'] = Stair, ['H'] = Ladder, ['h'] = Chair, ['b'] = Bench, ['k'] = Cushion, ['P'] = Piano, ['W'] = Wardrobe,
            ['c'] = Clock, ['~'] = Water, ['m'] = Message, ['M'] = Multiplayer, ['T'] = Train,
        };

        /// <summary>Boots to play and draws the rows with their left column at X (wrapped) in the sky, in the rows above Y.</summary>
        protected void World(int X, params string[] Rows) => World(X, 160, Rows);

        protected void World(int X, int Y, params string[] Rows)
        {
            if (mag == null) Play();
            x0 = ((X % W) + W) % W;
            y0 = Y;
            int w = Rows[0].Length, h = Rows.Length;
            // Room around the patch, so nothing of the generated world reaches in.
            for (int c = -3; c < w + 3; c++)
                for (int r = -2; r < h + 3; r++) Clear(c, r);
            for (int r = 0; r < h; r++)
                for (int c = 0; c < w; c++) Put(Rows[r][c], c, h - 1 - r);
        }

        protected int Cx(int C) => ((x0 + C) % W + W) % W;
        protected int Cy(int R) => y0 + R;

        /// <summary>The world pixel of the left edge of layout column C (wrapped) and of the bottom of layout row R.</summary>
        protected float X(int C) => Cx(C) * Px;
        protected float Y(int R) => Cy(R) * Px;

        void Clear(int C, int R)
        {
            int x = Cx(C), y = Cy(R);
            for (int d = 0; d < _Tile.depth.number; d++)
                if (Grid.tiles[x, y, d].id != _Tile.id.empty) Grid.change.Remove(new Vector2(x, y), d);
            for (int d = 0; d < _Tile.depth.collider; d++) Grid.Collider__Set(x, y, d, K.empty);
        }

        void Put(char Ch, int C, int R)
        {
            if (Ch == '.') return;
            if (Ch == '#') { Add(Block, C, R); return; }
            if (Ch == '=')
            {
                Grid.Collider__Set(Cx(C), Cy(R), _Tile.depth.front, K.platform);
                return;
            }
            if (ids.TryGetValue(Ch, out int id)) Add(id, C, R);
        }

        /// <summary>A tile with its origin (top-left cell) at a layout cell, the way a tap builds it.</summary>
        protected void Add(int Id, int C, int R) => Grid.change.Add(new Vector2(Cx(C), Cy(R)), Id, "");

        protected void Remove(int C, int R, int Depth) => Grid.change.Remove(new Vector2(Cx(C), Cy(R)), Depth);

        /// <summary>Sets collider flags of a cell's front layer on top of what it has.</summary>
        protected void Flags(int C, int R, params int[] Ids)
        {
            var f = (bool[])Grid.tiles[Cx(C), Cy(R), _Tile.depth.front].colliders.Clone();
            foreach (var i in Ids) f[i] = true;
            Grid.Collider__Set(Cx(C), Cy(R), _Tile.depth.front, f);
        }

        /// <summary>The player standing idle with its feet on the bottom of layout row R, its middle over column C plus a pixel offset.</summary>
        protected void Idle_At(int C, int R, float Dx = 8f, int Direction = 1)
        {
            Stand(new Vector2(X(C) + Dx, Y(R)), Direction);
            ply._state.standard.ground._static.Idle(false, 0);
            ply.phy.is_Refresh = true;
            Frames(1);
            // The second frame sees the cell the window recorded for the new place.
            ply.phy.is_Refresh = true;
            Frames(1);
            Log.Clear();
        }

        /// <summary>A spare tile record shaped for a test: its layer, size and the interaction kinds it offers.</summary>
        protected static int Shape(int Id, int Depth, int Width, int Height, params int[] Kinds)
        {
            var t = _Tile.tiles[Id];
            t.depth = Depth;
            t.size.width = Width;
            t.size.height = Height;
            System.Array.Clear(t.interacts);
            foreach (var k in Kinds) t.interacts[k] = true;
            return Id;
        }

        /// <summary>The keyboard key that holds a control.</summary>
        protected Key Key_Of(Input__Manager._Key Control) =>
            Control == In._up ? Key.Up : Control == In._down ? Key.Down : Control == In._left ? Key.Left
            : Control == In._right ? Key.Right : Control == In.jump ? Key.Space : Key.X;

        /// <summary>One frame with a key pressed in it, fed as the desktop feeds it, then let go.</summary>
        protected void Press(Input__Manager._Key Control)
        {
            Input.FeedKey(Key_Of(Control), true);
            Frames(1);
            Input.FeedKey(Key_Of(Control), false);
        }

        /// <summary>Each frame's displacement, set as the physics step begins (after the state code).</summary>
        protected void Move_Each_Frame(float Dx, float Dy)
        {
            Log.on_Call = (o, n) =>
            {
                if (!(o is Player__Physics)) return;
                ply.phy.speed.add.x = Dx;
                ply.phy.speed.add.y = Dy;
            };
        }

        protected List<string> Entries() => Log.Entries();

        /// <summary>An expected entry with the jump sources written by name ("{fall}", "{level}") put as their numbers.</summary>
        protected string Named(string Entry)
        {
            var f = ply.__state._jump.from;
            return Entry.Replace("{other}", f.other.ToString()).Replace("{jump}", f.jump.ToString())
                .Replace("{level}", f.level.ToString()).Replace("{fall}", f.fall.ToString());
        }

        protected string Last_Entry()
        {
            var e = Entries();
            return e.Count == 0 ? "" : e[e.Count - 1];
        }

        protected void Enter(int State) => ply._state._Set(State);
    }
}
