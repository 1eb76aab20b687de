using Engine;
using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// The held-item catalogue in five menu sections (hand, nature, food, daily, weapon): each row names the item's
    /// menu picture, its picture in the hand and the light it may cast, the actions it allows, its pivot on the hand,
    /// and its place, turn and width in each of the 65 held-item states. The item's own value lists are numbered first.
    /// </summary>
    public partial class Init__Db__Dressing__Handheld : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public Init__Db__Dressing dressing;
        public readonly _Column _column = new _Column();
        public readonly Init__Database.Expand_Scan _progress = new Init__Database.Expand_Scan();

        public sealed class _Column
        {
            public readonly int[] names = new int[2];
            public int slot_Type;
            public readonly Init__Db__Dressing._Expand expand = new Init__Db__Dressing._Expand();
            public int price, data_Name;
            public readonly Slot slot = new Slot();
            public readonly Sprite sprite = new Sprite();
            public int action_Start;
            public readonly Pair pivot = new Pair();
            public State[] states = new State[0];

            public sealed class Pair { public int x, y; }
            public sealed class Slot { public int sprite_Name, size, angle; public readonly Pair scale = new Pair(); }

            public sealed class Sprite
            {
                public int sprite_Name, size, depth_Custom;
                public readonly Trilinear trilinear = new Trilinear();
                public sealed class Trilinear { public readonly Pair position = new Pair(); public int depth; }
            }
        }

        /// <summary>The four cells of an item's placement in one held-item state.</summary>
        public sealed class State { public int x, y, angle, scale; }

        public void Init()
        {
            Id_();
            Trilinear_Depth();
            Action_();
            State_();
            Column_();
            dressing.Read(db._path.dressing.handheld, db._headline.dressing.handheld);
            int type = _Dressing._type.handheld;
            Init__Db__Dressing.Common__Container(type);
            _Dressing.handhelds = Init__Db__Dressing.Records<_Dressing.Types.Handhelds>(_Dressing._id.numbers[type]);
            dressing.Progress__Start(_progress, type, true);
        }

        public static void Trilinear_Depth()
        {
            int i = -1;
            Orders(ref i, _Dressing._handheld.trilinear.depth);
        }

        public static void Action_()
        {
            int i = -1;
            Orders(ref i, _Dressing._handheld._action);
        }

        public static void State_()
        {
            int i = -1;
            Orders(ref i, _Dressing._handheld.__state);
        }

        /// <summary>The cells up to the actions, one per action after its first, the pivot, then four per held-item state.</summary>
        public void Column_()
        {
            var c = _column;
            int i = -1;
            Orders(ref i, c.names);
            Order(ref i, ref c.slot_Type);
            Init__Db__Dressing.Columns(ref i, c.expand);
            Order(ref i, ref c.price);
            Order(ref i, ref c.data_Name);
            Init__Db__Dressing.Columns(ref i, c.slot);
            Init__Db__Dressing.Columns(ref i, c.sprite);
            Order(ref i, ref c.action_Start);
            i += _Dressing._handheld._action.number - 1;
            Init__Db__Dressing.Columns(ref i, c.pivot);
            c.states = new State[_Dressing._handheld.__state.number];
            for (int k = 0; k < c.states.Length; k++)
            {
                c.states[k] = new State();
                Init__Db__Dressing.Columns(ref i, c.states[k]);
            }
        }

        public void Progress() => dressing.Progress__Rows(row ??= Progress_);
        System.Action<int> row;

        void Progress_(int Id)
        {
            var c = _column;
            int type = _Dressing._type.handheld;
            dressing.Expand(_progress, type, Id, c.expand, c.slot_Type);
            dressing.Common_(type, Id, c.price, c.data_Name);
            var r = _Dressing.handhelds[Id];
            var d = dressing;
            Set(ref r.slot.sprite_Name, db.Cell(Id, c.slot.sprite_Name));
            Set(ref r.slot.size, d.Int(Id, c.slot.size));
            Set(ref r.slot.angle, d.Float(Id, c.slot.angle));
            db.Vector2_Set(ref r.slot.scale, Id, c.slot.scale.x, c.slot.scale.y);
            var s = r.sprite;
            Set(ref s.sprite_Name, db.Cell(Id, c.sprite.sprite_Name));
            Set(ref s.size, d.Int(Id, c.sprite.size));
            Init__Database.Bool_Set(ref s.depth_Custom, db.Cell(Id, c.sprite.depth_Custom));
            // The light's offset is read only when both of its cells are filled.
            var t = c.sprite.trilinear;
            if (db.Cell(Id, t.position.x) != str_Underline && db.Cell(Id, t.position.y) != str_Underline)
                Set(ref s.trilinear.position, new Vector2(d.Float(Id, t.position.x), d.Float(Id, t.position.y)));
            string depth = db.Cell(Id, t.depth);
            if (depth == "Back") Set(ref s.trilinear.depth, _Dressing._handheld.trilinear.depth.back);
            else if (depth == "Front") Set(ref s.trilinear.depth, _Dressing._handheld.trilinear.depth.front);
            r.actions = new bool[_Dressing._handheld._action.number];
            for (int a = 0; a < r.actions.Length; a++) Progress__Action(Id, a);
            Set(ref r.pivot.position, new Vector2(d.Float(Id, c.pivot.x), d.Float(Id, c.pivot.y)));
            r.states = new _Dressing.Types.Handhelds.States[c.states.Length];
            for (int k = 0; k < r.states.Length; k++)
            {
                var st = new _Dressing.Types.Handhelds.States();
                r.states[k] = st;
                var cs = c.states[k];
                Set(ref st.position, new Vector2(d.Float(Id, cs.x), d.Float(Id, cs.y)));
                Set(ref st.angle, d.Float(Id, cs.angle));
                // A scale cell "_" reads 0, as every number cell does, and hides the item in that state.
                Set(ref st.scale, d.Float(Id, cs.scale));
            }
        }

        public void Progress__Action(int Id, int Action_Id) =>
            Init__Database.Bool_Set(ref _Dressing.handhelds[Id].actions[Action_Id], db.Cell(Id, _column.action_Start + Action_Id));
    }
}
