// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Restaurant : Tile_Sprite__Theme
    {
        public virtual bool Term_Menu_Outdoor(int Id) => false;
        public virtual bool Term_Table(int Id) => false;
        public virtual bool Term_Sofa_Side(int Id) => false;
        public virtual bool Term_Sofa_Front(int Id) => false;
        public virtual bool Term_Beer_Case_Beer(int Id) => false;

        public virtual void Menu_Outdoor(int Id) => Table_Sprite(Id);
        public virtual void Table_Slot(int Id) => Table_Sprite(Id);
        public virtual void Sofa_Side(int Id) => Table_Sprite(Id);
        public virtual void Sofa_Front_Slot(int Id) => Table_Sprite(Id);
        public virtual void Beer_Case_Beer(int Id) => Table_Sprite(Id);
    }
}
