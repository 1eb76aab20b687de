/*
 * Feeds small tables to the table generators and checks what they refuse and what they write. The
 * refusal theory and Links each build a throwaway root under the temp folder, write one table at
 * the path its generator reads, run Generate on that root and delete the folder even when a check
 * fails. A fresh GUID in the folder name keeps the cases from sharing anything on disk. The
 * expansion of brace groups is checked straight through UnlockLinksGenerator.Expand, without a
 * file.
 */
using System;
using System.IO;
using System.Linq;
using Xunit;
using Zuno.Generate;

namespace Zuno.Tests.Tools
{
    /// <summary>
    /// The hand-kept tables the dispatch, sound and unlock code is made from refuse, with the line, a row that would
    /// number ids away from every other player's game, bind a handler or clip to nothing, or link a tile twice.
    /// </summary>
    public class TableSourceTests
    {
        /// <summary>
        /// A message that opens with a colon carries a line number counted within Source alone; the
        /// test shifts it to the line in the written file. Other messages name no line and are
        /// looked for as they stand.
        /// </summary>
        [Theory]
        [InlineData("character_states", "    update=this.Idle__Update\n0 idle", ":1: an indented line names the handlers of the state just above it")]
        [InlineData("character_states", "0 idle\n    input=Ground update=this.Idle__Update", ":2: the handlers go in the order update, input, image, guest")]
        [InlineData("character_states", "0 idle\n    update=nobody.Idle__Update", ":2: an update is <owner>.<routine> with an owner listed above")]
        [InlineData("character_states", "0 idle\n    receive=Idle__Middle__Standard", ":2: a receive is <owner>.<routine> with an owner listed above")]
        [InlineData("character_states", "0 idle\n    update=this.Idle\n    input=Ground", ":3: an indented line names the handlers of the state just above it")]
        [InlineData("sound_ids", "bgm.a standby audio_Bgm_A\nse.b standard audio_Se_B\nbgm.c standby audio_Bgm_C", ":3: bgm.c is listed away from the rest of its group")]
        [InlineData("sound_ids", "se.b standard audio_Se_B\nbgm.a standby audio_Bgm_A\nnoise.c standard audio_Noise_C", "the id types are bgm, se, noise")]
        [InlineData("sound_ids", "bgm.a loud audio_Bgm_A", ":1: channel is standby or standard")]
        [InlineData("sound_ids", "bgm.a standby Bgm_A", ":1: a slot is a name like audio_Se_Tap")]
        [InlineData("unlock_links", "nature.element.fire.red.{small,huge}", ":1: no tile nature.element.fire.red.huge")]
        [InlineData("unlock_links", "village.scarecrow.right : village.hide.scarecrow.left held.scarecrow", ":1: no held item held.scarecrow")]
        [InlineData("unlock_links", "village.scarecrow.right : village.hide.scarecrow.left\nvillage.scarecrow.right\n    village.hide.scarecrow.left", ":2: village.scarecrow.right already brings its items")]
        public void A_row_that_would_go_wrong_is_refused_with_its_line(string Generator, string Source, string Message)
        {
            var gen = Generators.All().Single(g => g.Name == Generator);
            // Whatever is neither of the first two generators gets the unlock table's path, so
            // cases for a fourth generator need a branch of their own here.
            string file = gen is CharacterStatesGenerator ? CharacterStatesGenerator.Source : gen is SoundIdsGenerator ? SoundIdsGenerator.Source : UnlockLinksGenerator.Source;
            string root = Path.Combine(Path.GetTempPath(), "zuno-table-" + Guid.NewGuid().ToString("N"));
            try
            {
                Directory.CreateDirectory(Path.Combine(root, "assets-src"));
                // The comment line written first pushes each row down by one, so the check also
                // proves that comment lines count in the reported number.
                File.WriteAllText(Path.Combine(root, file), "# a table\n" + Source + "\n");
                var e = Assert.Throws<InvalidDataException>(() => gen.Generate(root));
                // With ":2: the handlers go..." the 2 between the colons is parsed and raised to
                // 3, and the expected text becomes the file's path, ":3" and the rest of the
                // message.
                Assert.Contains(Message.StartsWith(":", StringComparison.Ordinal) ? file + ":" + (int.Parse(Message.Substring(1, Message.IndexOf(':', 1) - 1), System.Globalization.CultureInfo.InvariantCulture) + 1) + Message.Substring(Message.IndexOf(':', 1)) : Message, e.Message, StringComparison.Ordinal);
            }
            finally { Directory.Delete(root, true); }
        }

        [Fact]
        public void A_family_row_brings_each_of_its_tiles_the_whole_family_in_its_order()
        {
            // The leftmost group changes slowest: b is paired with d and e before c is, and the
            // plain name follows in its written place.
            Assert.Equal(new[] { "a.b.d", "a.b.e", "a.c.d", "a.c.e", "held.x" }, UnlockLinksGenerator.Expand("a.{b,c}.{d,e} held.x"));
            var text = Links("village.scarecrow.right village.hide.scarecrow.left held.torch.red");
            // Both tiles stand in the key array and again among the items, so each tile brings
            // itself too; the held item is written with ~h in place of held.
            Assert.Contains("Links(links, new[] { t.village.scarecrow.right, t.village.hide.scarecrow.left },\n                t.village.scarecrow.right, t.village.hide.scarecrow.left, ~h.torch.red);", text, StringComparison.Ordinal);
        }

        static string Links(string Source)
        {
            string root = Path.Combine(Path.GetTempPath(), "zuno-table-" + Guid.NewGuid().ToString("N"));
            try
            {
                Directory.CreateDirectory(Path.Combine(root, "assets-src"));
                File.WriteAllText(Path.Combine(root, UnlockLinksGenerator.Source), Source + "\n");
                return new System.Text.UTF8Encoding(false).GetString(new UnlockLinksGenerator().Generate(root)[0].Content);
            }
            finally { Directory.Delete(root, true); }
        }
    }
}
