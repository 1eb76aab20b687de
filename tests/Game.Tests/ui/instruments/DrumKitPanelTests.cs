/*
 * Plays the drum kit panel with fed fingers and checks the sounds, the messages to other players,
 * the moving parts, the colours and the layout. Each test calls Open, which enters play, may
 * switch to a right-to-left language, and seats the player at a kit tile; only then does cls, the
 * panel's set of parts, exist. Strokes are judged by counting mag.sound.played and the player's
 * drum step, looks by reading sprites and transforms. Field and Target find members by name, so
 * theory data can stay plain strings.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The drum kit played with fingers in the running game, after the player sat down at a kit tile: the
    /// strokes, their relay, the swings and dips, and the kit's colours on the panel.</summary>
    public class DrumKitPanelTests : InstrumentFixture
    {
        UI__Gameplay__Drum_Kit kit => ui.gameplay.drum_Kit;
        UI__Gameplay__Drum_Kit__Prefab cls => kit.cls;
        static _Tile.Id.Stage.Drum_Kit Kits => _Tile.id.stage.drum_Kit;
        static _Sound._Id.Drum_Kit.Notes Self => _Sound._id.se.drum_Kit.self;
        static _Sound._Id.Drum_Kit.Notes Other => _Sound._id.se.drum_Kit.other;

        void Open(int Kit, bool Right_To_Left = false)
        {
            Play();
            // The language changes before the player sits down, so the panel opens with the
            // reading direction already set.
            if (Right_To_Left) Language(Language_Id("hebrew"));
            Sit_At(Kit);
            Assert.True(kit.active && cls != null, "the kit's panel opens: state " + mag.player.state);
        }

        /// <summary>
        /// Reads a public int field by its name. This lets one name such as "snare" pick the
        /// matching id in both the player's own sounds and the others' sounds; a misspelled name
        /// fails at once.
        /// </summary>
        static int Field(object O, string Name) => (int)O.GetType().GetField(Name).GetValue(O);

        SceneObject Target(string Name) => (SceneObject)typeof(UI__Gameplay__Drum_Kit__Prefab).GetField(Name).GetValue(cls);

        /// <summary>
        /// Each row pairs the panel's touch area with the sound it must make. The names differ in
        /// places: the bass area sounds "kick".
        /// </summary>
        public static TheoryData<string, string> Pieces => new()
        {
            { "hi_Hats_Collider_Obj", "hi_Hats" }, { "cymbal_Crash_Collider_Obj", "crash" }, { "cymbal_Ride_Collider_Obj", "ride" },
            { "tom_Snare_Collider_Obj", "snare" }, { "bass_Collider_Obj", "kick" }, { "tom_Small_Collider_Obj", "tom_Small" },
            { "tom_Medium_Collider_Obj", "tom_Medium" }, { "tom_Floor_Collider_Obj", "tom_Floor" },
        };

        [Theory]
        [MemberData(nameof(Pieces))]
        public void A_tap_on_a_piece_sounds_it_moves_the_sticks_and_in_a_room_sends_the_other_players_sound_with_margin_3(string Target_, string Sound)
        {
            Open(Kits.red);
            // Taken before the tap, because the test needs the change and not the starting value.
            int step = mag.player.__state._drum_Kit.step;
            Tap(Target(Target_));
            Assert.Equal(1, mag.sound.played.Times(Field(Self, Sound)));
            Assert.Equal(step + 1, mag.player.__state._drum_Kit.step);
            Assert.DoesNotContain(mag.Sent_To_Room(), x => x.id == Field(Other, Sound));
            // What was sent so far is cleared, so the single message found after the second tap
            // belongs to that tap alone.
            mag.Sent_Clear();
            Tap(Target(Target_));
            var sent = mag.Sent_To_Room().Where(x => x.id == Field(Other, Sound)).ToArray();
            Assert.Single(sent);
            // The message carries the player's own position, so the sound is placed where the
            // drummer sits.
            Assert.Equal((3, mag.player.phy.position.world.x), (sent[0].margin, sent[0].position.x));
        }

        [Fact]
        public void A_finger_held_on_a_drum_strikes_once_and_two_pieces_touched_together_both_sound()
        {
            Open(Kits.red);
            int step = mag.player.__state._drum_Kit.step;
            // Two separate fingers go down before any frame runs, so both touches arrive in the
            // same frame.
            Engine.Input.FeedPointer(0, true, Tile_Menu_Taps.Screen_Of(mag, cls.tom_Snare_Collider_Obj));
            Engine.Input.FeedPointer(1, true, Tile_Menu_Taps.Screen_Of(mag, cls.cymbal_Ride_Collider_Obj));
            // Ten frames of holding would show up as extra strokes if a resting finger repeated;
            // one sound each and two steps in all rule that out.
            Host.Frames(10);
            Engine.Input.FeedPointer(0, false, default);
            Engine.Input.FeedPointer(1, false, default);
            Host.Frames(1);
            Assert.Equal((1, 1), (mag.sound.played.Times(Self.snare), mag.sound.played.Times(Self.ride)));
            Assert.Equal(step + 2, mag.player.__state._drum_Kit.step);
        }

        [Fact]
        public void The_bass_drum_lifts_and_a_tom_sinks_for_a_tenth_of_a_second_and_a_cymbal_struck_again_restarts_its_swing()
        {
            Open(Kits.red);
            Tap(cls.bass_Collider_Obj);
            Tap(cls.tom_Small_Collider_Obj);
            // The two move in opposite directions: the bass drum goes up by one unit and the tom
            // down by one. Checked right after the taps, before the tenth of a second is over.
            Assert.Equal((1f, -1f), (cls.bass_Pivot.transform.localPosition.y, cls.tom_Small_Pivot.transform.localPosition.y));
            Seconds(0.15f);
            Assert.Equal((0f, 0f), (cls.bass_Pivot.transform.localPosition.y, cls.tom_Small_Pivot.transform.localPosition.y));

            var crash = cls.cymbal_Crash_Pivot.transform;
            Tap(cls.cymbal_Crash_Collider_Obj);
            Seconds(0.5f);
            // Half a second in, the cymbal is still swinging and leans to the positive side.
            Assert.InRange(crash.localRotationZ, 5f, 10.5f);
            Tap(cls.cymbal_Crash_Collider_Obj);
            // Only a restarted swing can be back near its first lean of about -15 degrees; one
            // that simply ran on would still be close to the positive angle above.
            Assert.InRange(crash.localRotationZ, -15f, -13f);
            Assert.InRange(crash.localScale.y, 1.17f, 1.2f);
            // Long enough for the swing to finish, after which angle and scale must be exactly at
            // rest, with no remainder.
            Seconds(1.6f);
            Assert.Equal((0f, 1f), (crash.localRotationZ, crash.localScale.y));
        }

        [Theory]
        [InlineData("red", 0, "Red_4")]
        [InlineData("black", 4, "Grey_85")]
        [InlineData("color", 0, "Red_2")]
        [InlineData("color", 1, "Grey_95")]
        [InlineData("color", 2, "Blue_B_3")]
        [InlineData("color", 3, "Yellow_3")]
        [InlineData("color", 4, "Green_B_5")]
        public void A_standard_kit_tints_its_drums_in_layers_and_hides_the_leaves(string Kit, int Drum, string Colour)
        {
            Open(Field(Kits, Kit));
            // Both arrays use the same order, so Drum picks the sprites and the matching name stem
            // together: 1 is the bass, whose first layer must be
            // UI_Gameplay_Drum_Kit_Bass_Front_3.
            var drums = new[] { cls.tom_Snare_Sprites, cls.bass_Sprites, cls.tom_Small_Sprites, cls.tom_Medium_Sprites, cls.tom_Floor_Front_Sprites };
            var stems = new[] { "Tom_Snare", "Bass", "Tom_Small", "Tom_Medium", "Tom_Floor" };
            var s = drums[Drum];
            Assert.Equal(new[] { "_3", "_2", "_1" }.Select(n => "UI_Gameplay_Drum_Kit_" + stems[Drum] + "_Front" + n), s.Select(x => x.spriteName));
            // The colour may sit on any of the three layers, so the test asks only that one of
            // them has it.
            Assert.Contains(Palette(Colour), s.Select(x => x.color));
            Assert.True(cls.tom_Snare_Objs.All(Shown) && Shown(cls.tom_Floor_Front_Standard));
            Assert.False(cls.leaf_Objs.Any(Shown) || Shown(cls.tom_Floor_Front_Wood));
        }

        [Fact]
        public void The_wooden_kit_shows_one_white_wood_layer_per_drum_its_leaves_and_wooden_legs()
        {
            Open(Kits.forest);
            Assert.Equal("UI_Gameplay_Drum_Kit_Bass_Front_Wood", cls.bass_Sprites[0].spriteName);
            Assert.Equal("UI_Gameplay_Drum_Kit_Tom_Floor_Front_Wood", cls.tom_Floor_Front_Sprites[0].spriteName);
            Assert.Equal(_Palette.white, cls.tom_Snare_Sprites[0].color);
            // Wood needs a single layer, so a further layer of three drums is sampled and must be
            // hidden, along with the standard floor tom front.
            Assert.False(Shown(cls.bass_Objs[1]) || Shown(cls.tom_Small_Objs[2]) || Shown(cls.tom_Floor_Front_Sprites[1].gameObject) || Shown(cls.tom_Floor_Front_Standard));
            Assert.True(cls.leaf_Objs.All(Shown) && Shown(cls.tom_Floor_Front_Wood));
        }

        [Fact]
        public void The_menu_clock_and_battery_step_aside_while_the_kit_is_played_and_come_back_when_the_player_leaves()
        {
            Open(Kits.blue_B);
            var gp = ui.gameplay;
            Assert.False(Shown(gp.button_Menu_Obj) || Shown(gp.clock_Root) || Shown(gp.battery_Obj) || Shown(gp.button_Toolbar_Root));
            // Ends the playing state directly, without input; the frame after it lets the panel
            // close and the HUD return.
            mag.player._state.special.tile.instrument.Drum_Kit__End();
            Host.Frames(1);
            Assert.Null(kit.obj);
            Assert.False(kit.active);
            Assert.True(Shown(gp.main_Root) && Shown(gp.button_Menu_Obj) && Shown(gp.button_Toolbar_Root));
        }

        /// <summary>
        /// Ranges from a very flat window (1000 by 300) to an upright one (640 by 1000), because
        /// the layout depends on the shape as well as the size.
        /// </summary>
        static readonly (int w, int h)[] sizes = { (1284, 720), (856, 480), (1240, 480), (600, 480), (1920, 1080), (640, 1000), (1000, 300) };

        // The pad and the jump and action buttons stay in play at the kit (jump and down get the child up), at either
        // side as the reading direction puts them: no piece, stand or touch area of the kit lies on them.
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void The_kit_leaves_the_pad_and_the_jump_and_action_buttons_free_at_every_window_size(bool Right_To_Left)
        {
            Open(Kits.red, Right_To_Left);
            // Faults are collected over all sizes and reported together, so one failing run lists
            // every overlap.
            var faults = new System.Text.StringBuilder();
            foreach (var (w, h) in sizes)
            {
                Screen.SetSize(w, h);
                // The layout needs a few frames to follow the new window size before anything is
                // measured.
                Host.Frames(3);
                var hud = Hud_Rects.Shown(mag).Where(e => e.name == "pad" || e.name == "jump" || e.name == "action").ToList();
                // All three controls must be found, or the overlap loop would pass with too little
                // to compare.
                Assert.Equal(3, hud.Count);
                foreach (var (part, r) in Hud_Rects.Parts(cls.hi_Hats_Collider_Obj.Parent))
                    foreach (var (name, e) in hud)
                        if (r.Overlaps(e)) faults.AppendLine(w + "x" + h + ": " + part + " " + r + " is on the " + name + " " + e);
            }
            Assert.True(faults.Length == 0, faults.ToString());
        }

        // A tap meant for an arrow or the jump button is the pad's, never a stroke.
        [Theory]
        [InlineData(false)]
        [InlineData(true)]
        public void A_tap_on_the_pads_arrows_strikes_nothing_and_the_jump_button_gets_the_child_up(bool Right_To_Left)
        {
            Open(Kits.red, Right_To_Left);
            var gp = ui.gameplay;
            int before = mag.sound.played.Count;
            foreach (var arrow in new[] { gp.button_Right_Pivot, gp.button_Left_Pivot, gp.button_Up_Pivot })
            {
                var a = arrow.GetComponent<BoxCollider>().WorldBounds;
                var ui_Camera = mag.camera.cameras[mag.camera._id.ui];
                // Asks first what lies under the arrow's middle, so a covered arrow is reported by
                // the name of the thing covering it and not just as a stray sound.
                var hit = HitTest.First(ui_Camera, ui_Camera.WorldToScreenPoint(a.center));
                Assert.True(hit != null && hit.gameObject == arrow, arrow.Name + " arrow is under a tap on its middle, not " + hit?.gameObject.Name);
                Tap(arrow);
                // The count must not move at all, so any new sound fails the test, and the message
                // lists the ids added since the start.
                Assert.True(mag.sound.played.Count == before, "a tap on the " + arrow.Name + " arrow strikes " + string.Join(",", mag.sound.played.Skip(before)));
            }
            // Comes last because it gets the player up and closes the kit, after which the arrows
            // would prove nothing.
            Tap(gp.button_Jump);
            Host.Frames(4);
            Assert.False(kit.active, "the jump button gets the child up from the kit");
        }

        /// <summary>
        /// An unknown colour name fails here with that name, instead of going on to compare against
        /// a meaningless colour.
        /// </summary>
        static Color Palette(string Name) { Assert.True(_Palette.Name__To__Color(Name, out var c), Name); return c; }
    }
}
