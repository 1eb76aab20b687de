using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Crocodile_Dentist : Component
    {
        public void _Update() { }
        // The cells the panel was opened at, in order.
        public readonly System.Collections.Generic.List<Vector2> starts = new System.Collections.Generic.List<Vector2>();
        public void _Start(int X, int Y) => starts.Add(new Vector2(X, Y));
    }
}
