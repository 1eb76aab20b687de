// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>Id tests of the door theme: which tiles are doors and which door sound they make.</summary>
    public class Tile_Sprite__Home__Door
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
    }
}
