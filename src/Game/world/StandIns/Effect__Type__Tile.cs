// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
using Engine;

namespace Zuno
{
    /// <summary>Tile add, remove, debris and explosion effects. Only counted here.</summary>
    public class Effect__Type__Tile
    {
        public Explode _explode = new Explode();
        public int tiles;
        public int debris;

        public sealed class Explode
        {
            public Type_ type = new Type_();

            public sealed class Type_
            {
                public int small = 0;
                public int large = 1;
            }
        }

        public void Tile(Tile__Manager Tile, int Effect_Id, Vector2 Position, int Depth, int Id) => tiles++;
        public void Debris__Tile(Vector2 Position, int Id) => debris++;
    }
}
