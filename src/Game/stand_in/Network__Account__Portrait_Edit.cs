using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the portrait editor: the item it offers for candy.</summary>
    public sealed class Network__Account__Portrait_Edit : Component
    {
        public readonly Item item = new Item();
        public readonly Type_ type = new Type_();
        public sealed class Item { public int buy_Id, buy_Price; }
        public sealed class Type_ { public int main; }
    }
}
