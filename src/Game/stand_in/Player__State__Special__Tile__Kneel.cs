// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>Kneeling.</summary>
    public class Player__State__Special__Tile__Kneel : Player__Stand_In__Seat
    {
        protected override int Shy_State => Id.kneel.shy;

        public void Sleep__Update() => log.Note(this, nameof(Sleep__Update));
        public void Eat__Tile__Ready__Update() => log.Note(this, nameof(Eat__Tile__Ready__Update));
        public void Eat__Tile__Action__Update() => log.Note(this, nameof(Eat__Tile__Action__Update));
    }
}
