
namespace Zuno
{
    /// <summary>The main loop's state as the window asks it.</summary>
    public class Main
    {
        public int state;
        public bool Term__State(int State) => state == State;
    }
}
