// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    public class Tutorial
    {
        public void Input__Build__Build() { }
        public void Input__Build__Remove__Remove() { }
        public void Input__Build__Backward() { }
    }
}
