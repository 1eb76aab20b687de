// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Kitchen : Tile_Sprite__Theme
    {
        public virtual bool Term__Cooker(int Id) => false;
        public virtual bool Term__Cupboard__Bottom__Single(int Id) => false;
        public virtual bool Term__Cupboard__Bottom__Double(int Id) => false;
        public virtual bool Term__Refrigerator(int Id) => false;
        public virtual bool Term__Broom__Sprite(int Id) => false;
        public virtual bool Term_Bin(int Id) => false;
        public virtual bool Term__Cupboard__Top(int Id) => false;
        public virtual bool Term__Microwave_Oven(int Id) => false;
        public virtual bool Term__Cupboard(int Id) => false;
        public virtual bool Term__Broom(int Id) => false;

        public virtual void Cooker__Slot(int Id) => Table_Sprite(Id);
        public virtual void Cupboard__Bottom__Single__Slot(int Id) => Table_Sprite(Id);
        public virtual void Cupboard__Bottom__Double__Slot(int Id) => Table_Sprite(Id);
        public virtual void Refrigerator(int Id) => Table_Sprite(Id);
        public virtual void Broom(int Id) => Table_Sprite(Id);
        public virtual void Bin(int Id) => Table_Sprite(Id);
        public virtual void Cupboard__Top(int Id) => Table_Sprite(Id);
    }
}
