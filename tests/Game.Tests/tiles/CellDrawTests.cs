/*
 * Exercises the drawing of one cell from its tile table row, and the helpers that then spread a
 * tile over several sprites. Each test fills a table row, puts its id in the world with Set, and
 * calls Draw, which prepares the display cell. The multi-sprite helpers on w.ts work on the cell
 * drawn last and share the name list in tp.sprite_Names, so Draw and Tile_Reset_Multi must come
 * before colouring, depth or refresh calls.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.World;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>The cell drawing entry: preparing a display cell from the tile table and the multi-sprite helpers.</summary>
    public class CellDrawTests : GameFixture
    {
        readonly SpriteWorld w;
        static int F => _Tile.depth.front;

        public CellDrawTests() { w = new SpriteWorld(); }

        [Fact]
        public void A_cell_shows_its_table_sprite_sized_coloured_and_overscaled()
        {
            int a = SpriteWorld.Block(0, "Wide");
            var r = _Tile.tiles[a];
            r.sprite.size.width = 2;
            r.sprite.color = new Color(1f, 0.5f, 0f, 1f);
            r.altas = _Tile.altas_Type.front.place;
            w.ts.sprite.scale_Offset = 0.015f;
            w.Set(3, 3, F, a);
            w.Draw(3, 3, F);
            var s = w.Sprite(3, 3, F, 0);
            Assert.Equal(("Wide", 32, 16), (s.spriteName, s.width, s.height));
            Assert.Equal(r.sprite.color, s.color);
            Assert.Equal("Tile_Front_Place", s.atlas);
            // The over-scale is divided by the size in tiles, so a wide picture grows by the same
            // distance as a narrow one: 0.015 / 2 gives 1.0075 across, and 0.015 / 1 gives 1.015
            // up.
            var scale = w.Object(3, 3, F, 0).transform.localScale;
            Assert.Equal(1.0075f, scale.x, 4);
            Assert.Equal(1.015f, scale.y, 4);
            Assert.True(w.tile.objs[3, 3].activeSelf);
        }

        [Fact]
        public void A_one_sprite_tile_after_a_three_sprite_one_hides_the_leftovers_and_front_depths_come_back()
        {
            int a = SpriteWorld.Block(0, "Three"), b = SpriteWorld.Block(1, "One");
            w.Set(2, 2, F, a);
            w.Draw(2, 2, F);
            var ts = w.ts;
            ts.Tile_Reset_Multi(a, 3, "Three", true);
            Assert.Equal(new[] { "Three_Back", "Three_Middle", "Three_Front" }, ts.tp.sprite_Names);
            ts._Sprites_Color(Color.white, 0, 0);
            // These depths differ from the table's on purpose: the next plain draw has to put the
            // front layer's own depths back on the four sprites, including those it hides.
            ts._Sprites_Depth(new[] { 70, 71, 72, 73 });
            w.Set(2, 2, F, b);
            w.Draw(2, 2, F);
            Assert.Equal(new[] { 1f, 0f, 0f, 0f }, new[] { w.Sprite(2, 2, F, 0).alpha, w.Sprite(2, 2, F, 1).alpha, w.Sprite(2, 2, F, 2).alpha, w.Sprite(2, 2, F, 3).alpha });
            // Leftover sprites are hidden by alpha alone; their objects stay active, so activeSelf
            // does not tell whether a layer can be seen.
            Assert.True(w.Object(2, 2, F, 1).activeSelf);
            for (int k = 0; k < 4; k++) Assert.Equal(_Sprite.depth.tiles[F][k], w.Sprite(2, 2, F, k).depth);
        }

        [Theory]
        [InlineData(2, "S", new[] { "S_Back", "S_Front" })]
        [InlineData(4, "S", new[] { "S_Back_Back", "S_Back_Front", "S_Front_Back", "S_Front_Front" })]
        [InlineData(2, "", new[] { "_Back", "_Front" })]
        [InlineData(5, "S", new[] { "S", "S", "S", "S", "S" })]
        public void Layered_names_take_their_depth_words(int Number, string Stem, string[] Names)
        {
            int a = SpriteWorld.Block(0, "T");
            w.Set(1, 1, F, a);
            w.Draw(1, 1, F);
            w.ts.Tile_Reset_Multi(a, Number, Stem, true);
            // Two, three and four layers have depth words, four being a pair of pairs such as
            // Back_Front. Five has none, so the stem is repeated as it is, and an empty stem
            // leaves just the word with its underscore.
            Assert.Equal(Names, w.ts.tp.sprite_Names);
            w.ts._Sprites_Refresh(0);
            // The test reads sprite 3 or the last prepared name, whichever comes first: two names
            // give index 1 and S_Front, while five names still give index 3.
            Assert.Equal(Names[3 < Names.Length ? 3 : Names.Length - 1], w.Sprite(1, 1, F, System.Math.Min(3, Names.Length - 1)).spriteName);
        }

        [Theory]
        [InlineData(1, 0, new[] { false, true, true, false })]
        [InlineData(1, 2, new[] { false, true, true, false })]
        [InlineData(0, 1, new[] { true, true, false, false })]
        public void Colouring_a_range_stops_at_the_prepared_names(int Start, int End, bool[] Coloured)
        {
            int a = SpriteWorld.Block(0, "T");
            w.Set(1, 1, F, a);
            w.Draw(1, 1, F);
            w.ts.Tile_Reset_Multi(a, 3, "T", false);
            // White everywhere first, so a red sprite can only come from the call under test.
            for (int k = 0; k < 4; k++) w.Sprite(1, 1, F, k).color = Color.white;
            var red = new Color(1f, 0f, 0f, 1f);
            // End is inclusive, and 0 stands for the last prepared name: with three names, (1, 0)
            // colours 1 and 2 just as (1, 2) does. Sprite 3 has no name and keeps its white.
            w.ts._Sprites_Color(red, Start, End);
            for (int k = 0; k < 4; k++) Assert.Equal(Coloured[k], w.Sprite(1, 1, F, k).color == red);
        }

        [Fact]
        public void A_text_tile_places_its_label_and_touches_no_sprite()
        {
            int t = SpriteWorld.Block(0, "T");
            var r = _Tile.tiles[t];
            r.type = _Tile.type._string;
            r.depth = _Tile.depth.text;
            r.sprite.position.x = 0.5f;
            r.sprite.position.y = -0.25f;
            r.sprite.color = new Color(0f, 0f, 1f, 1f);
            int before = SpriteWorld.Block(1, "Before");
            w.Set(1, 1, F, before);
            w.Draw(1, 1, F);
            w.Set(2, 2, _Tile.depth.text, t);
            w.Draw(2, 2, _Tile.depth.text);
            // The text draw comes after this cell's draw, so a sprite write that used the previous
            // cell would show up here.
            Assert.Equal("Before", w.Sprite(1, 1, F, 0).spriteName);
            var cls = w.tile.clss[2, 2];
            // Table offsets are in tiles and become pixels at 16 to a tile: 0.5 gives 8 and -0.25
            // gives -4.
            Assert.Equal(new Vector3(8f, -4f, 0f), cls.string_Obj.transform.localPosition);
            Assert.Equal(r.sprite.color, cls.string_Label.color);
            Assert.Equal(_Sprite.depth.tile_String, cls.string_Label.depth);
            Assert.Null(w.Sprite(2, 2, _Tile.depth.text, 0).spriteName);
        }

        [Fact]
        public void A_text_tile_of_the_text_slot_shows_the_text_its_cell_carries()
        {
            int t = _Tile.slot_Types[_Tile.slot_Type.text._string].slot.start;
            var r = TileWorld.Kind(t, 1, 1, _Tile.depth.text);
            r.type = _Tile.type._string;
            w.Set(3, 2, _Tile.depth.text, t);
            var cell = w.tiles[3, 2, _Tile.depth.text];
            // The text belongs to the cell and not to the table row, so two cells with the same id
            // can show different words. It has to be set before the draw that copies it to the
            // label.
            cell._string = "ABC";
            w.Draw(3, 2, _Tile.depth.text);
            Assert.Equal("ABC", w.tile.clss[3, 2].string_Label.text);
        }

        [Fact]
        public void A_damaged_cell_id_is_logged_once_and_draws_nothing()
        {
            w.tiles[1, 1, F].Id__Set(999999);
            w.Draw(1, 1, F);
            // The second draw of the same bad id must add no further warning; otherwise a redrawn
            // view would fill the log.
            w.Draw(1, 1, F);
            Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("999999", System.StringComparison.Ordinal));
            Assert.False(w.tile.objs[1, 1].activeSelf);
        }

        [Fact]
        public void Slot_types_without_a_theme_show_the_table_sprite()
        {
            int animal = _Tile.slot_Types[_Tile.slot_Type.nature.animal].slot.start;
            var r = TileWorld.Kind(animal);
            r.sprite_Name = "Sparrow";
            r.type = _Tile.type.tile;
            w.Set(4, 4, F, animal);
            w.Draw(4, 4, F);
            Assert.Equal("Sparrow", w.Sprite(4, 4, F, 0).spriteName);
        }
    }
}
