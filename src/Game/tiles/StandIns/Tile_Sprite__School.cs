// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__School : Tile_Sprite__Theme
    {
        public virtual bool Term_Table(int Id) => false;
        public virtual bool Term_Chair(int Id) => false;
        public virtual bool Term_Compass(int Id) => false;
        public virtual bool Term_Inertia_Ball(int Id) => false;
        public virtual bool Term_Fan_Ceiling(int Id) => false;

        public virtual void Table_Slot(int Id) => Table_Sprite(Id);
        public virtual void Chair(int Id) => Table_Sprite(Id);
        public virtual void Compass(int Id) => Table_Sprite(Id);
        public virtual void Inertia_Ball_Slot(int Id) => Table_Sprite(Id);
    }
}
