using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the pooled sprite effects: the effect ids and the tile family; started effects are only counted.</summary>
    public sealed class Effect__Manager : Component
    {
        public static readonly Id _id = new Id();
        public Effect__Type__Tile _tile = new Effect__Type__Tile();
        /// <summary>A touch at a point pops a bubble or a kiss there: none are flying yet.</summary>
        public bool Term__Interact__Point(Vector2 Point) => false;
        public int started;

        static Effect__Manager()
        {
            int count = -1;
            MyBehaviour.Orders(ref count, _id);
        }

        public sealed class Id
        {
            public Tile tile = new Tile();
            public int explode;

            public sealed class Tile
            {
                public int add;
                public int remove;
            }
        }

        public void Init() { }
        public void _Update() { }
        public void Set__Type(int Effect_Id, Vector2 Position, int Type, int Direction) => started++;
    }
}
