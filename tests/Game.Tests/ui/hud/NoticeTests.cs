/*
 * Runs the notice line and the free-candy button inside the live game and checks what the player
 * would see. A test calls Play first, takes its panel from the inherited ui, raises an event by
 * calling the panel or delivering a room message, and moves game time on with Seconds or
 * Host.Frames before it looks. Guests stand in mag.guest.guests, and the notice methods take an
 * index into that list, while the candy message names its giver. Drawn, Head_Sprites and
 * Shown_Text reduce a panel to text or a list of sprites that can be compared.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;
using Zuno.Tests.Net;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The room notices and the free-candy popup in the running game.</summary>
    public class NoticeTests : UiFixture
    {
        // The notice as drawn: a guest's name stands in it as a person's text, in its own direction (see Written.Piece).
        static string Drawn(Engine.Label L) => string.Join("\n", System.Linq.Enumerable.Select(L.Lines, Rtl_Reading.Drawn));

        /// <summary>
        /// Mia's notice starts 3 seconds into Leo's. Four seconds later Leo's five would have run
        /// out at second 5, so a root still shown at second 7 proves that the second notice
        /// restarted the time. At 5.1 seconds after its own start it must be gone.
        /// </summary>
        [Fact]
        public void A_new_notice_replaces_the_old_and_lasts_five_seconds_from_its_own_start()
        {
            Play();
            var m = ui.gameplay.message;
            mag.guest.guests.Add(new Guest__Main { user_Name = "Mia" });
            m.Is_Arrive("Leo");
            Assert.Equal("Leo has arrived!", Drawn(m.text_Labels[1]));
            Seconds(3);
            m.Have_Left(0);
            Assert.Equal("Mia has left.", Drawn(m.text_Labels[1]));
            Seconds(4);
            Assert.True(Shown(m.root));
            Seconds(1.1f);
            Assert.False(Shown(m.root));
        }

        /// <summary>
        /// With one guest in the list only index 0 is valid, so 1 is just past the end and -1 just
        /// before the start. Both the leaving notice and the candy notice have to ignore such an
        /// index, leaving the root hidden and is_Active false.
        /// </summary>
        [Theory]
        [InlineData(1)]
        [InlineData(-1)]
        public void A_guest_index_outside_the_list_shows_nothing(int Index)
        {
            Play();
            var m = ui.gameplay.message;
            mag.guest.guests.Add(new Guest__Main { user_Name = "Mia" });
            m.Have_Left(Index);
            m.Candy_Receive(Index, 12500);
            Assert.False(Shown(m.root) || m.is_Active);
        }

        /// <summary>
        /// A gift uses the general object and text_Label, not the text object and text_Labels that
        /// arrivals and departures use, so one has to be shown and the other hidden. The expected
        /// amount goes through Value_Abb too: the test pins that the short form is used, not how it
        /// looks.
        /// </summary>
        [Fact]
        public void A_candy_gift_shows_the_short_amount_beside_the_givers_head()
        {
            Play();
            var m = ui.gameplay.message;
            mag.guest.guests.Add(new Guest__Main { user_Name = "Mia" });
            m.Candy_Receive(0, 12500);
            Assert.True(Shown(m.objs[m._id.general]) && !Shown(m.objs[m._id.text]));
            Assert.Equal("Candies received from Mia: " + 12500.Value_Abb(), Drawn(m.text_Label));
        }

        // Every picture the notice's head shows: its object shown, the sprite on and seen.
        static System.Collections.Generic.List<Sprite> Head_Sprites(UI__Gameplay__Message M)
        {
            // The search takes in hidden children as well, and the loop below then applies one
            // test of visibility: object active up to the root, sprite enabled, alpha above zero.
            var all = new System.Collections.Generic.List<Sprite>();
            M.image_Head_Obj.GetComponentsInChildren(all, true);
            var shown = new System.Collections.Generic.List<Sprite>();
            foreach (var s in all)
                if (s.gameObject.activeInHierarchy && s.enabled && s.alpha > 0f) shown.Add(s);
            return shown;
        }

        /// <summary>
        /// Each pass dresses a guest, delivers it as the host's message, lets it give candy, and
        /// then checks the head's sprites and the layout of the line. The sprite names of both
        /// passes are kept and compared at the end, which shows that the head follows the giver.
        /// </summary>
        [Fact]
        public void A_candy_gift_paints_the_givers_head_beside_the_line_in_the_givers_look()
        {
            Play();
            // This device joined a room; the host brings in two players dressed apart, who each give candy.
            Room.In(mag, "2", "1");
            var M = mag.multi.world.method;
            var t = _Dressing._type;
            var looks = new System.Collections.Generic.List<string>();
            var m = ui.gameplay.message;
            for (int n = 0; n < 2; n++)
            {
                var d = _Dressing.Default();
                // Adding 1 + n moves the two guests one and two places on from the default head
                // and hat, so they differ from each other. The remainder wraps past the end of the
                // table: with 10 heads and a default of 9, the guests get 0 and 1.
                d[t.head] = (d[t.head] + 1 + n) % _Dressing.heads.Length;
                d[t.hat] = (d[t.hat] + 1 + n) % _Dressing.hats.Length;
                // The guests are named "3" and "4", clear of the "2" and "1" that Room.In was
                // given.
                string name = (3 + n).ToString(System.Globalization.CultureInfo.InvariantCulture);
                Room.Deliver(mag, "1", M.server.client.guest.add, mag.multi.world.server_Invite.common.Guest__Add__Send("2", name, new Vector2(40, 1600),
                    MyBehaviour.right, mag.character.state._id.idle.standard, -1, -1, "", -1, _Dressing.Id_To_String(d)));
                Assert.True(mag.guest.Term_Have_Guest(name));
                // The message is the giver's name with the amount directly behind it, "3150" for
                // the first guest.
                mag.multi.give_Candy_Confirm.Receive(name, name + "150");
                Host.Frames(1);
                Assert.True(Shown(m.image_Head_Obj), "no head beside the line");
                var shown = Head_Sprites(m);
                Assert.NotEmpty(shown);
                // The first sprite under the general object serves as the plate, and each head
                // sprite needs a greater depth to be drawn over it.
                int plate = m.objs[m._id.general].GetComponentInChildren<Sprite>().depth;
                foreach (var s in shown)
                {
                    Assert.True(s.Exists, s.name + " shows " + s.atlas + "/" + s.spriteName + ", a picture its atlas lacks");
                    Assert.True(s.depth > plate, s.name + " is under the notice's plate");
                    Assert.Equal(_Sprite.layer.ui, s.gameObject.Layer);
                }
                // The names joined in the order found make one string a look, enough to tell two
                // outfits apart.
                looks.Add(string.Join(",", shown.ConvertAll(s => s.spriteName)));
                // Head and line centred together on a plate that holds them both (places within the notice).
                float gx = m.obj.transform.localPosition.x, head = gx + m.image_Head_Pivot.transform.localPosition.x;
                // The line's right end is its left start plus the printed width times the label's
                // scale: a printed width of 200 at scale 0.5 reaches 100 units. Adding gx brings
                // the head, line and plate into the same space.
                float line_End = gx + m.text_Obj.transform.localPosition.x + m.text_Obj.transform.localScale.x * m.text_Label.printedSize.x;
                float middle = gx + m.general_Bg.transform.localPosition.x, half = m.general_Bg.width / 2f, h = UI__Gameplay__Message.head_Half;
                // The head reaches h to the left of its pivot, so the group spans head - h to
                // line_End. With h = 20, a head at -100 and a line ending at 100, the middle is
                // (-120 + 100) / 2 = -10, which is -h / 2.
                Assert.Equal(-h / 2f, (head - h + line_End) / 2f, 2);
                Assert.True(middle - half <= head - h && middle + half >= line_End, "the plate does not hold the head and the line");
                Assert.True(m.general_Bg.width <= UI__Gameplay__Message.width_Max + UI__Gameplay__Message.margin, "the notice reaches the corner buttons");
            }
            Assert.NotEqual(looks[0], looks[1]);
        }

        /// <summary>
        /// Each wait is checked just before and just after its end: 2.9 and 3.1 seconds from
        /// Interval__Start, then 4.9 and 5.1 from Finished. Finished is called directly, so no
        /// video has to run.
        /// </summary>
        [Fact]
        public void The_free_candy_button_first_shows_three_seconds_after_its_wait_starts_and_five_after_a_video()
        {
            Play();
            var f = ui.gameplay.free_Candy;
            f.Interval__Start();
            Seconds(2.9f);
            Assert.False(Shown(f.button_Obj));
            Seconds(0.2f);
            Assert.True(Shown(f.button_Obj));
            f.Input_Confirm();
            Assert.Equal(_State.gameplay.free_Candys_Confirm, main.state);
            Assert.Contains("20", ui.message.title_Labels[0].text, System.StringComparison.Ordinal);
            f.Finished();
            Assert.Equal(_State.gameplay.active, main.state);
            Seconds(4.9f);
            Assert.False(Shown(f.button_Obj));
            Seconds(0.2f);
            Assert.True(Shown(f.button_Obj));
        }

        /// <summary>
        /// The arrays run in parallel: the index of the first active object picks the label, and
        /// null means that none is active.
        /// </summary>
        static string Shown_Text(SceneObject[] Objs, Label[] Labels)
        {
            for (int i = 0; i < Objs.Length; i++) if (Objs[i].activeInHierarchy) return Labels[i].text;
            return null;
        }

        // No video plays here: the offer says what its button does, and its button gives the candy at once.
        [Fact]
        public void The_free_candy_offer_says_what_its_button_does_and_the_button_gives_the_candy_at_once()
        {
            Play();
            var f = ui.gameplay.free_Candy;
            f.Interval__Start();
            Seconds(3.2f);
            Assert.True(Shown(f.button_Obj));
            Tile_Menu_Taps.Tap(Host, mag, f.button_Obj);
            Assert.Equal(_State.gameplay.free_Candys_Confirm, main.state);
            var m = ui.message;
            string content = Shown_Text(m.content_Objs, m.content_Labels), button = Shown_Text(m.button_Ok_Text_Objs, m.button_Ok_Text_Labels);
            Assert.DoesNotContain("VIDEO", content, System.StringComparison.Ordinal);
            Assert.DoesNotContain("WATCH", content + button, System.StringComparison.Ordinal);
            Assert.Contains(button, content, System.StringComparison.Ordinal);
            // Read just before the tap, so the difference is what the OK button alone adds.
            int candy = Global.currency.candy;
            Tile_Menu_Taps.Tap(Host, mag, m.button_Ok);
            Assert.Equal(candy + UI__Gameplay__Free_Candy.amount, Global.currency.candy);
            Assert.Equal(_State.gameplay.active, main.state);
        }

        /// <summary>
        /// The 3.5 seconds outlast the three-second first wait, so a button still hidden is held
        /// back by the room and not by the clock. The room is joined before the wait starts.
        /// </summary>
        [Fact]
        public void The_free_candy_button_never_shows_in_a_world_room()
        {
            Play();
            Room.Client(mag);
            var f = ui.gameplay.free_Candy;
            f.Interval__Start();
            Seconds(3.5f);
            Assert.False(Shown(f.button_Obj));
        }
    }
}
