// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>Riding a motorcycle.</summary>
    public class Player__State__Special__Objects__Vehicle__Motorcycle : Player__Stand_In__Routine
    {
        public void Idle__Ground__Update() => log.Note(this, nameof(Idle__Ground__Update));
        public void Idle__Air__Update() => log.Note(this, nameof(Idle__Air__Update));
        public void Brake__Update() => log.Note(this, nameof(Brake__Update));
        public void Operate__Update() => log.Note(this, nameof(Operate__Update));
        public void Jump__Update() => log.Note(this, nameof(Jump__Update));
    }
}
