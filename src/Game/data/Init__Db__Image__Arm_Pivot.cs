/*
 * Fills the pivot data of both arms into _Image.arm_Pivots, one entry per table and line. Id_
 * numbers the table, Path_ and Grid_ size their arrays from that numbering, Column_ records which
 * column holds which value, and Progress_Set copies one line with the help of those columns. Id_
 * therefore has to run before Path_ and Grid_, and both Column_ and Grid_ before Progress_Set. Ids
 * and grid live in the shared _Image, while the column map stays in this object.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The arm pivot table: shoulder turn, elbow, sleeve and wrist of each arm.</summary>
    public class Init__Db__Image__Arm_Pivot : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path { public readonly string standard = "Image/Database__Image__Arm_Pivot"; }

        /// <summary>
        /// Holds two column numbers, not coordinates; the coordinates end up in the vectors of
        /// _Image.
        /// </summary>
        public sealed class XY { public int x; public int y; }

        /// <summary>
        /// Column map for one arm. Its nesting follows the entry in _Image, so Set__Arm can pair
        /// equal member paths on both sides.
        /// </summary>
        public sealed class _Arm_Pivot
        {
            public readonly Upper upper = new Upper();
            public readonly Lower lower = new Lower();
            public readonly Position sleeve = new Position();
            public readonly Position hand = new Position();

            public sealed class Upper { public readonly Angle pivot = new Angle(); public readonly XY offset = new XY(); }
            public sealed class Lower { public readonly Position_Angle pivot = new Position_Angle(); }
            public sealed class Angle { public int angle; }
            public sealed class Position_Angle { public readonly XY position = new XY(); public int angle; }
            public sealed class Position { public readonly Point pivot = new Point(); }
            public sealed class Point { public readonly XY position = new XY(); }
        }

        public sealed class _Column
        {
            public Init__Db__Image._Column_Head head_;
            public readonly _Arm_Pivot right = new _Arm_Pivot();
            public readonly _Arm_Pivot left = new _Arm_Pivot();
        }

        public override string Name => "Arm_Pivot";
        public override int Head_Line => db._headline.image.arm_Pivot;

        public override void Id_()
        {
            var id = _Image.arm_Pivot.id;
            int i = -1;
            // Stepping once per call from -1, standard becomes 0 and number 1. number doubles as
            // the array length in Path_, so a new id has to go before it.
            Order(ref i, ref id.standard);
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        public override void Path_()
        {
            paths = new string[_Image.arm_Pivot.id.number];
            paths[_Image.arm_Pivot.id.standard] = _path.standard;
        }

        public override void Column_()
        {
            int i = -1;
            _column.head_ = Head(ref i);
            Column__Arm(ref i, _column.right);
            Column__Arm(ref i, _column.left);
        }

        /// <summary>
        /// The shared counter moves on with the calls, so their order must match the column order
        /// of the table. An arm takes ten calls, which puts a left-arm value ten columns after its
        /// right-arm twin.
        /// </summary>
        static void Column__Arm(ref int I, _Arm_Pivot A)
        {
            A.upper.pivot.angle = Next(ref I);
            A.upper.offset.x = Next(ref I);
            A.upper.offset.y = Next(ref I);
            A.lower.pivot.position.x = Next(ref I);
            A.lower.pivot.position.y = Next(ref I);
            A.lower.pivot.angle = Next(ref I);
            A.sleeve.pivot.position.x = Next(ref I);
            A.sleeve.pivot.position.y = Next(ref I);
            A.hand.pivot.position.x = Next(ref I);
            A.hand.pivot.position.y = Next(ref I);
        }

        protected override void Grid_() => _Image.arm_Pivots = Grid(_Image.arm_Pivot.id.number, () => new _Image.Arm_Pivots());

        public override void Progress_Set(int Line)
        {
            // image.id picks the table and Line the row. The same Line is used for reading the
            // cells, so grid row and table line stay equal.
            var e = _Image.arm_Pivots[image.id, Line];
            Set__Arm(e.right, Line, _column.right);
            Set__Arm(e.left, Line, _column.left);
        }

        void Set__Arm(_Image._Arm_Pivot E, int Line, _Arm_Pivot C)
        {
            image.Float_Set(ref E.upper.pivot.angle, Line, C.upper.pivot.angle);
            image.Vector2_Set(ref E.upper.offset, Line, C.upper.offset.x, C.upper.offset.y);
            image.Vector2_Set(ref E.lower.pivot.position, Line, C.lower.pivot.position.x, C.lower.pivot.position.y);
            image.Float_Set(ref E.lower.pivot.angle, Line, C.lower.pivot.angle);
            image.Vector2_Set(ref E.sleeve.pivot.position, Line, C.sleeve.pivot.position.x, C.sleeve.pivot.position.y);
            image.Vector2_Set(ref E.hand.pivot.position, Line, C.hand.pivot.position.x, C.hand.pivot.position.y);
        }
    }
}
