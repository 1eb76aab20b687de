using Xunit;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The candy unlock offer: the price on the buy button, the count line of group purchases and the item's hop and wiggle.</summary>
    public class UnlockTests : UiFixture
    {
        UI__Message m => ui.message;

        [Fact]
        public void The_price_group_moves_two_against_the_reading_direction_for_each_digit_past_the_first()
        {
            Play();
            foreach (var (price, rtl, x) in new[] { (5, false, 0f), (50, false, -2f), (500, false, -4f), (50, true, 2f) })
            {
                if (rtl) Language(_Language.type.hebrew.id);
                ui.menu.world.worlds.slot.add_Price = price;
                m.Buy(_State.menu._world.slot.buy);
                Assert.Equal(_State.menu._world.slot.buy, main.state);
                Assert.True(x == m.unlock_Price_Root.transform.localPosition.x, "price " + price + (rtl ? " right to left" : ""));
                Assert.Equal(price.ToString(System.Globalization.CultureInfo.InvariantCulture), m.unlock_Price_Label.text);
                Assert.Equal(rtl ? Engine.Pivot.Right : Engine.Pivot.Left, m.unlock_Price_Label.pivot);
                Assert.Equal(rtl ? 34f : -34f, m.unlock_Item_Root.transform.localPosition.x);
                Assert.False(m.unlock_Message_Root.activeSelf);
                Assert.True(m.objs[m.states.unlock].activeSelf && !m.objs[m.states.common].activeSelf);
            }
        }

        [Fact]
        public void A_group_of_all_dressing_items_counts_the_locked_items_of_every_type_and_a_single_item_has_no_count()
        {
            Play();
            var d = ui.menu.unlock.__dressing;
            foreach (int n in new[] { 4, 0, 7 })
            {
                var t = new UI__Menu__Unlock.__Dressing.Types();
                for (int i = 0; i < n; i++) t.ids.Add(i);
                d.types.Add(t);
            }
            m.Buy(_State.menu.unlock.dressing._all.confirm);
            Assert.True(m.unlock_Message_Root.activeSelf);
            Assert.Equal("BUY 11 ITEMS", m.unlock_Message_Labels[MyBehaviour.bitmap].text);
            Assert.Equal(_Palette._brown.b._4, m.unlock_Item_Slot_Bg_Sprite.color);
            m.Buy(_State.menu._dressing.buy);
            Assert.False(m.unlock_Message_Root.activeSelf);
            Assert.Equal(ui.item_Slot.bg_Color, m.unlock_Item_Slot_Bg_Sprite.color);
        }

        static float Y(UI__Message M) => M.unlock_Item_Slot.transform.localPosition.y;
        static float Angle(UI__Message M) => M.unlock_Item_Slot.transform.localRotationZ;

        [Fact]
        public void The_item_hops_on_opening_hops_twice_after_three_seconds_wiggles_at_nine_and_a_half_and_repeats()
        {
            Play();
            m.Buy(_State.menu._world.slot.buy);
            Host.Frames(6);
            Assert.True(Y(m) > 2f, "first hop");
            Seconds(3.0f);
            Assert.Equal(0f, Y(m));
            Seconds(0.2f);
            Assert.True(Y(m) > 2f, "the double hop starts at 3.2 s");
            Seconds(0.2f);
            Assert.True(Y(m) > 2f, "its second hop");
            Seconds(5.85f);
            Assert.Equal(0f, Angle(m));
            Seconds(0.1f);
            Assert.True(System.Math.Abs(Angle(m)) > 2f, "the wiggle at 9.4 s");
            Seconds(3.3f);
            Assert.Equal(0f, Y(m));
            Seconds(0.15f);
            Assert.True(Y(m) > 2f, "round again from 12.8 s");
        }

        [Fact]
        public void The_portrait_offer_stands_still_and_reopening_starts_the_hop_over()
        {
            Play();
            m.Buy(_State.network.account.my_Account.edit_Portrait.buy);
            Host.Frames(6);
            Assert.Equal(0f, Y(m));
            m.Buy(_State.menu._tile.buy);
            Seconds(1f);
            m.Buy(_State.menu._tile.buy);
            Assert.Equal(0, ui.message.unlock.animation.step);
            Host.Frames(6);
            Assert.True(Y(m) > 2f);
        }
    }
}
