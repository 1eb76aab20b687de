/*
 * Checks side effects of the player's helpers through what they leave behind: the sound manager's
 * played and stopped lists, the calls recorded for the room, the effect pool, the toolbar and the
 * tile locks. Each test boots its own game with Play and, where earlier entries would disturb an
 * exact comparison, clears the lists just before the step under test. Tests that look at what is
 * sent to others read it back through Room.Calls or Sent_To_Room.
 */
using Engine;
using Xunit;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>The player's sound and effect glue, and the helpers the tile-bound states share: building tools, the bound tile's lock and switch.</summary>
    public class PlayerGlueTests : PlayerFixture
    {
        static _Sound._Id.Se Se => _Sound._id.se;

        [Fact]
        public void A_shared_sound_plays_at_the_player_and_an_owned_sound_plays_its_own_version_here_and_the_other_in_the_room()
        {
            Play();
            Room.Host(mag);
            var at = ply.phy.position.world;
            ply.sound.Play_Send(Se.pick);
            // Only the latest message is read, so sounds sent earlier do not matter.
            var s = mag.Sent_To_Room()[mag.Sent_To_Room().Count - 1];
            Assert.Equal((Se.pick, at, 3), (s.id, s.position, s.margin));

            // Both records are emptied so that the exact comparisons below see the whistle alone.
            mag.sound.played.Clear();
            Room.Clear(mag);
            ply.sound.Play_Send(Se.whistle.self, Se.whistle.other);
            Assert.Equal(new[] { Se.whistle.self }, mag.sound.played);
            // Single also proves that the version for the others is sent once and the player's own
            // version is not sent at all.
            var c = Assert.Single(Room.Calls(mag));
            Assert.Equal(("Sound", Se.whistle.other, at, 3), (c.name, c.a, c.position, c.b));
        }

        [Fact]
        public void Stopping_the_owned_loops_stops_and_relays_watering_then_whistle_then_pee()
        {
            Play();
            Room.Clear(mag);
            mag.sound.stopped.Clear();
            ply.sound.Stop();
            // Both lists are compared in order, so the local stops and the relayed ones must
            // follow the same sequence.
            Assert.Equal(new[] { Se.watering.self, Se.whistle.self, Se.piss.self }, mag.sound.stopped);
            Assert.Equal(new[] { Se.watering.other, Se.whistle.other, Se.piss.other }, Room.Calls(mag).ConvertAll(x => x.a));
        }

        [Fact]
        public void The_ambient_loops_stay_off_while_the_player_is_in_water_and_come_back_the_frame_it_leaves()
        {
            Play();
            // The cell under the player is worked out below, so the player must have landed first
            // or the water would be placed where it no longer is.
            Assert.True(Host.RunUntil(() => ply.state == Id.idle.standard, 120));
            int water = _Tile.id.nature.element.water.blue_A;
            // Guards the setup: a tile that did not count as water would make the rest of the test
            // meaningless.
            Assert.True(mag.tile.term.Interact__Water(water));
            var cell = mag.physics.Position_Offset_Tile(ply.phy, ply.phy.collider.middle, 1, 1);
            var n = _Sound._id.noise;
            int[] bed = { n.field_Morning, n.field_Night, n.city_Morning, n.city_Night, n.desert };
            // Which ambient loop plays is left open; the test needs exactly one of the five to
            // have started, and follows that one from here on.
            int loop = Assert.Single(mag.sound.played.Only(bed));
            mag.sound.played.Clear();
            mag.sound.stopped.Clear();
            mag.tile.change.Add(cell, water, "");
            // Going in is given three frames, while the return below must happen within a single
            // one.
            Frames(3);
            Assert.True(ply.eff.liquid.water);
            Assert.Equal(new[] { loop }, mag.sound.stopped.Only(bed));
            Assert.Empty(mag.sound.played.Only(bed));
            mag.tile.change.Remove(cell, _Tile.tiles[water].depth);
            Frames(1);
            Assert.False(ply.eff.liquid.water);
            Assert.Equal(new[] { loop }, mag.sound.played.Only(bed));
        }

        [Fact]
        public void Ending_the_watering_stream_twice_ends_it_once()
        {
            Play();
            var fx = mag.effect;
            int first = fx._Set(Effect__Manager._id.watering, Vector2.zero, 1);
            // Puts the stream in the player's first effect slot, where ply.effect.End looks for
            // it.
            mag.character.effect.List__Set(ref ply.eff, 0, first);
            ply.effect.End();
            // An ended spray fades out before its entry is free again.
            for (int i = 0; i < 60; i++) fx._Update();
            Assert.Equal(-1, fx.Serial(first, Effect__Manager._id.watering));
            // The pool hands the entry on; the second end must leave the new stream alone.
            int second = fx._Set(Effect__Manager._id.watering, Vector2.zero, 1);
            // Guards the test itself: unless the pool reuses the same entry, the second End could
            // not hit the new stream and the last check would prove nothing.
            Assert.Equal(first, second);
            ply.effect.End();
            Assert.True(fx.Serial(second, Effect__Manager._id.watering) >= 0);
        }

        [Fact]
        public void While_the_tutorial_runs_taking_a_tile_only_stops_building()
        {
            Play();
            // The guided play running, as its stand-in is told.
            mag.tutorial.active = true;
            var gp = mag.ui.gameplay;
            // Remembered as they are, because with the tutorial active the call must leave both
            // unchanged, whatever they were.
            bool toolbar = gp.toolbar.root.activeSelf, shovel = gp.button_Shovel_Root.activeSelf;
            State.special.UI_Enable(false);
            Assert.False(ply.is_Tile_Change);
            Assert.Equal((toolbar, shovel), (gp.toolbar.root.activeSelf, gp.button_Shovel_Root.activeSelf));
            State.special.UI_Enable(true);
            Assert.True(ply.is_Tile_Change);
        }

        /// <summary>
        /// With the mode off, taking a tile gives toolbar shown and button hidden, and leaving
        /// shows both. With it on, taking hides both, and leaving brings back only the toolbar.
        /// </summary>
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void Taking_a_tile_hides_the_shovel_button_and_leaving_it_shows_it_unless_the_shovel_mode_is_on(bool Shovel_Mode)
        {
            Play();
            var gp = mag.ui.gameplay;
            gp._shovel.is_Active = Shovel_Mode;
            // Both start visible so that a hide by UI_Enable can be seen.
            gp.toolbar.root.SetActive(true);
            gp.button_Shovel_Root.SetActive(true);
            State.special.UI_Enable(false);
            Assert.Equal((!Shovel_Mode, false), (gp.toolbar.root.activeSelf, gp.button_Shovel_Root.activeSelf));
            State.special.UI_Enable(true);
            Assert.Equal((true, !Shovel_Mode), (gp.toolbar.root.activeSelf, gp.button_Shovel_Root.activeSelf));
        }

        [Fact]
        public void The_bound_tile_is_locked_for_the_room_and_leaving_a_bed_frees_it_and_switches_it_off()
        {
            Play();
            Room.Host(mag);
            // Writing through this reference binds the player to the cell it stands on, which Idle
            // then locks.
            var l = ply._physics._lock.position;
            var start = ply.phy.position.tile;
            l.x = (int)start.x;
            l.y = (int)start.y;
            int front = _Tile.depth.front;
            // A speed other than 0, so that the check below shows Idle stopping the player.
            ply.phy.speed.x = 12f;
            State.special.Idle();
            Assert.Equal((0f, 0f), (ply.phy.speed.x, ply.phy.speed.y));
            Assert.True(mag.tile.tiles[l.x, l.y, front]._lock);
            var c = Room.Calls(mag).FindLast(x => x.name == "Tile_Lock");
            Assert.Equal((l.x, l.y, front, true), (c.a, c.b, c.c, c.flag));
            // Drops the locking call, so the list below holds only what leaving sends: the unlock
            // first, then the switch with state 0.
            Room.Clear(mag);
            State.special.Tile_Lock_State__End();
            Assert.False(mag.tile.tiles[l.x, l.y, front]._lock);
            Assert.Equal(new[] { "Tile_Lock", "Tile_Toggle_State" }, Room.Calls(mag).ConvertAll(x => x.name));
            Assert.Equal(0, Room.Calls(mag)[1].c);
        }
    }
}
