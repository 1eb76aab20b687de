// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
namespace Zuno
{
    public static class Character__State__Term
    {
        // States from this id up count as special (tile-bound or riding) until the state catalogue exists.
        public static int special_Start = 1000;
        public static bool Special(int State) => State >= special_Start;
    }
}
