/*
 * Runs the boot's data step through the fixture's Boot and checks what it leaves behind in the
 * settings, the folders and the language tables. Anything a test wants the step to find, such as a
 * stored language or a leftover file, has to be in place before Boot is called. The argument to
 * Boot plays the part of the machine's reported language, which matters when no language is stored
 * yet.
 */
using System.IO;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.Tests.Data
{
    /// <summary>The boot's data step: folders, first-start language and region, the player's stored language kept.</summary>
    public class BootDataStepTests : DataFixture
    {
        /// <summary>
        /// Language and region are chosen separately: Hungarian has no language of its own and
        /// stores English, yet still gets the europe server. The padded " English " and the empty
        /// name both store English but differ in region, us_West against us_East.
        /// </summary>
        [Theory]
        [InlineData("Portuguese", "Portuguese__Portugal", "europe")]
        [InlineData("Hungarian", "English", "europe")]
        [InlineData("Chinese", "Chinese_Simplified", "china")]
        [InlineData("ChineseTraditional", "Chinese_Traditional", "taiwan")]
        [InlineData("Japanese", "Japanese__Kanji", "japan")]
        [InlineData(" English ", "English", "us_West")]
        [InlineData("", "English", "us_East")]
        public void A_first_start_takes_the_machine_language_and_region(string device, string stored, string server)
        {
            Boot(device);
            Assert.Equal(stored, SettingsStore.GetString("Setting_Language_Name"));
            // The server's id is looked up by field name, so the rows stay valid if the ids are
            // renumbered. The default of -1 below keeps a missing setting from passing as server
            // 0.
            int serverId = (int)typeof(_Network.Server.Id).GetField(server).GetValue(_Network.server.id);
            Assert.Equal(serverId, SettingsStore.GetInt("Multiplay_Server_Id", -1));
            Assert.Equal(stored, _Language.Id__To__Data_Name(Global.setting.language));
        }

        [Fact]
        public void A_later_start_keeps_the_stored_language_and_region_whatever_the_machine_says()
        {
            // Both settings are written before the boot, which makes this a later start; Korean
            // would otherwise have changed them.
            SettingsStore.SetString("Setting_Language_Name", "French");
            SettingsStore.SetInt("Multiplay_Server_Id", 3);
            Boot("Korean");
            Assert.Equal("French", SettingsStore.GetString("Setting_Language_Name"));
            Assert.Equal(3, SettingsStore.GetInt("Multiplay_Server_Id"));
            Assert.Equal(_Language.type.french.id, Global.setting.language);
        }

        [Fact]
        public void A_stored_language_no_language_has_falls_back_to_English()
        {
            SettingsStore.SetString("Setting_Language_Name", "Klingon");
            // The fallback is English and not the machine's German, and the unknown name in the
            // settings is overwritten with it.
            Boot("German");
            Assert.Equal(_Language.type.english.id, Global.setting.language);
            Assert.Equal("English", SettingsStore.GetString("Setting_Language_Name"));
        }

        [Fact]
        public void The_temporary_folder_is_emptied_and_the_others_are_left()
        {
            // The file sits in a nested folder, so the delete has to be recursive to remove
            // Temporary.
            string temporary = Path.Combine(DataDir, "Temporary", "Photo");
            string save = Path.Combine(DataDir, "Save");
            Directory.CreateDirectory(temporary);
            Directory.CreateDirectory(save);
            File.WriteAllText(Path.Combine(temporary, "a.png"), "x");
            Boot();
            Assert.False(Directory.Exists(Path.Combine(DataDir, "Temporary")));
            Assert.True(Directory.Exists(save));
            // The path is filled in although its folder has just been removed, so a set path does
            // not mean that the directory exists.
            Assert.Equal(DataDir + "/Temporary/Photo", _Path.local.photo);
            Assert.Equal(DataDir + "/Save/Creation/Unlock/Dressing/Color_Eyelid", _Path.local._unlock._dressing._color.eyelid);
            Assert.Equal(DataDir + "/Save/Creation/Unlock/Tile", _Path.local._unlock.tile);
            Assert.Equal(_Path.url.google_Play, _Path.url.download);
        }

        [Fact]
        public void Languages_groups_ids_and_font_types_are_numbered()
        {
            Boot();
            Assert.Equal(0, _Language.type.english.id);
            // Ids run from 0 without a gap at the end: the last is 31 and number, the count, is
            // 32.
            Assert.Equal(31, _Language.type.vietnamese.id);
            Assert.Equal(32, _Language.type.number);
            // Text ids start again at 0 in each of these groups, so a text is found by group type
            // first and id second, as in texts[type][id].
            Assert.Equal(0, _Language.text.id.main.game_Name);
            Assert.Equal(0, _Language.text.id.title.tap_To_Start);
            Assert.Equal(2, _Language.text.type.title);
            Assert.Equal(2, _Language.texts[_Language.text.type.main].Length);
            Assert.Equal(17, _Language.texts[_Language.text.type.init_Gameplay].Length);
            Assert.Equal(new[] { 0, 1, 2, 3 }, new[] { _Language.database.column.type, _Language.database.column.name[0], _Language.database.column.name[1], _Language.database.column.content });
            Assert.Equal(new[] { -1, 0, 1 }, new[] { _Language.font_Type.setting, _Language.font_Type.bitmap, _Language.font_Type.dynamic });
        }

        [Theory]
        [InlineData("English")]
        [InlineData("Chinese_Simplified")]
        public void Every_text_of_every_group_has_a_text_in_the_shipped_table(string language)
        {
            Boot();
            int id = -1;
            foreach (var l in _Language.type.All()) if (l.data_Name == language) id = l.id;
            // The texts array has no index for the language, so the language must be set before
            // the loops read it.
            _Language.Set(id);
            for (int g = 0; g < _Language.texts.Length; g++)
                for (int t = 0; t < _Language.texts[g].Length; t++)
                    Assert.False(string.IsNullOrEmpty(_Language.texts[g][t]), language + ": group " + g + " text " + t + " is empty");
        }
    }
}
