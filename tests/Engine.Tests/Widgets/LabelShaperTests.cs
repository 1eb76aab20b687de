using System.Collections.Generic;
using System.Text;
using Xunit;

namespace Engine.Tests.Widgets
{
    /// <summary>
    /// A label given its text in reading order with a line shaper: it breaks the text into lines as it reads and
    /// shapes each line for drawing, so a right-to-left text reads from its top line down.
    /// </summary>
    public class LabelShaperTests : EngineFixture
    {
        // Hebrew-like: a line drawn right to left is its letters turned round; "ll" joins into one letter "L", as a
        // lam and an alef join in Arabic.
        // A paragraph that starts with '>' reads from the left, as it stands; any other from the right.
        sealed class Turning : ILineShaper
        {
            public int calls;
            public readonly List<string> paragraphs = new List<string>();
            public bool Right_To_Left(string Paragraph)
            {
                paragraphs.Add(Paragraph);
                return !Paragraph.StartsWith(">", System.StringComparison.Ordinal);
            }

            public string Shape(string Line, bool Right_To_Left, List<int> Source)
            {
                calls++;
                Source?.Clear();
                var s = new StringBuilder();
                if (!Right_To_Left)
                {
                    for (int i = 0; i < Line.Length; i++) Source?.Add(i);
                    return Line;
                }
                for (int i = Line.Length - 1; i >= 0; i--)
                {
                    bool joined = Line[i] == 'l' && i > 0 && Line[i - 1] == 'l';
                    s.Append(joined ? 'L' : Line[i]);
                    Source?.Add(joined ? i - 1 : i);
                    if (joined) i--;
                }
                return s.ToString();
            }
        }

        static Label Wrapping(int Width)
        {
            var l = new SceneObject("L").AddComponent<Label>();
            l.font = FontKind.Dynamic;
            l.overflowMethod = LabelOverflow.ResizeHeight;
            l.width = Width;
            return l;
        }

        static string Drawn(TextLine Line)
        {
            var runs = new List<TextRun>(Line.Runs);
            runs.Sort((a, b) => a.X.CompareTo(b.X));
            var s = new StringBuilder();
            foreach (var r in runs) s.Append(r.Text);
            return s.ToString();
        }

        static float Width(string S) => TextMetrics.Measurer.Width(FontKind.Dynamic, 8, S);

        [Fact]
        public void A_text_in_reading_order_wraps_as_it_reads_and_each_line_is_drawn_shaped()
        {
            // Room for eleven letters a line.
            var l = Wrapping((int)System.Math.Ceiling(Width("abcde fghij")));
            l.SetText("one two three four five", new Turning());
            var lines = new List<string>();
            foreach (var line in l.Lines) lines.Add(Drawn(line));
            Assert.Equal(new[] { "owt eno", "ruof eerht", "evif" }, lines);
            Assert.Equal(Width("ruof eerht"), l.Lines[1].Width, 3);
            Assert.Equal(Width("ruof eerht"), l.printedSize.x, 3);

            // The same text set as it stands is drawn as it stands, wrapped from its left.
            l.text = "one two three four five";
            Assert.Null(l.shaper);
            Assert.Equal("one two", Drawn(l.Lines[0]));
        }

        [Fact]
        public void A_line_is_measured_as_it_is_drawn_and_its_colours_stand_from_the_right()
        {
            // Joined, "all ball" is two letters shorter: it fits a room the letters as typed would not.
            var l = Wrapping((int)System.Math.Ceiling(Width("aL baL")));
            var shaper = new Turning();
            l.SetText("all ball", shaper);
            Assert.Single(l.Lines);
            Assert.Equal("Lab La", Drawn(l.Lines[0]));
            Assert.Equal(Width("Lab La"), l.OneLineWidth(), 3);

            // The red word read first stands at the right end; the rest, read after it, at the left.
            l.SetText("[ff0000]red[-] on", shaper);
            var runs = l.Lines[0].Runs;
            Assert.Equal(2, runs.Count);
            Assert.Equal(("no ", 0f), (runs[0].Text, runs[0].X));
            Assert.Equal(("der", Width("no ")), (runs[1].Text, runs[1].X));
            Assert.Equal(new Color(1f, 0f, 0f, 1f), runs[1].Color);
            Assert.Equal(Width("no der"), l.Lines[0].Width, 3);
        }

        [Fact]
        public void A_label_that_does_not_wrap_shapes_its_lines_not_its_letters()
        {
            var l = new SceneObject("L").AddComponent<Label>();
            l.font = FontKind.Dynamic;
            var shaper = new Turning();
            l.SetText("a long line of many words\nand a second", shaper);
            Assert.Equal(new[] { "sdrow ynam fo enil gnol a", "dnoces a dna" }, new[] { Drawn(l.Lines[0]), Drawn(l.Lines[1]) });
            // Not letter by letter: for each line's width as it ends and for its drawing.
            Assert.True(shaper.calls <= 3 * l.Lines.Count, shaper.calls + " shapings");
        }
    
        [Fact]
        public void Each_paragraph_reads_in_the_direction_its_shaper_gives_it_and_its_wrapped_lines_keep_it()
        {
            var l = Wrapping((int)System.Math.Ceiling(Width("abcde fghij")));
            var shaper = new Turning();
            l.SetText("one two three\n>four five six", shaper);
            var lines = new List<string>();
            foreach (var line in l.Lines) lines.Add(Drawn(line) + (line.Right_To_Left ? " <" : " >"));
            Assert.Equal(new[] { "owt eno <", "eerht <", ">four five >", "six >" }, lines);
            // Asked once a paragraph, of its whole text without markup.
            Assert.Equal(new[] { "one two three", ">four five six" }, shaper.paragraphs);
        }

        [Fact]
        public void In_a_paragraph_read_from_the_left_colours_stand_in_reading_order()
        {
            var l = new SceneObject("L").AddComponent<Label>();
            l.font = FontKind.Dynamic;
            l.SetText(">[ff0000]red[-] on", new Turning());
            var runs = l.Lines[0].Runs;
            Assert.Equal(3, runs.Count);
            Assert.Equal((">", 0f), (runs[0].Text, runs[0].X));
            Assert.Equal(("red", Width(">")), (runs[1].Text, runs[1].X));
            Assert.Equal(new Color(1f, 0f, 0f, 1f), runs[1].Color);
            Assert.Equal((" on", Width(">red")), (runs[2].Text, runs[2].X));
        }
    }
}
