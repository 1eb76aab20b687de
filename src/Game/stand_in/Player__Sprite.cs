// Stand-in until the player core arrives: where the player's carried object is put.
using Engine;

namespace Zuno
{
    /// <summary>The player's sprite helper: moves the object it carries, when it carries one.</summary>
    public class Player__Sprite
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
