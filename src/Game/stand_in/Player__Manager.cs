using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the local player: its state, its physics body and its start-of-frame record.</summary>
    public sealed class Player__Manager : Component
    {
        public int state;
        public readonly Body phy = new Body();
        public readonly Prev prev = new Prev();
        public int updates;

        public sealed class Body
        {
            public readonly Position position = new Position();
            public int direction;
            public Vector2 speed;
            public readonly Root root = new Root();
            public sealed class Position { public Vector2 world; }
            public sealed class Root { public float position_Y, angle; }
        }

        public sealed class Prev
        {
            public readonly Body.Position position = new Body.Position();
            public int direction;
            public readonly Speed speed = new Speed();
            public readonly Body.Root root = new Body.Root();
            public int state;
            public sealed class Speed { public float x, y; }
        }

        public void Init__First() { }
        public void Init__Second() { }
        public void _Update() { updates++; }
    }
}
