using System;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The unlock pages, counted frame by frame in the running game: the sold-out check, buying everything, the type
    /// pages and buying one type, at a hundred catalogue items a frame.
    /// </summary>
    public class UnlockMenuTests : UiFixture
    {
        UI__Menu__Unlock page => ui.menu.unlock;

        void Tap(SceneObject O) => Tile_Menu_Taps.Tap(Host, mag, O);

        void Start()
        {
            Play();
            Seconds(1);
        }

        void Candies(int N) => ui.currency.Change(N - Global.currency.candy, false);

        /// <summary>Frames until the page's counting pass has ended.</summary>
        int Count_Frames()
        {
            int f = 0;
            while (page.step == 0 && f < 10000) { Host.Frames(1); f++; }
            return f;
        }

        /// <summary>Frames until the main state leaves State.</summary>
        int Frames_In(int State)
        {
            int f = 0;
            while (main.state == State && f < 10000) { Host.Frames(1); f++; }
            return f;
        }

        // Bought the way a purchase buys, one by one, without linked items.
        void Own_Tiles(Func<_Tile.Tiles, bool> Which)
        {
            for (int i = 0; i < _Tile.id.number; i++)
                if (!_Tile.tiles[i].unlock && Which(_Tile.tiles[i])) mag.data.unlock.Tile(i, false);
        }

        void Own_Dressing()
        {
            for (int t = 0; t < _Dressing._type.number; t++)
                for (int i = 0; i < _Dressing._id.numbers[t]; i++)
                    if (!_Dressing._commons[t][i].unlock) mag.data.unlock.Dressing(t, i, false);
        }

        // The shipped catalogue prices no hidden variant, so one is given a price and locked, as the start-up reader
        // leaves a priced tile without its marker.
        static (int id, int price) Lock_Hidden(int Slot_Type = -1)
        {
            var types = _Tile.slot_Types;
            for (int t = Slot_Type < 0 ? 0 : Slot_Type; t < types.Length; t++)
            {
                for (int i = 0; i < types[t].number; i++)
                {
                    int id = types[t].slot.start + i;
                    var T = _Tile.tiles[id];
                    if (!T.slot.hide) continue;
                    var was = (id, T.price);
                    T.price = 7;
                    T.unlock = false;
                    return was;
                }
                if (Slot_Type >= 0) break;
            }
            throw new InvalidOperationException("no hidden variant in the slot types");
        }

        static void Restore((int id, int price) Was)
        {
            _Tile.tiles[Was.id].price = Was.price;
            _Tile.tiles[Was.id].unlock = true;
        }

        // Owned tiles locked again, as a folder whose markers say "0" leaves them.
        static void Lock_Tiles(int Number)
        {
            for (int i = 0, n = 0; i < _Tile.id.number && n < Number; i++)
            {
                var T = _Tile.tiles[i];
                if (!T.unlock || T.slot.hide) continue;
                T.unlock = false;
                n++;
            }
        }

        // The question of buying everything, asked and counted: of the tiles with 300 more locked than the few dozen the
        // catalogue prices (as a folder whose markers say "0" leaves them), or of the dressing items, over a thousand of
        // which a new folder has locked.
        void Ask_Buy_All(bool Tiles)
        {
            if (Tiles) Lock_Tiles(300);
            if (Tiles) page.Tile__Menu(); else page.Dressing__Menu();
            Count_Frames();
            Tap(page.menu_Cls.button_Objs[page._button.all]);
            Count_Frames();
        }

        static int Frames_Of(int Items) => Math.Max(1, (Items + 99) / 100);

        // The dialog's buy button pressed and let go as a finger does, then frame after frame until the page State is
        // back: after each frame, how many of the purchase's items are unlocked and the candy left.
        System.Collections.Generic.List<(int unlocked, int candy)> Buy_Frames(Func<int> Unlocked, int State)
        {
            var at = Tile_Menu_Taps.Screen_Of(mag, ui.message.unlock_Button_Buy_Obj);
            var seen = new System.Collections.Generic.List<(int, int)>();
            Engine.Input.FeedPointer(0, true, at);
            for (int f = 0; f < 10000 && (f < 2 || main.state != State); f++)
            {
                if (f == 1) Engine.Input.FeedPointer(0, false, at);
                Host.Frames(1);
                seen.Add((Unlocked(), Global.currency.candy));
            }
            return seen;
        }

        // Buying everything, tiles or dressing items.
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void Buying_everything_unlocks_a_hundred_items_a_frame_and_the_candy_goes_with_the_last(bool Tiles)
        {
            Start();
            Ask_Buy_All(Tiles);
            var items = new System.Collections.Generic.List<(int type, int id)>();
            if (Tiles) foreach (int id in page.__tile.ids) items.Add((-1, id));
            else for (int t = 0; t < page.__dressing.types.Count; t++) foreach (int id in page.__dressing.types[t].ids) items.Add((t, id));
            Assert.True(items.Count > 300, items.Count + " items to buy");
            int price = page.price;
            Candies(price + 3);
            bool Owned((int type, int id) I) => I.type < 0 ? _Tile.tiles[I.id].unlock : _Dressing._commons[I.type][I.id].unlock;
            int Unlocked() { int n = 0; foreach (var i in items) if (Owned(i)) n++; return n; }

            var frames = Buy_Frames(Unlocked, Tiles ? _State.menu.unlock.tile.menu : _State.menu.unlock.dressing.menu);
            foreach (var (unlocked, candy) in frames)
                // Paid while an item of it is still locked, a stop there would keep the candy and lose the items.
                Assert.True(candy == price + 3 || (candy == 3 && unlocked == items.Count), unlocked + " of " + items.Count + " unlocked with " + candy + " candies left");
            Assert.Equal((items.Count, 3), frames[frames.Count - 1]);
            // A hundred a frame from the tap's own: what an item brings may be another of them, so they can only come sooner.
            int last = frames.FindIndex(f => f.unlocked == items.Count);
            Assert.True(last + 1 >= Frames_Of(items.Count), "all " + items.Count + " unlocked in " + (last + 1) + " frame(s)");
        }

        // From the buy tap until the page is back, the box says the purchase is under way: the count line over the
        // loading counter, which only goes up, to its end; no buy button and no close button, and neither a tap where
        // they stood nor the back key does anything. The page counts again under the box, which gives way to its
        // answer that all is sold, never to the page still empty.
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void From_the_buy_tap_the_box_shows_the_purchase_under_way_and_takes_no_tap_until_the_page_has_its_answer(bool Tiles)
        {
            Start();
            Ask_Buy_All(Tiles);
            int menu = Tiles ? _State.menu.unlock.tile.menu : _State.menu.unlock.dressing.menu;
            int progress = Tiles ? _State.menu.unlock.tile._all.progress : _State.menu.unlock.dressing._all.progress;
            int items = Tiles ? page.__tile.ids.Count : 0;
            if (!Tiles) foreach (var t in page.__dressing.types) items += t.ids.Count;
            Assert.True(items > 0, "nothing left to buy");
            Candies(page.price);
            var m = ui.message;
            var loading = ui.loading;
            var buy = Tile_Menu_Taps.Screen_Of(mag, m.unlock_Button_Buy_Obj);
            var close = Tile_Menu_Taps.Screen_Of(mag, m.button_Close_Root);
            string count = m.unlock_Message_Labels[MyBehaviour.bitmap].text;
            Engine.Input.FeedPointer(0, true, buy);
            Host.Frames(1);
            Engine.Input.FeedPointer(0, false, buy);
            int frames = 0, percent = -1;
            for (; main.state == progress && frames < 10000; frames++)
            {
                Assert.False(Shown(m.unlock_Button_Buy_Obj) || Shown(m.button_Close_Root), "a button of the question still shows in frame " + frames);
                Assert.True(Shown(loading.count_Root) && Shown(loading.percentage_Obj) && Shown(loading.text_Root), "no loading counter in frame " + frames);
                Assert.Equal(count, loading.text_Labels[MyBehaviour.bitmap].text);
                int now = int.Parse(loading.percentage_Label.text.TrimEnd('%'), System.Globalization.CultureInfo.InvariantCulture);
                Assert.True(now >= percent, "the counter went back from " + percent + " to " + now);
                percent = now;
                // A child taps again and again, and presses the back key.
                if (frames % 3 == 1) Host.Tap(frames % 2 == 0 ? buy : close);
                else if (frames % 3 == 2) Back_Key();
                else Host.Frames(1);
            }
            Assert.True(frames > 2, "the purchase ended in " + frames + " frames");
            Assert.Equal(menu, main.state);
            Assert.Equal(0, Global.currency.candy);
            Assert.False(Shown(loading.root) || Shown(m.root));
            Assert.True(page.step == 1 && Shown(page.menu_Cls.text_Obj), "the box gave way to the page still counting");
            Assert.Equal(100, percent);
            Assert.Equal(Tiles ? page.__tile._text.sold_Out : page.__dressing._text.sold_Out, page.menu_Cls.text_Labels[MyBehaviour.bitmap].text);
        }

        [Fact]
        public void With_everything_owned_the_sold_out_text_shows_after_a_frame_per_hundred_tiles_or_per_dressing_type()
        {
            Start();
            Own_Tiles(t => true);
            Own_Dressing();
            page.Tile__Menu();
            Assert.Equal(_State.menu.unlock.tile.menu, main.state);
            Assert.False(Shown(page.menu_Cls.text_Obj));
            Assert.Equal(Frames_Of(_Tile.id.number), Count_Frames());
            Assert.True(Shown(page.menu_Cls.text_Obj));
            Assert.False(Shown(page.menu_Cls.button_Objs[page._button.all]) || Shown(page.menu_Cls.button_Objs[page._button.type]));
            Assert.Equal(page.__tile._text.sold_Out, page.menu_Cls.text_Labels[MyBehaviour.bitmap].text);

            // Back to the shop, then the dressing side: a type ends its frame, so a type with few items takes one.
            Tap(ui.menu.close__Root);
            page.Dressing__Menu();
            int want = 0;
            for (int t = 0; t < _Dressing._type.number; t++) want += Frames_Of(_Dressing._id.numbers[t]);
            Assert.Equal(want, Count_Frames());
            Assert.Equal(page.__dressing._text.sold_Out, page.menu_Cls.text_Labels[MyBehaviour.bitmap].text);
        }

        [Fact]
        public void With_only_hidden_variants_locked_the_buttons_show_buy_all_finds_nothing_for_nothing_and_every_type_is_faded()
        {
            Start();
            Own_Tiles(t => !t.slot.hide);
            var hidden = Lock_Hidden();
            try { Only_Hidden(); }
            finally { Restore(hidden); }
        }

        void Only_Hidden()
        {
            Candies(5);
            page.Tile__Menu();
            Count_Frames();
            Assert.True(Shown(page.menu_Cls.button_Objs[page._button.all]));
            Assert.False(Shown(page.menu_Cls.text_Obj));

            Tap(page.menu_Cls.button_Objs[page._button.all]);
            Assert.Equal(_State.menu.unlock.tile._all.confirm, main.state);
            Count_Frames();
            Assert.Equal((0, 0), (page.__tile.ids.Count, page.price));
            // Nothing to unlock or write: the box stays only until the page has counted again.
            Tap(ui.message.unlock_Button_Buy_Obj);
            Frames_In(_State.menu.unlock.tile._all.progress);
            Assert.Equal(_State.menu.unlock.tile.menu, main.state);
            Assert.Equal(5, Global.currency.candy);
            Assert.True(Shown(page.menu_Cls.button_Objs[page._button.all]));

            Count_Frames();
            Tap(page.menu_Cls.button_Objs[page._button.type]);
            Assert.Equal(_State.menu.unlock.tile.type, main.state);
            var type = page.__tile.type;
            for (int p = 1; p <= type.page.number; p++)
            {
                Count_Frames();
                Assert.DoesNotContain(true, type.is_On);
                foreach (var rig in page.tile_Cls.slot_Sprites)
                    foreach (var layer in rig.sprites)
                        foreach (var s in layer)
                            if (s.gameObject.activeInHierarchy && s.color.a > 0f)
                                Assert.True(System.Math.Abs(type.off.icon_Alpha - s.color.a) < 0.001f, s.spriteName + " of page " + p + " has alpha " + s.color.a);
                // A faded type takes no tap.
                Tap(page.tile_Cls.slot_Objs[0]);
                Assert.Equal(_State.menu.unlock.tile.type, main.state);
                if (p < type.page.number) Tap(page.tile_Cls.button__Page__Roots[1]);
            }
        }

        [Fact]
        public void A_type_bought_whole_takes_its_hidden_variants_for_exactly_the_candies_and_the_type_page_comes_back_on_page_one()
        {
            Start();
            // A slot type with a hidden variant, on a later page of the type page if there is one.
            var types = _Tile.slot_Types;
            int k = -1;
            for (int t = types.Length - 1; t >= 0 && k < 0; t--)
            {
                bool hide = false, locked = false;
                for (int i = 0; i < types[t].number; i++)
                {
                    var T = _Tile.tiles[types[t].slot.start + i];
                    hide |= T.slot.hide;
                    locked |= !T.slot.hide && !T.unlock;
                }
                if (hide && locked) k = t;
            }
            Assert.True(k >= 0, "no slot type with a hidden variant and a locked tile");
            var hidden = Lock_Hidden(k);
            try { Buy_Type(k, hidden.id); }
            finally { Restore(hidden); }
        }

        void Buy_Type(int k, int Hidden)
        {
            var types = _Tile.slot_Types;
            int price = 0, count = 0;
            var locked = new System.Collections.Generic.List<int>();
            for (int i = 0; i < types[k].number; i++)
            {
                int id = types[k].slot.start + i;
                if (_Tile.tiles[id].unlock) continue;
                price += _Tile.tiles[id].price;
                count++;
                locked.Add(id);
            }
            Candies(price);
            page.Tile__Menu();
            Count_Frames();
            Tap(page.menu_Cls.button_Objs[page._button.type]);
            var type = page.__tile.type;
            int n = type.slot_Number;
            while (type.page.select < k / n + 1) Tap(page.tile_Cls.button__Page__Roots[1]);
            // A frame decides one slot type at most.
            for (int f = 0, seen = type.is_On.Count; page.step == 0 && f < 10000; f++, seen = type.is_On.Count)
            {
                Host.Frames(1);
                Assert.InRange(type.is_On.Count - seen, 0, 1);
            }
            Assert.True(type.is_On[k % n]);
            Tap(page.tile_Cls.slot_Objs[k % n]);
            Assert.Equal(_State.menu.unlock.tile._type.confirm, main.state);
            Count_Frames();
            Assert.Equal((count, price), (page.__tile.ids.Count, page.price));

            // A short pass may end within the tap's own frames.
            Tap(ui.message.unlock_Button_Buy_Obj);
            Assert.Equal(0, Global.currency.candy);
            Frames_In(_State.menu.unlock.tile._type.progress);
            Assert.Equal(_State.menu.unlock.tile.type, main.state);
            // The box gives way to the page with its types, never to the page still counting them.
            Assert.False(Shown(ui.message.root));
            Assert.True(page.step == 1 && Shown(page.tile_Cls.slot_Root), "the type page shows no types");
            Assert.Contains(Hidden, locked);
            foreach (int id in locked) Assert.True(_Tile.tiles[id].unlock, "tile " + id + " is still locked");
            Assert.Equal(1, type.page.select);
        }

        [Fact]
        public void Closing_buy_all_while_it_counts_pays_nothing_and_the_buy_page_counts_again()
        {
            Start();
            Candies(1000000);
            page.Tile__Menu();
            Count_Frames();
            Tap(page.menu_Cls.button_Objs[page._button.all]);
            Assert.Equal(0, page.step);
            Tap(ui.message.button_Close_Root);
            Assert.Equal(_State.menu.unlock.tile.menu, main.state);
            Assert.Equal(1000000, Global.currency.candy);
            Assert.True(Count_Frames() >= 0);
            Assert.True(Shown(page.menu_Cls.button_Objs[page._button.all]));
        }

        [Fact]
        public void The_dressing_type_page_marks_its_colour_slots_on_and_off_and_a_body_slot_buys_only_its_own_bodies()
        {
            Start();
            var dr = ui.menu.dressing;
            var colour = dr._type._page._color;
            // Every colour owned but the skin colours.
            int skin = _Dressing._type._color.head;
            foreach (int t in new[] { _Dressing._type._color.body, _Dressing._type._color.hair, _Dressing._type._color.eyeball,
                _Dressing._type._color.eyelid, _Dressing._type._color.nose, _Dressing._type._color.mouth })
                for (int i = 0; i < _Dressing._id.numbers[t]; i++) mag.data.unlock.Dressing(t, i, false);
            bool skin_Locked = false;
            for (int i = 0; i < _Dressing._id.numbers[skin]; i++) skin_Locked |= !_Dressing._commons[skin][i].unlock;
            Assert.True(skin_Locked);

            page.Dressing__Menu();
            Count_Frames();
            Tap(page.menu_Cls.button_Objs[page._button.type]);
            Assert.Equal(_State.menu.unlock.dressing.type, main.state);
            Assert.Equal(dr._type._page.shape, page.__dressing.type.page);
            Assert.True(Count_Frames() <= 7);

            // A male body slot: the count and the price of the locked male bodies alone.
            int body = _Dressing._type.body, male = dr._type._id.shape.body.male;
            var range = _Dressing.slot_Types[body][dr.Type_Select_To_Body_Slot_Type(male)];
            int price = 0, count = 0;
            for (int i = range.start; i <= range.end; i++)
                if (!_Dressing._commons[body][i].unlock) { price += _Dressing._commons[body][i].price; count++; }
            Assert.True(count > 0);
            Tap(page.dressing_Cls.slot_Objs[dr._type._page.shape][male]);
            Assert.Equal(_State.menu.unlock.dressing._type.confirm, main.state);
            Count_Frames();
            Assert.Equal((count, price), (page.__dressing.types[body].ids.Count, page.price));
            Candies(price);
            Tap(ui.message.unlock_Button_Buy_Obj);
            Frames_In(_State.menu.unlock.dressing._type.progress);
            Assert.Equal(_State.menu.unlock.dressing.type, main.state);
            Assert.False(Shown(ui.message.root));
            Assert.True(page.step == 1 && Shown(page.dressing_Cls.slot_Root), "the type page shows no types");
            Assert.Equal(0, Global.currency.candy);
            for (int i = range.start; i <= range.end; i++) Assert.True(_Dressing._commons[body][i].unlock);
            var other = _Dressing.slot_Types[body][dr.Type_Select_To_Body_Slot_Type(dr._type._id.shape.body.female)];
            bool female_Locked = false;
            for (int i = other.start; i <= other.end; i++) female_Locked |= !_Dressing._commons[body][i].unlock;
            Assert.True(female_Locked, "the female bodies were bought too");
            Count_Frames();
            Assert.False(page.__dressing.type.is_On[dr._type._page.shape][male]);

            // The colour page: the skin slot on, the others off with a faded swatch.
            Tap(page.dressing_Cls.button__Page__Roots[1]);
            Tap(page.dressing_Cls.button__Page__Roots[1]);
            Assert.Equal(colour, page.__dressing.type.page);
            Count_Frames();
            var bgs = page.dressing_Cls.slot_Bg_Sprites[colour];
            for (int s = 0; s < bgs.Length; s++)
            {
                bool on = dr.Type_Select_To_Dressing_Type(colour, s) == skin;
                Assert.Equal(on ? "UI_Dressing_Type_Slot_On" : "UI_Dressing_Type_Slot_Off", bgs[s].spriteName);
                Assert.Equal(on ? 1f : ui.button.alpha.off, page.dressing_Cls.slot_Color_Sprites[s].color.a, 3);
            }
        }
    }
}
