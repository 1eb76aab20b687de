// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Fantasy : Tile_Sprite__Theme
    {
        public virtual bool Term_Treasure_Box(int Id) => false;

        public virtual void Treasure_Box_Slot(int Id) => Table_Sprite(Id);
    }
}
