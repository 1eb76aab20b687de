// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>Running, dashing, dash-sliding, braking and sliding.</summary>
    public class Player__State__Standard__Ground__Dynamic : Player__Stand_In__Routine
    {
        public void Run__Standard__Update() => log.Note(this, nameof(Run__Standard__Update));
        public void Run__Carry__Update() => log.Note(this, nameof(Run__Carry__Update));
        public void Run__Throw_Charge__Update() => log.Note(this, nameof(Run__Throw_Charge__Update));
        public void Run__Blow_Bubble__Action__Update() => log.Note(this, nameof(Run__Blow_Bubble__Action__Update));
        public void Run__Blow_Bubble__End__Update() => log.Note(this, nameof(Run__Blow_Bubble__End__Update));
        public void Dash__Update() => log.Note(this, nameof(Dash__Update));
        public void Dash__Slash__Update() => log.Note(this, nameof(Dash__Slash__Update));
        public void Dash__Gun_Shoot__Shoot__Update() => log.Note(this, nameof(Dash__Gun_Shoot__Shoot__Update));
        public void Dash__Gun_Shoot__End__Update() => log.Note(this, nameof(Dash__Gun_Shoot__End__Update));
        public void Dash_Slide__Update() => log.Note(this, nameof(Dash_Slide__Update));
        public void Brake__Standard__Update() => log.Note(this, nameof(Brake__Standard__Update));
        public void Brake__Carry__Update() => log.Note(this, nameof(Brake__Carry__Update));
        public void Brake__Slash__Update() => log.Note(this, nameof(Brake__Slash__Update));
        public void Brake__Gun_Shoot__Update() => log.Note(this, nameof(Brake__Gun_Shoot__Update));
        public void Slide__Update() => log.Note(this, nameof(Slide__Update));
    }
}
