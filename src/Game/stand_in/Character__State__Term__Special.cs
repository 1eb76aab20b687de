// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
namespace Zuno
{
    public static class Character__State__Term__Special
    {
        public static int hide_Invisible = -2;
        public static bool Hide__Invisible(int State) => State == hide_Invisible;
    }
}
