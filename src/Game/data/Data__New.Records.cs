/*
 * Holds the settings, working sizes and lists that the world generator shares between its steps.
 * Fixed ratios, limits and spans stand beside fields computed from them once the world's width,
 * height or land width is known. The steps run over many frames, so what one must hand to a later
 * one, such as the column cursor, an open run of cells or the animals placed, is kept here rather
 * than in locals. The step ids are numbered first, the sizes are worked out next, and the drawing
 * and encoding steps then read both.
 */
using System.Collections.Generic;

namespace Zuno.Data
{
    // The generator's records: step counts, ranges and the kinds of land, plants and animals it draws.
    public sealed partial class Data__New
    {
        /// <summary>
        /// Each int in this tree is a step id. Init__Step sets them to 0 by walking the fields with
        /// reflection and then numbers those the geology needs, so an int kept here for another
        /// purpose would be wiped with them.
        /// </summary>
        public sealed class _Steps
        {
            public int new_Key;
            public readonly Generate generate = new Generate();
            public int plane;

            public sealed class Generate
            {
                public int init_Value, land_Standard, land_Lake_Origin, land_Lake_Fill, land_Mountain_Value, land_Mountain_Generate, land_Island;
                public int land_Start_Point_Origin, land_Hill, tree, land_Start_Point_Fill, grass, flower, sea, end, init_Tile_Container;
                public readonly Animal animal = new Animal();
                public readonly Data_Save data_Save = new Data_Save();

                public sealed class Animal { public int land, sea; }

                /// <summary>
                /// One step per kind of tile or animal, and so per area file. They run in the order
                /// Init__Step numbers them, and each encoding step sets the row the next one starts
                /// on.
                /// </summary>
                public sealed class Data_Save
                {
                    public int start, land, liquid, wood, tree, grass;
                    public readonly Flower flower = new Flower();
                    public readonly Sea sea = new Sea();
                    public readonly Animal animal = new Animal();

                    public sealed class Flower
                    {
                        public readonly Pair single = new Pair();
                        public readonly Pair _double = new Pair();
                        public sealed class Pair { public int yellow, red; }
                    }

                    public sealed class Sea { public int seagrass, coral; }

                    public sealed class Animal
                    {
                        public readonly Sparrow sparrow = new Sparrow();
                        public readonly Fish fish = new Fish();
                        public readonly Crab crab = new Crab();
                        public sealed class Sparrow { public int brown, red; }
                        public sealed class Fish { public readonly Colours small = new Colours(); public readonly Colours middle = new Colours(); }
                        public sealed class Colours { public int red, yellow, green_A; }
                        public sealed class Crab { public int red; }
                    }
                }
            }
        }

        public sealed class _Progress
        {
            /// <summary>
            /// The next column to treat. It outlives the frame, so a step that stops half way goes
            /// on from here.
            /// </summary>
            public int x;
            /// <summary>
            /// The row in hand while encoding. In the lake fill it is the distance below the
            /// horizon instead and counts down to 1.
            /// </summary>
            public int y;
            /// <summary>
            /// While encoding, the two starts give the cell where the open run began and the two
            /// ends the cell that closed it. Taper and the fish step also write here, so
            /// Generate__Data__Next puts them back to 0 before each kind.
            /// </summary>
            public readonly Range _x = new Range();
            public readonly Range _y = new Range();
            public sealed class Range { public int start, end; }
        }

        public sealed class _Data
        {
            /// <summary>
            /// Blocks of the kind being encoded. They are written as one file and then cleared, so
            /// the list holds one kind at a time.
            /// </summary>
            public readonly List<__Tile> tile = new List<__Tile>();
            public readonly Animal animal = new Animal();
            /// <summary>
            /// Either scan, looking for the first cell of a kind, or fill, with a run open. A run
            /// that began in column 0 can stay open over several rows.
            /// </summary>
            public int state;
            public readonly States states = new States();

            /// <summary>
            /// A block of w columns and h rows, with x its leftmost column and y its lowest row.
            /// </summary>
            public struct __Tile { public int x, y, w, h; }
            public struct __Objects { public int x, y, direction; }

            public sealed class States { public int scan, fill; }

            public sealed class Animal
            {
                public readonly Sparrow sparrow = new Sparrow();
                public readonly Fish fish = new Fish();
                public readonly Crab crab = new Crab();
                public sealed class Sparrow { public readonly List<__Objects> brown = new List<__Objects>(), red = new List<__Objects>(); }
                public sealed class Fish { public readonly Colours small = new Colours(), middle = new Colours(); }
                public sealed class Colours { public readonly List<__Objects> red = new List<__Objects>(), yellow = new List<__Objects>(), green_A = new List<__Objects>(); }
                public sealed class Crab { public readonly List<__Objects> red = new List<__Objects>(); }
            }
        }

        /// <summary>
        /// Standard__Ids sets the single ids for the geology, and Init__Other sets flower and
        /// animal. Those two stay empty for a geology that is neither common nor volcano, so their
        /// length is tested before a draw.
        /// </summary>
        public sealed class _Id
        {
            public int land, liquid, wood, tree, grass, seagrass, coral;
            public int[] flower = new int[0];
            public int[] animal = new int[0];
        }

        public sealed class _Terrain
        {
            public int state;
            public readonly States states = new States();
            public readonly Lake lake = new Lake();
            public int land_Width;
            public readonly Mountain mountain = new Mountain();
            public readonly Island island = new Island();
            public readonly Hill hill = new Hill();
            public readonly Start_Point start_Point = new Start_Point();

            /// <summary>
            /// The lake fill switches between fill and bottom_Check, a mountain's broken layers
            /// between fill and empty. Each row or layer sets fill first, so nothing carries over
            /// between them.
            /// </summary>
            public sealed class States { public int fill, bottom_Check, empty; }
            public sealed class Point { public int x, y; }
            /// <summary>
            /// Whether max itself can be drawn depends on the caller. Islands, hills, the start
            /// ground and tree intervals use R(min, max), which leaves it out; trunks, sea plants
            /// and animals use max + 1, which includes it.
            /// </summary>
            public sealed class Span { public int min, max; }

            /// <summary>
            /// Ratios are taken of the world's width and then held to the limits. At a width of
            /// 1000 bottom comes to 50 and is cut to 20, which makes top 10 and margin 30.
            /// </summary>
            public sealed class Lake
            {
                public float bottom_Ratio_By_Width = 0.05f;
                public int bottom_Limit_Min = 10, bottom_Limit_Max = 20;
                public float top_Ratio_By_Bottom = 0.5f;
                public float margin_Ratio_By_Bottom = 1.5f;
                public readonly Interval interval = new Interval();
                public float range_Ratio_By_Width = 0.0125f;
                /// <summary>
                /// A lower limit only: a width of 200 gives a range of 2, which is raised to 5.
                /// </summary>
                public int range_Limit = 5;
                public float fill_Offset_Ratio_By_Range = 0.5f;
                public int fill_Offset_Limit_Min = 3, fill_Offset_Limit_Max = 5;
                public float combo_Ratio_By_Width = 0.01f;
                public int combo_Limit_Min = 2, combo_Limit_Max = 5;
                public int combo_Interval_Min = 5, combo_Interval_Max = 20;
                public int bottom, top, margin, range, fill_Offset, combo;

                public sealed class Interval
                {
                    public float min_Ratio_By_Width = 0.125f;
                    public int min_Limit_Min = 50, min_Limit_Max = 100;
                    public float max_Ratio_By_Width = 0.25f;
                    public int max_Limit_Min = 75, max_Limit_Max = 400;
                    public int min, max;
                }
            }

            /// <summary>
            /// Interval and range scale with the number of land columns at the surface, height with
            /// the whole width. Much water therefore brings mountains closer together and makes
            /// them narrower, but not lower.
            /// </summary>
            public sealed class Mountain
            {
                public readonly Height height = new Height();
                public readonly Interval interval = new Interval();
                public readonly Range range = new Range();
                public float fill_Offset_Ratio_By_Range = 0.2f;
                public int fill_Offset_Limit_Min = 3, fill_Offset_Limit_Max = 5;
                public int fill_Offset;
                public readonly Point progress = new Point();

                public sealed class Height
                {
                    /// <summary>
                    /// Rows above the horizon at which the player starts in a plane world; it plays
                    /// no part in drawing mountains.
                    /// </summary>
                    public int plane = 10;
                    public float min_Ratio_By_Width = 0.01f;
                    public int min_Limit_Min = 3, min_Limit_Max = 10;
                    public float max_Ratio_By_Width = 0.025f;
                    public int max_Limit_Min = 5, max_Limit_Max = 40;
                    /// <summary>
                    /// With a height of 8, _break is 6: layers 1 to 5 are whole rows, and layers 6
                    /// and 7 are broken by gaps.
                    /// </summary>
                    public float break_Ratio_By_Height = 0.75f;
                    public int min, max, _break;
                }

                public sealed class Interval
                {
                    public float min_Ratio_By_Land_Width = 0.05f;
                    public int min_Limit_Min = 5, min_Limit_Max = 100;
                    public float max_Ratio_By_Land_Width = 0.25f;
                    public int max_Limit_Min = 20, max_Limit_Max = 400;
                    public int min, max;
                }

                public sealed class Range
                {
                    public float min_Ratio_By_Land_Width = 0.025f;
                    public int min_Limit_Min = 5, min_Limit_Max = 10;
                    public float max_Ratio_By_Land_Width = 0.1f;
                    public int max_Limit_Min = 10, max_Limit_Max = 100;
                    public int min, max;
                }
            }

            /// <summary>
            /// The upper ends are left out when drawn: 5 to 14 columns of water before an island, 3
            /// to 14 columns of island, and 2 to 9 rows of depth with the surface row counted.
            /// </summary>
            public sealed class Island
            {
                public readonly Span interval = new Span { min = 5, max = 15 };
                public readonly Span range = new Span { min = 3, max = 15 };
                public readonly Span bottom = new Span { min = 2, max = 10 };
                public int fill_Offset = 3;
                public readonly Point progress = new Point();
            }

            public sealed class Hill
            {
                public readonly Rated interval = new Rated { min = 5, max = 15, island_Rate = 0.5f };
                public readonly Rated range = new Rated { min = 3, max = 10, island_Rate = 0.5f };
                public readonly Span height = new Span { min = 1, max = 3 };
                public int fill_Offset = 3;
                public readonly Point progress = new Point();
                /// <summary>
                /// island_Rate shrinks max once water has been met: 15 becomes 7 for the interval,
                /// and 10 becomes 5 for the range.
                /// </summary>
                public sealed class Rated { public int min, max; public float island_Rate; }
            }

            /// <summary>
            /// The origin step sets range and progress.x, and the fill step reads them again to
            /// restore the same columns, so nothing may change them in between.
            /// </summary>
            public sealed class Start_Point
            {
                public int range;
                public readonly Span _range = new Span { min = 10, max = 12 };
                public readonly Span bottom = new Span { min = 3, max = 10 };
                public int fill_Offset = 3;
                public readonly Point progress = new Point();
            }
        }

        public sealed class _Tree
        {
            public readonly Intervals interval = new Intervals(15, 40, 3, 10);
            public float combo_Ratio_By_Width = 0.01f;
            public int combo_Limit_Min = 4, combo_Limit_Max = 8;
            public int combo;
            public readonly Bole bole = new Bole();
            /// <summary>
            /// Indexed by trunk width − 1, so it needs as many entries as bole.width.max.
            /// </summary>
            public Leaf[] leaf;
            public Leafs leafs = new Leafs();

            public sealed class Bole
            {
                public readonly _Terrain.Span width = new _Terrain.Span { min = 1, max = 3 };
                public readonly _Terrain.Span height = new _Terrain.Span { min = 3, max = 5 };
            }

            public sealed class Leaf { public int width, height; }

            /// <summary>
            /// Each canopy is four columns wider than its trunk (5, 6 and 7 for trunks of 1, 2 and
            /// 3), which leaves two columns of leaves on either side.
            /// </summary>
            public sealed class Leafs
            {
                public int _1_Width = 5, _1_Height = 4, _2_Width = 6, _2_Height = 5, _3_Width = 7, _3_Height = 6;
            }
        }

        /// <summary>Columns counted up to the first item of a group, and up to each further one.</summary>
        public sealed class Intervals
        {
            public readonly _Terrain.Span standard, combo;

            public Intervals(int Standard_Min, int Standard_Max, int Combo_Min, int Combo_Max)
            {
                standard = new _Terrain.Span { min = Standard_Min, max = Standard_Max };
                combo = new _Terrain.Span { min = Combo_Min, max = Combo_Max };
            }
        }

        public sealed class _Grass
        {
            /// <summary>
            /// Largest group drawn in one frame, not a total for the world; the step repeats until
            /// the last column.
            /// </summary>
            public int number = 8;
            public readonly Intervals interval = new Intervals(4, 6, 1, 4);
        }

        public sealed class _Flower
        {
            public int number = 5;
            public readonly Intervals interval = new Intervals(5, 10, 1, 4);
        }

        public sealed class _Sea
        {
            public readonly Bottom bottom = new Bottom();
            public readonly _Terrain.Span interval = new _Terrain.Span { min = 0, max = 2 };
            public readonly Seagrass seagrass = new Seagrass();

            /// <summary>
            /// Least depth below the horizon at which a plant may root: 5 rows for seagrass and 1.5
            /// × 5, cut to 7, for coral, so coral stands only in deeper water.
            /// </summary>
            public sealed class Bottom
            {
                public int seagrass = 5;
                public float coral_Ratio_By_Seagrass = 1.5f;
                public int coral;
            }

            public sealed class Seagrass { public readonly _Terrain.Span height = new _Terrain.Span { min = 1, max = 3 }; }
        }

        public sealed class _Animal
        {
            public readonly Land land = new Land();
            public readonly Sea sea = new Sea();

            public sealed class Land
            {
                public int number = 5;
                public readonly Intervals interval = new Intervals(10, 30, 1, 6);
            }

            public sealed class Sea
            {
                /// <summary>
                /// Most fish placed in one frame; a wide world takes several frames and gets more.
                /// </summary>
                public int number = 10;
                public readonly _Terrain.Span interval = new _Terrain.Span { min = 1, max = 4 };
            }
        }
    }
}
