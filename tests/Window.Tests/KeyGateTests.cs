using Engine;
using Engine.Desktop;
using Xunit;

namespace Window.Tests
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
    }
}
