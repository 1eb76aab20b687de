using Zuno.Core;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The holder of the player's special-state components, with what they share: the building tools off while the
    /// player is busy with a tile or a ride, and the bound tile marked in use and switched, here and in the room.
    /// </summary>
    public sealed class Player__State__Special : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        public Player__Sprite sprite;
        public Player__Input input;
        public Player__State__Standard standard;
        public Player__State__Special__Tile tile;
        public Player__State__Special__Objects objects;
        public Player__State__Special__Handheld handheld;

        public void Init() => tile.tourist_Train.Init();

        /// <summary>Building on or off; outside the tutorial the toolbar (in shovel mode) and the shovel button follow.</summary>
        public void UI_Enable(bool Enable)
        {
            ply.is_Tile_Change = Enable;
            if (!mag.guide.Term__Lock()) return;
            mag.screens.Shovel__Enable(Enable);
        }

        /// <summary>The bound tile marked taken (or free) so nobody else in the room can use it.</summary>
        public void Tile_Lock(bool Enable)
        {
            var l = ply._physics._lock.position;
            int front = _Tile.depth.front;
            mag.tile.Lock(l.x, l.y, front, Enable);
            mag.passage.Tile_Lock(l.x, l.y, front, Enable);
        }

        public void Tile_Lock__Start() => Tile_Lock(true);
        public void Tile_Lock__End() => Tile_Lock(false);

        public void Tile_State(int State)
        {
            var l = ply._physics._lock.position;
            int front = _Tile.depth.front;
            mag.tile.toggle._State(l.x, l.y, front, State, 0);
            mag.passage.Tile_Toggle_State(l.x, l.y, front, State, 0);
        }

        public void Tile_State__On() => Tile_State(on);
        public void Tile_State__Off() => Tile_State(off);

        public void Tile_Lock_State(bool Enable, int State)
        {
            Tile_Lock(Enable);
            Tile_State(State);
        }

        public void Tile_Lock_State__Start() => Tile_Lock_State(true, on);
        public void Tile_Lock_State__End() => Tile_Lock_State(false, off);

        /// <summary>Settling on a tile: at rest, building off, the tile taken.</summary>
        public void Idle()
        {
            ply.Speed_Zero();
            UI_Enable(false);
            Tile_Lock(true);
        }

        public void UI_False__Tile_Lock_State__Start()
        {
            UI_Enable(false);
            Tile_Lock_State__Start();
        }
    }
}
