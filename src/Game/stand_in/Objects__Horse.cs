// Stand-in until the world objects arrive: the horse part of an object, as the player's ride record names it.
namespace Zuno
{
    public class Objects__Horse
    {
        // Whether the horse stands on the ground, as a test sets it.
        public bool is_Ground = true;
        public bool Term__State__Ground() => is_Ground;
    }
}
