using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Input;
using Zuno.Net;
using Zuno.Player;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// The real game booted to play, with a small patch of sky cleared and drawn from rows of text (the first row is
    /// the top) where the player is set down. The patch starts at a column of choice, so one layout can be tried in
    /// the middle of the world and across its seam.
    /// '#' solid block, '=' pass-through platform, 'S' stair, 'H' ladder, 'h' chair facing right, 'b' bench (two
    /// wide, all three seat flags), 'k' cushion, 'P' piano (origin of two by two), 'W' wardrobe (origin of one by two),
    /// 'c' clock, '~' water, 'L' lava, 'm' message post, 'M' multiplayer post (origin of one by two), 'T' tourist train stop
    /// (origin of three by two), '/' smooth slope rising to the right, '\\' smooth slope rising to the left, 'u' the
    /// bottom-left quarter pipe a dash slides on, 'x' a tile a slash breaks, '*' a tile that explodes, '.' empty.
    /// Frames are 1/60 s unless a test asks for another rate; keys are held for a number of frames (<see cref="Hold"/>);
    /// guests stand where a test puts them (<see cref="Guest_At"/>).
    /// </summary>
    public abstract class PhysicsFixture : PlayerFixture
    {
        protected int x0, y0;

        protected PhysicsFixture() { }

        protected PhysicsFixture(PhysicsFixture Booted) : base(Booted) => drawn = Booted.drawn;

        // Every patch drawn in this game (left column, bottom row, width, height): in a game a class shares, a case's
        // patch starts from open sky, nothing left of the patches before it.
        readonly List<(int x, int y, int w, int h)> drawn = new List<(int, int, int, int)>();
        protected Tile__Manager Grid => mag.tile;
        protected Input__Manager In => mag.input;
        protected Tile__Manager._Collider K => mag.tile._collider;
        protected int W => mag.tile.world_Size.width;
        protected static int Px => _Tile.pixel_Size;

        public static int Block => _Tile.id.block._block.solid.red;
        public const int Stair = 7, Ladder = 2840, Chair = 1846, Cushion = 4340, Piano = 4132, Wardrobe = 1934, Clock = 1971;
        // A park bench: two cells wide with all three seat flags (sofas are one cell each and join).
        public static int Bench => _Tile.id.park.bench.plank.white;
        public const int Water = 179, Message = 2348, Multiplayer = 4505, Train = 4502;

        static readonly Dictionary<char, int> ids = new Dictionary<char, int>
        {
            ['S'] = Stair, ['H'] = Ladder, ['h'] = Chair, ['k'] = Cushion, ['P'] = Piano, ['W'] = Wardrobe,
            ['c'] = Clock, ['~'] = Water, ['m'] = Message, ['M'] = Multiplayer, ['T'] = Train,
        };

        /// <summary>Boots to play and draws the rows with their left column at X (wrapped) in the sky, in the rows above Y.</summary>
        protected void World(int X, params string[] Rows) => World(X, 160, Rows);

        protected void World(int X, int Y, params string[] Rows)
        {
            if (mag == null) Play();
            Host.FrameTime = 1f / 60f;
            x0 = ((X % W) + W) % W;
            y0 = Y;
            int w = Rows[0].Length, h = Rows.Length;
            foreach (var (px, py, pw, ph) in drawn)
                for (int c = px; c < px + pw; c++)
                    for (int r = py; r < py + ph; r++) Clear_Cell(((c % W) + W) % W, r);
            // Room around the patch, so nothing of the generated world reaches in.
            for (int c = -3; c < w + 3; c++)
                for (int r = -2; r < h + 3; r++) Clear(c, r);
            if (!drawn.Contains((x0 - 3, y0 - 2, w + 6, h + 5))) drawn.Add((x0 - 3, y0 - 2, w + 6, h + 5));
            for (int r = 0; r < h; r++)
                for (int c = 0; c < w; c++) Put(Rows[r][c], c, h - 1 - r);
        }

        protected int Cx(int C) => ((x0 + C) % W + W) % W;
        protected int Cy(int R) => y0 + R;

        /// <summary>The world pixel of the left edge of layout column C (wrapped) and of the bottom of layout row R.</summary>
        protected float X(int C) => Cx(C) * Px;
        protected float Y(int R) => Cy(R) * Px;

        void Clear(int C, int R) => Clear_Cell(Cx(C), Cy(R));

        void Clear_Cell(int x, int y)
        {
            for (int d = 0; d < _Tile.depth.number; d++)
                if (Grid.tiles[x, y, d].id != _Tile.id.empty) Grid.change.Remove(new Vector2(x, y), d);
            for (int d = 0; d < _Tile.depth.collider; d++) Grid.Collider__Set(x, y, d, K.empty);
        }

        void Put(char Ch, int C, int R)
        {
            if (Ch == '.') return;
            if (Ch == '#') { Add(Block, C, R); return; }
            if (Ch == 'b') { Add(Bench, C, R); return; }
            if (Ch == 'L') { Add(_Tile.id.nature.element.lava, C, R); return; }
            if (Ch == '=')
            {
                Grid.Collider__Set(Cx(C), Cy(R), _Tile.depth.front, K.platform);
                return;
            }
            if (Ch == '/' || Ch == '\\' || Ch == 'u')
            {
                Grid.Collider__Set(Cx(C), Cy(R), _Tile.depth.front, K.empty);
                if (Ch == 'u') Flags(C, R, K.slide._1.inside.bottom.left.enable);
                else if (Ch == '/') Flags(C, R, K.slope.left.enable, K.slope.left.smooth);
                else Flags(C, R, K.slope.right.enable, K.slope.right.smooth);
                return;
            }
            if (Ch == 'x') { Add(Breakable, C, R); return; }
            if (Ch == '*') { Add(Explosive, C, R); return; }
            if (ids.TryGetValue(Ch, out int id)) Add(id, C, R);
        }

        /// <summary>
        /// A small world with one of each thing the player meets, on a floor with its top at row 1 (the bottom of the
        /// second row from the bottom): a staircase of five steps going up to the right from column 4, a ladder in column 12, water in
        /// columns 16 to 18, a breakable tile in column 21, an explosive one in column 24, a slope rising to the right
        /// from column 28 up to a ledge over columns 31 to 33 (its top at row 3), and a quarter pipe in column 36.
        /// </summary>
        protected static readonly string[] Test_World =
        {
            "........................................",
            "........................................",
            "........S...H...........................",
            ".......S....H...........................",
            "......S.....H...........................",
            ".....S......H................./###......",
            "....S.......H...~~~..x..*..../####..u...",
            "############################/###########",
        };

        protected const int Stair_Column = 4, Ladder_Column = 12, Water_Column = 16, Breakable_Column = 21, Explosive_Column = 24;
        protected const int Slope_Column = 28, Pipe_Column = 36;

        /// <summary>A one-cell front tile a slash breaks, and one that explodes, as the catalogue has them.</summary>
        public static int Breakable => First_Tile(t => t._break.is_Break && t._break.types != null && t._break.types[_Tile._break.hit.slash]);
        public static int Explosive => First_Tile(t => t.interacts != null && t.interacts[_Tile.interact.explode]);

        /// <summary>A one-cell tile of the back layer: a wall for something in front of it.</summary>
        public static int Back_Wall => First_Tile(t => t.type == _Tile.type.tile, _Tile.depth.back);

        static int First_Tile(System.Func<_Tile.Tiles, bool> Test, int Depth = -1)
        {
            if (Depth < 0) Depth = _Tile.depth.front;
            var all = _Tile.tiles;
            for (int i = 1; i < all.Length; i++)
            {
                var t = all[i];
                if (t != null && t.depth == Depth && t.size.width == 1 && t.size.height == 1 && Test(t)) return i;
            }
            throw new System.Exception("the catalogue has no such tile");
        }

        /// <summary>The first held item of the catalogue (an empty hand's gesture too) that offers an action, put in the player's hand the way the dressing menu does.</summary>
        protected int Hold_Item_With(int Action)
        {
            var all = _Dressing.handhelds;
            for (int i = 0; i < all.Length; i++)
                if (all[i] != null && all[i].actions != null && all[i].actions[Action])
                {
                    ply.Handheld__Change(i);
                    return i;
                }
            throw new System.Exception("no held item offers that action");
        }

        /// <summary>Frames of another length from now on, as a slower device would run them.</summary>
        protected void Frame_Rate(int Per_Second) => Host.FrameTime = 1f / Per_Second;

        /// <summary>Keys held down together for a number of frames, then let go.</summary>
        protected void Hold(int Frames_, params Key[] Keys)
        {
            foreach (var k in Keys) Engine.Input.FeedKey(k, true);
            Frames(Frames_);
            foreach (var k in Keys) Engine.Input.FeedKey(k, false);
        }

        /// <summary>A guest of the room with its feet on the bottom of layout row R, its middle over column C plus a pixel offset.</summary>
        protected Guest__Main Guest_At(string Name, int C, int R, int State, float Dx = 8f, int Direction = -1) =>
            Guest(Name, new Vector2(X(C) + Dx, Y(R)), Direction, State);

        /// <summary>A tile with its origin (top-left cell) at a layout cell, the way a tap builds it.</summary>
        protected void Add(int Id, int C, int R) => Grid.change.Add(new Vector2(Cx(C), Cy(R)), Id, "");

        protected void Remove(int C, int R, int Depth) => Grid.change.Remove(new Vector2(Cx(C), Cy(R)), Depth);

        /// <summary>A tap on the middle of world cell (X, Y) where the visible window draws it.</summary>
        protected void Tap_Cell(int X, int Y) => Host.Tap(Zuno.Tests.Input.Cell_Screen.Of(mag, X, Y));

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
            Engine.Input.FeedKey(Key_Of(Control), true);
            Frames(1);
            Engine.Input.FeedKey(Key_Of(Control), false);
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
            return Entry.Replace("{other}", f.other.ToString(System.Globalization.CultureInfo.InvariantCulture), System.StringComparison.Ordinal).Replace("{jump}", f.jump.ToString(System.Globalization.CultureInfo.InvariantCulture), System.StringComparison.Ordinal)
                .Replace("{level}", f.level.ToString(System.Globalization.CultureInfo.InvariantCulture), System.StringComparison.Ordinal).Replace("{fall}", f.fall.ToString(System.Globalization.CultureInfo.InvariantCulture), System.StringComparison.Ordinal);
        }

        protected string Last_Entry()
        {
            var e = Entries();
            return e.Count == 0 ? "" : e[e.Count - 1];
        }

        protected void Enter(int State) => ply._state._Set(State);

        /// <summary>A door of the catalogue that opens one way or the other and shuts, put in the cell the player faces; its cell.</summary>
        protected Vector2 Door_In_Front(out int Door)
        {
            Door = First_Tile_Id(id => mag.tile_Sprite._home_Door.Term__Door(id) && _Tile.tiles[id].toggle.state.max == 1);
            var cell = mag.physics.Position_Offset_Tile(ply.phy, mag.character.state.standard.action._action.position.toggle.standard, 1, 1);
            Grid.change.Add(cell, Door, "");
            Frames(2);
            return cell;
        }

        /// <summary>A door's state (0 shut, 1 open) and the way it opened.</summary>
        protected (int state, int direction) Door_At(Vector2 Cell, int Door)
        {
            var t = Grid.tiles[(int)Cell.x, (int)Cell.y, _Tile.tiles[Door].depth].toggle;
            return (t.state, t.direction);
        }

        static int First_Tile_Id(System.Func<int, bool> Test)
        {
            for (int id = 1; id < _Tile.tiles.Length; id++)
                if (_Tile.tiles[id] != null && Test(id)) return id;
            throw new System.Exception("the catalogue has no such tile");
        }
    }
}
