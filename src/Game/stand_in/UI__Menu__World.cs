using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the world slots page: its texts, the slot price and the snapshot the picture viewer shows.</summary>
    public sealed partial class UI__Menu__World : Component
    {
        /// <summary>The selected slot's snapshot, shown small on the page and large in the viewer.</summary>
        public Texture data_Snapshot_Picture;
        public SceneObject data__Snapshot__Zoom__Root;

        public void Init() { }
        public void Init_Main_Text() { }
        public void Init_New_Text() { }

        public sealed partial class _Main
        {
            public sealed partial class Button
            {
                public readonly Sprite_Names_ sprite_Names = new Sprite_Names_();
                public sealed class Sprite_Names_ { public readonly string save = "UI_Menu_World_Save"; }
            }
        }

        public sealed partial class Worlds
        {
            public readonly Slot_ slot = new Slot_();
            public sealed class Slot_ { public int add_Price = 50; }
        }
    }
}
