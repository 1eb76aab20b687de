using Xunit;
using Xunit.Abstractions;

namespace Zuno.Tests.Window
{
    /// <summary>The friend pages in a real window over a cached friend: the conversation ("friends_1.png"), the friend's profile (2), a friend request (3), the search that found them (4), the friend list (5) and the inbox (6).</summary>
    [Collection("Window")]
    public sealed class FriendsWindowTests : IClassFixture<FriendsWindowTests.Run>
    {
        /// <summary>Every page pictured in one window.</summary>
        public sealed class Run : PagePictures
        {
            public Run() : base("--friends", "friends", 6, 4) { }
        }

        readonly ITestOutputHelper output;
        readonly Run run;
        public FriendsWindowTests(ITestOutputHelper output, Run run) { this.output = output; this.run = run; }

        [Theory]
        [InlineData(1)]
        [InlineData(2)]
        [InlineData(3)]
        [InlineData(4)]
        [InlineData(5)]
        [InlineData(6)]
        public void A_friend_page_opens_over_the_cached_friend(int Page)
        {
            if (!run.ran) { output.WriteLine("Not run: " + run.why); return; }
            Assert.DoesNotContain("[error]", run.output, System.StringComparison.Ordinal);
            Assert.True(run.output.Contains("probe: friends page " + Page + " open True", System.StringComparison.Ordinal), run.output);
            output.WriteLine("screenshot " + run.Picture(Page));
        }
    }
}
