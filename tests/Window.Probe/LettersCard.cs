using Engine;

namespace Window.Probe
{
    /// <summary>
    /// Words whose letters the fonts must shape, each in a room of its own in white on black, starting at the left edge of its column:
    /// the window tests find a letter's ink from the screenshot, a mark's as the ink a word has beside the same word
    /// without it (a mark takes no room of its own, so the other letters stand where they stood).
    /// </summary>
    public static class LettersCard
    {
        /// <summary>The words as they are written; the right-to-left one goes to its label as the game orders it.</summary>
        public static readonly string[] Words =
        {
            "\u0E40\u0E1B\u0E25\u0E22\u0E19",             // Thai: เปลยน, without its marks
            "\u0E40\u0E1B\u0E25\u0E35\u0E22\u0E19",       // เปลียน, with the upper vowel
            "\u0E40\u0E1B\u0E25\u0E35\u0E48\u0E22\u0E19", // เปลี่ยน, and the tone mark over it
            "\u0E40\u0E1B\u0E25\u0E48\u0E22\u0E19",       // เปล่ยน, the tone mark alone over its consonant
            "\u0939",                                     // Devanagari: ह alone
            "\u0939\u093F\u0902\u0926\u0940",             // हिंदी
            "\u0915\u094D\u0937",                         // क्ष
            "\u0915",                                     // क
            "\u0937",                                     // ष
            "\u0628\u064A\u062A",                         // Arabic: بيت, put in drawing order as the game does
        };

        public const float Top = 44f, Pitch = 22f, Column = 100f;
        public const int Size = 8, Rows = 5;

        /// <summary>Where a word starts: five to a column, two columns, far enough apart that no word's marks reach another's room.</summary>
        public static float Row_X(int Row) => -95f + Column * (Row / Rows);
        public static float Row_Y(int Row) => Top - Pitch * (Row % Rows);

        public static void Build()
        {
            ScriptsCard.Black_Camera();
            for (int i = 0; i < Words.Length; i++)
            {
                var o = new SceneObject("Word " + i);
                o.transform.localPosition = new Vector2(Row_X(i), Row_Y(i));
                var l = o.AddComponent<Label>();
                l.font = FontKind.Dynamic;
                l.fontSize = Size;
                l.pivot = Pivot.Left;
                l.color = Color.white;
                l.text = Words[i][0] >= '\u0600' && Words[i][0] <= '\u06FF' ? Zuno.Core.MyBehaviour.String_Arabic(Words[i], true, false) : Words[i];
            }
        }
    }
}
