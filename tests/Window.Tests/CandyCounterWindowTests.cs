using System;
using System.Globalization;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The candy counter of the item menus through a purchase in the real window: after a hat bought in the dressing
    /// menu and a tile bought in the tile menu it stays in the menu's lower left corner, and five seconds later the
    /// picture there is the one before the purchase but for the count. The pictures stay in the test output (candy-counter/).
    /// </summary>
    [Collection("Window")]
    public sealed class CandyCounterWindowTests
    {
        readonly ITestOutputHelper output;
        public CandyCounterWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void After_a_purchase_in_an_item_menu_the_candy_counter_stays_where_the_menu_has_it()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-candy-counter-" + Guid.NewGuid().ToString("N"));
            try
            {
                CourseRun.Flat_World(dir);
                string said = CourseRun.Run_Steps(output, dir, "candy-counter", "counter", 2400, new[] { "dressing", "tile" });
                string shots = Path.Combine(AppContext.BaseDirectory, "candy-counter");
                foreach (var menu in new[] { "dressing", "tile" })
                {
                    var before = WindowRun.Read(Directory.GetFiles(shots, "counter-??-" + menu + "-before.png").Single());
                    var later = WindowRun.Read(Directory.GetFiles(shots, "counter-??-" + menu + "-later.png").Single());
                    // The same place both times; across up to the count, which is shorter or longer after the purchase.
                    var r = Rect(said, menu + " before ");
                    var l = Rect(said, menu + " later ");
                    Assert.True(r[0] == l[0] && r[1] == l[1] && r[3] == l[3], menu + ": the counter stood at " + string.Join(" ", r) + " and later at " + string.Join(" ", l));
                    r[2] = Math.Min(r[2], l[2]);
                    Assert.True(r[2] - r[0] >= 8 && r[3] - r[1] >= 8, menu + ": the counter's picture is only " + string.Join(" ", r));
                    int differ = 0;
                    for (int y = r[1]; y < r[3]; y++)
                        for (int x = r[0]; x < r[2]; x++)
                            if (before.At(x, y) != later.At(x, y)) differ++;
                    Assert.True(differ == 0, menu + ": " + differ + " pixels of the counter's candy and bar changed between before the purchase and five seconds after");
                }
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        static int[] Rect(string Said, string Key)
        {
            var line = Said.Split('\n').First(l => l.Contains("probe-counter: " + Key, StringComparison.Ordinal));
            return line.Substring(line.IndexOf(Key, StringComparison.Ordinal) + Key.Length).Trim().Split(' ')
                .Select(v => (int)Math.Round(double.Parse(v, CultureInfo.InvariantCulture))).ToArray();
        }
    }
}
