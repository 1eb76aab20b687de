// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Candy_Land : Tile_Sprite__Theme
    {
        public virtual bool Term_Ice_Cream(int Id) => false;
        public virtual bool Term_Cake_Bread(int Id) => false;
        public virtual bool Term_Candle(int Id) => false;

        public virtual void Ice_Cream(int Id) => Table_Sprite(Id);
        public virtual void Cake_Bread_Slot(int Id) => Table_Sprite(Id);
        public virtual void Candle_Slot(int Id) => Table_Sprite(Id);
    }
}
