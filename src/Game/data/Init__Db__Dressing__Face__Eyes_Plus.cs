/*
 * Loads _Dressing.face_Eyes_Pluss, whose records hold two sprites with their own colour, size,
 * scale and position. Init lays out the column numbers, reads the table and creates the records,
 * and must finish before Progress, which lets db fill them row by row through Progress_. There is
 * no colour for the whole row: each sprite carries its own.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>An extra sprite beside each eye (right, then left).</summary>
    public partial class Init__Db__Dressing__Face__Eyes_Plus : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public Init__Db__Dressing__Face face;
        public readonly _Column _column = new _Column();

        public sealed class _Column
        {
            public int name;
            public Sprites[] sprites = new Sprites[0];

            public sealed class Sprites
            {
                public int sprite_Name, color;
                public readonly Size size = new Size();
                public readonly Scale scale = new Scale();
                public readonly Position position = new Position();

                public sealed class Size { public int w, h; }
                public sealed class Scale { public int x, y; }
                public sealed class Position { public int x, y; }
            }
        }

        public void Init()
        {
            Id_();
            Column_();
            face.dressing.Read(db._path.dressing._face.eyes_Plus, db._headline.dressing._face.eyes_Plus);
            int n = _Dressing._id._face.eyes_Plus.number;
            _Dressing.face_Eyes_Pluss = Init__Db__Dressing.Records<_Dressing.Types._Face.Eyes_Plus>(n);
            db.Progress__Start(n);
        }

        public void Column_()
        {
            // This array fixes the number of sprites, since Progress_ takes its length from here.
            // Each entry has 8 column fields, which with the name makes 1 + 2 * 8 = 17.
            _column.sprites = new[] { new _Column.Sprites(), new _Column.Sprites() };
            int i = -1;
            Init__Db__Dressing.Columns(ref i, _column);
        }

        /// <summary>
        /// Keeping the delegate in row avoids creating a new one on each call.
        /// </summary>
        public void Progress() => db.Progress__Rows(row ??= Progress_);
        System.Action<int> row;

        void Progress_(int Id)
        {
            // The same Id picks the record and the table row, which keeps the two aligned.
            var r = _Dressing.face_Eyes_Pluss[Id];
            r.sprites = new _Dressing.Types._Face.Eyes_Plus.Sprites[_column.sprites.Length];
            for (int p = 0; p < r.sprites.Length; p++)
            {
                var s = new _Dressing.Types._Face.Eyes_Plus.Sprites();
                r.sprites[p] = s;
                var c = _column.sprites[p];
                string name = db.Cell(Id, c.sprite_Name);
                // The entry is already in the array, so a sprite without a name stays there, not
                // enabled, and its remaining cells are not read.
                if (name == str_Underline) continue;
                True(ref s.enable);
                Init__Database.String_Set(ref s.sprite_Name, name);
                // The colour is set without a test for str_Underline, unlike the colour of an eye
                // sprite, so a named sprite needs a real colour in its cell.
                Init__Database.Color_Set(ref s.color, db.Cell(Id, c.color));
                db.Vector2_Set(ref s.size, Id, c.size.w, c.size.h);
                db.Vector2_Set(ref s.scale, Id, c.scale.x, c.scale.y);
                db.Vector2_Set(ref s.position, Id, c.position.x, c.position.y);
            }
        }
    }
}
