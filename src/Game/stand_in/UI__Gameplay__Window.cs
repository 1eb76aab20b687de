// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
namespace Zuno
{
    public class UI__Gameplay__Window
    {
        public int closes;
        public void Disable() => closes++;
    }
}
