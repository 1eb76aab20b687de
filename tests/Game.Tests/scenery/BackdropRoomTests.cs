using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Scenery;
using Zuno.Tests.Net;

namespace Zuno.Tests.Scenery
{
    /// <summary>
    /// A host and two clients, each with its own endpoint on the in-process relay: what the host's endpoint was asked
    /// to send is handed to each client's receiver for that message, and what each client then sends is read from its
    /// own endpoint. (The test worlds have no network pages, so the full dispatcher is not in the path.)
    /// </summary>
    public class BackdropRoomTests : GameFixture
    {
        readonly BackdropDevice host, a, b;
        readonly LoopbackRelay host_Relay, a_Relay, b_Relay;

        public BackdropRoomTests()
        {
            host = new BackdropDevice(DataDir);
            a = new BackdropDevice(DataDir);
            b = new BackdropDevice(DataDir);
            // The room names each device by its player.
            foreach (var d in new[] { host, a, b }) d.w.mag.player.mag = d.w.mag;
            host_Relay = Room.In(host.w.mag, "host", "host", "a", "b");
            a_Relay = Room.In(a.w.mag, "a", "host", "b");
            b_Relay = Room.In(b.w.mag, "b", "host", "a");
            Host.FrameTime = 0.05f;
            Host.Frames(1);
        }

        // The relay is one per process: a device acts with its own endpoint in place.
        static void As(LoopbackRelay R) => Network__Multiplayer__Relay.service = R;

        // Hands every backdrop message the host sent since the last call to both clients; how many there were.
        int Relay_From_Host()
        {
            As(host_Relay);
            var sent = Room.Calls(host.w.mag).FindAll(c => c.name == "Background");
            host_Relay.calls.Clear();
            foreach (var (d, r) in new[] { (a, a_Relay), (b, b_Relay) })
            {
                As(r);
                foreach (var c in sent) Receive(d.w.mag, c);
            }
            return sent.Count;
        }

        // A client's dispatcher hands the host's backdrop messages to these receivers, by the message's method.
        static void Receive(Manager Mag, Room.Call C)
        {
            var S = Mag.multi.world.method.server.client;
            var ct = Mag.multi.world.client_Transfer;
            if (C.method == S.weather.change) ct.Weather__Change__Receive(C.data);
            else if (C.method == S.period.change) ct.Period__Change__Receive(C.data);
            else if (C.method == S.background.change) ct.Background__Change__Receive(C.data);
        }

        int Sent_By(BackdropDevice D, LoopbackRelay R)
        {
            As(R);
            return D.Sent();
        }

        [Fact]
        public void One_weather_change_reaches_each_client_once_and_nobody_sends_it_back()
        {
            As(host_Relay);
            host.bg.weather.Change(Background__Weather._id.snow);
            Assert.Equal(1, Relay_From_Host());
            foreach (var (c, r) in new[] { (a, a_Relay), (b, b_Relay) })
            {
                Assert.Equal(Background__Weather._id.snow, c.bg.weather.id);
                Assert.NotNull(c.bg.weather._snow.obj);
                Assert.Equal(0, Sent_By(c, r));
            }
            Assert.Equal(0, Relay_From_Host());
            // A client's own tap changes nothing and sends nothing.
            As(a_Relay);
            a.bg.weather.Change(Background__Weather._id.rain);
            Assert.Equal(Background__Weather._id.snow, a.bg.weather.id);
            Assert.Equal(0, Sent_By(a, a_Relay));
        }
    }
}
