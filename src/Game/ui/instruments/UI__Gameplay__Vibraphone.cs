/*
 * Turns touches on eight bars into vibraphone notes that sound locally and are relayed to the
 * room, while each struck bar shakes for a moment. Each frame, Input_Start moves the held bars
 * from slot now to slot prev, the key methods mark and strike the bars touched, and Input_End
 * compares the slots to find the lifted ones, so the calls must keep that order. The note comes
 * from the tone step and the bar together. The shake has its own state in keys and is advanced by
 * _Update, independent of how long the finger stays.
 */
using Engine;
using Zuno.Core;
using Zuno.Player;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.UI
{
    /// <summary>
    /// The eight bars shown while the player stands at a vibraphone: c to the c above, an octave up or down while a
    /// tone button is held. A bar sounds and shakes as a finger lands or slides on it, fades when the finger lifts,
    /// and each note is relayed to the room with the player's position. The frame takes the tile's colour.
    /// </summary>
    public sealed class UI__Gameplay__Vibraphone : UI__Gameplay__Instrument__Tone_Panel<UI__Gameplay__Vibraphone__Prefab>
    {
        public readonly _Keyboard _keyboard = new _Keyboard();
        public Keys[] keys = new Keys[0];
        public readonly _Key _key = new _Key();

        public sealed class _Keyboard
        {
            public readonly Input input = new Input();
            /// <summary>
            /// Set once the player's hit pose has been triggered in this frame, and cleared by
            /// Input_Start.
            /// </summary>
            public bool is_Input;
            public sealed class Input { public bool[][] keys = new bool[0][]; }
        }

        /// <summary>
        /// The shake of one bar: step counts the half-shakes done and timer the time within the
        /// current one.
        /// </summary>
        public sealed class Keys { public bool active; public int step; public float timer; }

        /// <summary>
        /// A shake is eight steps of 0.05 s, 0.4 s in all, with the bar moved 0.25 down and up in
        /// turn.
        /// </summary>
        public sealed class _Key
        {
            public readonly Id id = new Id();
            public readonly int step_Max = 8;
            public readonly float time = 0.05f, position_Offset_Y = 0.25f;
            public sealed class Id { public int c, d, e, f, g, a, b, c_High, number; }
        }

        // Own note ids by step id, then bar id.
        int[][] notes = new int[0][];

        // What the touch dispatcher reads while the panel is open.
        public SceneObject[] key_Objs => cls?.key_Objs;

        protected override string Panel_Name => "Vibraphone";
        protected override int Root_Id => gp._roots.id.vibraphone;

        /// <summary>
        /// The order matters: the first call makes the outer array of slots, and Init_Key fills
        /// each slot with its bars.
        /// </summary>
        public void Init()
        {
            Init_Keyboard_Timing();
            Init_Key();
            Init_Notes();
        }

        void Init_Keyboard_Timing() => _keyboard.input.keys = new bool[instrument._input.timing.number][];

        void Init_Key()
        {
            var id = _key.id;
            // The bar ids follow the order of these calls and serve as indexes into keys, the
            // slots and the rows of notes, so all of them must list the bars in this order.
            int c = -1;
            Order(ref c, ref id.c); Order(ref c, ref id.d); Order(ref c, ref id.e); Order(ref c, ref id.f);
            Order(ref c, ref id.g); Order(ref c, ref id.a); Order(ref c, ref id.b); Order(ref c, ref id.c_High); Order(ref c, ref id.number);
            var k = _keyboard.input.keys;
            // One array per slot, so that clearing now leaves prev as it was.
            for (int i = 0; i < k.Length; i++) k[i] = new bool[id.number];
            keys = new Keys[id.number];
            for (int i = 0; i < keys.Length; i++) keys[i] = new Keys();
        }

        void Init_Notes()
        {
            var v = _Sound._id.se.vibraphone.self;
            var s = instrument._tone._step;
            // Three rows of eight. The last bar of a row is the first bar of the next one up: the
            // high bar of the lower step and the low bar of the middle step both sound c_3.
            notes = new int[3][];
            notes[s.lower] = new[] { v.c_2, v.d_2, v.e_2, v.f_2, v.g_2, v.a_2, v.b_2, v.c_3 };
            notes[s.middle] = new[] { v.c_3, v.d_3, v.e_3, v.f_3, v.g_3, v.a_3, v.b_3, v.c_4 };
            notes[s.upper] = new[] { v.c_4, v.d_4, v.e_4, v.f_4, v.g_4, v.a_4, v.b_4, v.c_5 };
        }

        /// <summary>The own note a bar sounds at a tone step; 0 for a step or bar outside the table.</summary>
        public int Note(int Step, int Key)
        {
            // A step that is out of range or has no row gives 0, which also covers the time before
            // Init_Notes.
            if (Step < 0 || Step >= notes.Length || notes[Step] == null) return 0;
            var row = notes[Step];
            return Key >= 0 && Key < row.Length ? row[Key] : 0;
        }

        /// <summary>The same note as heard from another player; 0 for an id that is not an own vibraphone note.</summary>
        public static int Id_Self_To_Other(int Self)
        {
            var v = _Sound._id.se.vibraphone;
            // Both tables are numbered in the same field order, one after the other.
            if (Self < v.self.a_2 || Self > v.self.g_4) return 0;
            // Keeps the distance from the first id: an own id five above self.a_2 becomes the one
            // five above other.a_2. This holds as long as both tables keep the same field order.
            return Self - v.self.a_2 + v.other.a_2;
        }

        // ---- life cycle ----

        protected override void Opened()
        {
            base.Opened();
            Key_Init();
            var k = _keyboard.input.keys;
            // All slots are emptied, so that a bar held when the panel last closed counts neither
            // as held nor as lifted now.
            for (int i = 0; i < k.Length; i++) System.Array.Clear(k[i], 0, k[i].Length);
        }

        protected override void Made()
        {
            // Key_End moves a pivot only when there is a panel, so the reset is repeated here for
            // the bars of the new one.
            Key_Init();
            Dress_Keys();
            Dress_Frame(Tile_Id());
        }

        int Tile_Id()
        {
            var ply = mag.player;
            var g = mag.tile;
            if (ply == null || g == null) return 0;
            var l = ply._physics._lock.position;
            if (!g.Inside__World(l.x, l.y)) return 0;
            // Reads the tile at the player's own locked position, on the layer of the brown
            // vibraphone; the other colours are expected at the same depth.
            return g.tiles[l.x, l.y, _Tile.tiles[_Tile.id.stage.vibraphone.brown_B].depth].id;
        }

        // The rainbow the bars always wear: three shades and the letter, C to the high C.
        static readonly System.Func<Color>[][] bar_Colours =
        {
            new System.Func<Color>[] { () => _Palette._red._1_75, () => _Palette.red, () => _Palette._red._4, () => _Palette._red._0_5 },
            new System.Func<Color>[] { () => _Palette._orange.b._1_5, () => _Palette._orange.b._3, () => _Palette._orange.a._3_25, () => _Palette._orange.b._0_5 },
            new System.Func<Color>[] { () => _Palette._yellow._0_5, () => _Palette._yellow._3, () => _Palette._orange.b._3, () => _Palette._orange.b._3 },
            new System.Func<Color>[] { () => _Palette._green.a._1_75, () => _Palette._green.a._3, () => _Palette._green.a._4_5, () => _Palette._green.a._0 },
            new System.Func<Color>[] { () => _Palette._blue.a._1_25, () => _Palette._blue.a._2, () => _Palette._blue.a._4, () => _Palette._blue.a._0_5 },
            new System.Func<Color>[] { () => _Palette._blue.b._1_75, () => _Palette._blue.b._3, () => _Palette._blue.b._4, () => _Palette._blue.b._0_75 },
            new System.Func<Color>[] { () => _Palette._purple.b._1_25, () => _Palette._purple.b._2_25, () => _Palette._purple.b._3, () => _Palette._purple.b._0_25 },
            new System.Func<Color>[] { () => _Palette._pink.a._1, () => _Palette._pink.a._2, () => _Palette._pink.a._3, () => _Palette._pink.a._0_25 },
        };

        void Dress_Keys()
        {
            // Stops at the shorter of the colour table and the panel's labels, so a panel with
            // fewer labels does not overrun.
            for (int i = 0; i < bar_Colours.Length && i < cls.key_Text_Labels.Length; i++)
            {
                var shades = cls.Key_Shades(i);
                // The table holds functions, so the palette is read at this moment and not when
                // the type is first loaded. Entries 0 to 2 colour the shades and entry 3 the
                // letter, so a bar must not have more than three shades.
                for (int s = 0; s < shades.Length; s++) foreach (var sp in shades[s]) sp.color = bar_Colours[i][s]();
                cls.key_Text_Labels[i].color = bar_Colours[i][3]();
            }
        }

        void Dress_Frame(int Id)
        {
            var v = _Tile.id.stage.vibraphone;
            Color b3 = _Palette._brown.b._3, b5 = _Palette._brown.b._5;
            // Five colours in the order of the parts below: two for the middle, then three for the
            // sides. The coloured frames share the same two browns in the middle.
            Color[] c =
                Id == v.brown_B ? new[] { b3, b5, _Palette.skin, _Palette._brown.b._2, _Palette._brown.b._3 }
                : Id == v.white ? new[] { _Palette._brown.b._1, _Palette._brown.b._3, _Palette.white, _Palette._grey._30, _Palette._grey._60 }
                : Id == v.black ? new[] { _Palette._grey._90, _Palette._grey._95, _Palette._grey._85, _Palette._grey._90, _Palette._grey._95 }
                : Id == v.green_A ? new[] { b3, b5, _Palette._green.a._2, _Palette._green.a._3, _Palette._green.a._4 }
                : Id == v.blue_A ? new[] { b3, b5, _Palette._blue.a._1, _Palette._blue.a._2, _Palette._blue.a._3_25 }
                : Id == v.pink_A ? new[] { b3, b5, _Palette._pink.a._1, _Palette._pink.a._1_75, _Palette._pink.a._2_25 }
                : null;
            // A tile that is none of the six leaves the frame as it was made.
            if (c == null) return;
            Sprite[][] parts = { cls.keyboard_Middle_1_Sprites, cls.keyboard_Middle_2_Sprites, cls.keyboard_Side_1_Sprites, cls.keyboard_Side_2_Sprites, cls.keyboard_Side_3_Sprites };
            for (int i = 0; i < parts.Length; i++) foreach (var s in parts[i]) s.color = c[i];
        }

        // ---- bars ----

        bool[] Now => _keyboard.input.keys[instrument._input.timing.now];
        /// <summary>
        /// Now and Prev look up their slot on each use, so they follow the current timing indexes.
        /// </summary>
        bool[] Prev => _keyboard.input.keys[instrument._input.timing.prev];

        public void Input_Start()
        {
            if (!Term_Active()) return;
            var now = Now; var prev = Prev;
            // Copied before the clearing, or the bars held in the last frame would be lost and no
            // lift could be found.
            System.Array.Copy(now, prev, now.Length);
            // The tone buttons count as held only while touched, so they too start each frame as
            // not pressed.
            instrument._tone.input.upper = false;
            instrument._tone.input.lower = false;
            System.Array.Clear(now, 0, now.Length);
            _keyboard.is_Input = false;
        }

        /// <summary>
        /// A fresh touch strikes the bar without looking at Prev, so tapping a bar that was held in
        /// the last frame sounds it again. The ring is drawn here, so the caller's Is_Effect is
        /// cleared.
        /// </summary>
        public void Input_Key_Began(int Id, Vector3 Position, ref bool Is_Effect)
        {
            if (Id < 0 || Id >= _key.id.number) return;
            Now[Id] = true;
            Input_Key_Down(Id);
            Input_Effect(Position);
            Is_Effect = false;
        }

        public void Input_Key_Stationary(int Id, Vector3 Position)
        {
            if (Id < 0 || Id >= _key.id.number) return;
            // Marked before the check below, as a resting finger must keep its bar held or
            // Input_End would take it for a lift.
            Now[Id] = true;
            // Already held in the last frame: the note goes on and is not struck again.
            if (Prev[Id]) return;
            // The finger slid onto this bar.
            Input_Key_Down(Id);
            // There is no Is_Effect to clear on this path, in contrast to a fresh touch.
            Input_Effect(Position);
            if (mag.player != null) mag.player._sprite.timer = 0f;
        }

        public void Input_End()
        {
            if (!Term_Active()) return;
            instrument.Tone_Release(cls?.tone_Obj, cls?.tone_Sprite);
            var now = Now; var prev = Prev;
            // Held before and not marked now means that the finger lifted or slid off, so the note
            // ends. A bar that another finger still holds stays marked and sounds on.
            for (int k = 0; k < now.Length; k++)
                if (prev[k] && !now[k]) Input_Key_End(k);
        }

        /// <summary>
        /// Common to a tap and a slide. The same note goes out twice, under its own id here and
        /// under the other-player id to the room, with a default position when there is no player.
        /// </summary>
        void Input_Key_Down(int Id)
        {
            Player_Sprite();
            Key_Hit(Id);
            int id = Note(instrument._tone.step, Id);
            mag.sound.Vibraphone(id);
            var ply = mag.player;
            mag.passage?.Sound(Id_Self_To_Other(id), ply != null ? ply.phy.position.world : default, instrument._sound.offset);
        }

        void Input_Key_End(int Id)
        {
            int id = Note(instrument._tone.step, Id);
            mag.sound.Stop(id);
            mag.passage?.Sound__Stop(Id_Self_To_Other(id));
        }

        void Input_Effect(Vector3 Position)
        {
            var e = mag.ui.eff;
            e?._Set(e._id.ring, Position.x, Position.y, e._ring._id.temple_Block);
        }

        void Player_Sprite()
        {
            // Several bars struck in one frame, as in a chord, trigger the player's hit pose once.
            if (_keyboard.is_Input) return;
            _keyboard.is_Input = true;
            mag.player?._state?.special.tile.instrument.Vibraphone__Hit();
        }

        // ---- the bars' shake ----

        public void _Update() => Key_Update();

        void Key_Init() { for (int i = 0; i < keys.Length; i++) Key_End(i); }

        void Key_Update() { for (int i = 0; i < keys.Length; i++) if (keys[i].active) Key_Run(i); }

        /// <summary>
        /// Strikes restart the shake from its first step, even on a bar that is still moving, and
        /// show the first offset at once.
        /// </summary>
        void Key_Hit(int Id)
        {
            var k = keys[Id];
            k.active = true;
            k.step = 0;
            k.timer = 0f;
            Key_Step(Id);
        }

        void Key_Step(int Id)
        {
            if (cls == null) return;
            float o = _key.position_Offset_Y;
            // Even steps put the bar 0.25 below its rest height and odd ones 0.25 above.
            PosSetY(cls.key_Pivots[Id], (keys[Id].step & 1) == 0 ? -o : o);
        }

        void Key_Run(int Id)
        {
            var k = keys[Id];
            k.timer += Time.deltaTime;
            // A slow frame can cover several steps: 0.12 s from the start takes step to 2 and
            // leaves 0.02 in timer. Key_End clears active, which ends the loop even if more time
            // is left.
            while (k.active && k.timer >= _key.time)
            {
                k.timer -= _key.time;
                k.step++;
                // Steps 0 to 7 have a pose; the eighth advance puts the bar back at rest instead.
                if (k.step < _key.step_Max) Key_Step(Id);
                else Key_End(Id);
            }
        }

        /// <summary>
        /// Leaves step and timer as they are, since Key_Hit sets both again. It works without a
        /// panel, so Opened can call it through Key_Init at any time after Init.
        /// </summary>
        void Key_End(int Id)
        {
            keys[Id].active = false;
            if (cls != null) PosSetY(cls.key_Pivots[Id], 0f);
        }
    }
}
