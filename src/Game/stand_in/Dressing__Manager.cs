using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the dressing tests and the player's dressing: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Dressing__Manager : Component
    {
    }
}
