// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Furniture__B : Tile_Sprite__Theme
    {
        public virtual bool Term__Bed__Side(int Id) => false;
        public virtual bool Term__Bed__Front(int Id) => false;
        public virtual bool Term__Cabinet(int Id) => false;
        public virtual bool Term__Bookcase(int Id) => false;
        public virtual bool Term__Armoire__Dressing(int Id) => false;
        public virtual bool Term__Armoire__Hide(int Id) => false;
        public virtual bool Term__Mirror(int Id) => false;

        public virtual void Bed__Side__Slot(int Id) => Table_Sprite(Id);
        public virtual void Bed__Front__Slot(int Id) => Table_Sprite(Id);
        public virtual void Cabinet(int Id) => Table_Sprite(Id);
        public virtual void Bookcase(int Id) => Table_Sprite(Id);
        public virtual void Armoire__Dressing(int Id) => Table_Sprite(Id);
        public virtual void Armoire__Hide__Slot(int Id) => Table_Sprite(Id);
        public virtual void Mirror(int Id) => Table_Sprite(Id);
    }
}
