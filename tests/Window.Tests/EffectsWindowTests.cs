using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>
    /// Effects and backdrop in the real window: a placed tile flashes, a broken one bursts into pieces that land and
    /// fade, a dash shows smoke and speed lines, and rain, a thunderstorm, snow, the forest scenery and night each fade
    /// in. The pictures stay in the test output (effects/).
    /// </summary>
    [Collection("Window")]
    public sealed class EffectsWindowTests
    {
        static readonly string[] Steps = { "flash", "debris", "debris-fades", "dash", "rain", "thunderstorm", "snow", "forest", "night", "city-night", "desert", "planet" };

        readonly ITestOutputHelper output;
        public EffectsWindowTests(ITestOutputHelper output) { this.output = output; }

        [Fact]
        public void Tile_flashes_debris_dash_smoke_weather_scenery_and_night_show_in_the_window()
        {
            if (!WindowRun.DisplayAvailable(out var why)) { output.WriteLine("Not run: " + why); return; }
            CourseRun.Check(output, "effects", 4200, Steps);
        }
    }
}
