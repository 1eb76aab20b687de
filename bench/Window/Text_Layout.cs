using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;
using Engine;
using Engine.Desktop;
using FontStashSharp;
using FontStashSharp.Interfaces;

namespace Bench.Window
{
    /// <summary>
    /// What laying out a text costs with the window's fonts: the longest texts of the language table in several
    /// scripts, each laid out in a label wrapped at a menu's width (Arabic through its line shaper), measured as the
    /// fonts shape them, beside the same layouts measured letter by letter by the font library, as smooth text was
    /// measured before it was shaped. Prints the microseconds a text, min/median/max over the rounds, taken in turn.
    /// Usage: Bench.Window --text-layout [ROUNDS]; no window is opened.
    /// </summary>
    public static class Text_Layout
    {
        static readonly string[] Languages = { "English", "Russian", "Thai", "Hindi", "Arabic", "Japanese__Kanji" };
        const int Longest = 40, Width = 150, Size = 8, Repeat = 5;

        /// <summary>The font library measuring a text letter by letter, as the measurer did before texts were shaped.</summary>
        sealed class Per_Letter : IFontMeasurer
        {
            const int Scale = 8;
            readonly FontSystem system;
            readonly float em_To_Height;
            readonly Dictionary<int, DynamicSpriteFont> sizes = new Dictionary<int, DynamicSpriteFont>();

            sealed class Loader : IFontLoader
            {
                readonly FontChain chain;
                public Loader(FontChain Chain) { chain = Chain; }
                public IFontSource Load(byte[] Data) => chain.SourceFor(Data);
            }

            public Per_Letter(FontChain Chain)
            {
                em_To_Height = Chain.EmToHeight;
                system = new FontSystem(new FontSystemSettings { TextureWidth = 1024, TextureHeight = 1024, PremultiplyAlpha = true, FontLoader = new Loader(Chain) });
                foreach (var bytes in Chain.FileContents()) system.AddFont(bytes);
            }

            DynamicSpriteFont At(int Pixels)
            {
                if (!sizes.TryGetValue(Pixels, out var f)) sizes[Pixels] = f = system.GetFont(Pixels * em_To_Height);
                return f;
            }

            public float Width(FontKind Kind, int Size_, string Text) => string.IsNullOrEmpty(Text) ? 0f : At(Size_ * Scale).MeasureString(Text).X / Scale;
            public float LineHeight(FontKind Kind, int Size_) => At(Size_ * Scale).LineHeight / (float)Scale;
            public (float top, float bottom) Ink(FontKind Kind, int Size_, string Text) => (0f, LineHeight(Kind, Size_));
        }

        sealed class Arabic_Lines : ILineShaper
        {
            public string Shape(string Line) => Zuno.Core.MyBehaviour.String_Arabic(Line, true, false);
        }

        public static int Run(string[] args)
        {
            int rounds = 5;
            int at = Array.IndexOf(args, "--text-layout");
            if (at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int r) && r > 0) rounds = r;
            Log.Echo = false;
            var fonts = DynamicFonts.FromFolder(FontChain.SystemFontFolder);
            if (!fonts.Available) { Console.WriteLine("no smooth fonts installed"); return 1; }
            IFontMeasurer shaped = new FontMeasurer(fonts), per_Letter = new Per_Letter(fonts.Chain);
            var table = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "assets/DataBase/Common/Database__Language.txt"), new UTF8Encoding(false));
            var header = table[1].Split('\t');
            var ci = CultureInfo.InvariantCulture;
            string load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Trim() : "?";
            Console.WriteLine("text layout, " + Longest + " longest texts a language wrapped at " + Width + " (size " + Size + "), " + rounds + " rounds; load " + load);
            foreach (var language in Languages)
            {
                int col = Array.IndexOf(header, language);
                var texts = table.Skip(2).Select(l => l.Split('\t')).Where(c => c.Length > col).Select(c => c[col])
                    .Distinct().OrderByDescending(t => t.Length).Take(Longest).ToList();
                ILineShaper lines = language == "Arabic" ? new Arabic_Lines() : null;
                var label = new SceneObject("Text").AddComponent<Label>();
                label.font = FontKind.Dynamic;
                label.fontSize = Size;
                label.overflowMethod = LabelOverflow.ResizeHeight;
                label.width = Width;
                double Once(IFontMeasurer M)
                {
                    TextMetrics.Measurer = M;
                    var watch = Stopwatch.StartNew();
                    for (int k = 0; k < Repeat; k++)
                        foreach (var t in texts)
                        {
                            label.SetText(t, lines);
                            // Each time anew: the width moves by a unit, so the layout is made again.
                            label.width = Width + (k & 1);
                            label.Layout();
                        }
                    return watch.Elapsed.TotalMilliseconds * 1000.0 / (Repeat * texts.Count);
                }
                Once(shaped);
                Once(per_Letter);
                var a = new List<double>();
                var b = new List<double>();
                for (int k = 0; k < rounds; k++)
                {
                    a.Add(Once(shaped));
                    b.Add(Once(per_Letter));
                }
                a.Sort();
                b.Sort();
                string Three(List<double> L) => L[0].ToString("0.0", ci) + " / " + L[L.Count / 2].ToString("0.0", ci) + " / " + L[L.Count - 1].ToString("0.0", ci);
                Console.WriteLine("  " + language + " (" + texts.Average(t => t.Length).ToString("0", ci) + " characters on average): shaped " + Three(a)
                    + " us a text, letter by letter " + Three(b) + " us (min / median / max)");
                SceneObject.Destroy(label.gameObject);
            }
            return 0;
        }
    }
}
