// Stand-in until the dressing catalogue arrives: the held-item tests the character model asks.
namespace Zuno
{
    public class Dressing__Handheld
    {
        public readonly Dressing__Handheld__Term term = new Dressing__Handheld__Term();
    }
}
