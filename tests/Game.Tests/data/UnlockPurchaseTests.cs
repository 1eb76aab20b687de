/*
 * Boots the game, buys a horse tile and a hair colour through the unlock service, and checks the
 * flags in the records against the marker files on disk. To_Play goes on from the title into the
 * main scene, where Main gives access to the service; the steps that stop at the title get it from
 * Unlock(). The flags sit in static tables, so a restart is played by resetting the engine and
 * booting again, and a purchase has to come back from its marker.
 */
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>A purchase in play through the main scene's unlock service, kept across a restart, and a folder that takes no file.</summary>
    public class UnlockPurchaseTests : UnlockBoot
    {
        // The tables price the horses; hair colours are priced here, as the dressing tables price them.
        const string Horse = "nature.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2";
        static int Hair => _Dressing._id._color.hair.grey._50;
        /// <summary>
        /// Looked up anew at each use, so after a restart it gives the record in the tables as they
        /// are then, not one held from before.
        /// </summary>
        static _Dressing._Common Hair_Record => _Dressing._commons[_Dressing._type._color.hair][Hair];
        static void Price_Hair() => Hair_Record.price = 15;

        Main To_Play(System.Action Price)
        {
            Boot_To_Title(Price);
            var title = SceneManager.FindObjectOfType<Title>();
            // The tap is sent only once the title is waiting. An active main scene is not enough
            // either: play itself must be active before Main is handed back.
            Assert.True(Host.RunUntil(() => title.state == title.__state.stay, 300), "the title never waited");
            Host.Tap(new Vector2(Screen.width / 2f, Screen.height / 2f));
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Main", 300), "never reached the main scene");
            var main = SceneManager.FindObjectOfType<Main>();
            Assert.True(Host.RunUntil(() => main.state == _State.gameplay.active, 600), "never reached play");
            return main;
        }

        string Horse_Marker => Path.Combine(Unlock_Folder, "Tile", _Tile.tiles[tiles[Horse]].data_Name + ".txt");
        string Hair_Marker => Path.Combine(Unlock_Folder, "Dressing", "Color_Hair", Hair_Record.data_Name + ".txt");

        [Fact]
        public void A_tile_and_a_hair_colour_bought_in_play_are_still_bought_after_a_restart_and_buying_them_again_writes_nothing()
        {
            var unlock = To_Play(Price_Hair).mag.data.unlock;
            int horse = tiles[Horse];
            Assert.False(_Tile.tiles[horse].unlock);
            Assert.False(Hair_Record.unlock);
            // Both items start locked and the horse's marker holds 0, so the "BOM:1" further down
            // can only come from the purchase.
            Assert.Equal("BOM:0", UnlockFixture.Marker(Horse_Marker));

            unlock.Tile(horse, true);
            unlock.Dressing(_Dressing._type._color.hair, Hair, true);
            Assert.True(_Tile.tiles[horse].unlock);
            Assert.True(Hair_Record.unlock);
            Assert.Equal("BOM:1", UnlockFixture.Marker(Horse_Marker));
            Assert.Equal("BOM:1", UnlockFixture.Marker(Hair_Marker));
            // The full list proves that no other item was marked as bought. The expected paths are
            // sorted ordinally so that both sides line up.
            Assert.Equal(new[] { Marker_Of(Horse), "Dressing/Color_Hair/" + Hair_Record.data_Name + ".txt" }.OrderBy(p => p, System.StringComparer.Ordinal), Bought_Markers());

            GameHost.ResetEngine();
            Boot.RegisterScenes();
            // The hair colour is priced again for the second boot: a free item is unlocked without
            // any marker and would prove nothing.
            Boot_To_Title(Price_Hair);
            Assert.True(_Tile.tiles[tiles[Horse]].unlock);
            Assert.True(Hair_Record.unlock);
            // A horse that was not bought must still be locked, which shows that the restart did
            // not simply unlock everything.
            Assert.False(_Tile.tiles[tiles["nature.animal.horse.white__White__White__White__White__White"]].unlock);

            // The flags stay set in memory while the files go, so a second purchase that wrote
            // anything would bring a file back.
            File.Delete(Horse_Marker);
            File.Delete(Hair_Marker);
            var again = Unlock();
            again.Tile(tiles[Horse], true);
            again.Dressing(_Dressing._type._color.hair, Hair, true);
            Assert.False(File.Exists(Horse_Marker));
            Assert.False(File.Exists(Hair_Marker));
        }

        [Fact]
        public void A_marker_the_folder_will_not_take_costs_one_log_line_and_the_item_stays_bought_for_the_run()
        {
            Boot_To_Title(null);
            string folder = Path.Combine(Unlock_Folder, "Tile");
            // The folder is replaced by a plain file only after the boot, so the markers are read
            // undisturbed and just the write of the purchase fails.
            Directory.Delete(folder, true);
            File.WriteAllText(folder, "not a folder");
            // Counted before the purchase, so that errors already logged by the boot do not add to
            // the one expected.
            int errors = Log.Entries.Count(e => e.Level == LogLevel.Error);
            int horse = tiles[Horse];

            Unlock().Tile(horse, true);
            Assert.True(_Tile.tiles[horse].unlock);
            Assert.Equal(1, Log.Entries.Count(e => e.Level == LogLevel.Error) - errors);
            Assert.Contains(_Tile.tiles[horse].data_Name, Log.Entries.Last(e => e.Level == LogLevel.Error).Text, System.StringComparison.Ordinal);
        }
    }
}
