using Engine;

namespace Zuno
{
    // Stand-ins for the catalogue loaders that are not written yet (dressing); the tile, world object, sprite
    // depth and character image slots get their real loaders. Each stand-in reads its table when the asset
    // is there and walks its rows within the frame budget without parsing them, so the boot runs every step in
    // order. A real loader replaces its stand-in by being assigned to the same field before the first frame.
    public partial class Init__Database
    {
        /// <summary>Gives every catalogue slot that has no loader yet its stand-in.</summary>
        void Stand_Ins__Set()
        {
            _tile ??= new Init__Db__Tile(this);
            _objects ??= new Init__Db__Objects(this);
            _sprite_Depth ??= new Init__Db__Sprite_Depth();

            _image.common ??= new Init__Db__Image(this);

            var d = _dressing;
            var p = _path.dressing;
            var h = _headline.dressing;
            // The held-item ids are numbered here until the dressing loader numbers the whole dressing tree.
            d.common ??= new Stand_In(this, null, 0, _Dressing.Init__Id__Handheld);
            d._face.eyes ??= new Stand_In(this, p._face.eyes, h._face.eyes);
            d._face.eyes_Plus ??= new Stand_In(this, p._face.eyes_Plus, h._face.eyes_Plus);
            d._face.eyes_Parts ??= new Stand_In(this, p._face.eyes_Parts, h._face.eyes_Parts);
            d._face.brow ??= new Stand_In(this, p._face.brow, h._face.brow);
            d._face.nose ??= new Stand_In(this, p._face.nose, h._face.nose);
            d._face.face_Plus ??= new Stand_In(this, p._face.face_Plus, h._face.face_Plus);
            d._face.beard ??= new Stand_In(this, p._face.beard, h._face.beard);
            d._face.mouth ??= new Stand_In(this, p._face.mouth, h._face.mouth);
            d.face ??= new Stand_In(this, p.face, h.face);
            d.head ??= new Stand_In(this, p.head, h.head);
            d.hat ??= new Stand_In(this, p.hat, h.hat);
            d.body ??= new Stand_In(this, p.body, h.body);
            d.foot ??= new Stand_In(this, p.foot, h.foot);
            d.handheld ??= new Stand_In(this, p.handheld, h.handheld);
            d._color.head ??= new Stand_In(this, p._color.head, h._color.head);
            d._color.body ??= new Stand_In(this, p._color.body, h._color.body);
            d._color.hair ??= new Stand_In(this, p._color.hair, h._color.hair);
            d._color.eyeball ??= new Stand_In(this, p._color.eyeball, h._color.eyeball);
            d._color.eyelid ??= new Stand_In(this, p._color.eyelid, h._color.eyelid);
            d._color.nose ??= new Stand_In(this, p._color.nose, h._color.nose);
            d._color.mouth ??= new Stand_In(this, p._color.mouth, h._color.mouth);
            d.default_ ??= new Stand_In(this, null, 0);
        }

        /// <summary>A loader that reads its table if present and counts its rows without parsing them.</summary>
        public sealed class Stand_In : IStep, IStaged
        {
            readonly Init__Database db;
            readonly string path;
            readonly int head_Line;
            readonly System.Action number;

            public Stand_In(Init__Database Db, string Path, int Head_Line, System.Action Number = null)
            {
                db = Db;
                path = Path;
                head_Line = Head_Line;
                number = Number;
            }

            public void Init()
            {
                number?.Invoke();
                int rows = 0;
                if (path != null && Assets.Exists(_Database._path.root + path + str_Txt))
                {
                    db.Read(path, head_Line, _Database._split.csv);
                    rows = db.db.Length;
                }
                db.Progress__Start(rows);
            }

            public void Progress() => db.Progress__Rows(row);

            static readonly System.Action<int> row = Id => { };
        }
    }
}
