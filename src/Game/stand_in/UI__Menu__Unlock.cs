using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the unlock pages: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class UI__Menu__Unlock : Component
    {
        /// <summary>The price of the group on offer, gathered by the page before it opens the unlock panel.</summary>
        public int price;

        public sealed partial class __Tile
        {
            public readonly System.Collections.Generic.List<int> ids = new System.Collections.Generic.List<int>();
            public readonly Type_ type = new Type_();
            public sealed class Type_ { public int select; }
        }

        public sealed partial class __Dressing
        {
            public readonly System.Collections.Generic.List<Types> types = new System.Collections.Generic.List<Types>();
            public readonly Type_ type = new Type_();
            public sealed class Types { public readonly System.Collections.Generic.List<int> ids = new System.Collections.Generic.List<int>(); }
            public sealed class Type_ { public int page, select; }
        }

        public void Tile__Menu__Update() { }
        public void Tile__Buy_All__Update() { }
        public void Tile__Buy_All__Buy__Update() { }
        public void Tile__Type__Update() { }
        public void Tile__Buy_Type__Update() { }
        public void Tile__Buy_Type__Buy__Update() { }
        public void Dressing__Menu__Update() { }
        public void Dressing__Buy_All__Update() { }
        public void Dressing__Buy_All__Buy__Update() { }
        public void Dressing__Type__Update() { }
        public void Dressing__Buy_Type__Update() { }
        public void Dressing__Buy_Type__Buy__Update() { }
    }
}
