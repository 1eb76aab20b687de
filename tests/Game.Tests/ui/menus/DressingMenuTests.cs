/*
 * Drives the running game through taps and compares the dressing menu's state, its visible slots
 * and the player's worn ids. A test first calls Start, then Open; Type picks a listed type,
 * Page_To turns its pages and Wear_At taps an entry, paying when asked. Choices land in the menu's
 * own dressing_Id array, and the player's array is compared with it after the close. Expected
 * values are read from the static _Dressing tables, so positions and prices are searched for
 * rather than written down. Two tests go further and inspect what is drawn: the hair sprites of
 * hats, and the inked pixels of outfits measured against their slot's frame.
 */
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The dressing menu played with taps in the running game: its type pages, paging, groups and the worn cursor,
    /// buying, the preview, and the close that hands the edits to the player.
    /// </summary>
    public class DressingMenuTests : UiFixture
    {
        UI__Menu__Dressing menu => ui.menu.dressing;
        UI__Gameplay__Toolbar bar => ui.gameplay.toolbar;
        UI__Menu__Dressing._Type._Page pages => menu._type._page;

        void Tap(SceneObject O) => Tile_Menu_Taps.Tap(Host, mag, O);

        /// <summary>
        /// Has to run before any other helper, since the taps need a game in play; the extra second
        /// of game time passes before the first tap.
        /// </summary>
        void Start()
        {
            Play();
            Seconds(1);
        }

        /// <summary>
        /// Change takes a difference, so the present balance is subtracted to land on exactly N:
        /// with 30 held, Candies(100) passes 70.
        /// </summary>
        void Candies(int N) => ui.currency.Change(N - Global.currency.candy, false);

        void Open()
        {
            Tap(bar.button_Dressing_Obj);
            Assert.Equal(_State.menu.dressing, main.state);
        }

        // The type page and button of a type, turned to and tapped as a player does.
        void Type(int Page, int Select)
        {
            // The held-item page has no page buttons, so it is reached only by closing the menu
            // and opening it again through the toolbar's held-item button.
            if (Page == pages.handheld)
            {
                if (menu._type.page != pages.handheld) { Tap(ui.menu.close__Root); Tap(bar.button__Handheld__Root); }
            }
            else
            {
                // Leaving the held-item page also takes a close and a reopening. Open shows
                // whichever page was shown last, so the page button below may still be needed.
                if (menu._type.page == pages.handheld) { Tap(ui.menu.close__Root); Open(); }
                // Root 1 turns forward and root 0 back. One tap is enough because only the shape
                // and colour pages are joined by these buttons.
                if (menu._type.page != Page) Tap(menu.type__Button__Page__Roots[Page > menu._type.page ? 1 : 0]);
            }
            Assert.Equal(Page, menu._type.page);
            // Each page keeps its own selection, so the tap is left out when the wanted type is
            // already chosen there.
            if (menu._type.selects[Page] != Select) Tap(menu.type_Slot_Objs[Page][Select]);
            Assert.Equal(Select, menu._type.selects[Page]);
        }

        /// <summary>
        /// Pages count from 1. The guard ends the loop after 100 taps if the menu stops turning,
        /// and the assertion then reports the page it stuck on.
        /// </summary>
        void Page_To(int Page)
        {
            for (int guard = 0; menu.item.page.select != Page && guard < 100; guard++)
                Tap(menu.item__Button__Page__Roots[Page > menu.item.page.select ? 1 : 0]);
            Assert.Equal(Page, menu.item.page.select);
        }

        // Taps list position Q of the listed type, buying it with plenty of candy when it is locked.
        void Wear_At(int Q)
        {
            // List positions count from 0 and a page holds ten: position 23 is on page 3, slot 3.
            // Inside an opened group the same sum works on the member's offset from the group's
            // head.
            Page_To(Q / 10 + 1);
            Tap(menu.item_Slot_Roots[Q % 10]);
            // Without the buy question the tap has already done its work, so no candy is added and
            // the balance stays as it was.
            if (main.state != _State.menu._dressing.buy) return;
            Candies(100000);
            Tap(ui.message.unlock_Button_Buy_Obj);
        }

        /// <summary>
        /// Counts by each slot root's own active flag, which is what tells a filled slot from an
        /// unused one on a short page.
        /// </summary>
        int Shown_Slots()
        {
            int n = 0;
            foreach (var r in menu.item_Slot_Roots) if (r.activeSelf) n++;
            return n;
        }

        /// <summary>
        /// The cursor is hung under the slot it marks, so its parent gives the slot's index. A
        /// hidden cursor, or one under some other parent, gives -1.
        /// </summary>
        int Cursor_Slot() => Shown(menu.item_Cursor_Obj) ? System.Array.IndexOf(menu.item_Slot_Roots, menu.item_Cursor_Obj.Parent) : -1;

        [Fact]
        public void The_first_opening_shows_the_hat_and_the_shape_page_turns_to_the_colours_and_back_while_held_items_have_no_page_buttons()
        {
            Start();
            Open();
            var id = menu._type._id;
            Assert.Equal((pages.shape, id.shape.hat, _Dressing._type.hat), (menu._type.page, menu._type.selects[pages.shape], menu._type.main));
            // Being the same parent object proves the type cursor sits on the hat's button, beyond
            // the selection number merely saying so.
            Assert.Same(menu.type_Slot_Objs[pages.shape][id.shape.hat], menu.type_Cursor.Parent);
            Assert.False(Shown(menu.type__Button__Page__Roots[0]));
            Assert.True(Shown(menu.type__Button__Page__Roots[1]));
            Assert.Equal(new[] { 7, 5, 7 }, System.Array.ConvertAll(menu.type_Slot_Objs, r => r.Length));
            int worn = mag.player.dressing_Id[_Dressing._type.hat];
            // Compares the arrays by content: on opening, the menu starts from exactly what the
            // player wears.
            Assert.Equal(menu.dressing_Id, mag.player.dressing_Id);

            Tap(menu.type__Button__Page__Roots[1]);
            Assert.Equal((pages._color, _Dressing._type._color.head), (menu._type.page, menu._type.main));
            Assert.True(Shown(menu.type_Page_Objs[pages._color]));
            Assert.False(Shown(menu.type_Page_Objs[pages.shape]));
            Assert.False(Shown(menu.type__Button__Page__Roots[1]));
            Tap(menu.type__Button__Page__Roots[0]);
            Assert.Equal(pages.shape, menu._type.page);
            // Leaves the colour page showing, so that the reopening below can tell a remembered
            // page from the default shape page.
            Tap(menu.type__Button__Page__Roots[1]);

            // The dressing button reopens the page shown last; the held-item button opens on the worn item's type.
            Tap(ui.menu.close__Root);
            Assert.Equal(_State.gameplay.active, main.state);
            Open();
            Assert.Equal(pages._color, menu._type.page);
            Tap(ui.menu.close__Root);
            Tap(bar.button__Handheld__Root);
            Assert.Equal(pages.handheld, menu._type.page);
            Assert.False(Shown(menu.type__Button__Page__Roots[0]) || Shown(menu.type__Button__Page__Roots[1]));
            // The selected type is checked through its id range: the worn held item must lie
            // between the type's start and end, both included.
            int held = mag.player.dressing_Id[_Dressing._type.handheld];
            var held_Type = _Dressing.slot_Types[_Dressing._type.handheld][menu._type.selects[pages.handheld]];
            Assert.InRange(held, held_Type.start, held_Type.end);
            Assert.Equal(worn, mag.player.dressing_Id[_Dressing._type.hat]);
        }

        // Ten entries fill one page; the eleventh starts a second page with one slot.
        [Theory]
        [InlineData(10, 1, 10)]
        [InlineData(11, 2, 1)]
        public void A_listed_type_pages_by_ten(int Entries, int Pages, int On_Last)
        {
            Start();
            var list = _Dressing.slot_Types[_Dressing._type.hat][0].id;
            // The larger case keeps eleven entries, and RemoveRange would throw on a negative
            // count if the list were shorter.
            Assert.True(list.Count >= 11);
            // The list belongs to the static tables that other tests read too, so its entries are
            // copied here and put back into the same list object even when an assertion fails.
            var kept = new List<int>(list);
            list.RemoveRange(Entries, list.Count - Entries);
            try
            {
                // The menu is opened only after the list is cut, so its page count is worked out
                // from the shortened list.
                Open();
                Assert.Equal(Pages, menu.item.page.number);
                Page_To(Pages);
                Assert.Equal(On_Last, Shown_Slots());
                Assert.False(Shown(menu.item__Button__Page__Roots[1]));
                Assert.Equal(Pages > 1, Shown(menu.item__Button__Page__Roots[0]));
            }
            finally { list.Clear(); list.AddRange(kept); }
        }

        [Fact]
        public void A_worn_group_member_marks_its_groups_slot_except_in_the_last_group_and_a_worn_id_off_the_list_marks_nothing()
        {
            Start();
            Open();
            // A listed type with a group before its last entry, and one whose last entry heads a group.
            int page = -1, select = -1, main_Slot = -1, q_Group = -1, q_Last = -1;
            // The search goes on until one type meets both needs, so q_Group and q_Last are
            // positions in the same list. A type with only the first need is kept for the moment,
            // which lets the assertions below say which need failed.
            var shape = menu._type._id.shape;
            foreach (int s in new[] { shape.face, shape.head, shape.hat, shape.body.common, shape.body.male, shape.body.female, shape.foot })
            {
                int d = menu.Type_Select_To_Dressing_Type(pages.shape, s);
                // Only the body types have separate lists behind one dressing type; the others use
                // list 0.
                int second = menu.Term_Dressing_Type_Body(s) ? menu.Type_Select_To_Body_Slot_Type(s) : 0;
                var list = _Dressing.slot_Types[d][second].id;
                var c = _Dressing._commons[d];
                int g = list.FindIndex(e => c[e].expand.enable);
                // The first group must not be the last entry, because the last one is expected to
                // behave differently and is tested separately.
                if (g < 0 || g == list.Count - 1) continue;
                (page, select, main_Slot, q_Group) = (pages.shape, s, d, g);
                if (c[list[list.Count - 1]].expand.enable) q_Last = list.Count - 1;
                if (q_Last >= 0) break;
            }
            Assert.True(q_Group >= 0, "no type with a group before its last entry");
            Assert.True(q_Last >= 0, "no type whose last entry heads a group");
            Type(page, select);
            var ids = _Dressing.slot_Types[main_Slot][menu._type.second].id;
            var commons = _Dressing._commons[main_Slot];
            int head = ids[q_Group];
            // The end id is inclusive, so an end above the head means at least two members, which
            // the tap on the second one requires.
            Assert.True(commons[head].expand.end > head, "a group of one");

            Page_To(q_Group / 10 + 1);
            Assert.True(Shown(menu.item__Slot__Expand__Roots[q_Group % 10]));
            // A group's slot shows the expand mark in place of a price, since tapping it opens the
            // group and buys nothing.
            Assert.False(Shown(menu.item_Slot_Currency_Objs[q_Group % 10]));
            Tap(menu.item_Slot_Roots[q_Group % 10]);
            Assert.True(menu.item.expand.enable);
            Assert.Equal(ui.menu._close.sprite_Name.back, ui.menu.close__Sprite.spriteName);
            // Both ends count: a head of 40 with an end of 43 shows 4 slots, while an end of 55
            // would give 16 members and fill the first page with 10.
            Assert.Equal(System.Math.Min(10, commons[head].expand.end - head + 1), Shown_Slots());
            for (int i = 0; i < 10 && head + i <= commons[head].expand.end; i++)
                Assert.Equal(!commons[head + i].unlock, Shown(menu.item_Slot_Currency_Objs[i]));
            // The second member, so the mark is not the head's own.
            Wear_At(1);
            Assert.Equal(head + 1, menu.dressing_Id[main_Slot]);
            Assert.Equal(1, Cursor_Slot());
            // Inside a group the close button acts as a step back: the menu stays open and returns
            // to the list page holding the group.
            Tap(ui.menu.close__Root);
            Assert.False(menu.item.expand.enable);
            Assert.Equal(q_Group / 10 + 1, menu.item.page.select);
            Assert.Equal(q_Group % 10, Cursor_Slot());

            if (q_Last >= 0)
            {
                int last = ids[q_Last];
                Page_To(q_Last / 10 + 1);
                Tap(menu.item_Slot_Roots[q_Last % 10]);
                Wear_At(1);
                Assert.Equal(last + 1, menu.dressing_Id[main_Slot]);
                Tap(ui.menu.close__Root);
                // The worn id is a member of this group, yet no slot is marked, unlike the earlier
                // group whose slot carried the cursor.
                Assert.Equal(-1, Cursor_Slot());
            }

            // A female body worn while the male list is shown.
            Type(pages.shape, shape.body.female);
            // All body lists write to the one body place in dressing_Id. The female body therefore
            // stays worn while the male list is shown, where no entry matches it.
            int female = _Dressing.slot_Types[_Dressing._type.body][menu._type.second].id.FindIndex(e => !_Dressing._commons[_Dressing._type.body][e].expand.enable);
            Wear_At(female);
            Type(pages.shape, shape.body.male);
            Assert.Equal(-1, Cursor_Slot());
        }

        [Fact]
        public void A_body_bought_with_exactly_its_price_is_worn_at_once_with_its_own_arm_swing_and_one_candy_less_asks_first()
        {
            Start();
            Open();
            var shape = menu._type._id.shape;
            int body = _Dressing._type.body;
            var ground = mag.character.state.standard.ground;
            int swing_Now = 0;
            // The swing type comes back through the ref argument and is worked out from a whole
            // set of ids, so it can be asked for a look nobody wears yet.
            ground.Idle__Animation__Type(menu.dressing_Id, ref swing_Now);
            // A locked body of another arm swing than the one worn.
            int sel = -1, q = -1, swing = 0;
            foreach (int s in new[] { shape.body.common, shape.body.male, shape.body.female })
            {
                var list = _Dressing.slot_Types[body][menu.Type_Select_To_Body_Slot_Type(s)].id;
                for (int i = 0; i < list.Count && q < 0; i++)
                {
                    var c = _Dressing._commons[body][list[i]];
                    // Group heads open a group instead of asking to buy, and the price must be
                    // above zero so that one candy less is still a valid balance.
                    if (c.unlock || c.expand.enable || c.price <= 0) continue;
                    // The trial body goes into a copy; writing to the menu's own array would dress
                    // the figure before anything is bought.
                    var ids = (int[])menu.dressing_Id.Clone();
                    ids[body] = list[i];
                    int t = 0;
                    ground.Idle__Animation__Type(ids, ref t);
                    if (t != swing_Now) (sel, q, swing) = (s, i, t);
                }
                if (q >= 0) break;
            }
            Assert.True(q >= 0, "no locked body with another arm swing");
            Type(pages.shape, sel);
            int id = _Dressing.slot_Types[body][menu._type.second].id[q];
            int price = _Dressing._commons[body][id].price;

            // One short of the price: the buy question still appears, and the refusal comes only
            // when the buy button is tapped.
            Candies(price - 1);
            Page_To(q / 10 + 1);
            Tap(menu.item_Slot_Roots[q % 10]);
            Assert.Equal((_State.menu._dressing.buy, id, price), (main.state, menu.item.buy_Id, menu.item.buy_Price));
            Tap(ui.message.unlock_Button_Buy_Obj);
            Assert.Equal(_State.menu._dressing.candy_Not_Enough, main.state);
            // Dismissing the refusal returns to the same buy question, so the second attempt needs
            // no new tap on the slot.
            Tap(ui.message.button_No);
            Assert.Equal(_State.menu._dressing.buy, main.state);

            Candies(price);
            Tap(ui.message.unlock_Button_Buy_Obj);
            Assert.Equal(_State.menu.dressing, main.state);
            // Starting from exactly the price, a remainder of zero shows that the full price was
            // taken, and taken once.
            Assert.Equal(0, Global.currency.candy);
            Assert.True(_Dressing._commons[body][id].unlock);
            Assert.Equal(id, menu.dressing_Id[body]);
            Assert.Equal(swing, menu._animation.type);
            Assert.False(Shown(menu.item_Slot_Currency_Objs[q % 10]));
            Assert.Equal(q % 10, Cursor_Slot());
            Assert.Contains(ui.eff.effects, e => e.active && e.effect_Id == ui.eff._id.unlock_Slot);
            // Worn in the menu only, until the menu closes.
            Assert.NotEqual(id, mag.player.dressing_Id[body]);
        }

        // A hair piece a player sees: shown, named and in its atlas.
        static bool Hair_Shown(Sprite[] Sprites)
        {
            // A hair piece may be drawn behind or in front of the head, so one visible sprite at
            // either depth is enough.
            foreach (int e in new[] { _Image._depth.back, _Image._depth.front })
            {
                var s = Sprites[e];
                if (s.gameObject.activeInHierarchy && !string.IsNullOrEmpty(s.spriteName) && s.Exists && s.color.a > 0f) return true;
            }
            return false;
        }

        /// <summary>
        /// The crown counts only when both its upper and lower front pieces show. This and the
        /// overload for the figure's head return the same pair, so slot and figure can be compared
        /// directly.
        /// </summary>
        static (bool crown, bool back) Hair_Shown(UI__Dressing_Slot__Hat H) =>
            (Hair_Shown(H.hair_Upper_Front_Sprites) && Hair_Shown(H.hair_Lower_Front_Sprites), Hair_Shown(H.hair_Back_Sprites));

        static (bool crown, bool back) Hair_Shown(Zuno.Character.Player__Image__Head H) =>
            (Hair_Shown(H.hair_Upper_Front_Sprites) && Hair_Shown(H.hair_Lower_Front_Sprites), Hair_Shown(H.hair_Back_Sprites));

        // Every hat's slot on the hat page shows the hair the hat leaves visible, as the figure wearing it does: the
        // caps and crowns over hair, the helmets and animal heads over none.
        [Fact]
        public void Every_hat_slot_shows_the_hair_its_hat_leaves_visible_as_the_figure_wearing_it_does()
        {
            Start();
            Open();
            int hat = _Dressing._type.hat;
            var list = _Dressing.slot_Types[hat][0].id;
            var commons = _Dressing._commons[hat];
            var wrong = new List<string>();
            int with_Hair = 0, without = 0;
            for (int page = 1; page <= menu.item.page.number; page++)
            {
                Page_To(page);
                // Lets one frame run after the page turn before the sprites are read.
                Host.Frames(1);
                for (int i = 0; i < 10; i++)
                {
                    // Turns page and slot back into a list position: page 3, slot 4 is entry 24.
                    // The last page may be short, hence the break once the list is used up.
                    int q = (page - 1) * 10 + i;
                    if (q >= list.Count) break;
                    // A group's slot draws the hat named by the group's icon id, so the hair has
                    // to be judged by that hat and not by the head entry.
                    int drawn = commons[list[q]].expand.enable ? commons[list[q]].expand.icon : list[q];
                    var K = _Dressing.hats[drawn];
                    var shown = Hair_Shown(menu.item_Slot_Clss[i].hat);
                    if (K.hair.common) with_Hair++; else without++;
                    if (shown != (K.hair.common, K.hair.back))
                        wrong.Add(commons[drawn].data_Name + ": the slot shows crown " + shown.crown + ", back " + shown.back
                            + "; the hat leaves crown " + K.hair.common + ", back " + K.hair.back);
                }
            }
            // Both kinds must have turned up, or the comparison would have tried only one of its
            // outcomes.
            Assert.True(with_Hair > 0 && without > 0, with_Hair + " hats over hair, " + without + " over none");
            Assert.True(wrong.Count == 0, wrong.Count + " hat slots:\n" + string.Join("\n", wrong));

            // Worn, a cap and a helmet: the preview figure and the hat's slot agree.
            foreach (bool hair in new[] { true, false })
            {
                // Group heads are skipped because tapping one opens the group instead of wearing
                // the hat.
                int q = list.FindIndex(e => !commons[e].expand.enable && _Dressing.hats[e].hair.common == hair);
                Wear_At(q);
                Host.Frames(1);
                Assert.Equal(list[q], menu.dressing_Id[hat]);
                Assert.Equal(Hair_Shown(menu.image.head), Hair_Shown(menu.item_Slot_Clss[q % 10].hat));
                Assert.Equal(hair, Hair_Shown(menu.image.head).crown);
            }
        }

        /// <summary>
        /// Decoded atlases are kept by name for the whole test run, so the many sprites sharing one
        /// are measured from a single decoding.
        /// </summary>
        static readonly Dictionary<string, (byte[] px, int w)> atlases = new Dictionary<string, (byte[], int)>();

        // Where a sprite's picture is inked, on the screen's units; null for a sprite that shows nothing.
        static Rect? Ink(Sprite S)
        {
            if (!S.gameObject.activeInHierarchy || string.IsNullOrEmpty(S.spriteName) || !S.Exists || S.color.a <= 0f) return null;
            // Order matters within this statement: Decode writes the width into a.w first, then
            // the tuple's second element reads it, and the finished pair is stored in both the
            // local and the cache.
            if (!atlases.TryGetValue(S.atlas, out var a))
                atlases[S.atlas] = a = (PngDecoder.Decode(Assets.ReadBytes("Atlas/" + S.atlas + ".png"), out a.w, out _), a.w);
            var q = S.AtlasRect;
            int c0 = int.MaxValue, c1 = -1, r0 = int.MaxValue, r1 = -1;
            // Finds the smallest box of inked pixels, a pixel counting when the last of its four
            // bytes is above 96. This leaves faint edges and the empty margin of the atlas
            // rectangle out of the measurement.
            for (int y = q.Y; y < q.Y + q.Height; y++)
                for (int x = q.X; x < q.X + q.Width; x++)
                    if (a.px[(y * a.w + x) * 4 + 3] > 96) { c0 = System.Math.Min(c0, x); c1 = System.Math.Max(c1, x); r0 = System.Math.Min(r0, y); r1 = System.Math.Max(r1, y); }
            // The right bound still at -1 means that no pixel passed the threshold.
            if (c1 < 0) return null;
            var r = S.LocalRect;
            float kx = r.width / q.Width, ky = r.height / q.Height;
            // The last column is widened by one to reach its far edge. With 10 pixels drawn 20
            // wide from 0, inked columns 2 to 5 give 4 to 12.
            float x0 = r.xMin + (c0 - q.X) * kx, x1 = r.xMin + (c1 + 1 - q.X) * kx;
            // A horizontal flip mirrors the span within the sprite's rectangle: 4 to 12 in a width
            // of 20 becomes 8 to 16.
            if (S.flip == Flip.Horizontally || S.flip == Flip.Both) (x0, x1) = (r.xMin + r.xMax - x1, r.xMin + r.xMax - x0);
            var m = S.transform.WorldMatrix;
            // Atlas rows count downwards while local y grows upwards, so the last inked row gives
            // the lower edge.
            var p0 = m.Apply(new Vector2(x0, r.yMax - (r1 + 1 - q.Y) * ky));
            var p1 = m.Apply(new Vector2(x1, r.yMax - (r0 - q.Y) * ky));
            // Minimum and absolute difference keep the size positive when a transform mirrors the
            // corners.
            return new Rect(Mathf.Min(p0.x, p1.x), Mathf.Min(p0.y, p1.y), Mathf.Abs(p1.x - p0.x), Mathf.Abs(p1.y - p0.y));
        }

        // Every outfit of the three body pages stands inside its slot's frame, top to bottom, as the other icons do.
        [Fact]
        public void Every_outfits_figure_stands_inside_its_slot()
        {
            Start();
            Open();
            var shape = menu._type._id.shape;
            var wrong = new List<string>();
            var sprites = new List<Sprite>();
            foreach (int sel in new[] { shape.body.common, shape.body.male, shape.body.female })
            {
                Type(pages.shape, sel);
                for (int page = 1; page <= menu.item.page.number; page++)
                {
                    Page_To(page);
                    Host.Frames(1);
                    for (int i = 0; i < menu.item_Slot_Roots.Length; i++)
                    {
                        if (!menu.item_Slot_Roots[i].activeSelf) continue;
                        var f = menu.item_Slot_Border_Sprites[i];
                        var m = f.transform.WorldMatrix;
                        var r = f.LocalRect;
                        // The frame's edges go through its world matrix so that they share one
                        // space with the ink boxes.
                        float top = m.Apply(new Vector2(0f, r.yMax)).y, bottom = m.Apply(new Vector2(0f, r.yMin)).y;
                        sprites.Clear();
                        menu.item_Slot_Clss[i].roots[_Dressing._type.body].GetComponentsInChildren(sprites);
                        // The start values are turned inside out so that the first inked sprite
                        // sets both. A slot without ink keeps them and adds no entry to the list.
                        float high = float.MinValue, low = float.MaxValue;
                        foreach (var sp in sprites)
                            if (Ink(sp) is Rect k) { high = Mathf.Max(high, k.yMax); low = Mathf.Min(low, k.yMin); }
                        // The small margin absorbs rounding from the matrix and scale arithmetic.
                        if (high > top + 0.01f || low < bottom - 0.01f)
                            wrong.Add("page " + sel + "/" + page + " slot " + i + ": the figure from " + low + " to " + high + ", the frame from " + bottom + " to " + top);
                    }
                }
            }
            Assert.True(wrong.Count == 0, wrong.Count + " outfits stand out of their slots:\n" + string.Join("\n", wrong));
        }

        // Taps entry Id of the listed type where the menu lists it (opening its group first), buying it when locked.
        void Wear_Entry(int Id)
        {
            // List positions mean nothing while a group is open, so it is left first. The check
            // matters: with no group open the same button would close the whole menu.
            if (menu.item.expand.enable) Tap(ui.menu.close__Root);
            var list = _Dressing.slot_Types[menu._type.main][menu._type.second].id;
            var commons = _Dressing._commons[menu._type.main];
            // Matches the entry itself or the group whose range covers it. Id has to be listed one
            // way or the other, since a result of -1 would throw at the next index.
            int q = list.FindIndex(e => e == Id || (commons[e].expand.enable && e <= Id && Id <= commons[e].expand.end));
            if (!commons[list[q]].expand.enable) { Wear_At(q); return; }
            Page_To(q / 10 + 1);
            Tap(menu.item_Slot_Roots[q % 10]);
            Assert.True(menu.item.expand.enable);
            // Members follow their head by consecutive ids, so the difference is the position in
            // the group: id 45 under head 42 is position 3.
            Wear_At(Id - list[q]);
        }

        // A hood (an animal's head, the ninja's) is one of the hats: bought, it is worn in the hat's place like any
        // other hat, and the hat it replaced stays the child's, worn again with a tap and no price.
        [Fact]
        public void A_hood_bought_over_a_hat_takes_the_hats_place_and_the_hat_is_worn_again_for_free()
        {
            Start();
            Open();
            int hat = _Dressing._type.hat;
            var commons = _Dressing._commons[hat];
            var ids = _Dressing._id.hat;
            int cap = ids.cowboy.brown_B, hood = ids.animal.head.penguin.black;
            // Both must start locked, so that each is bought here and the later free wearing
            // follows from the purchase.
            Assert.False(commons[cap].unlock || commons[hood].unlock);
            Wear_Entry(cap);
            Assert.Equal(cap, menu.dressing_Id[hat]);
            Wear_Entry(hood);
            Assert.Equal((hood, true), (menu.dressing_Id[hat], commons[cap].unlock));
            // Read after the hood is paid for. Wear_At adds candy only when asked to buy, so an
            // unchanged balance also shows that no buy question came up.
            int candy = Global.currency.candy;
            Wear_Entry(cap);
            Assert.Equal((_State.menu.dressing, cap, candy), (main.state, menu.dressing_Id[hat], Global.currency.candy));
        }

        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void Closing_hands_the_new_look_to_the_player_except_a_new_held_item_while_an_object_is_carried(bool Carrying)
        {
            Start();
            var player = mag.player;
            int hat = _Dressing._type.hat, handheld = _Dressing._type.handheld;
            int hat_Before = player.dressing_Id[hat], held_Before = player.dressing_Id[handheld];
            Open();
            var hats = _Dressing.slot_Types[hat][0].id;
            // The pick must differ from the worn hat, or the handover at the close could not be
            // told from no change at all.
            int q = hats.FindIndex(e => e != hat_Before && !_Dressing._commons[hat][e].expand.enable);
            Wear_At(q);
            Type(pages.handheld, menu._type._id.handheld.hand);
            var held = _Dressing.slot_Types[handheld][menu._type.second].id;
            int h = held.FindIndex(e => e != held_Before && !_Dressing._commons[handheld][e].expand.enable);
            Wear_At(h);
            Assert.Equal(held[h], menu.dressing_Id[handheld]);
            if (Carrying)
            {
                int kind = 1;
                // Tiles are 16 units wide and the added 8 puts the object in the middle of the
                // player's own tile: tile 3 gives 56.
                var at = player.phy.position.tile;
                mag.objects.Add(kind, new Vector2(at.x * 16 + 8, at.y * 16 + 8), 1, false, false);
                // The carrying starts with the menu open and the new item already chosen, so the
                // close is what has to decide about the held item.
                Assert.True(player.Objects_Bind(kind, 0, 0));
            }
            Tap(ui.menu.close__Root);
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.Equal(hats[q], player.dressing_Id[hat]);
            // While carrying, only the held item falls back to the earlier id; the hat chosen in
            // the same visit is still handed over.
            Assert.Equal(Carrying ? held_Before : held[h], player.dressing_Id[handheld]);
            string file = mag.data.File__Path__Dressing(mag.data._key.id.auto_Save);
            // The saved text is compared with the player's ids and not the menu's, so in the
            // carrying case it must contain the held item that was kept.
            Assert.Equal(_Dressing.Id_To_String(player.dressing_Id), System.IO.File.ReadAllText(file));
            // The figure in play wears it too.
            Host.Frames(2);
            // Checked again after two frames, so an update that put the old hat back would be
            // noticed.
            Assert.Equal(hats[q], player.dressing_Id[hat]);
        }
    }
}
