// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>Charging and throwing a carried object.</summary>
    public class Player__State__Standard__Action__Objects : Player__Stand_In__Routine
    {
        public void Throw__Charge__Update() => log.Note(this, nameof(Throw__Charge__Update));
        public void Throw__Action__Update() => log.Note(this, nameof(Throw__Action__Update));
    }
}
