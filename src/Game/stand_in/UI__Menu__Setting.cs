using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the settings page: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Menu__Setting : Component
    {
        public UI__Menu__Setting__Language language;
        public void Init() { }
        public void Sound__Update() { }
        public void Main__Init__Text() { }
        public void Sound__Init__Text() { }
        public void UI__Init__Text() { }
        public void Graphic__Init__Text() { }
        public void Multiplayer__Init__Text() { }
    }
}
