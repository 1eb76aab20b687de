/*
 * Runs whole save, load, delete, new-world, room and download chains in a live game and checks the
 * folders they leave on disk. Play writes a small live world and starts the game; a test then
 * picks a slot, calls what the page's button calls, and lets frames pass with Until or
 * Until_Reloaded before it compares folders as maps of file name to text. Folder 0 is the live
 * world, other numbers are slots, and names such as 0.previous, 0.own and 1.new hold worlds set
 * aside. A chain that loads a world replaces the scene, so the main field must be renewed before
 * mag or page is used again. The disk fault is static and is cleared after each test.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.Core;
using Zuno.Tests.Net;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// Saving, loading, deleting and replacing worlds through the calls the world page, the loading screen, the room
    /// join and the cloud download make, on a small saved world, frame by frame as the game runs them.
    /// </summary>
    public class SlotChainTests : FlowFixture
    {
        internal const string snow = "nature-element-land-plane-snow";
        /// <summary>
        /// A world 120 wide and 100 high, told from the meadow by its width of 100. It has no
        /// dressing file, so a dressing found in the live world after a load cannot have come from
        /// it. The first entry is one of the common files, which the cloud test holds back.
        /// </summary>
        internal static readonly (string, string)[] Other = WorldFolder.Common(120, 100, 7, 50)
            .Where(f => f.Item1 != "Common___Dressing.txt")
            .Concat(new[] { ("Area___" + snow + ".txt", "0,0,120,50"), ("Area___nature-element-water-blue_A.txt", "10,50,5,1") }).ToArray();

        /// <summary>
        /// The properties below read through this field at each use, so after a reload they follow
        /// the new scene as soon as the field is set.
        /// </summary>
        Main main;
        Manager mag => main.mag;
        UI__Menu__World page => mag.ui.menu.world;
        string World => WorldFolder.World(DataDir);

        Main Play()
        {
            // The setting and the live world are written before To_Play, so the game starts on
            // them.
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            main = To_Play();
            return main;
        }

        void Until(System.Func<bool> Done, string What)
        {
            // Gives up after 600 frames. The message is put together after the wait has ended, so
            // it shows the state and log as they were when time ran out.
            Assert.True(Host.RunUntil(Done, 600), What + "; state " + main.state + ", log:\n" + string.Join("\n", Log.Entries.Select(e => e.Text)));
        }

        // A chain that reloads the scene ends in play on a new main scene.
        Main Until_Reloaded()
        {
            // The old object is remembered first, because it may still be found, and still be in
            // play, for some frames after the chain begins. Both a different Main and the active
            // state are needed before the new scene counts as ready.
            var old = main;
            Until(() => SceneManager.FindObjectOfType<Main>() is Main m && m != old && m.state == _State.gameplay.active, "the scene never came back to play");
            main = SceneManager.FindObjectOfType<Main>();
            return main;
        }

        static SortedDictionary<string, string> World_Files(string Folder)
        {
            var all = WorldFolder.All(Folder);
            // Keeps the text files, so a slot's Screenshot.png does not make it differ from a live
            // world without one. The keys are copied with ToList because a SortedDictionary cannot
            // be changed while it is being walked.
            foreach (var k in all.Keys.Where(k => !k.EndsWith(".txt", System.StringComparison.Ordinal)).ToList()) all.Remove(k);
            return all;
        }

        /// <summary>
        /// Ordinal order puts "0" before "0.previous" before "1", which the expected lists rely on.
        /// Comparing the full list also shows a side folder left behind.
        /// </summary>
        string[] Folders() => Directory.GetDirectories(World).Select(Path.GetFileName).OrderBy(n => n, System.StringComparer.Ordinal).ToArray();

        [Fact]
        public void A_save_into_a_free_slot_holds_the_live_world_its_last_edit_and_a_picture_of_it()
        {
            Play();
            int stone = _Tile.id.nature.element.land.plane.stone;
            // Placed in the same frame as the save: the queue has not written it yet.
            mag.tile.change.Add(new Vector2(20, 60), stone, "");
            // The page works on the slot chosen here, so the choice comes before the start call.
            page.worlds.slot.id_Select = 1;
            page.Save_Start();
            Until(() => main.state == _State.menu._world.save, "the save never ended");

            string slot = WorldFolder.Slot(DataDir, 1);
            // The live world is read after the save, so both sides must hold the stone that was
            // still queued. The next check makes sure it is there at all: x 20, y 60, one wide,
            // one high.
            Assert.Equal(World_Files(Live_World), World_Files(slot));
            Assert.Equal("20,60,1,1", WorldFolder.Text(slot, "Area___nature-element-land-plane-stone.txt"));
            var png = StbImageSharp.ImageInfo.FromStream(File.OpenRead(Path.Combine(slot, "Screenshot.png")));
            // The height follows from the screen's shape, as in the theory below, and the picture
            // has three colour channels without alpha.
            Assert.Equal((1024, 574, StbImageSharp.ColorComponents.RedGreenBlue), (png.Value.Width, png.Value.Height, png.Value.ColorComponents));
            // No half-written copy may stand beside the slot, the live folder gets no picture, and
            // writing has to be released again so that later edits reach the disk.
            Assert.Equal(new[] { "0", "1" }, Folders());
            Assert.False(File.Exists(Path.Combine(Live_World, "Screenshot.png")));
            Assert.False(mag.data.write.is_Frozen);
        }

        /// <summary>
        /// The height is 1024 divided by width over height, rounded to the nearest whole: 2400 by
        /// 1080 gives 460.8 and so 461, while 1284 by 720 gives 574.2 and so 574.
        /// </summary>
        [Theory]
        [InlineData(2400, 1080, 461)]
        [InlineData(1284, 720, 574)]
        [InlineData(1920, 1080, 576)]
        public void The_save_picture_is_1024_wide_and_as_high_as_the_screens_shape_makes_it(int Width, int Height, int Expected) =>
            Assert.Equal(Expected, Data__Snapshot.Picture__Height(1024, Width / (float)Height));

        [Fact]
        public void A_save_into_a_used_slot_leaves_nothing_of_the_old_world_in_it()
        {
            Play();
            string slot = WorldFolder.Slot(DataDir, 1);
            WorldFolder.Write(slot, Other);
            // Plain text in place of a picture, so the check at the end can tell that the file was
            // replaced.
            WorldFolder.Write(slot, "Screenshot.png", "old picture");
            page.worlds.slot.id_Select = 1;
            page.Input_Save_Confirm_Yes();
            Until(() => main.state == _State.menu._world.save, "the save never ended");
            // The full maps are compared, names included, so one file of the old world left in the
            // slot is enough to fail.
            Assert.Equal(World_Files(Live_World), World_Files(slot));
            Assert.NotEqual("old picture", WorldFolder.Text(slot, "Screenshot.png"));
            Assert.Equal(new[] { "0", "1" }, Folders());
        }

        [Fact]
        public void A_load_puts_the_slot_in_place_of_the_live_world_keeps_the_old_one_aside_and_carries_the_dressing()
        {
            Play();
            // Taken before the load, because afterwards this world is found under 0.previous and
            // folder 0 holds another.
            var meadow = World_Files(Live_World);
            string slot = WorldFolder.Slot(DataDir, 2);
            WorldFolder.Write(slot, Other);
            page.worlds.slot.id_Select = 2;
            page.Input_Load_Confirm_Yes();
            Until_Reloaded();

            Assert.Equal(120, mag.tile.world_Size.width);
            int s = SaveWorld.Id(snow);
            // The snow covers x 0 to 119 and y 0 to 49. Column 100 lies just outside the meadow,
            // so finding snow there shows that the new tiles are in memory and not just on disk.
            Assert.Equal(s, mag.tile.tiles[100, 10, _Tile.tiles[s].depth].id);
            Assert.Equal(WorldFolder.Dressing_Default, WorldFolder.Text(Live_World, "Common___Dressing.txt"));
            var loaded = World_Files(Live_World);
            // The dressing is carried over from the old live world and the slot had none, so it is
            // taken out of both maps before they are compared. Removing a missing key does
            // nothing.
            loaded.Remove("Common___Dressing.txt");
            var expected = World_Files(slot);
            expected.Remove("Common___Dressing.txt");
            Assert.Equal(expected, loaded);
            Assert.Equal(meadow, World_Files(Path.Combine(World, "0.previous")));
            Assert.Equal(new[] { "0", "0.previous", "2" }, Folders());
        }

        [Fact]
        public void A_copy_from_a_slot_with_a_size_that_does_not_read_gives_both_folders_the_size_its_tiles_show_and_a_centred_player()
        {
            Play();
            string slot = WorldFolder.Slot(DataDir, 3);
            WorldFolder.Write(slot, Other);
            // "abc" cannot be read as a size, so the tiles have to give it: they reach x 120 and y
            // 51, and the result is 120 by 100. The position 5,5 would fit in that world, yet it
            // too is replaced, by half of each side: 60,50.
            WorldFolder.Write(slot, ("Common___World_Size.txt", "abc"), ("Common___Player_Position.txt", "5,5"));
            page.worlds.slot.id_Select = 3;
            page.Input_Load_Confirm_Yes();
            Until_Reloaded();
            // The slot is mended as well as the copy, so loading it again does not meet the bad
            // size.
            foreach (string folder in new[] { slot, Live_World })
            {
                Assert.Equal("120,100", WorldFolder.Text(folder, "Common___World_Size.txt"));
                Assert.Equal("60,50", WorldFolder.Text(folder, "Common___Player_Position.txt"));
            }
        }

        [Fact]
        public void A_save_the_disk_refuses_ends_with_a_dialog_and_leaves_the_slot_and_the_live_world_as_they_were()
        {
            Play();
            string slot = WorldFolder.Slot(DataDir, 1);
            WorldFolder.Write(slot, Other);
            // Both worlds are recorded before the save begins, as the failure must leave each of
            // them unchanged.
            var old = World_Files(slot);
            var live = World_Files(Live_World);
            page.worlds.slot.id_Select = 1;
            page.Input_Save_Confirm_Yes();
            // Lets the save get under way, so that the fault strikes in the middle of it and not
            // at the first write.
            Host.Frames(5);
            // The disk fills up part-way through the copy.
            Data__File.Fault__Set(200, false);
            // The page's progress box stands meanwhile; the failure's notice takes its place.
            Until(() => main.state == _State._update.updated, "no dialog said the save failed");
            // The fault is lifted before more frames run, so the checks see what the failed save
            // left and not further refused writes.
            Data__File.Fault__Clear();
            Host.Frames(3);
            Assert.Equal(old, World_Files(slot));
            Assert.Equal(live, World_Files(Live_World));
            // A half copy the full disk would not let go of waits aside for the next start, which throws it away.
            Assert.Subset(new HashSet<string> { "0", "1", "1.new" }, new HashSet<string>(Folders()));
            // The save page's state is how the other tests know a save succeeded, so a failed one
            // must not end there. Writing must also be released, or play could go on without being
            // saved.
            Assert.NotEqual(_State.menu._world.save, main.state);
            Assert.False(mag.data.write.is_Frozen);
            // The dialog's OK closes it back to play.
            var ok = mag.ui.message.button_Ok.transform.position;
            // The button's place is in world units and Tap takes screen points, so it goes through
            // the camera that draws the interface.
            Host.Tap(mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(new Vector2(ok.x, ok.y)));
            Host.Frames(2);
            Assert.False(mag.ui.message.root.activeSelf);
            Assert.Equal(_State.gameplay.active, main.state);
        }

        // What the open dialog shows: the label of each pair that is in sight.
        string[] Dialog()
        {
            // Gives the title, then the content. A pair with no visible label gives null, which
            // fails the comparison with the expected text.
            var m = mag.ui.message;
            string Shown(Label[] Pair) => Pair.Where(l => l.gameObject.activeInHierarchy).Select(l => l.text).FirstOrDefault();
            return new[] { Shown(m.title_Labels), Shown(m.content_Labels) };
        }

        // The texts as the language files give them, for a save the disk refuses from its first write.
        [Theory]
        [InlineData("English", "OOPS!", "THE WORLD WAS NOT SAVED.")]
        [InlineData("German", "HOPPLA!", "DIE WELT WURDE NICHT GESPEICHERT.")]
        [InlineData("Japanese__Hiragana", "あれれ！", "ワールドをセーブできませんでした")]
        public void A_failed_save_says_so_in_the_players_own_language(string Language, string Title, string Content)
        {
            // Set before Play, so the game starts in this language.
            SettingsStore.SetString("Setting_Language_Name", Language);
            Play();
            page.worlds.slot.id_Select = 1;
            // Zero refuses the very first write, unlike the 200 of the test above, which lets the
            // copy begin.
            Data__File.Fault__Set(0, false);
            page.Save_Start();
            // The page's progress box stands meanwhile; the failure's notice takes its place.
            Until(() => main.state == _State._update.updated, "no dialog said the save failed");
            Data__File.Fault__Clear();
            Assert.Equal(new[] { Title, Content }, Dialog());
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("nothing was saved", System.StringComparison.Ordinal));
        }

        /// <summary>
        /// Runs after failed tests too. The fault is static and would otherwise reach the next
        /// test, and it is cleared before the fixture is taken down.
        /// </summary>
        public override void Dispose()
        {
            Data__File.Fault__Clear();
            base.Dispose();
        }

        [Fact]
        public void A_deleted_slot_is_gone_and_a_missing_one_cannot_be_loaded_over_the_live_world()
        {
            Play();
            WorldFolder.Write(WorldFolder.Slot(DataDir, 3), Other);
            page.worlds.slot.id_Select = 3;
            page.Input_Delete_Confirm_Yes();
            Until(() => main.state == _State.menu._world.delete, "the deletion never ended");
            Assert.Equal(new[] { "0" }, Folders());

            // Recorded after the deletion and before the load, so the comparison is about the
            // refused load alone.
            var meadow = World_Files(Live_World);
            // The deletion let the page's choice go; the slot is asked for again.
            page.worlds.slot.id_Select = 3;
            page.Input_Load_Confirm_Yes();
            Until(() => main.state == _State._update.updated, "no dialog said the load failed");
            // A few more frames give a load that wrongly went on after the dialog time to show
            // itself in the folders.
            Host.Frames(5);
            Assert.Equal(meadow, World_Files(Live_World));
            Assert.Equal(new[] { "0" }, Folders());
            Assert.False(mag.data.write.is_Frozen);
        }

        [Fact]
        public void After_a_slot_is_deleted_what_the_child_builds_and_changes_is_still_saved()
        {
            Play();
            WorldFolder.Write(WorldFolder.Slot(DataDir, 1), Other);
            page.worlds.slot.id_Select = 1;
            page.Input_Delete_Confirm_Yes();
            Until(() => main.state == _State.menu._world.delete, "the deletion never ended");
            // The deletion ends on its slot page; the child goes back to play.
            mag.ui.menu.Close(false);

            int stone = _Tile.id.nature.element.land.plane.stone;
            // Fifteen stones, x 20 to 34, placed one a frame as a child would. They are expected
            // in the file as a single run, "20,60,15,1".
            for (int x = 20; x < 35; x++)
            {
                mag.tile.change.Add(new Vector2(x, 60), stone, "");
                Host.Frames(1);
            }
            // Starts at 1 to leave out id 0, and takes the first unlocked entry of the plain tile
            // type, so the test does not depend on one particular tile.
            int kept = Enumerable.Range(1, _Tile.tiles.Length - 1).First(i => _Tile.tiles[i].unlock && _Tile.tiles[i].type == _Tile.type.tile);
            mag.ui.gameplay.toolbar.Dropper_Set(kept, false, "");
            // A walk to the right takes the player out of its first cell.
            Engine.Input.FeedKey(Key.Right, true);
            // The key is held long enough to leave the first cell, and the frames after its
            // release give the position time to be written.
            Host.Frames(40);
            Engine.Input.FeedKey(Key.Right, false);
            Host.Frames(5);
            // Three separate files are checked: placed tiles, the toolbar and the player. Each
            // would stay as it was if the deletion had left writing frozen.
            Assert.Equal("20,60,15,1", WorldFolder.Text(Live_World, "Area___nature-element-land-plane-stone.txt"));
            Assert.StartsWith(_Tile.tiles[kept].data_Name + ";", WorldFolder.Text(Live_World, "Common___Block_Slot.txt"), System.StringComparison.Ordinal);
            Assert.NotEqual("3,50", WorldFolder.Text(Live_World, "Common___Player_Position.txt"));
        }

        [Fact]
        public void A_new_world_keeps_the_old_live_world_as_the_previous_one()
        {
            Play();
            var meadow = World_Files(Live_World);
            var geology = page._new._geology.id;
            // The page's choices are set directly in the static world settings and its size
            // fields, and must be in place before the confirm call reads them.
            Global.world.terrain = page._new._terrain.id.plane;
            Global.world.geology = geology.grass.dark;
            page._size.width = page._size.height = 100;
            page.Input_New_Confirm_Yes();
            Until_Reloaded();
            // With a plain 100 by 100 world the ground fills the lower half: from 0,0, 100 wide
            // and 50 high.
            Assert.Equal("0,0,100,50", WorldFolder.Text(Live_World, "Area___nature-element-land-plane-grass-dark.txt"));
            Assert.Equal(meadow, World_Files(Path.Combine(World, "0.previous")));
        }

        // Purposes that would empty the live world, the unused beside-join, and live-world purposes on a slot.
        [Theory]
        [InlineData(0, "save")]
        [InlineData(0, "delete")]
        [InlineData(0, "world_Cloud_Download")]
        [InlineData(1, "multiplay_Beside_Join")]
        [InlineData(2, "load")]
        [InlineData(2, "_new")]
        public void A_deletion_that_would_lose_a_world_it_should_not_touch_is_refused(int Id, string Purpose)
        {
            Play();
            WorldFolder.Write(WorldFolder.Slot(DataDir, 1), Other);
            WorldFolder.Write(WorldFolder.Slot(DataDir, 2), Other);
            var live = World_Files(Live_World);
            var d = mag.data.delete;
            // Attribute arguments must be constants, so the purpose is passed by field name and
            // its number is read from the live object by reflection. A renamed field makes
            // GetField return null and the test break here.
            int state = (int)typeof(Data__Delete.__State).GetField(Purpose).GetValue(d.__state);
            Assert.False(d._Start(Id, state));
            // _Start answers at once, but a deletion that began anyway would need frames to do
            // harm, so some are run before the folders are compared.
            Host.Frames(5);
            Assert.Equal(live, World_Files(Live_World));
            Assert.Equal(new[] { "0", "1", "2" }, Folders());
            // Both slots were written from the same files, so comparing them with each other shows
            // whether one was touched.
            Assert.Equal(World_Files(WorldFolder.Slot(DataDir, 1)), World_Files(WorldFolder.Slot(DataDir, 2)));
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Text.Contains("refused", System.StringComparison.Ordinal));
        }

        /// <summary>
        /// Received files come as bytes: the byte order mark first, then the text in UTF-8.
        /// </summary>
        static byte[] Bytes(string Text) => WorldFolder.Bom.Concat(System.Text.Encoding.UTF8.GetBytes(Text)).ToArray();

        [Fact]
        public void A_rooms_world_arrives_in_a_folder_of_its_own_keeps_only_its_own_names_and_then_replaces_the_live_one()
        {
            Play();
            var meadow = World_Files(Live_World);
            // Let into a room whose host is "1", still playing alone until the world is in.
            Room.In(mag, "2", "1");
            mag.guest.Clear();
            mag.multi.__network.state = mag.multi.__network._state.single;
            var room = mag.network.select_Room;
            room.Invite_Pass__Receive(mag.player.Network_Name());
            Until(() => room.is_Receiving, "the join never got ready to receive");
            // Being ready to receive must not yet have changed the live world; the exchange comes
            // after the transfer ends.
            Assert.Equal(meadow, World_Files(Live_World));
            foreach (var (name, text) in Other) Assert.True(room.Data__Receive__File(name, Bytes(text)), name);
            // Three kinds of file are turned away: a name that climbs out of the folder, a name
            // that is no world file, and a known name whose content is one byte over the limit for
            // an 800 by 400 world.
            Assert.False(room.Data__Receive__File("../Common___World_Size.txt", Bytes("1,1")));
            Assert.False(room.Data__Receive__File("notes.txt", Bytes("hello")));
            Assert.False(room.Data__Receive__File("Area___" + snow + ".txt", new byte[Data__Manager.Tile_File_Bytes_Max(800, 400) + 1]));
            room.Data__Transfer__End();
            // The scene loads again on the room's world as the host's client, and waits for the host's word to play.
            var before = main;
            // Until_Reloaded would not do here, because it waits for active play and this scene
            // stands still until the host's message is delivered. The wait is for a new Main in
            // client mode, and the field is renewed before Deliver uses it.
            Until(() => SceneManager.FindObjectOfType<Main>() is Main m && m != before && m.mag.multi.Term_Client_Mode(), "the scene never came back as the room's client");
            main = SceneManager.FindObjectOfType<Main>();
            Room.Deliver(mag, "1", mag.multi.world.method.server.client.connect.start_Game, "2");
            Until(() => main.state == _State.gameplay.active, "the host's word never started play");
            Assert.Equal(120, mag.tile.world_Size.width);
            Assert.Equal(WorldFolder.Dressing_Default, WorldFolder.Text(Live_World, "Common___Dressing.txt"));
            // The room's files do not bring the player's toolbar along, so it starts with three
            // empty slots.
            Assert.Equal("empty;empty;empty", WorldFolder.Text(Live_World, "Common___Block_Slot.txt"));
            Assert.False(File.Exists(Path.Combine(Live_World, "notes.txt")));
            // The player's own world waits whole beside it, and the world kept as the previous one is not touched.
            string own = Path.Combine(World, "0.own");
            Assert.Equal(meadow, World_Files(own));
            Assert.False(Directory.Exists(Path.Combine(World, "0.previous")));

            // Out of the room, its own world comes back, and the room's goes.
            mag.multi.Disconnect__Set();
            Until_Reloaded();
            // The file names are compared here, not their texts. The width of 100 then tells the
            // player's own world from the room's 120.
            Assert.Equal(meadow.Keys, World_Files(Live_World).Keys);
            Assert.Equal(100, mag.tile.world_Size.width);
            Assert.False(Directory.Exists(own));
        }

        [Fact]
        public void A_cloud_download_into_a_used_slot_replaces_it_only_once_the_whole_world_is_in()
        {
            Play();
            string slot = WorldFolder.Slot(DataDir, 4);
            WorldFolder.Write(slot, WorldFolder.Meadow());
            var old = World_Files(slot);
            var cloud = mag.network.download;
            cloud.slot_Id = 4;
            cloud.Data__Confirm__Yes();
            Until(() => cloud.is_Receiving, "the download never started");
            // The first file, a common one, is held back, so the world is incomplete and the slot
            // must still hold the old one.
            foreach (var (name, text) in Other.Skip(1)) cloud.Data__Download__File(name, Bytes(text));
            Assert.Equal(old, World_Files(slot));
            cloud.Data__Download__File(Other[0].Item1, Bytes(Other[0].Item2));
            // No frame runs between this call and the checks, so the exchange has to be finished
            // when it returns.
            cloud.Data__Download__End();
            Assert.Equal("120,100", WorldFolder.Text(slot, "Common___World_Size.txt"));
            Assert.True(File.Exists(Path.Combine(slot, "Area___" + snow + ".txt")));
            // The new world brings no file of this name, so finding it would mean the two worlds
            // had been mixed in one folder.
            Assert.False(File.Exists(Path.Combine(slot, "Area___factory-wire-red.txt")));
            Assert.Equal(new[] { "0", "4" }, Folders());
            Assert.False(mag.data.write.is_Frozen);
        }
    }
}
