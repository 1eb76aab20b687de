/*
 * Drives the candy bar through simulated time and checks the saved count, the label, the thrown
 * candies and the sounds. Each test calls Play first, then acts through Change, Refresh, Enable or
 * the shop page, and moves time on with Host.Frames or Seconds; the waits add up, so altering one
 * shifts the checks after it. Layout tests use World, Box and Count_Ink to bring sprites and the
 * count's letters into one space where they can be compared.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The candy count's one way to change, saved before it is shown, and the bar's burst, count, pulses and slides.</summary>
    public class CurrencyTests : UiFixture
    {
        UI__Currency c => ui.currency;

        int Shown_Candies()
        {
            // The pool also holds idle candies, so one counts as shown only when both its flag and
            // its object are on.
            int n = 0;
            foreach (var k in c.candys) if (k.active && k.obj.activeSelf) n++;
            return n;
        }

        [Fact]
        public void Nothing_changes_nothing()
        {
            Play();
            // Writes are counted, not values compared, so saving the same number again would fail
            // as well.
            int writes = SettingsStore.WriteCount;
            c.Change(0, true);
            Host.Frames(2);
            Assert.Equal(writes, SettingsStore.WriteCount);
            Assert.False(c.button_Obj.activeSelf);
        }

        [Fact]
        public void A_gain_throws_more_candies_further_the_more_it_is()
        {
            Play();
            int total = 0;
            // The gains add up to 3, 1203 and 6203. The saved value is read before any frame runs,
            // so Change itself must have saved it.
            foreach (var (gain, candies, offset) in new[] { (3, 20, 0.4f), (1200, 60, 0.6f), (5000, 100, 0.8f) })
            {
                c.Change(gain, true);
                total += gain;
                Assert.Equal(total, SettingsStore.GetInt("Candy"));
                Host.Frames(1);
                Assert.Equal(candies, c.recovery.number);
                Assert.Equal(offset, c.recovery.position.offset, 4);
                // Only a frame separates the gains, so the earlier burst has not run out: the
                // count of 60 after 20 shows that a new burst replaces the old one instead of
                // adding to it.
                Assert.Equal(candies, Shown_Candies());
                // The pool never falls under 50 here: bursts of 20, 60 and 100 leave it at 50, 60
                // and 100.
                Assert.Equal(System.Math.Max(50, candies), c.candys.Count);
            }
        }

        [Fact]
        public void A_gain_counts_up_after_its_burst_with_pulses_and_a_loss_counts_down_at_once()
        {
            Play();
            var sound = mag.sound;
            c.Change(200, true);
            // These two waits bracket the start of the count: still waiting at 1.55 seconds,
            // running by 1.65 with the candies gone.
            Seconds(1.55f);
            Assert.Equal("0", c.value_Label.text);
            Assert.False(c.operate.active);
            Seconds(0.1f);
            Assert.True(c.operate.active);
            Assert.Equal(0, Shown_Candies());
            // Taken once the count is running, so a pulse sounded before this point is left out of
            // the 7 to 10 expected below.
            int before = sound.played.Times(_Sound._id.se.increase);
            Seconds(0.5f);
            int mid = int.Parse(c.value_Label.text, System.Globalization.CultureInfo.InvariantCulture);
            // Half a second into a count of about one second from 0 to 200 should stand near 100;
            // the range leaves room for easing and frame steps.
            Assert.InRange(mid, 60, 140);
            Seconds(0.6f);
            Assert.Equal("200", c.value_Label.text);
            Assert.InRange(sound.played.Times(_Sound._id.se.increase) - before, 7, 10);
            // Brings the time since the gain to about 6.05 seconds, by which the bar must have
            // closed by itself.
            Seconds(3.3f);
            Assert.False(c.button_Obj.activeSelf);

            // Taken with the bar closed, so that the loss can be shown to add no pulse at all.
            int pulses = sound.played.Times(_Sound._id.se.increase);
            c.Change(-200, true);
            // One frame is enough for a loss, since it has no burst to wait for.
            Host.Frames(1);
            Assert.True(c.operate.active);
            Assert.False(c.recovery.active);
            Seconds(1.05f);
            Assert.Equal("0", c.value_Label.text);
            Assert.Equal(pulses, sound.played.Times(_Sound._id.se.increase));
            Assert.Equal(0, Global.currency.candy);
        }

        [Fact]
        public void The_largest_burst_grows_the_pool_once_and_later_bursts_reuse_it()
        {
            Play();
            c.Change(5000, true);
            Host.Frames(1);
            // Index 99 is the last of a burst of 100, so it exists only once the pool has grown
            // past its first 50.
            var first = c.candys[99].obj;
            Seconds(3f);
            c.Change(4000, true);
            Host.Frames(1);
            Assert.Equal(100, c.candys.Count);
            // The same object in the same place shows that the pool was kept, where a count of 100
            // alone would also fit a pool built anew.
            Assert.Same(first, c.candys[99].obj);
        }

        [Fact]
        public void The_count_is_held_between_nothing_and_the_largest_int_with_one_log_line()
        {
            Play();
            // In plain int arithmetic the first sum would wrap round to a negative number; it must
            // stop at the largest int. The second, 30 - 100 = -70, must stop at 0.
            foreach (var (start, change, end) in new[] { (int.MaxValue - 5, 100, int.MaxValue), (30, -100, 0) })
            {
                Global.currency.candy = start;
                // Cleared in each round so that only this change's warning is counted.
                Log.Clear();
                c.Change(change, true);
                Assert.Equal(end, Global.currency.candy);
                Assert.Equal(end, SettingsStore.GetInt("Candy"));
                int lines = 0;
                foreach (var e in Log.Entries) if (e.Level == LogLevel.Warning && e.Text.StartsWith("Candy", System.StringComparison.Ordinal)) lines++;
                Assert.Equal(1, lines);
            }
        }

        [Fact]
        public void A_page_keeps_the_bar_shown_after_the_count()
        {
            Play();
            c.Enable();
            c.Change(10, true);
            // Six seconds run past the burst and the count. The bar then stays until Disable,
            // which must hide it at once, as no frame follows.
            Seconds(6f);
            Assert.True(c.button_Obj.activeSelf);
            Assert.Equal("10", c.value_Label.text);
            c.Disable();
            Assert.False(c.button_Obj.activeSelf);
        }

        [Fact]
        public void The_count_is_grouped_in_threes()
        {
            Play();
            foreach (var (candy, shown) in new[] { (999, "999"), (1000, "1,000"), (25000, "25,000"), (2500000, "2,500,000") })
            {
                // The number goes straight to Refresh, so no burst or count has to play out before
                // the label is read.
                c.Refresh(candy);
                Assert.Equal(shown, c.value_Label.text);
            }
        }

        /// <summary>
        /// Maps two opposite corners and sorts them, since a negative scale can swap left and
        /// right. Two corners are enough only while the transform does not rotate the box.
        /// </summary>
        static Rect World(Transform T, Rect Local)
        {
            var m = T.WorldMatrix;
            var a = m.Apply(new Vector2(Local.xMin, Local.yMin));
            var b = m.Apply(new Vector2(Local.xMax, Local.yMax));
            return new Rect(Mathf.Min(a.x, b.x), Mathf.Min(a.y, b.y), Mathf.Abs(b.x - a.x), Mathf.Abs(b.y - a.y));
        }

        static Rect Box(Sprite S) => World(S.transform, S.LocalRect);

        // The count's letters: the pixel font inks five of a letter's six columns, so the last one's sixth is blank.
        Rect Count_Ink()
        {
            var l = c.value_Label;
            var size = l.printedSize;
            var f = PivotMath.Fraction(l.pivot);
            // The local origin sits at the pivot: with a fraction of 0.5 and a width of 20 the ink
            // runs from -10 to 9, the blank last column left off.
            return World(l.transform, new Rect(-f.x * size.x, -f.y * size.y, size.x - 1f, size.y));
        }

        readonly System.Collections.Generic.List<Sprite> parts = new System.Collections.Generic.List<Sprite>();

        /// <summary>
        /// Gives null when no child carries the sprite name, in which case Box would throw in the
        /// calling test.
        /// </summary>
        Sprite Part(string Name)
        {
            parts.Clear();
            c.button_Obj.GetComponentsInChildren(parts, false);
            return parts.Find(s => s.spriteName == Name);
        }

        // Five figures ("2,000", a week of free candy) and more ran under the candy; the largest count lost its first ones.
        [Theory]
        [InlineData("english")]
        [InlineData("arabic")]
        public void Every_count_up_to_the_largest_stays_whole_on_the_bar_clear_of_the_candy_and_the_add_button(string Language_Name)
        {
            Play();
            Language(Language_Id(Language_Name));
            foreach (int candy in new[] { 0, 999, 2000, 9999, 10000, 999999, 1234567, int.MaxValue })
            {
                // Setting the count directly and opening the shop shows it without a burst, so one
                // frame is enough before measuring.
                Global.currency.candy = candy;
                ui.menu.main.Shop();
                Host.Frames(1);
                Assert.Equal(candy.Value_Separate(), c.value_Label.text);
                var ink = Count_Ink();
                var bar = Box(Part("UI_Currency_Bar"));
                string what = c.value_Label.text + " " + ink;
                // Sideways the ink must stay 2 units inside the bar; up and down it may touch the
                // edge.
                Assert.True(ink.xMin >= bar.xMin + 2f && ink.xMax <= bar.xMax - 2f && ink.yMin >= bar.yMin && ink.yMax <= bar.yMax, what + " on the bar " + bar);
                foreach (var part in new[] { Part("UI_Currency_Candy"), Part("UI_Currency_Add") })
                {
                    var b = Box(part);
                    // Being a unit clear on either side will do, so the same check serves
                    // languages that mirror the bar.
                    Assert.True(ink.xMin >= b.xMax + 1f || ink.xMax <= b.xMin - 1f, what + " a unit off " + part.spriteName + " " + b);
                }
                // Up to four figures the count keeps its size.
                if (candy < 10000) Assert.Equal(1f, c.value_Obj.transform.localScale.x);
            }
        }

        [Fact]
        public void In_a_right_to_left_language_the_bar_opens_from_the_other_side()
        {
            Play();
            Language(_Language.type.arabic.id);
            c.Change(1, true);
            // Read straight after Change with no frame run, so the mirrored places must be set as
            // the bar opens.
            Assert.Equal(-40f, c.button_Obj.transform.localPosition.x);
            Assert.Equal(20f, c.button_Candy_Root.transform.localPosition.x);
            Assert.Equal(_Screen._anchor.width_Half, c.anchor_Left_Objs[0].transform.localPosition.x);
            Assert.Equal(Pivot.Left, c.value_Label.pivot);
        }
    }
}
