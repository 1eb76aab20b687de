namespace Zuno
{
    /// <summary>
    /// What every theme has: the registry, the sprite manager it draws through, and the cell drawing call.
    /// A theme that knows no kind of an id shows the tile's own table sprite.
    /// </summary>
    public class Tile_Sprite__Theme : MyBehaviour
    {
        public Manager mag;
        public Tile_Sprite__Manager ts;

        /// <summary>An icon drawn as the tile's own table sprite, for a kind whose theme is not built yet.</summary>
        public void Table_Sprite(int Id)
        {
            if (ts == null || _Tile.tiles == null || Id < 0 || Id >= _Tile.tiles.Length) return;
            ts._Sprite_Refresh(_Tile.tiles[Id].sprite_Name, 0);
        }

        public virtual void _Set(Tile__Manager.Tile[,,] Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (_Tile.tiles[Id].type == _Tile.type.tile) ts._Sprite_Refresh(0, 0);
        }
    }
}
