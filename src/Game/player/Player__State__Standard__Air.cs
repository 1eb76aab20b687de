using Engine;

namespace Zuno
{
    /// <summary>
    /// The states in the air: the jump with its six origins and the motion every air state shares, the fall onto a
    /// horse, the tumble and the explosion knock-back, and the flight.
    /// </summary>
    public sealed class Player__State__Standard__Air : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        public Player__Sprite sprite;
        public Player__Input input;
        public Player__State__Common common;
        public Player__State__Standard__Ground ground;
        public Player__State__Standard__Action action;
        public Player__State__Special special;
        // Which entries and routines ran, for the tests of the input and the physics that choose them.
        public Player__Stand_In__Log log;

        Character__State._Id Ids => mag.character.state._id;
        Character__State__Standard__Air A => mag.character.state.standard.air;
        Character__Manager Chr => mag.character;
        Physics__Manager.Physics Phy => ply.phy;
        Player__Manager.__State._Jump.From From => ply.__state._jump.from;

        void Entry(string Name, params object[] Args) => log?.Entry(this, Name, Args);
        void Note(string Name) => log?.Note(this, Name);

        /// <summary>The jump origins, numbered from 0 in their order.</summary>
        public void Init() => Init__Jump();

        public void Init__Jump()
        {
            var f = ply.__state._jump.from;
            int count = -1;
            Order(ref count, ref f.other);
            Order(ref count, ref f.jump);
            Order(ref count, ref f.level);
            Order(ref count, ref f.fall);
            Order(ref count, ref f.fly);
            Order(ref count, ref f.client_Start);
        }

        public bool Term_Input_Jump() => mag.input.jump.start && !Phy.contact.top;

        // ---- jump ----

        public void Jump(int Jump_State, bool Can_Speed_X_Stop)
        {
            state._Set(Ids.jump.standard);
            Jump__Set(Jump_State, Can_Speed_X_Stop);
            ply.input.move_Combo.run.timer = 0f;
            Jump__Guide(Jump_State);
            Entry(nameof(Jump), Jump_State, Can_Speed_X_Stop);
        }

        /// <summary>The launch of an origin: the vertical speed it leaves with, and the cue for a real jump.</summary>
        public void Jump__Set(int Jump_State, bool Can_Speed_X_Stop)
        {
            ply.__state._air.can_Speed_X_Stop = Can_Speed_X_Stop;
            ply.Direction(Phy.direction);
            var f = From;
            var s = A._jump.speed;
            if (Jump_State == f.jump)
            {
                Phy.speed.y = s.jump;
                if (Can_Speed_X_Stop) Phy.speed.x = 0f;
                mag.sound.Play(_Sound._id.se.jump);
            }
            else if (Jump_State == f.level) Phy.speed.y = s.level;
            else if (Jump_State == f.fall) Phy.speed.y = s.fall;
            else if (Jump_State == f.fly) Phy.speed.y = s.input_Out;
            else if (Jump_State == f.client_Start)
            {
                Phy.speed.y = s.client_Start;
                mag.sound.Play(_Sound._id.se.jump);
            }
        }

        public void Jump__Guide(int Jump_State)
        {
            if (Jump_State == From.jump) mag.tutorial?.Input__Control__Jump();
        }

        public void Jump__Standard__Update()
        {
            Note(nameof(Jump__Standard__Update));
            if (Term__Jump__Standard__Ride__Objects()) return;
            Air__Transform__Run();
            // A direction held keeps the double press ready: let go and press again soon to dash on landing.
            if (ply.input.Term__Direction__Keep())
            {
                var run = ply.input.move_Combo.run;
                run.direction = Phy.direction;
                run.timer = ply.input.move_Combo.time;
            }
        }

        public void Jump__Update() => Air__Transform__Run();

        // ---- the motion every air state shares ----

        public void Air__Transform__Run()
        {
            if (mag.physics.Term_Contact_Horizontal(Phy)) Phy.speed.x = 0f;
            Air__Transform__Movement();
            Air__Transform__Gravity();
        }

        public void Air__Transform__Movement()
        {
            Air__Transform__Movement__X();
            ply.Speed_Add();
        }

        /// <summary>Full speed while a direction is held, otherwise the speed fades.</summary>
        public void Air__Transform__Movement__X()
        {
            var I = mag.input;
            if (I.direction.horizontal != I.directions._null)
            {
                Phy.speed.x = Chr.speed.x.standard * System.Math.Sign(I.direction.horizontal);
                return;
            }
            if (Phy.speed.x == 0f) return;
            float m = System.Math.Max(System.Math.Abs(Phy.speed.x) - (Chr.speed.x.standard * Chr.speed.x.decelerate_Ratio).TiMe(), 0f);
            Phy.speed.x = m * System.Math.Sign(Phy.speed.x);
        }

        public void Air__Transform__Gravity()
        {
            float limit = Chr.speed.y.fall_limit;
            if (Phy.speed.y > limit) Phy.speed.y = System.Math.Max(Phy.speed.y - Chr.speed.y.gravity.TiMe(), limit);
        }

        // ---- falling onto a horse ----

        public bool Term__Jump__Standard__Ride__Objects()
        {
            if (mag.input._down.keep || Phy.speed.y >= 0f) return false;
            int kind = Objects__Term.horse;
            var kinds = mag.objects.kinds;
            if (kind < 0 || kind >= kinds.Length || kinds[kind] == null) return false;
            var list = kinds[kind].objects;
            for (int i = 0; i < list.Count; i++)
            {
                var o = list[i].phy;
                if (!Position_Inside_Range(Phy.position.world, o.position.world + o.collider.middle, o.collider.size * 0.5f)) continue;
                if (!Term__Ride__Up__Horse(kind, i)) continue;
                special.objects.horse._Start(kind, i, mag.character.state.special.objects._ride.type.jump);
                return true;
            }
            return false;
        }

        /// <summary>Only a horse out of the water, and only when the feet crossed the line above it in this frame.</summary>
        public bool Term__Ride__Up__Horse(int Kind_Id, int Object_Id)
        {
            if (!Objects__Term.Horse(Kind_Id)) return false;
            var o = mag.objects.kinds[Kind_Id].objects[Object_Id];
            if (o.horse.is_Underwater) return false;
            float y = o.phy.position.world.y;
            float line = y + mag.character.state.special.objects._horse.jump_Ride.position_Y__Check;
            if (!(ply.prev.position.world.y >= line && line >= Phy.position.world.y)) return false;
            Phy.position.world = new Vector2(Phy.position.world.x, y);
            return true;
        }

        // ---- tumble ----

        public void Tumble(bool Can_Speed_X_Stop, bool Can_Idle)
        {
            state._Set(Ids.tumble);
            ply.__state._air.can_Speed_X_Stop = Can_Speed_X_Stop;
            ply.__state._tumble.can_Idle = Can_Idle;
            Phy.speed.y = 0f;
            ply.__state._tumble.position_Y = Phy.position.world.y;
            special.UI_Enable(true);
            ply.effect?.End();
            ply.sound?.Stop();
            log?.Note(this, nameof(Tumble), Can_Speed_X_Stop + "," + Can_Idle);
        }

        public void Tumble__Update()
        {
            Note(nameof(Tumble__Update));
            Air__Transform__Run();
        }

        /// <summary>
        /// An explosion throws the player away from its centre when within its reach. One that names a step the
        /// explosion table does not have, or a place that is not a number, is dropped: it comes from a peer.
        /// </summary>
        public void Tumble__Explode(Vector2 Position, int Step)
        {
            var table = mag.tile?.explode?.superpositions;
            if (table == null || Step < 0 || Step >= table.Length || !float.IsFinite(Position.x) || !float.IsFinite(Position.y))
            {
                Log.Warning("An explosion at " + Position + " with step " + Step + " was dropped: it is not one this world can have.");
                return;
            }
            var centre = new Vector2(Position.x * _Tile.pixel_Size + 8f, Position.y * _Tile.pixel_Size - 8f);
            float reach = (table[Step].radius + 1) * _Tile.pixel_Size;
            float dx = Player__Input__Part.Wrapped_Difference(centre.x, Phy.position.world.x, mag.tile.world_Size.width * _Tile.pixel_Size);
            float dy = Phy.position.world.y - centre.y;
            if (dx * dx + dy * dy > reach * reach) return;
            Tumble(false, false);
            var e = A._tumble.explode;
            float low = e.x.per_Step * Step, high = e.x.standard + e.x.per_Step * Step;
            float x = GameRandom.Range(low, high);
            Phy.speed.x = dx >= 0f ? x : -x;
            float y = e.y.standard + e.y.per_Step * Step;
            Phy.speed.y = GameRandom.Range(y * (1f - e.y.offset_Ratio), y * (1f + e.y.offset_Ratio));
        }

        // ---- flight ----

        public void Fly()
        {
            state._Set(Ids.fly.standard, A._fly.sprite.step, time_Interval_Action);
            Fly__Set();
            Fly__Guide();
            Entry(nameof(Fly));
        }

        public void Fly__Set()
        {
            ply.Direction(Phy.direction);
            Phy.speed.y = A._fly.speed;
            Fly__Update__Foot_Sprite();
            ply._effects = new Character__Manager._Effects[1];
            ply._effects[0] = new Character__Manager._Effects { time = A._fly.effect.interval };
            mag.sound.Fly();
        }

        public void Fly__Guide() => mag.tutorial?.Input__Control__Fly();

        /// <summary>Sideways control without gravity: the flight rises at its own speed while it lasts.</summary>
        public void Fly__Update()
        {
            Note(nameof(Fly__Update));
            Air__Transform__Movement();
            if (Term_Timer_Step_Loop(ref ply._sprite.step, 1, ply._sprite.step_Max, ref ply._sprite.timer, ply._sprite.time, true)) Fly__Update__Foot_Sprite();
        }

        public void Fly__Update__Foot_Sprite()
        {
            var poses = _Image.state.fly.standard;
            int i = ply._sprite.step - 1;
            if (poses != null && i >= 0 && i < poses.Length) sprite.Image_Foot(poses[i], _Dressing._foot._color.type.motion);
        }

        // ---- not walked yet: each entry noted and its state set ----

        void Enter(string Name, int State, params object[] Args)
        {
            Entry(Name, Args);
            state._Set(State);
        }

        public void Jump__Carry(int Jump_State, bool Can_Speed_X_Stop)
        {
            Entry(nameof(Jump__Carry), Jump_State, Can_Speed_X_Stop);
            ply.input.move_Combo.run.timer = 0f;
            state._Set(Ids.jump.carry);
            Jump__Set(Jump_State, Can_Speed_X_Stop);
        }

        public void Jump__Throw_Charge(int Jump_State, bool Is_Charge_Start) => Enter(nameof(Jump__Throw_Charge), Ids.jump.throw_Charge, Jump_State, Is_Charge_Start);
        public void Fly__Carry() => Enter(nameof(Fly__Carry), Ids.fly.carry);
        public void Fly__Throw_Charge(bool Is_Charge_Start) => Enter(nameof(Fly__Throw_Charge), Ids.fly.throw_Charge, Is_Charge_Start);
        public void Fly__Slash__Action() => Enter(nameof(Fly__Slash__Action), Ids.fly.slash.action);
        public void Fly__Gun_Shoot__Shoot() => Enter(nameof(Fly__Gun_Shoot__Shoot), Ids.fly.gun_Shoot.shoot);
        public void Jump__Action(bool Is_Interact) => Enter(nameof(Jump__Action), Ids.jump.action, Is_Interact);
        public void Jump__Slash__Action() => Enter(nameof(Jump__Slash__Action), Ids.jump.slash.action);
        public void Jump__Gun_Shoot__Shoot() => Enter(nameof(Jump__Gun_Shoot__Shoot), Ids.jump.gun_Shoot.shoot);
        public void Press_Down__Ready() => Enter(nameof(Press_Down__Ready), Ids.press_Down.ready);
        public void Umberlla_Float() => Enter(nameof(Umberlla_Float), Ids.umberlla_Float);
        public void Broom_Fly__Start() => Enter(nameof(Broom_Fly__Start), Ids.broom_Fly.start);

        public void Jump__Blow_Bubble__Action()
        {
            log?.Note(this, nameof(Jump__Blow_Bubble__Action), "");
            state._Set(Ids.jump.blow_Bubble.action);
        }

        public void Jump__Action__To_Action()
        {
            log?.Note(this, nameof(Jump__Action__To_Action), "");
            state._Set(Ids.action.standard);
        }

        public void Jump__Carry__Update() { Note(nameof(Jump__Carry__Update)); Air__Transform__Run(); }
        public void Jump__Throw_Charge__Update() { Note(nameof(Jump__Throw_Charge__Update)); Air__Transform__Run(); }
        public void Jump__Action__Update() { Note(nameof(Jump__Action__Update)); Air__Transform__Run(); }
        public void Jump__Blow_Bubble__Action__Update() { Note(nameof(Jump__Blow_Bubble__Action__Update)); Air__Transform__Run(); }
        public void Jump__Blow_Bubble__End__Update() { Note(nameof(Jump__Blow_Bubble__End__Update)); Air__Transform__Run(); }
        public void Jump__Slash__Action__Update() { Note(nameof(Jump__Slash__Action__Update)); Air__Transform__Run(); }
        public void Jump__Slash__End__Update() { Note(nameof(Jump__Slash__End__Update)); Air__Transform__Run(); }
        public void Jump__Gun_Shoot__Shoot__Update() { Note(nameof(Jump__Gun_Shoot__Shoot__Update)); Air__Transform__Run(); }
        public void Jump__Gun_Shoot__End__Update() { Note(nameof(Jump__Gun_Shoot__End__Update)); Air__Transform__Run(); }
        public void Fly__Throw_Charge__Update() { Note(nameof(Fly__Throw_Charge__Update)); Air__Transform__Movement(); }
        public void Fly__Slash__Action__Update() { Note(nameof(Fly__Slash__Action__Update)); Air__Transform__Movement(); }
        public void Fly__Slash__End__Update() { Note(nameof(Fly__Slash__End__Update)); Air__Transform__Movement(); }
        public void Fly__Gun_Shoot__Shoot__Update() { Note(nameof(Fly__Gun_Shoot__Shoot__Update)); Air__Transform__Movement(); }
        public void Fly__Gun_Shoot__End__Update() { Note(nameof(Fly__Gun_Shoot__End__Update)); Air__Transform__Movement(); }
        public void Press_Down__Ready__Update() { Note(nameof(Press_Down__Ready__Update)); Air__Transform__Run(); }
        public void Press_Down__Down__Update() { Note(nameof(Press_Down__Down__Update)); Air__Transform__Run(); }
        public void Press_Down__Spring__Update() { Note(nameof(Press_Down__Spring__Update)); Air__Transform__Run(); }
        public void Press_Down__End__Update() { Note(nameof(Press_Down__End__Update)); Air__Transform__Run(); }
        public void Umberlla_Float__Update() { Note(nameof(Umberlla_Float__Update)); Air__Transform__Run(); }
        public void Broom_Fly__Update() { Note(nameof(Broom_Fly__Update)); Air__Transform__Movement(); }
    }
}
