/*
 * Holds the shipped atlases against the tile table, the text tiles, the object pictures and the
 * names composed for joined tiles. The table test loads the real database and looks up each named
 * sprite, while the picture tests turn atlas pixels into strings so that two pictures can be
 * compared for equality. One test also writes enlarged copies of two atlases to disk for viewing.
 * The last test calls the joining steps directly on a small SpriteWorld and asks whether the
 * resulting names exist.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Data;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>The shipped atlases hold what the tile table and the drawing code ask of them.</summary>
    public class AtlasTests : GameFixture
    {
        [Fact]
        public void Every_sprite_the_shipped_tile_table_names_is_in_its_atlas()
        {
            var db = new Init__Database();
            var loader = new Init__Db__Tile(db);
            loader.Init();
            int step = db.step;
            // The loader works in slices and is done when it moves db.step on. The cap of 100
            // calls keeps a loader that never finishes from hanging the test.
            for (int n = 0; n < 100 && db.step == step; n++) loader.Progress();
            var missing = new List<string>();
            int drawn = 0;
            for (int id = 0; id < _Tile.tiles.Length; id++)
            {
                // Every row type: drawn tiles, the item pictures of objects and the icon of text strings.
                var r = _Tile.tiles[id];
                // A negative atlas index, an empty name or "_" means the row has no picture to
                // look up.
                if (r.altas < 0 || string.IsNullOrEmpty(r.sprite_Name) || r.sprite_Name == "_") continue;
                var atlas = Atlases.Get(Tile_Sprite__Manager.altas_Names[r.altas]);
                drawn++;
                if (atlas == null || !atlas.Has(r.sprite_Name)) missing.Add(r.sprite_Name);
            }
            // Without this floor an empty or half-read table would pass, since nothing read means
            // nothing missing.
            Assert.True(drawn > 6000, "only " + drawn + " drawn tiles were read");
            Assert.True(missing.Count == 0, string.Join(", ", missing.GetRange(0, System.Math.Min(10, missing.Count))));
        }

        [Theory]
        [InlineData("Tile_Text", "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz")]
        [InlineData("Tile_Text", "あいうえおかがきくけこさしすせそたちつてとなにぬねのはばぱひふへほまみむめもゃやゅゆょよらりるれろわん")]
        [InlineData("Tile_Text", "アイウエオカガキクケコサシスセソタチツテトナニヌネノハバパヒフホマミムメモャヤュユョヨラリルレロワン")]
        [InlineData("Tile_Text", "一二三四五六七八九十")]
        public void Each_letter_of_the_text_tiles_has_a_picture_of_its_own(string Atlas_, string Letters)
        {
            var atlas = Atlases.Get(Atlas_);
            var seen = new Dictionary<string, string>();
            // Walks text elements rather than chars, so a letter made of several code units is
            // still looked up as one name.
            var letters = System.Globalization.StringInfo.GetTextElementEnumerator(Letters);
            while (letters.MoveNext())
            {
                string e = letters.GetTextElement();
                Assert.True(atlas.TryGet(e, out var r), e + " is not in " + Atlas_);
                string look = Picture(atlas, r);
                // Being in the atlas is not enough: two letters with the same pixels fail here,
                // and the message names both.
                Assert.False(seen.TryGetValue(look, out var other), e + " looks like " + other);
                seen[look] = e;
            }
        }

        [Fact]
        public void The_item_pictures_of_objects_differ_by_kind_and_colour_and_a_contact_sheet_shows_them()
        {
            var objects = Atlases.Get("Tile_Objects");
            var looks = new HashSet<string>();
            foreach (string n in objects.SpriteNames)
            {
                objects.TryGet(n, out var r);
                looks.Add(Picture(objects, r));
            }
            // Two horses are painted alike only where their six colours are alike.
            Assert.True(looks.Count >= 150, looks.Count + " different pictures for " + objects.Count + " objects");
            foreach (string a in new[] { "Tile_Objects", "Tile_Text" }) Contact_Sheet(Atlases.Get(a));
        }

        /// <summary>
        /// Turns a sprite's pixels into a string, so equal strings mean equal looks. Clear pixels
        /// become "." whatever colour they hold underneath.
        /// </summary>
        static string Picture(Atlas A, AtlasSprite R)
        {
            var sb = new System.Text.StringBuilder();
            var t = A.Texture;
            for (int y = 0; y < R.Height; y++)
                for (int x = 0; x < R.Width; x++)
                {
                    // The sprite's Y counts from the top while GetPixel counts rows from the
                    // bottom: in a texture 64 high, row 0 of the atlas is read at 63.
                    var c = t.GetPixel(R.X + x, t.Height - 1 - (R.Y + y));
                    sb.Append(c.a > 0 ? c.ToString() : ".");
                }
            return sb.ToString();
        }

        // The whole atlas at four times its size, for a person to look at.
        static void Contact_Sheet(Atlas A)
        {
            var t = A.Texture;
            var big = new Texture(A.Name + "_contact", t.Width * 4, t.Height * 4);
            for (int y = 0; y < big.Height; y++)
                for (int x = 0; x < big.Width; x++)
                {
                    // Integer division repeats each source pixel over a block of 4 by 4: x from 0
                    // to 3 all read column 0.
                    var c = t.GetPixel(x / 4, y / 4);
                    // Clear pixels get an opaque blue backdrop, so the outlines of the pictures
                    // stand out.
                    big.SetPixel(x, y, c.a > 0 ? c : new Color(0.35f, 0.55f, 0.75f, 1f));
                }
            // The sheets go into a folder beside the test binaries, and each run overwrites the
            // last one's.
            string dir = System.IO.Path.Combine(System.AppContext.BaseDirectory, "contact");
            System.IO.Directory.CreateDirectory(dir);
            System.IO.File.WriteAllBytes(System.IO.Path.Combine(dir, A.Name + ".png"), big.EncodeToPNG());
        }

        [Fact]
        public void The_names_a_joined_frame_column_composes_are_in_the_atlas()
        {
            var w = new SpriteWorld();
            int piece = SpriteWorld.Block(0, "Unused", _Tile.depth.middle);
            _Tile.tiles[piece].altas = _Tile.altas_Type.middle.nature_Home;
            int m = _Tile.depth.middle;
            // The column of three gives a bottom, a middle and a top piece, and the lone cell at
            // (5,2) gives the single one.
            for (int y = 2; y <= 4; y++) w.Set(3, y, m, piece);
            w.Set(5, 2, m, piece);
            foreach (var (x, y) in new[] { (3, 2), (3, 3), (3, 4), (5, 2) })
            {
                w.Draw(x, y, m);
                var ts = w.ts;
                // The neighbour check has to come before Sprite_Multi_Vertical, which builds the
                // names from what it found. The 2 is the number of layers, matching the two
                // sprites looked at below.
                ts.Same_Container(2);
                ts.Same_Slot_Vertical();
                ts.Check_Same_Vertical(w.tiles, m, x, y, x, y, piece);
                ts.Sprite_Multi_Vertical(piece, 2, "Tile_Tile_Vertical", 0);
                for (int k = 0; k < 2; k++) Assert.True(w.Sprite(x, y, m, k).Exists, w.Sprite(x, y, m, k).spriteName);
            }
            Assert.Equal("Tile_Tile_Vertical_Front_Single", w.Sprite(5, 2, m, 1).spriteName);
            Assert.True(Atlases.Get("Tile_Effect").Has(w.ts.effect._light.circle.sprite_Name));
        }
    }
}
