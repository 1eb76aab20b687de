using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>Which flowers and roses of a flower record a tile id is: the drink themes find their combination by it.</summary>
    public class Tile_Sprite__Common : MyBehaviour
    {
        public bool Term__Flower(int Id, _Tile.Id.Nature.Object.Flower_ Flower) =>
            Id == Flower.yellow || Id == Flower.white || Id == Flower.red || Id == Flower.green || Id == Flower.blue;

        public bool Term__Rose(int Id, _Tile.Id.Nature.Object.Rose_ Rose) =>
            Id == Rose.red || Id == Rose.pink || Id == Rose.yellow || Id == Rose.white;

        public bool Term__Flowers(int Id, _Tile.Id.Nature.Object.Flowers_ Flowers) =>
            Term__Flower(Id, Flowers.single) || Term__Flower(Id, Flowers.step_1) || Term__Flower(Id, Flowers.step_2) || Term__Rose(Id, Flowers.rose);
    }
}
