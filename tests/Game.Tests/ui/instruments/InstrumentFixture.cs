using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The game in play with the player taking a place at an instrument tile the way a child does.</summary>
    public abstract class InstrumentFixture : UiFixture
    {
        protected const int X = 20, Y = 30;

        /// <summary>
        /// The player stands on a stone floor with the tile's bottom row at its feet, looks up, and presses up again on the pad.
        /// </summary>
        protected void Sit_At(int Tile)
        {
            mag.tile.change.Add(new Vector2(X, Y + _Tile.tiles[Tile].size.height - 1), Tile, "");
            Stand();
            Engine.Input.FeedKey(Key.Up, true);
            Host.Frames(10);
            Engine.Input.FeedPointer(5, true, Tile_Menu_Taps.Screen_Of(mag, mag.ui.gameplay.button_Up_Objs[0]));
            Host.Frames(2);
            Engine.Input.FeedPointer(5, false, default);
            Engine.Input.FeedKey(Key.Up, false);
            Host.Frames(2);
        }

        /// <summary>The player stands still facing right on a stone floor, its feet on row Y at column X.</summary>
        protected void Stand()
        {
            int stone = _Tile.id.nature.element.land.plane.stone;
            for (int x = X - 4; x <= X + 4; x++) mag.tile.change.Add(new Vector2(x, Y - 1), stone, "");
            var ply = mag.player;
            ply.phy.position.world = new Vector2(X * (float)_Tile.pixel_Size + _Tile.pixel_Size / 2f, Y * (float)_Tile.pixel_Size);
            ply.Direction(MyBehaviour.right);
            ply.Speed_Zero();
            ply._state.standard.ground._static.Idle(false, 0);
            ply.phy.is_Refresh = true;
            Host.Frames(20);
        }

        /// <summary>One finger down on a part for a frame, then up.</summary>
        protected void Tap(SceneObject O, int Finger = 0)
        {
            Engine.Input.FeedPointer(Finger, true, Tile_Menu_Taps.Screen_Of(mag, O));
            Host.Frames(1);
            Engine.Input.FeedPointer(Finger, false, default);
            Host.Frames(1);
        }
    }
}
