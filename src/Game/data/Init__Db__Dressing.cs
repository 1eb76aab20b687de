
namespace Zuno
{
    /// <summary>
    /// The dressing catalogue's first and last start-up steps: numbers the slots, copies the slot keys, makes the
    /// menu groups, numbers the sprite enumerations and names the hair and hat atlases before any table is read;
    /// after the last colour table it stores the default entry of every slot.
    /// </summary>
    public class Init__Db__Dressing : MyBehaviour, Init__Database.IStep
    {
        public Init__Database db;
        public readonly _Altas _altas = new _Altas();

        /// <summary>The atlas of each hair and hat atlas value, in the order of those values.</summary>
        public sealed class _Altas
        {
            public readonly string[] hair = { "Player_Hair_Male", "Player_Hair_Female_Middle_Common", "Player_Hair_Female_Middle_Other",
                "Player_Hair_Female_Short", "Player_Hair_Female_Long", "Player_Hair_Female_Other", "Player_Hair_Small" };
            public readonly string[] hat = { "Player_Hat_Standard", "Player_Hat_Accessory", "Player_Hat_Animal_Farm", "Player_Hat_Animal_Home",
                "Player_Hat_Animal_Wild", "Player_Hat_Animal_Large" };
        }

        public Init__Db__Dressing(Init__Database Db) { db = Db; }
        public Init__Db__Dressing() { }

        public void Init()
        {
            Type_();
            Data_Key_();
            Slot_Type_();
            Sprite_();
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

        static _Dressing.Slot_Types[] New_Groups(int Number)
        {
            var g = new _Dressing.Slot_Types[Number];
            for (int k = 0; k < Number; k++) g[k] = new _Dressing.Slot_Types();
            return g;
        }

        // ---- sprite enumerations ----

        public void Sprite_()
        {
            Sprite__Face();
            Sprite__Head();
            Sprite__Hair();
            Sprite__Hat();
            Sprite__Body();
            Sprite__Foot();
            _Dressing.altas_Hair = (string[])_altas.hair.Clone();
            _Dressing.altas_Hat = (string[])_altas.hat.Clone();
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
            int i = -1;
            Orders(ref i, h.altas);
            i = -1;
            Orders(ref i, h.name);
            Set(ref h.number, Character__Layout.Figure.hat_Layers);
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

        // ---- after the tables ----

        /// <summary>Slot s gets one fresh entry record per id of the slot.</summary>
        public static void Common__Container(int Type)
        {
            int n = _Dressing._id.numbers[Type];
            var list = new _Dressing._Common[n];
            for (int i = 0; i < n; i++) list[i] = new _Dressing._Common();
            _Dressing._commons[Type] = list;
        }

        /// <summary>The entry each slot falls back to.</summary>
        public static void Default()
        {
            var t = _Dressing._type;
            var id = _Dressing._id;
            var d = id._defaults;
            d[t.face] = id.face.eyes.eyes_3;
            d[t.head] = id.head.standard;
            d[t.hat] = id.hat.miner.orange;
            d[t.body] = id.body.common.worker.cape_Overalls.orange;
            d[t.foot] = id.foot.boots.orange_A._3;
            d[t.handheld] = id.handheld.empty.standard;
            d[t._color.head] = id._color.head.white;
            d[t._color.body] = id._color.body.white;
            d[t._color.hair] = id._color.hair.grey._85;
            d[t._color.eyeball] = id._color.eyeball.black;
            d[t._color.eyelid] = id._color.eyelid.black;
            d[t._color.nose] = id._color.nose.black;
            d[t._color.mouth] = id._color.mouth.pink_B._1;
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
