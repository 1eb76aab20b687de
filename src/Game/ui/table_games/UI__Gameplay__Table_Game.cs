using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// What the three table games share: the open table's cell (the identity of a shared board), entering and
    /// leaving the game's state with the HUD hidden, the wait for the table's board, the acceptance test for
    /// received moves, the board closing when its table leaves the world, and the two-tap reset button.
    /// </summary>
    public sealed class UI__Gameplay__Table_Game : MyBehaviour
    {
        public Manager mag;
        public UI__Gameplay__Table_Game__Voice voice;
        public Vector2 position;
        public readonly __State __state = new __State();
        public readonly __Button_Reset __button_Reset = new __Button_Reset();

        public sealed class __State
        {
            public readonly Ready ready = new Ready();
            public sealed class Ready { public float timer; public float time = 1f; }
        }

        public sealed class __Button_Reset
        {
            public readonly _State _state = new _State();
            public readonly _Time _time = new _Time();
            public float icon_Press_Position = -1f;

            public sealed class _State
            {
                public readonly Standby standby = new Standby();
                public readonly Confirm confirm = new Confirm();
                public int standby_To_Confirm, confirm_To_Standby;
                public sealed class Standby { public int idle, press; }
                public sealed class Confirm { public int idle, press; }
            }

            public sealed class _Time { public float press = 0.2f, confirm = 2f, color_Change = 0.5f; }
        }

        /// <summary>One game's reset button: its state and timer, its two colours, its colour fade and sprite stem.</summary>
        public sealed class _Button_Reset
        {
            public int state;
            public float timer, time;
            public readonly _Color _color = new _Color();
            public readonly Animation animation = new Animation();
            public string sprite_Name = "";

            public sealed class _Color { public Color standby, confirm; }
            public sealed class Animation { public AnimationCurve r, g, b; }
        }

        public void Init()
        {
            int c = -1;
            Id_Tree.Order(ref c, __button_Reset._state);
        }

        // ---- opening and closing ----

        public void _Start(Vector2 Position, int State)
        {
            position = Position;
            mag.main.State__Set(State);
            mag.ui.gameplay.Enable(false);
            voice?.Start();
            mag.ui.Color__Menu();
        }

        /// <summary>A game's panel goes and the table closes: the panel object is destroyed when there is one.</summary>
        public void Close(ref SceneObject Obj)
        {
            if (Obj != null) SceneObject.Destroy(Obj);
            Obj = null;
            Close();
        }

        public void Close()
        {
            mag.ui.message.Disable(_State.gameplay.active, false);
            mag.ui.gameplay.Enable(true);
            voice?.Close();
            mag.sound.Tap();
        }

        // ---- the table in the world ----

        /// <summary>The interaction a table of the game played in State offers; -1 for a state of no table game.</summary>
        static int Interact__Of(int State)
        {
            var g = _State.gameplay;
            var k = _Tile.interact;
            return State == g.connect_Four ? k.connect_Four : State == g.penguin_Trap ? k.penguin_Trap : State == g.crocodile_Dentist ? k.crocodile_Dentist : -1;
        }

        /// <summary>The world holds a table of the game played in State whose top-left cell is Position.</summary>
        public bool Term__Table(int State, Vector2 Position)
        {
            int flag = Interact__Of(State);
            var t = mag?.tile;
            int x = (int)Position.x, y = (int)Position.y;
            if (flag < 0 || t == null || !t.Inside__Grid(x, y, 0)) return false;
            for (int d = 0; d < _Tile.depth.number; d++)
            {
                var cell = t.tiles[x, y, d];
                if (!cell.exist) continue;
                var o = cell.origin;
                if (o.x != x || o.y != y) continue;
                int id = cell.id;
                if (!Tile__Manager.Term__Id(id)) continue;
                var f = _Tile.tiles[id].interacts;
                if (f != null && flag < f.Length && f[flag]) return true;
            }
            return false;
        }

        /// <summary>
        /// A tile whose top-left cell was (X, Y) has left the world, however it went (a tap, an explosion, undo, a
        /// change from the room). A board open at that table closes when no table of its game stands there any more:
        /// a board of a table nobody can see would go on taking moves, and the others' boards have closed too.
        /// </summary>
        public void Table__Left(int X, int Y)
        {
            var main = mag?.main;
            if (main == null || !main.Term__State__Table_Game()) return;
            if ((int)position.x != X || (int)position.y != Y || Term__Table(main.state, position)) return;
            Log.Info("The table game at " + X + "," + Y + " closed: its table left the world.");
            mag.ui.gameplay.Panel__Close();
        }

        // ---- tests ----

        /// <summary>True when the game starts at once with its own board: alone, or nobody else in the room.</summary>
        public bool Term__Setup__Start() => mag.passage.Term_Single_Mode() || !mag.guest.Term_Have_Guest(0);

        /// <summary>A received move concerns this device only with that game open at that very table.</summary>
        public bool Term__Receive(int State, Vector2 Position) => mag.main.Term__State(State) && position == Position;

        /// <summary>The ready wait advances; true once it has run out without a board from the table.</summary>
        public bool Term__Ready__Update() => Term_Timer(ref __state.ready.timer, __state.ready.time, Time.deltaTime, false);

        // ---- the reset button ----

        public void Button_Reset__Init_(_Button_Reset B, Color Color_1, Color Color_2, string Sprite_Name)
        {
            B._color.standby = Color_1;
            B._color.confirm = Color_2;
            B.sprite_Name = Sprite_Name;
        }

        public void Button_Reset__Standby_Idle(_Button_Reset B, SceneObject Pivot, Sprite Sprite_) =>
            Button_Reset__Standard(B, Pivot, Sprite_, __button_Reset._state.standby.idle, B._color.standby);

        public void Button_Reset__Confirm_Idle(_Button_Reset B, SceneObject Pivot, Sprite Sprite_)
        {
            Button_Reset__Standard(B, Pivot, Sprite_, __button_Reset._state.confirm.idle, B._color.confirm);
            B.timer = 0f;
            B.time = __button_Reset._time.confirm;
        }

        public void Button_Reset__Standby_Press(_Button_Reset B, SceneObject Pivot, Sprite Sprite_) =>
            Button_Reset__Press(B, Pivot, Sprite_, __button_Reset._state.standby.press, B._color.standby);

        public void Button_Reset__Confirm_Press(_Button_Reset B, SceneObject Pivot, Sprite Sprite_) =>
            Button_Reset__Press(B, Pivot, Sprite_, __button_Reset._state.confirm.press, B._color.confirm);

        public void Button_Reset__Standby_To_Confirm(_Button_Reset B, SceneObject Pivot, Sprite Sprite_) =>
            Button_Reset__Color_Change(B, Pivot, Sprite_, __button_Reset._state.standby_To_Confirm, B._color.confirm);

        public void Button_Reset__Confirm_To_Standby(_Button_Reset B, SceneObject Pivot, Sprite Sprite_) =>
            Button_Reset__Color_Change(B, Pivot, Sprite_, __button_Reset._state.confirm_To_Standby, B._color.standby);

        public void Button_Reset__Update__Press(_Button_Reset B, SceneObject Pivot, Sprite Sprite_)
        {
            var s = __button_Reset._state;
            if (B.state != s.standby.press && B.state != s.confirm.press) return;
            if (!Term_Timer(ref B.timer, B.time, Time.deltaTime, false)) return;
            if (B.state == s.standby.press) Button_Reset__Confirm_Idle(B, Pivot, Sprite_);
            else Button_Reset__Standby_Idle(B, Pivot, Sprite_);
        }

        public void Button_Reset__Update__Confirm(_Button_Reset B, SceneObject Pivot, Sprite Sprite_)
        {
            if (B.state != __button_Reset._state.confirm.idle) return;
            if (Term_Timer(ref B.timer, B.time, Time.deltaTime, false)) Button_Reset__Confirm_To_Standby(B, Pivot, Sprite_);
        }

        public void Button_Reset__Update__Color_Change(_Button_Reset B, SceneObject Pivot, Sprite Sprite_)
        {
            var s = __button_Reset._state;
            if (B.state != s.standby_To_Confirm && B.state != s.confirm_To_Standby) return;
            if (Term_Timer(ref B.timer, B.time, Time.deltaTime, false))
            {
                if (B.state == s.standby_To_Confirm) Button_Reset__Confirm_Idle(B, Pivot, Sprite_);
                else Button_Reset__Standby_Idle(B, Pivot, Sprite_);
                return;
            }
            var a = B.animation;
            if (Sprite_ != null) Sprite_Color(Sprite_, new Color(a.r.Evaluate(B.timer), a.g.Evaluate(B.timer), a.b.Evaluate(B.timer), 1f));
        }

        /// <summary>True when a tap on the button arms it (its first stage).</summary>
        public bool Term__Button_Reset__Arm(_Button_Reset B) =>
            B.state == __button_Reset._state.standby.idle || B.state == __button_Reset._state.confirm_To_Standby;

        /// <summary>True when a tap on the button confirms (its second stage).</summary>
        public bool Term__Button_Reset__Confirm(_Button_Reset B) =>
            B.state == __button_Reset._state.standby.press || B.state == __button_Reset._state.confirm.idle;

        void Button_Reset__Set(_Button_Reset B, SceneObject Pivot, Sprite Sprite_, int State, string Sprite_Name, Color Color_, float Position_Y)
        {
            B.state = State;
            if (Sprite_ != null)
            {
                string name = B.sprite_Name + Sprite_Name;
                if (Sprite_.spriteName != name) Sprite_.spriteName = name;
                Sprite_Color(Sprite_, Color_);
            }
            if (Pivot != null) PosSetY(Pivot, Position_Y);
        }

        void Button_Reset__Standard(_Button_Reset B, SceneObject Pivot, Sprite Sprite_, int State, Color Color_) =>
            Button_Reset__Set(B, Pivot, Sprite_, State, "_Up", Color_, 0f);

        void Button_Reset__Press(_Button_Reset B, SceneObject Pivot, Sprite Sprite_, int State, Color Color_)
        {
            Button_Reset__Set(B, Pivot, Sprite_, State, "_Down", Color_, __button_Reset.icon_Press_Position);
            B.timer = 0f;
            B.time = __button_Reset._time.press;
        }

        void Button_Reset__Color_Change(_Button_Reset B, SceneObject Pivot, Sprite Sprite_, int State, Color Color_)
        {
            var from = Sprite_ != null ? Sprite_.color : Color_;
            Button_Reset__Set(B, Pivot, Sprite_, State, "_Up", from, 0f);
            B.timer = 0f;
            float t = B.time = __button_Reset._time.color_Change;
            B.animation.r = AnimationCurve.Linear(0f, from.r, t, Color_.r);
            B.animation.g = AnimationCurve.Linear(0f, from.g, t, Color_.g);
            B.animation.b = AnimationCurve.Linear(0f, from.b, t, Color_.b);
        }
    }
}
