// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Other : Tile_Sprite__Theme
    {
        public virtual bool Term__Platform__Stair__Left(int Id) => false;
        public virtual bool Term__Platform__Stair__Right(int Id) => false;
        public virtual bool Term__Platform__Stair__Front(int Id) => false;
        public virtual bool Term__Platform__Standard(int Id) => false;
        public virtual bool Term__Platform__Front(int Id) => false;
        public virtual bool Term__Platform__Bridge(int Id) => false;
        public virtual bool Term__Platform(int Id) => false;
        public virtual bool Term__Platform__Materiel__Iron(int Id) => false;

        public virtual void Platform__Stair__Left__Slot(int Id) => Table_Sprite(Id);
        public virtual void Platform__Stair__Right__Slot(int Id) => Table_Sprite(Id);
        public virtual void Platform__Stair__Front__Slot(int Id) => Table_Sprite(Id);
        public virtual void Platform__Standard__Slot(int Id) => Table_Sprite(Id);
        public virtual void Platform__Front__Slot(int Id) => Table_Sprite(Id);
        public virtual void Platform__Bridge__Slot(int Id) => Table_Sprite(Id);
    }
}
