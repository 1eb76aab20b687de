/*
 * Builds 40 by 20 worlds on the shipped tile table and drives factory pieces, joined by red wire,
 * through the real trigger. The trigger call carries the signal along the wire at once, while the
 * blast and the button's return wait for the update calls, so the tests check the grid around
 * those calls. The log is read last, so that a warning raised on the way also fails the test.
 */
using Engine;
using Xunit;
using Zuno.World;

namespace Zuno.Tests.World
{
    /// <summary>The grid over the shipped tile table: the factory pieces behave as players will meet them.</summary>
    public class ShippedTileTests : GameFixture
    {
        [Fact]
        public void A_trigger_on_a_red_wire_blows_up_the_explosive_at_its_other_end()
        {
            var w = new TileWorld(40, 20, true);
            var f = _Tile.id.factory;
            Assert.Equal(_Tile.depth.wire._1, _Tile.tiles[f.wire.red].depth);
            for (int x = 5; x <= 15; x++) w.Put(f.wire.red, x, 10);
            w.Put(f.tnt.trigger, 5, 10);
            w.Put(f.tnt.explosive.white, 15, 10);
            w.toggle.Trigger_Origin(new Vector2(5, 10), w.toggle.type.editor, false);
            Assert.Equal(new Vector2(15, 10), Assert.Single(w.explode._core.positions));
            // The trigger only queued the explosive's position. This update clears it together
            // with the wire at 14, while the wire at 5, ten cells away, stays.
            w.explode._Update();
            Assert.False(w.Cell(15, 10, _Tile.depth.front).exist);
            Assert.False(w.Cell(14, 10, _Tile.depth.wire._1).exist);
            Assert.True(w.Cell(5, 10, _Tile.depth.wire._1).exist);
            Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Warning);
        }

        [Fact]
        public void A_standard_button_turns_a_wired_bulb_on_and_springs_back()
        {
            var w = new TileWorld(40, 20, true);
            var f = _Tile.id.factory;
            for (int x = 5; x <= 8; x++) w.Put(f.wire.red, x, 10);
            w.Put(f.button.standard.white.on, 5, 10);
            w.Put(f.bulb.white.bottom, 8, 10);
            var button = w.Cell(5, 10, _Tile.depth.front);
            w.toggle.Trigger_Origin(new Vector2(5, 10), w.toggle.type.editor, false);
            var bulb = w.Cell(8, 10, _Tile.tiles[f.bulb.white.bottom].depth);
            Assert.Equal(1, button.toggle.state);
            Assert.Equal(1, bulb.toggle.state);
            // Twenty updates outlast the button's hold, and its return must not switch the bulb
            // back.
            for (int frame = 0; frame < 20; frame++) w.toggle._Update();
            Assert.Equal(0, button.toggle.state);
            Assert.Equal(1, bulb.toggle.state);
            Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Warning);
        }
    }
}
