// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Garden : Tile_Sprite__Theme
    {
        public virtual bool Term__Mailbox(int Id) => false;
        public virtual bool Term__Potting(int Id) => false;
        public virtual bool Term__Coat_Hanger__Pole(int Id) => false;
        public virtual bool Term__Coat_Hanger__Line(int Id) => false;
        public virtual bool Term__Coat_Hanger__Empty(int Id) => false;
        public virtual bool Term__Coat_Hanger__Shirt(int Id) => false;
        public virtual bool Term__Coat_Hanger__Trousers(int Id) => false;
        public virtual bool Term__Coat_Hanger__Shorts(int Id) => false;
        public virtual bool Term__Coat_Hanger__Dress(int Id) => false;
        public virtual bool Term__Coat_Hanger__Overalls(int Id) => false;
        public virtual bool Term__Coat_Hanger__Waistcoat(int Id) => false;
        public virtual bool Term__Coat_Hanger__Panties(int Id) => false;
        public virtual bool Term__Coat_Hanger__Bra(int Id) => false;
        public virtual bool Term__Coat_Hanger__Socks(int Id) => false;
        public virtual bool Term__Coat_Hanger__Towel(int Id) => false;
        public virtual bool Term__Coat_Hanger__Quilt(int Id) => false;
        public virtual bool Term__Potting__Flower__Single(int Id) => false;
        public virtual bool Term__Potting__Flower__Single__Green(int Id) => false;
        public virtual bool Term__Potting__Flower__Single__Blue(int Id) => false;
        public virtual bool Term__Potting__Light(int Id) => false;
        public virtual bool Term__Watering_Can(int Id) => false;

        public virtual void Mailbox(int Id) => Table_Sprite(Id);
        public virtual void Potting__Slot(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Pole__Slot(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Line(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Empty__Slot(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Shirt__Slot(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Trousers__Slot(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Shorts__Slot(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Dress__Slot(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Overalls__Slot(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Waistcoat__Slot(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Panties__Slot(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Bra__Slot(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Socks__Slot(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Towel__Slot(int Id) => Table_Sprite(Id);
        public virtual void Coat_Hanger__Quilt__Slot(int Id) => Table_Sprite(Id);
    }
}
