/*
 * Drives the voice button frame by frame in a client's room, with fake microphones in place of a
 * real one. Room boots the game, sets the device and joins; a test then calls Input_Began, and
 * Hold keeps the finger down by calling Input_Stationary before each frame. A frame run without
 * that call counts as letting go, after which the sending and finish notices take their turns.
 * Results are read from the voice label, the button's sprite and the player's own voices in the
 * chat.
 */
using System;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Net;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The hold-to-record voice button: its running time, the end at the limit, its notices, and a machine without a microphone.</summary>
    public class VoiceTests : UiFixture
    {
        /// <summary>A capture device that hears a steady hum, a frame's worth of samples each time it is read.</summary>
        sealed class Hum : IMicrophoneDevice
        {
            /// <summary>
            /// Start turns this on and Stop off; while it is off, Poll adds nothing.
            /// </summary>
            bool on;
            int rate;
            public string[] Devices => new[] { "hum" };
            /// <summary>
            /// Ignores the frequency asked for and reports 8000, so sample counts in the tests are
            /// the same on any machine.
            /// </summary>
            public bool Start(int device, int frequency) { on = true; rate = 8000; return true; }
            public void Stop() => on = false;
            public bool IsRecording => on;
            public void Poll(Recording into)
            {
                if (!on) return;
                // 133 samples a frame at 60 frames a second make 7980, just under the rate of
                // 8000.
                Span<float> s = stackalloc float[133];
                s.Fill(0.01f);
                into.Append(s, rate);
            }
        }

        /// <summary>
        /// Read through the booted game at each use, so neither shortcut works before Play has set
        /// main.
        /// </summary>
        UI__Voice v => ui.voice;
        Label Text => ui.gameplay.voice_Text_Labels[MyBehaviour.bitmap];

        void Room(bool Mic = true)
        {
            // Play must come first, as mag is reached through main. The full name below is needed
            // because this method hides the type Room.
            Play();
            if (Mic) Microphone.Device = new Hum();
            Zuno.Tests.Net.Room.Client(mag);
        }

        void Hold(float Seconds_)
        {
            // Seconds become whole frames at sixty a second: 0.5 gives 30.
            int frames = (int)Math.Round(Seconds_ * 60f);
            for (int i = 0; i < frames; i++)
            {
                v.Input_Stationary();
                Host.Frames(1);
            }
        }

        // The time, then its limit in grey after a slash, drawn so in Arabic too, as a child's own numbers would be
        // (it once read the limit first, behind a backslash).
        [Fact]
        public void The_running_time_shows_the_time_then_its_limit_in_grey_on_either_page()
        {
            Room();
            foreach (bool rtl in new[] { false, true })
            {
                if (rtl) Language(_Language.type.arabic.id);
                v.Input_Began();
                Assert.Equal("UI_Gameplay_Voice_Recording", ui.gameplay.button_Voice_Sprite.spriteName);
                // 72 frames pass the first second but not the second, so the label must read
                // 00:01.
                Hold(1.2f);
                Assert.Equal("00:01[a0a0a0]/00:03[-]", Text.text);
                var line = Text.Lines[0];
                // The label's text holds colour marks, but the drawn line must read without them,
                // and the limit must be the rightmost run in both languages.
                Assert.Equal("00:01/00:03", Zuno.Tests.UI.Rtl_Reading.Drawn(line));
                Assert.Equal("/00:03", line.Runs.OrderBy(r => r.X).Last().Text);
                // Drops the recording and stops the device, so the second round starts afresh in
                // Arabic.
                v.Clear();
                Microphone.End();
            }
        }

        [Fact]
        public void A_five_second_hold_ends_at_three_never_shows_more_than_two_and_its_notices_last_half_a_second_and_two()
        {
            Room();
            v.Input_Began();
            string most = "";
            // The hold runs 300 frames, five seconds, well past the limit, to show that holding on
            // starts no second recording.
            for (int i = 0; i < 300; i++)
            {
                v.Input_Stationary();
                Host.Frames(1);
                // Keeps the greatest text seen while recording; the digits have a fixed width, so
                // ordinal order is time order.
                if (v._record.active && string.CompareOrdinal(Text.text, most) > 0) most = Text.text;
                // The limit of three seconds is frame 180: still recording after 171 frames, ended
                // after 183.
                if (i == 170) Assert.True(v._record.active);
                if (i == 182) Assert.False(v._record.active);
            }
            Assert.StartsWith("00:02", most, StringComparison.Ordinal);
            Assert.Equal(1, Chat_Tests.Own_Voices(mag.multi.chat));
            // About 180 frames of 133 samples make 23940, just below the 24000 that three seconds
            // hold at this rate.
            Assert.InRange(mag.multi.chat._voice.record.position, 23000, 24000);
            // The hum of 0.01 is kept as 0.1, so the stored samples are ten times as loud as the
            // captured ones.
            Assert.Equal(10 * 0.01f, mag.multi.chat._voice.record.sample[0], 4);

            v.Input_Began();
            Hold(0.5f);
            // One frame without Input_Stationary is the release, and the sending notice must show
            // at once.
            Host.Frames(1);
            Assert.Equal(v._text.sending, ui.gameplay.voice_Text_Labels[MyBehaviour.bitmap].text);
            Assert.Equal("UI_Gameplay_Voice_Standard", ui.gameplay.button_Voice_Sprite.spriteName);
            // 33 frames outlast the half second of the sending notice. The finish notice must then
            // still stand after 114 more and be gone after another 12.
            Seconds(0.55f);
            Assert.Equal(v._text.finish, ui.gameplay.voice_Text_Labels[MyBehaviour.bitmap].text);
            Seconds(1.9f);
            Assert.True(ui.gameplay.voice_Text_Root.activeSelf);
            Seconds(0.2f);
            Assert.False(ui.gameplay.voice_Text_Root.activeSelf);
        }

        [Fact]
        public void Leaving_play_while_recording_drops_the_recording_without_a_notice()
        {
            Room();
            // Counted beforehand, so the test asks only that leaving play adds no voice.
            int sends = Chat_Tests.Own_Voices(mag.multi.chat);
            v.Input_Began();
            Hold(0.5f);
            main.State__Set(_State.menu.main);
            Host.Frames(2);
            Assert.False(v._record.active || v._send.active);
            Assert.False(ui.gameplay.voice_Text_Root.activeSelf);
            Assert.Equal(sends, Chat_Tests.Own_Voices(mag.multi.chat));
        }

        [Fact]
        public void Without_a_microphone_the_button_says_so_and_records_nothing()
        {
            // Leaves the device as the boot set it, instead of putting a Hum there.
            Room(Mic: false);
            v.Input_Began();
            Assert.False(v._record.active);
            Assert.Equal(v._text.no_Microphone, Text.text);
            Assert.Equal("UI_Gameplay_Voice_Standard", ui.gameplay.button_Voice_Sprite.spriteName);
            Seconds(2.1f);
            Assert.False(ui.gameplay.voice_Text_Root.activeSelf);
            Assert.Equal(0, Chat_Tests.Own_Voices(mag.multi.chat));
        }

        [Fact]
        public void A_release_with_nothing_recorded_shows_no_notice()
        {
            Room();
            // Replaces the Hum that Room set. This device is listed and starts, so only the
            // samples are missing.
            Microphone.Device = new NoSound();
            v.Input_Began();
            // No Input_Stationary is called, so these frames act as the release of an empty
            // recording.
            Host.Frames(3);
            Assert.False(v._send.active);
            Assert.False(ui.gameplay.voice_Text_Root.activeSelf);
        }

        /// <summary>
        /// A device that runs but never appends a sample, unlike a machine with no microphone.
        /// </summary>
        sealed class NoSound : IMicrophoneDevice
        {
            bool on;
            public string[] Devices => new[] { "quiet" };
            public bool Start(int device, int frequency) { on = true; return true; }
            public void Stop() => on = false;
            public bool IsRecording => on;
            public void Poll(Recording into) { }
        }
    }
}
