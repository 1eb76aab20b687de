/*
 * Holds the state of one moving body and the reusable lists its grid probes write into. Margin
 * turns a position and the collider's offsets into edges and remainders for one timing, Tiles_Get
 * fills that timing's nine probe lists from them, and the conveyor and liquid steps read the
 * entries and store contacts and speed changes back here. Margins, probes and contacts are arrays
 * indexed by timing, so the previous and new states stand side by side. Arrays declared without a
 * value must be set up before the first step that uses them.
 */
using System.Collections.Generic;
using Engine;

namespace Zuno.World
{
    public partial class Physics__Manager
    {
        /// <summary>One moving thing's body: made with its owner, completed once by <c>_New</c>, then stepped every frame.</summary>
        public class Physics
        {
            public bool is_Refresh = true;
            public int direction;
            public Position_ position = new Position_();
            public Speed speed = new Speed();
            public Root root = new Root();
            public Collider_ collider = new Collider_();
            /// <summary>
            /// Probing reads this and tiles without a null test, so both need a place for the
            /// timing in use.
            /// </summary>
            public Margin[] margin;
            public Border_ border = new Border_();
            public Contact_ contact = new Contact_();
            public Offset_ offset = new Offset_();
            public Slide_ slide = new Slide_();
            public Slope_ slope = new Slope_();
            /// <summary>
            /// The first index is the timing, the second the probe. Probes overlap, so one cell can
            /// stand in several lists.
            /// </summary>
            public Tiles[][] tiles;
            public Interact interact = new Interact();
            public bool is_Covered;
            public bool is_Covered_Prev;
            // Where each timing's probes were last filled from; see Tiles_Get.
            internal Probe_Fill[] fills;

            /// <summary>
            /// The key of one full pass: Tiles_Get hands the old entries out again when all ten
            /// values match, so a new input to probing must join both this struct and that
            /// comparison. The stamp covers changes in the grid, the rest cover place and probe
            /// lengths. A pass that cannot be reused stores default, and without a fills array the
            /// cells are read on each pass.
            /// </summary>
            internal struct Probe_Fill
            {
                public int stamp, L, R, T, TL, B, BL, M, nw, nh;
            }

            public sealed class Position_
            {
                public Vector2 world;
                public Vector2 tile;
                public Vector2 world_Prev;
                public Vector2 world_Check;
                public Vector2 world_New;
                public Vector2 world_End;
            }

            public sealed class Speed
            {
                public float x;
                public float y;
                /// <summary>
                /// Conveyors add to this and liquid then scales it. Positive is right and up, and
                /// the liquid tests take the direction of movement from its sign.
                /// </summary>
                public Add add = new Add();

                public sealed class Add
                {
                    public float x;
                    public float y;
                }
            }

            public sealed class Root
            {
                public float position_Y;
                public float angle;
                public Vector2 offset;
            }

            public sealed class Collider_
            {
                /// <summary>
                /// Added to the position to give the margin's middle_X and middle_Y; middle_X picks
                /// the column of the four single-cell probes.
                /// </summary>
                public Vector2 pivot;
                public Vector2 size;
                public Vector2 middle;
                public Size_ _size = new Size_();
                /// <summary>
                /// Tiles_Get cuts these to whole numbers and reads width + 2 entries for a
                /// horizontal probe and height + 2 for a vertical one, so width 1 gives 3.
                /// </summary>
                public Size_ tile_Size = new Size_();
                public int pivot_Type;
                /// <summary>
                /// The four edges are offsets from the position, not places in the world: position
                /// y 40 with bottom -8 gives a margin bottom of 32.
                /// </summary>
                public float top;
                public float bottom;
                public float left;
                public float right;

                public sealed class Size_
                {
                    public float width;
                    public float height;
                }
            }

            /// <summary>
            /// Edges in world coordinates for one timing. Margin rewrites them together, so a
            /// changed position or collider shows here only after that call.
            /// </summary>
            public sealed class Margin
            {
                public float top;
                public float bottom;
                public float left;
                public float right;
                public float middle_X;
                public float middle_Y;
                public Remain remain = new Remain();

                /// <summary>
                /// Distances past the last tile line, from 0 up to but not including 16. At 0 the
                /// edge lies on a line, and the left and lower probes step one cell back. A left
                /// edge at -3 is in column -1 with left 13 and left_Opposite 3.
                /// </summary>
                public sealed class Remain
                {
                    public float top;
                    public float bottom;
                    public float left;
                    public float right;
                    public float middle_X;
                    /// <summary>
                    /// The opposites are the tile size minus the remainder, so on a tile line they
                    /// are 16, not 0.
                    /// </summary>
                    public float middle_X_Opposite;
                    public float middle_Y;
                    public float left_Opposite;
                    public float right_Opposite;
                }
            }

            public sealed class _Border
            {
                public bool bounce;
                public float value;
            }

            public sealed class Border_
            {
                public _Border top = new _Border();
                public _Border bottom = new _Border();
                public _Border left = new _Border();
                public _Border right = new _Border();
            }

            public sealed class Contact_
            {
                public bool top;
                public bool bottom;
                public bool left;
                public bool right;
                public bool plane;
                public bool platform;
                /// <summary>
                /// Indexed by the ids in _Tile.interact. Liquid_Contact rewrites the water and lava
                /// places, and the liquid slowdown depends on them.
                /// </summary>
                public bool[] interacts;
                public bool bottom_Prev;
            }

            public sealed class Offset_
            {
                public bool top;
                public bool bottom;
                public bool left;
                public bool right;
            }

            public sealed class Slide_
            {
                public bool movement;
                public int collider;
                public int type;
                public Position__ position = new Position__();
                public Plane plane = new Plane();
                public Rotate rotate = new Rotate();

                public sealed class Position__
                {
                    public Vector2 origin;
                    public Vector2 tile;
                }

                public sealed class Plane
                {
                    public Vector2 start;
                    public Vector2 end;
                    /// <summary>
                    /// Both curves are null until assigned, unlike the holder objects around them.
                    /// </summary>
                    public AnimationCurve x;
                    public AnimationCurve y;
                }

                public sealed class Rotate
                {
                    public int tile_Id;
                    public Vector2 axis;
                    public float radius;
                    public float length;
                    public Angle angle = new Angle();

                    public sealed class Angle
                    {
                        public float start;
                        public float end;
                        public int direction;
                    }
                }
            }

            public sealed class _Slope
            {
                public bool contact;
                public bool smooth;
            }

            public sealed class Slope_
            {
                public bool prev;
                public bool movement;
                public bool up_End;
                public _Slope left = new _Slope();
                public _Slope right = new _Slope();
                public bool change;
            }

            /// <summary>The entries of one probe. Entries are kept after a clear and handed out again, so probing allocates nothing once warm.</summary>
            public sealed class Tiles
            {
                public readonly Entries list = new Entries();

                public void Clear() => list.Clear();

                public _Tiles Add() => list.Add();

                /// <summary>A list that only grows: clearing forgets the count, not the entries.</summary>
                public sealed class Entries
                {
                    _Tiles[] items = new _Tiles[4];
                    /// <summary>
                    /// Entries created so far. Count &lt;= made &lt;= items.Length holds; places
                    /// below made are never null, and those from Count up to made are spares.
                    /// </summary>
                    int made;

                    public int Count { get; private set; }

                    public _Tiles this[int Index]
                    {
                        get
                        {
                            // Checked against Count, not made, so spares from an earlier pass
                            // cannot be read. A negative index becomes a huge unsigned number and
                            // fails the same test.
                            if ((uint)Index >= (uint)Count) throw new System.ArgumentOutOfRangeException(nameof(Index));
                            return items[Index];
                        }
                    }

                    /// <summary>
                    /// Old entries keep their cell and stamp, which is what Refill and Read reuse.
                    /// A reference kept across a clear may later show another cell.
                    /// </summary>
                    public void Clear() => Count = 0;

                    /// <summary>Hands out again the first entries as they stand, unread.</summary>
                    internal void Refill(int Number)
                    {
                        // Checks that the entries exist, not what they hold: the caller must know
                        // that they still describe the wanted cells, as Tiles_Get does by
                        // comparing the stored fill.
                        if (Count != 0 || Number > made) throw new System.InvalidOperationException("A probe list can only be refilled from empty with entries it has.");
                        Count = Number;
                    }

                    /// <summary>
                    /// The entry may still carry an earlier cell, so the caller has to fill it
                    /// before use.
                    /// </summary>
                    public _Tiles Add()
                    {
                        if (Count == made)
                        {
                            // With 4 made and 4 in use the array grows to 8, the new entry goes to
                            // index 4 and both counts reach 5. Entries already handed out stay
                            // valid, as only references are copied.
                            if (made == items.Length) System.Array.Resize(ref items, made * 2);
                            var e = new _Tiles();
                            // depth.text serves as the last layer index, hence the + 1. The flag
                            // arrays of the layers stay null until Read sets them, and Read throws
                            // if id and interacts differ in length.
                            int layers = _Tile.depth.text + 1;
                            e.id = new int[layers];
                            e.interacts = new bool[layers][];
                            items[made++] = e;
                        }
                        return items[Count++];
                    }

                    /// <summary>Makes room for this many entries now, so the first steps allocate nothing either.</summary>
                    public void Reserve(int Number)
                    {
                        int count = Count;
                        // Count is raised to made so that Add creates an entry instead of handing
                        // out a spare, and is put back afterwards. With 1 in use and 2 made,
                        // Reserve(5) creates 3 and Count returns to 1. A Number not above made
                        // does nothing.
                        while (made < Number) { Count = made; Add(); }
                        Count = count;
                    }
                }
            }

            public sealed class Interact
            {
                /// <summary>
                /// Indexed by liquid type. The all type is set along with water or lava, so tests
                /// that do not care which liquid it is read that one.
                /// </summary>
                public Liquid[] liquid;
                public Conveyor conveyor = new Conveyor();

                public sealed class Liquid
                {
                    public Contacts[] contacts;

                    public sealed class Contacts
                    {
                        public bool top;
                        public bool bottom;
                        public bool left;
                        public bool right;
                        public bool middle_Upper;
                    }
                }

                public sealed class Conveyor
                {
                    public bool contact;
                    public Contacts[] contacts;
                    public bool is_End;
                    public Margin_ margin = new Margin_();
                    public Speed_ speed = new Speed_();

                    /// <summary>
                    /// Has to stay a class: the conveyor steps take an element into a local and
                    /// pass its fields by ref, which with a struct would change a copy.
                    /// </summary>
                    public sealed class Contacts
                    {
                        public bool up;
                        public bool down;
                        public bool left;
                        public bool right;
                    }

                    public sealed class Margin_
                    {
                        /// <summary>
                        /// Written when an up or down belt is found; the conveyor steps otherwise
                        /// leave the last value standing.
                        /// </summary>
                        public float y;
                    }

                    /// <summary>
                    /// Kept per direction so that opposite belts can be held at once and netted
                    /// when they are added to the body's speed.
                    /// </summary>
                    public sealed class Speed_
                    {
                        public float up;
                        public float down;
                        public float left;
                        public float right;
                    }
                }
            }
        }
    }
}
