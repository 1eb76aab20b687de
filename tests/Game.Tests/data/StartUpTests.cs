using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Core;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>The main scene's choice between the live world and a new one, and the size and loading bar it sets up.</summary>
    public class StartUpTests : FlowFixture
    {
        // Folder 0: "world" a readable 100 × 100 world, "sizeless" the same without its size file, "none" no folder.
        // Tutorial: "done", "review", "new". Initing: null none, "" one set-up cut short, "1" two in a row (the world is loaded all the same).
        // The bar's maximum is 17 set-up steps + 36 display columns + 3 × W, and W × 27 more for a new nature world.
        [Theory]
        [InlineData("world", "done", null, true, 100, 100, 17 + 36 + 300)]
        [InlineData("world", "done", "", true, 100, 100, 17 + 36 + 300)]
        [InlineData("world", "done", "1", true, 100, 100, 17 + 36 + 300)]
        [InlineData("world", "review", null, false, 400, 200, 17 + 36 + 1200 + 400 * 27)]
        [InlineData("sizeless", "done", null, true, 100, 100, 17 + 36 + 300)]
        [InlineData("none", "done", null, false, 400, 200, 17 + 36 + 1200)]
        [InlineData("none", "new", null, false, 400, 200, 17 + 36 + 1200 + 400 * 27)]
        public void The_start_up_loads_the_live_world_or_makes_one_and_sizes_the_grid_and_the_bar(
            string Folder, string Tutorial, string Initing, bool Loads, int Width, int Height, int Bar_Max)
        {
            if (Folder != "none") WorldFolder.Write(Live_World, WorldFolder.Meadow());
            if (Folder == "sizeless") File.Delete(Path.Combine(Live_World, "Common___World_Size.txt"));
            if (Tutorial != "new") SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            if (Tutorial == "review") Global.tutorial.is_Review = true;
            if (Initing != null) SettingsStore.SetString("Initing", Initing);

            var mag = To_Main().mag;
            Assert.Equal(Loads, mag.data.init_Is_Data);
            Assert.Equal((Width, Height), (mag.tile.world_Size.width, mag.tile.world_Size.height));
            Assert.Equal(Height / 2, mag.tile.world_Size.horizon);
            Assert.Equal(Bar_Max, mag.ui.loading.progress_Max);
            bool nature = Tutorial != "done";
            if (!Loads) Assert.Equal(nature ? 1 : 0, Global.world.terrain);
        }

        // The settings lost with their backup (both gone, both emptied, both cut after their first line) on a device that
        // holds the player's saves: a returning player, said in the log, whose live world loads and whose slot stays as it
        // was. With no save at all it is a first start, and the guided first play's nature world is made.
        [Theory]
        [InlineData("gone", "live")]
        [InlineData("emptied", "live")]
        [InlineData("cut", "live")]
        [InlineData("gone", "slot")]
        [InlineData("gone", "none")]
        public void A_start_whose_settings_are_lost_knows_a_returning_player_by_the_saves(string Settings, string Saves)
        {
            string slot = WorldFolder.Slot(DataDir, 3);
            if (Saves == "live") WorldFolder.Write(Live_World, WorldFolder.Meadow());
            if (Saves == "slot") WorldFolder.Write(slot, WorldFolder.Meadow());
            var kept = WorldFolder.All(slot);
            Directory.CreateDirectory(DataDir);
            foreach (string f in new[] { "settings.txt", "settings.txt.bak" })
                if (Settings != "gone") File.WriteAllText(Path.Combine(DataDir, f), Settings == "cut" ? "zunozuno-settings 2\n" : "");

            var mag = To_Main().mag;
            bool returning = Saves != "none";
            Assert.Equal(returning, Global.tutorial.is_Finished);
            Assert.Equal(returning ? 1 : 0, SettingsStore.GetInt("Tutorial_Is_Finished", -1));
            Assert.Equal(Saves == "live", mag.data.init_Is_Data);
            Assert.Contains(Log.Entries, e => e.Text.StartsWith(returning ? "A returning player" : "A first start", System.StringComparison.Ordinal)
                && e.Text.Contains(Saves == "live" ? "the live world" : Saves == "slot" ? "slot 3" : "no world is saved", System.StringComparison.Ordinal));
            if (Saves == "live") Assert.Equal((100, 100), (mag.tile.world_Size.width, mag.tile.world_Size.height));
            else Assert.Equal(returning ? 0 : 1, Global.world.terrain);
            Assert.Equal(kept, WorldFolder.All(slot));
        }

        // A start that makes the guided first play's world in place of the live one (its player left it unfinished) keeps
        // the world kept aside, which may be the only copy of the player's own: it becomes the first free slot, whole. With
        // no slot free it stays as it was, and the unfinished play's world is the one that goes.
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_start_making_a_world_in_place_of_the_live_one_never_drops_the_world_kept_aside(bool Slot_Free)
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 0);
            string previous = Live_World + ".previous";
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            WorldFolder.Write(previous, Wide);
            var own = WorldFolder.All(previous);
            if (!Slot_Free) for (int i = 1; i <= 10; i++) WorldFolder.Write(WorldFolder.Slot(DataDir, i), WorldFolder.Common(100, 100, 50, 50));
            var main = To_Main();
            var mag = main.mag;
            Assert.True(Host.RunUntil(() => mag.init.step > mag.init._step.data_New, 6000), "the new world was never made");
            Assert.Equal("400,200", WorldFolder.Text(Live_World, "Common___World_Size.txt"));
            if (Slot_Free)
            {
                Assert.Equal(own, WorldFolder.All(WorldFolder.Slot(DataDir, 1)));
                Assert.Equal("100,100", WorldFolder.Text(previous, "Common___World_Size.txt"));
                Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("is now slot 1", System.StringComparison.Ordinal));
            }
            else
            {
                Assert.Equal(own, WorldFolder.All(previous));
                Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("No slot is free", System.StringComparison.Ordinal));
            }
            Assert.False(Directory.Exists(Live_World + ".old"));
        }

        [Fact]
        public void The_generators_steps_follow_the_geology_the_start_up_settled_on()
        {
            // A volcano left as the last new-world choice; a start without a world and without a choice makes light grass.
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            SettingsStore.SetInt("World_New_Geology", 5);
            var mag = To_Main().mag;
            Assert.Equal(0, Global.world.geology);
            Assert.Equal(36, mag.data._new._steps.generate.init_Tile_Container);
            Assert.Equal(3, mag.data._new._id.flower.Length);
        }

        [Fact]
        public void A_set_up_cut_short_once_loads_the_world_again_and_counts_the_attempt_until_play()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            SettingsStore.SetString("Initing", "");
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            var main = To_Main();
            Assert.True(Host.RunUntil(() => main.mag.init.step == main.mag.init._step.data_Load, 100));
            Assert.Equal("1", SettingsStore.GetString("Initing"));
            Assert.True(Host.RunUntil(() => main.state == _State.gameplay.active, 600));
            Assert.False(SettingsStore.HasKey("Initing"));
            Assert.Equal(_Tile.id.factory.tnt.trigger, main.mag.tile.tiles[11, 50, _Tile.tiles[_Tile.id.factory.tnt.trigger].depth].id);
        }

        // A 400 × 200 world: land in whole rows up to row 94, a stone tower at column 399 up to row 150, a bird on it.
        static readonly (string, string)[] Wide = WorldFolder.Common(400, 200, 200, 100).Concat(new[]
        {
            ("Area___nature-element-land-plane-grass-dark.txt", "0,0,400,95"),
            ("Area___nature-element-land-plane-stone.txt", "399,95,1,56"),
            ("Area___nature-animal-sparrow-brown.txt", "399,151,1"),
        }).ToArray();

        // The size file as damage or a bad copy left it, and its backup (null for none).
        [Theory]
        [InlineData("0,300", null, "400,200", "is outside")]
        [InlineData("120,100", null, "400,200", "is smaller than its tiles")]
        [InlineData("abc", null, "400,200", "does not read")]
        [InlineData("120,100", "400,200", "400,200", "from its backup")]
        [InlineData("120,100", "500,300", "500,300", "from its backup")]
        [InlineData("0,300", "100,100", "400,200", "from what its tiles hold")]
        [InlineData("800,400", null, "800,400", null)]
        public void A_size_out_of_range_or_too_small_for_the_world_is_found_again_and_no_cell_is_lost(string Size, string Backup, string Found, string Warning)
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, Wide);
            WorldFolder.Write(Live_World, "Common___World_Size.txt", Size);
            if (Backup != null) WorldFolder.Write(Live_World, "Common___World_Size.txt.bak", Backup);
            var mag = To_Play().mag;
            Host.Frames(5);

            Assert.Equal(Found, mag.tile.world_Size.width + "," + mag.tile.world_Size.height);
            Assert.Equal(Found, WorldFolder.Text(Live_World, "Common___World_Size.txt"));
            if (Warning == null) Assert.DoesNotContain(Log.Entries, e => e.Text.Contains("Common___World_Size", System.StringComparison.Ordinal));
            else Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("Common___World_Size", System.StringComparison.Ordinal) && e.Text.Contains(Warning, System.StringComparison.Ordinal));
            int land = SaveWorld.Id("nature-element-land-plane-grass-dark"), stone = SaveWorld.Id("nature-element-land-plane-stone");
            Assert.Equal(land, mag.tile.tiles[399, 94, _Tile.tiles[land].depth].id);
            Assert.Equal(stone, mag.tile.tiles[399, 150, _Tile.tiles[stone].depth].id);
            Assert.Single(mag.objects.kinds.SelectMany(k => k.objects));
            Assert.Equal("0,0,400,95", WorldFolder.Text(Live_World, "Area___nature-element-land-plane-grass-dark.txt"));
            Assert.Equal("399,95,1,56", WorldFolder.Text(Live_World, "Area___nature-element-land-plane-stone.txt"));
            Assert.Empty(Directory.GetFiles(Live_World, "Area___*.bad"));
        }

        [Fact]
        public void A_live_world_without_its_size_file_keeps_its_tiles_at_the_size_they_show()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            File.Delete(Path.Combine(Live_World, "Common___World_Size.txt"));
            var main = To_Play();
            Assert.Equal("100,100", WorldFolder.Text(Live_World, "Common___World_Size.txt"));
            Assert.Equal(_Tile.id.factory.tnt.trigger, main.mag.tile.tiles[11, 50, _Tile.tiles[_Tile.id.factory.tnt.trigger].depth].id);
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("what its tiles hold", System.StringComparison.Ordinal));
        }
    }
}
