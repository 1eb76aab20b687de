// Stand-in until the player's special states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>Riding the tourist train.</summary>
    public class Player__State__Special__Tile__Tourist_Train : Player__Stand_In__Routine
    {
        public int inits;

        public void Init() => inits++;
        public void _Update() => log?.Note(this, nameof(_Update));
        public void Action_Update() => log?.Note(this, nameof(Action_Update));
        // The train's own calls from the world taps, noted for the input tests.
        public void Action() { Entry(nameof(Action)); Stand_In__Calls.Add("Player__State__Special__Tile__Tourist_Train.Action"); }
        public void Run() { Entry(nameof(Run)); Stand_In__Calls.Add("Player__State__Special__Tile__Tourist_Train.Run"); }

        // Whether the train waits at a station, as a test sets it.
        public bool ready;
        public bool Term_Ready() => ready;


        public void _Start(int X, int Y) => Enter(nameof(_Start), mag.character.state._id.tourist_Train.standard, X + "," + Y);
    }
}
