/*
 * Builds the portrait tables at start-up and later reads back the account's chosen portrait. Init
 * numbers the slots and backgrounds, derives the defaults from those numbers, reads the colour
 * table and hands the row count to db. Progress then has db call Progress_ row by row to fill the
 * records, while the expand checks and the two getters connect db's shared expand code to this
 * table. The results land in the static _Portrait, so Load needs the slot numbering of Init to
 * have run first.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// The portrait part of the table loader: slot and background numbering, the default portrait, the
    /// background colour table and the account's saved portrait.
    /// </summary>
    public class Init__Db__Portrait : MyBehaviour, Init__Database.IExpand_Table
    {
        public Init__Database db;
        public readonly _Column _column = new _Column();
        public readonly Init__Database.Expand_Scan _progress = new Init__Database.Expand_Scan();

        public const string key_Portrait = "Account_Portrait";

        /// <summary>
        /// Column numbers start at 0 and follow the numbering order, so the fields have to match
        /// the table's columns; one inserted in the middle moves the columns behind it.
        /// </summary>
        public sealed class _Column
        {
            public int name;
            public readonly Expand expand = new Expand();
            public int data_Name;
            public int _color;

            public sealed class Expand { public int enable, contain, icon; }
        }

        public Init__Db__Portrait(Init__Database Db) { db = Db; }
        public Init__Db__Portrait() { }

        public void Init()
        {
            // Type_ and Id_ come first because the defaults array is sized by the slot count and
            // holds a background id, and the record array below takes its length from the same
            // background numbering.
            Type_();
            Id_();
            Id__Default();
            Column_();
            db.Read(db._path.portrait.color_Background, db._headline.portrait.color_Background, _Database._split.csv);
            int number = _Portrait._id._color.background.number;
            _Portrait._color_Backgrounds = new _Portrait.Types._Color.Backgrounds[number];
            for (int i = 0; i < number; i++) _Portrait._color_Backgrounds[i] = new _Portrait.Types._Color.Backgrounds();
            _Portrait.slot_Type.id.Clear();
            _progress.main_Menu = true;
            _progress.expand_Id = 0;
            db.Progress__Start(number);
        }

        public void Type_()
        {
            int count = -1;
            Orders(ref count, _Portrait._type);
        }

        public void Id_()
        {
            int count = -1;
            Orders(ref count, _Portrait._id._color.background);
        }

        /// <summary>Slots 0 to 8 share the dressing defaults; the background is mid blue.</summary>
        public void Id__Default()
        {
            var defaults = new int[_Portrait._type.number];
            for (int i = 0; i < defaults.Length; i++) defaults[i] = _Portrait.Term__Type_Dressing(i) ? Dressing__Default(i) : 0;
            defaults[_Portrait._type._color.background] = _Portrait._id._color.background.blue.a._2;
            _Portrait._id._defaults = defaults;
        }

        /// <summary>The dressing default of a dressing-backed slot, once the dressing catalogue has its defaults.</summary>
        static int Dressing__Default(int Slot)
        {
            var d = _Dressing._id._defaults;
            int s = _Portrait.Type__To__Dressing(Slot);
            // Without dressing defaults, or with too few, the slot starts at 0: with 5 defaults,
            // index 5 gives 0 instead of an index error.
            return d != null && s < d.Length ? d[s] : 0;
        }

        public void Column_()
        {
            int count = -1;
            Orders(ref count, _column);
        }

        public void Progress()
        {
            // Set before the rows run, so that db already has this table when Progress_ calls its
            // expand check.
            db.expand_Table = this;
            db.Progress__Rows(progress_);
        }

        System.Action<int> progress_cache;
        /// <summary>
        /// The delegate is built on first use and kept, so repeated Progress calls do not allocate
        /// a new one.
        /// </summary>
        System.Action<int> progress_ => progress_cache ??= Progress_;

        public void Progress_(int Id)
        {
            db.Expand__Check(_progress, 0, Id, _column.expand.enable, _column.expand.contain, _column.expand.icon);
            var record = _Portrait._color_Backgrounds[Id];
            if (db.Term__Cell(Id, _column.data_Name)) record.data_Name = db.Cell(Id, _column.data_Name);
            Init__Database.Color_Set(ref record.color, db.Cell(Id, _column._color));
        }

        public void Progress__Check__Expand__Start(int Id) =>
            db.Expand__Check__Start(0, Id, _column.expand.enable, ref _progress.main_Menu, ref _progress.expand_Id, _progress.slot_Type);

        public void Progress__Check__Expand__End(int Id) => db.Expand__Check__End(ref _progress.main_Menu, Id, 0, _progress.expand_Id);

        public void Progress__Check__Expand__Icon(int Id) =>
            db.Expand__Check__Icon(0, _progress.expand_Id, Id, _column.expand.contain, _column.expand.icon);

        public void Progress__Check__Expand__Last(int Id) => db.Expand__Check__Last(ref _progress.main_Menu, Id, 0, _progress.expand_Id);

        /// <summary>
        /// Type is ignored because this class has a single table and passes 0 for it.
        /// </summary>
        public Init__Database.Expand Expand__Get(int Type, int Id) => _Portrait._color_Backgrounds[Id].expand;

        public List<int> Menu__Get(int Type, int Slot_Type) => _Portrait.slot_Type.id;

        /// <summary>The saved portrait, repaired slot by slot and always stored back in normal form.</summary>
        public void Load()
        {
            _Portrait.id = new int[_Portrait._type.number];
            string s = Setbox_HasKey(key_Portrait) ? SettingsStore.GetString(key_Portrait, "") : "";
            // The text goes in by ref, so whatever the check leaves in s is both saved and parsed
            // below. A missing key enters as an empty string and takes the same path; the store is
            // written only when the check answers true.
            if (_Portrait.Term__Check__String(ref s)) Setbox_Save(key_Portrait, s);
            _Portrait.id = _Portrait.String_To_Id(s);
        }
    }
}
