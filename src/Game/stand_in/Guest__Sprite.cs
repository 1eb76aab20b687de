// Stand-in until the guests arrive: where the guest's carried object is put.
using Engine;

namespace Zuno
{
    /// <summary>A guest's sprite helper: moves the object it carries, when it carries one.</summary>
    public class Guest__Sprite
    {
        public SceneObject carried;

        public bool Objects_Position(Vector2 Position)
        {
            if (carried == null) return false;
            MyBehaviour.PosSet(carried, Position.x, Position.y);
            return true;
        }
    }
}
