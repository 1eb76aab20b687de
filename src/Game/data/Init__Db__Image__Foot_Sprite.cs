/*
 * Brings the sprites of both feet from four tables, one per shoe kind, into a grid indexed by kind
 * and line. The ids given out in Id_ tie the steps together: they place each path, size the grid
 * and, through image.id, choose which kind a line belongs to. Column_ must have run before
 * Progress_Set, which reads the column arrays it leaves in _column.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The foot sprite tables, per shoe kind: sole and top of each foot.</summary>
    public class Init__Db__Image__Foot_Sprite : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path
        {
            public readonly string shoes = "Image/Database__Image__Foot_Sprite__Shoes";
            public readonly string boots = "Image/Database__Image__Foot_Sprite__Boots";
            public readonly string large = "Image/Database__Image__Foot_Sprite__Large";
            public readonly string fly = "Image/Database__Image__Foot_Sprite__Fly";
        }

        /// <summary>
        /// Each field is the whole array of columns that Sprite returns for one piece, and stays
        /// null until Column_ has run.
        /// </summary>
        public sealed class _Foot_Sprite { public int[] lower; public int[] upper; }

        public sealed class _Column
        {
            public Init__Db__Image._Column_Head head_;
            public readonly _Foot_Sprite right = new _Foot_Sprite();
            public readonly _Foot_Sprite left = new _Foot_Sprite();
        }

        public override string Name => "Foot_Sprite";
        public override int Head_Line => db._headline.image.foot_Sprite;

        public override void Id_()
        {
            var id = _Image.foot_Sprite.id;
            int i = -1;
            // Shoes becomes 0, boots 1, large 2, fly 3 and number 4; number has to stay last
            // because it serves as the count.
            Order(ref i, ref id.shoes);
            Order(ref i, ref id.boots);
            Order(ref i, ref id.large);
            Order(ref i, ref id.fly);
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        public override void Path_()
        {
            var id = _Image.foot_Sprite.id;
            paths = new string[id.number];
            // Indexing by id keeps each path with its kind even if the order in Id_ changes.
            paths[id.shoes] = _path.shoes;
            paths[id.boots] = _path.boots;
            paths[id.large] = _path.large;
            paths[id.fly] = _path.fly;
        }

        public override void Column_()
        {
            int i = -1;
            _column.head_ = Head(ref i);
            _column.right.lower = Sprite(ref i);
            _column.right.upper = Sprite(ref i);
            _column.left.lower = Sprite(ref i);
            _column.left.upper = Sprite(ref i);
        }

        protected override void Grid_() => _Image.foot_Sprites = Grid(_Image.foot_Sprite.id.number, () => new _Image.Foot_Sprites());

        public override void Progress_Set(int Line)
        {
            var e = _Image.foot_Sprites[image.id, Line];
            // The row's sprite field goes in without ref, so the call cannot put a new object
            // there; the row must already hold one.
            image.Sprite_Set(e.right.lower, Line, _column.right.lower);
            image.Sprite_Set(e.right.upper, Line, _column.right.upper);
            image.Sprite_Set(e.left.lower, Line, _column.left.lower);
            image.Sprite_Set(e.left.upper, Line, _column.left.upper);
        }
    }
}
