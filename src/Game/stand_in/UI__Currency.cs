using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the candy counter: adds, stores and saves at once, and never overflows.</summary>
    public sealed class UI__Currency : Component
    {
        public void Change(int Value, bool Check_Button_Active)
        {
            if (Value == 0) return;
            long sum = (long)Global.currency.candy + Value;
            if (sum > int.MaxValue) sum = int.MaxValue;
            if (sum < 0) sum = 0;
            Global.currency.candy = (int)sum;
            SettingsStore.SetInt(Global._data_Name.candy, Global.currency.candy);
        }
        public SceneObject button_Obj;
    }
}
