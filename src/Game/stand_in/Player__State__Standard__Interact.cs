// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>Stairs and ladders.</summary>
    public class Player__State__Standard__Interact : Player__Stand_In__Routine
    {
        public void Stair__Up__Idle__Update() => log.Note(this, nameof(Stair__Up__Idle__Update));
        public void Stair__Up__Walk__Update() => log.Note(this, nameof(Stair__Up__Walk__Update));
        public void Stair__Up__Run__Update() => log.Note(this, nameof(Stair__Up__Run__Update));
        public void Stair__Down__Idle__Update() => log.Note(this, nameof(Stair__Down__Idle__Update));
        public void Stair__Down__Walk__Update() => log.Note(this, nameof(Stair__Down__Walk__Update));
        public void Stair__Down__Run__Update() => log.Note(this, nameof(Stair__Down__Run__Update));
        public void Climb__Idle__Update() => log.Note(this, nameof(Climb__Idle__Update));
        public void Climb__Move__Standard__Update() => log.Note(this, nameof(Climb__Move__Standard__Update));
        public void Climb__Move__Fast__Update() => log.Note(this, nameof(Climb__Move__Fast__Update));
        public void Climb__Action__Update() => log.Note(this, nameof(Climb__Action__Update));
        public void Climb__Blow_Bubble__Ready__Update() => log.Note(this, nameof(Climb__Blow_Bubble__Ready__Update));
        public void Climb__Blow_Bubble__Idle__Action__Update() => log.Note(this, nameof(Climb__Blow_Bubble__Idle__Action__Update));
        public void Climb__Blow_Bubble__Move__Action__Update() => log.Note(this, nameof(Climb__Blow_Bubble__Move__Action__Update));
        public void Climb__Blow_Bubble__Move__End__Update() => log.Note(this, nameof(Climb__Blow_Bubble__Move__End__Update));
        public void Climb__Slash__Action__Update() => log.Note(this, nameof(Climb__Slash__Action__Update));
        public void Climb__Slash__End__Update() => log.Note(this, nameof(Climb__Slash__End__Update));
        public void Climb__Gun_Shoot__Shoot__Update() => log.Note(this, nameof(Climb__Gun_Shoot__Shoot__Update));
        public void Climb__Gun_Shoot__End__Update() => log.Note(this, nameof(Climb__Gun_Shoot__End__Update));
    }
}
