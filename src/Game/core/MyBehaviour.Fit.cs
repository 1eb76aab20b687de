using System.Globalization;
using Engine;

namespace Zuno.Core
{
    // Words longer than the room a page gives them shrink to it, so a long word or a long translation stays on its button.
    public partial class MyBehaviour
    {
        public static void Label_Fit_Width(Label Label_, float Width)
        {
            if (Label_ == null) return;
            float w = Label_.printedSize.x;
            ScaleSet(Label_.gameObject, w > Width && w > 0 ? Width / w : 1f);
        }

        public static void Labels_Fit_Width(Label[] Labels, float Width)
        {
            if (Labels == null) return;
            for (int i = 0; i < Labels.Length; i++) Label_Fit_Width(Labels[i], Width);
        }

        /// <summary>
        /// Captions of one column, each a pair of labels (null for one not shown): each fits Width as its shown label
        /// measures, and all are drawn at the size of the one shrunk most, so that none reads bolder than its neighbour.
        /// </summary>
        public static void Labels_Fit_Width_Alike(float Width, params Label[][] Pairs)
        {
            float least = 1f;
            foreach (var pair in Pairs)
            {
                if (pair == null) continue;
                foreach (var l in pair)
                {
                    float w = l != null && l.gameObject.activeSelf ? l.printedSize.x : 0f;
                    if (w > Width) least = System.Math.Min(least, Width / w);
                }
            }
            foreach (var pair in Pairs)
                if (pair != null)
                    foreach (var l in pair) if (l != null) ScaleSet(l.gameObject, least);
        }

        /// <summary>
        /// As <see cref="Labels_Fit"/>, and a caption of more than one word that would shrink on one line takes two
        /// instead, split at the space that leaves the wider line narrowest, when that lets it stand larger in the room.
        /// </summary>
        public static void Labels_Fit_Two_Lines(Label[] Labels, float Width, float Height)
        {
            if (Labels == null) return;
            foreach (var l in Labels)
            {
                if (l == null || !l.gameObject.activeSelf) continue;
                string text = l.text;
                var shaper = l.shaper;
                float one = Fit_Scale(l, Width, Height), best = one;
                int split = -1;
                for (int k = text.IndexOf(' '); one < 1f && k > 0; k = text.IndexOf(' ', k + 1))
                {
                    l.SetText(text.Substring(0, k) + "\n" + text.Substring(k + 1), shaper);
                    float two = Fit_Scale(l, Width, Height);
                    if (two > best) { best = two; split = k; }
                }
                l.SetText(split < 0 ? text : text.Substring(0, split) + "\n" + text.Substring(split + 1), shaper);
                ScaleSet(l.gameObject, best);
            }
        }

        // The scale at which a label's text fits Width by Height, at most its own size.
        static float Fit_Scale(Label L, float Width, float Height)
        {
            var size = L.printedSize;
            float scale = 1f;
            if (size.x > Width && size.x > 0) scale = Width / size.x;
            if (size.y * scale > Height && size.y > 0) scale = Height / size.y;
            return scale;
        }

        /// <summary>
        /// A label that stands at Y in its holder, where its room runs from Bottom to Top: when its letters' ink (with
        /// their outline) reaches out of the room, it moves in by as far as it reaches out, drawn smaller first if it is
        /// taller than the room. Stacked marks (Thai tone marks over a vowel) reach above the line a text is centred by.
        /// A text that fits stands at Y. It shrinks from the scale the label has, which the caller sets for each new
        /// text. A room that has none (Top under Bottom: the line above hangs into it) leaves the size alone and the
        /// text on Bottom: a scale below zero would draw it mirrored and upside down.
        /// </summary>
        public static void Label_Ink_Inside(Label L, float Y, float Bottom, float Top)
        {
            if (L == null) return;
            var (top, bottom) = L.InkSpan;
            float s = L.transform.localScale.y, tall = (top - bottom) * s, room = Top - Bottom;
            if (tall > room && tall > 0f && room > 0f)
            {
                s *= room / tall;
                ScaleSet(L.gameObject, s);
            }
            float y = Y;
            if (y + top * s > Top) y = Top - top * s;
            if (y + bottom * s < Bottom) y = Bottom - bottom * s;
            PosSetY(L.gameObject, y);
        }

        /// <summary>
        /// A plate centred on a one-line label made as tall as keeps the letters' ink (with their outline) inside its
        /// Edge, the outline and bevel a mark may lean on: never less than Least, the plate's own height.
        /// </summary>
        public static void Plate_Height(Sprite Plate, Label L, int Least, float Edge) => Plate_Height(Plate, L, Least, Edge, Edge);

        /// <summary>
        /// As <see cref="Plate_Height(Sprite, Label, int, float)"/>, for a plate whose edge is Top thick along its top
        /// and Bottom along its bottom (a band over the text, a thinner line under it), still centred on the label.
        /// </summary>
        public static void Plate_Height(Sprite Plate, Label L, int Least, float Top, float Bottom)
        {
            if (Plate == null) return;
            int h = Least;
            if (L != null)
            {
                var (top, bottom) = L.InkSpan;
                float s = System.Math.Abs(L.transform.localScale.y), half = System.Math.Max(top * s + Top, -bottom * s + Bottom);
                h = System.Math.Max(Least, Mathf.CeilToInt(2f * half));
            }
            if (Plate.height != h) Plate.height = h;
        }

        public static void Labels_Ink_Inside(Label[] Labels, float Y, float Bottom, float Top)
        {
            if (Labels == null) return;
            foreach (var l in Labels) Label_Ink_Inside(l, Y, Bottom, Top);
        }

        /// <summary>The smallest a person's text is drawn to fit its room, where its letters still read; past it the text is cut.</summary>
        public const float written_Scale_Least = 0.75f;

        /// <summary>
        /// A label showing a person's text (<see cref="Written.Label"/>) as far as Fits holds: whole, or cut after its
        /// last whole letter that fits and ended with "…" (the text itself is kept whole where it is stored).
        /// </summary>
        public static void Label_Written_Cut(Label L, string Text, System.Func<Label, bool> Fits)
        {
            if (L == null) return;
            Text ??= "";
            Written.Label(L, Text);
            if (Fits(L)) return;
            Written.Label(L, String_Cut_Ellipsis(Text, t =>
            {
                Written.Label(L, t);
                return Fits(L);
            }));
        }

        /// <summary>
        /// The text cut after as many whole letters (letters as a reader sees them, marks and emoji whole) as Fits takes
        /// with "…" after them; "…" alone when not even one letter does.
        /// </summary>
        public static string String_Cut_Ellipsis(string Text, System.Func<string, bool> Fits)
        {
            var letters = new StringInfo(Text ?? "");
            int n = Longest(letters.LengthInTextElements, k => Fits(letters.SubstringByTextElements(0, k) + str_Ellipsis));
            return letters.SubstringByTextElements(0, n) + str_Ellipsis;
        }

        /// <summary>
        /// The text's last whole letters, as many as Fits takes with "…" before them: the end of a line being typed;
        /// "…" alone when not even one letter does.
        /// </summary>
        public static string String_Cut_Ellipsis_Start(string Text, System.Func<string, bool> Fits)
        {
            var letters = new StringInfo(Text ?? "");
            int all = letters.LengthInTextElements;
            string Tail(int K) => K == 0 ? "" : letters.SubstringByTextElements(all - K, K);
            int n = Longest(all, k => Fits(str_Ellipsis + Tail(k)));
            return str_Ellipsis + Tail(n);
        }

        /// <summary>
        /// A person's text on one line of a field Width wide: drawn smaller to fit, down to <see cref="written_Scale_Least"/>,
        /// and cut past that (<see cref="Label_Written_Cut"/>).
        /// </summary>
        public static void Label_Written_Fit_Width(Label L, string Text, float Width)
        {
            if (L == null) return;
            Label_Written_Cut(L, Text, l => l.printedSize.x * written_Scale_Least <= Width);
            float w = L.printedSize.x;
            ScaleSet(L.gameObject, w > Width && w > 0f ? Width / w : 1f);
        }

        /// <summary>
        /// A sentence of the game's with a person's name in it (<see cref="Written.Into"/>), on one line of a label
        /// pair Width wide: drawn smaller to fit, down to <see cref="written_Scale_Least"/>, and past that with the name
        /// cut after its last whole letter that fits and "…", the sentence's own words kept whole.
        /// </summary>
        public static void Labels_Into_Fit_Width(SceneObject[] Objs, Label[] Labels, string Sentence, string Name, float Width)
        {
            if (Labels == null) return;
            int dyn = _Language.font_Type.dynamic;
            Language_Set(Objs, Labels, Written.Into(Sentence, Name), dyn);
            var l = Labels[dynamic];
            bool Fits() => l.printedSize.x * written_Scale_Least <= Width;
            if (!Fits())
                Language_Text(Labels, Written.Into(Sentence, String_Cut_Ellipsis(Name, t =>
                {
                    Language_Text(Labels, Written.Into(Sentence, t), dyn);
                    return Fits();
                })), dyn);
            Label_Fit_Width(l, Width);
        }

        /// <summary>
        /// A text that wraps at Width, drawn smaller where its lines would stand taller than Height, where a word that
        /// keeps whole (<see cref="Label.keepWords"/>) is wider than a line, or where a person's text in it (a
        /// <see cref="Written.Piece"/>) with what stands against it is wider than a line, down to half its size: wrapped
        /// wider as it shrinks, so its lines still fill the room, and a name is never broken across two lines nor the
        /// "?" after it left a line of its own. By_Ink, Height is how far below the text's top its letters' ink may
        /// reach (a last line's tails and marks), not its lines.
        /// </summary>
        public static void Label_Fit_Box(Label L, int Width, float Height, bool By_Ink = false)
        {
            if (L == null) return;
            float word = Piece_Word_Width(L), most = word > Width ? System.Math.Max(0.5f, Width / (word + 1f)) : 1f;
            bool Fits(float S)
            {
                L.width = Mathf.FloorToInt(Width / S);
                var size = L.printedSize;
                return size.x * S <= Width + 0.01f && (By_Ink ? L.InkBottom : size.y) * S <= Height;
            }
            float s = most;
            if (!Fits(most))
            {
                float low = 0.5f, high = most;
                for (int i = 0; i < 8; i++)
                {
                    float mid = (low + high) / 2f;
                    if (Fits(mid)) low = mid;
                    else high = mid;
                }
                s = low;
                L.width = Mathf.FloorToInt(Width / s);
            }
            ScaleSet(L.gameObject, s);
        }

        /// <summary>As <see cref="Label_Fit_Box"/>, for the label of a pair that shows.</summary>
        public static void Labels_Fit_Box(Label[] Labels, int Width, float Height, bool By_Ink = false)
        {
            if (Labels == null) return;
            foreach (var l in Labels)
                if (l != null && l.gameObject.activeSelf) Label_Fit_Box(l, Width, Height, By_Ink);
        }

        // The widest run of a label's text a line may not break: a person's text set in it as a piece, with the letters
        // against it up to a space (or a letter a line breaks before anywhere, as Chinese or Japanese).
        static float Piece_Word_Width(Label L)
        {
            string t = L.text ?? "";
            float widest = 0f;
            for (int at = t.IndexOf(Bidi_Order.First_Strong_Isolate); at >= 0; at = t.IndexOf(Bidi_Order.First_Strong_Isolate, at + 1))
            {
                int end = t.IndexOf(Bidi_Order.Pop_Isolate, at);
                if (end < 0) end = t.Length - 1;
                int a = at, b = end + 1;
                while (a > 0 && Joined(t[a - 1])) a--;
                while (b < t.Length && Joined(t[b])) b++;
                widest = System.Math.Max(widest, TextMetrics.Measurer.Width(L.font, L.fontSize, t.Substring(a, b - a)));
            }
            return widest;
        }

        static bool Joined(char C) => C != ' ' && C != '\n' && !TextMetrics.IsWide(C);

        public const string str_Ellipsis = "\u2026";

        /// <summary>The widest a name tag over a figure is drawn, in the world's pixels: a longer name is cut with "…".</summary>
        public const float name_Tag_Width = 64f;

        /// <summary>A name tag over a figure: the name as far as <see cref="name_Tag_Width"/> takes it.</summary>
        public static void Label_Name_Tag(Label L, string Name) => Label_Written_Cut(L, Name, l => l.printedSize.x <= name_Tag_Width);

        /// <summary>The largest count from 0 to Most that Fits, where every count below one that fits fits too.</summary>
        static int Longest(int Most, System.Func<int, bool> Fits)
        {
            int low = 0, high = Most;
            while (low < high)
            {
                int mid = (low + high + 1) / 2;
                if (Fits(mid)) low = mid;
                else high = mid - 1;
            }
            return low;
        }

        /// <summary>As the width fit, and a font taller than the line it shares its button with shrinks to that line too.</summary>
        public static void Labels_Fit(Label[] Labels, float Width, float Height)
        {
            if (Labels == null) return;
            foreach (var l in Labels)
                if (l != null) ScaleSet(l.gameObject, Fit_Scale(l, Width, Height));
        }
    }
}
