using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.Core
{
    /// <summary>The whole road from the boot scene to the main scene, headless, as a player would take it.</summary>
    public class BootSmokeTests : GameFixture
    {
        [Fact]
        public void After_the_boot_a_tile_id_is_as_wide_as_the_count_of_ids_has_digits()
        {
            _StrLength.tile_Id = 0;
            Boot.RegisterScenes();
            SceneManager.LoadScene(Boot.FirstScene);
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Title", 600), "never reached the title");
            Assert.Equal(6433, _Tile.id.number);
            Assert.Equal(4, _StrLength.tile_Id);
        }

        [Fact]
        public void Boots_through_init_and_title_into_main_and_keeps_running()
        {
            Boot.RegisterScenes();
            SceneManager.LoadScene(Boot.FirstScene);

            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Title", 600), "never reached the title");
            var title = SceneManager.FindObjectOfType<Title>();
            Assert.True(Host.RunUntil(() => title.state == title.__state.stay, 300), "the title never waited for a tap");

            Host.Tap(new Vector2(Screen.width / 2f, Screen.height / 2f));
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Main", 300), "the tap did not start the game");

            var main = SceneManager.FindObjectOfType<Main>();
            // The first start grows its world behind the curtain, a few milliseconds of work a frame (about 480 frames
            // here, more on a busy machine), then the curtain opens (15) and the intro runs (about 105).
            Assert.True(Host.RunUntil(() => main.state == _State.gameplay.active && !main.mag.startup.active, 900), "never reached play");
            Assert.True(main.mag.input.is_Can_Input);
            var tile = main.mag.tile;
            Assert.Equal(tile.world_Size.width, tile.tiles.GetLength(0));
            Assert.Equal(tile.world_Size.height, tile.tiles.GetLength(1));
            Assert.Equal(_Tile.depth.number, tile.tiles.GetLength(2));
            Assert.NotNull(tile.clss[tile.display_Size.width - 1, tile.display_Size.height - 1]);
            Assert.False(SettingsStore.HasKey(Global._data_Name.initing));

            // The real camera rig carries the world camera and the visible window has drawn.
            var cam = main.mag.camera;
            Assert.Same(cam.angle_Obj, cam.cameras[cam._id._default].gameObject.Parent);
            Assert.True(main.mag.graphic.redraw_Count > 0, "the visible window never drew");
            // A tile placed beside the player shows in a display cell through the tile sprite engine.
            int stone = _Tile.id.nature.element.land.plane.stone, layer = _Tile.tiles[stone].depth;
            var at = main.mag.player.phy.position.tile;
            tile.tiles[tile.X__Loop((int)at.x + 1), (int)at.y, layer].Id__Set(stone);
            main.mag.graphic.Refresh_Now();
            Host.Frames(2);
            Assert.Contains(tile.clss.Cast<Tile__Prefab>(), c => c != null && c.gameObject.activeSelf
                && c.sprites[layer].Any(p => p != null && p.spriteName == "Tile_Land_Stone_Plane_Single" && p.atlas != null));

            Host.Frames(300);
            Assert.Equal("Main", SceneManager.ActiveSceneName);
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.True(Log.ErrorCount == 0, Errors());
        }
    }
}
