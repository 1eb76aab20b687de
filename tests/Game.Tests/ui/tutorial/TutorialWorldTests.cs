using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Data;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The guided first play's world is no world of the child's until the play is done: quit start after start, each
    /// start makes a new one and the unfinished one goes, taking no slot. A world of the child's kept aside before the
    /// play began still goes into the first free slot, and so does the first play's world once the play is done.
    /// </summary>
    public class TutorialWorldTests : TutorialFixture
    {
        string Previous => Live_World + ".previous";

        // The slots that hold a folder, by id.
        string[] Slots() => Directory.Exists(WorldFolder.World(DataDir))
            ? Directory.GetDirectories(WorldFolder.World(DataDir)).Select(Path.GetFileName).Where(n => n.All(char.IsDigit) && n != "0").OrderBy(n => n).ToArray()
            : new string[0];

        // A start into the guided first play, its new world made and played a moment, and the window closed.
        Manager Start__Quit()
        {
            var main = Fresh_First_Play();
            Assert.True(main.mag.tutorial.active, "the guided first play did not begin");
            Host.Frames(20);
            Host.NotifyQuit();
            Boot.Exit();
            Reset_Device();
            return main.mag;
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Quitting_the_guided_first_play_start_after_start_fills_no_slot_and_a_world_kept_aside_before_it_still_takes_one(bool Own_World)
        {
            if (Own_World)
            {
                // A world of the child's in the live folder when the first play begins over it.
                SettingsStore.SetInt("Tutorial_Is_Finished", 0);
                WorldFolder.Write(Live_World, WorldFolder.Meadow());
            }
            var own = WorldFolder.All(Live_World);
            for (int start = 1; start <= 4; start++)
            {
                Start__Quit();
                string at = "after start " + start + ": ";
                Assert.Equal("400,200", WorldFolder.Text(Live_World, "Common___World_Size.txt"));
                var slots = Slots();
                if (Own_World && start >= 2)
                {
                    Assert.True(slots.SequenceEqual(new[] { "1" }), at + "slots " + string.Join(",", slots));
                    var kept = WorldFolder.All(WorldFolder.Slot(DataDir, 1));
                    foreach (var (name, text) in own) Assert.Equal(text, kept[name]);
                }
                else Assert.True(slots.Length == 0, at + "slots " + string.Join(",", slots));
                // The world aside is the last start's unfinished play, or the child's own before a second start.
                if (start >= 2 || Own_World) Assert.Equal(start == 1 ? "100,100" : "400,200", WorldFolder.Text(Previous, "Common___World_Size.txt"));
            }
        }

        // Skipped, the first play is done and its world is the child's: a slot loaded puts it aside, and a review of the
        // tutorial, made in a world of its own in place of the live one, keeps it in the first free slot.
        [Fact]
        public void The_first_play_s_world_once_the_play_is_done_is_the_child_s_and_a_review_keeps_it_in_a_slot()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 0);
            WorldFolder.Write(WorldFolder.Slot(DataDir, 1), WorldFolder.Meadow());
            var main = Fresh_First_Play();
            main.mag.tutorial.Input__Skip__Confirm();
            main.mag.tutorial.Input__Skip__Confirm__Yes();
            Host.Frames(10);
            Assert.Equal(1, SettingsStore.GetInt("Tutorial_Is_Finished", 0));
            main.mag.data.write.Flush();
            var played = WorldFolder.All(Live_World);

            var page = main.mag.ui.menu.world;
            page.worlds.slot.id_Select = 1;
            var old = main;
            page.Input_Load_Confirm_Yes();
            Assert.True(Host.RunUntil(() => SceneManager.FindObjectOfType<Main>() is Main m && m != old && m.state == _State.gameplay.active, 3000), "slot 1 never loaded");
            main = SceneManager.FindObjectOfType<Main>();
            Assert.Equal("100,100", WorldFolder.Text(Live_World, "Common___World_Size.txt"));

            var menu = main.mag.ui.menu.main;
            menu.Main_(true);
            menu.Tutorial__Confirm();
            old = main;
            menu.Tutorial__Confirm__Input__Yes();
            Assert.True(Host.RunUntil(() => SceneManager.FindObjectOfType<Main>() is Main m && m != old && m.mag.tutorial.active, 3000), "the review never began");
            Assert.True(Slots().SequenceEqual(new[] { "1", "2" }), "slots " + string.Join(",", Slots()));
            var kept = WorldFolder.All(WorldFolder.Slot(DataDir, 2));
            foreach (var (name, text) in played)
                if (name.StartsWith("Area___", System.StringComparison.Ordinal)) Assert.Equal(text, kept[name]);
        }
    }
}
