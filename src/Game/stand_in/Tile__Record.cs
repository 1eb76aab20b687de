using Engine;

namespace Zuno
{
    /// <summary>Stand-in for undo and redo: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Tile__Record : Component
    {
        public void Refresh() { }
    }
}
