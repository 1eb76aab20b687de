using System.IO;
using Xunit;

namespace Engine.Tests.Storage
{
    public class SettingsStoreTests : EngineFixture
    {
        [Fact]
        public void Values_survive_a_restart_and_texts_keep_separators()
        {
            SettingsStore.SetInt("Setting_Volume_Music", 7);
            SettingsStore.SetString("Name", "tab\there\nnew line \\ ok");
            SettingsStore.SetInt("Gone", 1);
            SettingsStore.DeleteKey("Gone");

            SettingsStore.Unload();
            Assert.Equal(7, SettingsStore.GetInt("Setting_Volume_Music"));
            Assert.Equal("tab\there\nnew line \\ ok", SettingsStore.GetString("Name"));
            Assert.False(SettingsStore.HasKey("Gone"));
            Assert.Equal(-1, SettingsStore.GetInt("Missing", -1));
            // A text key read as an int gives the default rather than garbage.
            Assert.Equal(3, SettingsStore.GetInt("Name", 3));
        }

        [Fact]
        public void Every_text_it_takes_comes_back_after_a_restart()
        {
            // Built here: the test runner's own text handling would mend lone halves in inline data.
            string high = ((char)0xD83D).ToString(), low = ((char)0xDE00).ToString();
            var pairs = new[] { ("Name", "ZUN" + high), ("Key " + low + " half", "a \\u0041 is no half" + low), ("Emoji", "ZUN\U0001F600") };
            foreach (var (k, v) in pairs) SettingsStore.SetString(k, v);
            SettingsStore.Unload();
            foreach (var (k, v) in pairs)
            {
                Assert.True(SettingsStore.HasKey(k));
                Assert.Equal(v, SettingsStore.GetString(k));
            }
        }

        [Fact]
        public void A_crash_between_write_and_rename_leaves_the_old_value()
        {
            SettingsStore.SetInt("Candy", 10);
            string file = SettingsStore.FilePath;
            // What a crash leaves behind: a half-written temporary file that was never renamed.
            File.WriteAllText(file + ".tmp", "zunozuno-settings 1\ni\tCandy\t99");
            SettingsStore.Unload();
            Assert.Equal(10, SettingsStore.GetInt("Candy"));

            // The next write replaces the leftover and lands the new value.
            SettingsStore.SetInt("Candy", 11);
            SettingsStore.Unload();
            Assert.Equal(11, SettingsStore.GetInt("Candy"));
        }

        [Fact]
        public void A_damaged_line_is_dropped_and_the_rest_is_kept()
        {
            SettingsStore.SetInt("A", 1);
            SettingsStore.SetInt("B", 2);
            string file = SettingsStore.FilePath;
            File.WriteAllText(file, File.ReadAllText(file).Replace("i\tB\t2", "garbage without tabs"));
            SettingsStore.Unload();
            Assert.Equal(1, SettingsStore.GetInt("A"));
            Assert.False(SettingsStore.HasKey("B"));
            Assert.True(Log.WarningCount > 0);
        }

        [Fact]
        public void Writing_outside_the_data_folder_is_refused()
        {
            string outside = Path.Combine(Path.GetTempPath(), "zuno-outside-" + System.Guid.NewGuid().ToString("N") + ".txt");
            Assert.False(Engine.Storage.WriteAtomic(outside, new byte[] { 1 }));
            Assert.False(File.Exists(outside));
            Assert.True(Engine.Storage.WriteAtomic(Path.Combine(DataDir, "sub", "ok.txt"), new byte[] { 1 }));
        }
    }
}
