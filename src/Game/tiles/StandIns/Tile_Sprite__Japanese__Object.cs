// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Japanese__Object : Tile_Sprite__Theme
    {
        public virtual bool Term_Cushion_Kneel_Single(int Id) => false;
        public virtual bool Term_Cushion_Kneel_Stack_Up(int Id) => false;
        public virtual bool Term_Lantern_Standard(int Id) => false;
        public virtual bool Term_Taiko(int Id) => false;
        public virtual bool Term_Flag_Carp(int Id) => false;
        public virtual bool Term_Maneki_Neko_Standard(int Id) => false;

        public virtual void Cushion_Kneel_Single_Slot(int Id) => Table_Sprite(Id);
        public virtual void Cushion_Kneel_Stack_Up(int Id) => Table_Sprite(Id);
        public virtual void Lantern_Standard_Slot(int Id) => Table_Sprite(Id);
        public virtual void Taiko(int Id) => Table_Sprite(Id);
    }
}
