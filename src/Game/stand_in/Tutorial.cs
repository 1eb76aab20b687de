using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the guided first play: never runs, but answers whether it would.</summary>
    public sealed class Tutorial : Component
    {
        public Manager mag;
        public Sprite skip_Button_Sprite;
        public BoxCollider skip_Button_Collider;

        public void Init() { }
        public void _Update() { }
        public void Input__Build__Build() { }
        public void Input__Build__Remove__Remove() { }
        public void Input__Build__Backward() { }
        /// <summary>True while the tutorial is not running: the play screen's tools are the player's own.</summary>
        public bool Term__Lock() => !Term__Tutorial();
        public bool Term__Tutorial() => mag.multi.Term_Single_Mode() && (!Global.tutorial.is_Finished || Global.tutorial.is_Review);
    }
}
