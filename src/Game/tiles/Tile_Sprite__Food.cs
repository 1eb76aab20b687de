/*
 * Draws food tiles: _Set gives the birthday cake an animated picture and any other id picture 0 of
 * the sprite named in its tile table row.
 */
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>Food: every dish is its own table picture, but the birthday cake, whose candles flicker with the fire.</summary>
    public class Tile_Sprite__Food : Tile_Sprite__Town
    {
        public readonly _Cake_Birthday _cake_Birthday = new _Cake_Birthday();

        public sealed class _Cake_Birthday { public readonly string sprite_Name = "Tile_Cake_Birthday_Pink"; }

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The id indexes the tile table directly, so it must have a row there.
            if (Term_Cake_Birthday(Id)) Cake_Birthday(Tiles, Depth, X, Y, I, J, Id);
            else ts._Sprite_Refresh(_Tile.tiles[Id].sprite_Name, 0);
        }

        public bool Term_Cake_Birthday(int Id) => Id == _Tile.id.food.cake.birthday.pink;

        /// <summary>
        /// The flame step is read once per call, so the candles move only as often as _Set runs
        /// again for this cell.
        /// </summary>
        public void Cake_Birthday(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) =>
            ts._Sprite_Refresh(_cake_Birthday.sprite_Name, Animation_Step(Animation.fire));
    }
}
