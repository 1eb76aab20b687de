/*
 * Puts a player into a state on a small drawn world, changes its ground, position or keys, and
 * checks which state entry the next frames log. World takes its rows from the top down, so the
 * last string is row 0 and a player in row 1 stands on it. Most cases clear the log after the
 * setup, so that what remains was caused by the step under test. The first entry is checked where
 * the contact or press should act at once, and the last where the input enters a state of its own
 * beforehand.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>The state entries the contacts call for: falling, landing, stairs, ladders and tile-bound states.</summary>
    public class PhysicsRenewTests : PhysicsFixture
    {
        /// <summary>
        /// Idle tumbles when its floor goes, but jumps from {fall} with Down held and from {level}
        /// when the state before it was a run. Braking tumbles too, with False as the first
        /// argument, and running jumps from {fall}. Named fills in the braces.
        /// </summary>
        [Theory]
        [InlineData("idle", false, false, "Standard__Air.Tumble(True,True)")]
        [InlineData("idle", true, false, "Standard__Air.Jump({fall}, true)")]
        [InlineData("idle", false, true, "Standard__Air.Jump({level}, false)")]
        [InlineData("brake", false, false, "Standard__Air.Tumble(False,True)")]
        [InlineData("run", false, false, "Standard__Air.Jump({fall}, true)")]
        public void A_player_whose_floor_goes_falls_by_what_it_was_doing(string State, bool Down, bool After_Run, string Entry)
        {
            World(100, "......", "......", "######");
            Idle_At(2, 1);
            Enter(State == "idle" ? Id.idle.standard : State == "brake" ? Id.brake.standard : Id.run.standard);
            // Written after Enter, so that the change of state cannot overwrite it.
            if (After_Run) ply.prev.state = Id.run.standard;
            // Down held, or the run's key held so the input keeps running; the entry the contacts chose comes last.
            var held = Down ? Key.Down : State == "run" ? Key.Right : Key.None;
            if (held != Key.None) Engine.Input.FeedKey(held, true);
            Remove(2, 0, _Tile.tiles[Block].depth);
            Log.Clear();
            Frames(1);
            // Released before the assert, so a failed case does not leave the key down in the
            // static input.
            if (held != Key.None) Engine.Input.FeedKey(held, false);
            Assert.Equal(Named(Entry), Last_Entry());
        }

        [Fact]
        public void An_idle_player_beside_a_stair_does_not_fall()
        {
            // The stair stands in the row under the feet, beside them.
            World(100, "......", "......", "..#S..");
            // The body reaches 4 to each side, so at 13 its right edge is at 17, one pixel into
            // the stair's column. That overlap is what keeps it from falling once the block under
            // it is gone.
            Idle_At(2, 1, 13f);
            Remove(2, 0, _Tile.tiles[Block].depth);
            Log.Clear();
            Frames(1);
            Assert.Empty(Entries());
        }

        /// <summary>
        /// The combo timer decides the entry: at 0 the press walks up, and with time still left on
        /// it the press runs up. Either way the body moves from 3 to 8, the middle of the 16-pixel
        /// column.
        /// </summary>
        [Theory]
        [InlineData(0f, "Standard__Interact.Stair__Up__Walk()")]
        [InlineData(0.1f, "Standard__Interact.Stair__Up__Run()")]
        public void Up_at_a_stair_centres_the_body_on_it_and_walks_or_runs_up(float Window, string Entry)
        {
            World(100, "........", ".....S..", "########");
            Idle_At(5, 1, 3f);
            ply.input.move_Combo.stair.up.timer = Window;
            Press(In._up);
            // The input looks up first; the stair the contacts found comes last.
            Assert.Equal(Entry, Last_Entry());
            Assert.Equal(X(5) + 8f, ply.phy.position.world.x);
        }

        [Fact]
        public void A_stair_met_across_the_seam_centres_the_body_inside_the_world()
        {
            // Column 4 is the world's last, the stair stands in column 0 beyond the seam, under the body's right edge.
            World(-5, "........", ".....S..", "########");
            Idle_At(4, 1, 14f);
            Press(In._up);
            Assert.Equal("Standard__Interact.Stair__Up__Walk()", Last_Entry());
            // The expected x is 8, in column 0, and not the world's width plus 8, which a body
            // centred from the last column could be given.
            Assert.Equal(X(5) + 8f, ply.phy.position.world.x);
        }

        [Fact]
        public void Down_above_a_stair_whose_top_cannot_be_passed_starts_nothing()
        {
            World(100, "......", "......", "..S...", "######");
            Idle_At(2, 2);
            // Makes the stair's own cell solid at the back depth, which is what blocks the way
            // down through its top.
            Grid.Collider__Set(Cx(2), Cy(1), _Tile.depth.back, K.solid);
            Frames(1);
            Log.Clear();
            Press(In._down);
            // Down may still enter other states, so only entries that name a stair are ruled out.
            Assert.DoesNotContain(Entries(), e => e.Contains("Stair", System.StringComparison.Ordinal));
        }

        [Fact]
        public void Climbing_up_past_a_ladders_top_puts_the_feet_on_its_top_and_ends_the_climb()
        {
            World(100, "......", "......", "..H...", "..H...", "######");
            Stand(new Vector2(X(2) + 8f, Y(2) + 12f), 1);
            Enter(Id.climb.move.standard);
            // Up held, so the input keeps climbing.
            Engine.Input.FeedKey(Key.Up, true);
            // The feet start at Y(2) + 12, so one move of 6 takes them to Y(2) + 18, two pixels
            // past the ladder's top at Y(3). The case expects them to be set back to exactly Y(3).
            Move_Each_Frame(0f, 6f);
            Log.Clear();
            Frames(1);
            Log.on_Call = null;
            Engine.Input.FeedKey(Key.Up, false);
            Assert.Equal(Y(3), ply.phy.position.world.y);
            Assert.Equal("Standard__Ground__Static.Idle(false, 0)", Last_Entry());
        }

        /// <summary>
        /// Landing upright needs both the permission given to Tumble and a landing at the height
        /// where the tumble began. The floor is at Y(1), so a start 20 above it lands lower and
        /// ends in Down even when standing is allowed.
        /// </summary>
        [Theory]
        [InlineData(true, 0f, "Standard__Ground__Static.Idle(false, 0)")]
        [InlineData(false, 0f, "Standard__Ground__Static.Down()")]
        [InlineData(true, 20f, "Standard__Ground__Static.Down()")]
        public void A_tumble_lands_standing_only_where_it_began_and_when_it_may(bool Can_Idle, float Above, string Entry)
        {
            World(100, "......", "......", "......", "######");
            Idle_At(2, 1);
            // The height is set before Tumble is called, since the landing is compared with where
            // the tumble began.
            Stand(new Vector2(X(2) + 8f, Y(1) + Above), 1);
            ply._state.standard.air.Tumble(true, Can_Idle);
            Move_Each_Frame(0f, -5f);
            Log.Clear();
            Assert.True(Host.RunUntil(() => ply.state != Id.tumble, 30), "the tumble never landed");
            // Takes off the hook that moved the body each frame.
            Log.on_Call = null;
            Assert.Equal(Entry, Last_Entry());
        }

        [Fact]
        public void A_jump_landing_with_a_direction_held_runs_on()
        {
            World(100, "......", "......", "......", "######");
            Stand(new Vector2(X(2) + 8f, Y(1) + 10f), 1);
            ply._state.standard.air.Jump(ply.__state._jump.from.fall, true);
            // Right is held through the whole fall, so the landing finds a direction already
            // pressed and enters the run instead of standing.
            Engine.Input.FeedKey(Key.Right, true);
            Log.Clear();
            Assert.True(Host.RunUntil(() => ply.state != Id.jump.standard, 60), "never landed");
            Engine.Input.FeedKey(Key.Right, false);
            Assert.Equal("Standard__Ground__Dynamic.Run__Standard()", Last_Entry());
        }

        // ---- tile-bound states ----

        [Fact]
        public void Squatting_on_a_cushion_and_pressing_down_kneels_on_it()
        {
            World(100, "..........", ".......k..", "##########");
            // The player hosts a room so that the sitting sound is sent to it and can be checked
            // below.
            Room.Host(mag);
            Idle_At(7, 1, 5f);
            ply._state.standard.ground.squat.Idle();
            Press(In._down);
            Assert.Contains("Special__Tile__Kneel.Idle()", Entries());
            // From 5 the body is moved to the middle of the cushion's column and raised 3 above
            // the floor line.
            Assert.Equal(new Vector2(X(7) + 8f, Y(1) + 3f), ply.phy.position.world);
            Assert.Contains(mag.Sent_To_Room(), s => s.id == _Sound._id.se.sit);
        }

        [Fact]
        public void A_tap_on_the_figure_on_a_cushion_kneels_on_it_in_the_same_place_as_down()
        {
            World(100, "..........", ".......k..", "##########");
            Idle_At(7, 1, 5f);
            // Taps act on the figure only with the toolbar put away.
            mag.ui.gameplay.Shovel(false);
            var root = ply.root;
            var r = root.transform.position;
            // The tap is aimed half the collider's height above the figure's root, and goes
            // through the camera of the figure's own layer to become a screen point.
            Host.Tap(Camera.ForLayer(root.Layer).WorldToScreenPoint(new Vector2(r.x, r.y + ply.phy.collider.top / 2f)));
            Assert.Contains("Special__Tile__Kneel.Idle()", Entries());
            Assert.Equal(new Vector2(X(7) + 8f, Y(1) + 3f), ply.phy.position.world);
        }

        [Fact]
        public void Looking_up_at_a_piano_plays_it_from_the_line_between_its_columns()
        {
            World(100, "..........", ".......P..", "..........", "##########");
            Idle_At(7, 1);
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
            Assert.Contains("Special__Tile__Instrument.Piano__Front()", Entries());
            // The piano is drawn in column 7, and X(8) is the line between that column and the
            // next. The body moves there from column 7 and rises 6 above the floor line.
            Assert.Equal(new Vector2(X(8), Y(1) + 6f), ply.phy.position.world);
        }

        /// <summary>
        /// One press can reach both the seat and the train. A free seat wins and seats the player
        /// facing right; once its cell is locked, the same press boards the train.
        /// </summary>
        [Theory]
        [InlineData(false, "Special__Tile__Sit_Side.Idle(1)")]
        [InlineData(true, "Special__Tile__Tourist_Train._Start")]
        public void A_taken_seat_is_not_sat_on_but_the_train_still_boards_there(bool Taken, string Entry)
        {
            World(100, "......", "......", "......", "######");
            Add(Train, 1, 2);
            int seat = Shape(1848, _Tile.depth.middle, 1, 1, _Tile.interact.sit.right);
            Add(seat, 2, 1);
            Idle_At(2, 1);
            if (Taken) Grid.Lock(Cx(2), Cy(1), _Tile.depth.front, true);
            ply._state.standard.ground._static.Look_Up();
            // Drops the entry made by looking up, so the first one left comes from the press.
            Log.Clear();
            Press(In._up);
            Assert.StartsWith(Entry, Entries()[0], System.StringComparison.Ordinal);
        }

        [Fact]
        public void A_bench_seats_the_player_facing_the_way_it_faces()
        {
            World(100, "......", "..b...", "######");
            // The player starts facing left, and the sitting entry is expected with the same -1.
            Idle_At(2, 1, 8f, -1);
            ply._state.standard.ground._static.Look_Up();
            Log.Clear();
            Press(In._up);
            Assert.Equal("Special__Tile__Sit_Side.Idle(-1)", Entries()[0]);
        }

        [Theory]
        [InlineData(false, true)]
        [InlineData(true, false)]
        public void Up_at_a_message_post_opens_the_messages_only_when_logged_in(bool Logged_In, bool Stair_Starts)
        {
            World(100, "......", "..m...", "######");
            // The stair shares the post's cell, so a press the post does not take goes on to the
            // stair. Logged out, that is what happens; logged in, the messages open and the stair
            // must not start.
            Add(Stair, 2, 1);
            Idle_At(2, 1);
            Global.account.is_Logined = Logged_In;
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
            // The account is static, so it is put back before the asserts, where a failure would
            // otherwise leave it logged in for later cases.
            Global.account.is_Logined = false;
            Assert.Equal(Logged_In, mag.main.state == _State.network.account.message.list);
            Assert.Equal(Stair_Starts, Entries().Contains("Standard__Interact.Stair__Up__Walk()"));
        }

        [Theory]
        [InlineData(true, true)]
        [InlineData(false, false)]
        public void Up_at_the_multiplayer_post_opens_its_page_in_single_play_and_is_taken_in_a_room(bool Single, bool Opened)
        {
            World(100, "......", "..M...", "......", "######");
            // The stair is in the player's cell, below the post. In a room the page stays shut and
            // the stair must not start either, which shows that the post uses up the press.
            Add(Stair, 2, 1);
            Idle_At(2, 1);
            if (!Single) Room.Client(mag);
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
            // Read before the return to single play, so that the change of room cannot affect the
            // result.
            bool opened = mag.main.state == _State.network.single._multiplayer.world.main;
            Room.Single(mag);
            Assert.Equal(Opened, opened);
            Assert.DoesNotContain(Entries(), e => e.Contains("Stair", System.StringComparison.Ordinal));
        }

        [Fact]
        public void Erasing_the_chair_under_a_seated_player_tumbles_it_without_a_control_touched()
        {
            World(100, "......", "..h...", "######");
            Idle_At(2, 1);
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
            // Confirms that the player is really seated, since a standing one could not show what
            // losing the chair does.
            Assert.Equal(Id.sit.side.standard, ply.state);
            Log.Clear();
            Remove(2, 1, _Tile.depth.front);
            // No key is fed after the chair goes, so the tumble has to come from the frame's own
            // check of the seat.
            Frames(1);
            Assert.Equal("Standard__Air.Tumble(True,True)", Entries()[0]);
        }
    }
}
