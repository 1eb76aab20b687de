/*
 * Checks what Loading__Text writes during boot, given a text id and a step. The constructor boots
 * the game and gives the Initialization object one bitmap and one dynamic label, so a test can
 * tell which set was written. Language and direction are switched through Global before the call,
 * and the expected words come from _Language.texts.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Data;

namespace Zuno.Tests.Core
{
    /// <summary>The boot's loading text: the percentage on the reading side, and the label set that follows the language.</summary>
    public class LoadingTextTests : DataFixture
    {
        readonly Initialization init;
        readonly Label bitmap, dynamic;
        readonly string loading;

        public LoadingTextTests()
        {
            init = Boot();
            bitmap = new SceneObject("Bitmap").AddComponent<Label>();
            dynamic = new SceneObject("Dynamic").AddComponent<Label>();
            init.loading_Text_Bitmap_Labels = new[] { bitmap };
            init.loading_Text_Dynamic_Labels = new[] { dynamic };
            // Looked up by group and then by text id, after Boot has run, so the expected value
            // comes from the same table the code uses.
            loading = _Language.texts[_Language.text.type.init][_Language.text.id.init.loading];
        }

        /// <summary>
        /// A step of zero or less shows the text alone; a positive one puts the percentage and a
        /// space in front.
        /// </summary>
        [Theory]
        [InlineData(0, "{0}")]
        [InlineData(-5, "{0}")]
        [InlineData(57, "57% {0}")]
        [InlineData(100, "100% {0}")]
        public void The_percentage_comes_before_the_text(int Step, string Expected)
        {
            // An empty text would let the "{0}" cases pass against a blank label, so it is ruled
            // out first.
            Assert.False(string.IsNullOrEmpty(loading));
            init.Loading__Text(_Language.text.id.init.loading, Step);
            Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, Expected, loading), bitmap.text);
        }

        // Read from the right in Arabic, the percentage first as in every language: drawn at the right end.
        [Fact]
        public void In_arabic_the_percentage_reads_first_from_the_right()
        {
            Global.setting.language = _Language.type.arabic.id;
            // Direction is set separately from the language, so both are needed for right-to-left
            // reading.
            Global.layout.direction = -1;
            init.Loading__Text(_Language.text.id.init.first_Startup, 57);
            string text = _Language.texts[_Language.text.type.init][_Language.text.id.init.first_Startup];
            Assert.Equal(Zuno.Tests.UI.Rtl_Reading.Meant("57% " + text), Zuno.Tests.UI.Rtl_Reading.Read(dynamic));
            // Drawn goes from left to right, and an Arabic line begins at its right end, so the
            // percentage comes last. Trailing blanks are cut before comparing.
            Assert.EndsWith("57%", Zuno.Tests.UI.Rtl_Reading.Drawn(dynamic.Lines[dynamic.Lines.Count - 1]).TrimEnd(), System.StringComparison.Ordinal);
        }

        [Fact]
        public void English_writes_the_bitmap_labels_and_other_languages_the_dynamic_ones()
        {
            init.Loading__Text(_Language.text.id.init.loading, 0);
            Assert.Equal(loading, bitmap.text);
            Assert.Equal("", dynamic.text);

            Global.setting.language = _Language.type.french.id;
            init.Loading__Text(_Language.text.id.init.first_Startup, 0);
            // The bitmap label still holds the English text of the first call, which shows that
            // the French call left it alone.
            Assert.Equal(loading, bitmap.text);
            Assert.Equal(_Language.texts[_Language.text.type.init][_Language.text.id.init.first_Startup], dynamic.text);
        }
    }
}
