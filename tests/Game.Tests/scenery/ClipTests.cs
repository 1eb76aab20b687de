using System;
using System.IO;
using Engine;
using Xunit;
using Zuno.Scenery;

namespace Zuno.Tests.Scenery
{
    /// <summary>The committed clips: every slot the binding names and every gadget word is there, decodes and is heard; every loop joins without a click.</summary>
    public class ClipTests : GameFixture
    {
        static AudioClip Clip(string Slot)
        {
            string path = Path.Combine(RepoRoot, "assets", _Sound.clip_Folder + Slot + ".ogg");
            Assert.True(File.Exists(path), "no clip for " + Slot);
            var clip = AudioClip.DecodeOgg(Slot, File.ReadAllBytes(path));
            Assert.NotNull(clip);
            return clip;
        }

        [Fact]
        public void Every_slot_has_a_clip_that_decodes_to_a_sound_of_its_own()
        {
            var slots = _Sound.Slot_Names();
            slots.AddRange(_Sound.Clapping_Names());
            slots.AddRange(_Sound.Voice_Names());
            // 41 words (months, weekdays, today, the birthday, hours, directions) in each of the three voice languages.
            Assert.Equal(254 + _Sound.clapping_Number + 41 * 3, slots.Count);
            var seen = new System.Collections.Generic.Dictionary<int, string>();
            foreach (var slot in slots)
            {
                var c = Clip(slot);
                Assert.True(c.length > 0.02f && c.length < 60f, slot + " lasts " + c.length + " s");
                float peak = 0;
                foreach (var v in c.Samples) peak = Math.Max(peak, Math.Abs(v));
                Assert.True(peak > 0.1f, slot + " is silent");
                // No two slots hold the same sound: each is made for its own cue.
                int hash = c.Samples.Length;
                for (int i = 0; i < c.Samples.Length; i += 97) hash = hash * 31 + (int)(c.Samples[i] * 1000);
                Assert.False(seen.ContainsKey(hash), slot + " is the same as " + (seen.TryGetValue(hash, out var o) ? o : ""));
                seen[hash] = slot;
            }
        }

        // Every clip the cues play as a loop: the backdrops, rain, the player's streams, the loop tiles, the engines, the
        // guide's loops, the held notes and the music.
        public static TheoryData<string> Loops()
        {
            var d = new TheoryData<string>();
            foreach (var s in new[]
            {
                "audio_Bgm_Title", "audio_Bgm_Gameplay", "audio_Noise_Field_Morning", "audio_Noise_Field_Night", "audio_Noise_City_Morning",
                "audio_Noise_City_Night", "audio_Noise_Desert", "audio_Se_Rain_Small", "audio_Se_Rain_Large", "audio_Se_River",
                "audio_Se_Umberlla_Rain", "audio_Se_Piss", "audio_Se_Watering", "audio_Se_Whistle", "audio_Se_Water_Inside", "audio_Se_Lava_Inside",
                "audio_Se_Fire_Burn", "audio_Se_Clock_Pendulum", "audio_Se_Fan", "audio_Se_Cooker", "audio_Se_Microwave", "audio_Se_Exhaust_Fan",
                "audio_Se_Washer", "audio_Se_Gear", "audio_Se_Bicycle_Wheel", "audio_Se_Motorcycle_Idle", "audio_Se_Motorcycle_Drive",
                "audio_Se_Car_Idle", "audio_Se_Car_Drive", "audio_Se_Car_Horn", "audio_Se_Text", "audio_Se_Guide_Move", "audio_Se_Guide_Shake",
                "audio_Se_Trumpet_C_2", "audio_Se_Trumpet_G_3", "audio_Se_Trumpet_C_5",
            })
                d.Add(s);
            return d;
        }

        [Theory]
        [MemberData(nameof(Loops))]
        public void A_loop_runs_from_its_last_sample_into_its_first_as_smoothly_as_it_runs_within(string Slot)
        {
            var x = Clip(Slot).Samples;
            // The step at the join against the steps inside the clip: no bigger than the biggest thousandth of them there
            // (the encoder's own noise at the ends is of that size; a cut that does not join is many times it).
            var steps = new float[x.Length - 1];
            for (int i = 0; i + 1 < x.Length; i++) steps[i] = Math.Abs(x[i + 1] - x[i]);
            Array.Sort(steps);
            float join = Math.Abs(x[0] - x[x.Length - 1]);
            float big = steps[(int)(steps.Length * 0.999)];
            Assert.True(join <= Math.Max(big, 0.05f), Slot + ": the join steps " + join + ", all but a thousandth of the steps within are below " + big);
        }

        // The first slice opens the reader, which counts as open_Samples of it; a slice no bigger than that does no more.
        [Theory]
        [InlineData("audio_Bgm_Gameplay", 1000)]
        [InlineData("audio_Noise_Desert", 4097)]
        [InlineData("audio_Se_Tap", 16384)]
        [InlineData("audio_Se_Jump", 40000)]
        public void A_clip_decoded_a_slice_at_a_time_is_the_clip_decoded_at_once(string Slot, int Slice)
        {
            var whole = Clip(Slot).Samples;
            var c = _Sound.Clip.Read(_Sound.clip_Folder + Slot);
            int open = _Sound.Clip.open_Samples, slices = 0;
            long used = 0;
            while (!c.Decoded)
            {
                int budget = Slice;
                c.Decode__Step(ref budget);
                Assert.True(budget < Slice, "a slice did nothing");
                used += Slice - budget;
                slices++;
            }
            Assert.Equal(open + whole.Length, used);
            int Up(long N) => (int)((N + Slice - 1) / Slice);
            Assert.Equal(Slice <= open ? 1 + Up(whole.Length) : Up(open + whole.Length), slices);
            Assert.Equal(whole, c.Audio_Clip.Samples);
        }
    }
}
