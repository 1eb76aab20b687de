// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Block : Tile_Sprite__Theme
    {
        public virtual bool Term_Block_Solid(int Id) => false;
        public virtual bool Term_Block_Platform(int Id) => false;
        public virtual bool Term_Cube(int Id) => false;

        public virtual void Block_Solid(int Id) => Table_Sprite(Id);
        public virtual void Block_Platform_Slot(int Id) => Table_Sprite(Id);
        public virtual void Cube_Slot(int Id) => Table_Sprite(Id);
    }
}
