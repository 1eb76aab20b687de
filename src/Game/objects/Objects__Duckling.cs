namespace Zuno.Objects
{
    /// <summary>
    /// A duckling: the duck's life on land and water, smaller and lighter, looking about while it stands, never
    /// turning in the air and never quacking.
    /// </summary>
    public class Objects__Duckling : Objects__Duck
    {
        public const string Stem_ = "Objects_Duckling";
        const float fly_Interval = 0.075f;

        public Objects__Duckling()
        {
            sprite.position.standard = 4;
            sprite.position.carry = 3;
            size = new Body { width = 5f, height = 7f, gravity = 100f, fall_limit = -100f, fall = 0f };
            states.idle = new States.Idle(new Range(0.5f, 3f), new Frames(2, 0.1f));
            states.walk = new States.Walk(new Range(5f, 30f), new Frames(2, 0.1f));
            states.swim = new States.Swim(new Frames(2, 0.1f));
        }

        protected override string Stem() => Stem_;
        protected override void Init_Cry() { }
        protected override void Cry_Run() { }
        protected override void Carry_Cry() { }
        protected override bool Term_Fly_Turns => false;
        protected override bool Term_Wall_Turn_Ends_Check => false;

        /// <summary>The duckling looks about while it stands; the argument is not read.</summary>
        public override void State_Idle(bool Is_Sprite_Step_Change)
        {
            State_Set(Id.idle);
            _Sprite_Set(s_Idle, states.idle.sprite.step, states.idle.sprite.interval);
            Timer_Random(states.idle.times);
        }

        protected override void Idle_Update()
        {
            _Sprite_Loop();
            if (Term_State_Timer()) State_Walk(true);
        }

        protected override void Walk_End()
        {
            if (Pick(1) == 0) State_Idle(false);
            else State_Walk(true);
        }

        protected override void Fly_Sprite_Start() => _Sprite_Set(s_Idle, states.idle.sprite.step, fly_Interval);

        protected override void Fly_Sprite_Update() => _Sprite_Loop();
    }
}
