/*
 * Supplies the fixed numbers and strings that MyBehaviour's methods read by bare name, among them
 * array indices, signs and text separators. Equal values do not make two names interchangeable,
 * since one may be an index and another a sign. The fields are static readonly, not const, so they
 * cannot serve as case labels or default parameter values. C# fixes no initialiser order between
 * the declarations of a partial class, so a static field computed from these in another
 * declaration may still read zero or null.
 */
namespace Zuno.Core
{
    // Values shared by every format of the game; code reads them by name so the formats stay in one place.
    public partial class MyBehaviour
    {
        public static readonly int axis_X = 0;
        public static readonly int axis_Y = 1;
        public static readonly int middle = 0;
        public static readonly int right = 1;
        /// <summary>
        /// Side_Left tests only against this value, so middle counts as the right side: in a
        /// left-to-right language, passing 0 aligns a label right.
        /// </summary>
        public static readonly int left = -1;
        public static readonly int up = 1;
        public static readonly int down = -1;
        public static readonly int direction_Middle = 0;
        public static readonly int direction_Right = 1;
        /// <summary>
        /// Not the sign above: left is -1 and this is 2, so a value from one set must not be
        /// compared with the other.
        /// </summary>
        public static readonly int direction_Left = 2;
        public static readonly int positive = 1;
        public static readonly int negative = -1;
        public static readonly int depth_All = 3;
        public static readonly int forward = 1;
        public static readonly int backward = -1;
        public static readonly int true_int = 1;
        public static readonly int false_int = 0;
        public static readonly int on = 1;
        public static readonly int off = 0;
        /// <summary>
        /// Index into the two-button arrays of Layout_Page_Button, unlike prev_int, whose -1 would
        /// be out of range there.
        /// </summary>
        public static readonly int page_Prev = 0;
        public static readonly int page_Next = 1;
        public static readonly int prev_int = -1;
        public static readonly int next_int = 1;
        public static readonly int color_R = 0;
        public static readonly int color_G = 1;
        public static readonly int color_B = 2;
        public static readonly int decrease_int = -1;
        public static readonly int increase_int = 1;
        public static readonly int width_int = 0;
        public static readonly int height_int = 1;
        public static readonly float time_Interval_Instant = 0.025f;
        public static readonly float time_Interval_Action = 0.05f;
        public static readonly int display_Offset_Standard = 3;
        /// <summary>
        /// Slot in each label pair built by Language_Combine. Language_Index compares font types
        /// with these two numbers and returns -1 for others, so renumbering them must keep pace
        /// with _Language.font_Type.
        /// </summary>
        public static readonly int bitmap = 0;
        public static readonly int dynamic = 1;

        public static readonly string str_Key_Number = "[Number]";
        public static readonly string str_Number = "_Number";
        public static readonly string str_UI = "UI";
        public static readonly string str_Txt = ".txt";
        public static readonly string str_Png = ".png";
        public static readonly string str_Spacebar = " ";
        public static readonly string str_Spacebar_Double = "  ";
        public static readonly string str_Tab = "\t";
        public static readonly string str_Comma = ",";
        public static readonly char chr_Comma = ',';
        public static readonly string str_Colon = ":";
        public static readonly char chr_Colon = ':';
        public static readonly string str_Semicolon = ";";
        public static readonly char chr_Semicolon = ';';
        public static readonly string str_Dot = ".";
        public static readonly char chr_Dot = '.';
        public static readonly string str_Underline = "_";
        public static readonly char chr_Underline = '_';
        public static readonly string str_Underline_Double = "__";
        public static readonly string str_Symbol_Slash = "/";
        public static readonly char chr_Symbol_Slash = '/';
        public static readonly string str_Hash = "#";
        public static readonly string str_Star = "\u00A4";
        public static readonly char chr_Star = '\u00A4';
        public static readonly string str_Interval = "|";
        public static readonly char chr_Interval = '|';
        /// <summary>
        /// The broken bar, a different character from the plain "|" of str_Interval; text split on
        /// one is not split on the other.
        /// </summary>
        public static readonly string str_Partition = "\u00A6";
        public static readonly char chr_Partition = '\u00A6';
        public static readonly string str_Newline = "\n";
        /// <summary>
        /// Two characters: splitting such text on str_Newline leaves a "\r" at the end of each line
        /// it closed.
        /// </summary>
        public static readonly string str_Newline_Txt = "\r\n";
        public static readonly string str_BBCode_End = "[-]";
        public static readonly string str_Tile = "Tile";
    }
}
