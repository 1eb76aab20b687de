// Stand-in until the player's standard and special states arrive: what every stand-in routine holder is handed.
namespace Zuno
{
    /// <summary>The registry, the player, its setters and the log the stand-in routines note their calls in.</summary>
    public class Player__Stand_In__Routine : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        public Player__Stand_In__Log log;
    }
}
