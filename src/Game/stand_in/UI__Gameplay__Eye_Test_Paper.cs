using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget panel: the openings asked for are counted.</summary>
    public sealed class UI__Gameplay__Eye_Test_Paper : Component
    {
        public int starts;
        public void _Start() { starts++; }
    }
}
