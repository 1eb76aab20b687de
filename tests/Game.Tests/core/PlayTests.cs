/*
 * Drives the running game with fed keys, taps and drags, and checks both the stored world and what
 * is drawn. Each test starts with Play, which writes a small world, boots into it and sets main,
 * and then finds its targets by offsets from the player's cell. Id_At reads the stored tile, while
 * Cell and Drawn find the object that shows it; Screen_Of turns a cell or a button into the point
 * to tap. Input takes effect only as frames run, so the tests advance Host between steps. The room
 * tests replace the network with a recording relay.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Data;
using Zuno.Tests.UI;
using Zuno.World;

namespace Zuno.Tests.Core
{
    /// <summary>From boot to play on a small saved world: what is drawn, what a tap and a drag build, the undo keys and the zoom key.</summary>
    public class PlayTests : FlowFixture
    {
        /// <summary>
        /// Set by Play. The three properties below read through it on each use, so they work only
        /// after Play has run.
        /// </summary>
        Main main;
        Manager mag => main.mag;
        Tile__Manager tile => mag.tile;
        Vector2 player => mag.player.phy.position.tile;

        Main Play()
        {
            // The setting and the saved world have to be in place before To_Play boots, since the
            // boot leads straight into that world.
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            WorldFolder.Write(Live_World, WorldFolder.Meadow());
            main = To_Play();
            // Past the intro, so every part of the play screen is as the player meets it.
            Host.Frames(60);
            return main;
        }

        // The display cell showing world cell (X, Y).
        SceneObject Cell(int X, int Y)
        {
            var bl = mag.graphic.tile.world.bottom_Left;
            // The window can hang over the world's seam, so the column is wrapped once. With a
            // world 100 wide and the window starting at 95, cell 2 gives 2 - 95 = -93, then 7.
            // Rows are not wrapped, but are shifted by one: the window's bottom row has j = 1.
            int i = X - (int)bl.x, j = Y - (int)bl.y + 1;
            if (i < 0) i += tile.world_Size.width;
            if (i >= tile.world_Size.width) i -= tile.world_Size.width;
            // Fails with the cell's name instead of an index error when the target is out of view.
            Assert.True(tile.Inside__Display(i, j), "cell " + X + "," + Y + " is outside the window");
            return tile.objs[i, j];
        }

        Sprite Drawn(int X, int Y, int Depth)
        {
            // Goes through the display cell, so it returns the sprite now showing that world cell;
            // Depth picks the layer and 0 its first sprite.
            var o = Cell(X, Y);
            Assert.True(o.activeSelf);
            return o.GetComponent<Tile__Prefab>().sprites[Depth][0];
        }

        // The themes name the picture by kind and neighbours, so only its start is fixed.
        static bool Shows(Sprite S, string Picture) => S.gameObject.activeInHierarchy && S.alpha > 0f && S.spriteName.StartsWith(Picture, System.StringComparison.Ordinal);

        // The screen point where world cell (X, Y) is drawn: the middle of the square its display cell shows, which
        // hangs right and down from the cell's corner.
        Vector2 Screen_Of(int X, int Y)
        {
            var cam = mag.camera.cameras[mag.camera._id._default];
            var p = Cell(X, Y).transform.position;
            // Half a tile to the right and half a tile down, y growing upwards, leads from the
            // corner to the middle.
            float h = _Tile.pixel_Size / 2f;
            return cam.WorldToScreenPoint(new Vector2(p.x + h, p.y - h));
        }

        void Key_Press(Key K)
        {
            // One frame with the key down and one with it up, so that a second call for the same
            // key counts as a new press.
            Engine.Input.FeedKey(K, true);
            Host.Frames(1);
            Engine.Input.FeedKey(K, false);
            Host.Frames(1);
        }

        int Id_At(int X, int Y, int Depth) => tile.tiles[X, Y, Depth].id;

        [Fact]
        public void A_loaded_world_is_drawn_with_grass_over_soil_and_a_pond_across_the_seam()
        {
            Play();
            var land = _Tile.id.nature.element.land.plane.grass;
            // The player's cell is the one above the ground, so ground is one row lower.
            int x = (int)player.x, ground = (int)player.y - 1;
            // Light and dark grass are both read from this one layer: the light tile on top and
            // the dark one in the row beneath.
            int front = _Tile.tiles[land.light].depth;
            Assert.Equal(land.light, Id_At(x, ground, front));
            Assert.Equal(land.dark, Id_At(x, ground - 1, front));
            Assert.True(Shows(Drawn(x, ground, front), "Tile_Land_Grass_Light_Plane"));
            Assert.True(Shows(Drawn(x, ground - 1, front), "Tile_Land_Grass_Dark_Plane"));
            Assert.True(tile.colliders[x, ground][tile._collider.border.top.enable], "the ground top is solid");

            int water = _Tile.id.nature.element.water.blue_A;
            int w = tile.world_Size.width, d = _Tile.tiles[water].depth;
            // The last column and column 0 are neighbours across the seam, so water in both means
            // that the pond goes on through it.
            Assert.Equal(water, Id_At(w - 1, ground - 1, d));
            Assert.Equal(water, Id_At(0, ground - 1, d));
            Assert.True(Shows(Drawn(w - 1, ground - 1, d), "Tile_Water_Blue_A"));
            // The button lies two cells to the right of the player, in the row just above the
            // ground; the switch tests below rely on that offset.
            Assert.Equal(_Tile.id.factory._switch.button.white_Red, Id_At(x + 2, ground + 1, _Tile.tiles[_Tile.id.factory._switch.button.white_Red].depth));
            Assert.Equal("", Errors());
        }

        [Fact]
        public void A_tap_places_the_chosen_tile_the_eraser_takes_it_a_drag_paints_and_the_keys_undo_and_redo()
        {
            Play();
            int x = (int)player.x, y = (int)player.y + 2;
            int stone = _Tile.id.nature.element.land.plane.stone, d = _Tile.tiles[stone].depth;
            Tile_Menu_Taps.Pick(Host, mag, 0, stone);
            Assert.Equal(stone, mag.ui.gameplay.toolbar.slots[0].tile_id);
            Assert.Equal(0, mag.ui.gameplay.toolbar.slot.id.select);
            Host.Tap(Screen_Of(x, y));
            Assert.Equal(stone, Id_At(x, y, d));
            Assert.True(Shows(Drawn(x, y, d), "Tile_Land_Stone_Plane"));

            Key_Press(Key.E);
            // The eraser is a slot id of its own, so choosing it replaces the selected slot 0.
            Assert.Equal(mag.ui.gameplay.toolbar.slot.id.eraser, mag.ui.gameplay.toolbar.slot.id.select);
            Host.Tap(Screen_Of(x, y));
            // Both sides are checked: the stored id is empty and the sprite no longer shows.
            Assert.Equal(_Tile.id.empty, Id_At(x, y, d));
            Assert.False(Drawn(x, y, d).alpha > 0f);

            // A tap on the stone's slot takes it back from the eraser.
            Tile_Menu_Taps.Tap(Host, mag, mag.ui.gameplay.toolbar.slot_Objs[0]);
            Assert.Equal(0, mag.ui.gameplay.toolbar.slot.id.select);
            // The drag presses on the first cell, then moves one cell per frame with the button
            // held, so each cell gets its own frame. Five cells are painted, and x + 3 must stay
            // empty.
            Engine.Input.FeedPointer(0, true, Screen_Of(x - 2, y));
            for (int c = x - 2; c <= x + 2; c++)
            {
                Engine.Input.FeedPointer(0, true, Screen_Of(c, y));
                Host.Frames(1);
            }
            Engine.Input.FeedPointer(0, false, Screen_Of(x + 2, y));
            Host.Frames(1);
            for (int c = x - 2; c <= x + 2; c++) Assert.Equal(stone, Id_At(c, y, d));
            Assert.Equal(_Tile.id.empty, Id_At(x + 3, y, d));

            // Undo takes back only the last cell of the stroke: x + 2 is cleared while x + 1
            // stays. Redo then puts x + 2 back.
            Key_Press(Key.U);
            Assert.Equal(_Tile.id.empty, Id_At(x + 2, y, d));
            Assert.Equal(stone, Id_At(x + 1, y, d));
            Key_Press(Key.R);
            Assert.Equal(stone, Id_At(x + 2, y, d));
            Assert.True(Shows(Drawn(x + 2, y, d), "Tile_Land_Stone_Plane"));
        }

        // The screen point of a play-screen button.
        Vector2 Screen_Of(SceneObject Button)
        {
            var p = Button.transform.position;
            // Buttons are seen by the interface camera, not by the world camera that the cell
            // version uses.
            return mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(new Vector2(p.x, p.y));
        }

        [Fact]
        public void In_switch_editing_a_tap_on_the_switch_lights_the_lamp_and_a_tap_on_the_trigger_blows_the_TNT_up()
        {
            Play();
            // Switch mode sits on the storage shelf, opened first.
            Host.Tap(Screen_Of(mag.ui.gameplay.storage.button_Root));
            // Gives the shelf time to open before its button is tapped.
            Host.Frames(30);
            Host.Tap(Screen_Of(mag.ui.gameplay.storage.button_Toggle_Mode_Root));
            Assert.Equal(_State.gameplay.toggle, main.state);
            int x = (int)player.x, y = (int)player.y;
            var f = _Tile.id.factory;
            // Each kind of tile lies in its own layer, so the depth is looked up per tile. The row
            // holds the switch at x + 2, the lamp at x + 5, the trigger at x + 8 and the TNT at x
            // + 11.
            int sd = _Tile.tiles[f._switch.button.white_Red].depth, bd = _Tile.tiles[f.bulb.yellow.bottom].depth;
            Assert.Equal(0, tile.tiles[x + 5, y, bd].toggle.state);
            Host.Tap(Screen_Of(x + 2, y));
            // In switch mode the tap must work the switch and not build over it, so its id is
            // checked as well as its state.
            Assert.Equal(f._switch.button.white_Red, Id_At(x + 2, y, sd));
            Assert.Equal(1, tile.tiles[x + 2, y, sd].toggle.state);
            Assert.Equal(1, tile.tiles[x + 5, y, bd].toggle.state);

            int td = _Tile.tiles[f.tnt.explosive.white].depth, ground = _Tile.tiles[_Tile.id.nature.element.land.plane.grass.light].depth;
            Assert.Equal(f.tnt.explosive.white, Id_At(x + 11, y, td));
            Host.Tap(Screen_Of(x + 8, y));
            // The explosion takes time. After it, both the TNT and the ground cell beneath it are
            // gone.
            Host.Frames(120);
            Assert.Equal(_Tile.id.empty, Id_At(x + 11, y, td));
            Assert.Equal(_Tile.id.empty, Id_At(x + 11, y - 1, ground));
            // The same button that opened the mode closes it and returns to normal play.
            Host.Tap(Screen_Of(mag.ui.gameplay.storage.button_Toggle_Mode_Root));
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.Equal("", Errors());
        }

        // Switching is play, not building: a guest's switch mode looks and works as the host's, its tap asks the host,
        // and the lamp lights once the host's word comes back; the host takes a guest's switch without building
        // permission and tells every device.
        [Theory]
        [InlineData("client")]
        [InlineData("host")]
        public void In_a_room_a_guests_switch_reaches_the_host_and_lights_the_lamp_on_every_device(string Mode)
        {
            Play();
            // This device joins as "2" to play the guest and as "1" to play the host.
            var relay = Zuno.Tests.Net.Room.In(mag, Mode == "client" ? "2" : "1", "1", "2");
            var m = mag.multi.world.method;
            int x = (int)player.x, y = (int)player.y;
            var f = _Tile.id.factory;
            int sd = _Tile.tiles[f._switch.button.white_Red].depth, bd = _Tile.tiles[f.bulb.yellow.bottom].depth;
            // Two message ids: the one a guest sends to ask, and the one the host sends to
            // announce the switch.
            int asked = m.client.tile.trigger_Origin.request, told = m.server.client.tile.trigger_Origin;
            if (Mode == "host")
            {
                // Building is forbidden on purpose, to show that this permission does not stop a
                // switch.
                mag.multi._setting.allow_Build = false;
                var data = mag.multi.common__Transfer.Tile__Trigger_Origin__Send(x + 2, y, mag.tile.toggle.type.editor);
                // Arrives as if guest "2" had sent it. The host must act on it and pass the same
                // data on to the others.
                Zuno.Tests.Net.Room.Deliver(mag, "2", asked, data);
                var sent = relay.calls.FindLast(c => c.kind == "Send" && c.method == told);
                Assert.Equal((Protocol.Relay.To_Others, data), (sent.target, sent.data));
            }
            else
            {
                Host.Tap(Screen_Of(mag.ui.gameplay.storage.button_Root));
                Host.Frames(30);
                var look = mag.ui.gameplay.storage.button_Toggle_Mode_Sprite;
                // The button has its full "on" alpha for a guest too, so it does not look
                // disabled.
                Assert.Equal(mag.ui.button.alpha.on, look.alpha);
                Host.Tap(Screen_Of(mag.ui.gameplay.storage.button_Toggle_Mode_Root));
                Assert.Equal(_State.gameplay.toggle, main.state);
                Host.Tap(Screen_Of(x + 2, y));
                // The world is the host's: nothing switches here until the host says so.
                Assert.Equal((0, 0), (tile.tiles[x + 2, y, sd].toggle.state, tile.tiles[x + 5, y, bd].toggle.state));
                // Exactly one request may leave, addressed to the master only.
                var request = Assert.Single(relay.calls.FindAll(c => c.kind == "Send" && c.method == asked));
                Assert.Equal(Protocol.Relay.To_Master, request.target);
                // The request's own data comes back as the word of host "1"; only now does the
                // guest's world change.
                Zuno.Tests.Net.Room.Deliver(mag, "1", told, request.data);
            }
            // Shared by both modes: whichever way the message travelled, the switch and the lamp
            // end up on.
            Assert.Equal((1, 1), (tile.tiles[x + 2, y, sd].toggle.state, tile.tiles[x + 5, y, bd].toggle.state));
            Assert.Equal("", Errors());
        }

        // The room ends under switch mode (the host sends the child out): the mode closes and the child reads why at once.
        [Fact]
        public void A_guest_sent_out_of_the_room_in_switch_mode_leaves_the_mode_and_reads_why()
        {
            Play();
            Zuno.Tests.Net.Room.In(mag, "2", "1");
            Host.Tap(Screen_Of(mag.ui.gameplay.storage.button_Root));
            Host.Frames(30);
            Host.Tap(Screen_Of(mag.ui.gameplay.storage.button_Toggle_Mode_Root));
            Assert.Equal(_State.gameplay.toggle, main.state);
            // The kick message carries "2", this device's own id, so it is the one sent out.
            Zuno.Tests.Net.Room.Deliver(mag, "1", mag.multi.world.method.server.client.connect.kick, "2");
            Host.Frames(2);
            Assert.Equal(_State.network.multiplayer.client.disconnect.message, main.state);
            // The room has been left as well, not just covered by the message.
            Assert.True(mag.multi.Term_Single_Mode());
            Assert.Contains(mag.ui.message.content_Labels, l => l.gameObject.activeSelf && l.text == mag.ui._disconnect._text.kick.content);
            Assert.False(mag.ui.gameplay.color_Root != null && mag.ui.gameplay.color_Root.activeSelf, "the switch tint stays");
        }

        [Fact]
        public void A_tile_that_does_not_fit_shows_a_tinted_ghost_that_fades_away_leaving_the_cell_clear()
        {
            Play();
            int x = (int)player.x + 1, y = (int)player.y + 2;
            var land = _Tile.id.nature.element.land;
            // The stone and the slide share a layer, so the slide's depth also serves to read the
            // stone.
            int stone = land.plane.stone, slide = land.slide.grass.light._2.inside.bottom.left, d = _Tile.tiles[slide].depth;
            Tile_Menu_Taps.Pick(Host, mag, 0, stone);
            Host.Tap(Screen_Of(x, y));
            Assert.Equal(stone, Id_At(x, y, d));
            // Two by two from the cell above, it would cover the stone.
            Tile_Menu_Taps.Pick(Host, mag, 0, slide);
            // Emptied so that only the refused tap is counted; that single tap plays the removal
            // sound twice.
            mag.sound.played.Clear();
            Host.Tap(Screen_Of(x, y + 1));
            Assert.Equal(_Tile.id.empty, Id_At(x, y + 1, d));
            Assert.Equal(2, mag.sound.played.Times(_Sound._id.se.tile_Remove));

            var ghost = Drawn(x, y + 1, d);
            Assert.True(ghost.Exists, ghost.spriteName);
            // Adding 0.5 before the cast rounds to the nearest byte; without it, a float slightly
            // under 229 would be cut to 228.
            Assert.Equal((229, 0, 80, 0.5f), ((int)(ghost.color.r * 255 + 0.5f), (int)(ghost.color.g * 255 + 0.5f), (int)(ghost.color.b * 255 + 0.5f), ghost.alpha));
            // Held a second, then fading over the next.
            Host.Frames(90);
            Assert.True(ghost.alpha < 0.5f && ghost.alpha > 0f, "fading: " + ghost.alpha);
            Host.Frames(40);
            // A finished ghost must also leave the list of refused tiles, not only turn invisible.
            Assert.Empty(mag.tile_Sprite.cant_Add.tiles);
            // Nothing of it is left drawn: the empty cell's layer shows no sprite at all.
            foreach (var s in Cell(x, y + 1).GetComponent<Tile__Prefab>().sprites[d])
                Assert.False(s.gameObject.activeInHierarchy && s.alpha > 0f, s.spriteName + " still at " + s.alpha);
            Assert.Equal("", Errors());
        }

        [Fact]
        public void The_zoom_key_steps_through_the_zoom_sizes_in_order_and_arrows_move_the_window_over_the_seam()
        {
            Play();
            var cam = mag.camera;
            // The sizes go round: after the largest, 2, comes the smallest, 0.75, and then 1.
            float[] expected = { 1.5f, 2f, 0.75f, 1f };
            foreach (float size in expected)
            {
                Key_Press(Key.Z);
                // The size changes over several frames, so it is compared after it has settled, to
                // three decimals.
                Host.Frames(30);
                Assert.Equal(size, cam.orthographic_Size, 3);
            }

            Engine.Input.FeedKey(Key.Left, true);
            // Moving left lowers x until it wraps from the left edge to the right end of the
            // world, so a value beyond the middle marks the crossing. The run gives up after 300
            // frames.
            Assert.True(Host.RunUntil(() => player.x > tile.world_Size.width / 2, 300), "the view never crossed the seam to the left");
            Engine.Input.FeedKey(Key.Left, false);
            Host.Frames(1);
            var bl = mag.graphic.tile.world.bottom_Left;
            // After the crossing the window must still start half its width to the left of the
            // player, measured from the player's wrapped position.
            Assert.Equal(player.x - tile.display_Size.width / 2, bl.x);
        }
    }
}
