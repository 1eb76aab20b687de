/*
 * Checks the search that finds which theme draws a tile's icon. Term_Sprite_Set_Type answers true
 * when an entry paints the id, and an entry bound to a slot type ends the search for the ids of
 * that type. A Toilet subclass placed in the chain writes to asked when the search gets as far as
 * it. The last test walks the table's rows itself, without drawing.
 */
using System.Collections.Generic;
using Xunit;
using Zuno.Tiles;
using Zuno.World;

namespace Zuno.Tests.Tiles
{
    /// <summary>The stand-alone icon cascade: which theme draws which id, and where the search stops.</summary>
    public class IconTests : GameFixture
    {
        readonly SpriteWorld w;
        readonly List<string> asked = new List<string>();

        sealed class Toilet : Tile_Sprite__Home__Toilet
        {
            public List<string> asked;
            /// <summary>
            /// Notes the call and returns false, so the search goes on as if this theme did not
            /// know the id.
            /// </summary>
            public override bool Term__Cupboard(int Id) { asked.Add("toilet"); return false; }
        }

        public IconTests()
        {
            w = new SpriteWorld();
            w.ts._home_Toilet = new Toilet { asked = asked, mag = w.mag, ts = w.ts };
        }

        static int First(int Slot_Type) => _Tile.slot_Types[Slot_Type].slot.start;

        [Fact]
        public void A_slot_type_entry_decides_at_once_and_later_entries_are_not_tried()
        {
            int at = SpriteWorld.Block(0, "Shown");
            w.Set(1, 1, _Tile.depth.front, at);
            w.Draw(1, 1, _Tile.depth.front);
            Assert.True(w.ts.Term_Sprite_Set_Type(First(_Tile.slot_Type.home.frame)));
            Assert.Empty(asked);
            // No slot entry decides for this food id, so the search runs on to the toilet theme,
            // asks it once and ends with false.
            Assert.False(w.ts.Term_Sprite_Set_Type(First(_Tile.slot_Type.food)));
            Assert.Single(asked);
        }

        [Fact]
        public void The_coat_hanger_line_is_one_sprite_and_other_icons_keep_the_array()
        {
            int line = _Tile.id.home.garden.coat_Hanger.line.grey, pot = _Tile.id.home.garden.potting._orange_A.flower.single.yellow;
            int at = SpriteWorld.Block(0, "Shown");
            w.Set(1, 1, _Tile.depth.front, at);
            w.Draw(1, 1, _Tile.depth.front);
            // Set to true before each of the two calls, so that a false afterwards can only come
            // from the call itself.
            bool is_Array = true;
            Assert.True(w.ts.Term_Sprite_Set_Type(ref is_Array, line));
            Assert.False(is_Array);
            is_Array = true;
            Assert.True(w.ts.Term_Sprite_Set_Type(ref is_Array, pot));
            Assert.True(is_Array);
        }

        [Fact]
        public void Vehicle_icons_are_found_by_their_kind_alone()
        {
            var v = _Tile.slot_Types[_Tile.slot_Type.vehicle];
            int at = SpriteWorld.Block(0, "Shown");
            w.Set(1, 1, _Tile.depth.front, at);
            w.Draw(1, 1, _Tile.depth.front);
            for (int id = v.slot.start; id <= v.all; id++) Assert.True(w.ts.Term_Sprite_Set_Type(id));
            // The school's blackboard right after them has no icon of its own.
            Assert.False(w.ts.Term_Sprite_Set_Type(v.all + 1));
        }

        // A row under the wrong slot type, or behind rows that take all its kinds, never draws: every row of the
        // icon table must be the first to answer for some tile of the table.
        [Fact]
        public void Every_row_of_the_icon_table_draws_some_tile()
        {
            var runs = new SpriteWorld().ts.Icon__Rows.runs;
            var reached = new HashSet<Tile_Sprite__Manager.Icon__Table.Icon>();
            for (int id = 0; id < _Tile.tiles.Length; id++)
            {
                if (_Tile.tiles[id] == null) continue;
                foreach (var run in runs)
                {
                    // A negative slot_Type marks a run that is open to ids of all types.
                    bool slot = run.slot_Type >= 0;
                    if (slot && !_Tile.Term_Slot_Type_All(id, run.slot_Type)) continue;
                    var first = run.rows.Find(r => r.term(id));
                    if (first != null) reached.Add(first);
                    // The first row to accept the id wins. A slot run that covers the id ends the
                    // walk even without a hit, while an open run without one hands over to the
                    // next. A row hidden behind these for all ids is not added to reached.
                    if (first != null || slot) break;
                }
            }
            var dead = new List<string>();
            foreach (var run in runs)
                foreach (var row in run.rows)
                    if (!reached.Contains(row)) dead.Add(row.term.Method.Name);
            Assert.Empty(dead);
        }
    }
}
