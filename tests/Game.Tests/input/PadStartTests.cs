using Engine;
using Xunit;
using Zuno.Tests.UI;

namespace Zuno.Tests.Input
{
    /// <summary>
    /// The pad's buttons, jump and action in a game just started: no finger is theirs yet. Each case boots its own
    /// game, as a class sharing one would have lifted fingers already.
    /// </summary>
    public class PadStartTests : UiFixture
    {
        [Fact]
        public void The_first_finger_lifted_in_play_releases_no_key_it_never_pressed()
        {
            Play();
            var input = mag.input;
            // The game's first touch: a tap on the sky over the player.
            var p = mag.player.phy.position.world;
            Host.Tap(mag.camera.cameras[mag.camera._id._default].WorldToScreenPoint(new Vector2(p.x, p.y + 48f)));
            foreach (var (name, key) in new[] { ("up", input._up), ("down", input._down), ("left", input._left), ("right", input._right), ("jump", input.jump), ("action", input.action) })
                Assert.False(key.end, "the lift released " + name);
        }
    }
}
