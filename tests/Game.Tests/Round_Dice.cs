using System.Collections.Generic;

namespace Zuno.Tests
{
    /// <summary>
    /// Dice for the game's draws (GameRandom.Use) that go round each range in order, from its low end: a few draws
    /// meet every value a range can give, the same on every run.
    /// </summary>
    public sealed class Round_Dice : System.Random
    {
        readonly Dictionary<(int, int), int> turns = new Dictionary<(int, int), int>();

        public override int Next(int Min, int Max)
        {
            if (Max <= Min) return Min;
            turns.TryGetValue((Min, Max), out int n);
            turns[(Min, Max)] = n + 1;
            return Min + n % (Max - Min);
        }

        public override int Next(int Max) => Next(0, Max);
        public override int Next() => Next(0, int.MaxValue);
        public override double NextDouble() => 0.5;
    }
}
