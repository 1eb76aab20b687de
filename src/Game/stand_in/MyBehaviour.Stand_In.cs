/*
 * Offers static helpers for timing, wrapping a value, phone frame rates and language tests. The
 * timers keep nothing themselves: the caller owns the Timer and Step passed by ref, and each
 * overload ends in the one that takes Speed.
 */
using Engine;

namespace Zuno
{
    // Stand-in: the timer, platform and language helpers that core is landing; same names and signatures.
    public partial class MyBehaviour
    {
        public static bool Term_Timer(ref float Timer, float Time_, bool Is_Loop) => Term_Timer(ref Timer, Time_, Time.deltaTime, Is_Loop);

        /// <summary>
        /// A looping timer keeps its overshoot: Timer 0.9, Speed 0.2 and Time_ 1 fire and leave
        /// about 0.1. Only one period is taken off per call. Without looping, the timer keeps
        /// growing and fires on each later call until the caller resets it.
        /// </summary>
        public static bool Term_Timer(ref float Timer, float Time_, float Speed, bool Is_Loop)
        {
            float t = Timer + Speed;
            bool fired = t >= Time_;
            Timer = fired && Is_Loop ? t - Time_ : t;
            return fired;
        }

        /// <summary>
        /// Step has no upper limit, so the caller must bound it.
        /// </summary>
        public static bool Term_Timer_Step(ref int Step, ref float Timer, float Time_, bool Is_Loop)
        {
            if (!Term_Timer(ref Timer, Time_, Is_Loop)) return false;
            Step++;
            return true;
        }

        /// <summary>
        /// Wrapping lands on the opposite end and drops the excess: range 1 to 5, Value 5,
        /// Direction 1, Add 2 gives 7, then 1. True means it wrapped.
        /// </summary>
        public static bool Add_Loop(ref int Value, int Min, int Max, int Direction, int Add)
        {
            Value += Direction * Add;
            if (Value > Max) { Value = Min; return true; }
            if (Value < Min) { Value = Max; return true; }
            return false;
        }

        /// <summary>
        /// Off phones the three rate setters leave the target untouched.
        /// </summary>
        public static void FPS_Stop() { if (Term_Platform_Mobile()) Time.targetFrameRate = 1; }
        public static void FPS_Slow() { if (Term_Platform_Mobile()) Time.targetFrameRate = 30; }
        public static void FPS_Fast() { if (Term_Platform_Mobile()) Time.targetFrameRate = 60; }

        public static bool Term_Platform_Mobile() => Platform.IsPhone;
        public static bool Term_Platform_Android() => Platform.IsPhone;

        static bool Language_Is(int Id) => Global.setting.language == Id;
        public static bool Term_Language_Align_Right() => Language_Is(_Language.type.arabic.id) || Language_Is(_Language.type.hebrew.id);
        public static bool Term_Language_Chinese_Traditional() =>
            Language_Is(_Language.type.chinese_Traditional.id) || Language_Is(_Language.type.chinese_Traditional__Hong_Kong.id);
        public static bool Term_Language_Japanese() => Language_Is(_Language.type.japanese__Kanji.id) || Language_Is(_Language.type.japanese__Hiragana.id);
        public static bool Term_Language_Thai() => Language_Is(_Language.type.thai.id);
        public static string String_Language_Fix(string Text) => Text ?? "";
    }
}
