// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Text__String : Tile_Sprite__Theme
    {
        /// <summary>Raises and scales the cursor's text object for the text tile's size; a stand-in leaves it where the table put it.</summary>
        public void String_Cant_Add(int Id) { }

    }
}
