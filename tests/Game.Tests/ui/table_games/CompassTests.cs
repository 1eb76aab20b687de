/*
 * Opens the compass panel for different tiles and checks its colours, its needle, the layout of
 * its direction words and the voice they are spoken in. Open starts the game, opens the panel and
 * runs one frame before anything is read. The needle is steered through the engine's static
 * compass input, which the panel switches on while open and off when closed. The layout test turns
 * every word and obstacle into a box on the dial and looks for overlaps. Speech is checked by the
 * direction and voice the panel records, not by the sound log.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The compass a compass tile opens: coloured like its tile, its needle on the device's heading, its letters spoken by the voice of the language.</summary>
    public class CompassTests : UiFixture
    {
        UI__Gameplay__Compass compass => ui.gameplay.compass;

        /// <summary>
        /// Runs a frame after opening, so the tests read the panel once it has been through an
        /// update.
        /// </summary>
        void Open(int Tile_id)
        {
            Play();
            compass._Start(Tile_id);
            Host.Frames(1);
        }

        [Fact]
        public void A_pink_compass_has_a_pink_frame_a_white_dial_with_pink_marks_and_a_red_and_pink_needle()
        {
            Open(_Tile.id.school.compass.pink);
            var c = compass.cls;
            Assert.Equal(_State.gameplay.compass, main.state);
            Assert.Equal((_Palette._pink.a._2_5, _Palette._pink.a._2_25, _Palette._pink.a._2), (c.top_Back_Back_Sprite.color, c.top_Back_Front_Sprite.color, c.border_Middle_Sprite.color));
            Assert.Equal(_Palette.white, c.surface_Color_1_Sprites[0].color);
            Assert.All(c.angle_Sprites, s => Assert.Equal(_Palette._pink.a._1_5, s.color));
            Assert.Equal((_Palette.red, _Palette._pink.a._1), (c.hand_North_Front_Sprite.color, c.hand_South_Front_Sprite.color));
            Assert.Equal((_Palette._pink.a._2_75, _Palette._pink.a._2), (c.surface_Text_North_Label.color, c.surface_Text_East_Label.color));
            Assert.Equal("N", c.surface_Text_North_Label.text);
            // The game runs as on a phone: the device compass is on while the panel is open and the needle follows its
            // heading; the desktop's compass never reads one, so there the needle stays at north.
            Assert.True(Engine.Input.compassEnabled);
            Assert.Equal(0f, c.hand_Obj.transform.localEulerAngles.z);
            Engine.Input.compassHeading = 75f;
            // The new heading reaches the needle in a frame update, so frames must run before the
            // angle is read.
            Host.Frames(2);
            Assert.Equal(75f, c.hand_Obj.transform.localEulerAngles.z, 3);
            compass.Close();
            // The heading is static input, so it is set back to north for tests that run later.
            Engine.Input.compassHeading = 0f;
            Assert.False(Engine.Input.compassEnabled);
        }

        [Fact]
        public void The_black_compass_writes_its_four_main_letters_in_light_green_and_a_tile_of_no_compass_keeps_the_template()
        {
            Open(_Tile.id.school.compass.black);
            var c = compass.cls;
            // The four diagonal letters are left out, as the light green is expected on the main
            // ones.
            foreach (var l in new[] { c.surface_Text_North_Label, c.surface_Text_East_Label, c.surface_Text_South_Label, c.surface_Text_West_Label })
                Assert.Equal(_Palette._green.light, l.color);
            compass.Close();
            Assert.Equal(_State.gameplay.active, main.state);
            // This tile matches no compass, so nothing recolours the panel: the border stays white
            // and the texts are still filled in.
            compass._Start(_Tile.id.empty);
            Host.Frames(1);
            Assert.Equal(_Palette.white, compass.cls.border_Back_Sprite.color);
            Assert.Equal("SW", compass.cls.surface_Text_South_West_Label.text);
        }

        // A box's corners within Radius of the middle.
        static bool Within(Rect R, float Radius) =>
            new[] { (R.xMin, R.yMin), (R.xMin, R.yMax), (R.xMax, R.yMin), (R.xMax, R.yMax) }.All(p => p.Item1 * p.Item1 + p.Item2 * p.Item2 <= Radius * Radius);

        /// <summary>
        /// The comparisons are strict, so boxes that merely share an edge do not count as meeting.
        /// </summary>
        static bool Meet(Rect A, Rect B) => A.xMin < B.xMax && B.xMin < A.xMax && A.yMin < B.yMax && B.yMin < A.yMax;

        [Theory]
        [InlineData("english")]
        [InlineData("japanese__Hiragana")]
        [InlineData("thai")]
        [InlineData("ukranian")]
        public void Each_direction_s_word_stands_inside_the_dial_off_its_ticks_the_needle_and_the_words_beside_it(string Language_Name)
        {
            Play();
            // The language is set before the compass opens, so the words are laid out in it from
            // the start.
            Language(Language_Id(Language_Name));
            Open(_Tile.id.school.compass.white);
            var c = compass.cls;
            var face = c.button_Direction_Objs[0].Parent;
            // What a sprite or a word covers on the face, however it is turned.
            Rect On_Face(Widget W, Rect Local)
            {
                // A turned box no longer lines up with the face's axes, so all four corners are
                // converted and the smallest upright box around them is used. For a slanted part
                // this covers more than the part itself, which makes the check stricter.
                var a = face.transform.InverseTransformPoint(W.transform.TransformPoint(new Vector2(Local.xMin, Local.yMin)));
                var b = face.transform.InverseTransformPoint(W.transform.TransformPoint(new Vector2(Local.xMax, Local.yMax)));
                var d = face.transform.InverseTransformPoint(W.transform.TransformPoint(new Vector2(Local.xMin, Local.yMax)));
                var e = face.transform.InverseTransformPoint(W.transform.TransformPoint(new Vector2(Local.xMax, Local.yMin)));
                float x0 = new[] { a.x, b.x, d.x, e.x }.Min(), x1 = new[] { a.x, b.x, d.x, e.x }.Max(), y0 = new[] { a.y, b.y, d.y, e.y }.Min(), y1 = new[] { a.y, b.y, d.y, e.y }.Max();
                return new Rect(x0, y0, x1 - x0, y1 - y0);
            }
            // Words must keep clear of the ticks, both halves of the needle and the hub, taken
            // here with the needle where it rests after opening.
            var blocks = c.angle_Sprites.Concat(new[] { c.hand_North_Back_Sprite, c.hand_South_Back_Sprite, c.circle_Back_Sprite }).Select(s => On_Face(s, s.LocalRect)).ToArray();
            // Half the dial's width is its radius; one unit less keeps the words off the rim.
            float radius = c.surface_Color_2_Sprites[0].width / 2f - 1f;
            var words = c.direction_Labels.Select(l =>
            {
                // The height comes from the drawn ink and not from the line height, so empty space
                // above or below the letters does not count as a collision.
                var (top, bottom) = l.InkSpan;
                float w = l.printedSize.x;
                return (l.text, box: On_Face(l, new Rect(-w / 2f, bottom, w, top - bottom)));
            }).ToArray();
            foreach (var (text, box) in words)
            {
                Assert.True(Within(box, radius), "\"" + text + "\" stands inside the dial");
                Assert.DoesNotContain(blocks, b => Meet(box, b));
            }
            for (int i = 0; i < words.Length; i++)
                for (int j = i + 1; j < words.Length; j++)
                {
                    var a = words[i].box;
                    // One box of the pair is grown by a unit on each side, so words closer than
                    // that fail even if they do not touch.
                    Assert.False(Meet(new Rect(a.x - 1f, a.y - 1f, a.width + 2f, a.height + 2f), words[j].box), "\"" + words[i].text + "\" stands a unit off \"" + words[j].text + "\"");
                }
            // Overlap checks alone would pass a mirrored dial, so the places of button 0, north,
            // and button 2, east, are checked as well.
            Assert.True(c.button_Direction_Objs[2].transform.localPosition.x > 0f && c.button_Direction_Objs[0].transform.localPosition.y > 0f, "east on the right, north at the top");
        }

        [Theory]
        [InlineData("english", 5, "english")]
        [InlineData("chinese_Simplified", 5, "chinese")]
        [InlineData("chinese_Traditional", 5, "chinese")]
        [InlineData("chinese_Traditional__Hong_Kong", 5, "english")]
        [InlineData("japanese__Hiragana", 5, "japanese")]
        [InlineData("english", 0, null)]
        public void A_tapped_letter_is_spoken_in_the_voice_of_the_language_and_not_at_all_with_the_sound_off(string Language_Name, int Volume, string Voice)
        {
            Open(_Tile.id.school.compass.grey);
            Language(Language_Id(Language_Name));
            Global.setting.sound.volume.sound = Volume;
            var taps = compass.button_Direction_Objs;
            // The sound's id for east also serves as the index of the button, so the two orders
            // have to agree.
            Tile_Menu_Taps.Tap(Host, mag, taps[compass.__sound._id.east]);
            var v = _Sound._voice;
            // With the sound off, both the direction and the voice are expected to be -1, meaning
            // that nothing was spoken.
            int expected = Voice == null ? -1 : Voice == "chinese" ? v.chinese : Voice == "japanese" ? v.japanese : v.english;
            Assert.Equal((Voice == null ? -1 : compass.__sound._id.east, expected), (compass.spoken_Direction, compass.spoken_Voice));
        }
    }
}
