// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>Riding the tourist train.</summary>
    public class Player__State__Special__Tile__Tourist_Train : Player__Stand_In__Routine
    {
        public int inits;

        public void Init() => inits++;
        public void _Update() => log.Note(this, nameof(_Update));
        public void Action_Update() => log.Note(this, nameof(Action_Update));
        // The train's own calls from the world taps, noted for the input tests.
        public void Action() => Stand_In__Calls.Add("Player__State__Special__Tile__Tourist_Train.Action");
        public void Run() => Stand_In__Calls.Add("Player__State__Special__Tile__Tourist_Train.Run");
    }
}
