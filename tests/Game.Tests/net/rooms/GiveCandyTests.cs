/*
 * Drives the candy gift through the game's own screens and checks both ends of it. On the giving
 * side, Open_Pad walks from the player list to the pad, Keys types on it, and the tests follow the
 * amount through OK, the confirmation and the message step. On the receiving side, the last test
 * hands a sender and a text straight to Receive and compares the candy before and after. Both
 * sides read the shared Global.currency.candy, so a test sets it through Candy before the step it
 * measures.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.UI;

namespace Zuno.Tests.Net
{
    /// <summary>The candy pad, its confirmation, and a received gift, which must come from the very player it names.</summary>
    public class GiveCandyTests : UiFixture
    {
        Network__Multiplayer Multi => mag.multi;
        Network__Multiplayer__Give_Candy Pad => mag.multi.give_Candy;
        static _State.Network.Multiplayer.Common._Menu S => _State.network.multiplayer.common.menu;

        /// <summary>
        /// Change takes a difference, not a total: with 20 candies held, Candy(50) passes 30.
        /// </summary>
        void Candy(int N) => ui.currency.Change(N - Global.currency.candy, false);

        /// <summary>
        /// The pad is reached through the guest's profile, so the order matters: list, first row,
        /// profile, pad. Back on the pad returns to that profile.
        /// </summary>
        void Open_Pad(int Candy_)
        {
            Play();
            Room.In(mag, "1", "1", "2");
            Candy(Candy_);
            Multi.Player_List();
            Multi.passage.Input_Player_List(0);
            Multi.guest_Profile.Input__Give_Candy();
        }

        /// <summary>Digits are typed, B is the back key, C is CLEAR.</summary>
        void Keys(string Keys_)
        {
            foreach (char k in Keys_)
            {
                // Any character but B and C is taken as a digit, '7' - '0' giving 7, so a stray
                // letter in a test row would send a number that is no key.
                if (k == 'B') Pad.Input_Back();
                else if (k == 'C') Pad.Input_Clear();
                else Pad.Input_Number(k - '0');
            }
        }

        [Theory]
        [InlineData("0", 0)]
        [InlineData("00", 0)]
        [InlineData("100", 100)]
        [InlineData("1234B", 123)]
        [InlineData("5B", 0)]
        [InlineData("B", 0)]
        [InlineData("12C3", 3)]
        [InlineData("9999999", 999999)]
        [InlineData("1234567", 123456)]
        public void The_pad_types_at_most_six_digits_and_back_and_clear_take_them_away(string Keys_, int Value)
        {
            Open_Pad(50);
            Assert.Equal(S.give_Candy.set_Value, mag.main.state);
            Keys(Keys_);
            Assert.Equal(Value, Pad.value);
            Assert.Equal("-" + Value.Value_Separate(), Pad.cls.keyboard_Value_Label.text);
            // Six digits make the pad full, so 123456 greys the digit keys while 12345 would not.
            // Key 8 stands for them because no row types it, which keeps its pressed face out of
            // the check.
            bool full = Value.ToString(System.Globalization.CultureInfo.InvariantCulture).Length >= 6;
            Assert.Equal(full ? "UI_Menu_Give_Candy_Button_Up_Off" : "UI_Menu_Give_Candy_Button_Up_On", Pad.cls.key_Sprites[Pad.button.id.numbers[8]].spriteName);
        }

        /// <summary>
        /// With 50 candies, 51 leaves -1 in red, 50 leaves 0 and may be given, and typing nothing
        /// leaves 50 with OK unlit, as zero is no gift.
        /// </summary>
        [Theory]
        [InlineData("51", "-1", true, false)]
        [InlineData("50", "0", false, true)]
        [InlineData("", "50", false, false)]
        public void Remain_turns_red_below_zero_and_OK_is_lit_only_for_an_amount_the_player_has(string Keys_, string Remain, bool Red, bool Ok)
        {
            Open_Pad(50);
            Keys(Keys_);
            var c = Pad.cls;
            Assert.Equal(Remain, c.remain_Value_Label.text);
            Assert.Equal(Red ? _Palette.red : _Palette._brown.b._3, c.remain_Value_Label.color);
            Assert.Equal(Ok, Pad.Term_Key_Lit(Pad.button.id.ok));
            // OK is pressed even when unlit, to show that the key itself refuses and not just its
            // picture.
            Pad.Input_Ok();
            Assert.Equal(Ok ? S.give_Candy.confirm : S.give_Candy.set_Value, mag.main.state);
        }

        [Fact]
        public void A_pressed_key_shows_its_pressed_face_for_a_tenth_of_a_second()
        {
            Open_Pad(50);
            Pad.Input_Number(4);
            int id = Pad.button.id.numbers[4];
            Assert.True(Pad.buttons[id].active);
            Assert.Equal("UI_Menu_Give_Candy_Button_Down", Pad.cls.key_Sprites[id].spriteName);
            Seconds(0.2f);
            Assert.False(Pad.buttons[id].active);
            Assert.Equal("UI_Menu_Give_Candy_Button_Up_On", Pad.cls.key_Sprites[id].spriteName);
        }

        [Fact]
        public void Back_from_the_confirmation_keeps_the_amount_a_fresh_opening_starts_at_zero_and_Yes_takes_nothing_without_a_gift_message()
        {
            Open_Pad(50);
            Keys("12");
            Pad.Input_Ok();
            var confirm = Multi.give_Candy_Confirm;
            Assert.Equal("12", confirm.cls.candy_Label.text);
            confirm.Back();
            Assert.Equal((S.give_Candy.set_Value, 12), (mag.main.state, Pad.value));
            Pad.Back();
            Assert.Equal(S.guest_Profile, mag.main.state);
            Multi.guest_Profile.Input__Give_Candy();
            Assert.Equal(0, Pad.value);

            Keys("7");
            Pad.Input_Ok();
            confirm.Confirm();
            Assert.Equal(S.give_Candy.message_Confirm, mag.main.state);
            confirm.Confirm__Input__Yes();
            Assert.Equal((50, _State.gameplay.active), (Global.currency.candy, mag.main.state));
        }

        /// <summary>
        /// The sender's name is cut from the front and the rest must be an amount from 1 to 999999.
        /// "Ann150" is thus 150 from Ann but 50 from Ann1.
        /// </summary>
        [Theory]
        [InlineData("Ann", "Ann150", 150)]
        [InlineData("Ann1", "Ann150", 50)]
        [InlineData("Ann1", "Ann1150", 150)]
        [InlineData("Ann", "Ann1150", 1150)]
        [InlineData("Ann1", "Ann5", 0)]
        [InlineData("Bob", "Bob5", 0)]
        [InlineData("Ann", "Ann", 0)]
        [InlineData("Ann", "Ann0", 0)]
        [InlineData("Ann", "Ann-5", 0)]
        [InlineData("Ann", "Ann1000000", 0)]
        [InlineData("Ann", "Ann99999999999", 0)]
        [InlineData("Ann", "Ann 5", 0)]
        public void A_gift_counts_once_only_from_its_sender_and_only_for_an_amount_the_pad_can_type(string Sender, string Text, int Gained)
        {
            Play();
            Room.In(mag, "1", "9", "Ann", "Ann1");
            // Starting at 20 rather than 0 lets a wrongly accepted "Ann-5" show up as 15.
            Candy(20);
            Multi.give_Candy_Confirm.Receive(Sender, Text);
            Assert.Equal(20 + Gained, Global.currency.candy);
        }
    }
}
