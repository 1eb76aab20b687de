
/*
 * Matches a state against one reserved, writable value, initially -2.
 */
namespace Zuno
{
    public static class Character__State__Term__Special
    {
        public static int hide_Invisible = -2;
        public static bool Hide__Invisible(int State) => State == hide_Invisible;
    }
}
