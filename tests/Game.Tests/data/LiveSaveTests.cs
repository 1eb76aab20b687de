/*
 * Plays a real session over a world folder and compares the text of the saved files with what the
 * player, toolbar and dressing hold. Each test enters through Play, which writes the folder before
 * the game starts, then drives the game by frames, key input or direct calls to the save methods.
 * Cells are 16 units wide, and the world is 400 cells across, so x wraps at 6400. File contents
 * are read between steps, which makes the number of frames run before each check part of the test.
 */
using System.IO;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Player;
using Zuno.Tests.Core;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>The three saves made at once during play: the player's cell, the toolbar and the dressing.</summary>
    public class LiveSaveTests : FlowFixture
    {
        const string stone = "nature-element-land-plane-stone";
        const string text = "text-string_-standard-black-size_1";

        Main Play()
        {
            // The size is written after the meadow so that it stands over the meadow's own. The
            // ground still covers only the first hundred columns.
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            WorldFolder.Write(Live_World, "Common___World_Size.txt", "400,100");
            return To_Play();
        }

        string Player_File => Path.Combine(Live_World, "Common___Player_Position.txt");

        static int Row(Physics__Manager.Physics Phy) => (int)(Phy.position.world.y / 16f);
        /// <summary>
        /// The cell is not wrapped, so it matches the saved one only while the body is between x 0
        /// and 6400.
        /// </summary>
        static int Main_Cell(Physics__Manager.Physics Phy) => (int)(Phy.position.world.x / 16f);

        // The player dropped from half a cell above the meadow's ground at a world x, until it has landed.
        void Land_At(Player__Manager Ply, float X)
        {
            // Row 50 starts at 800, so the body starts at 808 and has a short fall onto ground
            // whose top row is 49.
            Ply.phy.position.world = new Vector2(X, 50 * 16f + 8f);
            Ply._state.standard.air.Jump(Ply.__state._jump.from.fall, true);
            Assert.True(Host.RunUntil(() => Ply.phy.contact.bottom && Ply.state != Ply.mag.character.state._id.jump.standard, 60), "never landed");
            // One more frame runs after the landing before callers read the file.
            Host.Frames(1);
        }

        [Fact]
        public void The_players_cell_is_written_when_it_changes_with_x_wrapped_into_the_world()
        {
            var main = Play();
            var ply = main.mag.player;
            var phy = ply.phy;
            // The cell is saved when the player lands or stands in a new cell: the meadow's ground covers its first
            // hundred columns, and a tile built at the last column gives ground there.
            main.mag.tile.change.Add(new Vector2(399, 49), SaveWorld.Id(stone), "");
            Host.Frames(1);
            // 6405 / 16 is cell 400, one past the last, which must be saved as 0.
            Land_At(ply, 6405f);
            Assert.Equal("0," + Row(phy), WorldFolder.Text(Live_World, "Common___Player_Position.txt"));

            // With the file gone, any write would bring it back. 6405 and 6410 both lie in cell
            // 400, so the refreshed position must cause none.
            File.Delete(Player_File);
            phy.position.world = new Vector2(6410f, phy.position.world.y);
            phy.is_Refresh = true;
            Host.Frames(2);
            Assert.False(File.Exists(Player_File), "a move within one cell wrote the file");

            // -3 lies in cell -1, which wraps to 399, where the added stone gives ground to land
            // on.
            Land_At(ply, -3f);
            Assert.Equal("399," + Row(phy), WorldFolder.Text(Live_World, "Common___Player_Position.txt"));
        }

        /// <summary>
        /// The ways a run can end with a cell still waiting: the quit notice, a pause with one
        /// frame after it, or thirty frames of standing still.
        /// </summary>
        public enum Ending { Quit, Pause, Standing }

        [Theory]
        [InlineData(Ending.Quit)]
        [InlineData(Ending.Pause)]
        [InlineData(Ending.Standing)]
        public void A_run_along_the_ground_writes_its_cells_once_and_the_next_start_stands_at_the_last(Ending How)
        {
            var main = Play();
            var ply = main.mag.player;
            var phy = ply.phy;
            Land_At(ply, 20 * 16f + 8f);
            int row = Row(phy);
            Assert.Equal("20," + row, WorldFolder.Text(Live_World, "Common___Player_Position.txt"));
            // A run to the right across a few cells, let go while its last cell still waits to be written: the
            // cells come quicker than the file is written.
            var position = main.mag.data.write.position;
            // The landing has already been written, so only writes made during the run are counted
            // from here.
            int writes = position.writes;
            Engine.Input.FeedKey(Key.Right, true);
            Assert.True(Host.RunUntil(() => Main_Cell(phy) >= 25 && position.is_Pending, 120), "the body ran only to cell " + Main_Cell(phy));
            Engine.Input.FeedKey(Key.Right, false);
            int x = Main_Cell(phy);
            // At most one write for two cells, rounded down: stopping at cell 25 allows 2 writes
            // for the 5 cells crossed.
            Assert.True(position.writes - writes <= (x - 20) / 2, (position.writes - writes) + " writes for " + (x - 20) + " cells");
            // The file must still lag behind the body here, or the ending below would have nothing
            // left to write.
            Assert.NotEqual(x + "," + row, WorldFolder.Text(Live_World, "Common___Player_Position.txt"));
            if (How == Ending.Quit) Host.NotifyQuit();
            else if (How == Ending.Pause) { Host.SetPaused(true); Host.Frames(1); }
            else Host.Frames(30);
            // The cell is read again because the body may move on during the frames an ending
            // runs.
            x = Main_Cell(phy);
            Assert.Equal(x + "," + row, WorldFolder.Text(Live_World, "Common___Player_Position.txt"));

            // The second start uses To_Play, not Play, which would write the meadow's files over
            // the place just saved.
            Reset_Device();
            var again = To_Play();
            Assert.Equal(new Vector2(x, row), again.mag.player.phy.position.tile);
        }

        [Fact]
        public void The_toolbar_writes_a_text_tiles_one_character_after_its_name_and_nothing_else()
        {
            var main = Play();
            var slots = main.mag.ui.gameplay.toolbar.slots;
            // Three cases: a text tile with two characters is saved by name alone, one with a
            // single character gets ",A" after its name, and a stone's string is left out.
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
            // The toolbar and the player are both given values that differ from the files, so a
            // live save that got through would show.
            main.mag.ui.gameplay.toolbar.slots[0].tile_id = SaveWorld.Id(stone);
            page.worlds.slot.id_Select = 1;
            page.Save_Start();
            data.Save__Block_Slot();
            main.mag.player.phy.position.world = new Vector2(40 * 16f, 60 * 16f);
            data.Auto_Save__Player_Position();
            // Both files must still hold what Play wrote, although slot 0 has the stone and the
            // player is at cell 40,60.
            Assert.Equal("empty;empty;empty", WorldFolder.Text(Live_World, "Common___Block_Slot.txt"));
            Assert.Equal("3,50", WorldFolder.Text(Live_World, "Common___Player_Position.txt"));
            Assert.True(Host.RunUntil(() => main.state == _State.menu._world.save, 300));
            // The toolbar save is called again once the save has ended; the test does not expect
            // the earlier call to be made good by itself.
            data.Save__Block_Slot();
            Assert.Equal(stone + ";empty;empty", WorldFolder.Text(Live_World, "Common___Block_Slot.txt"));
        }
    }
}
