// Stand-in until the player's input arrives: the reading of the controls does nothing but note its call.
namespace Zuno
{
    /// <summary>The player's controls as the player's frame reaches them: no control is read, none is held.</summary>
    public class Player__Input : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__Stand_In__Log log;
        public int updates;
        // A test may hold the direction controls: -1 left, 1 right, 0 none.
        public int direction_Held;
        public readonly Move_Combo move_Combo = new Move_Combo();

        /// <summary>The double-press windows; a timer above 0 means the window is open.</summary>
        public sealed class Move_Combo
        {
            public readonly Stair stair = new Stair();
            public sealed class Stair { public readonly Window up = new Window(), down = new Window(); }
            public sealed class Window { public float timer; }
        }

        public bool Term__Direction__Keep() => direction_Held != 0;

        public void _Update()
        {
            updates++;
            log.Note(this, nameof(_Update));
        }

        public void Move_Combo__Update() { }

        public bool Term__Direction__Change() => direction_Held != 0 && direction_Held == -ply.phy.direction;

        public bool Term__Direction__Same__Keep() => direction_Held != 0 && direction_Held == ply.phy.direction;
    }
}
