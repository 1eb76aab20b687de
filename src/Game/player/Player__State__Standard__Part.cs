using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>
    /// What every family of the player's standard states holds: only the references it reaches the player, its
    /// sprite, its input and its sibling families through; the scene wires them once.
    /// </summary>
    public abstract class Player__State__Standard__Part : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        public Player__Sprite sprite;
        public Player__Input input;
        public Player__State__Common common;
        public Player__State__Standard standard;
        public void Wire(Manager Mag, Player__Manager Ply, Player__State__Standard Standard, Player__State__Common Common)
        {
            mag = Mag;
            ply = Ply;
            state = Ply._state;
            sprite = Ply.sprite;
            input = Ply.input;
            common = Common;
            standard = Standard;
        }

        // What each entry and routine reports to a watching test, if there is one.
        protected void Entry(string Name) => Player__Observer.Entry(ply.observer, this, Name);
        protected void Entry<A>(string Name, A a) => Player__Observer.Entry(ply.observer, this, Name, a);
        protected void Entry<A, B>(string Name, A a, B b) => Player__Observer.Entry(ply.observer, this, Name, a, b);
        protected void Entry<A, B, C>(string Name, A a, B b, C c) => Player__Observer.Entry(ply.observer, this, Name, a, b, c);
        protected void Entry<A, B, C, D>(string Name, A a, B b, C c, D d) => Player__Observer.Entry(ply.observer, this, Name, a, b, c, d);
        protected void Note(string Name) => ply.observer?.Note(this, Name);
    }
}
