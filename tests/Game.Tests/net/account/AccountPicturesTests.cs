using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Core;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// The account's pages, signed up on the game's own server the way a child does it, walked button by button:
    /// every sprite each page shows names a picture its atlas holds.
    /// </summary>
    public sealed class AccountPicturesTests : ServerFlowFixture, IClassFixture<Server_Process>
    {
        public AccountPicturesTests(Server_Process Server) : base(Server) { }

        [Fact]
        public void Every_button_of_the_signed_in_account_pages_leads_to_named_pictures()
        {
            Boot();
            Sign_Up(Account_Client.Id("kid"), "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            Assert.True(Global.account.is_Logined);
            var walk = new Shown_Pictures(Host, () => mag.main);
            // The server's replies come in real time.
            walk.Frame = () =>
            {
                Host.Frames(1);
                System.Threading.Thread.Sleep(1);
            };
            var wrong = walk.Walk(new (string, System.Action)[] { ("the account page", () => mag.account._Start()) }, 3);
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
            var A = _State.network.account;
            foreach (var (page, state) in new[] { ("the account menu", A.main), ("the messages", A.message.list), ("the friends", A.friend.list),
                ("the friend requests", A.friend_Verify.list), ("adding a friend", A.add_Friend.search.main), ("the blacklist", A.blacklist.list),
                ("my account", A.my_Account.detail), ("the portrait", A.my_Account.edit_Portrait.edit) })
                Assert.True(walk.Reached.Contains(state), "the walk never came to " + page);
        }
    }
}
