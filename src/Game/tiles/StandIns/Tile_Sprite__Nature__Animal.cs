// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Nature__Animal : Tile_Sprite__Theme
    {
        public virtual bool Term__Sparrow(int Id) => false;
        public virtual bool Term__Fish(int Id) => false;
        public virtual bool Term__Turtle(int Id) => false;
        public virtual bool Term__Crab(int Id) => false;

        public virtual void Sparrow(int Id) => Table_Sprite(Id);
        public virtual void Fish(int Id) => Table_Sprite(Id);
        public virtual void Turtle(int Id) => Table_Sprite(Id);
        public virtual void Crab(int Id) => Table_Sprite(Id);
    }
}
