using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Core;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// The settings file as a device may hold it: far longer than a store (lines of keys the game does not know among
    /// the game's own), its first line damaged after a value was edited, or a folder in its place. Two real starts on
    /// it, a candy change between them: every setting the game has comes back at both, and the store the game writes
    /// fits what it reads.
    /// </summary>
    public class SettingsFileTests : FlowFixture
    {
        string File_ => Path.Combine(DataDir, "settings.txt");
        string Backup => File_ + ".bak";

        // The store's lines but its header and sum, by key.
        static SortedDictionary<string, string> Lines(byte[] File_)
        {
            var lines = new SortedDictionary<string, string>(System.StringComparer.Ordinal);
            foreach (var l in Encoding.UTF8.GetString(File_).Split('\n').Skip(1))
            {
                var p = l.Split('\t');
                if (p.Length == 3) lines[p[1]] = l;
            }
            return lines;
        }

        // A file of the store's own form, its sum line right.
        static byte[] Store(string Header, IEnumerable<string> Lines)
        {
            var body = new StringBuilder(Header + "\n");
            foreach (var l in Lines) body.Append(l).Append('\n');
            uint h = 2166136261;
            foreach (byte b in Encoding.UTF8.GetBytes(body.ToString())) h = (h ^ b) * 16777619;
            body.Append("#\t").Append(h.ToString("x8", System.Globalization.CultureInfo.InvariantCulture)).Append('\n');
            return Encoding.UTF8.GetBytes(body.ToString());
        }

        // Every setting of the game as the store holds it now, against what it held: the keys that differ.
        static List<string> Differ(SortedDictionary<string, string> Want)
        {
            var wrong = new List<string>();
            foreach (var (key, line) in Want)
            {
                var p = line.Split('\t');
                string now = !SettingsStore.HasKey(key) ? "(none)" : p[0] == "i" ? SettingsStore.GetInt(key, int.MinValue).ToString(System.Globalization.CultureInfo.InvariantCulture) : SettingsStore.GetString(key);
                if (now != p[2]) wrong.Add(key + " " + now + " for " + p[2]);
            }
            return wrong;
        }

        void Settings_Held(SortedDictionary<string, string> Want, string When)
        {
            var wrong = Differ(Want);
            Assert.True(wrong.Count == 0, When + ": " + string.Join(", ", wrong));
            Assert.Equal(3, Global.setting.sound.volume.music);
            Assert.Equal("Mia", Global.account.user_Name);
            Assert.True(new FileInfo(File_).Length <= SettingsStore.FileMax, When + ": the store was written at " + new FileInfo(File_).Length + " bytes");
            if (File.Exists(Backup)) Assert.True(new FileInfo(Backup).Length <= SettingsStore.FileMax, When + ": its backup is " + new FileInfo(Backup).Length + " bytes");
        }

        // The server line as the README has a person write it: into a settings file of its own on a new device, or added
        // at the end of the file a device played on keeps, which the person's editor may save with Windows line ends or
        // a byte-order mark. The game plays on that server from its first start, says no damage and keeps no ".bad",
        // the settings the device had stay (the guided first play done), and the line stays through the next saves
        // and starts.
        [Theory]
        [InlineData(false, "")]
        [InlineData(true, "")]
        [InlineData(true, "crlf")]
        [InlineData(true, "bom")]
        [InlineData(true, "bom crlf")]
        public void A_server_line_written_by_hand_as_the_readme_says_is_the_games_server(bool Played, string Editor)
        {
            const string line = "s\tDeployment_Server_Root\thttp://192.0.2.7:8080/zuno/\n";
            if (Played)
            {
                SettingsStore.SetInt("Candy", 770);
                SettingsStore.SetInt("Tutorial_Is_Finished", 1);
                To_Title();
                Host.NotifyQuit();
                Boot.Exit();
                Reset_Device();
                string text = File.ReadAllText(File_) + line;
                if (Editor.Contains("crlf", System.StringComparison.Ordinal)) text = text.Replace("\n", "\r\n", System.StringComparison.Ordinal);
                var bytes = new List<byte>(Editor.Contains("bom", System.StringComparison.Ordinal) ? WorldFolder.Bom : new byte[0]);
                bytes.AddRange(new UTF8Encoding(false).GetBytes(text));
                File.WriteAllBytes(File_, bytes.ToArray());
            }
            else File.WriteAllText(File_, line);
            int logged = Log.Entries.Count;
            To_Title();
            Assert.Equal("http://192.0.2.7:8080/zuno/", Deployment.Server_Root());
            var said = Log.Entries.Skip(logged).Where(e => e.Level != LogLevel.Info && e.Text.StartsWith("Settings", System.StringComparison.Ordinal)).Select(e => e.Text);
            Assert.True(!said.Any(), string.Join("\n", said));
            Assert.False(File.Exists(File_ + ".bad"));
            if (Played) Assert.Equal((770, true), (Global.currency.candy, Global.tutorial.is_Finished));
            Assert.StartsWith("zunozuno-settings 2\n", File.ReadAllText(File_), System.StringComparison.Ordinal);

            Host.NotifyQuit();
            Boot.Exit();
            Reset_Device();
            logged = Log.Entries.Count;
            To_Title();
            Assert.Equal("http://192.0.2.7:8080/zuno/", Deployment.Server_Root());
            Assert.DoesNotContain(Log.Entries.Skip(logged), e => e.Text.StartsWith("Settings", System.StringComparison.Ordinal));
        }

        // Settings a person wrote by hand, some of them past what the game can show (a slider beyond its frame, a hand
        // neither left nor right) or a word where a number belongs: each is brought into its range at the first start,
        // in a line that quotes what was stored, and kept so; one in its range is left as it is, a number written with
        // the text kind too (read as the number it is). A word on a line marked as a number is named by its line, as a
        // key no setting has and a line with spaces where its TABs belong are, and the spaced line still reads; none of
        // it is damage.
        [Fact]
        public void Hand_written_settings_outside_their_range_are_brought_into_it_and_said_once()
        {
            var table = new (string kind, string key, string stored, int now, bool said, System.Func<int> member)[]
            {
                ("s", "Setting_Volume_Music", "7", 7, false, () => Global.setting.sound.volume.music),
                ("i", "Setting_Volume_Sound", "-3", 0, true, () => Global.setting.sound.volume.sound),
                ("i", "Setting_Volume_Noise", "loud", 5, true, () => Global.setting.sound.volume.noise),
                ("s", "Candy", "345", 345, false, () => Global.currency.candy),
                ("s", "Data_Slot_Number", "5000", 999, true, () => Global._data.slot_Number),
                ("s", "Player_Birthday_Day", "nine", 0, true, () => Global.account.birthday.day),
                ("s", "Setting_Is_Coord", "0", 0, false, () => Global.setting.ui.is_Coord ? 1 : 0),
                ("i", "Setting_Strong_Hand", "7", 1, true, () => Global.setting.player.strong_Hand),
                ("s", "Setting_Is_Clock", "5", 1, true, () => Global.setting.ui.is_Clock ? 1 : 0),
                ("i", "Tutorial_Is_Finished", "-1", 1, true, () => Global.tutorial.is_Finished ? 1 : 0),
                ("i", "Player_Gender", "9", 2, true, () => Global.account.gender),
                ("i", "Player_Birthday_Month", "13", 0, true, () => Global.account.birthday.month),
                ("i", "Multiplay_Server_Id", "99", 0, true, () => Global.multiplayer.world.server_Id),
                ("i", "Multiplayer__Create__Room__Type", "4", 0, true, () => Global.multiplayer.world.create.room.type),
                ("i", "World_New_Terrain", "77", 0, true, () => Global.world.terrain),
                ("i", "Background_Camera_Direction", "5", 0, true, () => Global.background.camera.direction),
            };
            var lines = new List<string>();
            foreach (var (kind, key, stored, _, _, _) in table) lines.Add(kind + "\t" + key + "\t" + stored);
            // The language named, as on a device played on: a first start would choose the server from the device's own.
            lines.Add("s\tSetting_Language_Name\tEnglish");
            lines.Add("i\tSetting_Is_Battery\t0");
            lines.Add("i\tSetting_Volume_Musik\t3");
            lines.Add("i Setting_Is_Light_Effect  0");
            File.WriteAllText(File_, string.Join("\n", lines) + "\n");

            To_Title();
            var warned = Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Text).ToList();
            Rows(table, row =>
            {
                Assert.Equal(row.now, row.member());
                Assert.Equal(row.now, SettingsStore.GetInt(row.key, int.MinValue));
                Assert.Equal(row.said ? 1 : 0, warned.Count(w => w.StartsWith("The stored " + row.key + " ", System.StringComparison.Ordinal)));
                if (row.said) Assert.Single(warned, w => w.StartsWith("The stored " + row.key + " " + Log.Quote(row.stored) + " ", System.StringComparison.Ordinal));
            }, row => row.key);
            int loud = table.ToList().FindIndex(r => r.stored == "loud") + 1;
            Assert.Equal(new[] { "Settings line " + loud + " of the setting \"Setting_Volume_Noise\" is marked as a number, but its value is no number the store holds; it is kept as a text" },
                warned.Where(w => w.StartsWith("Settings line " + loud + " ", System.StringComparison.Ordinal)));
            Assert.Contains("The stored Setting_Volume_Noise \"loud\" is no number; it becomes 5", warned);
            Assert.Contains("The stored Data_Slot_Number \"5000\" lies outside 10..999; it becomes 999", warned);
            Assert.False(Global.setting.ui.is_Battery);
            Assert.DoesNotContain(warned, w => w.Contains("Setting_Is_Battery", System.StringComparison.Ordinal));
            Assert.Contains(warned, w => w.Contains("\"Setting_Volume_Musik\"", System.StringComparison.Ordinal) && w.Contains("Setting_Volume_Music?", System.StringComparison.Ordinal));
            Assert.False(Global.setting.graphic.is_Light);
            Assert.Contains(warned, w => w.StartsWith("Settings line " + lines.Count + " of the setting \"Setting_Is_Light_Effect\" has spaces", System.StringComparison.Ordinal));
            Assert.DoesNotContain(warned, w => w.StartsWith("Settings file was damaged", System.StringComparison.Ordinal));
            Assert.False(File.Exists(File_ + ".bad"));

            // Kept so: the next start reads them in range and has nothing to say of them.
            Host.NotifyQuit();
            Boot.Exit();
            Reset_Device();
            int logged = Log.Entries.Count;
            To_Title();
            Rows(table, row => Assert.Equal(row.now, row.member()), row => row.key);
            Assert.DoesNotContain(Log.Entries.Skip(logged), e => e.Level != LogLevel.Info && e.Text.StartsWith("The stored", System.StringComparison.Ordinal));
        }

        // A device played on (the guided first play done, the child's world in play): the game's own settings, some away
        // from their defaults, as its first start wrote them; with Quit, the game closed since.
        byte[] Played(bool Quit = true)
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            SettingsStore.SetInt("Candy", 770);
            SettingsStore.SetInt("Setting_Volume_Music", 3);
            SettingsStore.SetInt("Setting_Is_Clock", 0);
            SettingsStore.SetInt("Data_Slot_Number", 12);
            SettingsStore.SetString("Player_Name", "Mia");
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            To_Title();
            if (Quit)
            {
                Host.NotifyQuit();
                Boot.Exit();
                Reset_Device();
            }
            return File.ReadAllBytes(File_);
        }

        // The issue's own case: a parent adds a line with a TAB missing to the settings of a played device whose backup
        // is older (the guided first play not done then, a purchase under way). The game names the line and drops it;
        // every setting the file held stays, none comes from the backup, the child's world stays in play, and the next
        // start has nothing to say.
        [Fact]
        public void A_line_added_by_hand_that_does_not_read_costs_the_played_device_nothing()
        {
            byte[] played = Played();
            var own = Lines(played);
            var older = Lines(played);
            older["Tutorial_Is_Finished"] = "i\tTutorial_Is_Finished\t0";
            older["Purchase"] = "s\tPurchase\t4f1c";
            File.WriteAllBytes(Backup, Store("zunozuno-settings 2", older.Values));
            int line = Encoding.UTF8.GetString(played).Split('\n').Length;
            File.AppendAllText(File_, "i\tSetting_Volume_Music7\n");
            string world = string.Join("\n", WorldFolder.All(Live_World).Keys);

            int logged = Log.Entries.Count;
            var main = To_Play();
            Assert.Equal((true, false, false), (Global.tutorial.is_Finished, main.mag.tutorial.active, SettingsStore.HasKey("Purchase")));
            Settings_Held(own, "the start after the line was added");
            Assert.False(Directory.Exists(WorldFolder.Slot(DataDir, 1)));
            Assert.Equal(world, string.Join("\n", WorldFolder.All(Live_World).Keys));
            var said = Log.Entries.Skip(logged).Where(e => e.Level == LogLevel.Warning).Select(e => e.Text).ToList();
            Assert.Equal(new[]
            {
                "Settings line " + line + " does not read as a setting (i or s, its key and its value, parted by TABs); it was dropped",
                "The settings file as it stood, with the line(s) dropped from it, is kept as settings.txt.bad",
            }, said.Where(w => w.Contains("ettings", System.StringComparison.Ordinal)));
            Assert.DoesNotContain(said, w => w.Contains("kept aside", System.StringComparison.Ordinal) || w.Contains("purchase", System.StringComparison.Ordinal));

            Host.NotifyQuit();
            Boot.Exit();
            Reset_Device();
            logged = Log.Entries.Count;
            main = To_Play();
            Assert.False(main.mag.tutorial.active);
            Settings_Held(own, "the next start");
            Assert.DoesNotContain(Log.Entries.Skip(logged), e => e.Level != LogLevel.Info && e.Text.Contains("ettings", System.StringComparison.Ordinal));
        }

        // Texts a parent wrote with the number kind, a name of digits and an account's id, read as they are written:
        // the name tag and the profile page show the name, and the account is the one the line names. A number the game
        // only reads when a person wrote it (the microphone), written with the text kind, is that number.
        [Fact]
        public void Texts_written_by_hand_with_the_number_kind_read_as_they_are_written()
        {
            Played();
            File.AppendAllText(File_, "i\tPlayer_Name\t42\ni\tAccount_Zuno_Id\t3572219\ni\tAccount_Is_Logined\t1\ni\tSetting_Is_Display_Name\t1\ns\tSetting_Microphone_Device\t2\n");
            for (int start = 0; start < 2; start++)
            {
                int logged = Log.Entries.Count;
                var main = To_Play();
                Assert.Equal(("42", "3572219", true), (Global.account.user_Name, Global.account.zuno_Id, Global.account.is_Logined));
                Assert.Equal("42", main.mag.player.name_Label.text);
                var profile = main.mag.ui.menu.profile;
                profile._Start(profile._from.main_Menu);
                Host.Frames(2);
                Assert.Equal("42", profile.cls.name_Label.text);
                Assert.Equal(2, SettingsStore.GetInt("Setting_Microphone_Device", -1));
                Assert.DoesNotContain(Log.Entries.Skip(logged), e => e.Level != LogLevel.Info && e.Text.StartsWith("Settings", System.StringComparison.Ordinal));
                Host.NotifyQuit();
                Boot.Exit();
                Reset_Device();
            }
        }

        [Theory]
        [InlineData("long, its backup whole", "Settings file was damaged")]
        [InlineData("long, no backup", "Settings file was damaged")]
        [InlineData("header flipped", "Settings file was damaged")]
        [InlineData("a folder in its place", "Settings file '")]
        public void Two_starts_on_a_damaged_or_overlong_settings_file_give_back_every_setting_the_game_has(string Case, string Said)
        {
            byte[] played = Played(false);
            var own = Lines(played);
            Assert.True(own.Count > 40, "the first start stored " + own.Count + " settings");
            // Each of them a key the game names as its own before the store is read.
            Assert.Empty(own.Keys.Except(Global.Settings__Keys()));

            if (Case == "a folder in its place")
            {
                // Its backup as the last save left it, and a folder of the file's name holding a file of its own.
                File.WriteAllBytes(Backup, played);
                File.Delete(File_);
                Directory.CreateDirectory(File_);
                File.WriteAllText(Path.Combine(File_, "note.txt"), "a child's note");
            }
            else if (Case == "header flipped")
            {
                // Candy edited in the file after its last save, and one bit of the first line flipped.
                string text = Encoding.UTF8.GetString(played).Replace("i\tCandy\t770\n", "i\tCandy\t977\n", System.StringComparison.Ordinal).Replace("zunozuno-settings 2", "zunozuno-settinws 2", System.StringComparison.Ordinal);
                File.WriteAllBytes(File_, Encoding.UTF8.GetBytes(text));
                File.WriteAllBytes(Backup, played);
            }
            else
            {
                // A megabyte of short lines of keys the game does not know, in the store's order among the game's own.
                var all = new SortedDictionary<string, string>(own, System.StringComparer.Ordinal);
                for (int i = 0; all.Values.Sum(l => l.Length + 1) < 1024 * 1024; i++) all["Extra_" + i.ToString("D6", System.Globalization.CultureInfo.InvariantCulture)] = "s\tExtra_" + i.ToString("D6", System.Globalization.CultureInfo.InvariantCulture) + "\t" + new string('x', 80);
                File.WriteAllBytes(File_, Store("zunozuno-settings 2", all.Values));
                if (Case == "long, its backup whole") File.WriteAllBytes(Backup, played);
                else File.Delete(Backup);
            }

            Reset_Device();
            var main = To_Play();
            Settings_Held(own, "the first start on the file");
            Assert.Equal(770, Global.currency.candy);
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Text.StartsWith(Said, System.StringComparison.Ordinal));
            main.mag.ui.currency.Change(1, true);
            own["Candy"] = "i\tCandy\t771";
            Settings_Held(own, "the candy change");

            Host.NotifyQuit();
            Boot.Exit();
            Reset_Device();
            int logged = Log.Entries.Count;
            To_Title();
            Settings_Held(own, "the next start");
            Assert.Equal(771, Global.currency.candy);
            Assert.DoesNotContain(Log.Entries.Skip(logged), e => e.Text.StartsWith("Settings file", System.StringComparison.Ordinal));
            // What the folder held is kept beside the store.
            if (Case == "a folder in its place") Assert.Equal("a child's note", File.ReadAllText(Path.Combine(File_ + ".folder", "note.txt")));
        }
    }
}
