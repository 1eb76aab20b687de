using System.Globalization;
using Engine;
using Xunit;

namespace Zuno.Tests.scenery
{
    /// <summary>
    /// A host and two clients in one process: what the host's passage sends is handed to each client's receiver
    /// as the room hands it on (decimal text). The room itself is not in this build; its relay is this hand-off.
    /// </summary>
    public class BackdropRoomTests : GameFixture
    {
        readonly BackdropDevice host, a, b;

        public BackdropRoomTests()
        {
            host = new BackdropDevice(DataDir);
            a = new BackdropDevice(DataDir);
            b = new BackdropDevice(DataDir);
            host.w.mag.multi.mode.state = host.w.mag.multi.mode.server;
            foreach (var c in new[] { a, b }) c.w.mag.multi.mode.state = c.w.mag.multi.mode.client;
            Host.FrameTime = 0.05f;
            Host.Frames(1);
        }

        // Hands every backdrop message a device sent since the last call to the others; returns how many were relayed.
        int Relay(BackdropDevice From, params BackdropDevice[] To)
        {
            var sent = From.passage.calls.FindAll(c => c.name == "Background");
            From.passage.calls.Clear();
            foreach (var c in sent)
                foreach (var d in To) Receive(d, c.text, c.a.ToString(CultureInfo.InvariantCulture));
            return sent.Count;
        }

        static void Receive(BackdropDevice D, string Kind, string Text)
        {
            if (Kind == "weather") D.bg.weather.Receive(Text);
            else if (Kind == "period") D.bg.period.Receive(Text);
            else D.bg.bg.Receive(Text);
        }

        [Fact]
        public void One_weather_change_reaches_each_client_once_and_nobody_sends_it_back()
        {
            host.bg.weather.Change(Background__Weather._id.snow);
            Assert.Equal(1, Relay(host, a, b));
            foreach (var c in new[] { a, b })
            {
                Assert.Equal(Background__Weather._id.snow, c.bg.weather.id);
                Assert.NotNull(c.bg.weather._snow.obj);
                Assert.Equal(0, Relay(c, host, a, b));
            }
            // A client's own tap changes nothing and sends nothing.
            a.bg.weather.Change(Background__Weather._id.rain);
            Assert.Equal(Background__Weather._id.snow, a.bg.weather.id);
            Assert.Equal(0, a.Sent());
        }

        [Theory]
        [InlineData("background", "9")]
        [InlineData("period", "x")]
        [InlineData("weather", "-1")]
        public void A_bad_message_from_a_peer_changes_nothing(string Kind, string Text)
        {
            Log.Clear();
            Receive(a, Kind, Text);
            Assert.Equal(new[] { 0, 0, 0 }, new[] { a.bg.bg.id, a.bg.period.id, a.bg.weather.id });
            Assert.Equal(1, Log.WarningCount);
            Assert.Equal(0, a.Sent());
        }
    }
}
