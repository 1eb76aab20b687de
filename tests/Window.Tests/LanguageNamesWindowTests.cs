using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The language page in all the game's languages, each chosen on the page (tests/Window.Pages, the names walk):
    /// every language's own name written right to left, in Thai, Devanagari, Chinese, Japanese or Korean letters is
    /// drawn on each page as on the page of its own language. Each page keeps a picture ("language-names" beside this
    /// assembly, a folder a language).
    /// </summary>
    [Collection("Window")]
    public sealed class LanguageNamesWindowTests
    {
        readonly ITestOutputHelper output;
        public LanguageNamesWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void Every_language_s_name_is_drawn_as_its_language_writes_it_whatever_the_page_s_language()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            PagesRun.Run("names", "language-names", 3, output);
        }
    }
}
