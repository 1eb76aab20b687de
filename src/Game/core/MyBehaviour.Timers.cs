using Engine;

namespace Zuno.Core
{
    // Frame timers: a float the caller owns, advanced once per frame and tested against a limit.
    public partial class MyBehaviour
    {
        /// <summary>Adds the frame time; fires once the sum reaches the limit. A looping timer keeps the overshoot.</summary>
        public static bool Term_Timer(ref float Timer, float Time_, bool Is_Loop) => Term_Timer(ref Timer, Time_, Time.deltaTime, Is_Loop);

        /// <summary>As the frame-time form, but advanced by <paramref name="Speed"/> instead.</summary>
        public static bool Term_Timer(ref float Timer, float Time_, float Speed, bool Is_Loop)
        {
            float t = Timer + Speed;
            bool fired = t >= Time_;
            Timer = fired && Is_Loop ? t - Time_ : t;
            return fired;
        }

        public static bool Term_Timer_(ref float Timer, float Time_, float Speed, bool Is_Loop) => Term_Timer(ref Timer, Time_, Speed, Is_Loop);

        public static bool Term_Timer_Step(ref int Step, ref float Timer, float Time_, bool Is_Loop)
        {
            if (!Term_Timer(ref Timer, Time_, Is_Loop)) return false;
            Step++;
            return true;
        }

        public static bool Term_Timer_Step(ref int Step, ref float Timer, float Time_, float Speed, bool Is_Loop)
        {
            if (!Term_Timer(ref Timer, Time_, Speed, Is_Loop)) return false;
            Step++;
            return true;
        }

        /// <summary>Steps when the timer fires and wraps the step into Step_Min..Step_Max.</summary>
        public static bool Term_Timer_Step_Loop(ref int Step, int Step_Min, int Step_Max, ref float Timer, float Time_, bool Is_Loop)
        {
            if (!Term_Timer_Step(ref Step, ref Timer, Time_, Is_Loop)) return false;
            if (Step > Step_Max) Step = Step_Min;
            else if (Step < Step_Min) Step = Step_Max;
            return true;
        }

        /// <summary>Steps up to Step_Max; one more firing moves past it with false, after which nothing runs.</summary>
        public static bool Term_Timer_Step_Max(ref int Step, int Step_Max, ref float Timer, float Time_, bool Is_Loop)
        {
            if (Step > Step_Max) return false;
            return Term_Timer_Step(ref Step, ref Timer, Time_, Is_Loop) && Step <= Step_Max;
        }

        /// <summary>Fades by a step; true once the alpha is at or below 0 (not clamped).</summary>
        public static bool Term_Timer_Alpha_Down(ref float Alpha, float Decrease)
        {
            Alpha -= Decrease;
            return Alpha <= 0f;
        }

        /// <summary>Steps the value and wraps it to the opposite end, not modulo the range.</summary>
        public static bool Add_Loop(ref int Value, int Min, int Max, int Direction, int Add)
        {
            Value += Direction * Add;
            if (Value > Max) { Value = Min; return true; }
            if (Value < Min) { Value = Max; return true; }
            return false;
        }

        public static void FPS_Stop() { if (Term_Platform_Mobile()) Time.targetFrameRate = 1; }
        public static void FPS_Slow() { if (Term_Platform_Mobile()) Time.targetFrameRate = 30; }
        public static void FPS_Fast() { if (Term_Platform_Mobile()) Time.targetFrameRate = 60; }
    }
}
