// Stand-in until the player's standard states arrive: the holder of the ground states' components.
namespace Zuno
{
    /// <summary>The ground states: standing, squatting, and moving along the ground.</summary>
    public class Player__State__Standard__Ground : MyBehaviour
    {
        public Player__State__Standard__Ground__Static _static;
        public Player__State__Standard__Ground__Static__Squat squat;
        public Player__State__Standard__Ground__Dynamic _dynamic;
    }
}
