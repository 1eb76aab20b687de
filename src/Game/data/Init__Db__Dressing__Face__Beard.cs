/*
 * Fills _Dressing.face_Beards with one record per beard id. Init numbers the table's columns into
 * _column, reads the table, creates the records and gives db their count. Progress then hands db
 * the method that fills the record of one Id through those column numbers, so Init has to run
 * before it, with db and face already set.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The beard seen from the front and the side, in its resting, wide and long shapes, and its own colour.</summary>
    public partial class Init__Db__Dressing__Face__Beard : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public Init__Db__Dressing__Face face;
        public readonly _Column _column = new _Column();

        public sealed class _Column
        {
            public int name;
            public Init__Db__Dressing__Face._Face_Sprite[,] states = new Init__Db__Dressing__Face._Face_Sprite[0, 0];
            public int color;
        }

        public void Init()
        {
            Id_();
            Column_();
            face.dressing.Read(db._path.dressing._face.beard, db._headline.dressing._face.beard);
            int n = _Dressing._id._face.beard.number;
            _Dressing.face_Beards = Init__Db__Dressing.Records<_Dressing.Types._Face.Beard>(n);
            db.Progress__Start(n);
        }

        public void Column_()
        {
            var b = _Dressing._face.beard;
            // The counter goes by ref through each call below, so the calls must follow the
            // table's column order: name, sprites, colour. With 2 directions and 3 states the
            // sprites go [0,0], [0,1], [0,2], [1,0] and so on.
            int i = -1;
            MyBehaviour.Order(ref i, ref _column.name);
            _column.states = new Init__Db__Dressing__Face._Face_Sprite[b.direction.number, b.state.number];
            for (int d = 0; d < b.direction.number; d++)
                for (int s = 0; s < b.state.number; s++) face.Column__Sprite(ref i, ref _column.states[d, s]);
            MyBehaviour.Order(ref i, ref _column.color);
        }

        public void Progress() => db.Progress__Rows(row ??= Progress_);
        System.Action<int> row;

        void Progress_(int Id)
        {
            var b = _Dressing._face.beard;
            var r = _Dressing.face_Beards[Id];
            // Both counts are read afresh and must still equal those Column_ used: larger ones
            // would index past _column.states.
            r.states = new _Dressing._Face_Sprite[b.direction.number, b.state.number];
            for (int d = 0; d < b.direction.number; d++)
                for (int s = 0; s < b.state.number; s++)
                {
                    r.states[d, s] = new _Dressing._Face_Sprite();
                    face.Progress__Sprite(ref r.states[d, s], Id, _column.states[d, s]);
                }
            face.Color__Lock(r.color_, Id, _column.color);
        }
    }
}
