/*
 * Checks how the player's input step changes speed and facing, times double presses and judges
 * touches. Most cases drive whole frames with fed keys or pointers, while the geometry cases set
 * positions and call the input's own tests directly. The double-press cases press, release and
 * wait, and take the frames already spent off the wait, so the stated time runs from the first
 * event to the second. Speeds are read through After_Input, before physics can alter them. The
 * cases share one booted game, which the base constructor resets before each of them.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>The input frame: the early jump release, turning, the double-press windows and the touch boxes around the figure.</summary>
    public class PlayerInputFrameTests : PlayerInputFixture, IClassFixture<PlayerInputFixture.Booted>
    {
        /// <summary>
        /// The base constructor also closes the double-press windows and lifts the keys, so a press
        /// in one case cannot count as the first press of the next.
        /// </summary>
        public PlayerInputFrameTests(Booted Game) : base(Game) { }

        public enum Jump_Kind { standard, horse }

        /// <summary>
        /// With Space up, a rise of 120 is cut to 30, and one of 30 is left alone. Holding Space or
        /// a jump marked is_Client_Start keeps the full 120. The rows without Held never press
        /// Space, so it is the key being up that counts, not the moment of its release.
        /// </summary>
        [Theory]
        [InlineData(Jump_Kind.standard, 120f, false, false, 30f)]
        [InlineData(Jump_Kind.horse, 120f, false, false, 30f)]
        [InlineData(Jump_Kind.standard, 30f, false, false, 30f)]
        [InlineData(Jump_Kind.standard, 120f, true, false, 120f)]
        [InlineData(Jump_Kind.standard, 120f, false, true, 120f)]
        public void Releasing_jump_while_rising_fast_caps_the_rise(Jump_Kind Kind, float Speed_Y, bool Held, bool Client_Start, float Expected)
        {
            if (Held)
            {
                Hold(Key.Space);
                Frames(1);
            }
            // Not In_State, which would let go of the Space key held above.
            State._Set(Kind == Jump_Kind.standard ? Id.jump.standard : Id.horse.jump.up);
            ply.__state._jump.is_Client_Start = Client_Start;
            ply.phy.speed.y = Speed_Y;
            Assert.Equal(Expected, After_Input(() => ply.phy.speed.y));
        }

        [Fact]
        public void Run_and_the_other_key_turn_and_let_a_jump_stop_its_speed()
        {
            In_State(Id.run.standard);
            ply.Direction(MyBehaviour.right);
            // Starts as false, so the true found afterwards can only come from this frame.
            ply.__state._air.can_Speed_X_Stop = false;
            Frame(Key.Left);
            Assert.Equal((MyBehaviour.left, true), (ply.phy.direction, ply.__state._air.can_Speed_X_Stop));
        }

        [Fact]
        public void A_squat_rock_paper_scissors_never_turns()
        {
            In_State(Id.squat.rock_Paper_Scissors.ready._static);
            ply.Direction(MyBehaviour.right);
            Frame(Key.X, Key.Left);
            Assert.Equal(MyBehaviour.right, ply.phy.direction);
        }

        /// <summary>
        /// In a jump the speed of 50 survives while can_Speed_X_Stop is false and drops to 0 once
        /// it is true; on the ground it drops to 0 even with the flag false.
        /// </summary>
        [Theory]
        [InlineData(true, false, 50f)]
        [InlineData(true, true, 0f)]
        [InlineData(false, false, 0f)]
        public void Without_horizontal_input_a_jump_keeps_its_speed_until_it_may_stop_and_the_ground_stops_at_once(bool Jumping, bool Can_Stop, float Expected)
        {
            In_State(Jumping ? Id.jump.standard : Id.idle.standard);
            ply.__state._air.can_Speed_X_Stop = Can_Stop;
            ply.phy.speed.x = 50f;
            ply.phy.speed.y = 10f;
            Assert.Equal(Expected, After_Input(() => ply.phy.speed.x));
        }

        [Fact]
        public void Kneeling_and_turning_toward_temple_blocks_plays_them_with_the_sit_sound_and_nothing_else()
        {
            In_State(Id.kneel.standard);
            ply.Direction(MyBehaviour.right);
            // Temple blocks played from the right stand in the cell left of the cushion.
            var l = ply._physics._lock.position;
            // Writes into the game's own lock object and so places the cushion at cell 20, 40; the
            // blocks then go to 19, one cell to the left.
            l.x = 20;
            l.y = 40;
            // Takes the first front-layer tile that has the left temple block interaction. The
            // null check covers empty catalogue places and tiles without interactions.
            int blocks = System.Array.FindIndex(_Tile.tiles, t => t?.interacts != null && t.depth == _Tile.depth.front && t.interacts[_Tile.interact.temple_Block.left]);
            mag.tile.change.Add(new Vector2(19, 40), blocks, "");
            // The count of played sounds builds up over the shared game, so only the difference
            // made by this frame is compared.
            int sits = mag.sound.played.Times(_Sound._id.se.sit);
            var entries = Frame(Key.Left, Key.Down);
            Assert.Equal(new[] { E("Special__Tile__Instrument", "Temple_Block", "-1") }, entries);
            Assert.Equal(sits + 1, mag.sound.played.Times(_Sound._id.se.sit));
        }

        // ---- the double-press windows ----

        void Run_Released()
        {
            // Leaves the player idle with one frame already gone since Right was let go; the
            // caller has to take that frame off its wait.
            In_State(Id.run.standard);
            ply.Direction(MyBehaviour.right);
            Frame(Key.Right);
            Let_Go(Key.Right);
            Assert.Equal(new[] { E("Standard__Ground__Static", "Idle", "true, 1") }, Frame());
        }

        [Theory]
        [InlineData(0.1f, Key.Right, "Dynamic.Dash(false)")]
        [InlineData(0.25f, Key.Right, "Dynamic.Run__Standard()")]
        [InlineData(0.1f, Key.Left, "Dynamic.Run__Standard()")]
        public void A_run_pressed_again_the_same_way_soon_after_dashes(float After, Key Again, string Expected)
        {
            Run_Released();
            // One frame has passed inside Run_Released. If a frame took 0.02 s, a row of 0.1 would
            // wait 0.08 s, four more frames. The rows put the end of the window between 0.1 and
            // 0.25, and the other direction does not dash even inside it.
            Wait(After - Time.deltaTime);
            Assert.Equal(new[] { "Player__State__Standard__Ground__" + Expected }, Frame(Again));
        }

        void Stand_On_Platform()
        {
            var top = mag.tile._collider.border.top;
            // A plain platform: a stair has such a top too, but down on it walks down the stair.
            int platform = Tile_Where(i => _Tile.tiles[i].colliders != null && _Tile.tiles[i].colliders.Length > top.through
                && _Tile.tiles[i].colliders[top.enable] && _Tile.tiles[i].colliders[top.through]
                && !(_Tile.tiles[i].interacts != null && _Tile.tiles[i].interacts[_Tile.interact.stair]));
            var under = mag.converter.Position__World__To__Tile_World(ply.phy.position.world);
            // Lays three cells side by side under the player, so it stands on platform even near a
            // cell's edge. X__Loop wraps the column where the world ends, and a cell is emptied
            // before it is built on.
            for (int dx = -1; dx <= 1; dx++)
            {
                var cell = new Vector2(mag.tile.X__Loop((int)under.x + dx), under.y);
                for (int d = 0; d < _Tile.depth.number; d++) mag.tile.change.Remove(cell, d);
                mag.tile.change.Add(cell, platform, "");
            }
            // Gives physics time to find the new ground; the two checks then separate a failed
            // set-up from a failure of the input.
            Frames(2);
            Assert.True(ply.phy.contact.bottom);
            Assert.True(In.Term__Platform__Down_(), "the player does not stand on a pass-through platform");
        }

        [Theory]
        [InlineData(0.3f, true)]
        [InlineData(0.5f, false)]
        public void Down_twice_on_a_platform_drops_through_only_within_the_window(float Apart, bool Drops)
        {
            Stand_On_Platform();
            In_State(Id.idle.standard);
            Assert.Equal(new[] { E("Standard__Ground__Static__Squat", "Idle") }, Frame(Key.Down));
            // The key must come up, or the later Down would be a key still held and not a second
            // press.
            Let_Go(Key.Down);
            Assert.Equal(new[] { E("Standard__Ground__Static", "Idle", "false, 0") }, Frame());
            // Apart runs from the first press, and the squat and the release have each used a
            // frame of it. At 0.3 the second press still drops through; at 0.5 it only squats
            // again.
            Wait(Apart - 2 * Time.deltaTime);
            var second = Frame(Key.Down);
            Assert.Equal(new[] { Drops ? E("Standard__Air", "Jump", From.fall + ", true") : E("Standard__Ground__Static__Squat", "Idle") }, second);
        }

        [Theory]
        [InlineData(0.1f, Key.Up, "Climb__Move__Fast")]
        [InlineData(0.25f, Key.Up, "Climb__Move__Standard")]
        [InlineData(0.1f, Key.Down, "Climb__Move__Standard")]
        public void Climbing_up_again_soon_after_climbs_fast(float After, Key Again, string Expected)
        {
            // A ladder above the ground cell the player stands on, so the climb it starts carries it up the ladder and not off it.
            var cell = mag.converter.Position__World__To__Tile_World(ply.phy.position.world);
            // Four ladder cells, from the one above the ground upwards, each emptied first so that
            // nothing solid is left in the way.
            for (int r = 1; r <= 4; r++)
            {
                var c = new Vector2(cell.x, cell.y + r);
                for (int d = 0; d < _Tile.depth.number; d++) mag.tile.change.Remove(c, d);
                mag.tile.change.Add(c, PhysicsFixture.Ladder, "");
            }
            In_State(Id.climb.idle);
            Assert.Equal(new[] { E("Standard__Interact", "Climb__Move__Standard") }, Frame(Key.Up));
            Let_Go(Key.Up);
            Assert.Equal(new[] { E("Standard__Interact", "Climb__Idle") }, Frame());
            // Takes off the frame that climbed and the frame that let go. Only Up within the
            // window is fast: after 0.25, or with Down after 0.1, the climb is the standard one.
            Wait(After - 2 * Time.deltaTime);
            // What the input chose; on the ground, the contacts end a climb down after it.
            Assert.Equal(new[] { E("Standard__Interact", Expected) }, Input_Entries(Again));
        }

        // ---- touch geometry ----

        [Theory]
        [InlineData(108f, 68f, true)]
        [InlineData(92f, 48f, true)]
        [InlineData(108.5f, 58f, false)]
        [InlineData(100f, 68.5f, false)]
        public void The_player_box_is_sixteen_by_twenty_around_the_collider_centre_edges_included(float X, float Y, bool Inside)
        {
            ply.phy.position.world = new Vector2(100f, 50f);
            ply.phy.collider.middle = new Vector2(0f, 8f);
            Assert.Equal(Inside, In.Term__Touch__Player(new Vector2(X, Y)));
        }

        /// <summary>
        /// Two coordinates decide: the touch's own x must be within 80 of the view centre, and its
        /// world x must differ from the player's 100. The last row passes the first test and fails
        /// the second.
        /// </summary>
        [Theory]
        [InlineData(80f, 130f, true)]
        [InlineData(-80f, 130f, true)]
        [InlineData(80.5f, 130f, false)]
        [InlineData(10f, 100f, false)]
        public void A_side_touch_lies_within_eighty_of_the_view_centre_but_not_at_the_players_x(float Input_X, float World_X, bool Side)
        {
            ply.phy.position.world = new Vector2(100f, 50f);
            // Writes the touch slot directly, without a pointer; the base constructor puts the
            // slot positions back for the next case.
            Keys._touch._default[0].position = new Vector3(Input_X, 0f, 0f);
            Assert.Equal(Side, In.Term__Touch__Side(new Vector2(World_X, 50f), 0));
        }

        /// <summary>
        /// Ahead is 1 and behind is -1, measured along the facing: facing right, 99 is behind, and
        /// facing left, 101 is. An equal x of 100 gives 1 both ways.
        /// </summary>
        [Theory]
        [InlineData(1, 100f, 1)]
        [InlineData(1, 99f, -1)]
        [InlineData(-1, 100f, 1)]
        [InlineData(-1, 101f, -1)]
        public void A_touch_level_with_the_player_counts_as_ahead(int Facing, float Touch_X, int Face)
        {
            ply.phy.position.world = new Vector2(100f, 50f);
            ply.Direction(Facing);
            Assert.Equal(Face, In.Touch__Direction__Face(new Vector2(Touch_X, 60f)));
        }

        [Theory]
        [InlineData(false, true)]
        [InlineData(true, false)]
        public void Squatting_with_two_new_touches_looks_only_at_the_first(bool Player_Second, bool Sneezes)
        {
            Hand(H.tissue.white);
            // Out of the building mode the play screen starts in, where a tap builds instead of reaching the player.
            mag.ui.gameplay.Shovel(false);
            In_State(Id.squat.standard);
            // Pressed after In_State, which lets go of the keys, and kept down so that the player
            // is still squatting when the touches arrive.
            Hold(Key.Down);
            Frames(1);
            var body = ply.phy.position.world + ply.phy.collider.middle;
            // Beside and below the figure, clear of the play screen's buttons along the top.
            var away = body + new Vector2(30f, -16f);
            // Both pointers go down before the same frame, so both are new in it, and only their
            // index tells first from second. The sneeze starts when pointer 0 is on the body, not
            // when pointer 1 is.
            Engine.Input.FeedPointer(0, true, Screen_Of_World(Player_Second ? away : body));
            Engine.Input.FeedPointer(1, true, Screen_Of_World(Player_Second ? body : away));
            var entries = Frame();
            Engine.Input.FeedPointer(0, false, Vector2.zero);
            Engine.Input.FeedPointer(1, false, Vector2.zero);
            Assert.Equal(Sneezes, entries.Contains(E("Standard__Ground__Static__Squat", "Sneeze__Ready")));
        }
    }
}
