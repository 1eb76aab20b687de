// Stand-in until the world objects arrive: the car part of an object, as the player's ride record names it.
namespace Zuno
{
    public class Objects__Car { }
}
