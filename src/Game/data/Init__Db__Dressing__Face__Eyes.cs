/*
 * Builds _Dressing.face_Eyess, where each record holds a grid of sprites indexed by eye state, eye
 * and sprite type, plus a position for each eye and type. Init shapes the same grid of column
 * numbers in _column, reads the table and creates the records. Progress then gives db the method
 * that walks both grids in step for one Id. The grids agree only while the state and type counts
 * stay as they were when Column_ ran.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// The eyes a face can have: for every eye state, both eyes (right, left) each as an eyeball and a socket sprite,
    /// and where the eyeball and socket of each eye sit.
    /// </summary>
    public partial class Init__Db__Dressing__Face__Eyes : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public Init__Db__Dressing__Face face;
        public readonly _Column _column = new _Column();

        public sealed class _Column
        {
            public int name;
            /// <summary>
            /// Indexed [state, eye, type]; the middle index is 0 for the right eye and 1 for the
            /// left.
            /// </summary>
            public _Eyes_State[,,] states = new _Eyes_State[0, 0, 0];
            public Position[,] position = new Position[0, 0];

            public sealed class Position { public int x, y; }
        }

        /// <summary>The ten cells of one eye sprite in one eye state.</summary>
        public sealed class _Eyes_State
        {
            public int sprite_Name, color;
            public readonly Size size = new Size();
            public readonly Scale scale = new Scale();
            public readonly Position position = new Position();
            public int angle;

            public sealed class Size { public int w, h; }
            public sealed class Scale { public int x, y; }

            public sealed class Position
            {
                public readonly X x = new X();
                public int y;
                /// <summary>
                /// The eyeball or socket has one x for the standard position and one for the side
                /// position; both use the single y above.
                /// </summary>
                public sealed class X { public int standard, side; }
            }
        }

        public void Init()
        {
            Id_();
            Column_();
            face.dressing.Read(db._path.dressing._face.eyes, db._headline.dressing._face.eyes);
            int n = _Dressing._id._face.eyes.number;
            _Dressing.face_Eyess = Init__Db__Dressing.Records<_Dressing.Types._Face.Eyes>(n);
            db.Progress__Start(n);
        }

        // The eye state outermost, then the eye, then eyeball before socket; the pivots of the four sprites last.
        public void Column_()
        {
            var f = _Dressing._face;
            int states = f.eyes.state.number, types = f.eyes.type.number;
            var c = _column;
            // Each element is created here because a new array of a class type holds only nulls,
            // and Columns needs objects whose fields it can number. With 3 states and 2 types
            // there are 3 * 2 * 2 = 12 sprites of 10 cells, so with the name and 4 positions of 2
            // cells the map has 1 + 120 + 8 = 129 columns.
            c.states = new _Eyes_State[states, 2, types];
            for (int s = 0; s < states; s++)
                for (int p = 0; p < 2; p++)
                    for (int t = 0; t < types; t++) c.states[s, p, t] = new _Eyes_State();
            c.position = new _Column.Position[2, types];
            for (int p = 0; p < 2; p++)
                for (int t = 0; t < types; t++) c.position[p, t] = new _Column.Position();
            int i = -1;
            Init__Db__Dressing.Columns(ref i, c);
        }

        public void Progress() => db.Progress__Rows(row ??= Progress_);
        System.Action<int> row;

        void Progress_(int Id)
        {
            var f = _Dressing._face;
            int states = f.eyes.state.number, types = f.eyes.type.number;
            var r = _Dressing.face_Eyess[Id];
            r.states = new _Dressing.Types._Face.Eyes.States[states, 2, types];
            for (int s = 0; s < states; s++)
                for (int p = 0; p < 2; p++)
                    for (int t = 0; t < types; t++)
                    {
                        var e = new _Dressing.Types._Face.Eyes.States();
                        r.states[s, p, t] = e;
                        var c = _column.states[s, p, t];
                        string name = db.Cell(Id, c.sprite_Name);
                        // Skips this one sprite only: the entry stays in the grid without being
                        // enabled, and the loop goes on to the next type, so an eyeball may be
                        // missing while its socket is read.
                        if (name == str_Underline) continue;
                        True(ref e.enable);
                        Init__Database.String_Set(ref e.sprite_Name, name);
                        string color = db.Cell(Id, c.color);
                        // A colour cell equal to str_Underline leaves color_Lock unset and color
                        // untouched; the sprite itself remains enabled and its other cells are
                        // still read.
                        if (color != str_Underline)
                        {
                            True(ref e.color_Lock);
                            Init__Database.Color_Set(ref e.color, color);
                        }
                        db.Vector2_Set(ref e.size, Id, c.size.w, c.size.h);
                        db.Vector2_Set(ref e.scale, Id, c.scale.x, c.scale.y);
                        // The y cell is read once and shared: x 3, side x 5 and y 2 give (3, 2)
                        // for standard and (5, 2) for side.
                        float x = face.dressing.Float(Id, c.position.x.standard), x_Side = face.dressing.Float(Id, c.position.x.side), y = face.dressing.Float(Id, c.position.y);
                        Set(ref e.position.standard, new Vector2(x, y));
                        Set(ref e.position.side, new Vector2(x_Side, y));
                        Set(ref e.angle, face.dressing.Float(Id, c.angle));
                    }
            // Read for every row, whether or not any sprite above was enabled, so these cells need
            // valid values even in a row without sprites.
            r.position = new Vector2[2, types];
            for (int p = 0; p < 2; p++)
                for (int t = 0; t < types; t++) db.Vector2_Set(ref r.position[p, t], Id, _column.position[p, t].x, _column.position[p, t].y);
        }
    }
}
