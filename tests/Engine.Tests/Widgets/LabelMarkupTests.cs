/*
 * Feeds marked-up strings to both the static stripper and a live label, and requires the same
 * plain text from each.
 */
using Xunit;

namespace Engine.Tests.Widgets
{
    /// <summary>Colour markup in labels, and the doubled bracket that writes a plain one.</summary>
    public class LabelMarkupTests : EngineFixture
    {
        /// <summary>
        /// In "[[[00ff00]GREEN" the first two brackets write one "[" and the third opens the
        /// colour, so "[" and "GREEN" make two runs.
        /// </summary>
        [Theory]
        [InlineData("[ff0000]RED[-] NOT", "RED NOT", 2)]
        [InlineData("[[ff0000]RED", "[ff0000]RED", 1)]
        [InlineData("A [[-] B", "A [-] B", 1)]
        [InlineData("[[[00ff00]GREEN", "[GREEN", 2)]
        public void Doubled_brackets_write_a_bracket_and_start_no_colour(string Text, string Plain, int Runs)
        {
            var l = new SceneObject("L").AddComponent<Label>();
            l.text = Text;
            Assert.Equal(Plain, Label.StripMarkup(Text));
            var line = l.Lines[0];
            Assert.Equal(Runs, line.Runs.Count);
            string joined = "";
            foreach (var r in line.Runs) joined += r.Text;
            Assert.Equal(Plain, joined);
        }
    }
}
