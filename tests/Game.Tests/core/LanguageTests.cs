using System.Text;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    /// <summary>
    /// Test classes of one xUnit collection do not run in parallel, which matters here because the
    /// texts and the database reader are static.
    /// </summary>
    [Collection("Assets")]
    public class LanguageTests
    {
        static LanguageTests()
        {
            // Runs once, before the first test touches the class. The counter is reset between the
            // trees because Orders changes it by reference.
            int c = -1;
            MyBehaviour.Orders(ref c, _Language.type);
            c = -1;
            MyBehaviour.Orders(ref c, _Language.database.column);
            _Language.Order__Type();
            _Language.Order__Id();
        }

        /// <summary>
        /// Valid ids run from 0 to 31. The values just outside, -1 and 32, fall back to the
        /// Chinese_Simplified name.
        /// </summary>
        [Theory]
        [InlineData(-1, "Chinese_Simplified")]
        [InlineData(32, "Chinese_Simplified")]
        [InlineData(0, "English")]
        [InlineData(12, "Hebrew")]
        [InlineData(30, "Ukranian")]
        [InlineData(31, "Vietnamese")]
        public void Id__To__Data_Name(int id, string name)
        {
            Assert.Equal(name, _Language.Id__To__Data_Name(id));
        }

        [Fact]
        public void Groups_and_texts_are_numbered_as_listed()
        {
            var type = _Language.text.type;
            var id = _Language.text.id;
            Assert.Equal(32, _Language.type.number);
            Assert.Equal(105, _Language.texts.Length);
            // A group is numbered before the groups inside it: menu is 17, its world 18 and that
            // one's _new 19.
            Assert.Equal((2, 17, 18, 19, 24, 25, 46, 100, 101, 102, 103, 104), (type.title, type.menu, type._menu.world, type._menu._world._new,
                type._menu.unlock_Tile, type._menu.unlock_Dressing, type.network.common.transfer, type.network.multiplayer.client.disconnect, type.save_Failure,
                type.open_Failure, type.shared_Server, type.text_Tile));
            // Text ids start again in each group, so user_Name, loading and no can all be 1.
            Assert.Equal((1, 1, 1), (id.main.user_Name, id.init.loading, id.message.no));
            Assert.Equal(12, id.menu._world.__new.select_Geology);
            Assert.Equal((1, 1), (id.menu._unlock.tile.buy_All, id.menu._unlock.dressing.buy_All));
            Assert.Equal(8, id.menu._setting._language.english);
            Assert.Equal((6, 0), (id.network.multiplayer.common.menu.guest_Profile.kick_Confirm.content,
                id.network.multiplayer.common.menu.guest_Profile._detail.title));
            Assert.Equal(5, id.network.multiplayer.client.disconnect.kick.content);
            Assert.Equal(4, id.network.common.multiplayer.setting.rule);
        }

        [Fact]
        public void Every_group_holds_its_listed_count_and_the_walk_meets_groups_in_order()
        {
            int[] lengths = _Language.Text.group_Lengths;
            Assert.Equal(105, lengths.Length);
            for (int g = 0; g < lengths.Length; g++) Assert.Equal(lengths[g], _Language.texts[g].Length);
            Assert.Equal((2, 17, 49, 33, 22, 6, 6, 1, 1, 1), (_Language.texts[0].Length, _Language.texts[3].Length, _Language.texts[4].Length,
                _Language.texts[34].Length, _Language.texts[84].Length, _Language.texts[100].Length, _Language.texts[101].Length, _Language.texts[102].Length,
                _Language.texts[103].Length, _Language.texts[104].Length));
            int all = 0;
            foreach (int n in lengths) all += n;
            // The lengths must add up to the number of ids counted in the tree, so an id added
            // without raising its group's length fails here.
            Assert.Equal(all, Id_Tree.Count(_Language.text.id));
        }

        // Two header lines, then each group's "#" row and its text rows, with a note row between groups.
        static string Table(int groups)
        {
            var sb = new StringBuilder("head 1\nhead 2\n");
            for (int g = 0; g < groups; g++)
            {
                for (int k = 0; k < _Language.Text.group_Lengths[g]; k++)
                {
                    // The first cell holds "#" only on a group's first row, and two name cells
                    // follow, so language l sits in column 3 + l counted from zero. Group 4, text
                    // 48, language 12 reads g4t48L12.
                    sb.Append(k == 0 ? "#" : "").Append("\tname\tname");
                    for (int l = 0; l < 32; l++) sb.Append('\t').Append("g").Append(g).Append('t').Append(k).Append('L').Append(l);
                    sb.Append('\n');
                }
                sb.Append("note between groups\n\n");
            }
            return sb.ToString();
        }

        static void SetWith(string table, int language)
        {
            var saved = _Database.read_Text;
            try
            {
                // Any other path gives null. The finally block restores the static reader even
                // when Set throws.
                _Database.read_Text = path => path == "DataBase/Common/Database__Language" ? table : null;
                _Language.Set(language);
            }
            finally { _Database.read_Text = saved; }
        }

        [Fact]
        public void Set_reads_the_language_column_of_each_group_and_a_bad_table_loses_nothing_it_need_not()
        {
            // A table of 101 groups fills 0 to 100, so g100t5 is the last text of the last group
            // in it.
            SetWith(Table(101), 0);
            Assert.Equal("g0t0L0", _Language.texts[_Language.text.type.main][_Language.text.id.main.game_Name]);
            Assert.Equal("g100t5L0", _Language.texts[100][5]);
            // The parsed table is released once the texts are taken out.
            Assert.Null(_Language.db);

            SetWith(Table(101), 12);
            Assert.Equal("g4t48L12", _Language.texts[4][48]);

            // Without a table the earlier texts stay: language 0 is asked for, yet the text of
            // language 12 is still there.
            SetWith(null, 0);
            Assert.Equal("g4t48L12", _Language.texts[4][48]);

            // This table ends after group 49. The groups it lacks become empty strings instead of
            // keeping their language 12 texts from the step before.
            SetWith(Table(50), 1);
            Assert.Equal("g49t0L1", _Language.texts[49][0]);
            Assert.Equal("", _Language.texts[50][0]);
            Assert.Equal("", _Language.texts[100][5]);
        }
    }
}
