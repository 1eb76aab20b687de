using System.Globalization;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Player;
using Zuno.World;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// A guest whose computer is set to Hebrew plays in the room of a host set to English, one device after the other
    /// in one process: the door it opens facing left opens so on the host, from what its room carried. A guest of an
    /// older build, which wrote its minus in its computer's language (Hebrew, Arabic, Persian), is heard too.
    /// </summary>
    public class RoomCultureTests : PhysicsFixture
    {
        static readonly string[] floor =
        {
            "............",
            "............",
            "............",
            "############",
        };

        const string Kind = "common.tile.toggle_State";

        [Theory]
        [InlineData(null)]
        [InlineData("\u200E-1")]
        [InlineData("\u061C-1")]
        [InlineData("\u200E\u22121")]
        [InlineData("\u22121")]
        public void A_door_a_guest_set_to_hebrew_opens_facing_left_opens_so_on_a_host_set_to_english(string Older_Build_Minus)
        {
            var was = CultureInfo.CurrentCulture;
            Vector2 cell;
            int door;
            Room.Call sent;
            try
            {
                // ---- the guest "2", on a computer set to Hebrew: the action key beside a door, facing left ----
                CultureInfo.CurrentCulture = new CultureInfo("he-IL");
                World(0, floor);
                Room.Meet(mag, "1", true);
                Idle_At(6, 1, 8f, MyBehaviour.left);
                cell = Door_In_Front(out door);
                Room.Clear(mag);
                Hold(1, Key.X);
                Frames(2);
                Assert.Equal((1, MyBehaviour.left), Door_At(cell, door));
                sent = Assert.Single(Room.Calls(mag), c => c.name == "Tile_Toggle_State");
            }
            finally { CultureInfo.CurrentCulture = was; }

            // An older build wrote the same message with its computer's minus.
            string data = Older_Build_Minus == null ? sent.data : sent.data.Substring(0, sent.data.LastIndexOf('¦') + 1) + Older_Build_Minus;

            // ---- the host "1", set to English: the same door, shut, until the guest's message comes ----
            Second_Device("host");
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            World(0, floor);
            Room.Meet(mag, "2", false);
            Grid.change.Add(cell, door, "");
            Frames(2);
            Assert.Equal((0, MyBehaviour.middle), Door_At(cell, door));
            Room.Deliver(mag, "2", sent.method, data);
            Frames(1);
            Assert.Equal(0, Peer__Warning.Number("2", Kind));
            Assert.Equal((1, MyBehaviour.left), Door_At(cell, door));
            // This build writes its minus as every device reads it.
            Assert.EndsWith("¦1¦-1", sent.data, System.StringComparison.Ordinal);
        }
    }
}
