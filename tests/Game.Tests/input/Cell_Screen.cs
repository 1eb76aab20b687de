using Engine;
using Zuno.Core;

namespace Zuno.Tests.Input
{
    /// <summary>Where a world cell is on the screen, for a finger aimed at what the visible window draws.</summary>
    public static class Cell_Screen
    {
        /// <summary>The screen point of world cell (X, Y) as the visible window draws it.</summary>
        public static Vector2 Of(Manager Mag, int X, int Y)
        {
            var tile = Mag.tile;
            var bl = Mag.graphic.tile.world.bottom_Left;
            int i = X - (int)bl.x, j = Y - (int)bl.y + 1;
            if (i < 0) i += tile.world_Size.width;
            if (i >= tile.world_Size.width) i -= tile.world_Size.width;
            var p = tile.objs[i, j].transform.position;
            return Mag.camera.cameras[Mag.camera._id._default].WorldToScreenPoint(new Vector2(p.x, p.y));
        }
    }
}
