/*
 * Loads seven colour tables by one pattern, each with its own column record, scan and record
 * array. A table's Init goes through Init_ to number and read it, then makes the records and
 * starts the scan; its Progress gives the loader a row method that fills one record. Head, body
 * and hair have their own code because their colour columns differ, while the other four share
 * Common__Init and Common__Progress_. Cells are looked up by row and column alone, so a table's
 * rows must be finished before the next Init reads another.
 */
using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// The seven colour catalogues (skin of head and body, hair, eyeball, eyelid, nose, mouth), one table each and
    /// one row per colour: the entry's name, price and menu group, and its colours. The four face-part colours also
    /// carry the skin shown behind the part in its menu picture.
    /// </summary>
    public partial class Init__Db__Dressing__Color : MyBehaviour
    {
        /// <summary>
        /// Both references must be set before the first Init, since the Init methods take paths and
        /// head lines from db and read through dressing.
        /// </summary>
        public Init__Database db;
        public Init__Db__Dressing dressing;

        /// <summary>
        /// Each table pairs a column record with a scan of its own. Passing one table's scan with
        /// another's columns would mix up their menu group state.
        /// </summary>
        public readonly Head_Column head_Column = new Head_Column();
        public readonly Init__Database.Expand_Scan head_Progress = new Init__Database.Expand_Scan();
        public readonly Body_Column body_Column = new Body_Column();
        public readonly Init__Database.Expand_Scan body_Progress = new Init__Database.Expand_Scan();
        public readonly Hair_Column hair_Column = new Hair_Column();
        public readonly Init__Database.Expand_Scan hair_Progress = new Init__Database.Expand_Scan();
        public readonly Common_Column eyeball_Column = new Common_Column();
        public readonly Init__Database.Expand_Scan eyeball_Progress = new Init__Database.Expand_Scan();
        public readonly Common_Column eyelid_Column = new Common_Column();
        public readonly Init__Database.Expand_Scan eyelid_Progress = new Init__Database.Expand_Scan();
        public readonly Common_Column nose_Column = new Common_Column();
        public readonly Init__Database.Expand_Scan nose_Progress = new Init__Database.Expand_Scan();
        public readonly Common_Column mouth_Column = new Common_Column();
        public readonly Init__Database.Expand_Scan mouth_Progress = new Init__Database.Expand_Scan();

        /// <summary>
        /// The row step does not read name, yet the field takes a column number, so it must stay
        /// ahead of the others to keep them in step with the table.
        /// </summary>
        public sealed class Head_Column
        {
            public int name;
            public readonly Init__Db__Dressing._Expand expand = new Init__Db__Dressing._Expand();
            public int price, data_Name, color;
        }

        /// <summary>
        /// Two colour cells follow the shared ones, held in a nested object shaped like the
        /// record's own _color.
        /// </summary>
        public sealed class Body_Column
        {
            public int name;
            public readonly Init__Db__Dressing._Expand expand = new Init__Db__Dressing._Expand();
            public int price, data_Name;
            public readonly _Color_ _color = new _Color_();
            public sealed class _Color_ { public int standard, foot_Fly; }
        }

        /// <summary>
        /// Shaped like the body record, but its two colours are the back and the front hair, in
        /// that column order.
        /// </summary>
        public sealed class Hair_Column
        {
            public int name;
            public readonly Init__Db__Dressing._Expand expand = new Init__Db__Dressing._Expand();
            public int price, data_Name;
            public readonly _Color_ _color = new _Color_();
            public sealed class _Color_ { public int back, front; }
        }

        /// <summary>The eyeball, eyelid, nose and mouth tables: the part's colour and the skin behind its picture.</summary>
        public sealed class Common_Column
        {
            /// <summary>
            /// The four tables must keep this same column layout, because one class numbers them
            /// all; a column added to just one of them needs a separate class.
            /// </summary>
            public int name;
            public readonly Init__Db__Dressing._Expand expand = new Init__Db__Dressing._Expand();
            public int price, data_Name, color, slot_Head_Color;
        }

        // ---- one table: numbering, reading and its first frame ----

        void Init_(int Type, object Column, string Path, int Head_Line, System.Action Id)
        {
            // Runs the table's own id numbering before anything is read, so that the caller can
            // size its records from _id.numbers once this method returns.
            Id();
            // Numbers the columns of whichever record was passed; it is typed as object because
            // the tables use four different column classes.
            Column_(Column);
            // Later db.Cell calls name no table, so this read decides which table the rows come
            // from.
            dressing.Read(Path, Head_Line);
            Init__Db__Dressing.Common__Container(Type);
        }

        /// <summary>Numbers one table's column record.</summary>
        public static void Column_(object Column)
        {
            // Numbering restarts for each table, as every table counts its columns from its own
            // first cell.
            int i = -1;
            Init__Db__Dressing.Columns(ref i, Column);
        }

        /// <summary>
        /// The part of a row that all seven tables have in common: the menu group first, then price
        /// and data name. The colours are left to the caller.
        /// </summary>
        void Row__Common(int Type, Init__Database.Expand_Scan Progress, Init__Db__Dressing._Expand Expand, int Price, int Data_Name, int Id)
        {
            dressing.Expand(Progress, Type, Id, Expand);
            dressing.Common_(Type, Id, Price, Data_Name);
        }

        // ---- head (skin) ----

        public void Head__Init()
        {
            // The type is the key for everything about this table: its count in _id.numbers, its
            // common records and its scan.
            int type = _Dressing._type._color.head;
            Init_(type, head_Column, db._path.dressing._color.head, db._headline.dressing._color.head, Head__Id);
            // Sized only after Init_, when the ids are numbered. The row step writes into
            // heads[Id], so the array must be in place before Progress.
            _Dressing._color.heads = Init__Db__Dressing.Records<_Dressing.Types._Color.Heads>(_Dressing._id.numbers[type]);
            dressing.Progress__Start(head_Progress, type, false);
        }

        public void Head__Progress() => dressing.Progress__Rows(head_Row ??= Head__Progress_);
        /// <summary>
        /// Keeps the delegate from the first call, so that repeated progress calls reuse it; the
        /// other six tables do the same.
        /// </summary>
        System.Action<int> head_Row;

        void Head__Progress_(int Id)
        {
            var c = head_Column;
            Row__Common(_Dressing._type._color.head, head_Progress, c.expand, c.price, c.data_Name, Id);
            // Writes straight into the record's field by reference, using Id as both the array
            // index and the table row.
            Init__Database.Color_Set(ref _Dressing._color.heads[Id].color, db.Cell(Id, c.color));
        }

        // ---- body (skin) ----

        public void Body__Init()
        {
            // This is the body's skin colour type, distinct from _Dressing._type.body, which
            // numbers the outfits.
            int type = _Dressing._type._color.body;
            Init_(type, body_Column, db._path.dressing._color.body, db._headline.dressing._color.body, Body__Id);
            _Dressing._color.bodys = Init__Db__Dressing.Records<_Dressing.Types._Color.Bodys>(_Dressing._id.numbers[type]);
            dressing.Progress__Start(body_Progress, type, false);
        }

        public void Body__Progress() => dressing.Progress__Rows(body_Row ??= Body__Progress_);
        System.Action<int> body_Row;

        void Body__Progress_(int Id)
        {
            var c = body_Column;
            Row__Common(_Dressing._type._color.body, body_Progress, c.expand, c.price, c.data_Name, Id);
            // A shorthand for the colour object inside the record, so the two writes below land in
            // the catalogue itself.
            var r = _Dressing._color.bodys[Id]._color;
            Init__Database.Color_Set(ref r.standard, db.Cell(Id, c._color.standard));
            Init__Database.Color_Set(ref r.foot_Fly, db.Cell(Id, c._color.foot_Fly));
        }

        // ---- hair ----

        public void Hair__Init()
        {
            // Follows the same order as head and body; only the record type, the column record and
            // the id step change.
            int type = _Dressing._type._color.hair;
            Init_(type, hair_Column, db._path.dressing._color.hair, db._headline.dressing._color.hair, Hair__Id);
            _Dressing._color.hairs = Init__Db__Dressing.Records<_Dressing.Types._Color.Hairs>(_Dressing._id.numbers[type]);
            dressing.Progress__Start(hair_Progress, type, false);
        }

        public void Hair__Progress() => dressing.Progress__Rows(hair_Row ??= Hair__Progress_);
        System.Action<int> hair_Row;

        void Hair__Progress_(int Id)
        {
            var c = hair_Column;
            Row__Common(_Dressing._type._color.hair, hair_Progress, c.expand, c.price, c.data_Name, Id);
            // The column record and the catalogue record both name these fields back and front,
            // which keeps the pairs below easy to check.
            var r = _Dressing._color.hairs[Id]._color;
            Init__Database.Color_Set(ref r.back, db.Cell(Id, c._color.back));
            Init__Database.Color_Set(ref r.front, db.Cell(Id, c._color.front));
        }

        // ---- the four face-part colours ----

        public void Eyeball__Init() => Common__Init(_Dressing._type._color.eyeball, eyeball_Progress, eyeball_Column,
            db._path.dressing._color.eyeball, db._headline.dressing._color.eyeball, Eyeball__Id, a => _Dressing._color.eyeballs = a);
        public void Eyeball__Progress() => dressing.Progress__Rows(eyeball_Row ??= Eyeball__Progress_);
        System.Action<int> eyeball_Row;
        /// <summary>
        /// Looks the array up at each call instead of capturing it, so it sees the one that
        /// Eyeball__Init stored.
        /// </summary>
        void Eyeball__Progress_(int Id) => Common__Progress_(_Dressing._type._color.eyeball, eyeball_Progress, eyeball_Column, _Dressing._color.eyeballs, Id);

        public void Eyelid__Init() => Common__Init(_Dressing._type._color.eyelid, eyelid_Progress, eyelid_Column,
            db._path.dressing._color.eyelid, db._headline.dressing._color.eyelid, Eyelid__Id, a => _Dressing._color.eyelids = a);
        public void Eyelid__Progress() => dressing.Progress__Rows(eyelid_Row ??= Eyelid__Progress_);
        System.Action<int> eyelid_Row;
        /// <summary>
        /// Type, scan, columns and array must all belong to the eyelid; the four face parts share
        /// their types, so the compiler would not catch a mix-up.
        /// </summary>
        void Eyelid__Progress_(int Id) => Common__Progress_(_Dressing._type._color.eyelid, eyelid_Progress, eyelid_Column, _Dressing._color.eyelids, Id);

        public void Nose__Init() => Common__Init(_Dressing._type._color.nose, nose_Progress, nose_Column,
            db._path.dressing._color.nose, db._headline.dressing._color.nose, Nose__Id, a => _Dressing._color.noses = a);
        public void Nose__Progress() => dressing.Progress__Rows(nose_Row ??= Nose__Progress_);
        System.Action<int> nose_Row;
        /// <summary>
        /// Nose colours only: the nose shapes are a separate table, loaded through the face
        /// catalogue.
        /// </summary>
        void Nose__Progress_(int Id) => Common__Progress_(_Dressing._type._color.nose, nose_Progress, nose_Column, _Dressing._color.noses, Id);

        public void Mouth__Init() => Common__Init(_Dressing._type._color.mouth, mouth_Progress, mouth_Column,
            db._path.dressing._color.mouth, db._headline.dressing._color.mouth, Mouth__Id, a => _Dressing._color.mouths = a);
        public void Mouth__Progress() => dressing.Progress__Rows(mouth_Row ??= Mouth__Progress_);
        System.Action<int> mouth_Row;
        /// <summary>
        /// Works as the other three do, with the mouth's own array.
        /// </summary>
        void Mouth__Progress_(int Id) => Common__Progress_(_Dressing._type._color.mouth, mouth_Progress, mouth_Column, _Dressing._color.mouths, Id);

        /// <summary>
        /// Store lets one method fill four different static fields: each caller passes a small
        /// lambda that assigns the finished array to its own field.
        /// </summary>
        void Common__Init(int Type, Init__Database.Expand_Scan Progress, Common_Column Column, string Path, int Head_Line, System.Action Id,
            System.Action<_Dressing.Types.Color_Common[]> Store)
        {
            Init_(Type, Column, Path, Head_Line, Id);
            // Must run before any row step, as those index into the array that Store has put in
            // place.
            Store(Init__Db__Dressing.Records<_Dressing.Types.Color_Common>(_Dressing._id.numbers[Type]));
            dressing.Progress__Start(Progress, Type, false);
        }

        /// <summary>
        /// Records is the caller's array for the same Type; Id has to be below its length, which
        /// was taken from _id.numbers[Type].
        /// </summary>
        void Common__Progress_(int Type, Init__Database.Expand_Scan Progress, Common_Column C, _Dressing.Types.Color_Common[] Records, int Id)
        {
            Row__Common(Type, Progress, C.expand, C.price, C.data_Name, Id);
            var r = Records[Id];
            Init__Database.Color_Set(ref r.color, db.Cell(Id, C.color));
            // This colour only concerns the menu picture and is kept under slot, apart from the
            // part's own colour.
            Init__Database.Color_Set(ref r.slot.head.color, db.Cell(Id, C.slot_Head_Color));
        }

        /// <summary>The seven tables as loader steps, in the order the boot reads them.</summary>
        public Init__Database.IStaged[] Tables() => new Init__Database.IStaged[]
        {
            new Init__Db__Dressing.Staged(Head__Init, Head__Progress), new Init__Db__Dressing.Staged(Body__Init, Body__Progress),
            new Init__Db__Dressing.Staged(Hair__Init, Hair__Progress), new Init__Db__Dressing.Staged(Eyeball__Init, Eyeball__Progress),
            new Init__Db__Dressing.Staged(Eyelid__Init, Eyelid__Progress), new Init__Db__Dressing.Staged(Nose__Init, Nose__Progress),
            new Init__Db__Dressing.Staged(Mouth__Init, Mouth__Progress),
        };
    }
}
