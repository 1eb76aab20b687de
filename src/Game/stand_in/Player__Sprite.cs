using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the player's figure painter: the redraws after a dressing change are counted.</summary>
    public sealed class Player__Sprite : Component
    {
        public int image_State_Refreshes, sprite_Name_Sets, refreshes, hat_Trilinear_Refreshes;
        public void Image_State_Refresh(int State) => image_State_Refreshes++;
        public void Sprite_Name_Set(bool Is_Dressing_Change) => sprite_Name_Sets++;
        public void Refresh() => refreshes++;
        public void Hat_Trilinear_Refresh() => hat_Trilinear_Refreshes++;
    }
}
