// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Frame : Tile_Sprite__Theme
    {
        public virtual bool Term__Tile__Floor__Top(int Id) => false;
        public virtual bool Term__Tile__Floor__Bottom(int Id) => false;
        public virtual bool Term__Tile__Floor__Slope__Left(int Id) => false;
        public virtual bool Term__Tile__Floor__Slope__Right(int Id) => false;
        public virtual bool Term__Tile__Horizontal__Plane(int Id) => false;
        public virtual bool Term__Tile__Horizontal__Slope__Left(int Id) => false;
        public virtual bool Term__Tile__Horizontal__Slope__Right(int Id) => false;
        public virtual bool Term__Tile__Vertical(int Id) => false;
        public virtual bool Term__Tile__Two__Horizontal(int Id) => false;
        public virtual bool Term__Tile__Two__Vertical(int Id) => false;
        public virtual bool Term__Tile__Four(int Id) => false;
        public virtual bool Term__Tile__Square(int Id) => false;

        public virtual void Tile__Floor__Top__Slot(int Id) => Table_Sprite(Id);
        public virtual void Tile__Floor__Bottom__Slot(int Id) => Table_Sprite(Id);
        public virtual void Tile__Floor__Slope__Left__Slot(int Id) => Table_Sprite(Id);
        public virtual void Tile__Floor__Slope__Right__Slot(int Id) => Table_Sprite(Id);
        public virtual void Tile__Horizontal__Plane__Slot(int Id) => Table_Sprite(Id);
        public virtual void Tile__Horizontal__Slope__Left__Slot(int Id) => Table_Sprite(Id);
        public virtual void Tile__Horizontal__Slope__Right__Slot(int Id) => Table_Sprite(Id);
        public virtual void Tile__Vertical__Slot(int Id) => Table_Sprite(Id);
        public virtual void Tile__Two__Horizontal__Slot(int Id) => Table_Sprite(Id);
        public virtual void Tile__Two__Vertical__Slot(int Id) => Table_Sprite(Id);
        public virtual void Tile__Four(int Id) => Table_Sprite(Id);
        public virtual void Tile__Square(int Id) => Table_Sprite(Id);
    }
}
