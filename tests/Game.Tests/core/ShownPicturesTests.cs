using System;
using System.Collections.Generic;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Data;
using Zuno.Tests.Net;
using Zuno.World;

namespace Zuno.Tests.Core
{
    /// <summary>
    /// The real main scene, booted on worlds saved as a device keeps them, looked at everywhere a child goes: on the
    /// ground, at night, in a cave, at the world's floor and its top, in switch mode and tile edit, with a guest in the
    /// room, and behind every button of the play screen and the menu pages. Every sprite it shows (its object active,
    /// the sprite enabled, its alpha above zero) must name a picture its atlas holds: one with no name draws nothing
    /// where something should be, which is as much a fault as a missing picture.
    /// </summary>
    public class ShownPicturesTests : FlowFixture
    {
        Main main;
        Manager mag => main.mag;

        // ---- the worlds ----

        const int ground_Top = 49, player_X = 50;

        // Stone up to row 48 under a row of grass, with hollows where the Holes say (x, y, width, height) and More_Stone
        // (areas as the save writes them), a door beside the player and the player standing at (X, Y).
        void Save_World(int X, int Y, int Period, string More_Stone, params (int x, int y, int w, int h)[] Holes)
        {
            var stone = new System.Text.StringBuilder();
            // Row by row, each row's stone in the runs between the hollows.
            for (int y = 0; y < ground_Top; y++)
            {
                int x = 0;
                foreach (var h in Holes)
                    if (y >= h.y && y < h.y + h.h)
                    {
                        if (h.x > x) stone.Append(x).Append(',').Append(y).Append(',').Append(h.x - x).Append(",1;");
                        x = h.x + h.w;
                    }
                if (x < 100) stone.Append(x).Append(',').Append(y).Append(',').Append(100 - x).Append(",1;");
            }
            stone.Append(More_Stone);
            var common = WorldFolder.Common(100, 100, X, Y);
            for (int i = 0; i < common.Length; i++) if (common[i].Item1 == "Common___Period.txt") common[i].Item2 = Period.ToString(System.Globalization.CultureInfo.InvariantCulture);
            WorldFolder.Write(Live_World, common);
            WorldFolder.Write(Live_World, ("Area___nature-element-land-plane-stone.txt", stone.ToString()),
                ("Area___nature-element-land-plane-grass-light.txt", "0," + ground_Top + ",100,1;"),
                ("Area___home-door-wood-brown_B_Middle.txt", (player_X + 3) + "," + (ground_Top + 2) + ",1,1;"));
        }

        void Play_At(int X, int Y, int Period = 0, string More_Stone = "", params (int x, int y, int w, int h)[] Holes)
        {
            Save_World(X, Y, Period, More_Stone, Holes);
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            main = To_Play();
            var cam = mag.camera;
            if (!Host.RunUntil(() => !cam._position.active && !cam.zoom.is_Active && !mag.startup.active, 900)) throw new Exception("the view never came to rest");
            // The dark and the light round the player fade to where they go.
            Host.Frames(120);
        }

        static void No_Blank_Sprites(string Where) => Shown_Pictures.None(Where);

        // ---- places of the world ----

        public static TheoryData<string> Places => new TheoryData<string>
        {
            "on the ground by day", "at night", "in a cave deep underground", "at the floor of the world", "at the top of the world",
        };

        [Theory]
        [MemberData(nameof(Places))]
        public void Each_place_shows_its_bands_and_its_dark_in_named_pictures(string Place)
        {
            bool soil = true, crust = false, clouds = false, dark = false;
            switch (Place)
            {
                case "on the ground by day": Play_At(player_X, ground_Top + 1); break;
                case "at night": Play_At(player_X, ground_Top + 1, Background__Period._id.night); dark = true; break;
                case "in a cave deep underground": Play_At(player_X, 20, 0, "", (44, 20, 14, 4)); dark = true; break;
                case "at the floor of the world": Play_At(player_X, 0, 0, "", (44, 0, 14, 4)); crust = dark = true; break;
                // On a ledge under the top row.
                case "at the top of the world": Play_At(player_X, 97, 0, "40,96,20,1;"); soil = false; clouds = true; break;
            }
            No_Blank_Sprites(Place);
            var st = mag.tile.standard;
            foreach (var (band, root, inside, shown) in new[] { ("soil", st.soil_Root, st.soil_Inside_Back_Sprite, soil),
                ("crust", st.earth_Crust_Root, st.earth_Crust_Inside_Back_Sprite, crust), ("clouds", st.cloud_Root, st.cloud_Inside_Back_Sprite, clouds) })
            {
                Assert.True(shown == root.activeInHierarchy, "the " + band + (shown ? " is not shown" : " is shown"));
                if (shown) Assert.True(inside.height > 0, "the " + band + " fills nothing");
            }
            Assert.True(dark == mag.camera.view_Mask.sprite.alpha > 0.5f, dark ? "no dark round the player" : "dark by day on the ground");
        }

        [Fact]
        public void A_first_start_under_the_guided_play_shows_only_named_pictures()
        {
            // A first start: the guided play opens over the new world it makes.
            main = To_Play();
            Host.Frames(300);
            Assert.True(mag.tutorial.active, "no guided play on a first start");
            No_Blank_Sprites("under the guided play");
        }

        [Fact]
        public void The_scene_makes_the_bands_the_dark_the_tint_and_the_grid_each_with_its_picture()
        {
            Play_At(player_X, ground_Top + 1);
            var st = mag.tile.standard;
            var bands = new[]
            {
                st.cloud_Surface_Front_Sprite, st.cloud_Surface_Back_Sprite, st.cloud_Inside_Front_Sprite, st.cloud_Inside_Back_Sprite,
                st.earth_Crust_Surface_Front_Sprite, st.earth_Crust_Surface_Back_Sprite, st.earth_Crust_Inside_Front_Sprite, st.earth_Crust_Inside_Back_Sprite,
                st.soil_Surface_Front_Sprite, st.soil_Surface_Back_Sprite, st.soil_Inside_Front_Sprite, st.soil_Inside_Back_Sprite,
            };
            var roots = new[] { st.cloud_Root, st.cloud_Root, st.cloud_Root, st.cloud_Root, st.earth_Crust_Root, st.earth_Crust_Root, st.earth_Crust_Root,
                st.earth_Crust_Root, st.soil_Root, st.soil_Root, st.soil_Root, st.soil_Root };
            for (int i = 0; i < bands.Length; i++)
            {
                Assert.True(bands[i] != null && bands[i].Exists, "band sprite " + i + " has no picture");
                Assert.Same(roots[i], bands[i].gameObject.Parent);
                // The bands hang in the display cells' frame.
                Assert.Same(mag.graphic.root, roots[i].Parent);
            }
            Assert.Same(st.cloud_Surface_Front_Sprite.gameObject, st.cloud_Surface_Front_Obj);

            var mask = mag.camera.view_Mask;
            Assert.True(mask.root != null && mask.pivot != null && mask.obj != null && mask.sprite.Exists, "the light mask is not made whole");
            Assert.True(mag.camera.dark.sprite.Exists, "the darkness has no picture");

            var grid = mag.grid;
            Assert.NotNull(grid.template);
            foreach (var line in grid.horizontal_Sprites) Assert.True(line.Exists, "a grid line has no picture");
            foreach (var line in grid.vertical_Sprites) Assert.True(line.Exists, "a grid line has no picture");

            foreach (var cell in mag.tile.clss) Assert.True(cell.color_Sprite.Exists, "a display cell's switch tint has no picture");
        }

        // ---- modes and guests ----

        /// <summary>The display cell that shows world cell (X, Y) now.</summary>
        Tile__Prefab Cell_At(int X, int Y)
        {
            var bl = mag.graphic.tile.world.bottom_Left;
            return mag.tile.clss[mag.tile.X__Loop(X - (int)bl.x), Y - (int)bl.y + 1];
        }

        [Fact]
        public void Switch_mode_tints_the_door_tile_edit_shows_its_grid_and_a_guest_is_drawn_all_in_named_pictures()
        {
            Play_At(player_X, ground_Top + 1);
            var gp = mag.ui.gameplay;
            int door_X = player_X + 3, door_Y = ground_Top + 2;
            Rows(new[] { "switch mode", "tile edit", "a guest in the room", "the notice of a guest's candy" }, mode =>
            {
                if (mode == "switch mode")
                {
                    gp.toggle_Mode._Start();
                    Host.Frames(10);
                    No_Blank_Sprites(mode);
                    var door = Cell_At(door_X, door_Y);
                    Assert.True(door.color_Obj.activeInHierarchy && door.color_Sprite.Exists, "the door is not tinted");
                    Assert.False(Cell_At(door_X + 2, door_Y).color_Obj.activeInHierarchy, "the sky beside the door is tinted");
                    gp.toggle_Mode.Close();
                    Host.Frames(5);
                    Assert.False(Cell_At(door_X, door_Y).color_Obj.activeInHierarchy, "the tint stays after switch mode");
                }
                else if (mode == "tile edit")
                {
                    gp.tile_Edit._Start();
                    Host.Frames(10);
                    No_Blank_Sprites(mode);
                    var grid = mag.grid;
                    Assert.True(grid.root.activeInHierarchy && grid.horizontal_Sprites.Count == mag.tile.display_Size.height
                        && grid.vertical_Sprites.Count == mag.tile.display_Size.width, "no grid over the display cells");
                    gp.tile_Edit.Input__Quit();
                    Host.Frames(5);
                    Assert.False(grid.root.activeInHierarchy, "the grid stays after tile edit");
                }
                else if (mode == "the notice of a guest's candy")
                {
                    // The gift as the room brings it from the guest.
                    mag.multi.give_Candy_Confirm.Receive("MIA", "MIA5");
                    Host.Frames(10);
                    Assert.True(gp.message.root.activeInHierarchy, "no notice of the gift");
                    No_Blank_Sprites(mode);
                }
                else
                {
                    Room.In(mag, "ME", "ME", "MIA");
                    var at = mag.player.phy.position.world + new Vector2(-24f, 0f);
                    Room.Sync(mag, "MIA", mag.character.state._id.idle.standard, at, MyBehaviour.right);
                    Host.Frames(10);
                    var g = mag.guest.guests.Find(x => x.name == "MIA");
                    Assert.True(g?.sprite?.root != null && g.sprite.root.activeInHierarchy, "the guest is not drawn");
                    No_Blank_Sprites(mode);
                }
            });
        }

        // ---- behind every button ----

        Vector2 Near() => new Vector2(player_X + 1, ground_Top + 1);

        // The tile put where the player stands, its bottom row on the ground, and up pressed on the pad, as a child sits.
        void Sit_At(int Tile)
        {
            int x = (int)mag.player.phy.position.tile.x;
            mag.tile.change.Add(new Vector2(x, ground_Top + _Tile.tiles[Tile].size.height), Tile, "");
            Host.Frames(2);
            Engine.Input.FeedKey(Key.Up, true);
            Host.Frames(10);
            Engine.Input.FeedKey(Key.Up, false);
            Host.Frames(2);
        }

        // This device in a room with one other player, the host or a guest of the other.
        void In_Room(bool Host_)
        {
            if (mag.multi.Term_Single_Mode()) Room.In(mag, "ME", "ME", "MIA");
            if (Host_) Room.Host(mag);
            else Room.Client(mag);
            Room.Sync(mag, "MIA", mag.character.state._id.idle.standard, mag.player.phy.position.world + new Vector2(-24f, 0f), MyBehaviour.right);
        }

        // Taps from a page, at most, on the way to what it leads to.
        const int max_Taps = 4;

        [Fact]
        public void Every_button_of_the_play_screen_and_of_each_page_leads_to_named_pictures()
        {
            Play_At(player_X, ground_Top + 1);
            var ui = mag.ui;
            var gp = ui.gameplay;
            var menu = ui.menu;
            var pages = new (string name, Action open)[]
            {
                ("the play screen", () => { }),
                ("the storage panel", () => gp.storage.Toggle()),
                ("the sky window", () => gp.window.Input(0)),
                ("the camera window", () => gp.window.Input(1)),
                ("switch mode", () => gp.toggle_Mode._Start()),
                ("tile edit", () => gp.tile_Edit._Start()),
                ("the main menu", () => menu.main.Main_(true)),
                ("the main menu's second page", () => { menu.main.Main_(true); menu.main.Main__Input__Page(1); }),
                ("the shop", () => menu.main.Shop()),
                ("the settings", () => menu.setting.Main_(false)),
                ("the world page", () => menu.world.Main_Menu()),
                ("the network menu", () => mag.network.single.Menu()),
                ("the tile menu", () => menu.tile._Start(0, true)),
                ("the dressing menu", () => menu.dressing.Dressing(true)),
                ("the free candy offer", () => gp.free_Candy._Start()),
                ("the replay of the building", () => gp.playback._Start()),
                // The gadgets and table games as their tiles open them, beside the player.
                ("the calculator", () => gp.calculator._Start(_Tile.id.office.calculator.grey)),
                ("the calendar", () => gp.calendar._Start(_Tile.id.home._object.calendar.month.red)),
                ("the clock", () => gp.clock._Start(_Tile.id.home._object.clock.standard.circle.size_1.white.red)),
                ("the compass", () => gp.compass._Start(_Tile.id.school.compass.grey)),
                ("the eye chart", () => gp.eye_Test_Paper._Start()),
                ("connect four", () => gp.connect_Four._Start(Near(), _Tile.id.shop.table_Game.connect_Four.blue)),
                ("the penguin trap", () => gp.penguin_Trap._Start(Near())),
                ("the crocodile dentist", () => gp.crocodile_Dentist._Start(Near())),
                // The instruments, sat at beside the player.
                ("the piano", () => Sit_At(_Tile.id.stage.piano.standard_Black_Front)),
                ("the vibraphone", () => Sit_At(_Tile.id.stage.vibraphone.brown_B)),
                ("the drum kit", () => Sit_At(_Tile.id.stage.drum_Kit.red)),
                ("the taiko", () => Sit_At(_Tile.id.japanese._object.taiko.standard.red_Orange_Red)),
                // Last, as the device stays in the room: hosting a guest, then a guest of another host.
                ("a room's menu, hosting a guest", () => { In_Room(true); mag.multi.server.Menu(1); }),
                ("a room's menu, a guest of another host", () => { In_Room(false); mag.multi.client.Menu(); }),
            };
            var walk = new Shown_Pictures(Host, () => main);
            var wrong = walk.Walk(pages, max_Taps);
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
            var m = _State.menu;
            var n = _State.network;
            foreach (var (page, state) in new[] { ("the world's save slots", m._world.save), ("a new world's size", m._world._new.size),
                ("the tasks", m.task), ("the sound settings", m._setting.sound), ("the languages", m._setting.language), ("the notice", m.message),
                ("the unlocks of tiles", m.unlock.tile.menu), ("a room to make", n.single._multiplayer.world.create.process.main),
                ("the rooms to join", n.single._multiplayer.world.join.select_Room), ("the shared worlds", n.single.world_Cloud.download.select),
                ("the players of a room", n.multiplayer.common.menu.player_List), ("a guest's profile", n.multiplayer.common.menu.guest_Profile) })
                Assert.True(walk.Reached.Contains(state), "the walk never came to " + page);
        }
    }
}
