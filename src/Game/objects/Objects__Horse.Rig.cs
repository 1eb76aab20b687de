/*
 * Dresses a horse by giving each of its sprite slots a name, a frame step and a depth, and by
 * moving the pivots that carry the hair, tail and face. Sprite__Init numbers the slots, copies the
 * base names, sets the tail's state ids and tints the coat, and the other methods rely on that. A
 * pose change then runs in one order: Reset restores base names, the Sprite_Name__ methods add
 * suffixes, and the Sprite__Refresh__ methods hand name and step to the sprites. The eyes and tail
 * keep their own step and timer in __sprite, advanced by Sprite__Eyes__Update and
 * Sprite__Tail__Update.
 */
using Engine;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.Objects
{
    // The horse's rig: 22 sprites under five pivots, their coats, the names each pose gives them, the blinking eyes and
    // the tail's rest, wag, flick and walking swing.
    public partial class Objects__Horse
    {
        /// <summary>Where the pivots sit per pose (x written for a horse facing right).</summary>
        public sealed class Positions
        {
            public readonly Pivot_ pivot = new Pivot_();
            public readonly Hair hair = new Hair();
            public readonly Tail_ tail = new Tail_();
            /// <summary>
            /// Each F call lists x and y for the eyes, then the marking, then the nostril. Related
            /// poses are plain shifts of one another: trot_Side and trot_Standard are the idle
            /// faces lowered by 1 (eyes y 3 becomes 2), and eat_Eating_2 is eat_Eating_1 raised by
            /// 1. Keep the three points moving together when editing, or the face comes apart.
            /// </summary>
            public readonly Face idle_Side = F(12, 3, 14.5f, 2.5f, 15.5f, 0.5f), idle_Standard = F(6, 3, 8, 2.5f, 7.5f, 0.5f), look = F(10, 3, 12, 2.5f, 11.5f, 0.5f),
                eat_Ready_1 = F(14, 0, 16, -0.5f, 16.5f, -2.5f), eat_Ready_2 = F(14, -6, 15.5f, -8, 14.5f, -9.5f),
                eat_Eating_1 = F(13, -10, 14.5f, -12, 13.5f, -13.5f), eat_Eating_2 = F(13, -9, 14.5f, -11, 13.5f, -12.5f),
                jump_Up = F(13, 5, 13.5f, 2.5f, 12.5f, 1.5f), jump_Middle = F(14, 2, 16, 1.5f, 16.5f, -0.5f), jump_Down = F(15, 1, 17, 0.5f, 17.5f, -1.5f),
                underwater = F(0, 4, 0, 4, 0, 1.5f), trot_Side = F(12, 2, 14.5f, 1.5f, 15.5f, -0.5f), trot_Standard = F(6, 2, 8, 1.5f, 7.5f, -0.5f);
            /// <summary>
            /// Four faces here against three tail offsets in Tail_.roar, so one index can't be used
            /// blindly for both.
            /// </summary>
            public readonly Face[] roar = { F(9, 7, 11.5f, 6.5f, 12.5f, 4.5f), F(7, 9, 9, 9.5f, 10.5f, 7.5f), F(4, 10, 6, 10.5f, 7.5f, 8.5f), F(1, 10, 3, 10.5f, 4.5f, 8.5f) };
            public readonly Face[] gallop_Side =
            {
                F(11, 5, 13.5f, 4.5f, 14.5f, 2.5f), F(12, 4, 14.5f, 3.5f, 15.5f, 1.5f), F(12, 3, 14.5f, 2.5f, 15.5f, 0.5f), F(12, 3, 14.5f, 2.5f, 15.5f, 0.5f),
                F(13, 2, 15, 1.5f, 15.5f, -0.5f), F(13, 2, 15, 1.5f, 15.5f, -0.5f), F(12, 4, 14.5f, 3.5f, 15.5f, 1.5f), F(12, 4, 14.5f, 3.5f, 15.5f, 1.5f),
            };
            /// <summary>
            /// Only y changes here, falling from 5 to 3 and rising to 4, while gallop_Side also
            /// shifts x. Both gallop arrays hold eight entries indexed from 0.
            /// </summary>
            public readonly Face[] gallop_Standard =
            {
                F(6, 5, 8, 4.5f, 7.5f, 2.5f), F(6, 4, 8, 3.5f, 7.5f, 1.5f), F(6, 3, 8, 2.5f, 7.5f, 0.5f), F(6, 3, 8, 2.5f, 7.5f, 0.5f),
                F(6, 3, 8, 2.5f, 7.5f, 0.5f), F(6, 3, 8, 2.5f, 7.5f, 0.5f), F(6, 4, 8, 3.5f, 7.5f, 1.5f), F(6, 4, 8, 3.5f, 7.5f, 1.5f),
            };

            public sealed class Pivot_ { public readonly Vector2 standard = new Vector2(0f, 15f), carry = new Vector2(-6f, 7f); }

            public sealed class Hair
            {
                /// <summary>
                /// The trot offset of -1 matches the 1 unit drop of the trot faces, and
                /// Tail_.trot_Side and trot_Standard drop by the same amount, so hair, tail and
                /// head sink together.
                /// </summary>
                public readonly Vector2 common = Vector2.zero, trot = new Vector2(0f, -1f);
                /// <summary>
                /// The last two gallop_Standard faces have their eyes at y 4, one above the idle 3;
                /// this lift of 1 agrees with them.
                /// </summary>
                public readonly Vector2 gallop_Standard_7 = new Vector2(0f, 1f), gallop_Standard_8 = new Vector2(0f, 1f);
            }

            public sealed class Tail_
            {
                /// <summary>
                /// These are offsets for the tail pivot. The standard views shift it by 2 in x, and
                /// trot_Standard keeps that shift while adding the trot's drop.
                /// </summary>
                public readonly Vector2 common = Vector2.zero, carry = new Vector2(-1f, 1f), idle_Standard = new Vector2(2f, 0f);
                public readonly Vector2[] roar = { new Vector2(-1f, 0f), new Vector2(-2f, 0f), new Vector2(-3f, -1f) };
                public readonly Vector2 trot_Side = new Vector2(0f, -1f), trot_Standard = new Vector2(2f, -1f);
            }

            /// <summary>The eyes, marking and nostril pivots of one pose.</summary>
            public sealed class Face { public Vector2 eyes, marking, nostril; }

            /// <summary>
            /// The readonly fields that hold these faces protect only the reference. The vectors
            /// inside stay writable, so read them and never assign to them, or the pose table
            /// itself changes.
            /// </summary>
            static Face F(float Ex, float Ey, float Mx, float My, float Nx, float Ny) =>
                new Face { eyes = new Vector2(Ex, Ey), marking = new Vector2(Mx, My), nostril = new Vector2(Nx, Ny) };
        }

        Positions Pos => __sprite.position;

        /// <summary>
        /// Slot ranges with both ends included. They repeat by hand the order used in
        /// Sprite__Init__Id and Base_Names, so a slot added or moved in one must be changed in all
        /// three.
        /// </summary>
        const int hair_Start = 0, hair_End = 1, tail_Start = 2, tail_End = 4, body_Start = 5, body_End = 8, leg_Start = 9, leg_End = 17,
            marking = 18, nostril = 19, eyeball = 20, socket = 21;

        /// <summary>
        /// Equals socket + 1 and the length of Base_Names.
        /// </summary>
        public const int Sprite_Number = 22;

        static readonly string s_Idle = "_Idle", s_Side = "_Side", s_Standard = "_Standard", s_Common = "_Common", s_Eat = "_Eat", s_Ready = "_Ready",
            s_Walk = "_Walk", s_Leg = "_Leg", s_Jump = "_Jump", s_Swim = "_Swim", s_Action = "_Action", s_Start = "_Start", s_Loop = "_Loop", s_End = "_End";

        /// <summary>
        /// Static fields are initialised in textual order, so these must stay below the s_ strings
        /// they join. Moved above them, they would join nulls without any error, and
        /// w_Idle_Side_Look would be "_Look" instead of "_Idle_Side_Look".
        /// </summary>
        static readonly string w_Idle_Side = s_Idle + s_Side, w_Idle_Standard = s_Idle + s_Standard, w_Idle_Side_Look = s_Idle + s_Side + "_Look",
            w_Eat_Ready = s_Eat + s_Ready, w_Eat_Eating = s_Eat + "_Eating", w_Idle_Side_Leg = s_Idle + s_Side + s_Leg, w_Walk_Side = s_Walk + s_Side,
            w_Walk_Standard = s_Walk + s_Standard, w_Swim_Side = s_Swim + s_Side, w_Swim_Standard = s_Swim + s_Standard, w_Side_Action = s_Side + s_Action,
            w_Side_Wag = s_Side + "_Wag", w_Roar = "_Roar", w_Roar_Start = "_Roar" + s_Start, w_Roar_Loop = "_Roar" + s_Loop, w_Roar_End = "_Roar" + s_End,
            w_Trot_Side = "_Trot" + s_Side, w_Trot_Standard = "_Trot" + s_Standard, w_Gallop_Side = "_Gallop" + s_Side, w_Gallop_Standard = "_Gallop" + s_Standard,
            w_Underwater = "_Underwater";
        static readonly string[] w_Jump = { s_Jump + "_1", s_Jump + "_2", s_Jump + "_3" };

        /// <summary>The 22 base names in slot order.</summary>
        public static readonly string[] Base_Names =
        {
            "Objects_Horse_Hair_Back", "Objects_Horse_Hair_Front", "Objects_Horse_Tail_Back", "Objects_Horse_Tail_Middle", "Objects_Horse_Tail_Front",
            "Objects_Horse_Body_4", "Objects_Horse_Body_3", "Objects_Horse_Body_2", "Objects_Horse_Body_1",
            "Objects_Horse_Cannon_Back", "Objects_Horse_Cannon_Middle", "Objects_Horse_Cannon_Front",
            "Objects_Horse_Pastern_Back", "Objects_Horse_Pastern_Middle", "Objects_Horse_Pastern_Front",
            "Objects_Horse_Hoof_Back", "Objects_Horse_Hoof_Middle", "Objects_Horse_Hoof_Front",
            "Objects_Horse_Marking", "Objects_Horse_Nostril", "Objects_Horse_Eyes_Eyeball", "Objects_Horse_Eyes_Socket",
        };

        // ---- set-up ----

        void Sprite__Init()
        {
            // The ids go first because Sprite__Init__Color finds its sprites through the slot
            // numbers set here.
            Sprite__Init__Id();
            Sprite__Init__Sprite_Name();
            Sprite__Init__Tail();
            Sprite__Init__Color();
            PosSet(om.pivot, Pos.pivot.standard);
            om._Sprites_Depth(_Sprite.depth.objects_Back);
        }

        public void Sprite__Init__Id()
        {
            var d = S;
            // Starts one below the first slot so that numbering can begin at 0. The sequence of
            // calls is what decides each slot: hair 0 and 1, tail 2 to 4, body 5 to 8, legs 9 to
            // 17, face 18 and 19, eyes 20 and 21. Body runs from _4 down to _1, so _1 holds the
            // highest body slot, 8.
            int i = -1;
            Order(ref i, ref d.hair.back); Order(ref i, ref d.hair.front);
            Order(ref i, ref d.tail.back); Order(ref i, ref d.tail.middle); Order(ref i, ref d.tail.front);
            Order(ref i, ref d.body._4); Order(ref i, ref d.body._3); Order(ref i, ref d.body._2); Order(ref i, ref d.body._1);
            Order(ref i, ref d.leg.cannon.back); Order(ref i, ref d.leg.cannon.middle); Order(ref i, ref d.leg.cannon.front);
            Order(ref i, ref d.leg.pastern.back); Order(ref i, ref d.leg.pastern.middle); Order(ref i, ref d.leg.pastern.front);
            Order(ref i, ref d.leg.hoof.back); Order(ref i, ref d.leg.hoof.middle); Order(ref i, ref d.leg.hoof.front);
            Order(ref i, ref d.face.marking); Order(ref i, ref d.face.nostril);
            Order(ref i, ref d.eyes.eyeball); Order(ref i, ref d.eyes.socket);
        }

        void Sprite__Init__Sprite_Name()
        {
            int n = om.sprites.Length;
            // Two separate arrays are needed: om.sprite_Names keeps the base names untouched,
            // while __sprite.names collects suffixes and is restored from the first by Reset.
            // Sharing one array would leave Reset nothing to restore from.
            om.sprite_Names = new string[n];
            __sprite.names = new string[n];
            // Sprites beyond the table get an empty name rather than an index error.
            for (int i = 0; i < n; i++) om.sprite_Names[i] = __sprite.names[i] = i < Base_Names.Length ? Base_Names[i] : "";
        }

        public void Sprite__Init__Tail()
        {
            // Gives the four tail states their ids, which Sprite__Tail__Update compares against
            // t.state.
            var t = __sprite.tail._state;
            int i = -1;
            Order(ref i, ref t.idle); Order(ref i, ref t.wag); Order(ref i, ref t.action); Order(ref i, ref t.walk);
        }

        void Sprite__Init__Color()
        {
            // The row is the distance from the first horse id, so that id takes row 0 and the id
            // two above it takes row 2. The rows must therefore follow the id order without gaps.
            int k = om.kind_Id - _Objects.id.animal.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2;
            // Another kind, or a horse with no row, leaves here with its colours untouched.
            if (!mag.objects.term.Horse(om.kind_Id) || k < 0 || k >= Objects__Horse__Coats.Rows.Length) return;
            var c = Objects__Horse__Coats.Rows[k];
            var d = S;
            // Translates coat columns to slots, and its order differs from slot order: column 0 is
            // body _1, which is slot 8, and column 9 is the marking. Nostril, eyeball and socket
            // have no column, so they are not tinted. Reordering this list means reordering each
            // coat row.
            int[] at =
            {
                d.body._1, d.body._2, d.body._3, d.body._4, d.hair.front, d.hair.back, d.tail.front, d.tail.middle, d.tail.back, d.face.marking,
                d.leg.cannon.front, d.leg.cannon.middle, d.leg.cannon.back, d.leg.pastern.front, d.leg.pastern.middle, d.leg.pastern.back,
                d.leg.hoof.front, d.leg.hoof.middle, d.leg.hoof.back,
            };
            // Stops at the shorter of the two lists, so a short row colours only its leading
            // columns.
            for (int i = 0; i < at.Length && i < c.Length; i++)
                if (at[i] < om.sprites.Length) Sprite_Color(om.sprites[at[i]], c[i]);
        }

        // ---- naming ----

        void Reset(int First, int Last)
        {
            // Last is included. Call this before adding a new suffix, since Name_Add builds on
            // whatever name is already there.
            for (int i = First; i <= Last && i < __sprite.names.Length; i++) __sprite.names[i] = om.sprite_Names[i];
        }

        void Name_Add(int First, int Last, string Suffix, int Step)
        {
            for (int i = First; i <= Last && i < __sprite.names.Length; i++)
            {
                // Starts from the current name, not the base one, so suffixes can be chained in
                // several calls, but repeating a call without Reset adds the suffix again.
                var n = Name(__sprite.names[i], Suffix);
                // Step 0 adds no number. With suffix "_Common" and Step 2, the second call adds
                // "_2".
                if (Step >= 1) n = Name(n, Numbers[Step]);
                __sprite.names[i] = n;
            }
        }

        /// <summary>
        /// The index is the number itself, built ahead to avoid making strings at each pose change.
        /// A Step above 10 runs off the end and throws.
        /// </summary>
        static readonly string[] Numbers = { "", "_1", "_2", "_3", "_4", "_5", "_6", "_7", "_8", "_9", "_10" };

        void Show(int First, int Last, int Step)
        {
            // Step here is passed to the sprite beside the name and leaves the stored name
            // unchanged, so an animation can advance by calling Show alone.
            for (int i = First; i <= Last && i < om.sprites.Length; i++) Sprite_Refresh(om.sprites[i], __sprite.names[i], Step);
        }

        /// <summary>
        /// This and its siblings change only the stored names; nothing reaches the sprites until
        /// the matching Sprite__Refresh__ call.
        /// </summary>
        public void Sprite_Name__Hair(string String, int Step) => Name_Add(hair_Start, hair_End, String, Step);
        public void Sprite_Name__Tail(string String, int Step) => Name_Add(tail_Start, tail_End, String, Step);
        public void Sprite_Name__Body(string String, int Step) => Name_Add(body_Start, body_End, String, Step);
        public void Sprite_Name__Leg(string String, int Step) => Name_Add(leg_Start, leg_End, String, Step);
        public void Sprite_Name__Marking(string String, int Step) => Name_Add(marking, marking, String, Step);
        public void Sprite_Name__Eyes_Socket(string String, int Step) => Name_Add(socket, socket, String, Step);
        public void Sprite_Name__Nostril(string String) => Name_Add(nostril, nostril, String, 0);

        public void Sprite__Refresh__Hair(int Step) => Show(hair_Start, hair_End, Step);
        public void Sprite__Refresh__Tail(int Step) => Show(tail_Start, tail_End, Step);
        public void Sprite__Refresh__Body(int Step) => Show(body_Start, body_End, Step);
        public void Sprite__Refresh__Leg(int Step) => Show(leg_Start, leg_End, Step);
        public void Sprite__Refresh__Marking() => Show(marking, marking, 0);
        public void Sprite__Refresh__Nostril() => Show(nostril, nostril, 0);
        public void Sprite__Refresh__Eyes_Socket(int Step) => Show(socket, socket, Step);

        void Body_Leg(int Step)
        {
            // Body and legs get the same step so that their frames stay in phase.
            Sprite__Refresh__Body(Step);
            Sprite__Refresh__Leg(Step);
        }

        void Face_At(Positions.Face F)
        {
            PosSet(eyes_Pivot, F.eyes);
            PosSet(marking_Pivot, F.marking);
            PosSet(nostril_Pivot, F.nostril);
        }

        void Face_Y(Positions.Face F, float Dy)
        {
            // Dy is added to the pose's own height, not to the pivot's present one, so repeated
            // calls don't drift: eyes at 3 with Dy -1 land on 2 each time. x is left as it was.
            PosSetY(eyes_Pivot, F.eyes.y + Dy);
            PosSetY(marking_Pivot, F.marking.y + Dy);
            PosSetY(nostril_Pivot, F.nostril.y + Dy);
        }

        void Pivots(Vector2 Hair, Vector2 Tail, Positions.Face F)
        {
            PosSet(hair_Pivot, Hair);
            PosSet(tail_Pivot, Tail);
            Face_At(F);
        }

        void Nostril_Common()
        {
            // No Reset happens here, so the nostril's name must already be back at its base.
            Sprite_Name__Nostril(s_Common);
            Sprite__Refresh__Nostril();
        }

        void Marking(string Suffix, int Number)
        {
            Sprite_Name__Marking(Suffix, Number);
            Sprite__Refresh__Marking();
        }

        // ---- eyes ----

        public void Sprite__Eyes__Reset()
        {
            var e = __sprite.eyes;
            e.step = 1;
            e.timer = 0f;
            // Restores both eye names first, so the socket's common suffix below isn't added to an
            // older one.
            Reset(eyeball, socket);
            if (eyeball < om.objs.Length) True(om.objs[eyeball]);
            Sprite__Refresh__Eyeball();
            Sprite_Name__Eyes_Socket(s_Common, 0);
            Sprite__Refresh__Eyes_Socket(1);
        }

        void Sprite__Refresh__Eyeball() => Show(eyeball, eyeball, 0);

        public void Sprite__Eyes__Update()
        {
            var e = __sprite.eyes;
            // Step 1 is the open eye waiting for its next blink; any other step is the closed one.
            if (e.step == 1)
            {
                // The timer call takes the step by reference and moves it off 1 when the wait
                // ends, which sends the next update to the branch below.
                if (!Term_Timer_Step(ref e.step, ref e.timer, mag.character.state.common._blink.time, true)) return;
                if (eyeball < om.objs.Length) False(om.objs[eyeball]);
                Sprite__Refresh__Eyes_Socket(2);
            }
            else if (Term_Timer(ref e.timer, e.time, true))
            {
                // The eye has been shut for e.time; going back to step 1 starts the wait again.
                e.step = 1;
                if (eyeball < om.objs.Length) True(om.objs[eyeball]);
                Sprite__Refresh__Eyes_Socket(1);
            }
        }

        void Eyes_Closed(bool Closed)
        {
            // Changes the looks only, leaving the blink's step and timer alone. If
            // Sprite__Eyes__Update still runs, its next change of step overrides what is set here.
            if (eyeball < om.objs.Length) Active(om.objs[eyeball], !Closed);
            Sprite__Refresh__Eyes_Socket(Closed ? 2 : 1);
        }

        // ---- tail ----

        public void Sprite__Tail__Set(int State, int Step_Max, float Time_)
        {
            var t = __sprite.tail;
            // Each change of state restarts at step 1 with an empty timer, so no time carries over
            // from the previous motion.
            t.state = State;
            t.step = 1;
            t.step_Max = Step_Max;
            t.timer = 0f;
            t.time = Time_;
        }

        /// <summary>The resting tail, and the rest before the next wag.</summary>
        public void Sprite__Tail__Reset()
        {
            var t = __sprite.tail;
            // The tail's wags are looks alone: the game's dice.
            Sprite__Tail__Set(t._state.idle, 0, GameRandom.Range(t._time.min, t._time.max));
            // The state above was set with a last step of 0 because idle watches only its time.
            // The names are restored before the suffix goes on, clearing any wag or flick name.
            Reset(tail_Start, tail_End);
            Sprite_Name__Tail(s_Common, 0);
            Sprite__Refresh__Tail(1);
            Sprite__Tail__Depth__Reset();
        }

        public void Sprite__Tail__Update()
        {
            var t = __sprite.tail;
            // Idle waits out its random time, wag plays once and falls back to idle, and action
            // does the same. Walk loops from step 1 and stays until another call sets a new state.
            if (t.state == t._state.idle)
            {
                if (!Term_Timer(ref t.timer, t.time, true)) return;
                Sprite__Tail__Set(t._state.wag, t._step.wag, t.interval.wag);
                Sprite__Tail__Wag__Refresh();
            }
            else if (t.state == t._state.wag)
            {
                // The step has already advanced when this returns true, so passing step_Max means
                // the last frame has had its full time.
                if (!Term_Timer_Step(ref t.step, ref t.timer, t.time, true)) return;
                if (t.step > t.step_Max) Sprite__Tail__Reset();
                else Sprite__Tail__Wag__Refresh();
            }
            else if (t.state == t._state.action) Sprite__Tail__Update__Action();
            else if (t.state == t._state.walk && Term_Timer_Step_Loop(ref t.step, 1, t.step_Max, ref t.timer, t.time, true)) Sprite__Tail__Walk__Refresh();
        }

        public void Sprite__Tail__Update__Action()
        {
            var t = __sprite.tail;
            if (!Term_Timer_Step(ref t.step, ref t.timer, t.time, true)) return;
            if (t.step > t.step_Max) Sprite__Tail__Reset();
            else Sprite__Tail__Action__Refresh();
        }

        /// <summary>A flick of the tail, at once, over whatever it was doing.</summary>
        public void Sprite__Tail__Action()
        {
            var t = __sprite.tail;
            // Overwrites state, step and timer, so a wag or walk in progress is dropped and not
            // resumed; the flick ends in Sprite__Tail__Reset, which is idle.
            Sprite__Tail__Set(t._state.action, t._step.action, t.interval.wag);
            Sprite__Tail__Action__Refresh();
        }

        public void Sprite__Tail__Action__Refresh()
        {
            Reset(tail_Start, tail_End);
            Sprite_Name__Tail(w_Side_Action, 0);
            Sprite__Refresh__Tail(__sprite.tail.step);
        }

        /// <summary>The wag plays 1..7 and back 6, 5; on 4 and 5 the tail swings in front of the body.</summary>
        public void Sprite__Tail__Wag__Refresh()
        {
            int s = __sprite.tail.step;
            // Steps 8 and 9 replay frames 6 and 5 for the way back, so steps 1 to 9 show 1, 2, 3,
            // 4, 5, 6, 7, 6, 5.
            int f = s == 8 ? 6 : s == 9 ? 5 : s;
            Reset(tail_Start, tail_End);
            Sprite_Name__Tail(w_Side_Wag, 0);
            Sprite__Refresh__Tail(f);
            // Tests the frame, not the step, so step 9 (frame 5) also comes to the front. Starting
            // one above body _1, the tail's back, middle and front land 1, 2 and 3 above it.
            if (f == 4 || f == 5) Sprite__Tail__Depth__Add(_Sprite.depth.objects_Back[S.body._1] + 1);
            else Sprite__Tail__Depth__Reset();
        }

        public void Sprite__Tail__Walk()
        {
            // The name is set once here, since Sprite__Tail__Walk__Refresh changes only the step.
            Reset(tail_Start, tail_End);
            Sprite_Name__Tail(s_Common, 0);
            var t = __sprite.tail;
            Sprite__Tail__Set(t._state.walk, t._step.walk, t.interval.walk);
            Sprite__Tail__Walk__Refresh();
        }

        public void Sprite__Tail__Walk__Refresh() => Sprite__Refresh__Tail(__sprite.tail.step);

        /// <summary>
        /// Only the back slot's depth is read from the table; the middle and front are placed 1 and
        /// 2 above it.
        /// </summary>
        public void Sprite__Tail__Depth__Reset() => Sprite__Tail__Depth__Add(_Sprite.depth.objects_Back[S.tail.back]);

        public void Sprite__Tail__Depth__Add(int Depth)
        {
            // Depth belongs to the back slot and rises by 1 per slot, keeping the tail's own
            // layering wherever it is put: a Depth of 10 gives 10, 11 and 12.
            for (int i = tail_Start; i <= tail_End && i < om.sprites.Length; i++) Sprite_Depth(om.sprites[i], Depth + i - tail_Start);
        }
    }
}
