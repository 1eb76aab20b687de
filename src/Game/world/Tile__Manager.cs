/*
 * Keeps the tile grid and the display pool, and turns placed tiles into the collision flags bodies
 * are tested against. Init links the helper services and numbers the flag ids; Init__Container and
 * Init__Instantiate then build grid and pool over several calls, until their step is 2. _Set marks
 * the cells a tile covers, while Set__Collider fills their flags on one layer and has
 * Collider__Combine merge the layers of the position. Chain methods take faces from touching
 * copies of one tile and give them back on removal. The questions at the end just read flag
 * arrays.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.World
{
    /// <summary>
    /// The world: a grid of cells over six depth layers that wraps left to right, the combined collision flags
    /// of every position, the display pool and the sizes. Every other part of the game addresses tiles through
    /// the small helpers here.
    /// </summary>
    public partial class Tile__Manager : MyBehaviour
    {
        public Manager mag;
        public Tile__Standard standard;
        public Tile__Change change;
        public Tile__Paint paint;
        public Tile__Record record;
        public Tile__Toggle toggle;
        public Tile__Explode explode;
        public Tile__Term term;
        public SceneObject root;
        public Template prefab;
        /// <summary>
        /// objs and clss run in parallel: the same [i, j] is one display cell and its component.
        /// Both arrays are replaced when the pool grows, so an array reference kept elsewhere goes
        /// stale.
        /// </summary>
        public SceneObject[,] objs;
        public Tile__Prefab[,] clss;
        public World_Size world_Size = new World_Size();
        public Display_Size display_Size = new Display_Size();
        public _Init _init = new _Init();
        public _Grow _grow = new _Grow();
        /// <summary>
        /// Null until the first call of Init__Container. Inside__Grid and Term__Block__Inside allow
        /// for that; plain lookups such as Origin do not.
        /// </summary>
        public Cells tiles;
        /// <summary>
        /// Every cell's id, packed: the layers of a position side by side, x-major (<see cref="Ids__Slot"/>). It is
        /// where the grid keeps its ids; searches over many cells (the wire signal) read it directly. An id too big for
        /// its 16 bits (a damaged save or message) reads as <see cref="Cells.wide_Id"/> here; the cell's id has it whole.
        /// </summary>
        public ushort[] ids = System.Array.Empty<ushort>();
        /// <summary>
        /// The height the ids array was laid out with, kept for Ids__Cell. At height 200, X 3 and Y
        /// 5 give position 605, and with six layers depth 2 has slot 605 * 6 + 2 = 3632.
        /// Coordinates must be in range: X 3 and Y -1 would give 599, which is row 199 of column 2.
        /// </summary>
        int ids_Height;
        /// <summary>
        /// The merged view of the same grid, one flag set for a position whatever the layer. After
        /// a change of a cell's flags it shows the old set until Collider__Combine has run there.
        /// </summary>
        public Combined_Colliders colliders;
        public _Collider _collider = new _Collider();
        public __State __state = new __State();

        public sealed class World_Size
        {
            public int width;
            public int height;
            public Standard standard = new Standard();
            public int min = 100;
            public Max max = new Max();
            /// <summary>
            /// First row that counts as above the horizon: Upper__Horizon takes this row and
            /// higher, Under__Horizon the rows from 0 up to it.
            /// </summary>
            public int horizon;
            public float horizon_Height_Rate = 0.5f;

            public sealed class Standard
            {
                public int width = 400;
                public int height = 200;
            }

            public sealed class Max
            {
                public int width = 800;
                public int height = 400;
                public Limit low = new Limit();
                public Limit middle = new Limit();

                public sealed class Limit
                {
                    public int width = 400;
                    public int height = 200;
                }
            }
        }

        public sealed class Display_Size
        {
            public int width;
            public int height;
            public Standard standard = new Standard();
            public float height_Rate = 0.75f;

            public sealed class Standard
            {
                public int width;
            }
        }

        public sealed class _Init
        {
            public Container container = new Container();
            public Instantiate instantiate = new Instantiate();

            public sealed class Container
            {
                /// <summary>
                /// Stage 0 allocates the arrays, 1 fills columns and 2 is done; progress is the
                /// next column to fill.
                /// </summary>
                public int step;
                public int progress;
                public int per_Frame = 100;
            }

            public sealed class Instantiate
            {
                /// <summary>
                /// Stage 0 makes the display cells, 1 places the player and centres the pool, and 2
                /// is done, which is what Display__Grow__Update waits for.
                /// </summary>
                public int step;
                public int progress;
                public int per_Frame = 10;
            }
        }

        /// <summary>A larger display pool being made behind the one in use.</summary>
        public sealed class _Grow
        {
            /// <summary>
            /// Null means that no growth is under way. Display__Grow__Update takes its state from
            /// this, so objs and clss are set and cleared together.
            /// </summary>
            public SceneObject[,] objs;
            public Tile__Prefab[,] clss;
            /// <summary>
            /// Columns of the larger pool visited so far, counting those whose cells came from the
            /// old pool.
            /// </summary>
            public int progress;
        }

        public sealed class __State
        {
            public Id id = new Id();

            public sealed class Id
            {
                public int _null;
                public int closestool;
                public int swing;
                public Drum_Kit drum_Kit = new Drum_Kit();

                public sealed class Drum_Kit
                {
                    public int hi_Hats;
                    public int crash;
                    public int snare;
                    public int floor;
                    public int ride;
                }
            }
        }

        /// <summary>The answer of an origin lookup; a value, so lookups on every physics probe allocate nothing.</summary>
        public struct _Origin
        {
            /// <summary>
            /// x and y are the origin cell of the tile that covers the cell asked about, and
            /// position repeats them as a vector. id is read at that origin, on the layer that was
            /// asked.
            /// </summary>
            public int x;
            public int y;
            public Vector2 position;
            public int id;
        }

        public struct _Coord
        {
            public int x;
            public int y;
            public int depth;
        }

        // ---- set-up ----

        public void Init()
        {
            Init__Display();
            // Gives the services their references before their own Init runs below.
            Link();
            change.Init();
            paint.Init();
            record.Init();
            toggle.Init();
            explode.Init_Step();
            explode.Init_Range();
            Init__State();
            // Numbers the flag ids first, because Init__Collider_ takes both the length of the
            // template arrays and the places to fill from them.
            Init__Collider();
            Init__Collider_();
        }

        // The sub-services are set in the scene; they only need to find the registry and the grid.
        void Link()
        {
            if (change != null) { change.mag = mag; change.tile = this; change.paint = paint; }
            if (paint != null) { paint.mag = mag; paint.tile = this; paint.change = change; }
            if (record != null) { record.mag = mag; record.tile = this; record.change = change; }
            if (toggle != null) { toggle.mag = mag; toggle.tile = this; }
            if (explode != null) { explode.mag = mag; explode.tile = this; }
            // This service gets the registry alone, with no link to the grid.
            if (term != null) term.mag = mag;
            if (standard != null) { standard.mag = mag; standard.tile = this; }
        }

        void Init__Display()
        {
            // The factor 2 stands in when there is no camera, here and in Display__Size__Need.
            // Keep the two alike, or standard.width and the pool would be worked out for different
            // zooms.
            float view = mag != null && mag.camera != null ? mag.camera._size._4 : 2f;
            display_Size.standard.width = Mathf.CeilToInt(view * (_Screen._width.standard / _Tile.pixel_Size));
            Display__Size__Need(out display_Size.width, out display_Size.height);
            // The arrays hold nulls at this point; Init__Instantiate fills them column by column.
            objs = new SceneObject[display_Size.width, display_Size.height];
            clss = new Tile__Prefab[display_Size.width, display_Size.height];
        }

        /// <summary>
        /// The pool that covers the virtual screen as it is now at the widest zoom, plus the margins: a screen wider
        /// than the standard one sees more columns, a narrower one more rows.
        /// </summary>
        public void Display__Size__Need(out int Width, out int Height)
        {
            float view = mag != null && mag.camera != null ? mag.camera._size._4 : 2f;
            int offset = mag != null && mag.graphic != null ? mag.graphic.tile.offset : 4;
            // A screen narrower than the standard is measured at the standard width, so the column
            // count does not drop. Its narrow shape comes in through the smaller ratio, which
            // gives more rows.
            int screen = _Screen.width > _Screen._width.standard ? _Screen.width : _Screen._width.standard;
            int columns = Mathf.CeilToInt(view * screen / _Tile.pixel_Size);
            // The ratio divides the columns below, so a value of zero or less is replaced by 16:9.
            float ratio = _Screen.ratio > 0f ? _Screen.ratio : 16f / 9f;
            // With 101 columns, offset 4 and ratio 16:9, Width is 101 + 8 + 1 = 110. Height is 8 +
            // 1 + 56 = 65, where 56 is 56.8 with the fraction cut off.
            Width = columns + 2 * offset + 1;
            Height = 2 * offset + 1 + (int)(columns / ratio);
            // Odd counts go up by one, 65 to 66 in that case. The root is shifted by half the
            // pool, and an even count makes that a whole number of cells.
            if (Width % 2 != 0) Width++;
            if (Height % 2 != 0) Height++;
        }

        /// <summary>
        /// Once per frame after set-up: when the window has grown past what the pool covers, more display cells are
        /// made, ten columns a frame (or what the budget allows when paced by time) into a larger pool that replaces
        /// the old one when it is complete.
        /// </summary>
        public void Display__Grow__Update()
        {
            // Before step 2 Init__Instantiate is still filling the arrays that would be copied
            // here.
            if (_init.instantiate.step != 2 || objs == null) return;
            var g = _grow;
            if (g.objs == null)
            {
                Display__Size__Need(out int w, out int h);
                // Growth starts when either side is too short. The next two lines keep the larger
                // of old and needed for each side, so the pool does not shrink: 110 by 66 with a
                // need of 90 by 80 becomes 110 by 80.
                if (w <= display_Size.width && h <= display_Size.height) return;
                if (w < display_Size.width) w = display_Size.width;
                if (h < display_Size.height) h = display_Size.height;
                g.objs = new SceneObject[w, h];
                g.clss = new Tile__Prefab[w, h];
                for (int i = 0; i < display_Size.width; i++)
                    for (int j = 0; j < display_Size.height; j++)
                    {
                        // The cells are carried over, not made again, so until the swap both pools
                        // point at the same objects and the old one can stay in use.
                        g.objs[i, j] = objs[i, j];
                        g.clss[i, j] = clss[i, j];
                    }
                // Making cells begins with the next call. If the window grows again meanwhile,
                // that is noticed after the swap, because the need is not measured while g.objs is
                // set.
                g.progress = 0;
                return;
            }
            int width = g.objs.GetLength(0), height = g.objs.GetLength(1);
            // Visits columns from 0, old ones included. From 110 by 66 to 130 by 66, columns 0 to
            // 109 need nothing and 110 to 129 get 66 cells each; at ten columns a call this takes
            // 13 calls.
            for (int n = 0; g.progress < width && FrameBudget.More(n, _init.instantiate.per_Frame); n++, g.progress++)
            {
                int i = g.progress;
                for (int j = 0; j < height; j++)
                {
                    // Passes over a cell that came from the old pool. Old columns are still
                    // visited because a higher pool adds rows to them.
                    if (i < display_Size.width && j < display_Size.height) continue;
                    Instantiate_(root, out g.objs[i, j], out g.clss[i, j], _Sprite.layer._default, 0, _Sprite.depth.tiles, _Sprite.depth.tile_String);
                    // Without a template the slot stays null and the growth still runs to its end.
                    if (g.objs[i, j] == null) continue;
                    g.objs[i, j].transform.localPosition = new Vector3(i.TPS(), j.TPS(), 0f);
                    g.objs[i, j].SetActive(false);
                }
            }
            // From here the swap is done within one call. Arrays and sizes have to change
            // together, since Inside__Display measures objs while other loops run to display_Size.
            if (g.progress < width) return;
            objs = g.objs;
            clss = g.clss;
            display_Size.width = width;
            display_Size.height = height;
            g.objs = null;
            g.clss = null;
            if (mag?.graphic != null)
            {
                // A larger pool needs a larger shift to stay centred; with the old one, the added
                // columns and rows would all lie on the high side.
                if (mag.graphic.root != null)
                    mag.graphic.root.transform.localPosition = new Vector3(-width.TPS() / 2f, -height.TPS() / 2f, 0f);
                // The window has to be drawn again, because the new cells were made hidden and the
                // root has moved.
                mag.graphic.is_Refresh = true;
            }
            standard?.Init();
            mag?.grid?.Fit();
        }

        void Init__State()
        {
            int count = -1;
            Orders(ref count, __state.id);
        }

        /// <summary>
        /// Grid allocation behind the loading screen: the arrays at once, then the cells made a column at a time,
        /// a hundred columns a frame, or as many as the frame's budget allows when staged work is paced by time.
        /// </summary>
        public void Init__Container()
        {
            var c = _init.container;
            if (c.step == 0)
            {
                Loading_Text(mag?.init?._text.data_Container);
                // Sizes are read here once, so world_Size must be settled and Init must have run
                // by now: _collider.number is 0 until the ids are numbered.
                tiles = new Cells(world_Size.width, world_Size.height, _Tile.depth.number, _collider.number, _Tile.interact.number);
                // ids and colliders are taken from the grid just made. Code that puts another grid
                // into tiles has to set these two and ids_Height again, or lookups would go to the
                // old one.
                ids = tiles.ids;
                ids_Height = world_Size.height;
                colliders = tiles.combined_Colliders;
                c.progress = 0;
                c.step = 1;
                // Filling starts with the next call. A width of 400 at a hundred columns a call
                // therefore takes five calls, the first one for the arrays.
                return;
            }
            if (c.step != 1) return;
            for (int n = 0; c.progress < world_Size.width && FrameBudget.More(n, c.per_Frame); n++)
            {
                tiles.Column__Init(c.progress);
                c.progress++;
            }
            if (c.progress < world_Size.width) return;
            c.step = 2;
            if (mag?.init == null) return;
            // Compared before the step is raised on the next line; afterwards it would no longer
            // equal data_New and mag.data would keep its old step.
            if (mag.init.step == mag.init._step.data_New && mag.data != null) mag.data.step = 0;
            mag.init.step++;
        }

        // The next world (entered again, most often of the same size) may take this grid's arrays.
        protected override void OnDestroy() => Cells.Spare__Keep(tiles);

        /// <summary>A position's number in <see cref="ids"/>, counting positions, not layers.</summary>
        public int Ids__Cell(int X, int Y) => X * ids_Height + Y;

        /// <summary>Where a cell's id sits in <see cref="ids"/>.</summary>
        public int Ids__Slot(int X, int Y, int Depth) => Ids__Cell(X, Y) * _Tile.depth.number + Depth;

        /// <summary>Display pool, ten columns a frame (or what the frame's budget allows when paced by time); then the player is placed and the pool centred.</summary>
        public void Init__Instantiate()
        {
            var c = _init.instantiate;
            var loading = mag?.curtain;
            if (c.step == 0)
            {
                Loading_Text(mag?.init?._text.world_Tile);
                for (int n = 0; c.progress < display_Size.width && FrameBudget.More(n, c.per_Frame); n++)
                {
                    int i = c.progress;
                    c.progress++;
                    for (int j = 0; j < display_Size.height; j++)
                    {
                        Instantiate_(root, out objs[i, j], out clss[i, j], _Sprite.layer._default, 0, _Sprite.depth.tiles, _Sprite.depth.tile_String);
                        // Without a template the slot stays null, but the column counts as done,
                        // so loading does not hang on it.
                        if (objs[i, j] == null) continue;
                        objs[i, j].transform.localPosition = new Vector3(i.TPS(), j.TPS(), 0f);
                        objs[i, j].SetActive(false);
                    }
                    if (loading != null) loading.progress++;
                }
                if (c.progress >= display_Size.width)
                {
                    // Sets the bar to its end whatever the columns added up to, since progress_Max
                    // need not equal the number of columns.
                    if (loading != null) loading.progress = loading.progress_Max;
                    c.step = 1;
                }
                loading?.Progress_Refresh();
                // Placing the player waits for the next call, even when the last column was made
                // in this one.
                return;
            }
            if (c.step != 1) return;
            var phy = mag?.player?.phy;
            if (phy != null)
            {
                var ch = mag.character.position;
                // The start cell is held in position.tile, so the world position must be worked
                // out from it before the next line sets it to zero.
                phy.position.world = new Vector2(phy.position.tile.x.TPS() + ch.start_Up_Offset.x, phy.position.tile.y.TPS() + ch.start_Up_Offset.y);
                phy.position.tile = Vector2.zero;
            }
            if (mag?.graphic?.root != null)
                mag.graphic.root.transform.localPosition = new Vector3(-display_Size.width.TPS() / 2f, -display_Size.height.TPS() / 2f, 0f);
            c.step = 2;
            if (mag?.init != null) mag.init.step++;
        }

        /// <summary>One display cell from the template, its layers' sprites at their sorting depths.</summary>
        public void Instantiate_(SceneObject Parent, out SceneObject Object, out Tile__Prefab Cls, string Layer, int Depth_Start, int[][] Depthss, int Depth_String)
        {
            // There are two early ends. Without a template both results stay null; with one that
            // lacks Tile__Prefab the object is returned and Cls is null. The callers here test the
            // object alone, so clss can hold a null beside a filled slot in objs.
            Object = null;
            Cls = null;
            if (prefab == null) return;
            Object = SceneObject.Instantiate(prefab, Parent, str_Tile);
            Object.Layer = Layer;
            Cls = Object.GetComponent<Tile__Prefab>();
            if (Cls == null)
            {
                Log.Once(LogLevel.Error, "tile-prefab", "Tile__Manager: the display cell template carries no Tile__Prefab");
                return;
            }
            Cls.Init();
            Cls.Dress(Layer, Depth_Start, Depthss, Depth_String);
        }

        void Loading_Text(string Text)
        {
            var labels = mag?.curtain?.text_Labels;
            // A null text leaves the labels as they are, so a missing init object does not blank
            // the loading screen.
            if (labels == null || Text == null) return;
            for (int i = 0; i < labels.Length; i++) if (labels[i] != null) labels[i].text = Text;
        }

        // Reduced size limits that nothing selects.
        public void Init__World_Size__Max() { }
        public bool Term__Init__World_Size__Max__Low() => false;
        public bool Term__Init__World_Size__Max__Middle() => false;

        // ---- addressing ----

        public void X__Loop(ref int X)
        {
            // Adds or takes away one width, so X must lie within one world of the grid. At width
            // 400, -1 becomes 399 and 400 becomes 0, but 800 becomes 400, which is still outside.
            if (X < 0) X += world_Size.width;
            else if (X >= world_Size.width) X -= world_Size.width;
        }

        public int X__Loop(int X)
        {
            X__Loop(ref X);
            return X;
        }

        /// <summary>
        /// The cast cuts the fraction before the wrap: at width 400, 400.7 becomes 400 and then 0.
        /// </summary>
        public int X__Loop(float X) => X__Loop((int)X);

        public bool Inside__World(float Position_Tile_X, float Position_Tile_Y) => Inside__World__X(Position_Tile_X) && Inside__World__Y(Position_Tile_Y);
        /// <summary>
        /// The upper end is excluded: at width 400, 399.9 is inside and 400 is not. X is not
        /// wrapped here, so a caller that wants the seam joined runs X__Loop first.
        /// </summary>
        public bool Inside__World__X(float Position_Tile_X) => 0 <= Position_Tile_X && Position_Tile_X < world_Size.width;
        public bool Inside__World__Y(float Position_Tile_Y) => 0 <= Position_Tile_Y && Position_Tile_Y < world_Size.height;
        /// <summary>
        /// There is no upper limit, so a row above the world counts as upper too. With the horizon
        /// at 0 or more, a row below 0 is neither upper nor under.
        /// </summary>
        public bool Upper__Horizon(float Position_Tile_Y) => Position_Tile_Y >= world_Size.horizon;
        public bool Under__Horizon(float Position_Tile_Y) => 0 <= Position_Tile_Y && Position_Tile_Y < world_Size.horizon;

        /// <summary>
        /// Measures objs itself instead of display_Size, and gives false before the pool exists.
        /// </summary>
        public bool Inside__Display(int I, int J) =>
            objs != null && 0 <= I && I <= objs.GetLength(0) - 1 && 0 <= J && J <= objs.GetLength(1) - 1;

        /// <summary>
        /// The same half-open test against the sizes of the grid passed in, which need not be those
        /// of this world. Tiles must not be null.
        /// </summary>
        public bool Inside__Container(Cells Tiles, float Position_Tile_X, float Position_Tile_Y) =>
            Inside__Container__X(Tiles, Position_Tile_X) && Inside__Container__Y(Tiles, Position_Tile_Y);
        public bool Inside__Container__X(Cells Tiles, float Position_Tile_X) => 0 <= Position_Tile_X && Position_Tile_X < Tiles.GetLength(0);
        public bool Inside__Container__Y(Cells Tiles, float Position_Tile_Y) => 0 <= Position_Tile_Y && Position_Tile_Y < Tiles.GetLength(1);

        /// <summary>Whether a whole cell address lies in the grid; the guard for anything that came from outside.</summary>
        public bool Inside__Grid(int X, int Y, int Depth) =>
            tiles != null && 0 <= X && X < world_Size.width && 0 <= Y && Y < world_Size.height && 0 <= Depth && Depth < _Tile.depth.number;

        /// <summary>
        /// A cell stores where its tile begins, and the id is read there. For a 2 by 2 tile with
        /// its origin at (10, 20), asking about (11, 19) gives x 10, y 20 and the id held at (10,
        /// 20). Coordinates must be wrapped beforehand.
        /// </summary>
        public _Origin Origin(int X, int Y, int Depth)
        {
            var o = tiles[X, Y, Depth].origin;
            return new _Origin { x = o.x, y = o.y, position = new Vector2(o.x, o.y), id = tiles[o.x, o.y, Depth].id };
        }

        public _Origin Origin(float Position_x, float Position_y, int Depth) => Origin((int)Position_x, (int)Position_y, Depth);

        /// <summary>
        /// The same two steps as Origin when just the id is wanted.
        /// </summary>
        public int Origin_Id(int X, int Y, int Depth)
        {
            var o = tiles[X, Y, Depth].origin;
            return tiles[o.x, o.y, Depth].id;
        }

        public int Origin_Id(float Position_x, float Position_y, int Depth) => Origin_Id((int)Position_x, (int)Position_y, Depth);

        /// <summary>Whether a cell holds a tile whose top a body can stand on (a block, a platform, a stair).</summary>
        public bool Term__Ground(int X, int Y)
        {
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                if (!tiles[X, Y, d].exist) continue;
                // Asks the tile's table and not the cell's flags. A block inside a chained column
                // still counts as ground, although its own top face was given up to the copy
                // above. Pass-through tops count too, as through is not read.
                var c = _Tile.tiles[Origin_Id(X, Y, d)].colliders;
                if (c != null && c[_Tile.collider.border.top.enable]) return true;
            }
            return false;
        }

        /// <summary>
        /// Looks at the cell's own id and does not follow its origin, unlike Origin_Id.
        /// </summary>
        public bool Term__Tile__Empty(int X, int Y, int Depth) => tiles[X, Y, Depth].id == _Tile.id.empty;

        public bool Term__Tile__Liquid(out int Liquid_Type, float Position_x, float Position_y)
        {
            Liquid_Type = 0;
            Vector2 p = mag.converter.Position__World__To__Tile_World(Position_x, Position_y);
            // A row outside the world gives false with type 0 before any cell is read, while a
            // column is wrapped on the next line.
            if (!Inside__World__Y(p.y)) return false;
            int x = X__Loop(p.x), y = (int)p.y;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                int id = tiles[x, y, d].id;
                // The first layer with a liquid decides: water on layer 0 hides lava on layer 1. A
                // liquid that is not water is reported as lava.
                if (!term.Interact__Liquid(id)) continue;
                Liquid_Type = term.Interact__Water(id) ? Physics__Manager._interact.liquid.type.water : Physics__Manager._interact.liquid.type.lava;
                return true;
            }
            return false;
        }

        public bool Term__Position__Solid__Platform(int X, int Y)
        {
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                var c = tiles[X, Y, d].colliders;
                // One layer has to satisfy the test by itself, with four solid faces or a
                // pass-through top. Faces spread over two layers do not add up, and a solid top
                // alone is not enough.
                if (Term__Collider__Border__Solid(c) || Term__Collider__Border__Top__Through(c)) return true;
            }
            return false;
        }

        public bool Term__Break__Type(int Id, int Break_Type)
        {
            var b = _Tile.tiles[Id]._break;
            // False for a tile that does not break, for one without a type list and for a type
            // number outside that list. Id itself must name a tile, as Term__Id tests.
            return b.is_Break && b.types != null && Break_Type >= 0 && Break_Type < b.types.Length && b.types[Break_Type];
        }

        /// <summary>
        /// Compares entry by entry, so the cost grows with the list. Both sides must be wrapped
        /// alike: at width 400, X 400 and X 0 are the same column but do not match here.
        /// </summary>
        public bool Term__Tile_In_List(List<_Coord> Tiles, int X, int Y, int Depth)
        {
            for (int i = 0; i < Tiles.Count; i++)
                if (Tiles[i].x == X && Tiles[i].y == Y && Tiles[i].depth == Depth) return true;
            return false;
        }

        public void Lock(int X, int Y, int Depth, bool Enable)
        {
            // Room messages lock seats too; a cell that is not in this world is no seat.
            if (!Inside__Grid(X, Y, Depth))
            {
                Peer__Warning.Write("lock", "Tile__Manager: dropped a lock of cell " + X + "," + Y + " layer " + Depth);
                return;
            }
            tiles[X, Y, Depth].Lock__Set(Enable);
        }

        /// <summary>After any change of tiles: the visible window, the player and every object look again.</summary>
        public void Change__Refresh()
        {
            if (mag == null) return;
            // Graphic and player get a flag that asks for a new look; the objects are refreshed
            // within this call.
            if (mag.graphic != null) mag.graphic.is_Refresh = true;
            if (mag.player?.phy != null) mag.player.phy.is_Refresh = true;
            mag.objects?.Collider_Refresh();
        }

        // ---- writing a tile ----

        /// <summary>Spreads a tile over its block of cells from its origin (top-left), by the table's size and layer.</summary>
        public void _Set(int X, int Y, int Id)
        {
            // A refused block changes nothing. Below, the interact flags, switch state, exist and
            // origin are written; the id is not set here, and the collision flags are left to
            // Set__Collider.
            if (!Term__Block__Written(X, Y, Id)) return;
            var t = _Tile.tiles[Id];
            int d = t.depth;
            Set__Interact(X, Y, d, Id);
            // Most tiles have no switch: a state already at rest is not lent out to be written again.
            int init = t.toggle.state.init;
            if (init != 0 || tiles.toggles.Peek(Slot(X, Y, d)).state != 0) tiles[X, Y, d].toggle.state = init;
            // The empty id marks its cells as not existing, but they still get (X, Y) as their
            // origin.
            bool exist = Id != _Tile.id.empty;
            int w = t.size.width, h = t.size.height;
            for (int i = 0; i < w; i++)
            {
                // Columns wrap at the seam: at width 400 a tile two wide at X 399 fills columns
                // 399 and 0. Rows run down from Y without a wrap, since the check at the top has
                // shown that they fit.
                int x = X__Loop(X + i);
                for (int j = 0; j < h; j++)
                {
                    var cell = tiles[x, Y - j, d];
                    cell.Exist__Set(exist);
                    cell.Origin__Set(X, Y);
                }
            }
        }

        public void Set__Interact(int X, int Y, int Depth, int Id)
        {
            var t = _Tile.tiles[Id];
            // The interact flags are packed into one number before the loop, and each cell of the
            // block gets that number.
            ushort flags = tiles.Interacts__Of(Id, t.interacts);
            tiles.changes++;
            int w = t.size.width, h = t.size.height;
            for (int i = 0; i < w; i++)
            {
                int x = X__Loop(X + i);
                for (int j = 0; j < h; j++) tiles.data[Slot(x, Y - j, Depth)].interact = flags;
            }
        }

        /// <summary>Returns one cell to the empty state.</summary>
        public void Clear(Cells Tiles, int X, int Y, int Depth, bool Is_Collider_Combine)
        {
            // Works on the grid passed in and on one cell, not on a tile's whole block.
            // Collider__Combine reads this manager's own grid, so Is_Collider_Combine belongs with
            // Tiles being that grid.
            Tiles.Clear(Tiles.Position(X, Y) * Tiles.layers + Layer(Tiles, Depth), X, Y, _Tile.id.empty);
            if (Is_Collider_Combine) Collider__Combine(X, Y);
        }

        /// <summary>
        /// The casts let one comparison catch both ends: depth -1 turns into 4294967295, above the
        /// layer count, and goes to Cells.Outside just like a depth that is too large.
        /// </summary>
        static int Layer(Cells Tiles, int Depth) => (uint)Depth < (uint)Tiles.layers ? Depth : Cells.Outside();

        // A cell's place in the grid's arrays, checked like an array index.
        int Slot(int X, int Y, int Depth) => tiles.Position(X, Y) * tiles.layers + Layer(tiles, Depth);

        // The one cell's flags open for writing (see Cells.Colliders__Edit); hold the reference only until another cell is written.
        ref Flag_Bits Edit(int X, int Y, int Depth) => ref tiles.Colliders__Edit(Slot(X, Y, Depth));

        /// <summary>Whether a tile's whole block, placed with its origin at this row, stays inside the world rows.</summary>
        public bool Term__Fit__World__Y(int Y, int Id)
        {
            // The lowest row is Y - (h - 1). A tile of height 3 fits with its origin at row 2,
            // where it reaches row 0, but not at row 1. A height of 0 is treated as one row.
            int h = _Tile.tiles[Id].size.height;
            return Inside__World__Y(Y) && Inside__World__Y(Y - (h > 0 ? h - 1 : 0));
        }

        /// <summary>A known tile whose whole block, from this origin, lies in the world and is no wider than it.</summary>
        public bool Term__Block__Inside(int X, int Y, int Id)
        {
            // Comes first because the table is indexed with Id right after it.
            if (!Term__Id(Id) || tiles == null) return false;
            var t = _Tile.tiles[Id];
            if (t.depth < 0 || t.depth >= _Tile.depth.number) return false;
            // With X inside the world and the tile no wider than it, X + i stays below twice the
            // width, so one step of X__Loop brings it back. A wider tile would also overlap
            // itself.
            if (t.size.width < 1 || t.size.height < 1 || t.size.width > world_Size.width) return false;
            return Inside__World__X(X) && Term__Fit__World__Y(Y, Id);
        }

        // Save files are outside input too: a stored tile that would leave the world is skipped, not written.
        bool Term__Block__Written(int X, int Y, int Id)
        {
            if (Term__Block__Inside(X, Y, Id)) return true;
            Log.Once(LogLevel.Warning, "tile-block-outside", "Tile__Manager: skipped a tile " + Id + " at " + X + "," + Y + " that would leave the world");
            return false;
        }

        /// <summary>Whether a number names a tile of the catalogue.</summary>
        public static bool Term__Id(int Id) => _Tile.tiles != null && 0 <= Id && Id < _Tile.tiles.Length && _Tile.tiles[Id] != null;

        // ---- collision flags: per cell and layer, and combined per position over the collidable layers ----

        /// <summary>Ids of a cell's collision flags. A member's through id is its enable id + 1 and a slope's smooth + 2.</summary>
        public sealed class _Collider
        {
            /// <summary>
            /// The members hold index numbers, not flags: border.top.enable is the place in a flag
            /// array that says whether the top face is there. Solid_Block clears from the first
            /// slope id upward, so border ids must stay below the slope and slide ids.
            /// </summary>
            public Border border = new Border();
            public Slope slope = new Slope();
            public Slide slide = new Slide();
            /// <summary>
            /// Count of flags, used as the length of the arrays below and given to the grid when it
            /// is made; it has to be above the highest id.
            /// </summary>
            public int number;
            /// <summary>
            /// Ready patterns of the kind Collider__Set takes, filled by Init__Collider_. They are
            /// shared arrays, so a caller that wants a variation needs its own copy.
            /// </summary>
            public bool[] empty;
            public bool[] solid;
            public bool[] platform;

            public sealed class Face { public int enable; public int through; }
            public sealed class Sloped { public int enable; public int through; public int smooth; }

            public sealed class Border
            {
                public Face top = new Face();
                public Face bottom = new Face();
                public Face left = new Face();
                public Face right = new Face();
            }

            public sealed class Slope
            {
                public Sloped left = new Sloped();
                public Sloped right = new Sloped();
            }

            public sealed class Slide
            {
                /// <summary>
                /// The eight kind-1 faces and the 24 kind-2 pieces must be numbered in one unbroken
                /// run, kind 1 first. Combine walks that run in steps of two, and
                /// Term__Collider__Slide__Inside__1 tests its first part as a range.
                /// </summary>
                public Kind_1 _1 = new Kind_1();
                public Kind_2 _2 = new Kind_2();
            }

            public sealed class Kind_1
            {
                public Side<Face> inside = new Side<Face>();
                public Side<Face> outside = new Side<Face>();
            }

            public sealed class Kind_2
            {
                public Side<Pieces> inside = new Side<Pieces>();
                public Side<Pieces> outside = new Side<Pieces>();
            }

            public sealed class Pieces
            {
                /// <summary>
                /// The three pieces go to three different corner cells of the tile, in the order
                /// the curve is followed; _2 is the one in the middle.
                /// </summary>
                public Face _1 = new Face();
                public Face _2 = new Face();
                public Face _3 = new Face();
            }

            public sealed class Side<T> where T : new()
            {
                /// <summary>
                /// T is Face for one-cell curves and Pieces for the larger ones, so both kinds
                /// share the layout that the copy methods follow.
                /// </summary>
                public Corner<T> bottom = new Corner<T>();
                public Corner<T> top = new Corner<T>();
            }

            public sealed class Corner<T> where T : new()
            {
                public T left = new T();
                public T right = new T();
            }
        }

        public void Init__Collider()
        {
            // Fills in the ids, number among them, which until then are 0; an earlier flag lookup
            // would read index 0 whatever was asked.
            int count = -1;
            Orders(ref count, _collider);
        }

        public void Init__Collider_()
        {
            int n = _collider.number;
            // empty stays all false. solid gets the four faces with their through flags off, and
            // platform gets a top that is enabled and through, with no other face.
            _collider.empty = new bool[n];
            _collider.solid = new bool[n];
            _collider.platform = new bool[n];
            var b = _collider.border;
            _collider.solid[b.top.enable] = true;
            _collider.solid[b.bottom.enable] = true;
            _collider.solid[b.left.enable] = true;
            _collider.solid[b.right.enable] = true;
            _collider.platform[b.top.enable] = true;
            _collider.platform[b.top.through] = true;
        }

        /// <summary>
        /// First is an enable id and Last a through id, which is why a loop over the enables stops
        /// before Last.
        /// </summary>
        int Slide_First => _collider.slide._1.inside.bottom.left.enable;
        int Slide_Last => _collider.slide._2.outside.top.right._3.through;

        // ---- combining ----

        /// <summary>Rebuilds the combined flags of one position from its collidable layers.</summary>
        public void Collider__Combine(int X, int Y)
        {
            var cells = tiles;
            // The set numbers are read from cells.data below, so changes still open from Edit have
            // to be committed first.
            cells.Colliders__Commit();
            cells.changes++;
            // p is the position's number and s the slot of its first layer; the n collidable
            // layers follow one another from there. Deeper layers do not take part.
            int p = cells.Position(X, Y), s = p * cells.layers, n = _Tile.depth.collider;
            // The answer follows from the layers' flag sets alone, and few combinations occur.
            bool cached = n <= 4, any = false;
            // Each layer's set number takes 16 bits, so four layers fill the 64-bit key, and with
            // more the cache is not used. Numbers 3, 0 and 5 on layers 0, 1 and 2 give 3 + 5 *
            // 4294967296 = 21474836483.
            ulong key = 0;
            for (int d = 0; d < n; d++)
            {
                ushort c = cells.data[s + d].collider;
                any |= c != 0;
                if (cached) key |= (ulong)c << (16 * d);
            }
            if (!any)
            {
                // Number 0 stands for the set without flags, so a position with nothing on its
                // layers needs neither a merge nor a cache entry.
                cells.combined[p] = 0;
                return;
            }
            if (cached && cells.combine_Cache.TryGetValue(key, out ushort known))
            {
                cells.combined[p] = known;
                return;
            }
            var comb = new Flag_Bits();
            Combine(ref comb, cells, s, n);
            // Counted before Number runs, which may add a set; a lower count afterwards shows that
            // the table was renumbered.
            int sets = cells.collider_Patterns.Count;
            ushort number = cells.Number(cells.collider_Patterns, comb);
            cells.combined[p] = number;
            // A full table renumbers every set, and then the key no longer names these layers.
            if (cached && cells.collider_Patterns.Count >= sets) cells.combine_Cache[key] = number;
        }

        /// <summary>
        /// Merges the layers in order into comb, which must come in empty: Combine_Member takes an
        /// enable that is already on as the mark of an earlier layer. The bits are read straight
        /// from the pattern table by each layer's set number.
        /// </summary>
        void Combine(ref Flag_Bits comb, Cells Cells, int Slot, int Layers)
        {
            var b = _collider.border;
            var s = _collider.slope;
            for (int d = 0; d < Layers; d++)
            {
                var layer = Cells.collider_Patterns.Bits(Cells.data[Slot + d].collider);
                // One full block decides the position. What earlier layers added, slopes and
                // curves included, is wiped, and later layers are not read.
                if (Solid(layer, b.top) && Solid(layer, b.bottom) && Solid(layer, b.left) && Solid(layer, b.right))
                {
                    Solid_Block(ref comb);
                    return;
                }
                Combine_Member(ref comb, layer, b.top.enable, false);
                Combine_Member(ref comb, layer, b.bottom.enable, false);
                Combine_Member(ref comb, layer, b.left.enable, false);
                Combine_Member(ref comb, layer, b.right.enable, false);
                Combine_Member(ref comb, layer, s.left.enable, true);
                Combine_Member(ref comb, layer, s.right.enable, true);
                for (int e = Slide_First; e < Slide_Last; e += 2)
                {
                    if (!layer[e]) continue;
                    // At most one curve piece is left for a position. The first enabled one of
                    // this layer clears the whole run and takes its place, so with one piece on
                    // layer 0 and another on layer 1 the result holds the one from layer 1.
                    for (int k = Slide_First; k <= Slide_Last; k++) comb[k] = false;
                    comb[e] = true;
                    comb[e + 1] = layer[e + 1];
                    break;
                }
            }
        }

        /// <summary>
        /// The rule of the array version further down, for a packed set.
        /// </summary>
        static bool Solid(in Flag_Bits C, _Collider.Face F) => C[F.enable] && !C[F.through];

        // The plain solid pattern (see Collider__Set__Border__Solid).
        void Solid_Block(ref Flag_Bits C)
        {
            // comb may hold a pass-through face from an earlier layer, so the through flags are
            // switched off one by one. Slopes and curves go in one sweep, from the first slope id
            // to the end.
            var b = _collider.border;
            C[b.top.enable] = true; C[b.top.through] = false;
            C[b.bottom.enable] = true; C[b.bottom.through] = false;
            C[b.left.enable] = true; C[b.left.through] = false;
            C[b.right.enable] = true; C[b.right.through] = false;
            C.Clear_From(_collider.slope.left.enable);
        }

        // Enabled when any layer enables it; through (and smooth) only when every enabling layer has it.
        static void Combine_Member(ref Flag_Bits comb, in Flag_Bits layer, int enable, bool is_Slope)
        {
            if (!layer[enable]) return;
            // Must be read before the next line sets enable. With a pass-through top on layer 0
            // and a solid one on layer 1, through is first true, then true and false, which is
            // false, so the solid layer wins. A layer without the member has returned already and
            // has no say.
            bool first = !comb[enable];
            comb[enable] = true;
            comb[enable + 1] = first ? layer[enable + 1] : comb[enable + 1] && layer[enable + 1];
            if (is_Slope) comb[enable + 2] = first ? layer[enable + 2] : comb[enable + 2] && layer[enable + 2];
        }

        public void Collider__Set__Border__Solid(ref bool[] Colliders)
        {
            // Works on a packed copy so that Solid_Block can be used, then writes it back into the
            // caller's own array; no new array is handed out.
            var b = Flag_Bits.Of(Colliders, Colliders.Length);
            Solid_Block(ref b);
            for (int i = 0; i < Colliders.Length; i++) Colliders[i] = b[i];
        }

        /// <summary>
        /// Slopes and curves are not looked at. A block inside a chained row has given up a side
        /// face and gives false when its own layer is asked.
        /// </summary>
        public bool Term__Collider__Border__Solid(bool[] Colliders) =>
            Term__Collider__Border__Top__Solid(Colliders) && Term__Collider__Border__Bottom__Solid(Colliders)
            && Term__Collider__Border__Left__Solid(Colliders) && Term__Collider__Border__Right__Solid(Colliders);

        /// <summary>Overwrites one cell's flags with a template and recombines its position.</summary>
        public void Collider__Set(int X, int Y, int Depth, bool[] Colliders)
        {
            // Replaces the cell's whole set. Chained neighbours are not adjusted, so faces they
            // gave up stay off.
            tiles.Colliders__Set(Slot(X, Y, Depth), Colliders);
            Collider__Combine(X, Y);
        }

        // ---- a placed tile ----

        /// <summary>Flags for every cell of a placed tile, chained neighbours fixed, every touched position recombined.</summary>
        public void Set__Collider(int X, int Y, int Id) => Set__Collider(X, Y, Id, true);

        /// <summary>
        /// As <see cref="Set__Collider(int, int, int)"/>; Refresh_Drawn false leaves the pieces that take their collision
        /// from their neighbours alone, for a caller that knows none sits around the tile.
        /// </summary>
        public void Set__Collider(int X, int Y, int Id, bool Refresh_Drawn)
        {
            if (!Term__Block__Written(X, Y, Id)) return;
            var t = _Tile.tiles[Id];
            var T = t.colliders;
            // A tile without a flag table leaves the flags of its cells as they are.
            if (T == null) return;
            int W = t.size.width, H = t.size.height, L = t.depth;
            var tc = _Tile.collider;
            var cs = _collider.slope;
            var c1 = _collider.slide._1;
            var t1 = tc.slide._1;
            // The face steps switch faces on and do not clear the ones this tile lacks. Cells that
            // still hold flags of an earlier tile must be emptied by the caller first.
            for (int i = 0; i < W; i++)
            {
                int x = X__Loop(X + i);
                for (int k = 0; k < H; k++)
                {
                    int y = Y - k;
                    // Faces belong on the rim of the block: in a 2 by 2 tile the cell with i 0 and
                    // k 0 gets top and left. A tile of one cell passes all four tests. Each step
                    // gets the tile's origin column or row to recognise its own run.
                    if (k == 0) Set__Collider__Border__Top(X, x, y, L, Id, H);
                    if (k == H - 1) Set__Collider__Border__Bottom(X, x, y, L, Id, H);
                    if (i == 0) Set__Collider__Border__Left(Y, x, y, L, Id, W);
                    if (i == W - 1) Set__Collider__Border__Right(Y, x, y, L, Id, W);
                    // Opened after the faces: a face step may have written a neighbour in between.
                    ref var cell = ref Edit(x, y, L);
                    // Slope flags are copied to each cell, off as well as on. This has to come
                    // before the kind-2 curves, because an inside bottom curve switches on a slope
                    // at its turn, which this copy would switch off again.
                    cell[cs.left.enable] = T[tc.slope.left.enable];
                    cell[cs.left.through] = T[tc.slope.left.through];
                    cell[cs.left.smooth] = T[tc.slope.left.smooth];
                    cell[cs.right.enable] = T[tc.slope.right.enable];
                    cell[cs.right.through] = T[tc.slope.right.through];
                    cell[cs.right.smooth] = T[tc.slope.right.smooth];
                    Set__Collider__Slide__1(x, y, L, Id, c1.inside.bottom.left.enable, t1.inside.bottom.left.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.inside.bottom.right.enable, t1.inside.bottom.right.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.inside.top.left.enable, t1.inside.top.left.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.inside.top.right.enable, t1.inside.top.right.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.outside.bottom.left.enable, t1.outside.bottom.left.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.outside.bottom.right.enable, t1.outside.bottom.right.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.outside.top.left.enable, t1.outside.top.left.enable);
                    Set__Collider__Slide__1(x, y, L, Id, c1.outside.top.right.enable, t1.outside.top.right.enable);
                    // i and k go in beside x and y because a curve piece depends on the cell's
                    // place within the tile. The eight calls test their own table flag first, so a
                    // tile without large curves passes through them unchanged.
                    Set__Collider__Slide__2__Inside__Bottom__Left(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Inside__Bottom__Right(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Inside__Top__Left(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Inside__Top__Right(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Outside__Bottom__Left(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Outside__Bottom__Right(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Outside__Top__Left(i, k, x, y, L, Id);
                    Set__Collider__Slide__2__Outside__Top__Right(i, k, x, y, L, Id);
                    // Last for the cell, so that faces, slopes and curves are all in the merged
                    // set. Neighbours that lost a face were combined in the face steps.
                    Collider__Combine(x, y);
                }
            }
            // Pieces whose collision follows their state or neighbours write it now, not only when next drawn.
            if (Refresh_Drawn) mag?.tile_Sprite?.collider?.Refresh(X, Y, Id);
        }

        public void Set__Collider__Slide__1(int X, int Y, int Depth, int Id, int Collider_Enable, int Tile_Enable)
        {
            var T = _Tile.tiles[Id].colliders;
            ref var cell = ref Edit(X, Y, Depth);
            cell[Collider_Enable] = T[Tile_Enable];
            // Through is copied for an enabled curve alone. An old through flag may stay under a
            // disabled one, where Solid takes no notice of it.
            if (cell[Collider_Enable]) cell[Collider_Enable + 1] = T[Tile_Enable + 1];
        }

        // Setting a face: enable, and through as the table has it for that side. Clearing: both off.
        void Face_Set(int X, int Y, int Depth, int Id, int Cell_Enable, int Table_Enable)
        {
            // Writes one layer and does not merge. A caller that uses it on a finished position
            // has to call Collider__Combine after it, as the removal method below does.
            ref var cell = ref Edit(X, Y, Depth);
            cell[Cell_Enable] = true;
            cell[Cell_Enable + 1] = _Tile.tiles[Id].colliders[Table_Enable + 1];
        }

        void Face_Clear(int X, int Y, int Depth, int Cell_Enable)
        {
            ref var cell = ref Edit(X, Y, Depth);
            cell[Cell_Enable] = false;
            cell[Cell_Enable + 1] = false;
        }

        /// <summary>
        /// Cell flags and table flags have separate numberings, so both ids are passed: the first
        /// says where to write, the second where the table keeps that side's through flag.
        /// </summary>
        public void Set__Collider__Border__Top_(int X, int Y, int Depth, int Id) => Face_Set(X, Y, Depth, Id, _collider.border.top.enable, _Tile.collider.border.top.enable);
        public void Set__Collider__Border__Bottom_(int X, int Y, int Depth, int Id) => Face_Set(X, Y, Depth, Id, _collider.border.bottom.enable, _Tile.collider.border.bottom.enable);
        public void Set__Collider__Border__Left_(int X, int Y, int Depth, int Id) => Face_Set(X, Y, Depth, Id, _collider.border.left.enable, _Tile.collider.border.left.enable);
        public void Set__Collider__Border__Right_(int X, int Y, int Depth, int Id) => Face_Set(X, Y, Depth, Id, _collider.border.right.enable, _Tile.collider.border.right.enable);

        // Same id and same origin column: one vertical run. Same id and same origin row: one horizontal run.
        bool Vertical_Run(int Origin_X, int X, int Y, int Depth, int Id)
        {
            // The neighbour is judged by the origin of the tile covering it. A tile two wide that
            // is shifted by one column has the same id but another origin column, so it does not
            // join the run. Y must be a row of the world.
            var o = tiles.Origin(Slot(X, Y, Depth), X, Y);
            return o.x == Origin_X && tiles.Id(Slot(o.x, o.y, Depth)) == Id;
        }

        bool Horizontal_Run(int Origin_Y, int X, int Y, int Depth, int Id)
        {
            // Judged by the origin row: two copies side by side at different heights are no run
            // and keep their facing sides.
            var o = tiles.Origin(Slot(X, Y, Depth), X, Y);
            return o.y == Origin_Y && tiles.Id(Slot(o.x, o.y, Depth)) == Id;
        }

        /// <summary>
        /// Up is the larger Y. The row test stands first, so nothing above the top row is looked
        /// up.
        /// </summary>
        public bool Term__Set__Collider__Border__Top__Chain(int Origin_X, int X, int Y, int Depth, int Id) =>
            Y != world_Size.height - 1 && Vertical_Run(Origin_X, X, Y + 1, Depth, Id);

        /// <summary>
        /// The same guard at the other end: row 0 has nothing below it.
        /// </summary>
        public bool Term__Set__Collider__Border__Bottom__Chain(int Origin_X, int X, int Y, int Depth, int Id) =>
            Y != 0 && Vertical_Run(Origin_X, X, Y - 1, Depth, Id);

        /// <summary>
        /// No edge test is needed for columns, as X__Loop joins the two ends: at width 400 the left
        /// neighbour of column 0 is column 399.
        /// </summary>
        public bool Term__Set__Collider__Border__Left__Chain(int Origin_Y, int X, int Y, int Depth, int Id) =>
            Horizontal_Run(Origin_Y, X__Loop(X - 1), Y, Depth, Id);

        public bool Term__Set__Collider__Border__Right__Chain(int Origin_Y, int X, int Y, int Depth, int Id) =>
            Horizontal_Run(Origin_Y, X__Loop(X + 1), Y, Depth, Id);

        public void Set__Collider__Border__Top(int Origin_X, int X, int Y, int Depth, int Id, int Height)
        {
            var T = _Tile.tiles[Id].colliders;
            var tb = _Tile.collider.border.top;
            if (!T[tb.enable]) return;
            // A tile that does not chain gets its face whatever stands beside it, and its
            // neighbours keep theirs.
            if (!T[tb.chain]) { Set__Collider__Border__Top_(X, Y, Depth, Id); return; }
            // With a copy above, the seam lies inside the run, so this tile goes without its top
            // face.
            if (!Term__Set__Collider__Border__Top__Chain(Origin_X, X, Y, Depth, Id)) Set__Collider__Border__Top_(X, Y, Depth, Id);
            // The first row under the tile: with origin row 10 and height 2 it covers rows 10 and
            // 9, so y is 8. A copy there loses its top face. Its position is combined here because
            // the loop in Set__Collider does not visit it.
            int y = Y - Height;
            if (Inside__World__Y(y) && Vertical_Run(Origin_X, X, y, Depth, Id))
            {
                Face_Clear(X, y, Depth, _collider.border.top.enable);
                Collider__Combine(X, y);
            }
        }

        public void Set__Collider__Border__Bottom(int Origin_X, int X, int Y, int Depth, int Id, int Height)
        {
            var T = _Tile.tiles[Id].colliders;
            var tb = _Tile.collider.border.bottom;
            if (!T[tb.enable]) return;
            if (!T[tb.chain]) { Set__Collider__Border__Bottom_(X, Y, Depth, Id); return; }
            if (!Term__Set__Collider__Border__Bottom__Chain(Origin_X, X, Y, Depth, Id)) Set__Collider__Border__Bottom_(X, Y, Depth, Id);
            // Y is the tile's lowest row in this method, so adding the height gives the row above
            // its top: lowest row 9 and height 2 give 11. A copy there gives up its bottom face.
            int y = Y + Height;
            if (Inside__World__Y(y) && Vertical_Run(Origin_X, X, y, Depth, Id))
            {
                Face_Clear(X, y, Depth, _collider.border.bottom.enable);
                Collider__Combine(X, y);
            }
        }

        public void Set__Collider__Border__Left(int Origin_Y, int X, int Y, int Depth, int Id, int Width)
        {
            var T = _Tile.tiles[Id].colliders;
            var tb = _Tile.collider.border.left;
            if (!T[tb.enable]) return;
            if (!T[tb.chain]) { Set__Collider__Border__Left_(X, Y, Depth, Id); return; }
            if (!Term__Set__Collider__Border__Left__Chain(Origin_Y, X, Y, Depth, Id)) Set__Collider__Border__Left_(X, Y, Depth, Id);
            // X is the leftmost column, so this is the first one to the right of the tile,
            // wrapped: at world width 400, column 399 and tile width 1 give column 0. A copy there
            // gives up its left face.
            int x = X__Loop(X + Width);
            if (Horizontal_Run(Origin_Y, x, Y, Depth, Id))
            {
                Face_Clear(x, Y, Depth, _collider.border.left.enable);
                Collider__Combine(x, Y);
            }
        }

        public void Set__Collider__Border__Right(int Origin_Y, int X, int Y, int Depth, int Id, int Width)
        {
            var T = _Tile.tiles[Id].colliders;
            var tb = _Tile.collider.border.right;
            if (!T[tb.enable]) return;
            if (!T[tb.chain]) { Set__Collider__Border__Right_(X, Y, Depth, Id); return; }
            if (!Term__Set__Collider__Border__Right__Chain(Origin_Y, X, Y, Depth, Id)) Set__Collider__Border__Right_(X, Y, Depth, Id);
            // X is the rightmost column, so taking the width off gives the one to the left of the
            // tile: a tile on columns 5 and 6 gives 6 - 2 = 4. A copy there gives up its right
            // face.
            int x = X__Loop(X - Width);
            if (Horizontal_Run(Origin_Y, x, Y, Depth, Id))
            {
                Face_Clear(x, Y, Depth, _collider.border.right.enable);
                Collider__Combine(x, Y);
            }
        }

        /// <summary>After a tile has gone, its chained neighbours get back the faces they had given up to it.</summary>
        public void Remove__Check__Collider__Border__Chain(int X, int Y, int Id)
        {
            // X, Y and Id describe the tile that has gone; its own cells are not read. Each part
            // reverses one clearing step: the copy below regains its top, the copy above its
            // bottom, the right-hand copy its left face and the left-hand copy its right face.
            var t = _Tile.tiles[Id];
            var T = t.colliders;
            if (T == null) return;
            int W = t.size.width, H = t.size.height, L = t.depth;
            var b = _Tile.collider.border;
            if (T[b.top.enable] && T[b.top.chain])
            {
                // The row under the old tile. One test at the origin column is enough for the
                // whole width, because a copy with the same id and origin column covers the same W
                // columns.
                int r = Y - H;
                if (Inside__World__Y(r) && Term_Origin_Is(X, r, L, Id, X, -1))
                    for (int c = 0; c < W; c++) { int x = X__Loop(X + c); Set__Collider__Border__Top_(x, r, L, Id); Collider__Combine(x, r); }
            }
            if (T[b.bottom.enable] && T[b.bottom.chain])
            {
                // Y was the tile's top row, so the row above is Y + 1 and the height has no part
                // in it.
                int r = Y + 1;
                if (Inside__World__Y(r) && Term_Origin_Is(X, r, L, Id, X, -1))
                    for (int c = 0; c < W; c++) { int x = X__Loop(X + c); Set__Collider__Border__Bottom_(x, r, L, Id); Collider__Combine(x, r); }
            }
            if (T[b.left.enable] && T[b.left.chain])
            {
                int c = X__Loop(X + W);
                // -1 leaves the column open. The copy must share the origin row, which with the
                // same id means the same H rows, so its whole side is restored.
                if (Term_Origin_Is(c, Y, L, Id, -1, Y))
                    for (int j = 0; j < H; j++) { int y = Y - j; if (!Inside__World__Y(y)) continue; Set__Collider__Border__Left_(c, y, L, Id); Collider__Combine(c, y); }
            }
            if (T[b.right.enable] && T[b.right.chain])
            {
                // The touching column on the left is X - 1 whatever the width, since a cell of
                // that copy leads to its origin.
                int c = X__Loop(X - 1);
                if (Term_Origin_Is(c, Y, L, Id, -1, Y))
                    for (int j = 0; j < H; j++) { int y = Y - j; if (!Inside__World__Y(y)) continue; Set__Collider__Border__Right_(c, y, L, Id); Collider__Combine(c, y); }
            }
        }

        // The tile covering the cell has this id and, where asked (not -1), this origin column or row.
        bool Term_Origin_Is(int X, int Y, int Depth, int Id, int Origin_X, int Origin_Y)
        {
            // Reads the id at the origin, as Origin_Id does. -1 can mean no condition because real
            // columns and rows start at 0.
            var o = tiles[X, Y, Depth].origin;
            if (tiles[o.x, o.y, Depth].id != Id) return false;
            if (Origin_X >= 0 && o.x != Origin_X) return false;
            if (Origin_Y >= 0 && o.y != Origin_Y) return false;
            return true;
        }

        // ---- copying an id set ----

        public void Collider__Copy(ref _Collider Collider_1, _Collider Collider_2)
        {
            // Copies numbers into the objects Collider_1 already has, so the two sets share no
            // Face and can change apart. The three template arrays are not carried over.
            Collider__Copy__Border(Collider_1.border, Collider_2.border);
            Collider__Copy__Slope(Collider_1.slope, Collider_2.slope);
            Collider__Copy__Slide__1(Collider_1.slide._1, Collider_2.slide._1);
            Collider__Copy__Slide__2(Collider_1.slide._2, Collider_2.slide._2);
            Collider_1.number = Collider_2.number;
        }

        /// <summary>
        /// The copy methods name their members one by one. A member added to _Collider has to be
        /// added here as well, or the copy would keep its old number for it.
        /// </summary>
        static void Copy_Face(_Collider.Face a, _Collider.Face b) { a.enable = b.enable; a.through = b.through; }

        public void Collider__Copy__Border(_Collider.Border a, _Collider.Border b)
        {
            Copy_Face(a.top, b.top); Copy_Face(a.bottom, b.bottom); Copy_Face(a.left, b.left); Copy_Face(a.right, b.right);
        }

        public void Collider__Copy__Slope(_Collider.Slope a, _Collider.Slope b)
        {
            // Sloped has a third id, smooth, so Copy_Face does not fit it.
            a.left.enable = b.left.enable; a.left.through = b.left.through; a.left.smooth = b.left.smooth;
            a.right.enable = b.right.enable; a.right.through = b.right.through; a.right.smooth = b.right.smooth;
        }

        public void Collider__Copy__Slide__1_(_Collider.Side<_Collider.Face> a, _Collider.Side<_Collider.Face> b)
        {
            Copy_Face(a.bottom.left, b.bottom.left); Copy_Face(a.bottom.right, b.bottom.right);
            Copy_Face(a.top.left, b.top.left); Copy_Face(a.top.right, b.top.right);
        }

        public void Collider__Copy__Slide__1(_Collider.Kind_1 a, _Collider.Kind_1 b)
        {
            Collider__Copy__Slide__1_(a.inside, b.inside);
            Collider__Copy__Slide__1_(a.outside, b.outside);
        }

        public void Collider__Copy__Slide__2__(_Collider.Pieces a, _Collider.Pieces b)
        {
            Copy_Face(a._1, b._1); Copy_Face(a._2, b._2); Copy_Face(a._3, b._3);
        }

        public void Collider__Copy__Slide__2_(_Collider.Side<_Collider.Pieces> a, _Collider.Side<_Collider.Pieces> b)
        {
            Collider__Copy__Slide__2__(a.bottom.left, b.bottom.left); Collider__Copy__Slide__2__(a.bottom.right, b.bottom.right);
            Collider__Copy__Slide__2__(a.top.left, b.top.left); Collider__Copy__Slide__2__(a.top.right, b.top.right);
        }

        public void Collider__Copy__Slide__2(_Collider.Kind_2 a, _Collider.Kind_2 b)
        {
            Collider__Copy__Slide__2_(a.inside, b.inside);
            Collider__Copy__Slide__2_(a.outside, b.outside);
        }

        // ---- two-tile slide curves: three pieces in corner cells of the footprint, plus the faces that make the shape solid ----

        const int corner_TL = 0, corner_TR = 1, corner_BL = 2, corner_BR = 3, corner_None = -1;

        bool Term_Corner(int I, int J, int Id, int Corner)
        {
            var s = _Tile.tiles[Id].size;
            int w = s.width - 1, h = s.height - 1;
            switch (Corner)
            {
                case corner_TL: return I == 0 && J == 0;
                case corner_TR: return I == w && J == 0;
                case corner_BL: return I == 0 && J == h;
                case corner_BR: return I == w && J == h;
                default: return false;
            }
        }

        // An inside curve: each piece in its corner, with the end faces and, at the turn, the body faces and slope.
        void Slide_2_Inside(int I, int J, int X, int Y, int Depth, int Id, int Table_Enable, _Collider.Pieces Cell,
            int Corner_1, int Face_1, int Corner_2, int Turn_1, int Turn_2, int Turn_Slope, int Corner_3, int Face_3)
        {
            var T = _Tile.tiles[Id].colliders;
            // A tile without this curve leaves here, before any cell is opened.
            if (!T[Table_Enable]) return;
            int t = Table_Enable + 1;
            // The table has one through flag for the whole curve, and it decides whether faces and
            // slope are added to the pieces.
            bool solid = !T[t];
            if (Term_Corner(I, J, Id, Corner_1))
            {
                Set__Collider__Slide__2(X, Y, Depth, Id, Cell._1.enable, t);
                // The second id is the through id of the same face, so the outer end of a solid
                // curve gets a pass-through face.
                Set__Collider__Slide__2__Inside__Border(X, Y, Depth, Id, t, Face_1, Face_1 + 1);
            }
            if (Term_Corner(I, J, Id, Corner_2))
            {
                Set__Collider__Slide__2(X, Y, Depth, Id, Cell._2.enable, t);
                // Top curves pass corner_None, which is -1, and so get no slope at the turn.
                if (solid && Turn_Slope >= 0) Set__Collider__Slide__2__Inside__Slope(X, Y, Depth, Id, Turn_Slope, t);
                // Both ids are enables here, such as bottom and right, so the turn is closed by
                // two faces whose through flags are not touched.
                Set__Collider__Slide__2__Inside__Border(X, Y, Depth, Id, t, Turn_1, Turn_2);
            }
            if (Term_Corner(I, J, Id, Corner_3))
            {
                Set__Collider__Slide__2(X, Y, Depth, Id, Cell._3.enable, t);
                Set__Collider__Slide__2__Inside__Border(X, Y, Depth, Id, t, Face_3, Face_3 + 1);
            }
        }

        // An outside curve runs round its fourth corner, which becomes a block.
        void Slide_2_Outside(int I, int J, int X, int Y, int Depth, int Id, int Table_Enable, _Collider.Pieces Cell,
            int Corner_1, int Corner_2, int Corner_3, int Corner_Solid)
        {
            // An outside curve has no end faces and no slope: three pieces, and a block in the
            // corner it bends round.
            var T = _Tile.tiles[Id].colliders;
            if (!T[Table_Enable]) return;
            int t = Table_Enable + 1;
            if (Term_Corner(I, J, Id, Corner_1)) Set__Collider__Slide__2(X, Y, Depth, Id, Cell._1.enable, t);
            if (Term_Corner(I, J, Id, Corner_2)) Set__Collider__Slide__2(X, Y, Depth, Id, Cell._2.enable, t);
            if (Term_Corner(I, J, Id, Corner_3)) Set__Collider__Slide__2(X, Y, Depth, Id, Cell._3.enable, t);
            // The block is left out for a pass-through curve, as it would stop a body in the
            // middle of the shape.
            if (Term_Corner(I, J, Id, Corner_Solid)) Set__Collider__Slide__2__Outside__Border__Solid(X, Y, Depth, Id, t);
        }

        public void Set__Collider__Slide__2__Inside__Bottom__Left(int I, int J, int X, int Y, int Depth, int Id)
        {
            var b = _collider.border;
            // Followed from bottom left over bottom right to top right. The turn at the bottom
            // right gets bottom and right faces and the left slope, and the end at the top right
            // gets a right face.
            Slide_2_Inside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.inside.bottom.left.enable, _collider.slide._2.inside.bottom.left,
                corner_BL, b.bottom.enable, corner_BR, b.bottom.enable, b.right.enable, _collider.slope.left.enable, corner_TR, b.right.enable);
        }

        public void Set__Collider__Slide__2__Inside__Bottom__Right(int I, int J, int X, int Y, int Depth, int Id)
        {
            var b = _collider.border;
            // The mirror image: bottom right, bottom left, top left, with the right slope and a
            // left face at the turn.
            Slide_2_Inside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.inside.bottom.right.enable, _collider.slide._2.inside.bottom.right,
                corner_BR, b.bottom.enable, corner_BL, b.bottom.enable, b.left.enable, _collider.slope.right.enable, corner_TL, b.left.enable);
        }

        public void Set__Collider__Slide__2__Inside__Top__Left(int I, int J, int X, int Y, int Depth, int Id)
        {
            var b = _collider.border;
            // Runs along the top and down the right side, turning at the top right with top and
            // right faces.
            Slide_2_Inside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.inside.top.left.enable, _collider.slide._2.inside.top.left,
                corner_TL, b.top.enable, corner_TR, b.top.enable, b.right.enable, corner_None, corner_BR, b.right.enable);
        }

        public void Set__Collider__Slide__2__Inside__Top__Right(int I, int J, int X, int Y, int Depth, int Id)
        {
            var b = _collider.border;
            // Mirrored to the left side: it turns at the top left with top and left faces.
            Slide_2_Inside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.inside.top.right.enable, _collider.slide._2.inside.top.right,
                corner_TR, b.top.enable, corner_TL, b.top.enable, b.left.enable, corner_None, corner_BL, b.left.enable);
        }

        /// <summary>
        /// The block stands at the bottom right, diagonally across from piece _2 at the top left;
        /// the other three outside curves follow the same rule.
        /// </summary>
        public void Set__Collider__Slide__2__Outside__Bottom__Left(int I, int J, int X, int Y, int Depth, int Id) =>
            Slide_2_Outside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.outside.bottom.left.enable, _collider.slide._2.outside.bottom.left,
                corner_BL, corner_TL, corner_TR, corner_BR);

        public void Set__Collider__Slide__2__Outside__Bottom__Right(int I, int J, int X, int Y, int Depth, int Id) =>
            Slide_2_Outside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.outside.bottom.right.enable, _collider.slide._2.outside.bottom.right,
                corner_BR, corner_TR, corner_TL, corner_BL);

        public void Set__Collider__Slide__2__Outside__Top__Left(int I, int J, int X, int Y, int Depth, int Id) =>
            Slide_2_Outside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.outside.top.left.enable, _collider.slide._2.outside.top.left,
                corner_TL, corner_BL, corner_BR, corner_TR);

        public void Set__Collider__Slide__2__Outside__Top__Right(int I, int J, int X, int Y, int Depth, int Id) =>
            Slide_2_Outside(I, J, X, Y, Depth, Id, _Tile.collider.slide._2.outside.top.right.enable, _collider.slide._2.outside.top.right,
                corner_TR, corner_BR, corner_BL, corner_TL);

        public void Set__Collider__Slide__2(int X, int Y, int Depth, int Id, int Collider_Enable, int Tile_Through)
        {
            // Opens the cell anew, because the reference is good only until another cell is
            // written. Merging is left to Set__Collider, which does it after the last curve step.
            ref var cell = ref Edit(X, Y, Depth);
            cell[Collider_Enable] = true;
            cell[Collider_Enable + 1] = _Tile.tiles[Id].colliders[Tile_Through];
        }

        public void Set__Collider__Slide__2__Inside__Border(int X, int Y, int Depth, int Id, int Tile_Through, int Collider_1, int Collider_2)
        {
            // Faces go with solid curves alone. What the two ids mean is up to the caller: one
            // face's enable and through, or the enables of two faces.
            if (_Tile.tiles[Id].colliders[Tile_Through]) return;
            ref var cell = ref Edit(X, Y, Depth);
            cell[Collider_1] = true;
            cell[Collider_2] = true;
        }

        public void Set__Collider__Slide__2__Inside__Slope(int X, int Y, int Depth, int Id, int Collider_Enable, int Tile_Through)
        {
            ref var cell = ref Edit(X, Y, Depth);
            cell[Collider_Enable] = true;
            // enable + 2 is the smooth id. Slide_2_Inside calls this for solid curves, so the
            // through flag written next is false on that path.
            cell[Collider_Enable + 2] = true;
            cell[Collider_Enable + 1] = _Tile.tiles[Id].colliders[Tile_Through];
        }

        public void Set__Collider__Slide__2__Outside__Border__Solid(int X, int Y, int Depth, int Id, int Tile_Through)
        {
            // The block follows the curve's through flag in the table, like the faces of an inside
            // curve.
            if (_Tile.tiles[Id].colliders[Tile_Through]) return;
            Set__Collider__Border__Solid(X, Y, Depth);
        }

        public void Set__Collider__Border__Solid(int X, int Y, int Depth)
        {
            // Switches on the enables and leaves through flags, slopes and curves alone, unlike
            // Solid_Block, which clears them.
            ref var cell = ref Edit(X, Y, Depth);
            var b = _collider.border;
            cell[b.top.enable] = true;
            cell[b.bottom.enable] = true;
            cell[b.left.enable] = true;
            cell[b.right.enable] = true;
        }

        // ---- the questions the physics asks of one position's flags; solid means enabled and not through ----

        bool Solid(bool[] C, _Collider.Face F) => C[F.enable] && !C[F.through];
        /// <summary>
        /// Needed because Sloped does not derive from Face; smooth is not read.
        /// </summary>
        bool Solid(bool[] C, _Collider.Sloped F) => C[F.enable] && !C[F.through];
        bool Through(bool[] C, _Collider.Face F) => C[F.enable] && C[F.through];

        /// <summary>
        /// This group reads whichever array is handed in, one layer's flags or the merged ones, and
        /// the answer holds for that set alone.
        /// </summary>
        public bool Term__Collider__Border__Top__Solid(bool[] Colliders) => Solid(Colliders, _collider.border.top);
        public bool Term__Collider__Border__Bottom__Solid(bool[] Colliders) => Solid(Colliders, _collider.border.bottom);
        public bool Term__Collider__Border__Left__Solid(bool[] Colliders) => Solid(Colliders, _collider.border.left);
        public bool Term__Collider__Border__Right__Solid(bool[] Colliders) => Solid(Colliders, _collider.border.right);
        public bool Term__Collider__Slope__Left__Solid(bool[] Colliders) => Solid(Colliders, _collider.slope.left);
        public bool Term__Collider__Slope__Right__Solid(bool[] Colliders) => Solid(Colliders, _collider.slope.right);

        public bool Term__Collider__Slide__1__Outside__Bottom__Left__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._1.outside.bottom.left);
        public bool Term__Collider__Slide__1__Outside__Bottom__Right__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._1.outside.bottom.right);
        public bool Term__Collider__Slide__1__Outside__Top__Left__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._1.outside.top.left);
        public bool Term__Collider__Slide__1__Outside__Top__Right__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._1.outside.top.right);
        /// <summary>
        /// The turn piece of an inside top curve; it counts at the underside and at the side in its
        /// name, not at the top.
        /// </summary>
        public bool Term__Collider__Slide__2__Inside__Top__Left__2__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.inside.top.left._2);
        public bool Term__Collider__Slide__2__Inside__Top__Right__2__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.inside.top.right._2);
        /// <summary>
        /// Pieces _1 and _3 are the two ends of an outside curve. Piece _2 has no question of its
        /// own here.
        /// </summary>
        public bool Term__Collider__Slide__2__Outside__Bottom__Left__1__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.bottom.left._1);
        public bool Term__Collider__Slide__2__Outside__Bottom__Left__3__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.bottom.left._3);
        public bool Term__Collider__Slide__2__Outside__Bottom__Right__1__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.bottom.right._1);
        public bool Term__Collider__Slide__2__Outside__Bottom__Right__3__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.bottom.right._3);
        public bool Term__Collider__Slide__2__Outside__Top__Left__1__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.top.left._1);
        public bool Term__Collider__Slide__2__Outside__Top__Left__3__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.top.left._3);
        public bool Term__Collider__Slide__2__Outside__Top__Right__1__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.top.right._1);
        public bool Term__Collider__Slide__2__Outside__Top__Right__3__Solid(bool[] Colliders) => Solid(Colliders, _collider.slide._2.outside.top.right._3);

        public bool Term__Collider__Border__Top__Through(bool[] Colliders) => Through(Colliders, _collider.border.top);
        public bool Term__Collider__Border__Bottom__Through(bool[] Colliders) => Through(Colliders, _collider.border.bottom);

        /// <summary>Can a body from above rest here, pass-through tops included.</summary>
        public bool Term__Collider__Block__Top(bool[] Colliders)
        {
            // Curve ends _3 count by enable alone, as the flat top does, so a pass-through curve
            // answers yes through that piece but not through _1.
            var o = _collider.slide._2.outside;
            return Colliders[_collider.border.top.enable]
                || Term__Collider__Slide__1__Outside__Bottom__Left__Solid(Colliders)
                || Term__Collider__Slide__1__Outside__Bottom__Right__Solid(Colliders)
                || Term__Collider__Slide__2__Outside__Bottom__Left__1__Solid(Colliders)
                || Colliders[o.bottom.left._3.enable]
                || Term__Collider__Slide__2__Outside__Bottom__Right__1__Solid(Colliders)
                || Colliders[o.bottom.right._3.enable];
        }

        /// <summary>
        /// Asks for solid throughout. A set with just a pass-through top gives true in Block__Top
        /// and false here.
        /// </summary>
        public bool Term__Collider__Block__Top__Solid(bool[] Colliders) =>
            Term__Collider__Border__Top__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Bottom__Left__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Bottom__Right__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Left__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Left__3__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Right__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Right__3__Solid(Colliders);

        /// <summary>
        /// The curves that count from below are the top ones: ends of the large outside curves,
        /// one-cell outside curves and the turn of the inside curves. A pass-through bottom gives
        /// false.
        /// </summary>
        public bool Term__Collider__Block__Bottom(bool[] Colliders) =>
            Term__Collider__Border__Bottom__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Top__Left__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Top__Right__Solid(Colliders)
            || Term__Collider__Slide__2__Inside__Top__Left__2__Solid(Colliders)
            || Term__Collider__Slide__2__Inside__Top__Right__2__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Left__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Left__3__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Right__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Right__3__Solid(Colliders);

        /// <summary>
        /// A bottom-left curve end is in this list and in Block__Top, so one such piece blocks from
        /// two sides. Slopes are not asked.
        /// </summary>
        public bool Term__Collider__Block__Left(bool[] Colliders) =>
            Term__Collider__Border__Left__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Bottom__Left__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Top__Left__Solid(Colliders)
            || Term__Collider__Slide__2__Inside__Top__Left__2__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Left__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Left__3__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Left__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Left__3__Solid(Colliders);

        /// <summary>
        /// Keep this list the mirror of Block__Left, or a tile and its mirror image would block
        /// differently.
        /// </summary>
        public bool Term__Collider__Block__Right(bool[] Colliders) =>
            Term__Collider__Border__Right__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Bottom__Right__Solid(Colliders)
            || Term__Collider__Slide__1__Outside__Top__Right__Solid(Colliders)
            || Term__Collider__Slide__2__Inside__Top__Right__2__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Right__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Bottom__Right__3__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Right__1__Solid(Colliders)
            || Term__Collider__Slide__2__Outside__Top__Right__3__Solid(Colliders);

        /// <summary>Whether a flag id is a kind-1 slide flag (a curve of one tile's radius).</summary>
        public bool Term__Collider__Slide__Inside__1(int Collider) =>
            _collider.slide._1.inside.bottom.left.enable <= Collider && Collider <= _collider.slide._1.outside.top.right.through;
    }
}
