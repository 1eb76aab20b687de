using System;
using System.IO;
using System.Linq;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Every page a child can open, in a real window, in all the game's languages, measured as the window's fonts draw
    /// them (tests/Window.Pages, its layout walk): the menu pages, the storage shelf, the sky window on each tab, the
    /// lobby's pages down to a room list of other players' rooms, a room the child hosts (its menu, settings, the
    /// players asking in, its chat), and on the game's own server the account's pages signed out and signed in, the
    /// friends', the messages', the blacklist's and the world cloud's, with the questions they ask, and texts other
    /// children wrote in scripts that reach above and below the line (rooms, a conversation, the chat). No label's letters
    /// leave the frame they sit on (its outline and bevel), the board's wood or a bubble's rim (nor meet its top), run into an icon of their
    /// row or into another text, a dialog's texts (the shop's questions of buying everything or a type among them) keep inside
    /// its paper, the game's own texts on every page break their lines only where a word ends (what a person wrote is passed over), no caption's colon is drawn in another font than its caption, no page arrow stands over
    /// a row, the typing line keeps inside its bar, what the
    /// sky window holds stays inside its wood, no page count reads backwards, the candy counter covers no button,
    /// nothing covers the title's banner, portraits keep their shape and captions read on their plates. Two tasks are
    /// done and not yet rewarded, so the main page shows its badge and the task page both kinds of reward button; the
    /// child holds the most candy the game keeps, and the counter's whole count stays on its bar on every page that
    /// shows it. Walked in English, the buttons seen together or one step apart are looked up in every language. At its
    /// end a walk lists the states of the main scene it never entered: each one left out has its reason, and one
    /// without is a finding.
    /// The gadgets and the table games are opened from their tiles in the world as a child opens them, and measured
    /// as pages and as a child reads them (tests/Window.Pages/Layout.Gadgets.cs), the table games again in the
    /// child's room with their voice button and another child's voice message over the board.
    /// Seven windows walk the languages, so test processes can walk them side by side: each game starts in English and
    /// chooses each next language on the language page. Each page keeps a picture ("layout" beside this assembly).
    /// </summary>
    public abstract class MenuLayoutWindowTests
    {
        /// <summary>One window's walk through its languages: its exit code, its log and the pictures kept.</summary>
        public abstract class Walk
        {
            public readonly int exit;
            public readonly string output = "", why = "";
            public readonly bool ran;
            readonly string[] measured;
            // The short walk of each language measured: its exit code and log.
            readonly System.Collections.Generic.Dictionary<string, (int exit, string output)> shorts = new System.Collections.Generic.Dictionary<string, (int, string)>();

            /// <summary>The game starts in the first of Through and chooses each next one; the pages are measured in Measured.</summary>
            protected Walk(string[] Through, string[] Measured)
            {
                measured = Measured;
                if (!WindowRun.DisplayAvailable(out why)) return;
                string dir = Path.Combine(Path.GetTempPath(), "zuno-layout-" + Guid.NewGuid().ToString("N"));
                string shots = Path.Combine(dir, "shots");
                Environment.SetEnvironmentVariable("ZUNO_PAGES_SHOTS", shots);
                Environment.SetEnvironmentVariable("ZUNO_PAGES_WALK", "layout");
                Environment.SetEnvironmentVariable("ZUNO_PAGES_LANGUAGES", string.Join(",", Through));
                Environment.SetEnvironmentVariable("ZUNO_PAGES_MEASURED", string.Join(",", Measured));
                try
                {
                    // Beside the long walk, in each language measured, two games started in that language one after the
                    // other: a child just updated (a data folder an older version wrote) with the most candy the game
                    // keeps, who buys in the shop, and a child with no candy on a server that names a newer version. The
                    // states they stood in count for the long walk's list, which it reads once they are done.
                    string entered = Path.Combine(dir, "entered.txt");
                    string most = int.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
                    var short_Walks = System.Threading.Tasks.Task.Run(() =>
                    {
                        try
                        {
                            foreach (var language in Measured)
                                foreach (var (kind, stored) in new[] { ("updated", "s\tVersion\t1.0.0\ni\tCandy\t" + most + "\n"), ("newer", "i\tCandy\t0\n") })
                                {
                                    string short_Dir = Path.Combine(dir, kind + "-" + language);
                                    Directory.CreateDirectory(Path.Combine(short_Dir, "data"));
                                    File.WriteAllText(Path.Combine(short_Dir, "data", "settings.txt"),
                                        "zunozuno-settings 1\ni\tTutorial_Is_Finished\t1\ns\tSetting_Language_Name\t" + language + "\n" + stored);
                                    var environment = new System.Collections.Generic.Dictionary<string, string>
                                    {
                                        ["ZUNO_PAGES_WALK"] = "layout", ["ZUNO_PAGES_SHORT"] = kind, ["ZUNO_PAGES_ENTERED"] = entered, ["ZUNO_PAGES_ENTERED_BEFORE"] = "",
                                        ["ZUNO_PAGES_SHOTS"] = Path.Combine(dir, kind + "-shots"), ["ZUNO_PAGES_LANGUAGES"] = language, ["ZUNO_PAGES_MEASURED"] = language,
                                        // Not on the long walk's display: a window opening there takes the focus, and
                                        // the long walk's tap of that moment is let go.
                                        ["DISPLAY"] = WindowRun.Beside_Display(),
                                    };
                                    using var run = WindowRun.Launch(WindowRun.Program("tests/Window.Pages", "Window.Pages"), short_Dir, null, environment,
                                        "--frames", "20000", "--scale", "2", "--stepped");
                                    var result = run.Wait(300000) ? (run.ExitCode, run.Output) : (-1, run.Output + "\nThe short walk did not finish in 300 s.");
                                    if (result.Item1 == -1) run.Kill();
                                    lock (shorts) shorts[language] = shorts.TryGetValue(language, out var was) ? (Math.Max(was.exit, result.Item1), was.output + result.Item2) : result;
                                }
                        }
                        finally { File.WriteAllText(entered + ".done", ""); }
                    });
                    Environment.SetEnvironmentVariable("ZUNO_PAGES_ENTERED_BEFORE", entered);
                    Directory.CreateDirectory(Path.Combine(dir, "data"));
                    // The most candy the game keeps, so the counter shows its widest count on every page.
                    File.WriteAllText(Path.Combine(dir, "data", "settings.txt"),
                        "zunozuno-settings 1\ni\tTutorial_Is_Finished\t1\ns\tSetting_Language_Name\t" + Through[0] + "\n"
                        + "i\tTask_Completed_Rename\t1\ni\tTask_Completed_Gender\t1\ni\tCandy\t" + int.MaxValue.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\n");
                    // A finding ends the walk with its own exit code, after every page: the pictures are kept either way.
                    (exit, output) = WindowRun.Run_Raw(WindowRun.Program("tests/Window.Pages", "Window.Pages"), dir, "--frames", "120000", "--scale", "2");
                    short_Walks.Wait();
                    foreach (var language in Measured)
                    {
                        // Only this run's pictures: the walk's numbering moves when a page is added.
                        string keep = Path.Combine(AppContext.BaseDirectory, "layout", language), from = Path.Combine(shots, language);
                        if (Directory.Exists(keep)) Directory.Delete(keep, true);
                        Directory.CreateDirectory(keep);
                        if (Directory.Exists(from)) foreach (var f in Directory.GetFiles(from)) File.Copy(f, Path.Combine(keep, Path.GetFileName(f)), true);
                        foreach (var kind in new[] { "updated", "newer" })
                        {
                            string short_From = Path.Combine(dir, kind + "-shots", language);
                            if (Directory.Exists(short_From)) foreach (var f in Directory.GetFiles(short_From)) File.Copy(f, Path.Combine(keep, kind + "_" + Path.GetFileName(f)), true);
                        }
                    }
                    ran = true;
                }
                finally
                {
                    Environment.SetEnvironmentVariable("ZUNO_PAGES_SHOTS", null);
                    Environment.SetEnvironmentVariable("ZUNO_PAGES_WALK", null);
                    Environment.SetEnvironmentVariable("ZUNO_PAGES_LANGUAGES", null);
                    Environment.SetEnvironmentVariable("ZUNO_PAGES_MEASURED", null);
                    Environment.SetEnvironmentVariable("ZUNO_PAGES_SHORT", null);
                    Environment.SetEnvironmentVariable("ZUNO_PAGES_ENTERED", null);
                    Environment.SetEnvironmentVariable("ZUNO_PAGES_ENTERED_BEFORE", null);
                    try { Directory.Delete(dir, true); } catch (Exception) { }
                }
            }

            /// <summary>
            /// A language's part of the log: from the end of the one measured before (the first's from the start, with
            /// the boot and the way to it) to its own end (the last's to the end, with the quit).
            /// </summary>
            public string[] Part(string Language)
            {
                var lines = output.Split('\n');
                int k = Array.IndexOf(measured, Language);
                int from = k == 0 ? 0 : Array.FindIndex(lines, l => l.Contains("probe: done " + measured[k - 1] + ",", StringComparison.Ordinal)) + 1;
                int to = k == measured.Length - 1 ? lines.Length : Array.FindIndex(lines, l => l.Contains("probe: done " + Language + ",", StringComparison.Ordinal)) + 1;
                if (from <= 0 && k > 0 || to <= 0) return Array.Empty<string>();
                return lines[from..to];
            }

            /// <summary>The short walk of Language: its exit code and its log, none when it was not run.</summary>
            public (int exit, string output) Short(string Language) => shorts.TryGetValue(Language, out var s) ? s : (-1, "");
        }

        /// <summary>The way a walk goes: the game starts in English and chooses each of Languages in turn.</summary>
        protected static string[] Through(string[] Languages) => new[] { "English" }.Concat(Languages).ToArray();

        readonly ITestOutputHelper output;
        readonly Walk walk;
        protected MenuLayoutWindowTests(ITestOutputHelper output, Walk walk) { this.output = output; this.walk = walk; }

        protected void Measured_Clear(string Language)
        {
            if (!walk.ran) { output.WriteLine("Not run: " + walk.why); return; }
            output.WriteLine("Pictures: " + Path.Combine(AppContext.BaseDirectory, "layout", Language));
            var lines = walk.Part(Language);
            Assert.True(lines.Any(l => l.Contains("probe: language " + Language, StringComparison.Ordinal)) && lines.Any(l => l.Contains("probe: done " + Language + ",", StringComparison.Ordinal)),
                "the walk never measured " + Language + ":\n" + walk.output);
            var failed = lines.Where(l => l.Contains("probe: FAIL", StringComparison.Ordinal)).Select(l => l.Trim()).ToArray();
            Assert.True(failed.Length == 0, failed.Length + " findings in " + Language + ":\n" + string.Join("\n", failed));
            // Findings in another language end the walk with 2; anything else is the walk failing.
            Assert.True(walk.exit == 0 || walk.exit == 2 && walk.output.Contains("probe: FAIL", StringComparison.Ordinal), "exit code " + walk.exit + ":\n" + walk.output);
            Assert.Contains(walk.output.Split('\n'), l => l.Contains("probe: done", StringComparison.Ordinal) && l.Contains(" checks, ", StringComparison.Ordinal));
            Assert.DoesNotContain(lines, l => l.Contains("[error]", StringComparison.Ordinal));
            // The child with no candy, in its own window, as its game starts in the language.
            var (exit, log) = walk.Short(Language);
            var short_Lines = log.Split('\n');
            Assert.True(short_Lines.Count(l => l.Contains("probe: done " + Language + ",", StringComparison.Ordinal)) == 2, "the short walks never measured " + Language + ":\n" + log);
            var short_Failed = short_Lines.Where(l => l.Contains("probe: FAIL", StringComparison.Ordinal)).Select(l => l.Trim()).ToArray();
            Assert.True(short_Failed.Length == 0, short_Failed.Length + " findings in " + Language + " with no candy:\n" + string.Join("\n", short_Failed));
            Assert.True(exit == 0, "the short walk's exit code " + exit + ":\n" + log);
            Assert.DoesNotContain(short_Lines, l => l.Contains("[error]", StringComparison.Ordinal));
        }

        /// <summary>
        /// The words of the buttons the English walk saw together or one step apart, in every language of the table:
        /// two that differ in English differ in each.
        /// </summary>
        protected void Buttons_Read_Apart()
        {
            if (!walk.ran) { output.WriteLine("Not run: " + walk.why); return; }
            var lines = walk.output.Split('\n');
            var words = lines.FirstOrDefault(l => l.Contains("probe: words ", StringComparison.Ordinal));
            Assert.True(words != null, "the walk never looked the buttons' words up:\n" + walk.output);
            output.WriteLine(words.Trim());
            Assert.DoesNotContain(" 0 pairs", words, StringComparison.Ordinal);
            var clashes = lines.Where(l => l.Contains("probe: clash ", StringComparison.Ordinal)).Select(l => l.Trim()).ToArray();
            Assert.True(clashes.Length == 0, clashes.Length + " pairs of buttons read alike:\n" + string.Join("\n", clashes));
        }
    }

    /// <summary>The pages in English, as the game starts, then in Russian, Japanese (both scripts) and Korean chosen on the language page.</summary>
    [Collection("Window")]
    public sealed class MenuLayoutEnglishRussianWindowTests : MenuLayoutWindowTests, IClassFixture<MenuLayoutEnglishRussianWindowTests.Languages>
    {
        public sealed class Languages : Walk
        {
            public static readonly string[] walked = { "English", "Russian", "Japanese__Kanji", "Japanese__Hiragana", "Korean" };
            public Languages() : base(walked, walked) { }
        }

        public MenuLayoutEnglishRussianWindowTests(ITestOutputHelper output, Languages walk) : base(output, walk) { }

        [Theory]
        [InlineData("English")]
        [InlineData("Russian")]
        [InlineData("Japanese__Kanji")]
        [InlineData("Japanese__Hiragana")]
        [InlineData("Korean")]
        public void Every_page_keeps_its_labels_clear_of_its_icons_and_inside_their_frames(string Language) => Measured_Clear(Language);

        [Fact]
        public void No_two_buttons_seen_together_or_one_step_apart_read_alike_in_any_language() => Buttons_Read_Apart();
    }

    /// <summary>
    /// The pages in Arabic, right to left, chosen on the language page of a game started in English, then in Thai and
    /// in both written Chinese.
    /// </summary>
    [Collection("Window")]
    public sealed class MenuLayoutArabicThaiWindowTests : MenuLayoutWindowTests, IClassFixture<MenuLayoutArabicThaiWindowTests.Languages>
    {
        public sealed class Languages : Walk
        {
            public static readonly string[] walked = { "Arabic", "Thai", "Chinese_Simplified", "Chinese_Traditional" };
            public Languages() : base(Through(walked), walked) { }
        }

        public MenuLayoutArabicThaiWindowTests(ITestOutputHelper output, Languages walk) : base(output, walk) { }

        [Theory]
        [InlineData("Arabic")]
        [InlineData("Thai")]
        [InlineData("Chinese_Simplified")]
        [InlineData("Chinese_Traditional")]
        public void Every_page_keeps_its_labels_clear_of_its_icons_and_inside_their_frames(string Language) => Measured_Clear(Language);
    }

    /// <summary>
    /// The pages in Hebrew, the other right-to-left language, then in Hindi, whose letters stand taller than Latin ones
    /// at one size, in Hong Kong's Chinese and in Vietnamese, whose marks stack.
    /// </summary>
    [Collection("Window")]
    public sealed class MenuLayoutHebrewHindiWindowTests : MenuLayoutWindowTests, IClassFixture<MenuLayoutHebrewHindiWindowTests.Languages>
    {
        public sealed class Languages : Walk
        {
            public static readonly string[] walked = { "Hebrew", "Hindi", "Chinese_Traditional__Hong_Kong", "Vietnamese" };
            public Languages() : base(Through(walked), walked) { }
        }

        public MenuLayoutHebrewHindiWindowTests(ITestOutputHelper output, Languages walk) : base(output, walk) { }

        [Theory]
        [InlineData("Hebrew")]
        [InlineData("Hindi")]
        [InlineData("Chinese_Traditional__Hong_Kong")]
        [InlineData("Vietnamese")]
        public void Every_page_keeps_its_labels_clear_of_its_icons_and_inside_their_frames(string Language) => Measured_Clear(Language);
    }

    /// <summary>The pages in German, whose words run long, then in French, Dutch and Italian.</summary>
    [Collection("Window")]
    public sealed class MenuLayoutGermanFrenchWindowTests : MenuLayoutWindowTests, IClassFixture<MenuLayoutGermanFrenchWindowTests.Languages>
    {
        public sealed class Languages : Walk
        {
            public static readonly string[] walked = { "German", "French", "Dutch", "Italian" };
            public Languages() : base(Through(walked), walked) { }
        }

        public MenuLayoutGermanFrenchWindowTests(ITestOutputHelper output, Languages walk) : base(output, walk) { }

        [Theory]
        [InlineData("German")]
        [InlineData("French")]
        [InlineData("Dutch")]
        [InlineData("Italian")]
        public void Every_page_keeps_its_labels_clear_of_its_icons_and_inside_their_frames(string Language) => Measured_Clear(Language);
    }

    /// <summary>The pages in the Spanish and the Portuguese of both sides of the ocean.</summary>
    [Collection("Window")]
    public sealed class MenuLayoutSpanishPortugueseWindowTests : MenuLayoutWindowTests, IClassFixture<MenuLayoutSpanishPortugueseWindowTests.Languages>
    {
        public sealed class Languages : Walk
        {
            public static readonly string[] walked = { "Spanish__Latin_America", "Spanish__Spain", "Portuguese__Brazil", "Portuguese__Portugal" };
            public Languages() : base(Through(walked), walked) { }
        }

        public MenuLayoutSpanishPortugueseWindowTests(ITestOutputHelper output, Languages walk) : base(output, walk) { }

        [Theory]
        [InlineData("Spanish__Latin_America")]
        [InlineData("Spanish__Spain")]
        [InlineData("Portuguese__Brazil")]
        [InlineData("Portuguese__Portugal")]
        public void Every_page_keeps_its_labels_clear_of_its_icons_and_inside_their_frames(string Language) => Measured_Clear(Language);
    }

    /// <summary>The pages in Czech, Polish and Ukrainian, then in Greek and Turkish.</summary>
    [Collection("Window")]
    public sealed class MenuLayoutCzechGreekWindowTests : MenuLayoutWindowTests, IClassFixture<MenuLayoutCzechGreekWindowTests.Languages>
    {
        public sealed class Languages : Walk
        {
            public static readonly string[] walked = { "Czech", "Polish", "Ukranian", "Greek", "Turkish" };
            public Languages() : base(Through(walked), walked) { }
        }

        public MenuLayoutCzechGreekWindowTests(ITestOutputHelper output, Languages walk) : base(output, walk) { }

        [Theory]
        [InlineData("Czech")]
        [InlineData("Polish")]
        [InlineData("Ukranian")]
        [InlineData("Greek")]
        [InlineData("Turkish")]
        public void Every_page_keeps_its_labels_clear_of_its_icons_and_inside_their_frames(string Language) => Measured_Clear(Language);
    }

    /// <summary>The pages in Danish, Finnish, Norwegian and Swedish, then in Indonesian and Malay.</summary>
    [Collection("Window")]
    public sealed class MenuLayoutNordicMalayWindowTests : MenuLayoutWindowTests, IClassFixture<MenuLayoutNordicMalayWindowTests.Languages>
    {
        public sealed class Languages : Walk
        {
            public static readonly string[] walked = { "Danish", "Finnish", "Norwegian", "Swedish", "Indonesian", "Malaysian" };
            public Languages() : base(Through(walked), walked) { }
        }

        public MenuLayoutNordicMalayWindowTests(ITestOutputHelper output, Languages walk) : base(output, walk) { }

        [Theory]
        [InlineData("Danish")]
        [InlineData("Finnish")]
        [InlineData("Norwegian")]
        [InlineData("Swedish")]
        [InlineData("Indonesian")]
        [InlineData("Malaysian")]
        public void Every_page_keeps_its_labels_clear_of_its_icons_and_inside_their_frames(string Language) => Measured_Clear(Language);
    }

    /// <summary>The walks between them measure every language the game has, each once.</summary>
    public sealed class MenuLayoutLanguagesTests
    {
        [Fact]
        public void The_layout_walks_measure_every_language_once()
        {
            var walked = new[]
            {
                MenuLayoutEnglishRussianWindowTests.Languages.walked, MenuLayoutArabicThaiWindowTests.Languages.walked, MenuLayoutHebrewHindiWindowTests.Languages.walked,
                MenuLayoutGermanFrenchWindowTests.Languages.walked, MenuLayoutSpanishPortugueseWindowTests.Languages.walked, MenuLayoutCzechGreekWindowTests.Languages.walked,
                MenuLayoutNordicMalayWindowTests.Languages.walked,
            }.SelectMany(w => w).OrderBy(n => n, StringComparer.Ordinal).ToArray();
            var game = Zuno.Core._Language.type.All().Select(l => l.data_Name).OrderBy(n => n, StringComparer.Ordinal).ToArray();
            Assert.Equal(game, walked);
        }
    }
}
