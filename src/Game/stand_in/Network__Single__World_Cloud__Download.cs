using Engine;

namespace Zuno
{
    /// <summary>Stand-in for world download: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Single__World_Cloud__Download : Component
    {
        /// <summary>The list position of the screenshot the picture viewer shows.</summary>
        public int slot_Id;
        public readonly System.Collections.Generic.List<Texture> screenshots = new System.Collections.Generic.List<Texture>();
        public int returns;

        public Texture Screenshot(int Id) => Id >= 0 && Id < screenshots.Count ? screenshots[Id] : null;
        public void Select__From__Screenshot__Zoom() => returns++;
        public void Select__Update() { }
        public void Select__Keyboard__Date__Update() { }
        public void Select__Keyboard__Keyword__Update() { }
        public void Download__Timeout__Update() { }
    }
}
