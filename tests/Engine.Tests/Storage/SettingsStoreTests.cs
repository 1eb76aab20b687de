using System.IO;
using System.Linq;
using System.Text;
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
            File.WriteAllText(file, File.ReadAllText(file).Replace("i\tB\t2", "garbage without tabs", System.StringComparison.Ordinal));
            SettingsStore.Unload();
            Assert.Equal(1, SettingsStore.GetInt("A"));
            Assert.False(SettingsStore.HasKey("B"));
            Assert.True(Log.WarningCount > 0);
        }

        // A store whose backup holds every key: the last save changed only the zoom.
        static string Saved_Store()
        {
            SettingsStore.SetInt("Candy", 120);
            SettingsStore.SetString("Profile", "Bob");
            SettingsStore.SetInt("Volume", 7);
            SettingsStore.SetInt("Zoom", 2);
            return File.ReadAllText(SettingsStore.FilePath);
        }

        static void Assert_Kept()
        {
            Assert.Equal(120, SettingsStore.GetInt("Candy"));
            Assert.Equal("Bob", SettingsStore.GetString("Profile"));
            Assert.Equal(7, SettingsStore.GetInt("Volume"));
        }

        [Theory]
        [InlineData("value no number", "i\tCandy\t120", "i\tCandy\tNaN")]
        [InlineData("value too large", "i\tCandy\t120", "i\tCandy\t99999999999")]
        [InlineData("tab flipped", "i\tCandy\t120", "i\tCandy 120")]
        [InlineData("line end flipped joins two lines", "120\ns\tProfile", "120 s\tProfile")]
        [InlineData("number kind flipped to text", "i\tCandy\t120", "s\tCandy\t120")]
        [InlineData("key name flipped", "i\tCandy\t120", "i\tCandx\t120")]
        [InlineData("line lost whole", "i\tCandy\t120\n", "")]
        [InlineData("header flipped", "zunozuno-settings", "zunozuno-sexxings")]
        public void A_damaged_file_takes_what_it_lost_from_its_backup_and_keeps_the_damage_once(string Why, string Find, string Put)
        {
            string whole = Saved_Store();
            string damaged = whole.Replace(Find, Put, System.StringComparison.Ordinal);
            Assert.NotEqual(whole, damaged);
            File.WriteAllText(SettingsStore.FilePath, damaged);
            SettingsStore.Unload();
            Log.Clear();
            Assert_Kept();
            Assert.Equal(2, SettingsStore.GetInt("Zoom"));
            Assert.Equal(damaged, File.ReadAllText(SettingsStore.DamagedPath));
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.StartsWith("Settings file was damaged", System.StringComparison.Ordinal));

            // Mended at once: the next start reads a whole file; damaged again, the first damage stays the one kept.
            SettingsStore.Unload();
            Log.Clear();
            Assert_Kept();
            Assert.True(Log.WarningCount == 0, string.Join("\n", Log.Entries.Select(e => e.Text)) + "\n" + File.ReadAllText(SettingsStore.FilePath));
            File.WriteAllText(SettingsStore.FilePath, "zunozuno-settings 2\ni\tCandy\tx\n");
            SettingsStore.Unload();
            Assert_Kept();
            Assert.Equal(damaged, File.ReadAllText(SettingsStore.DamagedPath));
            Assert.False(string.IsNullOrEmpty(Why));
        }

        [Fact]
        public void The_log_line_names_the_keys_that_came_back()
        {
            string whole = Saved_Store();
            File.WriteAllText(SettingsStore.FilePath, whole.Replace("i\tCandy\t120", "i\tCandy\tNaN", System.StringComparison.Ordinal).Replace("s\tProfile\tBob\n", "", System.StringComparison.Ordinal));
            SettingsStore.Unload();
            Log.Clear();
            Assert_Kept();
            var line = Assert.Single(Log.Entries, e => e.Text.StartsWith("Settings file", System.StringComparison.Ordinal)).Text;
            Assert.Contains("taken from its backup: \"Candy\", \"Profile\"", line, System.StringComparison.Ordinal);
            Assert.DoesNotContain("Volume", line, System.StringComparison.Ordinal);
        }

        [Fact]
        public void No_cut_of_the_file_costs_a_value_that_its_backup_holds()
        {
            var bytes = Encoding.UTF8.GetBytes(Saved_Store());
            for (int n = 0; n < bytes.Length; n++)
            {
                File.WriteAllBytes(SettingsStore.FilePath, bytes.Take(n).ToArray());
                File.Delete(SettingsStore.DamagedPath);
                SettingsStore.Unload();
                Assert_Kept();
                // The mended file is whole again; put the saved one back for the next cut.
                File.WriteAllBytes(SettingsStore.FilePath, bytes);
            }
        }

        [Fact]
        public void A_key_set_and_taken_away_again_does_not_come_back_when_a_damaged_file_is_mended()
        {
            SettingsStore.SetInt("Candy", 120);
            SettingsStore.SetInt("Volume", 7);
            // A marker of work under way, gone once the work is done.
            SettingsStore.SetString("Busy", "");
            SettingsStore.DeleteKey("Busy");
            Assert.Equal(File.ReadAllBytes(SettingsStore.FilePath), File.ReadAllBytes(SettingsStore.BackupPath));

            File.WriteAllText(SettingsStore.FilePath, File.ReadAllText(SettingsStore.FilePath).Replace("i\tVolume\t7\n", "", System.StringComparison.Ordinal));
            SettingsStore.Unload();
            Assert.Equal(7, SettingsStore.GetInt("Volume"));
            Assert.False(SettingsStore.HasKey("Busy"));
        }

        [Fact]
        public void A_missing_file_is_read_from_its_backup_and_a_whole_file_brings_no_deleted_key_back()
        {
            Saved_Store();
            SettingsStore.DeleteKey("Volume");
            SettingsStore.Unload();
            Assert.False(SettingsStore.HasKey("Volume"));
            Assert.True(File.Exists(SettingsStore.BackupPath));

            File.Delete(SettingsStore.FilePath);
            SettingsStore.Unload();
            Assert.Equal(120, SettingsStore.GetInt("Candy"));
            Assert.True(File.Exists(SettingsStore.FilePath));
        }

        // The store's own saves: its backup holds Candy 770, the last save only added the volume.
        static string Candy_770()
        {
            SettingsStore.SetInt("Candy", 770);
            SettingsStore.SetString("Profile", "Bob");
            SettingsStore.SetInt("Volume", 7);
            return File.ReadAllText(SettingsStore.FilePath);
        }

        // Damage that still reads, and that the sum line proves: every value the backup holds comes from it, written
        // back at once, while a key the backup never had stays.
        [Theory]
        [InlineData("i\tCandy\t770\n", "i\tCandy\t7\n")]
        [InlineData("i\tCandy\t770\n", "i\tCandy\t770\ni\tCandy\t7\n")]
        [InlineData("s\tProfile\tBob\n", "s\tProfile\tBob\ni\tCandy\t7\n")]
        public void When_the_sum_proves_damage_every_value_the_backup_holds_comes_from_it(string Find, string Put)
        {
            string whole = Candy_770();
            File.WriteAllText(SettingsStore.FilePath, whole.Replace(Find, Put, System.StringComparison.Ordinal));
            SettingsStore.Unload();
            Assert.Equal(770, SettingsStore.GetInt("Candy"));
            Assert.Equal("Bob", SettingsStore.GetString("Profile"));
            Assert.Equal(7, SettingsStore.GetInt("Volume"));
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("taken from its backup: \"Candy\"", System.StringComparison.Ordinal));
            SettingsStore.Unload();
            Log.Clear();
            Assert.Equal(770, SettingsStore.GetInt("Candy"));
            Assert.Equal(0, Log.WarningCount);
        }

        // A first line that does not read is damage as a sum that does not match is: under every one-bit damage of the
        // header, a value edited since (Candy 770 made 977) loses to the backup's, while a key only the file holds stays.
        [Fact]
        public void Every_one_bit_damage_of_the_header_takes_the_backup_s_values()
        {
            var whole = Encoding.UTF8.GetBytes(Candy_770().Replace("i\tCandy\t770\n", "i\tCandy\t977\n", System.StringComparison.Ordinal));
            int header = System.Array.IndexOf(whole, (byte)'\n') + 1;
            var wrong = new System.Collections.Generic.List<string>();
            for (int bit = 0; bit < header * 8; bit++)
            {
                var damaged = (byte[])whole.Clone();
                damaged[bit / 8] ^= (byte)(1 << (bit % 8));
                File.WriteAllBytes(SettingsStore.FilePath, damaged);
                File.Delete(SettingsStore.DamagedPath);
                SettingsStore.Unload();
                int candy = SettingsStore.GetInt("Candy");
                if (candy != 770 || SettingsStore.GetInt("Volume") != 7 || SettingsStore.GetString("Profile") != "Bob")
                    wrong.Add(Encoding.UTF8.GetString(damaged, 0, header).TrimEnd('\n') + ": Candy " + candy);
            }
            Assert.True(wrong.Count == 0, wrong.Count + " of " + header * 8 + " damages kept the edited value:\n" + string.Join("\n", wrong));
        }

        // A settings file of this store's form (its sum line right), as an older build could leave it.
        static void Store_File(params string[] Lines)
        {
            var body = new StringBuilder("zunozuno-settings 2\n");
            foreach (var l in Lines) body.Append(l).Append('\n');
            uint h = 2166136261;
            foreach (byte b in Encoding.UTF8.GetBytes(body.ToString())) h = (h ^ b) * 16777619;
            body.Append("#\t").Append(h.ToString("x8", System.Globalization.CultureInfo.InvariantCulture)).Append('\n');
            File.WriteAllBytes(SettingsStore.FilePath, Encoding.UTF8.GetBytes(body.ToString()));
        }

        // A text past the longest the store keeps is refused when set, said once, and a file holding one, however long
        // (one past the most a store file reads is moved aside whole), loses only that text: every key after it reads.
        [Theory]
        [InlineData(5000)]
        [InlineData(3 * 1024 * 1024)]
        public void A_text_longer_than_the_store_keeps_is_refused_and_a_file_holding_one_loses_only_it(int Length)
        {
            SettingsStore.SetString("Name", "Ann");
            SettingsStore.SetString("Name", new string('x', SettingsStore.ValueMax + 1));
            SettingsStore.SetString("Name", new string('y', SettingsStore.ValueMax + 1));
            Assert.Equal("Ann", SettingsStore.GetString("Name"));
            Assert.Single(Log.Entries, e => e.Text.Contains("'Name' was not stored", System.StringComparison.Ordinal));

            File.Delete(SettingsStore.BackupPath);
            Store_File("i\tCandy\t770", "s\tIntroduce\t" + new string('z', Length), "i\tTutorial_Is_Finished\t1", "s\tName\tAnn");
            byte[] before = File.ReadAllBytes(SettingsStore.FilePath);
            SettingsStore.Unload();
            Log.Clear();
            Assert.Equal(770, SettingsStore.GetInt("Candy"));
            Assert.Equal(1, SettingsStore.GetInt("Tutorial_Is_Finished"));
            Assert.Equal("Ann", SettingsStore.GetString("Name"));
            Assert.False(SettingsStore.HasKey("Introduce"));
            Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("longer than the 4096 characters the store keeps were left out: \"Introduce\"", System.StringComparison.Ordinal));
            Assert.Equal(before, File.ReadAllBytes(SettingsStore.DamagedPath));
            Assert.True(new FileInfo(SettingsStore.FilePath).Length < 200);
            SettingsStore.SetInt("Candy", 771);
            Assert.True(new FileInfo(SettingsStore.BackupPath).Length < 200);
        }

        // A file holding more than the store reads: the program's own keys are read wherever they stand, and the store
        // is written back no longer than it reads, the other keys kept in their order while they fit.
        [Fact]
        public void A_file_longer_than_the_store_reads_keeps_the_program_s_own_keys_and_is_written_back_within_it()
        {
            SettingsStore.Own(new[] { "Candy", "Name", "Zoom" });
            string name = new string('n', 300);
            var lines = Enumerable.Range(0, 4000).Select(i => "s\tA_" + i.ToString("D5", System.Globalization.CultureInfo.InvariantCulture) + "\t" + new string('x', 80)).ToList();
            Store_File(lines.Append("i\tCandy\t770").Append("s\tName\t" + name).Append("i\tZoom\t2").ToArray());
            SettingsStore.Unload();
            Assert.Equal((770, name, 2), (SettingsStore.GetInt("Candy"), SettingsStore.GetString("Name"), SettingsStore.GetInt("Zoom")));
            Assert.True(new FileInfo(SettingsStore.FilePath).Length <= SettingsStore.FileMax);
            Assert.True(SettingsStore.HasKey("A_00000") && SettingsStore.HasKey("A_02000"));
            Assert.False(SettingsStore.HasKey("A_03999"));
            Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.Contains("not among the program's own were left out: \"A_0", System.StringComparison.Ordinal));

            // What was written reads whole, and a change keeps it so.
            SettingsStore.Unload();
            Log.Clear();
            SettingsStore.SetInt("Candy", 771);
            SettingsStore.Unload();
            Assert.Equal((771, name, 2), (SettingsStore.GetInt("Candy"), SettingsStore.GetString("Name"), SettingsStore.GetInt("Zoom")));
            Assert.Equal(0, Log.WarningCount);
        }

        // Lines written by hand into a settings file of their own, or at the end of the store's saves of Candy_770.
        static void Person_Wrote(string Lines, bool Alone)
        {
            if (Alone) File.WriteAllText(SettingsStore.FilePath, Lines);
            else
            {
                Candy_770();
                File.AppendAllText(SettingsStore.FilePath, Lines);
            }
        }

        // Settings a person wrote: a file of setting lines alone (no header, no sum, perhaps no last line end or
        // Windows line ends), or lines added after the sum line of a file the store wrote. They are read as the
        // person's, over what the file held before them, with no damage said and no ".bad" kept; the next save writes
        // them in the store's own form. A line of theirs that does not read is still damage, and the rest still reads.
        [Theory]
        [InlineData("alone", "s\tServer\thttp://192.0.2.7:8080/zuno/\n", true)]
        [InlineData("alone, no last line end", "s\tServer\thttp://192.0.2.7:8080/zuno/", true)]
        [InlineData("alone, Windows line ends", "s\tServer\thttp://192.0.2.7:8080/zuno/\r\ni\tCandy\t5\r\n", true)]
        [InlineData("alone, after a byte-order mark", "\uFEFFs\tServer\thttp://192.0.2.7:8080/zuno/\n", true)]
        [InlineData("added after the sum", "s\tServer\thttp://192.0.2.7:8080/zuno/\n", false)]
        [InlineData("added after the sum, one over the file's", "s\tServer\thttp://192.0.2.7:8080/zuno/\ni\tVolume\t3", false)]
        public void Lines_a_person_wrote_are_read_as_theirs(string Case, string Lines, bool Alone)
        {
            Person_Wrote(Lines, Alone);
            SettingsStore.Unload();
            Log.Clear();
            Assert.Equal("http://192.0.2.7:8080/zuno/", SettingsStore.GetString("Server"));
            if (Lines.Contains("Candy\t5", System.StringComparison.Ordinal)) Assert.Equal(5, SettingsStore.GetInt("Candy"));
            if (!Alone) Assert.Equal((770, "Bob", Lines.Contains("Volume", System.StringComparison.Ordinal) ? 3 : 7), (SettingsStore.GetInt("Candy"), SettingsStore.GetString("Profile"), SettingsStore.GetInt("Volume")));
            Assert.True(Log.WarningCount == 0, Case + ": " + string.Join("\n", Log.Entries.Select(e => e.Text)));
            Assert.False(File.Exists(SettingsStore.DamagedPath), Case);

            SettingsStore.SetInt("Zoom", 2);
            Assert.StartsWith("zunozuno-settings 2\n", File.ReadAllText(SettingsStore.FilePath), System.StringComparison.Ordinal);
            SettingsStore.Unload();
            Log.Clear();
            Assert.Equal(("http://192.0.2.7:8080/zuno/", 2), (SettingsStore.GetString("Server"), SettingsStore.GetInt("Zoom")));
            Assert.Equal(0, Log.WarningCount);
        }

        // A person's line with spaces where its TABs belong reads all the same, one naming a key that is none of the
        // program's is kept, and one marked as a number whose value is a word (or past what an int holds) is kept as the
        // text it is; each is named in the log (the misspelt key with the key it was likely meant to be), no damage said.
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void A_line_a_person_wrote_with_spaces_for_tabs_a_misspelt_key_or_a_word_for_a_number_reads_and_is_named(bool Alone)
        {
            SettingsStore.Own(new[] { "Candy", "Profile", "Volume", "Zoom", "Server" });
            Person_Wrote("s Server  http://192.0.2.7:8080/zuno/ \ni\tvolumne\t3\ni\tZoom\tbig\ni\tCandy\t99999999999\n", Alone);
            SettingsStore.Unload();
            Log.Clear();
            Assert.Equal("http://192.0.2.7:8080/zuno/", SettingsStore.GetString("Server"));
            Assert.Equal(3, SettingsStore.GetInt("volumne"));
            Assert.Equal(("big", "99999999999"), (SettingsStore.GetString("Zoom"), SettingsStore.GetString("Candy")));
            if (!Alone) Assert.Equal(7, SettingsStore.GetInt("Volume"));
            int at = Alone ? 1 : 6;
            Assert.Equal(new[]
            {
                "Settings line " + at + " of the setting \"Server\" has spaces where its TABs belong; it is read all the same",
                "Settings line " + (at + 1) + " names \"volumne\", which is none of the game's settings (did you mean Volume?); it is kept, and changes nothing",
                "Settings line " + (at + 2) + " of the setting \"Zoom\" is marked as a number, but its value is no number the store holds; it is kept as a text",
                "Settings line " + (at + 3) + " of the setting \"Candy\" is marked as a number, but its value is no number the store holds; it is kept as a text",
            }, Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text));
            Assert.False(File.Exists(SettingsStore.DamagedPath));
            SettingsStore.Unload();
            Assert.Equal("big", SettingsStore.GetString("Zoom"));
        }

        // The store's own file saved again by an editor, with a byte-order mark, Windows line ends or both: no value
        // changes, so it is read whole; a value changed in it is still damage, which its sum still shows.
        [Theory]
        [InlineData(true, false)]
        [InlineData(false, true)]
        [InlineData(true, true)]
        public void The_store_s_own_file_saved_again_by_an_editor_reads_whole_and_a_change_in_it_still_shows(bool Bom, bool Crlf)
        {
            string whole = Saved_Store();
            string Edited(string Text) => (Bom ? "\uFEFF" : "") + (Crlf ? Text.Replace("\n", "\r\n", System.StringComparison.Ordinal) : Text);
            File.WriteAllText(SettingsStore.FilePath, Edited(whole));
            SettingsStore.Unload();
            Log.Clear();
            Assert_Kept();
            Assert.Equal(2, SettingsStore.GetInt("Zoom"));
            Assert.True(Log.WarningCount == 0, string.Join("\n", Log.Entries.Select(e => e.Text)));
            Assert.False(File.Exists(SettingsStore.DamagedPath));

            File.WriteAllText(SettingsStore.FilePath, Edited(whole.Replace("i\tCandy\t120", "i\tCandy\t977", System.StringComparison.Ordinal)));
            SettingsStore.Unload();
            Log.Clear();
            Assert_Kept();
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.StartsWith("Settings file was damaged (its sum does not match)", System.StringComparison.Ordinal));
        }

        // A played device's store whose backup is older: the save before the last had the guided first play not done
        // and a purchase under way, the last one ended both.
        static string Played_With_Older_Backup()
        {
            SettingsStore.SetInt("Candy", 770);
            SettingsStore.SetInt("Tutorial_Is_Finished", 0);
            SettingsStore.SetString("Purchase", "4f1c");
            SettingsStore.SetInt("Tutorial_Is_Finished", 1, false);
            SettingsStore.DeleteKey("Purchase", false);
            SettingsStore.Save();
            Assert.Contains("i\tTutorial_Is_Finished\t0\n", File.ReadAllText(SettingsStore.BackupPath), System.StringComparison.Ordinal);
            return File.ReadAllText(SettingsStore.FilePath);
        }

        static void Assert_Played()
        {
            Assert.Equal((1, 770, false), (SettingsStore.GetInt("Tutorial_Is_Finished"), SettingsStore.GetInt("Candy"), SettingsStore.HasKey("Purchase")));
            Assert.Equal("http://192.0.2.7:8080/zuno/", SettingsStore.GetString("Server"));
            Assert.False(SettingsStore.HasKey("Setting_Volume_Music"));
        }

        public static readonly TheoryData<string, byte[], string> Unread_Lines = new TheoryData<string, byte[], string>
        {
            { "no TAB before the value", Encoding.UTF8.GetBytes("i\tSetting_Volume_Music7"), "does not read as a setting" },
            { "no TAB after the kind", Encoding.UTF8.GetBytes("iSetting_Volume_Music\t7"), "does not read as a setting" },
            { "nothing but spaces", Encoding.UTF8.GetBytes("    "), "does not read as a setting" },
            { "a lone kind letter", Encoding.UTF8.GetBytes("i"), "does not read as a setting" },
            { "a byte-order mark before it", Encoding.UTF8.GetBytes("\uFEFFi\tSetting_Volume_Music\t7"), "does not read as a setting" },
            { "begun as a sum line", Encoding.UTF8.GetBytes("#\tSetting_Volume_Music\t7"), "does not read as a setting" },
            { "not UTF-8", Encoding.Latin1.GetBytes("s\tSetting_Volume_Music\tZo\u00E9"), "is not UTF-8 text" },
            { "a text past the longest kept", Encoding.UTF8.GetBytes("s\tSetting_Volume_Music\t" + new string('x', 5000)), "longer than the 4096 characters" },
            { "longer than any line read", Encoding.UTF8.GetBytes("s\tSetting_Volume_Music\t" + new string('x', 40000)), "longer than the 4096 characters" },
            { "an empty line", new byte[0], null },
            { "a lone CR", Encoding.UTF8.GetBytes("\r"), null },
        };

        // A person's line that does not read, first after the sum line or after a line of theirs that reads (one with
        // spaces for its TABs, named by its line too): it alone is named by its line and dropped, the game's own part
        // above it keeps every value (none taken from the older backup), the file as it was is kept once as ".bad",
        // and the store is written back whole. A blank line is passed over and named nowhere.
        [Theory]
        [MemberData(nameof(Unread_Lines))]
        public void A_line_a_person_added_that_does_not_read_is_named_and_dropped_alone(string Case, byte[] Line, string Said)
        {
            foreach (bool first in new[] { true, false })
            {
                Log.Clear();
                SettingsStore.DeleteAll();
                foreach (var f in new[] { SettingsStore.FilePath, SettingsStore.BackupPath, SettingsStore.DamagedPath }) File.Delete(f);
                string whole = Played_With_Older_Backup();
                int at = whole.Split('\n').Length;
                var good = Encoding.UTF8.GetBytes("s Server  http://192.0.2.7:8080/zuno/\n");
                var bytes = new System.Collections.Generic.List<byte>(Encoding.UTF8.GetBytes(whole));
                if (!first) bytes.AddRange(good);
                bytes.AddRange(Line);
                bytes.Add((byte)'\n');
                if (first) bytes.AddRange(good);
                File.WriteAllBytes(SettingsStore.FilePath, bytes.ToArray());

                SettingsStore.Unload();
                Log.Clear();
                string where = Case + (first ? ", first" : ", second");
                Assert_Played();
                var said = Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text).ToList();
                Assert.True(!said.Any(w => w.StartsWith("Settings file", System.StringComparison.Ordinal)), where + ": " + string.Join("\n", said));
                int bad = first ? at : at + 1, spaced = first ? at + 1 : at;
                Assert.Single(said, w => w.StartsWith("Settings line " + spaced + " of the setting \"Server\" has spaces", System.StringComparison.Ordinal));
                if (Said == null)
                {
                    Assert.True(said.Count == 1, where + ": " + string.Join("\n", said));
                    Assert.False(File.Exists(SettingsStore.DamagedPath), where);
                }
                else
                {
                    Assert.True(said.Count == 3, where + ": " + string.Join("\n", said));
                    Assert.Single(said, w => w.StartsWith("Settings line " + bad + " ", System.StringComparison.Ordinal) && w.Contains(Said, System.StringComparison.Ordinal) && w.EndsWith("it was dropped", System.StringComparison.Ordinal));
                    Assert.Equal(bytes.ToArray(), File.ReadAllBytes(SettingsStore.DamagedPath));
                }

                // Written back in the store's own form: the next start reads it whole and has nothing to say.
                SettingsStore.Unload();
                Log.Clear();
                Assert_Played();
                Assert.True(Log.WarningCount == 0, where + ": " + string.Join("\n", Log.Entries.Select(e => e.Text)));
            }
        }

        // A file of a person's lines alone, one of them not reading: that line is dropped, the rest read, and what the
        // backup holds stays out of it.
        [Fact]
        public void A_line_that_does_not_read_in_a_file_a_person_wrote_alone_takes_nothing_from_the_backup()
        {
            Played_With_Older_Backup();
            File.WriteAllText(SettingsStore.FilePath, "s\tServer\thttp://192.0.2.7:8080/zuno/\nServer http://192.0.2.8/\ni\tCandy\t5\n");
            SettingsStore.Unload();
            Log.Clear();
            Assert.Equal(("http://192.0.2.7:8080/zuno/", 5), (SettingsStore.GetString("Server"), SettingsStore.GetInt("Candy")));
            Assert.False(SettingsStore.HasKey("Tutorial_Is_Finished") || SettingsStore.HasKey("Purchase"));
            Assert.Equal(new[]
            {
                "Settings line 2 does not read as a setting (i or s, its key and its value, parted by TABs); it was dropped",
                "The settings file as it stood, with the line(s) dropped from it, is kept as settings.txt.bad",
            }, Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text));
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
