/*
 * Drives the whole game loop with simulated fingers and checks what a touch does from one frame to
 * the next. A test places or moves a finger through the fixture, runs frames so the loop reads it,
 * and then looks at the state of the input manager or of a panel. The game is shared by the cases,
 * so tests that swap buttons, move the player or open a panel put things back, often in a finally
 * block. Placing a finger that is already down moves it without a new touch, a difference several
 * cases depend on.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Input;
using Zuno.Net;
using Zuno.World;

namespace Zuno.Tests.Input
{
    /// <summary>
    /// Touches as the loop reads them: the ripple, which hit of a ray is tried, the world camera's UI objects, the
    /// panels that follow a finger, the first-finger drags, the chat lists' retry and voice taps and the frame hooks.
    /// </summary>
    public class TouchTests : IClassFixture<Input_Game>
    {
        readonly Input_Game g;
        Manager mag => g.mag;
        Input__Manager input => g.input;

        public TouchTests(Input_Game Game)
        {
            // The constructor runs for each case, so each begins with Fresh, but the game stays
            // the same one; what Fresh does not reset must be given back by the test that changed
            // it.
            g = Game;
            g.Fresh();
        }

        /// <summary>
        /// The life of 0.2 s is counted in frames after the lift: 12 frames at 60 a second and 6 at
        /// 30. The ripple must still be there one frame earlier, after 11 or 5, and gone with alpha
        /// 0 on the next, so a fade by a fixed amount per frame would fail one of the rows.
        /// </summary>
        [Theory]
        [InlineData(60)]
        [InlineData(30)]
        public void The_tap_ripple_shrinks_away_in_a_fifth_of_a_second_at_any_frame_rate(int Fps)
        {
            var host = g.host;
            float old = host.FrameTime;
            host.FrameTime = 1f / Fps;
            try
            {
                g.Finger(0, g.Sky(1));
                g.Frames(1);
                Assert.True(input._effect.active);
                Assert.Equal(1f, input.effect_Sprite.alpha);
                var at = input.effect_Obj.transform.localPosition;
                Assert.Equal(input._touch.ui[0].position.x, at.x, 3);
                g.Up(0);
                // Rounded before the cast, as a product landing just under a whole number would
                // otherwise be cut one frame short.
                int frames = (int)System.Math.Round(0.2 * Fps);
                g.Frames(frames - 1);
                Assert.True(input._effect.active, "gone before 0.2 s");
                g.Frames(1);
                Assert.False(input._effect.active);
                Assert.Equal(0f, input.effect_Sprite.alpha);
            }
            finally { host.FrameTime = old; }
        }

        /// <summary>
        /// A button that no router lists is laid exactly over jump. If the search stopped at the
        /// first hit, the tap would end there; jump.start shows that it went on to the button
        /// beneath.
        /// </summary>
        [Fact]
        public void A_UI_hit_its_router_does_not_take_lets_the_next_hit_of_the_ray_be_tried()
        {
            var over = g.Button("Over Jump", 0f, 0f, 500);
            var jump = g.gp.button_Jump;
            over.transform.position = jump.transform.position;
            g.Finger(0, g.Screen_Of(jump));
            g.Frames(1);
            Assert.True(input.jump.start);
            g.Up(0);
            g.Frames(1);
            SceneObject.Destroy(over);
        }

        /// <summary>
        /// The same cover lies over an empty cell twice. Tagged, it counts as a UI object and the
        /// tap builds nothing even though nobody takes it; untagged, it is passed over and the tile
        /// is built. The ripple is expected in both rows.
        /// </summary>
        [Theory]
        [InlineData(true, false)]
        [InlineData(false, true)]
        public void A_tap_on_UI_objects_nobody_takes_is_no_world_tap_but_an_untagged_collider_is_no_button(bool Tagged, bool Builds)
        {
            int x = (int)g.player.x + 1, y = g.Empty_Row(x);
            var point = g.Screen_Of_Cell(x, y);
            var cover = g.Button("Cover", 0f, 0f, 500, Tagged, 24f);
            var ui = mag.camera.cameras[mag.camera._id.ui];
            // The cell's screen point is turned into a position of the UI camera, so the cover
            // lies under the finger although the cell itself is seen by another camera.
            var w = ui.ScreenToWorldPoint(point);
            cover.transform.position = new Vector3(w.x, w.y, 0f);
            // The cell is checked on the layer that grass belongs to, since a cell holds one tile
            // per layer.
            int layer = _Tile.tiles[_Tile.id.nature.element.land.plane.grass.light].depth;
            g.Tap(point);
            Assert.Equal(Builds, mag.tile.tiles[x, y, layer].id != _Tile.id.empty);
            Assert.True(input._effect.active, "the ripple shows for every new touch");
            if (Builds) g.Tap(point);
            SceneObject.Destroy(cover);
        }

        [Fact]
        public void The_arrow_above_the_player_is_a_world_camera_button_that_starts_the_tourist_train()
        {
            // The game is shared with the other cases: the player's own arrow and place are given back at the end.
            var player = mag.player;
            var own_Arrow = player.arrow_Pivot;
            var at = player.phy.position.world;
            // Built on the default camera's object, on its layer and with the UI tag, so the touch
            // has to find it through the world camera. The tap at the middle of the screen below
            // aims at it there.
            var arrow = new SceneObject("Arrow", mag.camera.cameras[mag.camera._id._default].gameObject) { tag = MyBehaviour.str_UI };
            arrow.Layer = "Default";
            arrow.AddComponent<BoxCollider>().size = new Vector2(12f, 12f);
            player.arrow_Pivot = arrow;
            var point = new Vector2(Screen.width / 2f, Screen.height / 2f);
            try
            {
                // The first tap is the counter-check: with the player not waiting on the train,
                // the arrow is hit and no call follows. The same tap after the state is set to
                // standard starts the train.
                g.Tap(point);
                Assert.Equal("", Input_Game.Calls);
                player.state = mag.character.state._id.tourist_Train.standard;
                g.Tap(point);
                // The train steps its speed and sets off.
                Assert.Equal(mag.character.state._id.tourist_Train.action, player.state);
                Assert.Equal(mag.character.state.special.tile._tourist_Train.step.running, player.__state._tourist_Train.step);
            }
            finally
            {
                // State, arrow and place are restored before the test's arrow is destroyed, so the
                // player is not left holding a destroyed object. The two frames after that run
                // with the player's own things back.
                player.state = 0;
                player.arrow_Pivot = own_Arrow;
                player.phy.position.world = at;
                SceneObject.Destroy(arrow);
                g.Frames(2);
            }
        }

        /// <summary>
        /// The finger goes down on a black key, rests there for a frame, then slides to a white
        /// one. The first two checks cover the press and the hold separately, as a key could win at
        /// the press and lose on the next frame.
        /// </summary>
        [Fact]
        public void On_the_piano_a_black_key_wins_over_the_white_keys_it_overlaps_when_pressed_and_when_held()
        {
            var piano = g.gp.piano;
            piano._Start();
            try
            {
                var c = piano.cls;
                // The black key c sharp lies over the top of the white keys c and d.
                g.Finger(0, g.Screen_Of(c.key_Black_Objs[0]));
                g.Frames(1);
                Assert.Equal("UI_Gameplay_Piano_Key_Black_Down", c.key_Black_Sprites[0].spriteName);
                Assert.Equal((0f, 0f), (c.key_White_Sprite_Objs[0].transform.localPosition.y, c.key_White_Sprite_Objs[1].transform.localPosition.y));
                g.Frames(1);
                Assert.Equal("UI_Gameplay_Piano_Key_Black_Down", c.key_Black_Sprites[0].spriteName);
                // Down on the white key d, below the black keys.
                var d = c.key_White_Objs[1].transform.position;
                // 18 units below the middle of key d the black keys no longer reach, so the white
                // key sinks to -3 and the black one comes up without the finger being lifted.
                g.Finger(0, g.UI_Point(d.x, d.y - 18f));
                g.Frames(1);
                Assert.Equal("UI_Gameplay_Piano_Key_Black_Up", c.key_Black_Sprites[0].spriteName);
                Assert.Equal(-3f, c.key_White_Sprite_Objs[1].transform.localPosition.y);
            }
            finally
            {
                g.Up(0);
                g.Frames(1);
                piano.Close();
            }
        }

        /// <summary>
        /// The press on slot 0 sets the slot and the finger's id, here 0. After that slot_Currect
        /// alone is followed: 2 over the third button, then _null over the sky. After the lift the
        /// input must end by itself.
        /// </summary>
        [Fact]
        public void A_pressed_toolbar_slot_follows_the_finger_over_the_slots_and_off_them()
        {
            var bar = g.gp.toolbar;
            var old = bar.slot_Objs;
            bar.slot_Objs = new[] { g.Button("Slot 0", -20f, 0f, 50), g.Button("Slot 1", 0f, 0f, 50), g.Button("Slot 2", 20f, 0f, 50) };
            try
            {
                g.Finger(0, g.Screen_Of(bar.slot_Objs[0]));
                g.Frames(1);
                Assert.Equal((true, 0, 0), (bar._input.active, bar._input.slot, mag.input.touch_Id_Tile_Menu));
                g.Finger(0, g.Screen_Of(bar.slot_Objs[2]));
                g.Frames(1);
                Assert.Equal(2, bar._input.slot_Currect);
                g.Finger(0, g.Sky(0));
                g.Frames(1);
                Assert.Equal(bar.slot.id._null, bar._input.slot_Currect);
                g.Up(0);
                g.Frames(2);
                Assert.False(bar._input.active);
            }
            finally
            {
                // The test's buttons are destroyed while slot_Objs still holds them. Restoring the
                // array first would make this loop destroy the toolbar's real slots.
                foreach (var o in bar.slot_Objs) SceneObject.Destroy(o);
                bar.slot_Objs = old;
                g.Pick_Grass();
            }
        }

        /// <summary>
        /// Moving the first finger from x 30 to x 10 takes the bar from step 6 to step 4. In
        /// between, a second finger at x -40 must leave step 6 alone, although it lies at the
        /// height of the same bar.
        /// </summary>
        [Fact]
        public void Only_the_first_finger_drags_a_volume_bar()
        {
            var setting = mag.ui.menu.setting;
            setting.Setting_Sound();
            float y = mag.ui.menu.slider_Bar_Objs[0].transform.position.y;
            try
            {
                // The step under the finger: x 30 is step 6 of the bar and x 10 step 4; the second finger is beside it.
                g.Finger(0, g.UI_Point(30f, y));
                g.Frames(2);
                Assert.Equal((true, 6), (setting.__sound.input.active, setting.__sound.input.step));
                g.Finger(1, g.UI_Point(-40f, y));
                g.Frames(2);
                Assert.Equal(6, setting.__sound.input.step);
                g.Finger(0, g.UI_Point(10f, y));
                g.Frames(1);
                Assert.Equal(4, setting.__sound.input.step);
            }
            finally
            {
                g.Up(0);
                g.Up(1);
                g.Frames(2);
                // Written after the fingers are lifted and two frames have run, so nothing the
                // drag or its end stores can overwrite it.
                Global.setting.sound.volume.music = 5;
            }
        }

        /// <summary>
        /// The finger slides from the sky onto the quit button without a new touch, so the editor
        /// stays open and the selection must not follow it. The last move to another part of the
        /// sky changes the selection, which proves that it was held back by the button and had not
        /// simply stopped following.
        /// </summary>
        [Fact]
        public void In_the_tile_editor_a_finger_resting_on_a_UI_object_leaves_the_selection_where_it_is()
        {
            var edit = g.gp.tile_Edit;
            edit._Start();
            g.Frames(1);
            try
            {
                g.Finger(0, g.Sky(0));
                g.Frames(2);
                var now = edit._position.select.now;
                // The editor's own quit button: the play screen's buttons are hidden while it is open.
                g.Finger(0, g.Screen_Of(edit.button_Quit_Root));
                g.Frames(2);
                Assert.Equal(now, edit._position.select.now);
                g.Finger(0, g.Sky(2));
                g.Frames(1);
                Assert.NotEqual(now, edit._position.select.now);
            }
            finally
            {
                g.Up(0);
                g.Frames(1);
                edit.Input__Quit();
                g.Frames(1);
            }
        }

        // The conversation and the room chat: messages 0 and 1 shown, ids up to 5 claimed shown (more than there are).
        [Theory]
        [InlineData("message", 20f, "retry hidden")]
        [InlineData("message", -50f, "")]
        [InlineData("room", 20f, "plays 1")]
        [InlineData("room", -50f, "")]
        public void A_retry_or_voice_tap_reaches_the_shown_message_it_hits_but_never_from_the_bottom_strip(string Page, float Y, string Calls)
        {
            // The tapped bubble belongs to message 1. At height 20 it answers, and at -50, in the
            // bottom strip, the same bubble must not. The second button belongs to no message and
            // is tapped at the end to show that a near miss does nothing.
            var hit = g.Button("Bubble", 0f, Y, 50);
            var other = g.Button("Other", 40f, 20f, 50);
            if (Page == "message")
            {
                var chat = mag.network.message_Chat;
                chat.cls = new SceneObject("Chat").AddComponent<Network__Account__Message_Chat__Prefab>();
                chat.messages.Clear();
                Network__Account__Message__Prefab Bubble(SceneObject Retry)
                {
                    var b = new SceneObject("Bubble").AddComponent<Network__Account__Message__Prefab>();
                    b.content__Button__Retry__Root = Retry;
                    return b;
                }
                chat.messages.Add(new Network__Account__Message_Chat.Message { cls = Bubble(Input_Game.Obj("Retry 0")) });
                chat.messages.Add(new Network__Account__Message_Chat.Message { cls = Bubble(hit) });
                chat._message.display._id.min = 0;
                // The range claims ids 0 to 5 while the list has two messages. The code under test
                // must not read past the list, which the check for logged errors at the end
                // covers; the room branch is set up the same way.
                chat._message.display._id.max = 5;
                g.main.State__Set(_State.network.account.message.chat.main);
            }
            else
            {
                var chat = mag.multi.chat;
                chat.cls = new Network__Multiplayer__Chat__Prefab();
                chat.messages.Clear();
                chat.messages.Add(new Network__Multiplayer__Chat.Message { cls = new Network__Multiplayer__Chat__Message__Prefab { collider__Root = Input_Game.Obj("Voice 0") } });
                chat.messages.Add(new Network__Multiplayer__Chat.Message { cls = new Network__Multiplayer__Chat__Message__Prefab { collider__Root = hit } });
                chat._message.display._id.min = 0;
                chat._message.display._id.max = 5;
                g.main.State__Set(_State.network.multiplayer.common.chat);
            }
            try
            {
                Call_Notes.Clear();
                // The tapped bubble is the one whose playing starts (with no sound kept it ends again at once).
                var played = mag.multi.chat._message.input.voice;
                // Set to -1 before the tap so that any id of 0 or more afterwards comes from this
                // tap: "plays 1" for the bubble of message 1, and an empty text if it stays at -1.
                played.message_Id = -1;
                g.Tap(g.Screen_Of(hit));
                // The conversation's retry hides the button it was tapped on while the message is sent again; the tapped
                // room bubble is the one whose playing starts.
                if (Calls == "retry hidden") Assert.False(hit.activeSelf);
                else Assert.Equal(Calls, Page == "room" ? (played.message_Id >= 0 ? "plays " + played.message_Id : "") : Input_Game.Calls);
                if (Page == "message" && Calls == "") Assert.True(hit.activeSelf);
                Call_Notes.Clear();
                g.Tap(g.Screen_Of(other));
                Assert.Equal("", Input_Game.Calls);
                Assert.Equal("", Input_Game.Errors_Logged());
            }
            finally
            {
                mag.network.message_Chat.cls = null;
                mag.multi.chat.cls = null;
                mag.multi.chat.messages.Clear();
                SceneObject.Destroy(hit);
                SceneObject.Destroy(other);
            }
        }

        /// <summary>
        /// Two fingers land in one frame, the first on buy and the second on an item slot. The buy
        /// brings the tile page back at once, so by the second finger's turn the slot would be a
        /// valid target; the refusal has to come from the lock of the buy. A frame later the same
        /// slot opens its group.
        /// </summary>
        [Fact]
        public void A_second_buy_tap_in_the_same_frame_is_refused_and_the_next_frame_takes_taps_again()
        {
            var message = mag.ui.message;
            var tile = mag.ui.menu.tile;
            var old_Buy = message.unlock_Button_Buy_Obj;
            var old_Slots = tile.item_Slot_Objs;
            // The buy button and the slot are replaced by two buttons side by side, so both can be
            // touched at the same moment without one covering the other.
            message.unlock_Button_Buy_Obj = g.Button("Buy", -30f, 0f, 50);
            tile.item_Slot_Objs = new[] { g.Button("Item", 30f, 0f, 50) };
            tile.item.expand.enable = false;
            g.main.State__Set(_State.menu._tile.buy);
            try
            {
                g.Finger(0, g.Screen_Of(message.unlock_Button_Buy_Obj));
                g.Finger(1, g.Screen_Of(tile.item_Slot_Objs[0]));
                g.Frames(1);
                // The buy closed the dialog back to the page; the slot under the other finger was not tapped.
                Assert.Equal(_State.menu.tile, g.main.state);
                Assert.False(tile.item.expand.enable);
                g.Up(0);
                g.Up(1);
                g.Frames(1);
                // The next frame's tap reaches the slot: the first entry of the first type heads a group, which opens.
                g.Tap(g.Screen_Of(tile.item_Slot_Objs[0]));
                Assert.True(tile.item.expand.enable);
            }
            finally
            {
                // Destroyed before the old references are put back; in the other order the game's
                // own button and slot would be destroyed.
                SceneObject.Destroy(message.unlock_Button_Buy_Obj);
                SceneObject.Destroy(tile.item_Slot_Objs[0]);
                message.unlock_Button_Buy_Obj = old_Buy;
                tile.item_Slot_Objs = old_Slots;
                tile.item.expand.enable = false;
            }
        }

        [Fact]
        public void A_finger_resting_on_a_penguin_trap_cube_keeps_its_hold_and_sliding_off_lets_go()
        {
            var gp = g.gp;
            var trap = gp.penguin_Trap;
            trap._Start(new Vector2(3, 4));
            // Lets the opening run until the trap has settled in its stay state, checked on the
            // next line, before a finger is put on a cube.
            g.Frames(100);
            Assert.Equal(trap.__state._id.stay, trap.state);
            var cubes = trap.cls.ice_Cubes;
            g.Finger(0, g.Screen_Of(cubes[0].colliders[0]));
            // Several frames with the finger at rest: the hold must last beyond the frame of the
            // touch, and it gathers the charge that hits the cube when the finger slides off.
            g.Frames(3);
            Assert.True(trap._ice_Cube.input.active);
            Assert.Equal(0, trap._ice_Cube.input.lock_Id);
            // Onto the next cube: the held one is hit with its charge so far, and no new hold begins without a new touch.
            g.Finger(0, g.Screen_Of(cubes[1].colliders[0]));
            g.Frames(1);
            Assert.False(trap._ice_Cube.input.active);
            // Below 1 shows that letting go by sliding still hits cube 0; the hold is not just
            // dropped.
            Assert.True(trap.ice_Cubes[0].hp < 1f);
            g.Up(0);
            g.Frames(1);
            trap.Close();
        }

        /// <summary>
        /// The piece is taken by a direct call while no finger is down. The next frame finds no
        /// touch that holds it, so it must leave the list of taken pieces and go over to the
        /// falling state.
        /// </summary>
        [Fact]
        public void A_connect_four_piece_no_touch_holds_at_frame_start_is_let_go()
        {
            var gp = g.gp;
            gp.connect_Four._Start(new Vector2(3, 4), _Tile.id.shop.table_Game.connect_Four.blue);
            gp.connect_Four.Input__Pieces(0, 0, new Vector2(-84, -30));
            Assert.Single(gp.connect_Four._piece.takes);
            g.Frames(1);
            Assert.Empty(gp.connect_Four._piece.takes);
            Assert.Equal(gp.connect_Four._piece._state.fall.drop, gp.connect_Four.pieces[0].state);
            gp.connect_Four.Close();
        }

        /// <summary>
        /// The two frames without a finger come first and must leave the timer at 100. This shows
        /// that the later drop to 0 is caused by the finger and not by running a frame.
        /// </summary>
        [Fact]
        public void Every_frame_with_a_finger_down_counts_as_activity_for_the_room()
        {
            var idle = mag.multi._idle;
            idle.timer = 100f;
            g.Frames(2);
            Assert.Equal(100f, idle.timer);
            g.Finger(0, g.Sky(2));
            g.Frames(1);
            Assert.Equal(0f, idle.timer);
        }

        /// <summary>
        /// One tap passes through two pages. The close button, hit first, leads from
        /// network.account.main to network.single.menu and answers false, so the ray's next hit is
        /// tried. That is the row lying beneath, which the new page takes as its second entry and
        /// answers by opening the multiplayer world page.
        /// </summary>
        [Fact]
        public void A_back_that_answers_false_has_the_touch_next_hit_met_by_the_page_it_went_back_to()
        {
            var menu = mag.ui.menu;
            // The page's close button and the network menu's second row, one over the other.
            var close = g.Button("Close", 0f, 0f, 600);
            var row = g.Button("Row 1", 0f, 0f, 500);
            var real_Close = menu.close__Root;
            var real_Rows = menu.button_3_Rows.objs;
            menu.close__Root = close;
            // The row under the finger has to sit at index 1, as the page acts by position; the
            // objects around it fill the places before and after.
            menu.button_3_Rows.objs = new[] { Input_Game.Obj("Row 0"), row, Input_Game.Obj("Row 2") };
            g.main.State__Set(_State.network.account.main);
            try
            {
                Call_Notes.Clear();
                g.Tap(g.Screen_Of(close));
                Assert.Equal(_State.network.single._multiplayer.world.main, g.main.state);
            }
            finally
            {
                menu.close__Root = real_Close;
                menu.button_3_Rows.objs = real_Rows;
                SceneObject.Destroy(close);
                SceneObject.Destroy(row);
            }
        }
    }
}
