// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>Sitting sideways on a seat.</summary>
    public class Player__State__Special__Tile__Sit_Side : Player__Stand_In__Seat
    {
        protected override int Shy_State => Id.sit.side.shy;

        public void Jump__Update() => log.Note(this, nameof(Jump__Update));
        public void Eat__Tile__Ready__Update() => log.Note(this, nameof(Eat__Tile__Ready__Update));
        public void Eat__Tile__Action__Update() => log.Note(this, nameof(Eat__Tile__Action__Update));
    }
}
