/*
 * Fills _Image.body_Pivots with the positions and angles that join the body together. Column_
 * walks the table from left to right and stores column numbers in a tree shaped like the target
 * entry; Progress_Set later walks both trees side by side and copies the cells of one line. Two
 * small helper pairs do the repeated work, one for body segments and one for plain joints. Id_
 * must have run before Path_ and Grid_, since they allocate by its count.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The body pivot table: the three body segments and the joints where head, neck, arms and legs hang.</summary>
    public class Init__Db__Image__Body_Pivot : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path { public readonly string standard = "Image/Database__Image__Body_Pivot"; }

        /// <summary>
        /// Column map of a body segment: a pivot with an angle, plus an offset. The int members are
        /// column numbers; the real values are stored in _Image.
        /// </summary>
        public sealed class _Body_Pivot
        {
            public readonly Pivot pivot = new Pivot();
            public readonly XY offset = new XY();
            public sealed class Pivot { public readonly XY position = new XY(); public int angle; }
        }

        /// <summary>
        /// Column map of a joint that has only a position, which is why it needs two columns where
        /// a segment needs five.
        /// </summary>
        public sealed class _Other_Pivot
        {
            public readonly Pivot pivot = new Pivot();
            public sealed class Pivot { public readonly XY position = new XY(); }
        }

        public sealed class XY { public int x; public int y; }

        public sealed class _Column
        {
            public Init__Db__Image._Column_Head head_;
            public readonly Body body = new Body();
            public readonly _Other_Pivot head = new _Other_Pivot();
            public readonly _Other_Pivot neck = new _Other_Pivot();
            public readonly Side arm = new Side();
            public readonly Side leg = new Side();

            public sealed class Body
            {
                public readonly _Body_Pivot upper = new _Body_Pivot();
                public readonly _Body_Pivot middle = new _Body_Pivot();
                public readonly _Body_Pivot lower = new _Body_Pivot();
            }

            /// <summary>
            /// Used for both arms and legs, so a member added here appears in both and needs its
            /// reads and writes for each.
            /// </summary>
            public sealed class Side
            {
                public readonly _Other_Pivot right = new _Other_Pivot();
                public readonly _Other_Pivot left = new _Other_Pivot();
            }
        }

        public override string Name => "Body_Pivot";
        public override int Head_Line => db._headline.image.body_Pivot;

        public override void Id_()
        {
            var id = _Image.body_Pivot.id;
            int i = -1;
            Order(ref i, ref id.standard);
            // Follows the single id, so it becomes 1 and paths gets exactly one slot.
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        public override void Path_()
        {
            paths = new string[_Image.body_Pivot.id.number];
            paths[_Image.body_Pivot.id.standard] = _path.standard;
        }

        public override void Column_()
        {
            var c = _column;
            int i = -1;
            c.head_ = Head(ref i);
            // The counter passes through nine groups: three segments of five columns, then six
            // joints of two, 27 in total after the head columns. Reordering these calls would
            // shift values to the wrong joint, because a column is known only by its position.
            Column__Body(ref i, c.body.upper);
            Column__Body(ref i, c.body.middle);
            Column__Body(ref i, c.body.lower);
            Column__Other(ref i, c.head);
            Column__Other(ref i, c.neck);
            Column__Other(ref i, c.arm.right);
            Column__Other(ref i, c.arm.left);
            Column__Other(ref i, c.leg.right);
            Column__Other(ref i, c.leg.left);
        }

        /// <summary>
        /// Claims five columns in a row. If the first is 10, position is 10 and 11, the angle 12
        /// and the offset 13 and 14.
        /// </summary>
        static void Column__Body(ref int I, _Body_Pivot B)
        {
            B.pivot.position.x = Next(ref I);
            B.pivot.position.y = Next(ref I);
            B.pivot.angle = Next(ref I);
            B.offset.x = Next(ref I);
            B.offset.y = Next(ref I);
        }

        static void Column__Other(ref int I, _Other_Pivot O)
        {
            O.pivot.position.x = Next(ref I);
            O.pivot.position.y = Next(ref I);
        }

        protected override void Grid_() => _Image.body_Pivots = Grid(_Image.body_Pivot.id.number, () => new _Image.Body_Pivots());

        public override void Progress_Set(int Line)
        {
            var e = _Image.body_Pivots[image.id, Line];
            var c = _column;
            Set__Body(e.body.upper, Line, c.body.upper);
            Set__Body(e.body.middle, Line, c.body.middle);
            Set__Body(e.body.lower, Line, c.body.lower);
            // The head is written directly instead of through Set__Other, though its columns come
            // from Column__Other like those of the other joints. A change to joint handling must
            // be made here as well.
            image.Vector2_Set(ref e.head.pivot.position, Line, c.head.pivot.position.x, c.head.pivot.position.y);
            Set__Other(e.neck, Line, c.neck);
            Set__Other(e.arm.right, Line, c.arm.right);
            Set__Other(e.arm.left, Line, c.arm.left);
            Set__Other(e.leg.right, Line, c.leg.right);
            Set__Other(e.leg.left, Line, c.leg.left);
        }

        /// <summary>
        /// E refers to an object inside the grid entry, so the ref arguments change the stored
        /// values and nothing has to be returned.
        /// </summary>
        void Set__Body(_Image._Body_Pivot_Body E, int Line, _Body_Pivot C)
        {
            image.Vector2_Set(ref E.pivot.position, Line, C.pivot.position.x, C.pivot.position.y);
            image.Float_Set(ref E.pivot.angle, Line, C.pivot.angle);
            image.Vector2_Set(ref E.offset, Line, C.offset.x, C.offset.y);
        }

        /// <summary>
        /// Joins the two columns of a joint into one vector; there is no angle to copy.
        /// </summary>
        void Set__Other(_Image._Body_Pivot_Other E, int Line, _Other_Pivot C) =>
            image.Vector2_Set(ref E.pivot.position, Line, C.pivot.position.x, C.pivot.position.y);
    }
}
