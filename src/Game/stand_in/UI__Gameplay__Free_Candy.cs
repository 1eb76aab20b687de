using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the free-candy popup: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Gameplay__Free_Candy : Component
    {
        public int finished;

        public void _Update() { }
        public void Finished() { finished++; }
        public int disables, starts;
        public void Disable() => disables++;
        public void _Start() => starts++;
    }
}
