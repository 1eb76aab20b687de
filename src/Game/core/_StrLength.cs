namespace Zuno.Core
{
    /// <summary>How many characters one value takes in a packed text, where values stand side by side.</summary>
    public class _StrLength : Engine.Component
    {
        public static readonly int _bool = 1;
        public static readonly int _float = 5;
        public static readonly int _color = 3;
        public static readonly int world_Size = 5;
        public static readonly int depth = 1;
        public static readonly int number = 8;
        public static readonly int throw_State = 1;
        public static readonly int direction = 1;
        public static readonly int speed = 5;
        public static readonly int angle = 3;
        public static readonly int toggle_State = 2;
        public static readonly int state_Step = 2;
        /// <summary>Digits of the count of tile ids; set once the tile catalogue is counted.</summary>
        public static int tile_Id;
        public static readonly int period = 1;
        public static readonly int weather = 1;
        public static readonly int effect_Type = 1;
        public static readonly int gender = 1;
        public static readonly Birthday birthday = new Birthday();

        public sealed class Birthday
        {
            public readonly int day = 2;
            public readonly int month = 2;
            public readonly int year = 4;
        }
    }
}
