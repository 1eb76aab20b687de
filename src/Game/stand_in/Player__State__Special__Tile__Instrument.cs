// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>Playing the tile instruments.</summary>
    public class Player__State__Special__Tile__Instrument : Player__Stand_In__Routine
    {
        public void Piano__Update() => log.Note(this, nameof(Piano__Update));
        public void Vibraphone__Update() => log.Note(this, nameof(Vibraphone__Update));
        public void Drum_Kit__Update() => log.Note(this, nameof(Drum_Kit__Update));
        public void Temple_Block__Hit__1__Update() => log.Note(this, nameof(Temple_Block__Hit__1__Update));
        public void Temple_Block__Hit__2__Update() => log.Note(this, nameof(Temple_Block__Hit__2__Update));
        public void Taiko__Idle__Update() => log.Note(this, nameof(Taiko__Idle__Update));
        public void Taiko__Update() => log.Note(this, nameof(Taiko__Update));
    }
}
