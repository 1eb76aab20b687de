// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Food : Tile_Sprite__Theme
    {
        public virtual bool Term_Cake_Birthday(int Id) => false;
    }
}
