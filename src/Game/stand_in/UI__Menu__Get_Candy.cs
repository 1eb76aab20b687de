using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the get-candy page: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Menu__Get_Candy : Component
    {
        public void Init() { }
        public void Free_Candy_Timer_Update() { }
    }
}
