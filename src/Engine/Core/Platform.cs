using System;
using System.Globalization;
using System.IO;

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

        /// <summary>
        /// The folder the system lists its power supplies in, one folder each with its "type" and, for a battery, its
        /// "capacity" in percent: "/sys/class/power_supply" in the window; null where none is read (a headless run).
        /// </summary>
        public static string PowerSupplyRoot;

        /// <summary>
        /// The capacity file of the system's battery: of the first power supply, by name, whose type is Battery and
        /// that powers the system (a mouse's or a pad's own battery says "Device" in its "scope"); null where there
        /// is none, as on a desktop on the mains.
        /// </summary>
        public static string BatteryCapacityFile()
        {
            string root = PowerSupplyRoot;
            if (string.IsNullOrEmpty(root)) return null;
            try
            {
                if (!Directory.Exists(root)) return null;
                var supplies = Directory.GetDirectories(root);
                Array.Sort(supplies, StringComparer.Ordinal);
                foreach (var s in supplies)
                {
                    string capacity = Path.Combine(s, "capacity");
                    if (SupplyValue(s, "type") == "battery" && SupplyValue(s, "scope") != "device" && File.Exists(capacity)) return capacity;
                }
            }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException) { }
            return null;
        }

        // One short value of a power supply's folder, in lower case; empty when it has none.
        static string SupplyValue(string Supply, string Name)
        {
            string path = Path.Combine(Supply, Name);
            try { return File.Exists(path) ? File.ReadAllText(path).Trim().ToLowerInvariant() : ""; }
            catch (Exception e) when (e is IOException || e is UnauthorizedAccessException) { return ""; }
        }

        /// <summary>Maps a culture name ("pt-BR", "zh-Hans") to the language name the game reads.</summary>
        public static string LanguageNameFromCulture(CultureInfo culture)
        {
            if (culture == null || string.IsNullOrEmpty(culture.Name)) return "English";
            string two = culture.TwoLetterISOLanguageName;
            if (two == "zh")
            {
                string n = culture.Name;
                if (n.Contains("Hant") || n.EndsWith("TW", StringComparison.Ordinal) || n.EndsWith("HK", StringComparison.Ordinal) || n.EndsWith("MO", StringComparison.Ordinal)) return "ChineseTraditional";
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
