// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Shop__Toy : Tile_Sprite__Theme
    {
        public virtual bool Term__Whistle(int Id) => false;
        public virtual bool Term_Gacha_Ball(int Id) => false;

        public virtual void Whistle(int Id) => Table_Sprite(Id);
        public virtual void Gacha_Ball(int Id) => Table_Sprite(Id);
    }
}
