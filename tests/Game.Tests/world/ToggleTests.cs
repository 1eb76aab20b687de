/*
 * Exercises tile toggling through its three ways in: a trigger at a position, a signal set
 * directly on a cell, and a state received from the network. Most tests make a 20 by 6 world,
 * shape a blank kind with Switchable, put it at 3, 3 and then read the cell's state. Timed returns
 * advance only through _Update, so the tests count frames instead of waiting. Refused input is
 * proved by an unchanged grid fingerprint and exactly one more warning.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.World
{
    public class ToggleTests : GameFixture
    {
        /// <summary>
        /// Shapes the shared record of an id, so it must run after the world is made, which blanks
        /// the records. Max is the highest state and not the count: 1 gives the two states 0 and 1.
        /// </summary>
        static _Tile.Tiles Switchable(int Id, int Max, int Depth = -1)
        {
            var t = TileWorld.Kind(Id, 1, 1, Depth);
            t.toggle.editor = true;
            t.toggle.state.max = Max;
            return t;
        }

        /// <summary>
        /// The last argument says whether the trigger came over the network; false makes this a
        /// local tap.
        /// </summary>
        static void Trigger(TileWorld w, int x, int y) => w.toggle.Trigger_Origin(new Vector2(x, y), w.toggle.type.editor, false);

        /// <summary>
        /// Goes straight to _Set with the id now in the front cell, passing by the checks and
        /// network steps of Trigger_Origin. The ref flag is required by the call and its result is
        /// dropped.
        /// </summary>
        static void Signal(TileWorld w, int x, int y, int type, int state = 0)
        {
            bool t = false;
            w.toggle._Set(false, ref t, _Tile.depth.front, x, y, w.Cell(x, y, _Tile.depth.front).id, type, state);
        }

        // Behind the loading curtain the toggle's own code is readied a method a call when no budget is left, and
        // all of it at once headless; the rehearsal before it changes no cell.
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Its_code_is_readied_ahead_over_calls_paced_by_time_and_at_once_otherwise(bool Paced)
        {
            var w = new TileWorld(20, 6);
            int id = TileWorld.Block(1);
            Switchable(id, 3);
            w.Put(id, 3, 3);
            w.toggle.Warm();
            Assert.Equal(0, w.Cell(3, 3, _Tile.depth.front).toggle.state);
            FrameBudget.ByTime = Paced;
            // A budget of zero is spent at once, so the paced case has to spread the work over
            // many calls.
            FrameBudget.Milliseconds = 0;
            // Starts at 1 because the call that returns true ends the loop without being counted
            // in its body. The limit stops a toggle that never finishes, and the range below then
            // fails at 10000.
            int calls = 1;
            while (!w.toggle.Warm__Methods() && calls < 10000) calls++;
            if (Paced) Assert.InRange(calls, 20, 9999);
            else Assert.Equal(1, calls);
            Assert.True(w.toggle.Warm__Methods(), "done stays done");
        }

        /// <summary>
        /// With a highest state of 3, 0 wraps to 3 and 2 steps to 1; with a highest of 0 there is
        /// only one state to land on.
        /// </summary>
        [Theory]
        [InlineData(0, 3, 3)]
        [InlineData(2, 3, 1)]
        [InlineData(0, 0, 0)]
        public void Subtract_steps_down_and_wraps_below_zero_to_the_highest(int state, int max, int expected)
        {
            var w = new TileWorld(20, 6);
            int id = TileWorld.Block(1);
            // The tile has to accept subtract signals, or the signal would prove nothing about the
            // wrap.
            Switchable(id, max).toggle.receive.subtract = true;
            w.Put(id, 3, 3);
            w.Cell(3, 3, _Tile.depth.front).toggle.state = state;
            Signal(w, 3, 3, w.toggle.type.subtract);
            Assert.Equal(expected, w.Cell(3, 3, _Tile.depth.front).toggle.state);
        }

        [Theory]
        [InlineData(0, 3, 1)]
        [InlineData(3, 3, 0)]
        public void A_tap_steps_an_ordinary_tile_up_and_wraps_after_the_highest(int state, int max, int expected)
        {
            var w = new TileWorld(20, 6);
            int id = TileWorld.Block(1);
            // The save flag makes the tap leave a record for the save, which is checked below: one
            // entry for the id, holding the cell and its new state.
            Switchable(id, max).toggle.save = true;
            w.Put(id, 3, 3);
            w.Cell(3, 3, _Tile.depth.front).toggle.state = state;
            Trigger(w, 3, 3);
            Assert.Equal(expected, w.Cell(3, 3, _Tile.depth.front).toggle.state);
            var saved = Assert.Single(w.mag.data.write.tile_States);
            var change = Assert.Single(saved.tile_State);
            Assert.Equal((id, 3, 3, expected), (saved.id, change.x, change.y, change.state));
        }

        [Fact]
        public void A_factory_button_springs_back_a_quarter_second_after_its_last_press()
        {
            var w = new TileWorld(20, 6);
            int id = _Tile.id.factory.button.standard.white.on;
            Switchable(id, 1);
            w.Put(id, 3, 3);
            var cell = w.Cell(3, 3, _Tile.depth.front);
            Trigger(w, 3, 3);
            Assert.Equal(1, cell.toggle.state);
            Assert.Contains(_Sound._id.se.trigger, w.mag.sound.played);

            // Twelve updates stay short of the hold, so the second press lands while the button is
            // still down. It must restart the timer: after 14 more updates, 26 since the first
            // press, the button is still on, and by the 16th it is off.
            for (int f = 0; f < 12; f++) w.toggle._Update();
            Trigger(w, 3, 3);
            Assert.Equal(2, w.mag.sound.played.FindAll(s => s == _Sound._id.se.trigger).Count);
            for (int f = 0; f < 14; f++) w.toggle._Update();
            Assert.Equal(1, cell.toggle.state);
            for (int f = 0; f < 2; f++) w.toggle._Update();
            Assert.Equal(0, cell.toggle.state);
            Assert.Empty(w.toggle._timer);
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_pressed_button_taken_away_or_replaced_leaves_no_spring_back_for_the_next_tile(bool Removed)
        {
            var w = new TileWorld(20, 6);
            int button = _Tile.id.factory.button.standard.white.on;
            Switchable(button, 1);
            int lamp = TileWorld.Block(1);
            Switchable(lamp, 1).toggle.save = true;
            w.Put(button, 3, 3);
            Trigger(w, 3, 3);
            // The button goes by the eraser, or a replay writes the lamp straight over it.
            if (Removed) w.change.Remove(new Vector2(3, 3), _Tile.depth.front);
            w.Put(lamp, 3, 3);
            Trigger(w, 3, 3);
            var cell = w.Cell(3, 3, _Tile.depth.front);
            Assert.Equal(1, cell.toggle.state);

            // Thirty updates are about twice the button's hold. A timer left behind by the button
            // would fire within them and turn the lamp at the same cell back to 0.
            for (int f = 0; f < 30; f++) w.toggle._Update();
            Assert.Equal(1, cell.toggle.state);
            Assert.Empty(w.toggle._timer);
        }

        [Fact]
        public void A_door_signal_with_a_state_the_door_cannot_take_turns_nothing()
        {
            var w = new TileWorld(20, 6);
            int door = _Tile.id.home.door.standard.a.brown_B_Light;
            // A highest state of 0 leaves no open state, so the on signal asks for a state 1 that
            // is out of range.
            Switchable(door, 0).toggle.receive.on = true;
            w.Put(door, 3, 3);
            var phy = w.mag.player.phy;
            phy.direction = MyBehaviour.right;
            phy.position.world = new Vector2(3 * 16 + 2, 40);
            long before = w.Fingerprint();
            int warnings = TileWorld.Warnings();

            Signal(w, 3, 3, w.toggle.type.on);
            // The fingerprint covers direction and colliders as well as state, so a door that was
            // turned before the refusal would show here.
            Assert.Equal(before, w.Fingerprint());
            Assert.Equal(warnings + 1, TileWorld.Warnings());
        }

        [Fact]
        public void A_tap_on_a_covered_cell_toggles_the_tile_at_its_origin()
        {
            var w = new TileWorld(20, 6);
            int id = TileWorld.Block(1);
            // Two cells wide from 3, 3, the tile also covers 4, 3. The tap there has to be led
            // back to the origin, whose state is the one that counts.
            Switchable(id, 1).size.width = 2;
            w.Put(id, 3, 3);
            Trigger(w, 4, 3);
            Assert.Equal(1, w.Cell(3, 3, _Tile.depth.front).toggle.state);
        }

        [Fact]
        public void A_client_tap_waits_for_the_host_and_asks_once()
        {
            var w = new TileWorld(20, 6);
            int id = TileWorld.Block(1);
            Switchable(id, 1);
            w.Put(id, 3, 3);
            Room.Client(w.mag);
            Trigger(w, 3, 3);
            // A client leaves its own grid alone and sends one request. The change comes when the
            // trigger arrives as received, and applying it must not send another message, or the
            // request would be echoed.
            Assert.Equal(0, w.Cell(3, 3, _Tile.depth.front).toggle.state);
            Assert.Equal(new[] { "Tile_Trigger_Origin" }, Room.Sent(w.mag));
            w.toggle.Trigger_Origin(new Vector2(3, 3), w.toggle.type.editor, true);
            Assert.Equal(1, w.Cell(3, 3, _Tile.depth.front).toggle.state);
            Assert.Single(Room.Sent(w.mag));
        }

        /// <summary>
        /// The first three rows lie off the 20 by 6 grid, where columns run 0 to 19 and rows 0 to
        /// 5. The others give depth 6, a state above the highest of 1 or below 0, direction 5, and
        /// the cell 4, 3, where no tile was put.
        /// </summary>
        [Theory]
        [InlineData(-1, 3, 0, 1, 0)]
        [InlineData(20, 3, 0, 1, 0)]
        [InlineData(3, 6, 0, 1, 0)]
        [InlineData(3, 3, 6, 1, 0)]
        [InlineData(3, 3, 2, 2, 0)]
        [InlineData(3, 3, 2, -1, 0)]
        [InlineData(3, 3, 2, 1, 5)]
        [InlineData(4, 3, 2, 1, 0)]
        public void A_malformed_received_state_is_dropped_with_one_line(int x, int y, int depth, int state, int direction)
        {
            var w = new TileWorld(20, 6);
            int id = TileWorld.Block(1);
            Switchable(id, 1);
            w.Put(id, 3, 3);
            long before = w.Fingerprint();
            int warnings = TileWorld.Warnings();
            w.toggle._State(x, y, depth, state, direction);
            Assert.Equal(warnings + 1, TileWorld.Warnings());
            Assert.Equal(before, w.Fingerprint());
        }

        /// <summary>
        /// NaN has its own row because every ordered comparison with it is false, so a check such
        /// as x &lt; 0 or x &gt;= width would let it through. The last two rows keep a good cell
        /// and give types 9 and -1.
        /// </summary>
        [Theory]
        [InlineData(-1f, 3f, 0)]
        [InlineData(20f, 3f, 0)]
        [InlineData(3f, 9f, 0)]
        [InlineData(float.NaN, 3f, 0)]
        [InlineData(3f, 3f, 9)]
        [InlineData(3f, 3f, -1)]
        public void A_malformed_received_trigger_is_dropped_with_one_line(float x, float y, int type)
        {
            var w = new TileWorld(20, 6);
            int id = TileWorld.Block(1);
            Switchable(id, 1);
            w.Put(id, 3, 3);
            long before = w.Fingerprint();
            int warnings = TileWorld.Warnings();
            w.toggle.Trigger_Origin(new Vector2(x, y), type, true);
            Assert.Equal(warnings + 1, TileWorld.Warnings());
            Assert.Equal(before, w.Fingerprint());
        }

        [Fact]
        public void A_door_opens_the_way_the_player_faces_and_closing_by_hand_pushes_the_player_out()
        {
            var w = new TileWorld(20, 6);
            int door = _Tile.id.home.door.standard.a.brown_B_Light;
            Switchable(door, 1).toggle.action.start = true;
            w.Put(door, 3, 3);
            var phy = w.mag.player.phy;
            phy.direction = MyBehaviour.right;
            // The player stands 2 pixels inside the door's column, which starts at 48, so that
            // closing the door has someone to push out.
            phy.position.world = new Vector2(3 * 16 + 2, 40);
            phy.collider._size.width = 10f;
            Room.Client(w.mag);
            Room.Client(w.mag);
            var cell = w.Cell(3, 3, _Tile.depth.front);

            // Unlike the ordinary tile tapped on a client, the door changes at once and the client
            // sends the resulting state, so two changes give two state messages.
            Trigger(w, 3, 3);
            Assert.Equal(1, cell.toggle.state);
            Assert.Equal(MyBehaviour.right, cell.toggle.direction);
            w.toggle.Trigger_Origin(new Vector2(3, 3), w.toggle.type.action.start, false);
            Assert.Equal(0, cell.toggle.state);
            Assert.Equal(MyBehaviour.middle, cell.toggle.direction);
            // The door's left edge is at 48; half of the 10-pixel body and one pixel more put the
            // player's centre at 42.
            Assert.Equal(3 * 16 - 5 - 1, phy.position.world.x, 3);
            Assert.Equal(new[] { "Tile_Toggle_State", "Tile_Toggle_State" }, Room.Sent(w.mag));
        }
    }
}
