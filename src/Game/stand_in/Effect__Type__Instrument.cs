// Stand-in until the effects arrive: the instrument effect kinds and the note colours their callers name.
using Engine;

namespace Zuno
{
    public class Effect__Type__Instrument
    {
        public readonly Drum_Kit _drum_Kit = new Drum_Kit();
        public readonly Taiko _taiko = new Taiko();

        public sealed class Drum_Kit
        {
            public readonly Type_ type = new Type_();
            public sealed class Type_ { public int upright = 0, side = 1; }
        }

        public sealed class Taiko
        {
            public readonly Type_ type = new Type_();
            public sealed class Type_ { public int dong = 0, ka = 1; }
        }

        static readonly Color[] note_Colors =
        {
            _Palette.red, _Palette._orange.a._3, _Palette._yellow._3, _Palette._green.light, _Palette._blue.light, _Palette._purple.light,
            _Palette._pink.a._1,
        };

        /// <summary>One of seven colours, each as likely.</summary>
        public Color Musical_Note__Color() => note_Colors[GameRandom.Range(0, note_Colors.Length)];
    }
}
