/*
 * Fills _Dressing.face_Eyes_Partss from its table, with one record per id and a fixed number of
 * sprite layers in each. Init sizes the column map by layer and direction, reads the table and
 * creates the records; Progress has db call Progress_ for the rows. Each layer is switched on by
 * its own enable cell, not by its name as in the other eye tables. The position belongs to the
 * whole row and is shared by its layers.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>Glasses and the monocle: up to three layered sprites over the eyes, each named per face direction.</summary>
    public partial class Init__Db__Dressing__Face__Eyes_Parts : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public Init__Db__Dressing__Face face;
        public readonly _Column _column = new _Column();

        public sealed class _Column
        {
            public int name;
            public Sprites[] sprites = new Sprites[0];
            public readonly Position position = new Position();

            public sealed class Sprites
            {
                public int enable;
                public int[] sprite_Names = new int[0];
                public int color;
            }

            public sealed class Position
            {
                /// <summary>
                /// One x column per face direction, while y has a single column for all directions.
                /// </summary>
                public int[] x = new int[0];
                public int y;
            }
        }

        public void Init()
        {
            Id_();
            Column_();
            face.dressing.Read(db._path.dressing._face.eyes_Parts, db._headline.dressing._face.eyes_Parts);
            int n = _Dressing._id._face.eyes_Parts.number;
            _Dressing.face_Eyes_Partss = Init__Db__Dressing.Records<_Dressing.Types._Face.Eyes_Parts>(n);
            db.Progress__Start(n);
        }

        public void Column_()
        {
            int layers = _Dressing._face.eyes_Parts.sprite.number, directions = _Dressing._face.direction.number;
            _column.sprites = new _Column.Sprites[layers];
            // Both array levels must be sized before Columns runs. With 3 layers and 2 directions
            // each layer takes 1 + 2 + 1 = 4 columns, so the map has 1 name, 12 layer and 3
            // position columns, 16 in all.
            for (int q = 0; q < layers; q++) _column.sprites[q] = new _Column.Sprites { sprite_Names = new int[directions] };
            _column.position.x = new int[directions];
            int i = -1;
            Init__Db__Dressing.Columns(ref i, _column);
        }

        public void Progress() => db.Progress__Rows(row ??= Progress_);
        System.Action<int> row;

        void Progress_(int Id)
        {
            int directions = _Dressing._face.direction.number;
            var r = _Dressing.face_Eyes_Partss[Id];
            r.sprites = new _Dressing.Types._Face.Eyes_Parts.Sprites[_column.sprites.Length];
            r.position.x = new float[directions];
            for (int q = 0; q < r.sprites.Length; q++)
            {
                // The name array is allocated even for a layer that turns out disabled; its
                // elements are then null, so check enable before using a name.
                var s = new _Dressing.Types._Face.Eyes_Parts.Sprites { sprite_Names = new string[directions] };
                r.sprites[q] = s;
                var c = _column.sprites[q];
                Init__Database.Bool_Set(ref s.enable, db.Cell(Id, c.enable));
                // The names and colour of a disabled layer are not read, so their cells have no
                // effect.
                if (!s.enable) continue;
                for (int d = 0; d < directions; d++) Init__Database.String_Set(ref s.sprite_Names[d], db.Cell(Id, c.sprite_Names[d]));
                Init__Database.Color_Set(ref s.color, db.Cell(Id, c.color));
            }
            // Not tied to the layers: the position is read even when all of them are disabled.
            for (int d = 0; d < directions; d++) Set(ref r.position.x[d], face.dressing.Float(Id, _column.position.x[d]));
            Set(ref r.position.y, face.dressing.Float(Id, _column.position.y));
        }
    }
}
