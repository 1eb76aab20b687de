namespace Zuno
{
    /// <summary>Stand-in for the standard-state tests of the character catalogue.</summary>
    public static class Character__State__Term__Standard
    {
        /// <summary>Every state counts as idle until the state catalogue exists.</summary>
        public static bool Idle(int State) => true;
    }
}
