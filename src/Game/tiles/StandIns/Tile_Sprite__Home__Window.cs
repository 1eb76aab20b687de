// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Window : Tile_Sprite__Theme
    {
        public virtual bool Term__Glass__Border__Plane(int Id) => false;
        public virtual bool Term__Glass__Border__Slope__Top_Left(int Id) => false;
        public virtual bool Term__Glass__Border__Slope__Top_Right(int Id) => false;
        public virtual bool Term__Glass__Border__Slope__Bottom_Left(int Id) => false;
        public virtual bool Term__Glass__Border__Slope__Bottom_Right(int Id) => false;
        public virtual bool Term__Window(int Id) => false;
        public virtual bool Term__Window__Toggle(int Id) => false;

        public virtual void Glass__Border__Plane__Slot(int Id) => Table_Sprite(Id);
        public virtual void Glass__Border__Slope__Top_Left__Slot(int Id) => Table_Sprite(Id);
        public virtual void Glass__Border__Slope__Top_Right__Slot(int Id) => Table_Sprite(Id);
        public virtual void Glass__Border__Slope__Bottom_Left__Slot(int Id) => Table_Sprite(Id);
        public virtual void Glass__Border__Slope__Bottom_Right__Slot(int Id) => Table_Sprite(Id);
    }
}
