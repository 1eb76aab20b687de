/*
 * Checks how the portrait background table is loaded and how a saved portrait becomes one id per
 * slot. Load_Table drives the loader to its end and returns it, with the results left in the
 * static _Portrait class. The saving tests put text in SettingsStore, call Load, then compare both
 * the ids and the text written back. The damaged-table test replaces the static text reader
 * instead and runs the loader itself.
 */
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.Character;

namespace Zuno.Tests.Data
{
    /// <summary>The portrait table: numbering, the shipped background table, and the saved portrait repaired and stored back.</summary>
    public class PortraitTableTests : DataFixture
    {
        public static Init__Db__Portrait Load_Table()
        {
            Catalogue.Dressing();
            var db = new Init__Database();
            var portrait = db._portrait;
            portrait.Init();
            int frames = 0;
            // The frames test forces one Progress call even if progress already equals the length,
            // so the count below cannot be met by a loop that never ran.
            while (db.progress < db._progress.length || frames == 0) { portrait.Progress(); frames++; }
            Assert.Equal(1, frames);
            return portrait;
        }

        [Fact]
        public void Slots_and_backgrounds_are_numbered_and_the_shipped_groups_close_at_the_last_row()
        {
            Load_Table();
            var bg = _Portrait._id._color.background;
            Assert.Equal(10, _Portrait._type.number);
            // Background is the last of the ten slots, so index 9 is used for it in _defaults and
            // in _Portrait.id.
            Assert.Equal(9, _Portrait._type._color.background);
            Assert.Equal(new[] { 0, 3, 4, 5, 9, 43, 79, 80 }, new[] { bg.grey._85, bg.grey._30, bg.white, bg.red._5, bg.red._1, bg.blue.a._2, bg.brown.b._1, bg.number });
            Assert.Equal(43, _Portrait._id._defaults[_Portrait._type._color.background]);

            var records = _Portrait._color_Backgrounds;
            Assert.Equal("Blue_A_2", records[43].data_Name);
            Assert.Equal(_Palette._blue.a._2, records[43].color);
            // Row 0 heads a group that runs through row 3, grey._30. The next head is therefore
            // row 4, white, which slot_Type.id lists, while row 1 is inside a group and is not
            // listed.
            Assert.True(records[0].expand.enable);
            Assert.Equal(3, records[0].expand.end);
            Assert.Equal(2, records[0].expand.icon);
            Assert.Contains(4, _Portrait.slot_Type.id);
            Assert.DoesNotContain(1, _Portrait.slot_Type.id);
            // No later head follows the last group, so it must end at the table's last row, 79.
            int last = _Portrait.slot_Type.id[_Portrait.slot_Type.id.Count - 1];
            Assert.Equal(79, records[last].expand.end);
        }

        [Fact]
        public void A_first_start_stores_the_default_portrait()
        {
            var portrait = Load_Table();
            // The default path is only exercised if nothing is stored yet, so this precondition is
            // checked before Load writes the key.
            Assert.False(SettingsStore.HasKey("Account_Portrait"));
            portrait.Load();
            Assert.Equal(_Portrait._id._defaults, _Portrait.id);
            Assert.Equal(43, _Portrait.id[9]);
            Assert.Equal(default_Text, SettingsStore.GetString("Account_Portrait"));
        }

        /// <summary>
        /// Entries stand in slot order: Hat is third and has index 2, Color__Background is tenth
        /// and has index 9.
        /// </summary>
        const string default_Text = "Face:eyes.eyes_3,Head:standard,Hat:miner.orange,Color__Head:white,Color__Hair:grey._85,Color__Eyeball:black,"
            + "Color__Eyelid:black,Color__Nose:black,Color__Mouth:pink_B._1,Color__Background:Blue_A_2";

        [Fact]
        public void A_saved_portrait_is_repaired_slot_by_slot_and_stored_back()
        {
            var portrait = Load_Table();
            // Eyes_7 and Sky_Pink end up as the defaults, the valid hat is kept, and the slots
            // left out are filled in. The stored result thus differs from the default text only in
            // the hat.
            SettingsStore.SetString("Account_Portrait", "Face:Eyes_7,Hat:fireman.black,Color__Background:Sky_Pink");
            portrait.Load();
            Assert.Equal(43, _Portrait.id[9]);
            Assert.Equal(_Dressing._id.hat.fireman.black, _Portrait.id[2]);
            Assert.Equal(default_Text.Replace("miner.orange", "fireman.black", System.StringComparison.Ordinal), SettingsStore.GetString("Account_Portrait"));

            // A second Load on the same table must replace the 43 left by the first. Red runs from
            // _5 at id 5 to _1 at id 9, which puts Red_3 at 7.
            SettingsStore.SetString("Account_Portrait", "Color__Background:Red_3");
            portrait.Load();
            Assert.Equal(7, _Portrait.id[9]);
        }

        [Fact]
        public void A_damaged_table_logs_the_asset_and_row_and_keeps_the_defaults()
        {
            // The reader is static, so it is put back in the finally block even when an assertion
            // fails; otherwise later loads would read this test's text.
            var keep = _Database.read_Text;
            try
            {
                // Two head lines come before the data, so the complete row is row 0 and the one
                // cut after three fields is row 1.
                _Database.read_Text = Path => "head\nhead\ngrey._85,#,_,_,Grey_85,Grey_85\ngrey._70,_,#";
                Log.Clear();
                var db = new Init__Database();
                db._portrait.Init();
                db._portrait.Progress();
                // A bad row must not stop the load: progress still reaches its length.
                Assert.Equal(db._progress.length, db.progress);
                Assert.Equal("Grey_85", _Portrait._color_Backgrounds[0].data_Name);
                Assert.Null(_Portrait._color_Backgrounds[1].data_Name);
                Assert.Equal(new Color(0, 0, 0, 0), _Portrait._color_Backgrounds[1].color);
                // The unreadable row still counts as a row, so the group headed by row 0 closes at
                // 1.
                Assert.Equal(1, _Portrait._color_Backgrounds[0].expand.end);
                var lines = new System.Collections.Generic.List<string>();
                // Other entries may be in the log, so only those naming this asset are counted.
                foreach (var e in Log.Entries)
                    if (e.Text.Contains("DataBase/Portrait/Database__Portrait__Color_Background", System.StringComparison.Ordinal)) lines.Add(e.Text);
                Assert.Single(lines);
                // The space after the number keeps a row such as 10 from matching.
                Assert.Contains("row 1 ", lines[0], System.StringComparison.Ordinal);
            }
            finally { _Database.read_Text = keep; }
        }
    }
}
