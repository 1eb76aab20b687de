// Stand-in until the player's standard and special states arrive: what every stand-in routine holder is handed.
namespace Zuno
{
    /// <summary>The registry, the player and its setters; the stand-in routines note their calls to a watching test.</summary>
    public class Player__Stand_In__Routine : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        protected Player__Observer log => ply.observer;

        /// <summary>A state entry as the input asked for it: its name and arguments, for a watching test.</summary>
        protected void Entry(string Name) => Player__Observer.Entry(ply.observer, this, Name);
        protected void Entry<A>(string Name, A a) => Player__Observer.Entry(ply.observer, this, Name, a);
        protected void Entry<A, B>(string Name, A a, B b) => Player__Observer.Entry(ply.observer, this, Name, a, b);
        protected void Entry<A, B, C>(string Name, A a, B b, C c) => Player__Observer.Entry(ply.observer, this, Name, a, b, c);

        protected Character__State._Id Ids => mag.character.state._id;

        /// <summary>An entry: noted with its arguments, then the state set.</summary>
        protected void Enter(string Name, int State, string Args = "")
        {
            log?.Note(this, Name, Args);
            state._Set(State);
        }
    }
}
