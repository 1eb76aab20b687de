using Engine;

namespace Zuno
{
    /// <summary>The temple block panel's parts: anchors, settings strip, the block, its base and the bell, each in its shades.</summary>
    public sealed class UI__Gameplay__Temple_Block__Prefab : MyBehaviour
    {
        public SceneObject[] anchor_Top_Objs, anchor_Bottom_Objs, anchor_Left_Objs, anchor_Right_Objs;
        public SceneObject anchor_Top_Left_Obj;
        public SceneObject button_UI_Obj, button_Music_Obj, button_Sound_Obj;
        public Sprite button_UI_Sprite, button_Music_Sprite, button_Sound_Sprite;
        public SceneObject block_Obj;
        public Sprite[] block_1_Sprites, block_2_Sprites, block_3_Sprites, block_4_Sprites;
        public SceneObject[] block_Collider_Objs;
        public Sprite[] base_1_Sprites, base_2_Sprites, base_3_Sprites, base_4_Sprites;
        public SceneObject bell_Obj, bell_Bottom_Obj;
        public Sprite[] bell_1_Sprites, bell_2_Sprites, bell_3_Sprites;
        public SceneObject[] bell_Collider_Objs;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float button_UI = 15f; } }

        /// <summary>Mirrors the top-left group and the UI button for the reading direction.</summary>
        public void Init()
        {
            int d = Global.layout.direction;
            PosSetX(anchor_Top_Left_Obj, -_Screen._anchor.width_Half * d);
            PosSetX(button_UI_Obj, _layout.position_X.button_UI * d);
        }
    }
}
