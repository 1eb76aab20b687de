using Engine;

namespace Zuno
{
    /// <summary>Stand-in for a gadget or table game panel: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Penguin_Trap : Component
    {
        public void _Update() { }

        // The openings asked for, as a test reads them.
        public int starts;
        public Vector2 start_Position;
        public void _Start(Vector2 Position) { starts++; start_Position = Position; }
    }
}
