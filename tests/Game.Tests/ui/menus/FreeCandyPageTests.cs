using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Core;
using Zuno.Tests.Net;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The free-candy page: the amount a video credits, its button asking the host for the video once, the rest after
    /// a reward and its countdown, the barred button in a room's world, and the close or back look by return page.
    /// </summary>
    public class FreeCandyPageTests : UiFixture
    {
        UI__Menu__Get_Candy page => ui.menu.get_Candy;

        [Fact]
        public void The_page_offers_the_20_candies_a_video_credits_and_its_button_asks_for_the_video_once()
        {
            var host = new Recording_Host();
            ADShow.Host = host;
            Play();
            page._Start(page.states.shop);
            var labels = page.button_Text_Candy_Labels[0];
            Assert.Equal(("20\nCANDIES", "Free"), (labels[MyBehaviour.bitmap].text, page.button_Price_Labels[0].text));
            Assert.Equal(_State.menu.get_Candys, main.state);
            Assert.True(ui.menu.objs[ui.menu._id.get_Candys].activeSelf);
            Assert.Equal(page._text.title, ui.menu.title_Text_Labels[MyBehaviour.bitmap].text);
            host.calls.Clear();
            page.Input_Confirm();
            Assert.Equal(new[] { "ShowVideoAD_Candy" }, host.calls.ToArray());
            HostMessages.Send("ADShow", "CandyADCallBack");
            Host.Frames(1);
            Assert.Equal(20, Global.currency.candy);
            Assert.Equal((_State.menu.get_Candys, false, true), (main.state, page._free_Candy.active, page.free_Timer_Obj.activeSelf));
            Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1f), page.free_Image_Sprite.color);
            // Resting, the button asks for nothing.
            page.Input_Confirm();
            Assert.Single(host.calls);
            // The same video's reward comes once.
            HostMessages.Send("ADShow", "CandyADCallBack");
            Host.Frames(1);
            Assert.Equal(20, Global.currency.candy);
        }

        // Outside English the word for free is drawn in the smooth fonts (the pixel font drew "??" for 免費), and
        // from the right the jar moves over to where reading ends, clear of the button (it stood over it).
        [Theory]
        [InlineData("english", FontKind.Bitmap)]
        [InlineData("chinese_Traditional", FontKind.Dynamic)]
        [InlineData("arabic", FontKind.Dynamic)]
        [InlineData("hebrew", FontKind.Dynamic)]
        public void The_free_word_takes_the_language_s_font_and_the_jar_stands_clear_of_the_button(string Language_Name, FontKind Font)
        {
            Play();
            Language(Language_Id(Language_Name));
            page._Start(page.states.shop);
            Host.Frames(1);
            Assert.Equal(Font, page.button_Price_Labels[0].font);
            Rect World(Widget W)
            {
                var r = W.LocalRect;
                var m = W.transform.WorldMatrix;
                var a = m.Apply(new Vector2(r.xMin, r.yMin));
                var b = m.Apply(new Vector2(r.xMax, r.yMax));
                return new Rect(Mathf.Min(a.x, b.x), Mathf.Min(a.y, b.y), Mathf.Abs(b.x - a.x), Mathf.Abs(b.y - a.y));
            }
            Rect button = World(page.free_Bg_Sprite), jar = World(page.jar_Sprite);
            Assert.True(button.xMax <= jar.xMin || jar.xMax <= button.xMin, "button " + button + ", jar " + jar);
            // The button stands on the side reading starts.
            Assert.Equal(Global.layout.direction > 0, button.center.x < jar.center.x);
        }

        [Fact]
        public void The_rest_counts_down_while_the_page_is_shown_and_ends_at_zero()
        {
            ADShow.Host = new Recording_Host();
            Play();
            page._Start(page.states.gameplay);
            page.Finished();
            Assert.Equal("0:05", page.free_Timer_Label.text);
            Host.Frames(2);
            Assert.Equal("0:04", page.free_Timer_Label.text);
            // A dialog over the page holds the countdown.
            main.State__Set(_State.menu.free_Candys_Confirm);
            Seconds(3f);
            Assert.Equal("0:04", page.free_Timer_Label.text);
            page.Input_Confirm_Close();
            Seconds(5f);
            Assert.Equal((true, false, Color.white), (page._free_Candy.active, page.free_Timer_Obj.activeSelf, page.free_Image_Sprite.color));
            // A longer rest reads in minutes and seconds.
            page.Finished();
            page._free_Candy.timer = 75f;
            page.Free_Candy_Timer_Update();
            Assert.Equal("1:15", page.free_Timer_Label.text);
            // Opening the page again ends the rest.
            page._Start(page.states.gameplay);
            Assert.True(page._free_Candy.active);
        }

        [Fact]
        public void On_the_desktop_the_free_candy_comes_without_a_video_and_the_page_rests_as_after_one()
        {
            Play();
            page._Start(page.states.shop);
            page.Input_Confirm();
            Assert.Equal((_State.menu.get_Candys, false, 20), (main.state, page._free_Candy.active, Global.currency.candy));
            Assert.Equal("0:05", page.free_Timer_Label.text);
            page.Input_Confirm();
            Assert.Equal(20, Global.currency.candy);
        }

        [Fact]
        public void In_a_room_s_world_the_button_is_grey_without_a_countdown_and_a_tap_plays_nothing()
        {
            Play();
            Room.Client(mag);
            page._Start(page.states.shop);
            Assert.Equal((new Color(0.5f, 0.5f, 0.5f, 1f), false), (page.free_Bg_Sprite.color, page.free_Timer_Obj.activeSelf));
            int taps = mag.sound.Taps();
            page.Input_Confirm();
            Assert.Equal(taps, mag.sound.Taps());
        }

        [Theory]
        [InlineData("gameplay", "UI_Menu_Close")]
        [InlineData("shop", "UI_Menu_Back")]
        [InlineData("tile_Buy", "UI_Menu_Back")]
        public void From_play_the_page_closes_the_menu_from_anywhere_else_it_goes_back(string Return_State, string Close)
        {
            Play();
            page._Start((int)typeof(UI__Menu__Get_Candy.States).GetField(Return_State).GetValue(page.states));
            Assert.Equal(Close, ui.menu.close__Sprite.spriteName);
        }
    }
}
