namespace Engine
{
    /// <summary>The one shared random generator. Tests seed it to make runs repeatable.</summary>
    public static class GameRandom
    {
        static System.Random rng = new System.Random();

        public static void Seed(int seed) => rng = new System.Random(seed);

        /// <summary>Draws from the given source from now on (a test's scripted draws).</summary>
        public static void Use(System.Random Source) => rng = Source;

        /// <summary>An int in [min, max); max not above min gives min.</summary>
        public static int Range(int min, int max) => max <= min ? min : rng.Next(min, max);

        /// <summary>A float in [min, max], both ends included.</summary>
        public static float Range(float min, float max)
        {
            double t = rng.Next(0, 1 << 24) / (double)((1 << 24) - 1);
            return (float)(min + (max - min) * t);
        }

        /// <summary>A whole number from 0 to 99: a percentage split against fixed thresholds.</summary>
        public static int Roll() => Range(0, 100);

        /// <summary>A float in [0, 1].</summary>
        public static float value => Range(0f, 1f);
    }
}
