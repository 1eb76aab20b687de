// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Street : Tile_Sprite__Theme
    {
        public virtual bool Term_Light(int Id) => false;
        public virtual bool Term_Telephone_Booth(int Id) => false;
        public virtual bool Term_Hydrant(int Id) => false;
        public virtual bool Term_Bin(int Id) => false;
        public virtual bool Term_Light_Yellow(int Id) => false;
        public virtual bool Term_Light_White(int Id) => false;
        public virtual bool Term_Traffic_Lights(int Id) => false;

        public virtual void Light_Slot(int Id) => Table_Sprite(Id);
        public virtual void Telephone_Booth(int Id) => Table_Sprite(Id);
        public virtual void Hydrant(int Id) => Table_Sprite(Id);
        public virtual void Bin(int Id) => Table_Sprite(Id);
    }
}
