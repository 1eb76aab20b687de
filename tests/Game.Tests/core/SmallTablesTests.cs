using Xunit;
using Zuno;

namespace Game.Tests.core
{
    public class SmallTablesTests
    {
        static SmallTablesTests()
        {
            int c = -1;
            MyBehaviour.Orders(ref c, _User.gender._id);
        }

        [Theory]
        [InlineData("Male", 0)]
        [InlineData("Female", 1)]
        [InlineData("male", 2)]
        [InlineData("MALE", 2)]
        [InlineData("Male ", 2)]
        [InlineData("", 2)]
        [InlineData(null, 2)]
        public void Gender_words_map_exactly_and_anything_else_is_unknown(string word, int id)
        {
            Assert.Equal(id, _User.Gender__String_To_Id(word));
        }

        [Theory]
        [InlineData(0, "Male")]
        [InlineData(1, "Female")]
        [InlineData(2, "Unknown")]
        [InlineData(-1, "Unknown")]
        [InlineData(7, "Unknown")]
        public void Gender_ids_map_to_words_and_back(int id, string word)
        {
            Assert.Equal(word, _User.Gender__Id_To_String(id));
            if (id >= 0 && id <= 2) Assert.Equal(id, _User.Gender__String_To_Id(word));
        }

        [Fact]
        public void Local_folders_are_composed_below_the_data_folder()
        {
            var local = new _Path.Local();
            local.Set("P");
            Assert.Equal("P/Save/Creation/Unlock/Dressing/Color_Eyelid", local._unlock._dressing._color.eyelid);
            Assert.Equal("P/Temporary/Photo", local.photo);
            Assert.Equal("P/Save/Creation/Unlock/Tile", local._unlock.tile);
        }

        [Fact]
        public void Server_scripts_hang_off_one_base_address()
        {
            var server = _Path.url.server;
            Assert.EndsWith("/", server.root);
            Assert.Equal(server.root + "user/login__submit.php", server.account.login.submit);
            Assert.Equal(server.root + "creation/world_cloud/common/upload__database.php", server.world_Cloud.upload.database);
            Assert.Equal(server.world_Cloud.root + "search__date_keyword.php", server.world_Cloud.search.date_Keyword);
            Assert.Equal(_Path.url.homepage.english + "/jp", _Path.url.homepage.japanese);
        }
    }
}
