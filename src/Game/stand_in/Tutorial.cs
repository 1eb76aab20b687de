using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the guided first play: never runs, but answers whether it would.</summary>
    public sealed partial class Tutorial : Component
    {
        public Manager mag;
        public Sprite skip_Button_Sprite;
        public BoxCollider skip_Button_Collider;

        public void Init() { }
        public void _Update() { }
        public void Input__Build__Build() { }
        public void Input__Build__Remove__Remove() { }
        public void Input__Build__Backward() { }
        public bool Term__Tutorial() => mag.multi.Term_Single_Mode() && (!Global.tutorial.is_Finished || Global.tutorial.is_Review);
    }
}
