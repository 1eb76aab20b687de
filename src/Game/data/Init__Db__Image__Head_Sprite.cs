/*
 * Fills one row per pose with the head's root angle, pivot scale, pivot angle and offset, all from
 * a single table. Id_ has to come first, since the path array and the grid take their length from
 * its number. Column_ stores the position of each value in _column, and Progress_Set turns those
 * positions into values in the row for the given line.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The head table: how the head turns and scales in each pose.</summary>
    public class Init__Db__Image__Head_Sprite : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path { public readonly string standard = "Image/Database__Image__Head_Sprite"; }

        public sealed class _Column
        {
            public Init__Db__Image._Column_Head head_;
            public readonly Root root = new Root();
            public readonly Pivot pivot = new Pivot();
            public readonly XY offset = new XY();

            public sealed class Root { public int angle; }
            /// <summary>
            /// Scale has its own x and y columns, so the head can be stretched unevenly; the two
            /// reach the row as one vector.
            /// </summary>
            public sealed class Pivot { public readonly XY scale = new XY(); public int angle; }
            public sealed class XY { public int x; public int y; }
        }

        public override string Name => "Head_Sprite";
        public override int Head_Line => db._headline.image.head_Sprite;

        public override void Id_()
        {
            var id = _Image.head_Sprite.id;
            int i = -1;
            // Standard becomes 0 and number 1, so there is one path and one table in the grid.
            Order(ref i, ref id.standard);
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        public override void Path_()
        {
            paths = new string[_Image.head_Sprite.id.number];
            paths[_Image.head_Sprite.id.standard] = _path.standard;
        }

        public override void Column_()
        {
            var c = _column;
            int i = -1;
            c.head_ = Head(ref i);
            // Six single columns follow the head columns. Root and pivot each have an angle, told
            // apart only by their place in this order.
            c.root.angle = Next(ref i);
            c.pivot.scale.x = Next(ref i);
            c.pivot.scale.y = Next(ref i);
            c.pivot.angle = Next(ref i);
            c.offset.x = Next(ref i);
            c.offset.y = Next(ref i);
        }

        protected override void Grid_() => _Image.head_Sprites = Grid(_Image.head_Sprite.id.number, () => new _Image.Head_Sprites());

        public override void Progress_Set(int Line)
        {
            var e = _Image.head_Sprites[image.id, Line];
            var c = _column;
            image.Float_Set(ref e.root.angle, Line, c.root.angle);
            image.Vector2_Set(ref e.pivot.scale, Line, c.pivot.scale.x, c.pivot.scale.y);
            image.Float_Set(ref e.pivot.angle, Line, c.pivot.angle);
            image.Vector2_Set(ref e.offset, Line, c.offset.x, c.offset.y);
        }
    }
}
