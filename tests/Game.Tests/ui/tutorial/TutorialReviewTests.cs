using System.Collections.Generic;
using System.IO;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Data;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The tutorial replayed from the main page plays in a world of its own: skipped, or the game closed during it,
    /// the child's own world is back in folder 0, every cell as it was; and the slot its save lesson saves into is
    /// back as it was too.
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

        string Slot_1 => WorldFolder.Slot(DataDir, 1);

        // The world being played saved into slot 1 through the world page, as a child saves it.
        void Save_Into_Slot_1()
        {
            var page = ui.menu.world;
            page.Main_Menu();
            page.Save();
            page.Input_Data_Slot(0);
            bool effect = true;
            page.Save_Ready(ref effect);
            Assert.True(Host.RunUntil(() => main.state == _State.menu._world.save, 1800), "the child's save never ended");
            ui.menu.Close(true);
            Host.Frames(30);
        }

        // The step's control tapped where the hand points, once the hand stands on it; by then the border round it
        // has shrunk onto it, wholly on the screen.
        void Tap_The_Hand(int Stay)
        {
            var t = mag.tutorial;
            Assert.True(Host.RunUntil(() => t.state == Stay && t.hand.active && t.hand.target != null, 20000), "never pointed at step " + Stay + ", at " + t.state);
            Host.Frames(30);
            Assert.Equal(t.pointing.__state.stay, t.border.phase);
            var b = t.cls.border_Root.transform.localPosition;
            var f = t.cls.border_Sprite;
            float w = _Screen._anchor.width_Half, h = _Screen._anchor.height_Half;
            Assert.True(b.x - f.width / 2f >= -w && b.x + f.width / 2f <= w && b.y - f.height / 2f >= -h && b.y + f.height / 2f <= h,
                "step " + Stay + "'s border of " + f.width + " x " + f.height + " at " + b.x + ", " + b.y + " runs off the screen");
            var p = t.hand.target.transform.position;
            Host.Tap(mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(new Vector2(p.x, p.y)));
            Host.Frames(4);
        }

        // The save lesson of a review followed as the hand shows (the first slot, OK, and Yes when it asks to
        // overwrite) saves the review's world there for the lesson; when the review ends, finished or cut short by
        // the game closing, the slot is as it was: the child's world in it, or nothing.
        [Theory]
        [InlineData(true, false)]
        [InlineData(true, true)]
        [InlineData(false, false)]
        public void A_review_s_save_lesson_gives_the_slot_back_as_it_was_when_the_review_ends(bool Slot_Held, bool Closed)
        {
            Built_World();
            if (Slot_Held) Save_Into_Slot_1();
            var before = WorldFolder.All(Slot_1);
            Assert.Equal(Slot_Held, before.Count > 0);
            Review();
            Host.FrameTime = 0.05f;
            var s = mag.tutorial.__state.save;
            foreach (int stay in new[] { s.menu.stay, s.tap_World.stay, s.tap_Save.stay, s.select_Slot.stay, s.tap_Ok.stay }) Tap_The_Hand(stay);
            if (Slot_Held) Tap_The_Hand(s.tap_Yes.stay);
            Assert.True(Host.RunUntil(() => mag.tutorial.state == s.back_Game.stay_1, 1800), "the lesson's save never ended, at " + mag.tutorial.state);
            Assert.Equal("400,200", WorldFolder.Text(Slot_1, "Common___World_Size.txt"));

            var review = main;
            if (Closed) Reset_Device();
            else Assert.True(Host.RunUntil(() => SceneManager.FindObjectOfType<Main>() is Main m && m != review && m.state == _State.gameplay.active, 40000),
                "the review never ended, at " + mag.tutorial.state);
            var back = Closed ? To_Play() : SceneManager.FindObjectOfType<Main>();
            Assert.False(back.mag.tutorial.active);
            Assert.Equal(before, WorldFolder.All(Slot_1));
            Assert.Equal(Slot_Held, Directory.Exists(Slot_1));
            // Nothing of the slot is left aside.
            Assert.DoesNotContain(Directory.GetDirectories(WorldFolder.World(DataDir)), d => Path.GetFileName(d).StartsWith("1.", System.StringComparison.Ordinal));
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
            Assert.Contains(Log.Entries, e => e.Text.Contains("closed during a review", System.StringComparison.Ordinal));
        }
    }
}
