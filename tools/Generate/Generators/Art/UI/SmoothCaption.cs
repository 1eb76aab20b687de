using System;
using System.Collections.Generic;
using System.IO;
using Engine.Desktop;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Words in any script painted as crisp pixels with the game's own smooth fonts, for pictures the pixel font cannot
    /// write: the letters stand as tall as the pixel-font words they replace, or smaller until the words fit.
    /// </summary>
    internal static class SmoothCaption
    {
        const int Full = 128, Faint = 48;
        const int Smallest_Letter = 6;
        static FontChain chain;

        static FontChain Chain()
        {
            if (chain != null) return chain;
            var c = FontChain.FromFolder(FontChain.SystemFontFolder);
            var missing = new List<string>(FontChain.Files);
            for (int i = 0; i < c.Count; i++) missing.Remove(c.Name(i));
            // A picture drawn with a stand-in font would differ from machine to machine.
            if (missing.Count > 0) throw new InvalidOperationException("the title pictures need the game's fonts; not installed under " + FontChain.SystemFontFolder + ": " + string.Join(", ", missing) + " (tools/packages.sh lists their packages)");
            return chain = c;
        }

        /// <summary>
        /// Paints the words centred on Cx, their letters Letter pixels tall with the middle of the letters at row Middle,
        /// all ink within Width pixels and rows Top to Bottom; letters shrink until the words fit.
        /// </summary>
        public static void Paint(string Words, int Cx, int Middle, int Letter, int Width, int Top, int Bottom, Action<int, int> Put)
        {
            var fonts = Chain();
            // A font's space is narrow beside pixel letters with outlines; a half-em space keeps the words apart.
            string text = Display_Order(Words).Replace(' ', '\u2002');
            for (int letter = Letter; letter >= Smallest_Letter; letter--)
            {
                var ink = fonts.Paint(text, letter / fonts.LetterHeightPerEm);
                var on = Threshold(ink);
                int left = ink.Width, right = -1, top = ink.Height, bottom = -1;
                for (int y = 0; y < ink.Height; y++)
                    for (int x = 0; x < ink.Width; x++)
                        if (on[y * ink.Width + x])
                        {
                            left = Math.Min(left, x); right = Math.Max(right, x);
                            top = Math.Min(top, y); bottom = Math.Max(bottom, y);
                        }
                if (right < 0) throw new InvalidDataException("\"" + Words + "\" paints no ink");
                int w = right - left + 1, h = bottom - top + 1;
                if (w > Width || h > Bottom - Top + 1) continue;
                // The letters sit where the pixel-font words would; marks and tails that would leave the picture push them in.
                int y0 = Middle + letter / 2 - ink.Baseline;
                y0 = Math.Max(y0, Top - top);
                y0 = Math.Min(y0, Bottom - bottom);
                int x0 = Cx - w / 2 - left;
                for (int y = top; y <= bottom; y++)
                    for (int x = left; x <= right; x++)
                        if (on[y * ink.Width + x]) Put(x0 + x, y0 + y);
                return;
            }
            throw new InvalidDataException("\"" + Words + "\" does not fit " + Width + " x " + (Bottom - Top + 1) + " pixels");
        }

        // Pixels at least half covered are ink; a thinner stroke that falls between two pixels keeps the fuller of them.
        static bool[] Threshold(Engine.Desktop.TextInk Ink)
        {
            var on = new bool[Ink.Width * Ink.Height];
            for (int y = 0; y < Ink.Height; y++)
                for (int x = 0; x < Ink.Width; x++)
                {
                    int a = Ink.At(x, y);
                    bool across = a >= Ink.At(x - 1, y) && a > Ink.At(x + 1, y), down = a >= Ink.At(x, y - 1) && a > Ink.At(x, y + 1);
                    on[y * Ink.Width + x] = a >= Full || (a >= Faint && (across || down));
                }
            return on;
        }

        /// <summary>
        /// The characters in the order they are laid down from the left: right-to-left words turned as the game shows
        /// them (the fonts' shaper joins their letters, and puts each script's own in place).
        /// </summary>
        internal static string Display_Order(string Words)
        {
            bool rtl = false;
            foreach (char c in Words) rtl |= (c >= '\u0590' && c <= '\u08FF') || (c >= '\uFB1D' && c <= '\uFEFC');
            return rtl ? MyBehaviour.String_Arabic(Words, true, false) : Words;
        }
    }
}
