using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the visible tile window: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Graphic__Manager : Component
    {
        public void Init() { }
        public void Refresh() { }
        public void Refresh_Now() { }
        public void Tile_Disable_Update() { }
    }
}
