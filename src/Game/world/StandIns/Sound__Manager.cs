// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Sound cues. Nothing plays; the cue ids are kept so a test can read them.</summary>
    public class Sound__Manager
    {
        public readonly List<int> played = new List<int>();
        public Door_Bell _door_Bell = new Door_Bell();

        public sealed class Door_Bell
        {
            public int offset = 10;
        }

        void Note(int Id)
        {
            if (played.Count < 1000) played.Add(Id);
        }

        public void Play(int Id, Vector2 Position) => Note(Id);
        public void Play(int Id, Vector2 Position, int Offset) => Note(Id);
        public void Tile__Add() => Note(_Sound._id.se.tile_Add);
        public void Tile__Remove() => Note(_Sound._id.se.tile_Remove);
        public void Tile__Break() => Note(_Sound._id.se.tile_Break);
        public void Explosion() => Note(_Sound._id.se.explosion);
    }
}
