using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the photo tool: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Gameplay__Photo : Component
    {
        public int share_Successes;

        public void Take_Photo_Update() { }
        /// <summary>The photo just taken, which the picture viewer shows large.</summary>
        public Texture picture_Standard;
        public int localizes;
        public void Menu__Init__Localize() => localizes++;
        public void Share_Result_Share_Success() { share_Successes++; }
        public SceneObject screenshot__Zoom__Root, button_Album_Obj, share_Button_Large__Root;
        public SceneObject[] share__Page__Roots, share_Button_Objs;
        public void Take_Photo() => Stand_In__Calls.Add("UI__Gameplay__Photo.Take_Photo");
        public void Input_Menu_Close() => Stand_In__Calls.Add("UI__Gameplay__Photo.Input_Menu_Close");
        public void Menu__Input__Album() => Stand_In__Calls.Add("UI__Gameplay__Photo.Menu__Input__Album");
        public void Menu__Input__Share_Large() => Stand_In__Calls.Add("UI__Gameplay__Photo.Menu__Input__Share_Large");
        public void Input_Menu_Page(int Id) => Stand_In__Calls.Add("UI__Gameplay__Photo.Input_Menu_Page", Id);
        public void Input_Menu_Share(int Id) => Stand_In__Calls.Add("UI__Gameplay__Photo.Input_Menu_Share", Id);
    }
}
