/*
 * Turns touches on the keyboard into notes, for the player and for the room. Init builds the key
 * and note tables and has to run after Bind and before the panel opens. Each frame then goes
 * through Input_Start, the Began and Stationary calls for the fingers that are down, and
 * Input_End. These share rows of key flags, one for this frame and one for the frame before, and
 * comparing the two tells a new key from a held or released one. The pitch comes from the tone
 * step kept on the shared instrument.
 */
using Engine;
using Zuno.Player;
using Zuno.Scenery;

namespace Zuno.UI
{
    /// <summary>
    /// The keyboard shown while the player sits at a piano: thirteen keys from c to the c above, an octave up or down
    /// while a tone button is held. A key sounds as a finger lands on it (or slides onto it), fades when it lets go,
    /// and each note is relayed to the room with the player's position.
    /// </summary>
    public sealed class UI__Gameplay__Piano : UI__Gameplay__Instrument__Tone_Panel<UI__Gameplay__Piano__Prefab>
    {
        public readonly _Keyboard _keyboard = new _Keyboard();

        public sealed class _Keyboard
        {
            public readonly Id id = new Id();
            public readonly Position position = new Position();
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly Input input = new Input();
            public bool is_Input;

            public sealed class Id
            {
                /// <summary>
                /// Key ids run in pitch order with the sharps among them. All stay 0 until
                /// Init_Array numbers them, and number ends as the count of keys.
                /// </summary>
                public int c, c_Sharp, d, d_Sharp, e, f, f_Sharp, g, g_Sharp, a, a_Sharp, b, c_High, number;
                public readonly White white = new White();
                public readonly Black black = new Black();
                public sealed class White { public int c, d, e, f, g, a, b, c_High, number; }
                public sealed class Black { public int c_Sharp, d_Sharp, f_Sharp, g_Sharp, a_Sharp, number; }
            }
            /// <summary>
            /// How far a pressed white key drops; black keys change their sprite instead.
            /// </summary>
            public sealed class Position { public readonly int offset_Y = -3; }
            public sealed class Sprite_Name
            {
                public readonly string black = "UI_Gameplay_Piano_Key_Black";
                public readonly string black_Up = "UI_Gameplay_Piano_Key_Black_Up", black_Down = "UI_Gameplay_Piano_Key_Black_Down";
            }
            /// <summary>
            /// One row per timing slot, one flag per key id; there are no rows until Init.
            /// </summary>
            public sealed class Input { public bool[][] keys = new bool[0][]; }
        }

        // Key id of each white and black index, and the reverse (-1 for the other colour).
        int[] white_Keys = new int[0], black_Keys = new int[0], white_Of = new int[0], black_Of = new int[0];
        // Own note ids by step id, then key id.
        int[][] notes = new int[0][];

        // What the touch dispatcher reads while the panel is open.
        public SceneObject[] key_White_Objs => cls?.key_White_Objs;
        public SceneObject[] key_Black_Objs => cls?.key_Black_Objs;

        protected override string Panel_Name => "Piano";
        protected override int Root_Id => gp._roots.id.piano;

        /// <summary>
        /// Reads the shared instrument, so Bind comes first. Without this call Now and Prev have no
        /// row to index.
        /// </summary>
        public void Init() => Init_Array();

        void Init_Array()
        {
            var id = _keyboard.id;
            // Starting at -1 gives the first key id 0. Number is passed last and so ends as the
            // count: 13 keys, then 8 white and 5 black as the counter starts over for each colour.
            int c = -1;
            Order(ref c, ref id.c); Order(ref c, ref id.c_Sharp); Order(ref c, ref id.d); Order(ref c, ref id.d_Sharp);
            Order(ref c, ref id.e); Order(ref c, ref id.f); Order(ref c, ref id.f_Sharp); Order(ref c, ref id.g);
            Order(ref c, ref id.g_Sharp); Order(ref c, ref id.a); Order(ref c, ref id.a_Sharp); Order(ref c, ref id.b);
            Order(ref c, ref id.c_High); Order(ref c, ref id.number);
            var w = id.white;
            c = -1;
            Order(ref c, ref w.c); Order(ref c, ref w.d); Order(ref c, ref w.e); Order(ref c, ref w.f);
            Order(ref c, ref w.g); Order(ref c, ref w.a); Order(ref c, ref w.b); Order(ref c, ref w.c_High); Order(ref c, ref w.number);
            var b = id.black;
            c = -1;
            Order(ref c, ref b.c_Sharp); Order(ref c, ref b.d_Sharp); Order(ref c, ref b.f_Sharp); Order(ref c, ref b.g_Sharp);
            Order(ref c, ref b.a_Sharp); Order(ref c, ref b.number);

            // A place in these arrays is the white or black index that the touch methods receive,
            // so the order must match the key objects in the template: white index 4 is g, key id
            // 7.
            white_Keys = new[] { id.c, id.d, id.e, id.f, id.g, id.a, id.b, id.c_High };
            black_Keys = new[] { id.c_Sharp, id.d_Sharp, id.f_Sharp, id.g_Sharp, id.a_Sharp };
            white_Of = Reverse(white_Keys, id.number);
            black_Of = Reverse(black_Keys, id.number);

            var timing = instrument._input.timing;
            _keyboard.input.keys = new bool[timing.number][];
            for (int i = 0; i < timing.number; i++) _keyboard.input.keys[i] = new bool[id.number];
            Init_Notes();
        }

        static int[] Reverse(int[] Keys, int Number)
        {
            // The fill with -1 comes first because 0 is a real index. For the white keys r[7]
            // becomes 4 (g), while r[6] (f sharp) stays -1, which marks it as black.
            var r = new int[Number];
            for (int i = 0; i < Number; i++) r[i] = -1;
            for (int i = 0; i < Keys.Length; i++) r[Keys[i]] = i;
            return r;
        }

        void Init_Notes()
        {
            var p = _Sound._id.se.piano.self;
            var s = instrument._tone._step;
            // The step ids index these three rows, so they must be 0, 1 and 2 in some order. Each
            // row follows the key ids, and neighbouring rows share a c: key 12 of the lower step
            // and key 0 of the middle one are both c_4.
            notes = new int[3][];
            notes[s.lower] = new[] { p.c_3, p.c_3_Sharp, p.d_3, p.d_3_Sharp, p.e_3, p.f_3, p.f_3_Sharp, p.g_3, p.g_3_Sharp, p.a_3, p.a_3_Sharp, p.b_3, p.c_4 };
            notes[s.middle] = new[] { p.c_4, p.c_4_Sharp, p.d_4, p.d_4_Sharp, p.e_4, p.f_4, p.f_4_Sharp, p.g_4, p.g_4_Sharp, p.a_4, p.a_4_Sharp, p.b_4, p.c_5 };
            notes[s.upper] = new[] { p.c_5, p.c_5_Sharp, p.d_5, p.d_5_Sharp, p.e_5, p.f_5, p.f_5_Sharp, p.g_5, p.g_5_Sharp, p.a_5, p.a_5_Sharp, p.b_5, p.c_6 };
        }

        /// <summary>The own note a key sounds at a tone step; 0 for a step or key outside the table.</summary>
        public int Note(int Step, int Key)
        {
            // Before Init the table is empty, so the length test also covers an early call. At the
            // middle step key 9 gives a_4.
            if (Step < 0 || Step >= notes.Length || notes[Step] == null) return 0;
            var row = notes[Step];
            return Key >= 0 && Key < row.Length ? row[Key] : 0;
        }

        /// <summary>The same note as heard from another player; 0 for an id that is not an own piano note.</summary>
        public static int Id_Self_To_Other(int Self)
        {
            var p = _Sound._id.se.piano;
            // Both tables are numbered in the same entry order, one after the other.
            if (Self < p.self.a_3 || Self > p.self.g_5_Sharp) return 0;
            // Keeps the distance from a_3: the id 5 entries after self.a_3 becomes the one 5
            // entries after other.a_3.
            return Self - p.self.a_3 + p.other.a_3;
        }

        // ---- life cycle ----

        protected override void Opened()
        {
            base.Opened();
            if (gp.button_Action != null) False(gp.button_Action);
            for (int k = 0; k < _keyboard.id.number; k++) Key_Sprite_Up(k);
            // Input_Start and Input_End do nothing while the panel is closed, so keys held at
            // closing would still be flagged here. Left in place, they would count as held in the
            // first frame and a finger resting on one would make no sound.
            var keys = _keyboard.input.keys;
            for (int i = 0; i < keys.Length; i++) System.Array.Clear(keys[i], 0, keys[i].Length);
        }

        protected override void Closed()
        {
            base.Closed();
            if (gp.button_Action != null) True(gp.button_Action);
        }

        /// <summary>The UI button steps aside while the storage shelf is out.</summary>
        public void UI_Button__Enable(bool Show) { if (cls != null) Active(cls.button_UI_Obj, Show); }

        // ---- keys ----

        bool[] Now => _keyboard.input.keys[instrument._input.timing.now];
        bool[] Prev => _keyboard.input.keys[instrument._input.timing.prev];

        /// <summary>
        /// Id is an index among the white keys, not a key id, and one outside the table is ignored.
        /// Index 1 leads to key 2, d.
        /// </summary>
        public void Input_Key_White_Began(int Id) { if (Id >= 0 && Id < white_Keys.Length) Input_Key_Began(white_Keys[Id]); }
        public void Input_Key_Black_Began(int Id) { if (Id >= 0 && Id < black_Keys.Length) Input_Key_Began(black_Keys[Id]); }

        /// <summary>
        /// Does not look at Prev, so a new tap on a key that is already held strikes it again.
        /// </summary>
        public void Input_Key_Began(int Key)
        {
            Now[Key] = true;
            Input_Key_Down(Key);
        }

        public void Input_Key_White_Stationary(int Id) { if (Id >= 0 && Id < white_Keys.Length) Input_Key_Stationary(white_Keys[Id]); }
        public void Input_Key_Black_Stationary(int Id) { if (Id >= 0 && Id < black_Keys.Length) Input_Key_Stationary(black_Keys[Id]); }

        /// <summary>
        /// Sounds the key only if it was up in the frame before. A finger sliding from c to d flags
        /// key 2 in Now but not in Prev, so d sounds here and Input_End lets c go.
        /// </summary>
        public void Input_Key_Stationary(int Key)
        {
            Now[Key] = true;
            if (Prev[Key]) return;
            // The finger slid onto this key.
            Input_Key_Down(Key);
            if (mag.player != null) mag.player._sprite.timer = 0f;
        }

        /// <summary>
        /// Has to run before the frame's touches: the copy must come before the clear, or the last
        /// frame's keys would be lost and no release could be found. The tone flags are cleared
        /// too, for held buttons to set again.
        /// </summary>
        public void Input_Start()
        {
            if (!Term_Active()) return;
            var now = Now; var prev = Prev;
            System.Array.Copy(now, prev, now.Length);
            instrument._tone.input.upper = false;
            instrument._tone.input.lower = false;
            System.Array.Clear(now, 0, now.Length);
            _keyboard.is_Input = false;
        }

        /// <summary>
        /// Has to run after all the frame's touches, since a key not flagged by then counts as
        /// released.
        /// </summary>
        public void Input_End()
        {
            if (!Term_Active()) return;
            instrument.Tone_Release(cls?.tone_Obj, cls?.tone_Sprite);
            var now = Now; var prev = Prev;
            for (int k = 0; k < now.Length; k++)
            {
                // Only the change from down to up stops a note, but the sprite is raised for each
                // key that is up.
                if (prev[k] && !now[k]) Input_Key_End(k);
                if (!now[k]) Key_Sprite_Up(k);
            }
        }

        /// <summary>
        /// The player hears the id from the own table, while the room is sent its counterpart from
        /// the other table. With no player the default position is sent.
        /// </summary>
        void Input_Key_Down(int Key)
        {
            Player_Sprite();
            Key_Sprite_Down(Key);
            int id = Note(instrument._tone.step, Key);
            mag.sound.Piano(id);
            var ply = mag.player;
            mag.passage?.Sound(Id_Self_To_Other(id), ply != null ? ply.phy.position.world : default, instrument._sound.offset);
        }

        void Input_Key_End(int Key)
        {
            int id = Note(instrument._tone.step, Key);
            mag.sound.Stop(id);
            mag.passage?.Sound__Stop(Id_Self_To_Other(id));
        }

        /// <summary>
        /// A chord lands several keys in one frame; the flag lets only the first of them set the
        /// player's sprite, until Input_Start clears it.
        /// </summary>
        void Player_Sprite()
        {
            if (_keyboard.is_Input) return;
            _keyboard.is_Input = true;
            mag.player?._state?.special.tile.instrument.Piano__Sprite();
        }

        void Key_Sprite_Down(int Key)
        {
            if (cls == null) return;
            int w = white_Of[Key];
            if (w >= 0) { PosSetY(cls.key_White_Sprite_Objs[w], _keyboard.position.offset_Y); return; }
            // A key that is not white is in the black table, so this index is never -1. The name
            // is written only when it differs, as it is in Key_Sprite_Up, which runs for the idle
            // keys every frame.
            var s = cls.key_Black_Sprites[black_Of[Key]];
            if (s.spriteName != _keyboard.sprite_Name.black_Down) s.spriteName = _keyboard.sprite_Name.black_Down;
        }

        void Key_Sprite_Up(int Key)
        {
            if (cls == null) return;
            int w = white_Of[Key];
            if (w >= 0) { PosSetY(cls.key_White_Sprite_Objs[w], 0f); return; }
            var s = cls.key_Black_Sprites[black_Of[Key]];
            if (s.spriteName != _keyboard.sprite_Name.black_Up) s.spriteName = _keyboard.sprite_Name.black_Up;
        }
    }
}
