// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
using Engine;

namespace Zuno
{
    public partial class Background__Period
    {
        public SceneObject root;
        public bool is_Night;
        /// <summary>The day period, one of <see cref="_id"/>; the world load sets it from the world's files.</summary>
        public int id;
        public static readonly Ids _id = new Ids();
        public static readonly int _number = 3;
        public sealed class Ids { public readonly int morning = 0, twilight = 1, night = 2; }
        /// <summary>The fair-weather sky of each period and its shade, as the new-world page paints its previews.</summary>
        public static readonly Types _type = new Types();
        public sealed class Types { public readonly Period morning = new Period(102, 254, 255, _Palette._blue.a._3), twilight = new Period(237, 109, 19, Color.FromBytes(253, 208, 0)), night = new Period(38, 38, 38, Color.FromBytes(0, 36, 103)); }
        public sealed class Period
        {
            public readonly Look standard;
            public Period(byte R, byte G, byte B, Color Shader) { standard = new Look { color_ = Color.FromBytes(R, G, B), shader = Shader }; }
        }
        public sealed class Look { public Color color_, shader; }
        public void Change(int Id) { if (Id >= 0 && Id < _number) { id = Id; is_Night = Id == _id.night; } }
        public bool Term__Night() => is_Night;
    }
}
