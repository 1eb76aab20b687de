using Engine;

namespace Zuno
{
    /// <summary>
    /// The one place the player's state changes: the setters every state entry goes through, the hand-in-hand
    /// states received from the room, and once a frame the dispatch to the routine of the current state.
    /// </summary>
    public sealed class Player__State : MyBehaviour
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
        Character__State__Term__Special tp => term.special;
        Character__State._Id Id => Chr_State._id;
        int S => ply.state;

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
                mag.multi.Update__State__Reset();
                return;
            }
            Log.Warning("A hand-in-hand state " + State + " from " + Sender + " was dropped: " + (refused ?? "it is not a state a chain passes on") + ".");
        }

        bool To__Receive__Entry(int State)
        {
            var t = ta;
            var h = standard.action.hand_In_Hand;
            if (t.Hand_In_Hand__Middle__Idle__Standard(State)) h.Idle__Middle__Standard();
            else if (t.Hand_In_Hand__Middle__Idle__Up(State)) h.Idle__Middle__Up();
            else if (t.Hand_In_Hand__Middle__Idle__Front(State)) h.Idle__Middle__Front();
            else if (t.Hand_In_Hand__Middle__Idle__Back(State)) h.Idle__Middle__Back();
            else if (t.Hand_In_Hand__Middle__Run__Standard(State)) h.Run__Middle__Standard();
            else if (t.Hand_In_Hand__Middle__Run__Up(State)) h.Run__Middle__Up();
            else if (t.Hand_In_Hand__Middle__Run__Front(State)) h.Run__Middle__Front();
            else if (t.Hand_In_Hand__Middle__Run__Back(State)) h.Run__Middle__Back();
            else if (t.Hand_In_Hand__Middle__Stair__Up__Idle(State)) h.Stair__Up__Idle__Middle();
            else if (t.Hand_In_Hand__Middle__Stair__Up__Walk(State)) h.Stair__Up__Walk__Middle();
            else if (t.Hand_In_Hand__Middle__Stair__Down__Idle(State)) h.Stair__Down__Idle__Middle();
            else if (t.Hand_In_Hand__Middle__Stair__Down__Walk(State)) h.Stair__Down__Walk__Middle();
            else if (t.Hand_In_Hand__Middle__Jump__Standard(State)) h.Jump__Middle__Standard();
            else if (t.Hand_In_Hand__Middle__Jump__Up(State)) h.Jump__Middle__Up();
            else if (t.Hand_In_Hand__Middle__Jump__Front(State)) h.Jump__Middle__Front();
            else if (t.Hand_In_Hand__Middle__Jump__Back(State)) h.Jump__Middle__Back();
            else if (t.Hand_In_Hand__Middle__Fly__Standard(State)) h.Fly__Middle__Standard();
            else if (t.Hand_In_Hand__Middle__Fly__Up(State)) h.Fly__Middle__Up();
            else if (t.Hand_In_Hand__Middle__Fly__Front(State)) h.Fly__Middle__Front();
            else if (t.Hand_In_Hand__Middle__Fly__Back(State)) h.Fly__Middle__Back();
            else if (t.Hand_In_Hand__Back__Idle__Standard(State)) h.Idle__Back__Standard(0f);
            else if (t.Hand_In_Hand__Back__Idle__Up(State)) h.Idle__Back__Up(0f);
            else if (t.Hand_In_Hand__Back__Idle__Front(State)) h.Idle__Back__Front(0f);
            else if (t.Hand_In_Hand__Back__Idle__Back(State)) h.Idle__Back__Back(0f);
            else if (t.Hand_In_Hand__Back__Run__Standard(State)) h.Run__Back__Standard();
            else if (t.Hand_In_Hand__Back__Run__Up(State)) h.Run__Back__Up();
            else if (t.Hand_In_Hand__Back__Run__Front(State)) h.Run__Back__Front();
            else if (t.Hand_In_Hand__Back__Run__Back(State)) h.Run__Back__Back();
            else if (t.Hand_In_Hand__Back__Stair__Up__Idle(State)) h.Stair__Up__Idle__Back();
            else if (t.Hand_In_Hand__Back__Stair__Up__Walk(State)) h.Stair__Up__Walk__Back();
            else if (t.Hand_In_Hand__Back__Stair__Down__Idle(State)) h.Stair__Down__Idle__Back();
            else if (t.Hand_In_Hand__Back__Stair__Down__Walk(State)) h.Stair__Down__Walk__Back();
            else if (t.Hand_In_Hand__Back__Jump__Standard(State)) h.Jump__Back__Standard();
            else if (t.Hand_In_Hand__Back__Jump__Up(State)) h.Jump__Back__Up();
            else if (t.Hand_In_Hand__Back__Jump__Front(State)) h.Jump__Back__Front();
            else if (t.Hand_In_Hand__Back__Jump__Back(State)) h.Jump__Back__Back();
            else if (t.Hand_In_Hand__Back__Fly__Standard(State)) h.Fly__Back__Standard();
            else if (t.Hand_In_Hand__Back__Fly__Up(State)) h.Fly__Back__Up();
            else if (t.Hand_In_Hand__Back__Fly__Front(State)) h.Fly__Back__Front();
            else if (t.Hand_In_Hand__Back__Fly__Back(State)) h.Fly__Back__Back();
            else return false;
            return true;
        }

        // ---- the frame's dispatch ----

        public bool Term__Update__Pick()
        {
            var p = Id.pick;
            int s = ply.state;
            return s == p.handheld.up || s == p.handheld.down || s == p.handheld.change || s == p.objects.down;
        }

        public bool Term__Update__Fly() => ply.state == Id.fly.standard || ply.state == Id.fly.carry;

        public void Update__Tourist_Train__Action()
        {
            var train = special.tile.tourist_Train;
            train._Update();
            train.Action_Update();
        }

        /// <summary>
        /// The routine of the current state. The family tests of a level are made once; within a chain the first test
        /// that holds runs its routine. A routine that enters a squat, look-up or tile-bound state has that state's
        /// routine run in the same frame, since those chains come later. The blink follows, whatever ran.
        /// </summary>
        public void _Update()
        {
            input.Move_Combo__Update();
            int s = ply.state;
            if (term.Standard(s))
            {
                if (term.Standard__Ground(s))
                {
                    if (term.Standard__Ground__Static(s))
                    {
                        Chain__A();
                        if (term.Standard__Ground__Static__Squat(ply.state)) Chain__B();
                        Chain__C();
                    }
                    else if (term.Standard__Ground__Dynamic(s)) Chain__D();
                }
                else if (term.Standard__Interact(s)) Chain__E();
                else if (term.Standard__Air(s)) Chain__F();
                else if (term.Standard__Action(s))
                {
                    if (term.Standard__Action__Hand(s)) Chain__G();
                    else if (term.Standard__Action__Handheld(s)) Chain__H();
                    else if (term.Standard__Action__Objects(s)) Chain__I();
                }
            }
            else if (term.Special(s))
            {
                if (term.Special__Tile(s))
                {
                    if (term.Special__Tile__Sit_Side(s)) Chain__J();
                    else if (term.Special__Tile__Sit_Front(s)) Chain__K();
                    else if (term.Special__Tile__Kneel(s)) Chain__L();
                    Chain__M();
                }
                else if (term.Special__Objects(s)) Chain__N();
                else if (term.Special__Handheld(s)) Chain__O();
            }
            if (Chr_State.common.Term_Blink_Update(ply.state)) common.Blink__Update();
        }

        void Chain__A()
        {
            var t = ts;
            var r = standard.ground._static;
            if (t.Idle__Standard(S)) r.Idle__Update();
            else if (t.Idle__Shy(S)) r.Idle__Shy__Update();
            else if (t.Idle__Carry__Standard(S)) r.Idle__Carry__Update();
            else if (t.Idle__Carry__Shy(S)) r.Idle__Carry__Shy__Update();
            else if (t.Stun(S)) r.Stun__Update();
            else if (t.Slap_Bear__1(S)) r.Slap_Bear__1__Update();
            else if (Term__Update__Pick()) r.Pick__Update();
            else if (t.Pick__Objects__Up(S)) r.Pick__Objects__Up__Update();
        }

        void Chain__B()
        {
            var t = ts;
            var r = standard.ground.squat;
            if (t.Squat__Action(S)) r.Action__Update();
            else if (t.Squat__Fart__Ready(S)) r.Fart__Ready__Update();
            else if (t.Squat__Fart__Action(S)) r.Fart__Action__Update();
            else if (t.Squat__Rock_Paper_Scissors__Ready__Animation(S)) r.Rock_Paper_Scissors__Ready__Animation__Update();
            else if (t.Squat__Kneel_Give__Ready(S)) r.Kneel_Give__Ready__Update();
            else if (t.Squat__Kneel_Give__Action(S)) r.Kneel_Give__Action__Update();
            else if (t.Squat__Sneeze__Ready(S)) r.Sneeze__Ready__Update();
            else if (t.Squat__Sneeze__Action(S)) r.Sneeze__Action__Update();
            else if (t.Squat__Sneeze__End__Standard(S)) r.Sneeze__End__Standard__Update();
        }

        void Chain__C()
        {
            var t = ts;
            var r = standard.ground._static;
            if (t.Look_Up__Standard(S)) r.Look_Up__Update();
            else if (t.Look_Up__Shy(S)) r.Look_Up__Shy__Update();
            else if (t.Look_Up__Carry__Standard(S)) r.Look_Up__Carry__Update();
            else if (t.Look_Up__Carry__Shy(S)) r.Look_Up__Carry__Shy__Update();
            else if (t.Look_Up__Throw_Charge(S)) standard.action.objects.Throw__Charge__Update();
        }

        void Chain__D()
        {
            var t = ts;
            var r = standard.ground._dynamic;
            if (t.Run__Standard(S)) r.Run__Standard__Update();
            else if (t.Run__Carry(S)) r.Run__Carry__Update();
            else if (t.Run__Throw_Charge(S)) r.Run__Throw_Charge__Update();
            else if (t.Run__Blow_Bubble__Action(S)) r.Run__Blow_Bubble__Action__Update();
            else if (t.Run__Blow_Bubble__End(S)) r.Run__Blow_Bubble__End__Update();
            else if (t.Dash__Standard(S)) r.Dash__Update();
            else if (t.Dash__Carry(S)) r.Dash__Update();
            else if (t.Dash__Slash(S)) r.Dash__Slash__Update();
            else if (t.Dash__Gun_Shoot__Shoot(S)) r.Dash__Gun_Shoot__Shoot__Update();
            else if (t.Dash__Gun_Shoot__End(S)) r.Dash__Gun_Shoot__End__Update();
            else if (t.Dash_Slide__Standard(S)) r.Dash_Slide__Update();
            else if (t.Dash_Slide__Carry(S)) r.Dash_Slide__Update();
            else if (t.Brake__Standard(S)) r.Brake__Standard__Update();
            else if (t.Brake__Carry(S)) r.Brake__Carry__Update();
            else if (t.Brake__Slash(S)) r.Brake__Slash__Update();
            else if (t.Brake__Gun_Shoot(S)) r.Brake__Gun_Shoot__Update();
            else if (t.Slide(S)) r.Slide__Update();
        }

        void Chain__E()
        {
            var t = ts;
            var r = standard.interact;
            if (t.Stair__Up__Idle(S)) r.Stair__Up__Idle__Update();
            else if (t.Stair__Up__Walk(S)) r.Stair__Up__Walk__Update();
            else if (t.Stair__Up__Run(S)) r.Stair__Up__Run__Update();
            else if (t.Stair__Down__Idle(S)) r.Stair__Down__Idle__Update();
            else if (t.Stair__Down__Walk(S)) r.Stair__Down__Walk__Update();
            else if (t.Stair__Down__Run(S)) r.Stair__Down__Run__Update();
            else if (t.Climb__Idle(S)) r.Climb__Idle__Update();
            else if (t.Climb__Move__Standard(S)) r.Climb__Move__Standard__Update();
            else if (t.Climb__Move__Fast(S)) r.Climb__Move__Fast__Update();
            else if (t.Climb__Action(S)) r.Climb__Action__Update();
            else if (t.Climb__Blow_Bubble__Ready(S)) r.Climb__Blow_Bubble__Ready__Update();
            else if (t.Climb__Blow_Bubble__Idle__Action(S)) r.Climb__Blow_Bubble__Idle__Action__Update();
            else if (t.Climb__Blow_Bubble__Move__Action(S)) r.Climb__Blow_Bubble__Move__Action__Update();
            else if (t.Climb__Blow_Bubble__Move__End(S)) r.Climb__Blow_Bubble__Move__End__Update();
            else if (t.Climb__Slash__Action(S)) r.Climb__Slash__Action__Update();
            else if (t.Climb__Slash__End(S)) r.Climb__Slash__End__Update();
            else if (t.Climb__Gun_Shoot__Shoot(S)) r.Climb__Gun_Shoot__Shoot__Update();
            else if (t.Climb__Gun_Shoot__End(S)) r.Climb__Gun_Shoot__End__Update();
        }

        void Chain__F()
        {
            var t = ts;
            var r = standard.air;
            if (t.Jump__Standard__Standard(S)) r.Jump__Standard__Update();
            else if (t.Jump__Carry(S)) r.Jump__Carry__Update();
            else if (t.Jump__Throw_Charge(S)) r.Jump__Throw_Charge__Update();
            else if (t.Jump__Action(S)) r.Jump__Action__Update();
            else if (t.Jump__Blow_Bubble__Action(S)) r.Jump__Blow_Bubble__Action__Update();
            else if (t.Jump__Blow_Bubble__End(S)) r.Jump__Blow_Bubble__End__Update();
            else if (t.Jump__Slash__Action(S)) r.Jump__Slash__Action__Update();
            else if (t.Jump__Slash__End(S)) r.Jump__Slash__End__Update();
            else if (t.Jump__Gun_Shoot__Shoot(S)) r.Jump__Gun_Shoot__Shoot__Update();
            else if (t.Jump__Gun_Shoot__End(S)) r.Jump__Gun_Shoot__End__Update();
            else if (Term__Update__Fly()) r.Fly__Update();
            else if (t.Fly__Throw_Charge(S)) r.Fly__Throw_Charge__Update();
            else if (t.Fly__Slash__Action(S)) r.Fly__Slash__Action__Update();
            else if (t.Fly__Slash__End(S)) r.Fly__Slash__End__Update();
            else if (t.Fly__Gun_Shoot__Shoot(S)) r.Fly__Gun_Shoot__Shoot__Update();
            else if (t.Fly__Gun_Shoot__End(S)) r.Fly__Gun_Shoot__End__Update();
            else if (t.Press_Down__Ready(S)) r.Press_Down__Ready__Update();
            else if (t.Press_Down__Down(S)) r.Press_Down__Down__Update();
            else if (t.Press_Down__Spring(S)) r.Press_Down__Spring__Update();
            else if (t.Press_Down__End(S)) r.Press_Down__End__Update();
            else if (t.Tumble(S)) r.Tumble__Update();
            else if (t.Umberlla_Float(S)) r.Umberlla_Float__Update();
            else if (t.Broom_Fly(S)) r.Broom_Fly__Update();
        }

        void Chain__G()
        {
            var t = ta;
            var r = standard.action.hand;
            if (t.Action(S)) r.Action__Update();
            else if (t.Action__Carry(S)) r.Action__Carry__Update();
            else if (t.Eat__Ready(S)) r.Eat__Tile__Ready__Update();
            else if (t.Eat__Action(S)) r.Eat__Tile__Action__Update();
            else if (t.Kiss__Ready(S)) r.Kiss__Ready__Update();
            else if (t.Kiss__Action(S)) r.Kiss__Action__Update();
            else if (t.Kiss__End(S)) r.Kiss__End__Update();
            else if (t.Kiss__Combo(S)) r.Kiss__Combo__Update();
            else if (t.Air_Kiss__Ready(S)) r.Air_Kiss__Ready__Update();
            else if (t.Air_Kiss__Action(S)) r.Air_Kiss__Action__Update();
            else if (t.Air_Kiss__End(S)) r.Air_Kiss__End__Update();
            else if (t.Air_Kiss__Combo(S)) r.Air_Kiss__Combo__Update();
            else if (t.Hand_In_Hand__Front__Front__Idle(S)) standard.action.hand_In_Hand.Idle__Front__Front__Update();
            else if (t.Hand_In_Hand__Front__Back__Idle(S)) standard.action.hand_In_Hand.Idle__Front__Back__Update();
            else if (t.Hand_In_Hand__Middle__Idle(S)) standard.action.hand_In_Hand.Idle__Middle__Update();
            else if (t.Hand_In_Hand__Back__Idle(S)) standard.action.hand_In_Hand.Idle__Back__Update();
            else if (t.Hand_In_Hand__Front__Shake__Initiative(S)) standard.action.hand_In_Hand.Shake__Front__Initiative__Update();
            else if (t.Hand_In_Hand__Front__Shake__Passive(S)) standard.action.hand_In_Hand.Shake__Front__Passive__Update();
            else if (t.Hand_In_Hand__Middle__Shake__Initiative(S)) standard.action.hand_In_Hand.Shake__Middle__Initiative__Update();
            else if (t.Hand_In_Hand__Middle__Shake__Passive(S)) standard.action.hand_In_Hand.Shake__Middle__Passive__Update();
            else if (t.Hand_In_Hand__Back__Shake__Initiative(S)) standard.action.hand_In_Hand.Shake__Back__Initiative__Update();
            else if (t.Hand_In_Hand__Back__Shake__Passive(S)) standard.action.hand_In_Hand.Shake__Back__Passive__Update();
            else if (t.Hand_In_Hand__Back__Greet(S)) standard.action.hand_In_Hand.Greet__Back__Update();
            else if (t.Hand_In_Hand__Front__Front__Run(S)) standard.action.hand_In_Hand.Run__Front__Front__Update();
            else if (t.Hand_In_Hand__Front__Back__Run(S)) standard.action.hand_In_Hand.Run__Front__Back__Update();
            else if (t.Hand_In_Hand__Middle__Run(S)) standard.action.hand_In_Hand.Run__Middle__Update();
            else if (t.Hand_In_Hand__Back__Run(S)) standard.action.hand_In_Hand.Run__Back__Update();
            else if (t.Hand_In_Hand__Front__Front__Action__Standard(S)) standard.action.hand_In_Hand.Action__Standard__Front__Front__Update();
            else if (t.Hand_In_Hand__Front__Action__Up(S)) standard.action.hand_In_Hand.Action__Up__Front__Update();
            else if (t.Hand_In_Hand__Front__Back__Action(S)) standard.action.hand_In_Hand.Action__Standard__Front__Back__Update();
            else if (t.Hand_In_Hand__Front__Front__Stair__Up__Idle(S)) standard.action.hand_In_Hand.Stair__Up__Idle__Front__Update();
            else if (t.Hand_In_Hand__Middle__Stair__Up__Idle(S)) standard.action.hand_In_Hand.Stair__Up__Idle__Middle__Update();
            else if (t.Hand_In_Hand__Back__Stair__Up__Idle(S)) standard.action.hand_In_Hand.Stair__Up__Idle__Back__Update();
            else if (t.Hand_In_Hand__Front__Front__Stair__Up__Walk(S)) standard.action.hand_In_Hand.Stair__Up__Walk__Front__Update();
            else if (t.Hand_In_Hand__Middle__Stair__Up__Walk(S)) standard.action.hand_In_Hand.Stair__Up__Walk__Middle__Update();
            else if (t.Hand_In_Hand__Back__Stair__Up__Walk(S)) standard.action.hand_In_Hand.Stair__Up__Walk__Back__Update();
            else if (t.Hand_In_Hand__Front__Front__Stair__Down__Idle(S)) standard.action.hand_In_Hand.Stair__Down__Idle__Front__Update();
            else if (t.Hand_In_Hand__Middle__Stair__Down__Idle(S)) standard.action.hand_In_Hand.Stair__Down__Idle__Middle__Update();
            else if (t.Hand_In_Hand__Back__Stair__Down__Idle(S)) standard.action.hand_In_Hand.Stair__Down__Idle__Back__Update();
            else if (t.Hand_In_Hand__Front__Front__Stair__Down__Walk(S)) standard.action.hand_In_Hand.Stair__Down__Walk__Front__Update();
            else if (t.Hand_In_Hand__Middle__Stair__Down__Walk(S)) standard.action.hand_In_Hand.Stair__Down__Walk__Middle__Update();
            else if (t.Hand_In_Hand__Back__Stair__Down__Walk(S)) standard.action.hand_In_Hand.Stair__Down__Walk__Back__Update();
            else if (t.Hand_In_Hand__Front__Front__Jump(S)) standard.action.hand_In_Hand.Jump__Front__Front__Update();
            else if (t.Hand_In_Hand__Front__Back__Jump(S)) standard.action.hand_In_Hand.Jump__Front__Back__Update();
            else if (t.Hand_In_Hand__Middle__Jump(S)) standard.action.hand_In_Hand.Jump__Middle__Update();
            else if (t.Hand_In_Hand__Back__Jump(S)) standard.action.hand_In_Hand.Jump__Back__Update();
            else if (t.Hand_In_Hand__Front__Front__Jump__Action(S)) standard.action.hand_In_Hand.Jump__Action__Front__Front__Update();
            else if (t.Hand_In_Hand__Front__Back__Jump__Action(S)) standard.action.hand_In_Hand.Jump__Action__Front__Back__Update();
            else if (t.Hand_In_Hand__Front__Front__Fly(S)) standard.action.hand_In_Hand.Fly__Front__Front__Update();
            else if (t.Hand_In_Hand__Front__Back__Fly(S)) standard.action.hand_In_Hand.Fly__Front__Back__Update();
            else if (t.Hand_In_Hand__Middle__Fly(S)) standard.action.hand_In_Hand.Fly__Middle__Update();
            else if (t.Hand_In_Hand__Back__Fly(S)) standard.action.hand_In_Hand.Fly__Back__Update();
            else if (t.Clapping__Action(S)) r.Clapping__Action__Update();
            else if (t.Clapping__End(S)) r.Clapping__End__Update();
            else if (t.Slap__Action(S)) r.Slap__Action__Update();
            else if (t.Slap__End(S)) r.Slap__End__Update();
            else if (t.Rock_Paper_Scissors__Ready__Animation(S)) r.Rock_Paper_Scissors__Ready__Animation__Update();
            else if (t.Fart__Ready(S)) r.Fart__Ready__Update();
            else if (t.Fart__Action(S)) r.Fart__Action__Update();
        }

        void Chain__H()
        {
            var t = ta;
            var r = standard.action.handheld;
            if (t.Give__Ready(S)) r.Give__Ready__Update();
            else if (t.Give__Action(S)) r.Give__Action__Update();
            else if (t.Smell_Flower(S)) r.Smell_Flower__Update();
            else if (t.Drink__Action(S)) common.Drink__Update();
            else if (t.Clink__Ready(S)) r.Clink__Ready__Update();
            else if (t.Clink__Action(S)) r.Clink__Action__Update();
            else if (t.Sneeze__Ready(S)) r.Sneeze__Ready__Update();
            else if (t.Sneeze__Action(S)) r.Sneeze__Action__Update();
            else if (t.Sneeze__End__Standard(S)) r.Sneeze__End__Standard__Update();
            else if (t.Broom_Sweep__Action(S)) r.Broom_Sweep__Action__Update();
            else if (t.Broom_Sweep__Combo(S)) r.Broom_Sweep__Combo__Update();
            else if (t.Umberlla__Close__To__Open(S)) r.Umberlla__Close__Open__Update();
            else if (t.Umberlla__Open__To__Close(S)) r.Umberlla__Open__Close__Update();
            else if (t.Umberlla__Together__Shy(S)) r.Umberlla__Together__Standard__Shy__Update();
            else if (t.Umberlla__Together__Down_Shy(S)) r.Umberlla__Together__Down__Shy__Update();
            else if (t.Umberlla__Together__Kiss__Action(S)) r.Umberlla__Together__Kiss__Action__Update();
            else if (t.Umberlla__Together__Kiss__End(S)) r.Umberlla__Together__Kiss__End__Update();
            else if (t.Watering(S)) r.Watering__Update();
            else if (t.Blow_Bubble__Ready(S)) r.Blow_Bubble__Ready__Update();
            else if (t.Blow_Bubble__Action(S)) r.Blow_Bubble__Action__Update();
            else if (t.Whistle__Ready(S)) r.Whistle__Ready__Update();
            else if (t.Whistle__Action(S)) r.Whistle__Action__Update();
            else if (t.Whistle__End(S)) r.Whistle__End__Update();
            else if (t.Slash__Down__Ready(S)) r.Slash__Down__Ready__Update();
            else if (t.Slash__Down__Action__Standard(S)) r.Slash__Down__Action__Standard__Update();
            else if (t.Slash__Down__Action__Forward(S)) r.Slash__Down__Action__Forward__Update();
            else if (t.Slash__Down__End(S)) r.Slash__Down__End__Update();
            else if (t.Slash__Up__Ready(S)) r.Slash__Up__Ready__Update();
            else if (t.Slash__Up__Action__Standard(S)) r.Slash__Up__Action__Standard__Update();
            else if (t.Slash__Up__Action__Forward(S)) r.Slash__Up__Action__Forward__Update();
            else if (t.Slash__Up__End(S)) r.Slash__Up__End__Update();
            else if (t.Gun_Shoot__Shoot(S)) r.Gun_Shoot__Shoot__Update();
            else if (t.Gun_Shoot__End(S)) r.Gun_Shoot__End__Update();
        }

        void Chain__I()
        {
            var t = ta;
            var r = standard.action.objects;
            if (t.Throw__Charge(S)) r.Throw__Charge__Update();
            else if (t.Throw__Action__Standard(S)) r.Throw__Action__Update();
            else if (t.Throw__Action__Up(S)) r.Throw__Action__Update();
        }

        void Chain__J()
        {
            var t = tp.sit_Side;
            var r = special.tile.sit_Side;
            if (t.Idle__Standard(S)) r.Idle__Update();
            else if (t.Idle__Shy(S)) r.Idle__Shy__Update();
            else if (t.Jump(S)) r.Jump__Update();
            else if (t.Action(S)) r.Action__Update();
            else if (t.Eat__Ready(S)) r.Eat__Tile__Ready__Update();
            else if (t.Eat__Action(S)) r.Eat__Tile__Action__Update();
            else if (t.Clapping__Action(S)) r.Clapping__Action__Update();
            else if (t.Clapping__End(S)) r.Clapping__End__Update();
            else if (t.Rock_Paper_Scissors__Ready__Animation(S)) r.Rock_Paper_Scissors__Ready__Animation__Update();
            else if (t.Smell_Flower(S)) r.Smell_Flower__Update();
            else if (t.Drink__Action(S)) common.Drink__Update();
            else if (t.Clink__Ready(S)) r.Clink__Ready__Update();
            else if (t.Clink__Action(S)) r.Clink__Action__Update();
            else if (t.Sneeze__Ready(S)) r.Sneeze__Ready__Update();
            else if (t.Sneeze__Action(S)) r.Sneeze__Action__Update();
            else if (t.Sneeze__End__Standard(S)) r.Sneeze__End__Standard__Update();
            else if (t.Blow_Bubble__Ready(S)) r.Blow_Bubble__Ready__Update();
            else if (t.Blow_Bubble__Action(S)) r.Blow_Bubble__Action__Update();
            else if (t.Whistle__Action(S)) r.Whistle__Action__Update();
            else if (t.Whistle__End(S)) r.Whistle__End__Update();
            else if (t.Slash__Ready(S)) r.Slash__Ready__Update();
            else if (t.Slash__Action(S)) r.Slash__Action__Update();
            else if (t.Slash__End(S)) r.Slash__End__Update();
            else if (t.Gun_Shoot__Shoot(S)) r.Gun_Shoot__Shoot__Update();
            else if (t.Gun_Shoot__End(S)) r.Gun_Shoot__End__Update();
        }

        void Chain__K()
        {
            var t = tp.sit_Front;
            var r = special.tile.sit_Front;
            if (t.Idle__Standard(S)) r.Idle__Update();
            else if (t.Idle__Shy(S)) r.Idle__Shy__Update();
            else if (t.Jump(S)) r.Jump__Update();
            else if (t.Action(S)) r.Action__Update();
            else if (t.Kiss__Action(S)) r.Kiss__Action__Update();
            else if (t.Kiss__End(S)) r.Kiss__End__Update();
            else if (t.Kiss__Combo(S)) r.Kiss__Combo__Update();
            else if (t.Clapping__Action(S)) r.Clapping__Action__Update();
            else if (t.Clapping__End(S)) r.Clapping__End__Update();
            else if (t.Rock_Paper_Scissors__Ready__Animation(S)) r.Rock_Paper_Scissors__Ready__Animation__Update();
            else if (t.Smell_Flower(S)) r.Smell_Flower__Update();
            else if (t.Drink__Action(S)) common.Drink__Update();
            else if (t.Clink__Ready(S)) r.Clink__Ready__Update();
            else if (t.Clink__Action(S)) r.Clink__Action__Update();
            else if (t.Sneeze__Ready(S)) r.Sneeze__Ready__Update();
            else if (t.Sneeze__Action(S)) r.Sneeze__Action__Update();
            else if (t.Sneeze__End__Standard(S)) r.Sneeze__End__Standard__Update();
            else if (t.Blow_Bubble__Ready(S)) r.Blow_Bubble__Ready__Update();
            else if (t.Blow_Bubble__Action(S)) r.Blow_Bubble__Action__Update();
            else if (t.Whistle__Action(S)) r.Whistle__Action__Update();
            else if (t.Whistle__End(S)) r.Whistle__End__Update();
            else if (t.Slash__Ready(S)) r.Slash__Ready__Update();
            else if (t.Slash__Action(S)) r.Slash__Action__Update();
            else if (t.Slash__End(S)) r.Slash__End__Update();
            else if (t.Gun_Shoot__Shoot(S)) r.Gun_Shoot__Shoot__Update();
            else if (t.Gun_Shoot__End(S)) r.Gun_Shoot__End__Update();
        }

        void Chain__L()
        {
            var t = tp.kneel;
            var r = special.tile.kneel;
            if (t.Idle__Standard(S)) r.Idle__Update();
            else if (t.Idle__Shy(S)) r.Idle__Shy__Update();
            else if (t.Sleep(S)) r.Sleep__Update();
            else if (t.Action(S)) r.Action__Update();
            else if (t.Eat__Ready(S)) r.Eat__Tile__Ready__Update();
            else if (t.Eat__Action(S)) r.Eat__Tile__Action__Update();
            else if (t.Clapping__Action(S)) r.Clapping__Action__Update();
            else if (t.Clapping__End(S)) r.Clapping__End__Update();
            else if (t.Rock_Paper_Scissors__Ready__Animation(S)) r.Rock_Paper_Scissors__Ready__Animation__Update();
            else if (t.Smell_Flower(S)) r.Smell_Flower__Update();
            else if (t.Drink__Action(S)) common.Drink__Update();
            else if (t.Clink__Ready(S)) r.Clink__Ready__Update();
            else if (t.Clink__Action(S)) r.Clink__Action__Update();
            else if (t.Sneeze__Ready(S)) r.Sneeze__Ready__Update();
            else if (t.Sneeze__Action(S)) r.Sneeze__Action__Update();
            else if (t.Sneeze__End__Standard(S)) r.Sneeze__End__Standard__Update();
            else if (t.Blow_Bubble__Ready(S)) r.Blow_Bubble__Ready__Update();
            else if (t.Blow_Bubble__Action(S)) r.Blow_Bubble__Action__Update();
            else if (t.Whistle__Action(S)) r.Whistle__Action__Update();
            else if (t.Whistle__End(S)) r.Whistle__End__Update();
            else if (t.Slash__Ready(S)) r.Slash__Ready__Update();
            else if (t.Slash__Action(S)) r.Slash__Action__Update();
            else if (t.Slash__End(S)) r.Slash__End__Update();
            else if (t.Gun_Shoot__Shoot(S)) r.Gun_Shoot__Shoot__Update();
            else if (t.Gun_Shoot__End(S)) r.Gun_Shoot__End__Update();
        }

        void Chain__M()
        {
            var t = tp;
            var r = special.tile;
            if (t.Sleep__Side__Standard(S)) r.Sleep__Side__Update();
            else if (t.Sleep__Side__Shy(S)) r.Sleep__Side__Shy__Update();
            else if (t.Sleep__Side__Action(S)) r.Sleep__Side__Action__Update();
            else if (t.Sleep__Front__Front__Shy(S)) r.Sleep__Front__Front__Shy__Update();
            else if (t.Sleep__Front__Side__Shy(S)) r.Sleep__Front__Side__Shy__Update();
            else if (t.Sleep__Front__Roll(S)) r.Sleep__Front__Roll__Update();
            else if (t.Sleep__Front__Kiss__Action(S)) r.Sleep__Front__Kiss__Action__Update();
            else if (t.Sleep__Front__Kiss__End(S)) r.Sleep__Front__Kiss__End__Update();
            else if (t.Sleep__Front__Kiss__Combo(S)) r.Sleep__Front__Kiss__Combo__Update();
            else if (t.Defecate__Side__Idle(S)) r.Defecate__Side__Update();
            else if (t.Defecate__Side__Shy(S)) r.Defecate__Side__Shy__Update();
            else if (t.Defecate__Side__Action(S)) r.Defecate__Side__Action__Update();
            else if (t.Defecate__Side__End(S)) r.Defecate__Side__End__Update();
            else if (t.Defecate__Side__Tissue__Get(S)) r.Defecate__Side__Tissue__Get__Update();
            else if (t.Defecate__Side__Tissue__Brush(S)) r.Defecate__Side__Tissue__Brush__Update();
            else if (t.Defecate__Side__Tissue__Drop(S)) r.Defecate__Side__Tissue__Drop__Update();
            else if (t.Defecate__Front__Idle(S)) r.Defecate__Front__Update();
            else if (t.Defecate__Front__Shy(S)) r.Defecate__Front__Shy__Update();
            else if (t.Defecate__Front__Action(S)) r.Defecate__Front__Action__Update();
            else if (t.Defecate__Front__End(S)) r.Defecate__Front__End__Update();
            else if (t.Defecate__Front__Tissue__Get(S)) r.Defecate__Front__Tissue__Get__Update();
            else if (t.Defecate__Front__Tissue__Brush(S)) r.Defecate__Front__Tissue__Brush__Update();
            else if (t.Defecate__Front__Tissue__Drop(S)) r.Defecate__Front__Tissue__Drop__Update();
            else if (t.Swing(S)) r.Swing__Update();
            else if (t.Hide__Climb(S)) r.Hide__Climb__Update();
            else if (t.Hide__Ready(S)) r.Hide__Ready__Update();
            else if (t.Hide__Move(S)) r.Hide__Move__Update();
            else if (t.Tourist_Train__Standard(S)) special.tile.tourist_Train._Update();
            else if (t.Tourist_Train__Action(S)) Update__Tourist_Train__Action();
            else if (t.Piano__Hand_Up(S)) special.tile.instrument.Piano__Update();
            else if (t.Vibraphone__Hit(S)) special.tile.instrument.Vibraphone__Update();
            else if (t.Drum_Kit__Hit(S)) special.tile.instrument.Drum_Kit__Update();
            else if (t.Temple_Block__Hit__1(S)) special.tile.instrument.Temple_Block__Hit__1__Update();
            else if (t.Temple_Block__Hit__2(S)) special.tile.instrument.Temple_Block__Hit__2__Update();
            else if (t.Taiko__Idle(S)) special.tile.instrument.Taiko__Idle__Update();
            else if (t.Taiko__Hit(S)) special.tile.instrument.Taiko__Update();
        }

        void Chain__N()
        {
            var t = tp;
            var r = special.objects.horse;
            if (t.Horse__Climb__Up(S)) r.State__Climb__Up__Update();
            else if (t.Horse__Climb__Down(S)) r.State__Climb__Down__Update();
            else if (t.Horse(S)) r._Update();
            else if (t.Bicycle__Idle(S)) special.objects.bicycle.Idle__Update();
            else if (t.Bicycle__Normal(S)) special.objects.bicycle.Normal__Update();
            else if (t.Bicycle__Lean(S)) special.objects.bicycle.Lean__Update();
            else if (t.Bicycle__Brake(S)) special.objects.bicycle.Brake__Update();
            else if (t.Bicycle__Jump(S)) special.objects.bicycle.Jump__Update();
            else if (t.Motorcycle__Idle__Ground(S)) special.objects.motorcycle.Idle__Ground__Update();
            else if (t.Motorcycle__Idle__Air(S)) special.objects.motorcycle.Idle__Air__Update();
            else if (t.Motorcycle__Brake(S)) special.objects.motorcycle.Brake__Update();
            else if (t.Motorcycle__Operate(S)) special.objects.motorcycle.Operate__Update();
            else if (t.Motorcycle__Jump(S)) special.objects.motorcycle.Jump__Update();
            else if (t.Car__Idle__Ground(S)) special.objects.car.Idle__Ground__Update();
            else if (t.Car__Idle__Air(S)) special.objects.car.Idle__Air__Update();
            else if (t.Car__Brake(S)) special.objects.car.Brake__Update();
            else if (t.Car__Operate(S)) special.objects.car.Operate__Update();
            else if (t.Car__Jump(S)) special.objects.car.Jump__Update();
        }

        void Chain__O()
        {
            var t = tp;
            var r = special.handheld;
            if (t.Trumpet__Blow__1(S)) r.Trumpet__Blow__1__Update();
            else if (t.Trumpet__Blow__2(S)) r.Trumpet__Blow__2__Update();
            else if (t.Trumpet__Blow__End(S)) r.Trumpet__Blow__End__Update();
        }
    }
}
