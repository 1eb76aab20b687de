/*
 * Drives the player's airborne states through fed keys, frame by frame, and checks states, speeds,
 * effects, sounds and room messages against fixed numbers. xUnit builds the test class anew for a
 * case but its class fixture, Booted, only once, so the cases share one running game and the
 * constructor has to bring it back to rest. A case usually sets the scene with Aloft, puts an item
 * in the hand with Hold, may go on to Fly_ or On_Broom, and then alternates keys with Frames.
 * Frame counts stand for time: at 60 frames a second, 30 frames are half a second. Keys, the log's
 * on_Call hook and Host.FrameTime stay as they were set, so whatever changes them has to put them
 * back.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// The air actions over real frames and real keys, high in a cleared sky: the slash at several frame rates, the
    /// shot, the hand action, ripples in flight, the press down and its landing on breakable and explosive tiles, the
    /// umbrella float and the broom. The class plays in one booted game (a boot was most of each case); every case
    /// starts from the player at rest where it landed, no shot in flight, no explosion to come and the camera still.
    /// </summary>
    public class AirActionStateTests : PhysicsFixture, IClassFixture<AirActionStateTests.Booted>
    {
        public sealed class Booted : PhysicsFixture
        {
            public Booted() => Play_And_Land();
        }

        public AirActionStateTests(Booted Game) : base(Game)
        {
            Back_To_Start_At_Rest();
        }

        static _Dressing._Id.Handheld H => _Dressing._id.handheld;
        Player__State__Standard__Air AIR => ply._state.standard.air;
        Player__Manager.__State._Jump.From From => ply.__state._jump.from;
        Physics__Manager.Physics Phy => ply.phy;

        // Tiles of the table: one that breaks when landed on (and in the feet's row), one that breaks only in the
        // feet's row, and one that goes off when touched.
        const int Breaks_Down = 459, Breaks_Up = 443;
        new const int Explosive = 4031;

        /// <summary>
        /// Twelve equal tiles, the width of the patches built here; the landing cases rely on it
        /// when they fill columns 0 to 11.
        /// </summary>
        static string Row(char C) => new string(C, 12);

        /// <summary>
        /// Writes the item straight into the handheld slot, with no key and no frame run, so the
        /// player's states first see the change in the next frame.
        /// </summary>
        void Hold(int Item) => ply.dressing_Id[_Dressing._type.handheld] = Item;

        /// <summary>The first held item of the catalogue that offers the action.</summary>
        void Hold_For(int Action)
        {
            // The search tries items by really holding them, since the check reads what is in the
            // hand; on return the item that passed is still held, which is the result the caller
            // wants.
            for (int id = 0; id < _Dressing.handhelds.Length; id++)
            {
                Hold(id);
                if (ply.Term__Handheld__Action(Action)) return;
            }
            Assert.Fail("no held item offers the action");
        }

        void Key_(Key K, bool Down) => Engine.Input.FeedKey(K, Down);

        /// <summary>
        /// The key is down for exactly one frame. The release is fed after that frame, so no frame
        /// has yet run with the key up when this returns; the next Frames call is the first to see
        /// it.
        /// </summary>
        void Tap(Key K)
        {
            Key_(K, true);
            Frames(1);
            Key_(K, false);
        }

        /// <summary>
        /// Falling from rest near the top of the world, in a cleared column from the row Bottom up, with nothing held
        /// down. Above the ground of any generated world, the air is open to the sides too.
        /// </summary>
        void Aloft(int Bottom = 150, int At_Row = -1)
        {
            // The patch reaches from row Bottom up to row 193: 44 rows for the default 150, 84
            // rows for 110. A longer fall or climb needs a lower Bottom.
            var rows = new string[194 - Bottom];
            for (int r = 0; r < rows.Length; r++) rows[r] = Row('.');
            World(0, Bottom, rows);
            // The game is shared between cases, so a key left down by a case that failed half way
            // would otherwise steer this one.
            foreach (var k in new[] { Key.Left, Key.Right, Key.Up, Key.Down, Key.Space, Key.X }) Key_(k, false);
            // Rows count up from the bottom of the patch. With no row given the player starts
            // eight below the row count, row 36 of 44, which leaves some air overhead; 8 px more
            // than the column's left edge is the middle of column 6.
            Stand(new Vector2(X(6) + 8f, Y(At_Row < 0 ? rows.Length - 8 : At_Row)), MyBehaviour.right);
            // The jump is entered directly rather than by a key, so Space is still free to mean
            // flight or press down. The log is emptied only after the first frame, so that a case
            // counts just its own calls.
            AIR.Jump(From.level, true);
            Frames(1);
            Log.Clear();
        }

        /// <summary>Jump held: the jump becomes a flight and stays one.</summary>
        void Fly_()
        {
            // Space is left down on return, because letting it go would end the flight; the case
            // has to release it.
            Key_(Key.Space, true);
            Frames(1);
            Assert.Equal(Id.fly.standard, ply.state);
        }

        /// <summary>
        /// Counts calls of one method on the air state while Run plays, through the log's call
        /// hook. The finally takes the hook off even when an assertion inside Run throws, or it
        /// would go on counting in whatever plays next.
        /// </summary>
        int Count_Notes(string Name, System.Action Run)
        {
            int n = 0;
            Log.on_Call = (o, c) => { if (o is Player__State__Standard__Air && c == Name) n++; };
            try { Run(); }
            finally { Log.on_Call = null; }
            return n;
        }

        /// <summary>
        /// Runs the action at another frame length and restores the old one in the finally, so a
        /// failed assertion at 6 frames a second cannot leave the following steps that slow.
        /// </summary>
        void At_Frame_Rate(float Fps, System.Action Run)
        {
            float old = Host.FrameTime;
            Host.FrameTime = 1f / Fps;
            try { Run(); }
            finally { Host.FrameTime = old; }
        }

        // ---- slash and shot ----

        [Theory]
        [InlineData(false, 60f)]
        [InlineData(false, 20f)]
        [InlineData(false, 6f)]
        [InlineData(true, 60f)]
        [InlineData(true, 6f)]
        public void A_slash_in_the_air_hits_once_per_swing_at_any_frame_rate(bool Flying, float Fps)
        {
            Aloft();
            Hold(H.light_Saber.red);
            if (Flying) Fly_();
            int swing = Flying ? Id.fly.slash.action : Id.jump.slash.action;
            // The frame counter only bounds the loop below: a swing that never ends stops after
            // 100 frames and then fails the check for the end pose instead of hanging the run.
            int hits = 0, frames = 0;
            // The count covers the press and the whole swing. At 6 frames a second one frame is
            // about 0.17 s, long enough to step over a hit tested by a narrow time window, while
            // at 60 the same moment could be met in several frames; both must give one hit.
            At_Frame_Rate(Fps, () => hits = Count_Notes("Slash__Hit", () =>
            {
                Tap(Key.X);
                Assert.Equal(swing, ply.state);
                while (ply.state == swing && frames++ < 100) Frames(1);
            }));
            Key_(Key.Space, false);
            Assert.Equal(1, hits);
            Assert.Equal(Flying ? Id.fly.slash.end : Id.jump.slash.end, ply.state);
        }

        /// <summary>
        /// A second press comes while the first swing still runs. In a jump it starts another swing
        /// straight after, so the end pose does not appear in the 16 frames watched; in flight the
        /// press is dropped and the end pose follows.
        /// </summary>
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_press_during_the_swing_chains_a_jumping_slash_but_a_flying_one_shows_its_end_pose(bool Flying)
        {
            Aloft();
            Hold(H.light_Saber.red);
            if (Flying) Fly_();
            int swing = Flying ? Id.fly.slash.action : Id.jump.slash.action;
            Tap(Key.X);
            Frames(2);
            Tap(Key.X);
            var seen = new List<int>();
            for (int f = 0; f < 16; f++)
            {
                Frames(1);
                // Only changes are recorded, so two chained swings look like one entry here. That
                // is why the number of swings is read from the log as well.
                if (seen.Count == 0 || seen[seen.Count - 1] != ply.state) seen.Add(ply.state);
            }
            Key_(Key.Space, false);
            if (Flying) Assert.Equal(new[] { swing, Id.fly.slash.end }, seen);
            else Assert.Equal(new[] { swing }, seen);
            Assert.Equal(Flying ? 1 : 2, Count_Swings(swing));
        }

        // The swings the log saw started, by their entry.
        int Count_Swings(int Swing)
        {
            // Each swing enters through its own method, so counting that name in the log tells a
            // restarted swing from a long one, which the state number cannot. Aloft emptied the
            // log, so nothing earlier is counted.
            string entry = Swing == Id.fly.slash.action ? "Fly__Slash__Action" : "Jump__Slash__Action";
            int n = 0;
            foreach (var c in Log.calls) if (c.owner is Player__State__Standard__Air && c.name == entry) n++;
            return n;
        }

        /// <summary>
        /// Two conditions end the pose: its time is up and the action key is up. The first half
        /// holds the key past the time, the second lets go at once and measures the time alone.
        /// </summary>
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void The_slash_end_pose_lasts_four_tenths_and_until_action_is_let_go(bool Flying)
        {
            Aloft();
            Hold(H.light_Saber.red);
            if (Flying) Fly_();
            int end = Flying ? Id.fly.slash.end : Id.jump.slash.end;
            // Held on from the press: the pose stays past its time.
            Key_(Key.X, true);
            Assert.True(Host.RunUntil(() => ply.state == end, 30), "the swing never ended");
            // Half a second, longer than the pose's 0.4 s, so only the held key can be what keeps
            // it.
            Frames(30);
            Assert.Equal(end, ply.state);
            Key_(Key.X, false);
            Frames(1);
            Assert.Equal(Flying ? Id.fly.standard : Id.jump.standard, ply.state);
            // Let go at once, it still lasts its time.
            Tap(Key.X);
            Assert.True(Host.RunUntil(() => ply.state == end, 30), "the second swing never ended");
            int frames = 0;
            while (ply.state == end && frames < 60) { Frames(1); frames++; }
            Key_(Key.Space, false);
            // 0.4 s at 60 frames a second is 24 frames, with one frame either way for where the
            // change falls.
            Assert.InRange(frames, 23, 25);
        }

        /// <summary>
        /// The second shot is asked for while facing right, and the player then turns left before
        /// it fires. A jump remembers the facing of the request and turns back to 1, right; a
        /// flight fires with the facing it has, -1, left.
        /// </summary>
        [Theory]
        [InlineData(false, 1)]
        [InlineData(true, -1)]
        public void A_shot_again_in_a_jump_turns_back_to_the_way_it_was_asked_but_in_flight_keeps_its_facing(bool Flying, int Facing_After)
        {
            Aloft();
            Hold(H.laser_Gun.red);
            if (Flying) Fly_();
            int shoot = Flying ? Id.fly.gun_Shoot.shoot : Id.jump.gun_Shoot.shoot;
            // Shots are compared with the number there was at the start, so the checks are for one
            // more and then two more, not for a total.
            int bullets = Shots().Count;
            Tap(Key.X);
            Assert.Equal((shoot, bullets + 1), (ply.state, Shots().Count));
            // Asked again facing right, then turned left by the direction before the shot is over.
            Frames(1);
            Tap(Key.X);
            Tap(Key.Left);
            Assert.Equal(MyBehaviour.left, Phy.direction);
            Assert.True(Host.RunUntil(() => Shots().Count == bullets + 2, 30), "no second shot");
            Key_(Key.Space, false);
            Assert.Equal(Facing_After, Phy.direction);
            Assert.Equal(shoot, ply.state);
        }

        // ---- the hand action ----

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_hand_action_in_the_air_ends_in_flight_with_jump_held_and_in_a_jump_without(bool Jump_Held)
        {
            Aloft();
            Hold(H.torch.red);
            Tap(Key.X);
            Assert.Equal(Id.jump.action, ply.state);
            // Space changes only once the action runs, so it cannot alter how the action starts;
            // what counts is whether it is down when the action ends.
            Key_(Key.Space, Jump_Held);
            // The second pose, a tenth of a second, then the end with action free.
            Assert.True(Host.RunUntil(() => ply.state != Id.jump.action, 30), "the action never ended");
            Key_(Key.Space, false);
            Assert.Equal(Jump_Held ? Id.fly.standard : Id.jump.standard, ply.state);
        }

        /// <summary>
        /// The landing must not restart the action on the ground: the player arrives in the ground
        /// state already at step 3, so the steps played in the air are not played a second time.
        /// </summary>
        [Fact]
        public void Landing_in_a_hand_action_goes_on_as_the_ground_action_past_its_steps()
        {
            On_Floor();
            Hold(H.torch.red);
            Tap(Key.Space);
            Frames(3);
            Key_(Key.X, true);
            Frames(1);
            Assert.Equal(Id.jump.action, ply.state);
            Assert.True(Host.RunUntil(() => ply.state != Id.jump.action, 120), "never landed");
            Assert.Equal((Id.action.standard, 3), (ply.state, ply.__state.step));
            Key_(Key.X, false);
        }

        /// <summary>
        /// Four rows of air over a floor in row 0, with the player standing in row 1. The floor is
        /// close enough for a tapped jump to land within the 120 frames allowed.
        /// </summary>
        void On_Floor()
        {
            World(0, 160, Row('.'), Row('.'), Row('.'), Row('.'), Row('#'));
            Idle_At(5, 1);
        }

        // ---- ripples in flight ----

        [Theory]
        [InlineData('~', 9, 10)]
        [InlineData('.', 0, 0)]
        public void A_flight_through_water_leaves_a_ripple_each_twentieth_and_none_in_the_air(char Fill, int Min, int Max)
        {
            // The rows are listed from the top, so the upper two stay air and the twelve below
            // take the fill. The player starts in row 1, near the bottom, and has the depth of the
            // water to fly through.
            var rows = new string[14];
            for (int r = 0; r < rows.Length; r++) rows[r] = r < 2 ? Row('.') : Row(Fill);
            World(0, 160, rows);
            Stand(new Vector2(X(5) + 8f, Y(1)), MyBehaviour.right);
            AIR.Jump(From.level, true);
            Fly_();
            // Emptied after the flight began, so only the next 30 frames count. Half a second at
            // one ripple each twentieth gives 10, or 9 if the last falls just outside.
            mag.effect.log.Clear();
            Frames(30);
            Key_(Key.Space, false);
            int ripples = mag.effect.log.FindAll(e => e.id == Effect__Manager._id.liquid.ripple).Count;
            Assert.InRange(ripples, Min, Max);
        }

        // ---- bubbles ----

        [Fact]
        public void Bubbles_carried_into_the_air_come_two_at_a_time_each_tenth_in_front_of_the_falling_player()
        {
            Aloft();
            Hold(H.bottle_Bubble.blue);
            // Blowing as the run left it: the wand at its first blowing frame.
            Common.Blow_Bubble__Check_Is_Continue(false);
            AIR.Jump__Blow_Bubble__Action();
            mag.effect.log.Clear();
            mag.sound.played.Clear();
            var blue = Effect__Manager._id.bubble.size_1.blue;
            var sizes = new HashSet<int> { blue, Effect__Manager._id.bubble.size_2.blue, Effect__Manager._id.bubble.size_3.blue };
            for (int f = 0; f < 30; f++)
            {
                // The position is read before the frame because the bubbles are placed from where
                // the player was then; read afterwards, it would already include that frame's
                // fall.
                var at = Phy.position.world;
                int before = mag.effect.log.Count;
                Frames(1);
                for (int i = before; i < mag.effect.log.Count; i++)
                {
                    var e = mag.effect.log[i];
                    Assert.Contains(e.id, sizes);
                    Assert.Equal(at.x + 19.5f, e.position.x, 2);
                    Assert.Equal(at.y + 9.5f, e.position.y, 2);
                }
            }
            Assert.Equal(Id.jump.blow_Bubble.action, ply.state);
            // Half a second at one pair each tenth is five pairs, 10 bubbles; 8 allows for a last
            // pair that falls just outside. The sound plays once for a pair, hence half the count
            // below.
            Assert.InRange(mag.effect.log.Count, 8, 10);
            Assert.Equal(mag.effect.log.Count / 2, mag.sound.played.FindAll(p => p == _Sound._id.se.bubble).Count);
            Assert.True(Phy.speed.y < 0f, "the bubbles held the player up");
        }

        // ---- press down ----

        [Fact]
        public void A_press_down_hops_dives_to_800_px_s_in_two_seconds_and_shows_speed_lines_only_past_100()
        {
            // The dive needs the deep patch: a steady gain of 400 px/s each second covers about
            // 800 px in two seconds, and the default start is only 36 rows, 576 px, above its
            // patch's bottom.
            Aloft(110);
            AIR.Jump(From.jump, true);
            Key_(Key.Down, true);
            Key_(Key.Space, true);
            Frames(1);
            Key_(Key.Space, false);
            Assert.Equal(Id.press_Down.ready, ply.state);
            // The hop: 80 up, then gravity for a quarter of a second.
            Assert.InRange(Phy.speed.y, 75f, 80f);
            Assert.True(Host.RunUntil(() => ply.state == Id.press_Down.down, 20), "the dive never came");
            Assert.InRange(Phy.speed.y, 13f, 18f);

            // From rest the dive reaches its top speed after two seconds.
            Phy.speed.y = 0f;
            mag.effect.log.Clear();
            int lines = 0;
            for (int f = 1; f <= 120; f++)
            {
                Frames(1);
                int now = mag.effect.log.FindAll(e => e.id == Effect__Manager._id.speed_Line.vertical).Count;
                // Until the fall passes 100 px/s the number of lines must stay what it was the
                // frame before, so a line drawn too early fails at the very frame it appears.
                if (Phy.speed.y > -100f) Assert.Equal(lines, now);
                lines = now;
                // Still short of top speed one frame before the end, so together with the check
                // after the loop the time is pinned to 120 frames and not merely bounded by it.
                if (f == 119) Assert.True(Phy.speed.y > -800f);
            }
            Key_(Key.Down, false);
            Assert.Equal(-800f, Phy.speed.y, 2);
            Assert.True(lines > 0, "no speed lines in the dive");
        }

        /// <summary>
        /// What lies under the feet on landing: one breakable tile, the seam between two, a
        /// breakable tile in the feet's own row above a solid floor, or an explosive one.
        /// </summary>
        public enum Ground { down_One, down_Two, up_Row, explosive }

        [Theory]
        [InlineData(Ground.down_One)]
        [InlineData(Ground.down_Two)]
        [InlineData(Ground.up_Row)]
        [InlineData(Ground.explosive)]
        public void A_press_down_landing_breaks_what_breaks_under_the_feet_unless_something_explodes(Ground G)
        {
            // Only the up_Row case has a solid floor to land on. In the others the floor row
            // starts empty and is filled with breakable tiles, so a break opens a real hole.
            string floor = G == Ground.up_Row ? Row('#') : new string('.', 12);
            World(0, 160, Row('.'), Row('.'), Row('.'), Row('.'), Row('.'), floor);
            int middle = _Tile.depth.middle;
            if (G != Ground.up_Row) for (int c = 0; c < 12; c++) Add(Breaks_Down, c, 0);
            if (G == Ground.up_Row)
            {
                Add(Breaks_Up, 5, 1);
                // With its collider emptied the tile does not stop the fall: the player passes
                // into row 1, lands on the solid row 0, and has the tile in the row of the feet.
                Grid.Collider__Set(Cx(5), Cy(1), _Tile.depth.middle, K.empty);
            }
            if (G == Ground.explosive) Add(Explosive, 5, 0);
            // 8 px in is the middle of column 5, with one tile under the feet. 16 px in is the
            // seam with column 6, so both tiles carry the player and both must break.
            Stand(new Vector2(X(5) + (G == Ground.down_Two ? 16f : 8f), Y(4)), MyBehaviour.right);
            AIR.Jump(From.level, true);
            Frames(1);
            var queued = new List<Vector2>();
            // The explosion queue is sampled during the player's physics calls rather than after
            // the frame, so a position is caught even if the queue is emptied before the frame is
            // over. The same position can be collected many times.
            Log.on_Call = (o, n) => { if (o is Player__Physics && mag.tile.explode._core.positions.Count > 0) queued.AddRange(mag.tile.explode._core.positions); };
            mag.Sent_Clear();
            mag.sound.played.Clear();
            Key_(Key.Down, true);
            Key_(Key.Space, true);
            Frames(1);
            Key_(Key.Space, false);
            // Either sign ends the wait, because a landing on the explosive tile is recognised by
            // its queued position and need not reach the spring state.
            bool landed = Host.RunUntil(() => ply.state == Id.press_Down.spring || queued.Count > 0, 120);
            Log.on_Call = null;
            Assert.True(landed, "never landed");
            Assert.Contains(_Sound._id.se.heavy, mag.sound.played);
            // The bounce and the shake; an explosion under the feet throws the player and shakes harder.
            if (G != Ground.explosive) Assert.Equal((50f, true, 3), (Phy.speed.y, mag.camera._shake.active, mag.camera._shake.number));

            bool Gone(int C, int R, int Depth) => Grid.tiles[Cx(C), Cy(R), Depth].id == _Tile.id.empty;
            // Counts the break messages sent to the room, not the tiles: two tiles broken by one
            // landing still make a single message.
            int breaks = mag.Sent_To_Room().FindAll(s => s.id == _Sound._id.se.tile_Break).Count;
            switch (G)
            {
                case Ground.down_One:
                    Assert.Equal((true, false, false), (Gone(5, 0, middle), Gone(4, 0, middle), Gone(6, 0, middle)));
                    Assert.Equal(1, breaks);
                    break;
                case Ground.down_Two:
                    Assert.Equal((true, true, false, false), (Gone(5, 0, middle), Gone(6, 0, middle), Gone(4, 0, middle), Gone(7, 0, middle)));
                    Assert.Equal(1, breaks);
                    break;
                case Ground.up_Row:
                    Assert.Equal((true, false), (Gone(5, 1, middle), Gone(5, 0, middle)));
                    Assert.Equal(1, breaks);
                    break;
                case Ground.explosive:
                    // The set folds the repeated samples together, leaving one distinct position,
                    // the explosive tile's cell. No break message may go out beside it.
                    Assert.Equal(new Vector2(Cx(5), Cy(0)), Assert.Single(new HashSet<Vector2>(queued)));
                    Assert.Equal(0, breaks);
                    break;
            }
            // Through a broken floor the player falls on; on a floor that held, the bounce comes back down and stays
            // crouched while down is held.
            if (G != Ground.up_Row) { Key_(Key.Down, false); return; }
            // Down is still held here, which is what keeps the player in the end state for the 30
            // frames that follow; letting go leads to idle one frame later.
            Assert.True(Host.RunUntil(() => ply.state == Id.press_Down.end, 60), "the bounce never ended");
            Frames(30);
            Assert.Equal(Id.press_Down.end, ply.state);
            Key_(Key.Down, false);
            Frames(1);
            Assert.Equal(Id.idle.standard, ply.state);
        }

        // ---- umbrella ----

        [Theory]
        [InlineData(Key.None, -15f, -15f)]
        [InlineData(Key.Down, -30f, -15f)]
        [InlineData(Key.Up, 22.5f, -15f)]
        public void Under_an_open_umbrella_a_fall_sinks_gently_faster_with_down_and_rises_with_up(Key Vertical, float After_3_S, float After_Release)
        {
            Aloft();
            Hold_For(_Dressing._handheld._action.umberlla.open);
            // A fast fall to start with, so the first frame shows that opening the umbrella cuts
            // the speed to 15 px/s at once instead of slowing it gradually.
            Phy.speed.y = -300f;
            Key_(Key.X, true);
            Frames(1);
            Assert.Equal((Id.umberlla_Float, -15f), (ply.state, Phy.speed.y));
            if (Vertical != Key.None) Key_(Vertical, true);
            // Three seconds, enough to settle at the limit for the key held: 15 px/s down with
            // none, 30 down with Down, 22.5 up with Up.
            Frames(180);
            Assert.Equal(After_3_S, Phy.speed.y, 2);
            if (Vertical != Key.None) Key_(Vertical, false);
            Frames(1);
            Key_(Key.X, false);
            if (Vertical != Key.Up) Assert.Equal(After_Release, Phy.speed.y, 2);
        }

        /// <summary>
        /// A sway lasts 3 s, 180 frames. The creaks at 0.9 s and 2.4 s fall on frames 54 and 144,
        /// then 180 later on 234 and 324. The frame that opened the umbrella ran before the count
        /// began, so the expected numbers are one less.
        /// </summary>
        [Fact]
        public void The_umbrella_creaks_at_nine_tenths_and_at_two_point_four_seconds_of_each_sway()
        {
            Aloft();
            Hold_For(_Dressing._handheld._action.umberlla.open);
            Key_(Key.X, true);
            Frames(1);
            Assert.Equal(Id.umberlla_Float, ply.state);
            mag.sound.played.Clear();
            var at = new List<int>();
            for (int f = 1; f < 360; f++)
            {
                int before = mag.sound.played.Times(_Sound._id.se.umberlla.air_Float);
                Frames(1);
                if (mag.sound.played.Times(_Sound._id.se.umberlla.air_Float) > before) at.Add(f);
            }
            Key_(Key.X, false);
            Assert.Equal(4, at.Count);
            int[] expected = { 53, 143, 233, 323 };
            for (int i = 0; i < 4; i++) Assert.InRange(at[i], expected[i] - 1, expected[i] + 1);
        }

        // ---- broom ----

        void On_Broom(int Bottom = 150, int At_Row = -1)
        {
            Aloft(Bottom, At_Row);
            Hold(H.broom.hard.brown_B);
            Phy.speed.y = 0f;
            Tap(Key.X);
            Assert.Equal(Id.broom_Fly.start, ply.state);
        }

        /// <summary>
        /// Each pair of checks brackets a rate: 200 px/s only at frame 120 is a gain of 100 a
        /// second, 200 more in 60 frames of turbo is 200 a second, and the way back takes 120
        /// frames, again 100 a second.
        /// </summary>
        [Fact]
        public void A_broom_reaches_200_px_s_in_two_seconds_400_with_turbo_and_sinks_back_to_200_in_two()
        {
            On_Broom();
            Key_(Key.Right, true);
            Frames(119);
            Assert.True(Phy.speed.x < 200f);
            Frames(1);
            Assert.Equal(200f, Phy.speed.x, 1);
            Assert.Equal(Id.broom_Fly.move.side, ply.state);
            Key_(Key.X, true);
            Frames(60);
            Assert.Equal(400f, Phy.speed.x, 1);
            Key_(Key.X, false);
            Frames(118);
            Assert.True(Phy.speed.x > 200f);
            Frames(2);
            Key_(Key.Right, false);
            Assert.Equal(200f, Phy.speed.x, 1);
            Assert.Equal(0f, Phy.speed.y);
        }

        /// <summary>
        /// The lean is proportional to the climbing speed: 75 degrees at 400 px/s, so the sinking
        /// broom without turbo, at 200 px/s, leans 75 * 200 / 400 = 37.5 the other way.
        /// </summary>
        [Theory]
        [InlineData(Key.Up, true, 75f)]
        [InlineData(Key.Down, false, -37.5f)]
        public void A_broom_leans_with_its_climb_fully_at_400_px_s(Key Vertical, bool Turbo, float Angle)
        {
            // Room in the cleared column to climb or sink for two and a half seconds.
            On_Broom(110, Vertical == Key.Up ? 4 : 76);
            Key_(Vertical, true);
            Key_(Key.X, Turbo);
            Frames(150);
            Key_(Vertical, false);
            Key_(Key.X, false);
            Assert.Equal(Angle, ply.image.body_Middle_Root.transform.localRotationZ, 1);
        }

        /// <summary>
        /// Braking takes 200 px/s each second, twice the normal gain. From 200, 30 frames leave
        /// 100; 56 frames leave about 13, under the 15 at which the rider stands up while still
        /// facing right; rest comes at frame 60, and by frame 61 the player has turned left.
        /// </summary>
        [Fact]
        public void Pushing_back_on_a_broom_brakes_twice_as_hard_stands_up_at_15_and_turns_only_past_rest()
        {
            On_Broom();
            Key_(Key.Right, true);
            Frames(120);
            Key_(Key.Right, false);
            Key_(Key.Left, true);
            Frames(30);
            Assert.Equal(100f, Phy.speed.x, 1);
            Assert.Equal((Id.broom_Fly.move.side, MyBehaviour.right), (ply.state, Phy.direction));
            Frames(26);
            Assert.Equal((Id.broom_Fly.move.standard, MyBehaviour.right), (ply.state, Phy.direction));
            Frames(5);
            Assert.Equal(MyBehaviour.left, Phy.direction);
            // Measured only after the turn, where the normal gain applies again: 30 frames add 50
            // px/s to the left.
            float s = Phy.speed.x;
            Frames(30);
            Key_(Key.Left, false);
            Assert.Equal(s - 50f, Phy.speed.x, 1);
        }

        /// <summary>
        /// First_Bob is the sign of the first vertical speed after coming to rest: up after sinking
        /// or riding sideways, down after a climb.
        /// </summary>
        [Theory]
        [InlineData(Key.Down, 1)]
        [InlineData(Key.Right, 1)]
        [InlineData(Key.Up, -1)]
        public void Let_go_a_broom_brakes_to_rest_and_hovers_bobbing_first_up_unless_it_was_climbing(Key Move, int First_Bob)
        {
            On_Broom();
            Key_(Move, true);
            Frames(60);
            Key_(Move, false);
            Assert.True(Host.RunUntil(() => Ts.Broom_Fly__Float(ply.state), 120), "the broom never came to rest");
            float low = 0f, high = 0f;
            int first = 0;
            for (int f = 0; f < 240; f++)
            {
                Frames(1);
                if (first == 0 && Phy.speed.y != 0f) first = System.Math.Sign(Phy.speed.y);
                low = System.Math.Min(low, Phy.speed.y);
                high = System.Math.Max(high, Phy.speed.y);
            }
            Assert.Equal(First_Bob, first);
            // The range is compared exactly: in four seconds the bob has to touch 7.5 px/s both
            // ways and never pass it.
            Assert.Equal((-7.5f, 7.5f), (low, high));
            Assert.True(Ts.Broom_Fly__Float(ply.state));
            // Any direction rides on.
            Key_(Key.Left, true);
            Frames(1);
            Key_(Key.Left, false);
            Assert.True(Ts.Broom_Fly__Move(ply.state));
        }

        Character__State__Term__Standard Ts => mag.character.state.term.standard;

        /// <summary>
        /// Only the held item changes; no key is pressed. In the next frame the climbing speed must
        /// be gone, leaving at most a frame's worth of falling, so the jump starts level instead of
        /// carrying the climb on.
        /// </summary>
        [Fact]
        public void A_broom_swapped_away_mid_flight_drops_the_player_into_a_level_jump()
        {
            On_Broom();
            Key_(Key.Up, true);
            Frames(30);
            Key_(Key.Up, false);
            Assert.True(Phy.speed.y > 0f);
            Hold(H.torch.red);
            Frames(1);
            Assert.Equal(Id.jump.standard, ply.state);
            Assert.InRange(Phy.speed.y, -5f, 0f);
        }
    }
}
