/*
 * Fills _Image.body_Upper_Sprites, where the first index is a garment layer kind and the second a
 * table line. Id_ numbers the kinds, and Path_ uses those numbers to place the resource paths.
 * Column_ maps the columns once for the whole group, and Progress_Set copies the two sprites and
 * the depth of one line into the entry that Grid_ has prepared. Numbering comes before paths and
 * grid, and columns and grid before copying. Adding a kind means touching _Path, Id_ and Path_
 * together.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The upper-body layer tables, one per garment layer kind: an upper and a middle sprite and a depth.</summary>
    public class Init__Db__Image__Body_Upper_Sprite : Init__Db__Image__Table
    {
        public readonly _Path _path = new _Path();
        public readonly _Column _column = new _Column();

        public sealed class _Path
        {
            /// <summary>
            /// Private to _Path and unrelated to the Head method that Column_ calls.
            /// </summary>
            const string Head = "Image/Database__Image__Body_Upper_Sprite__";
            public readonly string clavicle = Head + "Clavicle", clavicle_Dark = Head + "Clavicle_Dark", full = Head + "Full",
                waistcoat = Head + "Waistcoat", lower = Head + "Lower", coat = Head + "Coat", collar = Head + "Collar",
                tie_Upper = Head + "Tie_Upper", tie_Lower = Head + "Tie_Lower", bowtie_Lower = Head + "Bowtie_Lower",
                poloneck = Head + "Poloneck", robe = Head + "Robe", bikini = Head + "Bikini", belt_Standard = Head + "Belt_Standard",
                belt_Buckle = Head + "Belt_Buckle", belt_Thin = Head + "Belt_Thin", belt_Rope_Side = Head + "Belt_Rope_Side",
                kimono_Belt = Head + "Kimono_Belt", kimono_Bowknot = Head + "Kimono_Bowknot", scarf = Head + "Scarf",
                neckerchief = Head + "Neckerchief", cape = Head + "Cape", oxygen_Tank = Head + "Oxygen_Tank",
                hide_Standard = Head + "Hide_Standard", hide_Spotted = Head + "Hide_Spotted", skeleton = Head + "Skeleton";
        }

        /// <summary>
        /// Shared by the 26 tables, so a column added to one of them must be added to the others
        /// too.
        /// </summary>
        public sealed class _Column
        {
            public Init__Db__Image._Column_Head head_;
            /// <summary>
            /// Column numbers for the upper sprite; Sprite decides how many belong to it.
            /// </summary>
            public int[] upper;
            public int[] middle;
            public int depth;
        }

        public override string Name => "Body_Upper_Sprite";
        public override int Head_Line => db._headline.image.body_Upper_Sprite;

        public override void Id_()
        {
            var id = _Image.body_Upper_Sprite.id;
            int i = -1;
            // Ids follow the call order from 0: clavicle 0, tie.upper 7, belt.standard 13,
            // skeleton 25. Moving a line changes the ids after it, but Path_ keeps working because
            // it goes by name.
            Order(ref i, ref id.clavicle);
            Order(ref i, ref id.clavicle_Dark);
            Order(ref i, ref id.full);
            Order(ref i, ref id.waistcoat);
            Order(ref i, ref id.lower);
            Order(ref i, ref id.coat);
            Order(ref i, ref id.collar);
            Order(ref i, ref id.tie.upper);
            Order(ref i, ref id.tie.lower);
            Order(ref i, ref id.bowtie.lower);
            Order(ref i, ref id.poloneck);
            Order(ref i, ref id.robe);
            Order(ref i, ref id.bikini);
            Order(ref i, ref id.belt.standard);
            Order(ref i, ref id.belt.buckle);
            Order(ref i, ref id.belt.thin);
            Order(ref i, ref id.belt.rope_Side);
            Order(ref i, ref id.kimono.belt);
            Order(ref i, ref id.kimono.bowknot);
            Order(ref i, ref id.scarf);
            // Some names here also exist in the back-piece table with other numbers: neckerchief
            // is 20 here and 0 there. The ids of the two tables must not be mixed.
            Order(ref i, ref id.neckerchief);
            Order(ref i, ref id.cape);
            Order(ref i, ref id.oxygen_Tank);
            Order(ref i, ref id.hide.standard);
            Order(ref i, ref id.hide.spotted);
            Order(ref i, ref id.skeleton);
            // Reaches 26 after the last kind and serves as the count. It has to remain the final
            // call, or later ids would overrun the arrays.
            Order(ref i, ref id.number);
            image.db_Number = id.number;
        }

        public override void Path_()
        {
            var id = _Image.body_Upper_Sprite.id;
            var p = _path;
            // Allocated from the count, so Id_ must have run. The assignments may stand in any
            // order, but a kind left out would keep a null path.
            paths = new string[id.number];
            paths[id.clavicle] = p.clavicle;
            paths[id.clavicle_Dark] = p.clavicle_Dark;
            paths[id.full] = p.full;
            paths[id.waistcoat] = p.waistcoat;
            paths[id.lower] = p.lower;
            paths[id.coat] = p.coat;
            paths[id.collar] = p.collar;
            paths[id.tie.upper] = p.tie_Upper;
            paths[id.tie.lower] = p.tie_Lower;
            paths[id.bowtie.lower] = p.bowtie_Lower;
            paths[id.poloneck] = p.poloneck;
            paths[id.robe] = p.robe;
            paths[id.bikini] = p.bikini;
            paths[id.belt.standard] = p.belt_Standard;
            paths[id.belt.buckle] = p.belt_Buckle;
            paths[id.belt.thin] = p.belt_Thin;
            paths[id.belt.rope_Side] = p.belt_Rope_Side;
            paths[id.kimono.belt] = p.kimono_Belt;
            paths[id.kimono.bowknot] = p.kimono_Bowknot;
            paths[id.scarf] = p.scarf;
            paths[id.neckerchief] = p.neckerchief;
            paths[id.cape] = p.cape;
            paths[id.oxygen_Tank] = p.oxygen_Tank;
            paths[id.hide.standard] = p.hide_Standard;
            paths[id.hide.spotted] = p.hide_Spotted;
            paths[id.skeleton] = p.skeleton;
        }

        public override void Column_()
        {
            var c = _column;
            int i = -1;
            c.head_ = Head(ref i);
            // Upper is read before middle to match the table; exchanging the two would swap the
            // sprites without an error.
            c.upper = Sprite(ref i);
            c.middle = Sprite(ref i);
            c.depth = Next(ref i);
        }

        /// <summary>
        /// Publishes the grid in the static _Image, replacing what an earlier run stored there.
        /// </summary>
        protected override void Grid_() => _Image.body_Upper_Sprites = Grid(_Image.body_Upper_Sprite.id.number, () => new _Image.Body_Upper_Sprites());

        public override void Progress_Set(int Line)
        {
            // image.id must hold the kind being loaded at this moment, as it alone decides which
            // garment receives the line.
            var e = _Image.body_Upper_Sprites[image.id, Line];
            // The sprite is passed without ref, so the call fills the object already in the entry,
            // while the depth below is passed by ref and is overwritten in place.
            image.Sprite_Set(e.upper, Line, _column.upper);
            image.Sprite_Set(e.middle, Line, _column.middle);
            db.Depth_Set(ref e.depth, Line, _column.depth);
        }
    }
}
