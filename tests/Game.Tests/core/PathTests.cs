using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    // The server paths read their base address from the settings store, so a private data folder is set up first.
    public class PathTests : GameFixture
    {
        [Fact]
        public void Server_scripts_hang_off_one_base_address()
        {
            var server = _Path.url.server;
            Assert.EndsWith("/", server.root, System.StringComparison.Ordinal);
            Assert.Equal(server.root + "user/login__submit.php", server.account.login.submit);
            Assert.Equal(server.root + "creation/world_cloud/common/upload__database.php", server.world_Cloud.upload.database);
            Assert.Equal(server.world_Cloud.root + "search__date_keyword.php", server.world_Cloud.search.date_Keyword);
            Assert.Equal(_Path.url.homepage.english + "/jp", _Path.url.homepage.japanese);
        }
    }
}
