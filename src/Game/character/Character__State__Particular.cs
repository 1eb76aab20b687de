using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The behaviours of the special states: bound to a tile, riding, and the held trumpet.</summary>
    public class Character__State__Special : MyBehaviour
    {
        public Character__State__Special__Tile tile;
        public Character__State__Special__Objects objects;
        public Character__State__Special__Handheld handheld;

        public void Init()
        {
            tile.Init();
            objects.Init();
        }
    }
}
