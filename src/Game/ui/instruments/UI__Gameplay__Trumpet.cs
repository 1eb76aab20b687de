/*
 * Turns touches on a mouthpiece, three valves and two tone buttons into looping trumpet notes,
 * heard locally and relayed to the room. Init sizes the input slots and builds the note tables.
 * Each frame, Input_Update_Start moves the last input from slot now to slot prev, the touch
 * methods fill slot now, and Input_Update_End compares the two to start, switch or stop notes, so
 * these calls must keep that order. Notes are handled as local ids and become audio ids when
 * played or stopped. _Update runs the bell's short stretch separately from the input.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Player;
using Zuno.Scenery;

namespace Zuno.UI
{
    /// <summary>
    /// The trumpet the player holds: a finger on the mouthpiece blows, the three valves and the tone step choose one
    /// of 22 notes. The note loops while blowing, switches at the end of the frame the valves or the step change,
    /// and every note fades when the breath ends; starts and stops go to the room too.
    /// </summary>
    public sealed class UI__Gameplay__Trumpet : UI__Gameplay__Instrument__Tone_Panel<UI__Gameplay__Trumpet__Prefab>
    {
        /// <summary>
        /// These input fields hold one entry per timing slot, so that this frame can be compared
        /// with the last.
        /// </summary>
        public readonly _Mouthpiece _mouthpiece = new _Mouthpiece();
        public readonly _Valve _valve = new _Valve();
        public readonly _Bell _bell = new _Bell();
        public readonly __Sound __sound = new __Sound();
        public int[] tones = new int[0];

        /// <summary>
        /// True in a slot when the mouthpiece was touched in that frame; it has to be reported
        /// again each frame to keep the breath going.
        /// </summary>
        public sealed class _Mouthpiece { public bool[] inputs = new bool[0]; }

        public sealed class _Valve
        {
            /// <summary>
            /// Indexed by timing slot, then by valve.
            /// </summary>
            public bool[][] inputs = new bool[0][];
            public readonly int number = 3;
            public readonly Position position = new Position();
            public sealed class Position { public readonly int offset_Y = -3; }
        }

        /// <summary>
        /// The bell's stretch at the start of a note: its width goes from 0.75 to 1 within 0.1 s.
        /// </summary>
        public sealed class _Bell
        {
            public bool active;
            public AnimationCurve anim_Scale_X;
            public float timer;
            public readonly float time = 0.1f, scale_X_Offset = 0.75f;
        }

        /// <summary>
        /// Local note ids, which index the self and other tables; number is the count that the stop
        /// loops run up to.
        /// </summary>
        public sealed class __Sound
        {
            public readonly _Id _id = new _Id();
            public sealed class _Id
            {
                public int c_2, d_2, e_2, f_2, g_2, a_3, b_3, c_3, d_3, e_3, f_3, g_3, a_4, b_4, c_4, d_4, e_4, f_4, g_4, a_5, b_5, c_5, number;
            }
        }

        // Own and other-player ids by local note id; the note by step, then valve pattern (bit i for valve i).
        int[] self = new int[0], other = new int[0];
        /// <summary>
        /// An id taken from here is a local one and has to pass through self or other before it
        /// reaches the audio.
        /// </summary>
        int[][] valve_Table = new int[0][];

        // What the touch dispatcher reads while the panel is open.
        public SceneObject trumpet_Mouthpiece_Obj => cls?.trumpet_Mouthpiece_Obj;
        public SceneObject[] trumpet_Valve_Objs => cls?.trumpet_Valve_Objs;

        protected override string Panel_Name => "Trumpet";
        protected override int Root_Id => gp._roots.id.trumpet;

        /// <summary>
        /// Until this has run the slot arrays and note tables are empty, so reading a valve slot
        /// would fail on its index.
        /// </summary>
        public void Init()
        {
            Init_Container();
            Init_Sound();
            Init_Bell();
        }

        void Init_Container()
        {
            int n = instrument._input.timing.number;
            tones = new int[n];
            _mouthpiece.inputs = new bool[n];
            _valve.inputs = new bool[n][];
            // Each slot gets its own valve array, as prev and now must be able to differ.
            for (int i = 0; i < n; i++) _valve.inputs[i] = new bool[_valve.number];
        }

        void Init_Sound()
        {
            var d = __sound._id;
            // The order of these calls must match the order in Names, because a local id is used
            // as an index there. In this naming the number goes up at a, not at c: a_3 comes right
            // after g_2.
            int c = -1;
            Order(ref c, ref d.c_2); Order(ref c, ref d.d_2); Order(ref c, ref d.e_2); Order(ref c, ref d.f_2); Order(ref c, ref d.g_2);
            Order(ref c, ref d.a_3); Order(ref c, ref d.b_3); Order(ref c, ref d.c_3); Order(ref c, ref d.d_3); Order(ref c, ref d.e_3);
            Order(ref c, ref d.f_3); Order(ref c, ref d.g_3); Order(ref c, ref d.a_4); Order(ref c, ref d.b_4); Order(ref c, ref d.c_4);
            Order(ref c, ref d.d_4); Order(ref c, ref d.e_4); Order(ref c, ref d.f_4); Order(ref c, ref d.g_4); Order(ref c, ref d.a_5);
            Order(ref c, ref d.b_5); Order(ref c, ref d.c_5); Order(ref c, ref d.number);
            self = Names(_Sound._id.se.trumpet.self);
            other = Names(_Sound._id.se.trumpet.other);
            var s = instrument._tone._step;
            // Three rows, so the lower, middle and upper steps have to be 0, 1 and 2 in some
            // order.
            valve_Table = new int[3][];
            // Valve patterns 0 to 7: none, 0, 1, 0+1, 2, 0+2, 1+2, 0+1+2.
            valve_Table[s.lower] = new[] { d.c_2, d.f_2, d.b_3, d.e_2, d.c_3, d.d_2, d.a_3, d.g_2 };
            // Neighbouring steps share notes: c_3 is the open note here and also valve 2 alone in
            // the lower row, and c_4 links this row to the upper one in the same way.
            valve_Table[s.middle] = new[] { d.c_3, d.f_3, d.b_4, d.e_3, d.c_4, d.d_3, d.a_4, d.g_3 };
            valve_Table[s.upper] = new[] { d.c_4, d.f_4, d.b_5, d.e_4, d.c_5, d.d_4, d.a_5, d.g_4 };
        }

        // The audio ids of the 22 notes in local id order, matched by name.
        static int[] Names(_Sound._Id.Trumpet.Notes N) => new[]
        {
            N.c_2, N.d_2, N.e_2, N.f_2, N.g_2, N.a_3, N.b_3, N.c_3, N.d_3, N.e_3, N.f_3,
            N.g_3, N.a_4, N.b_4, N.c_4, N.d_4, N.e_4, N.f_4, N.g_4, N.a_5, N.b_5, N.c_5,
        };

        /// <summary>
        /// Linear, so halfway through, at 0.05 s, the width is 0.875.
        /// </summary>
        void Init_Bell() => _bell.anim_Scale_X = AnimationCurve.Linear(0f, _bell.scale_X_Offset, _bell.time, 1f);

        /// <summary>
        /// Gives 0 for an id outside the table, which covers all ids before Init has filled it.
        /// </summary>
        public int Sound_Id_Local_To_Self(int Id) => Id >= 0 && Id < self.Length ? self[Id] : 0;
        public int Sound_Id_Local_To_Other(int Id) => Id >= 0 && Id < other.Length ? other[Id] : 0;

        /// <summary>The local note for the valves held in slot now and a tone step.</summary>
        public int Valve_To_Sound_Id(int Step)
        {
            var v = _valve.inputs[instrument._input.timing.now];
            // Valves 0 and 2 held give 1 + 4 = 5, which in the middle row is d_3.
            int pattern = (v[0] ? 1 : 0) | (v[1] ? 2 : 0) | (v[2] ? 4 : 0);
            // A step outside the table is read as the middle one, so the lookup still finds a row.
            if (Step < 0 || Step >= valve_Table.Length) Step = instrument._tone._step.middle;
            return valve_Table[Step][pattern];
        }

        // ---- life cycle ----

        protected override void Opened()
        {
            base.Opened();
            // Set in all slots, so that prev and now agree and the first frame sees no change of
            // step.
            for (int i = 0; i < tones.Length; i++) tones[i] = instrument._tone._step.middle;
            if (cls != null) foreach (var p in cls.trumpet_Valve_Pivots) PosSetY(p, 0f);
        }

        protected override void Made()
        {
            // Mirrors the trumpet when the strong hand setting is 0.
            ScaleSetX(cls.trumpet_Root, Global.setting.player.strong_Hand != 0 ? 1f : -1f);
            int now = instrument._input.timing.now;
            // Clearing slot now is enough: the next Input_Update_Start copies it to prev, so a
            // breath or valve from before does not count as held. It must come before the valve
            // refresh, which reads this slot.
            _mouthpiece.inputs[now] = false;
            System.Array.Clear(_valve.inputs[now], 0, _valve.number);
            for (int i = 0; i < _valve.number; i++) Sprite_Valve_Refresh(i);
            Sprite_Bell_End();
            var c = Colours(Handheld());
            // An item that is no known trumpet leaves the panel in the colours it was made with.
            if (c != null) Sprite_Set(c);
        }

        int Handheld()
        {
            var d = mag.player?.dressing_Id;
            int h = _Dressing._type.handheld;
            // Falls back to 0 without a player, or when the dressing list is too short to have a
            // handheld entry.
            return d != null && d.Length > h ? d[h] : 0;
        }

        /// <summary>The twelve colours of a trumpet variant (mouthpiece, body, valves, bell; back to front); none for other items.</summary>
        static Color[] Colours(int Id)
        {
            // Named shade sets used by more than one variant or part come first; colours used once
            // are written out in their own branch. Each set has three shades in back to front
            // order, as Join and Sprite_Set expect.
            var t = _Dressing._id.handheld.trumpet;
            Color[] g = { _Palette._grey._60, _Palette._grey._35, _Palette._grey._5 };
            Color[] gold = { _Palette._orange.b._4, _Palette._orange.b._3, _Palette._yellow._3 };
            Color[] v55 = { _Palette._grey._55, _Palette._grey._30, _Palette._grey._5 };
            Color[] v50 = { _Palette._grey._50, _Palette._grey._30, _Palette._grey._5 };
            Color[] green_L = { _Palette._green.a._4_25, _Palette._green.a._3_25, _Palette._green.light };
            Color[] blue_L = { _Palette._blue.a._3_5, _Palette._blue.a._1_75, _Palette._blue.light };
            Color[] black = { _Palette._grey._95, _Palette._grey._90, _Palette._grey._80 };
            Color[] black_85 = { _Palette._grey._95, _Palette._grey._90, _Palette._grey._85 };
            Color[] red_4 = { _Palette._red._4, _Palette._red._3_25, _Palette._red._2_5 };
            Color[] silver = { _Palette._grey._60, _Palette._grey._35, _Palette._grey._10 };
            if (Id == t.golden) return Join(g, gold, v55, gold);
            if (Id == t.silver) return Join(silver, silver, v55, silver);
            if (Id == t.green_Light) return Join(g, green_L, v55, green_L);
            if (Id == t.blue_Light) return Join(g, blue_L, v55, blue_L);
            if (Id == t.red) return Join(g, new[] { _Palette._red._4_25, _Palette._red._3, _Palette._red._2_25 }, v50, new[] { _Palette._red._3, _Palette._red._2_5, _Palette._red._2 });
            if (Id == t.orange_B)
                return Join(g, new[] { _Palette._orange.b._4_5, _Palette._orange.b._3_5, _Palette._orange.b._2_5 }, v50,
                    new[] { _Palette._orange.b._4_25, _Palette._orange.b._3_5, _Palette._orange.b._2_25 });
            if (Id == t.green_A)
                return Join(g, new[] { _Palette._green.a._4_5, _Palette._green.a._3_5, _Palette._green.a._2_5 }, v50,
                    new[] { _Palette._green.a._4_5, _Palette._green.a._3_5, _Palette._green.a._2 });
            if (Id == t.blue_A)
                return Join(g, new[] { _Palette._blue.a._3_75, _Palette._blue.a._2_5, _Palette._blue.a._1 }, v50,
                    new[] { _Palette._blue.a._3_5, _Palette._blue.a._1_75, _Palette._blue.a._0_75 });
            if (Id == t.purple_B)
                return Join(g, new[] { _Palette._purple.b._2_5, _Palette._purple.b._2, _Palette._purple.b._1_25 }, v50,
                    new[] { _Palette._purple.b._2, _Palette._purple.b._1_75, _Palette._purple.b._0_75 });
            if (Id == t.pink_A)
                return Join(g, new[] { _Palette._pink.a._2_75, _Palette._pink.a._2, _Palette._pink.a._1 }, v50,
                    new[] { _Palette._pink.a._2_5, _Palette._pink.a._1_75, _Palette._pink.a._0_5 });
            if (Id == t.black) return Join(black, black_85, black, black);
            if (Id == t.yellow__White) return Join(g, gold, v50, g);
            // From here on the two-colour variants share one pattern: the second colour named goes
            // to the mouthpiece and bell, the first to the body and valves.
            if (Id == t.yellow__Orange_B)
            {
                Color[] o = { _Palette._orange.b._4_5, _Palette._orange.b._3_75, _Palette._orange.b._2_75 };
                return Join(o, gold, gold, o);
            }
            if (Id == t.yellow__Green_Light) return Join(green_L, gold, gold, green_L);
            if (Id == t.blue_Light__Blue_A)
            {
                Color[] b = { _Palette._blue.a._4_5, _Palette._blue.a._3_75, _Palette._blue.a._1_75 };
                return Join(b, blue_L, blue_L, b);
            }
            if (Id == t.pink_A__Red)
            {
                Color[] p = { _Palette._pink.a._2_75, _Palette._pink.a._2_25, _Palette._pink.a._1_25 };
                return Join(red_4, p, p, red_4);
            }
            if (Id == t.black__Red) return Join(red_4, black_85, black_85, red_4);
            return null;
        }

        /// <summary>
        /// Lays the four sets end to end at 0, 3, 6 and 9. Each must have exactly three colours: a
        /// shorter one would leave a gap of default colour, and a longer last one would not fit.
        /// </summary>
        static Color[] Join(Color[] Mouthpiece, Color[] Body, Color[] Valves, Color[] Bell)
        {
            var r = new Color[12];
            Mouthpiece.CopyTo(r, 0); Body.CopyTo(r, 3); Valves.CopyTo(r, 6); Bell.CopyTo(r, 9);
            return r;
        }

        void Sprite_Set(Color[] C)
        {
            // Mouthpiece, body and bell have one sprite for each shade, so the loop index is both
            // the sprite and the shade.
            for (int i = 0; i < 3; i++)
            {
                cls.trumpet_Mouthpiece_Sprites[i].color = C[i];
                cls.trumpet_Middle_Sprites[i].color = C[3 + i];
                cls.trumpet_Bell_Sprites[i].color = C[9 + i];
            }
            // The valves are grouped the other way round, one array for each shade, so a whole
            // array takes a single colour.
            foreach (var s in cls.trumpet_Valve_Back_Sprites) s.color = C[6];
            foreach (var s in cls.trumpet_Valve_Middle_Sprites) s.color = C[7];
            foreach (var s in cls.trumpet_Valve_Front_Sprites) s.color = C[8];
        }

        /// <summary>
        /// Notes loop, so closing the panel in the middle of a breath has to stop them here; no
        /// later input would.
        /// </summary>
        protected override void Closing() => Sound_Stop_All();

        public void _Update() => Sprite_Bell_Update();

        // ---- tone buttons (stepping) ----

        public void Input_Tone_Upper() { if (instrument._tone.step < instrument._tone._step.upper) Tone_Set(instrument._tone.step + 1); }
        /// <summary>
        /// Both tone buttons move one step at a time and do nothing at the end of the range, so
        /// Tone_Set gets a step between lower and upper.
        /// </summary>
        public void Input_Tone_Lower() { if (instrument._tone.step > instrument._tone._step.lower) Tone_Set(instrument._tone.step - 1); }

        public override void Tone_Set(int Step)
        {
            base.Tone_Set(Step);
            // Recorded in slot now, so Input_Update_End sees it differ from prev and switches the
            // note in the same frame.
            tones[instrument._input.timing.now] = Step;
        }

        // ---- mouthpiece and valves ----

        public void Input_Mouthpiece() => _mouthpiece.inputs[instrument._input.timing.now] = true;

        public void Input_Valve(int Id)
        {
            // An id that is not one of the three valves is ignored.
            if (Id >= 0 && Id < _valve.number) _valve.inputs[instrument._input.timing.now][Id] = true;
        }

        /// <summary>
        /// Runs before the frame's touches. The mouthpiece and valves are cleared and must be
        /// touched again to stay held, while the tone step is copied but kept, because it lasts
        /// until a button changes it.
        /// </summary>
        public void Input_Update_Start()
        {
            if (!Term_Active()) return;
            var t = instrument._input.timing;
            tones[t.prev] = tones[t.now];
            _mouthpiece.inputs[t.prev] = _mouthpiece.inputs[t.now];
            // The contents are copied, not the array reference; with a shared array the clearing
            // below would wipe prev too.
            System.Array.Copy(_valve.inputs[t.now], _valve.inputs[t.prev], _valve.number);
            _mouthpiece.inputs[t.now] = false;
            System.Array.Clear(_valve.inputs[t.now], 0, _valve.number);
        }

        /// <summary>
        /// Runs after the frame's touches, when slot now is complete. The valves move even without
        /// breath; the sound depends on the mouthpiece before and now: held on, just started or
        /// just ended.
        /// </summary>
        public void Input_Update_End()
        {
            if (!Term_Active()) return;
            var t = instrument._input.timing;
            bool[] prev = _valve.inputs[t.prev], now = _valve.inputs[t.now];
            for (int i = 0; i < _valve.number; i++) if (prev[i] != now[i]) Sprite_Valve_Refresh(i);
            bool was = _mouthpiece.inputs[t.prev], blows = _mouthpiece.inputs[t.now];
            var hand = mag.player?._state?.special.handheld;
            if (was && blows)
            {
                // With the same valves and step the looping note is left alone; playing it again
                // each frame would restart it and the bell's stretch.
                if (!Term_Input_Change()) return;
                int id = Valve_To_Sound_Id(tones[t.now]);
                // Stops all notes except the new one instead of tracking which was sounding. The
                // exception matters when the new fingering gives the same note, as from open
                // middle to valve 2 on the lower step, both c_3.
                for (int i = 0; i < __sound._id.number; i++) if (i != id) Sound_Stop(i);
                Sound_Play(id);
                hand?.Trumpet__Blow__1(false);
            }
            else if (blows)
            {
                Sound_Play(Valve_To_Sound_Id(tones[t.now]));
                // True marks the start of a breath; a change of note within it passes false.
                hand?.Trumpet__Blow__1(true);
            }
            else if (was)
            {
                // The valves may have moved in the same frame as the breath ended, so the note to
                // stop is not worked out from them; all are stopped.
                Sound_Stop_All();
                hand?.Trumpet__Blow__End();
            }
        }

        /// <summary>
        /// True when the step or a valve differs between the two slots, even if both fingerings
        /// lead to the same note.
        /// </summary>
        bool Term_Input_Change()
        {
            var t = instrument._input.timing;
            if (tones[t.prev] != tones[t.now]) return true;
            bool[] prev = _valve.inputs[t.prev], now = _valve.inputs[t.now];
            for (int i = 0; i < _valve.number; i++) if (prev[i] != now[i]) return true;
            return false;
        }

        /// <summary>
        /// Takes a local id and plays it under two audio ids, one for this player and one for the
        /// room. Without a player the room gets a default position.
        /// </summary>
        void Sound_Play(int Id)
        {
            mag.sound.Trumpet(Sound_Id_Local_To_Self(Id));
            var ply = mag.player;
            mag.passage?.Sound(Sound_Id_Local_To_Other(Id), ply != null ? ply.phy.position.world : default, instrument._sound.offset);
            Sprite_Bell_Start();
        }

        void Sound_Stop(int Id)
        {
            mag.sound.Stop(Sound_Id_Local_To_Self(Id));
            mag.passage?.Sound__Stop(Sound_Id_Local_To_Other(Id));
        }

        /// <summary>
        /// Also sends a stop to the room for each note, whether or not it was sounding.
        /// </summary>
        void Sound_Stop_All() { for (int i = 0; i < __sound._id.number; i++) Sound_Stop(i); }

        // ---- pictures ----

        void Sprite_Valve_Refresh(int Id)
        {
            if (cls == null) return;
            // Reads slot now, so it must run after that slot has been filled or cleared.
            bool held = _valve.inputs[instrument._input.timing.now][Id];
            PosSetY(cls.trumpet_Valve_Pivots[Id], held ? _valve.position.offset_Y : 0f);
        }

        void Sprite_Bell_Start()
        {
            _bell.timer = 0f;
            _bell.active = true;
            Sprite_Bell_Refresh();
        }

        void Sprite_Bell_Update()
        {
            if (_bell.active)
            {
                _bell.timer += Time.deltaTime;
                // Ending the stretch here makes the refresh below set the width to exactly 1,
                // instead of reading the curve past its end.
                if (_bell.timer >= _bell.time) _bell.active = false;
            }
            Sprite_Bell_Refresh();
        }

        void Sprite_Bell_Refresh()
        {
            if (cls == null) return;
            ScaleSetX(cls.trumpet_Bell_Pivot, _bell.active ? _bell.anim_Scale_X.Evaluate(_bell.timer) : 1f);
        }

        void Sprite_Bell_End()
        {
            _bell.active = false;
            Sprite_Bell_Refresh();
        }
    }
}
