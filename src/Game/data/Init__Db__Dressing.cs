using System.Collections.Generic;
using System.Reflection;
using Engine;
using Protocol;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// The dressing catalogue's first and last start-up steps: hands over the hair and hat atlases, numbers the slots,
    /// makes the menu groups, copies the slot keys and numbers the sprite enumerations before any table is read; after
    /// the last colour table it stores the default entry of every slot. In between, every table loader reads its rows
    /// through the helpers here: the menu grouping of a row, its entry record, and the per-table warnings.
    /// </summary>
    public class Init__Db__Dressing : MyBehaviour, Init__Database.IStep, Init__Database.IExpand_Table
    {
        public Init__Database db;
        public readonly Init__Db__Dressing__Color _color;
        public readonly Init__Db__Dressing__Face _face;
        public readonly Init__Db__Dressing__Head _head;
        public readonly Init__Db__Dressing__Hat _hat;
        public readonly Init__Db__Dressing__Body _body;
        public readonly Init__Db__Dressing__Foot _foot;
        public readonly Init__Db__Dressing__Handheld _handheld;

        /// <summary>The atlas of each hair and hat atlas value, in the order of those values; let go once handed over.</summary>
        public string[] altas_Hair = { "Player_Hair_Male", "Player_Hair_Female_Middle_Common", "Player_Hair_Female_Middle_Other",
            "Player_Hair_Female_Short", "Player_Hair_Female_Long", "Player_Hair_Female_Other", "Player_Hair_Small" };
        public string[] altas_Hat = { "Player_Hat_Standard", "Player_Hat_Accessory", "Player_Hat_Animal_Farm", "Player_Hat_Animal_Home",
            "Player_Hat_Animal_Wild", "Player_Hat_Animal_Large" };

        /// <summary>The three cells of a row's menu grouping, the same in every dressing table.</summary>
        public sealed class _Expand { public int enable, contain, icon; }

        public Init__Db__Dressing(Init__Database Db)
        {
            db = Db;
            _color = new Init__Db__Dressing__Color { db = Db, dressing = this };
            _face = new Init__Db__Dressing__Face(Db, this);
            _head = new Init__Db__Dressing__Head { db = Db, dressing = this };
            _hat = new Init__Db__Dressing__Hat { db = Db, dressing = this };
            _body = new Init__Db__Dressing__Body { db = Db, dressing = this };
            _foot = new Init__Db__Dressing__Foot { db = Db, dressing = this };
            _handheld = new Init__Db__Dressing__Handheld { db = Db, dressing = this };
        }

        public Init__Db__Dressing() : this(null) { }

        public void Init()
        {
            Altas_();
            Type_();
            Slot_Type_();
            Data_Key_();
            Sprite_();
        }

        /// <summary>The atlases go to the catalogue in atlas-value order; the loader keeps no copy.</summary>
        public void Altas_()
        {
            if (altas_Hair != null) Altas__(ref _Dressing.altas_Hair, altas_Hair);
            if (altas_Hat != null) Altas__(ref _Dressing.altas_Hat, altas_Hat);
            altas_Hair = null;
            altas_Hat = null;
        }

        public static void Altas__(ref string[] Altas_Db, string[] Altas_Init)
        {
            Altas_Db = new string[Altas_Init.Length];
            for (int i = 0; i < Altas_Init.Length; i++) Altas_Db[i] = Altas_Init[i];
        }

        /// <summary>Numbers the 13 slots and makes the per-slot tables.</summary>
        public static void Type_()
        {
            var t = _Dressing._type;
            int i = -1;
            Order(ref i, ref t.face);
            Order(ref i, ref t.head);
            Order(ref i, ref t.hat);
            Order(ref i, ref t.body);
            Order(ref i, ref t.foot);
            Order(ref i, ref t.handheld);
            Order(ref i, ref t._color.head);
            Order(ref i, ref t._color.body);
            Order(ref i, ref t._color.hair);
            Order(ref i, ref t._color.eyeball);
            Order(ref i, ref t._color.eyelid);
            Order(ref i, ref t._color.nose);
            Order(ref i, ref t._color.mouth);
            Order(ref i, ref t.number);
            _Dressing.data_Keys = new string[t.number];
            _Dressing._id.numbers = new int[t.number];
            _Dressing._id._defaults = new int[t.number];
            _Dressing._commons = new _Dressing._Common[t.number][];
            for (int s = 0; s < t.number; s++) _Dressing._commons[s] = new _Dressing._Common[0];
        }

        /// <summary>Every key into its slot; the key record is let go, so the table is the one place keys are looked up.</summary>
        public static void Data_Key_()
        {
            var t = _Dressing._type;
            var k = _Dressing._data_Key ?? new _Dressing._Data_Key();
            var keys = _Dressing.data_Keys;
            keys[t.face] = k.face;
            keys[t.head] = k.head;
            keys[t.hat] = k.hat;
            keys[t.body] = k.body;
            keys[t.foot] = k.foot;
            keys[t.handheld] = k.handheld;
            keys[t._color.head] = k._color.head;
            keys[t._color.body] = k._color.body;
            keys[t._color.hair] = k._color.hair;
            keys[t._color.eyeball] = k._color.eyeball;
            keys[t._color.eyelid] = k._color.eyelid;
            keys[t._color.nose] = k._color.nose;
            keys[t._color.mouth] = k._color.mouth;
            _Dressing._data_Key = null;
        }

        /// <summary>One menu group per slot, three for the body and five for the held items.</summary>
        public static void Slot_Type_()
        {
            var groups = new _Dressing.Slot_Types[_Dressing._type.number][];
            for (int s = 0; s < groups.Length; s++) groups[s] = New_Groups(1);
            _Dressing.slot_Types = groups;
            Slot_Type__Body();
            Slot_Type__Handheld();
        }

        public static void Slot_Type__Body()
        {
            var b = _Dressing.body_Slot_Type;
            int i = -1;
            Order(ref i, ref b.common);
            Order(ref i, ref b.male);
            Order(ref i, ref b.female);
            Order(ref i, ref b.number);
            _Dressing.slot_Types[_Dressing._type.body] = New_Groups(b.number);
        }

        public static void Slot_Type__Handheld()
        {
            var h = _Dressing.handheld_Slot_Type;
            int i = -1;
            Order(ref i, ref h.hand);
            Order(ref i, ref h.nature);
            Order(ref i, ref h.food);
            Order(ref i, ref h.daily);
            Order(ref i, ref h.weapon);
            Order(ref i, ref h.number);
            _Dressing.slot_Types[_Dressing._type.handheld] = New_Groups(h.number);
        }

        // A sectioned slot's groups start as 0 to 1 until the id step gives them their ranges.
        static _Dressing.Slot_Types[] New_Groups(int Number)
        {
            var g = new _Dressing.Slot_Types[Number];
            for (int k = 0; k < Number; k++)
            {
                g[k] = new _Dressing.Slot_Types();
                if (Number == 1) continue;
                int i = -1;
                Order(ref i, ref g[k].start);
                Order(ref i, ref g[k].end);
            }
            return g;
        }

        // ---- sprite enumerations ----

        public static void Sprite_()
        {
            Sprite__Face();
            Sprite__Head();
            Sprite__Hair();
            Sprite__Hat();
            Sprite__Body();
            Sprite__Foot();
        }

        public static void Sprite__Face()
        {
            var f = _Dressing._face;
            int i = -1;
            Order(ref i, ref f.right);
            Order(ref i, ref f.left);
            i = -1;
            Orders(ref i, f.eyes.type);
            i = -1;
            Orders(ref i, f.eyes.state);
            i = -1;
            Orders(ref i, f.nose);
            i = -1;
            Orders(ref i, f.beard.direction);
            i = -1;
            Orders(ref i, f.beard.state);
            // The seven drawable mouths are counted; the mouth that draws nothing takes the count as its value.
            var m = f.mouth.state;
            i = -1;
            Order(ref i, ref m.standard);
            Order(ref i, ref m.side);
            Order(ref i, ref m.horizontal);
            Order(ref i, ref m.vertical);
            Order(ref i, ref m.sneeze);
            Order(ref i, ref m.defecate);
            Order(ref i, ref m.piss);
            Order(ref i, ref m._null);
            Set(ref m.number, m._null);
            i = -1;
            Orders(ref i, f.direction);
        }

        public static void Sprite__Head()
        {
            int i = -1;
            Orders(ref i, _Dressing._head.name);
        }

        public static void Sprite__Hair()
        {
            var h = _Dressing._hair;
            int i = -1;
            Orders(ref i, h.altas);
            i = -1;
            Orders(ref i, h.name.common);
            i = -1;
            Orders(ref i, h.name.back);
        }

        /// <summary>The hat's layer count is the number of hat layers on the figure's head.</summary>
        public static void Sprite__Hat()
        {
            var h = _Dressing._hat;
            Set(ref h.number, Character__Layout.Figure.hat_Layers);
            int i = -1;
            Orders(ref i, h.altas);
            i = -1;
            Orders(ref i, h.name);
        }

        public static void Sprite__Body()
        {
            int i = -1;
            Orders(ref i, _Dressing._body.idle);
        }

        public static void Sprite__Foot()
        {
            int i = -1;
            Orders(ref i, _Dressing._foot._color.type);
        }

        // ---- what every table loader shares ----

        /// <summary>Slot s gets one fresh entry record per id of the slot.</summary>
        public static void Common__Container(int Type) => _Dressing._commons[Type] = Records<_Dressing._Common>(_Dressing._id.numbers[Type]);

        /// <summary>A table's records, one newly constructed per id.</summary>
        public static T[] Records<T>(int N) where T : new()
        {
            var list = new T[N];
            for (int i = 0; i < N; i++) list[i] = new T();
            return list;
        }

        /// <summary>
        /// Numbers a column record from the counter on: its int fields and int arrays in declaration order, with each
        /// nested record and each element of an array of records in place.
        /// </summary>
        public static void Columns(ref int I, object Record)
        {
            if (Record == null) return;
            foreach (var f in Id_Tree.Fields(Record.GetType()))
            {
                object v = f.GetValue(Record);
                if (f.FieldType == typeof(int))
                {
                    I++;
                    f.SetValue(Record, I);
                }
                else if (v is int[] ints) Orders(ref I, ints);
                else if (v is System.Array records) foreach (object e in records) Columns(ref I, e);
                else if (f.FieldType.IsClass && f.FieldType != typeof(string)) Columns(ref I, v);
            }
        }

        /// <summary>Reads a table into the database loader's cells and starts its warnings afresh.</summary>
        public void Read(string Path, int Head_Line)
        {
            db.Read(Path, Head_Line, _Database._split.csv);
            section_Warned = false;
        }

        /// <summary>Starts a type table's rows: the progress cursor and a scan with no group open.</summary>
        public void Progress__Start(Init__Database.Expand_Scan Scan, int Type, bool Sectioned)
        {
            Scan.main_Menu = true;
            Scan.expand_Id = 0;
            Scan.slot_Type = Sectioned ? -1 : 0;
            foreach (var g in _Dressing.slot_Types[Type]) g.id.Clear();
            db.Progress__Start(_Dressing._id.numbers[Type]);
        }

        /// <summary>One frame of a table's rows, with the menu groups going to the dressing catalogue.</summary>
        public void Progress__Rows(System.Action<int> Row)
        {
            db.expand_Table = this;
            db.Progress__Rows(Row);
        }

        bool section_Warned;

        /// <summary>
        /// The menu grouping of one row. In a sectioned table a "#" in the section column first closes the open group
        /// and moves to the next section; a mark past the slot's last section is ignored (logged once a table).
        /// </summary>
        public void Expand(Init__Database.Expand_Scan Scan, int Type, int Id, _Expand Column, int Column_Slot_Type = -1)
        {
            if (Column_Slot_Type >= 0)
            {
                if (Init__Database.Term_True(db.Cell(Id, Column_Slot_Type)))
                {
                    db.Expand__Check__End(ref Scan.main_Menu, Id, Type, Scan.expand_Id);
                    if (Scan.slot_Type + 1 < _Dressing.slot_Types[Type].Length) Scan.slot_Type++;
                    else Section__Warning("a section mark in row " + Id.As_Data() + " is past the slot's " + _Dressing.slot_Types[Type].Length.As_Data() + " sections and is ignored");
                }
                if (Scan.slot_Type < 0)
                {
                    Section__Warning("row " + Id.As_Data() + " comes before the first section mark; it is listed in the first section");
                    Scan.slot_Type = 0;
                }
            }
            db.Expand__Check(Scan, Type, Id, Column.enable, Column.contain, Column.icon);
        }

        void Section__Warning(string Text)
        {
            if (section_Warned) return;
            section_Warned = true;
            Log.Warning("Table asset " + _Database._path.root + db.db_Path + ": " + Text);
        }

        /// <summary>The entry's data name and candy price from its row.</summary>
        public void Common_(int Type, int Id, int Column_Price, int Column_Data_Name)
        {
            var c = _Dressing._commons[Type][Id];
            // A missing cell is already logged with its table; the entry just keeps no name.
            if (db.Term__Cell(Id, Column_Data_Name)) _Dressing.Data_Name__Set(Type, Id, db.Cell(Id, Column_Data_Name));
            Init__Database.Price_Set(db.Cell(Id, Column_Price), ref c.price);
        }

        public Init__Database.Expand Expand__Get(int Type, int Id) => _Dressing._commons[Type][Id].expand;

        public List<int> Menu__Get(int Type, int Slot_Type)
        {
            var groups = _Dressing.slot_Types[Type];
            return groups[Slot_Type < 0 ? 0 : Slot_Type < groups.Length ? Slot_Type : groups.Length - 1].id;
        }

        /// <summary>A cell as a number; a cell that is no finite number with a point reads 0.</summary>
        public float Float(int Line, int Column) => String__To__Float(db.Cell(Line, Column));

        /// <summary>A cell as a whole number; anything else reads 0.</summary>
        public int Int(int Line, int Column) => String__To__Int(db.Cell(Line, Column));


        // ---- after the tables ----

        /// <summary>The entry each slot falls back to.</summary>
        public static void Default()
        {
            var t = _Dressing._type;
            var id = _Dressing._id;
            var d = id._defaults;
            Set(ref d[t.face], id.face.eyes.eyes_3);
            Set(ref d[t.head], id.head.standard);
            Set(ref d[t.hat], id.hat.miner.orange);
            Set(ref d[t.body], id.body.common.worker.cape_Overalls.orange);
            Set(ref d[t.foot], id.foot.boots.orange_A._3);
            Set(ref d[t.handheld], id.handheld.empty.standard);
            Set(ref d[t._color.head], id._color.head.white);
            Set(ref d[t._color.body], id._color.body.white);
            Set(ref d[t._color.hair], id._color.hair.grey._85);
            Set(ref d[t._color.eyeball], id._color.eyeball.black);
            Set(ref d[t._color.eyelid], id._color.eyelid.black);
            Set(ref d[t._color.nose], id._color.nose.black);
            Set(ref d[t._color.mouth], id._color.mouth.pink_B._1);
        }

        /// <summary>The defaults step as a loader step.</summary>
        public sealed class Defaults : Init__Database.IStep
        {
            public void Init() => Default();
        }

        /// <summary>A table loaded by a pair of calls of a loader with several tables (the colour tables).</summary>
        public sealed class Staged : Init__Database.IStaged
        {
            readonly System.Action init, progress;
            public Staged(System.Action Init_, System.Action Progress_) { init = Init_; progress = Progress_; }
            public void Init() => init();
            public void Progress() => progress();
        }

        /// <summary>The held-item ids alone, for a tile world built without the table stage.</summary>
        public static void Id__Handheld()
        {
            if (_Dressing._id.numbers == null)
            {
                Type_();
                Slot_Type_();
            }
            Init__Db__Dressing__Handheld.Id_();
        }

        /// <summary>
        /// The dressing and portrait tables read as the boot's table stage reads them, step after step, for the tools
        /// and tests that need those catalogues without the boot scene. The pose and pose-table variant numbering they name runs first; the
        /// other catalogues are left as they are.
        /// </summary>
        public static Init__Database Load__Dressing()
        {
            var db = new Init__Database();
            db.Database__Step();
            db._image.common.Init();
            if (db._image.common is Init__Db__Image image) foreach (var table in image.Loaders()) table.Id_();
            db.step = db._step.dressing.common;
            for (int frame = 0; frame < 100000 && db.step >= db._step.dressing.common && db.step <= db._step.portrait.load; frame++) db._Update();
            return db;
        }
    }
}
