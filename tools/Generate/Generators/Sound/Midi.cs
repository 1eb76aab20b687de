/*
 * Encodes notes as a one-track MIDI file and has the external fluidsynth program turn them into
 * mono float samples at Synth.rate. A caller fills a Song with programs, volumes and notes timed
 * in beats; Render then takes it through Write, a temporary directory, the fluidsynth process and
 * Mono. One wraps that path for a single note and trims the result to a given length. No state is
 * kept between renders, but each one needs fluidsynth on the PATH and the soundfont at its fixed
 * path.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;

namespace Zuno.Generate.Sound
{
    /// <summary>
    /// Notes written as a standard MIDI file and rendered by the software synthesizer with the General MIDI soundfont,
    /// read back as mono samples at the game's rate.
    /// </summary>
    public static class Midi
    {
        public const string soundfont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
        /// <summary>
        /// Channels count from 0, so this is the tenth, which General MIDI keeps for drums: there
        /// the key picks the drum, not a pitch.
        /// </summary>
        public const int percussion = 9;
        /// <summary>
        /// Ticks per beat. Write puts this in the file header and rounds note times to the same
        /// grid, so a quarter of a beat is 120 ticks.
        /// </summary>
        const int ticks = 480;

        public struct Note
        {
            /// <summary>
            /// Write ORs the channel into a status byte, so it must lie in 0 to 15; key and
            /// velocity are MIDI data bytes, 0 to 127.
            /// </summary>
            public int channel, key, velocity;
            public double start, length; // in beats
        }

        public sealed class Song
        {
            public double bpm = 120;
            /// <summary>Instrument per channel (General MIDI program numbers, from 0).</summary>
            public readonly Dictionary<int, int> programs = new Dictionary<int, int>();
            public readonly Dictionary<int, int> volumes = new Dictionary<int, int>();
            public readonly List<Note> notes = new List<Note>();
            public double end; // beats

            /// <summary>
            /// Notes may be added in any order, since Write sorts the events by time.
            /// </summary>
            public Song Add(int Channel, int Key, double Start, double Length, int Velocity = 100)
            {
                notes.Add(new Note { channel = Channel, key = Key, start = Start, length = Length, velocity = Velocity });
                end = Math.Max(end, Start + Length);
                return this;
            }
        }

        /// <summary>The synthesizer this needs, with a clear word when it is missing.</summary>
        public static void Check_Tools()
        {
            if (!File.Exists(soundfont)) throw new InvalidOperationException("The soundfont " + soundfont + " is missing: install the Debian packages in SOUND_PACKAGES of tools/packages.sh.");
            if (!Tool_Exists("fluidsynth")) throw new InvalidOperationException("fluidsynth is missing: install the Debian packages in SOUND_PACKAGES of tools/packages.sh.");
        }

        public static bool Tool_Exists(string Name)
        {
            // An unset PATH counts as empty and gives false. Only the file's presence is tested,
            // not whether it can be run.
            foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
                if (dir.Length > 0 && File.Exists(Path.Combine(dir, Name))) return true;
            return false;
        }

        public static byte[] Write(Song S)
        {
            var events = new List<(long tick, int order, byte[] data)>();
            // MIDI gives tempo as microseconds per beat in three bytes, high byte first: 120 bpm
            // is 500000, or 07 A1 20.
            int tempo = (int)Math.Round(60_000_000.0 / S.bpm);
            events.Add((0, 0, new byte[] { 0xFF, 0x51, 0x03, (byte)(tempo >> 16), (byte)(tempo >> 8), (byte)tempo }));
            foreach (var p in S.programs)
            {
                // Order 1 puts the instrument and volume after the tempo (0) but before any note
                // at tick 0 (2 and 3), so the first note already sounds with them.
                events.Add((0, 1, new byte[] { (byte)(0xC0 | p.Key), (byte)p.Value }));
                int v = S.volumes.TryGetValue(p.Key, out int vol) ? vol : 100;
                events.Add((0, 1, new byte[] { (byte)(0xB0 | p.Key), 7, (byte)v }));
            }
            foreach (var n in S.notes)
            {
                // Both ends are rounded from the absolute beat, so rounding does not add up along
                // the track. A note at beat 1 lasting 0.95 runs from tick 480 to 936.
                long on = (long)Math.Round(n.start * ticks), off = (long)Math.Round((n.start + n.length) * ticks);
                // At one tick, offs come before ons, so a repeated note is struck again.
                events.Add((on, 3, new byte[] { (byte)(0x90 | n.channel), (byte)n.key, (byte)n.velocity }));
                events.Add((off, 2, new byte[] { (byte)(0x80 | n.channel), (byte)n.key, 0 }));
            }
            // Each event is stored as its distance from the one before, so they must be in time
            // order before that distance is taken.
            events.Sort((a, b) => a.tick != b.tick ? a.tick.CompareTo(b.tick) : a.order.CompareTo(b.order));
            var track = new List<byte>();
            long last = 0;
            foreach (var e in events)
            {
                Var_Length(track, e.tick - last);
                last = e.tick;
                track.AddRange(e.data);
            }
            // The end of the track comes four beats after the last event, leaving time for
            // released notes to die away in the render.
            Var_Length(track, ticks * 4);
            track.AddRange(new byte[] { 0xFF, 0x2F, 0x00 });
            var file = new List<byte>();
            // The header body is six bytes: format 0, one track, and 480 ticks per beat as the
            // bytes 1 and 0xE0.
            file.AddRange(new byte[] { (byte)'M', (byte)'T', (byte)'h', (byte)'d', 0, 0, 0, 6, 0, 0, 0, 1, ticks >> 8, ticks & 0xFF });
            file.AddRange(new byte[] { (byte)'M', (byte)'T', (byte)'r', (byte)'k' });
            int len = track.Count;
            file.AddRange(new byte[] { (byte)(len >> 24), (byte)(len >> 16), (byte)(len >> 8), (byte)len });
            file.AddRange(track);
            return file.ToArray();
        }

        /// <summary>
        /// Writes V, which must not be negative, in groups of seven bits, highest first, with the
        /// top bit set on each byte but the last. The groups come out lowest first and the stack
        /// turns them round: 480 gives 0x60, then 0x83, and is written 83 60.
        /// </summary>
        static void Var_Length(List<byte> To, long V)
        {
            var stack = new Stack<byte>();
            stack.Push((byte)(V & 0x7F));
            while ((V >>= 7) > 0) stack.Push((byte)((V & 0x7F) | 0x80));
            To.AddRange(stack);
        }

        /// <summary>Renders the song to mono samples; Reverb off keeps a note dry for the game's own fades.</summary>
        public static float[] Render(Song S, bool Reverb = true, float Gain = 0.5f)
        {
            Check_Tools();
            // A fresh directory per render keeps runs at the same time from overwriting each
            // other's files.
            string dir = Path.Combine(Path.GetTempPath(), "zuno-sound-" + Guid.NewGuid().ToString("N"));
            Directory.CreateDirectory(dir);
            try
            {
                string mid = Path.Combine(dir, "in.mid"), wav = Path.Combine(dir, "out.wav");
                File.WriteAllBytes(mid, Write(S));
                var psi = new ProcessStartInfo("fluidsynth") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
                // Numbers are formatted with the invariant culture so the gain reads 0.5 and not
                // 0,5 on some machines. Chorus is always off (-C 0); reverb follows the parameter.
                foreach (var a in new[] { "-ni", "-q", "-g", Gain.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    "-r", Synth.rate.ToString(System.Globalization.CultureInfo.InvariantCulture), "-O", "s16", "-T", "wav",
                    "-R", Reverb ? "1" : "0", "-C", "0", "-F", wav, soundfont, mid })
                    psi.ArgumentList.Add(a);
                using (var p = Process.Start(psi))
                {
                    p.StandardOutput.ReadToEnd();
                    string err = p.StandardError.ReadToEnd();
                    p.WaitForExit();
                    if (p.ExitCode != 0 || !File.Exists(wav)) throw new InvalidOperationException("fluidsynth failed: " + err);
                }
                return Mono(File.ReadAllBytes(wav));
            }
            finally { try { Directory.Delete(dir, true); } catch (IOException) { } }
        }

        /// <summary>
        /// Averages the interleaved channels of each frame, so a stereo frame of 0.4 and 0.2
        /// becomes 0.3. Another sample rate is refused, because lengths elsewhere are counted in
        /// Synth.rate samples.
        /// </summary>
        static float[] Mono(byte[] Wav)
        {
            var samples = Engine.AudioClip.DecodeWavFloats("render", Wav, out int c, out int rate) ?? throw new InvalidOperationException("fluidsynth wrote no readable WAV");
            if (rate != Synth.rate) throw new InvalidOperationException("fluidsynth rendered at " + rate + " Hz");
            int n = samples.Length / c;
            var y = new float[n];
            for (int i = 0; i < n; i++)
            {
                float s = 0;
                for (int k = 0; k < c; k++) s += samples[i * c + k];
                y[i] = s / c;
            }
            return y;
        }

        /// <summary>One note of one instrument, rendered and cut to Seconds with a short tail fade.</summary>
        public static float[] One(int Program, int Key, float Hold, float Seconds, int Velocity = 100, bool Reverb = true, float Gain = 0.5f)
        {
            // At 60 bpm a beat lasts one second, so Hold can be passed as a length in beats.
            var s = new Song { bpm = 60 };
            // A negative Program means a drum: the note goes to the percussion channel and no
            // program is set.
            int ch = Program < 0 ? percussion : 0;
            if (Program >= 0) s.programs[0] = Program;
            s.Add(ch, Key, 0.0, Hold, Velocity);
            s.end = Seconds;
            var x = Render(s, Reverb, Gain);
            int lead = Lead(x);
            int n = Synth.N(Seconds);
            var y = new float[n];
            // The array always has the length asked for: a longer render is cut, and a shorter one
            // leaves zeros at the end.
            Array.Copy(x, lead, y, 0, Math.Min(n, x.Length - lead));
            return Synth.Edges(y, 0.0005f, 0.08f);
        }

        // The synthesizer starts a note a few samples in; the clip starts where the sound does.
        static int Lead(float[] X)
        {
            // Steps back eight samples from the first audible one to keep the start of the attack:
            // sample 100 gives 92, sample 3 gives 0. A silent render is not trimmed.
            for (int i = 0; i < X.Length; i++) if (MathF.Abs(X[i]) > 1e-4f) return Math.Max(0, i - 8);
            return 0;
        }
    }
}
