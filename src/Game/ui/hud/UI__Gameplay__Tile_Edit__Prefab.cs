/*
 * Places the tile edit panel's scene objects in a single pass, Init, and otherwise just holds
 * references for other code. Init pushes the anchor groups to the screen's edges, hides the
 * selection and action objects, then places the layout groups and mirrors two buttons by the
 * reading direction. Positions and scales are computed from the screen and the direction, never
 * from earlier ones, so Init can be repeated after either changes.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The tile edit panel's widgets: quit and return, the four tool buttons with their cursor, OK, the dashed outline and the destination rectangle.</summary>
    public sealed class UI__Gameplay__Tile_Edit__Prefab : MyBehaviour
    {
        public SceneObject[] anchor_Top_Objs, anchor_Bottom_Objs, anchor_Left_Objs, anchor_Right_Objs;
        public SceneObject[] layout_Anchor_Left_Objs, layout_Anchor_Right_Objs, layout_Pivot_Left_Objs, layout_Pivot_Right_Objs;
        public SceneObject button_Quit_Root, button_Quit_Obj, button_Return_Root, button_Return_Obj;
        public Sprite button_Quit_Sprite, button_Return_Sprite;
        public SceneObject[] button_Objs;
        public Sprite[] button_Sprites;
        public SceneObject cursor_Obj, button_Ok_Obj, select_Obj, action_Obj;
        public Sprite button_Ok_Sprite, action_Icon_Sprite, action_Color_Sprite;
        public SceneObject[] dash_Line_Objs, action_Line_Objs;
        public Sprite[] dash_Line_Sprites, action_Line_Sprites;
        public readonly Line_ _line = new Line_();
        public readonly Layout_ _layout = new Layout_();
        public sealed class Line_ { public readonly float scale_Y = 0.25f; }
        public sealed class Layout_ { public readonly Position_X position_X = new Position_X(); public sealed class Position_X { public readonly float pivot = 12f; } }

        public void Init()
        {
            // The loops read the arrays' lengths without a null check, so each array must be
            // assigned before this, empty if it has no members.
            var a = _Screen._anchor;
            float h = a.height_Half, w = a.width_Half_Actual, d = Global.layout.direction;
            for (int i = 0; i < anchor_Top_Objs.Length; i++) PosSetY(anchor_Top_Objs[i], h);
            for (int i = 0; i < anchor_Bottom_Objs.Length; i++) PosSetY(anchor_Bottom_Objs[i], -h);
            for (int i = 0; i < anchor_Left_Objs.Length; i++) PosSetX(anchor_Left_Objs[i], -w);
            for (int i = 0; i < anchor_Right_Objs.Length; i++) PosSetX(anchor_Right_Objs[i], w);
            ScaleSetsY(dash_Line_Objs, _line.scale_Y);
            ScaleSetsY(action_Line_Objs, _line.scale_Y);
            False(select_Obj);
            for (int i = 0; i < dash_Line_Sprites.Length; i++) Sprite_Alpha(dash_Line_Sprites[i], 0.5f);
            False(action_Obj);
            // These groups change sides with the reading, unlike the anchor groups above: with w =
            // 160 and d = -1 the left group goes to x = 160 and the right one to -160.
            for (int i = 0; i < layout_Anchor_Left_Objs.Length; i++) PosSetX(layout_Anchor_Left_Objs[i], -w * d);
            for (int i = 0; i < layout_Anchor_Right_Objs.Length; i++) PosSetX(layout_Anchor_Right_Objs[i], w * d);
            for (int i = 0; i < layout_Pivot_Left_Objs.Length; i++) PosSetX(layout_Pivot_Left_Objs[i], _layout.position_X.pivot * d);
            for (int i = 0; i < layout_Pivot_Right_Objs.Length; i++) PosSetX(layout_Pivot_Right_Objs[i], -_layout.position_X.pivot * d);
            // A direction of -1 becomes a negative X scale, which flips the button's picture.
            ScaleSetX(button_Quit_Obj, d);
            ScaleSetX(button_Return_Obj, d);
        }
    }
}
