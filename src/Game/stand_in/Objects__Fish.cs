// Stand-in until the animals arrive: this family behaves as every stand-in animal does.
namespace Zuno
{
    public class Objects__Fish : Objects__Animal { }
}
