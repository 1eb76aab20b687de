/*
 * Sets up one situation around the player (held item, tile, guest, object or state), feeds keys or
 * a touch, and compares the state entries logged with the expected ones. Frame returns the entries
 * of the whole frame, while Input_Entries and After_Input read at the end of the player's input
 * step, before states and physics answer it. In_State lets go of the keys and runs a frame before
 * it sets the state, so speeds, timers and held keys that matter are set after it. The booted game
 * is shared between the cases: the base constructor puts it back before a case, and Dispose
 * restores the static object tables after it.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Player
{
    /// <summary>What one action press starts on the ground and in the air, the keys in the air, walking hand in hand, and kissing again.</summary>
    public class PlayerInputActionTests : PlayerInputFixture, IClassFixture<PlayerInputFixture.Booted>
    {
        /// <summary>
        /// xUnit makes a new instance for each case but passes the same Booted, so the base
        /// constructor has to undo what the case before it changed.
        /// </summary>
        public PlayerInputActionTests(Booted Game) : base(Game) { }

        /// <summary>
        /// A copy, because Dispose clears the live list before refilling it, and a mere reference
        /// would be emptied with it. Field initialisers run before the base constructor, so this is
        /// the list as it stood before the case was set up.
        /// </summary>
        readonly List<int> pick_Saved = new List<int>(_Objects.state.pick);
        /// <summary>
        /// Keeps the reference only: it brings back the former array after a case has had another
        /// put in its place.
        /// </summary>
        readonly _Objects.Objects[] objects_Saved = _Objects.objects;

        /// <summary>
        /// Runs after each case, passed or failed. The two tables are static and outlive the
        /// instance, so without this one case's objects would still be there for the next.
        /// </summary>
        public override void Dispose()
        {
            _Objects.state.pick.Clear();
            // The list is refilled in place and not replaced, so code that holds on to this list
            // sees the restored order too.
            _Objects.state.pick.AddRange(pick_Saved);
            _Objects.objects = objects_Saved;
            base.Dispose();
        }

        /// <summary>
        /// Finds the cell at an offset from the player and empties it at each depth, so that a tile
        /// added there meets nothing left by the world. The cases here turn the player first, as
        /// the offset is taken from the player's body. Used as an argument of change.Add it still
        /// runs before the adding.
        /// </summary>
        Vector2 Clear_Cell(Vector2 Offset)
        {
            var cell = mag.physics.Position_Offset_Tile(ply.phy, Offset, 1, 1);
            for (int d = 0; d < _Tile.depth.number; d++) mag.tile.change.Remove(cell, d);
            return cell;
        }

        /// <summary>
        /// Read from the game's own action state and not written as numbers, so the tiles the cases
        /// place stay where the action looks if that offset is changed.
        /// </summary>
        Vector2 Toggle => mag.character.state.standard.action._action.position.toggle.standard;

        /// <summary>
        /// Offset.x counts along the player's facing, so set the direction before calling: 16 lands
        /// ahead and -12 behind, whichever way the player looks. Offset.y is plain world height.
        /// </summary>
        Guest__Main Guest_At(Vector2 Offset, int Direction, int State_)
        {
            var g = Guest("Ann", ply.phy.position.world + new Vector2(Offset.x * ply.phy.direction, Offset.y), Direction, State_);
            // Gives the guest a box 20 pixels high that starts at its own position.
            g.phy.collider.bottom = 0f;
            g.phy.collider.top = 20f;
            return g;
        }

        // A held item that starts nothing by itself on the ground: what it allows needs a guest or a target in front.
        static int Item_With_No_Action()
        {
            // Returns the first held item whose allowed actions are within the list below. An item
            // that allows only kiss and pick_Down is taken; one that allows kiss and slash is
            // passed over, since slash is not listed. An item that allows nothing at all is taken
            // as well.
            var a = _Dressing._handheld._action;
            var needs_Target = new[] { a.kiss, a.give.stand, a.give.squat, a.umberlla.close, a.umberlla.open, a.pick_Down, a.pick_Down_On_Border };
            for (int i = 0; i < _Dressing.handhelds.Length; i++)
            {
                bool alone = false;
                var flags = _Dressing.handhelds[i].actions;
                // The flags are indexed by action number, so k is itself the action to look up.
                // One allowed action outside the list is enough to set alone and reject the item.
                for (int k = 0; k < flags.Length; k++) alone |= flags[k] && System.Array.IndexOf(needs_Target, k) < 0;
                if (!alone) return i;
            }
            // Assert.Fail throws, so the return after it is never reached and only satisfies the
            // compiler.
            Assert.Fail("every held item starts something by itself");
            return 0;
        }

        /// <summary>
        /// Public because it is a parameter type of a public test method, which C# requires to be
        /// at least as accessible as the method.
        /// </summary>
        public enum Case { greeting_Guest, door_Sword, switch_Laser_Gun, slap_Bear_Nothing }

        /// <summary>
        /// Expected is the entry without its "Player__State__" prefix, arguments included, and null
        /// means that the press must log nothing. Frame clears the log before it runs, so entries
        /// made while setting up do not count.
        /// </summary>
        [Theory]
        [InlineData(Case.greeting_Guest, "Standard__Action__Hand__Hand_In_Hand.Join__Interact()")]
        [InlineData(Case.door_Sword, "Standard__Action__Hand.Action__Standard(true)")]
        [InlineData(Case.switch_Laser_Gun, "Standard__Action__Hand.Action__Standard(true)")]
        [InlineData(Case.slap_Bear_Nothing, null)]
        public void One_action_press_starts_the_action_for_the_hand_and_what_is_in_front(Case C, string Expected)
        {
            In_State(Id.idle.standard);
            ply.Direction(MyBehaviour.right);
            switch (C)
            {
                case Case.greeting_Guest:
                    Guest_At(new Vector2(16f, 0f), MyBehaviour.left, Id.hand_In_Hand.greet);
                    break;
                case Case.door_Sword:
                    Hand(Item_Allowing(_Dressing._handheld._action.slash));
                    // The cell is emptied before the door goes in, because arguments are evaluated
                    // before the call. The player already faces right here, which decides the
                    // cell.
                    mag.tile.change.Add(Clear_Cell(Toggle), Tile_Where(mag.tile_Sprite._home_Door.Term__Door), "");
                    break;
                case Case.switch_Laser_Gun:
                    Hand(H.laser_Gun.red);
                    int sw = _Tile.id.factory._switch.button.white_Red;
                    // Checks that the catalogue lets an action start this switch; otherwise a
                    // failure below would point at the input and not at the tile chosen.
                    Assert.True(_Tile.tiles[sw].toggle.action.start);
                    mag.tile.change.Add(Clear_Cell(Toggle), sw, "");
                    break;
                case Case.slap_Bear_Nothing:
                    Hand(Item_With_No_Action());
                    // Replaces the idle state set above. No frame runs between this and the press,
                    // so the input meets exactly this state.
                    State._Set(Id.slap_Bear._1._1);
                    break;
            }
            var entries = Frame(Key.X);
            if (C == Case.greeting_Guest)
            {
                // The join then steps the joiner into its place as the last of the chain.
                Assert.Equal(new[] { "Player__State__" + Expected, E("Standard__Action__Hand__Hand_In_Hand", "Idle__Back__Standard", "2") }, entries);
                // The entries show only that a join was started; this shows that the guest became
                // the one in front of the player.
                Assert.Equal("Ann", ply.__state._hand_In_Hand.user.front);
                return;
            }
            Assert.Equal(Expected == null ? new string[0] : new[] { "Player__State__" + Expected }, entries);
        }

        /// <summary>
        /// The whole list of entries is compared, so a sneeze logged beside the hand action would
        /// fail the case too.
        /// </summary>
        [Fact]
        public void A_tissue_held_in_front_of_a_bin_goes_to_the_hand_action_that_drops_it_not_a_sneeze()
        {
            In_State(Id.idle.standard);
            ply.Direction(MyBehaviour.right);
            Hand(H.tissue.white);
            mag.tile.change.Add(Clear_Cell(Toggle), _Tile.id.home.toilet.potty.standard.red, "");
            Assert.Equal(new[] { E("Standard__Action__Hand", "Action__Standard", "true") }, Frame(Key.X));
        }

        // ---- objects in reach ----

        // A body of an 8 pixel box beside the player, for the reach test alone.
        Objects__Main Ball(Vector2 Offset)
        {
            var o = new Objects__Main();
            o.phy.position.world = ply.phy.position.world + Offset;
            o.phy.collider.left = -4f;
            o.phy.collider.right = 4f;
            o.phy.collider.bottom = 0f;
            o.phy.collider.top = 8f;
            return o;
        }

        /// <summary>
        /// With the player at x 200 its box spans 196 to 204. A ball at +12 has its left edge at
        /// 208, a gap of 4, and is in reach; at +12.5 the gap is 4.5 and it is not. At -12 the
        /// ball's right edge is 192, again 4 away from 196.
        /// </summary>
        [Theory]
        [InlineData(12f, true)]
        [InlineData(12.5f, false)]
        [InlineData(-12f, true)]
        public void An_object_is_in_reach_within_four_pixels_beyond_the_players_box(float X, bool In_Reach)
        {
            ply.phy.position.world = new Vector2(200f, 80f);
            // The offsets in the rows hold only for a box reaching 4 pixels to either side, so
            // another player collider fails here first.
            Assert.Equal((4f, -4f), (ply.phy.collider.right, ply.phy.collider.left));
            Assert.Equal(In_Reach, State.input.standard.action.Term__Pick__Objects__Up__Range(Ball(new Vector2(X, 0f))));
        }

        [Fact]
        public void Of_two_objects_in_reach_the_kind_listed_first_for_picking_up_wins_and_the_press_picks_it()
        {
            // The red ball is listed before the square for picking up; of two red balls the first made wins, not the nearer.
            int ball = _Objects.id._object.ball.red, square = _Objects.id._object.square.red;
            // The case means something only while the catalogue keeps this order, so the order is
            // checked before it is used.
            Assert.True(_Objects.state.pick.IndexOf(ball) < _Objects.state.pick.IndexOf(square));
            In_State(Id.idle.standard);
            // The square is both the nearest, at 6 pixels, and the first made, so neither distance
            // nor age can explain the ball being picked. The objects are made after In_State, so
            // no frame passes between making them and the press.
            Object_At(square, ply.phy.position.world + new Vector2(6f, 0f));
            Object_At(ball, ply.phy.position.world + new Vector2(10f, 0f));
            Object_At(ball, ply.phy.position.world + new Vector2(8f, 0f));
            var entries = Frame(Key.X);
            Assert.Equal(new[] { E("Standard__Ground__Static", "Pick__Objects__Up", "false") }, entries);
            // Index 0 is the ball at 10 pixels, made before the one at 8. The square was made
            // earlier still, so the index counts within a kind.
            Assert.Equal((ball, 0), (ply.objects.temp.kind_Id, ply.objects.temp.object_Id));
        }

        // ---- the air ----

        [Theory]
        [InlineData("jump", new[] { Key.Down, Key.Space }, "Press_Down__Ready()")]
        [InlineData("jump", new[] { Key.Space }, "Fly()")]
        [InlineData("fly", new Key[0], "Jump(fly, true)")]
        [InlineData("broom", new[] { Key.Down, Key.Space }, "Jump(level, false)")]
        public void In_the_air_jump_flies_pounds_falls_back_and_gets_off_the_broom(string In_, Key[] Pressed, string Expected)
        {
            In_State(In_ == "jump" ? Id.jump.standard : In_ == "fly" ? Id.fly.standard : Id.broom_Fly.move.standard);
            ply.phy.speed.y = 50f;
            var f = ply.__state._jump.from;
            // The rows name the jump's origin by word, as attribute arguments must be constants.
            // The word is swapped for its number together with the comma: were f.fly 3, "Jump(fly,
            // true)" would become "Jump(3, true)", while "Fly()" has no match and stays as it is.
            string expected = Expected.Replace("fly,", f.fly + ",", System.StringComparison.Ordinal).Replace("level,", f.level + ",", System.StringComparison.Ordinal);
            Assert.Equal(new[] { "Player__State__Standard__Air." + expected }, Input_Entries(Pressed));
        }

        // A touch behind the player in the air that reaches two things at once (a window to open and, in front of
        // it, a swing to push) turns the player towards them once: both take it, and the player faces them after.
        [Fact]
        public void A_touch_behind_in_the_air_that_two_things_take_turns_the_player_once()
        {
            // Out of the building mode the play screen starts in, where a tap builds instead of reaching the player.
            mag.ui.gameplay.Shovel(false);
            In_State(Id.jump.standard);
            ply.Direction(MyBehaviour.right);
            ply.phy.speed.y = 0f;
            // The same reach with x mirrored, so it falls on the side the player has its back to.
            var behind = new Vector2(-Toggle.x, Toggle.y);
            var cell = Clear_Cell(behind);
            int window = _Tile.id.home.window._window.vertical_Handle, swing = _Tile.id.park.swing.red;
            // The two tiles share one cell, which works only at different depths, and the window
            // must be one that an action can start.
            Assert.True(_Tile.tiles[window].toggle.action.start && _Tile.tiles[window].depth != _Tile.tiles[swing].depth);
            mag.tile.change.Add(cell, window, "");
            mag.tile.change.Add(cell, swing, "");
            var glass = mag.tile.tiles[(int)cell.x, (int)cell.y, _Tile.tiles[window].depth];
            var seat = mag.tile.tiles[(int)cell.x, (int)cell.y, _Tile.tiles[swing].depth];
            int shut = glass.toggle.state;
            // The touch is worked out in world units and turned into a window point, so it passes
            // through the same conversion as a real finger.
            Engine.Input.FeedPointer(0, true, Screen_Of_World(mag.physics.Position_Offset(ply.phy, behind, 1, 1)));
            Frame();
            // Lifts the finger, as the game is shared and a touch left down would reach into later
            // frames.
            Engine.Input.FeedPointer(0, false, Vector2.zero);
            Assert.NotEqual(shut, glass.toggle.state);
            Assert.Equal(mag.tile.__state.id.swing, seat.state.id);
            // The player started facing right, so one turn ends at left, while a turn for each of
            // the two things would end at right again.
            Assert.Equal(MyBehaviour.left, ply.phy.direction);
        }

        /// <summary>
        /// The fall is limited to 15: -40 is raised to -15, while -10 is already slower and stays
        /// unchanged.
        /// </summary>
        [Theory]
        [InlineData(-40f, -15f)]
        [InlineData(-10f, -10f)]
        public void Up_under_an_open_umbrella_brakes_a_fast_fall(float Speed_Y, float Expected)
        {
            In_State(Id.umberlla_Float);
            Hold(Key.X);
            Frames(1);
            // Sets the state again, since the frame with X down may have moved it on. The speed
            // comes last for the same reason, and X stays held during the measured frame.
            State._Set(Id.umberlla_Float);
            ply.phy.speed.y = Speed_Y;
            Assert.Equal(Expected, After_Input(() => ply.phy.speed.y, Key.Up));
        }

        // ---- hand in hand ----

        [Theory]
        [InlineData(Key.Down, Key.X, false)]
        [InlineData(Key.Down, Key.Space, true)]
        [InlineData(Key.X, Key.Down, false)]
        public void Holding_one_key_and_pressing_the_other_lets_go_and_jump_jumps_on(Key Held, Key Pressed, bool Jumps)
        {
            In_State(Id.hand_In_Hand.back.idle.standard);
            Frame(Held);
            // Not In_State, which would let go of the held key. The state is renewed because the
            // first key's frame may already have changed it.
            State._Set(Id.hand_In_Hand.back.idle.standard);
            // What the input chose; the landing the contacts find after the jump is theirs.
            var entries = Input_Entries(Pressed);
            // Letting go leaves the player standing alone before the jump.
            var expected = new List<string> { E("Standard__Action__Hand__Hand_In_Hand", "Relieve"), E("Standard__Ground__Static", "Idle", "false, 0") };
            // The jump follows letting go and standing in the same input step, so the order of the
            // three entries is part of what is checked.
            if (Jumps) expected.Add(E("Standard__Air", "Jump", ply.__state._jump.from.jump + ", true"));
            Assert.Equal(expected, entries);
        }

        /// <summary>
        /// Turns the pose named in a row into its state id, as ids read at run time cannot stand in
        /// an attribute. An unknown name gives the standard pose.
        /// </summary>
        int Middle_Idle(string Pose)
        {
            var m = Id.hand_In_Hand.middle.idle;
            return Pose == "up" ? m.up : Pose == "front" ? m.front : Pose == "back" ? m.back : m.standard;
        }

        /// <summary>
        /// The player faces right, so Right asks for the front pose and Left for the back one. Left
        /// wins over Up when both are down, no key returns a pose to standard, and standard without
        /// keys logs nothing.
        /// </summary>
        [Theory]
        [InlineData("standard", new[] { Key.Up }, "Up")]
        [InlineData("standard", new[] { Key.Right }, "Front")]
        [InlineData("standard", new[] { Key.Left }, "Back")]
        [InlineData("up", new Key[0], "Standard")]
        [InlineData("up", new[] { Key.Up, Key.Left }, "Back")]
        [InlineData("front", new Key[0], "Standard")]
        [InlineData("front", new[] { Key.Left }, "Back")]
        [InlineData("back", new[] { Key.Right }, "Front")]
        [InlineData("back", new[] { Key.Up }, "Up")]
        [InlineData("standard", new Key[0], null)]
        public void A_middle_member_takes_the_pose_the_keys_ask_for(string From_Pose, Key[] Keys_, string Expected)
        {
            In_State(Middle_Idle(From_Pose));
            ply.Direction(MyBehaviour.right);
            // Partners on both sides, so the middle member keeps its place.
            Guest("Ann", ply.phy.position.world + new Vector2(14f, 0f), MyBehaviour.right, Id.hand_In_Hand.front._front.idle).__state._hand_In_Hand.user.back = "Me";
            Guest("Bob", ply.phy.position.world - new Vector2(14f, 0f), MyBehaviour.right, Id.hand_In_Hand.back.idle.standard).__state._hand_In_Hand.user.front = "Me";
            // The partners name the player "Me" as their neighbour, so the player needs that name,
            // and the links below must mirror theirs: Ann in front, Bob at the back.
            Room.Name(mag, "Me");
            ply.__state._hand_In_Hand.user.front = "Ann";
            ply.__state._hand_In_Hand.user.back = "Bob";
            var entries = Frame(Keys_);
            Assert.Equal(Expected == null ? new string[0] : new[] { E("Standard__Action__Hand__Hand_In_Hand", "Idle__Middle__" + Expected) }, entries);
        }

        /// <summary>
        /// Row only picks the starting state: 1 is idle, 12 run, 18 the jump, and any other number
        /// fly.
        /// </summary>
        [Theory]
        [InlineData(1, new[] { Key.Right }, "Run__Front", "")]
        [InlineData(12, new Key[0], "Idle__Front", "")]
        [InlineData(18, new[] { Key.Space }, "Fly__Front", "")]
        [InlineData(21, new Key[0], "Jump__Front", "fly")]
        public void The_leader_runs_stops_flies_and_falls_back_for_the_whole_chain(int Row, Key[] Keys_, string Expected, string Args)
        {
            var f = Id.hand_In_Hand.front._front;
            // Without arguments this releases the whole key set of the fixture, so a row with no
            // keys really has none down.
            Let_Go();
            Frames(1);
            State._Set(Row == 1 ? f.idle : Row == 12 ? f.run : Row == 18 ? f.jump.standard : f.fly);
            ply.Direction(MyBehaviour.right);
            // What the input chose; a jump set on the ground lands by the contacts after it.
            var entries = Input_Entries(Keys_);
            Assert.Equal(new[] { E("Standard__Action__Hand__Hand_In_Hand", Expected, Args.Replace("fly", ply.__state._jump.from.fly.ToString(System.Globalization.CultureInfo.InvariantCulture), System.StringComparison.Ordinal)) }, entries);
        }

        // ---- kissing again ----

        [Theory]
        [InlineData(0.04f, false)]
        [InlineData(0.05f, true)]
        public void A_kiss_repeats_only_once_it_has_run_its_first_step(float Timer, bool Again)
        {
            Hand(Item_Allowing(_Dressing._handheld._action.kiss));
            In_State(Id.kiss.action);
            ply.Direction(MyBehaviour.right);
            Guest_At(new Vector2(12f, 0f), MyBehaviour.left, Id.idle.standard);
            // Set after In_State, whose frame could change it. The rows put the limit between 0.04
            // and 0.05, with 0.05 already enough.
            ply._sprite.timer = Timer;
            // What the press chose: the kiss itself moves on to its end later in the same frame.
            var entries = Input_Entries(Key.X);
            Assert.Equal(Again ? new[] { E("Standard__Action__Hand", "Kiss__Combo") } : new string[0], entries);
        }

        [Theory]
        [InlineData(Key.Right, 12f, true)]
        [InlineData(Key.Left, -12f, false)]
        public void A_kiss_ahead_from_the_kiss_end_sends_the_state_at_once_and_a_turned_kiss_does_not(Key Pressed, float Guest_X, bool Sends)
        {
            Hand(Item_Allowing(_Dressing._handheld._action.kiss));
            In_State(Id.kiss.end);
            ply.Direction(MyBehaviour.right);
            Guest_At(new Vector2(Guest_X, 0f), MyBehaviour.left, Id.idle.standard);
            // Drops what the set-up sent, so that the check below speaks only of the frame with
            // the press.
            Room.Clear(mag);
            var entries = Frame(Pressed);
            Assert.Equal(new[] { E("Standard__Action__Hand", "Kiss__Action") }, entries);
            // Told at once: the own state goes out whole this frame.
            if (Sends) Assert.True(Room.Resent(mag));
            Assert.Equal(Sends ? MyBehaviour.right : MyBehaviour.left, ply.phy.direction);
        }
    }
}
