// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
using Engine;

namespace Zuno
{
    /// <summary>Pooled effects. Started effects are only counted here.</summary>
    public class Effect__Manager
    {
        public static readonly Id _id = new Id();
        public Effect__Type__Tile type_Tile = new Effect__Type__Tile();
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

        public void Set__Type(int Effect_Id, Vector2 Position, int Type, int Direction) => started++;
    }
}
