/*
 * Checks two lookups of Platform: the language name for a culture, and the capacity file of the
 * battery that powers the machine. The second runs against a temporary folder tree that
 * PowerSupplyRoot is pointed at. That root is static, so the test sets it back to null even when
 * an assertion fails.
 */
using System.Globalization;
using System.IO;
using Xunit;

namespace Engine.Tests.Core
{
    public class PlatformTests
    {
        /// <summary>
        /// Norwegian is expected for either written form, with or without a region, while Chinese
        /// is split by region.
        /// </summary>
        [Theory]
        [InlineData("nb-NO", "Norwegian")]
        [InlineData("nn-NO", "Norwegian")]
        [InlineData("nb", "Norwegian")]
        [InlineData("no", "Norwegian")]
        [InlineData("pt-BR", "Portuguese")]
        [InlineData("de-AT", "German")]
        [InlineData("zh-TW", "ChineseTraditional")]
        [InlineData("zh-CN", "ChineseSimplified")]
        [InlineData("", "English")]
        public void A_culture_gives_the_language_name_the_game_knows(string Culture, string Language)
        {
            Assert.Equal(Language, Platform.LanguageNameFromCulture(CultureInfo.GetCultureInfo(Culture)));
        }

        // A folder standing in for the system's list of power supplies: each a link to its device's folder, as the
        // system has them, with a type, a scope where it says one, and a capacity. Rows: name:type:scope, ...
        [Theory]
        [InlineData("AC:Mains:,BAT0:Battery:", "BAT0")]
        [InlineData("BAT1:Battery:System,BAT0:Battery:", "BAT0")]
        [InlineData("hidpp_battery_0:Battery:Device,BAT1:Battery:", "BAT1")]
        [InlineData("battery:Battery:", "battery")]
        [InlineData("AC:Mains:,hidpp_battery_0:Battery:Device", null)]
        [InlineData("", null)]
        public void The_system_battery_is_the_first_power_supply_of_the_battery_type_that_powers_the_system(string Supplies, string Found)
        {
            string root = Path.Combine(Path.GetTempPath(), "zuno-power-" + System.Guid.NewGuid().ToString("N"));
            // Kept beside the root, not in it, so that the root lists nothing but the links.
            string devices = root + "-devices";
            Directory.CreateDirectory(root);
            try
            {
                foreach (var row in Supplies.Split(',', System.StringSplitOptions.RemoveEmptyEntries))
                {
                    // A row needs both colons even with no scope: "AC:Mains:" splits into three
                    // parts, the last one empty, and p[2] is read for every row.
                    var p = row.Split(':');
                    string dir = Path.Combine(devices, p[0]);
                    Directory.CreateDirectory(dir);
                    // The line end is part of the file, so the type matches only if the reader
                    // allows for it.
                    File.WriteAllText(Path.Combine(dir, "type"), p[1] + "\n");
                    if (p[2].Length > 0) File.WriteAllText(Path.Combine(dir, "scope"), p[2] + "\n");
                    if (p[1] == "Battery") File.WriteAllText(Path.Combine(dir, "capacity"), "50\n");
                    Directory.CreateSymbolicLink(Path.Combine(root, p[0]), dir);
                }
                Platform.PowerSupplyRoot = root;
                // The expected path goes through the link in the root, not the device's own
                // folder. With BAT1 made before BAT0 the answer is still BAT0, so the order of
                // creation does not decide.
                Assert.Equal(Found == null ? null : Path.Combine(root, Found, "capacity"), Platform.BatteryCapacityFile());
                // Nothing is read where no folder is named.
                Platform.PowerSupplyRoot = null;
                Assert.Null(Platform.BatteryCapacityFile());
            }
            finally
            {
                Platform.PowerSupplyRoot = null;
                // With no rows the devices folder was never made, and deleting it throws a
                // DirectoryNotFoundException, which is an IOException and is swallowed here.
                try { Directory.Delete(root, true); Directory.Delete(devices, true); } catch (IOException) { }
            }
        }
    }
}
