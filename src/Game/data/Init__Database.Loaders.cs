namespace Zuno.Data
{
    // The catalogue loaders each table step runs. A loader a test or tool assigns to a field before the first frame
    // is kept.
    public partial class Init__Database
    {
        /// <summary>Gives every catalogue slot that has no loader yet its loader.</summary>
        void Loaders__Set()
        {
            _tile ??= new Init__Db__Tile(this);
            _objects ??= new Init__Db__Objects(this);
            _sprite_Depth ??= new Init__Db__Sprite_Depth();

            _image.common ??= new Init__Db__Image(this);

            // The dressing tables: the face parts before the faces that name them, the colours last.
            var d = _dressing;
            var dressing = d.common as Init__Db__Dressing ?? new Init__Db__Dressing(this);
            d.common ??= dressing;
            var f = dressing._face;
            d._face.eyes ??= f.eyes;
            d._face.eyes_Plus ??= f.eyes_Plus;
            d._face.eyes_Parts ??= f.eyes_Parts;
            d._face.brow ??= f.brow;
            d._face.nose ??= f.nose;
            d._face.face_Plus ??= f.face_Plus;
            d._face.beard ??= f.beard;
            d._face.mouth ??= f.mouth;
            d.face ??= f;
            d.head ??= dressing._head;
            d.hat ??= dressing._hat;
            d.body ??= dressing._body;
            d.foot ??= dressing._foot;
            d.handheld ??= dressing._handheld;
            var c = dressing._color.Tables();
            d._color.head ??= c[0];
            d._color.body ??= c[1];
            d._color.hair ??= c[2];
            d._color.eyeball ??= c[3];
            d._color.eyelid ??= c[4];
            d._color.nose ??= c[5];
            d._color.mouth ??= c[6];
            d.default_ ??= new Init__Db__Dressing.Defaults();
        }
    }
}
