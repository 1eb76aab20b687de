/*
 * Reads the leg joints of each pose from one table: a ground pivot shared by the figure, then the
 * same set of values for the right and the left leg. Id_ supplies the count that Path_ and Grid_
 * need, so it runs before both. Column__Leg gives a leg its column positions and Set__Leg later
 * reads the cells at those positions into the row, which means the two must cover the same fields.
 * The counter passes by ref through both legs, so the layout is one unbroken run.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The leg pivot table: the figure's ground pivot and the hip, knee and ankle of each leg.</summary>
    public class Init__Db__Image__Leg_Pivot : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path { public readonly string standard = "Image/Database__Image__Leg_Pivot"; }

        public sealed class XY { public int x; public int y; }
        public sealed class Angle { public int angle; }
        /// <summary>
        /// For joints that move as well as turn; the position takes two columns and the angle one.
        /// </summary>
        public sealed class Position_Angle { public readonly XY position = new XY(); public int angle; }

        public sealed class _Leg_Pivot
        {
            public readonly Upper upper = new Upper();
            public readonly Lower lower = new Lower();
            public readonly Foot foot = new Foot();

            /// <summary>
            /// The upper leg's pivot has only an angle, with no position of its own in the table,
            /// while the lower leg and the foot have both.
            /// </summary>
            public sealed class Upper { public readonly Angle pivot = new Angle(); public readonly XY sprite_Offset = new XY(); }
            public sealed class Lower { public readonly Position_Angle pivot = new Position_Angle(); public readonly XY sprite_Offset = new XY(); }
            public sealed class Foot { public readonly Position_Angle pivot = new Position_Angle(); }
        }

        public sealed class _Column
        {
            public Init__Db__Image._Column_Head head_;
            public readonly Pivot pivot = new Pivot();
            public readonly _Leg_Pivot right = new _Leg_Pivot();
            public readonly _Leg_Pivot left = new _Leg_Pivot();

            public sealed class Pivot { public readonly XY position = new XY(); }
        }

        public override string Name => "Leg_Pivot";
        public override int Head_Line => db._headline.image.leg_Pivot;

        public override void Id_()
        {
            var id = _Image.leg_Pivot.id;
            int i = -1;
            // Standard becomes 0 and number 1, the length of the path array.
            Order(ref i, ref id.standard);
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        public override void Path_()
        {
            paths = new string[_Image.leg_Pivot.id.number];
            paths[_Image.leg_Pivot.id.standard] = _path.standard;
        }

        public override void Column_()
        {
            var c = _column;
            int i = -1;
            c.head_ = Head(ref i);
            // The ground pivot belongs to neither leg, so its two columns come before both.
            c.pivot.position.x = Next(ref i);
            c.pivot.position.y = Next(ref i);
            Column__Leg(ref i, c.right);
            Column__Leg(ref i, c.left);
        }

        /// <summary>
        /// Takes eleven columns per leg. If the head columns end at position h, the ground pivot
        /// has h+1 and h+2, the right leg h+3 to h+13 and the left leg h+14 to h+24.
        /// </summary>
        static void Column__Leg(ref int I, _Leg_Pivot L)
        {
            L.upper.pivot.angle = Next(ref I);
            L.upper.sprite_Offset.x = Next(ref I);
            L.upper.sprite_Offset.y = Next(ref I);
            L.lower.pivot.position.x = Next(ref I);
            L.lower.pivot.position.y = Next(ref I);
            L.lower.pivot.angle = Next(ref I);
            L.lower.sprite_Offset.x = Next(ref I);
            L.lower.sprite_Offset.y = Next(ref I);
            L.foot.pivot.position.x = Next(ref I);
            L.foot.pivot.position.y = Next(ref I);
            L.foot.pivot.angle = Next(ref I);
        }

        protected override void Grid_() => _Image.leg_Pivots = Grid(_Image.leg_Pivot.id.number, () => new _Image.Leg_Pivots());

        public override void Progress_Set(int Line)
        {
            var e = _Image.leg_Pivots[image.id, Line];
            image.Vector2_Set(ref e.pivot.position, Line, _column.pivot.position.x, _column.pivot.position.y);
            Set__Leg(e.right, Line, _column.right);
            Set__Leg(e.left, Line, _column.left);
        }

        /// <summary>
        /// Seven calls cover the eleven columns, because each x and y pair is written as one
        /// vector. E is changed in place through its fields, so nothing has to be returned to
        /// Progress_Set.
        /// </summary>
        void Set__Leg(_Image._Leg_Pivot E, int Line, _Leg_Pivot C)
        {
            image.Float_Set(ref E.upper.pivot.angle, Line, C.upper.pivot.angle);
            image.Vector2_Set(ref E.upper.sprite_Offset, Line, C.upper.sprite_Offset.x, C.upper.sprite_Offset.y);
            image.Vector2_Set(ref E.lower.pivot.position, Line, C.lower.pivot.position.x, C.lower.pivot.position.y);
            image.Float_Set(ref E.lower.pivot.angle, Line, C.lower.pivot.angle);
            image.Vector2_Set(ref E.lower.sprite_Offset, Line, C.lower.sprite_Offset.x, C.lower.sprite_Offset.y);
            image.Vector2_Set(ref E.foot.pivot.position, Line, C.foot.pivot.position.x, C.foot.pivot.position.y);
            image.Float_Set(ref E.foot.pivot.angle, Line, C.foot.pivot.angle);
        }
    }
}
