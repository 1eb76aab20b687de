// Stand-ins until their themes are built: draw the table sprite and know no kind of tile.
// The portal-door theme shares this file with the other odds and ends.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Other : Tile_Sprite__Theme
    {
        public virtual bool Term_Cross(int Id) => false;
        public virtual bool Term_Barber_Roller(int Id) => false;
        public virtual bool Term_Sand_Clock(int Id) => false;

        public virtual void Cross(int Id) => Table_Sprite(Id);
        public virtual void Barber_Roller_Slot(int Id) => Table_Sprite(Id);
    }

    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Special : Tile_Sprite__Theme
    {
        public virtual bool Term_Portal_Door(int Id) => false;

        public virtual void Portal_Door_Slot(int Id) => Table_Sprite(Id);
    }
}
