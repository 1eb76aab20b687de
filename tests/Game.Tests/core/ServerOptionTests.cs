using System.Collections.Generic;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    /// <summary>"--server URL" on the game's command line: the server a run plays on, in place of the settings' one.</summary>
    public sealed class ServerOptionTests : System.IDisposable
    {
        public void Dispose() => Deployment.server_Root_Option = null;

        [Theory]
        [InlineData("http://192.168.1.20:8080/zuno/", "http://192.168.1.20:8080/zuno/", 0)]
        [InlineData("https://rooms.example/zuno", "https://rooms.example/zuno/", 0)]
        [InlineData("ftp://rooms.example/zuno/", null, 1)]
        [InlineData("rooms.example", null, 1)]
        [InlineData("--scale", null, 1)]    // an option is never a value
        [InlineData(null, null, 1)]          // the line ends
        public void The_option_names_this_runs_server_and_the_rest_of_the_line_goes_on(string Value, string Root, int Problems)
        {
            var args = new List<string> { "--frames", "10", "--server" };
            if (Value != null) args.Add(Value);
            if (Value != "--scale") args.Add("--seed");
            var problems = new List<string>();
            string before = Deployment.Server_Root();
            var rest = Deployment.Server_Option(args.ToArray(), problems);
            Assert.Equal(Problems, problems.Count);
            Assert.DoesNotContain("--server", rest);
            Assert.Contains("--frames", rest);
            Assert.Equal(Value == "--scale" ? "--scale" : "--seed", rest[rest.Length - 1]);
            Assert.Equal(Root ?? before, Deployment.Server_Root());
            // The relay of the server root goes with it, as the account and cloud addresses do.
            Assert.Equal((Root ?? before) + "relay", Deployment.Relay(Deployment.key_Relay_Main));
            // And the homepage, which that server answers.
            Assert.Equal((Root ?? before) + "home", Deployment.Homepage());
        }

        [Fact]
        public void A_homepage_the_settings_name_stands_whatever_the_server()
        {
            var read = Deployment.Read;
            try
            {
                Deployment.Read = Key => Key == Deployment.key_Homepage ? "https://zuno.example/home/" : null;
                Deployment.Server_Option(new[] { "--server", "http://192.168.1.20:8080/zuno/" }, null);
                Assert.Equal("https://zuno.example/home", Deployment.Homepage());
            }
            finally { Deployment.Read = read; }
        }
    }
}
