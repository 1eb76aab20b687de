using Engine;
using Engine.Desktop;
using Microsoft.Xna.Framework.Input;
using Xunit;

namespace Zuno.Tests.Window
{
    public sealed class KeyGateTests
    {
        [Fact]
        public void Keys_pass_while_nobody_types()
        {
            var g = new KeyGate();
            Assert.True(g.Pass(Key.Left, true, false));
            Assert.False(g.Pass(Key.Left, false, false));
        }

        [Fact]
        public void A_key_held_while_typing_stays_away_until_let_go()
        {
            var g = new KeyGate();
            Assert.False(g.Pass(Key.A, true, true));
            // Typing ended but the key is still down: the game must not see a fresh press.
            Assert.False(g.Pass(Key.A, true, false));
            Assert.False(g.Pass(Key.A, false, false));
            Assert.True(g.Pass(Key.A, true, false));
        }

        [Fact]
        public void The_escape_that_cancels_typing_is_not_also_the_back_key()
        {
            var g = new KeyGate();
            g.Swallow(Key.Escape);
            Assert.False(g.Pass(Key.Escape, true, false));
            Assert.False(g.Pass(Key.Escape, false, false));
            Assert.True(g.Pass(Key.Escape, true, false));
            Assert.True(g.Pass(Key.Space, true, false));
        }

        // What the game sees in the frames after a key event between two polls, the key up at each of those polls.
        [Theory]
        // Pressed and let go between two frames: down in the next frame (began), up in the one after (ended).
        [InlineData(Keys.Up, Key.Up, false, false, "down up")]
        [InlineData(Keys.NumPad4, Key.Digit4, false, false, "down up")]
        // While the player types the tap is text, not a key of the game.
        [InlineData(Keys.Up, Key.Up, true, false, "up up")]
        // A key the game already saw down (the event is a key repeat) just ends when it is found let go.
        [InlineData(Keys.Up, Key.Up, false, true, "up up")]
        public void A_key_tapped_between_two_frames_arrives_as_one_frame_down(Keys Pressed, Key Game_Key, bool Typing, bool Held_Before, string Seen)
        {
            var g = new KeyGate();
            if (Held_Before) Assert.True(g.Pass(Game_Key, true, false));
            g.Pressed(Pressed);
            string first = g.Pass(Game_Key, false, Typing) ? "down" : "up";
            string second = g.Pass(Game_Key, false, false) ? "down" : "up";
            Assert.Equal(Seen, first + " " + second);
        }
    }
}
