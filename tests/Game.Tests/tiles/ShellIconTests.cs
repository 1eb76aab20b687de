using System;
using System.Collections.Generic;
using System.IO;
using Engine;
using Xunit;
using Xunit.Abstractions;
using Zuno.Core;
using Zuno.Tests.Character;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>
    /// The table picture of every building-shell and town tile (what the toolbar, a menu slot and a refused ghost
    /// show) is the tile itself: painted from the shipped atlases, it matches the tile's icon as its theme draws it,
    /// sprite over sprite, or for the kinds without an icon drawing the tile drawn alone in the world. Leaves a
    /// contact sheet of the table pictures per kind of tile.
    /// </summary>
    public class ShellIconTests : GameFixture
    {
        readonly ITestOutputHelper output;
        readonly SpriteWorld w;
        readonly int day = Global.calendar.day;

        public ShellIconTests(ITestOutputHelper Output)
        {
            output = Output;
            // The day calendar draws today, which an earlier boot in this process may have set; its table picture shows the first.
            Global.calendar.day = Zuno.Generate.IconArt.Icon_Day;
            // Made after the fixture has pointed the engine at the assets, so the shipped table and atlases are read.
            w = new SpriteWorld(16, 8, 16, 8, Shipped: true);
        }

        public static TheoryData<string> Slot_Types() => new TheoryData<string>
        {
            "home.frame", "home.door", "home.window", "home.curtain", "japanese.frame",
            "home.furniture.a", "home.furniture.b", "home._object", "home.kitchen", "home.toilet", "home.entrance", "home.garden", "home.other", "japanese._object",
            "park", "street", "school", "restaurant", "food", "shop.toy", "office", "workshop", "village",
        };

        static int Slot_Type(string Name) => Name switch
        {
            "home.frame" => _Tile.slot_Type.home.frame, "home.door" => _Tile.slot_Type.home.door, "home.window" => _Tile.slot_Type.home.window,
            "home.curtain" => _Tile.slot_Type.home.curtain, "japanese.frame" => _Tile.slot_Type.japanese.frame, "park" => _Tile.slot_Type.park,
            "street" => _Tile.slot_Type.street, "school" => _Tile.slot_Type.school, "restaurant" => _Tile.slot_Type.restaurant,
            "food" => _Tile.slot_Type.food, "shop.toy" => _Tile.slot_Type.shop.toy, "office" => _Tile.slot_Type.office,
            "workshop" => _Tile.slot_Type.workshop, "village" => _Tile.slot_Type.village, _ => Furnishing_Slot_Type(Name),
        };

        static int Furnishing_Slot_Type(string Name)
        {
            var s = _Tile.slot_Type;
            return Name switch
            {
                "home.furniture.a" => s.home.furniture.a, "home.furniture.b" => s.home.furniture.b, "home._object" => s.home._object,
                "home.kitchen" => s.home.kitchen, "home.toilet" => s.home.toilet, "home.entrance" => s.home.entrance,
                "home.garden" => s.home.garden, "home.other" => s.home.other, _ => s.japanese._object,
            };
        }

        public override void Dispose()
        {
            Global.calendar.day = day;
            base.Dispose();
        }

        static readonly Color paper = Color.FromBytes(90, 140, 190);

        // Display cell (I, J) pointed at tile Id as a slot points its view: the table's place, size and colour on every sprite of its layer.
        Tile__Prefab Cell(int I, int J, int Id)
        {
            var r = _Tile.tiles[Id];
            var cell = w.tile.clss[I, J];
            MyBehaviour.Active(w.tile.objs[I, J], true);
            w.ts.Set_Sprite(Id, cell);
            var s = cell.sprites[r.depth];
            for (int k = 0; k < s.Length; k++) MyBehaviour.Sprite_Size(s[k], r.sprite.size.width * 16, r.sprite.size.height * 16);
            MyBehaviour.Sprite_Color(s[0], r.sprite.color);
            return cell;
        }

        // What a layer shows, painted as the window paints it, on a plain ground, in the frame of the table sprite.
        Texture Shown(int I, int J, int Id)
        {
            var r = _Tile.tiles[Id];
            int pw = r.sprite.size.width * 16, ph = r.sprite.size.height * 16;
            var tex = new Texture("Shown", pw, ph);
            tex.Fill(paper);
            var root = w.tile.objs[I, J];
            for (int d = 0; d < _Tile.depth.number; d++)
                for (int k = 0; k < SpriteWorld.Sprites_Per_Layer; k++)
                    if (d != r.depth) MyBehaviour.Active(w.tile.clss[I, J].objs[d][k], false);
            // The table sprite's middle sits at the table's place from the cell's root; the picture's bottom left is half a size off.
            FigureSheet.Draw(tex, root, (int)(pw / 2f - r.sprite.position.x * 16f), (int)(ph / 2f - r.sprite.position.y * 16f), 1);
            return tex;
        }

        [Theory]
        [MemberData(nameof(Slot_Types))]
        public void Every_table_picture_is_the_tile_as_its_theme_draws_it_alone(string Slot)
        {
            var range = _Tile.slot_Types[Slot_Type(Slot)];
            var win = w.ts._home_Window;
            var wrong = new List<string>();
            var pictures = new List<(int id, Texture picture)>();
            for (int id = range.slot.start; id <= range.all; id++)
            {
                var r = _Tile.tiles[id];
                if (r.type != _Tile.type.tile) continue;
                // The table picture, as a slot shows a tile its theme draws no icon for.
                Cell(1, 6, id);
                w.ts._Sprite_Refresh(r.sprite_Name, 0);
                var table = Shown(1, 6, id);
                pictures.Add((id, table));
                // The tile as its theme draws it alone: its icon, or, for a window or a town kind without one, the tile
                // drawn alone in the world, switched off.
                Texture drawn;
                Cell(6, 6, id);
                bool is_Icon = !(win.Term__Window__Toggle(id) || win.Term__Window__Size_1_2(id)) && w.ts.Term_Sprite_Set_Type(id);
                if (is_Icon) drawn = Shown(6, 6, id);
                else if (win.Term__Window__Toggle(id) || win.Term__Window__Size_1_2(id) || Slot.IndexOf('.', StringComparison.Ordinal) < 0 || Slot == "shop.toy")
                {
                    w.Put(id, 12, 5);
                    w.Draw(12, 5, r.depth);
                    drawn = Shown(12, 5, id);
                    w.world.change.Remove(new Vector2(12, 5), r.depth);
                }
                else continue;
                if (!Same(table, drawn, out string where)) wrong.Add(id + " " + r.sprite_Name + " (" + where + ")");
            }
            string sheet = Sheet(Slot, pictures);
            output.WriteLine(pictures.Count + " table pictures, contact sheet " + sheet);
            Assert.True(wrong.Count == 0, wrong.Count + " table pictures are not their tile: " + string.Join(", ", wrong.GetRange(0, Math.Min(12, wrong.Count))));
        }

        // The same picture, up to the rounding of colours blended in another order.
        static bool Same(Texture A, Texture B, out string Where)
        {
            Where = "";
            for (int y = 0; y < A.Height; y++)
                for (int x = 0; x < A.Width; x++)
                {
                    Color a = A.GetPixel(x, y), b = B.GetPixel(x, y);
                    if (MathF.Abs(a.r - b.r) > 3f / 255f || MathF.Abs(a.g - b.g) > 3f / 255f || MathF.Abs(a.b - b.b) > 3f / 255f)
                    {
                        Where = "pixel " + x + "," + (A.Height - 1 - y) + " is " + a + ", drawn " + b;
                        return false;
                    }
                }
            return true;
        }

        // Every table picture at four times its size, as many to a row as fit.
        static string Sheet(string Slot, List<(int id, Texture picture)> Pictures)
        {
            const int scale = 4, gap = 6, width = 1400;
            var place = new List<(Texture p, int x, int y)>();
            int x = gap, y = gap, row = 0;
            foreach (var (_, p) in Pictures)
            {
                int pw = p.Width * scale, ph = p.Height * scale;
                if (x + pw + gap > width) { x = gap; y += row + gap; row = 0; }
                place.Add((p, x, y));
                x += pw + gap;
                row = Math.Max(row, ph);
            }
            int height = y + row + gap;
            var tex = new Texture(Slot, width, height);
            tex.Fill(Color.FromBytes(60, 66, 72));
            foreach (var (p, px, py) in place)
                for (int j = 0; j < p.Height * scale; j++)
                    for (int i = 0; i < p.Width * scale; i++)
                        tex.SetPixel(px + i, height - 1 - (py + j), p.GetPixel(i / scale, p.Height - 1 - j / scale));
            string dir = Path.Combine(AppContext.BaseDirectory, "contact");
            Directory.CreateDirectory(dir);
            string path = Path.Combine(dir, "table_pictures_" + Slot.Replace('.', '_') + ".png");
            File.WriteAllBytes(path, tex.EncodeToPNG());
            return path;
        }
    }
}
