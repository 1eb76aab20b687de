using System;
using System.Collections.Generic;
using System.IO;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Generate
{
    /// <summary>
    /// The table pictures of the building-shell tiles that no art list paints: the picture a menu slot, the toolbar
    /// and a refused-placement ghost show when they show the tile's own sprite. Each is the tile as the game draws it
    /// standing alone: the theme's own icon drawing (or, for the switchable and tall windows, its drawing of a lone
    /// window) run on a cursor of sprites, and those sprites painted from the same tile art the world shows, in the
    /// colours and order the theme gave them.
    /// </summary>
    public sealed class IconArt : ITileArt
    {
        public string Name => "icon";

        // While the icons are being made their parts are asked for, and no part is an icon.
        public bool Draws(string Atlas, string Sprite) => !Icons.Making && Icons.Pictures.TryGetValue(Sprite, out var p) && p.atlas == Atlas;

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            if (!Icons.Pictures.TryGetValue(Sprite, out var p)) return false;
            if (p.picture.Width != C.Width || p.picture.Height != C.Height)
                throw new InvalidDataException("the icon of " + Sprite + " is " + p.picture.Width + " x " + p.picture.Height + ", its sprite " + C.Width + " x " + C.Height);
            C.Stamp(p.picture, 0, 0);
            return true;
        }

        /// <summary>The slot types whose themes are built, so their table pictures are drawn from the themes.</summary>
        public static int[] Slot_Types() => new[]
        {
            _Tile.slot_Type.home.frame, _Tile.slot_Type.home.door, _Tile.slot_Type.home.window, _Tile.slot_Type.home.curtain,
            _Tile.slot_Type.japanese.frame,
            _Tile.slot_Type.home.furniture.a, _Tile.slot_Type.home.furniture.b, _Tile.slot_Type.home.kitchen, _Tile.slot_Type.home.toilet,
            _Tile.slot_Type.home._object, _Tile.slot_Type.home.entrance, _Tile.slot_Type.home.garden, _Tile.slot_Type.home.other,
            _Tile.slot_Type.japanese._object,
            _Tile.slot_Type.park, _Tile.slot_Type.street, _Tile.slot_Type.school, _Tile.slot_Type.restaurant, _Tile.slot_Type.food,
            _Tile.slot_Type.shop.toy, _Tile.slot_Type.office, _Tile.slot_Type.workshop, _Tile.slot_Type.village,
        };

        /// <summary>Every icon, made once from the tile table and the themes.</summary>
        public static class Icons
        {
            static Dictionary<string, (string atlas, TileCanvas picture)> pictures;
            public static bool Making { get; private set; }

            public static Dictionary<string, (string atlas, TileCanvas picture)> Pictures
            {
                get
                {
                    if (pictures != null) return pictures;
                    Making = true;
                    try { pictures = Make(RepoRoot.Find()); }
                    finally { Making = false; }
                    return pictures;
                }
            }
        }

        const int Cursor_Sprites = 8;

        /// <summary>The day the calendar icons show.</summary>
        public const int Icon_Day = 1;

        /// <summary>Every icon made afresh, whatever the caller's catalogue, atlases and day; those are put back afterwards.</summary>
        public static Dictionary<string, (string atlas, TileCanvas picture)> Make(string Root)
        {
            var made = new Dictionary<string, (string, TileCanvas)>(StringComparer.Ordinal);
            var atlases = TileAtlasGenerator.Compose(Root);
            // Names an art list gives a family keep that family's picture.
            var listed = new HashSet<string>(StringComparer.Ordinal);
            foreach (var s in TileArt.Sprites(Root, TileAtlasGenerator.Table_Rows(Root))) listed.Add(s.name);
            // The themes read the game's own catalogue; whatever the caller had loaded is put back afterwards.
            var tiles = _Tile.tiles;
            var tile_Atlases = _Tile.altas;
            var slot_Types = _Tile.slot_Types;
            int day = Global.calendar.day;
            string assets = Assets.Root;
            try
            {
                Assets.Root = Path.Combine(Root, "assets");
                // The day calendar draws today, which a boot earlier in the same process may have set: the picture
                // shows the first of the month whenever and wherever it is made.
                Global.calendar.day = Icon_Day;
                Load_Catalogue();
                var mag = new Manager();
                mag.tile = new Tile__Manager { mag = mag };
                mag.tile.world_Size.width = 3;
                mag.tile.world_Size.height = 3;
                var ts = Tile_Sprite__Manager.Create(mag);
                mag.tile_Sprite = ts;
                // The themes start as in the game (flame colours, frame counters), over empty atlases: the pictures
                // on disk are what is being made.
                var empty = new Atlas[Tile_Sprite__Manager.altas_Names.Length];
                for (int a = 0; a < empty.Length; a++) empty[a] = new Atlas(Tile_Sprite__Manager.altas_Names[a], null);
                _Tile.altas = empty;
                ts.Init();
                var root = new SceneObject("Icon Cursor");
                var objs = new SceneObject[Cursor_Sprites];
                var sprites = new Sprite[Cursor_Sprites];
                for (int k = 0; k < Cursor_Sprites; k++)
                {
                    objs[k] = new SceneObject("Sprite", root);
                    sprites[k] = objs[k].AddComponent<Sprite>();
                }
                foreach (int slot in Slot_Types())
                {
                    var range = _Tile.slot_Types[slot];
                    for (int id = range.slot.start; id <= range.all; id++)
                    {
                        var r = _Tile.tiles[id];
                        if (r.type != _Tile.type.tile || string.IsNullOrEmpty(r.sprite_Name) || r.sprite_Name == MyBehaviour.str_Underline || listed.Contains(r.sprite_Name)) continue;
                        string atlas = Tile_Sprite__Manager.altas_Names[r.altas];
                        // Several ids may share one table picture only if they draw alike.
                        var picture = Icon(ts, objs, sprites, id, atlas, atlases);
                        if (made.TryGetValue(r.sprite_Name, out var before) && before.Item2.Key != picture.Key)
                            throw new InvalidDataException("tiles sharing the table sprite " + r.sprite_Name + " draw different icons");
                        made[r.sprite_Name] = (atlas, picture);
                    }
                }
                SceneObject.Destroy(root);
            }
            finally
            {
                _Tile.tiles = tiles;
                _Tile.altas = tile_Atlases;
                _Tile.slot_Types = slot_Types;
                Global.calendar.day = day;
                Assets.Root = assets;
            }
            return made;
        }

        // The catalogue as the game ships it, read by the game's own loader.
        static void Load_Catalogue()
        {
            var db = new Init__Database();
            var loader = new Init__Db__Tile(db);
            loader.Init();
            int step = db.step;
            for (int frames = 0; db.step == step && frames < 1000; frames++) loader.Progress();
            if (db.step == step) throw new InvalidDataException("the tile table did not finish loading");
        }

        /// <summary>One tile drawn alone into the cursor, as a menu slot draws it, then painted.</summary>
        static TileCanvas Icon(Tile_Sprite__Manager Ts, SceneObject[] Objs, Sprite[] Sprites, int Id, string Atlas,
            SortedDictionary<string, SortedDictionary<string, TileAtlasGenerator.Shape>> Atlases_)
        {
            var r = _Tile.tiles[Id];
            var tp = Ts.tp;
            tp.objs = Objs;
            tp.sprites = Sprites;
            int w = r.sprite.size.width * 16, h = r.sprite.size.height * 16;
            for (int k = 0; k < Sprites.Length; k++)
            {
                Ts.Tile_Reset(Objs[k], Sprites[k], Id);
                MyBehaviour.Sprite_Size(Sprites[k], w, h);
                MyBehaviour.Sprite_Color(Sprites[k], k == 0 ? r.sprite.color : Color.clear);
                MyBehaviour.Sprite_Refresh(Sprites[k], "", 0);
            }
            if (!Ts.Term_Sprite_Set_Type(Id) && !Lone(Ts, Id))
                throw new InvalidDataException("tile " + Id + " (" + r.sprite_Name + ") has no icon drawing in its theme");
            // The picture is shown in the table's own colour; a grey there would darken what is painted here twice.
            if (r.sprite.color != Color.white) throw new InvalidDataException("the table colour of " + r.sprite_Name + " is not white; its icon would be tinted twice");
            return Paint(Objs, Sprites, Id, Atlas, Atlases_, w, h);
        }

        // The windows the icon cascade leaves to their table picture: drawn as one standing alone.
        static bool Lone(Tile_Sprite__Manager Ts, int Id)
        {
            var win = Ts._home_Window;
            if (win.Term__Window__Size_1_2(Id)) win.Window__Size_1_2__Slot(Id);
            else if (win.Term__Window__Toggle(Id)) win.Window__Toggle__Slot(Id);
            else return Alone(Ts, Id);
            return true;
        }

        // The town and shop kinds the icon cascade leaves to their table picture (pinwheels, traffic lights, boards,
        // bricks, the cake...) are drawn as the world draws one with no neighbours, switched off.
        static bool Alone(Tile_Sprite__Manager Ts, int Id)
        {
            var s = _Tile.slot_Type;
            int[] town = { s.park, s.street, s.school, s.restaurant, s.food, s.shop.toy, s.office, s.workshop, s.village };
            if (!Array.Exists(town, t => _Tile.Term_Slot_Type_All(Id, t))) return false;
            int d = _Tile.tiles[Id].depth;
            var grid = new Tile__Manager.Cells(3, 3, _Tile.depth.number, _Tile.collider.number, _Tile.interact.number);
            for (int x = 0; x < 3; x++) grid.Column__Init(x);
            grid[1, 1, d].Id__Set(Id);
            return Ts.Dispatch(grid, d, 1, 1, 1, 1, Id, false);
        }

        /// <summary>The cursor's shown sprites over one another, back to front, in the frame of the table sprite.</summary>
        static TileCanvas Paint(SceneObject[] Objs, Sprite[] Sprites, int Id, string Atlas,
            SortedDictionary<string, SortedDictionary<string, TileAtlasGenerator.Shape>> Atlases_, int W, int H)
        {
            var s = _Tile.tiles[Id].sprite;
            var c = new TileCanvas(W, H);
            var order = new List<int>();
            for (int k = 0; k < Sprites.Length; k++)
                if (Objs[k].activeSelf && Sprites[k].enabled && Sprites[k].color.a > 0f && !string.IsNullOrEmpty(Sprites[k].spriteName)) order.Add(k);
            // The layer's sprites stack in their index order, unless a theme moved one to another depth.
            order.Sort((a, b) => Sprites[a].depth != Sprites[b].depth ? Sprites[a].depth.CompareTo(Sprites[b].depth) : a.CompareTo(b));
            if (order.Count == 0) throw new InvalidDataException("the icon of tile " + Id + " shows no sprite");
            if (!Atlases_.TryGetValue(Atlas, out var names)) throw new InvalidDataException("no atlas " + Atlas);
            foreach (int k in order)
            {
                var sp = Sprites[k];
                string name = sp.spriteName;
                if (!names.TryGetValue(name, out var shape)) throw new InvalidDataException("the icon of tile " + Id + " shows " + name + ", which " + Atlas + " lacks");
                var part = TileArt.Picture(Atlas, name, shape)
                    ?? throw new InvalidDataException("the icon of tile " + Id + " shows " + name + ", which no tile art draws");
                if (sp.type == SpriteDrawType.Filled && sp.fillAmount < 1f) throw new InvalidDataException("the icon of tile " + Id + " cuts " + name + ", which icons do not");
                var o = Objs[k].transform;
                // A part turned against the table's own angle (a clock hand, a leaning umbrella) is turned round its middle.
                float turn = (Objs[k].AngleZ() - s.angle) * MathF.PI / 180f;
                // Mirrored only against the table's own mirroring, which the slot applies to the whole picture.
                bool mx = (o.localScale.x < 0) != (s.scale.x < 0) ^ (sp.flip == Flip.Horizontally || sp.flip == Flip.Both);
                bool my = (o.localScale.y < 0) != (s.scale.y < 0) ^ (sp.flip == Flip.Vertically || sp.flip == Flip.Both);
                // Where the part stands against the table's place, in pixels, y down on the canvas.
                float dx = o.localPosition.x - s.position.x * 16f, dy = -(o.localPosition.y - s.position.y * 16f);
                int pw = sp.width, ph = sp.height;
                // Half a pixel rounds up, as the window places a sprite (its rows counted downwards).
                int x0 = (int)MathF.Floor((W - pw) / 2f + dx + 0.5f), y0 = (int)MathF.Floor((H - ph) / 2f + dy + 0.5f);
                var tint = sp.color;
                if (MathF.Abs(turn) > 0.0002f)
                {
                    float cx = (W - pw) / 2f + dx + pw / 2f, cy = (H - ph) / 2f + dy + ph / 2f, cos = MathF.Cos(turn), sin = MathF.Sin(turn);
                    for (int y = 0; y < H; y++)
                        for (int x = 0; x < W; x++)
                        {
                            // Back from the canvas (y down) into the part's own frame (y up), then to its pixel.
                            float wx = x + 0.5f - cx, wy = -(y + 0.5f - cy);
                            float lx = cos * wx + sin * wy, ly = -sin * wx + cos * wy;
                            int px = (int)MathF.Floor(pw / 2f + lx), py = (int)MathF.Floor(ph / 2f - ly);
                            if (px < 0 || py < 0 || px >= pw || py >= ph) continue;
                            var p = part.Get((mx ? pw - 1 - px : px) * part.Width / pw, (my ? ph - 1 - py : py) * part.Height / ph);
                            if (p.a > 0f) c.Put(x, y, new Color(p.r * tint.r, p.g * tint.g, p.b * tint.b, p.a * tint.a));
                        }
                    continue;
                }
                for (int y = 0; y < ph; y++)
                    for (int x = 0; x < pw; x++)
                    {
                        int u = (mx ? pw - 1 - x : x) * part.Width / pw, v = (my ? ph - 1 - y : y) * part.Height / ph;
                        var p = part.Get(u, v);
                        if (p.a <= 0f) continue;
                        c.Put(x0 + x, y0 + y, new Color(p.r * tint.r, p.g * tint.g, p.b * tint.b, p.a * tint.a));
                    }
            }
            return c;
        }
    }
}
