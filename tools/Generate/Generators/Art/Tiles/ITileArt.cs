namespace Zuno.Generate
{
    /// <summary>
    /// A family of tile pictures drawn by code. It draws the names its lines in assets-src/tile_atlas/art_*.txt give
    /// it, and any other name of an atlas it claims (names the join rules or the tile table compose).
    /// </summary>
    public interface ITileArt
    {
        /// <summary>The family's name: the first word of its lines in the art lists, and the name of its contact sheet.</summary>
        string Name { get; }

        /// <summary>Whether it draws a name no art list gives it; a family whose names all come from its list claims none.</summary>
        bool Draws(string Atlas, string Sprite) => false;

        /// <summary>Paints one picture on an empty canvas of the sprite's size; false for a name it does not know.</summary>
        bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape);
    }
}
