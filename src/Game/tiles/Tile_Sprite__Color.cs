/*
 * Tells whether an id lies in the inclusive run from red._1 through light.purple.
 */
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>The plain square colour tiles.</summary>
    public class Tile_Sprite__Color : MyBehaviour
    {
        public bool Term__Square(int Id) => _Tile.id.color.square.red._1 <= Id && Id <= _Tile.id.color.square.light.purple;
    }
}
