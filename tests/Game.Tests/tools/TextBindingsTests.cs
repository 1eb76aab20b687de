/*
 * Checks the repository's own table of text bindings against its language files, not a made-up
 * sample. TextBindingsGenerator.Read loads the table once into a static field that the tests share
 * and only read. Tests that need the languages read the group order afresh through
 * LanguageTableBuilder, and one also reads the English column. A change to the table or to the
 * language files can therefore fail these tests with no change in code.
 */
using System.Collections.Generic;
using System.Linq;
using Xunit;
using Zuno.Generate;

namespace Zuno.Tests.Tools
{
    /// <summary>The list of page-text bindings: every binding names a text of its own group, and the clean-ups sit where the pages need them.</summary>
    public class TextBindingsTests
    {
        static readonly TextBindingsGenerator.Table table = TextBindingsGenerator.Read(RepoRoot.Find());

        [Fact]
        public void Every_bound_id_is_a_text_of_its_group_in_the_language_order()
        {
            var order = LanguageTableBuilder.ReadOrder(System.IO.Path.Combine(RepoRoot.Find(), TextBindingsGenerator.Languages));
            var texts = new Dictionary<string, HashSet<string>>();
            // Ids are rebuilt as the group's IdPath, a dot and the text's name, and kept per
            // group, so an id that exists only in another group still fails.
            foreach (var g in order) texts[g.Path] = new HashSet<string>(g.Texts.Select(t => g.IdPath + "." + t));
            foreach (var b in table.All) Assert.True(texts[b.Group].Contains(b.Id), b.Field + " <- " + b.Id);
        }

        [Fact]
        public void Only_the_start_up_captions_are_bound_apart_and_the_last_group_of_the_table_comes_last()
        {
            var order = LanguageTableBuilder.ReadOrder(System.IO.Path.Combine(RepoRoot.Find(), TextBindingsGenerator.Languages));
            // Single also proves that there is exactly one start-up group; none or two would
            // throw.
            Assert.Equal("init_Gameplay", table.Groups.Single(g => g.Start_Up).Group);
            Assert.Equal("main", table.Groups.First(g => !g.Start_Up).Group);
            // Only the ends of the order are held here: main is the first ordinary group, and the
            // last group of the language order is the last of the table.
            Assert.Equal(order.Last().Path, table.Groups.Last().Group);
            Assert.All(table.Groups.Single(g => g.Start_Up).Bindings, b => Assert.StartsWith("Init__Manager._text.", b.Field, System.StringComparison.Ordinal));
        }

        [Theory]
        [InlineData("Tutorial._text.praise", true, false)]
        [InlineData("Tutorial._text.then", false, false)]
        [InlineData("UI__Menu__Message.text", true, false)]
        [InlineData("UI__Menu__Contact._text.content", false, true)]
        [InlineData("UI__Menu__Contact._text.title", false, false)]
        [InlineData("UI__Gameplay__Photo._menu._text.album", false, true)]
        [InlineData("Network__Single__Multiplayer__World__Create__Configure._room_Name._text.room_Name", false, true)]
        public void The_clean_ups_are_marked_on_their_fields_only(string Field, bool Comma, bool Break)
        {
            // Single throws when a field is missing or bound twice, so each listed field must have
            // exactly one binding.
            var b = table.All.Single(x => x.Field == Field);
            // The rows with both marks false guard the neighbours: praise carries the comma mark,
            // and then, in the same class, must not.
            Assert.Equal((Comma, Break), (b.Comma, b.Break));
        }

        // A fallback is the code's first value; the English column keeps its own words.
        [Fact]
        public void The_start_up_captions_start_as_their_fallbacks_while_the_english_column_says_what_happens()
        {
            string dir = System.IO.Path.Combine(RepoRoot.Find(), TextBindingsGenerator.Languages);
            var order = LanguageTableBuilder.ReadOrder(dir);
            var english = LanguageTableBuilder.ReadTexts(System.IO.Path.Combine(dir, "English.txt"), order);
            var captions = table.Groups.Single(g => g.Start_Up).Bindings;
            // An exact count, so adding or dropping a start-up caption means changing this number
            // too.
            Assert.Equal(17, captions.Count);
            foreach (var b in captions)
            {
                Assert.StartsWith("INIT ", b.Text, System.StringComparison.Ordinal);
                // The English texts are keyed by group path, a tab and the text's own name, which
                // is what follows the last dot of the id.
                string words = english["init_Gameplay\t" + b.Id.Substring(b.Id.LastIndexOf('.') + 1)];
                Assert.DoesNotContain("INIT", words, System.StringComparison.Ordinal);
            }
        }

        [Fact]
        public void The_english_records_start_as_the_binding_leaves_them()
        {
            var about = table.All.Single(b => b.Field == "UI__Menu__Contact._text.content");
            // The starting text must hold a real line break, not the two characters backslash and
            // n.
            Assert.Contains("\n", about.Text, System.StringComparison.Ordinal);
            Assert.DoesNotContain("\\n", about.Text, System.StringComparison.Ordinal);
            var fail = table.All.Single(b => b.Field == "Network__Account__My_Account._edit_Email._text.upload.fail.title");
            // The field ends in fail.title while its id ends in used.title: a field's name need
            // not match the id it is bound to, and this pins one such pair.
            Assert.Equal("network.account.edit_Email.upload.used.title", fail.Id);
        }
    }
}
