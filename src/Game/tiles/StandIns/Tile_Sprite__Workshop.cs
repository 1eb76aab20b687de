// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Workshop : Tile_Sprite__Theme
    {
        public virtual bool Term_Ladder_A(int Id) => false;
        public virtual bool Term_Ladder_B(int Id) => false;
        public virtual bool Term_Ladder_C(int Id) => false;
        public virtual bool Term_Ladder_Broken(int Id) => false;
        public virtual bool Term_Case(int Id) => false;
        public virtual bool Term_Hogshead(int Id) => false;
        public virtual bool Term_Gasoline_Drum(int Id) => false;
        public virtual bool Term_Pot(int Id) => false;
        public virtual bool Term__Light_Fire(int Id) => false;
        public virtual bool Term__Light_Fire__Light__Yellow(int Id) => false;
        public virtual bool Term__Light_Fire__Light__Blue(int Id) => false;

        public virtual void Ladder_A_Slot(int Id) => Table_Sprite(Id);
        public virtual void Ladder_B_Slot(int Id) => Table_Sprite(Id);
        public virtual void Ladder_C_Slot(int Id) => Table_Sprite(Id);
        public virtual void Ladder_Broken(int Id) => Table_Sprite(Id);
        public virtual void Case(int Id) => Table_Sprite(Id);
        public virtual void Hogshead(int Id) => Table_Sprite(Id);
        public virtual void Gasoline_Drum(int Id) => Table_Sprite(Id);
        public virtual void Pot(int Id) => Table_Sprite(Id);
        public virtual void Light_Fire__Slot(int Id) => Table_Sprite(Id);
    }
}
