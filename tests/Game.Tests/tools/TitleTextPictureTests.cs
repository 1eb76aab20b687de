/*
 * Cuts the tap-to-start pictures out of the committed title atlas and compares them with the
 * English one. Pictures joins the atlas's list of rectangles with the source list of languages and
 * copies the pixels out; Tap_Text fetches a language's words. The test takes its two allowed
 * colours from the English picture, gathers problems over all the pictures and fails once at the
 * end. The contact sheet is written before anything is asserted, so it is there to look at when
 * the test fails.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine;
using Xunit;
using Zuno.Generate;

namespace Zuno.Tests.Tools
{
    /// <summary>The title's tap-to-start pictures: each language's own words, drawn in the look of the English one.</summary>
    public class TitleTextPictureTests
    {
        static readonly string Root = RepoRoot.Find();

        sealed class Picture
        {
            public string Suffix, Language;
            public int Width, Height;
            public Color[] Pixels;
            /// <summary>
            /// No bound is checked on x: in a picture 10 wide, At(10, 0) reads the first pixel of
            /// the next row.
            /// </summary>
            public Color At(int x, int y) => Pixels[y * Width + x];
        }

        // Every picture of the committed title atlas made from the tap-to-start template, top row first.
        static List<Picture> Pictures()
        {
            var atlas = Texture.Decode("Title", File.ReadAllBytes(Path.Combine(Root, "assets/Atlas/Title.png")));
            var rects = new Dictionary<string, int[]>();
            foreach (var line in File.ReadAllLines(Path.Combine(Root, "assets/Atlas/Title.txt")))
            {
                var w = line.Split(' ');
                // The four numbers after the name are used as left, top, width and height.
                if (w.Length == 5 && w[0].StartsWith("Title_Text_", StringComparison.Ordinal))
                    rects[w[0]] = Array.ConvertAll(w[1..], s => int.Parse(s, CultureInfo.InvariantCulture));
            }
            var list = new List<Picture>();
            foreach (var line in File.ReadAllLines(Path.Combine(Root, "assets-src/ui_atlas/Title.txt")))
            {
                var w = line.Split(' ');
                if (w.Length != 3 || w[0] != "language") continue;
                // A language listed in the source but missing from the atlas list throws here, so
                // a forgotten picture cannot slip by.
                var r = rects["Title_Text_" + w[1]];
                var p = new Picture { Suffix = w[1], Language = w[2], Width = r[2], Height = r[3], Pixels = new Color[r[2] * r[3]] };
                // Atlas rows are listed from the top, the texture counts from the bottom.
                for (int y = 0; y < p.Height; y++)
                    for (int x = 0; x < p.Width; x++) p.Pixels[y * p.Width + x] = atlas.GetPixel(r[0] + x, atlas.Height - 1 - (r[1] + y));
                list.Add(p);
            }
            return list;
        }

        static string Tap_Text(string Language)
        {
            // Gives null when the file has no such line. As long as English has one, null counts
            // as different words, and that language must then have a picture of its own.
            foreach (var line in File.ReadAllLines(Path.Combine(Root, "assets-src/language", Language + ".txt")))
                if (line.StartsWith("tap_To_Start\t", StringComparison.Ordinal)) return line.Substring(line.IndexOf('\t', StringComparison.Ordinal) + 1).Trim();
            return null;
        }

        [Fact]
        public void Each_language_shows_its_own_words_in_white_with_a_dark_outline()
        {
            var pictures = Pictures();
            Write_Contact_Sheet(pictures);
            var english = pictures.Find(p => p.Suffix == "English");
            // The first pixel is only a starting value; the loop replaces it, and the last match
            // wins. English goes through the same colour check below, so it too must be made of
            // just one white and one outline colour.
            Color white = english.Pixels[0], ink = english.Pixels[0];
            foreach (var c in english.Pixels)
                if (c.a > 0 && c.r > 0.9f && c.g > 0.9f && c.b > 0.9f) white = c;
                else if (c.a > 0) ink = c;
            var problems = new List<string>();
            foreach (var p in pictures)
            {
                bool same = true, letters = false;
                for (int y = 0; y < p.Height; y++)
                    for (int x = 0; x < p.Width; x++)
                    {
                        var c = p.At(x, y);
                        // Reads the English picture at the same spot, which relies on the pictures
                        // sharing its size.
                        same &= c == english.At(x, y);
                        if (c == white)
                        {
                            letters = true;
                            // Letters keep a whole outline inside the picture.
                            if (x == 0 || y == 0 || x == p.Width - 1 || y == p.Height - 1) problems.Add(p.Suffix + ": a letter touches the edge at " + x + "," + y);
                        }
                        else if (c.a > 0 && c != ink) problems.Add(p.Suffix + ": colour " + c + " at " + x + "," + y + " is neither letter nor outline");
                    }
                if (!letters) problems.Add(p.Suffix + ": no letters");
                // A picture equal to the English one is accepted only where the language's words
                // equal the English words.
                if (same && p.Suffix != "English" && Tap_Text(p.Language) != Tap_Text("English")) problems.Add(p.Suffix + ": shows the English picture");
            }
            // One wrong picture can yield a problem for each pixel, so the message stops at
            // twenty.
            Assert.True(problems.Count == 0, string.Join("\n", problems.GetRange(0, Math.Min(20, problems.Count))));
        }

        // All the pictures at 4x over the title's sky, two columns, to look at.
        static void Write_Contact_Sheet(List<Picture> pictures)
        {
            const int k = 4, pad = 4;
            // Cells take their size from the first picture. Rows round up: 5 pictures give (5 + 1)
            // / 2 = 3 rows.
            int cw = pictures[0].Width * k + pad, ch = pictures[0].Height * k + pad, rows = (pictures.Count + 1) / 2;
            var sheet = new Texture("sheet", 2 * cw + pad, rows * ch + pad);
            sheet.Fill(Color.FromBytes(92, 196, 240));
            for (int i = 0; i < pictures.Count; i++)
            {
                var p = pictures[i];
                // The remainder picks the column and the quotient the row, so index 3 lands on the
                // right of the second row.
                int ox = pad + (i % 2) * cw, oy = pad + (i / 2) * ch;
                for (int y = 0; y < p.Height * k; y++)
                    for (int x = 0; x < p.Width * k; x++)
                    {
                        var c = p.At(x / k, y / k);
                        if (c.a > 0) sheet.SetPixel(ox + x, sheet.Height - 1 - (oy + y), c);
                    }
            }
            File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, "contact-title-text.png"), sheet.EncodeToPNG());
        }
    }
}
