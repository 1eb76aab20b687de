// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Digital : Tile_Sprite__Theme
    {
        public virtual bool Term_Flappy_Disk_35(int Id) => false;
        public virtual bool Term_Flappy_Disk_525(int Id) => false;
        public virtual bool Term_Disc(int Id) => false;

        public virtual void Flappy_Disk_35_Slot(int Id) => Table_Sprite(Id);
        public virtual void Flappy_Disk_525(int Id) => Table_Sprite(Id);
    }
}
