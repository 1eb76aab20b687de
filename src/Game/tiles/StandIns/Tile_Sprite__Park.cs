// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Park : Tile_Sprite__Theme
    {
        public readonly Tile_Sprite__Park__Playground _playground = new Tile_Sprite__Park__Playground();

        public void Init() { }

        public virtual bool Term__Bench(int Id) => false;
        public virtual bool Term__Bin(int Id) => false;
        public virtual bool Term__Lamp(int Id) => false;
        public virtual bool Term__Swing(int Id) => false;
        public virtual bool Term__Column__Vertical(int Id) => false;
        public virtual bool Term__Column__Horizontal(int Id) => false;
        public virtual bool Term__Lamp__Yellow(int Id) => false;
        public virtual bool Term__Lamp__Green(int Id) => false;
        public virtual bool Term__Lamp__Blue(int Id) => false;
        public virtual bool Term__Lamp__White(int Id) => false;
        public virtual bool Term__Pinwheel(int Id) => false;

        public virtual void Bench__Slot(int Id) => Table_Sprite(Id);
        public virtual void Bin(int Id) => Table_Sprite(Id);
        public virtual void Lamp__Slot(int Id) => Table_Sprite(Id);
        public virtual void Swing__Slot(int Id) => Table_Sprite(Id);
        public virtual void Column__Vertical__Slot(int Id) => Table_Sprite(Id);
        public virtual void Column__Horizontal__Slot(int Id) => Table_Sprite(Id);
    }
}
