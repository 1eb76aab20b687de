/*
 * Runs a small state machine: ready, open, to_Close, close, to_Open and back to open. Bind and
 * Init come first, then _Start builds the panel and enters ready, where the others at the table
 * are asked for their current state while a timer runs. _Update drives the timed states, the Input
 * methods act on local touches and send the result through the passage, and the Receive methods
 * apply what other devices sent. Both sides change the same state and tooths fields, and Refresh
 * redraws the panel from them. A null cls means the panel is closed.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The crocodile dentist at a table tile: a toy crocodile opens its mouth on 13 teeth; every press may make it bite,
    /// and a tap on the closed crocodile opens it again. No turns. The presser's device draws the bite and tells the
    /// others at the table which tooth it was.
    /// </summary>
    public sealed class UI__Gameplay__Crocodile_Dentist : MyBehaviour
    {
        public Manager mag;
        public UI__Gameplay__Table_Game table_Game;
        public Template prefab;
        public SceneObject obj;
        public UI__Gameplay__Crocodile_Dentist__Prefab cls;
        /// <summary>
        /// Holds one of the numbers in __state._id. Close leaves it as it was, so cls and not state
        /// tells whether the panel is up.
        /// </summary>
        public int state;
        public readonly __State __state = new __State();
        public readonly _Crocodile _crocodile = new _Crocodile();
        /// <summary>
        /// Empty until Init. The index is the tooth id used in the panel's sprite, collider and
        /// root arrays and in the messages, so the order must be the same on all devices.
        /// </summary>
        public Tooth[] tooths = new Tooth[0];
        public readonly _Tooth _tooth = new _Tooth();

        public sealed class __State
        {
            public readonly _Id _id = new _Id();
            public readonly To_Close to_Close = new To_Close();
            public readonly To_Open to_Open = new To_Open();
            public sealed class _Id { public int ready, open, close, to_Close, to_Open; }
            public sealed class To_Close
            {
                public readonly Flash flash = new Flash();
                public readonly Shake shake = new Shake();
                /// <summary>
                /// One flash is step 1, with the colour sprite at sprite_Alpha, followed by step 0
                /// at alpha 0. Two flashes of two steps at 0.05 come to 0.2.
                /// </summary>
                public sealed class Flash { public bool active; public int step, number; public float timer; public readonly float time = 0.05f, sprite_Alpha = 1f; public readonly int number_Max = 2; }
                /// <summary>
                /// One round is the four steps 0 to 3. Three rounds at 0.05 a step come to 0.6,
                /// longer than the flash, so the end of the shake is what ends to_Close.
                /// </summary>
                public sealed class Shake { public bool active; public int step, number; public float timer; public readonly float time = 0.05f, position_Offset = 2f; public readonly int number_Max = 3; }
            }
            public sealed class To_Open { public float timer; public readonly float time = 0.75f; }
        }

        public sealed class _Crocodile { public readonly string sprite_Name = "UI_Gameplay_Crocodile_Dentist_Front"; }
        /// <summary>
        /// The name is only a base; Refresh__Tooth_ appends str_On or str_Off to it according to
        /// pressed.
        /// </summary>
        public sealed class Tooth { public bool pressed; public string sprite_Name = ""; }
        public sealed class _Tooth
        {
            /// <summary>
            /// Has to agree with the length of the name list in Init__Tooth__Sprite_Name and with
            /// the panel's tooth arrays, which are indexed up to this number.
            /// </summary>
            public readonly int number = 13;
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name
            {
                public readonly string _1 = "UI_Gameplay_Crocodile_Dentist_Tooth_1", _2 = "UI_Gameplay_Crocodile_Dentist_Tooth_2",
                    _3 = "UI_Gameplay_Crocodile_Dentist_Tooth_3", _4 = "UI_Gameplay_Crocodile_Dentist_Tooth_4", _5 = "UI_Gameplay_Crocodile_Dentist_Tooth_5",
                    _6 = "UI_Gameplay_Crocodile_Dentist_Tooth_6", _7 = "UI_Gameplay_Crocodile_Dentist_Tooth_7";
            }
        }

        // What the touch dispatcher reads while the panel is open.
        public SceneObject button__Close__Root => cls?.button__Close__Root;
        /// <summary>
        /// Null while the panel is closed, as are the other forwarded parts, so a reader has to
        /// test before use.
        /// </summary>
        public SceneObject crocodile__Root => cls?.crocodile__Root;
        public SceneObject[] crocodile__Tooth__Roots => cls?.crocodile__Tooth__Roots;

        IMultiplayer__Passage Passage => mag.passage;
        __State._Id Ids => __state._id;

        public void Bind(Manager Mag, UI__Gameplay__Table_Game Table_Game, Template Prefab)
        {
            mag = Mag;
            table_Game = Table_Game;
            prefab = Prefab;
        }

        public void Init()
        {
            Init__State();
            Init__Tooth__Container();
            Init__Tooth__Sprite_Name();
        }

        /// <summary>
        /// The ids are all 0 until this has run, and equal ids would make every state test match.
        /// They also travel in Crocodile_Dentist__State and are compared with the receiver's own
        /// ids, so devices must number them alike.
        /// </summary>
        void Init__State() { int c = -1; Id_Tree.Order(ref c, __state._id); }

        void Init__Tooth__Container()
        {
            tooths = new Tooth[_tooth.number];
            for (int i = 0; i < tooths.Length; i++) tooths[i] = new Tooth();
        }

        // The big teeth at the back of the jaw, the small ones at its tip.
        void Init__Tooth__Sprite_Name()
        {
            var s = _tooth.sprite_Name;
            int i = 0;
            // Thirteen names for teeth 0 to 12: teeth 0 and 1 get _7, tooth 11 gets _1, and teeth
            // 10 and 12 share _2. One name more would run past the array; one fewer would leave
            // the last tooth with an empty base name.
            foreach (var name in new[] { s._7, s._7, s._6, s._6, s._5, s._5, s._4, s._4, s._3, s._3, s._2, s._1, s._2 }) Init__Tooth__Sprite_Name_(ref i, name);
        }

        void Init__Tooth__Sprite_Name_(ref int I, string Sprite_Name) { tooths[I].sprite_Name = Sprite_Name; I++; }

        // ---- opening and closing ----

        public void _Start(int X, int Y) => _Start(new Vector2(X, Y));

        public void _Start(Vector2 Position)
        {
            // A second start while this game is already the current state does nothing, so a
            // running round is not thrown back to ready.
            if (mag.main.Term__State(_State.gameplay.crocodile_Dentist)) return;
            // The order matters: State__Ready sends table_Game.position and redraws through cls,
            // so the table and the panel must both be set up before it.
            table_Game._Start(Position, _State.gameplay.crocodile_Dentist);
            Instantiate();
            State__Ready();
            mag.sound.Tap();
        }

        void Instantiate()
        {
            if (Term__ObjInstantiate(ref obj, prefab, mag.ui.gameplay.root, "Crocodile_Dentist")) obj.SetLayerRecursively(_Sprite.layer.ui);
            cls = obj.GetComponent<UI__Gameplay__Crocodile_Dentist__Prefab>();
            cls.Init();
        }

        /// <summary>
        /// Goes through ready again, so the table is asked anew and the teeth come from an answer
        /// or from a fresh opening.
        /// </summary>
        public void Setup() => State__Ready();

        public void Close()
        {
            // From here _Update, Refresh and the receiving methods return early, so a late message
            // cannot touch the panel being closed.
            cls = null;
            table_Game.Close(ref obj);
        }


        public void _Update()
        {
            if (cls == null) return;
            State__Ready__Update();
            State__To_Close__Update();
            State__To_Open__Update();
        }

        // ---- states ----

        public void State__Ready()
        {
            state = Ids.ready;
            table_Game.__state.ready.timer = 0f;
            Refresh();
            // An answer moves this device out of ready through Receive__Ready__Send__Open or
            // Receive__State. Without one, State__Ready__Update opens a fresh crocodile when the
            // timer runs out.
            Passage.Crocodile_Dentist__Ready__Request(table_Game.position);
        }

        void State__Ready__Update()
        {
            if (state != Ids.ready || !Term_Timer(ref table_Game.__state.ready.timer, table_Game.__state.ready.time, true)) return;
            State__Open();
            mag.sound.Crocodile_Dentist__Open();
        }

        public void State__Open()
        {
            state = Ids.open;
            // Each opening starts a new round with all teeth standing, which is why a device
            // taking over a round in progress must not come through here.
            foreach (var t in tooths) t.pressed = false;
            Refresh();
        }

        public void State__To_Close()
        {
            state = Ids.to_Close;
            var f = __state.to_Close.flash;
            f.active = true; f.step = 0; f.timer = 0f; f.number = 0;
            var s = __state.to_Close.shake;
            s.active = true; s.step = 0; s.timer = 0f; s.number = 0;
            State__To_Close__Update__Shake__Refresh();
            Refresh();
            mag.sound.Crocodile_Dentist__Close();
        }

        void State__To_Close__Update()
        {
            if (state != Ids.to_Close) return;
            State__To_Close__Update__Flash();
            State__To_Close__Update__Shake();
        }

        void State__To_Close__Update__Flash()
        {
            var f = __state.to_Close.flash;
            if (!f.active || !Term_Timer_Step_Loop(ref f.step, 0, 1, ref f.timer, f.time, true)) return;
            State__To_Close__Update__Flash__Refresh();
            // Back at step 0 one flash is complete. The redraw above has already run, so the last
            // flash leaves the colour at alpha 0.
            if (f.step != 0) return;
            f.number++;
            if (f.number >= f.number_Max) f.active = false;
        }

        void State__To_Close__Update__Flash__Refresh()
        {
            var f = __state.to_Close.flash;
            if (cls != null) Sprite_Alpha(cls.color__Sprite, f.step == 1 ? f.sprite_Alpha : 0f);
        }

        void State__To_Close__Update__Shake()
        {
            var s = __state.to_Close.shake;
            if (!s.active || !Term_Timer_Step_Loop(ref s.step, 0, 3, ref s.timer, s.time, true)) return;
            if (s.step == 0)
            {
                s.number++;
                if (s.number >= s.number_Max)
                {
                    s.active = false;
                    State__Close();
                    // State__Close has just put the pivot back to zero through Refresh; going on
                    // to the shake's redraw would leave the closed crocodile off centre.
                    return;
                }
            }
            State__To_Close__Update__Shake__Refresh();
        }

        void State__To_Close__Update__Shake__Refresh()
        {
            if (cls == null) return;
            var s = __state.to_Close.shake;
            float o = s.position_Offset;
            // With an offset of 2 the steps give (-2, 0), (0, 2), (0, -2) and (2, 0).
            var at = s.step switch { 0 => new Vector2(-o, 0f), 1 => new Vector2(0f, o), 2 => new Vector2(0f, -o), _ => new Vector2(o, 0f) };
            PosSet(cls.crocodile__Pivot, at);
        }

        public void State__Close()
        {
            state = Ids.close;
            Refresh();
        }

        public void State__To_Open()
        {
            state = Ids.to_Open;
            // Until this timer ends the mouth is drawn open but the tooth colliders stay off, and
            // the teeth keep their old pressed look; State__Open then clears them.
            __state.to_Open.timer = 0f;
            Refresh();
            mag.sound.Crocodile_Dentist__Open();
        }

        void State__To_Open__Update()
        {
            if (state != Ids.to_Open || !Term_Timer(ref __state.to_Open.timer, __state.to_Open.time, true)) return;
            State__Open();
            mag.sound.Crocodile_Dentist__Tooth();
        }

        // ---- refreshing ----

        public bool Term__State__Tooth__Display() => state == Ids.open || state == Ids.to_Open;

        public void Refresh()
        {
            if (cls == null) return;
            Refresh__Crocodile__Reset();
            Refresh__State();
            Refresh__Tooth();
        }

        public void Refresh__State()
        {
            if (cls == null) return;
            Refresh__State__Sprite__Front();
            Refresh__State__Collider();
        }

        void Refresh__Crocodile__Reset()
        {
            // Clears what an interrupted shake or flash may have left, since a message can change
            // the state halfway through either.
            PosSet(cls.crocodile__Pivot, Vector2.zero);
            Sprite_Alpha(cls.color__Sprite, 0f);
        }

        void Refresh__State__Sprite__Front()
        {
            string name = _crocodile.sprite_Name + (state == Ids.open || state == Ids.to_Open ? str_Open : str_Close);
            Sprites_Refresh(cls.crocodile__Front__Sprites, name, 0);
        }

        /// <summary>
        /// Off during to_Close as well, so a tap cannot reopen the crocodile before the shake has
        /// finished.
        /// </summary>
        void Refresh__State__Collider() => cls.crocodile__Collider.enabled = state == Ids.close;

        void Refresh__Tooth()
        {
            bool shown = Term__State__Tooth__Display();
            Active(cls.crocodile__Tooth__Root, shown);
            if (!shown) return;
            for (int i = 0; i < tooths.Length; i++) Refresh__Tooth_(i);
        }

        public void Refresh__Tooth_(int Id)
        {
            if (cls == null) return;
            Sprite_Refresh(cls.crocodile__Tooth__Sprites[Id], tooths[Id].sprite_Name + (tooths[Id].pressed ? str_Off : str_On), 0);
            // Called alone after a press, this also turns off the touch area of the tooth that
            // just went down.
            cls.crocodile__Tooth__Colliders[Id].enabled = state == Ids.open && !tooths[Id].pressed;
        }

        // ---- input ----

        public void Input__Tooth(int Id) => Tooth__Press(Id);
        public void Input__Crocodile() => Crocodile__Input();

        bool Term__Tooth(int Id) => Id >= 0 && Id < tooths.Length;

        void Tooth__Press(int Id)
        {
            // Only a standing tooth of an open crocodile has its touch area on; the test keeps a stray call harmless.
            if (state != Ids.open || !Term__Tooth(Id) || tooths[Id].pressed) return;
            tooths[Id].pressed = true;
            Refresh__Tooth_(Id);
            int standing = 0;
            foreach (var t in tooths) if (!t.pressed) standing++;
            // The pressed tooth is already left out of standing, so the risk grows with each
            // press. With an exclusive upper bound, the first press leaves 12 standing and bites 1
            // time in 13, and the last leaves 0, so the draw can only be 0 and it bites.
            if (GameRandom.Range(0, standing + 1) != 0)
            {
                mag.sound.Crocodile_Dentist__Tooth();
                Passage.Crocodile_Dentist__Tooth__Press(table_Game.position, Id);
                return;
            }
            State__To_Close();
            // A press sends one message, either the plain press or this one. The tooth id goes
            // along so that receivers can mark the tooth without drawing a bite themselves.
            Passage.Crocodile_Dentist__To_Close(table_Game.position, Id);
        }

        void Crocodile__Input()
        {
            if (state != Ids.close) return;
            State__To_Open();
            Passage.Crocodile_Dentist__State(table_Game.position, Ids.to_Open);
        }

        // ---- messages from the others at the table ----

        public bool Term__Receive(Vector2 Position) => cls != null && table_Game.Term__Receive(_State.gameplay.crocodile_Dentist, Position);
        /// <summary>
        /// A device still in ready has no round to pass on, so it does not answer.
        /// </summary>
        public bool Term__Receive__Ready__Request(Vector2 Position) => Term__Receive(Position) && state != Ids.ready;

        public void Receive__Ready__Request(string Sender, Vector2 Position)
        {
            if (!Term__Receive__Ready__Request(Position)) return;
            // Only an open crocodile needs its teeth described. The passing states are answered
            // with the state they lead to, to_Close as close and to_Open as open, so the asker
            // skips the animation.
            if (state == Ids.open)
            {
                var flags = new bool[tooths.Length];
                for (int i = 0; i < flags.Length; i++) flags[i] = tooths[i].pressed;
                Passage.Crocodile_Dentist__Ready__Send__Open(Sender, flags);
            }
            else if (state == Ids.close || state == Ids.to_Close) Passage.Crocodile_Dentist__State(table_Game.position, Ids.close);
            else if (state == Ids.to_Open) Passage.Crocodile_Dentist__State(table_Game.position, Ids.open);
        }

        public void Receive__Ready__Send__Open(bool[] Tooth_Presseds)
        {
            // Only the first answer counts, because it ends ready and later ones fail this test.
            // The length check keeps the copy below within both arrays.
            if (cls == null || state != Ids.ready || Tooth_Presseds == null || Tooth_Presseds.Length != tooths.Length) return;
            // Set directly because State__Open would clear the pressed flags that are about to be
            // copied in.
            state = Ids.open;
            for (int i = 0; i < tooths.Length; i++) tooths[i].pressed = Tooth_Presseds[i];
            Refresh();
            mag.sound.Crocodile_Dentist__Open();
        }

        public void Receive__State(Vector2 Position, int State)
        {
            // Numbers other than open, close and to_Open are ignored; a bite has its own message
            // because it needs a tooth id.
            if (!Term__Receive(Position)) return;
            if (State == Ids.open) { State__Open(); mag.sound.Crocodile_Dentist__Open(); }
            else if (State == Ids.close) State__Close();
            else if (State == Ids.to_Open) State__To_Open();
        }

        public void Receive__Tooth__Press(Vector2 Position, int Tooth_Id)
        {
            if (!Term__Receive(Position) || state != Ids.open || !Term__Tooth(Tooth_Id)) return;
            Tooth__Pressed(Tooth_Id);
            mag.sound.Crocodile_Dentist__Tooth();
        }

        public void Receive__To_Close(Vector2 Position, int Tooth_Id)
        {
            if (!Term__Receive(Position) || !Term__Tooth(Tooth_Id)) return;
            // Comes before State__To_Close, which hides the teeth, so the tooth is marked while
            // its place is still on show.
            Tooth__Pressed(Tooth_Id);
            State__To_Close();
        }

        // Another player's press: the tooth goes down with the tap mark where their finger was.
        void Tooth__Pressed(int Id)
        {
            tooths[Id].pressed = true;
            Refresh__Tooth_(Id);
            // Uses cls without a test because both callers have passed Term__Receive, which
            // requires it, and have checked the id's range.
            var p = mag.ui.Positor(cls.crocodile__Tooth__Roots[Id], mag.ui.root);
            mag.ui.eff._Set(mag.ui.eff._id.input, p.x, p.y, 0);
        }
    }
}
