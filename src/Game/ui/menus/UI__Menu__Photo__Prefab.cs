/*
 * Holds the photo menu's widget references for other code to use; it has no methods and assigns
 * nothing, so each field is null until something outside the class fills it.
 */
using Engine;

namespace Zuno.UI
{
    /// <summary>The photo menu's widgets: the picture with its zoom target, the gallery button, the share heading, the large share button and the paged share buttons.</summary>
    public sealed class UI__Menu__Photo__Prefab : Component
    {
        public SceneObject texture_Obj, left_Root, screenshot_Root, screenshot__Zoom__Root;
        public Picture texture;
        public SceneObject button_Album_Obj, button_Album_Icon_Obj, button_Album_Text_Root, button_Album_Bg_Obj;
        /// <summary>
        /// Texts come as an array of objects with an array of labels, the same pairing the profile
        /// and notice pages hand to Language_Set. Keep both arrays of a pair when changing one.
        /// </summary>
        public SceneObject[] button_Album_Text_Objs;
        public Label[] button_Album_Text_Labels;
        public SceneObject share_Root;
        public SceneObject[] share_Text_Objs;
        public Label[] share_Text_Labels;
        public SceneObject share_Button_Large__Root, share_Button_Large__Text__Root, share_Button_Large__Bg__Obj, share_Button_Large__Icon__Obj;
        public SceneObject[] share_Button_Large__Text__Objs;
        public Label[] share_Button_Large__Text__Labels;
        public SceneObject share_Button_Root;
        public SceneObject[] share_Button_Objs;
        public Sprite[] share_Button_Sprites;
        public SceneObject[] share_Button_Text_Objs;
        public Label[] share_Button_Text_Labels;
        public SceneObject share_Page_Root;
        public Label share_Page_Label;
        public SceneObject[] share__Page__Roots, share__Page__Objs;
    }
}
