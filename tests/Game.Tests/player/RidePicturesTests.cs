using Engine;
using Xunit;
using Zuno.Tests.Core;

namespace Zuno.Tests.Player
{
    /// <summary>A ride shows only pictures its atlases hold: standing on it, and moving with it.</summary>
    public class RidePicturesTests : RideFixture
    {
        [Theory]
        [InlineData("bicycle")]
        [InlineData("car")]
        [InlineData("motorcycle")]
        public void A_ride_standing_and_moving_shows_only_named_pictures(string Kind)
        {
            Mount(Kind == "bicycle" ? O.bicycle.red : Kind == "car" ? O.car.red : O.motorcycle.red, 10);
            Frames(2);
            Shown_Pictures.None(Kind + " standing");
            Hold(40, Key.Right);
            Shown_Pictures.None(Kind + " moving");
        }
    }
}
