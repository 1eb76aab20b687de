/*
 * Numbers the ids that index a body's arrays, holds the shared tuning, and equips bodies with a
 * collider and storage. Init must run first: it picks up the grid, then orders the timing,
 * collider, tile and liquid ids and derives the conveyor speeds. _New then sets the collider and
 * allocates arrays whose lengths come from those ids. The ids and tuning are static, so every
 * instance reads and writes the same values, while a body's own state stays in the Physics record
 * passed in by reference.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.World
{
    /// <summary>
    /// The platformer physics every moving thing shares. The component keeps ids and tuning only; a body's whole
    /// state lives in its own record, which the owner drives through one frame in a fixed order.
    /// </summary>
    public partial class Physics__Manager : MyBehaviour
    {
        public Manager mag;

        // Ids and tuning are the same for every body and every scene, so they are reachable without an instance.
        public static readonly _Timeing _timeing = new _Timeing();
        public static readonly _Collider _collider = new _Collider();
        public static readonly __Tile tile = new __Tile();
        public static readonly _Interact _interact = new _Interact();
        public static readonly _Speed _speed = new _Speed();

        // The grid the probes read; set from the registry at start-up (tests may hand one in directly).
        public Tile__Manager grid;

        /// <summary>
        /// The first index of a body's per-timing storage: margins, probe fills, probed tiles, and
        /// liquid and conveyor contacts. The number field is the count of timings and gives those
        /// arrays their length, so it is not a timing itself.
        /// </summary>
        public sealed class _Timeing
        {
            public int prev;
            public int check;
            public int slope;
            public int _new;
            public int number;
        }

        /// <summary>
        /// Two separate sets of ids. Until Init__Collider has run they are all 0, so bottom and
        /// middle cannot be told apart.
        /// </summary>
        public sealed class _Collider
        {
            public Pivot_Type_ pivot_Type = new Pivot_Type_();
            public Slide_Type_ slide_Type = new Slide_Type_();

            public sealed class Pivot_Type_
            {
                public int bottom;
                public int middle;
            }

            public sealed class Slide_Type_
            {
                public int plane;
                public int rotate;
            }
        }

        /// <summary>
        /// The second index of Physics.tiles, one id per probe. Bottom is only a pair of upper and
        /// lower ids, which is why Middle uses it for its top as well as its bottom.
        /// </summary>
        public sealed class __Tile
        {
            public int top;
            public Bottom bottom = new Bottom();
            public int left;
            public int right;
            public Middle middle = new Middle();
            public int number;

            public sealed class Bottom
            {
                public int upper;
                public int lower;
            }

            public sealed class Middle
            {
                public Bottom top = new Bottom();
                public Bottom bottom = new Bottom();
            }
        }

        public sealed class _Interact
        {
            public Liquid liquid = new Liquid();
            public Conveyor conveyor = new Conveyor();
            public Offset_Y sit = new Offset_Y(6f);
            public Offset_Y kneel = new Offset_Y(3f);
            public Offset_Y defecate = new Offset_Y(4f);
            public Offset_Y bed = new Offset_Y(6f);
            public Offset_Y swing = new Offset_Y(3f);
            public Offset_Y hide = new Offset_Y(5f);
            public Offset_Y vibraphone = new Offset_Y(5f);
            public Offset_Y drum_Kit = new Offset_Y(7f);
            public Offset_Y taiko = new Offset_Y(3f);

            public sealed class Liquid
            {
                public Type_ type = new Type_();
                public Speed_Ratio speed_Ratio = new Speed_Ratio();

                public sealed class Type_
                {
                    /// <summary>
                    /// Takes a slot of its own ahead of water and lava, so a body's liquid array
                    /// has an entry for it too.
                    /// </summary>
                    public int all;
                    public int water;
                    public int lava;
                    public int number;
                }

                public sealed class Speed_Ratio
                {
                    public float x = 0.5f;
                    public float y = 0.3f;
                }
            }

            public sealed class Conveyor
            {
                public Speeds speeds = new Speeds();

                public sealed class Speeds
                {
                    /// <summary>
                    /// These two starting values last only until Init__Interact overwrites them.
                    /// Changing the conveyor's pace means changing ratio_By_Player or the
                    /// character's standard speed.
                    /// </summary>
                    public float a = 50f;
                    public float b = 100f;
                    public float ratio_By_Player = 0.9f;
                }
            }

            public sealed class Offset_Y
            {
                public float position_Y_Offset;
                public Offset_Y(float Value) { position_Y_Offset = Value; }
            }
        }

        public sealed class _Speed
        {
            // Just under a tile, so no single frame can skip a whole cell.
            public float limit = 16f - 0.1f;
        }

        /// <summary>One probed grid cell: its columns (as computed and wrapped), row, ids, interactions and flags.</summary>
        public sealed class _Tiles
        {
            public int x;
            public int x_Loop;
            public int y;
            public int[] id;
            public bool[][] interacts;
            public bool[] colliders;
            // When it was last read (the probe's sharing window); an entry read in the window that still stands
            // holds the cell as it is.
            internal int read_Stamp;
        }

        // ---- start-up ----

        public void Init()
        {
            // A grid handed in beforehand is kept; the registry only fills an empty one. W reads
            // through this reference, so one of the two must have supplied it by then.
            if (grid == null && mag != null) grid = mag.tile;
            Init__Timeing();
            Init__Collider();
            Init__Tile();
            Init__Interact();
        }

        public static void Init__Timeing()
        {
            // Counting starts just below zero so that the first id can be used as an array index.
            // The number field has to stay last, because _New uses it as a length and the ids
            // before it must fall inside that length. A new timing therefore goes above it.
            int count = -1;
            Order(ref count, ref _timeing.prev);
            Order(ref count, ref _timeing.check);
            Order(ref count, ref _timeing.slope);
            Order(ref count, ref _timeing._new);
            Order(ref count, ref _timeing.number);
        }

        public static void Init__Collider()
        {
            int count = -1;
            Order(ref count, ref _collider.pivot_Type.bottom);
            Order(ref count, ref _collider.pivot_Type.middle);
            // Restarting the count gives slide types their own numbering, so plane has the same
            // value as bottom. Never compare an id of one set with the other.
            count = -1;
            Order(ref count, ref _collider.slide_Type.plane);
            Order(ref count, ref _collider.slide_Type.rotate);
        }

        public static void Init__Tile()
        {
            // Nested ids share one running count with the plain ones, since all of them index the
            // same flat array in _New. Keep number last here as well.
            int count = -1;
            Order(ref count, ref tile.top);
            Order(ref count, ref tile.bottom.upper);
            Order(ref count, ref tile.bottom.lower);
            Order(ref count, ref tile.left);
            Order(ref count, ref tile.right);
            Order(ref count, ref tile.middle.top.upper);
            Order(ref count, ref tile.middle.top.lower);
            Order(ref count, ref tile.middle.bottom.upper);
            Order(ref count, ref tile.middle.bottom.lower);
            Order(ref count, ref tile.number);
        }

        /// <summary>
        /// Needs the character registered beforehand if its speed is to count. Although an instance
        /// method, it writes static tuning, so the latest manager to run it decides the conveyor
        /// speeds for all.
        /// </summary>
        public void Init__Interact()
        {
            int count = -1;
            var t = _interact.liquid.type;
            Order(ref count, ref t.all);
            Order(ref count, ref t.water);
            Order(ref count, ref t.lava);
            Order(ref count, ref t.number);
            var s = _interact.conveyor.speeds;
            // Falls back to 100 without a registry or character. With 100 and a ratio of 0.9, b
            // becomes 90 and a becomes 45; b is set first because a is half of it.
            float standard = mag != null && mag.character != null ? mag.character.speed.x.standard : 100f;
            s.b = standard * s.ratio_By_Player;
            s.a = s.b.Half();
        }

        // ---- bodies ----

        /// <summary>Completes a freshly made body: its collider and all per-timing and per-probe storage.</summary>
        public void _New(ref Physics Phy, Vector2 Pivot, float Width, float Height, int Pivot_Type)
        {
            // Has to come first, as the list sizes below are worked out from the tile size it
            // stores.
            Collider__Set(ref Phy, Pivot, Width, Height, Pivot_Type);
            // Still 0 if Init has not run, which would leave the per-timing arrays empty without
            // an error here.
            int n = _timeing.number;
            Phy.margin = new Physics.Margin[n];
            for (int i = 0; i < n; i++) Phy.margin[i] = new Physics.Margin();
            Phy.contact.interacts = new bool[_Tile.interact.number];
            Phy.tiles = new Physics.Tiles[n][];
            Phy.fills = new Physics.Probe_Fill[n];
            // The tile size is truncated, and a span can also straddle a cell border at each end,
            // hence the extra two. With 16-pixel tiles, a body 20 wide truncates to 1 and reserves
            // 3, which covers a span from 15 to 35 touching cells 0, 1 and 2.
            int nw = (int)Phy.collider.tile_Size.width + 2, nh = (int)Phy.collider.tile_Size.height + 2;
            for (int i = 0; i < n; i++)
            {
                Phy.tiles[i] = new Physics.Tiles[tile.number];
                for (int j = 0; j < tile.number; j++) Phy.tiles[i][j] = new Physics.Tiles();
                Phy.tiles[i][tile.top].list.Reserve(nw);
                Phy.tiles[i][tile.bottom.upper].list.Reserve(nw);
                Phy.tiles[i][tile.bottom.lower].list.Reserve(nw);
                Phy.tiles[i][tile.left].list.Reserve(nh);
                Phy.tiles[i][tile.right].list.Reserve(nh);
                // The middle probes get room for one cell each, independent of the body's size.
                Phy.tiles[i][tile.middle.top.upper].list.Reserve(1);
                Phy.tiles[i][tile.middle.top.lower].list.Reserve(1);
                Phy.tiles[i][tile.middle.bottom.upper].list.Reserve(1);
                Phy.tiles[i][tile.middle.bottom.lower].list.Reserve(1);
            }
            // Indexed by liquid type and then by timing, the reverse of Physics.tiles, where
            // timing comes first.
            Phy.interact.liquid = new Physics.Interact.Liquid[_interact.liquid.type.number];
            for (int i = 0; i < Phy.interact.liquid.Length; i++)
            {
                var l = new Physics.Interact.Liquid();
                l.contacts = new Physics.Interact.Liquid.Contacts[n];
                for (int j = 0; j < n; j++) l.contacts[j] = new Physics.Interact.Liquid.Contacts();
                Phy.interact.liquid[i] = l;
            }
            Phy.interact.conveyor.contacts = new Physics.Interact.Conveyor.Contacts[n];
            for (int i = 0; i < n; i++) Phy.interact.conveyor.contacts[i] = new Physics.Interact.Conveyor.Contacts();
        }

        /// <summary>(Re)sets a body's collider: a character's own, a mount's, or an object's.</summary>
        public void Collider__Set(ref Physics Phy, Vector2 Pivot, float Width, float Height, int Pivot_Type)
        {
            // Works only while collider is a reference type; were it a struct, the values would
            // land in this local copy and be lost.
            var c = Phy.collider;
            Set(ref c.pivot_Type, Pivot_Type);
            Set(ref c.pivot, Pivot);
            Set(ref c.size, new Vector2(Width, Height));
            Set(ref c._size.width, Width);
            Set(ref c._size.height, Height);
            Set(ref c.tile_Size.width, (float)(int)(Width / _Tile.pixel_Size));
            Set(ref c.tile_Size.height, (float)(int)(Height / _Tile.pixel_Size));
            // Pivot is relative to the body's position. For a 10 by 20 body with pivot (0, 0), a
            // bottom pivot gives top 20, middle (0, 10) and bottom 0, whereas a middle pivot gives
            // top 10, middle (0, 0) and bottom -10. Any other pivot type leaves these three as
            // they were.
            if (Pivot_Type == _collider.pivot_Type.bottom)
            {
                Set(ref c.top, Pivot.y + Height);
                Set(ref c.middle, new Vector2(Pivot.x, Pivot.y + Height.Half()));
                Set(ref c.bottom, Pivot.y);
            }
            else if (Pivot_Type == _collider.pivot_Type.middle)
            {
                Set(ref c.top, Pivot.y + Height.Half());
                Set(ref c.middle, Pivot);
                Set(ref c.bottom, Pivot.y - Height.Half());
            }
            // Both pivot types are centred horizontally, so the sides need no case: width 10 at x
            // 0 gives -5 and 5.
            Set(ref c.left, Pivot.x - Width.Half());
            Set(ref c.right, Pivot.x + Width.Half());
        }

        // World width in pixels.
        float W => grid.world_Size.width.TPS();

        static float Dt => Time.deltaTime;
    }
}
