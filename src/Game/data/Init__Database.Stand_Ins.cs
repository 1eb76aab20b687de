using Engine;

namespace Zuno
{
    // Stand-ins for the catalogue loaders that are not written yet (the dressing tables' rows); the tile, world object, sprite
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
            // The dressing tables are not read yet: each table's step numbers its ids, then fills its records from the
            // stand-in rules.
            d.common ??= new Init__Db__Dressing(this);
            d._face.eyes ??= new Stand_In(this, p._face.eyes, h._face.eyes, () => { Init__Db__Dressing__Face__Eyes.Id_(); Dressing__Fixture.Eyes(); });
            d._face.eyes_Plus ??= new Stand_In(this, p._face.eyes_Plus, h._face.eyes_Plus, () => { Init__Db__Dressing__Face__Eyes_Plus.Id_(); Dressing__Fixture.Eyes_Plus(); });
            d._face.eyes_Parts ??= new Stand_In(this, p._face.eyes_Parts, h._face.eyes_Parts, () => { Init__Db__Dressing__Face__Eyes_Parts.Id_(); Dressing__Fixture.Eyes_Parts(); });
            d._face.brow ??= new Stand_In(this, p._face.brow, h._face.brow, () => { Init__Db__Dressing__Face__Brow.Id_(); Dressing__Fixture.Brow(); });
            d._face.nose ??= new Stand_In(this, p._face.nose, h._face.nose, () => { Init__Db__Dressing__Face__Nose.Id_(); Dressing__Fixture.Nose(); });
            d._face.face_Plus ??= new Stand_In(this, p._face.face_Plus, h._face.face_Plus, () => { Init__Db__Dressing__Face__Face_Plus.Id_(); Dressing__Fixture.Face_Plus(); });
            d._face.beard ??= new Stand_In(this, p._face.beard, h._face.beard, () => { Init__Db__Dressing__Face__Beard.Id_(); Dressing__Fixture.Beard(); });
            d._face.mouth ??= new Stand_In(this, p._face.mouth, h._face.mouth, () => { Init__Db__Dressing__Face__Mouth.Id_(); Dressing__Fixture.Mouth(); });
            d.face ??= new Stand_In(this, p.face, h.face, () => { Init__Db__Dressing__Face.Id_(); Dressing__Fixture.Faces(); });
            d.head ??= new Stand_In(this, p.head, h.head, () => { Init__Db__Dressing__Head.Id_(); Dressing__Fixture.Heads(); });
            d.hat ??= new Stand_In(this, p.hat, h.hat, () => { Init__Db__Dressing__Hat.Id_(); Dressing__Fixture.Hats(); });
            d.body ??= new Stand_In(this, p.body, h.body, () => { Init__Db__Dressing__Body.Id_(); Dressing__Fixture.Bodys(); });
            d.foot ??= new Stand_In(this, p.foot, h.foot, () => { Init__Db__Dressing__Foot.Id_(); Dressing__Fixture.Foots(); });
            d.handheld ??= new Stand_In(this, p.handheld, h.handheld, () => { Init__Db__Dressing__Handheld.Id_(); Dressing__Fixture.Handhelds(); });
            d._color.head ??= new Stand_In(this, p._color.head, h._color.head, () => { Init__Db__Dressing__Color.Head__Id(); Dressing__Fixture.Color__Head(); });
            d._color.body ??= new Stand_In(this, p._color.body, h._color.body, () => { Init__Db__Dressing__Color.Body__Id(); Dressing__Fixture.Color__Body(); });
            d._color.hair ??= new Stand_In(this, p._color.hair, h._color.hair, () => { Init__Db__Dressing__Color.Hair__Id(); Dressing__Fixture.Color__Hair(); });
            d._color.eyeball ??= new Stand_In(this, p._color.eyeball, h._color.eyeball, () => { Init__Db__Dressing__Color.Eyeball__Id(); Dressing__Fixture.Color__Eyeball(); });
            d._color.eyelid ??= new Stand_In(this, p._color.eyelid, h._color.eyelid, () => { Init__Db__Dressing__Color.Eyelid__Id(); Dressing__Fixture.Color__Eyelid(); });
            d._color.nose ??= new Stand_In(this, p._color.nose, h._color.nose, () => { Init__Db__Dressing__Color.Nose__Id(); Dressing__Fixture.Color__Nose(); });
            d._color.mouth ??= new Stand_In(this, p._color.mouth, h._color.mouth, () => { Init__Db__Dressing__Color.Mouth__Id(); Dressing__Fixture.Color__Mouth(); });
            d.default_ ??= new Init__Db__Dressing.Defaults();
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
