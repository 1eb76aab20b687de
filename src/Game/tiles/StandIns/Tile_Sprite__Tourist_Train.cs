// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Tourist_Train : Tile_Sprite__Theme
    {
        public void Init_Tourist_Train() { }

    }
}
