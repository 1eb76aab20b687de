using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Tests.core;

namespace Zuno.Tests.character
{
    /// <summary>
    /// A figure made from the template in the main scene: it shows its outfit in the idle pose, every slot changes
    /// what it shows, its lamp hat's beam shows at night, and an outfit written as text and read back draws the same.
    /// </summary>
    public class DressedFigureTests : FlowFixture
    {
        Manager mag;
        Guest__Figure figure;

        void Start()
        {
            mag = To_Play().mag;
            figure = Guest__Figure.Build(mag, new SceneObject("Dressed Figure"), 1);
        }

        /// <summary>What the figure draws: each shown sprite's atlas, picture, colour and depth, in a fixed order.</summary>
        string Look()
        {
            return string.Join("\n", FigureSheet.Shown(figure.obj).Select(s => s.atlas + "/" + s.spriteName + " " + s.color + " " + s.depth).OrderBy(x => x, System.StringComparer.Ordinal));
        }

        [Fact]
        public void The_default_outfit_stands_idle_with_every_picture_found()
        {
            Start();
            Assert.Equal(mag.character.state._id.idle.standard, figure.state);
            var shown = FigureSheet.Shown(figure.obj);
            Assert.Contains(shown, s => s.spriteName == "Player_Hat_Miner_Standard");
            Assert.Contains(shown, s => s.spriteName == "Player_Head_Upper_Standard_Standard");
            Assert.Contains(shown, s => s.spriteName.StartsWith("Player_Body_Upper_"));
            Assert.All(shown, s => Assert.True(s.Exists, s.atlas + "/" + s.spriteName));
        }

        [Fact]
        public void Changing_any_of_the_thirteen_slots_changes_what_the_figure_draws()
        {
            Start();
            string before = Look();
            var t = _Dressing._type;
            var changed = new List<int>();
            for (int slot = 0; slot < _Dressing._id.numbers.Length; slot++)
            {
                var d = _Dressing.Default();
                // Another entry of the slot: for the held item one that shows, for the eye and mouth colours black's neighbour.
                int other = slot == t.handheld ? _Dressing._id.handheld.torch.red : (d[slot] + 3) % _Dressing._id.numbers[slot];
                d[slot] = other;
                // The face colours only show on a face that has the part: a mouth that shows at rest, a nose.
                if (slot == t._color.mouth) { d[t.face] = _Dressing._id.face.mouth.eyes_Dot__Mouth_3_1; }
                figure.Dress(d);
                string after = Look();
                if (slot == t._color.mouth)
                {
                    var plain = (int[])d.Clone();
                    plain[t._color.mouth] = _Dressing.Default()[t._color.mouth];
                    figure.Dress(plain);
                    before = Look();
                }
                if (after != before) changed.Add(slot);
                figure.Dress(_Dressing.Default());
                before = Look();
            }
            Assert.Equal(Enumerable.Range(0, 13).ToArray(), changed.ToArray());
        }

        [Fact]
        public void A_lamp_hat_shows_its_beam_at_night_and_not_by_day()
        {
            Start();
            figure.position = new Vector2(0f, (mag.tile.world_Size.horizon + 5) * _Tile.pixel_Size);
            var beam = figure.image.head.hat_Trilinear_Sprite;
            Host.FrameTime = 0.05f;
            for (int k = 0; k < 20; k++) { Host.Frames(1); figure.Frame(); }
            Assert.Equal(0f, beam.color.a);
            mag.bg.period.is_Night = true;
            for (int k = 0; k < 20; k++) { Host.Frames(1); figure.Frame(); }
            Assert.True(figure.image.head.hat_Trilinear_Root.activeSelf && beam.color.a > 0.5f, "alpha " + beam.color.a);
            Assert.True(beam.Exists);
            // A hat without a lamp has no beam, night or not.
            var d = _Dressing.Default();
            d[_Dressing._type.hat] = _Dressing._id.hat.cap.peak.brown_A;
            figure.Dress(d);
            Assert.False(figure.image.head.hat_Trilinear_Root.activeSelf);
        }

        [Fact]
        public void An_outfit_written_as_text_and_read_back_draws_the_same_figure()
        {
            Start();
            var rnd = new System.Random(19);
            for (int k = 0; k < 8; k++)
            {
                var d = new int[13];
                for (int s = 0; s < 13; s++) d[s] = rnd.Next(_Dressing._id.numbers[s]);
                figure.Dress(d);
                string drawn = Look();
                string text = _Dressing.Id_To_String(d);
                var back = new int[13];
                _Dressing.String_To_Id(ref back, text);
                figure.Dress(back);
                Assert.Equal(drawn, Look());
            }
        }
    }
}
