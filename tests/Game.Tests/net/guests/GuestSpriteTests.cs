/*
 * Runs guests in a live game and checks what their sprites show: visibility, name, facing, pose,
 * dressing and lights. Each test calls Ground first, which starts the game, lays a flat floor and
 * settles the player. A guest is then placed with Guest_At, or by a host's message in the
 * held-light test, and changed through room messages or direct writes. Frames advances the game,
 * and the asserts read the guest's sprite and image. The sprite's updates and paints counters
 * separate a guest that was skipped, refreshed or repainted, so they are read before the step
 * under test.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.Tests.Player;

namespace Zuno.Tests.Net
{
    /// <summary>A guest drawn: its figure near the view, its name, facing and pose as the room sends them, and gone when it leaves.</summary>
    public class GuestSpriteTests : PhysicsFixture
    {
        const string air = "..............................";
        const string floor = "##############################";

        /// <summary>
        /// Looked up through mag on each use, so nothing is read from it before a test has called
        /// Ground.
        /// </summary>
        Network__Multiplayer__World__Method M => mag.multi.world.method;

        /// <summary>
        /// Has to come first in every test, since mag's world and player are used straight
        /// afterwards. The layout strings run from the top row down, so the floor is the last one.
        /// </summary>
        void Ground()
        {
            Play();
            World(100, air, air, air, floor);
            Idle_At(4, 2);
            Frames(1);
        }

        [Fact]
        public void A_guest_near_the_view_is_drawn_named_and_faced_as_sent_and_goes_when_it_leaves()
        {
            Ground();
            var g = Guest_At("22", 8, 2, Id.idle.standard, 8f, MyBehaviour.right);
            // The name is written after the guest was added, so the label has to pick it up on the
            // next frame.
            g.account.user_Name = "Mia";
            Frames(1);
            var s = g.sprite;
            Assert.NotNull(s.figure);
            Assert.True(s.root.activeSelf);
            Assert.Equal("Mia", s.name_Label.text);
            // The guest's image and the figure's image are one object, which is why the other
            // tests may check either. Facing right reads as a sideways scale of 1, facing left as
            // -1.
            Assert.Same(s.figure.image, g.image);
            Assert.Equal(1f, s.figure.image.root.transform.localScale.x);

            // The room turns it left and sets it running: the figure follows on the next frame.
            Room.Deliver(mag, "22", M.common.guest.direction, MyBehaviour.left.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Room.Deliver(mag, "22", M.common.guest.state, Id.run.standard.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Frames(1);
            Assert.Equal((-1f, Id.run.standard), (s.figure.image.root.transform.localScale.x, s.figure.state));

            // Kept in a local because removal destroys the object, and the check below asks
            // whether that very object is still alive.
            var root = s.root;
            mag.guest.Remove("22");
            Assert.False(root.IsAlive);
            Assert.Null(g.image);
        }

        [Theory]
        [InlineData(1, true)]
        [InlineData(3, false)]
        public void A_guest_is_placed_within_the_view_and_one_tile_beyond_and_hidden_further_out(int Tiles_Out, bool Shown)
        {
            Ground();
            var cam = mag.camera;
            // Starts in the player's own column and visible, so that being hidden later is a real
            // change.
            var g = Guest_At("22", 4, 2, Id.idle.standard);
            Frames(1);
            Assert.True(g.sprite.root.activeSelf);
            // Just outside the view's edge, by whole tiles.
            float half = cam.orthographic_Size * 0.5f * _Screen.width;
            // The player's position stands in for the middle of the view, and half is the distance
            // from there to its edge.
            var p = mag.player.phy.position.world;
            // Tiles_Out of 1 puts the guest half a tile past the edge, which is still drawn; 3
            // puts it two and a half tiles past, which is not.
            g.phy.position.world = new Vector2(p.x + half + (Tiles_Out - 0.5f) * Px, p.y);
            int before = g.sprite.updates;
            Frames(1);
            Assert.Equal(Shown, g.sprite.root.activeSelf);
            // A hidden guest must also skip its update: the counter may rise only in the case that
            // is shown.
            Assert.Equal(Shown, g.sprite.updates > before);
        }

        [Fact]
        public void A_dressing_change_repaints_the_figure_and_a_state_of_no_catalogue_shows_the_idle_pose()
        {
            Ground();
            var g = Guest_At("22", 6, 2, Id.idle.standard);
            Frames(1);
            var t = _Dressing._type;
            int hat = g.dressing_Id[t.hat];
            // Picks a hat that differs from the one worn, so the change is never empty: wearing 1
            // gives 2, wearing anything else gives 1.
            int other = hat == 1 ? 2 : 1;
            Assert.True(mag.guest.Dressing_Set_Receive("22", t.hat, other));
            Frames(1);
            Assert.Equal(other, g.sprite.figure.dressing_Id[t.hat]);
            // Written straight into the field, because the state's To method drops ids outside the
            // catalogue. The sprite itself must therefore cope with an id it has no pose for.
            g.state = 100000;
            Frames(1);
            Assert.Equal(Id.idle.standard, g.sprite.figure.state);
        }

        [Fact]
        public void A_frame_an_entry_draws_on_one_part_stays_through_the_next_frames()
        {
            Ground();
            var g = Guest_At("22", 6, 2, Id.idle.standard);
            Frames(1);
            // Wiping after a sneeze: the entry puts the tissue at its second frame over the state's first.
            Room.Deliver(mag, "22", M.common.guest.state, Id.sneeze.end.standard.ToString(System.Globalization.CultureInfo.InvariantCulture));
            var held = g.image.handheld_Sprites[0];
            // Read before any frame has run: the second step is drawn while the message is
            // handled, and the three frames after it must not paint the state's first step over
            // it.
            string wiping = held.spriteName;
            Assert.Equal(2, g.image._handheld.sprite[0].step);
            Frames(3);
            Assert.Equal(Id.sneeze.end.standard, g.sprite.shown_State);
            Assert.Equal((2, wiping), (g.image._handheld.sprite[0].step, held.spriteName));
        }

        [Fact]
        public void Out_of_hiding_a_guest_in_a_lamp_hat_shines_again()
        {
            Ground();
            mag.bg.period.is_Night = true;
            var g = Guest_At("22", 6, 2, Id.idle.standard);
            Assert.True(mag.guest.Dressing_Set_Receive("22", _Dressing._type.hat, _Dressing._id.hat.miner.orange));
            Frames(30);
            var head = g.image.head;
            Assert.True(head.hat_Trilinear_Root.activeInHierarchy);
            Room.Deliver(mag, "22", M.common.guest.state, Id.hide.hidden.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Frames(10);
            Assert.False(head.hat_Trilinear_Root.activeInHierarchy);
            Room.Deliver(mag, "22", M.common.guest.state, Id.idle.standard.ToString(System.Globalization.CultureInfo.InvariantCulture));
            // Checked before a frame runs, so taking the new state is what switches the hat's
            // light root back on. Its brightness is only checked after the next frame.
            Assert.True(head.hat_Trilinear_Root.activeInHierarchy);
            Frames(1);
            Assert.True(g.sprite.figure.beam_Alpha > 0f);
            Assert.True(head.hat_Trilinear_Sprite.color.a > 0f);
        }
    

        /// <summary>
        /// These names are only keys: the test turns "torch" into the red torch and any other text
        /// into the green flower, so a new row needs its own mapping there.
        /// </summary>
        public static TheoryData<string> Lights => new TheoryData<string> { "torch", "glowing flower" };

        [Theory]
        [MemberData(nameof(Lights))]
        public void A_guest_standing_still_with_a_held_light_lights_up_at_nightfall_and_goes_dark_at_daybreak(string Item)
        {
            Ground();
            // This device joined the host's room; the host brings in another player holding the light.
            Room.In(mag, "2", "1");
            var h = _Dressing._id.handheld;
            int item = Item == "torch" ? h.torch.red : h.flower.single.green;
            var dressing = _Dressing.Default();
            dressing[_Dressing._type.handheld] = item;
            var at = new Vector2(X(7) + 8f, Y(2));
            // The game's own sender builds the text, so this test follows the add message's format
            // if it changes.
            string add = mag.multi.world.server_Invite.common.Guest__Add__Send("2", "3", at, MyBehaviour.right, Id.idle.standard, -1, -1, "", -1,
                _Dressing.Id_To_String(dressing));
            Room.Deliver(mag, "1", M.server.client.guest.add, add);
            var g = mag.guest.guests.Find(x => x.name == "3");
            Assert.NotNull(g);
            Frames(2);
            var light = g.image.handheld_Trilinear_Sprite;
            Assert.False(light.gameObject.activeInHierarchy);
            // Taken while the light is still dark. Both period changes below must leave it as it
            // is, which proves the light switches without the figure being repainted.
            int paints = g.sprite.paints;

            Room.Deliver(mag, "1", M.server.client.period.change, Background__Period._id.night.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Frames(1);
            var l = mag.tile_Sprite.effect._light;
            // The torch expects the small red circle and the flower the mini green one; the
            // opacity comes from the shared light alpha in both cases.
            int size = Item == "torch" ? l.circle.size.small : l.circle.size.mini;
            var c = Item == "torch" ? l._color.red : l._color.green;
            Assert.True(light.gameObject.activeInHierarchy && light.enabled, "no light at nightfall");
            Assert.Equal(("Player_Handheld_Light_Circle", true, size, size), (light.spriteName, light.Exists, light.width, light.height));
            Assert.Equal((c.r, c.g, c.b, l.alpha), (light.color.r, light.color.g, light.color.b, light.color.a));
            // The guest did nothing: the period alone turned the light on.
            Assert.Equal(paints, g.sprite.paints);

            Room.Deliver(mag, "1", M.server.client.period.change, Background__Period._id.morning.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Frames(1);
            Assert.False(light.gameObject.activeInHierarchy, "still lit after daybreak");
            Assert.Equal(paints, g.sprite.paints);
        }
    }
}
