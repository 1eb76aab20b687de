using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the unlock pages: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Menu__Unlock : Component
    {
        public void Tile__Menu__Update() { }
        public void Tile__Buy_All__Update() { }
        public void Tile__Buy_All__Buy__Update() { }
        public void Tile__Type__Update() { }
        public void Tile__Buy_Type__Update() { }
        public void Tile__Buy_Type__Buy__Update() { }
        public void Dressing__Menu__Update() { }
        public void Dressing__Buy_All__Update() { }
        public void Dressing__Buy_All__Buy__Update() { }
        public void Dressing__Type__Update() { }
        public void Dressing__Buy_Type__Update() { }
        public void Dressing__Buy_Type__Buy__Update() { }
    }
}
