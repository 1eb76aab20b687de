using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>The holder of the player's standard-state components: ground, stairs and ladders, air and actions.</summary>
    public sealed class Player__State__Standard : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        public Player__Sprite sprite;
        public Player__Input input;
        public Player__State__Standard__Ground ground;
        public Player__State__Standard__Interact interact;
        public Player__State__Standard__Air air;
        public Player__State__Standard__Action action;
        public Player__State__Special special;

        /// <summary>The jump sources are numbered with the air states.</summary>
        public void Init() => air.Init();
    }
}
