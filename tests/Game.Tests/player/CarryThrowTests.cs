/*
 * Binds a ball to the player, throws it through the action methods or the real keys, and compares
 * the ball's physics, the player's state and the room's calls. Carrying prepares the common start
 * and clears the recorded room calls, sounds and log, so a test sees little but its own effects.
 * Throws called directly get their power as an argument, while throws by key get it from the
 * charge timer in the player's state. The last test builds its own world with a ledge and does not
 * use Carrying.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Objects;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.Tests.Net;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// Carrying an object and throwing it, over real frames at 1/60 s with the real keys: the launch speeds of the
    /// four throws at both ends of the power, the charge that gives the power and survives a jump, where the object
    /// goes and what the room is told, and how the throw pose ends.
    /// </summary>
    public class CarryThrowTests : PhysicsFixture
    {
        /// <summary>
        /// An empty row in spite of its name: the dots are air, and ground below is the solid row.
        /// World takes the rows from top to bottom, so the last one is row 0 and the player stands
        /// in row 1.
        /// </summary>
        const string floor = "..............................";
        const string ground = "##############################";
        /// <summary>
        /// The pick number goes into both the binding and the pick-up, and the throw must send the
        /// same number to the room.
        /// </summary>
        const int kind = 1, pick_Number = 7;

        Player__State__Standard__Action__Objects OB => ply._state.standard.action.objects;
        /// <summary>
        /// Looked up at each use, and valid only after a test has added its ball, which is then the
        /// first of its kind.
        /// </summary>
        Objects__Main Ball => mag.objects.kinds[kind].objects[0];

        /// <summary>On a floor in the sky, carrying a ball (8 px wide) picked up as the pick-up ends, with a guest in the room far off.</summary>
        void Carrying(int Direction = 1)
        {
            World(0, floor, floor, floor, ground);
            Idle_At(10, 1, 8f, Direction);
            mag.objects.Add(kind, new Vector2(Cx(10), Cy(1)), Direction, false, false);
            Ball.phy.collider.size = new Vector2(8f, 8f);
            // The player's side of the hold is bound first, then Pick_Up marks the ball as held by
            // that player under the same number.
            Assert.True(ply.Objects_Bind(kind, 0, pick_Number));
            mag.objects.Pick_Up(kind, 0, ply.Network_Name(), pick_Number);
            ply.Objects_Bind_Position(mag.character.part.objects.position.carry);
            ply._state.standard.ground._static.Idle__Carry(false, 0);
            Guest("Ann", new Vector2(X(28), Y(1)), MyBehaviour.left, Id.idle.standard);
            // Cleared after the setup, because Sent fails on a second call of the same name and
            // the sound checks must not find older entries.
            Room.Clear(mag);
            mag.sound.played.Clear();
            Frames(1);
            Log.Clear();
        }

        void Key_(Key K, bool Down) => Engine.Input.FeedKey(K, Down);

        /// <summary>
        /// Gives the single call of that name, or null if there is none. The check before each
        /// assignment makes a second call fail the test, so a throw sent twice does not pass.
        /// </summary>
        Room.Call? Sent(string Name)
        {
            Room.Call? r = null;
            foreach (var c in Room.Calls(mag)) if (c.name == Name) { Assert.Null(r); r = c; }
            return r;
        }

        /// <summary>
        /// The upward throw has a quarter of the standard sideways speed: 150 / 4 = 37.5 becomes
        /// 37, and to the left -37 and not -38. The last two rows set the order of the keys: facing
        /// wins over down, while the opposite direction leaves down in force.
        /// </summary>
        [Theory]
        // kind, power, facing, held key (none, facing, down, facing + down), expected speeds
        [InlineData("standard", 0f, 1, "", 150, 20)]
        [InlineData("front", 0f, 1, "facing", 180, 20)]
        [InlineData("down", 0f, 1, "down", 150, 0)]
        [InlineData("up", 0f, 1, "", 37, 150)]
        [InlineData("standard", 1f, 1, "", 250, 40)]
        [InlineData("front", 1f, 1, "facing", 300, 40)]
        [InlineData("down", 1f, 1, "down", 250, -80)]
        [InlineData("up", 1f, 1, "", 62, 210)]
        [InlineData("up", 0f, -1, "", -37, 150)]
        [InlineData("front", 1f, -1, "facing+down", -300, 40)]
        [InlineData("down", 1f, -1, "other+down", -250, -80)]
        public void Each_throw_launches_the_object_at_its_speeds_cut_toward_zero(string Throw, float Power, int Facing, string Held, int Speed_X, int Speed_Y)
        {
            Carrying(Facing);
            Key facing = Facing > 0 ? Key.Right : Key.Left, other = Facing > 0 ? Key.Left : Key.Right;
            if (Held.StartsWith("facing", System.StringComparison.Ordinal)) Key_(facing, true);
            if (Held.StartsWith("other", System.StringComparison.Ordinal)) Key_(other, true);
            if (Held.EndsWith("down", System.StringComparison.Ordinal)) Key_(Key.Down, true);
            // Lets the game take in the held keys before the throw is called, since they decide
            // between standard, front and down.
            Frames(1);
            // A held direction starts a run, which may turn the player: face the way under test again.
            ply.Direction(Facing);
            // Read before the throw, as the expected release point is worked out from where the
            // player stood.
            var p = ply.phy.position.world;
            // Only the upward throw has its own method here; the other three come from the same
            // call and differ by the held keys.
            if (Throw == "up") OB.Throw__Action__Up(Power);
            else OB.Throw__Action__Standard(Power);
            var kinds = Objects__Manager._player._throw.states;
            int expected_Kind = Throw == "up" ? kinds.up : Throw == "front" ? kinds.front : Throw == "down" ? kinds.down : kinds.standard;

            Assert.Equal(new Vector2(Speed_X, Speed_Y), new Vector2(Ball.phy.speed.x, Ball.phy.speed.y));
            Assert.True(Ball.Term_Update(), "the thrown ball is not free");
            Assert.Equal(("", 0), (Ball._parent.name, Ball._parent.id));
            Assert.Same(mag.objects.root, Ball.root.Parent);
            Assert.Null(ply.objects.cls);
            Assert.Equal(-1, ply.objects.kind_Id);
            // Released from the front edge of the player's body, 4 px up.
            var at = new Vector2(p.x + (ply.phy.collider.size.x / 2f - 4f) * Facing, p.y + 4f);
            // For a body 8 px wide the sideways part is 8 / 2 - 4 = 0, so the ball leaves at the
            // player's own x.
            Assert.Equal(at, Ball.phy.position.world);
            var sent = Sent("Objects_Throw");
            Assert.NotNull(sent);
            // In the call, a is the object's kind, b the pick number and c the kind of throw.
            Assert.Equal((kind, pick_Number, expected_Kind), (sent.Value.a, sent.Value.b, sent.Value.c));
            // The room carries the place in its seven-digit form.
            Assert.Equal(at.x, sent.Value.position.x, 2);
            Assert.Equal(at.y, sent.Value.position.y, 2);
            // Facing and the two whole speeds, for example "-1,-300,40" for a full front throw to
            // the left.
            Assert.Equal(Facing + "," + Speed_X + "," + Speed_Y, sent.Value.text);
            Assert.Contains(_Sound._id.se._throw, mag.sound.played);
            Key_(facing, false);
            Key_(other, false);
            Key_(Key.Down, false);
        }

        /// <summary>
        /// The first 12 frames do not count, and full power takes 60 more: 42 held frames give (42
        /// - 12) / 60 = 0.5 and 72 give 1. The row with 120 shows that a longer hold adds nothing.
        /// </summary>
        [Theory]
        // frames the action key is held after the press, the power the release throws with
        [InlineData(42, 0.5f)]
        [InlineData(72, 1f)]
        [InlineData(120, 1f)]
        public void Holding_action_charges_the_throw_after_a_short_wait(int Frames_Held, float Power)
        {
            Carrying();
            Key_(Key.X, true);
            Frames(1);
            Assert.Equal(Id._throw.charge, ply.state);
            // One less, because the frame of the press already counts as held.
            Frames(Frames_Held - 1);
            Key_(Key.X, false);
            Frames(1);
            Assert.Equal(Id._throw.action.standard, ply.state);
            // Within a frame of the power asked for: 100 px/s of speed per full power.
            Assert.InRange(Ball.phy.speed.x, 150f + 100f * Power - 2f, System.Math.Min(150f + 100f * Power + 2f, 250f));
        }

        [Fact]
        public void A_release_before_the_charge_counts_throws_as_soon_as_it_does_at_almost_no_power()
        {
            Carrying();
            Key_(Key.X, true);
            Frames(3);
            Key_(Key.X, false);
            Frames(1);
            Assert.Equal(Id._throw.charge, ply.state);
            // With the 3 held frames and the one after the release this makes 13, just past the
            // wait of 12, so the early release has been kept until now.
            Frames(9);
            Assert.Equal(Id._throw.action.standard, ply.state);
            Assert.InRange(Ball.phy.speed.x, 150f, 152f);
        }

        [Fact]
        public void A_jump_during_a_charge_keeps_its_power()
        {
            Carrying();
            Key_(Key.X, true);
            Frames(30);
            // Thirty frames are past the wait, so the charge is active and its timer well above
            // zero; a restart by the jump would show as a smaller value.
            float charged = ply.__state._throw.charge.timer;
            Assert.True(ply.__state._throw.charge.active);
            Key_(Key.Space, true);
            Frames(1);
            Key_(Key.Space, false);
            Assert.Equal(Id.jump.throw_Charge, ply.state);
            Assert.True(ply.__state._throw.charge.timer > charged, "the jump restarted the charge");
            Assert.InRange(ply.phy.speed.y, 160f, 170f);
            Frames(5);
            // Six frames have passed since the value was taken, the jump's own included, which
            // adds about 0.1 s.
            Assert.True(ply.__state._throw.charge.timer > charged + 0.08f, "the charge stopped in the air");
            Key_(Key.X, false);
        }

        [Fact]
        public void Action_in_a_carrying_jump_starts_a_fresh_charge()
        {
            Carrying();
            // Left over from an earlier charge.
            ply.__state._throw.charge.active = true;
            ply.__state._throw.charge.timer = 0.8f;
            Key_(Key.Space, true);
            Frames(1);
            Key_(Key.Space, false);
            Assert.Equal(Id.jump.carry, ply.state);
            // The offset of a carried ball in a jump; when the charge starts, the ball moves
            // behind the player to the offset checked further down.
            Assert.Equal(new Vector2(8f, 6f), (Vector2)Ball.root.transform.localPosition);
            Frames(2);
            Key_(Key.X, true);
            Frames(1);
            Assert.Equal(Id.jump.throw_Charge, ply.state);
            Assert.False(ply.__state._throw.charge.active);
            // Less than three frames' worth of time, so the leftover 0.8 is gone and the charge
            // has to pass its wait again.
            Assert.True(ply.__state._throw.charge.timer < 0.05f);
            Assert.Equal(new Vector2(-9f, 3f), (Vector2)Ball.root.transform.localPosition);
            Key_(Key.X, false);
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void The_throw_pose_lasts_six_tenths_of_a_second_then_stands_or_falls(bool In_The_Air)
        {
            Carrying();
            if (In_The_Air)
            {
                // High enough that the player is still falling when the pose ends. The ground
                // contact is cleared by hand because the body is moved without a physics step.
                ply.phy.position.world = new Vector2(ply.phy.position.world.x, Y(1) + 100f);
                ply.phy.contact.bottom = false;
            }
            OB.Throw__Action__Standard(0f);
            // The pose must still show after 35 frames and be gone after the 36th, which is 0.6 s
            // at 60 frames a second.
            Frames(35);
            Assert.Equal(Id._throw.action.standard, ply.state);
            if (In_The_Air) Assert.True(ply.phy.speed.y < 0f, "a throw in the air did not keep falling");
            Frames(1);
            Assert.Equal(In_The_Air ? Id.jump.standard : Id.idle.standard, ply.state);
        }

        [Fact]
        public void A_throw_with_nothing_carried_only_plays_the_pose_and_the_cue()
        {
            Carrying();
            // Lets go on the player's side only. The ball stays in its carried state, which the
            // end of the test relies on.
            ply.Objects_Unbind();
            ply.Objects_Clear();
            var before = Ball.phy.position.world;
            OB.Throw__Action__Up(1f);
            Assert.Equal(Id._throw.action.up, ply.state);
            Assert.Null(Sent("Objects_Throw"));
            Assert.Equal(before, Ball.phy.position.world);
            Assert.True(Ball.Term_Carry(), "a ball that was no longer held was thrown");
            Assert.Contains(_Sound._id.se._throw, mag.sound.played);
        }

        [Fact]
        public void Walking_off_an_edge_with_an_object_falls_carrying_it_and_lands_back_in_the_carrying_idle()
        {
            // The ledge covers columns 0 to 4 of row 1, so the player starts on it in row 2 and
            // falls one row to the ground.
            World(0, floor, floor, "#####.........................", ground);
            Idle_At(3, 2);
            mag.objects.Add(kind, new Vector2(Cx(3), Cy(2)), 1, false, false);
            Assert.True(ply.Objects_Bind(kind, 0, pick_Number));
            // Bound with no offset, so the (8, 6) checked in the air has to be set by the fall.
            ply.Objects_Bind_Position(Vector2.zero);
            ply._state.standard.ground._static.Idle__Carry(false, 0);
            Frames(1);
            Log.Clear();
            Key_(Key.Right, true);
            int frames = 0;
            // Walks until the fall starts, for two seconds at most; the state check that follows
            // fails if the edge was not reached.
            while (ply.state != Id.jump.carry && frames < 120) { Frames(1); frames++; }
            Key_(Key.Right, false);
            Assert.Equal(Id.jump.carry, ply.state);
            Assert.Contains(Named("Standard__Air.Jump__Carry({fall}, true)"), Entries());
            // Read in the frame the fall begins, so this is the speed the fall starts with and not
            // one built up over time.
            Assert.InRange(ply.phy.speed.y, -135f, -130f);
            Assert.Equal(new Vector2(8f, 6f), (Vector2)Ball.root.transform.localPosition);
            frames = 0;
            while (ply.state == Id.jump.carry && frames < 200) { Frames(1); frames++; }
            Assert.Equal(Id.idle.carry, ply.state);
            Assert.Equal(new Vector2(8f, 6f), (Vector2)Ball.root.transform.localPosition);
        }
    }
}
