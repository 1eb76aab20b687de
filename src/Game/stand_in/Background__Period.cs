// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
using Engine;

namespace Zuno
{
    public class Background__Period
    {
        public SceneObject root;
        public bool is_Night;
        public bool Term__Night() => is_Night;
        public void Change(int Id) => Stand_In__Calls.Add("Background__Period.Change", Id);
    }
}
