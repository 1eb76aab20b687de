using System.Globalization;

namespace Engine
{
    public enum TextEntryKind { Default, Number, Email, Password, Url }

    /// <summary>
    /// Stands in for the phone's on-screen keyboard: the game opens it with a text, the window feeds typed
    /// characters, Enter finishes and Escape cancels.
    /// </summary>
    public static class TextEntry
    {
        static TextEntry() => ProcessState.Register(typeof(TextEntry), Reset);
        public static bool Active { get; private set; }
        public static bool Done { get; private set; }
        public static bool Canceled { get; private set; }
        public static string Text { get; set; } = "";
        public static TextEntryKind Kind { get; private set; }
        public static int MaxLength { get; private set; }

        public static void Open(string text, TextEntryKind kind = TextEntryKind.Default, int maxLength = 0)
        {
            Text = text ?? "";
            Kind = kind;
            MaxLength = maxLength;
            Active = true;
            Done = false;
            Canceled = false;
            pending = '\0';
        }

        public static void Close()
        {
            Active = false;
        }

        // The first half of a character outside the basic plane, waiting for its second half.
        static char pending;

        /// <summary>
        /// One typed character. A character made of two halves is taken whole or not at all, and the length limit
        /// counts what a reader sees as one letter (a letter with its marks, an emoji with its modifiers).
        /// </summary>
        public static void FeedChar(char c)
        {
            if (!Active || Done || char.IsControl(c)) return;
            if (char.IsHighSurrogate(c))
            {
                pending = c;
                return;
            }
            string add;
            if (char.IsLowSurrogate(c))
            {
                if (pending == '\0') return;
                add = new string(new[] { pending, c });
            }
            else add = c.ToString();
            pending = '\0';
            if (Kind == TextEntryKind.Number && !(add.Length == 1 && char.IsDigit(c))) return;
            string next = Text + add;
            if (MaxLength > 0 && new StringInfo(next).LengthInTextElements > MaxLength) return;
            Text = next;
        }

        /// <summary>A typed text, as its characters one after another.</summary>
        public static void FeedText(string Text)
        {
            if (Text == null) return;
            foreach (char c in Text) FeedChar(c);
        }

        /// <summary>Takes away the last letter as a reader sees it, marks and all.</summary>
        public static void FeedBackspace()
        {
            pending = '\0';
            if (!Active || Done || Text.Length == 0) return;
            int[] starts = StringInfo.ParseCombiningCharacters(Text);
            Text = Text.Substring(0, starts[starts.Length - 1]);
        }

        public static void FeedEnter() { if (Active) { Done = true; Active = false; } }
        public static void FeedCancel() { if (Active) { Canceled = true; Done = true; Active = false; } }

        internal static void Reset() { Active = false; Done = false; Canceled = false; Text = ""; pending = '\0'; }
    }
}
