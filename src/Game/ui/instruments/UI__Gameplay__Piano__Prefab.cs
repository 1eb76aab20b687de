using Engine;

namespace Zuno
{
    /// <summary>The piano panel's parts: anchors, settings strip, tone buttons and display, and the thirteen keys.</summary>
    public sealed class UI__Gameplay__Piano__Prefab : MyBehaviour
    {
        public SceneObject[] anchor_Top_Objs, anchor_Bottom_Objs, anchor_Left_Objs, anchor_Right_Objs;
        public SceneObject anchor_Top_Left_Obj, anchor_Left_Obj;
        public SceneObject button_UI_Obj, button_Music_Obj, button_Sound_Obj;
        public Sprite button_UI_Sprite, button_Music_Sprite, button_Sound_Sprite;
        public SceneObject button_Step_Pivot, button_Upper_Obj, button_Upper_Sprite_Obj, button_Lower_Obj, button_Lower_Sprite_Obj;
        public Sprite button_Upper_Sprite, button_Lower_Sprite;
        public SceneObject tone_Obj;
        public Sprite tone_Sprite;
        public SceneObject[] key_White_Objs, key_Black_Objs, key_White_Sprite_Objs, key_Text_Objs;
        public Sprite[] key_Black_Sprites;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float button_UI = 15f; } }

        /// <summary>Shows every key letter and mirrors the top-left group for the reading direction.</summary>
        public void Init()
        {
            foreach (var o in key_Text_Objs) True(o);
            int d = Global.layout.direction;
            PosSetX(anchor_Top_Left_Obj, -_Screen._anchor.width_Half * d);
            PosSetX(button_UI_Obj, _layout.position_X.button_UI * d);
        }
    }
}
