namespace Engine
{
    /// <summary>A version number that changes whenever anything that decides draw order changes, so cameras re-sort only then.</summary>
    public static class DrawOrder
    {
        public static int Version { get; private set; }
        public static void Changed() => Version++;
    }
}
