/*
 * Checks the menu frame that the single pages share: its static paging sums, its sets of rows and
 * how Enable and Close switch the display. Layout methods place rows for the reading direction in
 * force, so a test changes the language first, then calls the layout, then reads positions. The
 * state set through ui.message.Disable tells the menu which page is open, and Close uses it to
 * decide whether dressing changes are applied and saved. An extension at the end gathers row
 * heights for comparison.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.Tests.Net;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The menu frame and its control rows: paging arithmetic, the mirrored layouts, badges, hit tests, opening and closing.</summary>
    public class MenuTests : UiFixture
    {
        [Theory]
        [InlineData(0, 6, 1)]
        [InlineData(1, 6, 1)]
        [InlineData(6, 6, 1)]
        [InlineData(7, 6, 2)]
        [InlineData(12, 6, 2)]
        [InlineData(13, 6, 3)]
        [InlineData(13, 0, 1)]
        public void Items_fill_pages_of_as_many_slots(int Items, int Slots, int Pages)
        {
            // The count is rounded up and is at least 1. With 6 slots, 6 items need one page, 7
            // need two and 13 need three, while zero items or zero slots still give one page.
            Assert.Equal(Pages, UI__Menu.Page_Max_Set(Items, Slots));
            // The second form takes its slot count from the array's length, so an array of nulls
            // is enough.
            Assert.Equal(Pages, UI__Menu.Page_Max_Set(Items, new SceneObject[Slots]));
        }

        [Theory]
        [InlineData(1, 8, 2, 2)]
        [InlineData(3, 8, 2, 18)]
        [InlineData(2, 6, 5, 11)]
        public void A_slot_shows_the_item_of_its_page(int Page, int Slots, int Offset, int Item)
        {
            // Pages count from 1 and slots from 0, so the item is (Page - 1) * Slots + Offset.
            // Page 3 with 8 slots and offset 2 gives 2 * 8 + 2 = 18.
            Assert.Equal(Item, UI__Menu.Slot_To_Id(Page, Slots, Offset));
        }

        [Fact]
        public void A_slider_puts_its_knob_and_lines_at_the_value_from_the_reading_side()
        {
            Play();
            var menu = ui.menu;
            var r = menu.slider_Rows;
            // The value runs from 0 to 10 and the knob from -46 to 46, with 5 in the middle. The
            // left line is scaled to value / 10 and the right line to the rest. Right to left
            // turns the knob's sign round but leaves both scales alone.
            foreach (var (value, rtl, knob, left, right) in new[] { (0, false, -46f, 0f, 1f), (5, false, 0f, 0.5f, 0.5f), (10, false, 46f, 1f, 0f),
                (0, true, 46f, 0f, 1f), (5, true, 0f, 0.5f, 0.5f), (10, true, -46f, 1f, 0f) })
            {
                Language(rtl ? _Language.type.arabic.id : _Language.type.english.id);
                // The layout has to run again after the language changes, because it sets the side
                // and pivot that the refresh then builds on.
                menu.Slider_Layout();
                menu.Slider_Refresh(1, value);
                string at = "value " + value + (rtl ? " right to left" : "");
                Assert.True(System.Math.Abs(knob - r.knob_Objs[1].transform.localPosition.x) < 0.001f, at);
                Assert.True(System.Math.Abs(left - r.line_Left_Objs[1].transform.localScale.x) < 0.001f, at);
                Assert.True(System.Math.Abs(right - r.line_Right_Objs[1].transform.localScale.x) < 0.001f, at);
                // The line for the filled part is fixed at the reading side with its pivot there,
                // so scaling makes it grow from that edge towards the knob.
                Assert.Equal(rtl ? 46f : -46f, r.line_Left_Objs[1].transform.localPosition.x);
                Assert.Equal(rtl ? Pivot.Right : Pivot.Left, r.line_Left_Sprites[1].pivot);
            }
        }

        [Fact]
        public void A_count_badge_is_hidden_below_one_and_shows_at_most_nine()
        {
            Play();
            var menu = ui.menu;
            // The counts run on the same rows one after another, so 1 after -3 also shows that a
            // hidden badge comes back. 12 is cut to "9".
            foreach (var (count, text) in new[] { (0, ""), (-3, ""), (1, "1"), (9, "9"), (12, "9") })
            {
                menu.Button_1__Prompt(2, count);
                menu.Button_3__Prompt(1, count);
                bool shown = text.Length > 0;
                Assert.True(shown == menu.button_1_Rows.prompt_Objs[2].activeSelf, "count " + count);
                Assert.True(shown == menu.button_3_Rows.prompt_Objs[1].activeSelf, "count " + count);
                if (shown) Assert.Equal(text, menu.button_3_Rows.prompt_Labels[1].text);
            }
            // The last count left the badge visible, so it is this call that hides it.
            menu.Button_3__Prompt__Disable();
            Assert.False(menu.button_3_Rows.prompt_Objs[1].activeSelf);
        }

        [Fact]
        public void The_same_item_index_hits_the_same_row_on_every_page()
        {
            Play();
            var menu = ui.menu;
            var rows = menu.button_1_Rows.objs;
            int n = rows.Length;
            // The row depends on the item index modulo the number of rows, whatever page is
            // passed. With six rows, item 7 hits row 1 on pages 1, 2 and 3 alike.
            for (int page = 1; page <= 3; page++)
                for (int item = 0; item < 3 * n; item++)
                    for (int row = 0; row < n; row++)
                        Assert.Equal(row == item % n, menu.Term__Button_1__Hit_Object(rows[row], page, item));
            // A row from the first set must not count as a hit in the third set, even with a
            // matching index.
            Assert.False(menu.Term__Button_3__Hit_Object(rows[0], 1, 0));
            // The array matters only for its length: 7 modulo 3 is 1.
            Assert.Equal(1, UI__Menu.Button__To__Button_Id(new object[3], 7));
        }

        [Fact]
        public void The_big_buttons_page_arrows_and_close_button_mirror_for_the_reading_direction()
        {
            Play();
            var menu = ui.menu;
            var r = menu.button_1_Rows;
            // The direction goes to right to left and back again. The third pass would fail if a
            // layout flipped the present positions instead of setting them from the direction.
            foreach (bool rtl in new[] { false, true, false })
            {
                Language(rtl ? _Language.type.hebrew.id : _Language.type.english.id);
                // The sign that multiplies each mirrored x: the first column stands at -35 in
                // English and at 35 in Hebrew.
                float d = rtl ? -1 : 1;
                menu.Button_1_Layout();
                Assert.Equal(-35 * d, r.column_Objs[0].transform.localPosition.x);
                Assert.Equal(-22 * d, r.icon_Objs[3].transform.localPosition.x);
                Assert.Equal(9f * d, r.text_Roots[3].transform.localPosition.x);
                Assert.Equal(d, r.bg_Objs[3].transform.localScale.x);
                Assert.Equal(28 * d, r.prompt_Objs[3].transform.localPosition.x);
                Assert.Equal(-79 * d, r.page_Roots[MyBehaviour.page_Prev].transform.localPosition.x);
                Assert.Equal(d, r.page_Objs[MyBehaviour.page_Prev].transform.localScale.x);
                // The next arrow is the same picture as the previous one turned round, so its
                // scale has the opposite sign in both directions.
                Assert.Equal(-d, r.page_Objs[MyBehaviour.page_Next].transform.localScale.x);
                Assert.Equal(Pivot.Center, r.text_Labelss[3][MyBehaviour.dynamic].pivot);
                menu.Button_Close(menu._close.back);
                Assert.Equal("UI_Menu_Back", menu.close__Sprite.spriteName);
                Assert.Equal(91.5f * d, menu.close__Root.transform.localPosition.x);
                // The touch area and the background are shifted with the button, otherwise taps
                // would land beside the picture in one of the directions.
                Assert.Equal(5 * d, menu.close__Collider.center.x);
                Assert.Equal(-6.5f * d, menu.close_Bg__Obj.transform.localPosition.x);
            }
        }

        [Fact]
        public void The_grid_rows_stand_two_by_two_or_one_row_of_two()
        {
            Play();
            var menu = ui.menu;
            var rows = menu.button_2_Rows.objs;
            menu.Button_2_Layout_Button_4();
            // Rows 0 and 1 form the upper line at 15 and rows 2 and 3 the lower one at -15.
            Assert.Equal(new float[] { 15, 15, -15, -15 }, new[] { rows[0], rows[1], rows[2], rows[3] }.Select_Y());
            Assert.True(rows[3].activeSelf);
            menu.Button_2_Layout_Button_2();
            // The layout for two moves the rows as well as hiding the last two, so the remaining
            // pair stands at 5 instead of 15.
            Assert.Equal(5f, rows[1].transform.localPosition.y);
            Assert.False(rows[2].activeSelf || rows[3].activeSelf);
            menu.Button_3_Layout_Button_2();
            Assert.False(menu.button_3_Rows.objs[2].activeSelf);
            Assert.Equal(-13f, menu.button_3_Rows.objs[1].transform.localPosition.y);
        }

        [Fact]
        public void Every_text_row_has_both_fonts_including_the_text_buttons()
        {
            Play();
            var menu = ui.menu;
            foreach (var r in new[] { menu.button_1_Rows, menu.button_2_Rows, menu.button_3_Rows, menu.button_4_Rows, menu.toggle_1_Rows,
                menu.toggle_2_Rows, menu.choice_Rows, menu.slider_Rows })
            {
                Assert.Equal(r.objs.Length, r.text_Labelss.Length);
                foreach (var pair in r.text_Labelss)
                {
                    Assert.Equal(FontKind.Bitmap, pair[MyBehaviour.bitmap].font);
                    Assert.Equal(FontKind.Dynamic, pair[MyBehaviour.dynamic].font);
                }
                Assert.Null(r.text_Bitmap_Labels);
            }
            menu.Button_4_Text(2, "HELLO");
            Assert.Equal("HELLO", menu.button_4_Rows.text_Labelss[2][MyBehaviour.dynamic].text);
            // Setting a text also has to leave its row visible, with no separate call to enable
            // it.
            Assert.True(menu.button_4_Rows.objs[2].activeSelf);
        }

        [Fact]
        public void A_tile_page_shows_the_candy_bar_and_the_top_slot_and_the_about_page_hides_the_bar()
        {
            Play();
            var menu = ui.menu;
            ui.message.Disable(_State.menu.tile, true);
            // A title, a page number and a bottom button are put up first, so Enable has something
            // left from an earlier page to clear away.
            menu.Title("OLD", -1);
            menu.Page_Set(2);
            menu.Bottom(0, "OK");
            menu.Enable(menu._id.tile);
            Assert.True(menu.root.activeSelf && menu.objs[menu._id.tile].activeSelf);
            Assert.False(menu.objs[menu._id.about].activeSelf);
            Assert.True(ui.currency.button_Obj.activeSelf);
            Assert.True(menu.top_Slot.activeSelf);
            Assert.False(menu.title_Root.activeSelf || menu.menu_Page_Root.activeSelf || menu.button_Bottom.activeSelf);
            Assert.True(ui.color_Root.activeSelf);
            Assert.Equal(0, ui.color_Sprite.depth);
            ui.message.Disable(_State.menu.about, true);
            menu.Enable(menu._id.about);
            // A frame is run before the candy bar is checked, which gives the display a chance to
            // follow the new state.
            Host.Frames(1);
            Assert.False(ui.currency.button_Obj.activeSelf);
            SceneObject made = null;
            var t = new Template("Page", () => new SceneObject("Page"));
            // The call returns true when it makes the object and fills the reference. With the
            // reference already filled it returns false and keeps the same object, so a caller can
            // do its first-time setup on true alone.
            Assert.True(menu.Term__Instantiate(ref made, t, "About Page"));
            var first = made;
            Assert.False(menu.Term__Instantiate(ref made, t, "About Page"));
            Assert.Same(first, made);
            Assert.Same(menu.root, made.Parent);
        }

        [Fact]
        public void Closing_the_dressing_menu_applies_changed_slots_but_keeps_the_held_item_while_an_object_is_carried()
        {
            Play();
            Room.Host(mag);
            var player = mag.player;
            // The observer records the calls made on the player's figure, and Repaints counts the
            // idle refresh among them.
            var watch = player.observer = new Player__Observer();
            var dressing = ui.menu.dressing;
            int handheld = _Dressing._type.handheld;
            // The menu's own list starts equal to what the player wears, so the three slots
            // changed below are the only differences Close can find.
            for (int i = 0; i < 13; i++) dressing.dressing_Id[i] = player.dressing_Id[i];
            dressing.dressing_Id[0] = player.dressing_Id[0] + 3;
            dressing.dressing_Id[7] = player.dressing_Id[7] + 1;
            dressing.dressing_Id[handheld] = player.dressing_Id[handheld] + 2;
            int held_Before = player.dressing_Id[handheld];
            player.handheld_Tile_Id = 77;
            // A kind_Id of 1 stands for an object being carried, and -1 further down for none. 77
            // is a marker that shows whether the held tile was touched.
            player.objects.kind_Id = 1;
            // The room's record is cleared after the setup, so the calls listed later come from
            // closing the menu.
            Room.Clear(mag);
            // The dressing file is taken away before each close, so only a save brings it back.
            string file = mag.data.File__Path__Dressing(mag.data._key.id.auto_Save);
            int Repaints() => watch.calls.FindAll(c => c.name == "Idle__Animation__Refresh").Count;
            bool Saved()
            {
                // True needs the file to exist and to hold exactly what the player wears now. The
                // file is then deleted, so each call answers just for the time since the previous
                // one and must be made once per close.
                bool saved = System.IO.File.Exists(file) && System.IO.File.ReadAllText(file) == _Dressing.Id_To_String(player.dressing_Id);
                System.IO.File.Delete(file);
                return saved;
            }
            // The answer is ignored here; the call serves to remove a file left from before the
            // first close.
            Saved();
            ui.message.Disable(_State.menu.dressing, true);
            ui.menu.Enable(ui.menu._id.dressing);
            ui.menu.Close(true);
            Assert.Equal(dressing.dressing_Id[0], player.dressing_Id[0]);
            Assert.Equal(dressing.dressing_Id[7], player.dressing_Id[7]);
            Assert.Equal(held_Before, player.dressing_Id[handheld]);
            Assert.Equal(77, player.handheld_Tile_Id);
            // One message is sent per changed slot, in slot order, and none for the unchanged
            // slots or the held item that was kept back.
            Assert.Equal(new[] { "Dressing_Change_Self 0 " + dressing.dressing_Id[0], "Dressing_Change_Self 7 " + dressing.dressing_Id[7] },
                Room.Calls(mag).FindAll(c => c.name == "Dressing_Change_Self").ConvertAll(c => c.name + " " + c.a + " " + c.b).ToArray());
            Assert.True(Saved());
            // The figure is repainted once, ending with the idle restart.
            Assert.Equal(1, Repaints());
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.False(ui.menu.root.activeSelf || ui.color_Root.activeSelf);
            Assert.True(ui.gameplay.is_Enable);

            // With nothing carried, the held item still waiting in the menu's list is applied by
            // the next close, and the held tile is emptied along with it.
            player.objects.kind_Id = -1;
            ui.message.Disable(_State.menu.dressing, true);
            ui.menu.Close(false);
            Assert.Equal(dressing.dressing_Id[handheld], player.dressing_Id[handheld]);
            Assert.Equal(_Tile.id.empty, player.handheld_Tile_Id);
            Assert.True(Saved());
            // The count runs on from the start of the test, so 2 means one more repaint for the
            // second close, and the same 2 below means none for the third.
            Assert.Equal(2, Repaints());

            // From the main page's state, Close must ignore the dressing list. Slot 0 is raised by
            // one so that applying it by mistake would make the two values equal and fail the last
            // check.
            ui.message.Disable(_State.menu.main, true);
            dressing.dressing_Id[0]++;
            ui.menu.Close(false);
            Assert.False(Saved());
            Assert.Equal(2, Repaints());
            Assert.NotEqual(dressing.dressing_Id[0], player.dressing_Id[0]);
        }
    }

    static class Rows_Y
    {
        /// <summary>
        /// Reads the local heights in the order of the array, so a whole layout can be compared in
        /// one assertion. An empty array gives an empty result.
        /// </summary>
        public static float[] Select_Y(this SceneObject[] Objs)
        {
            var y = new float[Objs.Length];
            for (int i = 0; i < y.Length; i++) y[i] = Objs[i].transform.localPosition.y;
            return y;
        }
    }
}
