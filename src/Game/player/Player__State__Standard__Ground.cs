using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>The ground states: standing, squatting, and moving along the ground.</summary>
    public sealed class Player__State__Standard__Ground : MyBehaviour
    {
        public Player__State__Standard__Ground__Static _static;
        public Player__State__Standard__Ground__Static__Squat squat;
        public Player__State__Standard__Ground__Dynamic _dynamic;
    }
}
