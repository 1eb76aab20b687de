using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the new-world generator: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Data__New : Component
    {
        public Manager mag;

        public void Run() { mag.init.Step__Next(); }
    }
}
