/*
 * Loads _Dressing.face_Face_Pluss, giving each record two sprites and one colour. Init numbers the
 * columns, reads the table and creates the records; Progress then has db fill them through
 * Progress_. Numbering and reading of a single sprite are left to face, so the two stages must use
 * the same _Face_Sprite columns.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>An extra sprite on each side of the face (the cheeks), always in its row's colour.</summary>
    public partial class Init__Db__Dressing__Face__Face_Plus : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public Init__Db__Dressing__Face face;
        public readonly _Column _column = new _Column();

        public sealed class _Column
        {
            public int name;
            public Init__Db__Dressing__Face._Face_Sprite[] sprites = new Init__Db__Dressing__Face._Face_Sprite[0];
            public int color;
        }

        public void Init()
        {
            Id_();
            Column_();
            face.dressing.Read(db._path.dressing._face.face_Plus, db._headline.dressing._face.face_Plus);
            int n = _Dressing._id._face.face_Plus.number;
            _Dressing.face_Face_Pluss = Init__Db__Dressing.Records<_Dressing.Types._Face.Face_Plus>(n);
            db.Progress__Start(n);
        }

        public void Column_()
        {
            int i = -1;
            MyBehaviour.Order(ref i, ref _column.name);
            // The length 2 set here also decides how many sprites Progress_ creates. The call
            // stands between name and colour because the shared counter i has to pass the columns
            // in table order.
            _column.sprites = new Init__Db__Dressing__Face._Face_Sprite[2];
            face.Column__Sprites(ref i, ref _column.sprites);
            MyBehaviour.Order(ref i, ref _column.color);
        }

        public void Progress() => db.Progress__Rows(row ??= Progress_);
        System.Action<int> row;

        void Progress_(int Id)
        {
            var r = _Dressing.face_Face_Pluss[Id];
            r.sprites = new _Dressing._Face_Sprite[_column.sprites.Length];
            for (int p = 0; p < r.sprites.Length; p++)
            {
                r.sprites[p] = new _Dressing._Face_Sprite();
                face.Progress__Sprite(ref r.sprites[p], Id, _column.sprites[p]);
            }
            // One colour for both sprites, set directly and not through Color__Lock, so there is
            // no case of a row without its own colour.
            Init__Database.Color_Set(ref r.color, db.Cell(Id, _column.color));
        }
    }
}
