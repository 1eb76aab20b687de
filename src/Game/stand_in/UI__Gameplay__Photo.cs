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
    }
}
