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

        /// <summary>A state entry as the input asked for it: its name and arguments in the log.</summary>
        protected void Entry(string Name, params object[] Args) => log.Entry(this, Name, Args);

        protected Character__State._Id Ids => mag.character.state._id;

        /// <summary>An entry: noted with its arguments, then the state set.</summary>
        protected void Enter(string Name, int State, string Args = "")
        {
            log.Note(this, Name, Args);
            state._Set(State);
        }
    }
}
