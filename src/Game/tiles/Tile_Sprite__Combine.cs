using Zuno.Core;

namespace Zuno.Tiles
{
    /// <summary>The sprite-name stems a flower or rose put into something else starts with.</summary>
    public class Tile_Sprite__Combine : MyBehaviour
    {
        public readonly Stem _flower = new Stem("Tile_Combine_Flower");
        public readonly Stem _rose = new Stem("Tile_Combine_Rose");

        public sealed class Stem
        {
            public readonly string sprite_Name;
            public Stem(string Sprite_Name) { sprite_Name = Sprite_Name; }
        }
    }
}
