// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Office : Tile_Sprite__Theme
    {
        public virtual bool Term_Chair(int Id) => false;
        public virtual bool Term_Light_Tube(int Id) => false;
        public virtual bool Term_Blinds_Close(int Id) => false;
        public virtual bool Term_Blinds_Open(int Id) => false;

        public virtual void Chair(int Id) => Table_Sprite(Id);
        public virtual void Light_Tube_Slot(int Id) => Table_Sprite(Id);
        public virtual void Blinds_Close_Slot(int Id) => Table_Sprite(Id);
        public virtual void Blinds_Open_Slot(int Id) => Table_Sprite(Id);
    }
}
