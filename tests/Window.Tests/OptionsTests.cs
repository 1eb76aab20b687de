/*
 * Pins how DesktopOptions.Parse turns command-line words into settings for the desktop window.
 * Each test passes an argument array, then checks the returned options together with the list of
 * reported problems, because a bad argument is reported while the rest is still read. An optional
 * further list takes errors about unknown key names. The tests share no state and only parse, so
 * they need no display.
 */
using System.Collections.Generic;
using Engine.Desktop;
using Xunit;

namespace Zuno.Tests.Window
{
    public sealed class OptionsTests
    {
        [Fact]
        public void Every_option_is_read()
        {
            var problems = new List<string>();
            // Repeated taps and keys add up in the order given. A drag is written
            // start>end@from-to, while a key takes one frame or a range.
            var o = DesktopOptions.Parse(new[] { "--data-dir", "/tmp/d", "--frames", "120", "--screenshot", "s.png", "--scale", "3", "--stepped", "--tap", "10,20@5", "--tap", "1,2@9",
                "--drag", "100,50>300,60@30-60", "--key", "Z@12", "--key", "escape@40", "--key", "Left@50-90", "--seed", "7" }, problems);
            Assert.Empty(problems);
            Assert.Equal("/tmp/d", o.DataDir);
            Assert.Equal(120, o.Frames);
            Assert.Equal(7, o.Seed);
            Assert.True(o.Stepped);
            Assert.Equal("s.png", o.Screenshot);
            // The window is 214 x 120 times the scale, so scale 3 gives 642 x 360.
            Assert.Equal((642, 360), (o.WindowWidth, o.WindowHeight));
            Assert.Equal(2, o.Taps.Count);
            Assert.Equal((10, 20, 5), (o.Taps[0].X, o.Taps[0].Y, o.Taps[0].Frame));
            Assert.Equal((1, 2, 9), (o.Taps[1].X, o.Taps[1].Y, o.Taps[1].Frame));
            var d = Assert.Single(o.Drags);
            Assert.Equal((100, 50, 300, 60, 30, 60), (d.X1, d.Y1, d.X2, d.Y2, d.From, d.To));
            Assert.Equal(3, o.Keys.Count);
            // A key with a single frame starts and ends on it, so Z@12 reads as 12 to 12.
            Assert.Equal((Engine.Key.Z, 12, 12), (o.Keys[0].Key, o.Keys[0].From, o.Keys[0].To));
            Assert.Equal((Engine.Key.Escape, 40, 40), (o.Keys[1].Key, o.Keys[1].From, o.Keys[1].To));
            Assert.Equal((Engine.Key.Left, 50, 90), (o.Keys[2].Key, o.Keys[2].From, o.Keys[2].To));
        }

        [Fact]
        public void Defaults_are_a_scale_six_window_that_runs_until_closed()
        {
            // A null problem list is accepted. Scale 6 gives 6 x 214 = 1284 by 6 x 120 = 720.
            var o = DesktopOptions.Parse(new string[0], null);
            Assert.Equal((1284, 720, 0), (o.WindowWidth, o.WindowHeight, o.Frames));
            Assert.Null(o.Screenshot);
            Assert.False(o.Stepped);
        }

        /// <summary>
        /// The cases mark the edges: frame 0, seed 0 and scales 0 and 40 are refused, a key's range
        /// may not run backwards (9-4), and a drag needs both frames.
        /// </summary>
        [Theory]
        [InlineData("--frames", "zero")]
        [InlineData("--frames", "-3")]
        [InlineData("--scale", "0")]
        [InlineData("--scale", "40")]
        [InlineData("--tap", "10,20")]
        [InlineData("--tap", "10@20,3")]
        [InlineData("--tap", "a,b@3")]
        [InlineData("--tap", "1,2@0")]
        [InlineData("--key", "Nokey@3")]
        [InlineData("--key", "Z@9-4")]
        [InlineData("--key", "Z")]
        [InlineData("--drag", "1,2>3,4@9")]
        [InlineData("--drag", "1,2@3-9")]
        [InlineData("--seed", "0")]
        [InlineData("--wobble", "1")]
        public void A_bad_option_is_reported_and_the_rest_still_read(string option, string value)
        {
            var problems = new List<string>();
            // The good --frames 7 follows the bad pair, so reading it shows that parsing resumed
            // at the right word, even after the unknown --wobble and its value.
            var o = DesktopOptions.Parse(new[] { option, value, "--frames", "7" }, problems);
            Assert.NotEmpty(problems);
            Assert.Equal(7, o.Frames);
            Assert.Equal(6, o.Scale);
            Assert.Empty(o.Taps);
            Assert.Empty(o.Drags);
            Assert.Empty(o.Keys);
        }

        [Theory]
        [InlineData("1@1000", Engine.Key.Digit1)]
        [InlineData("9@3", Engine.Key.Digit9)]
        [InlineData("0@3", Engine.Key.Digit0)]
        [InlineData("digit5@3", Engine.Key.Digit5)]
        [InlineData("f12@3", Engine.Key.F12)]
        [InlineData("CONTROL@3", Engine.Key.Control)]
        public void A_key_is_read_by_its_name_or_a_digit_by_its_digit(string value, Engine.Key expected)
        {
            var problems = new List<string>();
            var o = DesktopOptions.Parse(new[] { "--key", value }, problems);
            Assert.Empty(problems);
            Assert.Equal(expected, Assert.Single(o.Keys).Key);
        }

        /// <summary>
        /// 12 and -1 must be refused although .NET's Enum.TryParse accepts numeric text; only a
        /// single digit may stand for its key.
        /// </summary>
        [Theory]
        [InlineData("Nokey@3", "Nokey")]
        [InlineData("12@3", "12")]
        [InlineData("-1@3", "-1")]
        [InlineData("Digit10@3", "Digit10")]
        [InlineData("None@3", "None")]
        [InlineData("Count@3", "Count")]
        public void An_unknown_key_name_is_refused_with_an_error_that_lists_the_names(string value, string name)
        {
            var problems = new List<string>();
            var errors = new List<string>();
            // With an errors list given, an unknown key name goes there and problems stays empty;
            // without one, as in the bad-option test, it lands in problems.
            var o = DesktopOptions.Parse(new[] { "--key", value, "--frames", "7" }, problems, errors);
            Assert.Empty(o.Keys);
            Assert.Empty(problems);
            string error = Assert.Single(errors);
            Assert.Contains("'" + name + "'", error, System.StringComparison.Ordinal);
            // The refused name is cut out so that only the offered names remain. Splitting makes
            // the checks match whole words, so F12 can't pass for F1, nor Digit0 for 0.
            var listed = error.Replace("'" + name + "'", "", System.StringComparison.Ordinal).Split(new[] { ' ', ',', '.', '(', ')' }, System.StringSplitOptions.RemoveEmptyEntries);
            foreach (var key in new[] { "Escape", "Left", "Space", "Control", "A", "Z", "Digit0", "Digit9", "Plus", "Minus", "F1", "F12", "0", "9" })
                Assert.Contains(key, listed);
            Assert.DoesNotContain("None", listed);
            Assert.DoesNotContain("Count", listed);
            Assert.Equal(7, o.Frames);
        }

        [Fact]
        public void An_option_missing_its_value_does_not_swallow_the_next_option()
        {
            var problems = new List<string>();
            // A word that is itself an option is not taken as a value, so --screenshot stays null
            // and --frames 4 is still read.
            var o = DesktopOptions.Parse(new[] { "--screenshot", "--frames", "4" }, problems);
            Assert.Single(problems);
            Assert.Null(o.Screenshot);
            Assert.Equal(4, o.Frames);
        }
    }
}
