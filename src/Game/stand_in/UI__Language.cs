using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the binding of page texts to the language: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Language : Component
    {
        public Manager mag;

        public void Setup_Init() { }
        public void Setup(bool is_Setting) { MyBehaviour.Set(ref Global.layout.direction, MyBehaviour.Term_Language_Align_Right() ? MyBehaviour.left : MyBehaviour.right); }
    }
}
