/*
 * Round-trips a small clip through the WAV encoder, damages the bytes and checks what the decoders
 * return and how many warnings they log. Warnings() counts over the whole log, so each count holds
 * only if the log starts with none.
 */
using System;
using System.Linq;
using Xunit;

namespace Engine.Tests.Audio
{
    public class AudioClipTests : EngineFixture
    {
        // A 16-bit mono WAV of four samples, its data chunk claiming Claimed bytes (8 are there).
        static byte[] Wav(int Claimed)
        {
            // Byte 40 is where the data chunk's size sits after the standard 44-byte header, so
            // only the claim changes, not the samples.
            var b = AudioClip.Create("t", new[] { 0f, 0.5f, -0.5f, 0.25f }, 1, 8000).EncodeWav();
            BitConverter.GetBytes(Claimed).CopyTo(b, 40);
            return b;
        }

        static int Warnings() => Log.Entries.Count(e => e.Level == LogLevel.Warning);

        [Fact]
        public void A_plain_wav_decodes_to_its_samples()
        {
            var clip = AudioClip.DecodeWav("t", Wav(8));
            Assert.Equal(4, clip.samples);
            Assert.Equal(0, Warnings());
        }

        [Theory]
        [InlineData(0x7FFFFFF8)]
        [InlineData(-8)]
        [InlineData(100)]
        public void A_chunk_claiming_more_than_the_file_is_refused_with_one_line(int Claimed)
        {
            Assert.Null(AudioClip.DecodeWav("t", Wav(Claimed)));
            Assert.Equal(1, Warnings());
        }

        [Fact]
        public void A_last_chunk_cut_short_keeps_the_samples_that_are_there()
        {
            var b = Wav(8);
            // Six of the eight claimed bytes remain, and at two bytes a sample that is three
            // samples.
            Array.Resize(ref b, b.Length - 2);
            BitConverter.GetBytes(8).CopyTo(b, 40);
            Assert.Equal(3, AudioClip.DecodeWav("t", b).samples);
        }

        [Fact]
        public void An_ogg_that_does_not_decode_gives_no_clip_and_one_line_however_it_is_decoded()
        {
            var bytes = new byte[600];
            // The fixed seed gives the same bytes on every run.
            new Random(3).NextBytes(bytes);
            Assert.Null(AudioClip.DecodeOgg("t", bytes));
            var d = new OggDecoding("u", bytes);
            Assert.True(d.Step(100));
            Assert.Null(d.Clip);
            // One warning from each way of decoding.
            Assert.Equal(2, Warnings());
        }
    }
}
