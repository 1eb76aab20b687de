using System;
using System.IO;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Every label a player meets in play, in one window read in all the languages against its button or panel with
    /// the window's fonts (the HUD script's labels), then people's texts in a room the child hosts: another child's
    /// name tag, chat lines and the notices with its name, in every language at the design size and the narrowest.
    /// English, Thai, Russian and Arabic screens keep pictures ("hud-labels").
    /// </summary>
    [Collection("Window")]
    public sealed class HudLabelsWindowTests
    {
        readonly ITestOutputHelper output;
        public HudLabelsWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void Every_hud_label_fits_its_button_or_panel_in_every_language()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            string dir = Path.Combine(Path.GetTempPath(), "zuno-hud-labels-" + Guid.NewGuid().ToString("N")), shots = Path.Combine(dir, "shots");
            try
            {
                string played = HudWindowTests.Play(dir, "English", true, output.WriteLine);
                // The pictures stay in the test output (hud-labels/) to be looked at, those of a failed run too.
                string kept = Path.Combine(AppContext.BaseDirectory, "hud-labels");
                Directory.CreateDirectory(kept);
                var missing = new System.Collections.Generic.List<string>();
                void Keep(string Name)
                {
                    string shot = Path.Combine(shots, Name + ".png");
                    if (File.Exists(shot)) File.Copy(shot, Path.Combine(kept, Name + ".png"), true);
                    else missing.Add(Name);
                }
                foreach (var language in new[] { "English", "Thai", "Russian", "Arabic" })
                {
                    foreach (var screen in new[] { "free", "offer", "question", "window", "photo", "curtain" }) Keep(screen + "_" + language);
                    // The room with the other child's name tag, chat lines and gift notice, at the design size and the
                    // narrowest, and again with the texts of a careless child: piled marks, a 300-letter line, markup.
                    foreach (var size in new[] { "856x480", "600x480" })
                        foreach (var room in new[] { "room_", "room_hostile_" }) Keep(room + language + "_" + size);
                }
                HudWindowTests.Passed(played);
                Assert.True(missing.Count == 0, "no picture of " + string.Join(", ", missing));
            }
            finally { try { Directory.Delete(dir, true); } catch (Exception) { } }
        }
    }
}
