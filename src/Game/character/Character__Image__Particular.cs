using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The special pose overrides: tile-bound poses, ridden objects, then the trumpet.</summary>
    public class Character__Image__Special : MyBehaviour
    {
        public Character__Image__Special__Tile tile;
        public Character__Image__Special__Objects objects;
        public Character__Image__Special__Handheld handheld;

        public void Init()
        {
            tile.Init();
            objects.Init();
            handheld.Init();
        }
    }
}
