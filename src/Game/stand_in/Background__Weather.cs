// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
namespace Zuno
{
    public class Background__Weather
    {
        public int refreshes;
        /// <summary>The weather, one of <see cref="_id"/>; the world load sets it from the world's files.</summary>
        public int id;
        public static readonly Ids _id = new Ids();
        public static readonly int _number = 7;
        public sealed class Ids { public readonly int sunshine = 0, rain = 1, thunderstorm = 2, snow = 3, leaf = 4, sakura = 5, glow = 6; }
        public Manager mag;

        /// <summary>A new weather; the rain that ends stops through its off, so the next refresh starts whatever rain is wanted.</summary>
        public void Change(int Id)
        {
            if (Id < 0 || Id >= _number || Id == id) return;
            var s = mag?.sound;
            if (s != null && id == _id.rain) s.Rain__Small__Off();
            else if (s != null && id == _id.thunderstorm) s.Rain__Large__Off();
            id = Id;
        }
        public void Position_Refresh() => refreshes++;
        // Whether the player stands under cover or below the horizon: no cover test yet, so a test sets it.
        public bool is_Covered;
        public bool Term__Effect() => !is_Covered && !(mag?.player?.phy?.is_Covered ?? false);
        public bool Term__Rain() => id == _id.rain || id == _id.thunderstorm;
    }
}
