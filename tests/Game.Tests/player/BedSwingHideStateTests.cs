/*
 * Puts the player on a bed, on a swing or into a wardrobe by looking up and pressing up, then
 * checks timing, position, the tile's own state and the messages sent to the room. Get_On,
 * On_Swing and Hide_In build the scene and leave the player in the state under test. The cell in
 * use is marked in up to three places that have to agree: the player's lock position, the lock on
 * the cell's front depth, and the tile's toggle or step. Most timing cases shorten Host.FrameTime
 * after getting on, so Seconds has to work out its frame count from the current value.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>Beds (the sleep bubble, rolling into the next bed, leaving), the swing (pushes, hold, slow-down, the tile's step and the hand-over) and hiding (in, across, out).</summary>
    public class BedSwingHideStateTests : PhysicsFixture
    {
        /// <summary>
        /// Converts to frames at the frame length in force now: 1.05 s at 0.01 is 105 frames.
        /// Rounding before the cast matters, since a quotient a hair under a whole number would
        /// otherwise lose a frame.
        /// </summary>
        void Seconds(float S) => Frames((int)System.MathF.Round(S / Host.FrameTime));

        /// <summary>
        /// The tile stands in row 1, on the floor, and the player idles in the same cell. Looking
        /// up has to come before the press, as in the other scenes here. Sounds and room messages
        /// are emptied last, so the ones from getting on do not count in the case.
        /// </summary>
        void Get_On(int Tile, int C, string Row = "........")
        {
            World(100, "........", Row, "########");
            Add(Tile, C, 1);
            Idle_At(C, 1);
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
            mag.sound.played.Clear();
            Room.Clear(mag);
        }

        Tile__Manager.Tile Cell(int C, int Depth) => Grid.tiles[Cx(C), Cy(1), Depth];

        // ---- beds ----

        static int Front_Bed => _Tile.id.home.furniture.b.bed.brown_B.pink_B.front;
        static int Side_Bed => _Tile.id.home.furniture.b.bed.brown_B.pink_B.right;
        /// <summary>
        /// Taken from the catalogue entry of the front bed; the toggle that marks a bed as taken is
        /// read at this depth, while the lock is read at the front depth.
        /// </summary>
        static int Bed_Depth => _Tile.tiles[Front_Bed].depth;

        [Fact]
        public void A_side_sleeper_waits_a_second_then_the_bubble_swells_stays_and_shrinks_by_its_table()
        {
            Get_On(Side_Bed, 2);
            Assert.Equal(Id.sleep.side.standard, ply.state);
            // The shortest entries of the table last 0.075 s; at 0.005 a frame that is 15 frames,
            // fine enough to measure them.
            Host.FrameTime = 0.005f;
            var changes = new List<(int step, float at)>();
            int last = ply._sprite.step;
            float t = 0f;
            bool started = false;
            for (int i = 0; i < 1200; i++)
            {
                Frames(1);
                t += Host.FrameTime;
                // The clock starts before the bubble, so the first entry gives the length of the
                // wait. It is recorded when the sleep step turns 1, whatever the sprite showed
                // before, and later entries come only from a change of the sprite.
                if (!started && ply.__state._sleep.step == 1) { started = true; changes.Add((ply._sprite.step, t)); last = ply._sprite.step; continue; }
                if (!started || ply._sprite.step == last) continue;
                last = ply._sprite.step;
                changes.Add((last, t));
            }
            Assert.Equal(1f, changes[0].at, 1);
            var steps = changes.Select(c => c.step).Take(8).ToArray();
            // Eight changes are needed to measure seven lengths. They also show the cycle wrapping
            // from frame 6 to frame 1.
            Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 1, 2 }, steps);
            // Frame 1 for only a swell at first, then the big bubble and the small one each stay a second.
            float[] lengths = Enumerable.Range(0, 7).Select(i => changes[i + 1].at - changes[i].at).ToArray();
            float[] table = { 0.075f, 0.075f, 0.075f, 1f, 0.1f, 0.1f, 1f };
            // The tolerance is a little over one 0.005 s frame, the most that sampling once a
            // frame can shift a change.
            for (int i = 0; i < table.Length; i++) Assert.InRange(lengths[i], table[i] - 0.006f, table[i] + 0.006f);
        }

        /// <summary>
        /// The world is a ring: rolling left from column 0 leads to column W - 1. The case checks
        /// that the lock, the two toggles and the player's position all come out on the far side.
        /// </summary>
        [Fact]
        public void A_roll_into_the_free_bed_across_the_seam_turns_the_head_round_and_moves_the_lock_and_the_toggles()
        {
            World(0, "........", "........", "########");
            Add(Front_Bed, 0, 1);
            var last_Column = new Vector2(W - 1, Cy(1));
            // The second bed is placed by world column, since it lies at the other end of the
            // world from the patch built above.
            Grid.change.Add(last_Column, Front_Bed, "");
            Idle_At(0, 1);
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
            Assert.Equal(Id.sleep.front._front.standard, ply.state);
            Assert.Equal(MyBehaviour.on, Cell(0, Bed_Depth).toggle.state);
            var tile = ply._state.special.tile;
            // The two results tell why a roll may or may not happen: sleep says a bed is there,
            // toggle says it is taken. Only a bed that is there and free gives true.
            Assert.True(tile.Sleep__Front__Roll__Check(-1, out bool sleep, out bool toggle));
            Assert.True(sleep);
            Assert.False(toggle);
            Host.FrameTime = 0.01f;
            var poses = new List<int>();
            tile.Sleep__Front__Roll(-1);
            poses.Add(ply.__state._sleep.step % 4);
            // No frame has run since the roll began, so the lock and both toggles change hands at
            // its start, not on arrival; the bed rolled into is already taken while the player is
            // still moving.
            Assert.Equal((W - 1, MyBehaviour.off, MyBehaviour.on), (ply._physics._lock.position.x, Cell(0, Bed_Depth).toggle.state, Grid.tiles[W - 1, Cy(1), Bed_Depth].toggle.state));
            int step = ply.__state._sleep.step;
            for (int i = 0; i < 60 && ply.state == Id.sleep.front.roll; i++)
            {
                Frames(1);
                // A pose is the step modulo 4, noted when the step changes. Eight steps give 1, 2,
                // 3, 0 twice, two whole turns of the head.
                if (ply.__state._sleep.step != step) { step = ply.__state._sleep.step; poses.Add(step % 4); }
                float x = ply.phy.position.world.x;
                // Crossing the seam must wrap the position at once; without that x would drop
                // below 0 on the way.
                Assert.InRange(x, 0f, W * Px);
            }
            Assert.Equal(new[] { 1, 2, 3, 0, 1, 2, 3, 0 }, poses);
            Assert.Equal(Id.sleep.front._front.standard, ply.state);
            Assert.Equal((W - 1) * Px + 8f, ply.phy.position.world.x, 3);
        }

        [Theory]
        [InlineData("taken", true, true)]
        [InlineData("no bed", false, false)]
        public void No_roll_toward_a_taken_bed_or_a_cell_without_one(string Beside, bool Sleep, bool Toggle)
        {
            World(100, "........", "........", "########");
            Add(Front_Bed, 2, 1);
            if (Beside == "taken")
            {
                Add(Front_Bed, 3, 1);
                // Marks the neighbouring bed as taken by its toggle alone, with no second player
                // in the scene.
                mag.tile.toggle._State(Cx(3), Cy(1), Bed_Depth, MyBehaviour.on, 0);
            }
            Idle_At(2, 1);
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
            Assert.False(ply._state.special.tile.Sleep__Front__Roll__Check(1, out bool sleep, out bool toggle));
            Assert.Equal((Sleep, Toggle), (sleep, toggle));
            // After the check itself is asked, the same roll is tried with keys, direction first
            // and then action. Both the state and the lock's column must stay as they were.
            Engine.Input.FeedKey(Key.Right, true);
            Frames(1);
            Press(In.action);
            Engine.Input.FeedKey(Key.Right, false);
            Assert.NotEqual(Id.sleep.front.roll, ply.state);
            Assert.Equal(Cx(2), ply._physics._lock.position.x);
        }

        /// <summary>
        /// Leaving has to undo what getting on did in two places, the local grid and the room: the
        /// lock is dropped and the toggle goes off, with one message for each.
        /// </summary>
        [Fact]
        public void Getting_out_by_down_stands_six_pixels_lower_and_frees_the_bed_here_and_in_the_room()
        {
            Get_On(Front_Bed, 2);
            float y = ply.phy.position.world.y;
            Press(In._down);
            Assert.Equal(y - 6f, ply.phy.position.world.y, 3);
            Assert.False(Cell(2, _Tile.depth.front)._lock);
            Assert.Equal(MyBehaviour.off, Cell(2, Bed_Depth).toggle.state);
            Assert.Contains(Room.Calls(mag), c => c.name == "Tile_Toggle_State" && c.c == MyBehaviour.off);
            Assert.Contains(Room.Calls(mag), c => c.name == "Tile_Lock" && !c.flag);
        }

        /// <summary>
        /// The tile vanishes under the player, so leaving is not asked for by a key. The cell still
        /// has to be unlocked, or nobody could use it again.
        /// </summary>
        [Theory]
        [InlineData("bed")]
        [InlineData("swing")]
        public void A_tumble_when_the_tile_goes_frees_its_cell_here_and_in_the_room_and_empties_the_bed(string Kind)
        {
            int t = Kind == "bed" ? Front_Bed : _Tile.id.park.swing.orange_B;
            Get_On(t, 2);
            Assert.True(Cell(2, _Tile.depth.front)._lock);
            Remove(2, 1, _Tile.tiles[t].depth);
            Frames(2);
            Assert.Equal(Id.tumble, ply.state);
            Assert.False(Grid.tiles[ply._physics._lock.position.x, ply._physics._lock.position.y, _Tile.depth.front]._lock);
            Assert.Contains(Room.Calls(mag), c => c.name == "Tile_Lock" && !c.flag);
            // Only a bed carries a taken toggle, so the swing must send no toggle message, while
            // the unlock goes out for both.
            Assert.Equal(Kind == "bed", Room.Calls(mag).Any(c => c.name == "Tile_Toggle_State" && c.c == MyBehaviour.off));
            Assert.True(ply.is_Tile_Change);
        }

        // ---- the swing ----

        static int Swing_Tile => _Tile.id.park.swing.orange_B;
        Player__Manager.__State._Swing Sw => ply.__state._swing;

        /// <summary>
        /// The frame length changes only once the player sits, so getting on runs at the normal
        /// rate and the swinging is sampled every 0.01 s.
        /// </summary>
        void On_Swing()
        {
            Get_On(Swing_Tile, 2);
            Assert.Equal(Id.swing, ply.state);
            Host.FrameTime = 0.01f;
        }

        /// <summary>
        /// The step stored in the tile counts from 0 and runs one behind the player's: the player's
        /// step 2 is the tile's 1, and at rest they are 1 and 0.
        /// </summary>
        int Tile_Step => Cell(2, _Tile.tiles[Swing_Tile].depth).state.step;

        [Fact]
        public void A_push_from_rest_starts_at_step_two_and_left_alone_it_slows_to_the_minimum_and_stops_at_a_bottom()
        {
            On_Swing();
            Assert.Equal((1, 0f), (Sw.step, Sw.speed));
            Press(In.action);
            Assert.Equal(2, Sw.step);
            Assert.Equal(1, Tile_Step);
            // 6.4 from the push, and the press frame's hold adds its share.
            Assert.InRange(Sw.speed, 6.4f, 6.4f + 1.01f * Host.FrameTime);
            // By now the speed has fallen from about 6.4 to its minimum of 5.4, where it stays
            // until the swing passes a bottom.
            Seconds(1.05f);
            Assert.Equal(5.4f, Sw.speed, 3);
            bool stopped = false;
            for (int i = 0; i < 400 && !stopped; i++)
            {
                Frames(1);
                stopped = Sw.speed == 0f;
            }
            Assert.True(stopped);
            // The stop comes at step 1 and position 0 exactly, so the swing hangs straight and
            // does not freeze part way through an arc.
            Assert.Equal((1, 0f), (Sw.step, Sw.position));
        }

        /// <summary>
        /// Eight seconds of holding is time enough for the speed to settle. From 7.2, twenty pushes
        /// of one each would already pass 27, so thirty prove the limit; the lower bound of 26.9
        /// leaves room for the slow-down in the frame after a push.
        /// </summary>
        [Fact]
        public void Held_the_speed_settles_at_seven_point_two_and_pushes_add_one_each_up_to_twenty_seven()
        {
            On_Swing();
            Press(In.action);
            Engine.Input.FeedKey(Key.X, true);
            Seconds(8f);
            Assert.Equal(7.2f, Sw.speed, 3);
            Engine.Input.FeedKey(Key.X, false);
            Frames(1);
            for (int i = 0; i < 30; i++)
            {
                Press(In.action);
                Frames(1);
            }
            Assert.InRange(Sw.speed, 26.9f, 27f);
        }

        [Fact]
        public void Swinging_draws_the_swing_at_each_step_without_redrawing_the_whole_window()
        {
            On_Swing();
            int depth = _Tile.tiles[Swing_Tile].depth;
            var bl = mag.graphic.tile.world.bottom_Left;
            // Finds the drawn cell behind the world cell: the window's left and bottom are
            // subtracted, the column is looped for the seam, and one is added to look at the cell
            // above the seat's.
            var rope = Grid.clss[Grid.X__Loop(Cx(2) - (int)bl.x), Cy(1) - (int)bl.y + 1].sprites[depth][0];
            Press(In.action);
            Engine.Input.FeedKey(Key.X, true);
            int redraws = mag.graphic.redraw_Count;
            var shown = new HashSet<string>();
            for (int i = 0; i < 60; i++)
            {
                Frames(1);
                shown.Add(rope.spriteName);
            }
            Engine.Input.FeedKey(Key.X, false);
            Assert.True(shown.Count >= 3, "the swing's picture did not move: " + string.Join(",", shown));
            // The picture has to change by drawing this one tile; a full redraw for each step
            // would also move it, so the counter is what tells the two apart.
            Assert.Equal(redraws, mag.graphic.redraw_Count);
            // What the cell shows is what a full redraw of the window draws for the step.
            string now = rope.spriteName;
            mag.graphic.Refresh_Now();
            mag.graphic.Refresh();
            Assert.Equal(now, rope.spriteName);
        }

        [Fact]
        public void The_creak_sounds_at_steps_seven_and_seventeen_once_each_per_cycle_and_the_speed_goes_to_the_room()
        {
            On_Swing();
            Press(In.action);
            mag.sound.played.Clear();
            var at = new List<int>();
            for (int i = 0; i < 300; i++)
            {
                int before = mag.sound.played.Count(s => s == _Sound._id.se.swing);
                Frames(1);
                // A rise in the count marks the frame of a creak, and the swing's step in that
                // frame is noted.
                if (mag.sound.played.Count(s => s == _Sound._id.se.swing) > before) at.Add(Sw.step);
            }
            Assert.NotEmpty(at);
            Assert.All(at, s => Assert.Contains(s, new[] { 7, 17 }));
            // Neighbouring entries must differ, so 7 and 17 take turns; a creak repeated in the
            // several frames a step lasts would show up as two equal entries.
            for (int i = 1; i < at.Count; i++) Assert.NotEqual(at[i - 1], at[i]);
            Assert.Contains(Room.Calls(mag), c => c.name == "Swing_Speed");
        }

        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void Jumping_off_hands_the_phase_and_speed_to_the_swing_and_stepping_down_hangs_it_at_rest(bool Jump)
        {
            On_Swing();
            Press(In.action);
            Seconds(0.3f);
            // Read before the press, because leaving hands these values over to the tile, which
            // must go on from just this phase and speed.
            float position = Sw.position, speed = Sw.speed;
            Room.Clear(mag);
            Press(Jump ? In.jump : In._down);
            var st = Cell(2, _Tile.tiles[Swing_Tile].depth).state;
            if (Jump)
            {
                Assert.Equal((mag.tile.__state.id.swing, position, speed), (st.id, st.timer, st.speed));
                var sent = Room.Calls(mag).Single(c => c.name == "Tile_State_Swing_Leave_Jump");
                var f = sent.data.Split('¦');
                // The message carries its numbers as text, so they are parsed without regard to
                // the machine's culture and compared within 0.01; the tile's own state above has
                // to match exactly.
                float Field(int I) => float.Parse(f[I], System.Globalization.CultureInfo.InvariantCulture);
                Assert.Equal((position, speed), (Field(3), Field(4)), new Near());
            }
            else
            {
                Assert.Equal(0, st.step);
                Assert.Contains(Room.Calls(mag), c => c.name == "Tile_State_Step" && c.c == 0);
            }
            Assert.False(Cell(2, _Tile.depth.front)._lock);
        }

        sealed class Near : IEqualityComparer<(float, float)>
        {
            public bool Equals((float, float) A, (float, float) B) => System.Math.Abs(A.Item1 - B.Item1) < 0.01f && System.Math.Abs(A.Item2 - B.Item2) < 0.01f;
            /// <summary>
            /// Pairs within the tolerance count as equal and so need equal hashes; a constant is
            /// the simple way to keep that rule.
            /// </summary>
            public int GetHashCode((float, float) A) => 0;
        }

        // ---- hiding ----

        static int Hide_Tile => _Tile.id.home.furniture.b.armoire.hide.brown_B;
        static int Hide_Depth => _Tile.tiles[Hide_Tile].depth;

        /// <summary>
        /// The wardrobe goes into row 2 while the player stands in row 1 below it. The player is
        /// still climbing on return; a case that needs the hidden state has to let 0.7 s pass.
        /// </summary>
        void Hide_In(bool Second_Piece)
        {
            World(100, "..........", "..........", "..........", "##########");
            Grid.change.Add(new Vector2(Cx(2), Cy(2)), Hide_Tile, "");
            // The player gets into an open piece; the one two columns on stands shut and empty.
            Grid.toggle._State(Cx(2), Cy(2), Hide_Depth, MyBehaviour.on, 0);
            if (Second_Piece) Grid.change.Add(new Vector2(Cx(4), Cy(2)), Hide_Tile, "");
            Host.FrameTime = 0.01f;
            Idle_At(2, 1);
            ply._state.standard.ground._static.Look_Up();
            Press(In._up);
        }

        [Fact]
        public void Climbing_in_takes_seven_tenths_then_the_doors_close_and_stepping_out_opens_them()
        {
            Hide_In(false);
            Assert.Equal(Id.hide.climb, ply.state);
            var l = ply._physics._lock.position;
            // Copied out now, so the checks after stepping out still look at this wardrobe's cell.
            int x = l.x, y = l.y;
            float body = ply.phy.position.world.y;
            // The running times are 0.21 s, past the climb and 5 px higher; 0.51 s, still waiting;
            // and 0.76 s, hidden with the doors shut. The change to hidden thus lies between the
            // last two.
            Seconds(0.21f);
            Assert.Equal(Id.hide.ready, ply.state);
            Assert.Equal(body + 5f, ply.phy.position.world.y, 3);
            Seconds(0.3f);
            Assert.Equal(Id.hide.ready, ply.state);
            Seconds(0.25f);
            Assert.Equal(Id.hide.hidden, ply.state);
            Assert.Equal(MyBehaviour.off, Grid.tiles[x, y, Hide_Depth].toggle.state);
            // Out on the release of down.
            Press(In._down);
            Frames(1);
            Assert.Equal(MyBehaviour.on, Grid.tiles[x, y, Hide_Depth].toggle.state);
            Assert.False(Grid.tiles[x, y, _Tile.depth.front]._lock);
        }

        // Every hiding piece is a wardrobe one column wide: the player stands in the middle of that column, not on the
        // line after it at the wardrobe's edge.
        [Fact]
        public void Climbing_in_stands_the_player_in_the_middle_of_the_wardrobes_column()
        {
            Hide_In(false);
            Assert.Equal((Id.hide.climb, 1), (ply.state, _Tile.tiles[Hide_Tile].size.width));
            Assert.Equal(X(2) + Px / 2f, ply.phy.position.world.x, 3);
        }

        [Theory]
        [InlineData("shut")]
        [InlineData("open")]
        [InlineData("someone inside")]
        public void A_move_glides_thirty_two_pixels_in_a_second_unless_the_next_piece_is_open_or_taken_when_the_press_knocks(string Next)
        {
            Hide_In(true);
            // Longer than the 0.7 s it takes to get in, so the move starts from the hidden state.
            Seconds(0.8f);
            Assert.Equal(Id.hide.hidden, ply.state);
            var l = ply._physics._lock.position;
            int x0_ = l.x;
            bool Shut = Next == "shut";
            // The next piece stands two columns on, which is the 32 px of the move; the loop keeps
            // the column valid across the world's seam.
            int next = mag.tile.X__Loop(x0_ + 2);
            if (Next == "open") mag.tile.toggle._State(next, l.y, Hide_Depth, MyBehaviour.on, 0);
            // Another player hides there: its doors are shut and its cell is locked, as the room's lock message leaves it.
            if (Next == "someone inside") Grid.Lock(next, l.y, _Tile.depth.front, true);
            mag.sound.played.Clear();
            float from = ply.phy.position.world.x;
            Engine.Input.FeedKey(Key.Right, true);
            Frames(1);
            Press(In.action);
            Engine.Input.FeedKey(Key.Right, false);
            // A refused move leaves the player hidden in the same column, and the knock is the
            // only answer to the press.
            if (!Shut)
            {
                Assert.Equal(Id.hide.hidden, ply.state);
                Assert.Equal(x0_, l.x);
                Assert.Contains(_Sound._id.se.knock_Wood, mag.sound.played);
                return;
            }
            Assert.Equal(Id.hide.move, ply.state);
            Assert.True(Grid.tiles[l.x, l.y, _Tile.depth.front]._lock);
            // Half of the second should bring half of the 32 px, 16; the range of 12 to 20 rules
            // out a jump straight to the end.
            Seconds(0.5f);
            Assert.InRange(ply.phy.position.world.x, from + 12f, from + 20f);
            for (int i = 0; i < 60 && ply.state == Id.hide.move; i++) Frames(1);
            Assert.Equal(Id.hide.hidden, ply.state);
            Assert.Equal(from + 32f, ply.phy.position.world.x, 3);
            // A down key held for the move must be let go before it can let the player out.
            Assert.True(ply.__state._hide.hidden.down_Lock);
        }
    }
}
