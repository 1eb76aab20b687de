using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// The item menus in the real window, played with taps alone: the tile menu from an empty toolbar slot, paging to a
    /// tile, placing and building with it, buying a locked tile; the dressing menu from the toolbar with its preview,
    /// walking off in the new clothes; buying a whole type on the shop's unlock page, and every dressing item at once:
    /// from the tap, frame by frame, the box saying it is under way (its count line and counter inside its paper,
    /// read off two pictures, with no buy button and no X) until the page shows that all is sold. In English and in
    /// languages of other scripts and lengths; the pictures stay in the test output (menus/, menus/LANGUAGE/) to be
    /// looked at.
    /// </summary>
    [Collection("Window")]
    public sealed class ItemMenuWindowTests
    {
        static readonly string[] Steps =
        {
            "opens-tile-menu", "places-tile", "builds", "buys-tile", "places-bought", "opens-dressing", "preview-changes", "walks-off", "shows-buying", "buys-type",
            "shows-buying-all-picture-0", "shows-buying-all-picture-1", "shows-buying-all", "buys-all",
        };

        readonly ITestOutputHelper output;
        public ItemMenuWindowTests(ITestOutputHelper output) { this.output = output; }

        [Theory]
        [InlineData("English")]
        [InlineData("German")]
        [InlineData("Greek")]
        [InlineData("Thai")]
        [InlineData("Arabic")]
        public void The_tile_dressing_and_unlock_menus_answer_taps_and_what_they_give_is_used_in_play(string Language)
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "menus", 4000, Steps, Language);
        }
    }
}
