/*
 * Maps the foot pivot table onto the figure's rows: four angle columns, one for each piece of each
 * foot. Id_ numbers the table kinds, and both Path_ and Grid_ size their arrays from that
 * numbering, so it has to run before them. Column_ records where each value stands in a line.
 * Progress_Set then uses those positions to fill the row object picked by image.id and the line
 * number.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The foot pivot table: the turn of the two pieces of each foot, sole first.</summary>
    public class Init__Db__Image__Foot_Pivot : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path { public readonly string standard = "Image/Database__Image__Foot_Pivot"; }

        /// <summary>
        /// Holds column positions, not angles: the int in each leaf tells Progress_Set where to
        /// find the value.
        /// </summary>
        public sealed class _Foot_Pivot
        {
            public readonly Piece lower = new Piece();
            public readonly Piece upper = new Piece();

            public sealed class Piece { public readonly Angle pivot = new Angle(); }
            public sealed class Angle { public int angle; }
        }

        public sealed class _Column
        {
            public Init__Db__Image._Column_Head head_;
            public readonly _Foot_Pivot right = new _Foot_Pivot();
            public readonly _Foot_Pivot left = new _Foot_Pivot();
        }

        public override string Name => "Foot_Pivot";
        public override int Head_Line => db._headline.image.foot_Pivot;

        public override void Id_()
        {
            var id = _Image.foot_Pivot.id;
            // Starting at -1 makes the first id 0, so with one kind number comes out as 1, the
            // length Path_ needs.
            int i = -1;
            Order(ref i, ref id.standard);
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        public override void Path_()
        {
            paths = new string[_Image.foot_Pivot.id.number];
            paths[_Image.foot_Pivot.id.standard] = _path.standard;
        }

        public override void Column_()
        {
            var c = _column;
            int i = -1;
            c.head_ = Head(ref i);
            // Each call takes the next position from i, so this order has to match the table:
            // right before left, lower before upper.
            c.right.lower.pivot.angle = Next(ref i);
            c.right.upper.pivot.angle = Next(ref i);
            c.left.lower.pivot.angle = Next(ref i);
            c.left.upper.pivot.angle = Next(ref i);
        }

        protected override void Grid_() => _Image.foot_Pivots = Grid(_Image.foot_Pivot.id.number, () => new _Image.Foot_Pivots());

        public override void Progress_Set(int Line)
        {
            var e = _Image.foot_Pivots[image.id, Line];
            var c = _column;
            image.Float_Set(ref e.right.lower.pivot.angle, Line, c.right.lower.pivot.angle);
            image.Float_Set(ref e.right.upper.pivot.angle, Line, c.right.upper.pivot.angle);
            image.Float_Set(ref e.left.lower.pivot.angle, Line, c.left.lower.pivot.angle);
            image.Float_Set(ref e.left.upper.pivot.angle, Line, c.left.upper.pivot.angle);
        }
    }
}
