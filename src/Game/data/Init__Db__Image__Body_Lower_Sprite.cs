/*
 * Fills _Image.body_Lower_Sprites, a grid indexed by garment layer kind and line. Id_ gives the
 * kinds their numbers, Path_ ties a resource path to those numbers, and Column_ finds the sprite
 * and depth columns that the kinds share. Progress_Set then copies one line of the table selected
 * by image.id. The numbering has to be done before paths and grid are allocated, and the columns
 * must be known before a line is copied.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The lower-body layer tables, one per garment layer kind: a sprite and a depth.</summary>
    public class Init__Db__Image__Body_Lower_Sprite : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path
        {
            /// <summary>
            /// Prefix shared by the paths below; changing it moves the whole group of tables at
            /// once.
            /// </summary>
            const string Head = "Image/Database__Image__Body_Lower_Sprite__";
            public readonly string standard = Head + "Standard", skirt = Head + "Skirt", dress_Short = Head + "Dress_Short",
                dress_Middle = Head + "Dress_Middle", dress_Long = Head + "Dress_Long", robe_Long = Head + "Robe_Long", coat = Head + "Coat",
                gown_Short = Head + "Gown_Short", gown_Middle = Head + "Gown_Middle", leaf = Head + "Leaf",
                hide_Standard = Head + "Hide_Standard", hide_Spotted = Head + "Hide_Spotted", skeleton = Head + "Skeleton";
        }

        public sealed class _Column
        {
            /// <summary>
            /// One column map serves the thirteen tables, so they must share the same column
            /// layout.
            /// </summary>
            public Init__Db__Image._Column_Head head_;
            public int[] sprite;
            public int depth;
        }

        public override string Name => "Body_Lower_Sprite";
        public override int Head_Line => db._headline.image.body_Lower_Sprite;

        public override void Id_()
        {
            var id = _Image.body_Lower_Sprite.id;
            int i = -1;
            // The first call yields 0, so skirt is 1, the dress lengths are 2 to 4 and skeleton is
            // 12. Inserting a kind shifts the ids after it, which matters wherever an id is kept
            // as a plain number.
            Order(ref i, ref id.standard);
            Order(ref i, ref id.skirt);
            Order(ref i, ref id.dress._short);
            Order(ref i, ref id.dress.middle);
            Order(ref i, ref id.dress._long);
            Order(ref i, ref id.robe._long);
            Order(ref i, ref id.coat);
            Order(ref i, ref id.gown._short);
            Order(ref i, ref id.gown.middle);
            Order(ref i, ref id.leaf);
            Order(ref i, ref id.hide.standard);
            Order(ref i, ref id.hide.spotted);
            Order(ref i, ref id.skeleton);
            // Has to stay last: it becomes 13, the count of kinds, and an id numbered after it
            // would fall outside the paths array.
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        public override void Path_()
        {
            var id = _Image.body_Lower_Sprite.id;
            var p = _path;
            // Slots start as null, so a kind added in Id_ without a line here would be left with
            // no path.
            paths = new string[id.number];
            paths[id.standard] = p.standard;
            paths[id.skirt] = p.skirt;
            paths[id.dress._short] = p.dress_Short;
            paths[id.dress.middle] = p.dress_Middle;
            paths[id.dress._long] = p.dress_Long;
            paths[id.robe._long] = p.robe_Long;
            paths[id.coat] = p.coat;
            paths[id.gown._short] = p.gown_Short;
            paths[id.gown.middle] = p.gown_Middle;
            paths[id.leaf] = p.leaf;
            paths[id.hide.standard] = p.hide_Standard;
            paths[id.hide.spotted] = p.hide_Spotted;
            paths[id.skeleton] = p.skeleton;
        }

        public override void Column_()
        {
            var c = _column;
            int i = -1;
            c.head_ = Head(ref i);
            c.sprite = Sprite(ref i);
            c.depth = Next(ref i);
        }

        /// <summary>
        /// The lambda supplies the entry objects; without them Progress_Set would have nothing to
        /// write into.
        /// </summary>
        protected override void Grid_() => _Image.body_Lower_Sprites = Grid(_Image.body_Lower_Sprite.id.number, () => new _Image.Body_Lower_Sprites());

        public override void Progress_Set(int Line)
        {
            var e = _Image.body_Lower_Sprites[image.id, Line];
            image.Sprite_Set(e.sprite, Line, _column.sprite);
            // The depth word is resolved by the shared db helper, and the ref lets it write
            // straight into the entry.
            db.Depth_Set(ref e.depth, Line, _column.depth);
        }
    }
}
