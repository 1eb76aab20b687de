using System.Collections.Generic;
using System.Text;
using Engine;
using Zuno.Core;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// What a reader of Arabic or Hebrew reads off a label as it is drawn: each line from its right end, the top line
    /// first. Put back in reading order by the game's own shaper, which turns a drawn line back as it turned it.
    /// </summary>
    public static class Rtl_Reading
    {
        /// <summary>A drawn line's letters from left to right, its coloured stretches in the order they stand.</summary>
        public static string Drawn(TextLine Line)
        {
            var runs = new List<TextRun>(Line.Runs);
            runs.Sort((a, b) => a.X.CompareTo(b.X));
            var s = new StringBuilder();
            foreach (var r in runs) s.Append(r.Text);
            return s.ToString();
        }

        /// <summary>
        /// The label's drawn lines in reading order, top line first, one space between words: a line of a paragraph
        /// that reads from the left (a person's English line on an Arabic page) as it is drawn.
        /// </summary>
        public static string Read(Label L)
        {
            var words = new StringBuilder();
            foreach (var line in L.Lines)
                words.Append(L.shaper != null && !line.Right_To_Left ? Drawn(line) : MyBehaviour.String_Arabic(Drawn(line), true, false)).Append(' ');
            return Spaced(words.ToString());
        }

        /// <summary>What reading a text of the table should give: its words in their order, in the forms the label draws.</summary>
        public static string Meant(string Text) => Spaced(MyBehaviour.String_Arabic(MyBehaviour.String_Arabic(Spaced(Text), true, false), true, false));

        static string Spaced(string S) => string.Join(" ", S.Split(new[] { ' ', '\n' }, System.StringSplitOptions.RemoveEmptyEntries));
    }
}
