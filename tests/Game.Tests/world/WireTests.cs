/*
 * Presses a switch in a small tile world and checks what the signal along its red wire reaches:
 * lamps change state, explosives are queued in the world's explode positions. The static helpers
 * set up a tile kind and return its id, or lay wire; a test then puts tiles on the wired cells,
 * triggers the switch and reads the result straight back. Kinds are reached by static calls and
 * not through a world, so their settings go with the id, while tiles and their states are read
 * from one TileWorld.
 */
using Engine;
using Xunit;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.World
{
    public class WireTests : GameFixture
    {
        // A switch sending its state, lamps that take it, a red wire laid cell by cell.
        static int Switch_(int send_Type)
        {
            int id = TileWorld.Block(1);
            var t = TileWorld.Kind(id);
            t.toggle.editor = true;
            // Two states, 0 and 1, whatever signal send_Type picks.
            t.toggle.state.max = 1;
            t.toggle.send_Type = send_Type;
            return id;
        }

        static int Lamp()
        {
            // Kept at the back depth, so a lamp can share a cell with the switch, as the loop test
            // needs.
            int id = TileWorld.Block(2);
            var t = TileWorld.Kind(id, 1, 1, _Tile.depth.back);
            t.toggle.editor = true;
            // With room up to 3, a lamp stepped twice by an add signal would show 2, which a check
            // for 1 catches.
            t.toggle.state.max = 3;
            t.toggle.receive._switch = true;
            t.toggle.receive.add = true;
            return id;
        }

        static void Wire(TileWorld w, params (int x, int y)[] cells)
        {
            int red = _Tile.id.factory.wire.red;
            // The wire has a depth of its own, so switches, lamps and explosives can be put on
            // wired cells without replacing it.
            TileWorld.Kind(red, 1, 1, _Tile.depth.wire._1);
            foreach (var c in cells) w.Put(red, c.x, c.y);
        }

        /// <summary>
        /// Reads the depth Lamp registers its kind at; the two must change together.
        /// </summary>
        static int Lamp_State(TileWorld w, int x, int y) => w.Cell(x, y, _Tile.depth.back).toggle.state;

        static void Press(TileWorld w, int x, int y) => w.toggle.Trigger_Origin(new Vector2(x, y), w.toggle.type.editor, false);

        [Fact]
        public void A_switch_signal_reaches_the_receivers_on_its_wire_only()
        {
            var w = new TileWorld(40, 10);
            int sw = Switch_(_Tile.toggle.send_Type._switch), lamp = Lamp();
            Wire(w, (2, 2), (3, 2), (4, 2), (5, 2), (6, 2));
            w.Put(sw, 2, 2);
            w.Put(lamp, 4, 2);
            w.Put(lamp, 6, 2);
            // No wire at x = 7 or 8, so this lamp must stay at 0.
            w.Put(lamp, 8, 2);
            Press(w, 2, 2);
            Assert.Equal(1, Lamp_State(w, 4, 2));
            Assert.Equal(1, Lamp_State(w, 6, 2));
            Assert.Equal(0, Lamp_State(w, 8, 2));
            Press(w, 2, 2);
            Assert.Equal(0, Lamp_State(w, 4, 2));
            Assert.Equal(0, Lamp_State(w, 6, 2));
        }

        [Fact]
        public void A_wire_runs_on_across_the_right_edge_but_never_past_the_top_row()
        {
            var w = new TileWorld(40, 4);
            int sw = Switch_(_Tile.toggle.send_Type._switch), lamp = Lamp();
            // In a world 40 wide, x = 39 and x = 0 join across the edge. Row 3 is the last of
            // four, so (1, 0) would neighbour (1, 3) only if rows wrapped too.
            Wire(w, (38, 3), (39, 3), (0, 3), (1, 3), (1, 0));
            w.Put(sw, 38, 3);
            w.Put(lamp, 1, 3);
            w.Put(lamp, 1, 0);
            Press(w, 38, 3);
            Assert.Equal(1, Lamp_State(w, 1, 3));
            Assert.Equal(0, Lamp_State(w, 1, 0));
        }

        [Fact]
        public void A_loop_triggers_each_cell_once_and_never_the_switch_cell()
        {
            var w = new TileWorld(40, 10);
            int sw = Switch_(_Tile.toggle.send_Type.add), lamp = Lamp();
            // A closed ring of eight: from (2, 2) both ways round meet at (4, 4) after four steps,
            // the cell most open to a second trigger.
            var loop = new[] { (2, 2), (3, 2), (4, 2), (4, 3), (4, 4), (3, 4), (2, 4), (2, 3) };
            Wire(w, loop);
            w.Put(sw, 2, 2);
            foreach (var (x, y) in loop) w.Put(lamp, x, y);
            Press(w, 2, 2);
            // The tap itself steps the lamp under the switch; the signal would have stepped it again.
            Assert.Equal(1, Lamp_State(w, 2, 2));
            foreach (var (x, y) in loop)
                if ((x, y) != (2, 2)) Assert.Equal(1, Lamp_State(w, x, y));
        }

        [Fact]
        public void Wired_explosives_are_queued_nearest_first_and_by_direction_within_a_distance()
        {
            var w = new TileWorld(40, 10);
            int sw = Switch_(_Tile.toggle.send_Type.on);
            int tnt = TileWorld.Block(3);
            TileWorld.Kind(tnt).interacts[_Tile.interact.explode] = true;
            // A cross around the switch and one arm a step longer: below, above, left, right, then the far cell.
            var cells = new[] { (5, 7), (5, 6), (5, 4), (4, 5), (6, 5) };
            Wire(w, (5, 5));
            Wire(w, cells);
            w.Put(sw, 5, 5);
            foreach (var (x, y) in cells) w.Put(tnt, x, y);
            Press(w, 5, 5);
            var queued = w.explode._core.positions;
            // Four of the five are expected: (5, 7), two steps away, is left out though (5, 6)
            // wires it to the switch.
            Assert.Equal(new[] { new Vector2(5, 6), new Vector2(5, 4), new Vector2(4, 5), new Vector2(6, 5) }, queued.ToArray());
        }

        [Fact]
        public void An_on_signal_sets_off_wired_explosives_in_single_play_only()
        {
            var w = new TileWorld(40, 10);
            int sw = Switch_(_Tile.toggle.send_Type.on);
            int tnt = TileWorld.Block(3);
            TileWorld.Kind(tnt).interacts[_Tile.interact.explode] = true;
            Wire(w, (2, 2), (3, 2), (4, 2), (5, 2), (6, 2), (7, 2), (8, 2));
            w.Put(sw, 2, 2);
            for (int x = 3; x <= 7; x++) w.Put(tnt, x, 2);
            Press(w, 2, 2);
            // Explosives lie at x = 3 to 7, five in all, but four are queued, beginning beside the
            // switch.
            Assert.Equal(4, w.explode._core.positions.Count);
            Assert.Equal(new Vector2(3, 2), w.explode._core.positions[0]);

            var client = new TileWorld(40, 10);
            sw = Switch_(_Tile.toggle.send_Type.on);
            TileWorld.Kind(tnt).interacts[_Tile.interact.explode] = true;
            Wire(client, (2, 2), (3, 2));
            client.Put(sw, 2, 2);
            client.Put(tnt, 3, 2);
            Room.Client(client.mag);
            // Called directly because Press passes false as the last argument. The same
            // neighbouring pair was queued in the first world.
            client.toggle.Trigger_Origin(new Vector2(2, 2), client.toggle.type.editor, true);
            Assert.Empty(client.explode._core.positions);
        }
    }
}
