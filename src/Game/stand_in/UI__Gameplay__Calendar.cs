using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget panel: the openings asked for are counted.</summary>
    public sealed class UI__Gameplay__Calendar : Component
    {
        public int starts;
        public int start_Id = -1;
        public void _Start(int Id) { starts++; start_Id = Id; }
    }
}
