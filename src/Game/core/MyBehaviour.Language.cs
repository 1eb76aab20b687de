using System.Collections.Generic;
using Engine;
using Protocol;

namespace Zuno.Core
{
    // Language tests, the bitmap/dynamic label pairs, right-to-left text and the mirrored layout.
    public partial class MyBehaviour
    {
        static bool Language_Is(int Id) => setting_Language() == Id;

        public static bool Term_Language_Align_Right() => Language_Is(_Language.type.arabic.id) || Language_Is(_Language.type.hebrew.id);

        public static bool Term_Language_Chinese() =>
            Language_Is(_Language.type.chinese_Simplified.id) || Term_Language_Chinese_Traditional();

        public static bool Term_Language_Chinese_Traditional() =>
            Language_Is(_Language.type.chinese_Traditional.id) || Language_Is(_Language.type.chinese_Traditional__Hong_Kong.id);

        public static bool Term_Language_Japanese() =>
            Language_Is(_Language.type.japanese__Kanji.id) || Language_Is(_Language.type.japanese__Hiragana.id);

        public static bool Term_Language_Korean() => Language_Is(_Language.type.korean.id);
        public static bool Term_Language_Thai() => Language_Is(_Language.type.thai.id);

        // Shaped texts by source text, so a label refreshed every frame with the same text costs no new string.
        static readonly Dictionary<string, string> fixed_Texts = new Dictionary<string, string>(System.StringComparer.Ordinal);
        static int fixed_Language = int.MinValue;
        const int fixed_Texts_Max = 512;

        /// <summary>Arabic reshaped with its diacritics, Hebrew reshaped without; other languages unchanged.</summary>
        public static string String_Language_Fix(string Text)
        {
            bool arabic = Language_Is(_Language.type.arabic.id);
            if (!arabic && !Language_Is(_Language.type.hebrew.id)) return Text;
            if (string.IsNullOrEmpty(Text)) return Text ?? "";
            int language = setting_Language();
            if (language != fixed_Language || fixed_Texts.Count >= fixed_Texts_Max)
            {
                fixed_Texts.Clear();
                fixed_Language = language;
            }
            if (!fixed_Texts.TryGetValue(Text, out string shaped))
            {
                shaped = String_Arabic(Text, arabic, false);
                fixed_Texts[Text] = shaped;
            }
            return shaped;
        }

        /// <summary>The text joined and ordered for right-to-left display.</summary>
        public static string String_Arabic(string Text, bool Tashkeel, bool Hindu_Numbers) => Rtl_Shaper.Shape(Text, Tashkeel, Hindu_Numbers);

        /// <summary>What shapes the lines of an Arabic page's texts (for the benchmarks).</summary>
        public static ILineShaper Arabic_Shaper => Rtl_Shaper.arabic;

        /// <summary>
        /// What shapes a label's lines in the language in use, as <see cref="String_Language_Fix"/> shapes a text: a label
        /// given its text in reading order with it breaks it into lines as it reads. None in a left-to-right language.
        /// </summary>
        public static ILineShaper Language_Shaper() =>
            Language_Is(_Language.type.arabic.id) ? Rtl_Shaper.arabic : Language_Is(_Language.type.hebrew.id) ? Rtl_Shaper.hebrew : null;

        /// <summary>
        /// A label's text in reading order, drawn as the language reads: in the smooth fonts, right-to-left lines shaped
        /// one by one; the pixel font's text as it is.
        /// </summary>
        public static void Label_Text_Language(Label Label, string Text) => Label.SetText(Text, Label.font == FontKind.Dynamic || Has_Isolate(Text) ? Language_Shaper(Text) : null);

        /// <summary>
        /// The language's shaper for a text of the table: in a left-to-right language none, unless pieces stand in it
        /// isolated (people's texts, <see cref="Written.Piece"/>, which then read in their own direction, or the game's
        /// numbers, <see cref="Number_Piece"/>).
        /// </summary>
        static ILineShaper Language_Shaper(string Text) => Language_Shaper() ?? (Has_Isolate(Text) ? Rtl_Shaper.left_To_Right : null);

        // ---- the game's own texts put together from pieces ----

        /// <summary>
        /// A number of the game's own written with signs between its parts (a time "0|:|17 AM", a date "28|/|1|/|2025"),
        /// kept one piece that reads from the left on a right-to-left page too, as the pixel font's own labels draw it:
        /// there the page's order would set its parts from the right ("AM 17 : 0"). Unchanged on other pages. Shown
        /// through the language's labels (<see cref="Language_Set"/>, <see cref="Label_Text_Language"/>,
        /// <see cref="Label_Text_Pieces"/>), in either font.
        /// </summary>
        public static string Number_Piece(string Text) =>
            Term_Language_Align_Right() ? Bidi_Order.Left_To_Right_Isolate + (Text ?? "") + Bidi_Order.Pop_Isolate : Text ?? "";

        /// <summary>A world's size, "800 * 400", its width first as every language reads it (<see cref="Label_Text_Pieces"/>).</summary>
        public static string Size_Text(int Width, int Height) =>
            Width.As_Data() + " * " + Height.As_Data();

        /// <summary>Whether a text holds an isolated piece: a person's text or a number of the game's own.</summary>
        public static bool Has_Isolate(string Text) =>
            Text != null && (Text.IndexOf(Bidi_Order.First_Strong_Isolate) >= 0 || Text.IndexOf(Bidi_Order.Left_To_Right_Isolate) >= 0);

        /// <summary>
        /// A label given a text of the game's own put together from pieces in the order its reader reads them (a
        /// caption then a time, the time then its limit, a width then a height), in either font: ordered for the page
        /// as a person's text is, by the bidirectional algorithm, so on a right-to-left page the first piece stands at
        /// the right.
        /// </summary>
        public static void Label_Text_Pieces(Label Label, string Text) => Label.SetText(Text ?? "", Language_Shaper(Text));

        /// <summary>The label a language's pair picks, shown and given a text of the game's own put together from pieces (<see cref="Label_Text_Pieces"/>).</summary>
        public static void Language_Set_Pieces(SceneObject[] Objs, Label[] Labels, string Text, int Type)
        {
            Language_Active(Objs, Labels, Type);
            int chosen = Language_Index(Type);
            if (chosen >= 0) Label_Text_Pieces(Labels[chosen], Text);
        }

        // ---- label pairs ----

        /// <summary>Pairs the scene's flat bitmap and dynamic arrays by row, then lets the flat arrays go.</summary>
        public static void Language_Combine(ref SceneObject[][] Objss, ref Label[][] Labelss,
            ref SceneObject[] Bitmap_Objs, ref Label[] Bitmap_Labels, ref SceneObject[] Dynamic_Objs, ref Label[] Dynamic_Labels, int Length)
        {
            Objss = new SceneObject[Length][];
            Labelss = new Label[Length][];
            for (int i = 0; i < Length; i++)
            {
                Objss[i] = new SceneObject[2];
                Labelss[i] = new Label[2];
                Objss[i][bitmap] = Bitmap_Objs[i];
                Objss[i][dynamic] = Dynamic_Objs[i];
                Labelss[i][bitmap] = Bitmap_Labels[i];
                Labelss[i][dynamic] = Dynamic_Labels[i];
            }
            Bitmap_Objs = null;
            Bitmap_Labels = null;
            Dynamic_Objs = null;
            Dynamic_Labels = null;
        }

        /// <summary>Which label of a pair a font type picks: by language for setting, else as forced; other values unchanged.</summary>
        public static int Language_Type(int Type)
        {
            if (Type == _Language.font_Type.setting) return Language_Is(_Language.type.english.id) ? bitmap : dynamic;
            return Type;
        }

        /// <summary>Whether the language's own labels are drawn in the pixel font rather than the smooth fonts.</summary>
        public static bool Term_Language_Bitmap() => Language_Type(_Language.font_Type.setting) == bitmap;

        /// <summary>The font the language's own labels are drawn in: the pixel font in English, the smooth fonts otherwise.</summary>
        public static FontKind Language_Font() => Term_Language_Bitmap() ? FontKind.Bitmap : FontKind.Dynamic;

        /// <summary>
        /// A caption's colon set as a label of its own is drawn in its caption's font: the pixel font's colon beside a
        /// smooth caption reads smaller, and sits lower, than the caption's own would.
        /// </summary>
        public static void Language_Colon(SceneObject Colon, int Type)
        {
            var l = Colon != null ? Colon.GetComponent<Label>() : null;
            int chosen = Language_Index(Type);
            if (l != null && chosen >= 0) l.font = chosen == bitmap ? FontKind.Bitmap : FontKind.Dynamic;
        }

        public static void Language_Colons(SceneObject[] Colons, int Type)
        {
            if (Colons == null) return;
            foreach (var c in Colons) Language_Colon(c, Type);
        }

        // The chosen index of a pair, or -1 for a type that picks no label.
        static int Language_Index(int Type)
        {
            int t = Language_Type(Type);
            return t == bitmap || t == dynamic ? t : -1;
        }

        public static void Language_Active(SceneObject[] Objs, Label[] Labels, int Type)
        {
            int chosen = Language_Index(Type);
            if (chosen < 0) return;
            int other = chosen == bitmap ? dynamic : bitmap;
            Active(Objs[chosen], true);
            Active(Objs[other], false);
            if (!Labels[chosen].enabled) Labels[chosen].enabled = true;
            if (Labels[other].enabled) Labels[other].enabled = false;
        }

        /// <summary>
        /// The dynamic label always gets the right-to-left fix, line by line as it wraps; the bitmap label the text as
        /// it is, unless isolated pieces stand in it (<see cref="Has_Isolate"/>), which are ordered as in the other font.
        /// </summary>
        public static void Language_Text(Label[] Labels, string Text, int Type)
        {
            int chosen = Language_Index(Type);
            if (chosen < 0) return;
            Labels[chosen].SetText(Text, chosen == dynamic || Has_Isolate(Text) ? Language_Shaper(Text) : null);
        }

        public static void Language_Set(SceneObject[] Objs, Label[] Labels, string Text, int Type)
        {
            // A sentence with a person's text in it is drawn in the smooth fonts, which have every script's letters
            // and order its pieces; the pixel font has neither.
            if (Written.Has_Piece(Text)) Type = _Language.font_Type.dynamic;
            Language_Active(Objs, Labels, Type);
            Language_Text(Labels, Text, Type);
        }

        public static void Language_Sets(SceneObject[][] Objss, Label[][] Labelss, string[] Texts, int Type)
        {
            for (int i = 0; i < Objss.Length; i++) Language_Set(Objss[i], Labelss[i], Texts[i], Type);
        }

        public static void Language_Alpha(Label[] Labels, float Alpha, int Type)
        {
            int chosen = Language_Index(Type);
            if (chosen >= 0) Label_Alpha(Labels[chosen], Alpha);
        }

        public static void Language_Color(Label[] Labels, Color Color_, int Type)
        {
            int chosen = Language_Index(Type);
            if (chosen >= 0) Label_Color(Labels[chosen], Color_);
        }

        public static void Language_Color(Label[] Labels, float Color_, int Type) => Language_Color(Labels, new Color(Color_, Color_, Color_, 1f), Type);

        public static void Language_Effect_Color(Label[] Labels, Color Color_, int Type)
        {
            int chosen = Language_Index(Type);
            if (chosen >= 0) Label_Effect_Color(Labels[chosen], Color_);
        }

        // ---- reading direction ----

        /// <summary>Whether the asked side comes out on the left: mirrored for right-to-left languages.</summary>
        static bool Side_Left(int Pivot_Direction) => Term_Language_Align_Right() ? Pivot_Direction != left : Pivot_Direction == left;

        public static void Label_Language_Alignment(Label Label, int Pivot_Direction)
        {
            Label.alignment = Side_Left(Pivot_Direction) ? TextAlignment.Left : TextAlignment.Right;
        }

        public static void Label_Language_Pivot(Label Label, int Pivot_Direction)
        {
            if (Side_Left(Pivot_Direction)) Label_Language_Pivot_(Label, Pivot.Left, Pivot.TopLeft, Pivot.BottomLeft);
            else Label_Language_Pivot_(Label, Pivot.Right, Pivot.TopRight, Pivot.BottomRight);
        }

        public static void Label_Language_Pivot_(Label Label, Pivot Middle, Pivot Top, Pivot Bottom)
        {
            Pivot p = Pivot__Of_Row(Label.pivot, Middle, Top, Bottom);
            if (Label.pivot != p) Label.pivot = p;
        }

        public static void Label_Language_Pivot(SceneObject Obj, Label Label, int Pivot_Direction, float X)
        {
            Label_Language_Pivot(Label, Pivot_Direction);
            PosSetX(Obj, layout_Direction() * X);
        }

        public static void Labels_Language_Pivot(SceneObject[] Objs, Label[] Labels, int Pivot_Direction, float X)
        {
            for (int i = 0; i < Objs.Length; i++) Label_Language_Pivot(Objs[i], Labels[i], Pivot_Direction, X);
        }

        public static void Labelss_Language_Pivot(SceneObject[][] Objss, Label[][] Labelss, int Pivot_Direction, float X)
        {
            for (int r = 0; r < Objss.Length; r++) Labels_Language_Pivot(Objss[r], Labelss[r], Pivot_Direction, X);
        }

        /// <summary>Aligns and pivots a label to the side where reading starts.</summary>
        public static void Label_Language(Label Label)
        {
            Label_Language_Alignment(Label, left);
            Label_Language_Pivot(Label, left);
        }

        /// <summary>Places a previous/next pair; right-to-left layouts swap their sides and mirrorings.</summary>
        public static void Layout_Page_Button(SceneObject[] Page_Roots, SceneObject[] Page_Objs, float Position_X)
        {
            int d = layout_Direction();
            PosSetX(Page_Roots[page_Prev], -Position_X * d);
            ScaleSetX(Page_Objs[page_Prev], d);
            PosSetX(Page_Roots[page_Next], Position_X * d);
            ScaleSetX(Page_Objs[page_Next], -d);
        }
    }
}
