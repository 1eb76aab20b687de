// Stand-in until the effects arrive: the speed lines' kinds and the clock that spaces them out.
using Engine;

namespace Zuno
{
    /// <summary>The movement effects: which speed line to draw, and whether the next one is due.</summary>
    public sealed class Effect__Type__Movement
    {
        public readonly Speed_Line_ speed_Line = new Speed_Line_();
        public sealed class Speed_Line_
        {
            public float interval = 0.05f;
            public float timer;
            public readonly Type_ type = new Type_();
            public sealed class Type_
            {
                public readonly Vertical vertical = new Vertical();
                public sealed class Vertical { public int fall = 0, press_Down = 1; }
            }
        }

        /// <summary>The next line comes a whole interval after this.</summary>
        public void Speed_Line__Instantiate__Start() => speed_Line.timer = 0f;

        public bool Term__Speed_Line__Instantiate() => MyBehaviour.Term_Timer(ref speed_Line.timer, speed_Line.interval, true);
    }
}
