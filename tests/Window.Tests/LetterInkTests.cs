using System;
using System.Collections.Generic;
using Window.Probe;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>The shaped words card.</summary>
    public sealed class LettersShot : CardShot
    {
        public LettersShot() : base("letters", "letters.png") { }
    }

    /// <summary>
    /// Words the fonts shape, read from the drawn frame: a Thai tone mark over its upper vowel, the Devanagari vowel sign
    /// i before the consonant it follows in writing, a conjunct as one glyph, an Arabic word joined.
    /// </summary>
    [Collection("Window")]
    public sealed class LetterInkTests : IClassFixture<LettersShot>
    {
        readonly LettersShot card;
        readonly ITestOutputHelper output;
        public LetterInkTests(LettersShot card, ITestOutputHelper output) { this.card = card; this.output = output; }

        /// <summary>A word's ink: the pixels at half brightness or more in its room, from the room's top left corner.</summary>
        sealed class Ink
        {
            public readonly bool[,] On;
            public readonly int Width, Height;
            public Ink(int W, int H) { Width = W; Height = H; On = new bool[W, H]; }
            public int Left, Right = -1, Top, Bottom = -1;
            public bool Any => Right >= 0;

            public void Bounds()
            {
                Left = Width; Top = Height; Right = Bottom = -1;
                for (int x = 0; x < Width; x++)
                    for (int y = 0; y < Height; y++)
                        if (On[x, y]) { Left = Math.Min(Left, x); Right = Math.Max(Right, x); Top = Math.Min(Top, y); Bottom = Math.Max(Bottom, y); }
            }

            /// <summary>What this has and Without has not, nor next to it (the soft edges of shared letters).</summary>
            public Ink Minus(Ink Without)
            {
                var d = new Ink(Width, Height);
                for (int x = 0; x < Width; x++)
                    for (int y = 0; y < Height; y++)
                    {
                        if (!On[x, y]) continue;
                        bool near = false;
                        for (int dx = -1; dx <= 1 && !near; dx++)
                            for (int dy = -1; dy <= 1 && !near; dy++)
                            {
                                int u = x + dx, v = y + dy;
                                near = u >= 0 && v >= 0 && u < Width && v < Height && Without.On[u, v];
                            }
                        d.On[x, y] = !near;
                    }
                d.Bounds();
                return d;
            }
        }

        Ink Word(int Row)
        {
            var s = card.Shot;
            int pitch = (int)(LettersCard.Pitch * LettersShot.Scale), column = (int)(LettersCard.Column * LettersShot.Scale);
            int centre = (int)(s.Height / 2 - LettersCard.Row_Y(Row) * LettersShot.Scale);
            int top = Math.Max(0, centre - pitch / 2), left = (int)(s.Width / 2 + (LettersCard.Row_X(Row) - 4f) * LettersShot.Scale);
            var ink = new Ink(Math.Min(column, s.Width - left), Math.Min(pitch, s.Height - top));
            for (int y = 0; y < ink.Height; y++)
                for (int x = 0; x < ink.Width; x++)
                {
                    var (r, g, b) = s.At(left + x, top + y);
                    ink.On[x, y] = r + g + b >= 3 * 128;
                }
            ink.Bounds();
            Assert.True(ink.Any, "row " + Row + " (" + LettersCard.Words[Row] + ") drew nothing");
            return ink;
        }

        // Pieces of ink joined side by side or corner to corner, larger than a dot.
        static int Strokes(Ink I, int Least)
        {
            var seen = new bool[I.Width, I.Height];
            int n = 0;
            var stack = new Stack<(int, int)>();
            for (int x = 0; x < I.Width; x++)
                for (int y = 0; y < I.Height; y++)
                {
                    if (!I.On[x, y] || seen[x, y]) continue;
                    int size = 0;
                    seen[x, y] = true;
                    stack.Push((x, y));
                    while (stack.Count > 0)
                    {
                        var (u, v) = stack.Pop();
                        size++;
                        for (int dx = -1; dx <= 1; dx++)
                            for (int dy = -1; dy <= 1; dy++)
                            {
                                int a = u + dx, b = v + dy;
                                if (a < 0 || b < 0 || a >= I.Width || b >= I.Height || seen[a, b] || !I.On[a, b]) continue;
                                seen[a, b] = true;
                                stack.Push((a, b));
                            }
                    }
                    if (size >= Least) n++;
                }
            return n;
        }

        [Fact]
        public void A_Thai_tone_mark_stands_wholly_above_the_upper_vowel_it_sits_on()
        {
            if (card.Shot == null) { output.WriteLine("Not run: " + card.Why); return; }
            Ink bare = Word(0), vowel_Word = Word(1), tone_Word = Word(2), alone_Word = Word(3);
            var vowel = vowel_Word.Minus(bare);
            var tone = tone_Word.Minus(vowel_Word);
            var alone = alone_Word.Minus(bare);
            output.WriteLine("upper vowel rows " + vowel.Top + ".." + vowel.Bottom + ", tone mark rows " + tone.Top + ".." + tone.Bottom
                + ", the tone mark alone " + alone.Top + ".." + alone.Bottom);
            Assert.True(vowel.Any && tone.Any && alone.Any, "the marks drew no ink of their own");
            // The mark shows whole, about as tall as it is alone over its consonant (the font raises a smaller form of
            // it over a vowel): none of it is lost in the vowel's ink.
            int tall = tone.Bottom - tone.Top + 1, tall_Alone = alone.Bottom - alone.Top + 1;
            Assert.True(tall >= tall_Alone * 0.6f, "only " + tall + " of the tone mark's " + tall_Alone + " rows show over the upper vowel");
            Assert.True(tone.Bottom < vowel.Top, "the tone mark (rows " + tone.Top + ".." + tone.Bottom + ") is not above the upper vowel (rows " + vowel.Top + ".." + vowel.Bottom + ")");
        }

        [Fact]
        public void The_Devanagari_vowel_sign_i_is_drawn_before_the_consonant_it_follows()
        {
            if (card.Shot == null) return;
            Ink ha = Word(4), word = Word(5);
            // Where the consonant stands in the word: the shift at which its own ink lies best in the word's.
            int best = 0, best_Shift = 0, em = LettersCard.Size * LettersShot.Scale;
            for (int shift = -2; shift <= em; shift++)
            {
                int n = 0;
                for (int x = ha.Left; x <= ha.Right; x++)
                    for (int y = 0; y < ha.Height; y++)
                        if (ha.On[x, y] && x + shift >= 0 && x + shift < word.Width && word.On[x + shift, y]) n++;
                if (n > best) { best = n; best_Shift = shift; }
            }
            int ha_Left = ha.Left + best_Shift;
            output.WriteLine("the consonant's ink starts at " + ha_Left + ", the word's at " + word.Left);
            // The vowel sign's stem stands left of the consonant, a good part of a letter away.
            Assert.True(word.Left < ha_Left - em / 8, "the word's ink starts at " + word.Left + ", its consonant's at " + ha_Left + ": the vowel sign i stands after it");
        }

        [Fact]
        public void A_conjunct_is_one_glyph_narrower_than_its_letters_side_by_side()
        {
            if (card.Shot == null) return;
            Ink conjunct = Word(6), ka = Word(7), ssa = Word(8);
            int one = conjunct.Right - conjunct.Left + 1, apart = ka.Right - ka.Left + 1 + ssa.Right - ssa.Left + 1;
            output.WriteLine("kṣa " + one + " px, ka and ṣa side by side " + apart + " px");
            Assert.True(one < apart * 0.8f, "the conjunct is " + one + " px wide, its letters side by side " + apart);
        }

        [Fact]
        public void An_Arabic_word_is_drawn_joined()
        {
            if (card.Shot == null) return;
            var word = Word(9);
            int dot = LettersCard.Size * LettersShot.Scale / 4;
            int strokes = Strokes(word, dot * dot);
            Assert.True(strokes == 1, "the word is drawn in " + strokes + " pieces besides its dots, not joined");
        }
    }
}
