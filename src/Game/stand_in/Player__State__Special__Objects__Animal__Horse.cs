// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>Riding a horse.</summary>
    public class Player__State__Special__Objects__Animal__Horse : Player__Stand_In__Routine
    {
        public void State__Climb__Up__Update() => log.Note(this, nameof(State__Climb__Up__Update));
        public void State__Climb__Down__Update() => log.Note(this, nameof(State__Climb__Down__Update));
        public void _Update() => log.Note(this, nameof(_Update));
    }
}
