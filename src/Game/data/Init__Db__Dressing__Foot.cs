/*
 * Loads the foot table into _Dressing.foots, one record per foot id. Init prepares the ids and
 * cell numbers, reads the table, creates the records and starts the row progress. Progress then
 * passes Progress_ to the dressing loader, which calls it with row ids. Progress_ uses the id both
 * as the table line and as the record index, so the order of the rows has to match the ids.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// The foot catalogue: barefoot, shoes, boots, wooden sandals and large feet. Each row names the foot picture,
    /// the feet's own colours (standing and flying) and the layers of the item's menu-slot picture.
    /// </summary>
    public partial class Init__Db__Dressing__Foot : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public Init__Db__Dressing dressing;
        public readonly _Column _column = new _Column();
        public readonly Init__Database.Expand_Scan _progress = new Init__Database.Expand_Scan();

        public sealed class _Column
        {
            public readonly int[] names = new int[2];
            public readonly Init__Db__Dressing._Expand expand = new Init__Db__Dressing._Expand();
            public int price, data_Name, sprite;
            public readonly Color_ color_ = new Color_();
            public readonly Slot slot = new Slot();

            public sealed class Color_ { public int enable, standard, motion; }
            /// <summary>
            /// colors gets its length when this object is built, so depth_Max must hold its final
            /// value by then. Progress_ sizes the record's colours from the same value and walks
            /// both arrays with one index.
            /// </summary>
            public sealed class Slot { public int sprite_Name, depth; public readonly int[] colors = new int[_Dressing._foot.slot.depth_Max]; }
        }

        public void Init()
        {
            Id_();
            Column_();
            dressing.Read(db._path.dressing.foot, db._headline.dressing.foot);
            int type = _Dressing._type.foot;
            Init__Db__Dressing.Common__Container(type);
            _Dressing.foots = Init__Db__Dressing.Records<_Dressing.Types.Foots>(_Dressing._id.numbers[type]);
            dressing.Progress__Start(_progress, type, false);
        }

        public void Column_()
        {
            int i = -1;
            Init__Db__Dressing.Columns(ref i, _column);
        }

        /// <summary>
        /// Keeping the delegate in row saves allocating a new one on each call.
        /// </summary>
        public void Progress() => dressing.Progress__Rows(row ??= Progress_);
        System.Action<int> row;

        void Progress_(int Id)
        {
            var c = _column;
            int type = _Dressing._type.foot;
            dressing.Expand(_progress, type, Id, c.expand);
            dressing.Common_(type, Id, c.price, c.data_Name);
            var r = _Dressing.foots[Id];
            var f = _Image.foot_Sprite.id;
            // The match is exact, and other text leaves sprite at the value it already has.
            switch (db.Cell(Id, c.sprite))
            {
                case "Shoes": Set(ref r.sprite, f.shoes); break;
                case "Boots": Set(ref r.sprite, f.boots); break;
                case "Large": Set(ref r.sprite, f.large); break;
            }
            Init__Database.Bool_Set(ref r.color_.enable, db.Cell(Id, c.color_.enable));
            // With the flag off, the two colour cells are not looked at and the record keeps the
            // colours it has.
            if (r.color_.enable)
            {
                Init__Database.Color_Set(ref r.color_.standard, db.Cell(Id, c.color_.standard));
                Init__Database.Color_Set(ref r.color_.motion, db.Cell(Id, c.color_.motion));
            }
            Set(ref r.slot.sprite_Name, db.Cell(Id, c.slot.sprite_Name));
            Set(ref r.slot.depth, dressing.Int(Id, c.slot.depth));
            r.slot.colors = new Color[_Dressing._foot.slot.depth_Max];
            for (int k = 0; k < r.slot.colors.Length; k++)
            {
                // White goes in before the cell is read, so a layer whose cell sets no colour is
                // drawn untinted.
                r.slot.colors[k] = Color.white;
                Init__Database.Color_Set(ref r.slot.colors[k], db.Cell(Id, c.slot.colors[k]));
            }
        }
    }
}
