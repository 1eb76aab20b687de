/*
 * Checks how the current language and reading direction decide which label of a pair is shown, how
 * its text is written and aligned, and which language family applies. The helpers under test read
 * both values through two static delegates on MyBehaviour, so each test first calls Speak to
 * replace them and then asserts on the labels and objects built in the constructor. Dispose puts
 * English and the right direction back, because the delegates outlive a single test.
 */
using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    public class LanguageHelperTests : GameFixture
    {
        readonly SceneObject[] objs;
        readonly Label[] labels;

        public LanguageHelperTests()
        {
            // The counter is passed by reference, so it is set again before the second tree. The
            // font types start from -2, one lower than the languages.
            int c = -1;
            MyBehaviour.Orders(ref c, _Language.type);
            c = -2;
            MyBehaviour.Orders(ref c, _Language.font_Type);
            objs = new[] { new SceneObject("bitmap"), new SceneObject("dynamic") };
            labels = new[] { objs[0].AddComponent<Label>(), objs[1].AddComponent<Label>() };
        }

        public override void Dispose()
        {
            // Restored before the base class cleans up, so that a later test does not inherit the
            // language of this one.
            MyBehaviour.setting_Language = () => _Language.type.english.id;
            MyBehaviour.layout_Direction = () => MyBehaviour.right;
            base.Dispose();
        }

        static void Speak(int language, int direction = 1)
        {
            // The delegates capture the arguments, so the choice holds until the next Speak or
            // Dispose. Direction stays 1 unless given; the Arabic and Hebrew cases pass -1.
            MyBehaviour.setting_Language = () => language;
            MyBehaviour.layout_Direction = () => direction;
        }

        [Fact]
        public void The_language_picks_the_label_of_a_pair()
        {
            int setting = _Language.font_Type.setting;
            Speak(_Language.type.english.id);
            MyBehaviour.Language_Set(objs, labels, "Hello", setting);
            Assert.True(objs[0].activeSelf && labels[0].enabled);
            Assert.False(objs[1].activeSelf || labels[1].enabled);
            Assert.Equal("Hello", labels[0].text);
            Assert.Equal(0, MyBehaviour.Language_Type(setting));
            // Only the setting value is resolved through the language, to 0 for English and 1 for
            // French. A type that is already concrete, such as 5, comes back unchanged.
            Assert.Equal(5, MyBehaviour.Language_Type(5));

            Speak(_Language.type.french.id);
            MyBehaviour.Language_Set(objs, labels, "Bonjour", setting);
            Assert.True(objs[1].activeSelf && labels[1].enabled);
            Assert.False(objs[0].activeSelf);
            Assert.Equal(1, MyBehaviour.Language_Type(setting));
        }

        [Fact]
        public void Only_the_dynamic_label_gets_right_to_left_text()
        {
            Speak(_Language.type.arabic.id, -1);
            string text = "\u0633\u0644\u0627\u0645";
            MyBehaviour.Language_Text(labels, text, _Language.font_Type.bitmap);
            // Even with Arabic spoken, the bitmap label keeps the string as given and gets no
            // shaper.
            Assert.Equal((text, null), (labels[0].text, labels[0].shaper));
            // The dynamic label keeps the text in reading order and draws it from the right (the fonts join it).
            MyBehaviour.Language_Text(labels, text, _Language.font_Type.dynamic);
            Assert.Equal(text, labels[1].text);
            // Drawn lists the letters from left to right as they appear, so the four letters come
            // out in reverse of the stored order.
            Assert.Equal("\u0645\u0627\u0644\u0633", Zuno.Tests.UI.Rtl_Reading.Drawn(labels[1].Lines[0]));
            // Same compares references: a repeated call must hand back the identical string
            // object, not an equal copy. For German, below, that object is the input itself.
            Assert.Same(MyBehaviour.String_Language_Fix(text), MyBehaviour.String_Language_Fix(text));

            Speak(_Language.type.german.id);
            Assert.Same(text, MyBehaviour.String_Language_Fix(text));
        }

        [Fact]
        public void Reading_direction_mirrors_alignment_pivots_and_page_buttons()
        {
            var l = labels[0];
            Speak(_Language.type.english.id);
            // Starts on the right so that the move to the left is visible in the result.
            l.pivot = Pivot.TopRight;
            MyBehaviour.Label_Language(l);
            Assert.Equal((TextAlignment.Left, Pivot.TopLeft), (l.alignment, l.pivot));

            Speak(_Language.type.hebrew.id, -1);
            MyBehaviour.Label_Language(l);
            Assert.Equal((TextAlignment.Right, Pivot.TopRight), (l.alignment, l.pivot));

            var roots = new[] { new SceneObject("prev"), new SceneObject("next") };
            var pics = new[] { new SceneObject("prevPic"), new SceneObject("nextPic") };
            MyBehaviour.Layout_Page_Button(roots, pics, 100);
            // With direction -1 and a distance of 100, the previous button lands at +100 and the
            // next at -100, and the previous picture is flipped by a scale of -1.
            Assert.Equal((100f, -1f, -100f, 1f), (roots[0].PosX(), pics[0].ScaleX(), roots[1].PosX(), pics[1].ScaleX()));
        }

        [Fact]
        public void Language_families()
        {
            // Text and voice are grouped separately: Hong Kong counts as Chinese for text but not
            // for voice, while Simplified has the Chinese voice without being Traditional.
            Speak(_Language.type.chinese_Traditional__Hong_Kong.id);
            Assert.True(MyBehaviour.Term_Language_Chinese());
            Assert.True(MyBehaviour.Term_Language_Chinese_Traditional());
            Assert.False(MyBehaviour.Term_Voice_Chinese());
            Speak(_Language.type.chinese_Simplified.id);
            Assert.False(MyBehaviour.Term_Language_Chinese_Traditional());
            Assert.True(MyBehaviour.Term_Voice_Chinese());
            Speak(_Language.type.japanese__Hiragana.id);
            Assert.True(MyBehaviour.Term_Language_Japanese() && MyBehaviour.Term_Voice_Japanese());
        }
    }
}
