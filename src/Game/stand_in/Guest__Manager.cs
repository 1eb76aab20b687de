using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the other players in a room: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Guest__Manager : Component
    {
        public void Init() { }
        public void _Update() { }
        public bool Term_Have_Guest(int Guest_Id) => false;
    }
}
