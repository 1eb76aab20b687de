/*
 * Checks the food, drink and clinking actions against a booted game, reading results from three
 * places: the player's own fields, the tile map and the recorded calls to the room. The
 * constructor boots the game, waits for the landing and clears a patch of cells, and the tile
 * tests then build on that patch through the shared px and py. Tiles and items are looked up by
 * their properties, so the tests follow the game's data instead of fixed ids. Room.Clear comes
 * just before the action under test wherever calls are counted, since older calls would be counted
 * too.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>Eating the food in front, picking a drink up and putting it down, and finding a partner to clink glasses with.</summary>
    public class EatDrinkTests : PlayerFixture
    {
        /// <summary>
        /// The player's cell as column and row, in cells of 16 px. The constructor sets both, and
        /// the tile tests place everything relative to them.
        /// </summary>
        int px, py;

        /// <summary>
        /// Needs the landing before it reads the position: px and py taken in the air would point
        /// at cells without ground beneath them.
        /// </summary>
        public EatDrinkTests()
        {
            Play();
            Assert.True(Host.RunUntil(() => ply.state == Id.idle.standard, 120), "the player never landed");
            // The player faces right in its own cell; the cells in front on its row are cleared down to the ground.
            ply.Direction(MyBehaviour.right);
            var t = ply.phy.position.world;
            px = (int)(t.x / 16f);
            // Rounded, where the column is cut off: a standing height a hair under a cell edge,
            // say 63.9, still gives row 4 (3.99 rounded), while cutting would give row 3, inside
            // the ground.
            py = (int)System.MathF.Round(t.y / 16f);
            // Empties four columns by four rows at every depth, starting with the player's own
            // cell. The rows above matter as well: the case over empty space needs a cell with
            // nothing below it.
            for (int x = px; x <= px + 3; x++)
                for (int y = py; y <= py + 3; y++)
                    for (int d = 0; d < _Tile.depth.number; d++) mag.tile.change.Remove(new Vector2(x, y), d);
            // Rows count upwards, so py - 1 is the floor. The drinks need something to stand on,
            // and a missing floor should fail here and not inside a test.
            Assert.True(mag.tile.tiles[px + 1, py - 1, 1].exist, "no ground in front of the player");
        }

        /// <summary>
        /// Reads what the cell itself stores at the front depth. For a cell covered by a wider
        /// tile, the tests ask Origin instead, which leads back to the tile's first cell.
        /// </summary>
        Tile__Manager.Tile Front(int X, int Y) => mag.tile.tiles[X, Y, _Tile.depth.front];

        /// <summary>
        /// Returns the lowest matching id, starting at 1. It throws when nothing matches, so a
        /// change in the tile data stops the test at the lookup and not at a puzzling later assert.
        /// </summary>
        static int Find(System.Func<int, bool> Test)
        {
            for (int id = 1; id < _Tile.id.number; id++) if (Test(id)) return id;
            throw new System.Exception("no such tile");
        }

        /// <summary>
        /// The food is two cells wide and starts in the player's own cell, so the cell in front is
        /// its second one. The key check must resolve that to the tile's first cell, which it
        /// leaves in _action.position.start.
        /// </summary>
        [Fact]
        public void Eating_the_second_cell_of_a_food_tile_takes_the_whole_tile_and_asks_the_room_without_enforcing()
        {
            var term = mag.tile.term;
            int food = Find(id => term.Interact__Food(id) && _Tile.tiles[id].size.width == 2 && _Tile.tiles[id].size.height == 1 && _Tile.tiles[id].depth == _Tile.depth.front);
            mag.tile.change.Add(new Vector2(px, py), food, "");
            Assert.Equal(food, mag.tile.Origin(px + 1, py, _Tile.depth.front).id);
            var eat = mag.character.state.standard.action._eat.interact.position;
            Assert.True(Common.Term__Eat__Tile__Key(eat));
            Assert.Equal(new Vector2(px, py), ply.__state._action.position.start);
            // Cleared after placing and checking, so that Single below sees only what the removal
            // sends.
            Room.Clear(mag);
            Common.Eat__Tile__Remove(eat);
            Assert.False(Front(px, py).exist || Front(px + 1, py).exist);
            var c = Assert.Single(Room.Calls(mag));
            Assert.Equal(("Tile_Remove", new Vector2(px, py), _Tile.depth.front, 0, false), (c.name, c.position, c.a, c.b, c.flag));
            // Gone since: nothing more is eaten, nothing more is sent.
            Common.Eat__Tile__Remove(eat);
            Assert.Single(Room.Calls(mag));
        }

        /// <summary>
        /// Picks a one-cell drink tile that also converts to a held item; a conversion result of 0
        /// is passed over. Returns the tile id and hands out the item id, because the hand and the
        /// map use different numbers for the same drink.
        /// </summary>
        int Drink(out int Held)
        {
            var term = mag.tile.term;
            var conv = mag.converter.dressing;
            int id = Find(i => term.Id__Drink(i) && _Tile.tiles[i].size.width == 1 && _Tile.tiles[i].size.height == 1 && conv.Pick_Up__Tile_To_Handheld(i) != 0);
            Held = conv.Pick_Up__Tile_To_Handheld(id);
            return id;
        }

        [Fact]
        public void A_drink_picked_up_goes_down_again_as_the_same_tile_and_is_forgotten_then()
        {
            int drink = Drink(out int held);
            mag.tile.change.Add(new Vector2(px + 1, py), drink, "");
            var at = new Vector2(9f, 6.5f);
            // A client's request, which carries the flag for the host's own check.
            Room.Client(mag);
            Room.Clear(mag);
            Assert.True(Common.Drink__Handheld__Up__Key(at));
            // The hand gets the item id, while handheld_Tile_Id keeps the tile it came from. That
            // second value is what lets the same tile go down again.
            Assert.Equal((held, drink, false), (ply.dressing_Id[_Dressing._type.handheld], ply.handheld_Tile_Id, Front(px + 1, py).exist));
            var up = Room.Calls(mag).Find(c => c.name == "Tile_Remove");
            Assert.True(up.flag, "a drink taken is applied by the host even while building is off");
            Assert.Equal(_Sound._id.se.pick, mag.Sent_To_Room()[mag.Sent_To_Room().Count - 1].id);

            // Uses the same offset as the pick-up, so the drink returns to the cell it left.
            // Afterwards both the hand and the remembered tile must be empty.
            Assert.True(Common.Drink__Handheld__Down__Key(at));
            Assert.Equal((drink, _Tile.id.empty), (Front(px + 1, py).id, ply.handheld_Tile_Id));
            Assert.True(ply.Term__Handheld__Empty());
            var down = Room.Calls(mag).Find(c => c.name == "Tile_Add");
            Assert.Equal((drink, true), (down.b, down.flag));
        }

        [Theory]
        [InlineData(1)]
        [InlineData(-1)]
        public void A_drink_from_the_dressing_menu_goes_down_as_the_tile_of_the_held_item_facing_the_players_way(int Facing)
        {
            // Only the held item is wanted here. With handheld_Tile_Id left empty there is no tile
            // to restore, so the put-down has to convert the item by the facing.
            Drink(out int held);
            ply.dressing_Id[_Dressing._type.handheld] = held;
            ply.handheld_Tile_Id = _Tile.id.empty;
            ply.Direction(Facing);
            int expected = _Tile.id.empty;
            mag.converter.dressing.Pick_Down__Handheld_To_Tile(ref expected, held, Facing);
            Assert.True(Common.Drink__Handheld__Down__Touch(new Vector2(px + 2, py)));
            // Looked up at the expected tile's own depth, since the converted tile need not lie at
            // the front depth.
            Assert.Equal(expected, mag.tile.Origin(px + 2, py, _Tile.tiles[expected].depth).id);
        }

        [Theory]
        [InlineData("occupied")]
        [InlineData("over empty space")]
        [InlineData("bottom row")]
        public void A_drink_is_not_put_down_where_it_cannot_stand(string Where)
        {
            // Item and remembered tile are both set as after a real pick-up, so a refusal can only
            // come from the cell.
            int drink = Drink(out int held);
            ply.dressing_Id[_Dressing._type.handheld] = held;
            ply.handheld_Tile_Id = drink;
            var cell = new Vector2(px + 1, py);
            if (Where == "occupied") mag.tile.change.Add(cell, drink, "");
            else if (Where == "over empty space") cell = new Vector2(px + 1, py + 2);
            else cell = new Vector2(px + 1, 0);
            long before = Front((int)cell.x, (int)cell.y).id;
            Room.Clear(mag);
            Assert.False(Common.Drink__Handheld__Down__Touch(cell));
            // A refusal must change nothing: the cell, the held item and the remembered tile stay
            // as they were, and the room hears nothing.
            Assert.Equal((before, held, drink), ((long)Front((int)cell.x, (int)cell.y).id, ply.dressing_Id[_Dressing._type.handheld], ply.handheld_Tile_Id));
            Assert.Empty(Room.Calls(mag));
        }

        [Fact]
        public void Drinking_sips_once_a_step_time()
        {
            // Drinking goes on while the action control and up are held.
            Engine.Input.FeedKey(Key.X, true);
            Engine.Input.FeedKey(Key.Up, true);
            State._Set(Id.drink.standard.action, 0, mag.character.state.standard.action._drink.sound.loop_Time);
            mag.sound.played.Clear();
            // At 60 frames a second a sip is due at frame 45 (0.75 s). Frame 44 is still silent,
            // frame 46 has one sip, and frame 91 is just past the second at 90.
            Frames(44);
            Assert.Empty(mag.sound.played);
            // The first sip comes three quarters of a second in, the next three quarters later.
            Frames(2);
            Assert.Equal(new[] { _Sound._id.se.drink }, mag.sound.played);
            Frames(45);
            Assert.Equal(new[] { _Sound._id.se.drink, _Sound._id.se.drink }, mag.sound.played);
            Engine.Input.FeedKey(Key.Up, false);
            Engine.Input.FeedKey(Key.X, false);
        }

        [Fact]
        public void A_clink_partner_faces_the_player_where_its_posture_puts_it()
        {
            Room.Host(mag);
            var d = Id.drink;
            // Each case gives the player's posture, the guest's state, the offset from player to
            // guest in px, whether the guest faces the player, and the expected answer. Gaps that
            // match are 23 px standing, 20 px with one of them kneeling (and 3 px of height
            // between them) and 16 px seated.
            var cases = new (string mine, int theirs, float dx, float dy, bool facing, bool partner)[]
            {
                ("stand", d.clink.ready, 23f, 0f, true, true), ("stand", d.clink.ready, 23f, 0f, false, false),
                ("stand", Id.kneel.drink.clink.ready, 20f, 3f, true, true), ("kneel", d.clink.ready, 20f, -3f, true, true),
                ("sit", Id.sit.side.drink.clink.ready, 16f, 0f, true, true), ("stand", d.clink.ready, 27f, 0f, true, false),
                ("stand", d.clink.ready, 23f, 3f, true, false), ("stand", Id.hide.hidden, 23f, 0f, true, false),
            };
            foreach (var (mine, theirs, dx, dy, facing, partner) in cases)
            {
                // Leaves one candidate per case; a guest kept from the case before could answer
                // for the new one.
                mag.guest.guests.Clear();
                Stand(new Vector2(300f, 64f), MyBehaviour.right);
                Guest("Ann", new Vector2(300f + dx, 64f + dy), facing ? MyBehaviour.left : MyBehaviour.right, theirs);
                // The player is placed the same way every time, so the posture under test comes
                // from the method called.
                bool found = mine == "stand" ? Common.Term__Drink__Clink__Stand(true) : mine == "kneel" ? Common.Term__Drink__Clink__Kneel(true) : Common.Term__Drink__Clink__Sit(true);
                Assert.True(partner == found, mine + " and a guest in " + theirs + " at " + dx + "," + dy + (facing ? " facing" : " turned away"));
            }
        }

        /// <summary>
        /// The argument decides whether the check may act: false only answers, true also turns the
        /// guest to the side pose and tells the room, naming the guest.
        /// </summary>
        [Fact]
        public void A_partner_seated_facing_out_is_turned_sideways_by_a_clink_and_never_by_a_question()
        {
            Stand(new Vector2(300f, 64f), MyBehaviour.right);
            var g = Guest("Ann", new Vector2(320f, 70f), MyBehaviour.left, Id.sit.front.drink.standard.ready.front);
            Assert.True(Common.Term__Drink__Clink__Stand(false));
            Assert.Equal(Id.sit.front.drink.standard.ready.front, g.state);
            Assert.True(Common.Term__Drink__Clink__Stand(true));
            Assert.Equal(Id.sit.front.drink.standard.ready.side, g.state);
            Assert.Equal("Ann", Room.Calls(mag).FindLast(c => c.name == "Sit_Front_Drink_Ready_Side").text);
        }
    }
}
