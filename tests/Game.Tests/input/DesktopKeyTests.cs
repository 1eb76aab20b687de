/*
 * Feeds keyboard keys to a booted game and reads how the six virtual keys of the input manager
 * respond, frame by frame. The cases share one Input_Game, reset by the constructor, and a fed key
 * shows in the flags after the next frame. Flags turns a virtual key's start, keep and end into a
 * short text, so a whole press can be compared as a sequence. The last test follows the input
 * further, to the distance the player moves.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Input;

namespace Zuno.Tests.Input
{
    /// <summary>The keyboard presses the six virtual keys in free play, alongside the fingers and never in a slot of theirs.</summary>
    public class DesktopKeyTests : IClassFixture<Input_Game>
    {
        readonly Input_Game g;
        Input__Manager input => g.input;

        public DesktopKeyTests(Input_Game Game)
        {
            g = Game;
            g.Fresh();
        }

        /// <summary>
        /// Names stand in for the virtual keys because attribute arguments must be constants and
        /// the keys exist only once the game has booted. Any name not listed gives action.
        /// </summary>
        Input__Manager._Key Of(string Name)
        {
            switch (Name)
            {
                case "left": return input._left;
                case "right": return input._right;
                case "up": return input._up;
                case "down": return input._down;
                case "jump": return input.jump;
                default: return input.action;
            }
        }

        /// <summary>
        /// The letters come in a fixed order: "sk" is the first frame of a press, "k" a hold, "e"
        /// the release and an empty text a key at rest.
        /// </summary>
        static string Flags(Input__Manager._Key K) => (K.start ? "s" : "") + (K.keep ? "k" : "") + (K.end ? "e" : "");

        [Theory]
        [InlineData(Key.Left, "left")]
        [InlineData(Key.A, "left")]
        [InlineData(Key.Right, "right")]
        [InlineData(Key.D, "right")]
        [InlineData(Key.Up, "up")]
        [InlineData(Key.W, "up")]
        [InlineData(Key.Down, "down")]
        [InlineData(Key.S, "down")]
        [InlineData(Key.Space, "jump")]
        [InlineData(Key.X, "action")]
        public void A_key_presses_holds_and_releases_its_virtual_key_without_taking_a_touch_slot(Key K, string Virtual)
        {
            var key = Of(Virtual);
            var ids = input.touch_Ids;
            // The slot values are copied before the press and compared after the release, to show
            // that the keyboard left the touch slots as they were.
            var slots = new[] { ids.left, ids.right, ids.up, ids.down, ids.jump, ids.action };
            var seen = new string[4];
            g.Key_Down(K);
            g.Frames(1);
            seen[0] = Flags(key);
            Assert.True(input.is_Input);
            g.Frames(1);
            seen[1] = Flags(key);
            g.Key_Up(K);
            g.Frames(1);
            seen[2] = Flags(key);
            g.Frames(1);
            seen[3] = Flags(key);
            Assert.Equal(new[] { "sk", "k", "e", "" }, seen);
            Assert.Equal(slots, new[] { ids.left, ids.right, ids.up, ids.down, ids.jump, ids.action });
        }

        [Fact]
        public void An_arrow_key_held_while_a_clicked_arrow_is_released_keeps_the_key_held()
        {
            g.Finger(0, g.Screen_Of(g.gp.button_Left_Objs[0]));
            g.Frames(1);
            g.Key_Down(Key.Left);
            g.Frames(1);
            g.Up(0);
            g.Frames(1);
            // The finger is gone but the arrow key still holds the virtual key, so there is no "e"
            // here and the direction stays -1. Both change in the frame after the last holder lets
            // go.
            Assert.Equal("k", Flags(input._left));
            Assert.Equal(-1, input.direction.horizontal);
            g.Key_Up(Key.Left);
            g.Frames(1);
            Assert.Equal("e", Flags(input._left));
            Assert.Equal(0, input.direction.horizontal);
        }

        [Fact]
        public void Both_keys_of_one_virtual_key_release_it_only_when_the_last_is_lifted()
        {
            g.Key_Down(Key.Left);
            g.Frames(1);
            g.Key_Down(Key.A);
            g.Frames(1);
            // The second key joins a press already under way, so the text is "k" and not "sk"; a
            // new start here would count as a second press.
            Assert.Equal("k", Flags(input._left));
            g.Key_Up(Key.Left);
            g.Frames(1);
            Assert.Equal("k", Flags(input._left));
            g.Key_Up(Key.A);
            g.Frames(1);
            Assert.Equal("e", Flags(input._left));
        }

        [Theory]
        [InlineData("menu")]
        [InlineData("hide")]
        [InlineData("toggle")]
        public void Keys_press_nothing_outside_free_play(string State)
        {
            var s = State == "menu" ? _State.menu.main : State == "hide" ? _State.gameplay.hide : _State.gameplay.toggle;
            g.main.State__Set(s);
            g.Key_Down(Key.Right);
            g.Key_Down(Key.Space);
            // A second frame shows that a held key does not get through late either.
            g.Frames(2);
            Assert.Equal(("", "", 0), (Flags(input._right), Flags(input.jump), input.direction.horizontal));
            Assert.False(input.is_Input);
            g.Key_Up(Key.Right);
            g.Key_Up(Key.Space);
            g.Frames(1);
            // The release must not give an "e", since no press was ever started.
            Assert.Equal("", Flags(input._right));
        }

        [Fact]
        public void The_direction_keys_carry_the_player_through_the_world()
        {
            var ply = g.mag.player;
            // Standing, as the game leaves an action: the stand-in of an action an earlier case started with X never
            // ends by itself, and an action takes no direction.
            ply._state.standard.ground._static.Idle(false, 0);
            // The frame lets the idle state settle before the starting position is read.
            g.Frames(1);
            var x = ply.phy.position.world.x;
            // The run goes 100 px/s: a third of a second carries the player two tiles and more.
            g.Key_Down(Key.D);
            g.Frames(20);
            g.Key_Up(Key.D);
            g.Frames(1);
            // Twenty frames are a third of a second, about 33 px at full speed; asking for more
            // than 16 leaves room for a slower start.
            Assert.True(g.mag.player.phy.position.world.x > x + 16f, "the run carried the player " + (g.mag.player.phy.position.world.x - x) + " px, state " + ply.state);
        }
    }
}
