using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the menu pages: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Menu : Component
    {
        public UI__Menu__Tile tile;
        public UI__Menu__Dressing dressing;
        public UI__Menu__Unlock unlock;
        public UI__Menu__Get_Candy get_Candy;
        public UI__Menu__Profile profile;
        public UI__Menu__Setting setting;
        public Manager mag;
        public UI__Menu__Main main = new UI__Menu__Main();
        public UI__Menu__World world = new UI__Menu__World();
        public UI__Menu__Task task = new UI__Menu__Task();
        public UI__Menu__Setting__Language setting_Language = new UI__Menu__Setting__Language();
        public UI__Menu__Download download = new UI__Menu__Download();
        public UI__Menu__Message message = new UI__Menu__Message();
        public UI__Menu__Contact contact = new UI__Menu__Contact();
        public UI__Menu__About about = new UI__Menu__About();
        public SceneObject close__Root, button_Bottom;
        public SceneObject[] button_1_Button_Objs, button_1__Button__Page__Roots, button_2_Button_Objs, button_3_Button_Objs, button_3__Button__Page__Roots;
        public SceneObject[] item__Page__Button__Double__Roots, slider_Bar_Objs, toggle_1_Button_Roots, toggle_2_Button_Roots;
        public SceneObject[][] choice_Slot_Objs;

        // Closing any page goes back to free play with the play screen shown.
        public void Close(bool Is_Sound)
        {
            Stand_In__Calls.Add("UI__Menu.Close", Is_Sound);
            if (mag == null) return;
            mag.main.State__Set(_State.gameplay.active);
            mag.ui.gameplay.Layers__Enable(true);
        }

        // The big buttons repeat per page: button k sits in slot k mod the slots of a page.
        public bool Term__Button_1__Hit_Object(SceneObject Hit_Object, int Page, int Id) => Term__Slot(button_1_Button_Objs, Hit_Object, Id);
        public bool Term__Button_3__Hit_Object(SceneObject Hit_Object, int Page, int Id) => Term__Slot(button_3_Button_Objs, Hit_Object, Id);

        static bool Term__Slot(SceneObject[] Slots, SceneObject Hit_Object, int Id) =>
            Slots != null && Slots.Length > 0 && Id >= 0 && Hit_Object != null && Slots[Id % Slots.Length] == Hit_Object;
    }
}
