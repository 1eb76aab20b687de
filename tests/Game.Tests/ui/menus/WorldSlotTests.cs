using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Data;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The world page over a booted game: its slots, their looks and a slot's picture.</summary>
    public abstract class WorldPageFixture : UiFixture
    {
        protected WorldPageFixture() { }
        protected WorldPageFixture(UiFixture Booted) : base(Booted) { }

        protected UI__Menu__World page => ui.menu.world;

        // A slot with a small world in it, as a save leaves it.
        protected void Used_Slot(int Id, int Width = 120, int Height = 100) => WorldFolder.Write(WorldFolder.Slot(DataDir, Id), WorldFolder.Common(Width, Height, 7, 50));

        protected string Look(int Button)
        {
            if (!page.data_Slot_Objs[Button].activeSelf) return "-";
            string sprite = page.data_Slot_Sprites[Button].spriteName.Replace("UI_Menu_Data_Slot_", "", System.StringComparison.Ordinal);
            if (!page.data_Slot_Label_Objs[Button].activeSelf) return sprite;
            return sprite + ":" + page.data_Slot_Labels[Button].text + "@" + page.data_Slot_Label_Objs[Button].transform.localScale.x.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// The world page and its slot grid: which slots show in which look on each page and mode, and choosing a slot
    /// and its picture. The class plays in one booted game (a boot was most of each case); every case starts in play
    /// with the menu closed, no slot but the live world, and the slot count and pages the boot had.
    /// </summary>
    public class WorldSlotTests : WorldPageFixture, IClassFixture<WorldSlotTests.Booted>
    {
        public sealed class Booted : UiFixture
        {
            public readonly int slots, save, load, delete, share, download;

            public Booted()
            {
                Play();
                var p = Global._data.page;
                (slots, save, load, delete) = (Global._data.slot_Number, p.save, p.load, p.delete);
                (share, download) = (mag.network.share._select.page, mag.network.download._data.page);
            }
        }

        public WorldSlotTests(Booted Game) : base(Game)
        {
            ui.menu.Close(false);
            Host.Frames(1);
            Assert.Equal(_State.gameplay.active, main.state);
            foreach (var slot in Directory.GetDirectories(WorldFolder.World(DataDir)))
                if (int.TryParse(Path.GetFileName(slot), out int id) && id > 0) Directory.Delete(slot, true);
            Global._data.slot_Number = Game.slots;
            var p = Global._data.page;
            (p.save, p.load, p.delete) = (Game.save, Game.load, Game.delete);
            (mag.network.share._select.page, mag.network.download._data.page) = (Game.share, Game.download);
            Log.Clear();
        }

        void Open(string Mode)
        {
            if (Mode == "upload" || Mode == "download")
            {
                ui.menu.Enable(ui.menu._id.data);
                page.worlds.state = Mode == "upload" ? page.worlds.states.cloud.upload : page.worlds.states.cloud.download;
                page.Data_Layout();
                page.Data_Slot_Reset();
                page.Data_Slot_Refresh();
            }
            else typeof(UI__Menu__World).GetMethod(char.ToUpperInvariant(Mode[0]) + Mode.Substring(1)).Invoke(page, null);
        }

        [Theory]
        // Ten slots and the add button in the eleventh place, one page.
        [InlineData(10, 1, "save", 0, "On:1@0.45", 10, "Add", false, false)]
        [InlineData(10, 1, "load", 1, "On:2@0.45", 9, "Off:10@0.45", false, false)]
        // In the upload and download modes no add button: slots only.
        [InlineData(10, 1, "upload", 0, "Off:1@0.45", 10, "-", false, false)]
        [InlineData(10, 1, "download", 0, "On:1@0.45", 10, "-", false, false)]
        // 999 slots: no add button, 67 pages of 15, numbers of three digits at 0.40.
        [InlineData(999, 7, "save", 9, "On:100@0.40", 14, "On:105@0.40", true, true)]
        [InlineData(999, 67, "delete", 0, "Off:991@0.40", 9, "-", true, false)]
        [InlineData(998, 67, "save", 7, "On:998@0.40", 8, "Add", true, false)]
        public void A_page_of_slots_shows_numbers_looks_and_page_buttons_for_the_slots_owned(int Owned, int Page_, string Mode, int Button_1, string Look_1,
            int Button_2, string Look_2, bool Prev, bool Next)
        {
            Used_Slot(2);
            Global._data.slot_Number = Owned;
            var p = Global._data.page;
            p.save = p.load = p.delete = Page_;
            mag.network.share._select.page = mag.network.download._data.page = Page_;
            Open(Mode);
            Assert.Equal((Look_1, Look_2), (Look(Button_1), Look(Button_2)));
            var arrows = page.data__Button__Page__Roots;
            Assert.Equal((Prev, Next), (arrows[0].activeSelf, arrows[1].activeSelf));
        }

        [Fact]
        public void On_the_load_page_an_empty_slot_cannot_be_chosen_and_a_used_one_shows_its_picture_and_size()
        {
            Used_Slot(2, 300, 150);
            File.Copy(Path.Combine(RepoRoot, "assets", "Atlas", "Init.png"), Path.Combine(WorldFolder.Slot(DataDir, 2), "Screenshot.png"));
            page.Load();
            int taps = mag.sound.Taps();
            page.Input_Data_Slot(0);
            Assert.Equal((0, taps, false), (page.worlds.slot.id_Select, mag.sound.Taps(), page.data_Cursor.activeSelf));
            page.Input_Data_Slot(1);
            Assert.Equal((2, taps + 1, true), (page.worlds.slot.id_Select, mag.sound.Taps(), page.data_Cursor.activeSelf));
            Assert.True(page.data_Snapshot_Texture_Obj.activeSelf && page.data__Snapshot__Zoom__Root.activeSelf && !page.data_Snapshot_Text_Root.activeSelf);
            Assert.NotNull(page.data_Snapshot_Texture2D);
            Assert.Equal("300 * 150", page.data_World_Size_Label.text);
            Assert.Equal("UI_Menu_Bottom_Button_On", ui.menu.button_Bottom_Sprite.spriteName);
            // The same slot again: only the tap, the picture is not read again.
            int counter = page.worlds.screenshot.counter;
            page.Input_Data_Slot(1);
            Assert.Equal((counter, taps + 2), (page.worlds.screenshot.counter, mag.sound.Taps()));
            // Turning the page lets the choice go.
            Global._data.slot_Number = 30;
            page.Input_Data_Page(ref Global._data.page.load, 1, true);
            Assert.Equal((0, false), (page.worlds.slot.id_Select, page.data_Cursor.activeSelf));
            Assert.Equal("UI_Menu_Bottom_Button_Off", ui.menu.button_Bottom_Sprite.spriteName);
        }

        // A picture file of the given size, as PNG.
        static void Picture(string Path_, int Width, int Height)
        {
            var t = new Texture("shot", Width, Height);
            File.WriteAllBytes(Path_, t.EncodeToPNG());
        }

        [Theory]
        [InlineData(256, 144, 0, true)]
        [InlineData(2048, 2048, 0, true)]
        [InlineData(4096, 4096, 0, false)]
        [InlineData(2049, 16, 0, false)]
        [InlineData(64, 36, 9 * 1024 * 1024, false)]
        public void A_snapshot_too_big_for_the_preview_shows_no_snapshot(int Width, int Height, int Padding, bool Shown)
        {
            Used_Slot(3);
            string path = Path.Combine(WorldFolder.Slot(DataDir, 3), "Screenshot.png");
            Picture(path, Width, Height);
            if (Padding > 0) using (var f = File.Open(path, FileMode.Append)) f.Write(new byte[Padding]);
            page.Load();
            page.Input_Data_Slot(2);
            Assert.Equal(Shown, page.data_Snapshot_Texture_Obj.activeSelf);
            Assert.Equal(Shown, page.data_Snapshot_Texture2D != null);
            if (!Shown) Assert.Equal("NO SNAPSHOT", page.data_Snapshot_Text_Labels[MyBehaviour.bitmap].text);
            Assert.True(page.data_World_Size_Label_Obj.activeSelf);
        }
    }

    /// <summary>Saving, loading and deleting a slot through the questions, and buying a slot with candy: a boot each, as the world they play in changes.</summary>
    public class WorldSlotFlowTests : WorldPageFixture
    {
        void Until(System.Func<bool> Done, string What) =>
            Assert.True(Host.RunUntil(Done, 900), What + "; state " + main.state + ", log:\n" + string.Join("\n", Log.Entries.Select(e => e.Text)));

        [Fact]
        public void Saving_into_an_empty_slot_asks_nothing_and_ends_on_the_page_with_the_new_picture()
        {
            Play();
            // A tutorial waiting for the save hears of it when it ends.
            int saving = Tutorial_Step.Set(mag.tutorial, "on");
            mag.tutorial.state = saving = mag.tutorial.__state.save.saving;
            page.Main_Menu();
            page.Save();
            page.Input_Data_Slot(0);
            bool effect = true;
            page.Save_Ready(ref effect);
            Assert.False(effect);
            Assert.Equal(_State.menu._world.snapshot_Progress, main.state);
            Until(() => main.state == _State.menu._world.save, "the save never ended");
            string shot = Path.Combine(WorldFolder.Slot(DataDir, 1), "Screenshot.png");
            Assert.True(File.Exists(shot));
            Assert.True(page.data_Snapshot_Texture_Obj.activeSelf);
            // The picture shown is the one in the file, pixel for pixel, as a later visit of the page reads it.
            Assert.Equal(Texture.Decode("shot", File.ReadAllBytes(shot)).Pixels, page.data_Snapshot_Texture2D.Pixels);
            Assert.Equal("120 * 100", page.data_World_Size_Label.text);
            Assert.Equal((1, 1, 1), (mag.sound.played.Times(_Sound._id.se.save), mag.tutorial.state - saving, page.worlds.slot.id_Select));
            mag.tutorial.active = false;
            Assert.Equal("SAVED", ui.note_Text_Labels[MyBehaviour.bitmap].text);
        }

        [Fact]
        public void A_save_that_cannot_be_written_still_ends_the_tutorials_save_wait()
        {
            Play();
            int saving = Tutorial_Step.Set(mag.tutorial, "on");
            mag.tutorial.state = saving = mag.tutorial.__state.save.saving;
            // A file where the slot's new folder must go: the folder cannot be made.
            Directory.CreateDirectory(WorldFolder.World(DataDir));
            File.WriteAllText(WorldFolder.Slot(DataDir, 1) + ".new", "in the way");
            page.Main_Menu();
            page.Save();
            page.Input_Data_Slot(0);
            bool effect = true;
            page.Save_Ready(ref effect);
            Until(() => mag.tutorial.state != saving, "the tutorial stayed in its save wait");
            Assert.Equal(saving + 1, mag.tutorial.state);
            Assert.False(File.Exists(Path.Combine(WorldFolder.Slot(DataDir, 1), "Screenshot.png")));
            mag.tutorial.active = false;
        }

        [Fact]
        public void Saving_into_a_used_slot_asks_first_and_yes_replaces_the_old_world()
        {
            Play();
            Used_Slot(1, 300, 150);
            page.Save();
            page.Input_Data_Slot(0);
            bool effect = true;
            page.Save_Ready(ref effect);
            Assert.Equal((true, _State.menu._world.save_Confirm), (effect, main.state));
            page.Input_Save_Confirm_No();
            Assert.Equal(_State.menu._world.save, main.state);
            page.Save_Ready(ref effect);
            page.Input_Save_Confirm_Yes();
            Assert.Equal(_State.menu._world.delete_Progress, main.state);
            Until(() => main.state == _State.menu._world.save, "the save never ended");
            Assert.Equal("120,100", WorldFolder.Text(WorldFolder.Slot(DataDir, 1), "Common___World_Size.txt"));
            Assert.Equal("120 * 100", page.data_World_Size_Label.text);
        }

        [Fact]
        public void Loading_asks_first_and_yes_plays_the_slot_s_world()
        {
            Play();
            Used_Slot(2, 300, 150);
            page.Load();
            page.Load_Confirm();
            Assert.Equal(_State.menu._world.load, main.state);
            page.Input_Data_Slot(1);
            page.Load_Confirm();
            Assert.Equal(_State.menu._world.load_Confirm, main.state);
            page.Input_Load_Confirm_No();
            Assert.Equal(_State.menu._world.load, main.state);
            page.Load_Confirm();
            var old = main;
            page.Input_Load_Confirm_Yes();
            // The play music fades out as the world is left.
            Assert.Equal(1, mag.sound.stopped.Times(_Sound._id.bgm.gameplay));
            Until(() => SceneManager.FindObjectOfType<Main>() is Main m && m != old && m.state == _State.gameplay.active, "the load never ended");
            main = SceneManager.FindObjectOfType<Main>();
            Assert.Equal((300, 150), (mag.tile.world_Size.width, mag.tile.world_Size.height));
        }

        [Fact]
        public void Deleting_asks_first_and_yes_empties_the_slot_and_lets_the_choice_go()
        {
            Play();
            Used_Slot(2);
            page.Delete();
            page.Input_Data_Slot(1);
            page.Delete_Confirm();
            Assert.Equal(_State.menu._world.delete_Confirm, main.state);
            page.Input_Delete_Confirm_Yes();
            Until(() => main.state == _State.menu._world.delete, "the deletion never ended");
            Assert.False(Directory.Exists(WorldFolder.Slot(DataDir, 2)));
            Assert.Equal((0, "Off"), (page.worlds.slot.id_Select, page.data_Slot_Sprites[1].spriteName.Replace("UI_Menu_Data_Slot_", "", System.StringComparison.Ordinal)));
            Assert.Equal("DELETED", ui.note_Text_Labels[MyBehaviour.bitmap].text);
        }

        [Fact]
        public void A_slot_costs_one_candy_and_too_few_candies_ask_to_get_more()
        {
            Play();
            Global.currency.candy = 1;
            page.Save();
            page.Input_Data_Slot(10);
            Assert.Equal(_State.menu._world.slot.buy, main.state);
            page.Input_Data_Slot_Add_Buy();
            Assert.Equal((0, 11, 11), (Global.currency.candy, Global._data.slot_Number, SettingsStore.GetInt("Data_Slot_Number")));
            Assert.Equal((_State.menu._world.save, "On:11@0.45", "Add"), (main.state, Look(10), Look(11)));

            page.Input_Data_Slot(11);
            page.Input_Data_Slot_Add_Buy();
            Assert.Equal((_State.menu._world.slot.candy_Not_Enough, 0, 11), (main.state, Global.currency.candy, Global._data.slot_Number));
            page.Data_Slot_Add_Candy_Not_Enough_No();
            Assert.Equal(_State.menu._world.slot.buy, main.state);
            page.Input_Data_Slot_Add_Buy();
            page.Data_Slot_Add_Candy_Not_Enough_Yes();
            var get_Candy = ui.menu.get_Candy;
            Assert.Equal((_State.menu.get_Candys, get_Candy.states.world.save), (main.state, get_Candy.state));
            Back_Key();
            Assert.Equal(_State.menu._world.save, main.state);
        }
    }
}
