// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Vehicle : Tile_Sprite__Theme
    {
        public virtual bool Term_Bicycle(int Id) => false;
        public virtual bool Term_Motorcycle(int Id) => false;
        public virtual bool Term_Car(int Id) => false;

        public virtual void Bicycle(int Id) => Table_Sprite(Id);
        public virtual void Motorcycle(int Id) => Table_Sprite(Id);
        public virtual void Car(int Id) => Table_Sprite(Id);
    }
}
