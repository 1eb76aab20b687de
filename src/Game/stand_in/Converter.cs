using Engine;

namespace Zuno
{
    /// <summary>Stand-in for coordinate and item-form conversions: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Converter : Component
    {
    }
}
