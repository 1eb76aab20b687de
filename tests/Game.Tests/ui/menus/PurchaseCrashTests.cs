using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.Data;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// A purchase with candy is two writes, the candy and the item's marker: the game stopped between them (a write
    /// failed on purpose, or frames stepped to the middle of a purchase, stands in for the stop, and the next start is
    /// a fresh engine on the same folder, as after a kill) leaves both or neither at the next start, and what an
    /// unfinished write left is read back or cleared.
    /// </summary>
    public class PurchaseCrashTests : UiFixture
    {
        const string hat_Name = "leaf_Green_A";
        static int Hat => System.Array.FindIndex(_Dressing._commons[_Dressing._type.hat], c => c != null && c.data_Name == hat_Name);
        UI__Menu__Dressing dressing => ui.menu.dressing;
        UI__Menu__Unlock unlock_Page => ui.menu.unlock;

        string Unlock_Folder => Path.Combine(DataDir, "Save", "Creation", "Unlock");
        string Hat_Marker => Path.Combine(Unlock_Folder, "Dressing", "Hat", hat_Name + ".txt");
        string Tile_Marker(int Id) => Path.Combine(Unlock_Folder, "Tile", _Tile.tiles[Id].data_Name + ".txt");
        string Settings => Path.Combine(DataDir, "settings.txt");

        void Tap(SceneObject O) => Tile_Menu_Taps.Tap(Host, mag, O);
        void Candies(int N) => ui.currency.Change(N - Global.currency.candy, false);

        void Start()
        {
            Play();
            Seconds(1);
        }

        // The leaf hat bought from the dressing menu as a child buys it: the menu opens on the hats.
        void Buy_Hat()
        {
            Tap(ui.gameplay.toolbar.button_Dressing_Obj);
            Assert.Equal(_Dressing._type.hat, dressing._type.main);
            int q = _Dressing.slot_Types[_Dressing._type.hat][0].id.IndexOf(Hat);
            Assert.True(q >= 0, "the leaf hat is listed on no hat page");
            for (int guard = 0; dressing.item.page.select != q / 10 + 1 && guard < 100; guard++)
                Tap(dressing.item__Button__Page__Roots[q / 10 + 1 > dressing.item.page.select ? 1 : 0]);
            Tap(dressing.item_Slot_Roots[q % 10]);
            Assert.Equal(_State.menu._dressing.buy, main.state);
            Tap(ui.message.unlock_Button_Buy_Obj);
        }

        // A locked tile of a menu's slot type, priced by the tables.
        static int Locked_Tile()
        {
            for (int i = 1; i < _Tile.tiles.Length; i++)
            {
                var t = _Tile.tiles[i];
                if (t == null || t.unlock || t.price <= 0 || t.slot.hide || t.type == _Tile.type._string) continue;
                if (Enumerable.Range(0, _Tile.slot_Types.Length).Any(k => _Tile.Term_Slot_Type_Menu(i, k))) return i;
            }
            throw new System.InvalidOperationException("no locked tile listed in a menu");
        }

        // The locked tiles of a slot type, its hidden ones too, as buying the type buys them.
        static List<int> Locked_Of_Type(int Type)
        {
            var S = _Tile.slot_Types[Type];
            return Enumerable.Range(S.slot.start, S.number).Where(id => Tile__Manager.Term__Id(id) && !_Tile.tiles[id].unlock).ToList();
        }

        // Every tile of a slot type bought on the unlock page's type page.
        void Buy_Tile_Type(int Type)
        {
            unlock_Page.Tile__Menu();
            Step_While(() => unlock_Page.step == 0);
            Tap(unlock_Page.menu_Cls.button_Objs[unlock_Page._button.type]);
            var type = unlock_Page.__tile.type;
            while (type.page.select < Type / type.slot_Number + 1) Tap(unlock_Page.tile_Cls.button__Page__Roots[1]);
            Step_While(() => unlock_Page.step == 0);
            Tap(unlock_Page.tile_Cls.slot_Objs[Type % type.slot_Number]);
            Assert.Equal(_State.menu.unlock.tile._type.confirm, main.state);
            Step_While(() => unlock_Page.step == 0);
            Tap(ui.message.unlock_Button_Buy_Obj);
            Step_While(() => main.state == _State.menu.unlock.tile._type.progress);
            Assert.Equal(_State.menu.unlock.tile.type, main.state);
        }

        void Step_While(System.Func<bool> While)
        {
            for (int f = 0; While() && f < 10000; f++) Host.Frames(1);
        }

        // The next start after a stop: a fresh engine on the same folder, nothing written on the way out.
        void Restart()
        {
            Reset_Device();
            main = To_Play();
        }

        static bool Bought(string Marker) => File.Exists(Marker) && File.ReadAllBytes(Marker).SequenceEqual(new byte[] { 0xEF, 0xBB, 0xBF, (byte)'1' });

        [Theory]
        [InlineData("a hat from the dressing menu")]
        [InlineData("a tile from the tile menu")]
        [InlineData("a tile type from the unlock page")]
        public void A_purchase_stopped_after_its_candy_was_written_is_whole_at_the_next_start(string Purchase)
        {
            Start();
            int tile = Locked_Tile();
            int type = Tile_Menu_Taps.Type_Of(tile);
            var of_Type = Locked_Of_Type(type);
            var items = Purchase.StartsWith("a hat", System.StringComparison.Ordinal) ? new List<string> { Hat_Marker }
                : Purchase.StartsWith("a tile from", System.StringComparison.Ordinal) ? new List<string> { Tile_Marker(tile) }
                : of_Type.Select(Tile_Marker).ToList();
            int price = Purchase.StartsWith("a hat", System.StringComparison.Ordinal) ? _Dressing._commons[_Dressing._type.hat][Hat].price
                : Purchase.StartsWith("a tile from", System.StringComparison.Ordinal) ? _Tile.tiles[tile].price
                : of_Type.Sum(id => _Tile.tiles[id].price);
            Assert.True(price > 0);
            Assert.All(items, m => Assert.False(Bought(m)));
            Candies(price + 5);
            // The marker of the item bought (the last of a type) cannot be written: the game stops there.
            string stopped = items[items.Count - 1];
            Directory.CreateDirectory(stopped + ".tmp");
            if (Purchase.StartsWith("a hat", System.StringComparison.Ordinal)) Buy_Hat();
            else if (Purchase.StartsWith("a tile from", System.StringComparison.Ordinal))
            {
                Tile_Menu_Taps.Pick(Host, mag, 2, tile);
                Assert.Equal(_State.menu._tile.buy, main.state);
                Tap(ui.message.unlock_Button_Buy_Obj);
            }
            else Buy_Tile_Type(type);
            Assert.Equal(5, Global.currency.candy);
            Assert.False(Bought(stopped));

            // A stopped game leaves no folder in the way of the write.
            Directory.Delete(stopped + ".tmp");
            int logged = Log.Entries.Count;
            Restart();
            Assert.Equal(5, Global.currency.candy);
            var locked = items.Where(m => !Bought(m)).ToList();
            Assert.True(locked.Count == 0, "still locked: " + string.Join(", ", locked.Select(Path.GetFileName)));
            Assert.Contains(Log.Entries.Skip(logged), e => e.Level == LogLevel.Warning && e.Text.Contains("purchase", System.StringComparison.Ordinal) && e.Text.Contains("finished", System.StringComparison.Ordinal));
            if (Purchase.StartsWith("a hat", System.StringComparison.Ordinal)) Assert.True(_Dressing._commons[_Dressing._type.hat][Hat].unlock);
            else Assert.True(_Tile.tiles[tile].unlock);

            // Finished once: the next start has nothing to say of it.
            logged = Log.Entries.Count;
            Restart();
            Assert.DoesNotContain(Log.Entries.Skip(logged), e => e.Text.Contains("purchase", System.StringComparison.Ordinal));
            Assert.Equal(5, Global.currency.candy);
        }

        // Every dressing item a new folder leaves locked, bought on the unlock page: the game stopped while the items are
        // unlocked (a hundred a frame) has spent nothing and given nothing; stopped once the candy is written, while the
        // markers go a hundred a frame, it has both at the next start.
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_buy_all_stopped_in_its_frames_is_whole_at_the_next_start(bool After_The_Candy)
        {
            Start();
            unlock_Page.Dressing__Menu();
            Step_While(() => unlock_Page.step == 0);
            Tap(unlock_Page.menu_Cls.button_Objs[unlock_Page._button.all]);
            Step_While(() => unlock_Page.step == 0);
            var items = new List<(int type, int id)>();
            for (int t = 0; t < unlock_Page.__dressing.types.Count; t++) foreach (int id in unlock_Page.__dressing.types[t].ids) items.Add((t, id));
            Assert.True(items.Count > 1000, items.Count + " items");
            int price = unlock_Page.price;
            Candies(price + 5);
            int Unlocked() => items.Count(i => _Dressing._commons[i.type][i.id].unlock);

            Tap(ui.message.unlock_Button_Buy_Obj);
            if (After_The_Candy) Step_While(() => Global.currency.candy != 5);
            else Step_While(() => Unlocked() < items.Count / 2);
            Assert.Equal(_State.menu.unlock.dressing._all.progress, main.state);
            Assert.Equal(After_The_Candy ? 5 : price + 5, Global.currency.candy);
            int logged = Log.Entries.Count;
            Restart();

            Assert.Equal(After_The_Candy ? 5 : price + 5, Global.currency.candy);
            Assert.Equal(After_The_Candy ? items.Count : 0, Unlocked());
            Assert.False(File.Exists(Path.Combine(Unlock_Folder, "Purchase.txt")));
            if (After_The_Candy) Assert.Contains(Log.Entries.Skip(logged), e => e.Level == LogLevel.Warning && e.Text.Contains("finished", System.StringComparison.Ordinal));
            else Assert.DoesNotContain(Log.Entries.Skip(logged), e => e.Text.Contains("purchase", System.StringComparison.Ordinal));
        }

        // The candy's write fails (a folder where the settings' temporary file goes): the item is not given either.
        [Fact]
        public void A_purchase_whose_candy_was_never_written_gives_nothing_at_the_next_start()
        {
            Start();
            Candies(35);
            Directory.CreateDirectory(Settings + ".tmp");
            Buy_Hat();
            Directory.Delete(Settings + ".tmp");
            int logged = Log.Entries.Count;
            Restart();
            Assert.Equal(35, Global.currency.candy);
            Assert.False(Bought(Hat_Marker));
            Assert.False(_Dressing._commons[_Dressing._type.hat][Hat].unlock);
            Assert.Contains(Log.Entries.Skip(logged), e => e.Level == LogLevel.Warning && e.Text.Contains("purchase", System.StringComparison.Ordinal) && e.Text.Contains("never paid", System.StringComparison.Ordinal));
            Assert.False(File.Exists(Path.Combine(Unlock_Folder, "Purchase.txt")));
        }

        // What writes cut short left: a marker's temporary file holding the purchase mark beside its "0" marker is the
        // purchase (its candy went first), put in place; any other temporary file, and the settings', goes. Each is said.
        [Fact]
        public void The_start_reads_back_a_purchase_mark_a_write_left_and_clears_the_other_temporary_files()
        {
            Start();
            int tile = Locked_Tile();
            Assert.False(Bought(Hat_Marker));
            File.WriteAllBytes(Hat_Marker + ".tmp", new byte[] { 0xEF, 0xBB, 0xBF, (byte)'1' });
            File.WriteAllBytes(Tile_Marker(tile) + ".tmp", new byte[] { 0xEF, 0xBB, 0xBF, (byte)'0' });
            File.WriteAllText(Settings + ".tmp", "zunozuno-settings 2\ni\tCandy\t99");
            int logged = Log.Entries.Count;
            Restart();
            Assert.True(Bought(Hat_Marker));
            Assert.True(_Dressing._commons[_Dressing._type.hat][Hat].unlock);
            Assert.False(_Tile.tiles[tile].unlock);
            Assert.Empty(Directory.GetFiles(Unlock_Folder, "*.tmp", SearchOption.AllDirectories));
            Assert.False(File.Exists(Settings + ".tmp"));
            var said = Log.Entries.Skip(logged).Where(e => e.Level == LogLevel.Warning).Select(e => e.Text).ToList();
            Assert.Contains(said, t => t.Contains(hat_Name, System.StringComparison.Ordinal) && t.Contains("put in place", System.StringComparison.Ordinal));
            Assert.Contains(said, t => t.Contains("temporary file", System.StringComparison.Ordinal) && t.Contains("Tile", System.StringComparison.Ordinal));
            Assert.Contains(said, t => t.Contains("settings.txt.tmp", System.StringComparison.Ordinal));
        }

        // A world slot is the candy and the slot count: one write holds both, so no stop comes between them.
        [Fact]
        public void A_world_slot_bought_with_candy_is_written_with_its_candy_at_once()
        {
            Start();
            Candies(3);
            var page = ui.menu.world;
            page.Save();
            page.Input_Data_Slot(Global._data.slot_Number);
            Assert.Equal(_State.menu._world.slot.buy, main.state);
            int slots = Global._data.slot_Number, writes = SettingsStore.WriteCount;
            page.Input_Data_Slot_Add_Buy();
            Assert.Equal(1, SettingsStore.WriteCount - writes);
            Restart();
            Assert.Equal((3 - page.worlds.slot.add_Price, slots + 1), (Global.currency.candy, Global._data.slot_Number));
        }
    }
}
