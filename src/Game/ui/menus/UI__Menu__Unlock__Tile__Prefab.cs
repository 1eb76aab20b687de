using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>The tile-type page of the unlock pages: a heading, a row of slot-type slots with their icon rigs, and its page buttons.</summary>
    public sealed class UI__Menu__Unlock__Tile__Prefab : MyBehaviour
    {
        public SceneObject[] text_Objs;
        public Label[] text_Labels;
        public SceneObject slot_Root;
        public SceneObject[] slot_Objs;
        public Sprite[] slot_Border_Sprites, slot_Bg_Sprites;
        public SceneObject[] slot_Sprite_Roots;
        public Tile__Prefab[] slot_Sprites;
        public SceneObject[] button__Page__Roots, button__Page__Objs;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X { public readonly float page = 69f, button_Interval = 17f; }
        }

        /// <summary>The page buttons and the slots laid out for the reading direction.</summary>
        public void Init(int Direction)
        {
            Layout_Page_Button(button__Page__Roots, button__Page__Objs, _layout.position_X.page);
            int n = slot_Objs.Length;
            float step = _layout.position_X.button_Interval;
            for (int i = 0; i < n; i++) PosSetX(slot_Objs[i], Direction * (-step * (n / 2) + step * i));
        }
    }
}
