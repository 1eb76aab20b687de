using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the world objects and vehicles: none exist, so nothing is ever found or removed.</summary>
    public sealed class Objects__Manager : Component
    {
        public void Init() { }
        public void _Update() { }
        public void Collider_Refresh() { }
        public bool Check_Remove(int Kind, Vector2 Position) => false;
        public void Check_Clear(Vector2 Position) { }
        public void Add(int Kind, Vector2 Position, int Direction, bool Is_Save, bool Is_Effect) { }
        public void Explode(Vector2 Position, float Radius) { }
    }
}
