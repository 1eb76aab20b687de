using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.UI;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// The host answers a client's ask for a profile (its own or a guest's): to the asker alone, and at the pace the
    /// room's other requests keep, whatever a modified game sends. The asks come through the in-process relay from the
    /// other devices, as the host's room receives them.
    /// </summary>
    public class ProfileAnswerTests : UiFixture
    {
        Network__Multiplayer__World__Method M => mag.multi.world.method;

        /// <summary>What one other device hears of the room: the profile answers that reach it, by whom they are for.</summary>
        sealed class Heard : Quiet_Relay_Listener
        {
            public int profile;
            public readonly List<string> asker = new List<string>();
            public override void OnReceive(int Method, string Sender, string Data)
            {
                if (Method != profile) return;
                asker.Add(Data.Split('¦')[0]);
            }
        }

        static int Warnings() => Zuno.Tests.World.TileWorld.Warnings();

        [Fact]
        public void A_flood_of_profile_asks_is_answered_to_the_asker_alone_and_no_faster_than_the_rooms_other_requests()
        {
            Play();
            Seconds(1);
            // This device hosts "2" and "3", both let in.
            var devices = Room.Devices(mag, new LoopbackRelayHub(), "1", "1", "2", "3");
            var two = new Heard { profile = M.server.client.guest.profile.main };
            var three = new Heard { profile = two.profile };
            int warnings = Warnings();

            // A modified game on "2" asks 2,000 times at once, for the host's profile and for its guest "3"'s.
            for (int i = 0; i < 2000; i++) devices["2"].Send(Protocol.Relay.To_Master, "", M.client.guest.profile.request, i % 2 == 0 ? "1" : "3");
            Host.Frames(2);
            devices["2"].Pump(two);
            devices["3"].Pump(three);
            Assert.Empty(three.asker);
            Assert.All(two.asker, a => Assert.Equal("2", a));
            int first = two.asker.Count;
            // A joiner asks once for everyone in a full room at once; that much is answered.
            Assert.InRange(first, Protocol.Relay.Max_Players - 1, Protocol.Relay.Max_Players + 1);
            // The refused asks are counted and said in a few lines.
            Assert.InRange(Warnings() - warnings, 1, 6);
            Assert.Equal(2000 - first, Peer__Warning.Number("2", Network__Multiplayer__World__Server__Transfer.profile_Pace_Kind));

            // A second on, the asker gets about as many answers as the pace gives in a second.
            Seconds(1);
            for (int i = 0; i < 100; i++) devices["2"].Send(Protocol.Relay.To_Master, "", M.client.guest.profile.request, "1");
            Host.Frames(2);
            devices["2"].Pump(two);
            devices["3"].Pump(three);
            Assert.Empty(three.asker);
            float rate = Network__Multiplayer__World__Server__Transfer.profile_Rate;
            Assert.InRange(two.asker.Count - first, (int)rate - 1, (int)rate + 2);
        }
    }
}
