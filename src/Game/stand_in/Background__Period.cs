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
        public void Change(int Id) { if (Id >= 0 && Id < _number) { id = Id; is_Night = Id == _id.night; } }
        public bool Term__Night() => is_Night;
    }
}
