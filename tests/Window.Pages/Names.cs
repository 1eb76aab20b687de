using System.Collections;
using System.Collections.Generic;
using System.IO;
using Engine;
using Zuno.Core;
using Zuno.Tests;

namespace Window.Pages
{
    /// <summary>
    /// The language page in every language the game speaks, each chosen on the page as a player does: the names of the
    /// languages written right to left, in Thai, in Devanagari and in Chinese, Japanese and Korean letters are drawn
    /// the same on every page as on the page of their own language, the way that language writes them. Each name that
    /// is drawn otherwise is a "probe: FAIL" line; each page keeps a picture.
    /// </summary>
    public sealed class Names : Language_Walker
    {
        /// <summary>A name's letters as drawn: the pixels of the name's colour round its label, from their top left ink.</summary>
        sealed class Ink
        {
            public int Width, Height, Count;
            public bool[] On;
            public bool At(int X, int Y) => X >= 0 && Y >= 0 && X < Width && Y < Height && On[Y * Width + X];
        }

        static Ink Read(byte[] Px, int W, int H, Rect Screen_, Color Colour)
        {
            int x0 = Mathf.Max(0, Mathf.FloorToInt(Screen_.xMin) - 3), x1 = Mathf.Min(W, Mathf.CeilToInt(Screen_.xMax) + 3);
            int y0 = Mathf.Max(0, Mathf.FloorToInt(Screen_.yMin) - 3), y1 = Mathf.Min(H, Mathf.CeilToInt(Screen_.yMax) + 3);
            int r = (int)(Colour.r * 255), g = (int)(Colour.g * 255), b = (int)(Colour.b * 255);
            bool Is(int X, int Y)
            {
                int i = (Y * W + X) * 4;
                return System.Math.Abs(Px[i] - r) + System.Math.Abs(Px[i + 1] - g) + System.Math.Abs(Px[i + 2] - b) < 120;
            }
            int left = x1, top = y1, right = x0 - 1, bottom = y0 - 1;
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++)
                    if (Is(x, y)) { left = Mathf.Min(left, x); right = Mathf.Max(right, x); top = Mathf.Min(top, y); bottom = Mathf.Max(bottom, y); }
            var ink = new Ink { Width = System.Math.Max(0, right - left + 1), Height = System.Math.Max(0, bottom - top + 1) };
            ink.On = new bool[ink.Width * ink.Height];
            for (int y = 0; y < ink.Height; y++)
                for (int x = 0; x < ink.Width; x++)
                    if (Is(left + x, top + y)) { ink.On[y * ink.Width + x] = true; ink.Count++; }
            return ink;
        }

        // The share of either's ink the other lacks, with a pixel of slack for where each soft edge fell.
        static float Apart(Ink A, Ink B)
        {
            if (A.Count == 0 || B.Count == 0) return 1f;
            int Missing(Ink From, Ink In)
            {
                int n = 0;
                for (int y = 0; y < From.Height; y++)
                    for (int x = 0; x < From.Width; x++)
                    {
                        if (!From.On[y * From.Width + x]) continue;
                        bool near = false;
                        for (int dy = -1; dy <= 1 && !near; dy++)
                            for (int dx = -1; dx <= 1 && !near; dx++) near = In.At(x + dx, y + dy);
                        if (!near) n++;
                    }
                return n;
            }
            return System.Math.Max(Missing(A, B) / (float)A.Count, Missing(B, A) / (float)B.Count);
        }

        protected override IEnumerator Walk()
        {
            yield return Wait(60);
            yield return Open_Language_Page();
            var page = menu.setting.language;
            var t = _Language.type;
            var named = new _Language.Type.Language_[] { t.arabic, t.hebrew, t.thai, t.hindi, t.chinese_Simplified, t.chinese_Traditional,
                t.chinese_Traditional__Hong_Kong, t.japanese__Kanji, t.japanese__Hiragana, t.korean };
            var inks = new Dictionary<(int name, int page), Ink>();
            var ui = mag.camera.cameras[mag.camera._id.ui];
            string home = folder;
            foreach (var language in t.All())
            {
                yield return Choose(language);
                Pictures_To(Path.Combine(home, language.data_Name));
                int shown = -1;
                byte[] px = null;
                int w = 0, h = 0;
                foreach (var name in named)
                {
                    int slot = page.Language_Global_To_Setting(name.id);
                    int p = slot / page.button_Number + 1;
                    if (p != shown)
                    {
                        yield return Turn_To(p);
                        yield return Wait(4);
                        string file = Path.Combine(folder, "page_" + p + ".png");
                        host.RequestScreenshot(file);
                        yield return Wait(3);
                        px = PngDecoder.Decode(File.ReadAllBytes(file), out w, out h);
                        shown = p;
                    }
                    var label = page.cls.button_Text_Labels[slot % page.button_Number][MyBehaviour.dynamic];
                    string lost = Zuno.Tests.Lost_Letters.Find(label);
                    if (lost != null) Check(false, name.data_Name + "'s name on the " + language.data_Name + " page loses a letter its font cannot draw, " + lost);
                    // The label's letters in window pixels, from the top left.
                    var box = Drawn.Text(label, false);
                    var a = ui.WorldToScreenPoint(new Vector2(box.xMin, box.yMax));
                    var b = ui.WorldToScreenPoint(new Vector2(box.xMax, box.yMin));
                    var screen = new Rect(Mathf.Min(a.x, b.x), h - Mathf.Max(a.y, b.y), Mathf.Abs(b.x - a.x), Mathf.Abs(b.y - a.y));
                    inks[(name.id, language.id)] = Read(px, w, h, screen, label.color);
                }
            }
            foreach (var name in named)
            {
                var own = inks[(name.id, name.id)];
                Check(own.Count > 0, name.data_Name + "'s name is drawn on its own page");
                foreach (var language in t.All())
                {
                    if (language.id == name.id) continue;
                    var ink = inks[(name.id, language.id)];
                    float apart = Apart(ink, own);
                    // A few soft pixels may fall otherwise; a name written otherwise differs in much of its ink.
                    if (apart > 0.1f || System.Math.Abs(ink.Width - own.Width) > 1)
                        Check(false, name.data_Name + "'s name on the " + language.data_Name + " page is drawn otherwise than on its own page ("
                            + (int)(apart * 100) + "% of its ink apart, " + ink.Width + " px wide against " + own.Width + ")");
                }
            }
            Log.Info("probe: done " + checks + " checks, " + failures + " failed");
            Application.Quit();
        }
    }
}
