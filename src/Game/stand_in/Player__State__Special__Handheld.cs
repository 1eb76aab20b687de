// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>Blowing the trumpet.</summary>
    public class Player__State__Special__Handheld : Player__Stand_In__Routine
    {
        public void Trumpet__Blow__1__Update() => log?.Note(this, nameof(Trumpet__Blow__1__Update));
        public void Trumpet__Blow__2__Update() => log?.Note(this, nameof(Trumpet__Blow__2__Update));
        public void Trumpet__Blow__End__Update() => log?.Note(this, nameof(Trumpet__Blow__End__Update));

        public void Trumpet()
        {
            Entry(nameof(Trumpet));
            state._Set(Ids.trumpet.idle);
        }

        public void Trumpet__End()
        {
            Entry(nameof(Trumpet__End));
        }
    }
}
