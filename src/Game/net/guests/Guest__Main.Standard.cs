using Engine;
using Zuno.Character;
using Zuno.Player;

namespace Zuno.Net
{
    // The working values the guest's standard state handlers keep between frames.
    public partial class Guest__Main
    {
        /// <summary>The state's timed effect slots (smoke, ripples); each state that times effects makes its own.</summary>
        public Character__Manager._Effects[] _effects = new Character__Manager._Effects[0];
        /// <summary>The procedural arm and head curves of the idle, stair and climb poses.</summary>
        public readonly Player__Manager._Animation _animation = new Player__Manager._Animation();

        public sealed partial class __State
        {
            public readonly Player__Manager.__State._Idle _idle = new Player__Manager.__State._Idle();
            public readonly Player__Manager.__State._Fart _fart = new Player__Manager.__State._Fart();
            public readonly Player__Manager.__State._Run _run = new Player__Manager.__State._Run();
            public readonly Brake _brake = new Brake();
            public readonly Player__Manager.__State._Umberlla_Float _umberlla_Float = new Player__Manager.__State._Umberlla_Float();
            public readonly Player__Manager.__State._Broom_Fly _broom_Fly = new Player__Manager.__State._Broom_Fly();
            public readonly Player__Manager.__State._Umberlla _umberlla = new Player__Manager.__State._Umberlla();
            public readonly Player__Manager.__State._Blow_Bubble _blow_Bubble = new Player__Manager.__State._Blow_Bubble();
            public readonly Player__Manager.__State._Whistle _whistle = new Player__Manager.__State._Whistle();
            public readonly Player__Manager.__State._Slash _slash = new Player__Manager.__State._Slash();
            public readonly Player__Manager.__State._Gun_Shoot _gun_Shoot = new Player__Manager.__State._Gun_Shoot();
            public readonly Player__Manager.__State._Move_Fast _move_Fast = new Player__Manager.__State._Move_Fast();
            public sealed class Brake { public float speed; }
        }
    }
}
