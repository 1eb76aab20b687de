/*
 * Fills the sprites of both arms into _Image.arm_Sprites. Id_ supplies the table count that Path_
 * and Grid_ allocate by, Column_ notes the columns, and Progress_Set uses them to copy one line
 * into the grid entry. Numbering must come first, and columns and grid must both exist before a
 * line is copied.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The arm sprite table: upper and lower arm in a back and a front layer, and the sleeve, for each arm.</summary>
    public class Init__Db__Image__Arm_Sprite : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path { public readonly string standard = "Image/Database__Image__Arm_Sprite"; }

        public sealed class _Arm_Sprite
        {
            /// <summary>
            /// Column numbers, not sprites: the outer array separates the sprites of a set, the
            /// inner one lists the columns for a single sprite.
            /// </summary>
            public int[][] uppers;
            public int[][] lowers;
            public int[] sleeve;
        }

        public sealed class _Column
        {
            public Init__Db__Image._Column_Head head_;
            public readonly _Arm_Sprite right = new _Arm_Sprite();
            public readonly _Arm_Sprite left = new _Arm_Sprite();
        }

        public override string Name => "Arm_Sprite";
        public override int Head_Line => db._headline.image.arm_Sprite;

        public override void Id_()
        {
            var id = _Image.arm_Sprite.id;
            int i = -1;
            Order(ref i, ref id.standard);
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        public override void Path_()
        {
            paths = new string[_Image.arm_Sprite.id.number];
            paths[_Image.arm_Sprite.id.standard] = _path.standard;
        }

        public override void Column_()
        {
            int i = -1;
            _column.head_ = Head(ref i);
            // The right arm comes first in the table; swapping these two calls would exchange the
            // arms without an error.
            Column__Arm(ref i, _column.right);
            Column__Arm(ref i, _column.left);
        }

        void Column__Arm(ref int I, _Arm_Sprite A)
        {
            // One counter runs through the three reads, so a column added to the table needs its
            // read at the matching place here.
            A.uppers = Sprites(ref I, 0);
            A.lowers = Sprites(ref I, 0);
            A.sleeve = Sprite(ref I);
        }

        protected override void Grid_() => _Image.arm_Sprites = Grid(_Image.arm_Sprite.id.number, () => new _Image.Arm_Sprites());

        public override void Progress_Set(int Line)
        {
            var e = _Image.arm_Sprites[image.id, Line];
            Set__Arm(e.right, Line, _column.right);
            Set__Arm(e.left, Line, _column.left);
        }

        void Set__Arm(_Image._Arm_Sprite E, int Line, _Arm_Sprite C)
        {
            // The sets go in by ref, so the call may replace the array in the entry. The sleeve
            // below goes in by value, so its object must already exist in the entry.
            image.Sprite_Sets(ref E.uppers, Line, C.uppers);
            image.Sprite_Sets(ref E.lowers, Line, C.lowers);
            image.Sprite_Set(E.sleeve, Line, C.sleeve);
        }
    }
}
