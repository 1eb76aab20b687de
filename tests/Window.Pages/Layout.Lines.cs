using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Window.Pages
{
    /// <summary>
    /// A text of the game's of more than one line, on any page, dialog or panel, is broken only where a word ends: at a
    /// space, or beside a letter of Chinese or Japanese, which are written without spaces; never before a closing mark
    /// ("요?" alone on a line, a "?" or a "？" starting one) nor inside a word (Thai's ไหม cut in two, a Korean word split
    /// between its syllables). What a person wrote is theirs to break: a text shown as written (a chat line, a name, a
    /// world's title) is passed over, and so is a break inside a name set into a sentence of the game's, though not one
    /// beside it. Read off the laid-out lines against the text they were laid out from; a right-to-left line, whose
    /// breaks reading checks (<see cref="Layout.Reads_In_Order"/>), and a line drawn otherwise than its text stands
    /// (shaped) are passed over.
    /// </summary>
    public sealed partial class Layout
    {
        readonly List<int> line_Starts = new List<int>();
        readonly System.Text.StringBuilder plain = new System.Text.StringBuilder();
        readonly List<bool> of_Piece = new List<bool>();
        readonly List<bool> isolates = new List<bool>();

        int Words_Whole(string Page, Label L)
        {
            if (L.shaper == Written.Shaper) return 0;
            var lines = L.Lines;
            if (lines.Count < 2) return 0;
            string text = Plain(L);
            line_Starts.Clear();
            int at = 0;
            foreach (var line in lines)
            {
                if (line.Right_To_Left) return 0;
                string drawn = Zuno.Tests.UI.Rtl_Reading.Drawn(line).TrimStart(' ');
                while (at < text.Length && (text[at] == ' ' || text[at] == '\n')) at++;
                if (drawn.Length == 0) { line_Starts.Add(at); continue; }
                if (at + drawn.Length > text.Length || string.CompareOrdinal(text, at, drawn, 0, drawn.Length) != 0) return 0;
                line_Starts.Add(at);
                at += drawn.Length;
            }
            int found = 0;
            for (int i = 1; i < line_Starts.Count; i++)
            {
                int start = line_Starts[i];
                if (start <= 0 || start >= text.Length || of_Piece[start - 1] && of_Piece[start]) continue;
                char before = text[start - 1], after = text[start];
                bool spaced = before == ' ' || before == '\n';
                string why = null;
                if (Closing(after) && before != '\n') why = "starts a line with \"" + after + "\"";
                else if (!spaced && !Written_Unspaced(before) && !Written_Unspaced(after)) why = "breaks the word \"" + Word_At(text, start) + "\" across two lines";
                if (why == null) continue;
                found++;
                Check(false, Page + ": \"" + text.Replace("\n", " ", System.StringComparison.Ordinal) + "\" " + why);
            }
            return found;
        }

        // The label's text as its lines are drawn: without colour markup, the pixel font's spacing mark as the smooth
        // fonts draw it, and without the marks that set a person's text (Written.Piece) or a date in its own direction,
        // which the lines leave out; of_Piece says for each letter whether it is of a person's text.
        string Plain(Label L)
        {
            string text = Label.StripMarkup(L.text);
            if (L.font == FontKind.Dynamic) text = text.Replace(Label.SpacingMark, '\u00A0').Replace(Label.Bar, Label.SpacingMark);
            plain.Clear();
            of_Piece.Clear();
            isolates.Clear();
            foreach (char c in text)
            {
                if (c >= '\u2066' && c <= '\u2068') { isolates.Add(c == '\u2068'); continue; }
                if (c == '\u2069') { if (isolates.Count > 0) isolates.RemoveAt(isolates.Count - 1); continue; }
                if (c == '\u200E' || c == '\u200F') continue;
                plain.Append(c);
                of_Piece.Add(isolates.Contains(true));
            }
            return plain.ToString();
        }

        // Chinese characters, Japanese kana and their full-width marks, beside which a line may break.
        static bool Written_Unspaced(char C) => C >= 0x3000 && C <= 0x30FF || C >= 0x3400 && C <= 0x4DBF || C >= 0x4E00 && C <= 0x9FFF || C >= 0xF900 && C <= 0xFAFF
            || C == 0x3005 || C >= 0xFF01 && C <= 0xFF5E;

        // Marks that close what stands before them, and the small kana and the long-vowel mark, which no line begins with.
        static bool Closing(char C) => "?!.,:;)]}»…%؟،؛\u037E？！。、，．：；）」』】〉》〕ー・ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ".IndexOf(C) >= 0;

        // The letters round a break, up to the spaces either side.
        static string Word_At(string Text, int At)
        {
            int a = At, b = At;
            while (a > 0 && Text[a - 1] != ' ' && Text[a - 1] != '\n') a--;
            while (b < Text.Length && Text[b] != ' ' && Text[b] != '\n') b++;
            return Text.Substring(a, b - a);
        }
    }
}
