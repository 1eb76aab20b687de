using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the candy gift confirmation: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Multiplayer__Give_Candy__Confirm : Component
    {
        public void _Update() { }
    }
}
