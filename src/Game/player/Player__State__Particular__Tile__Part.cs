using Zuno.Character;
using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>
    /// What every tile-bound special state holds: the registry, the player and its state setter; the scene wires them
    /// once. Its entries report to a watching test, as the standard families' do.
    /// </summary>
    public abstract class Player__State__Special__Tile__Part : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        protected Player__Observer log => ply.observer;

        public void Wire(Manager Mag, Player__Manager Ply)
        {
            mag = Mag;
            ply = Ply;
            state = Ply._state;
        }

        protected void Entry(string Name) => Player__Observer.Entry(ply.observer, this, Name);
        protected void Entry<A>(string Name, A a) => Player__Observer.Entry(ply.observer, this, Name, a);
        protected void Entry<A, B>(string Name, A a, B b) => Player__Observer.Entry(ply.observer, this, Name, a, b);
        protected void Entry<A, B, C>(string Name, A a, B b, C c) => Player__Observer.Entry(ply.observer, this, Name, a, b, c);

        protected Character__State._Id Ids => mag.character.state._id;
    }
}
