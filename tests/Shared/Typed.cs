namespace Zuno.Tests
{
    /// <summary>
    /// Texts as children type them in the scripts that reach above and below the Latin line or read right to left:
    /// the walk types them into the game's fields and has other devices send them.
    /// </summary>
    public static class Typed
    {
        /// <summary>Thai with a tone mark over an upper vowel and marks under ฎ and ญ.</summary>
        public const string thai = "ที่ ฎุ ญู เปลี่ยน";
        public const string arabic = "مرحبا يا صديقي في بيتي", hebrew = "שלום חבר שלי", hindi = "मैं घर बनाऊँगी", korean = "같이 성을 짓자";

        /// <summary>One of them for the language walked, round the languages, so every walk meets each kind.</summary>
        public static string For(int Language_Index) => all[(Language_Index % all.Length + all.Length) % all.Length];

        static readonly string[] all = { thai, arabic, hindi, hebrew, korean };
    }
}
