// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Wallpaper : Tile_Sprite__Theme
    {
        public virtual bool Term__Wallpaper(int Id) => false;
        public virtual bool Term__Batten(int Id) => false;

        public virtual void Wallpaper(int Id) => Table_Sprite(Id);
        public virtual void Batten__Slot(int Id) => Table_Sprite(Id);
    }
}
