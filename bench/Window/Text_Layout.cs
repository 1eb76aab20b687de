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
                ILineShaper lines = language == "Arabic" ? Zuno.Core.MyBehaviour.Arabic_Shaper : null;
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
            Chat(rounds, shaped);
            return 0;
        }

        // Lines children write in a room's chat: Arabic with Latin words and numbers inside, and Thai with its marks.
        static readonly string[] Mixed =
        {
            "\u0645\u0631\u062D\u0628\u0627 \u064A\u0627 \u0635\u062F\u064A\u0642\u064A \u0641\u064A \u0628\u064A\u062A\u064A",
            "\u0646\u0644\u0639\u0628 ZUNO \u0627\u0644\u0633\u0627\u0639\u0629 5 \u0628\u0639\u062F \u0627\u0644\u0645\u062F\u0631\u0633\u0629 (ok?)",
            "see you at 5 \u0641\u064A \u0628\u064A\u062A \u0633\u0627\u0631\u0629, bring the red ball!",
            "\u05E9\u05DC\u05D5\u05DD Sara, \u05D1\u05D5\u05D0\u05D9 \u05DC\u05D7\u05D3\u05E8 12 \u05E2\u05DB\u05E9\u05D9\u05D5",
        };
        static readonly string[] Thai =
        {
            "\u0E09\u0E31\u0E19\u0E08\u0E30\u0E40\u0E1B\u0E25\u0E35\u0E48\u0E22\u0E19\u0E2A\u0E35\u0E1A\u0E49\u0E32\u0E19\u0E17\u0E35\u0E48\u0E19\u0E35\u0E48\u0E19\u0E30 \u0E21\u0E32\u0E0A\u0E48\u0E27\u0E22\u0E01\u0E31\u0E19\u0E44\u0E2B\u0E21",
            "\u0E42\u0E25\u0E01\u0E02\u0E2D\u0E07 ZUNO \u0E2A\u0E27\u0E22\u0E21\u0E32\u0E01 \u0E17\u0E35\u0E48 \u0E0E\u0E38 \u0E0D\u0E39 \u0E40\u0E1B\u0E25\u0E35\u0E48\u0E22\u0E19 5 \u0E42\u0E21\u0E07",
            "\u0E1A\u0E49\u0E32\u0E19\u0E02\u0E2D\u0E07\u0E09\u0E31\u0E19\u0E2D\u0E22\u0E39\u0E48\u0E15\u0E23\u0E07\u0E19\u0E35\u0E49 \u0E21\u0E32\u0E40\u0E25\u0E48\u0E19\u0E14\u0E49\u0E27\u0E22\u0E01\u0E31\u0E19\u0E19\u0E30\u0E04\u0E30",
        };

        /// <summary>
        /// A room chat's lines on a Thai page, as the game lays them out: the floating line (a name and a line of mixed
        /// directions, each a person's text in the page's line) and the page's bubble of a Thai line, wrapped at its 154.
        /// </summary>
        static void Chat(int Rounds, IFontMeasurer Shaped)
        {
            var ci = CultureInfo.InvariantCulture;
            // The languages numbered as the boot numbers them, then the page's language Thai.
            int c = -1;
            Zuno.Core.MyBehaviour.Orders(ref c, Zuno.Core._Language.type);
            Zuno.Core.MyBehaviour.setting_Language = () => Zuno.Core._Language.type.thai.id;
            var label = new SceneObject("Text").AddComponent<Label>();
            label.font = FontKind.Dynamic;
            label.fontSize = Size;
            foreach (var (name, texts, wrap) in new[] { ("mixed-direction chat line", Mixed, 0), ("Thai bubble", Thai, 154) })
            {
                label.overflowMethod = wrap > 0 ? LabelOverflow.ResizeHeight : LabelOverflow.ResizeFreely;
                var lines = texts.Select(t => wrap > 0 ? t : "[00b7ee]" + Zuno.Core.Written.Piece("Sara") + " :[-] " + Zuno.Core.Written.Piece(t)).ToList();
                // As before the texts of people were ordered: the line as it stands, no shaper.
                var plain = texts.Select(t => wrap > 0 ? t : "[00b7ee]Sara :[-] " + t).ToList();
                double Once(IFontMeasurer M, bool Written)
                {
                    TextMetrics.Measurer = M;
                    var watch = Stopwatch.StartNew();
                    for (int k = 0; k < Repeat * 10; k++)
                        for (int i = 0; i < lines.Count; i++)
                        {
                            string t = lines[i];
                            if (!Written) label.SetText(plain[i], null);
                            else if (wrap > 0) Zuno.Core.Written.Label(label, t);
                            else Zuno.Core.Written.Label_With_Pieces(label, t);
                            // Each time anew: the width (or the colour) moves, so the layout is made again.
                            if (wrap > 0) label.width = wrap + (k & 1);
                            else label.alpha = (k & 1) == 0 ? 1f : 0.5f;
                            label.Layout();
                        }
                    return watch.Elapsed.TotalMilliseconds * 1000.0 / (Repeat * 10 * lines.Count);
                }
                Once(Shaped, true);
                Once(Shaped, false);
                var a = new List<double>();
                var b = new List<double>();
                for (int k = 0; k < Rounds; k++)
                {
                    a.Add(Once(Shaped, true));
                    b.Add(Once(Shaped, false));
                }
                a.Sort();
                b.Sort();
                string Three(List<double> L) => L[0].ToString("0.0", ci) + " / " + L[L.Count / 2].ToString("0.0", ci) + " / " + L[L.Count - 1].ToString("0.0", ci);
                Console.WriteLine("  " + name + " (" + texts.Average(t => t.Length).ToString("0", ci) + " characters on average): as people's texts "
                    + Three(a) + " us a text, as they stand (unordered) " + Three(b) + " us (min / median / max)");
            }
            SceneObject.Destroy(label.gameObject);
        }
    }
}
