// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Stage : Tile_Sprite__Theme
    {
        public virtual bool Term_Vibraphone(int Id) => false;
        public virtual bool Term_Drum_Kit(int Id) => false;
        public virtual bool Term_Trumpet_Stand_Joint(int Id) => false;
        public virtual bool Term_Trumpet(int Id) => false;

        public virtual void Vibraphone(int Id) => Table_Sprite(Id);
        public virtual void Drum_Kit_Slot(int Id) => Table_Sprite(Id);
        public virtual void Trumpet_Stand_Joint(int Id) => Table_Sprite(Id);
    }
}
