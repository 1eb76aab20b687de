using Engine;

namespace Zuno
{
    /// <summary>The drum kit panel's parts: anchors, settings strip, and per piece its touch target, its moving pivot and its layers.</summary>
    public sealed class UI__Gameplay__Drum_Kit__Prefab : MyBehaviour
    {
        public SceneObject[] anchor_Top_Objs, anchor_Bottom_Objs, anchor_Left_Objs, anchor_Right_Objs;
        public SceneObject button_UI_Obj, button_Music_Obj, button_Sound_Obj;
        public Sprite button_UI_Sprite, button_Music_Sprite, button_Sound_Sprite;
        public SceneObject hi_Hats_Collider_Obj, hi_Hats_Pivot, cymbal_Crash_Collider_Obj, cymbal_Crash_Pivot, cymbal_Ride_Collider_Obj, cymbal_Ride_Pivot;
        public SceneObject tom_Snare_Collider_Obj, tom_Snare_Pivot, bass_Collider_Obj, bass_Pivot;
        public SceneObject tom_Small_Collider_Obj, tom_Small_Pivot, tom_Medium_Collider_Obj, tom_Medium_Pivot;
        public SceneObject[] tom_Snare_Objs, bass_Objs, tom_Small_Objs, tom_Medium_Objs;
        public Sprite[] tom_Snare_Sprites, bass_Sprites, tom_Small_Sprites, tom_Medium_Sprites;
        public SceneObject tom_Floor_Collider_Obj, tom_Floor_Pivot, tom_Floor_Front_Standard, tom_Floor_Front_Wood;
        public Sprite[] tom_Floor_Front_Sprites;
        public SceneObject[] leaf_Objs;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float button_UI = 15f; } }

        /// <summary>Mirrors the left-hand group and the UI button for the reading direction.</summary>
        public void Init()
        {
            int d = Global.layout.direction;
            foreach (var o in anchor_Left_Objs) PosSetX(o, -_Screen._anchor.width_Half * d);
            PosSetX(button_UI_Obj, _layout.position_X.button_UI * d);
        }
    }
}
