using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the account client: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Network__Account__Manager : Component
    {
        public void Init() { }
        public readonly Check__Friend_Verify _check__Friend_Verify = new Check__Friend_Verify();
        public sealed class Check__Friend_Verify { public int prompt; }
        public void Connect__Timer__Update() { }
        public void Check__Message__Update() { }
        public void Check__Friend_Verify__Update() { }
        public void Last_Online__Update() { }
    }
}
