/*
 * Loads the hat table into _Dressing.hats, one record per hat id. Init sizes and numbers the
 * columns, reads the table, creates the records and starts the progress; Progress then has
 * Progress_ fill the records row by row. The id serves as both table line and record index. Part
 * offsets and hair atlas names are read with the head loader's Pivot_ and Hair_Atlas, so both
 * tables follow the same rules for those cells.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// The hat catalogue: each row names the hat's atlas and its layers (each with its pose variants and colour), how
    /// the hair shows under it, the head offsets it may fix, the face parts it hides and the brow colour it may force,
    /// and its place in the menu slot and the portrait. The layer count is the figure's.
    /// </summary>
    public partial class Init__Db__Dressing__Hat : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public Init__Db__Dressing dressing;
        public readonly _Column _column = new _Column();
        public readonly Init__Database.Expand_Scan _progress = new Init__Database.Expand_Scan();

        /// <summary>
        /// Holds the cell number of each value, not the value itself. The fields stand in the order
        /// of the table's cells, because Columns numbers them in that order; moving or adding one
        /// shifts the cells after it.
        /// </summary>
        public sealed class _Column
        {
            public readonly int[] name = new int[5];
            public readonly Init__Db__Dressing._Expand expand = new Init__Db__Dressing._Expand();
            public int price, data_Name, altas;
            /// <summary>
            /// Column_ replaces this with one entry per hat layer before the cells are numbered.
            /// </summary>
            public Hats[] hats = new Hats[0];
            public readonly Hair hair = new Hair();
            public readonly Pivot pivot = new Pivot();
            public readonly Face face = new Face();
            public readonly Slot slot = new Slot();
            public readonly Portrait portrait = new Portrait();

            /// <summary>
            /// One layer's cells: the picture name, a flag per pose variant, then the colour. With
            /// five variants that makes 1 + 5 + 1 = 7 cells.
            /// </summary>
            public sealed class Hats { public int sprite_Name; public int[] names = new int[0]; public int color; }
            public sealed class Hair { public int common, cover_Change, back; }

            public sealed class Pivot
            {
                public int _lock;
                /// <summary>
                /// The head table's own layout class is reused here, so a change to it moves the
                /// cells of both tables.
                /// </summary>
                public readonly Init__Db__Dressing__Head._Pivot offset = new Init__Db__Dressing__Head._Pivot();
                public readonly Nose_Plus nose_Plus = new Nose_Plus();
                public sealed class Nose_Plus { public Position[] position = new Position[0]; }
            }

            public sealed class Position { public int x, y; }

            public sealed class Face
            {
                public int depth;
                public readonly Disable disable = new Disable();
                public readonly Brow brow = new Brow();
                public sealed class Disable { public int head, brow, eyes, eyes_Parts, nose, beard, mouth, face_Plus; }
                public sealed class Brow { public int _lock, color; }
            }

            public sealed class Slot
            {
                public readonly Position position = new Position();
                public readonly Slot_Pivot pivot = new Slot_Pivot();
                public readonly Sprite sprite = new Sprite();

                public sealed class Slot_Pivot { public readonly Y upper = new Y(), hair = new Y(), hat = new Y(); public sealed class Y { public int y; } }

                public sealed class Sprite
                {
                    public readonly Head head = new Head();
                    public readonly Hair hair = new Hair();
                    public sealed class Head { public int sprite_Name, standard_Joint; }
                    public sealed class Hair { public int atlas, upper, lower, back; }
                }
            }

            public sealed class Portrait { public int sprite_Height, position_Offset_X; }
        }

        /// <summary>
        /// Cell numbers, table and records all have to be in place before Progress__Start, because
        /// the rows that follow use all three.
        /// </summary>
        public void Init()
        {
            Id_();
            Column_();
            dressing.Read(db._path.dressing.hat, db._headline.dressing.hat);
            int type = _Dressing._type.hat;
            Init__Db__Dressing.Common__Container(type);
            _Dressing.hats = Init__Db__Dressing.Records<_Dressing.Types.Hats>(_Dressing._id.numbers[type]);
            dressing.Progress__Start(_progress, type, false);
        }

        /// <summary>H layers of seven cells each after the atlas; every later cell moves with the figure's layer count.</summary>
        public void Column_()
        {
            var c = _column;
            c.hats = new _Column.Hats[_Dressing._hat.number];
            // The arrays need their full length and a real object in each place before Columns
            // runs, since their sizes decide how many cells are counted. If the atlas is cell n,
            // layer k starts at n + 1 + 7k, so the colour of layer 2 is cell n + 21.
            for (int k = 0; k < c.hats.Length; k++) c.hats[k] = new _Column.Hats { names = new int[_Dressing._hat.name.number] };
            c.pivot.nose_Plus.position = new _Column.Position[_Dressing._face.nose.number];
            for (int k = 0; k < c.pivot.nose_Plus.position.Length; k++) c.pivot.nose_Plus.position[k] = new _Column.Position();
            // Counting starts at -1 because the counter holds the last number given out; the first
            // cell becomes 0.
            int i = -1;
            Init__Db__Dressing.Columns(ref i, c);
        }

        /// <summary>
        /// The delegate is created on the first call and reused for later frames.
        /// </summary>
        public void Progress() => dressing.Progress__Rows(row ??= Progress_);
        System.Action<int> row;

        /// <summary>
        /// The positions here are the case numbers in Progress_, so a new name belongs at the end,
        /// together with a new case.
        /// </summary>
        static readonly string[] altas_Names = { "Standard", "Accessory", "Animal_Farm", "Animal_Home", "Animal_Wild", "Animal_Large" };

        void Progress_(int Id)
        {
            var c = _column;
            int type = _Dressing._type.hat;
            dressing.Expand(_progress, type, Id, c.expand);
            dressing.Common_(type, Id, c.price, c.data_Name);
            var r = _Dressing.hats[Id];
            var a = _Dressing._hat.altas;
            // IndexOf gives 3 for "Animal_Home", which picks the home atlas. "Standard" gives 0
            // and an unknown name gives -1, and both end in the default case.
            switch (System.Array.IndexOf(altas_Names, db.Cell(Id, c.altas)))
            {
                case 1: Set(ref r.altas, a.accessory); break;
                case 2: Set(ref r.altas, a.animal.farm); break;
                case 3: Set(ref r.altas, a.animal.home); break;
                case 4: Set(ref r.altas, a.animal.wild); break;
                case 5: Set(ref r.altas, a.animal.large); break;
                default: Set(ref r.altas, a.standard); break;
            }
            int poses = _Dressing._hat.name.number;
            // The record gets an entry for each layer, shown or not, so a layer's index here
            // matches its index in the columns.
            r.hat = new _Dressing.Types.Hats.Hat[c.hats.Length];
            for (int k = 0; k < r.hat.Length; k++)
            {
                var h = new _Dressing.Types.Hats.Hat { names = new bool[poses] };
                r.hat[k] = h;
                var ch = c.hats[k];
                string name = db.Cell(Id, ch.sprite_Name);
                // An underscore for the picture name means the layer is absent. Its pose flags are
                // cleared and its remaining cells are skipped, leaving enable and colour at their
                // initial values.
                if (name == str_Underline)
                {
                    Falses(h.names, 0);
                    continue;
                }
                True(ref h.enable);
                Set(ref h.sprite_Name, name);
                // Flag j belongs to pose variant j in both the record and the columns, so the two
                // arrays must have the same length.
                for (int j = 0; j < poses; j++) Init__Database.Bool_Set(ref h.names[j], db.Cell(Id, ch.names[j]));
                Init__Database.Color_Set(ref h.color, db.Cell(Id, ch.color));
            }
            Init__Database.Bool_Set(ref r.hair.common, db.Cell(Id, c.hair.common));
            Init__Database.Bool_Set(ref r.hair.cover_Change, db.Cell(Id, c.hair.cover_Change));
            Init__Database.Bool_Set(ref r.hair.back, db.Cell(Id, c.hair.back));
            var v = r.pivot;
            Init__Database.Bool_Set(ref v._lock, db.Cell(Id, c.pivot._lock));
            // Without the lock the offsets are not read, though their cells still count in the
            // layout. Pivot_ is called on the head loader but given this table's cell numbers, so
            // it works on the hat row now loaded.
            if (v._lock)
                dressing._head.Pivot_(Id, c.pivot.offset, ref v.upper.y, ref v.hair.y, ref v.hat.y, ref v.face.x.standard, ref v.face.x.side,
                    ref v.face.x.front, ref v.eyes.x.standard_Interval, ref v.eyes.x.side, ref v.eyes.y, ref v.nose.y, ref v.lower.y);
            // The nose-plus offsets are read with or without the lock.
            var np = c.pivot.nose_Plus.position;
            // There is one offset per nose, taken from two cells each; the index is the nose's
            // number.
            v.nose_Plus.position = new Vector2[np.Length];
            for (int k = 0; k < np.Length; k++) db.Vector2_Set(ref v.nose_Plus.position[k], Id, np[k].x, np[k].y);
            db.Depth_Set(ref r.face.depth, Id, c.face.depth);
            var d = r.face.disable;
            var cd = c.face.disable;
            Init__Database.Bool_Set(ref d.head, db.Cell(Id, cd.head));
            Init__Database.Bool_Set(ref d.brow, db.Cell(Id, cd.brow));
            Init__Database.Bool_Set(ref d.eyes, db.Cell(Id, cd.eyes));
            Init__Database.Bool_Set(ref d.eyes_Parts, db.Cell(Id, cd.eyes_Parts));
            Init__Database.Bool_Set(ref d.nose, db.Cell(Id, cd.nose));
            Init__Database.Bool_Set(ref d.beard, db.Cell(Id, cd.beard));
            Init__Database.Bool_Set(ref d.mouth, db.Cell(Id, cd.mouth));
            Init__Database.Bool_Set(ref d.face_Plus, db.Cell(Id, cd.face_Plus));
            // Two neighbouring cells are read together: the first for the lock, the second for the
            // forced brow colour.
            db.Enable_Color_Set(ref r.face.brow.color_.lock_, ref r.face.brow.color_.value, Id, c.face.brow._lock, c.face.brow.color);
            var s = r.slot;
            var cs = c.slot;
            Set(ref s.position.x, dressing.Float(Id, cs.position.x));
            Set(ref s.position.y, dressing.Float(Id, cs.position.y));
            Set(ref s.pivot.upper.y, dressing.Float(Id, cs.pivot.upper.y));
            Set(ref s.pivot.hair.y, dressing.Float(Id, cs.pivot.hair.y));
            Set(ref s.pivot.hat.y, dressing.Float(Id, cs.pivot.hat.y));
            Set(ref s.sprite.head.sprite_Name, db.Cell(Id, cs.sprite.head.sprite_Name));
            Init__Database.Bool_Set(ref s.sprite.head.standard_Joint, db.Cell(Id, cs.sprite.head.standard_Joint));
            // An unknown atlas name leaves the record's atlas as it is, unlike the hat's own atlas
            // above, which falls back to the standard one.
            Init__Db__Dressing__Head.Hair_Atlas(ref s.sprite.hair.atlas, db.Cell(Id, cs.sprite.hair.atlas));
            var sh = s.sprite.hair;
            // One cell supplies two fields here, whether the hair part is shown and which picture
            // it uses. The same holds for the lower and back parts.
            db.Enable_String_Set(ref sh.upper.enable, ref sh.upper.sprite_Name, Id, cs.sprite.hair.upper);
            db.Enable_String_Set(ref sh.lower.enable, ref sh.lower.sprite_Name, Id, cs.sprite.hair.lower);
            db.Enable_String_Set(ref sh.back.enable, ref sh.back.sprite_Name, Id, cs.sprite.hair.back);
            Set(ref r.portrait.sprite_Height, dressing.Float(Id, c.portrait.sprite_Height));
            Set(ref r.portrait.position_Offset_X, dressing.Float(Id, c.portrait.position_Offset_X));
        }
    }
}
