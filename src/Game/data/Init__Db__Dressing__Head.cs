/*
 * Loads the head table into _Dressing.heads, one record per head id. Init numbers the cells, reads
 * the table, creates the records and starts the progress, after which Progress fills them row by
 * row through Progress_. Two of its readers also serve the hat loader: Pivot_ for the part offsets
 * and Hair_Atlas for the atlas names. Changing either one, or the _Pivot layout, therefore changes
 * how hats load too.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// The head catalogue: a head shape with its hair style. Each row places the head's parts on the figure, names the
    /// head, mouth and hair pictures with the variants it has (standard hair, the hair under a covering hat, hanging
    /// back hair), picks the hair atlas, and places the head in its menu slot and portrait.
    /// </summary>
    public partial class Init__Db__Dressing__Head : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public Init__Db__Dressing dressing;
        public readonly _Column _column = new _Column();
        public readonly Init__Database.Expand_Scan _progress = new Init__Database.Expand_Scan();

        /// <summary>
        /// Cell numbers of one row, declared in table order because Columns numbers the fields as
        /// they stand. The name arrays start empty and get their lengths in Column_.
        /// </summary>
        public sealed class _Column
        {
            public int name;
            public readonly Init__Db__Dressing._Expand expand = new Init__Db__Dressing._Expand();
            public int price, data_Name;
            public readonly _Pivot pivot = new _Pivot();
            public readonly Sprite sprite = new Sprite();
            public readonly Slot slot = new Slot();
            public readonly Portrait portrait = new Portrait();

            public sealed class Sprite
            {
                public readonly Head head = new Head();
                public readonly Mouth mouth = new Mouth();
                public readonly Hair hair = new Hair();

                /// <summary>
                /// names holds one cell per head variant, and each cell is a flag telling whether
                /// that variant exists.
                /// </summary>
                public sealed class Head { public int sprite_Name; public int[] names = new int[0]; }
                public sealed class Mouth { public int sprite_Name; }

                public sealed class Hair
                {
                    public int atlas;
                    public readonly Standard standard = new Standard();
                    public readonly Cover cover = new Cover();
                    public readonly Back back = new Back();

                    public sealed class Standard { public int upper, lower, back; public int[] names = new int[0]; }
                    /// <summary>
                    /// These cells describe the hair under a covering hat. They keep their place in
                    /// the layout even in rows where change is off and they are not read.
                    /// </summary>
                    public sealed class Cover { public int change, upper, lower, back; public int[] names = new int[0]; }
                    public sealed class Back { public int sprite_Name; public int[] names = new int[0]; }
                }
            }

            public sealed class Slot
            {
                public readonly Head head = new Head();
                public sealed class Head { public int y; }
            }

            public sealed class Portrait { public int sprite_Height; }
        }

        /// <summary>The eleven offsets of a head's parts, in the order of their cells; the hat table repeats them.</summary>
        public sealed class _Pivot
        {
            /// <summary>
            /// If upper is cell n, hair and hat are n + 1 and n + 2, the three face cells n + 3 to
            /// n + 5, the eyes n + 6 to n + 8, nose n + 9 and lower n + 10.
            /// </summary>
            public readonly Y upper = new Y(), hair = new Y(), hat = new Y();
            public readonly Face face = new Face();
            public readonly Eyes eyes = new Eyes();
            public readonly Y nose = new Y(), lower = new Y();

            public sealed class Y { public int y; }
            public sealed class Face { public readonly X x = new X(); public sealed class X { public int standard, side, front; } }

            public sealed class Eyes
            {
                /// <summary>
                /// x stands before y on purpose: the interval and side cells come ahead of the
                /// height cell in the table.
                /// </summary>
                public readonly X x = new X();
                public int y;
                public sealed class X { public int standard_Interval, side; }
            }
        }

        /// <summary>
        /// The progress is started last, since Progress_ needs the cell numbers, the loaded table
        /// and the records.
        /// </summary>
        public void Init()
        {
            Id_();
            Column_();
            dressing.Read(db._path.dressing.head, db._headline.dressing.head);
            int type = _Dressing._type.head;
            Init__Db__Dressing.Common__Container(type);
            _Dressing.heads = Init__Db__Dressing.Records<_Dressing.Types.Heads>(_Dressing._id.numbers[type]);
            dressing.Progress__Start(_progress, type, false);
        }

        public void Column_()
        {
            // The flag arrays must be sized before the numbering below, because their lengths
            // decide where the later cells fall. Standard and cover hair share one variant list
            // and so one length; hanging back hair has its own.
            var s = _column.sprite;
            s.head.names = new int[_Dressing._head.name.number];
            s.hair.standard.names = new int[_Dressing._hair.name.common.number];
            s.hair.cover.names = new int[_Dressing._hair.name.common.number];
            s.hair.back.names = new int[_Dressing._hair.name.back.number];
            int i = -1;
            Init__Db__Dressing.Columns(ref i, _column);
        }

        /// <summary>
        /// One delegate is kept and reused, so calling this each frame does not allocate.
        /// </summary>
        public void Progress() => dressing.Progress__Rows(row ??= Progress_);
        System.Action<int> row;

        void Progress_(int Id)
        {
            var c = _column;
            int type = _Dressing._type.head;
            dressing.Expand(_progress, type, Id, c.expand);
            dressing.Common_(type, Id, c.price, c.data_Name);
            var r = _Dressing.heads[Id];
            var v = r.pivot;
            // The eleven targets are plain float references, so two swapped arguments would still
            // compile and would put offsets on the wrong parts. Their order has to follow the
            // parameter list of Pivot_.
            Pivot_(Id, c.pivot, ref v.upper.y, ref v.hair.y, ref v.hat.y, ref v.face.x.standard, ref v.face.x.side, ref v.face.x.front,
                ref v.eyes.x.standard_Interval, ref v.eyes.x.side, ref v.eyes.y, ref v.nose.y, ref v.lower.y);
            var s = r.sprite;
            var cs = c.sprite;
            Init__Database.String_Set(ref s.head.sprite_Name, db.Cell(Id, cs.head.sprite_Name));
            // Flags returns a fresh array, so records do not share their variant flags.
            s.head.names = Flags(Id, cs.head.names);
            Init__Database.String_Set(ref s.mouth.sprite_Name, db.Cell(Id, cs.mouth.sprite_Name));
            Hair_Atlas(ref s.hair.atlas, db.Cell(Id, cs.hair.atlas));
            var h = s.hair;
            // A single cell gives both the enable flag and the picture name of a hair part.
            db.Enable_String_Set(ref h.standard.upper.enable, ref h.standard.upper.sprite_Name, Id, cs.hair.standard.upper);
            db.Enable_String_Set(ref h.standard.lower.enable, ref h.standard.lower.sprite_Name, Id, cs.hair.standard.lower);
            db.Enable_String_Set(ref h.standard.back.enable, ref h.standard.back.sprite_Name, Id, cs.hair.standard.back);
            h.standard.names = Flags(Id, cs.hair.standard.names);
            Init__Database.Bool_Set(ref h.cover.change, db.Cell(Id, cs.hair.cover.change));
            // A head whose hair does not change under a hat skips this block, and its cover
            // fields, names included, keep their initial values. Code that uses them has to check
            // change first.
            if (h.cover.change)
            {
                db.Enable_String_Set(ref h.cover.upper.enable, ref h.cover.upper.sprite_Name, Id, cs.hair.cover.upper);
                db.Enable_String_Set(ref h.cover.lower.enable, ref h.cover.lower.sprite_Name, Id, cs.hair.cover.lower);
                db.Enable_String_Set(ref h.cover.back.enable, ref h.cover.back.sprite_Name, Id, cs.hair.cover.back);
                h.cover.names = Flags(Id, cs.hair.cover.names);
            }
            // Hanging back hair is a separate part from standard.back and cover.back, with its own
            // picture and variant list. Its flags are read even when the part is not enabled.
            db.Enable_String_Set(ref h.back.enable, ref h.back.sprite_Name, Id, cs.hair.back.sprite_Name);
            h.back.names = Flags(Id, cs.hair.back.names);
            Set(ref r.slot.head.y, dressing.Float(Id, c.slot.head.y));
            Set(ref r.portrait.sprite_Height, dressing.Float(Id, c.portrait.sprite_Height));
        }

        /// <summary>The eleven part offsets of a row, each a number (0 when the cell is none).</summary>
        public void Pivot_(int Id, _Pivot C, ref float Upper, ref float Hair, ref float Hat, ref float Face_Standard, ref float Face_Side,
            ref float Face_Front, ref float Eyes_Interval, ref float Eyes_Side, ref float Eyes_Y, ref float Nose, ref float Lower)
        {
            var d = dressing;
            // Id is a line of whichever table is loaded at the moment and C supplies that table's
            // cell numbers. That is how the hat loader can use this method with its own offsets.
            Set(ref Upper, d.Float(Id, C.upper.y));
            Set(ref Hair, d.Float(Id, C.hair.y));
            Set(ref Hat, d.Float(Id, C.hat.y));
            Set(ref Face_Standard, d.Float(Id, C.face.x.standard));
            Set(ref Face_Side, d.Float(Id, C.face.x.side));
            Set(ref Face_Front, d.Float(Id, C.face.x.front));
            Set(ref Eyes_Interval, d.Float(Id, C.eyes.x.standard_Interval));
            Set(ref Eyes_Side, d.Float(Id, C.eyes.x.side));
            Set(ref Eyes_Y, d.Float(Id, C.eyes.y));
            Set(ref Nose, d.Float(Id, C.nose.y));
            Set(ref Lower, d.Float(Id, C.lower.y));
        }

        /// <summary>A run of "#" flags as a new array, one element per column.</summary>
        bool[] Flags(int Id, int[] Columns)
        {
            // The result has the length of Columns, so an empty list gives an empty array and not
            // null.
            var f = new bool[Columns.Length];
            for (int k = 0; k < f.Length; k++) Init__Database.Bool_Set(ref f[k], db.Cell(Id, Columns[k]));
            return f;
        }

        /// <summary>
        /// The order must match the case numbers in Hair_Atlas.
        /// </summary>
        static readonly string[] hair_Atlas_Names = { "Male", "Female_Middle_Common", "Female_Middle_Other", "Female_Short", "Female_Long", "Female_Other", "Small" };

        /// <summary>A hair atlas by its exact name; another text leaves the atlas as it is.</summary>
        public static void Hair_Atlas(ref int Atlas, string Cell)
        {
            var a = _Dressing._hair.altas;
            // "Female_Short" is found at 3 and picks the short atlas. A name that is not in the
            // list, or one in different letter case, gives -1, which matches no case.
            switch (System.Array.IndexOf(hair_Atlas_Names, Cell))
            {
                case 0: Set(ref Atlas, a.male); break;
                case 1: Set(ref Atlas, a.female.middle.common); break;
                case 2: Set(ref Atlas, a.female.middle.other); break;
                case 3: Set(ref Atlas, a.female._short); break;
                case 4: Set(ref Atlas, a.female._long); break;
                case 5: Set(ref Atlas, a.female.other); break;
                case 6: Set(ref Atlas, a.small); break;
            }
        }
    }
}
