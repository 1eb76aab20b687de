using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Window.Probe;
using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>The emoji card.</summary>
    public sealed class EmojiShot : CardShot
    {
        public EmojiShot() : base("emoji", "emoji-heights.png") { }
    }

    /// <summary>
    /// Emoji in a real window, beside Latin capitals at the label sizes the game uses: every picture stands as tall
    /// as the smiling face, the hands too, which the outline emoji font draws a quarter smaller; a skin tone, which an
    /// outline font cannot colour, adds nothing (it had been drawn as a speckled square of its own after the thumb).
    /// </summary>
    [Collection("Window")]
    public sealed class EmojiHeightTests : IClassFixture<EmojiShot>
    {
        readonly EmojiShot card;
        readonly ITestOutputHelper output;
        public EmojiHeightTests(EmojiShot card, ITestOutputHelper output) { this.card = card; this.output = output; }

        [Theory]
        [MemberData(nameof(ScriptHeightTests.RowIndexes), MemberType = typeof(ScriptHeightTests))]
        public void Every_emoji_stands_as_the_face_does_and_a_skin_tone_adds_no_picture(int row)
        {
            if (card.Shot == null) { output.WriteLine("Not run: " + card.Why); return; }
            var boxes = ScriptHeightTests.Measure(card.Shot, row);
            var ink = new Dictionary<string, ScriptHeightTests.Box>();
            var report = new StringBuilder("size " + ScriptsCard.Rows[row].size + " x " + ScriptsCard.Rows[row].scale + ":");
            foreach (var (name, _, colour) in ScriptsCard.Emoji)
            {
                Assert.True(boxes.TryGetValue(ScriptHeightTests.ColourCode(colour), out var box), name + " drew nothing in row " + row);
                ink[name] = box;
                report.Append(' ').Append(name).Append(' ').Append(box.Width).Append('x').Append(box.Height);
            }
            output.WriteLine(report.ToString());
            var face = ink["Face"];
            var problems = new List<string>();
            foreach (var (name, _, _) in ScriptsCard.Emoji)
            {
                if (name == "Latin") continue;
                var b = ink[name];
                // A picture fits the face's square: its longer side as long as the face's, within a tenth.
                float side = System.Math.Max(b.Width, b.Height) / (float)System.Math.Max(face.Width, face.Height);
                if (side < 0.9f || side > 1.1f) problems.Add(name + " is " + b.Width + "x" + b.Height + " against the face's " + face.Width + "x" + face.Height
                    + " (" + side.ToString("0.00", CultureInfo.InvariantCulture) + ")");
                // Centred on the face's middle, up and down.
                float middle = (b.Top + b.Bottom) / 2f, face_Middle = (face.Top + face.Bottom) / 2f;
                if (System.Math.Abs(middle - face_Middle) > System.Math.Max(1.5f, face.Height / 10f)) problems.Add(name + " stands at rows " + b.Top + "-" + b.Bottom + ", the face at " + face.Top + "-" + face.Bottom);
            }
            var thumb = ink["Thumb"];
            var toned = ink["Thumb with a skin tone"];
            if (toned.Width > thumb.Width + 1 || toned.Height > thumb.Height + 1) problems.Add("the skin tone adds to the thumb: " + toned.Width + "x" + toned.Height + " against " + thumb.Width + "x" + thumb.Height);
            Assert.True(problems.Count == 0, string.Join("; ", problems) + "\n" + report);
        }
    }
}
