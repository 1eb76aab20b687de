/*
 * Runs the start-up pair Data__Repair and Data__Load of Global against a settings store prepared
 * for each case. A test seeds the store through its setters, or writes the settings file and calls
 * SettingsStore.Load, then starts and compares the loaded fields of Global with the stored keys.
 * Repair has to come before load, because the loaded fields are expected to hold the repaired
 * values. WriteCount and the log's warnings show whether a start saved or corrected something. The
 * last tests cover the language load alone and the erasing done by Data__Restore.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;

namespace Zuno.Tests.Core
{
    /// <summary>Repair and load of the settings store: defaults on a first start, nothing rewritten later, the language kept.</summary>
    public class SettingsRepairTests : GameFixture
    {
        /// <summary>
        /// xUnit builds a new instance for each case, so these tables are set up again before every
        /// test body. The tests read server ids, task ids and the task list straight from them, as
        /// in _Task.tasks[_Task._id.sign_Up].
        /// </summary>
        public SettingsRepairTests()
        {
            Init__Data_Load.Language__Order();
            _Network.Server__Order();
            _Task.Task__Id();
            _Task.Task__Container();
        }

        /// <summary>
        /// Seeding must be finished before this call: whatever the store holds here is what gets
        /// repaired and then loaded.
        /// </summary>
        static void Start()
        {
            Global.Data__Repair();
            Global.Data__Load();
        }

        [Theory]
        [InlineData("Version", "1.0.99")]
        [InlineData("Setting_Language_Name", "English")]
        [InlineData("Player_Name", "ZUNO")]
        [InlineData("Account_Zuno_Id", "")]
        [InlineData("Multiplayer__Create__Room__Password", "")]
        public void An_empty_store_gets_its_text_defaults(string Key, string Value)
        {
            Start();
            Assert.True(SettingsStore.HasKey(Key), Key);
            // The fallback "absent" matches no expected value, so a key that is missing cannot
            // pass for a default.
            Assert.Equal(Value, SettingsStore.GetString(Key, "absent"));
        }

        [Theory]
        [InlineData(-5, 0, true)]
        [InlineData(int.MinValue, 0, true)]
        [InlineData(0, 0, false)]
        [InlineData(12, 12, false)]
        public void A_stored_candy_count_below_nothing_is_put_back_to_nothing(int Stored, int Counted, bool Warned)
        {
            // The file is a header line followed by one entry per line: a type letter, the key and
            // the value, parted by tabs. The invariant culture keeps the minus sign of -5 the same
            // on every machine.
            System.IO.File.WriteAllText(SettingsStore.FilePath, "zunozuno-settings 1\ni\tCandy\t" + Stored.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
            SettingsStore.Load();
            // Cleared after the file is read, so the warnings counted below come from the start
            // itself.
            Log.Clear();
            Start();
            Assert.Equal(Counted, Global.currency.candy);
            // Reading the file again replaces what is in memory, so the next check proves the
            // corrected number was saved and not just held in Global. For a stored -5 both are 0,
            // with a warning; a stored 0 sits on the boundary and passes without one.
            SettingsStore.Load();
            Assert.Equal(Counted, SettingsStore.GetInt("Candy"));
            Assert.Equal(Warned, System.Linq.Enumerable.Any(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.StartsWith("The stored Candy ", System.StringComparison.Ordinal)));
        }

        // The slot count and the pages last shown, as an edited or damaged store can hold them: put back in range (ten slots
        // at the least, the grid's 999 at the most; a page that shows owned slots), said, and stored. "t" is a text.
        [Theory]
        [InlineData("Data_Slot_Number", "2000000000", 999, null)]
        [InlineData("Data_Slot_Number", "-3", 10, null)]
        [InlineData("Data_Slot_Number", "t", 10, null)]
        [InlineData("Data_Slot_Number", "25", 25, null)]
        [InlineData("Data_Page_Load", "0", 1, "10")]
        [InlineData("Data_Page_Load", "5000", 1, "10")]
        [InlineData("Data_Page_Save", "2", 2, "25")]
        [InlineData("Data_Page_Delete", "3", 2, "25")]
        [InlineData("Data_Page_Load", "67", 67, "999")]
        public void A_slot_count_or_page_outside_its_range_is_put_back_in_it(string Key, string Stored, int Read, string Slots)
        {
            // The "t" row is written as a text entry under a key that is read as an int, and it
            // must end at 10 like a count that is too low. Page rows add a slot count, since the
            // highest valid page depends on it: with 25 slots page 3 falls back to 2, while with
            // 999 slots page 67 stands.
            string line = Stored == "t" ? "s\t" + Key + "\tt\n" : "i\t" + Key + "\t" + Stored + "\n";
            System.IO.File.WriteAllText(SettingsStore.FilePath, "zunozuno-settings 1\n" + line + (Slots == null ? "" : "i\tData_Slot_Number\t" + Slots + "\n"));
            SettingsStore.Load();
            Log.Clear();
            Start();
            var d = Global._data;
            int now = Key == "Data_Slot_Number" ? d.slot_Number : Key == "Data_Page_Load" ? d.page.load : Key == "Data_Page_Save" ? d.page.save : d.page.delete;
            Assert.Equal(Read, now);
            SettingsStore.Load();
            Assert.Equal(Read, SettingsStore.GetInt(Key));
            // A warning naming the key is expected exactly when the stored text differs from the
            // result: "25" stays quiet, while "-3" and "t" do not.
            Assert.Equal(Stored != Read.ToString(System.Globalization.CultureInfo.InvariantCulture), System.Linq.Enumerable.Any(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains(Key, System.StringComparison.Ordinal)));
        }

        [Theory]
        [InlineData("Candy", 0)]
        [InlineData("Task_Completed_Multiplay", 0)]
        [InlineData("Task_Rewarded_Rename", 0)]
        [InlineData("Setting_Volume_Music", 5)]
        [InlineData("Setting_Volume_Noise", 5)]
        [InlineData("Setting_Is_Coord", 1)]
        [InlineData("Setting_Is_Display_Name", 0)]
        [InlineData("Setting_Is_View_Mask", 1)]
        [InlineData("Setting_Voice_Auto_Play", 1)]
        [InlineData("Setting_Strong_Hand", 1)]
        [InlineData("Setting_Is_Ad_Pop", 1)]
        [InlineData("Data_Slot_Number", 10)]
        [InlineData("Data_Page_Delete", 1)]
        [InlineData("World_New_Geology", 0)]
        [InlineData("Account_Is_Logined", 0)]
        [InlineData("Player_Gender", 2)]
        [InlineData("Player_Birthday_Year", 0)]
        [InlineData("Multiplay_Allow_Build", 1)]
        [InlineData("Multiplayer__Create__Room__Type", 0)]
        [InlineData("Tutorial_Is_Finished", 0)]
        [InlineData("Background_Camera_Direction", 0)]
        public void An_empty_store_gets_its_int_defaults(string Key, int Value)
        {
            Start();
            Assert.True(SettingsStore.HasKey(Key), Key);
            // No row expects -99, so the fallback cannot be mistaken for a stored default.
            Assert.Equal(Value, SettingsStore.GetInt(Key, -99));
        }

        [Fact]
        public void A_first_start_loads_the_defaults_saves_once_and_a_second_start_saves_nothing()
        {
            Start();
            // All the defaults reach the file in a single write; saving key by key would raise
            // this count.
            Assert.Equal(1, SettingsStore.WriteCount);
            Assert.Equal(5, Global.setting.sound.volume.music);
            Assert.Equal(10, Global._data.slot_Number);
            Assert.Equal(2, Global.account.gender);
            Assert.Equal("ZUNO", Global.account.user_Name);
            Assert.False(Global.tutorial.is_Finished);
            Assert.False(Global.setting.ui.is_Name);
            Assert.True(Global.setting.graphic.is_Shadow);
            Assert.False(SettingsStore.HasKey("Initing"));
            // This task gets no stored default, unlike Task_Completed_Multiplay, yet it still has
            // an entry in the task list that reads as not completed.
            Assert.False(SettingsStore.HasKey("Task_Completed_Sign_Up"));
            Assert.False(_Task.tasks[_Task._id.sign_Up].completed);
            Assert.Equal(_Network.server.id.us_East, Global.multiplayer.world.server_Id);

            // Stands in for closing and reopening the game. The count was 1 before, so the 0 below
            // shows both that the reset restarts the counter and that the second start found
            // nothing to repair.
            GameHost.ResetEngine();
            Start();
            Assert.Equal(0, SettingsStore.WriteCount);
            Assert.Equal(5, Global.setting.sound.volume.noise);
        }

        // A yes-no past 1 reads as on, as it did before it was kept as 1; keys in their range keep what they hold.
        [Fact]
        public void A_stored_yes_no_of_7_reads_as_on_and_is_rewritten_as_1_while_keys_in_their_range_are_kept()
        {
            // 7 is out of range for a yes-no and becomes 1, while the 0, the 1 and the 345 are
            // valid and must come through unchanged.
            SettingsStore.SetInt("Setting_Is_Coord", 7);
            SettingsStore.SetInt("Setting_Is_Clock", 0);
            SettingsStore.SetInt("Task_Rewarded_Gender", 1);
            SettingsStore.SetInt("Candy", 345);
            Start();
            Assert.Equal(1, SettingsStore.GetInt("Setting_Is_Coord"));
            Assert.True(Global.setting.ui.is_Coord);
            Assert.False(Global.setting.ui.is_Clock);
            Assert.True(_Task.tasks[_Task._id.gender].rewarded);
            Assert.Equal(345, Global.currency.candy);
        }

        [Theory]
        [InlineData("Chinese_Simplified", "china")]
        [InlineData("Chinese_Traditional", "taiwan")]
        [InlineData("Chinese_Traditional__Hong_Kong", "taiwan")]
        [InlineData("French", "us_East")]
        public void A_missing_region_follows_the_stored_language(string Language, string Server)
        {
            SettingsStore.SetString("Setting_Language_Name", Language);
            Start();
            // Attribute arguments must be constants, so a row names the server's field as text and
            // its id is looked up here by reflection. Renaming a field of _Network.Server.Id
            // breaks these rows when they run, not when they compile.
            int expected = (int)typeof(_Network.Server.Id).GetField(Server).GetValue(_Network.server.id);
            Assert.Equal(expected, SettingsStore.GetInt("Multiplay_Server_Id", -1));
        }

        [Theory]
        [InlineData("French", "French")]
        [InlineData("Japanese__Hiragana", "Japanese__Hiragana")]
        [InlineData("Chinese_Simplified", "Chinese_Simplified")]
        [InlineData("Klingon", "English")]
        public void The_start_up_language_is_the_stored_one(string Stored, string Expected)
        {
            SettingsStore.SetString("Setting_Language_Name", Stored);
            // Called without Start, so the language load has to deal with an unknown name by
            // itself: "Klingon" becomes English both in Global and in the store.
            Global.Data__Load__Language();
            Assert.Equal(Expected, _Language.Id__To__Data_Name(Global.setting.language));
            Assert.Equal(Expected, SettingsStore.GetString("Setting_Language_Name"));
        }

        [Fact]
        public void Restore_erases_the_game_keys_but_not_the_account_tasks_or_the_marker_and_saves_nothing()
        {
            Start();
            // Both keys are planted after the start, because a first start leaves no "Initing"
            // behind and the task needs a value of its own to survive the restore.
            SettingsStore.SetInt("Task_Completed_Email", 1);
            SettingsStore.SetString("Initing", "");
            // Taken after the seeding, so that the comparison measures the restore alone. The keys
            // are gone from the store in memory although no write has happened.
            int writes = SettingsStore.WriteCount;
            Global.Data__Restore();
            Assert.Equal(writes, SettingsStore.WriteCount);
            foreach (string key in new List<string> { "Version", "Candy", "Setting_Language_Name", "Player_Name", "Multiplay_Server_Id", "Background_Camera_Direction" })
                Assert.False(SettingsStore.HasKey(key), key);
            Assert.True(SettingsStore.HasKey("Task_Completed_Email"));
            Assert.True(SettingsStore.HasKey("Initing"));
        }
    }
}
