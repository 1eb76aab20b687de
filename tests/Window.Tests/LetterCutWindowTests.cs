using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The texts held in boxes of their own, in all the game's languages (tests/Window.Pages, the letters walk): the
    /// room list's rows, the room chat's bubbles and its typing field, given letters that reach far above and below the
    /// line, are drawn whole. Each step keeps a picture ("letters-cut" beside this assembly, a folder a language).
    /// </summary>
    [Collection("Window")]
    public sealed class LetterCutWindowTests
    {
        readonly ITestOutputHelper output;
        public LetterCutWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void No_letter_of_a_row_a_bubble_or_a_field_is_cut_in_any_language()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            PagesRun.Run("letters", "letters-cut", 4, output);
        }
    }
}
