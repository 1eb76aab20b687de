using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the main menu page: its texts and the shop icons the unlock panel shows.</summary>
    public sealed partial class UI__Menu__Main : Component
    {
        public void Init() { }
        public void Main__Init__Text() { }
        public void Shop__Init__Text() { }

        public sealed partial class _Shop
        {
            public sealed partial class Button
            {
                public readonly Sprite_Name_ _sprite_Name = new Sprite_Name_();
                public sealed class Sprite_Name_ { public readonly string unlock_Tile = "UI_Menu_Shop_Unlock_Tile", unlock_Dressing = "UI_Menu_Shop_Unlock_Dressing"; }
            }
        }
    }
}
