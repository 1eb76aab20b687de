/*
 * Fills _Dressing.face_Noses with one sprite entry per direction and a colour for each nose. Init
 * builds the column map, reads the table and creates the records, after which Progress lets db run
 * Progress_ for the rows. A direction without a sprite name keeps an entry that is not enabled.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The nose seen from the front and from the side, with its second offset, and its own colour.</summary>
    public partial class Init__Db__Dressing__Face__Nose : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public Init__Db__Dressing__Face face;
        public readonly _Column _column = new _Column();

        public sealed class _Column
        {
            public int name;
            public _Nose_Sprite[] states = new _Nose_Sprite[0];
            public int color;
        }

        /// <summary>The nine cells of the nose in one direction.</summary>
        public sealed class _Nose_Sprite
        {
            public int sprite_Name;
            /// <summary>
            /// All four pairs are column numbers; for size, x is the width column and y the height
            /// column.
            /// </summary>
            public readonly Pair size = new Pair(), scale = new Pair(), position = new Pair(), plus = new Pair();
            public sealed class Pair { public int x, y; }
        }

        public void Init()
        {
            Id_();
            Column_();
            face.dressing.Read(db._path.dressing._face.nose, db._headline.dressing._face.nose);
            // This number counts the noses, one per record, whereas _Dressing._face.nose.number in
            // Column_ counts the directions within a record.
            int n = _Dressing._id._face.nose.number;
            _Dressing.face_Noses = Init__Db__Dressing.Records<_Dressing.Types._Face.Nose>(n);
            db.Progress__Start(n);
        }

        public void Column_()
        {
            int directions = _Dressing._face.nose.number;
            _column.states = new _Nose_Sprite[directions];
            // The entries must be objects before Columns numbers their fields. With 2 directions
            // the map has 1 + 2 * 9 + 1 = 20 columns.
            for (int d = 0; d < directions; d++) _column.states[d] = new _Nose_Sprite();
            int i = -1;
            Init__Db__Dressing.Columns(ref i, _column);
        }

        public void Progress() => db.Progress__Rows(row ??= Progress_);
        System.Action<int> row;

        void Progress_(int Id)
        {
            var r = _Dressing.face_Noses[Id];
            r.states = new _Dressing.Types._Face.Nose.States[_column.states.Length];
            for (int d = 0; d < r.states.Length; d++)
            {
                var s = new _Dressing.Types._Face.Nose.States();
                r.states[d] = s;
                var c = _column.states[d];
                string name = db.Cell(Id, c.sprite_Name);
                // Leaves only this direction disabled; the loop goes on, so a nose can have a
                // front sprite and no side sprite.
                if (name == str_Underline) continue;
                True(ref s.enable);
                Init__Database.String_Set(ref s.sprite_Name, name);
                db.Vector2_Set(ref s.size, Id, c.size.x, c.size.y);
                db.Vector2_Set(ref s.scale, Id, c.scale.x, c.scale.y);
                db.Vector2_Set(ref s.position, Id, c.position.x, c.position.y);
                // Stored separately from position; the two are not added together here.
                db.Vector2_Set(ref s.plus, Id, c.plus.x, c.plus.y);
            }
            // Reached whatever the directions held, so the colour cell counts even in a row
            // without sprites.
            face.Color__Lock(r.color_, Id, _column.color);
        }
    }
}
