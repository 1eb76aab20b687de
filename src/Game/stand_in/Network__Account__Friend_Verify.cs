using Engine;

namespace Zuno
{
    /// <summary>Stand-in for friend requests: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Network__Account__Friend_Verify : Component
    {
        public void Verify__Add__Update() { }
        public readonly List_ _list = new List_();
        public sealed class List_ { public readonly From _from = new From(); }
        public sealed class From { public readonly int main = 0; }
        public int lists;
        public void List(int From) => lists++;
    }
}
