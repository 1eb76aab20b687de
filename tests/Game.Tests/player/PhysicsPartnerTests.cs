/*
 * Runs single frames of a player leading hand in hand and checks what becomes of the guests linked
 * to it by name. Lead comes first, since it builds the world and places the player whose position
 * Partner reads. The `user.back` names form the chain: the leader's names the first guest, and a
 * guest's own names the next.
 */
using Engine;
using Xunit;
using Zuno.Net;
using Zuno.Tests.Net;

namespace Zuno.Tests.Player
{
    /// <summary>A leader pulls the local copies of its hand-in-hand partners along and lets go of one left too far behind.</summary>
    public class PhysicsPartnerTests : PhysicsFixture
    {
        Guest__Main Partner(string Name, float Dx, string Back = "")
        {
            var p = ply.phy.position.world;
            var g = Guest(Name, new Vector2(p.x + Dx, p.y), 1, Id.hand_In_Hand.back.idle.standard);
            // Set by hand so the guest counts as standing; the last case clears it to make the
            // partner jump.
            g.phy.contact.bottom = true;
            g.__state._hand_In_Hand.user.back = Back;
            return g;
        }

        /// <summary>
        /// Column -2 puts layout column 2, where the player stands, in world column 0, so a partner
        /// 20 to the left is across the seam.
        /// </summary>
        void Lead(int Column, string Back)
        {
            World(Column, "......", "......", "######");
            Idle_At(2, 1);
            Enter(Id.hand_In_Hand.front._front.idle);
            ply.__state._hand_In_Hand.user.back = Back;
            // The next step runs its collision check, as after a tile change.
            ply.phy.is_Refresh = true;
        }

        /// <summary>
        /// The spacing is 14: -20 is drawn in to -14, while -10 is already nearer and stays.
        /// </summary>
        [Theory]
        [InlineData(100, -20f, -14f)]
        [InlineData(100, -10f, -10f)]
        [InlineData(100, 20f, 14f)]
        [InlineData(-2, -20f, -14f)]
        public void A_partner_farther_than_the_spacing_is_pulled_to_it_the_short_way(int Column, float Dx, float After)
        {
            Lead(Column, "b");
            var g = Partner("b", Dx);
            float w = W * Px;
            if (g.phy.position.world.x < 0f) g.phy.position.world = new Vector2(g.phy.position.world.x + w, g.phy.position.world.y);
            Frames(1);
            float d = g.phy.position.world.x - ply.phy.position.world.x;
            if (d > w / 2f) d -= w;
            Assert.Equal(After, d, 3);
        }

        /// <summary>
        /// 33 is let go and 32 is still held. In the last row the partner is 20 away across the
        /// seam, though the raw x difference is nearly the world's width.
        /// </summary>
        [Theory]
        [InlineData(100, 33f, true)]
        [InlineData(100, 32f, false)]
        [InlineData(-2, 20f, false)]
        public void A_partner_farther_than_the_release_distance_is_let_go(int Column, float Behind, bool Let_Go)
        {
            Lead(Column, "b");
            var g = Partner("b", 0f);
            float w = W * Px;
            // The remainder keeps its sign in C#, so w is added before the second one: -12 becomes
            // w - 12.
            g.phy.position.world = new Vector2(((ply.phy.position.world.x - Behind) % w + w) % w, g.phy.position.world.y);
            // Only the release is looked at: no pull this frame.
            ply.phy.is_Refresh = false;
            Frames(1);
            Assert.Equal(Let_Go, Entries().Contains("Standard__Action__Hand__Hand_In_Hand.Relieve__Distance()"));
        }

        /// <summary>
        /// The names run b, c, b, so following them without a stop would never end.
        /// </summary>
        [Fact]
        public void A_chain_whose_names_loop_is_walked_once()
        {
            Lead(100, "b");
            var b = Partner("b", -20f, "c");
            var c = Partner("c", -40f, "b");
            Frames(1);
            Assert.Equal((1, 1), (b.physics.updates, c.physics.updates));
        }

        [Fact]
        public void A_standing_partner_left_without_ground_jumps_with_its_look_and_its_user_hears_the_jump()
        {
            Lead(100, "b");
            var b = Partner("b", -20f);
            b.state = Id.hand_In_Hand.back.idle.up;
            b.phy.contact.bottom = false;
            Frames(1);
            Assert.Equal(new[] { "Jump__Back__Up" }, b._state.hand_In_Hand.calls);
            Assert.Equal(Id.hand_In_Hand.back.jump.up, b.state);
            Assert.Contains(Room.Calls(mag), x => x.name == "State__To" && x.text == "b" && x.a == Id.hand_In_Hand.back.jump.up);
        }
    }
}
