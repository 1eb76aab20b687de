using Engine;
using Protocol;

namespace Zuno.Core
{
    /// <summary>Small pure helpers: unit conversions, sign and halving arithmetic, range tests and number texts.</summary>
    public static class MyExtension
    {
        // One tile in world pixels; the tile table carries the same value.
        const int tile_Pixel_Size = 16;

        /// <summary>The tables of the short number form (digit counts and their suffixes); the global state may replace them.</summary>
        internal static int[] abb_Lengths = { 4, 7, 10, 13, 16, 19, 22, 25 };
        internal static string[] abb_Names = { "K", "M", "B", "T", "KT", "MT", "BT", "TT" };

        public static Vector2 PosXY(this SceneObject Obj) { var p = Obj.transform.localPosition; return new Vector2(p.x, p.y); }
        public static Vector3 Pos(this SceneObject Obj) => Obj.transform.localPosition;
        public static float PosX(this SceneObject Obj) => Obj.transform.localPosition.x;
        public static float PosY(this SceneObject Obj) => Obj.transform.localPosition.y;
        public static float PosZ(this SceneObject Obj) => Obj.transform.localPosition.z;
        public static float AngleX(this SceneObject Obj) => Obj.transform.localEulerAngles.x;
        public static float AngleY(this SceneObject Obj) => Obj.transform.localEulerAngles.y;
        public static float AngleZ(this SceneObject Obj) => Obj.transform.localEulerAngles.z;
        public static float ScaleX(this SceneObject Obj) => Obj.transform.localScale.x;
        public static float ScaleY(this SceneObject Obj) => Obj.transform.localScale.y;
        public static float ScaleZ(this SceneObject Obj) => Obj.transform.localScale.z;

        public static int Opposite(this int Value) => -Value;
        public static float Opposite(this float Value) => -Value;
        public static Vector2 Opposite(this Vector2 Value) => Value * -1f;

        /// <summary>The size of a negative value; a positive value gives 0 (this is not the absolute value).</summary>
        public static int Positive(this int Value) => Value < 0 ? -Value : 0;
        public static float Positive(this float Value) => Value < 0f ? -Value : 0f;

        /// <summary>A per-second rate as this frame's step.</summary>
        public static float TiMe(this int Value) => Value * Time.deltaTime;
        public static float TiMe(this float Value) => Value * Time.deltaTime;
        public static Vector2 TiMe(this Vector2 Value) => Value * Time.deltaTime;

        public static float Double(this int Value) => Value * 2;
        public static float Double(this float Value) => Value + Value;

        public static float Half(this int Value) => Value * 0.5f;
        public static float Half(this float Value) => Value * 0.5f;
        public static Vector2 Half(this Vector2 Value) => Value * 0.5f;

        /// <summary>Tiles to world pixels.</summary>
        public static int TPS(this int Value) => Value * tile_Pixel_Size;
        public static float TPS(this float Value) => tile_Pixel_Size * Value;
        public static Vector2 TPS(this Vector2 Value) => Value * tile_Pixel_Size;

        /// <summary>A volume step 0..10 as a gain 0..1.</summary>
        public static float Vol(this int Value) => Value * 0.1f;

        public static bool Outside(this int Origin, int Check_1, int Check_2) => Origin < Check_1 || Origin > Check_2;
        public static bool Outside(this float Origin, float Check_1, float Check_2) => Origin < Check_1 || Origin > Check_2;
        public static bool Outside_Equal(this int Origin, int Check_1, int Check_2) => Origin <= Check_1 || Origin >= Check_2;
        public static bool Outside_Equal(this float Origin, float Check_1, float Check_2) => Origin <= Check_1 || Origin >= Check_2;
        public static bool Inside(this int Origin, int Check_1, int Check_2) => Check_1 < Origin && Origin < Check_2;
        public static bool Inside(this float Origin, int Check_1, int Check_2) => Check_1 < Origin && Origin < Check_2;
        public static bool Inside_Equal(this int Origin, int Check_1, int Check_2) => Check_1 <= Origin && Origin <= Check_2;
        public static bool Inside_Equal(this float Origin, int Check_1, int Check_2) => Check_1 <= Origin && Origin <= Check_2;
        public static bool Inside_Equal(this float Origin, float Check_1, float Check_2) => Check_1 <= Origin && Origin <= Check_2;

        /// <summary>Whether the value is an index of a list of that many items.</summary>
        public static bool Inside_Id_Length(this int Origin, int Length) => 0 <= Origin && Origin <= Length - 1;

        /// <summary>The count with a comma between groups of three digits ("12,345").</summary>
        public static string Value_Separate(this int Value)
        {
            string t = Value.As_Data();
            string sign = "";
            if (Value < 0) { sign = "-"; t = t.Substring(1); }
            int n = t.Length;
            if (n < 4) return sign + t;
            var sb = new System.Text.StringBuilder(sign, n + n / 3 + 1);
            int r = n % 3;
            int i = 0;
            if (r != 0) { sb.Append(t, 0, r); i = r; }
            else { sb.Append(t, 0, 3); i = 3; }
            for (; i < n; i += 3) sb.Append(',').Append(t, i, 3);
            return sb.ToString();
        }

        /// <summary>The short form of a large count, cut and never rounded ("25K" for 25000).</summary>
        public static string Value_Abb(this int Value)
        {
            string t = Value.As_Data();
            for (int i = abb_Lengths.Length - 1; i >= 0; i--)
            {
                if (t.Length >= abb_Lengths[i]) return t.Substring(0, t.Length - abb_Lengths[i] + 1) + abb_Names[i];
            }
            return t;
        }

        public static string String_Replace(this string String, string Text_1, string Text_2) =>
            String.Replace(Text_1, Text_2);
    }
}
