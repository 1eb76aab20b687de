using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.Tests.Character;
using Zuno.Tiles;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.World
{
    /// <summary>
    /// A small world on the real catalogue numbering, with blank tile records that each test shapes as it needs
        /// (a new world blanks them again, so shape them after making the worlds)
    /// and do-nothing neighbours around the grid.
    /// </summary>
    internal sealed class TileWorld
    {
        public readonly Manager mag = new Manager();
        public readonly Tile__Manager tile;
        public Tile__Change change => tile.change;
        public Tile__Record record => tile.record;
        public Tile__Toggle toggle => tile.toggle;
        public Tile__Explode explode => tile.explode;
        public Network__Multiplayer multi => mag.multi;

        public TileWorld(int Width = 400, int Height = 20, bool Shipped = false, int Screen_Width = 0, int Screen_Height = 0)
        {
            // The standard virtual screen, whatever an earlier test left behind, unless a test asks for a device size.
            if (Screen_Width > 0 && Screen_Height > 0) _Screen.Init_Size(Screen_Width, Screen_Height);
            else _Screen.Init_Size(_Screen._width.standard, _Screen._height.standard);
            if (Shipped) Shipped_Catalogue();
            else Catalogue();
            tile = new Tile__Manager
            {
                mag = mag,
                change = new Tile__Change(),
                paint = new Tile__Paint(),
                record = new Tile__Record(),
                toggle = new Tile__Toggle(),
                explode = new Tile__Explode(),
                term = new Tile__Term(),
                standard = new Tile__Standard(),
            };
            mag.tile = tile;
            mag.tile_Sprite = Tile_Sprite__Manager.Create(mag);
            mag.graphic = new Graphic__Manager();
            mag.player = new Player__Manager();
            mag.objects = new Objects__Manager();
            mag.effect = new Effect__Manager();
            mag.ui = new UI__Manager();
            mag.init = new Init__Manager();
            mag.camera = new Camera__Manager();
            mag.character = new Character__Manager();
            Scene__Character.Build(mag, mag.character);
            // The look records store pose ids, which the boot numbers before the hub starts.
            new Init__Db__Image__State().Init();
            mag.character.Init();
            Sounds.Engine_Start();
            mag.sound = new Sound__Manager { mag = mag };
            mag.data = new Data__Manager();
            mag.converter = new Converter { mag = mag };
            mag.guest ??= new SceneObject("Guests").AddComponent<Guest__Manager>();
            mag.multi = new SceneObject("Room").AddComponent<Network__Multiplayer>();
            Scene__Network__Multiplayer.Build(mag);
            mag.multi.world.method.Init();
            mag.multi.Init__Network();
            // A host of these worlds lets its guests build unless a test says otherwise.
            mag.multi._setting.allow_Build = true;
            mag.tutorial = new Tutorial();
            tile.Init();
            tile.world_Size.width = Width;
            tile.world_Size.height = Height;
            tile.world_Size.horizon = (int)(tile.world_Size.horizon_Height_Rate * Height);
            while (tile._init.container.step != 2) tile.Init__Container();
        }

        /// <summary>The real numbering of ids and constants, and one blank record per id.</summary>
        public static void Catalogue()
        {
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
            _Tile.tiles = new _Tile.Tiles[_Tile.id.number];
            for (int i = 0; i < _Tile.tiles.Length; i++)
            {
                // A blank kind can still be saved, as every shipped one can.
                var t = new _Tile.Tiles { data_Name = "tile-" + i };
                t.interacts = new bool[_Tile.interact.number];
                t.colliders = new bool[_Tile.collider.number];
                t._break.types = new bool[_Tile._break.number];
                _Tile.tiles[i] = t;
            }
        }

        /// <summary>The catalogue as the game ships it, read from the tile table asset.</summary>
        public static void Shipped_Catalogue()
        {
            var db = new Init__Database();
            var loader = new Init__Db__Tile(db);
            loader.Init();
            int step = db.step;
            for (int frames = 0; db.step == step && frames < 100; frames++) loader.Progress();
        }

        /// <summary>An id of the block group, which no theme test singles out: free to shape.</summary>
        public static int Block(int K) => _Tile.slot_Types[_Tile.slot_Type.block].slot.start + K;

        public static _Tile.Tiles Kind(int Id, int Width = 1, int Height = 1, int Depth = -1)
        {
            var t = _Tile.tiles[Id];
            t.size.width = Width;
            t.size.height = Height;
            t.depth = Depth < 0 ? _Tile.depth.front : Depth;
            return t;
        }

        public void Put(int Id, int X, int Y, string Text = "") => change.Add(new Vector2(X, Y), Id, Text);

        public Tile__Manager.Tile Cell(int X, int Y, int Depth) => tile.tiles[X, Y, Depth];

        public bool[] Combined(int X, int Y) => tile.colliders[X, Y];

        /// <summary>Everything a cell holds, folded into one number, to show that a change left the grid alone.</summary>
        public long Fingerprint()
        {
            long h = 17;
            for (int x = 0; x < tile.world_Size.width; x++)
                for (int y = 0; y < tile.world_Size.height; y++)
                {
                    for (int d = 0; d < _Tile.depth.number; d++)
                    {
                        var c = tile.tiles[x, y, d];
                        h = h * 31 + c.id;
                        h = h * 31 + (c.exist ? 1 : 0);
                        h = h * 31 + c.origin.x * 1000 + c.origin.y;
                        h = h * 31 + c.toggle.state * 10 + c.toggle.direction;
                        h = h * 31 + c._string.GetHashCode(System.StringComparison.Ordinal);
                        for (int k = 0; k < c.colliders.Length; k++) if (c.colliders[k]) h = h * 31 + k;
                    }
                    var comb = tile.colliders[x, y];
                    for (int k = 0; k < comb.Length; k++) if (comb[k]) h = h * 37 + k;
                }
            return h;
        }

        public static int Warnings()
        {
            int n = 0;
            foreach (var e in Log.Entries) if (e.Level == LogLevel.Warning) n++;
            return n;
        }
    }
}
