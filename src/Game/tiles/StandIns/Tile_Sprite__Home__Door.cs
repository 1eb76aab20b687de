// Stand-in until its theme is built: draws the table sprite and knows no kind of tile.
namespace Zuno
{
    /// <summary>A tile theme as the sprite engine reaches it; every kind test answers no.</summary>
    public class Tile_Sprite__Home__Door : Tile_Sprite__Theme
    {
        public bool Term__Door(int Id)
        {
            var d = _Tile.id.home.door;
            return (d.standard.a.brown_B_Light <= Id && Id <= d.gate) || (d.small.standard.brown_B_Light <= Id && Id <= d.small.gate);
        }

        public bool Term__Door__Sound__Standard(int Id)
        {
            var d = _Tile.id.home.door;
            return (d.standard.a.brown_B_Light <= Id && Id <= d.fire) || (d.small.standard.brown_B_Light <= Id && Id <= d.small.standard.grey);
        }

        public bool Term__Door__Sound__Glass(int Id) => _Tile.id.home.door.glass.white <= Id && Id <= _Tile.id.home.door.glass.black;
        public bool Term__Door__Sound__Iron(int Id) => Id == _Tile.id.home.door.gate || Id == _Tile.id.home.door.small.gate;
        public bool Term__Door__Bell(int Id) => Id == _Tile.id.home.door.door_Bell;

        public virtual bool Term__Door__Standard(int Id) => false;
        public virtual bool Term__Door__Small(int Id) => false;

        public virtual void Door__Bell(int Id) => Table_Sprite(Id);
        public virtual void Door__Standard__Slot(int Id) => Table_Sprite(Id);
        public virtual void Door__Small__Slot(int Id) => Table_Sprite(Id);
    }
}
