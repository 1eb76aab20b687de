/*
 * Fills _Dressing.face_Mouths, where each record has one sprite per mouth state and a colour. Init
 * prepares the column numbers, the table and the empty records; Progress hands db the method that
 * completes one record. The sprite work is delegated to face in both stages, and _column carries
 * the numbering from the first to the second.
 */
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>The mouth in each of its seven drawn states (the state without a mouth has none), and its own colour.</summary>
    public partial class Init__Db__Dressing__Face__Mouth : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public Init__Db__Dressing__Face face;
        public readonly _Column _column = new _Column();

        public sealed class _Column
        {
            public int name;
            public Init__Db__Dressing__Face._Face_Sprite[] states = new Init__Db__Dressing__Face._Face_Sprite[0];
            public int color;
        }

        public void Init()
        {
            Id_();
            Column_();
            face.dressing.Read(db._path.dressing._face.mouth, db._headline.dressing._face.mouth);
            int n = _Dressing._id._face.mouth.number;
            _Dressing.face_Mouths = Init__Db__Dressing.Records<_Dressing.Types._Face.Mouth>(n);
            db.Progress__Start(n);
        }

        public void Column_()
        {
            int i = -1;
            MyBehaviour.Order(ref i, ref _column.name);
            // Sized before the call so that face has one slot per state to number. A change in the
            // state count shifts the colour column, which is numbered after all sprites.
            _column.states = new Init__Db__Dressing__Face._Face_Sprite[_Dressing._face.mouth.state.number];
            face.Column__Sprites(ref i, ref _column.states);
            MyBehaviour.Order(ref i, ref _column.color);
        }

        public void Progress() => db.Progress__Rows(row ??= Progress_);
        System.Action<int> row;

        void Progress_(int Id)
        {
            var r = _Dressing.face_Mouths[Id];
            // The length comes from the column map and not from the state count, so records and
            // columns cannot differ in size.
            r.states = new _Dressing._Face_Sprite[_column.states.Length];
            for (int m = 0; m < r.states.Length; m++)
            {
                r.states[m] = new _Dressing._Face_Sprite();
                face.Progress__Sprite(ref r.states[m], Id, _column.states[m]);
            }
            face.Color__Lock(r.color_, Id, _column.color);
        }
    }
}
