/*
 * Reads the neck's turn, offset and sprite for each pose from two tables of the same layout, one
 * per variant. Id_ gives each variant its number, which places its path and picks its part of the
 * grid through image.id. One set of columns from Column_ serves both tables, so they must keep the
 * same column order for Progress_Set to read them rightly.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The neck table, in a skin and a white (tinted) variant.</summary>
    public class Init__Db__Image__Neck_Sprite : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path
        {
            public readonly string skin = "Image/Database__Image__Neck_Sprite__Skin";
            public readonly string white = "Image/Database__Image__Neck_Sprite__White";
        }

        public sealed class _Column
        {
            public Init__Db__Image._Column_Head head_;
            public readonly Pivot pivot = new Pivot();
            public readonly XY offset = new XY();
            /// <summary>
            /// An array, since Sprite returns the sprite's columns as a group; null until Column_
            /// has run.
            /// </summary>
            public int[] sprite;

            public sealed class Pivot { public int angle; }
            public sealed class XY { public int x; public int y; }
        }

        public override string Name => "Neck_Sprite";
        public override int Head_Line => db._headline.image.neck_Sprite;

        public override void Id_()
        {
            var id = _Image.neck_Sprite.id;
            int i = -1;
            // Skin becomes 0, white 1 and number 2, so number is the count only while it is
            // ordered last.
            Order(ref i, ref id.skin);
            Order(ref i, ref id.white);
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        public override void Path_()
        {
            var id = _Image.neck_Sprite.id;
            paths = new string[id.number];
            paths[id.skin] = _path.skin;
            paths[id.white] = _path.white;
        }

        public override void Column_()
        {
            var c = _column;
            int i = -1;
            c.head_ = Head(ref i);
            // Three single columns come first and the sprite's group last.
            c.pivot.angle = Next(ref i);
            c.offset.x = Next(ref i);
            c.offset.y = Next(ref i);
            c.sprite = Sprite(ref i);
        }

        protected override void Grid_() => _Image.neck_Sprites = Grid(_Image.neck_Sprite.id.number, () => new _Image.Neck_Sprites());

        public override void Progress_Set(int Line)
        {
            var e = _Image.neck_Sprites[image.id, Line];
            var c = _column;
            image.Float_Set(ref e.pivot.angle, Line, c.pivot.angle);
            image.Vector2_Set(ref e.offset, Line, c.offset.x, c.offset.y);
            image.Sprite_Set(e.sprite, Line, c.sprite);
        }
    }
}
