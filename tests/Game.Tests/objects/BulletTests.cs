/*
 * Fires laser shots through small worlds built from text rows and follows each one through flight,
 * collision, fading and removal. Shoot adds a shot and hands back the newest red one, which the
 * test then watches through its state, position and alpha. Ownership goes by name: a shot carrying
 * ply.Network_Name() belongs to this device's player, and one named "Ann" or "Bob" stands for a
 * peer's. Room records the messages sent and delivers those of peers. Effect, sound and message
 * logs are cleared before the step under test, so that earlier entries cannot satisfy a check.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Objects;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Objects
{
    /// <summary>
    /// The laser shot: ten seconds of flight, half a second of fading, five invisible; it stops on a solid side, and
    /// breaks or sets off tiles only on its owner's device; it stuns another player but never its shooter; a slap sends
    /// it back as the slapper's, rising or level; two shots cancel; a peer cannot forge a shot or a strike-back.
    /// </summary>
    public class BulletTests : ObjectsFixture
    {
        /// <summary>
        /// Top row first: three rows of air, 3 down to 1, over the ground in row 0, thirty columns
        /// wide.
        /// </summary>
        static readonly string[] open_Air = { "..............................", "..............................", "..............................", "##############################" };
        static int Red => _Objects.id.other.laser.red;

        /// <summary>
        /// Angle is in degrees, with 0 to the right, 90 up and 180 to the left, and Speed is in
        /// pixels per second. Owner and Number together identify a shot in the messages. Last must
        /// follow the add directly, or it could return another red shot.
        /// </summary>
        Objects__Main Shoot(Vector2 At, int Angle, int Speed, string Owner, int Number = 0)
        {
            M.Add__Bullet(Red, At, Angle, Speed, Owner, Number);
            return Last(Red);
        }

        Objects__Bullet.States.Id Ids(Objects__Main Shot) => Shot.bullet.states.id;

        [Fact]
        public void A_shot_lives_ten_seconds_fades_half_a_second_then_waits_five_unseen_and_cannot_be_hit_meanwhile()
        {
            World(0, open_Air);
            Idle_At(2, 1);
            // Speed 0 keeps the shot in place, so time alone changes its state. Y(2) + 8 is the
            // middle of a 16 px row.
            var shot = Shoot(new Vector2(X(12), Y(2) + 8f), 0, 0, "Ann");
            var id = Ids(shot);
            // Frame 599 is just short of ten seconds (600 frames). Fifteen more make 614, nearly
            // halfway through the 30-frame fade, so alpha is about 0.53. Twenty more make 634,
            // past the end of the fade at about 630.
            Frames(599);
            Assert.Equal((id.standard, 1f), (shot.state, shot.sprites[0].alpha));
            Frames(15);
            Assert.Equal(id.disappear, shot.state);
            Assert.InRange(shot.sprites[0].alpha, 0.4f, 0.6f);
            Frames(20);
            Assert.Equal((id.remove_Countdown, 0f), (shot.state, shot.sprites[0].alpha));
            // Another shot flies straight through the spent one.
            var other = Shoot(new Vector2(X(10), Y(2) + 8f), 0, 250, "Bob");
            // Twenty frames at 250 px/s cover 83 px, and the spent shot is 32 px away, so the
            // second shot has passed it by the time its state is read.
            Frames(20);
            Assert.Equal(Ids(other).standard, other.state);
            // Gone five seconds after its fade ended, at about frame 931.
            Frames(270);
            Assert.Contains(shot, Of(Red));
            Frames(10);
            Assert.DoesNotContain(shot, Of(Red));
        }

        [Fact]
        public void A_shot_at_a_wall_stops_on_its_edge_with_sparks_and_a_sound_and_leaves_the_wall()
        {
            World(0, "..............................", "..............................", "..............................", "##############################");
            // A stone wall: solid, and no shot breaks it.
            int stone = First_Tile(t => t.colliders != null && t.colliders[_Tile.collider.border.left.enable] && !t.colliders[_Tile.collider.border.left.through]
                && !(t._break.types != null && t._break.types[_Tile._break.hit.shoot]) && !(t.interacts != null && t.interacts[_Tile.interact.explode])
                && t.depth < _Tile.depth.collider && t.type == _Tile.type.tile);
            // Stacked in rows 1 and 2, so a shot at mid-height of row 2 meets the wall squarely.
            Add(stone, 12, 1);
            Add(stone, 12, 2);
            Idle_At(6, 1);
            var shot = Shoot(new Vector2(X(8), Y(2) + 8f), 0, 250, "");
            mag.sound.played.Clear();
            Frames(20);
            Assert.Equal(Ids(shot).remove_Countdown, shot.state);
            // A step is 250 / 60, about 4.17 px, and the 64 px to the wall is not a whole number
            // of steps. The exact match therefore shows that the shot is set back onto the edge,
            // not left where its last step ended.
            Assert.Equal(X(12), shot.phy.position.world.x);
            var red = _Palette.red;
            Assert.Contains(mag.effect.log, e => e.id == Effect__Manager._id.hit.spark && e.position == shot.phy.position.world
                && e.color.r == red.r && e.color.g == red.g && e.color.b == red.b);
            Assert.Contains(_Sound._id.se.light_Saber_Hit, mag.sound.played);
            Assert.Equal(stone, Grid.tiles[Cx(12), Cy(2), _Tile.tiles[stone].depth].id);
        }

        /// <summary>
        /// Finds a tile by its properties, so the tests do not depend on particular ids. Index 0
        /// and null entries are passed over, and the size of 1 by 1 lets a single Add fill one
        /// cell. If nothing fits, the exception fails the test at once.
        /// </summary>
        static int First_Tile(System.Func<_Tile.Tiles, bool> Is)
        {
            for (int i = 1; i < _Tile.tiles.Length; i++)
            {
                var t = _Tile.tiles[i];
                if (t != null && t.size.width == 1 && t.size.height == 1 && Is(t)) return i;
            }
            throw new System.Exception("no such tile");
        }

        [Theory]
        // tile, fired by this device's player
        [InlineData("breaks", true)]
        [InlineData("breaks", false)]
        [InlineData("explodes", true)]
        [InlineData("explodes", false)]
        public void A_tile_a_shot_hits_breaks_or_explodes_only_on_the_shooters_device(string Tile, bool Own)
        {
            World(0, open_Air);
            Idle_At(3, 1);
            // The "breaks" case leaves out tiles that also explode, so the two kinds do not
            // overlap. The null checks are needed because a tile may have no break types or
            // interactions.
            int id = Tile == "breaks"
                ? First_Tile(t => t._break.is_Break && t._break.types != null && t._break.types[_Tile._break.hit.shoot] && !(t.interacts != null && t.interacts[_Tile.interact.explode]))
                : First_Tile(t => t.interacts != null && t.interacts[_Tile.interact.explode]);
            Add(id, 12, 2);
            // A tile sits in the grid layer given by its depth, so that same layer must be read
            // later to see whether the cell was emptied.
            int layer = _Tile.tiles[id].depth;
            var explosions = mag.tile.explode._core.positions;
            explosions.Clear();
            mag.sound.played.Clear();
            var shot = Shoot(new Vector2(X(8), Y(2) + 8f), 0, 250, Own ? ply.Network_Name() : "Ann");
            // Steps one frame at a time and stops on the frame of the hit, so the explosion queue
            // can be read before the next sixty frames have a chance to empty it.
            for (int f = 0; f < 30 && shot.state != Ids(shot).remove_Countdown; f++) Frames(1);
            // Stopped at the tile either way; only the shooter's own device changes the tile.
            Assert.Equal(Ids(shot).remove_Countdown, shot.state);
            Assert.InRange(shot.phy.position.world.x, X(12), X(13));
            bool queued = explosions.Contains(new Vector2(Cx(12), Cy(2)));
            Frames(60);
            Assert.Equal(Own, Grid.tiles[Cx(12), Cy(2), layer].id == _Tile.id.empty);
            // Either a queued position or the explosion sound counts as an explosion, so the check
            // does not depend on the frame in which the blast is handled.
            Assert.Equal(Own && Tile == "explodes", queued || mag.sound.played.Contains(_Sound._id.se.explosion));
        }

        [Theory]
        [InlineData("Ann", true)]
        [InlineData("own", false)]
        public void A_shot_stuns_the_player_it_crosses_unless_the_player_fired_it(string Owner, bool Stunned)
        {
            World(0, open_Air);
            Idle_At(12, 1);
            // The player's own shots carry the name the room knows it by.
            var shot = Shoot(new Vector2(X(8), Y(1) + 8f), 0, 250, Owner == "own" ? ply.Network_Name() : Owner);
            // The shot travels 83 px and the player's column starts 64 px away, so a player left
            // unstunned really was crossed.
            Frames(20);
            Assert.Equal(Stunned, ply.state == Id.stun.standard._1);
            Assert.Equal(Stunned ? Ids(shot).remove_Countdown : Ids(shot).standard, shot.state);
        }

        [Fact]
        public void A_slap_sends_a_shot_back_as_the_slappers_rising_or_level_and_the_room_is_told()
        {
            World(0, open_Air);
            Idle_At(4, 1);
            Room.Name(mag, "me");
            var angles = new HashSet<int>();
            // The return angle is drawn at random, so eighty slaps sample it. The checks after the
            // loop need both the level angle and more than twenty different ones.
            for (int i = 0; i < 80; i++)
            {
                var at = ply.phy.position.world + new Vector2(13f, 10f);
                // At 6 px/s the shot moves 0.1 px in the single frame, so it is still at the
                // slapped spot and flying left, towards the player.
                var shot = Shoot(at, 180, 6, "Ann", i);
                Frames(1);
                // Read before the slap, because the returned shot takes this number and the
                // player's counter then moves on by one.
                int number = ply.__state._gun_Shoot.id;
                Room.Clear(mag);
                Assert.True(M.Hit_Slap(at, new Vector2(10f, 10f)));
                Assert.Equal(("me", number, 250f), (shot._parent.name, shot._parent.id, shot.bullet._physics.speed));
                Assert.Equal(number + 1, ply.__state._gun_Shoot.id);
                int a = (int)shot.bullet._physics.angle;
                angles.Add(a);
                var sent = Sent("Objects_Bounce");
                Assert.Single(sent);
                // The message names the kind, the old owner and number, then the new owner and
                // number. For i = 3 it starts with "157¦Ann¦3¦me¦".
                Assert.StartsWith(Red + "¦Ann¦" + i + "¦me¦" + number + "¦", sent[0].data, System.StringComparison.Ordinal);
                // Its own shot now: a second slap does nothing.
                Assert.False(M.Hit_Slap(at, new Vector2(10f, 10f)));
                // Clears the returned shot away, so the next slap can meet just the new one.
                M.Remove(Red, shot.object_Id);
            }
            // Accepted are 359, a hair below level to the right, and 0 to 60 degrees upward.
            foreach (int a in angles) Assert.True(a == 359 || (a >= 0 && a <= 60), "angle " + a);
            Assert.Contains(359, angles);
            Assert.True(angles.Count > 20, "only " + angles.Count + " angles");
            // A shot flying away from the player's facing is not sent back.
            var away = Shoot(ply.phy.position.world + new Vector2(13f, 10f), 0, 6, "Ann");
            Frames(1);
            Assert.False(M.Hit_Slap(away.phy.position.world, new Vector2(10f, 10f)));
            Assert.Equal("Ann", away._parent.name);
        }

        [Fact]
        public void Two_shots_that_meet_cancel_each_other()
        {
            World(0, open_Air);
            Idle_At(2, 1);
            var a = Shoot(new Vector2(X(8), Y(2) + 8f), 0, 250, "Ann");
            var b = Shoot(new Vector2(X(16), Y(2) + 8f), 180, 250, "Bob");
            // The shots start 128 px apart and close at 500 px/s, so they meet after about 15
            // frames, halfway at column 12.
            Frames(40);
            Assert.Equal((Ids(a).remove_Countdown, Ids(b).remove_Countdown), (a.state, b.state));
            Assert.InRange(a.phy.position.world.x, X(11), X(13));
        }

        [Fact]
        public void A_shot_out_through_the_top_of_the_world_goes_straight_to_its_unseen_wait()
        {
            // The patch three rows clear of the top, so the shot has seven rows to leave by.
            int top = mag.tile.world_Size.height;
            World(0, top - 7, open_Air);
            Idle_At(2, 1);
            var shot = Shoot(new Vector2(X(12), Y(3) + 8f), 90, 250, "Ann");
            // Forty frames carry the shot 167 px, over ten rows, yet are far short of its ten
            // seconds. The unseen state therefore comes from leaving the world, not from age.
            Frames(40);
            Assert.Equal((Ids(shot).remove_Countdown, 0f), (shot.state, shot.sprites[0].alpha));
        }

        /// <summary>
        /// An add carries kind, x, y, angle, speed, owner and number. A bounce carries kind, old
        /// owner, old number, new owner, new number, x, y, angle and speed. The refused adds each
        /// spoil one thing: the sender is not the owner, the speed is 251, the kind is 0, x is not
        /// a number, or fields are missing.
        /// </summary>
        [Theory]
        // message, sender, its data, a shot left or changed
        [InlineData("Objects_Add_Bullet", "Ann", "157¦100¦80¦0¦250¦Ann¦3", true)]
        [InlineData("Objects_Add_Bullet", "Bob", "157¦100¦80¦0¦250¦Ann¦3", false)]
        [InlineData("Objects_Add_Bullet", "Ann", "157¦100¦80¦0¦251¦Ann¦3", false)]
        [InlineData("Objects_Add_Bullet", "Ann", "0¦100¦80¦0¦250¦Ann¦3", false)]
        [InlineData("Objects_Add_Bullet", "Ann", "157¦NaN¦80¦0¦250¦Ann¦3", false)]
        [InlineData("Objects_Add_Bullet", "Ann", "157¦100¦80¦0", false)]
        [InlineData("Objects_Bounce", "Bob", "157¦Ann¦3¦Bob¦0¦100¦80¦180¦250", true)]
        [InlineData("Objects_Bounce", "Bob", "157¦Ann¦3¦Cat¦0¦100¦80¦180¦250", false)]
        public void A_peer_fires_only_its_own_shots_and_strikes_back_only_as_itself(string Name, string Sender, string Data, bool Taken)
        {
            World(0, open_Air);
            Idle_At(2, 1);
            int warnings = Warnings();
            // A bounce needs a shot to act on, so Ann's number 3 is put in place first, standing
            // still.
            if (Name == "Objects_Bounce") Shoot(new Vector2(X(10), Y(2)), 0, 0, "Ann", 3);
            int before = Of(Red).Count;
            Room.Receive(mag, Sender, Name, Data);
            if (Name == "Objects_Add_Bullet") Assert.Equal(before + (Taken ? 1 : 0), Of(Red).Count);
            else Assert.Equal(Taken ? Sender : "Ann", Of(Red)[0]._parent.name);
            // A refused message adds exactly one warning and an accepted one adds none, measured
            // against the count taken before.
            Assert.Equal(Taken ? warnings : warnings + 1, Warnings());
        }
    }
}
