using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// What every theme has: the registry, the sprite manager it draws through, and the cell drawing call.
    /// A theme that knows no kind of an id shows the tile's own table sprite.
    /// </summary>
    public class Tile_Sprite__Theme : MyBehaviour
    {
        public Manager mag;
        public Tile_Sprite__Manager ts;

        // An icon's own one-entry name array: icon callers may leave the cursor with no names at all.
        readonly string[] slot_Name = new string[1];

        /// <summary>Gives the cursor a one-entry name array for an icon drawn as sprite 0 alone.</summary>
        protected void Slot_Name() => ts.tp.sprite_Names = slot_Name;

        public virtual void _Set(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (_Tile.tiles[Id].type == _Tile.type.tile) ts._Sprite_Refresh(0, 0);
        }
    }
}
