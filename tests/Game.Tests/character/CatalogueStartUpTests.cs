using Xunit;
using Zuno.Tests.Core;

namespace Zuno.Tests.Character
{
    /// <summary>The main scene numbers the state catalogue while it sets itself up, before anything asks a state test.</summary>
    public class CatalogueStartUpTests : FlowFixture
    {
        [Fact]
        public void The_main_scene_numbers_the_catalogue_during_its_start_up_with_no_error()
        {
            var main = To_Play();
            var state = main.mag.character.state;
            Assert.Equal(491, state._id.trumpet.blow.end);
            Assert.Equal((488, 491), (state.types[state._type._special.handheld].start, state.types[state._type._special.handheld].end));
            Assert.Equal("", Errors());
        }
    }
}
