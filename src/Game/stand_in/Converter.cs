/*
 * Turns pixel positions into tile cells; input passes through as world pixels, so the world cell
 * and the display cell come out the same, and item forms convert to 0 both ways.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for coordinate and item-form conversions: input positions are taken as world pixels (no camera yet).</summary>
    public sealed class Converter : Component
    {
        public Manager mag;
        public Converter__Tile _tile = new Converter__Tile();

        public Vector2 Position__World__To__Tile_World(float X, float Y)
        {
            int x = (int)System.MathF.Floor(X / _Tile.pixel_Size);
            if (mag?.tile != null) x = mag.tile.X__Loop(x);
            // Ceiling minus one gives a boundary to the lower row, unlike Floor on x: at exactly
            // two tile sizes x gives column 2 before any wrap, y gives row 1, and y 0 gives -1.
            return new Vector2(x, System.MathF.Ceiling(Y / _Tile.pixel_Size) - 1f);
        }

        public Vector2 Position__Input__To__World(Vector2 Input) => Input;

        public void Position__Input__To__Tile_World__Tile_Display(ref Vector2 World, ref Vector2 Display, Vector3 Input)
        {
            World = Position__World__To__Tile_World(Input.x, Input.y);
            Display = World;
        }

        public void Tile_Id__To__Kind_Id(int Id, ref int Kind) => Kind = 0;
        public int Kind_Id__To__Tile_Id(int Kind) => 0;
    }
}
