/*
 * Checks tile predicates against the real catalogue ids, so a renumbering that moves a tile out of
 * its range shows up here. The footstep tests gather the answers of nine sound predicates into one
 * string and compare it with the expected material, or scan the ids directly. The flower and
 * colour tests call their predicates on chosen ids, including ones that must be refused. The
 * predicates are reached through the SpriteWorld built in the constructor, while the ids come from
 * the static _Tile.id, which has to be filled before a test reads it.
 */
using Xunit;
using Zuno.Tests.World;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>Footstep materials, flower records and the square colours, over the real catalogue numbering.</summary>
    public class PredicateTests : GameFixture
    {
        readonly SpriteWorld w;
        Tile_Sprite__Term T => w.ts.term;

        public PredicateTests() { w = new SpriteWorld(); }

        public static TheoryData<string, int, string> Materials()
        {
            // xUnit reads this static member without an instance of the class, so the constructor
            // cannot have prepared the ids; the call has to precede the first read of _Tile.id.
            TileWorld.Catalogue();
            var t = _Tile.id;
            var l = t.nature.element.land;
            return new TheoryData<string, int, string>
            {
                { "stone plane", l.plane.stone, "grass" },
                { "stone slope end", l.slope.stone.slope.right, "grass" },
                { "stone slide end", l.slide.stone._2.outside.top.right, "grass" },
                { "grass direction", l.direction.grass.dark.bottom, "grass" },
                { "volcano plane", l.plane.volcano, "stone" },
                { "desert stair", l.slope.desert.stair.left, "beach" },
                { "snow plane", l.plane.snow, "snow" },
                { "brick", t.village.brick.standard.grey.solid, "stone" },
                { "last gasoline drum", t.workshop.gasoline_Drum.white, "iron" },
                { "gate", t.home.door.gate, "iron" },
                { "frame piece", t.home.frame.brown_B.square, "linoleum" },
                { "bamboo roof", t.japanese.frame.roof.bamboo.brown_B.plane, "plank" },
                { "restaurant table", t.restaurant.table.white, "pave" },
                { "empty", t.empty, "" },
            };
        }

        /// <summary>
        /// Asks every predicate instead of stopping at the first hit, so overlaps show: an id
        /// answering to both grass and stone gives "grass,stone" and fails against either name
        /// alone. An id with no sound gives "", which the "empty" row expects.
        /// </summary>
        string Material(int Id)
        {
            var m = new System.Collections.Generic.List<string>();
            if (T.Term__Footstep__Sound__Grass(Id)) m.Add("grass");
            if (T.Term__Footstep__Sound__Stone(Id)) m.Add("stone");
            if (T.Term__Footstep__Sound__Beach(Id)) m.Add("beach");
            if (T.Term__Footstep__Sound__Sand(Id)) m.Add("sand");
            if (T.Term__Footstep__Sound__Snow(Id)) m.Add("snow");
            if (T.Term__Footstep__Sound__Plank(Id)) m.Add("plank");
            if (T.Term__Footstep__Sound__Iron(Id)) m.Add("iron");
            if (T.Term__Footstep__Sound__Linoleum(Id)) m.Add("linoleum");
            if (T.Term__Footstep__Sound__Pave(Id)) m.Add("pave");
            return string.Join(",", m);
        }

        [Theory]
        [MemberData(nameof(Materials))]
        public void Each_tile_sounds_like_its_material(string Tile, int Id, string Expected)
        {
            Assert.True(Expected == Material(Id), Tile + ": " + Material(Id));
        }

        [Fact]
        public void A_range_ends_at_its_last_id_and_nothing_sounds_like_sand()
        {
            // One past the last drum is the nearest id that would reveal a range running too far.
            // Only "iron" is ruled out, since the next tile may have another sound.
            Assert.DoesNotContain("iron", Material(_Tile.id.workshop.gasoline_Drum.white + 1), System.StringComparison.Ordinal);
            for (int id = 0; id < _Tile.id.number; id++) Assert.False(T.Term__Footstep__Sound__Sand(id));
        }

        [Fact]
        public void A_flowers_record_holds_its_three_stages_and_its_roses_only()
        {
            var c = w.ts._common;
            var mine = _Tile.id.drink.hide.cup.glass_Long.blue_A.flowers;
            var theirs = _Tile.id.drink.hide.bottle.wine.green_B_White.flowers;
            // The same ids are tried against both records, which proves that the answer depends on
            // the record passed and not merely on the id being a flower.
            foreach (var id in new[] { mine.single.yellow, mine.step_1.blue, mine.step_2.white, mine.rose.red, mine.rose.white })
            {
                Assert.True(c.Term__Flowers(id, mine));
                Assert.False(c.Term__Flowers(id, theirs));
            }
            Assert.Equal(("Tile_Combine_Flower", "Tile_Combine_Rose"), (w.ts._combine._flower.sprite_Name, w.ts._combine._rose.sprite_Name));
        }

        [Fact]
        public void The_square_colours_run_from_the_first_red_to_the_light_purple()
        {
            var s = _Tile.id.color.square;
            var col = w.ts.color;
            Assert.True(col.Term__Square(s.red._1) && col.Term__Square(s.light.purple));
            // Either neighbour being accepted fails the assertion, so both ends of the range are
            // pinned exactly; ids between them are not tried.
            Assert.False(col.Term__Square(s.red._1 - 1) || col.Term__Square(s.light.purple + 1));
        }
    }
}
