using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The look records of the special states: the tile-bound ones first, then riding and the trumpet.</summary>
    public class Character__Init__State__Special : MyBehaviour
    {
        public Character__Init__State__Special__Tile tile;
        public Character__Init__State__Special__Objects objects;
        public Character__Init__State__Special__Handheld handheld;

        public void Init()
        {
            tile.Init();
            objects.Init();
            handheld.Init();
        }
    }
}
