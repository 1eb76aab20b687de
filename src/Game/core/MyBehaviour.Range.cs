/*
 * Keeps numbers, positions and typed dates within bounds, and tests whether points and boxes
 * touch. The clamp, wrap and date helpers write their result back through ref arguments, while the
 * distance, contact and comparison tests only return an answer. Nothing is stored in this part of
 * the class between calls, so no call order is needed. Box tests treat a position as the centre
 * and a radius as half the size on each axis; the overloads with a single radius build a square
 * and pass it on to the two-vector version, which tries the corners of both boxes.
 */
using Engine;

namespace Zuno.Core
{
    // Clamps, the horizontal wrap of the world, box contact, random helpers and typed dates.
    public partial class MyBehaviour
    {
        public static void Check_Inside_Range(ref int Value, int Min, int Max)
        {
            if (Value < Min) Value = Min;
            else if (Value > Max) Value = Max;
        }

        public static void Check_Limit(ref int Value, int Limit_Small, int Limit_Big) => Check_Inside_Range(ref Value, Limit_Small, Limit_Big);

        public static void Check_Limit(ref float Value, float Limit_Small, float Limit_Big)
        {
            if (Value < Limit_Small) Value = Limit_Small;
            else if (Value > Limit_Big) Value = Limit_Big;
        }

        /// <summary>
        /// The limit is a floor here: a Value smaller than it is raised to it. The Bigger pair
        /// below is the ceiling.
        /// </summary>
        public static void Check_Limit_Smaller(ref int Value, int Limit) { if (Value < Limit) Value = Limit; }
        public static void Check_Limit_Smaller(ref float Value, float Limit) { if (Value < Limit) Value = Limit; }
        public static void Check_Limit_Bigger(ref int Value, int Limit) { if (Value > Limit) Value = Limit; }
        public static void Check_Limit_Bigger(ref float Value, float Limit) { if (Value > Limit) Value = Limit; }

        /// <summary>
        /// The old Value is never read; the result is Target clamped to Min..Max. With 0..10, a
        /// Target of 14 stores 10 and a Target of 6 stores 6.
        /// </summary>
        public static void Check_Target_Inside(ref int Value, int Target, int Min, int Max)
        {
            Value = Target < Min ? Min : Target > Max ? Max : Target;
        }

        public static void Check_Target_Inside(ref float Value, float Target, float Min, float Max)
        {
            Value = Target < Min ? Min : Target > Max ? Max : Target;
        }

        /// <summary>
        /// Stores the larger of Target and Limit whatever Value held before, so Limit acts as a
        /// floor; the Smaller pair stores the lesser one, making it a ceiling.
        /// </summary>
        public static void Check_Target_Bigger(ref int Value, int Target, int Limit) { Value = Target > Limit ? Target : Limit; }
        public static void Check_Target_Bigger(ref float Value, float Target, float Limit) { Value = Target > Limit ? Target : Limit; }
        public static void Check_Target_Smaller(ref int Value, int Target, int Limit) { Value = Target < Limit ? Target : Limit; }
        public static void Check_Target_Smaller(ref float Value, float Target, float Limit) { Value = Target < Limit ? Target : Limit; }

        /// <summary>Moves toward the target but stops on the line Across when the target lies beyond it.</summary>
        public static void Check_Target_Across(ref float Value, float Target, float Across)
        {
            // A value already on the line stays there whatever the target is, because it has no
            // side to move from.
            if (Value == Across) return;
            // The side Value starts on decides which way is blocked. With Across 5, going from 2
            // to 9 stops at 5, while going from 2 to 3 or to 0 reaches the target.
            if (Value < Across) Value = Target < Across ? Target : Across;
            else Value = Target > Across ? Target : Across;
        }

        // ---- wrap ----

        /// <summary>Wraps to the opposite end: above Max becomes Min, below Min becomes Max.</summary>
        public static bool Loop(ref int Value, int Min, int Max)
        {
            // The overshoot is dropped, not carried over: with 0..9, 12 becomes 0, not 2. The
            // result tells the caller whether a wrap happened.
            if (Value > Max) { Value = Min; return true; }
            if (Value < Min) { Value = Max; return true; }
            return false;
        }

        /// <summary>Brings a value at most one period outside back into 0..Limit-1 (one addition or subtraction).</summary>
        public static void Loop(ref int Value, int Limit)
        {
            // With Limit 100, -5 becomes 95 and 100 becomes 0, but 250 only comes down to 150, so
            // callers must wrap after each step smaller than the limit.
            if (Value < 0) Value += Limit;
            else if (Value >= Limit) Value -= Limit;
        }

        public static void Loop(ref float Value, float Limit)
        {
            if (Value < 0f) Value += Limit;
            else if (Value >= Limit) Value -= Limit;
        }

        /// <summary>Wraps x like <see cref="Loop(ref float, float)"/>, so x at the limit is 0; y is left alone.</summary>
        public static void Vector_Loop(ref Vector2 Vector, float Limit)
        {
            if (Vector.x >= Limit) VectorAddX(ref Vector, -Limit);
            else if (Vector.x < 0f) VectorAddX(ref Vector, Limit);
        }

        /// <summary>
        /// The cast selects the float overload; without it this method would call itself without
        /// end.
        /// </summary>
        public static void Vector_Loop(ref Vector2 Vector, int Limit) => Vector_Loop(ref Vector, (float)Limit);

        /// <summary>Returns the value as it is; the limit is not applied.</summary>
        public static int Set_Loop(int Value, int Limit) => Value;
        public static float Set_Loop(float Value, float Limit) => Value;

        public static void Coord(ref int Value_1, ref int Value_2, int Set_1, int Set_2)
        {
            Value_1 = Set_1;
            Value_2 = Set_2;
        }

        /// <summary>
        /// A plain difference that knows nothing of the wrap: in a world 100 wide, 2 and 98 are 96
        /// apart, not 4.
        /// </summary>
        public static int Distance(int Value_1, int Value_2) => System.Math.Abs(Value_1 - Value_2);
        public static float Distance(float Value_1, float Value_2) => System.MathF.Abs(Value_1 - Value_2);

        // ---- overlap ----

        public static bool Position_Inside_Range(Vector2 Position_Check, Vector2 Position_Range, float Range) =>
            System.MathF.Abs(Position_Check.x - Position_Range.x) <= Range && System.MathF.Abs(Position_Check.y - Position_Range.y) <= Range;

        public static bool Position_Inside_Range(Vector2 Position_Check, Vector2 Position_Range, Vector2 Radius) =>
            System.MathF.Abs(Position_Check.x - Position_Range.x) <= Radius.x && System.MathF.Abs(Position_Check.y - Position_Range.y) <= Radius.y;

        public static bool Position_Inside_Range(float Position_Check, float Position_Range, float Radius) =>
            System.MathF.Abs(Position_Check - Position_Range) <= Radius;

        public static bool Rect_Contact_Rect(Vector2 Position_1, float Radius_1, Vector2 Position_2, float Radius_2) =>
            Rect_Contact_Rect(Position_1, new Vector2(Radius_1, Radius_1), Position_2, new Vector2(Radius_2, Radius_2));

        public static bool Rect_Contact_Rect(Vector2 Position_1, Vector2 Radius_1, Vector2 Position_2, float Radius_2) =>
            Rect_Contact_Rect(Position_1, Radius_1, Position_2, new Vector2(Radius_2, Radius_2));

        public static bool Rect_Contact_Rect(Vector2 Position_1, float Radius_1, Vector2 Position_2, Vector2 Radius_2) =>
            Rect_Contact_Rect(Position_1, new Vector2(Radius_1, Radius_1), Position_2, Radius_2);

        /// <summary>Whether some corner of either box lies inside the other (edges included).</summary>
        public static bool Rect_Contact_Rect(Vector2 Position_1, Vector2 Radius_1, Vector2 Position_2, Vector2 Radius_2) =>
            Corner_Inside(Position_1, Radius_1, Position_2, Radius_2) || Corner_Inside(Position_2, Radius_2, Position_1, Radius_1);

        /// <summary>
        /// Tries the right and then the left edge of the first box. The caller runs this both ways
        /// round because a small box wholly inside a large one is found only through the small
        /// one's corners.
        /// </summary>
        static bool Corner_Inside(Vector2 P1, Vector2 R1, Vector2 P2, Vector2 R2) =>
            Rect_Contact_Rect_(P1.x + R1.x, P1, R1, P2, R2) || Rect_Contact_Rect_(P1.x - R1.x, P1, R1, P2, R2);

        /// <summary>
        /// Position_X is one vertical edge of box 1, and the two corners on it are tested;
        /// Position_1.x and Radius_1.x are not used. For a box at (0,0) with radius 2 and one at
        /// (3,3) with radius 1, the edge x = 2 lies in 2..4 and so does the corner y = 2, so they
        /// touch.
        /// </summary>
        public static bool Rect_Contact_Rect_(float Position_X, Vector2 Position_1, Vector2 Radius_1, Vector2 Position_2, Vector2 Radius_2)
        {
            if (!Inside_Closed(Position_X, Position_2.x - Radius_2.x, Position_2.x + Radius_2.x)) return false;
            float lo = Position_2.y - Radius_2.y, hi = Position_2.y + Radius_2.y;
            return Inside_Closed(Position_1.y + Radius_1.y, lo, hi) || Inside_Closed(Position_1.y - Radius_1.y, lo, hi);
        }

        /// <summary>
        /// Both ends count, which is why boxes that merely share an edge or a corner are in
        /// contact.
        /// </summary>
        static bool Inside_Closed(float v, float lo, float hi) => lo <= v && v <= hi;

        // ---- random and dates ----

        public static bool Random_Alternative() => GameRandom.Range(0, 2) == 0;

        public static float Random_Range_Offset(float Standard, float Offset) => GameRandom.Range(Standard - Offset, Standard + Offset);

        /// <summary>Sets to 0 (not set) any part of a typed date that cannot be.</summary>
        public static void Date_Check(ref int Year, ref int Month, ref int Day)
        {
            // Year and Month are cleaned first because the length of the month below depends on
            // both.
            if (Year < 0 || Year > 9999) Zero(ref Year);
            if (Month < 0 || Month > 12) Zero(ref Month);
            if (Day < 0) Zero(ref Day);
            // 2000 and 2024 are leap years, 1900 is not. An unset year of 0 also counts as leap,
            // so 29 February survives until a year is given.
            bool leap = Year % 400 == 0 || (Year % 4 == 0 && Year % 100 != 0);
            int max;
            switch (Month)
            {
                case 1: case 3: case 5: case 7: case 8: case 10: case 12: max = 31; break;
                case 4: case 6: case 9: case 11: max = 30; break;
                case 2: max = leap ? 29 : 28; break;
                // With no month set there is no length to check against, so Day keeps any value
                // that is not negative.
                default: return;
            }
            if (Day > max) Zero(ref Day);
        }

        /// <summary>
        /// Unset parts compare as plain zeros, so two dates that are both wholly unset are the
        /// same.
        /// </summary>
        public static bool Term_Date_Same(int Prev_Year, int Prev_Month, int Prev_Day, int New_Year, int New_Month, int New_Day) =>
            Prev_Year == New_Year && Prev_Month == New_Month && Prev_Day == New_Day;
    }
}
