// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>Id tests of the nature element theme that the tile tests ask.</summary>
    public class Tile_Sprite__Nature__Element
    {
        public bool Term__Liquid(int Id) =>
            (_Tile.id.nature.element.water.blue_A <= Id && Id <= _Tile.id.nature.element.water.greenblue) || Id == _Tile.id.nature.element.lava;

        public bool Term__Fire(int Id) => false;
    }
}
