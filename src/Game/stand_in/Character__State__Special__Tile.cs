// Stand-in until the tile-bound state behaviours arrive: the swing tuning the tile states read.
namespace Zuno
{
    /// <summary>The swing's frames and speeds, in swing frames per second.</summary>
    public class Character__State__Special__Tile
    {
        public static readonly Swing _swing = new Swing();

        public sealed class Swing
        {
            public int step_Max = 18;
            public readonly Speed speed = new Speed();

            public sealed class Speed
            {
                public float add = 1f, accelerate = 1f, decelerate = 1f;
                public float middle_Ratio = 0.4f, max_Ratio = 1.5f, min_Ratio = 0.3f;
                public float middle = 7.2f, max = 27f, min = 5.4f;
            }
        }
    }
}
