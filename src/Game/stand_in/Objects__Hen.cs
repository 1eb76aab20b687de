// Stand-in until the animals arrive: this family behaves as every stand-in animal does, and makes its placing known.
namespace Zuno
{
    public class Objects__Hen : Objects__Animal
    {
        /// <summary>Placed by hand: the placing sparkle and cue (its own call comes with the animals).</summary>
        public void Init__Effect() => om.Init__Effect__Common();
    }
}
