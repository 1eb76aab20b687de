using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the photo tool: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Gameplay__Photo : Component
    {
        public int share_Successes;

        public void Take_Photo_Update() { }
        public void Share_Result_Share_Success() { share_Successes++; }
    }
}
