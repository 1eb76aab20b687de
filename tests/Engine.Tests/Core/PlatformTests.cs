using System.Globalization;
using Xunit;

namespace Engine.Tests.Core
{
    public class PlatformTests
    {
        [Theory]
        [InlineData("nb-NO", "Norwegian")]
        [InlineData("nn-NO", "Norwegian")]
        [InlineData("nb", "Norwegian")]
        [InlineData("no", "Norwegian")]
        [InlineData("pt-BR", "Portuguese")]
        [InlineData("de-AT", "German")]
        [InlineData("zh-TW", "ChineseTraditional")]
        [InlineData("zh-CN", "ChineseSimplified")]
        [InlineData("", "English")]
        public void A_culture_gives_the_language_name_the_game_knows(string Culture, string Language)
        {
            Assert.Equal(Language, Platform.LanguageNameFromCulture(CultureInfo.GetCultureInfo(Culture)));
        }
    }
}
