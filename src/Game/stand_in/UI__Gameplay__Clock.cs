using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Clock : Component
    {
        public void _Update() { }

        // The openings asked for, as a test reads them.
        public int starts;
        public int start_Id = -1;
        public void _Start(int Id) { starts++; start_Id = Id; }
    }
}
