// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    public static class _Screen
    {
        public static readonly Width _width = new Width();
        public static float ratio = 16f / 9f;
        public static int width = 214;
        public static int height = 120;

        public sealed class Width
        {
            public int standard = 214;
        }
    }
}
