// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>Playing the tile instruments.</summary>
    public class Player__State__Special__Tile__Instrument : Player__Stand_In__Routine
    {
        public void Piano__Update() => log?.Note(this, nameof(Piano__Update));
        public void Vibraphone__Update() => log?.Note(this, nameof(Vibraphone__Update));
        public void Drum_Kit__Update() => log?.Note(this, nameof(Drum_Kit__Update));
        public void Temple_Block__Hit__1__Update() => log?.Note(this, nameof(Temple_Block__Hit__1__Update));
        public void Temple_Block__Hit__2__Update() => log?.Note(this, nameof(Temple_Block__Hit__2__Update));
        public void Taiko__Idle__Update() => log?.Note(this, nameof(Taiko__Idle__Update));
        public void Taiko__Update() => log?.Note(this, nameof(Taiko__Update));

        // Whether temple blocks stand on a side, as a test sets it.
        public int temple_Block_Side;
        public bool Term__Check__Temple_Block(int Direction) => temple_Block_Side != 0 && temple_Block_Side == Direction;

        public void Drum_Kit__End()
        {
            Entry(nameof(Drum_Kit__End));
        }

        public void Piano__End()
        {
            Entry(nameof(Piano__End));
        }

        public void Taiko__End()
        {
            Entry(nameof(Taiko__End));
        }

        public void Temple_Block(int Direction)
        {
            Entry(nameof(Temple_Block), Direction);
            state._Set(Ids.temple_Block.idle);
        }

        public void Temple_Block__End()
        {
            Entry(nameof(Temple_Block__End));
        }

        public void Vibraphone__End()
        {
            Entry(nameof(Vibraphone__End));
        }

        public void Piano__Front() => Enter(nameof(Piano__Front), Ids.piano.front.idle);

        public void Piano__Side(int Direction) => Enter(nameof(Piano__Side), Ids.piano.side.idle, Direction.ToString());

        public void Vibraphone() => Enter(nameof(Vibraphone), Ids.vibraphone.idle);

        public void Drum_Kit() => Enter(nameof(Drum_Kit), Ids.drum_Kit.idle);

        public void Taiko() => Enter(nameof(Taiko), Ids.taiko.idle);

        // No piano is played sideways and no temple block is reached until the instruments arrive.
        public bool Term__Piano__Side(int Direction) => false;
    }
}
