/*
 * Checks how the term helper sorts tile ids, both by where an id lies in the catalogue and by the
 * interact flags of its record. The ids come from the real numbering but the records start blank,
 * so the seat test sets just the one flag it needs.
 */
using Xunit;
using Zuno.World;

namespace Zuno.Tests.World
{
    public class TermTests : GameFixture
    {
        [Fact]
        public void Hidden_drinks_count_as_drinks_and_animals_stop_at_the_menu_end()
        {
            var w = new TileWorld(4, 4);
            var term = w.tile.term;
            var h = _Tile.id.drink.hide;
            foreach (int id in new[] { h.cup.mug.white.left, h.cup.tea.white.hot_Left, h.cup.beer.left, h.carton.rectangle.lemon_Tea.right })
                Assert.True(term.Id__Drink(id));
            var animal = _Tile.slot_Types[_Tile.slot_Type.nature.animal];
            Assert.True(term.Id__Animal(animal.slot.end));
            // The id after the end is checked only if the slot type reaches that far.
            if (animal.all > animal.slot.end) Assert.False(term.Id__Animal(animal.slot.end + 1));
            Assert.True(term.Id__Empty(_Tile.id.empty));
            Assert.False(term.Id__Empty(1));
        }

        [Fact]
        public void A_front_only_seat_is_a_seat_but_not_one_for_every_side()
        {
            var w = new TileWorld(4, 4);
            int seat = TileWorld.Block(1);
            // The other flags stay false, so this tile can pass the seat check but not the one for
            // all sides.
            _Tile.tiles[seat].interacts[_Tile.interact.sit.front] = true;
            Assert.True(w.tile.term.Interact__Sit(seat));
            Assert.False(w.tile.term.Interact__Sit__All(seat));
            Assert.False(w.tile.term.Interact__Liquid(seat));
        }
    }
}
