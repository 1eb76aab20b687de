using Engine;
using Zuno.Core;
using Zuno.Tests.World;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// A small tile world with a real display pool: every display cell has four sprites per layer and a text
    /// label, and the window's bottom-left is placed so that display cell (I, J) shows world cell (I, J).
    /// </summary>
    internal sealed class SpriteWorld
    {
        public const int Sprites_Per_Layer = 4;
        public readonly TileWorld world;
        public Manager mag => world.mag;
        public Tile__Manager tile => world.tile;
        public Tile_Sprite__Manager ts => mag.tile_Sprite;
        public Tile__Manager.Cells tiles => tile.tiles;

        /// <param name="Records">Tile records to draw from instead of blank ones, such as a shipped table read before.</param>
        public SpriteWorld(int Width = 12, int Height = 8, int Display_Width = 12, int Display_Height = 8, bool Shipped = false, _Tile.Tiles[] Records = null)
        {
            world = new TileWorld(Width, Height, Shipped);
            if (Records != null) _Tile.tiles = Records;
            var depths = new int[_Tile.depth.number][];
            for (int d = 0; d < depths.Length; d++)
            {
                depths[d] = new int[Sprites_Per_Layer];
                for (int k = 0; k < Sprites_Per_Layer; k++) depths[d][k] = d * 10 + k;
            }
            _Sprite.depth.tiles = depths;
            _Sprite.depth.tile_String = 90;
            tile.display_Size.width = Display_Width;
            tile.display_Size.height = Display_Height;
            tile.objs = new SceneObject[Display_Width, Display_Height];
            tile.clss = new Tile__Prefab[Display_Width, Display_Height];
            tile.prefab = new Template("Tile", Cell);
            for (int i = 0; i < Display_Width; i++)
                for (int j = 0; j < Display_Height; j++)
                {
                    tile.Instantiate_(null, out tile.objs[i, j], out tile.clss[i, j], "Default", 0, depths, _Sprite.depth.tile_String);
                    tile.objs[i, j].SetActive(false);
                }
            mag.graphic.tile.world.bottom_Left = new Vector2(0f, 1f);
            ts.Init();
        }

        static SceneObject Cell()
        {
            var root = new SceneObject("Tile");
            var p = root.AddComponent<Tile__Prefab>();
            Layer(root, out p.back_Objs, out p.back_Sprites);
            Layer(root, out p.middle_Objs, out p.middle_Sprites);
            Layer(root, out p.front_Objs, out p.front_Sprites);
            Layer(root, out p.text_Objs, out p.text_Sprites);
            Layer(root, out p.wire_1_Objs, out p.wire_1_Sprites);
            Layer(root, out p.wire_2_Objs, out p.wire_2_Sprites);
            p.string_Obj = new SceneObject("String", root);
            p.string_Label = p.string_Obj.AddComponent<Label>();
            return root;
        }

        static void Layer(SceneObject Root, out SceneObject[] Objs, out Sprite[] Sprites)
        {
            Objs = new SceneObject[Sprites_Per_Layer];
            Sprites = new Sprite[Sprites_Per_Layer];
            for (int k = 0; k < Sprites_Per_Layer; k++)
            {
                Objs[k] = new SceneObject("Sprite", Root);
                Sprites[k] = Objs[k].AddComponent<Sprite>();
            }
        }

        /// <summary>A free block id shaped as a one-cell tile of the given layer with a table sprite name.</summary>
        // Drawn by a theme that shows the table sprite as it is: the hidden left-facing pianos and trumpets of the
        // stage (nineteen ids in a row) have no drawing rule of their own.
        public static int Block(int K, string Sprite_Name, int Depth = -1) => Shape(Plain_Start + K, Sprite_Name, Depth);

        public static int Plain_Start => _Tile.id.stage.hide.piano.standard.black.left;

        /// <summary>A blank record of a real id shaped as a one-cell tile of the given layer with a table sprite name.</summary>
        public static int Shape(int Id, string Sprite_Name, int Depth = -1)
        {
            int id = Id;
            var t = TileWorld.Kind(id, 1, 1, Depth);
            t.sprite_Name = Sprite_Name;
            t.type = _Tile.type.tile;
            t.sprite.size.width = 1;
            t.sprite.size.height = 1;
            t.sprite.scale.x = 1f;
            t.sprite.scale.y = 1f;
            t.sprite.color = Color.white;
            return id;
        }

        /// <summary>Writes an id into one grid cell directly, without the placing rules.</summary>
        public void Set(int X, int Y, int Depth, int Id)
        {
            var c = tiles[X, Y, Depth];
            c.Id__Set(Id);
            c.Origin__Set(X, Y);
        }

        public void Draw(int X, int Y, int Depth) => ts._Set(tiles, Depth, X, Y, X, Y, false);

        /// <summary>Draws world cell (X, Y) into display cell (I, J), for cells beyond the display's own columns.</summary>
        public void Draw(int X, int Y, int Depth, int I, int J) => ts._Set(tiles, Depth, X, Y, I, J, false);

        /// <summary>Places a tile the way the game writes one: its block, its collision, and the drawn pieces' collision.</summary>
        public void Put(int Id, int X, int Y) => world.Put(Id, X, Y);

        public Sprite Sprite(int I, int J, int Depth, int K) => tile.clss[I, J].sprites[Depth][K];
        public SceneObject Object(int I, int J, int Depth, int K) => tile.clss[I, J].objs[Depth][K];
    }
}
