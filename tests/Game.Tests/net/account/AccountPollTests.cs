using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;

namespace Zuno.Tests.Net
{
    /// <summary>When the logged-in account's polls run: first five seconds into play, then by the page's interval, never while logged out.</summary>
    public sealed class AccountPollTests : ServerFlowFixture, IClassFixture<Server_Process>
    {
        public AccountPollTests(Server_Process Server) : base(Server) { }

        Network__Manager._Routine.Update.Check Check => mag.network._routine._update.check;

        int Frames_Until_Poll(int Max)
        {
            var before = Check.message;
            for (int i = 1; i <= Max; i++)
            {
                Host.Frames(1);
                if (!ReferenceEquals(Check.message, before)) return i;
            }
            return -1;
        }

        [Fact]
        public void A_logged_in_account_polls_at_five_seconds_then_by_the_pages_interval_and_not_after_logout()
        {
            string id = Account_Client.Id("poll");
            client.Sign_Up(id);
            SettingsStore.SetInt(Global._data_Name.account.is_Logined, 1);
            SettingsStore.SetString(Global._data_Name.account.zuno_Id, id);
            Boot(At_Rest: false);
            float dt = Time.deltaTime;
            var acc = mag.account;
            Assert.Equal(25f, acc._check__Message.timer, 0.5f);
            // The poll's timer reaches its interval of 30 s five seconds into play.
            int first = Frames_Until_Poll(600);
            Assert.InRange(first * dt, 4f, 5.1f);
            int first_At = Time.frameCount;
            Until(() => Check.message.IsDone, "the first poll ends");
            acc.main.Menu(true);
            Assert.Equal(15f, acc._check__Message.time);
            // The interval counts from the poll's start: the frames its answer took to come (real time, more of
            // them on a busy machine) are part of it.
            Assert.True(Frames_Until_Poll(2000) > 0, "no second poll");
            Assert.InRange((Time.frameCount - first_At) * dt, 14.5f, 15.5f);
            mag.ui.menu.Close(false);
            Assert.Equal(30f, acc._check__Message.time);
            Network__Account__Main.Logout(mag);
            Assert.Equal(-1, Frames_Until_Poll(2000));
        }
    }
}
