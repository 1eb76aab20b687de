using System;
using System.IO;

namespace Engine
{
    /// <summary>Decoded sound: interleaved float samples in [-1, 1].</summary>
    public sealed class AudioClip
    {
        public readonly string name;
        public readonly int channels;
        public readonly int frequency;
        public readonly float[] Samples;
        /// <summary>The window backend's own copy of this clip, made on first play.</summary>
        internal object DeviceData;

        AudioClip(string name, float[] samples, int channels, int frequency)
        {
            this.name = name;
            Samples = samples;
            this.channels = Math.Max(1, channels);
            this.frequency = Math.Max(1, frequency);
        }

        public int samples => Samples.Length / channels;
        public float length => samples / (float)frequency;

        /// <summary>A clip from samples made in code (voice messages, generated tones).</summary>
        public static AudioClip Create(string name, float[] samples, int channels, int frequency) =>
            new AudioClip(name, samples ?? Array.Empty<float>(), channels, frequency);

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
            try
            {
                if (b.Length < 12 || b[0] != 'R' || b[1] != 'I' || b[2] != 'F' || b[3] != 'F' || b[8] != 'W' || b[9] != 'A' || b[10] != 'V' || b[11] != 'E')
                    throw new InvalidDataException("not a WAV file");
                int pos = 12, format = 0, channels = 0, rate = 0, bits = 0;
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
                        return new AudioClip(name, s, channels, rate);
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
            int dataBytes = Samples.Length * 2;
            w.Write(new[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F' });
            w.Write(36 + dataBytes);
            w.Write(new[] { (byte)'W', (byte)'A', (byte)'V', (byte)'E', (byte)'f', (byte)'m', (byte)'t', (byte)' ' });
            w.Write(16); w.Write((short)1); w.Write((short)channels); w.Write(frequency);
            w.Write(frequency * channels * 2); w.Write((short)(channels * 2)); w.Write((short)16);
            w.Write(new[] { (byte)'d', (byte)'a', (byte)'t', (byte)'a' });
            w.Write(dataBytes);
            foreach (var f in Samples) w.Write((short)Math.Clamp((int)(f * 32767f), -32768, 32767));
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
        float[] all;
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
                all = new float[Math.Max(0, (int)reader.TotalSamples * reader.Channels)];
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
                while (want > 0)
                {
                    int n = reader.ReadSamples(all, Read, want);
                    if (n <= 0) { ended = true; break; }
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
}
