// Stand-in until the world objects arrive: the horse part of an object, as the player's ride record names it.
namespace Zuno
{
    public class Objects__Horse { }
}
