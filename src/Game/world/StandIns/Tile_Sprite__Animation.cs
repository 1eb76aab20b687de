// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>Animated tiles: counts the cells registered from the window; a named sound id marks one ambient source.</summary>
    public class Tile_Sprite__Animation
    {
        public int registered;
        // Tile id -> ambient sound id, set by a test; the real service reads it from the tile's kind.
        public readonly System.Collections.Generic.Dictionary<int, int> sound_Of = new System.Collections.Generic.Dictionary<int, int>();

        public void Clear() => registered = 0;

        public void Check(Tile__Manager.Tile[,,] Tiles, int Id, int X, int Y, int I, int J, ref bool[] Is_Active)
        {
            registered++;
            if (sound_Of.TryGetValue(Id, out int s) && s >= 0 && s < Is_Active.Length) Is_Active[s] = true;
        }
    }
}
