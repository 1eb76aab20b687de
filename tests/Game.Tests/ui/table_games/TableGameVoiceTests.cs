/*
 * Drives the table voice button from finger to relay and back, with two loopback endpoints
 * standing in for two devices in a room. Open_In_Room has to run first: it joins both endpoints to
 * a hub, makes this device the world's server and opens the board. Hold then feeds the finger
 * frame by frame and pumps the other endpoint into ear, where the sending tests look for what went
 * out. The receiving tests go the other way, through v.Receive or a send from the other endpoint,
 * and look at the chat instead.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.Net;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The voice button of a table game in a room, held with a real finger on a humming microphone: what it shows,
    /// what reaches the other players through the relay, and which received messages the chat is handed.
    /// </summary>
    public class TableGameVoiceTests : UiFixture
    {
        /// <summary>Another device's ear on the relay: the table voices it was handed.</summary>
        sealed class Ear : Quiet_Relay_Listener
        {
            /// <summary>
            /// Grows over the whole test and is never cleared, so a count taken before a hold is
            /// needed to tell new voices from earlier ones.
            /// </summary>
            public readonly List<(int state, int x, int y, string sender, float[] samples, string second)> voices = new();
            public override void OnReceiveVoiceSpecify(int State, int X, int Y, string Sender, float[] Samples, string Second) =>
                voices.Add((State, X, Y, Sender, Samples, Second));
        }

        UI__Gameplay__Table_Game__Voice v => ui.gameplay.table_Game_Voice;
        UI__Gameplay__Connect_Four four => ui.gameplay.connect_Four;
        Label Text => ui.gameplay.third__Voice__Text__Labels[MyBehaviour.bitmap];
        /// <summary>
        /// The sending and relay tests repeat this cell as the literals 6 and 5, and take (7, 5) as
        /// the other table, so a change here has to be made there too.
        /// </summary>
        static readonly Vector2 table = new Vector2(6, 5);
        bool Received() => Chat_Tests.Heard_Voice(mag.multi.chat);

        /// <summary>
        /// Null until Open_In_Room sets it, and Hold pumps it, so a hold needs an open room.
        /// </summary>
        LoopbackRelay other;
        readonly Ear ear = new Ear();

        /// <summary>This device ("1") hosts a world room with "2" in it, and opens the blue connect four at the table.</summary>
        void Open_In_Room(bool Mic = true)
        {
            Play();
            if (Mic) Microphone.Device = new Humming_Microphone();
            var hub = new LoopbackRelayHub();
            var mine = Zuno.Tests.Net.Room.Player(hub, "1");
            other = Zuno.Tests.Net.Room.Player(hub, "2");
            // Both endpoints are pumped once before mine becomes the game's service, so whatever
            // waits from joining goes to these listeners and not to the game.
            mine.Pump(Zuno.Tests.Net.Room.quiet);
            other.Pump(ear);
            Network__Multiplayer__Relay.service = mine;
            var multi = mag.multi;
            multi.__network.type = multi.__network._type.world;
            multi.__network.state = multi.__network._state.server;
            // Player "2" is entered both as a guest and as a client name; the "no guest" case
            // below relies on "9" being in neither.
            mag.guest.Add("2", 0, 0, MyBehaviour.right, mag.character.state._id.idle.standard, -1, -1, "", -1, "");
            multi._name.clients.Add("2");
            four._Start(table, _Tile.id.shop.table_Game.connect_Four.blue);
            Host.Frames(1);
        }

        Vector2 Button => Tile_Menu_Taps.Screen_Of(mag, ui.gameplay.third__Button__Voice__Root);

        // The frame of the last hold in which the other device first heard a voice (-1 none while the finger was down).
        int heard_At;

        /// <summary>A finger on the voice button for Frames frames (at least one), then lifted.</summary>
        void Hold(int Frames)
        {
            int before = ear.voices.Count;
            heard_At = -1;
            for (int i = 0; i < Frames; i++)
            {
                // The finger is fed anew before each frame, at the button's place as it is then.
                Engine.Input.FeedPointer(0, true, Button);
                Host.Frames(1);
                other.Pump(ear);
                // Keeps only the first frame, counted from 0. A voice sent on release arrives in
                // the pump after the loop, which leaves this at -1.
                if (heard_At < 0 && ear.voices.Count > before) heard_At = i;
            }
            Engine.Input.FeedPointer(0, false, Button);
            // The release needs frames to be handled before the last pump can pick up a voice sent
            // because of it.
            Host.Frames(2);
            other.Pump(ear);
        }

        [Theory]
        [InlineData(1, "00")]      // a quick tap records about a frame
        [InlineData(75, "01")]
        [InlineData(300, "03")]    // held 5 s: the recording ends at 3 s with the finger still down
        public void A_held_button_sends_what_it_recorded_to_the_room_with_this_table_and_game(int Frames, string Second)
        {
            Open_In_Room();
            Hold(Frames);
            // Exactly one voice also for the 300-frame hold: lifting the finger two seconds after
            // the recording was sent must not send another.
            var got = Assert.Single(ear.voices);
            Assert.Equal((_State.gameplay.connect_Four, 6, 5, "1", Second), (got.state, got.x, got.y, got.sender, got.second));
            // The sender's own chat lists it too, with the same length.
            var own = Assert.Single(mag.multi.chat.messages);
            Assert.EndsWith("00:" + Second, own.content, StringComparison.Ordinal);
            Assert.InRange(got.samples.Length, 1, Protocol.Relay.Max_Voice_Samples);
            if (Frames == 300)
            {
                // A full recording may fall up to 1000 samples short of 24000, the longest that
                // the receiving cases below accept.
                Assert.InRange(got.samples.Length, 23000, 24000);
                // 300 frames are 5 s, so 60 frames a second, and the 3 s limit falls at frame 180,
                // give or take two.
                Assert.InRange(heard_At, 178, 182);
            }
            // Sent ten times as loud, not clipped: the receiving side keeps it within full scale.
            Assert.Equal(3f, got.samples[0], 4);
            Assert.Equal("UI_Gameplay_Voice_Standard", ui.gameplay.third__Button__Voice__Sprite.spriteName);
            // Sent at 3 s, the 5 s hold has long passed its half second of "sending".
            Assert.Equal(Frames == 300 ? ui.voice._text.finish : ui.voice._text.sending, Text.text);
        }

        [Fact]
        public void The_voice_button_what_it_says_and_the_chat_s_lines_stand_over_the_board_and_the_dark_overlay_until_it_closes()
        {
            Open_In_Room(Mic: false);
            // The tap brings up the notice text, so that it is active and counted among the
            // widgets gathered below, which leave out inactive ones.
            Tile_Menu_Taps.Tap(Host, mag, ui.gameplay.third__Button__Voice__Root);
            Assert.True(Shown(ui.gameplay.third__Voice__Text__Root));
            var board = new List<Sprite>();
            four.obj.GetComponentsInChildren(board, false);
            int top = board.Max(s => s.depth);
            var layer = new List<Widget>();
            ui.gameplay.third__Root.GetComponentsInChildren(layer, false);
            // The chat's labels are added by hand, as they are checked together with the voice
            // layer but come from the chat's own list.
            layer.AddRange(ui.chat.message_Labels);
            Assert.All(layer, w => Assert.True(w.depth > top && w.depth > ui.color_Sprite.depth, w.gameObject.Name + " at depth " + w.depth + " under the board's " + top));
            four.Close();
            Assert.All(ui.chat.message_Labels, l => Assert.True(l.depth < ui.color_Sprite.depth, "back in play the chat's lines stand under the menus' overlay"));
        }

        [Fact]
        public void While_held_the_button_records_and_counts_seconds_then_the_notices_come_and_go()
        {
            Open_In_Room();
            Assert.True(Shown(ui.gameplay.third__Button__Voice__Root));
            // 70 frames are about 1.17 s: past the first whole second, so the counter reads 00:01,
            // and well short of the 3 s end.
            for (int i = 0; i < 70; i++)
            {
                Engine.Input.FeedPointer(0, true, Button);
                Host.Frames(1);
            }
            Assert.True(v._record.active);
            Assert.Equal("UI_Gameplay_Voice_Recording", ui.gameplay.third__Button__Voice__Sprite.spriteName);
            Assert.Equal("00:01[a0a0a0]/00:03[-]", Text.text);
            Engine.Input.FeedPointer(0, false, Button);
            Host.Frames(2);
            Assert.False(v._record.active);
            Assert.Equal(ui.voice._text.sending, Text.text);
            // Just over the half second for which "sending" stands.
            Seconds(0.55f);
            Assert.Equal(ui.voice._text.finish, Text.text);
            Seconds(2f);
            Assert.False(Shown(ui.gameplay.third__Voice__Text__Root));

            // A new touch records anew; the first recording is never sent twice.
            Hold(30);
            // Nothing pumped the other endpoint earlier in this test, so both voices arrive during
            // this hold: one for each press. A repeat of the first would make three.
            Assert.Equal(2, ear.voices.Count);
        }

        [Fact]
        public void Closing_the_table_while_recording_stops_the_microphone_and_sends_nothing()
        {
            Open_In_Room();
            for (int i = 0; i < 30; i++)
            {
                Engine.Input.FeedPointer(0, true, Button);
                Host.Frames(1);
            }
            Engine.Input.FeedPointer(0, false, Button);
            // No frame runs between the lift and the close, so the table closes with the recording
            // still going. A frame in between would let the release send it.
            four.Close();
            Host.Frames(2);
            other.Pump(ear);
            Assert.Empty(ear.voices);
            Assert.False(Microphone.IsRecording);
            Assert.False(Shown(ui.gameplay.third__Root));
        }

        [Fact]
        public void Alone_the_voice_layer_stays_hidden_and_without_a_microphone_the_button_says_so()
        {
            Play();
            four._Start(table, _Tile.id.shop.table_Game.connect_Four.blue);
            Host.Frames(1);
            Assert.False(Shown(ui.gameplay.third__Root));
            // The board opened alone is closed before the room is set up, which opens it again.
            four.Close();

            Open_In_Room(Mic: false);
            Hold(20);
            Assert.Equal(ui.voice._text.no_Microphone, Text.text);
            Assert.Empty(ear.voices);
        }

        // ---- receiving ----

        [Theory]
        [InlineData("same table", true)]
        [InlineData("other table", false)]
        [InlineData("other game", false)]
        [InlineData("no guest", false)]
        [InlineData("24000 samples", true)]
        [InlineData("24001 samples", false)]
        [InlineData("NaN", false)]
        [InlineData("infinity", false)]
        [InlineData("second 03", true)]
        [InlineData("second 04", false)]
        [InlineData("second 3", false)]
        [InlineData("second 003", false)]
        [InlineData("second a0", false)]
        public void A_received_table_voice_reaches_the_chat_only_from_a_guest_at_this_table_as_a_recording_of_this_game(string Case, bool Taken)
        {
            Open_In_Room();
            // Each case departs in one value from a voice that is taken: this game, this table,
            // sender "2", 800 silent samples and "00".
            int state = Case == "other game" ? _State.gameplay.penguin_Trap : _State.gameplay.connect_Four;
            var at = Case == "other table" ? new Vector2(7, 5) : table;
            string sender = Case == "no guest" ? "9" : "2";
            var samples = new float[Case == "24000 samples" ? 24000 : Case == "24001 samples" ? 24001 : 800];
            // The bad value sits at index 5, so a check of the first sample alone would miss it.
            if (Case == "NaN") samples[5] = float.NaN;
            if (Case == "infinity") samples[5] = float.PositiveInfinity;
            // Skips the seven characters of "second ", so "second 003" gives "003".
            string second = Case.StartsWith("second ", StringComparison.Ordinal) ? Case.Substring(7) : "00";
            // Emptied so that Received can only answer for the call that follows.
            mag.multi.chat.Clear();
            v.Receive(state, at, sender, samples, second);
            Assert.Equal(Taken, Received());
        }

        [Fact]
        public void A_voice_sent_by_the_other_device_arrives_through_the_relay_at_this_table_only()
        {
            Open_In_Room();
            mag.multi.chat.Clear();
            // The wrong table goes first: after a voice that is taken, the chat would already hold
            // one and this check could not fail properly. The second send then shows that the
            // route itself works.
            other.SendVoiceSpecify(_State.gameplay.connect_Four, 7, 5, new float[] { 0.5f }, "00");
            Host.Frames(1);
            Assert.False(Received());
            other.SendVoiceSpecify(_State.gameplay.connect_Four, 6, 5, new float[] { 0.5f }, "00");
            Host.Frames(1);
            Assert.True(Received());
        }

        [Fact]
        public void Playback_keeps_a_loud_recording_within_full_scale_and_leaves_the_received_array_alone()
        {
            var loud = new[] { 3f, -10f, 0.5f, -1f, 1f };
            // 3 and -10 are cut to 1 and -1, while 0.5 and the two limits themselves pass
            // unchanged.
            Assert.Equal(new[] { 1f, -1f, 0.5f, -1f, 1f }, UI__Gameplay__Table_Game__Voice.Clamped(loud));
            // Still 3, so the clamping wrote its result to another array.
            Assert.Equal(3f, loud[0]);
        }
    }
}
