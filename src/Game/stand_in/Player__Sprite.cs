// Stand-in until the player core arrives: where the player's carried object is put, and the redraws a dressing change asks for.
using Engine;

namespace Zuno
{
    /// <summary>
    /// The player's sprite helper: moves the object it carries, when it carries one; the redraws after a dressing
    /// change are counted.
    /// </summary>
    public class Player__Sprite
    {
        public SceneObject carried;
        public int image_State_Refreshes, sprite_Name_Sets, refreshes, hat_Trilinear_Refreshes;

        public bool Objects_Position(Vector2 Position)
        {
            if (carried == null) return false;
            MyBehaviour.PosSet(carried, Position.x, Position.y);
            return true;
        }

        public void Image_State_Refresh(int State) => image_State_Refreshes++;
        public void Sprite_Name_Set(bool Is_Dressing_Change) => sprite_Name_Sets++;
        public void Refresh() => refreshes++;
        public void Hat_Trilinear_Refresh() => hat_Trilinear_Refreshes++;
    }
}
