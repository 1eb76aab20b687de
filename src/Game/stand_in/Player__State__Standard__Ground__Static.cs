using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the standing states: the idle restart after a dressing change is counted.</summary>
    public sealed class Player__State__Standard__Ground__Static : Component
    {
        public int idle_Refreshes;
        public void Idle__Animation__Refresh() => idle_Refreshes++;
    }
}
