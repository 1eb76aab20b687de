/*
 * Plays the tile menu through taps on its objects, using the Tile_Menu_Taps helpers to open it for
 * a toolbar slot, choose a slot type, turn to a page and pick a tile. The assertions then follow
 * main.state, the menu's selection, the toolbar slot and the saved toolbar file. Start has to come
 * first, since the buttons take no taps during the intro. Tiles, slot types and candy are shared
 * state, so tests look up a suitable tile and set the candy they need. The rectangle helpers near
 * the end measure where labels and sprites stand.
 */
using System.IO;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Core;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The tile menu played with taps in the running game: opening from the toolbar, paging, groups, placing a tile
    /// into the toolbar and its file, buying with candy, and a text tile's character from the keyboard.
    /// </summary>
    public class TileMenuTests : UiFixture
    {
        UI__Menu__Tile menu => ui.menu.tile;
        UI__Gameplay__Toolbar bar => ui.gameplay.toolbar;
        /// <summary>
        /// Reads the file anew on each use and gives an empty text while it does not exist, so
        /// before and after can be compared even if nothing has been saved yet.
        /// </summary>
        string Toolbar_File
        {
            get
            {
                string f = Path.Combine(Live_World, "Common___Block_Slot.txt");
                return File.Exists(f) ? File.ReadAllText(f) : "";
            }
        }
        static int grass => _Tile.id.nature.element.land.plane.grass.light;
        static int stone => _Tile.id.nature.element.land.plane.stone;

        void Tap(SceneObject O) => Tile_Menu_Taps.Tap(Host, mag, O);

        // Past the intro, whose end lets the buttons take taps.
        void Start()
        {
            Play();
            Seconds(1);
        }

        /// <summary>
        /// Gives the first empty toolbar slot. When all are taken it empties the last one and
        /// redraws the bar, so a caller gets a usable slot either way.
        /// </summary>
        int Empty_Slot()
        {
            for (int i = 0; i < bar.slots.Length; i++) if (bar.slots[i].tile_id == _Tile.id.empty) return i;
            bar.slots[bar.slots.Length - 1].tile_id = _Tile.id.empty;
            bar.Refresh();
            return bar.slots.Length - 1;
        }

        int Shown_Items()
        {
            int n = 0;
            foreach (var o in menu.item_Slot_Objs) if (o.activeSelf) n++;
            return n;
        }

        /// <summary>
        /// Finds the first tile that is still locked, has a price, is not hidden, passes the
        /// caller's test and is listed in at least one slot type, as the tests have to reach it by
        /// tapping. It throws when there is none, so a change in the tile data fails loudly instead
        /// of testing tile 0.
        /// </summary>
        static int Locked(System.Func<_Tile.Tiles, bool> Which)
        {
            for (int i = 1; i < _Tile.tiles.Length; i++)
            {
                var t = _Tile.tiles[i];
                if (t == null || t.unlock || t.price <= 0 || t.slot.hide || !Which(t)) continue;
                for (int k = 0; k < _Tile.slot_Types.Length; k++) if (_Tile.Term_Slot_Type_Menu(i, k)) return i;
            }
            throw new System.InvalidOperationException("no locked tile listed in a menu");
        }

        /// <summary>
        /// Change takes a difference, so the target is turned into one: holding 30 and wanting 12
        /// passes -18.
        /// </summary>
        void Candies(int N) => ui.currency.Change(N - Global.currency.candy, false);

        [Fact]
        public void A_first_opening_shows_light_grass_the_pages_turn_to_their_ends_a_group_opens_and_closes_and_a_tile_goes_into_the_toolbar()
        {
            Start();
            int s = Empty_Slot();
            Tile_Menu_Taps.Open(Host, mag, s);
            Assert.Equal(_State.menu.tile, main.state);
            Assert.Equal(s, menu.tile_Menu_Slot_Select);
            int k = Tile_Menu_Taps.Type_Of(grass);
            // Slot types stand seven to a page: type 9 would be on page 9 / 7 + 1 = 2, at place 9
            // % 7 = 2.
            Assert.Equal((k, k / 7 + 1), (menu.type.select, menu.type.page));
            Assert.True(Shown(menu.type_Cursor_Obj));
            Assert.Same(menu.type_Slot_Objs[k % 7], menu.type_Cursor_Obj.Parent);
            int q = _Tile.slot_Types[k].slot.id.IndexOf(grass);
            // Tiles stand eighteen to a page, so list index 20 would be on page 20 / 18 + 1 = 2.
            Assert.Equal(q / 18 + 1, menu.item.page.select);

            // The slot type with the longest list, paged one and five at a time up to its ends.
            int longest = 0;
            for (int t = 0; t < _Tile.slot_Types.Length; t++)
                if (_Tile.slot_Types[t].slot.id.Count > _Tile.slot_Types[longest].slot.id.Count) longest = t;
            int first = _Tile.slot_Types[longest].slot.id[0];
            Tile_Menu_Taps.Choose_Type(Host, mag, longest);
            // Choosing a slot type goes to its first page and selects its first entry.
            Assert.Equal((longest, 1, first), (menu.type.select, menu.item.page.select, menu.item.select_Id));
            int pages = menu.item.page.number;
            // With fewer than three pages the single step to page 2 would already reach the end,
            // and the double step after it would prove nothing.
            Assert.True(pages >= 3, "the longest slot type has " + pages + " pages");
            // Adding 17 before dividing rounds up: 36 entries give 53 / 18 = 2 pages and 37 give
            // 54 / 18 = 3.
            Assert.Equal((_Tile.slot_Types[longest].slot.id.Count + 17) / 18, pages);
            Assert.False(Shown(menu.item__Button__Page__Roots[0]));
            Assert.False(Shown(ui.menu.item__Page__Button__Double__Roots[0]));
            // Emptied so that the list compared below holds only the sound of the next tap.
            mag.sound.played.Clear();
            Tap(menu.item__Button__Page__Roots[1]);
            Assert.Equal(2, menu.item.page.select);
            Assert.Equal(new[] { _Sound._id.se.tap }, mag.sound.played);
            // Turning the page moves the selection to the first tile of the new page, which is
            // list index 18 on page 2.
            Assert.Equal(_Tile.slot_Types[longest].slot.id[18], menu.item.select_Id);
            Tap(ui.menu.item__Page__Button__Double__Roots[1]);
            // The double button goes five pages on from page 2, to 7, or stops at the last page if
            // there are fewer.
            Assert.Equal(System.Math.Min(7, pages), menu.item.page.select);
            if (pages <= 7) Assert.False(Shown(menu.item__Button__Page__Roots[1]));
            Tap(ui.menu.item__Page__Button__Double__Roots[0]);
            // Five back from there, but not below 1: from page 7 it lands on 2, from page 3 on 1.
            Assert.Equal(System.Math.Max(1, System.Math.Min(7, pages) - 5), menu.item.page.select);
            Tile_Menu_Taps.Page_To(Host, mag, pages);
            // The last page holds what the full pages leave over: 40 entries on three pages leave
            // 40 - 36 = 4.
            Assert.Equal(_Tile.slot_Types[longest].slot.id.Count - 18 * (pages - 1), Shown_Items());
            Assert.False(Shown(menu.item__Button__Page__Roots[1]));
            Assert.False(Shown(ui.menu.item__Page__Button__Double__Roots[1]));

            // The slot-type row turns to its last page and back.
            int type_Pages = menu.type.page_Max;
            // Rounded up in the same way with seven to a page: 15 slot types give 21 / 7 = 3
            // pages.
            Assert.Equal((_Tile.slot_Types.Length + 6) / 7, type_Pages);
            while (menu.type.page < type_Pages) Tap(menu.type__Button__Page__Roots[1]);
            Assert.False(Shown(menu.type__Button__Page__Roots[1]));
            int on_Last = 0;
            foreach (var o in menu.type_Slot_Objs) if (o.activeSelf) on_Last++;
            Assert.Equal(_Tile.slot_Types.Length - 7 * (type_Pages - 1), on_Last);

            // A group: its head opens the group's tiles; the close button steps back to the page that holds the head.
            int head = -1, group_Type = -1, at = -1;
            // The search begins at index 18, past the first page. A head on page one could not
            // show whether closing the group returns to the head's page or merely to the start.
            for (int t = 0; t < _Tile.slot_Types.Length && head < 0; t++)
            {
                var list = _Tile.slot_Types[t].slot.id;
                for (int i = 18; i < list.Count && head < 0; i++)
                    if (_Tile.tiles[list[i]].expand.enable) { head = list[i]; group_Type = t; at = i; }
            }
            Assert.True(head > 0, "no group past the first page of a slot type");
            Tile_Menu_Taps.Choose_Type(Host, mag, group_Type);
            Tile_Menu_Taps.Page_To(Host, mag, at / 18 + 1);
            // A group's head carries the expand mark in place of a price.
            Assert.True(Shown(menu.item__Slot__Expand__Roots[at % 18]));
            Assert.False(Shown(menu.item_Slot_Currency_Objs[at % 18]));
            Tap(menu.item_Slot_Objs[at % 18]);
            var end = _Tile.tiles[head].expand.end;
            Assert.True(menu.item.expand.enable);
            // An open group replaces the slot type's list with the ids from head to end, both
            // included, and starts on its own page 1. Ids 40 to 45 would show 45 - 40 + 1 = 6
            // tiles.
            Assert.Equal((head, end, 1), (menu.type.id.start, menu.type.id.end, menu.item.page.select));
            Assert.Equal(System.Math.Min(18, end - head + 1), Shown_Items());
            // Inside a group the close button wears the back sprite, because a tap on it leaves
            // the group and keeps the menu open.
            Assert.Equal(ui.menu._close.sprite_Name.back, ui.menu.close__Sprite.spriteName);
            // No tile inside the group shows the mark, the head included, although the head did
            // show it in the outer list.
            foreach (var m in menu.item__Slot__Expand__Roots) Assert.False(Shown(m));
            Tap(ui.menu.close__Root);
            Assert.Equal(_State.menu.tile, main.state);
            Assert.False(menu.item.expand.enable);
            Assert.Equal(at / 18 + 1, menu.item.page.select);
            Assert.Equal(ui.menu._close.sprite_Name.close, ui.menu.close__Sprite.spriteName);

            // An owned tile goes into the slot the menu was opened for, selected and saved; the menu closes into play.
            Tile_Menu_Taps.Choose(Host, mag, stone);
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.Equal(stone, bar.slots[s].tile_id);
            Assert.Equal(s, bar.slot.id.select);
            Assert.Contains(_Tile.tiles[stone].data_Name, Toolbar_File, System.StringComparison.Ordinal);

            // The next opening comes back to the placed tile's slot type and page.
            Tile_Menu_Taps.Open(Host, mag, s);
            // The menu finds its place from the tile now in the slot, so it no longer opens on
            // light grass.
            Assert.Equal(Tile_Menu_Taps.Type_Of(stone), menu.type.select);
            Assert.Equal(_Tile.slot_Types[menu.type.select].slot.id.IndexOf(stone) / 18 + 1, menu.item.page.select);
        }

        [Fact]
        public void A_locked_tile_bought_with_exactly_its_price_leaves_no_candy_bursts_its_slot_and_stays_out_of_the_toolbar()
        {
            Start();
            int s = Empty_Slot();
            // Text tiles are left out because picking one leads to the keyboard, while this test
            // follows a purchase through to placing the tile.
            int id = Locked(t => t.type != _Tile.type._string);
            int price = _Tile.tiles[id].price;
            // Exactly the price is the lowest amount that can buy, so the purchase must succeed
            // and leave 0.
            Candies(price);
            Tile_Menu_Taps.Pick(Host, mag, s, id);
            Assert.Equal(_State.menu._tile.buy, main.state);
            Assert.Equal(id, menu.item.buy_Id);
            Assert.True(Shown(menu.item_Slot_Currency_Objs[menu.item.slot_Id]));

            mag.sound.played.Clear();
            Tap(ui.message.unlock_Button_Buy_Obj);
            Assert.Equal(_State.menu.tile, main.state);
            Assert.Equal(0, Global.currency.candy);
            Assert.Contains(_Sound._id.se.tile_Add, mag.sound.played);
            Assert.True(_Tile.tiles[id].unlock);
            Assert.False(Shown(menu.item_Slot_Currency_Objs[menu.item.slot_Id]));
            // Buying only unlocks: the toolbar slot stays empty until the tile is tapped once
            // more.
            Assert.Equal(_Tile.id.empty, bar.slots[s].tile_id);
            // Effects are kept in a list with an active flag, so a finished one must not count as
            // the burst.
            var burst = ui.eff.effects.Find(e => e.active && e.effect_Id == ui.eff._id.unlock_Slot);
            Assert.NotNull(burst);
            var slot = menu.item_Slot_Objs[menu.item.slot_Id].transform.position;
            // Only x and y are compared, since depth does not matter here, and the burst may be
            // off by less than one unit.
            Assert.True(Vector2.Distance(new Vector2(slot.x, slot.y), (Vector2)burst.obj.transform.position) < 1f,
                "the burst is at " + burst.obj.transform.position + ", the slot at " + slot);

            // Tapped again, the bought tile is placed.
            Tap(menu.item_Slot_Objs[menu.item.slot_Id]);
            Assert.Equal(id, bar.slots[s].tile_id);
        }

        [Fact]
        public void Too_few_candies_ask_first_no_reopens_the_offer_yes_asks_for_a_video_and_the_free_candy_page_comes_back_to_the_same_offer()
        {
            // The recorder takes the place of the advertising host before the game starts, so the
            // request for a video ends up in its list of calls.
            var host = new Recording_Host();
            ADShow.Host = host;
            Start();
            int id = Locked(t => t.type != _Tile.type._string);
            int price = _Tile.tiles[id].price;
            // One candy short is the highest amount that must still be refused.
            Candies(price - 1);
            Tile_Menu_Taps.Pick(Host, mag, Empty_Slot(), id);
            Tap(ui.message.unlock_Button_Buy_Obj);
            Assert.Equal(_State.menu._tile.candy_Not_Enough, main.state);
            // The refusal takes nothing and unlocks nothing.
            Assert.Equal(price - 1, Global.currency.candy);
            Assert.False(_Tile.tiles[id].unlock);

            Tap(ui.message.button_No);
            // The offer returns with the same tile id, so the player does not have to find the
            // tile again.
            Assert.Equal((_State.menu._tile.buy, id), (main.state, menu.item.buy_Id));
            Tap(ui.message.unlock_Button_Buy_Obj);
            Tap(ui.message.button_Yes);
            // Exactly one request is expected, although the buy button was tapped twice: the first
            // refusal was answered with no.
            Assert.Single(host.calls, c => c == "ShowVideoAD_Candy");
            Assert.Equal((_State.menu.get_Candys, ui.menu.get_Candy.states.tile_Buy), (main.state, ui.menu.get_Candy.state));

            // The free-candy page's way back: the menu as it was, with the same tile offered.
            mag.input.began.menu.Get_Candys__Close();
            Host.Frames(1);
            Assert.Equal((_State.menu._tile.buy, id), (main.state, menu.item.buy_Id));
            Assert.False(_Tile.tiles[id].unlock);
        }

        // What the keyboard gives a text tile: its first character, an emoji whole, which the bar says before anything is
        // typed; an empty text or a character the toolbar file cannot keep changes nothing and gives the page back. The
        // slot draws the letter in the pixel font when it has it, in the smooth fonts otherwise.
        [Theory]
        [InlineData("AB", "A")]
        [InlineData("\\u0416x", "\\u0416")]
        [InlineData("", null)]
        [InlineData(",", null)]
        [InlineData(";x", null)]
        [InlineData("\\uD83D\\uDC4D\\uD83C\\uDFFDz", "\\uD83D\\uDC4D\\uD83C\\uDFFD")]
        [InlineData("\\uD83D\\uDE00", "\\uD83D\\uDE00")]
        public void A_text_tile_takes_the_first_whole_character_of_the_keyboard(string Typed, string Kept)
        {
            Start();
            // The cases spell their special characters as escapes in plain text, and Unescape
            // turns each into one char. The longest case becomes five chars, of which the first
            // four must be kept together.
            Typed = System.Text.RegularExpressions.Regex.Unescape(Typed);
            Kept = Kept == null ? null : System.Text.RegularExpressions.Regex.Unescape(Kept);
            int text = -1;
            // Looks for a text tile that is owned and not hidden, so that picking it leads to the
            // keyboard and not to the offer to buy.
            for (int i = 1; i < _Tile.tiles.Length && text < 0; i++)
                if (_Tile.tiles[i] != null && _Tile.tiles[i].type == _Tile.type._string && _Tile.tiles[i].unlock && !_Tile.tiles[i].slot.hide) text = i;
            int s = Empty_Slot();
            // Kept so that the refused cases can show that the file is untouched.
            string before = Toolbar_File;
            Tile_Menu_Taps.Pick(Host, mag, s, text);
            Assert.Equal(_State.menu._tile.keyboard, main.state);
            Host.Frames(1);
            Assert.True(Shown(ui.keyboard_Hint_Label.gameObject), "the bar says only the first letter is kept");
            Assert.Equal(menu._text.one_Letter, ui.keyboard_Hint_Label.text);
            // Characters arrive one char at a time, so one made of several chars comes in pieces
            // and has to be put together again before it is cut.
            foreach (char c in Typed) TextEntry.FeedChar(c);
            Host.Frames(1);
            // The hint gives way to the typing, so it stays only in the case that types nothing.
            Assert.Equal(Typed.Length == 0, Shown(ui.keyboard_Hint_Label.gameObject));
            TextEntry.FeedEnter();
            Host.Frames(2);
            if (Kept == null)
            {
                // A refused text returns to the menu page instead of play, and neither the slot
                // nor the file changes.
                Assert.Equal(_State.menu.tile, main.state);
                Assert.Equal(_Tile.id.empty, bar.slots[s].tile_id);
                Assert.Equal(before, Toolbar_File);
                return;
            }
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.Equal((text, Kept), (bar.slots[s].tile_id, bar.slots[s]._string));
            // The file writes the character after the tile's name and a comma, so a comma typed as
            // the character could not be told from the separator.
            Assert.Contains(_Tile.tiles[text].data_Name + "," + Kept, Toolbar_File, System.StringComparison.Ordinal);
            // Of the kept characters in these cases only A is drawn in the bitmap font; the others
            // need the dynamic one.
            Assert.Equal(Kept == "A" ? FontKind.Bitmap : FontKind.Dynamic, bar.slot_Tiles[s].string_Label.font);
        }

        // The text bar, which every page's typing shares, in a right-to-left language shows the typing as the game's
        // other labels show such text: joined and in reading order, read from the bar's right end, the caret at its
        // left where the next letter comes.
        [Theory]
        [InlineData("Hebrew", "\u05E9\u05DC\u05D5\u05DD")]
        [InlineData("Arabic", "\u0633\u0644\u0627\u0645")]
        public void In_a_right_to_left_language_the_text_bar_shows_the_typing_joined_from_its_right_end(string Language, string Typed)
        {
            // Stored before Start, so that the game already comes up in this language.
            SettingsStore.SetString("Setting_Language_Name", Language);
            Start();
            // These cases hold the real characters, without a backslash, so Unescape leaves them
            // as they are.
            Typed = System.Text.RegularExpressions.Regex.Unescape(Typed);
            int text = -1;
            for (int i = 1; i < _Tile.tiles.Length && text < 0; i++)
                if (_Tile.tiles[i] != null && _Tile.tiles[i].type == _Tile.type._string && _Tile.tiles[i].unlock && !_Tile.tiles[i].slot.hide) text = i;
            Tile_Menu_Taps.Pick(Host, mag, Empty_Slot(), text);
            Assert.Equal(_State.menu._tile.keyboard, main.state);
            var hint = ui.keyboard_Hint_Label;
            Host.Frames(1);
            // The frame and the hint are measured before any typing, because the hint disappears
            // with the first character.
            var frame = World_Rect(ui.keyboard_Bar_Sprite);
            var hint_At = World_Rect(hint);
            foreach (char c in Typed) TextEntry.FeedChar(c);
            // The expected text comes from the game's own shaping of right-to-left text, so the
            // bar is held to the same result as the other labels.
            string shaped = MyBehaviour.String_Arabic(Typed, true, false);
            bool caret = false, bare = false;
            // The caret blinks, so a single frame shows only one of its two looks. The loop runs
            // until both the bare text and the text with the caret have been seen, for 90 frames
            // at most, and every frame must show one or the other.
            for (int f = 0; f < 90 && !(caret && bare); f++)
            {
                Host.Frames(1);
                string drawn = Rtl_Reading.Drawn(ui.keyboard_Label.Lines[0]);
                // The drawn text is compared from left to right, so a caret at the left end of the
                // typing stands in front of the shaped text.
                Assert.True(drawn == shaped || drawn == "_" + shaped, "the bar draws \"" + drawn + "\" for \"" + shaped + "\"");
                caret |= drawn != shaped;
                bare |= drawn == shaped;
            }
            Assert.True(caret && bare, "the caret blinks");
            var typed = World_Rect(ui.keyboard_Label);
            // The right edge must lie more than 40 past the bar's middle yet inside its frame,
            // which text starting from the left or centred would miss at this short length.
            Assert.True(typed.xMax > frame.center.x + 40f && typed.xMax <= frame.xMax, "the typing " + typed + " reads from the bar's right end " + frame);
            Assert.True(hint_At.xMax > frame.center.x + 40f && hint_At.xMax <= frame.xMax, "the hint " + hint_At + " reads from the bar's right end " + frame);
        }

        // Where a widget stands; for a label, its first line's letters as its alignment places them in its box.
        static Rect World_Rect(Widget W)
        {
            var r = W.LocalRect;
            if (W is Label l && l.Lines.Count > 0)
            {
                float w = l.Lines[0].Width * l.LayoutScale;
                var align = l.EffectiveAlignment;
                float x = align == TextAlignment.Left ? r.xMin : align == TextAlignment.Right ? r.xMax - w : r.center.x - w / 2f;
                r = new Rect(x, r.yMin, w, r.height);
            }
            // Two opposite corners are carried into world space and put in order again, so a
            // mirrored widget with a negative scale still gets a positive width and height.
            var m = W.transform.WorldMatrix;
            var a = m.Apply(new Vector2(r.xMin, r.yMin));
            var b = m.Apply(new Vector2(r.xMax, r.yMax));
            return new Rect(Mathf.Min(a.x, b.x), Mathf.Min(a.y, b.y), Mathf.Abs(b.x - a.x), Mathf.Abs(b.y - a.y));
        }

        // What a label prints, in the menu's space.
        static Rect Printed(Label L)
        {
            // Laid out first, so that the printed size belongs to the current text.
            L.Layout();
            var p = L.transform.position;
            // The printed size is brought to the menu's space by the layout scale and the scale of
            // all parents; Abs keeps it positive under mirroring. The rectangle is then centred on
            // the label's position, so it suits labels anchored at their middle.
            float w = L.printedSize.x * L.LayoutScale * Mathf.Abs(L.transform.lossyScale.x), h = L.printedSize.y * L.LayoutScale * Mathf.Abs(L.transform.lossyScale.y);
            return new Rect(p.x - w / 2f, p.y - h / 2f, w, h);
        }

        /// <summary>
        /// Adds the sprite's local rectangle to its position without any scale, so it is exact only
        /// for sprites drawn at scale 1.
        /// </summary>
        static Rect Box(Sprite S)
        {
            var p = S.transform.position;
            var r = S.LocalRect;
            return new Rect(p.x + r.x, p.y + r.y, r.width, r.height);
        }

        [Fact]
        public void Prices_of_a_hundred_candies_stand_whole_on_their_tags_beside_the_candy_and_apart()
        {
            // The cars cost 100 each and stand side by side in their group.
            Start();
            int car = _Tile.id.vehicle.car.red;
            // Guards the premise: with another price the labels would not have the three digits
            // whose width is being tested.
            Assert.Equal(100, _Tile.tiles[car].price);
            Tile_Menu_Taps.Open(Host, mag, Empty_Slot());
            int k = Tile_Menu_Taps.Type_Of(car);
            Tile_Menu_Taps.Choose_Type(Host, mag, k);
            var list = _Tile.slot_Types[k].slot.id;
            int q = 0;
            // Only the head of a group stands in the list, so the car itself may be missing. With
            // ids in rising order, the last entry not above the car is its head: in 30, 40, 50 a
            // car with id 42 is found under 40.
            for (int i = 0; i < list.Count; i++) if (list[i] <= car) q = i;
            Tile_Menu_Taps.Page_To(Host, mag, q / menu.item.slot_Number + 1);
            Tap(menu.item_Slot_Objs[q % menu.item.slot_Number]);
            Assert.True(menu.item.expand.enable);

            var prices = new System.Collections.Generic.List<(string text, Rect box)>();
            for (int i = 0; i < menu.item_Slot_Objs.Length; i++)
            {
                // Slots without a visible price tag, such as those of owned or missing tiles, have
                // nothing to measure.
                if (!Shown(menu.item_Slot_Currency_Objs[i])) continue;
                var l = menu.item_Slot_Price_Labels[i];
                var sprites = new System.Collections.Generic.List<Sprite>();
                // Passing false leaves out inactive children, so only sprites that are drawn are
                // found.
                menu.item_Slot_Currency_Objs[i].GetComponentsInChildren(sprites, false);
                var tag = Box(sprites.Find(x => x.spriteName == "UI_Menu_Item_Slot_Price"));
                var candy = Box(sprites.Find(x => x.spriteName == "UI_Menu_Item_Slot_Candy"));
                var box = Printed(l);
                // The number must begin right of the candy and stay inside the tag on its other
                // three sides, with 0.01 allowed for rounding.
                Assert.True(box.xMin >= candy.xMax - 0.01f && box.xMax <= tag.xMax + 0.01f && box.yMin >= tag.yMin - 0.01f && box.yMax <= tag.yMax + 0.01f,
                    "slot " + i + ": \"" + l.text + "\" prints at " + box + ", its tag is " + tag + " and its candy " + candy);
                prices.Add((l.text, box));
            }
            // Exactly four priced cars are expected; without this an empty list would pass the
            // loop below.
            Assert.Equal(new[] { "100", "100", "100", "100" }, prices.ConvertAll(p => p.text).ToArray());
            // Compares each price with the one before it, which works because the slots run from
            // left to right in one row. At least one unit must stay free between them.
            for (int i = 1; i < prices.Count; i++)
                Assert.True(prices[i].box.xMin - prices[i - 1].box.xMax >= 1f, "prices " + (i - 1) + " and " + i + " run together: " + prices[i - 1].box + " " + prices[i].box);
        }

        [Fact]
        public void A_slot_type_without_entries_shows_an_empty_page_and_a_tap_there_does_nothing()
        {
            Start();
            var types = _Tile.slot_Types;
            var empty = new _Tile.Slot_Types();
            empty.icon = grass;
            // An end one below the start makes an empty range: -2 - (-1) + 1 = 0 tiles.
            empty.slot.start = -1;
            empty.slot.end = -2;
            // The extra type goes into a longer copy, so the original array stays unchanged and
            // can simply be put back.
            _Tile.slot_Types = new _Tile.Slot_Types[types.Length + 1];
            System.Array.Copy(types, _Tile.slot_Types, types.Length);
            _Tile.slot_Types[types.Length] = empty;
            // The slot types are static and shared with other tests, so the old array has to
            // return even when an assertion fails.
            try
            {
                int s = Empty_Slot();
                // Runs after the swap, so that the menu is set up with the added type.
                menu.Init();
                Tile_Menu_Taps.Open(Host, mag, s);
                Tile_Menu_Taps.Choose_Type(Host, mag, types.Length);
                Assert.Equal(types.Length, menu.type.select);
                // Rounding up zero entries would give no pages, (0 + 17) / 18 = 0, but the menu
                // must still report page 1 of 1.
                Assert.Equal((1, 1), (menu.item.page.select, menu.item.page.number));
                Assert.Equal(0, Shown_Items());
                Assert.False(Shown(menu.item__Button__Page__Roots[0]));
                Assert.False(Shown(menu.item__Button__Page__Roots[1]));
                // No slot is shown that could be tapped, so the input is called directly for place
                // 0, where the list has no entry.
                menu.Item__Input__Set(0);
                Host.Frames(1);
                Assert.Equal(_State.menu.tile, main.state);
                Assert.Equal(_Tile.id.empty, bar.slots[s].tile_id);
            }
            finally { _Tile.slot_Types = types; }
        }
    }
}
