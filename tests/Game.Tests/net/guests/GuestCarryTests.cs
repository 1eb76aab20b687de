/*
 * Tests drive a guest through the room's pick-up, put-down, throw and leave calls and check what
 * happens to the object it carries. Arrive builds a small world with a local player and one guest,
 * Ball_Beside drops a ball next to it, and each test then hands the ball over and changes the
 * guest's state directly or by message. The checks read the object's parent, its local place, its
 * sprite depths and the guest's own record of what it holds. The guest must exist before a ball is
 * placed beside it, and the ball's object_Id is what the pick-up call uses to find it.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Objects;
using Zuno.Tests.Player;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// An object a guest carries, as the room's messages drive it: picked up into the guest's hands, placed and
    /// layered by each carrying or charging state, put down or thrown back into the world, and let go when its
    /// carrier leaves the room.
    /// </summary>
    public class GuestCarryTests : PhysicsFixture
    {
        const string air = "..............................";
        const string floor = "##############################";
        static int Ball => _Objects.id._object.ball.red;
        /// <summary>
        /// Passed to the pick-up as the carrier's parent number, it is read back from
        /// g.objects.parent_Id and handed in again when the object is put down or thrown.
        /// </summary>
        const int Number = 7;

        Guest__Manager Guests => mag.guest;

        /// <summary>
        /// The world and the local player are set up before the room is entered, and the guest is
        /// added last. Two frames then run so that callers get a guest that has already been
        /// updated. Direction is 1 for right and -1 for left.
        /// </summary>
        Guest__Main Arrive(int Direction = 1)
        {
            Play();
            World(100, air, air, air, floor);
            Idle_At(4, 1);
            Frames(1);
            Room.Enter(mag);
            // The place is cut to whole pixels. The closing -1, -1, "", -1 are the same values the
            // tests later read from a guest with empty hands.
            var g = Guests.Add("22", (int)(X(8) + 8f), (int)Y(1), Direction, Id.idle.standard, -1, -1, "", -1, "");
            Frames(2);
            return g;
        }

        /// <summary>
        /// The ball lands 12 pixels to the right of the guest whichever way it faces, so for a
        /// guest facing left it starts behind. That does no harm to these tests, since a pick-up
        /// rehangs it at the hands.
        /// </summary>
        Objects__Main Ball_Beside(Guest__Main G)
        {
            var o = Object_At(Ball, G.phy.position.world + new Vector2(12f, 0f));
            Frames(1);
            return o;
        }

        /// <summary>
        /// The offset is measured from the object's current parent. While carried that is the
        /// guest's turning image node, so the numbers read the same for both facings.
        /// </summary>
        static (float, float) Local(Objects__Main O) => (O.root.transform.localPosition.x, O.root.transform.localPosition.y);
        static int[] Depths(Objects__Main O) => O.sprites.Select(s => s.depth).ToArray();
        /// <summary>
        /// A depth table may have more entries than the object has sprites, so only the leading
        /// ones are compared. A table shorter than the sprite list would give a shorter array and
        /// fail the comparison.
        /// </summary>
        static int[] Expected(int[] Table, Objects__Main O) => Table.Take(O.sprites.Length).ToArray();

        /// <summary>
        /// Three of the tables come from the band picked by the guest's depth_Id, so their values
        /// depend on the guest asked about. "front" takes the last arm and reads a table shared by
        /// all guests, as would any misspelt name.
        /// </summary>
        int[] Table_Of(string Name, Guest__Main G)
        {
            var band = _Sprite.depth.player_Images[G.sprite.depth_Id];
            return Name switch
            {
                "backs" => band.objects_Backs,
                "middle" => band.objects_Middle_Fronts,
                "fronts" => band.objects_Fronts,
                _ => _Sprite.depth.objects_Front,
            };
        }

        /// <summary>
        /// Attribute arguments must be compile-time constants, so the theory rows name a state and
        /// this turns the name into its id. An unknown name falls through to action.carry, so a
        /// typo in a row would quietly test that state instead.
        /// </summary>
        int State_Of(string Name) => Name switch
        {
            "idle.carry" => Id.idle.carry,
            "stun.carry.1" => Id.stun.carry._1,
            "stun.carry.2" => Id.stun.carry._2,
            "brake.carry" => Id.brake.carry,
            "dash.carry" => Id.dash.carry,
            "dash_Slide.carry" => Id.dash_Slide.carry,
            "jump.carry" => Id.jump.carry,
            "jump.throw_Charge" => Id.jump.throw_Charge,
            "fly.carry" => Id.fly.carry,
            "fly.throw_Charge" => Id.fly.throw_Charge,
            "throw.charge" => Id._throw.charge,
            _ => Id.action.carry,
        };

        // ---- picking up ----

        [Fact]
        public void A_picked_up_object_hangs_at_the_hands_behind_everything_and_one_someone_holds_stays_put()
        {
            var g = Arrive();
            var ball = Ball_Beside(g);
            Guests.State__Pick_Up("22", Ball, ball.object_Id, Number);

            Assert.True(ball.Term_Carry());
            Assert.Same(g, ball._parent.guest);
            Assert.Same(g.image.angle, ball.root.Parent);
            // This is the place given by the pick-up alone, before any carrying state has moved
            // the object. The states checked further down replace it.
            Assert.Equal((7f, 0f), Local(ball));
            Assert.Equal(Expected(_Sprite.depth.objects_Back, ball), Depths(ball));
            Assert.Equal((Ball, ball.object_Id, "22", Number), (g.objects.kind_Id, g.objects.object_Id, g.objects.parent_Name, g.objects.parent_Id));

            // A second guest reaching for the same ball gets nothing.
            var h = Guests.Add("33", (int)(X(10) + 8f), (int)Y(1), 1, Id.idle.standard, -1, -1, "", -1, "");
            Frames(2);
            Guests.State__Pick_Up("33", Ball, ball.object_Id, 3);
            Assert.Same(g, ball._parent.guest);
            Assert.Same(g.image.angle, ball.root.Parent);
            Assert.Equal(-1, h.objects.kind_Id);

            // And an object that is not in this world is no pick at all.
            Guests.State__Pick_Up("33", Ball, 40, 3);
            // No ball has the id 40 here, so the lookup finds nothing and the second guest's hands
            // stay at -1.
            Assert.Equal(-1, h.objects.kind_Id);
        }

        // ---- where each carrying or charging state holds it ----

        [Fact]
        public void A_dashing_carrier_dips_the_object_a_pixel_after_the_first_step_as_its_pose_does()
        {
            var g = Arrive();
            var ball = Ball_Beside(g);
            Guests.State__Pick_Up("22", Ball, ball.object_Id, Number);
            g._state.To(Id.dash.carry, false);
            // A set keeps only distinct heights, so the check is about which heights occur during
            // 40 frames and not about how long each lasts. The dash starts at 7, as its theory row
            // shows, and dips to 6; any in-between or third height would make the set too long.
            var heights = new System.Collections.Generic.HashSet<float>();
            for (int i = 0; i < 40; i++)
            {
                Frames(1);
                heights.Add(Local(ball).Item2);
            }
            Assert.Equal(new[] { 6f, 7f }, heights.OrderBy(h => h).ToArray());
        }

        [Theory]
        [InlineData("idle.carry", 8f, 6f, "backs", 1)]
        [InlineData("idle.carry", 8f, 6f, "backs", -1)]
        [InlineData("stun.carry.1", 7f, 7f, "backs", 1)]
        [InlineData("stun.carry.2", 9f, 5f, "backs", -1)]
        [InlineData("brake.carry", 7f, 6f, "backs", 1)]
        [InlineData("dash.carry", -4f, 7f, "middle", 1)]
        [InlineData("dash_Slide.carry", -4f, 7f, "middle", -1)]
        [InlineData("jump.carry", 8f, 6f, "backs", 1)]
        [InlineData("jump.throw_Charge", 8f, 6f, "fronts", 1)]
        [InlineData("fly.carry", 8f, 6f, "backs", -1)]
        [InlineData("fly.throw_Charge", -9f, 3f, "fronts", 1)]
        [InlineData("throw.charge", -11f, 2f, "front", -1)]
        [InlineData("action.carry", 9f, 6f, "backs", 1)]
        public void Each_carrying_state_holds_the_object_at_its_place_and_depth_mirrored_with_the_figure(string State, float X_, float Y_, string Depth, int Facing)
        {
            var g = Arrive(Facing);
            var ball = Ball_Beside(g);
            Guests.State__Pick_Up("22", Ball, ball.object_Id, Number);
            g._state.To(State_Of(State), false);
            // One frame lets the new state's pose reach the object before its place is read, and
            // is short enough that the dash has not yet dipped.
            Frames(1);

            Assert.Equal((X_, Y_), Local(ball));
            Assert.Equal(Expected(Table_Of(Depth, g), ball), Depths(ball));
            // The object turns with the figure: in front of a guest facing either way for a forward place, behind it for a back one.
            float ahead = (ball.root.transform.position.x - g.image.root.transform.position.x) * Facing;
            Assert.Equal(X_ > 0f, ahead > 0f);
        }

        [Fact]
        public void The_band_depths_differ_by_guest_so_two_carriers_layer_their_objects_with_their_figures()
        {
            var g = Arrive();
            var h = Guests.Add("33", (int)(X(10) + 8f), (int)Y(1), 1, Id.idle.standard, -1, -1, "", -1, "");
            Frames(2);
            var a = Ball_Beside(g);
            var b = Object_At(Ball, h.phy.position.world + new Vector2(12f, 0f));
            Frames(1);
            Guests.State__Pick_Up("22", Ball, a.object_Id, 1);
            Guests.State__Pick_Up("33", Ball, b.object_Id, 1);
            g._state.To(Id.idle.carry, false);
            h._state.To(Id.idle.carry, false);
            // No frame runs after the state changes, so the depths must be written on entering the
            // state. The two guests need different depth_Id values for this to hold; the next
            // check ties the second ball to its own guest's band.
            Assert.NotEqual(a.sprites[0].depth, b.sprites[0].depth);
            Assert.Equal(_Sprite.depth.player_Images[h.sprite.depth_Id].objects_Backs[0], b.sprites[0].depth);
        }

        [Fact]
        public void The_shy_forms_and_looking_up_leave_the_object_where_the_last_state_put_it()
        {
            var g = Arrive();
            var ball = Ball_Beside(g);
            Guests.State__Pick_Up("22", Ball, ball.object_Id, Number);
            // This state leaves the ball at (9, 5), which differs from the (8, 6) of the plain
            // idle carry. If one of the three states below wrote a place of its own, the
            // difference would show.
            g._state.To(Id.stun.carry._2, false);
            foreach (int s in new[] { Id.idle.carry_Shy, Id.look_Up.carry, Id.look_Up.carry_Shy })
            {
                g._state.To(s, false);
                Assert.Equal((9f, 5f), Local(ball));
            }
        }

        // ---- letting go ----

        [Fact]
        public void Put_down_the_object_stands_in_the_world_where_the_room_says_and_the_guest_holds_nothing()
        {
            var g = Arrive();
            var ball = Ball_Beside(g);
            Guests.State__Pick_Up("22", Ball, ball.object_Id, Number);
            // The throw charge moves the ball to a front depth table first. Without that step the
            // later check for objects_Back could pass on the depths left by the pick-up.
            g._state.To(Id.jump.throw_Charge, false);
            var at = new Vector2(X(12) + 8f, Y(1));
            // The put-down faces left although the guest faces right, which shows that the
            // direction comes from the call and not from the carrier.
            Guests.State__Pick_Down("22", Ball, Number, at, MyBehaviour.left);

            Assert.False(ball.Term_Carry());
            Assert.Same(mag.objects.root, ball.root.Parent);
            Assert.Equal(at.x, ball.phy.position.world.x, 2);
            Assert.Equal(MyBehaviour.left, ball.phy.direction);
            Assert.Equal(Expected(_Sprite.depth.objects_Back, ball), Depths(ball));
            Assert.Equal((-1, -1, "", -1), (g.objects.kind_Id, g.objects.object_Id, g.objects.parent_Name, g.objects.parent_Id));

            // A second put-down of nothing changes nothing, and the guest can pick the ball up again.
            Guests.State__Pick_Down("22", Ball, Number, new Vector2(X(20), Y(1)), MyBehaviour.right);
            Assert.Equal(at.x, ball.phy.position.world.x, 2);
            Guests.State__Pick_Up("22", Ball, ball.object_Id, Number + 1);
            Assert.True(ball.Term_Carry());
        }

        [Fact]
        public void A_thrown_object_flies_from_the_room_s_point_with_the_thrower_s_speeds()
        {
            var g = Arrive();
            var ball = Ball_Beside(g);
            Guests.State__Pick_Up("22", Ball, ball.object_Id, Number);
            g._state.To(Id._throw.charge, false);
            var at = g.phy.position.world + new Vector2(10f, 4f);
            Guests.State__Throw("22", Ball, Number, at, MyBehaviour.right, 150, 80, 0);

            Assert.False(ball.Term_Carry());
            Assert.Same(mag.objects.root, ball.root.Parent);
            // The speeds are read before any frame runs, because movement in the world would start
            // to change them.
            Assert.Equal((150f, 80f), (ball.phy.speed.x, ball.phy.speed.y));
            Assert.Equal(Expected(_Sprite.depth.objects_Back, ball), Depths(ball));
            Assert.Equal(-1, g.objects.kind_Id);
            Frames(10);
            Assert.True(ball.phy.position.world.x > at.x);
        }

        [Theory]
        [InlineData("ball", 1)]
        [InlineData("ball", -1)]
        [InlineData("bicycle", 1)]
        [InlineData("bicycle", -1)]
        public void One_who_leaves_the_room_carrying_or_riding_puts_the_object_down_in_front_at_its_own_edge_and_the_object_lives_on(string What, int Facing)
        {
            var g = Arrive(Facing);
            bool ride = What == "bicycle";
            Objects__Main o;
            if (ride)
            {
                o = Object_At(_Objects.id._object.bicycle.red, g.phy.position.world);
                Frames(1);
                Guests.State_Ride(o.kind_Id, o.object_Id, "22", 0);
                // Riding is set through the room's state message, with the id written in the
                // invariant culture so the text does not depend on the machine's language
                // settings.
                Room.Deliver(mag, "22", mag.multi.world.method.common.guest.state, Id.bicycle.side.idle.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            else
            {
                o = Ball_Beside(g);
                Guests.State__Pick_Up("22", Ball, o.object_Id, Number);
                g._state.To(Id.idle.carry, false);
            }
            Frames(1);
            // The guest's own width and the object's, both as they are while it carries or rides.
            float at = g.phy.position.world.x + (g.phy.collider._size.width - o.phy.collider._size.width) / 2f * Facing;
            Guests.Remove("22");
            Frames(2);

            // Removing the guest must not destroy what hung under its image, so the object has to
            // be back under the world's own root by now.
            Assert.True(o.root.IsAlive);
            Assert.False(o.Term_Carry());
            Assert.Same(mag.objects.root, o.root.Parent);
            Assert.Equal(at, o.phy.position.world.x, 2);
        }
    }
}
