using System.Collections.Generic;
using Engine;
using Xunit;

namespace Zuno.Tests.Player
{
    /// <summary>
    /// What the riding states ask of the rider's body on a bicycle ridden up and down a hill, the slope contacts coming
    /// from the real physics: facing up or down a slope (the vehicles' tilt), and whether a vehicle may jump now.
    /// </summary>
    public class RideSlopeTests : RideFixture
    {
        // A hill on a long floor: three cells of slope rising to the right (columns 34 to 36), its top over columns 37 to
        // 42 with its ground at the bottom of row 4, three cells of slope rising to the left (columns 43 to 45).
        static readonly string[] hill =
        {
            "....................................................................................................",
            "....................................................................................................",
            "..................................../######\\........................................................",
            ".................................../########\\.......................................................",
            "................................../##########\\......................................................",
            "####################################################################################################",
        };

        [Theory]
        // Way, start column and row, the slope met (rising to the right, or to the left) and whether the ride climbs it.
        [InlineData(1, 26, 1, "left", true)]
        [InlineData(-1, 54, 1, "right", true)]
        [InlineData(1, 40, 4, "right", false)]
        [InlineData(-1, 39, 4, "left", false)]
        public void A_rider_faces_uphill_climbing_and_downhill_coming_down_and_may_jump_only_coming_down_or_on_flat_ground(
            int Way, int Start, int Row, string Slope, bool Climbs)
        {
            World(0, hill);
            Mount(O.bicycle.red, Start, Way, Row);
            var seen = new Dictionary<string, HashSet<(bool, bool, bool)>> { ["left"] = new(), ["right"] = new(), ["flat"] = new(), ["air"] = new() };
            var key = Way > 0 ? Key.Right : Key.Left;
            bool jumped = false;
            try
            {
                for (int f = 0; f < 600 && !(jumped && ply.phy.contact.bottom); f++)
                {
                    Engine.Input.FeedKey(key, true);
                    // On the floor beyond the hill, a jump.
                    float x = ply.phy.position.world.x;
                    bool beyond = ply.phy.contact.bottom && ply.phy.position.world.y < Y(2) && (Way > 0 ? x > X(52) : x < X(28));
                    Engine.Input.FeedKey(Key.Space, beyond && !jumped);
                    Frames(1);
                    jumped |= beyond && !ply.phy.contact.bottom;
                    string where = !ply.phy.contact.bottom ? "air" : ply.phy.slope.left.contact ? "left" : ply.phy.slope.right.contact ? "right" : "flat";
                    seen[where].Add((Rides.Term__Angle__Slope_Up(), Rides.Term__Angle__Slope_Down(), Rides.Term__Jump()));
                }
            }
            finally
            {
                Engine.Input.FeedKey(key, false);
                Engine.Input.FeedKey(Key.Space, false);
            }
            Assert.True(jumped, "the bicycle never jumped beyond the hill");
            // Climbing: uphill, and no jump; coming down: downhill, and a jump may start.
            Assert.Equal(new[] { Climbs ? (true, false, false) : (false, true, true) }, seen[Slope]);
            Assert.Empty(seen[Slope == "left" ? "right" : "left"]);
            // Off slopes both tilt tests hold (the vehicles ask them only on a slope); a jump starts from flat ground,
            // and none from the air while the rider moves sideways.
            Assert.Equal(new[] { (true, true, true) }, seen["flat"]);
            Assert.Equal(new[] { (true, true, false) }, seen["air"]);
        }
    }
}
