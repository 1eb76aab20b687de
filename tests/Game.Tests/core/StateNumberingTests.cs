/*
 * Pins the main-state ids that Init__State writes into the static _State tree, and the Main tests
 * that depend on them. The static constructor numbers the tree before a case reads it. Leaves
 * gathers the ids by reflection to prove there are no gaps or repeats, while Named_Ids fixes
 * chosen states to exact numbers. The remaining tests cover numbering a second time, the group
 * ranges, the remembered state and the sets of states that Main recognises. Since the numbering is
 * consecutive, a state added in the middle moves each later id, and the numbers here must move
 * with it.
 */
using System.Collections.Generic;
using System.Reflection;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    /// <summary>The main-state ids: consecutive depth-first numbering, the group markers and the range tests built on them.</summary>
    public class StateNumberingTests
    {
        /// <summary>
        /// Named_Ids reads the ids while xUnit is still gathering cases. As a static member of this
        /// class it cannot run before this constructor has finished, so it sees numbered ids rather
        /// than zeros.
        /// </summary>
        static StateNumberingTests() => new Init__State().Init();

        /// <summary>
        /// Walks the tree depth first: a public int field is a leaf, a field of a class type is a
        /// branch to follow, and strings and other value types are passed over. A branch left null
        /// would throw on GetType. Only fields are seen, so a marker such as gameplay.start, which
        /// shares id 4 with gameplay.active, must not be a public int instance field, or the id
        /// would be gathered twice.
        /// </summary>
        static void Leaves(object Tree, List<int> Into)
        {
            foreach (var f in Tree.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                if (f.FieldType == typeof(int)) Into.Add((int)f.GetValue(Tree));
                else if (f.FieldType.IsClass && f.FieldType != typeof(string)) Leaves(f.GetValue(Tree), Into);
            }
        }

        [Fact]
        public void Every_leaf_has_its_own_id_from_0_to_238()
        {
            // These two ids sit directly on _State, outside the four trees walked below, so they
            // are put in by hand. A new top-level state or tree has to be added here too, or the
            // count falls short of _State.number.
            var ids = new List<int> { _State.init, _State.loading_Animation };
            Leaves(_State._update, ids);
            Leaves(_State.gameplay, ids);
            Leaves(_State.menu, ids);
            Leaves(_State.network, ids);
            Assert.Equal(239, ids.Count);
            // A table by state has a row for every id.
            Assert.Equal(ids.Count, _State.number);
            // Once sorted, each id must equal its index, which rules out gaps and repeats
            // together: 0, 1, 1 would fail at index 2. Sorting drops the order of declaration, so
            // that is left to the named ids below.
            ids.Sort();
            for (int i = 0; i < ids.Count; i++) Assert.Equal(i, ids[i]);
        }

        /// <summary>
        /// Each row holds a name, the id as numbered now and the id expected. Many rows sit on
        /// group edges, where one range stops and the next begins: gameplay ends at 20 and
        /// menu.gameplay_Start is 21, menu ends at 92 and network.start is 93. A state added just
        /// before crocodile_Dentist would make it 19 and push each later row up by one.
        /// </summary>
        public static IEnumerable<object[]> Named_Ids()
        {
            var g = _State.gameplay;
            var m = _State.menu;
            var n = _State.network;
            yield return new object[] { "init", _State.init, 0 };
            yield return new object[] { "loading_Animation", _State.loading_Animation, 1 };
            yield return new object[] { "_update.new_Version", _State._update.new_Version, 3 };
            yield return new object[] { "gameplay.active", g.active, 4 };
            yield return new object[] { "gameplay.start", g.start, 4 };
            yield return new object[] { "gameplay.crocodile_Dentist", g.crocodile_Dentist, 18 };
            yield return new object[] { "gameplay.end", g.end, 20 };
            yield return new object[] { "menu.gameplay_Start", m.gameplay_Start, 21 };
            yield return new object[] { "menu._tile.keyboard", m._tile.keyboard, 24 };
            yield return new object[] { "menu.gameplay_End", m.gameplay_End, 29 };
            yield return new object[] { "menu.menu_Start", m.menu_Start, 30 };
            yield return new object[] { "menu._world.save_Progress", m._world.save_Progress, 39 };
            yield return new object[] { "menu._world.slot.candy_Not_Enough", m._world.slot.candy_Not_Enough, 48 };
            yield return new object[] { "menu.unlock.dressing._type.candy_Not_Enough", m.unlock.dressing._type.candy_Not_Enough, 67 };
            yield return new object[] { "menu._setting.advertise", m._setting.advertise, 81 };
            yield return new object[] { "menu.menu_End", m.menu_End, 92 };
            yield return new object[] { "network.start", n.start, 93 };
            yield return new object[] { "join.data_Transfer", n.single._multiplayer.world.join.data_Transfer, 117 };
            yield return new object[] { "beside.join.data_Transfer", n.single._multiplayer.beside.join.data_Transfer, 128 };
            yield return new object[] { "world_Cloud.download.data_Success", n.single.world_Cloud.download.data_Success, 145 };
            yield return new object[] { "account.offline", n.account.offline, 146 };
            yield return new object[] { "account.main", n.account.main, 167 };
            yield return new object[] { "change_Password.old_Password.check__Fail", n.account.change_Password.old_Password.check__Fail, 211 };
            yield return new object[] { "account.logout.confirm", n.account.logout.confirm, 217 };
            yield return new object[] { "multiplayer.common.chat", n.multiplayer.common.chat, 218 };
            yield return new object[] { "common.menu.disconnect.confirm", n.multiplayer.common.menu.disconnect.confirm, 228 };
            yield return new object[] { "common.disconnect", n.multiplayer.common.disconnect, 229 };
            yield return new object[] { "client.menu", n.multiplayer.client.menu, 237 };
            yield return new object[] { "network.end", n.end, 238 };
        }

        /// <summary>
        /// Assert.True with a message is used instead of Assert.Equal so that a failure names the
        /// state and the id it took, as in "network.end is 239".
        /// </summary>
        [Theory]
        [MemberData(nameof(Named_Ids))]
        public void Leaves_and_markers_take_their_ids(string Name, int Id, int Expected) => Assert.True(Id == Expected, Name + " is " + Id);

        [Fact]
        public void Numbering_again_gives_the_same_ids()
        {
            // The counter has to start afresh on each run. If it carried on from the last id, this
            // deep leaf would come back with a different number. The marker gameplay.end is
            // compared with a plain 20, so it is held to its place and not just to its earlier
            // value.
            int before = _State.network.account.my_Account.edit_Portrait.buy;
            new Init__State().Init();
            Assert.Equal(before, _State.network.account.my_Account.edit_Portrait.buy);
            Assert.Equal(20, _State.gameplay.end);
        }

        // state, gameplay, menu during play, menu pages, network, table game
        [Theory]
        [InlineData(0, false, false, false, false, false)]
        [InlineData(3, false, false, false, false, false)]
        [InlineData(4, true, false, false, false, false)]
        [InlineData(17, true, false, false, false, false)]
        [InlineData(18, true, false, false, false, true)]
        [InlineData(20, true, false, false, false, true)]
        [InlineData(21, false, true, false, false, false)]
        [InlineData(29, false, true, false, false, false)]
        [InlineData(30, false, false, true, false, false)]
        [InlineData(92, false, false, true, false, false)]
        [InlineData(93, false, false, false, true, false)]
        [InlineData(238, false, false, false, true, false)]
        public void Range_tests_hold_at_both_ends_and_not_beyond(int State, bool Gameplay, bool Menu_Gameplay, bool Menu_Menu, bool Network, bool Table_Game)
        {
            // The rows take both ends of the ranges and their neighbours. States 0 and 3 come
            // before gameplay, so all five tests are false. The table games lie inside gameplay:
            // 17 is gameplay only, while 18 and 20 satisfy both tests. The two menu ranges meet
            // between 29 and 30 without overlapping.
            var main = new Main { state = State };
            Assert.Equal(Gameplay, main.Term__State__Gameplay());
            Assert.Equal(Menu_Gameplay, main.Term__State__Menu__Gameplay());
            Assert.Equal(Menu_Menu, main.Term__State__Menu__Menu());
            Assert.Equal(Network, main.Term__State__Network());
            Assert.Equal(Table_Game, main.Term__State__Table_Game());
        }

        [Fact]
        public void The_remembered_state_comes_back_each_time_it_is_restored()
        {
            // Restoring does not use up the remembered state. The state goes 4, then 24 for the
            // keyboard page, then back to 4. The second restore gives 4 again, and state_Prev
            // still holds it.
            var main = new Main();
            main.State__Set(_State.gameplay.active);
            main.State__Prev__Set__Main();
            main.State__Set(_State.menu._tile.keyboard);
            main.State__Set__Prev();
            Assert.True(main.Term__State(_State.gameplay.active));
            main.State__Set__Prev();
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.Equal(_State.gameplay.active, main.state_Prev);
        }

        [Fact]
        public void Buy_and_slow_frame_rate_sets_hold_for_their_states_only()
        {
            // Membership goes by the particular state, not by its last name: both states here are
            // called buy, yet only the world slot's counts. Likewise calendar is in the slow set
            // and calculator is not, though both belong to gameplay.
            var main = new Main { state = _State.menu._world.slot.buy };
            Assert.True(main.Term__State__Buy());
            main.state = _State.network.account.my_Account.edit_Portrait.buy;
            Assert.False(main.Term__State__Buy());
            main.state = _State.gameplay.calendar;
            Assert.True(main.Term__State__FPS_Slow());
            main.state = _State.gameplay.calculator;
            Assert.False(main.Term__State__FPS_Slow());
        }
    }
}
