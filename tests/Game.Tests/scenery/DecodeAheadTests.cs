/*
 * Tests the queue that decodes sound clips a slice at a time, from two sides. Some cases boot the
 * game and call Host.Frames and _Sound._Update in turn until Decode__Pending is false; the others
 * build their own list and hand it to _Sound.Decode__Slice with a cursor they own. Both judge by
 * the clips' Decoded and Started flags and by Clip.Opened, a running total that is read only as a
 * difference between two moments. The loops have an upper bound, so a queue that stalls fails an
 * assertion instead of hanging the run.
 */
using System.Collections.Generic;
using System.IO;
using Engine;
using Xunit;
using Zuno.Scenery;

namespace Zuno.Tests.Scenery
{
    /// <summary>
    /// Every clip decoded ahead a slice a frame: the queue's order, its pacing (one reader opened a frame at most),
    /// its waiting while a scene loads, a clip played before its turn, and files that do not decode.
    /// </summary>
    public class DecodeAheadTests : GameFixture
    {
        static _Sound._Id.Se Se => _Sound._id.se;

        static _Sound.Clip Of(int Id) => _Sound._audio[Id].audio_Clip;

        /// <summary>
        /// Builds a queue in exactly the order given, so a case can drive Decode__Slice without a
        /// boot. The names are slots inside clip_Folder, written without the extension.
        /// </summary>
        static List<_Sound.Clip> Fresh(params string[] Slots)
        {
            var list = new List<_Sound.Clip>();
            foreach (var s in Slots) list.Add(_Sound.Clip.Read(_Sound.clip_Folder + s));
            return list;
        }

        [Fact]
        public void The_queue_holds_every_clip_the_world_plays_by_itself_once_the_long_loops_first_and_no_note_or_spoken_word()
        {
            Sounds.Engine_Start();
            var q = _Sound.Decode__Queue_Now;
            var names = new HashSet<string>();
            // HashSet.Add returns false for a name it already holds, so one pass both fills the
            // set and catches duplicates.
            foreach (var c in q) Assert.True(names.Add(c.name), c.name + " is queued twice");

            // The instruments' notes (piano to taiko) and the spoken words wait for the tap that asks for them.
            var notes = new HashSet<_Sound.Clip>();
            // Relies on the note ids running without a gap from the piano's a_3 to the taiko's ka:
            // an id placed between them counts as a note here. Ids without a clip add null, hence
            // the null test below.
            for (int id = Se.piano.self.a_3; id <= Se.taiko.ka; id++) notes.Add(Of(id));
            var files = _Sound.Slot_Names();
            files.AddRange(_Sound.Clapping_Names());
            foreach (var f in files)
            {
                string name = _Sound.clip_Folder + f;
                bool note = false;
                foreach (var c in notes) note |= c != null && c.name == name;
                // Exactly one of the two must hold: queued and no note, or a note and not queued.
                // The inequality covers both failures, and the message tells which one it was.
                Assert.True(names.Contains(name) != note, name + (note ? " is a note but queued" : " is missing"));
            }
            foreach (var v in _Sound.Voice_Names()) Assert.DoesNotContain(_Sound.clip_Folder + v, names);
            // Goes the other way, from the id table to the queue, so a clip that an id uses but
            // the slot names leave out is caught too.
            for (int id = 0; id < _Sound._id.number; id++)
                if (Of(id) != null && !notes.Contains(Of(id))) Assert.Contains(Of(id), q);

            var n = _Sound._id.noise;
            var loops = new[] { Of(_Sound._id.bgm.gameplay), Of(n.field_Morning), Of(n.field_Night), Of(n.city_Morning), Of(n.city_Night), Of(n.desert),
                Of(Se.rain_Small), Of(Se.rain_Large), Of(Se.umberlla.rain), Of(Se.river), Of(Se.thunder) };
            // The order is checked by position: the eleven loops fill places 0 to 10, and the six
            // short sounds after them places 11 to 16.
            Assert.Equal(loops, Take(q, 0, loops.Length));
            Assert.Equal(new[] { Of(Se.tap), Of(Se.tile_Add), Of(Se.tile_Remove), Of(Se.tile_Break), Of(Se.jump), Of(Se.footstep.grass._1) },
                Take(q, loops.Length, 6));
        }

        static List<_Sound.Clip> Take(IReadOnlyList<_Sound.Clip> Q, int From, int N)
        {
            var l = new List<_Sound.Clip>();
            for (int i = From; i < From + N; i++) l.Add(Q[i]);
            return l;
        }

        [Fact]
        public void In_enough_frames_every_queued_clip_is_decoded_each_opened_once_and_one_played_before_its_turn_decodes_at_once()
        {
            // The clips are kept for the process; these are read afresh, so none is decoded yet.
            _Sound.Clips__Forget();
            // Read before the boot, so that readers opened during Engine_Start are part of the
            // count compared at the end.
            int opened = _Sound.Clip.Opened;
            Sounds.Engine_Start();
            var q = _Sound.Decode__Queue_Now;
            // Late in the queue, after the animals and the water.
            int note = Se.car.horn.self;
            // Were the horn decoded already, the check after Play would prove nothing.
            Assert.False(Of(note).Decoded);
            _Sound.Play(note, 1f, false);
            // No frame runs between Play and this line, so the decoding has to be complete when
            // Play returns.
            Assert.True(Of(note).Decoded);
            Assert.NotNull(_Sound._audio[note].audios[0].audio_Source.clip);

            int frames = 0;
            for (; frames < 5000 && _Sound.Decode__Pending; frames++)
            {
                Host.Frames(1);
                _Sound._Update();
            }
            Assert.False(_Sound.Decode__Pending, "still decoding after " + frames + " frames");
            foreach (var c in q) Assert.True(c.Decoded, c.name);
            // The title's music in the boot, the horn when it played, every other clip from the queue: one reader each.
            Assert.Equal(q.Count, _Sound.Clip.Opened - opened);
        }

        [Fact]
        public void Once_the_clips_are_decoded_ahead_cries_and_splashes_over_each_other_make_no_channel_and_no_voice()
        {
            var device = new RecordingAudioDevice();
            // The recording device goes in before Engine_Start, so that voices made during the
            // boot are in the count taken below.
            Audio.Device = device;
            Sounds.Engine_Start();
            for (int frames = 0; frames < 5000 && _Sound.Decode__Pending; frames++)
            {
                Host.Frames(1);
                _Sound._Update();
            }
            Assert.False(_Sound.Decode__Pending);
            int[] cries = { Se.hen, Se.duck.a, Se.duck.b, Se.duck.c, Se.bird.a, Se.bird.b, Se.bird.c, Se.bird.d, Se.water_Out, Se.lava_In };
            // The baseline is taken only once the queue is empty; the burst that follows must
            // leave both the channels of each cry and the device's voices at these numbers.
            var channels = new int[cries.Length];
            for (int i = 0; i < cries.Length; i++) channels[i] = _Sound._audio[cries[i]].audios.Count;
            int voices = device.voices.Count;
            // Every cry and splash at once, as often as a flock on screen may sound it over itself.
            for (int k = 0; k < _Sound.animal_Channels; k++)
                foreach (int id in cries) _Sound.Play(id, 1f, false);
            Assert.Equal(voices, device.voices.Count);
            for (int i = 0; i < cries.Length; i++)
            {
                Assert.Equal(channels[i], _Sound._audio[cries[i]].audios.Count);
                // Each channel has to be playing, not just one: repeats of a cry must spread over
                // its channels rather than restart the same one.
                foreach (var c in _Sound._audio[cries[i]].audios) Assert.True(c.audio_Source.isPlaying, "cry " + i + " did not sound");
            }
        }

        [Fact]
        public void A_slice_opens_one_reader_at_most_and_past_the_long_loops_nothing_moves_while_a_scene_loads()
        {
            // The desert loop must come first: it is the one clip here that may decode during
            // loading, and the four short ones behind it must wait.
            var q = Fresh("audio_Noise_Desert", "audio_Se_Tap", "audio_Se_Jump", "audio_Se_Hen", "audio_Se_Pick");
            int next = 0, slices = 0;
            FrameBudget.Loading = true;
            for (; slices < 400 && !q[0].Decoded; slices++) _Sound.Decode__Slice(q, ref next, 1);
            Assert.True(q[0].Decoded, "the long loop did not decode while loading");
            for (int i = 0; i < 30; i++) _Sound.Decode__Slice(q, ref next, 1);
            // Started is tested rather than Decoded, since a clip opened but not finished would
            // break the rule as well.
            for (int i = 1; i < q.Count; i++) Assert.False(q[i].Started, q[i].name + " was opened while loading");

            FrameBudget.Loading = false;
            // The same cursor carries on from where loading held it, and the loop ends when it has
            // passed the last clip.
            for (slices = 0; slices < 100 && next < q.Count; slices++)
            {
                int before = _Sound.Clip.Opened, done = Done(q);
                _Sound.Decode__Slice(q, ref next, 1);
                int opened = _Sound.Clip.Opened - before;
                // An opening costs about a slice: a slice that opens a reader finishes no clip besides.
                Assert.InRange(opened, 0, 1);
                if (opened == 1) Assert.Equal(done, Done(q));
            }
            Assert.Equal(q.Count, next);
            foreach (var c in q) Assert.NotNull(c.Audio_Clip);
        }

        static int Done(List<_Sound.Clip> Q)
        {
            int n = 0;
            foreach (var c in Q) if (c.Decoded) n++;
            return n;
        }

        public static TheoryData<string> Broken() => new TheoryData<string> { "noise", "cut" };

        [Theory]
        [MemberData(nameof(Broken))]
        public void A_file_that_does_not_decode_is_passed_and_the_clips_after_it_decode(string How)
        {
            var hen = File.ReadAllBytes(Path.Combine(RepoRoot, "assets", _Sound.clip_Folder + "audio_Se_Hen.ogg"));
            byte[] bad;
            // Cut keeps the first third of a real file, so it begins as valid Ogg and ends too
            // early; noise is random bytes from a fixed seed, the same in each run.
            if (How == "cut") bad = hen[..(hen.Length / 3)];
            else
            {
                bad = new byte[5000];
                new System.Random(3).NextBytes(bad);
            }
            // The bad clip stands first, so the tap behind it is reached only if the cursor moves
            // past the failure.
            var q = new List<_Sound.Clip> { _Sound.Clip.Of_Ogg("broken", bad) };
            q.AddRange(Fresh("audio_Se_Tap"));
            int next = 0, slices = 0;
            for (; slices < 50 && next < q.Count; slices++) _Sound.Decode__Slice(q, ref next, 0);
            Assert.Equal(q.Count, next);
            // Decoded means finished with, not succeeded: it is true for the broken clip too,
            // which is what lets the queue go on.
            Assert.True(q[0].Decoded);
            Assert.NotNull(q[1].Audio_Clip);
            // Only noise must end without a clip. For the cut file either result is accepted.
            if (How == "noise") Assert.Null(q[0].Audio_Clip);
        }
    }
}
