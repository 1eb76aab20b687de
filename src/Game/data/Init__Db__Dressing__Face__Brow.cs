/*
 * Turns the eyebrow table into _Dressing.face_Brows. Init builds the column map, reads the table
 * and creates the records; Progress passes Progress_ to db to fill them by Id. _column is shared
 * by both stages and holds column numbers, never cell values. An eyebrow without a sprite name
 * still gets an entry, but one that is not enabled.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The two eyebrows (right, then left), each placed with its lift while the eyes blink, and their own colour.</summary>
    public partial class Init__Db__Dressing__Face__Brow : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public Init__Db__Dressing__Face face;
        public readonly _Column _column = new _Column();

        public sealed class _Column
        {
            public int name;
            public Sprites[] sprites = new Sprites[0];
            public int color;

            public sealed class Sprites
            {
                public int sprite_Name;
                public readonly Size size = new Size();
                public readonly Scale scale = new Scale();
                public readonly Position position = new Position();

                public sealed class Size { public int w, h; }
                public sealed class Scale { public int x, y; }

                public sealed class Position
                {
                    public int x;
                    public readonly Y y = new Y();
                    /// <summary>
                    /// Two separate columns: the blink offset is stored beside the standard height
                    /// and is not added to it here.
                    /// </summary>
                    public sealed class Y { public int standard, blink_Offset; }
                }
            }
        }

        public void Init()
        {
            Id_();
            Column_();
            face.dressing.Read(db._path.dressing._face.brow, db._headline.dressing._face.brow);
            int n = _Dressing._id._face.brow.number;
            _Dressing.face_Brows = Init__Db__Dressing.Records<_Dressing.Types._Face.Brow>(n);
            db.Progress__Start(n);
        }

        public void Column_()
        {
            // The two entries must exist before Columns receives _column, because the array starts
            // out empty. Each has 8 column fields, so with the name and the colour the map holds 1
            // + 2 * 8 + 1 = 18.
            _column.sprites = new[] { new _Column.Sprites(), new _Column.Sprites() };
            int i = -1;
            Init__Db__Dressing.Columns(ref i, _column);
        }

        /// <summary>
        /// The delegate is created on the first call and kept in row, so later calls reuse it.
        /// </summary>
        public void Progress() => db.Progress__Rows(row ??= Progress_);
        System.Action<int> row;

        void Progress_(int Id)
        {
            var r = _Dressing.face_Brows[Id];
            r.sprites = new _Dressing.Types._Face.Brow.Sprites[_column.sprites.Length];
            for (int p = 0; p < r.sprites.Length; p++)
            {
                var s = new _Dressing.Types._Face.Brow.Sprites();
                // Stored before the name is tested, so a skipped eyebrow leaves an object in the
                // array and not null.
                r.sprites[p] = s;
                var c = _column.sprites[p];
                string name = db.Cell(Id, c.sprite_Name);
                if (name == str_Underline) continue;
                True(ref s.enable);
                Init__Database.String_Set(ref s.sprite_Name, name);
                db.Vector2_Set(ref s.size, Id, c.size.w, c.size.h);
                db.Vector2_Set(ref s.scale, Id, c.scale.x, c.scale.y);
                Set(ref s.position.x, face.dressing.Float(Id, c.position.x));
                Set(ref s.position.y.standard, face.dressing.Float(Id, c.position.y.standard));
                Set(ref s.position.y.blink_Offset, face.dressing.Float(Id, c.position.y.blink_Offset));
            }
            // Outside the loop, so the row's colour is handled even when both eyebrows were
            // skipped.
            face.Color__Lock(r.color_, Id, _column.color);
        }
    }
}
