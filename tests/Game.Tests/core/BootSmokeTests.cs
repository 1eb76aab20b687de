using Engine;
using Xunit;

namespace Zuno.Tests.core
{
    /// <summary>The whole road from the boot scene to the main scene, headless, as a player would take it.</summary>
    public class BootSmokeTests : GameFixture
    {
        [Fact]
        public void Boots_through_init_and_title_into_main_and_keeps_running()
        {
            Global.Reset();
            Boot.RegisterScenes();
            SceneManager.LoadScene(Boot.FirstScene);

            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Title", 600), "never reached the title");
            var title = SceneManager.FindObjectOfType<Title>();
            Assert.True(Host.RunUntil(() => title.state == title.__state.stay, 300), "the title never waited for a tap");

            Host.Tap(new Vector2(Screen.width / 2f, Screen.height / 2f));
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Main", 300), "the tap did not start the game");

            var main = SceneManager.FindObjectOfType<Main>();
            Assert.True(Host.RunUntil(() => main.state == _State.gameplay.active && !main.mag.startup.active, 600), "never reached play");
            Assert.True(main.mag.input.is_Can_Input);
            var tile = main.mag.tile;
            Assert.Equal(tile.world_Size.width, tile.tiles.GetLength(0));
            Assert.Equal(tile.world_Size.height, tile.tiles.GetLength(1));
            Assert.NotNull(tile.tiles[tile.world_Size.width - 1, tile.world_Size.height - 1, _Tile.depth.number - 1]);
            Assert.NotNull(tile.clss[tile.display_Size.width - 1, tile.display_Size.height - 1]);
            Assert.False(SettingsStore.HasKey(Global._data_Name.initing));

            Host.Frames(300);
            Assert.Equal("Main", SceneManager.ActiveSceneName);
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.True(Log.ErrorCount == 0, Errors());
        }
    }
}
