// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>Sitting facing out of a seat.</summary>
    public class Player__State__Special__Tile__Sit_Front : Player__Stand_In__Seat
    {
        protected override int Shy_State => Id.sit.front.shy;

        public void Jump__Update() => log.Note(this, nameof(Jump__Update));
        public void Kiss__Action__Update() => log.Note(this, nameof(Kiss__Action__Update));
        public void Kiss__End__Update() => log.Note(this, nameof(Kiss__End__Update));
        public void Kiss__Combo__Update() => log.Note(this, nameof(Kiss__Combo__Update));
    }
}
