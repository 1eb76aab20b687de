using System.Collections.Generic;
using Engine;
using Zuno.Core;
using Zuno.Tests;

namespace Window.Pages
{
    /// <summary>
    /// The about page's version and the notice page's text, measured beyond what every page is: the version on the
    /// lines its language gives it, the notice inside its paper with a margin under it.
    /// </summary>
    public sealed partial class Layout
    {
        static string Spaced(string S) => string.Join(" ", S.Split(new[] { ' ', '\n', '\u00A0' }, System.StringSplitOptions.RemoveEmptyEntries));

        // A drawn line as it reads: from its left, or from its right on a right-to-left page.
        static string Read_Line(Label L, TextLine Line)
        {
            string drawn = Zuno.Tests.UI.Rtl_Reading.Drawn(Line);
            if (!MyBehaviour.Term_Language_Align_Right() || L.shaper != null && !Line.Right_To_Left) return Spaced(drawn);
            return Spaced(MyBehaviour.String_Arabic(drawn, true, false));
        }

        /// <summary>
        /// The version stands on the lines its language's text gives it, each reading as the text says it with the
        /// number in its place: the game's name is never split over two lines, no word is broken, and the number
        /// shares its line with a word of the language's.
        /// </summary>
        void Version_Lines(string Page)
        {
            var about = menu.about;
            var label = System.Array.Find(about.cls.version_Text_Label, l => Shown(l));
            if (label == null)
            {
                extra_Found++;
                Check(false, Page + ": no version is shown");
                return;
            }
            label.Layout();
            string number = Global._version.binary;
            var given = about.Version_Text().Split('\n');
            var read = new List<string>();
            foreach (var line in label.Lines) read.Add(Read_Line(label, line));
            string all = string.Join(" / ", read);
            var meant = new List<string>();
            foreach (var g in given) meant.Add(MyBehaviour.Term_Language_Align_Right() ? Spaced(Zuno.Tests.UI.Rtl_Reading.Meant(g)) : Spaced(g));
            bool same = read.Count == meant.Count;
            for (int i = 0; same && i < read.Count; i++) same = read[i] == meant[i];
            if (!same)
            {
                extra_Found++;
                Check(false, Page + ": the version reads \"" + all + "\", not its language's lines \"" + string.Join(" / ", meant) + "\"");
            }
            string name = "ZUNO ZUNO";
            if (!read.Exists(l => l.Contains(name, System.StringComparison.Ordinal)))
            {
                extra_Found++;
                Check(false, Page + ": the version \"" + all + "\" splits the game's name over two lines");
            }
            var with = read.Find(l => l.Contains(number, System.StringComparison.Ordinal));
            bool worded = false;
            if (with != null)
                foreach (var word in with.Split(' '))
                    if (word != number && word.Length > 0 && char.IsLetter(word, 0)) worded = true;
            if (!worded)
            {
                extra_Found++;
                Check(false, Page + ": the version \"" + all + "\" leaves its number " + number + " without a word on its line");
            }
        }

        /// <summary>
        /// The notice's lines inside the page's paper, as far above its foot as they start inside its side (less the
        /// letters' soft edge): a sixth line on the paper's edge reads as cut off.
        /// </summary>
        void Notice_Room(string Page)
        {
            var label = System.Array.Find(menu.message.cls.text_Labels, l => Shown(l));
            board_Sprites.Clear();
            menu.root.GetComponentsInChildren(board_Sprites, false);
            var board = board_Sprites.Find(b => b.spriteName == "UI_Menu_Bg" && Shown(b));
            if (label == null || board == null) return;
            var paper = Drawn.Room(board);
            var ink = Drawn.Text(label);
            float side = Global.layout.direction > 0 ? ink.xMin - paper.xMin : paper.xMax - ink.xMax, foot = ink.yMin - paper.yMin;
            if (foot >= side - 0.75f) return;
            extra_Found++;
            Check(false, string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}: the notice {1} ends {2:0.##} above the paper's foot {3}, its lines start {4:0.##} inside its side",
                Page, Text(ink), foot, Text(paper), side));
        }
    }
}
