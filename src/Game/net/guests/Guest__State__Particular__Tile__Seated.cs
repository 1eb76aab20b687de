using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.Scenery;

namespace Zuno.Net
{
    /// <summary>
    /// The action set a guest shows seated on a front or side seat or kneeling on a cushion, one design with each
    /// posture's ids, poses and effect points: each id sets its pose, effect and sound; near the view the seats'
    /// arm sway, the claps, the rock-paper-scissors ready swap, the sips, the bubbles and the hit images run on the
    /// guest's own clocks. Everything else waits for the rider's next id.
    /// </summary>
    public abstract class Guest__State__Special__Tile__Seated : Guest__State__Special__Part
    {
        /// <summary>The posture's ids; -1 where it has none.</summary>
        protected sealed class Set_
        {
            public int standard, shy, jump = -1, action, sleep = -1, kiss_Action = -1, kiss_End = -1, kiss_Combo = -1, eat_Ready = -1, eat_Action = -1;
            public int clap_Action, clap_End, rps_Static, rps_Animation, rock, paper, scissors, smell;
            public int drink_Ready, drink_Ready_2 = -1, drink_Action, clink_Ready, clink_Action;
            public int sneeze_Ready, sneeze_Action;
            public int[] sneeze_Silent, sneeze_Sound;
            public int bubble_Ready, bubble_Action, bubble_End, whistle_Action, whistle_End, slash_Ready, slash_Action, slash_End, gun_Shoot, gun_End;
            public int kowtow = -1, kowtow_Action = -1;
        }

        Set_ set;
        protected Set_ K => set ??= Fill();
        protected abstract Set_ Fill();
        protected abstract bool Arm_Sway { get; }
        protected abstract int[] Clapping_Poses { get; }
        protected abstract int[] Ready_Poses { get; }
        protected abstract int Gun_End_Pose { get; }
        protected abstract Vector2 Clap_Offset { get; }
        protected abstract Vector2 Game_Offset { get; }
        protected abstract Vector2 Bubble_Offset { get; }
        protected abstract int Sneeze_Effect { get; }
        protected abstract Vector2 Sneeze_Offset { get; }
        protected abstract Vector2 Action_Offset { get; }

        protected Character__State__Standard__Action A => mag.character.state.standard.action;
        protected Character__State__Special__Tile Chr_Tile => Sp.tile;
        protected Guest__State__Common C => state.common;

        // The seated arm sway.
        protected AnimationCurve arm_Right, arm_Left;
        protected int animation;
        protected float animation_Timer;
        // Claps, game hands and bubble puffs shown, for the tests.
        public int claps, puffs;

        delegate void Entry(int State, int State_Prev);

        Entry[] entries;

        /// <summary>Claps are let through unchanged by the dispatcher: each one claps again.</summary>
        public virtual bool Enter(int State, int State_Prev)
        {
            if (State < 0) return false;
            entries ??= Entries__Made();
            var entry = State < entries.Length ? entries[State] : null;
            if (entry == null) return false;
            entry(State, State_Prev);
            return true;
        }

        // What each of the posture's ids does on entry, by id, made on the first entry once the ids are numbered. The
        // rows are read in this order and an id keeps the first row that names it; -1, an id the posture lacks, is
        // named by none.
        Entry[] Entries__Made()
        {
            var k = K;
            var t = new Entry[Ids.number];
            void Row(Entry Entry_, params int[] States)
            {
                if (States == null) return;
                foreach (int s in States)
                    if (s >= 0 && s < t.Length && t[s] == null) t[s] = Entry_;
            }
            Row(Enter__Idle, k.standard, k.shy);
            Row(Enter__Jump, k.jump);
            Row(Enter__Action, k.action);
            Row((s, p) => Sleep(), k.sleep);
            Row(Enter__Kiss, k.kiss_Action);
            Row((s, p) => C.Kiss__End(s), k.kiss_End, k.kiss_Combo);
            Row(Enter__Still, k.eat_Ready);
            Row((s, p) => Eat(s), k.eat_Action);
            Row(Enter__Clap, k.clap_Action);
            Row(Enter__Set__Clock_Zero, k.clap_End);
            Row(Enter__Ready, k.rps_Static);
            Row(Enter__Ready__Swap, k.rps_Animation);
            Row(Enter__Hand, k.rock, k.paper, k.scissors);
            Row(Enter__Smell, k.smell);
            Row(Enter__Still, k.drink_Ready, k.drink_Ready_2, k.clink_Ready, k.clink_Action);
            Row(Enter__Drink, k.drink_Action);
            Row(Enter__Sneeze__Ready, k.sneeze_Ready);
            Row(Enter__Sneeze, k.sneeze_Action);
            Row((s, p) => Sneeze__End(s, false), k.sneeze_Silent);
            Row((s, p) => Sneeze__End(s, true), k.sneeze_Sound);
            Row(Enter__Bubble__Ready, k.bubble_Ready);
            Row(Enter__Bubble, k.bubble_Action);
            Row(Enter__Bubble__End, k.bubble_End);
            Row(Enter__Whistle, k.whistle_Action);
            Row(Enter__Set, k.whistle_End);
            Row(Enter__Set, k.slash_Ready, k.slash_End);
            Row(Enter__Slash, k.slash_Action);
            Row(Enter__Gun, k.gun_Shoot);
            Row(Enter__Set, k.gun_End);
            Row(Enter__Still, k.kowtow);
            Row(Enter__Kowtow, k.kowtow_Action);
            return t;
        }

        // ---- the entries ----

        void Enter__Set(int State, int State_Prev) => state._Set(State);
        void Enter__Set__Clock_Zero(int State, int State_Prev) => state._Set(State, 0, 0f);
        void Enter__Still(int State, int State_Prev) => state.Set__Speed_Zero(State);

        void Enter__Idle(int State, int State_Prev) { state.Set__Speed_Zero(State); Idle__Animation_Setup(); }
        void Enter__Jump(int State, int State_Prev) { state.Set__Speed_Zero(State); Play(_Sound._id.se.jump); }
        void Enter__Action(int State, int State_Prev) { state.Set__Action__Speed_Zero(State); Guest__State__Common.Action__Effect(guest, Action_Offset); }

        void Enter__Kiss(int State, int State_Prev) => C.Kiss__Action(State, Chr_Tile._sit.front.kiss.effect.position);

        void Enter__Clap(int State, int State_Prev) => state._Set(State, 0, A._clapping._time.action._1);

        void Enter__Ready(int State, int State_Prev)
        {
            state._Set(State);
            if (State_Prev != K.rps_Animation) guest.__state.step = 0;
            Ready__Refresh();
        }

        void Enter__Ready__Swap(int State, int State_Prev) { state._Set(State, 0, 0f); Ready__Swap(); }

        void Enter__Hand(int State, int State_Prev)
        {
            state._Set(State);
            Effect(Effect__Manager._id.rock_Paper_Scissors, Game_Offset, Phy.direction);
            if (Near) mag.sound?.Rock_Paper_Scissors();
        }

        void Enter__Smell(int State, int State_Prev)
        {
            state.Set__Speed_Zero(State);
            smelling = false;
            Smell__Setup();
        }

        void Enter__Drink(int State, int State_Prev) { state.Set__Speed_Zero(State, 0, A._drink.sound.loop_Time); Play(_Sound._id.se.drink); }
        void Enter__Sneeze__Ready(int State, int State_Prev) { state.Set__Speed_Zero(State); Play(_Sound._id.se.sneeze); }

        void Enter__Sneeze(int State, int State_Prev)
        {
            Sneeze__End(State, false);
            mag.effect?.Position_Offset(Sneeze_Effect, Phy, Sneeze_Offset);
        }

        void Enter__Bubble__Ready(int State, int State_Prev) { state.Set__Speed_Zero(State, 0, 0f); Wand(1); Play(_Sound._id.se.inhale); }

        void Enter__Bubble(int State, int State_Prev)
        {
            state.Set__Speed_Zero(State, 0, 0f);
            C.Blow_Bubble__Start();
            Wand(guest.__state._blow_Bubble.step);
        }

        void Enter__Bubble__End(int State, int State_Prev) { state.Set__Speed_Zero(State, 0, 0f); Wand(1); }

        void Enter__Whistle(int State, int State_Prev)
        {
            state._Set(State, 0, 0f);
            // The hand is drawn on the seat's pose, not under it.
            _ = Figure;
            C.Whistle__Start(State);
        }

        void Enter__Slash(int State, int State_Prev)
        {
            state._Set(State, 0, 0f);
            C.Slash__Action();
            C.Slash__Effect();
            Play(A.Slash_Sound_Swing(guest.dressing_Id[_Dressing._type.handheld]));
        }

        void Enter__Gun(int State, int State_Prev)
        {
            state._Set(State, 0, 0f);
            guest.__state.step = Act.start;
            // The shot itself comes as the shooter's own object message; here only its flash and sound.
            if (Near) mag.effect?.Set__Type(Effect__Manager._id.gun_Shoot, Guest__State__Common.Front(guest, A._gun_Shoot.laser_Gun.effect_Position),
                A.Gun_Shoot_Effect_Type(guest.dressing_Id), Phy.direction);
            Play(_Sound._id.se.laser);
        }

        void Enter__Kowtow(int State, int State_Prev) { state.Set__Speed_Zero(State); Play(_Sound._id.se.sit); }

        /// <summary>A shy reaction reached the guest sitting or kneeling idle (or dozing): it shows the shy pose.</summary>
        public void Idle__Shy()
        {
            if (S != K.shy) state.To(K.shy, false);
        }

        protected Character__State__Standard__Action._Action.Step Act => A._action.step;

        bool Near => mag.camera != null && mag.camera.Term__Display(Phy.position.world, MyBehaviour.display_Offset_Standard);

        protected void Effect(int Effect_Id, Vector2 Offset, int Direction)
        {
            if (Near) mag.effect?._Set(Effect_Id, Guest__State__Common.Front(guest, Offset), Direction);
        }

        protected virtual void Sleep() { }
        protected virtual void Sleep__Update() { }
        protected virtual void Eat(int State) { }
        protected virtual bool Eat__Update() => false;

        void Sneeze__End(int State, bool Is_Sound)
        {
            state._Set(State, 0, 0f);
            var img = Figure;
            if (img != null) A.Sneeze_Handheld_Sprite(ref img, 2);
            if (Is_Sound) Play(_Sound._id.se.tissue_Brush);
        }

        void Wand(int Step)
        {
            var img = Figure;
            if (img != null) A.Blow_Bubble_Handheld_Sprite(ref img, Step);
        }

        // ---- the seated arm sway ----

        public void Idle__Animation_Setup()
        {
            swaying = false;
            animation_Timer = 0f;
            if (!Arm_Sway) return;
            var img = Figure;
            if (img != null) Sway__Setup(img);
        }

        bool swaying;

        void Sway__Setup(Player__Image Image)
        {
            swaying = true;
            animation_Timer = 0f;
            Guest__State__Common.Sit__Sway(guest, Sway_Front, ref arm_Right, ref arm_Left);
        }

        protected abstract bool Sway_Front { get; }
        protected abstract void Sway__Run(Player__Image Image);

        public void Idle__Update()
        {
            if (!Arm_Sway) return;
            var img = Figure;
            if (img == null) return;
            // A figure made after the entry starts its sway on its first frame.
            if (!swaying) Sway__Setup(img);
            Sway__Run(img);
        }

        // ---- the flower ----

        bool smelling;

        // The head sway starts from the seat's pose, on the first frame the figure is there.
        void Smell__Setup()
        {
            if (smelling || Figure == null) return;
            smelling = true;
            C.Smell_Flower__Setup();
        }

        void Smell__Update()
        {
            Smell__Setup();
            if (smelling) C.Smell_Flower__Update();
        }

        // ---- rock-paper-scissors ----

        void Ready__Refresh()
        {
            var img = Figure;
            if (img != null) mag.character.state.common.Rock_Paper_Scissors__Ready_Sprite(ref img, Ready_Poses, guest.__state.step, guest.dressing_Id, guest.band);
        }

        void Ready__Swap()
        {
            var st = guest.__state;
            st.step = st.step >= 1 ? 0 : st.step + 1;
            Ready__Refresh();
        }

        // ---- per frame ----

        public void _Update()
        {
            var k = K;
            int s = S;
            if (s == k.standard || s == k.shy) Idle__Update();
            else if (s == k.action) C.Action__Update();
            else if (s == k.sleep) Sleep__Update();
            else if (s == k.eat_Action) Eat__Update();
            else if (s == k.clap_Action) Clapping__Update();
            else if (s == k.rps_Animation) { if (Sprite_Timer(A._rock_Paper_Scissors._time.ready_Animation)) Ready__Swap(); }
            else if (s == k.drink_Action) { if (Sprite_Timer(Spr.time)) Play(_Sound._id.se.drink); }
            else if (s == k.smell) Smell__Update();
            else if (s == k.bubble_Action) { if (C.Blow_Bubble__Effect(Bubble_Offset)) puffs++; }
            else if (s == k.whistle_Action) { _ = Figure; C.Whistle__Action__Update(); }
            else if (s == k.slash_Action) { _ = Figure; C.Slash__Arm(A._slash.arm_Angle_Animation.down.anim); }
            else if (s == k.gun_Shoot)
            {
                if (guest.__state.step == Act.start && Sprite_Timer(MyBehaviour.time_Interval_Action))
                {
                    guest.__state.step = Act.end;
                    Image_Set(Gun_End_Pose);
                }
            }
        }

        /// <summary>
        /// The hands meet quickly and part slowly: steps 2 to 4 show the posture's clap poses of those steps, and at
        /// step 5 the clap is seen and heard once.
        /// </summary>
        void Clapping__Update()
        {
            int before = Spr.step;
            if (C.Term__Clapping__Action__Update(Clap_Offset)) Image__Set(Clapping_Poses, Spr.step);
            else if (before == 4 && Spr.step == 5) claps++;
        }
    }
}
