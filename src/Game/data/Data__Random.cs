using Engine;

namespace Zuno.Data
{
    /// <summary>
    /// The new-world generator's dice: whole numbers drawn uniformly from a..b − 1 (a when b is not above a).
    /// Made from the game's shared dice unless a seed is given, so a test can make the same world twice.
    /// </summary>
    public sealed class Data__Random
    {
        readonly System.Random rng;

        public Data__Random() : this(GameRandom.Range(int.MinValue, int.MaxValue)) { }

        public Data__Random(int Seed) { rng = new System.Random(Seed); }

        public int R(int A, int B) => B <= A ? A : rng.Next(A, B);
    }
}
