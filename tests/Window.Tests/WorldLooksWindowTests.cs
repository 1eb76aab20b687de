using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using Xunit;
using Xunit.Abstractions;
using Zuno.Core;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// What lies behind, round and over the world's tiles, in the real game window: the soil behind a cave dug deep
    /// underground, the bedrock under the world's floor, the dark at night with a circle of light round the player,
    /// the tint over a switchable door in switch mode and the grid of tile edit, each read from the pixels of its picture.
    /// </summary>
    [Collection("Window")]
    public sealed class WorldLooksWindowTests
    {
        readonly ITestOutputHelper output;
        public WorldLooksWindowTests(ITestOutputHelper output) { this.output = output; }

        // A world a hundred cells square, its ground up to row 49 with a hollow deep under the player, and a door.
        static void Save_World(string Dir)
        {
            string world = Path.Combine(Dir, "data", "Save", "Creation", "World", "0");
            Directory.CreateDirectory(world);
            void File_(string Name, string Text) =>
                File.WriteAllBytes(Path.Combine(world, Name), Concat(new byte[] { 0xEF, 0xBB, 0xBF }, new UTF8Encoding(false).GetBytes(Text)));
            File_("Common___World_Size.txt", "100,100");
            File_("Common___Player_Position.txt", "50,50");
            File_("Common___Background.txt", "0");
            File_("Common___Period.txt", "0");
            File_("Common___Weather.txt", "0");
            File_("Area___nature-element-land-plane-stone.txt", "0,0,100,29;0,29,44,4;58,29,42,4;0,33,100,16;");
            File_("Area___nature-element-land-plane-grass-light.txt", "0,49,100,1;");
            File_("Area___home-door-wood-brown_B_Middle.txt", "53,51,1,1;");
            // A helmet that gives no light, so the night's circle is as small as it comes above ground.
            File_("Common___Dressing.txt", "Face:eyes.eyes_3,Head:standard,Hat:safety_Helmet.yellow,Body:common.worker.cape_Overalls.orange,Foot:boots.orange_A._3,"
                + "Handheld:empty.standard,Color__Head:white,Color__Body:white,Color__Hair:grey._85,Color__Eyeball:black,Color__Eyelid:black,Color__Nose:black,Color__Mouth:pink_B._1");
        }

        static byte[] Concat(byte[] A, byte[] B)
        {
            var r = new byte[A.Length + B.Length];
            A.CopyTo(r, 0);
            B.CopyTo(r, A.Length);
            return r;
        }

        [Fact]
        public void A_cave_shows_soil_the_night_is_dark_round_a_circle_of_light_switches_are_tinted_and_tile_edit_has_its_grid()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-looks-" + Guid.NewGuid().ToString("N"));
            try
            {
                Directory.CreateDirectory(Path.Combine(dir, "data"));
                File.WriteAllText(Path.Combine(dir, "data", "settings.txt"), WindowRun.Returning_Player());
                Save_World(dir);
                var r = WindowRun.Run(WindowRun.Program("tests/Window.Probe", "Window.Probe"), dir,
                    "--looks", "--frames", "2400", "--scale", "4", "--tap", "428,240@300");
                Assert.DoesNotContain("[error]", r.Output, StringComparison.Ordinal);
                Assert.Contains("probe: looks done", r.Output, StringComparison.Ordinal);
                var shots = new Dictionary<string, WindowRun.Result>();
                foreach (var name in new[] { "day", "grid", "switch", "night", "cave", "floor" })
                {
                    string f = Path.Combine(dir, "looks_" + name + ".png");
                    Assert.True(File.Exists(f), "no picture " + name + ". Output:\n" + r.Output);
                    string keep = Path.Combine(AppContext.BaseDirectory, "looks_" + name + ".png");
                    File.Copy(f, keep, true);
                    output.WriteLine("screenshot " + keep);
                    shots[name] = WindowRun.Read(f);
                }
                foreach (var line in r.Output.Split('\n')) if (line.Contains("mask scale", StringComparison.Ordinal)) output.WriteLine(line.Trim());
                var cells = Cells(r.Output);
                (int x, int y, int size) At(string Shot, string Cell)
                {
                    Assert.True(cells.TryGetValue(Shot + " " + Cell, out var c), "no cell " + Cell + " in the " + Shot + " picture. Output:\n" + r.Output);
                    return c;
                }

                // The cave: earth behind the dug cells, where the sky showed through before. By day the sky is blue.
                Assert.True(Share(shots["day"], At("day", "sky"), Sky) > 0.9, "the day's sky is not blue");
                foreach (var c in new[] { "cave_left", "cave_right", "cave_top" })
                {
                    var cave = At("cave", c);
                    Assert.True(Share(shots["cave"], cave, Sky) < 0.02, c + " shows the sky");
                    Assert.True(Share(shots["cave"], cave, Earth) > 0.8, c + " shows no earth: " + Mean(shots["cave"], cave));
                }

                // The world's floor: bedrock under row 0, dark and grey-brown, where nothing was drawn before.
                foreach (var c in new[] { "under", "under_right" })
                {
                    var under = At("floor", c);
                    Assert.True(Share(shots["floor"], under, Sky) < 0.02, c + " shows the sky under the world");
                    Assert.True(Share(shots["floor"], under, Earth) > 0.8, c + " shows no bedrock: " + Mean(shots["floor"], under));
                }

                // The night: darker than the day, and lighter round the player than further off.
                var day = shots["day"];
                var night = shots["night"];
                foreach (var (near, far) in new[] { ("sky", "sky_far"), ("low", "low_far") })
                {
                    double day_Near = Bright(day, At("day", near)), day_Far = Bright(day, At("day", far));
                    double night_Near = Bright(night, At("night", near)), night_Far = Bright(night, At("night", far));
                    output.WriteLine(near + " and " + far + ": by day " + (int)day_Near + " / " + (int)day_Far + ", at night " + (int)night_Near + " / " + (int)night_Far);
                    Assert.True(night_Near < day_Near * 0.7, "the night is not darker by the player");
                    Assert.True(night_Near / night_Far > 1.25 * day_Near / day_Far, "no circle of light round the player: the night is as dark by the player as further off");
                }

                // Switch mode: the door is tinted green, the sky beside it is not, nor was the door before.
                foreach (var c in new[] { "door", "door_low" })
                {
                    Assert.True(Share(shots["switch"], At("switch", c), Green) > 0.8, c + " is not tinted: " + Mean(shots["switch"], At("switch", c)));
                    Assert.True(Share(day, At("day", c), Green) < 0.1, c + " was green before switch mode");
                }
                Assert.True(Share(shots["switch"], At("switch", "beside"), Green) < 0.05, "the sky beside the door is tinted");

                // Tile edit: lines along the cells' borders, lighter than the sky between them, across and down.
                var grid = shots["grid"];
                foreach (var c in new[] { "sky", "sky_left" })
                {
                    var g = At("grid", c);
                    double across = Line(grid, g, true), down = Line(grid, g, false);
                    output.WriteLine(c + ": a line across " + across + ", down " + down + " brighter than the sky between");
                    Assert.True(across > 30, "no grid line across the top of " + c);
                    Assert.True(down > 30, "no grid line down the left of " + c);
                }
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }

        static Dictionary<string, (int x, int y, int size)> Cells(string Output)
        {
            var d = new Dictionary<string, (int, int, int)>();
            foreach (var line in Output.Split('\n'))
            {
                var w = line.Trim().Split(' ');
                if (w.Length == 6 && w[0] == "cell") d[w[1] + " " + w[2]] = (Int(w[3]), Int(w[4]), Int(w[5]));
            }
            return d;
        }

        static int Int(string S) => int.Parse(S, CultureInfo.InvariantCulture);

        static bool Sky((byte r, byte g, byte b) C) => C.b > C.r + 30;
        static bool Earth((byte r, byte g, byte b) C) => C.r >= C.b;
        static bool Green((byte r, byte g, byte b) C) => C.g > C.r + 40 && C.g > C.b + 30;

        // The inside of a cell, two pixels in from its sides.
        static IEnumerable<(byte r, byte g, byte b)> Inside(WindowRun.Result R, (int x, int y, int size) C)
        {
            for (int y = Math.Max(0, C.y + 2); y < Math.Min(R.Height, C.y + C.size - 2); y++)
                for (int x = Math.Max(0, C.x + 2); x < Math.Min(R.Width, C.x + C.size - 2); x++) yield return R.At(x, y);
        }

        static double Share(WindowRun.Result R, (int x, int y, int size) C, Func<(byte r, byte g, byte b), bool> Test)
        {
            int n = 0, yes = 0;
            foreach (var p in Inside(R, C)) { n++; if (Test(p)) yes++; }
            Assert.True(n > 0, "the cell lies outside the picture");
            return yes / (double)n;
        }

        static double Bright(WindowRun.Result R, (int x, int y, int size) C)
        {
            double sum = 0;
            int n = 0;
            foreach (var p in Inside(R, C)) { sum += p.r + p.g + p.b; n++; }
            return sum / Math.Max(1, n);
        }

        static string Mean(WindowRun.Result R, (int x, int y, int size) C)
        {
            double r = 0, g = 0, b = 0;
            int n = 0;
            foreach (var p in Inside(R, C)) { r += p.r; g += p.g; b += p.b; n++; }
            n = Math.Max(1, n);
            return "(" + (int)(r / n) + ", " + (int)(g / n) + ", " + (int)(b / n) + ")";
        }

        // How much brighter the line of pixels on a cell's top (Across) or left border is than the line through its
        // middle: the brightest of the pixel lines at the border and one either side, as the line may round to either.
        static double Line(WindowRun.Result R, (int x, int y, int size) C, bool Across)
        {
            double Mean_Line(int K)
            {
                double sum = 0;
                int n = 0;
                for (int t = 4; t < C.size - 4; t++)
                {
                    int x = Across ? C.x + t : K, y = Across ? K : C.y + t;
                    if (x < 0 || y < 0 || x >= R.Width || y >= R.Height) continue;
                    var p = R.At(x, y);
                    sum += p.r + p.g + p.b;
                    n++;
                }
                return sum / Math.Max(1, n);
            }
            int edge = Across ? C.y : C.x;
            double border = Math.Max(Mean_Line(edge - 1), Math.Max(Mean_Line(edge), Mean_Line(edge + 1)));
            return border - Mean_Line(edge + C.size / 2);
        }
    }
}
