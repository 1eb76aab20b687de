using Engine;

namespace Zuno
{
    /// <summary>The taiko panel's parts: anchors, settings strip, the drum's touch target and its dipping layers.</summary>
    public sealed class UI__Gameplay__Taiko__Prefab : MyBehaviour
    {
        public SceneObject[] anchor_Top_Objs, anchor_Bottom_Objs, anchor_Left_Objs, anchor_Right_Objs;
        public SceneObject anchor_Top_Left_Obj;
        public SceneObject button_UI_Obj, button_Music_Obj, button_Sound_Obj;
        public Sprite button_UI_Sprite, button_Music_Sprite, button_Sound_Sprite;
        public SceneObject Collider_Obj, pivot;
        public Sprite[] side_Sprites, surface_Sprites;
        public SceneObject ring_Root, middle_Circle_Root, soul_Root;
        public Sprite[] ring_Sprites;
        public Sprite middle_Circle_Sprite, soul_Sprite;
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
