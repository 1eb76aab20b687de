using System.Collections.Generic;
using Engine;
using Zuno.Scenery;
using Zuno.Tests.Player;

namespace Zuno.Tests.Scenery
{
    /// <summary>The game booted to play on the recording output, with what its sound channels are doing at hand.</summary>
    public abstract class SoundFixture : PlayerFixture
    {
        protected static _Sound._Id.Se Se => _Sound._id.se;
        protected static _Sound._Id.Noise Noise => _Sound._id.noise;
        protected Sound__Manager S => mag.sound;

        protected SoundFixture() { }

        /// <summary>A test in the game a class fixture booted.</summary>
        protected SoundFixture(SoundFixture Booted) : base(Booted) { }

        protected static List<_Sound.Audios> Pool(int Id) => _Sound._audio[Id].audios;

        /// <summary>How many channels of the sound are playing.</summary>
        protected static int Playing(int Id)
        {
            int n = 0;
            foreach (var c in Pool(Id)) if (c.audio_Source.isPlaying) n++;
            return n;
        }

        protected static bool On(int Id) => Playing(Id) > 0;

        /// <summary>Channel 0's cue volume, or -1 when the sound has no channel.</summary>
        protected static float Volume(int Id) => Pool(Id).Count > 0 ? Pool(Id)[0].volume : -1f;

        /// <summary>Where channel 0 is fading to, or -1 when it is not fading.</summary>
        protected static float Fading_To(int Id)
        {
            if (Pool(Id).Count == 0 || !Pool(Id)[0].fade.is_Fade) return -1f;
            var f = Pool(Id)[0].fade;
            return f.anim.Evaluate(f.time);
        }

        protected void Seconds(float T) => Frames((int)System.MathF.Ceiling(T * 60f));

        /// <summary>A quiet world to start from: a forest by morning in sunshine, nothing of the player's own sounding.</summary>
        protected void Quiet_Forest()
        {
            Play();
            Forest_Morning();
        }

        /// <summary>The backdrop of <see cref="Quiet_Forest"/> in the game as it is, a second let pass.</summary>
        protected void Forest_Morning()
        {
            mag.bg.bg.Change(Background__Bg._id.forest);
            mag.bg.period.Change(Background__Period._id.morning);
            mag.bg.weather.Change(Background__Weather._id.sunshine);
            Assert_Idle();
            Seconds(1f);
        }

        protected void Assert_Idle() => Xunit.Assert.True(Host.RunUntil(() => ply.state == Id.idle.standard, 240), "the player never stood idle");

        /// <summary>The five backdrop loops.</summary>
        protected static int[] Beds() => new[] { Noise.field_Morning, Noise.field_Night, Noise.city_Morning, Noise.city_Night, Noise.desert };
    }
}
