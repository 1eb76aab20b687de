using Engine;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>
    /// The one place the player's state changes: the setters every state entry goes through, the hand-in-hand
    /// states received from the room, and once a frame the dispatch to the routine of the current state, which the
    /// state catalogue (assets-src/character_states.txt) names for every state.
    /// </summary>
    public sealed partial class Player__State : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__Sprite sprite;
        public Player__Input input;
        public Player__State__Common common;
        public Player__State__Standard standard;
        public Player__State__Special special;

        Character__State Chr_State => mag.character.state;
        Character__State__Term term => Chr_State.term;
        Character__State__Term__Standard ts => term.standard;
        Character__State__Term__Standard__Action ta => term.standard.action;
        Character__State._Id Id => Chr_State._id;

        // ---- start-up ----

        public void Init()
        {
            Init__Order();
            standard.Init();
            special.Init();
        }

        /// <summary>The two state families as the menus tell them apart: standard 0, special 1.</summary>
        public void Init__Order()
        {
            int count = -1;
            Order(ref count, ref ply.__state.standard);
            Order(ref count, ref ply.__state.special);
        }

        // ---- setters ----

        /// <summary>Enters a state: the id, a fresh blink, the whole figure repainted; the same state again does it all again.</summary>
        public void _Set(int State)
        {
            ply.state = State;
            common.Blink__Reset();
            Set__Rest(State);
        }

        /// <summary>As <see cref="_Set(int)"/>, with the sprite animation restarted at step 1 of Step.</summary>
        public void _Set(int State, int Step, float Time_)
        {
            ply.state = State;
            common.Blink__Reset();
            sprite.Step_Set(Step, Time_);
            Set__Rest(State);
        }

        void Set__Rest(int State)
        {
            sprite._Set(ply.state);
            Client_Start_Jump_Disable(State);
            Set_Check_Sound_Fly(State);
        }

        public void Set__Direction(int State)
        {
            _Set(State);
            ply.Direction(ply.phy.direction);
        }

        public void Set__Direction(int State, int Direction)
        {
            _Set(State);
            ply.Direction(Direction);
        }

        public void Set__Direction(int State, int Step, float Time_)
        {
            _Set(State, Step, Time_);
            ply.Direction(ply.phy.direction);
        }

        public void Set__Direction(int State, int Step, float Time_, int Direction)
        {
            _Set(State, Step, Time_);
            ply.Direction(Direction);
        }

        public void Set__Speed_Zero(int State)
        {
            _Set(State);
            ply.Speed_Zero();
        }

        public void Set__Speed_Zero(int State, int Step, float Time_)
        {
            _Set(State, Step, Time_);
            ply.Speed_Zero();
        }

        public void Set__Direction__Speed_Zero(int State, int Step, float Time_)
        {
            Set__Direction(State, Step, Time_);
            ply.Speed_Zero();
        }

        public void Set__Direction__Speed_Zero(int State, int Step, float Time_, int Direction)
        {
            Set__Direction(State, Step, Time_, Direction);
            ply.Speed_Zero();
        }

        /// <summary>A hand action: no sprite steps, the action interval, and the first of its two steps.</summary>
        public void Set__Action(int State)
        {
            _Set(State, 0, time_Interval_Action);
            ply.__state.step = Chr_State.standard.action._action.step.start;
        }

        public void Set__Action__Direction(int State)
        {
            Set__Action(State);
            ply.Direction(ply.phy.direction);
        }

        public void Set__Action__Speed_Zero(int State)
        {
            Set__Action(State);
            ply.Speed_Zero();
        }

        public void Set__Action__Direction__Speed_Zero(int State)
        {
            Set__Action__Direction(State);
            ply.Speed_Zero();
        }

        /// <summary>Only the standard jump keeps the client's start jump whole.</summary>
        public void Client_Start_Jump_Disable(int State)
        {
            if (State != Id.jump.standard) ply.__state._jump.is_Client_Start = false;
        }

        /// <summary>The flying sound belongs to dashing, dash-sliding and flying; any other state stops it.</summary>
        public void Set_Check_Sound_Fly(int State)
        {
            if (!ts.Dash(State) && !ts.Dash_Slide(State) && !ts.Fly(State)) mag.sound.Fly__Stop();
        }

        // ---- small services ----

        /// <summary>A wait of a random length between Min and Max, counted from Timer_Set.</summary>
        public void Timer__Random(float Min, float Max, float Timer_Set)
        {
            ply.__state.timer = Timer_Set;
            ply.__state.time = GameRandom.Range(Min, Max);
        }

        public bool Term(int State) => State == ply.state;

        /// <summary>
        /// A hand-in-hand state sent by the leader of this player's chain. Taken only while this player follows in a
        /// chain and only from the front member its front links lead to; anything else a peer sends is dropped.
        /// </summary>
        public void To__Receive(int State, string Sender)
        {
            var h = standard.action.hand_In_Hand;
            string refused = h.Receive__Refusal(Sender);
            if (refused == null && To__Receive__Entry(State))
            {
                mag.passage.Update__State__Reset();
                return;
            }
            Peer__Warning.Write("hand-in-hand state", "A hand-in-hand state " + State + " from " + Log.Quote(Sender) + " was dropped: " + (refused ?? "it is not a state a chain passes on") + ".");
        }

        System.Action[] receives;

        // The entry the catalogue names for a state a chain passes on; false for any other state.
        bool To__Receive__Entry(int State)
        {
            receives ??= Receives__Made();
            var entry = State >= 0 && State < receives.Length ? receives[State] : null;
            if (entry == null) return false;
            entry();
            return true;
        }

        // ---- the frame's dispatch ----

        public void Update__Tourist_Train__Action()
        {
            var train = special.tile.tourist_Train;
            train._Update();
            train.Action_Update();
        }

        System.Action[] routines;

        /// <summary>
        /// The routine of the current state, looked up in the table the catalogue's rows make. A routine that squats
        /// or looks up from standing, or looks up from a squat, has the new state's routine run in the same frame;
        /// so has a seat's or cushion's routine that takes the player to another tile-bound state. The blink
        /// follows, whatever ran.
        /// </summary>
        public void _Update()
        {
            input.Move_Combo__Update();
            int s = ply.state;
            Routine(s);
            for (int stage = Stage(s); stage != 0;)
            {
                int next = Stage(ply.state);
                if (next <= stage || next / 10 != stage / 10) break;
                Routine(ply.state);
                stage = next;
            }
            if (Chr_State.common.Term_Blink_Update(ply.state)) common.Blink__Update();
        }

        void Routine(int State)
        {
            routines ??= Routines__Made();
            if (State >= 0 && State < routines.Length) routines[State]?.Invoke();
        }

        // How far a frame has come, for the states a routine may hand the frame on to: standing 1, squatting 2,
        // looking up 3; on a seat or cushion 11, in another tile-bound state 12. 0 hands on to nothing.
        int Stage(int State)
        {
            if (term.Standard__Ground__Static(State))
                return term.Standard__Ground__Static__Squat(State) ? 2 : State >= Id.look_Up.standard ? 3 : 1;
            if (term.Special__Tile(State))
                return term.Special__Tile__Sit_Side(State) || term.Special__Tile__Sit_Front(State) || term.Special__Tile__Kneel(State) ? 11 : 12;
            return 0;
        }
    }
}
