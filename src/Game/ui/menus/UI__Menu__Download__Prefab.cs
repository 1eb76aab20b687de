/*
 * Sets the two blocks of the download page on opposite sides of its centre, once per instantiated
 * page.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The download page's two blocks: the game's icon and name, and the store's code and name.</summary>
    public sealed class UI__Menu__Download__Prefab : MyBehaviour
    {
        public SceneObject app_Icon_Obj, app_Store_Obj, app_Store_Button_Obj;
        public SceneObject[] app_Icon_Text_Objs, app_Store_Text_Objs;
        public Label[] app_Icon_Text_Labels, app_Store_Text_Labels;
        public Sprite qr_Code__Sprite;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X { public readonly float content = 35.5f; }
        }

        public void Init()
        {
            // One offset serves both blocks with opposite signs: direction 1 puts the icon at
            // -35.5 and the store at 35.5, and -1 swaps them.
            float x = _layout.position_X.content * Global.layout.direction;
            PosSetX(app_Icon_Obj, -x);
            PosSetX(app_Store_Obj, x);
        }
    }
}
