using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the character model: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Character__Manager : Component
    {
        public void Init() { }
    }
}
