namespace Engine
{
    public enum TextEntryKind { Default, Number, Email, Password, Url }

    /// <summary>
    /// Stands in for the phone's on-screen keyboard: the game opens it with a text, the window feeds typed
    /// characters, Enter finishes and Escape cancels.
    /// </summary>
    public static class TextEntry
    {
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
        }

        public static void Close()
        {
            Active = false;
        }

        public static void FeedChar(char c)
        {
            if (!Active || Done || char.IsControl(c)) return;
            if (Kind == TextEntryKind.Number && !char.IsDigit(c)) return;
            if (MaxLength > 0 && Text.Length >= MaxLength) return;
            Text += c;
        }

        public static void FeedBackspace()
        {
            if (!Active || Done || Text.Length == 0) return;
            int cut = Text.Length - 1;
            if (cut > 0 && char.IsLowSurrogate(Text[cut]) && char.IsHighSurrogate(Text[cut - 1])) cut--;
            Text = Text.Substring(0, cut);
        }

        public static void FeedEnter() { if (Active) { Done = true; Active = false; } }
        public static void FeedCancel() { if (Active) { Canceled = true; Done = true; Active = false; } }

        internal static void Reset() { Active = false; Done = false; Canceled = false; Text = ""; }
    }
}
