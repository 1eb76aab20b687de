/*
 * Plays a short game with the culture set to fa-IR, opens a door, changes the candy count and
 * keeps the settings text, then starts again through Second_Device and checks the same door, count
 * and text under en-US. Numbers written or parsed by the current culture can show up as a
 * difference between the two halves. The culture the test found is put back after each half, even
 * when an assertion fails.
 */
using System.Globalization;
using System.IO;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Player;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// A child plays on a computer set to Persian, then starts the game again on the same folder on one set to English
    /// (the saves taken along): the world and the settings its game wrote come back as it left them.
    /// </summary>
    public class CultureSaveTests : PhysicsFixture
    {
        static readonly string[] floor =
        {
            "............",
            "............",
            "............",
            "############",
        };

        /// <summary>
        /// Finds the candy line and parses what follows its eight-character prefix (i, tab, Candy,
        /// tab), so "i\tCandy\t1234" gives 1234; text without such a line gives -1.
        /// </summary>
        static int Candies(string Settings)
        {
            foreach (var l in Settings.Split('\n'))
                if (l.StartsWith("i\tCandy\t", System.StringComparison.Ordinal)) return int.Parse(l.Substring(8), CultureInfo.InvariantCulture);
            return -1;
        }

        [Fact]
        public void A_world_and_settings_written_on_a_computer_set_to_persian_read_back_the_same_on_one_set_to_english()
        {
            var was = CultureInfo.CurrentCulture;
            Vector2 cell;
            int door;
            string settings;
            try
            {
                CultureInfo.CurrentCulture = new CultureInfo("fa-IR");
                World(0, floor);
                Idle_At(6, 1, 8f, MyBehaviour.left);
                cell = Door_In_Front(out door);
                Hold(1, Key.X);
                Frames(2);
                Assert.Equal((1, MyBehaviour.left), Door_At(cell, door));
                int candy = Global.currency.candy;
                mag.ui.currency.Change(1234, false);
                Assert.Equal(candy + 1234, Global.currency.candy);
                settings = File.ReadAllText(SettingsStore.FilePath);
            }
            finally { CultureInfo.CurrentCulture = was; }

            Second_Device();
            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            try
            {
                Assert.Equal((1, MyBehaviour.left), Door_At(cell, door));
                Assert.Equal(Candies(settings), Global.currency.candy);
                // An entry at a level other than Info fails the test, with its text as the
                // message.
                foreach (var e in Engine.Log.Entries) Assert.True(e.Level == LogLevel.Info, e.Text);
                Assert.Equal(settings, File.ReadAllText(SettingsStore.FilePath));
            }
            finally { CultureInfo.CurrentCulture = was; }
        }
    }
}
