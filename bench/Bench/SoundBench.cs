/*
 * Boots the game with a silent audio device, then measures the sound engine in three passes inside
 * Run: quiet scene against busy scene, one long clip decoded in slices against whole, and the
 * game's decode queue repeated on newly read clips. Each pass starts at round -1, whose figures
 * are thrown away as warm-up, and fills arrays indexed by round. Spread prints those arrays as min
 * / median / max once the passes are over. The helpers that count channels read the engine's
 * static state in _Sound, so the boot has to succeed before they are used.
 */
using System;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno.Core;
using Zuno.Scenery;

namespace Bench
{
    /// <summary>
    /// What the sound engine costs in the played game: 32 channels kept busy (footsteps, loops and notes) on top of
    /// the ambience and the music, against the same scene with only those. Per round, first the frame time of each,
    /// then the engine's per-frame update with its trimming step timed alone in each, and the bytes the busy frame
    /// and its update allocate. The whole frame is noisy on a shared machine; the update alone shows the engine's share.
    /// Then what decoding a long loop ahead costs a frame, against decoding it whole when it first plays; then every
    /// clip decoded ahead: the frame from the boot in which the game's queue was done, and the queue run afresh by
    /// the game's own pacing, each frame's slice timed (median, p99, slowest), the samples kept, and what opening a
    /// reader costs beside a slice of samples.
    /// Goal: no allocation per frame and under 0.1 ms; a slice of the ahead-decode under about 1.5 ms.
    /// Usage: Bench --sound [ROUNDS]
    /// </summary>
    static class SoundBench
    {
        /// <summary>
        /// Frames timed per scene in each round, and the divisor that turns the summed times and
        /// bytes into per-frame means.
        /// </summary>
        const int frames = 300;

        /// <summary>
        /// Returns 1 when the boot fails and 0 once the figures are printed. Rounds must be at
        /// least 1, because Spread reads the first and last element of each array.
        /// </summary>
        public static int Run(HeadlessHost Host, int Rounds)
        {
            // Set ahead of the boot, so that the game already starts up on this device.
            Audio.Device = new SilentAudioDevice();
            if (!Program.BootGame(Host)) { Console.Error.WriteLine("The game did not reach its main scene."); return 1; }
            // Read before the decoding passes below work on clips of their own, so that the
            // printed count covers the game's readers only.
            int opened_In_Game = _Sound.Clip.Opened;
            var mag = SceneManager.FindObjectOfType<Main>().mag;
            var s = mag.sound;
            var se = _Sound._id.se;
            int[] steps = { se.footstep.grass._1, se.footstep.stone._2, se.footstep.sand._1, se.footstep.snow._2, se.footstep.iron._1, se.footstep.plank._2 };
            int[] notes = { se.piano.self.c_4, se.piano.self.e_4, se.piano.self.g_4, se.vibraphone.self.c_3, se.vibraphone.self.g_3, se.drum_Kit.self.ride };

            // Keeps the 32 busy: 16 footsteps on free channels, 10 loops, 6 notes on their channel 0.
            void Busy()
            {
                // Tops up instead of restarting: the first four ids are held at 3 channels and the
                // last two at 2, so 4 x 3 + 2 x 2 = 16. The inner loop ends only because a Play
                // raises what Active counts for that id.
                for (int i = 0; i < steps.Length; i++)
                    while (Active(steps[i]) < (i < 4 ? 3 : 2)) s.Play(steps[i]);
                // The loops are held at 3 + 2 + 2 + 1 + 1 + 1 = 10 channels. Active also counts a
                // channel that is merely set to loop, so a loop between two sounding stretches is
                // not started twice.
                if (Active(se.fan) < 3) { s.Fan(); s.Fan(); s.Fan(); }
                if (Active(se.cooker) < 2) { s.Cooker(); s.Cooker(); }
                if (Active(se.exhaust_Fan) < 2) { s.Exhaust_Fan(); s.Exhaust_Fan(); }
                if (Active(se.car.idle) < 1) s.Car__Idle();
                if (Active(se.motorcycle.normal) < 1) s.Motorcycle__Normal();
                if (Active(se.bicycle.wheel) < 1) s.Bicycle__Wheel();
                foreach (int n in notes) if (Active(n) < 1) s.Play(n);
            }

            // Stops just the ids that Busy starts, which leaves the ambience and music running as
            // the common ground of both scenes.
            void Quiet()
            {
                foreach (int i in steps) _Sound.Stop(i);
                foreach (int n in notes) _Sound.Stop(n);
                foreach (int l in new[] { se.fan, se.cooker, se.exhaust_Fan, se.car.idle, se.motorcycle.normal, se.bicycle.wheel }) _Sound.Stop(l);
            }

            var frame_Quiet = new double[Rounds];
            var frame_Busy = new double[Rounds];
            var update_Us = new double[Rounds];
            var update_Quiet_Us = new double[Rounds];
            var update_Quiet_Max_Us = new double[Rounds];
            var trimmed_Channels = new double[Rounds];
            var update_Bytes = new double[Rounds];
            var frame_Bytes = new double[Rounds];
            int busy_Channels = 0;
            var watch = new Stopwatch();
            // Both scenes are timed within the same round, so a slow spell of the machine tends to
            // weigh on both and largely drops out of their difference.
            for (int r = -1; r < Rounds; r++)
            {
                Quiet();
                // Untimed frames, so that stopping the sounds of the previous round does not fall
                // into the figures.
                Host.Frames(30);
                double quiet = 0, upd_Quiet = 0, upd_Quiet_Max = 0;
                int trimmed = Channel_Count();
                for (int f = 0; f < frames; f++)
                {
                    watch.Restart();
                    Host.Step(Host.FrameTime);
                    quiet += watch.Elapsed.TotalMilliseconds;
                    // The frame's time has been added up already, so this extra update is charged
                    // to its own sum and not to the quiet frame.
                    watch.Restart();
                    _Sound._Update();
                    double u = watch.Elapsed.TotalMilliseconds;
                    upd_Quiet += u;
                    upd_Quiet_Max = Math.Max(upd_Quiet_Max, u);
                }
                // Turns the count taken before the loop into the number of channels that went
                // away: 60 before and 45 after gives 15.
                trimmed -= Channel_Count();
                quiet /= frames;

                Busy();
                Host.Frames(30);
                // Counted after 30 frames without a refill, so notes that ended meanwhile are
                // missing from it. The value printed is that of the last round.
                busy_Channels = Busy_Count();
                double busy = 0, upd = 0;
                long frame_B = 0, upd_B = 0;
                for (int f = 0; f < frames; f++)
                {
                    // Refilled before the byte counter and the watch are read, so the calls that
                    // start sounds again are not charged to the frame.
                    Busy();
                    long b0 = GC.GetAllocatedBytesForCurrentThread();
                    watch.Restart();
                    Host.Step(Host.FrameTime);
                    busy += watch.Elapsed.TotalMilliseconds;
                    // One reading serves as the end of the frame and the start of the update. The
                    // counter covers this thread alone, so allocations on other threads do not
                    // show.
                    long b1 = GC.GetAllocatedBytesForCurrentThread();
                    frame_B += b1 - b0;
                    // The engine's update once more, alone: every channel walked, one trimming step.
                    watch.Restart();
                    _Sound._Update();
                    upd += watch.Elapsed.TotalMilliseconds;
                    upd_B += GC.GetAllocatedBytesForCurrentThread() - b1;
                }
                // The warm-up round has run all the code above, so JIT compilation is largely paid
                // for before the first figure is stored.
                if (r < 0) continue;
                frame_Quiet[r] = quiet;
                frame_Busy[r] = busy / frames;
                // Milliseconds summed over the frames become microseconds per frame: 15 ms over
                // 300 frames is 15 x 1000 / 300 = 50 us.
                update_Us[r] = upd * 1000.0 / frames;
                update_Quiet_Us[r] = upd_Quiet * 1000.0 / frames;
                // A single slowest update, hence only converted to microseconds and not divided by
                // the frames.
                update_Quiet_Max_Us[r] = upd_Quiet_Max * 1000.0;
                trimmed_Channels[r] = trimmed;
                update_Bytes[r] = (double)upd_B / frames;
                frame_Bytes[r] = (double)frame_B / frames;
            }
            // Decoding ahead: the gameplay music a slice a frame, against decoding it whole in the frame that first plays it.
            var slice_Median = new double[Rounds];
            var slice_Max = new double[Rounds];
            var whole_Ms = new double[Rounds];
            int slice_Count = 0;
            for (int r = -1; r < Rounds; r++)
            {
                // Read anew every round, because a clip that is already decoded would leave the
                // loop below nothing to time.
                var c = _Sound.Clip.Read(_Sound.clip_Folder + "audio_Bgm_Gameplay");
                var times = new System.Collections.Generic.List<double>();
                while (!c.Decoded)
                {
                    // Passed by reference, so it is set again for each slice; otherwise a slice
                    // would start with whatever the one before had left.
                    int budget = _Sound.decode_Samples;
                    watch.Restart();
                    c.Decode__Step(ref budget);
                    times.Add(watch.Elapsed.TotalMilliseconds);
                }
                // A second, undecoded copy: asking it for Audio_Clip decodes everything in one go,
                // which is the cost the slices are compared with.
                var w = _Sound.Clip.Read(_Sound.clip_Folder + "audio_Bgm_Gameplay");
                watch.Restart();
                _ = w.Audio_Clip;
                double whole = watch.Elapsed.TotalMilliseconds;
                if (r < 0) continue;
                times.Sort();
                slice_Count = times.Count;
                slice_Median[r] = times[times.Count / 2];
                slice_Max[r] = times[times.Count - 1];
                whole_Ms[r] = whole;
            }

            // Every clip decoded ahead as the game's queue does it, read afresh from the files in the queue's order and
            // sliced by the game's own pacing, each frame's slice timed; then what opening a reader costs beside a slice.
            var queue_Names = new System.Collections.Generic.List<string>();
            // Only the names are kept, in queue order, so each round can read clips of its own and
            // leave the game's alone.
            foreach (var c in _Sound.Decode__Queue_Now) queue_Names.Add(c.name);
            var ahead_Median = new double[Rounds];
            var ahead_P99 = new double[Rounds];
            var ahead_Max = new double[Rounds];
            var ahead_Quiet_Max = new double[Rounds];
            var ahead_Collected = new double[Rounds];
            var open_Median = new double[Rounds];
            var open_Max = new double[Rounds];
            var step_Median = new double[Rounds];
            int ahead_Frames = 0;
            double kept_Mb = 0, ahead_Alloc_Mb = 0;
            for (int r = -1; r < Rounds; r++)
            {
                var fresh = new System.Collections.Generic.List<_Sound.Clip>();
                foreach (var n in queue_Names) fresh.Add(_Sound.Clip.Read(n));
                var times = new System.Collections.Generic.List<double>();
                // Taken after the clips are read, so the allocation figure covers decoding and the
                // small lists here, not the loading of files.
                long bytes_Before = GC.GetAllocatedBytesForCurrentThread();
                int next = 0;
                int collected = 0;
                var quiet_Times = new System.Collections.Generic.List<double>();
                // Decode__Slice moves next forward through the reference, and the loop ends once
                // it has passed the last clip. Each call stands for one frame's share of the work.
                while (next < fresh.Count)
                {
                    // A changed collection count marks a slice during which the garbage collector
                    // ran. Such slices stay in the overall times but are left out of quiet_Times,
                    // so the decoder's own slowest slice can be told from a pause.
                    int gc0 = GC.CollectionCount(0);
                    watch.Restart();
                    _Sound.Decode__Slice(fresh, ref next, fresh.Count);
                    double ms = watch.Elapsed.TotalMilliseconds;
                    times.Add(ms);
                    if (GC.CollectionCount(0) != gc0) collected++;
                    else quiet_Times.Add(ms);
                }
                long allocated = GC.GetAllocatedBytesForCurrentThread() - bytes_Before;
                long kept = 0;
                // Four bytes a sample, in long arithmetic so that large clips cannot overflow; a
                // clip without audio adds 0. A million samples come to 4,000,000 bytes, printed as
                // 3.8 MB.
                foreach (var c in fresh) kept += (c.Audio_Clip?.Samples.Length ?? 0) * 4L;

                var opens = new System.Collections.Generic.List<double>();
                var steps_Ms = new System.Collections.Generic.List<double>();
                foreach (var n in queue_Names)
                {
                    var bytes = Assets.ReadBytes(n + ".ogg", quiet: true);
                    if (bytes == null) continue;
                    // The file's bytes are already in memory here, so only the constructing of the
                    // reader is timed.
                    watch.Restart();
                    var d = new OggDecoding(n, bytes);
                    opens.Add(watch.Elapsed.TotalMilliseconds);
                    watch.Restart();
                    bool whole = d.Step(_Sound.decode_Samples);
                    // Only a full slice: a short clip's whole is less than one.
                    if (!whole) steps_Ms.Add(watch.Elapsed.TotalMilliseconds);
                    _ = d.Clip;
                }
                if (r < 0) continue;
                times.Sort();
                opens.Sort();
                steps_Ms.Sort();
                ahead_Frames = times.Count;
                ahead_Median[r] = times[times.Count / 2];
                // The list has been sorted just above, so the percentile is taken from ascending
                // times.
                ahead_P99[r] = Frame_Times.P99(times);
                ahead_Max[r] = times[times.Count - 1];
                quiet_Times.Sort();
                ahead_Quiet_Max[r] = quiet_Times[quiet_Times.Count - 1];
                ahead_Collected[r] = collected;
                open_Median[r] = opens[opens.Count / 2];
                open_Max[r] = opens[opens.Count - 1];
                // Stays 0 when every clip was finished within its first step and no full slice was
                // timed.
                step_Median[r] = steps_Ms.Count > 0 ? steps_Ms[steps_Ms.Count / 2] : 0;
                kept_Mb = kept / 1048576.0;
                ahead_Alloc_Mb = allocated / 1048576.0;
            }

            var added = new double[Rounds];
            var added_Update = new double[Rounds];
            for (int r = 0; r < Rounds; r++)
            {
                // Subtracted round by round before any sorting, so the printed median is that of
                // the differences, not the difference of two medians. Noise can make a value
                // negative.
                added[r] = frame_Busy[r] - frame_Quiet[r];
                added_Update[r] = update_Us[r] - update_Quiet_Us[r];
            }
            Console.WriteLine("sound engine, main scene, " + busy_Channels + " busy channels of footsteps, loops and notes beside the ambience and music, "
                + Rounds + " interleaved rounds of " + frames + " frames (min / median / max)");
            Console.WriteLine("  frame, quiet          " + Spread(frame_Quiet, "0.000") + " ms");
            Console.WriteLine("  frame, busy           " + Spread(frame_Busy, "0.000") + " ms");
            Console.WriteLine("  added by the 32       " + Spread(added, "0.000") + " ms");
            Console.WriteLine("  engine update, quiet  " + Spread(update_Quiet_Us, "0.0") + " us, slowest " + Spread(update_Quiet_Max_Us, "0.0")
                + " us, while trimming " + Spread(trimmed_Channels, "0") + " channels away");
            Console.WriteLine("  engine update, busy   " + Spread(update_Us, "0.0") + " us, " + Spread(update_Bytes, "0") + " bytes");
            Console.WriteLine("  update added by the 32 " + Spread(added_Update, "0.0") + " us");
            Console.WriteLine("  busy frame allocates  " + Spread(frame_Bytes, "0") + " bytes");
            Console.WriteLine("  gameplay music decoded ahead in " + slice_Count + " slices of " + _Sound.decode_Samples + " samples: median slice "
                + Spread(slice_Median, "0.00") + " ms, slowest " + Spread(slice_Max, "0.00") + " ms; decoded whole at its first play " + Spread(whole_Ms, "0.0") + " ms");
            Console.WriteLine("  every clip decoded ahead: " + queue_Names.Count + " clips queued in the boot, " + opened_In_Game + " readers opened by the game"
                + ", done in frame " + Program.Decode_Done_Frame + " from the boot (the main scene's set-up done in frame " + Program.Setup_Done_Frame + ")");
            Console.WriteLine("  the queue afresh: " + ahead_Frames + " slices of " + _Sound.decode_Samples + " samples (an opening counted as " + _Sound.Clip.open_Samples
                + "): median " + Spread(ahead_Median, "0.000") + " ms, p99 " + Spread(ahead_P99, "0.000") + " ms, slowest " + Spread(ahead_Max, "0.000") + " ms"
                + ", " + Spread(ahead_Collected, "0") + " slices held a collection, the slowest of the others " + Spread(ahead_Quiet_Max, "0.000") + " ms; "
                + kept_Mb.ToString("0.0", CultureInfo.InvariantCulture) + " MB of samples kept, " + ahead_Alloc_Mb.ToString("0", CultureInfo.InvariantCulture) + " MB allocated on the way");
            Console.WriteLine("  opening a reader " + Spread(open_Median, "0.000") + " ms (slowest " + Spread(open_Max, "0.000") + " ms) against a slice of "
                + _Sound.decode_Samples + " samples " + Spread(step_Median, "0.000") + " ms (medians over the clips)");
            return 0;
        }

        /// <summary>
        /// Counts the channels of one id that are sounding or set to loop; Busy compares this with
        /// its targets.
        /// </summary>
        static int Active(int Id)
        {
            int n = 0;
            foreach (var c in _Sound._audio[Id].audios) if (c.play.is_Active || c.loop.is_Loop) n++;
            return n;
        }

        /// <summary>
        /// Counts channels of all ids whether they play or not, since trimming shows as a drop in
        /// this total.
        /// </summary>
        static int Channel_Count()
        {
            int n = 0;
            foreach (var a in _Sound._audio) n += a.audios.Count;
            return n;
        }

        /// <summary>
        /// Walks the ids from start to end of the se row, both included. Unlike Active it ignores a
        /// loop that is not sounding at the moment.
        /// </summary>
        static int Busy_Count()
        {
            int n = 0;
            var t = _Sound._type;
            for (int s = _Sound.types[t.se, t.start]; s <= _Sound.types[t.se, t.end]; s++)
                foreach (var c in _Sound._audio[s].audios) if (c.play.is_Active) n++;
            return n;
        }

        /// <summary>
        /// Sorts a copy, so the caller's array keeps its round order. With an even count the median
        /// is the upper of the two middle values: of 4 rounds, the third smallest.
        /// </summary>
        static string Spread(double[] V, string Format)
        {
            var s = (double[])V.Clone();
            Array.Sort(s);
            var ci = CultureInfo.InvariantCulture;
            return s[0].ToString(Format, ci) + " / " + s[s.Length / 2].ToString(Format, ci) + " / " + s[s.Length - 1].ToString(Format, ci);
        }
    }
}
