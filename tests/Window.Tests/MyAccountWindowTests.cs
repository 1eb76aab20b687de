using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>The account's own page in a real window: each of its three pages keeps a picture ("my_account_N.png"); 4 is the world share's detail, 5 the portrait editor, 6 the world download's browse page, 7 the shared list of people.</summary>
    [Collection("Window")]
    public sealed class MyAccountWindowTests : IClassFixture<MyAccountWindowTests.Run>
    {
        /// <summary>Every page pictured in one window.</summary>
        public sealed class Run : PagePictures
        {
            public Run() : base("--my-account", "my_account", 7, 4) { }
        }

        readonly ITestOutputHelper output;
        readonly Run run;
        public MyAccountWindowTests(ITestOutputHelper output, Run run) { this.output = output; this.run = run; }

        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(3)]
        [InlineData(4)]
        [InlineData(5)]
        [InlineData(6)]
        [InlineData(7)]
        public void The_profile_panel_shows_its_page_beside_the_portrait(int Page)
        {
            if (!run.ran) { output.WriteLine("Not run: " + run.why); return; }
            Assert.DoesNotContain("[error]", run.output, System.StringComparison.Ordinal);
            Assert.True(run.output.Contains("probe: my account page " + Page + " open True", System.StringComparison.Ordinal), run.output);
            output.WriteLine("screenshot " + run.Picture(Page));
        }
    }
}
