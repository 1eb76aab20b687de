namespace Zuno.Tests
{
    /// <summary>
    /// Texts as children type them in the scripts that reach above and below the Latin line or read right to left:
    /// the walk types them into the game's fields and has other devices send them. And texts a careless or unkind
    /// child sends: a letter under a pile of marks, a line far longer than any screen, a room name of the widest
    /// letter, colour markup.
    /// </summary>
    public static class Typed
    {
        /// <summary>Thai with a tone mark over an upper vowel and marks under ฎ and ญ.</summary>
        public const string thai = "ที่ ฎุ ญู เปลี่ยน";
        public const string arabic = "مرحبا يا صديقي في بيتي", hebrew = "שלום חבר שלי", hindi = "मैं घर बनाऊँगी", korean = "같이 성을 짓자";

        /// <summary>One of them for the language walked, round the languages, so every walk meets each kind.</summary>
        public static string For(int Language_Index) => all[(Language_Index % all.Length + all.Length) % all.Length];

        static readonly string[] all = { thai, arabic, hindi, hebrew, korean };

        /// <summary>An Arabic name as an account holds it, of at most 20 letters.</summary>
        public const string arabic_Name = "مرحبا يا صديقي";

        /// <summary>As <see cref="For"/>, a name an account can hold: the Arabic line is longer than a name may be.</summary>
        public static string Name_For(int Language_Index)
        {
            string s = For(Language_Index);
            return s == arabic ? arabic_Name : s;
        }

        /// <summary>Forty marks over and under one letter, taking turns: acute, dot below, diaeresis, tilde below.</summary>
        public static readonly string forty_Marks = Marks("\u0301\u0323\u0308\u0330", 40);

        /// <summary>A name whose "a" carries forty marks; a Thai letter under forty tone marks.</summary>
        public static readonly string piled = "Mia" + forty_Marks, thai_Piled = "ปู" + Marks("\u0E48", 40) + " ดี";

        /// <summary>A room name of thirty characters, most of them marks on its second letter.</summary>
        public static readonly string piled_Room = "Mi" + forty_Marks.Substring(0, 28);

        /// <summary>Thai typed into the chat's field (marks under ฏ and ญ, tone marks over upper vowels), and a room's name.</summary>
        public const string thai_Field = "ฏุ ญู ปู่ ที่นี้", thai_Room = "บ้านปู่ที่นี่";

        /// <summary>A chat line of 300 W, one word; a room name of 30.</summary>
        public static readonly string long_Line = new string('W', 300), wide_Room = new string('W', 30);

        /// <summary>A chat line of ninety letters, far longer than the typing line: in English, and in Arabic.</summary>
        public const string ninety = "Who wants to build a castle by the lake with me and my sister after school today or Monday",
            ninety_Arabic = arabic + " " + arabic + " " + arabic + " " + arabic;

        /// <summary>
        /// Whether a typing line shows the end of what is typed (its last letters, the caret aside), where the child is
        /// typing: a line longer than the bar shows its end, not its start.
        /// </summary>
        public static bool Shows_End(string Line, string Text, int Letters = 4)
        {
            var typed = new System.Globalization.StringInfo(Text ?? "");
            int n = System.Math.Min(Letters, typed.LengthInTextElements);
            string end = n == 0 ? "" : typed.SubstringByTextElements(typed.LengthInTextElements - n, n);
            return (Line ?? "").TrimEnd('_').EndsWith(end, System.StringComparison.Ordinal);
        }

        /// <summary>A name of 45 W, longer than an account holds (20) though the room carries up to 64.</summary>
        public static readonly string long_Name = new string('W', 45);

        /// <summary>
        /// The widest names an account holds, 20 letters: a child's full name, one in capitals, 20 W, 20 M, 20 of the
        /// widest letter there is (U+FDFA, a whole Arabic phrase in one), and Thai with a vowel under and a tone mark
        /// over every letter.
        /// </summary>
        public static readonly string[] widest_Names =
        {
            "Maria Fernanda Lopez", "WOLFGANG MAXIMILIANO", new string('W', 20), new string('M', 20), new string('\uFDFA', 20),
            string.Concat(System.Linq.Enumerable.Repeat("ปู่", 6)),
        };

        /// <summary>A name that would colour what follows it, were it read as markup.</summary>
        public const string markup = "[ff0000]Mia";

        static string Marks(string Cycle, int Count)
        {
            var b = new System.Text.StringBuilder(Count);
            for (int i = 0; i < Count; i++) b.Append(Cycle[i % Cycle.Length]);
            return b.ToString();
        }
    }
}
