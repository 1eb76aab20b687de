/*
 * Reads one table per hand kind into a grid of rows, each with a right and a left hand of the same
 * shape. Init runs the steps in a fixed order: ids first, then the paths, layer numbers, columns
 * and grid that build on them, and the start of reading last. Column__Hand and Set__Hand are a
 * pair, the first noting where a hand's values stand and the second copying them from there, so a
 * field added to one needs its partner in the other.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The hand tables, per hand kind: wrist turn, the three hand layers and where a held item and a hand extra attach.</summary>
    public class Init__Db__Image__Hand_Sprite : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path
        {
            public readonly string standard = "Image/Database__Image__Hand_Sprite__Standard";
            public readonly string cover = "Image/Database__Image__Hand_Sprite__Cover";
            public readonly string kimono = "Image/Database__Image__Hand_Sprite__Kimono";
        }

        public sealed class XY { public int x; public int y; }

        public sealed class _Hand_Sprite
        {
            public readonly Hand hand = new Hand();
            public readonly Point handheld = new Point();
            public readonly Point plus = new Point();

            public sealed class Hand
            {
                public readonly Angle pivot = new Angle();
                public readonly XY offset = new XY();
                public int angle;
                /// <summary>
                /// The outer array runs over the hand layers, and each inner one holds the columns
                /// of that layer's sprite.
                /// </summary>
                public int[][] sprites;
            }

            public sealed class Angle { public int angle; }
            public sealed class Point { public readonly Position pivot = new Position(); }
            public sealed class Position { public readonly XY position = new XY(); }
        }

        public sealed class _Column
        {
            public Init__Db__Image._Column_Head head_;
            public readonly _Hand_Sprite right = new _Hand_Sprite();
            public readonly _Hand_Sprite left = new _Hand_Sprite();
        }

        public override string Name => "Hand_Sprite";
        public override int Head_Line => db._headline.image.hand_Sprite;

        /// <summary>
        /// Replaces the inherited sequence without calling base.Init, so a step added there does
        /// not reach this table. Progress_Start comes last because Progress_Set relies on both the
        /// columns and the grid.
        /// </summary>
        public override void Init()
        {
            Id_();
            Path_();
            // The layer count sizes the hand's sprite groups, so it is numbered before the columns.
            Depth_();
            Column_();
            Grid_();
            image.Progress_Start();
        }

        public override void Id_()
        {
            var id = _Image.hand_Sprite.id;
            int i = -1;
            // Standard becomes 0, cover 1, kimono 2 and number 3, which is then the length of
            // paths and the first size given to the grid.
            Order(ref i, ref id.standard);
            Order(ref i, ref id.cover);
            Order(ref i, ref id.kimono);
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        public void Depth_()
        {
            var d = _Image.hand.depth;
            int i = -1;
            // Back becomes 0, middle 1, front 2 and number 3. These go to the shared
            // _Image.hand.depth, not to this table's own ids, and number is what Column__Hand
            // passes to Sprites.
            Order(ref i, ref d.back);
            Order(ref i, ref d.middle);
            Order(ref i, ref d.front);
            Order(ref i, ref d.number);
        }

        public override void Path_()
        {
            var id = _Image.hand_Sprite.id;
            paths = new string[id.number];
            paths[id.standard] = _path.standard;
            paths[id.cover] = _path.cover;
            paths[id.kimono] = _path.kimono;
        }

        public override void Column_()
        {
            int i = -1;
            _column.head_ = Head(ref i);
            // Both hands draw on one counter, so the left hand's columns begin right after the
            // right hand's last one.
            Column__Hand(ref i, _column.right);
            Column__Hand(ref i, _column.left);
        }

        void Column__Hand(ref int I, _Hand_Sprite H)
        {
            // A hand takes four single columns, then its sprite layers, then four more single
            // columns. A call moved or added here shifts the position of everything after it, the
            // other hand included.
            H.hand.pivot.angle = Next(ref I);
            H.hand.offset.x = Next(ref I);
            H.hand.offset.y = Next(ref I);
            // A separate column from hand.pivot.angle; both are plain ints, so swapping them would
            // compile and quietly exchange the two turns.
            H.hand.angle = Next(ref I);
            H.hand.sprites = Sprites(ref I, _Image.hand.depth.number);
            H.handheld.pivot.position.x = Next(ref I);
            H.handheld.pivot.position.y = Next(ref I);
            H.plus.pivot.position.x = Next(ref I);
            H.plus.pivot.position.y = Next(ref I);
        }

        protected override void Grid_() => _Image.hand_Sprites = Grid(_Image.hand_Sprite.id.number, () => new _Image.Hand_Sprites());

        public override void Progress_Set(int Line)
        {
            var e = _Image.hand_Sprites[image.id, Line];
            Set__Hand(e.right, Line, _column.right);
            Set__Hand(e.left, Line, _column.left);
        }

        void Set__Hand(_Image._Hand_Sprite E, int Line, _Hand_Sprite C)
        {
            image.Float_Set(ref E.hand.pivot.angle, Line, C.hand.pivot.angle);
            image.Vector2_Set(ref E.hand.offset, Line, C.hand.offset.x, C.hand.offset.y);
            image.Float_Set(ref E.hand.angle, Line, C.hand.angle);
            // Passed by ref, unlike the single sprites of the other tables, so the call is able to
            // put a new set of layers into the row.
            image.Sprite_Sets(ref E.hand.sprites, Line, C.hand.sprites);
            image.Vector2_Set(ref E.handheld.pivot.position, Line, C.handheld.pivot.position.x, C.handheld.pivot.position.y);
            image.Vector2_Set(ref E.plus.pivot.position, Line, C.plus.pivot.position.x, C.plus.pivot.position.y);
        }
    }
}
