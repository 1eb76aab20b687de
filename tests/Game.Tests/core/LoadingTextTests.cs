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
            loading = _Language.texts[_Language.text.type.init][_Language.text.id.init.loading];
        }

        [Theory]
        [InlineData(0, 1, "{0}")]
        [InlineData(-5, 1, "{0}")]
        [InlineData(57, 1, "57% {0}")]
        [InlineData(100, 1, "100% {0}")]
        [InlineData(0, -1, "{0}")]
        [InlineData(57, -1, "{0} 57%")]
        public void The_percentage_stands_on_the_reading_side(int Step, int Direction, string Expected)
        {
            Assert.False(string.IsNullOrEmpty(loading));
            Global.layout.direction = Direction;
            init.Loading__Text(_Language.text.id.init.loading, Step);
            Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, Expected, loading), bitmap.text);
        }

        [Fact]
        public void English_writes_the_bitmap_labels_and_other_languages_the_dynamic_ones()
        {
            init.Loading__Text(_Language.text.id.init.loading, 0);
            Assert.Equal(loading, bitmap.text);
            Assert.Equal("", dynamic.text);

            Global.setting.language = _Language.type.french.id;
            init.Loading__Text(_Language.text.id.init.first_Startup, 0);
            Assert.Equal(loading, bitmap.text);
            Assert.Equal(_Language.texts[_Language.text.type.init][_Language.text.id.init.first_Startup], dynamic.text);
        }
    }
}
