/*
 * Drives the portrait editor over the game's dressing catalogue and checks its lists, pages,
 * cursor, groups, purchases and saving. A test boots, opens the editor with Open and picks a list
 * with Type_; E.Entries then holds the ids of that list, shown ten to a page. A list position q
 * therefore lies on page q / 10 + 1 in slot q % 10, which the tests use throughout. Worn ids stand
 * in _Portrait.id and the editor's choices in E.portrait_Id, and pressing OK is what stores and
 * sends a change.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Net;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// The portrait editor over the real dressing catalogue: types, paging and the cursor, groups, the candy purchase,
    /// and the portrait kept on the device and on the server only when it changed.
    /// </summary>
    public sealed class PortraitEditTests : ServerFlowFixture, IClassFixture<Server_Process>
    {
        public PortraitEditTests(Server_Process Server) : base(Server) { }

        static _State.Network.Account.My_Account.Edit_Portrait S => _State.network.account.my_Account.edit_Portrait;
        Network__Account__Portrait_Edit E => mag.account.portrait_Edit;
        Network__Account__Portrait__Edit__Prefab Page => E.cls;
        int State => mag.main.state;
        /// <summary>
        /// Copies the active flags of the slots at the moment of the call, so it has to be read
        /// again after each page move.
        /// </summary>
        bool[] Shown => Page.item__Slot__Roots.Select(r => r.activeSelf).ToArray();

        void Open()
        {
            E._Start(true);
            Assert.Equal(S.edit, State);
        }

        /// <summary>Chooses the type page and type button whose list is the one wanted.</summary>
        void Type_(int Page_, int Select)
        {
            // Input__Type__Page takes a step, so going from page 1 to page 0 passes -1. No call is
            // made when the page is already right, and the button is set last because its index
            // counts within the page.
            if (E.type.page != Page_) E.Input__Type__Page(Page_ - E.type.page);
            E.Input__Type__Set(Select);
        }

        [Fact]
        public void The_first_opening_shows_the_hat_and_the_colour_page_starts_on_the_head_colour()
        {
            Boot();
            Open();
            Assert.Equal((0, _Portrait._type.hat), (E.type.page, E.type.main));
            Assert.True(Page.type__Page__Roots[0].activeSelf);
            Assert.False(Page.type__Button__Page__Roots[0].activeSelf);
            // Moving to the second type page also selects a type on it, the head colour, so the
            // item list changes along with the page.
            E.Input__Type__Page(1);
            Assert.Equal((1, _Portrait._type._color.head), (E.type.page, E.type.main));
            Assert.False(Page.type__Page__Roots[0].activeSelf);
            Assert.True(Page.type__Button__Page__Roots[0].activeSelf);
            Assert.False(Page.type__Button__Page__Roots[1].activeSelf);
        }

        [Theory]
        [InlineData(0, 0)]
        [InlineData(0, 1)]
        [InlineData(0, 2)]
        [InlineData(1, 1)]
        [InlineData(1, 6)]
        public void Pages_hold_ten_and_open_on_the_worn_item_with_the_cursor_on_its_slot(int Page_, int Select)
        {
            Boot();
            Open();
            Type_(Page_, Select);
            var list = E.Entries;
            // Rounds up: 20 items give (20 - 1) / 10 + 1 = 2 pages, and 21 give 3.
            int pages = (list.Count - 1) / 10 + 1;
            Assert.Equal(pages, E.item.page.number);
            // Position 14 is used next, so a shorter list must stop the test here with a clear
            // message and not with an index error.
            Assert.True(list.Count > 14, "a list long enough for a second page");
            // Worn at list position 14: the page opens on page 2 with the cursor on slot 4, the last of the upper row.
            _Portrait.id[E.type.main] = list[14];
            // The worn id was changed behind the editor's back, so it has to be set up again to
            // find the page and slot of that item.
            E.Setup(true);
            Assert.Equal(2, E.item.page.select);
            Assert.Equal(4, E.Item__Cursor__Slot());
            // The cursor is placed by making it a child of the slot, so its parent tells where it
            // is.
            Assert.Same(Page.item__Slot__Roots[4], Page.item__Cursor__Root.Parent);
            // The last page shows what is left; the double buttons stop at both ends.
            E.Input__Item__Page__Double(1);
            // A double step moves five pages: from page 2 it would reach 7, or the last page when
            // there are fewer.
            Assert.Equal(System.Math.Min(7, pages), E.item.page.select);
            // As many double steps as there are pages are sure to reach the end, and the extra
            // ones show that the page does not run past it.
            for (int k = 0; k < pages; k++) E.Input__Item__Page__Double(1);
            Assert.Equal(pages, E.item.page.select);
            // With 37 items there are 4 pages, and the last shows 37 - 30 = 7 slots.
            Assert.Equal(list.Count - 10 * (pages - 1), Shown.Count(s => s));
            E.Input__Item__Page__Double(-1);
            Assert.Equal(System.Math.Max(1, pages - 5), E.item.page.select);
            for (int k = 0; k < pages; k++) E.Input__Item__Page__Double(-1);
            Assert.Equal(1, E.item.page.select);
            Assert.Equal(10, Shown.Count(s => s));
            // The worn item is at position 14, on page 2, so page 1 has no slot to mark and the
            // cursor is hidden.
            Assert.False(Page.item__Cursor__Root.activeSelf);
        }

        [Fact]
        public void A_group_opens_on_its_own_page_one_and_the_close_button_returns_to_the_page_it_came_from()
        {
            Boot();
            Open();
            // The first type with a group head in its list, and the head's place.
            int head = -1;
            // Each loop also tests head, so the search stops at the first group found with the
            // editor still on that type. The lines below depend on that type being the selected
            // one.
            for (int p = 0; p < 2 && head < 0; p++)
                for (int s = 0; s < Page.type__Slot__Roots[p].Length && head < 0; s++)
                {
                    Type_(p, s);
                    var list = E.Entries;
                    // Dressing types and background colours keep their group flag in different
                    // tables, so the type decides which table the id is looked up in.
                    for (int q = 0; q < list.Count && head < 0; q++)
                        if (_Portrait.Term__Type_Dressing(E.type.main) ? _Dressing._commons[E.type.dressing][list[q]].expand.enable : _Portrait._color_Backgrounds[list[q]].expand.enable) head = q;
                }
            Assert.True(head >= 0, "the catalogue has a group");
            int page = head / 10 + 1, id = E.Entries[head];
            // Setting the page number alone does not redraw the slots; Item__Refresh has to follow
            // before the slots are read or tapped. A head at position 23 is on page 3, slot 3.
            E.item.page.select = page;
            E.Item__Refresh();
            Assert.True(Page.item__Slot__Expand__Roots[head % 10].activeSelf);
            E.Input__Item__Set(head % 10);
            Assert.True(E.item.expand.enable);
            // Inside a group the page count starts again at 1, and type.id.start holds the id of
            // the head that was opened.
            Assert.Equal((1, id), (E.item.page.select, E.type.id.start));
            Assert.Equal(mag.ui.menu._close.sprite_Name.back, mag.ui.menu.close__Sprite.spriteName);
            Assert.DoesNotContain(Page.item__Slot__Expand__Roots, r => r.activeSelf);
            // The close button has two meanings. In a group's view it returns to the main list and
            // the editor stays open, which is why its sprite was the back sprite.
            E.Input__Close();
            Assert.False(E.item.expand.enable);
            Assert.Equal(S.edit, State);
            Assert.Equal(page, E.item.page.select);
            Assert.Equal(mag.ui.menu._close.sprite_Name.close, mag.ui.menu.close__Sprite.spriteName);
            // A type change in a group's view shows the new type's main view.
            E.Input__Item__Set(head % 10);
            E.Input__Type__Page(E.type.page == 0 ? 1 : -1);
            Assert.False(E.item.expand.enable);
        }

        [Fact]
        public void A_locked_item_is_refused_with_too_little_candy_and_bought_and_worn_with_enough()
        {
            Boot();
            Open();
            // The first dressing type with a locked single item in its main view.
            int q = -1;
            System.Collections.Generic.List<int> list = null;
            Network__Account__Portrait_Edit.Type_ t = E.type;
            // The limits of 3 and 6 leave out button 6 of the second page, the background colours,
            // whose ids do not belong to the _commons table read here.
            for (int p = 0; p < 2 && q < 0; p++)
                for (int s = 0; s < (p == 0 ? 3 : 6) && q < 0; s++)
                {
                    Type_(p, s);
                    list = E.Entries;
                    var c = _Dressing._commons[E.type.dressing];
                    // A price above 10 is asked for so that price - 10, set further down, is still
                    // a positive amount that is too small.
                    q = list.FindIndex(id => !c[id].unlock && !c[id].expand.enable && c[id].price > 10);
                }
            Assert.True(q >= 0, "a locked item");
            var commons = _Dressing._commons[E.type.dressing];
            int main = E.type.main;
            int face = list[q], price = commons[face].price;
            E.item.page.select = q / 10 + 1;
            E.Item__Refresh();
            Assert.True(Page.item__Slot__Currency__Objs[q % 10].activeSelf);
            Global.currency.candy = price - 10;
            E.Input__Item__Set(q % 10);
            Assert.Equal(S.buy, State);
            Assert.Equal((face, price), (E.item.buy_Id, E.item.buy_Price));
            E.Input__Buy();
            Assert.Equal(S.candy_Not_Enough, State);
            // Answering No returns to the purchase question with the same item, so the child can
            // still buy it once there is enough.
            E.Candy_Not_Enough__Confirm__No();
            Assert.Equal(S.buy, State);
            Assert.Equal(face, E.item.buy_Id);
            Global.currency.candy = price;
            E.Input__Buy();
            Assert.Equal(S.edit, State);
            // Exactly the price is enough, and all of it is spent. The item is then unlocked, worn
            // in the editor's copy and shown without its price.
            Assert.Equal(0, Global.currency.candy);
            Assert.Equal(face, E.portrait_Id[main]);
            Assert.True(commons[face].unlock);
            Assert.False(Page.item__Slot__Currency__Objs[q % 10].activeSelf);
            // Background colours are the portrait's own and always free.
            Type_(1, 6);
            // The ten slots are reused for each page, so every page is drawn in turn to check all
            // the background colours.
            for (int p = 1; p <= E.item.page.number; p++)
            {
                E.item.page.select = p;
                E.Item__Refresh();
                Assert.DoesNotContain(Page.item__Slot__Currency__Objs, o => o.activeSelf);
            }
        }

        [Fact]
        public void Leaving_keeps_only_a_changed_portrait_on_the_device_and_the_server()
        {
            Boot();
            string id = Account_Client.Id("face");
            Sign_Up(id, "abcdef");
            mag.network.sign_Up.Sign_Up__Success__Input__Ok();
            // The stored text from before the editor opens is the measure for both visits: equal
            // after the first, different after the second.
            string before = SettingsStore.GetString("Account_Portrait");
            Open();
            Assert.False(E.Portrait__Change__Check());
            // A change taken back before OK keeps nothing either.
            Type_(1, 6);
            int worn = E.portrait_Id[_Portrait._type._color.background];
            // Another colour that can be worn by itself: a group's head would open a list and not
            // be a choice.
            int other = E.Entries.First(v => v != worn && !_Portrait._color_Backgrounds[v].expand.enable);
            E.portrait_Id[_Portrait._type._color.background] = other;
            // Putting the worn id back must count as no change, so the check has to compare the
            // ids and not remember that something was touched.
            E.portrait_Id[_Portrait._type._color.background] = worn;
            E.Input__Button__Ok();
            Assert.Equal(_State.network.account.my_Account.detail, State);
            Assert.Equal(before, SettingsStore.GetString("Account_Portrait"));

            // OK closed the editor, so it is opened again for the change that is kept.
            Open();
            E.portrait_Id[_Portrait._type._color.background] = other;
            E.Input__Button__Ok();
            Assert.Equal(other, _Portrait.id[_Portrait._type._color.background]);
            string stored = SettingsStore.GetString("Account_Portrait");
            Assert.NotEqual(before, stored);
            // The account's copy and the stored setting must hold the same text, and the server's
            // record is then checked for it too.
            Assert.Equal(stored, Global.account.portrait);
            Until(() => mag.network._routine.background.IsDone, "the portrait is sent");
            Assert.Contains(stored, client.Login(id, "abcdef"), System.StringComparison.Ordinal);
        }
    }
}
