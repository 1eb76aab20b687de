// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Curtain : Tile_Sprite__Theme
    {
        public virtual bool Term__Curtain__Open(int Id) => false;
        public virtual bool Term__Curtain__Close(int Id) => false;
        public virtual bool Term__Curtain__Close__Full(int Id) => false;

        public virtual void Curtain__Open__Slot(int Id) => Table_Sprite(Id);
        public virtual void Curtain__Close__Slot(int Id) => Table_Sprite(Id);
    }
}
