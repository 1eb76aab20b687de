using System.Collections.Generic;
using Engine;

namespace Zuno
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
        public SceneObject[,] objs;
        public Tile__Prefab[,] clss;
        public World_Size world_Size = new World_Size();
        public Display_Size display_Size = new Display_Size();
        public _Init _init = new _Init();
        public Tile[,,] tiles;
        public bool[,][] colliders;
        public _Collider _collider = new _Collider();
        public __State __state = new __State();

        public sealed class World_Size
        {
            public int width;
            public int height;
            public Standard standard = new Standard();
            public int min = 100;
            public Max max = new Max();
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
                public int step;
                public int progress;
                public int per_Frame = 100;
            }

            public sealed class Instantiate
            {
                public int step;
                public int progress;
                public int per_Frame = 10;
            }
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

        /// <summary>One cell of one layer. Cells live as long as the grid; changes write their fields in place.</summary>
        public sealed class Tile
        {
            public int id;
            public bool exist;
            public bool[] interacts;
            public bool _lock;
            public Toggle toggle;
            public bool effect;
            public int shadow_Depth;
            public bool[] colliders;
            public Origin origin;
            public int sprite_Depth;
            public string _string = "";
            public State state;

            public struct Toggle
            {
                public int state;
                public int direction;
            }

            public struct Origin
            {
                public int x;
                public int y;
            }

            public struct State
            {
                public int id;
                public int step;
                public float timer;
                public int number;
                public float speed;
            }
        }

        /// <summary>The answer of an origin lookup; a value, so lookups on every physics probe allocate nothing.</summary>
        public struct _Origin
        {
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
            Link();
            change.Init();
            paint.Init();
            record.Init();
            toggle.Init();
            explode.Init_Step();
            explode.Init_Range();
            Init__State();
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
            if (term != null) term.mag = mag;
            if (standard != null) { standard.mag = mag; standard.tile = this; }
        }

        void Init__Display()
        {
            float view = mag != null && mag.camera != null ? mag.camera._size._4 : 2f;
            int offset = mag != null && mag.graphic != null ? mag.graphic.tile.offset : 4;
            display_Size.standard.width = Mathf.CeilToInt(view * (_Screen._width.standard / _Tile.pixel_Size));
            display_Size.width = display_Size.standard.width + 2 * offset + 1;
            float ratio = _Screen.ratio > 0f ? _Screen.ratio : 16f / 9f;
            display_Size.height = 2 * offset + 1 + (int)(display_Size.standard.width / ratio);
            if (display_Size.width % 2 != 0) display_Size.width++;
            if (display_Size.height % 2 != 0) display_Size.height++;
            objs = new SceneObject[display_Size.width, display_Size.height];
            clss = new Tile__Prefab[display_Size.width, display_Size.height];
        }

        void Init__State()
        {
            int count = -1;
            Orders(ref count, __state.id);
        }

        /// <summary>Grid allocation, a hundred columns per frame behind the loading screen.</summary>
        public void Init__Container()
        {
            var c = _init.container;
            if (c.step == 0)
            {
                Loading_Text(mag?.init?._text.data_Container);
                tiles = new Tile[world_Size.width, world_Size.height, _Tile.depth.number];
                colliders = new bool[world_Size.width, world_Size.height][];
                c.progress = 0;
                c.step = 1;
                return;
            }
            if (c.step != 1) return;
            int end = System.Math.Min(world_Size.width, c.progress + c.per_Frame);
            while (c.progress < end)
            {
                int x = c.progress;
                c.progress++;
                for (int y = 0; y < world_Size.height; y++)
                {
                    colliders[x, y] = new bool[_collider.number];
                    for (int d = 0; d < _Tile.depth.number; d++)
                    {
                        var cell = new Tile();
                        cell.interacts = new bool[_Tile.interact.number];
                        cell.colliders = new bool[_collider.number];
                        cell.origin.x = x;
                        cell.origin.y = y;
                        tiles[x, y, d] = cell;
                    }
                }
            }
            if (c.progress < world_Size.width) return;
            c.step = 2;
            if (mag?.init == null) return;
            if (mag.init.step == mag.init._step.data_New && mag.data != null) mag.data.step = 0;
            mag.init.step++;
        }

        /// <summary>Display pool, ten columns per frame; then the player is placed and the pool centred.</summary>
        public void Init__Instantiate()
        {
            var c = _init.instantiate;
            var loading = mag?.ui?.loading;
            if (c.step == 0)
            {
                Loading_Text(mag?.init?._text.world_Tile);
                int end = System.Math.Min(display_Size.width, c.progress + c.per_Frame);
                while (c.progress < end)
                {
                    int i = c.progress;
                    c.progress++;
                    for (int j = 0; j < display_Size.height; j++)
                    {
                        Instantiate_(root, out objs[i, j], out clss[i, j], _Sprite.layer._default, 0, _Sprite.depth.tiles, _Sprite.depth.tile_String);
                        if (objs[i, j] == null) continue;
                        objs[i, j].transform.localPosition = new Vector3(i.TPS(), j.TPS(), 0f);
                        objs[i, j].SetActive(false);
                    }
                    if (loading != null) loading.progress++;
                }
                if (c.progress >= display_Size.width)
                {
                    if (loading != null) loading.progress = loading.progress_Max;
                    c.step = 1;
                }
                loading?.Progress_Refresh();
                return;
            }
            if (c.step != 1) return;
            var phy = mag?.player?.phy;
            if (phy != null)
            {
                var ch = mag.character.position;
                phy.position.world = new Vector2(phy.position.tile.x.TPS() + ch.start_Up_Offset_x, phy.position.tile.y.TPS() + ch.start_Up_Offset_y);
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
            for (int i = 0; i < Cls.objs.Length; i++)
            {
                if (Cls.objs[i] == null) continue;
                for (int j = 0; j < Cls.objs[i].Length; j++)
                {
                    Cls.objs[i][j]?.SetLayerRecursively(Layer);
                    var s = Cls.sprites[i][j];
                    if (s != null && Depthss != null && i < Depthss.Length && Depthss[i] != null && j < Depthss[i].Length)
                        s.depth = Depth_Start + Depthss[i][j];
                }
            }
            Cls.string_Obj?.SetLayerRecursively(Layer);
            if (Cls.string_Label != null) Cls.string_Label.depth = Depth_Start + Depth_String;
            Cls.color_Obj?.SetLayerRecursively(Layer);
        }

        void Loading_Text(string Text)
        {
            var labels = mag?.ui?.loading?.text_Labels;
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
            if (X < 0) X += world_Size.width;
            else if (X >= world_Size.width) X -= world_Size.width;
        }

        public int X__Loop(int X)
        {
            X__Loop(ref X);
            return X;
        }

        public int X__Loop(float X) => X__Loop((int)X);

        public bool Inside__World(float Position_Tile_X, float Position_Tile_Y) => Inside__World__X(Position_Tile_X) && Inside__World__Y(Position_Tile_Y);
        public bool Inside__World__X(float Position_Tile_X) => 0 <= Position_Tile_X && Position_Tile_X < world_Size.width;
        public bool Inside__World__Y(float Position_Tile_Y) => 0 <= Position_Tile_Y && Position_Tile_Y < world_Size.height;
        public bool Upper__Horizon(float Position_Tile_Y) => Position_Tile_Y >= world_Size.horizon;
        public bool Under__Horizon(float Position_Tile_Y) => 0 <= Position_Tile_Y && Position_Tile_Y < world_Size.horizon;

        public bool Inside__Display(int I, int J) =>
            objs != null && 0 <= I && I <= objs.GetLength(0) - 1 && 0 <= J && J <= objs.GetLength(1) - 1;

        public bool Inside__Container(Tile[,,] Tiles, float Position_Tile_X, float Position_Tile_Y) =>
            Inside__Container__X(Tiles, Position_Tile_X) && Inside__Container__Y(Tiles, Position_Tile_Y);
        public bool Inside__Container__X(Tile[,,] Tiles, float Position_Tile_X) => 0 <= Position_Tile_X && Position_Tile_X < Tiles.GetLength(0);
        public bool Inside__Container__Y(Tile[,,] Tiles, float Position_Tile_Y) => 0 <= Position_Tile_Y && Position_Tile_Y < Tiles.GetLength(1);

        /// <summary>Whether a whole cell address lies in the grid; the guard for anything that came from outside.</summary>
        public bool Inside__Grid(int X, int Y, int Depth) =>
            tiles != null && 0 <= X && X < world_Size.width && 0 <= Y && Y < world_Size.height && 0 <= Depth && Depth < _Tile.depth.number;

        public _Origin Origin(int X, int Y, int Depth)
        {
            var o = tiles[X, Y, Depth].origin;
            return new _Origin { x = o.x, y = o.y, position = new Vector2(o.x, o.y), id = tiles[o.x, o.y, Depth].id };
        }

        public _Origin Origin(float Position_x, float Position_y, int Depth) => Origin((int)Position_x, (int)Position_y, Depth);

        public int Origin_Id(int X, int Y, int Depth)
        {
            var o = tiles[X, Y, Depth].origin;
            return tiles[o.x, o.y, Depth].id;
        }

        public int Origin_Id(float Position_x, float Position_y, int Depth) => Origin_Id((int)Position_x, (int)Position_y, Depth);

        public bool Term__Tile__Empty(int X, int Y, int Depth) => tiles[X, Y, Depth].id == _Tile.id.empty;

        public bool Term__Tile__Liquid(out int Liquid_Type, float Position_x, float Position_y)
        {
            Liquid_Type = 0;
            Vector2 p = mag.converter.Position__World__To__Tile_World(Position_x, Position_y);
            if (!Inside__World__Y(p.y)) return false;
            int x = X__Loop(p.x), y = (int)p.y;
            for (int d = 0; d < _Tile.depth.collider; d++)
            {
                int id = tiles[x, y, d].id;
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
                if (Term__Collider__Border__Solid(c) || Term__Collider__Border__Top__Through(c)) return true;
            }
            return false;
        }

        public bool Term__Break__Type(int Id, int Break_Type)
        {
            var b = _Tile.tiles[Id]._break;
            return b.is_Break && b.types[Break_Type];
        }

        public bool Term__Tile_In_List(List<_Coord> Tiles, int X, int Y, int Depth)
        {
            for (int i = 0; i < Tiles.Count; i++)
                if (Tiles[i].x == X && Tiles[i].y == Y && Tiles[i].depth == Depth) return true;
            return false;
        }

        public void Lock(int X, int Y, int Depth, bool Enable)
        {
            Set(ref tiles[X, Y, Depth]._lock, Enable);
        }

        /// <summary>After any change of tiles: the visible window, the player and every object look again.</summary>
        public void Change__Refresh()
        {
            if (mag == null) return;
            if (mag.graphic != null) mag.graphic.is_Refresh = true;
            if (mag.player?.phy != null) mag.player.phy.is_Refresh = true;
            mag.objects?.Collider_Refresh();
        }

        // ---- writing a tile ----

        /// <summary>Spreads a tile over its block of cells from its origin (top-left), by the table's size and layer.</summary>
        public void _Set(int X, int Y, int Id)
        {
            var t = _Tile.tiles[Id];
            int d = t.depth;
            Set__Interact(X, Y, d, Id);
            tiles[X, Y, d].toggle.state = t.toggle.state.init;
            bool exist = Id != _Tile.id.empty;
            int w = t.size.width, h = t.size.height;
            for (int i = 0; i < w; i++)
            {
                int x = X__Loop(X + i);
                for (int j = 0; j < h; j++)
                {
                    var cell = tiles[x, Y - j, d];
                    cell.exist = exist;
                    cell.origin.x = X;
                    cell.origin.y = Y;
                }
            }
        }

        public void Set__Interact(int X, int Y, int Depth, int Id)
        {
            var t = _Tile.tiles[Id];
            var from = t.interacts;
            int w = t.size.width, h = t.size.height;
            for (int i = 0; i < w; i++)
            {
                int x = X__Loop(X + i);
                for (int j = 0; j < h; j++)
                {
                    var to = tiles[x, Y - j, Depth].interacts;
                    if (from == null) Sets(to, false);
                    else Sets(to, from);
                }
            }
        }

        /// <summary>Returns one cell to the empty state.</summary>
        public void Clear(Tile[,,] Tiles, int X, int Y, int Depth, bool Is_Collider_Combine)
        {
            var c = Tiles[X, Y, Depth];
            c.id = _Tile.id.empty;
            c.toggle.state = 0;
            c.toggle.direction = middle;
            c.effect = false;
            c.shadow_Depth = 0;
            c.exist = false;
            c.origin.x = X;
            c.origin.y = Y;
            Sets(c.interacts, false);
            c._lock = false;
            Sets(c.colliders, false);
            c._string = "";
            c.state.id = __state.id._null;
            c.state.step = 0;
            c.state.timer = 0f;
            c.state.number = 0;
            c.state.speed = 0f;
            if (Is_Collider_Combine) Collider__Combine(X, Y);
        }

        /// <summary>Whether a tile's whole block, placed with its origin at this row, stays inside the world rows.</summary>
        public bool Term__Fit__World__Y(int Y, int Id)
        {
            int h = _Tile.tiles[Id].size.height;
            return Inside__World__Y(Y) && Inside__World__Y(Y - (h > 0 ? h - 1 : 0));
        }

        /// <summary>Whether a number names a tile of the catalogue.</summary>
        public static bool Term__Id(int Id) => _Tile.tiles != null && 0 <= Id && Id < _Tile.tiles.Length && _Tile.tiles[Id] != null;
    }
}
