using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Data
{
    /// <summary>
    /// Turns a position from one space of the game into another (a touch, world pixels, a world cell, a cell of the
    /// visible window, a place on the overlay) and a tile id into the world object it stands for and back. Holds the
    /// two item-form converters; every pairing is built once at start-up from the id trees.
    /// </summary>
    public class Converter : MyBehaviour
    {
        public Manager mag;
        public Converter__Tile tile = new Converter__Tile();
        public Converter__Dressing dressing = new Converter__Dressing();

        int[] kind_Of_Tile = new int[0];
        int[] tile_Of_Kind = new int[0];
        bool is_Init;

        /// <summary>
        /// The tables as built, with what they were built from. They follow from the id trees alone, which the boot
        /// numbers once, so every later scene takes them as they are instead of walking the trees again.
        /// </summary>
        sealed class Made
        {
            public object tile_Tree, object_Tree, handheld_Tree;
            public int tile_Number, object_Number, handheld_Number;
            public int[] kind_Of_Tile, tile_Of_Kind;
            public Converter__Tile.Built tile;
            public Converter__Dressing.Built dressing;

            public bool Same() => ReferenceEquals(tile_Tree, _Tile.id) && ReferenceEquals(object_Tree, _Objects.id) && ReferenceEquals(handheld_Tree, _Dressing._id.handheld)
                && tile_Number == _Tile.id.number && object_Number == _Objects.id.number && handheld_Number == Converter__Dressing.Handheld__Number();
        }

        static Made made;

        /// <summary>Builds the tables ahead of the scene that needs them, for a screen with time to spare.</summary>
        public static void Warm()
        {
            if (made != null && made.Same()) return;
            new Converter().Init();
        }

        /// <summary>The next converter builds its tables afresh.</summary>
        internal static void Forget() => made = null;

        /// <summary>The tile-to-object pairs and the two converters' tables, from the numbered id trees.</summary>
        public void Init()
        {
            is_Init = true;
            tile.mag = mag;
            dressing.mag = mag;
            var m = made;
            if (m != null && m.Same())
            {
                kind_Of_Tile = m.kind_Of_Tile;
                tile_Of_Kind = m.tile_Of_Kind;
                tile.Tables__Take(m.tile);
                dressing.Tables__Take(m.dressing);
                return;
            }
            var paths = new Dictionary<string, int>(8192);
            Id_Tree.Paths(_Tile.id, "", paths, true);
            Init__Kind(paths);
            dressing.Init(paths);
            tile.Init(paths, dressing);
            made = new Made
            {
                tile_Tree = _Tile.id, object_Tree = _Objects.id, handheld_Tree = _Dressing._id.handheld,
                tile_Number = _Tile.id.number, object_Number = _Objects.id.number, handheld_Number = Converter__Dressing.Handheld__Number(),
                kind_Of_Tile = kind_Of_Tile, tile_Of_Kind = tile_Of_Kind, tile = tile.Tables(), dressing = dressing.Tables(),
            };
        }

        /// <summary>Builds the tables if the scene has not yet; a converter made outside the scene still answers.</summary>
        public void Init__Check()
        {
            if (!is_Init) Init();
        }

        // ---- places on screen the conversions read ----

        static Vector2 Local(SceneObject Obj) => Obj != null ? Obj.PosXY() : Vector2.zero;

        Vector2 Camera_Offset => Local(mag?.camera?.position_Obj);
        Vector2 Player_Root => Local(mag?.player?.root);
        Vector2 Window_Root => Local(mag?.graphic?.root);
        Physics__Manager.Physics Player_Phy => mag?.player?.phy;
        int World_Width => mag?.tile != null ? mag.tile.world_Size.width : 0;

        float Orthographic_Size
        {
            get
            {
                float s = mag?.camera != null ? mag.camera.orthographic_Size : 1f;
                return s > 0f ? s : 1f;
            }
        }

        Vector2 Window_World_Origin => mag?.graphic != null ? mag.graphic.tile.world.bottom_Left : Vector2.zero;

        // ---- touches ----

        /// <summary>The world point under a touch, measured from where the player's body stands.</summary>
        public Vector2 Position__Input__To__World(Vector2 Position_Input)
        {
            var phy = Player_Phy;
            // The body's own position, not its cell and the view's root: those follow it only at the window's refresh.
            Vector2 p = phy != null ? phy.position.world : Vector2.zero;
            return p + Camera_Offset + Position_Input;
        }

        public Vector2 Position__Input__To__Tile_Display(Vector3 Position_Input)
        {
            var p = new Vector2(Position_Input.x, Position_Input.y) + Player_Root - Window_Root + Camera_Offset;
            int P = _Tile.pixel_Size;
            return new Vector2(Mathf.Floor(p.x / P), Mathf.Ceil(p.y / P) - 1f);
        }

        public Vector2 Position__Input__To__Tile_World(Vector3 Position_Input) =>
            Position__Tile_Display__To__Tile_World(Position__Input__To__Tile_Display(Position_Input));

        public void Position__Input__To__Tile_World__Tile_Display(out Vector2 Position_Tile_World, out Vector2 Position_Tile_Display, Vector3 Position_Input)
        {
            Position_Tile_Display = Position__Input__To__Tile_Display(Position_Input);
            Position_Tile_World = Position__Tile_Display__To__Tile_World(Position_Tile_Display);
        }

        // ---- world cells ----

        /// <summary>The cell of a world point: row y holds the heights above 16 y up to 16 (y + 1); the row is not checked.</summary>
        public Vector2 Position__World__To__Tile_World(Vector2 Position_World)
        {
            int P = _Tile.pixel_Size;
            int x = (int)Mathf.Floor(Position_World.x / P);
            Loop(ref x, World_Width);
            return new Vector2(x, Mathf.Ceil(Position_World.y / P) - 1f);
        }

        public Vector2 Position__World__To__Tile_World(float X, float Y) => Position__World__To__Tile_World(new Vector2(X, Y));

        /// <summary>A cell of the window, counted from the player's cell at the window's middle.</summary>
        public Vector2 Position__Tile_Display__To__Tile_World(Vector2 Tile_Display)
        {
            var phy = Player_Phy;
            Vector2 t = phy != null ? phy.position.tile : Vector2.zero;
            var size = mag?.tile?.display_Size;
            int half_W = size != null ? size.width / 2 : 0, half_H = size != null ? size.height / 2 : 0;
            var s = new Vector2(t.x - half_W, t.y - half_H) + Tile_Display;
            int x = (int)s.x;
            Loop(ref x, World_Width);
            return new Vector2(x, s.y);
        }

        /// <summary>A cell of the window, counted from the world cell the window's first cell shows.</summary>
        public void Position__Tile_Display__To__Tile_World(out int World_X, out int World_Y, int Display_X, int Display_Y)
        {
            var o = Window_World_Origin;
            World_X = Display_X + (int)o.x;
            World_Y = Display_Y + (int)o.y - 1;
            Loop(ref World_X, World_Width);
        }

        /// <summary>The window cell that shows a world cell; across the seam the far side is measured by the world width.</summary>
        public void Position__Tile_World__To__Tile_Display(out int Display_X, out int Display_Y, int World_X, int World_Y)
        {
            var o = Window_World_Origin;
            int w = World_Width;
            int d = mag?.tile != null ? mag.tile.display_Size.width : 0;
            Display_X = World_X - (int)o.x;
            if (Display_X < 0) Display_X += w;
            else if (Display_X >= d) Display_X -= w;
            Display_Y = World_Y + 1 - (int)o.y;
        }

        // ---- the overlay ----

        // World pixels of the on-screen part of the window's middle, measured from the window's first cell.
        Vector2 Window_Middle()
        {
            var g = mag?.graphic;
            if (g == null) return Vector2.zero;
            int P = _Tile.pixel_Size;
            Vector2 bl = g.tile.display.bottom_Left * P, tr = g.tile.display.top_Right * P;
            return bl + (tr - bl) * 0.5f;
        }

        public void Position__World__To__Display(out Vector2 Position_Display, Vector2 Position_World)
        {
            int P = _Tile.pixel_Size;
            int w = World_Width;
            int d = mag?.tile != null ? mag.tile.display_Size.width : 0;
            var o = Window_World_Origin;
            // Across the seam a point at the world's far end is measured from the window's copy on that side.
            if (o.x < 0f && Position_World.x > P * (w - d)) o.x += w;
            var p = Position_World - o * P - Window_Middle() - Player_Root - Camera_Offset;
            Position_Display = p / Orthographic_Size;
        }

        /// <summary>The way back from the overlay: the same terms added back and the column wrapped into the world.</summary>
        public void Position__Display__To__World(out Vector2 Position_World, Vector2 Position_Display)
        {
            int P = _Tile.pixel_Size;
            var p = Position_Display * Orthographic_Size + Window_World_Origin * P + Window_Middle() + Player_Root + Camera_Offset;
            float x = p.x;
            Loop(ref x, (float)(World_Width * P));
            Position_World = new Vector2(x, p.y);
        }

        // ---- tiles that are world objects ----

        // The tile record of each object group and the kind record of the same leaf names.
        void Init__Kind(Dictionary<string, int> Tile_Paths)
        {
            var kinds = new Dictionary<string, int>(256);
            Id_Tree.Paths(_Objects.id, "", kinds, false);
            kind_Of_Tile = New_Table(_Tile.id.number);
            tile_Of_Kind = New_Table(_Objects.id.number);
            string[,] groups =
            {
                { "factory.ball", "_object.ball" },
                { "shop.toy.basketball", "_object.basketball" },
                { "shop.toy.soccer", "_object.soccer" },
                { "shop.toy.gacha.ball", "_object.gacha_Ball" },
                { "factory.square", "_object.square" },
                { "vehicle.bicycle", "_object.bicycle" },
                { "vehicle.motorcycle", "_object.motorcycle" },
                { "vehicle.car", "_object.car" },
                { "nature.animal", "animal" },
            };
            int objects = 0, animals = 0;
            for (int g = 0; g < groups.GetLength(0); g++)
            {
                bool animal = g == groups.GetLength(0) - 1;
                foreach (var (relative, t) in Below(Tile_Paths, groups[g, 0]))
                {
                    if (!kinds.TryGetValue(groups[g, 1] + relative, out int k) || k >= tile_Of_Kind.Length || t >= kind_Of_Tile.Length) continue;
                    kind_Of_Tile[t] = k;
                    tile_Of_Kind[k] = t;
                    if (animal) animals++;
                    else objects++;
                }
            }
            Count_Check("tile and object-kind pairs", objects + animals, 157);
            Count_Check("ball, square and vehicle pairs", objects, 64);
        }

        /// <summary>The object kind a tile places; false, with the kind as the caller set it, for a tile that is no object.</summary>
        public bool Tile_Id__To__Kind_Id(int Tile_Id, ref int Kind_Id)
        {
            Init__Check();
            if (Tile_Id < 0 || Tile_Id >= kind_Of_Tile.Length || kind_Of_Tile[Tile_Id] < 0) return false;
            Set(ref Kind_Id, kind_Of_Tile[Tile_Id]);
            return true;
        }

        /// <summary>The tile of an object kind; false, with the tile as the caller set it, for a kind that has none.</summary>
        public bool Kind_Id__To__Tile_Id(int Kind_Id, ref int Tile_Id)
        {
            Init__Check();
            if (Kind_Id < 0 || Kind_Id >= tile_Of_Kind.Length || tile_Of_Kind[Kind_Id] < 0) return false;
            Set(ref Tile_Id, tile_Of_Kind[Kind_Id]);
            return true;
        }

        // ---- helpers the three converters share ----

        /// <summary>A table of one entry per id, all -1 (no pairing).</summary>
        internal static int[] New_Table(int Length)
        {
            var t = new int[Length > 0 ? Length : 0];
            System.Array.Fill(t, -1);
            return t;
        }

        /// <summary>The leaves at or below a path, each with the rest of its path ("" for the path itself, else ".red" and so on).</summary>
        internal static List<(string relative, int id)> Below(Dictionary<string, int> Paths, string Prefix)
        {
            var list = new List<(string, int)>();
            foreach (var kv in Paths)
            {
                string p = kv.Key;
                if (p == Prefix) list.Add(("", kv.Value));
                else if (p.Length > Prefix.Length && p[Prefix.Length] == '.' && p.StartsWith(Prefix, System.StringComparison.Ordinal))
                    list.Add((p.Substring(Prefix.Length), kv.Value));
            }
            list.Sort((a, b) => a.Item2.CompareTo(b.Item2));
            return list;
        }

        /// <summary>A pairing whose count is not what the catalogue holds means the id tree changed under it: say so once.</summary>
        internal static bool Count_Check(string What, int Count, int Expected)
        {
            if (Count == Expected) return true;
            Log.Error("Converter: " + Count + " " + What + " in the id tree, " + Expected + " expected");
            return false;
        }
    }
}
