/*
 * Checks how a device language is turned into an index in the server table, and that the table has
 * fourteen entries, some of which share a region.
 */
using Xunit;
using Zuno.Net;

namespace Zuno.Tests.Net
{
    public class NetworkServerTests
    {
        /// <summary>
        /// Runs once before the first test here and puts the table in order; the indexes expected
        /// below depend on it.
        /// </summary>
        static NetworkServerTests() { _Network.Server__Order(); }

        [Theory]
        [InlineData("English", 1, "usw")]
        [InlineData("Hebrew", 13, "eu")]
        [InlineData("ChineseTraditional", 8, "asia")]
        [InlineData("ChineseSimplified", 7, "cn")]
        [InlineData("Hungarian", 3, "eu")]
        [InlineData("Klingon", 0, "us")]
        [InlineData(null, 0, "us")]
        public void First_start_server_follows_the_device_language(string language, int id, string region)
        {
            // An unknown language and null both fall back to index 0.
            int server = _Network.Server__Of_Language(language);
            Assert.Equal(id, server);
            Assert.Equal(region, _Network.servers[server]);
        }

        [Fact]
        public void Fourteen_servers_with_shared_regions()
        {
            var id = _Network.server.id;
            Assert.Equal(14, id.number);
            Assert.Equal(14, _Network.servers.Length);
            Assert.Equal(_Network.servers[id.taiwan], _Network.servers[id.singapore]);
            Assert.Equal(_Network.servers[id.europe], _Network.servers[id.saudi_Arabia]);
        }
    }
}
