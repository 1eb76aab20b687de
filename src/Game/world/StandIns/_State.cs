
/*
 * Holds two distinct gameplay state numbers, 1 and 2, in one shared instance.
 */
namespace Zuno
{
    public static class _State
    {
        public static readonly Gameplay gameplay = new Gameplay();

        public sealed class Gameplay
        {
            public int active = 1;
            public int toggle = 2;
        }
    }
}
