/*
 * Holds the references that UI__Menu__About fills in and places the parts whose side depends on
 * the reading direction. Init must run on a newly instantiated page before it is shown; the texts
 * come later, with each refresh of the page.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The about page's three pages, its arrows, the version line beside the game's icon and the credits.</summary>
    public sealed class UI__Menu__About__Prefab : MyBehaviour
    {
        public SceneObject[] page__Button__Roots, page__Button__Objs;
        public SceneObject[] page_Objs;
        public SceneObject version_Icon_Obj;
        public SceneObject[] version_Text_Obj;
        public Label[] version_Text_Label;
        public SceneObject[] credits_Text_Objs;
        public Label[] credits_Text_Labels;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X { public readonly float button_Page = 79f, app_Icon = -35f; }
        }

        public void Init()
        {
            Layout_Page_Button(page__Button__Roots, page__Button__Objs, _layout.position_X.button_Page);
            // With a layout direction of 1 the icon stands at -35, with -1 at 35.
            PosSetX(version_Icon_Obj, _layout.position_X.app_Icon * Global.layout.direction);
            Labels_Language_Pivot(version_Text_Obj, version_Text_Label, left, 0f);
        }
    }
}
