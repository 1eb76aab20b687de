using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the sound cues of the main scene: nothing plays; the cue ids are kept so a test can read them.</summary>
    public sealed class Sound__Manager : Component
    {
        public readonly List<int> played = new List<int>();
        public readonly Door_Bell _door_Bell = new Door_Bell();

        public sealed class Door_Bell
        {
            public int offset = 10;
        }

        void Note(int Id)
        {
            if (played.Count < 1000) played.Add(Id);
        }

        public void Init() { }
        public void Bgm__Gameplay() { }
        public void Play(int Id, Vector2 Position) => Note(Id);
        public void Play(int Id, Vector2 Position, int Offset) => Note(Id);
        public void Tile__Add() => Note(_Sound._id.se.tile_Add);
        public void Tile__Remove() => Note(_Sound._id.se.tile_Remove);
        public void Tile__Break() => Note(_Sound._id.se.tile_Break);
        public void Explosion() => Note(_Sound._id.se.explosion);
    }
}
