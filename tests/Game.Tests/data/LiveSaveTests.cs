using System.IO;
using Engine;
using Xunit;
using Zuno.Tests.core;

namespace Zuno.Tests.Data
{
    /// <summary>The three saves made at once during play: the player's cell, the toolbar and the dressing.</summary>
    public class LiveSaveTests : FlowFixture
    {
        const string stone = "nature-element-land-plane-stone";
        const string text = "text-string_-standard-black-size_1";

        Main Play()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            WorldFolder.Write(Live_World, "Common___World_Size.txt", "400,100");
            return To_Play();
        }

        string Player_File => Path.Combine(Live_World, "Common___Player_Position.txt");

        [Fact]
        public void The_players_cell_is_written_when_it_changes_with_x_wrapped_into_the_world()
        {
            var main = Play();
            var phy = main.mag.player.phy;
            phy.position.world = new Vector2(6405f, 50 * 16 + 3f);
            Host.Frames(1);
            Assert.Equal("0,50", WorldFolder.Text(Live_World, "Common___Player_Position.txt"));

            File.Delete(Player_File);
            phy.position.world = new Vector2(6410f, 50 * 16 + 12f);
            Host.Frames(2);
            Assert.False(File.Exists(Player_File), "a move within one cell wrote the file");

            phy.position.world = new Vector2(-3f, 51 * 16 + 4f);
            Host.Frames(1);
            Assert.Equal("399,51", WorldFolder.Text(Live_World, "Common___Player_Position.txt"));
        }

        [Fact]
        public void The_toolbar_writes_a_text_tiles_one_character_after_its_name_and_nothing_else()
        {
            var main = Play();
            var slots = main.mag.ui.gameplay.toolbar.slots;
            slots[0].tile_id = SaveWorld.Id(text);
            slots[0]._string = "AB";
            slots[1].tile_id = SaveWorld.Id(text);
            slots[1]._string = "A";
            slots[2].tile_id = SaveWorld.Id(stone);
            slots[2]._string = "A";
            main.mag.data.Save__Block_Slot();
            Assert.Equal(text + ";" + text + ",A;" + stone, WorldFolder.Text(Live_World, "Common___Block_Slot.txt"));
            main.mag.data.Save__Dressing();
            Assert.Equal(WorldFolder.Dressing_Default, WorldFolder.Text(Live_World, "Common___Dressing.txt"));
        }

        [Fact]
        public void While_a_save_runs_the_live_saves_write_nothing_and_afterwards_they_write_again()
        {
            var main = Play();
            var data = main.mag.data;
            var page = main.mag.ui.menu.world;
            main.mag.ui.gameplay.toolbar.slots[0].tile_id = SaveWorld.Id(stone);
            page.worlds.slot.id_Select = 1;
            page.Save_Start();
            data.Save__Block_Slot();
            main.mag.player.phy.position.world = new Vector2(40 * 16f, 60 * 16f);
            data.Auto_Save__Player_Position();
            Assert.Equal("empty;empty;empty", WorldFolder.Text(Live_World, "Common___Block_Slot.txt"));
            Assert.Equal("3,50", WorldFolder.Text(Live_World, "Common___Player_Position.txt"));
            Assert.True(Host.RunUntil(() => page.saves == 1, 300));
            data.Save__Block_Slot();
            Assert.Equal(stone + ";empty;empty", WorldFolder.Text(Live_World, "Common___Block_Slot.txt"));
        }
    }
}
