// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
using Engine;

namespace Zuno
{
    public partial class UI__Gameplay__Window
    {
        public int closes;
        /// <summary>
        /// Counts the call but leaves active as it was; Input_Disable is the one that clears the
        /// flag, and it doesn't add to closes.
        /// </summary>
        public void Disable() => closes++;
        public int text_Inits;
        public void Init_Text() => text_Inits++;
        public bool active;
        public readonly _States _states = new _States();
        public SceneObject close__Root, button_Camera_Toggle_Obj;
        public SceneObject[] button_Background_Objs, button_Period_Objs, button_Weather_Objs, button_Camera_Choice_Objs;

        public sealed class _States { public readonly int weather = 0, period = 1, background = 2, camera = 3; }

        /// <summary>
        /// Type is noted as given, without a range check, and active doesn't change.
        /// </summary>
        public void Input(int Type) => Stand_In__Calls.Add("UI__Gameplay__Window.Input", Type);

        public void Input_Disable()
        {
            Stand_In__Calls.Add("UI__Gameplay__Window.Input_Disable");
            active = false;
        }
    }
}
