// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>Riding a bicycle.</summary>
    public class Player__State__Special__Objects__Vehicle__Bicycle : Player__Stand_In__Routine
    {
        public void Idle__Update() => log.Note(this, nameof(Idle__Update));
        public void Normal__Update() => log.Note(this, nameof(Normal__Update));
        public void Lean__Update() => log.Note(this, nameof(Lean__Update));
        public void Brake__Update() => log.Note(this, nameof(Brake__Update));
        public void Jump__Update() => log.Note(this, nameof(Jump__Update));
    }
}
