using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the guided first play: never runs, but answers whether it would, and counts as done once play begins.</summary>
    public sealed partial class Tutorial : Component
    {
        public Manager mag;
        public Sprite skip_Button_Sprite;
        public BoxCollider skip_Button_Collider;

        public void Init() { }
        // The guided play is not written yet; once play has begun it counts as done, so the next start keeps this world.
        public void _Update()
        {
            if (Global.tutorial.is_Finished || mag?.main == null || !mag.main.Term__State(_State.gameplay.active)) return;
            Global.tutorial.is_Finished = true;
            SettingsStore.SetInt(Global._data_Name.tutorial.is_Finished, 1);
        }
        public void Input__Build__Build() { }
        public void Input__Build__Remove__Remove() { }
        public void Input__Build__Backward() { }
        public bool Term__Tutorial() => mag.multi.Term_Single_Mode() && (!Global.tutorial.is_Finished || Global.tutorial.is_Review);
    }
}
