/*
 * Brings the thigh and shin sprites of both legs from four tables, one per trouser kind, into a
 * grid indexed by kind and line. Id_ must run first, as its numbers place the paths and size the
 * grid. Column_ then keeps an array of columns for each piece, and Progress_Set hands these to the
 * image loader together with the row's sprite fields.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The leg sprite tables, per trouser kind: thigh and shin of each leg.</summary>
    public class Init__Db__Image__Leg_Sprite : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path
        {
            public readonly string full = "Image/Database__Image__Leg_Sprite__Full";
            public readonly string bell = "Image/Database__Image__Leg_Sprite__Bell";
            public readonly string lower = "Image/Database__Image__Leg_Sprite__Lower";
            /// <summary>
            /// The empty kind has a table of its own and is read like the others, with no special
            /// case in the code.
            /// </summary>
            public readonly string empty = "Image/Database__Image__Leg_Sprite__Empty";
        }

        /// <summary>
        /// Both arrays are null until Column_ assigns them, so no line can be read before that.
        /// </summary>
        public sealed class _Column_Leg { public int[] upper; public int[] lower; }

        public sealed class _Column
        {
            public Init__Db__Image._Column_Head head_;
            public readonly _Column_Leg right = new _Column_Leg();
            public readonly _Column_Leg left = new _Column_Leg();
        }

        public override string Name => "Leg_Sprite";
        public override int Head_Line => db._headline.image.leg_Sprite;

        public override void Id_()
        {
            var id = _Image.leg_Sprite.id;
            int i = -1;
            // Full becomes 0, bell 1, lower 2, empty 3 and number 4. Here lower is a trouser kind,
            // not the lower leg piece of the same name in _Column_Leg.
            Order(ref i, ref id.full);
            Order(ref i, ref id.bell);
            Order(ref i, ref id.lower);
            Order(ref i, ref id.empty);
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        public override void Path_()
        {
            var id = _Image.leg_Sprite.id;
            paths = new string[id.number];
            paths[id.full] = _path.full;
            paths[id.bell] = _path.bell;
            paths[id.lower] = _path.lower;
            paths[id.empty] = _path.empty;
        }

        public override void Column_()
        {
            int i = -1;
            _column.head_ = Head(ref i);
            // Upper comes before lower here, the reverse of the foot tables, so the order cannot
            // be copied between them.
            _column.right.upper = Sprite(ref i);
            _column.right.lower = Sprite(ref i);
            _column.left.upper = Sprite(ref i);
            _column.left.lower = Sprite(ref i);
        }

        protected override void Grid_() => _Image.leg_Sprites = Grid(_Image.leg_Sprite.id.number, () => new _Image.Leg_Sprites());

        public override void Progress_Set(int Line)
        {
            var e = _Image.leg_Sprites[image.id, Line];
            image.Sprite_Set(e.right.upper, Line, _column.right.upper);
            image.Sprite_Set(e.right.lower, Line, _column.right.lower);
            image.Sprite_Set(e.left.upper, Line, _column.left.upper);
            image.Sprite_Set(e.left.lower, Line, _column.left.lower);
        }
    }
}
