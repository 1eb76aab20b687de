using System.Collections.Generic;
using Engine;
using Xunit;

namespace Zuno.Tests.ui
{
    /// <summary>
    /// The tutorial replayed from the main page plays in a world of its own: skipped, or the game closed during it,
    /// the child's own world is back in folder 0, every cell as it was.
    /// </summary>
    public class TutorialReviewTests : UiFixture
    {
        // The world as played: a few tiles put by taps' own writer, written out, and every cell of every layer read.
        int[] Built_World()
        {
            Play();
            var t = mag.tile;
            int stone = _Tile.id.nature.element.land.plane.stone;
            for (int x = 10; x < 30; x += 3) t.change.Add(new Vector2(x, 70), stone, "");
            mag.data.write.Flush();
            mag.data.write.Thaw();
            return Cells(mag);
        }

        static int[] Cells(Manager M)
        {
            var t = M.tile;
            var ws = t.world_Size;
            var ids = new List<int> { ws.width, ws.height };
            for (int d = 0; d < _Tile.depth.number; d++)
                for (int x = 0; x < ws.width; x++)
                    for (int y = 0; y < ws.height; y++) ids.Add(t.Origin(x, y, d).id);
            return ids.ToArray();
        }

        Main Review()
        {
            var page = ui.menu.main;
            page.Main_(true);
            page.Tutorial__Confirm();
            page.Tutorial__Confirm__Input__Yes();
            var old = main;
            Assert.True(Host.RunUntil(() => SceneManager.FindObjectOfType<Main>() is Main m && m != old && m.mag.tutorial.active, 1800), "the review never began");
            main = SceneManager.FindObjectOfType<Main>();
            // A world of its own: the standard new world, with the child's kept aside.
            Assert.Equal((400, 200), (mag.tile.world_Size.width, mag.tile.world_Size.height));
            return main;
        }

        [Fact]
        public void A_review_skipped_gives_back_the_world_the_child_built()
        {
            var before = Built_World();
            Review();
            var review = main;
            mag.tutorial.Input__Skip__Confirm();
            mag.tutorial.Input__Skip__Confirm__Yes();
            Assert.True(Host.RunUntil(() => SceneManager.FindObjectOfType<Main>() is Main m && m != review && m.state == _State.gameplay.active, 1800), "the child's world never came back");
            main = SceneManager.FindObjectOfType<Main>();
            Assert.Equal(before, Cells(mag));
            Assert.False(SettingsStore.HasKey(Global._data_Name.tutorial.review_World));

            // And it stays: the next start loads it again.
            Reset_Device();
            Assert.Equal(before, Cells(To_Play().mag));
        }

        [Fact]
        public void A_review_the_game_closed_during_gives_back_the_world_at_the_next_start()
        {
            var before = Built_World();
            Review();
            Host.Frames(30);
            Reset_Device();
            var m = To_Play();
            Assert.Equal(before, Cells(m.mag));
            Assert.Contains(Log.Entries, e => e.Text.Contains("closed during a review"));
        }
    }
}
