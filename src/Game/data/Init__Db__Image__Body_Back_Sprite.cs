/*
 * Fills _Image.body_Back_Sprites with a sprite and a depth for pieces worn on the back. Init runs
 * the steps in their required order: ids and depth values are numbered first, then paths, columns
 * and grid are built from them, and only then is the reading started. Progress_Set handles one
 * line and translates the depth word itself.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The back-piece tables (cape, neckerchief, tank, bow): a sprite and one of three back depths.</summary>
    public class Init__Db__Image__Body_Back_Sprite : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path
        {
            /// <summary>
            /// Path prefix, visible only inside _Path; the Head called in Column_ is a method.
            /// </summary>
            const string Head = "Image/Database__Image__Body_Back_Sprite__";
            public readonly string neckerchief = Head + "Neckerchief", cape = Head + "Cape", oxygen_Tank = Head + "Oxygen_Tank",
                kimono_Bowknot = Head + "Kimono_Bowknot";
        }

        public sealed class _Column
        {
            public Init__Db__Image._Column_Head head_;
            public int[] sprite;
            public int depth;
        }

        public override string Name => "Body_Back_Sprite";
        public override int Head_Line => db._headline.image.body_Back_Sprite;

        /// <summary>
        /// Spells out the whole sequence to fit Depth_ in. The base Init is not called, so a step
        /// added there would not run for this table.
        /// </summary>
        public override void Init()
        {
            Id_();
            Depth_();
            Path_();
            Column_();
            Grid_();
            image.Progress_Start();
        }

        public override void Id_()
        {
            var id = _Image.body_Back_Sprite.id;
            int i = -1;
            // This order fixes the ids: neckerchief 0, cape 1, oxygen_Tank 2, kimono_Bowknot 3,
            // and number 4 as the length for Path_.
            Order(ref i, ref id.neckerchief);
            Order(ref i, ref id.cape);
            Order(ref i, ref id.oxygen_Tank);
            Order(ref i, ref id.kimono_Bowknot);
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        /// <summary>
        /// Numbers the depths from back to front as 0, 1 and 2. Progress_Set copies these values
        /// into the entries, so they must be set before the first line is read.
        /// </summary>
        public void Depth_()
        {
            var d = _Sprite._body_Back.depth;
            int i = -1;
            Order(ref i, ref d.back);
            Order(ref i, ref d.middle);
            Order(ref i, ref d.front);
        }

        public override void Path_()
        {
            var id = _Image.body_Back_Sprite.id;
            paths = new string[id.number];
            paths[id.neckerchief] = _path.neckerchief;
            paths[id.cape] = _path.cape;
            paths[id.oxygen_Tank] = _path.oxygen_Tank;
            paths[id.kimono_Bowknot] = _path.kimono_Bowknot;
        }

        public override void Column_()
        {
            var c = _column;
            int i = -1;
            c.head_ = Head(ref i);
            c.sprite = Sprite(ref i);
            c.depth = Next(ref i);
        }

        protected override void Grid_() => _Image.body_Back_Sprites = Grid(_Image.body_Back_Sprite.id.number, () => new _Image.Body_Back_Sprites());

        public override void Progress_Set(int Line)
        {
            var e = _Image.body_Back_Sprites[image.id, Line];
            image.Sprite_Set(e.sprite, Line, _column.sprite);
            // The back piece alone also sits between the two body layers.
            string cell = image.Cell(Line, _column.depth);
            var d = _Sprite._body_Back.depth;
            // The match is exact and case-sensitive. A cell such as "back" or an empty one fits no
            // branch and leaves e.depth as it was.
            if (cell == "Back") Set(ref e.depth, d.back);
            else if (cell == "Middle") Set(ref e.depth, d.middle);
            else if (cell == "Front") Set(ref e.depth, d.front);
        }
    }
}
