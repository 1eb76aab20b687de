/*
 * Counts save requests without storing them: the four tile methods each add one to the shared
 * queued total and ignore their arguments, while _Update does nothing.
 */
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the save-file write queue: entries are only counted.</summary>
    public sealed class Data__Write : Component
    {
        public int queued;

        public void _Update() { }
        public void Tile__Add(int Id, int X, int Y, string Text) => queued++;
        public void Tile__Remove(int Id, int X, int Y) => queued++;
        public void Tile_State__Remove(int Id, int X, int Y) => queued++;
        public void Tile_State__Save(int Tile_Id, int X, int Y, int State, int Direction) => queued++;
    }
}
