using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The held-item side of the dressing tests, and the laser gun's shot.</summary>
    public class Dressing__Handheld : MyBehaviour
    {
        public Dressing__Handheld__Term term;
        public readonly _Bullet _bullet = new _Bullet();

        public sealed class _Bullet
        {
            public readonly _Laser_Gun _laser_Gun = new _Laser_Gun();

            /// <summary>A shot leaves within a degree of the aim either way, at this speed.</summary>
            public sealed class _Laser_Gun
            {
                public int angle_Offset = 1;
                public int speed = 250;
            }
        }
    }
}
