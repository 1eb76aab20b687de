using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the conversation list: it only counts its openings.</summary>
    public sealed class Network__Account__Message_List : Component
    {
        public readonly From _from = new From();
        public sealed class From { public readonly int main = 0; }
        public int starts;
        public void _Start(int From) => starts++;
    }
}
