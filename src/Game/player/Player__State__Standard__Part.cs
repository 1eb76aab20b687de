namespace Zuno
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
        // The shared record of entries and updates the input, physics and dispatcher tests read.
        public Player__Stand_In__Log log;

        public void Wire(Manager Mag, Player__Manager Ply, Player__State__Standard Standard, Player__State__Common Common, Player__Stand_In__Log Log)
        {
            mag = Mag;
            ply = Ply;
            state = Ply._state;
            sprite = Ply.sprite;
            input = Ply.input;
            common = Common;
            standard = Standard;
            log = Log;
        }
    }
}
