using System;
using System.Collections;
using System.Collections.Generic;
using System.IO;

namespace Engine
{
    /// <summary>
    /// Decoded sound: interleaved samples, kept as the 16 bits the output takes (half the memory of floats) and
    /// read as floats in [-1, 1].
    /// </summary>
    public sealed class AudioClip
    {
        public readonly string name;
        public readonly int channels;
        public readonly int frequency;
        /// <summary>The samples as 16-bit values, full scale 32767.</summary>
        internal readonly short[] Pcm;
        /// <summary>The window backend's own copy of this clip, made on first play.</summary>
        internal object DeviceData;

        AudioClip(string name, short[] pcm, int channels, int frequency)
        {
            this.name = name;
            Pcm = pcm;
            this.channels = Math.Max(1, channels);
            this.frequency = Math.Max(1, frequency);
        }

        public ClipSamples Samples => new ClipSamples(Pcm);
        public int samples => Pcm.Length / channels;
        public float length => samples / (float)frequency;

        /// <summary>A clip from samples made in code (voice messages, generated tones); louder than full scale is cut to it.</summary>
        public static AudioClip Create(string name, float[] samples, int channels, int frequency)
        {
            samples ??= Array.Empty<float>();
            var pcm = new short[samples.Length];
            ToPcm(samples, 0, pcm, 0, samples.Length);
            return new AudioClip(name, pcm, channels, frequency);
        }

        /// <summary>A clip of 16-bit samples, kept as they are.</summary>
        internal static AudioClip Create(string name, short[] pcm, int channels, int frequency) =>
            new AudioClip(name, pcm ?? Array.Empty<short>(), channels, frequency);

        /// <summary>The 16-bit value of a float sample, as the output would take it.</summary>
        public static short ToPcm(float Sample) => (short)Math.Clamp((int)MathF.Round(Sample * 32767f), -32768, 32767);

        internal static void ToPcm(float[] From, int From_At, short[] To, int To_At, int Count)
        {
            for (int i = 0; i < Count; i++) To[To_At + i] = ToPcm(From[From_At + i]);
        }

        /// <summary>Loads "NAME.ogg" or "NAME.wav" from the assets; null and one log line when neither exists or decodes.</summary>
        public static AudioClip Load(string resourcePath)
        {
            byte[] ogg = Assets.ReadBytes(resourcePath + ".ogg", quiet: true);
            if (ogg != null) return DecodeOgg(resourcePath, ogg);
            byte[] wav = Assets.ReadBytes(resourcePath + ".wav", quiet: true);
            if (wav != null) return DecodeWav(resourcePath, wav);
            Log.Once(LogLevel.Warning, "clip:" + resourcePath, "Sound '" + resourcePath + "' is missing.");
            return null;
        }

        public static AudioClip DecodeOgg(string name, byte[] bytes) => new OggDecoding(name, bytes).Clip;

        /// <summary>Reads 8-, 16- or 32-bit PCM and 32-bit float WAV files.</summary>
        public static AudioClip DecodeWav(string name, byte[] b)
        {
            var f = DecodeWavFloats(name, b, out int channels, out int rate);
            if (f == null) return null;
            var pcm = new short[f.Length];
            ToPcm(f, 0, pcm, 0, f.Length);
            return new AudioClip(name, pcm, channels, rate);
        }

        /// <summary>The samples of a WAV file as floats in [-1, 1], with its channels and rate; null and one log line when it does not decode.</summary>
        public static float[] DecodeWavFloats(string name, byte[] b, out int channels, out int rate)
        {
            channels = rate = 0;
            try
            {
                if (b.Length < 12 || b[0] != 'R' || b[1] != 'I' || b[2] != 'F' || b[3] != 'F' || b[8] != 'W' || b[9] != 'A' || b[10] != 'V' || b[11] != 'E')
                    throw new InvalidDataException("not a WAV file");
                int pos = 12, format = 0, bits = 0;
                while (pos + 8 <= b.Length)
                {
                    string id = System.Text.Encoding.ASCII.GetString(b, pos, 4);
                    int size = BitConverter.ToInt32(b, pos + 4);
                    int body = pos + 8;
                    // A chunk that claims more than the whole file is damage, not a short last chunk; one that only
                    // runs past the end is cut to what is there. Compared by subtraction, so a huge size cannot wrap.
                    if (size < 0 || size > b.Length)
                        throw new InvalidDataException("chunk '" + id + "' claims " + (uint)size + " bytes in a file of " + b.Length);
                    if (size > b.Length - body) size = b.Length - body;
                    if (id == "fmt ")
                    {
                        format = BitConverter.ToInt16(b, body);
                        channels = BitConverter.ToInt16(b, body + 2);
                        rate = BitConverter.ToInt32(b, body + 4);
                        bits = BitConverter.ToInt16(b, body + 14);
                    }
                    else if (id == "data")
                    {
                        if (channels <= 0 || rate <= 0) throw new InvalidDataException("data before format");
                        int bytesPer = bits / 8;
                        if (bytesPer <= 0) throw new InvalidDataException("bad sample size");
                        int count = size / bytesPer;
                        var s = new float[count];
                        for (int i = 0; i < count; i++)
                        {
                            int o = body + i * bytesPer;
                            s[i] = bits == 8 ? (b[o] - 128) / 128f
                                 : bits == 16 ? BitConverter.ToInt16(b, o) / 32768f
                                 : format == 3 ? BitConverter.ToSingle(b, o)
                                 : bits == 32 ? BitConverter.ToInt32(b, o) / 2147483648f
                                 : 0f;
                        }
                        return s;
                    }
                    pos = body + size + (size & 1);
                }
                throw new InvalidDataException("no data chunk");
            }
            catch (Exception e)
            {
                Log.Warning("Sound '" + name + "' could not be decoded: " + e.Message);
                return null;
            }
        }

        /// <summary>Encodes as 16-bit PCM WAV (for voice messages and generated sounds).</summary>
        public byte[] EncodeWav()
        {
            using var ms = new MemoryStream();
            using var w = new BinaryWriter(ms);
            int dataBytes = Pcm.Length * 2;
            w.Write(new[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F' });
            w.Write(36 + dataBytes);
            w.Write(new[] { (byte)'W', (byte)'A', (byte)'V', (byte)'E', (byte)'f', (byte)'m', (byte)'t', (byte)' ' });
            w.Write(16); w.Write((short)1); w.Write((short)channels); w.Write(frequency);
            w.Write(frequency * channels * 2); w.Write((short)(channels * 2)); w.Write((short)16);
            w.Write(new[] { (byte)'d', (byte)'a', (byte)'t', (byte)'a' });
            w.Write(dataBytes);
            foreach (short v in Pcm) w.Write(v);
            w.Flush();
            return ms.ToArray();
        }
    }

    /// <summary>
    /// An Ogg Vorbis file decoded a slice at a time, so a long clip need not hold up one frame: <see cref="Step"/>
    /// decodes some more, <see cref="Clip"/> finishes it. A file that does not decode gives null and one log line.
    /// </summary>
    public sealed class OggDecoding
    {
        readonly string name;
        NVorbis.VorbisReader reader;
        short[] all;
        // The reader hands out floats; one buffer for every decoding (on its thread) turns them into 16 bits a piece at a time.
        [ThreadStatic] static float[] scratch;
        const int ScratchLength = 16384;
        int channels, frequency;
        AudioClip clip;

        /// <summary>Samples decoded so far (interleaved, all channels counted).</summary>
        public int Read { get; private set; }
        public bool Done { get; private set; }

        public OggDecoding(string name, byte[] bytes)
        {
            this.name = name;
            try
            {
                reader = new NVorbis.VorbisReader(new MemoryStream(bytes), true);
                channels = Math.Max(1, reader.Channels);
                frequency = reader.SampleRate;
                all = new short[Math.Max(0, (int)reader.TotalSamples * reader.Channels)];
            }
            catch (Exception e) { Fail(e); }
        }

        /// <summary>Decodes up to about <paramref name="maxSamples"/> more samples (at least one frame of them); true once finished.</summary>
        public bool Step(int maxSamples)
        {
            if (Done) return true;
            try
            {
                int want = Math.Min(all.Length - Read, Math.Max(channels, maxSamples / channels * channels));
                bool ended = want <= 0;
                scratch ??= new float[ScratchLength];
                while (want > 0)
                {
                    int n = reader.ReadSamples(scratch, 0, Math.Min(want, ScratchLength / channels * channels));
                    if (n <= 0) { ended = true; break; }
                    AudioClip.ToPcm(scratch, 0, all, Read, n);
                    Read += n;
                    want -= n;
                }
                if (ended || Read >= all.Length) Finish();
            }
            catch (Exception e) { Fail(e); }
            return Done;
        }

        /// <summary>The decoded clip, decoding what is left first; null when the file did not decode.</summary>
        public AudioClip Clip
        {
            get
            {
                while (!Done) Step(int.MaxValue);
                return clip;
            }
        }

        void Finish()
        {
            if (Read < all.Length) Array.Resize(ref all, Read);
            clip = AudioClip.Create(name, all, channels, frequency);
            End();
        }

        void Fail(Exception e)
        {
            Log.Warning("Sound '" + name + "' could not be decoded: " + e.Message);
            clip = null;
            End();
        }

        void End()
        {
            Done = true;
            reader?.Dispose();
            reader = null;
            all = null;
        }
    }

    /// <summary>A clip's samples read as floats in [-1, 1]; equal when they hold the same values.</summary>
    public readonly struct ClipSamples : IEnumerable<float>, IEquatable<ClipSamples>
    {
        readonly short[] pcm;

        internal ClipSamples(short[] Pcm) => pcm = Pcm ?? Array.Empty<short>();

        public int Length => pcm.Length;
        public float this[int Index] => pcm[Index] / 32767f;

        public Enumerator GetEnumerator() => new Enumerator(pcm);
        IEnumerator<float> IEnumerable<float>.GetEnumerator() => GetEnumerator();
        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public bool Equals(ClipSamples Other) => pcm.AsSpan().SequenceEqual(Other.pcm);
        public override bool Equals(object Other) => Other is ClipSamples s && Equals(s);
        public override int GetHashCode() => pcm.Length;

        public struct Enumerator : IEnumerator<float>
        {
            readonly short[] pcm;
            int at;

            internal Enumerator(short[] Pcm)
            {
                pcm = Pcm;
                at = -1;
            }

            public float Current => pcm[at] / 32767f;
            object IEnumerator.Current => Current;
            public bool MoveNext() => ++at < pcm.Length;
            public void Reset() => at = -1;
            public void Dispose() { }
        }
    }
}
