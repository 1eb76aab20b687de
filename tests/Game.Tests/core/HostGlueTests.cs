/*
 * Checks the traffic between the game and its host application in both directions. Requests go out
 * through ADShow.Host, where a recording host notes the calls, and answers come back through
 * HostMessages.Send, which addresses an object and a method by name. Each test boots to play
 * first, sends a message, runs a frame and then reads the candy count, the labels or the share
 * counter.
 */
using Engine;
using Xunit;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    /// <summary>Adverts and share results between the game and its host application, callbacks arriving by object name.</summary>
    public class HostGlueTests : FlowFixture
    {
        /// <summary>
        /// Stands in for the host reporting a watched video. The frame after the send lets the game
        /// act on it before the caller asserts.
        /// </summary>
        void Callback() { HostMessages.Send("ADShow", "CandyADCallBack"); Host.Frames(1); }

        [Fact]
        public void A_watched_video_gives_20_candies_once_per_request()
        {
            // The recording host is in place before the boot; the desktop test below sets none and
            // gets its candy without a callback.
            var host = new Recording_Host();
            ADShow.Host = host;
            var main = To_Play();
            var ad = SceneManager.FindObjectOfType<ADShow>();

            ad.CandyVideoAD();
            Callback();
            Assert.Equal(20, Global.currency.candy);
            Assert.Equal(20, SettingsStore.GetInt("Candy"));
            Assert.Equal("20", main.mag.ui.note_Text_Labels[MyBehaviour.bitmap].text);
            Assert.Equal(1, main.mag.ui.gameplay.free_Candy.finished);

            // The first callback used up the request, so this one adds nothing and the count stays
            // at 20. A new request is needed to reach 40.
            Callback();
            Assert.Equal(20, Global.currency.candy);

            ad.CandyVideoAD();
            Callback();
            Assert.Equal(40, Global.currency.candy);
            Assert.Contains("ShowVideoAD_Candy", host.calls);
        }

        // The desktop has no adverts: the offer gives its candy at once (the offer's rest stands in for the video),
        // a stray reward after it gives nothing more, and the 30-second advert is never asked for nor logged.
        [Fact]
        public void On_the_desktop_the_offer_gives_its_candy_without_a_video_and_no_advert_is_asked_for()
        {
            var main = To_Play();
            var ad = SceneManager.FindObjectOfType<ADShow>();
            ad.CandyVideoAD();
            Assert.Equal(20, Global.currency.candy);
            Assert.Equal(1, main.mag.ui.gameplay.free_Candy.finished);
            Callback();
            Assert.Equal(20, Global.currency.candy);
            // The countdown is almost spent, and 700 frames of 0.1 seconds make 70 seconds. That
            // is long enough for several 30-second adverts, had the desktop asked for them.
            ad.time = 0.01f;
            Host.FrameTime = 0.1f;
            Host.Frames(700);
            Assert.DoesNotContain(Log.Entries, e => e.Text.Contains("Show30AD", System.StringComparison.Ordinal) || e.Text == "30AD");
        }

        [Fact]
        public void The_candy_count_stops_at_the_largest_int()
        {
            ADShow.Host = new Recording_Host();
            To_Play();
            // Adding 20 to a count 5 below the maximum would overflow to a negative number, so the
            // sum has to stop at int.MaxValue.
            Global.currency.candy = int.MaxValue - 5;
            SceneManager.FindObjectOfType<ADShow>().CandyVideoAD();
            Callback();
            Assert.Equal(int.MaxValue, Global.currency.candy);
        }

        [Fact]
        public void The_interval_advert_is_asked_for_every_30_seconds()
        {
            var host = new Recording_Host();
            ADShow.Host = host;
            To_Play();
            // Calls made while booting are dropped so that they cannot be mistaken for the timed
            // one.
            host.calls.Clear();
            SceneManager.FindObjectOfType<ADShow>().time = 30f;
            Host.FrameTime = 0.1f;
            // 298 frames of 0.1 seconds are 29.8 seconds, just short of the interval. Four more
            // reach 30.2, and the slack on either side absorbs float rounding.
            Host.Frames(298);
            Assert.DoesNotContain("Show30AD", host.calls);
            Host.Frames(4);
            Assert.Single(host.calls.FindAll(c => c == "Show30AD"));
        }

        /// <summary>
        /// The code arrives as text. "abc" and the empty string are not numbers, and must count as
        /// no success without logging an error.
        /// </summary>
        [Theory]
        [InlineData("0", 1)]
        [InlineData("-1", 0)]
        [InlineData("2", 0)]
        [InlineData("abc", 0)]
        [InlineData("", 0)]
        public void A_share_result_of_0_is_a_success_and_anything_else_is_not(string Code, int Successes)
        {
            var main = To_Play();
            HostMessages.Send("WeChatCallBack", "OnRespShare", Code);
            Host.Frames(1);
            Assert.Equal(Successes, main.mag.ui.gameplay.photo.share_Successes);
            Assert.True(Log.ErrorCount == 0, Errors());
        }

        [Fact]
        public void A_completed_share_is_a_success()
        {
            var main = To_Play();
            Assert.Equal(0, main.mag.ui.gameplay.photo.share_Successes);
            // This message carries no code: its arrival alone is the success.
            HostMessages.Send("WeChatCallBack", "OnShareCompleted");
            Host.Frames(1);
            Assert.Equal(1, main.mag.ui.gameplay.photo.share_Successes);
        }
    }
}
