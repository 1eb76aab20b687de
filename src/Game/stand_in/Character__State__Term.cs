// Stand-in until the state catalogue arrives: the state tests its callers use, doing the least.
// The special-state tests sit here with the family they belong to.
namespace Zuno
{
    public static class Character__State__Term
    {
        // States from this id up count as special (tile-bound or riding) until the state catalogue exists.
        public static int special_Start = 1000;
        public static bool Special(int State) => State >= special_Start;
    }

    public static class Character__State__Term__Special
    {
        public static int hide_Invisible = -2;
        public static bool Hide__Invisible(int State) => State == hide_Invisible;
    }
}
