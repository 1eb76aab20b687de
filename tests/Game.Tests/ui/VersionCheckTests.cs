/*
 * Tests the version check in three steps: the compare as a plain static call, then the gift and
 * the offer in a game booted by Play. The last two look at the stored settings as well as the live
 * values, since both must agree after the check.
 */
using Engine;
using Xunit;

namespace Zuno.Tests.ui
{
    /// <summary>The version check: the part-wise compare, the thank-you gift only after a real update, and the offer's tick.</summary>
    public class VersionCheckTests : UiFixture
    {
        /// <summary>
        /// Parts compare as numbers, so 100 beats 99 although it sorts first as text. An extra part
        /// makes a version newer, a trailing newline does no harm, and unreadable or empty text is
        /// not newer.
        /// </summary>
        [Theory]
        [InlineData("1.1.0", true)]
        [InlineData("1.0.99", false)]
        [InlineData("1.0.100", true)]
        [InlineData("1.0", false)]
        [InlineData("1.0.99.1", true)]
        [InlineData("1.0.99\n", false)]
        [InlineData("1.0.100\n", true)]
        [InlineData("x.y", false)]
        [InlineData("", false)]
        public void A_server_version_is_newer_than_1_0_99_only_by_its_numbers(string Remote, bool Newer)
        {
            Assert.Equal(Newer, UI__Gameplay__Update.Term_Newer(Remote, "1.0.99"));
        }

        [Theory]
        [InlineData("1.0.50", true)]
        [InlineData("1.1.0", false)]
        public void The_gift_comes_only_when_the_running_build_is_newer_than_the_stored_one(string Stored, bool Gift)
        {
            Play();
            int candy = Global.currency.candy;
            // Clears the flag and sets the old version by hand, so the call below runs as a first
            // check after an update.
            Global.is_Checked_Update = false;
            Global.version = Stored;
            ui.gameplay.update.Check__Update();
            Assert.Equal(Gift ? candy + 20 : candy, Global.currency.candy);
            Assert.Equal(Gift, main.state == _State._update.updated);
            // With or without a gift, the running version is stored and the check marked as done.
            Assert.Equal(Global._version.binary, SettingsStore.GetString("Version"));
            Assert.True(Global.is_Checked_Update);
        }

        [Theory]
        [InlineData(true, false)]
        [InlineData(false, true)]
        public void Ticking_and_pressing_no_stops_the_offer_and_the_back_key_never_does(bool No, bool Still_Offered)
        {
            Play();
            var update = ui.gameplay.update;
            update.Update_Confirm();
            Assert.Equal(_State._update.new_Version, main.state);
            // The tick alone settles nothing: only No turns the offer off and stores 0, while Back
            // leaves it on despite the tick.
            update.Input__Update_Confirm__Check_Box();
            if (No) update.Input__Update_Confirm__No();
            else update.Input__Update_Confirm__Back();
            Assert.Equal(Still_Offered, Global.setting.update.show_Message);
            Assert.Equal(Still_Offered ? 1 : 0, SettingsStore.GetInt("Setting_Show_Message", 1));
            Assert.Equal(_State.gameplay.active, main.state);
        }
    }
}
