/*
 * Reads the extra pieces of each pose from one table: a body piece, then one for the right and one
 * for the left hand. Id_ sets the count that the path array and the grid depend on, and Column_
 * lays out the columns with a single running counter. Progress_Set fills the body piece itself and
 * leaves the hands to Set__Hand, which mirrors Column__Hand field by field. Colour and depth go
 * through the database helpers, the other values through the image loader.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The extra-sprite table: one extra piece on the body and one in each hand, with their colours.</summary>
    public class Init__Db__Image__Plus_Sprite : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path { public readonly string standard = "Image/Database__Image__Plus_Sprite"; }

        public sealed class XY { public int x; public int y; }

        /// <summary>
        /// A hand piece has a depth but no position, while the body piece has a position but no
        /// depth, so the two do not share a type.
        /// </summary>
        public sealed class _Plus_Hand_Sprite
        {
            public readonly Angle pivot = new Angle();
            public int[] sprite;
            public int depth;
            /// <summary>
            /// The column of the colour, not a colour; the value itself is only looked up in
            /// Set__Hand.
            /// </summary>
            public int _color;

            public sealed class Angle { public int angle; }
        }

        public sealed class _Column
        {
            public Init__Db__Image._Column_Head head_;
            public readonly Body body = new Body();
            public readonly Hand hand = new Hand();

            public sealed class Body
            {
                public readonly Pivot pivot = new Pivot();
                public int[] sprite;
                public int _color;

                public sealed class Pivot { public readonly XY position = new XY(); public int angle; }
            }

            public sealed class Hand
            {
                public readonly _Plus_Hand_Sprite right = new _Plus_Hand_Sprite();
                public readonly _Plus_Hand_Sprite left = new _Plus_Hand_Sprite();
            }
        }

        public override string Name => "Plus_Sprite";
        public override int Head_Line => db._headline.image.plus_Sprite;

        public override void Id_()
        {
            var id = _Image.plus_Sprite.id;
            int i = -1;
            // Standard becomes 0 and number 1, giving one path and one table.
            Order(ref i, ref id.standard);
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        public override void Path_()
        {
            paths = new string[_Image.plus_Sprite.id.number];
            paths[_Image.plus_Sprite.id.standard] = _path.standard;
        }

        public override void Column_()
        {
            var c = _column;
            int i = -1;
            c.head_ = Head(ref i);
            // The body piece comes first: two position columns, an angle, the sprite's group and a
            // colour.
            c.body.pivot.position.x = Next(ref i);
            c.body.pivot.position.y = Next(ref i);
            c.body.pivot.angle = Next(ref i);
            c.body.sprite = Sprite(ref i);
            c.body._color = Next(ref i);
            Column__Hand(ref i, c.hand.right);
            Column__Hand(ref i, c.hand.left);
        }

        void Column__Hand(ref int I, _Plus_Hand_Sprite H)
        {
            // The order within a hand is angle, sprite, depth, colour. The right hand's run ends
            // where the left one begins, so a change here moves the left hand's columns twice
            // over.
            H.pivot.angle = Next(ref I);
            H.sprite = Sprite(ref I);
            H.depth = Next(ref I);
            H._color = Next(ref I);
        }

        protected override void Grid_() => _Image.plus_Sprites = Grid(_Image.plus_Sprite.id.number, () => new _Image.Plus_Sprites());

        public override void Progress_Set(int Line)
        {
            var e = _Image.plus_Sprites[image.id, Line];
            var c = _column.body;
            image.Vector2_Set(ref e.body.pivot.position, Line, c.pivot.position.x, c.pivot.position.y);
            image.Float_Set(ref e.body.pivot.angle, Line, c.pivot.angle);
            image.Sprite_Set(e.body.sprite, Line, c.sprite);
            // Color_Set takes the cell's content, not a line and column, so the lookup with Cell
            // has to happen here.
            Init__Database.Color_Set(ref e.body._color, image.Cell(Line, c._color));
            Set__Hand(e.hand.right, Line, _column.hand.right);
            Set__Hand(e.hand.left, Line, _column.hand.left);
        }

        void Set__Hand(_Image._Plus_Hand_Sprite E, int Line, _Plus_Hand_Sprite C)
        {
            image.Float_Set(ref E.pivot.angle, Line, C.pivot.angle);
            image.Sprite_Set(E.sprite, Line, C.sprite);
            // Depth goes through db, yet with the same line and column arguments as the image
            // setters.
            db.Depth_Set(ref E.depth, Line, C.depth);
            Init__Database.Color_Set(ref E._color, image.Cell(Line, C._color));
        }
    }
}
