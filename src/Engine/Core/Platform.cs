namespace Engine
{
    public enum PlatformFamily { Phone, Desktop }

    /// <summary>
    /// What the game asks of the device it runs on. The desktop build reports the phone family by default,
    /// so the touch, text-entry and data-folder paths that the game keeps for phones all run here.
    /// </summary>
    public static class Platform
    {
        public static PlatformFamily Family = PlatformFamily.Phone;

        /// <summary>The device language as an English language name ("English", "Chinese", "Portuguese", ...).</summary>
        public static string SystemLanguage = "English";

        public static bool IsPhone => Family == PlatformFamily.Phone;

        /// <summary>Maps a culture name ("pt-BR", "zh-Hans") to the language name the game reads.</summary>
        public static string LanguageNameFromCulture(System.Globalization.CultureInfo culture)
        {
            if (culture == null || string.IsNullOrEmpty(culture.Name)) return "English";
            string two = culture.TwoLetterISOLanguageName;
            if (two == "zh")
            {
                string n = culture.Name;
                if (n.Contains("Hant") || n.EndsWith("TW") || n.EndsWith("HK") || n.EndsWith("MO")) return "ChineseTraditional";
                return "ChineseSimplified";
            }
            if (two == "iv") return "English";
            // Bokmål and Nynorsk are written Norwegian; the game has one Norwegian.
            if (two == "nb" || two == "nn" || two == "no") return "Norwegian";
            var neutral = culture.IsNeutralCulture ? culture : culture.Parent;
            while (neutral != null && !neutral.IsNeutralCulture && neutral.Parent != neutral) neutral = neutral.Parent;
            string name = (neutral ?? culture).EnglishName;
            int paren = name.IndexOf(" (", System.StringComparison.Ordinal);
            return paren > 0 ? name.Substring(0, paren) : name;
        }
    }
}
