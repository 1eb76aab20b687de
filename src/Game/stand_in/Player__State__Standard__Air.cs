// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>Jumping, flying, pressing down, tumbling, floating and broom flight.</summary>
    public class Player__State__Standard__Air : Player__Stand_In__Routine
    {
        public int tumbles;

        Character__State._Id Id => mag.character.state._id;

        /// <summary>The jump sources, numbered from 0 in their order.</summary>
        public void Init()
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

        /// <summary>Enters the standard jump; the source's own start of motion comes with the real jump.</summary>
        public void Jump(int Jump_State, bool Can_Speed_X_Stop)
        {
            Entry(nameof(Jump), Jump_State, Can_Speed_X_Stop);
            jump_From = Jump_State;
            ply.input.move_Combo.run.timer = 0f;
            state._Set(Id.jump.standard);
            ply.__state._air.can_Speed_X_Stop = Can_Speed_X_Stop;
            ply.Direction(ply.phy.direction);
        }

        public int jump_From = -1;

        public void Tumble__Explode(Vector2 Position, int Step) => tumbles++;

        /// <summary>Falls under gravity down to the fall limit, so the physics can land the player.</summary>
        public void Jump__Standard__Update()
        {
            log.Note(this, nameof(Jump__Standard__Update));
            var y = mag.character.speed.y;
            var phy = ply.phy;
            phy.speed.y -= y.gravity.TiMe();
            if (phy.speed.y < y.fall_limit) phy.speed.y = y.fall_limit;
            ply.Speed_Add();
        }

        public void Jump__Carry__Update() => log.Note(this, nameof(Jump__Carry__Update));
        public void Jump__Throw_Charge__Update() => log.Note(this, nameof(Jump__Throw_Charge__Update));
        public void Jump__Action__Update() => log.Note(this, nameof(Jump__Action__Update));
        public void Jump__Blow_Bubble__Action__Update() => log.Note(this, nameof(Jump__Blow_Bubble__Action__Update));
        public void Jump__Blow_Bubble__End__Update() => log.Note(this, nameof(Jump__Blow_Bubble__End__Update));
        public void Jump__Slash__Action__Update() => log.Note(this, nameof(Jump__Slash__Action__Update));
        public void Jump__Slash__End__Update() => log.Note(this, nameof(Jump__Slash__End__Update));
        public void Jump__Gun_Shoot__Shoot__Update() => log.Note(this, nameof(Jump__Gun_Shoot__Shoot__Update));
        public void Jump__Gun_Shoot__End__Update() => log.Note(this, nameof(Jump__Gun_Shoot__End__Update));
        public void Fly__Update() => log.Note(this, nameof(Fly__Update));
        public void Fly__Throw_Charge__Update() => log.Note(this, nameof(Fly__Throw_Charge__Update));
        public void Fly__Slash__Action__Update() => log.Note(this, nameof(Fly__Slash__Action__Update));
        public void Fly__Slash__End__Update() => log.Note(this, nameof(Fly__Slash__End__Update));
        public void Fly__Gun_Shoot__Shoot__Update() => log.Note(this, nameof(Fly__Gun_Shoot__Shoot__Update));
        public void Fly__Gun_Shoot__End__Update() => log.Note(this, nameof(Fly__Gun_Shoot__End__Update));
        public void Press_Down__Ready__Update() => log.Note(this, nameof(Press_Down__Ready__Update));
        public void Press_Down__Down__Update() => log.Note(this, nameof(Press_Down__Down__Update));
        public void Press_Down__Spring__Update() => log.Note(this, nameof(Press_Down__Spring__Update));
        public void Press_Down__End__Update() => log.Note(this, nameof(Press_Down__End__Update));
        public void Tumble__Update() => log.Note(this, nameof(Tumble__Update));
        public void Umberlla_Float__Update() => log.Note(this, nameof(Umberlla_Float__Update));
        public void Broom_Fly__Update() => log.Note(this, nameof(Broom_Fly__Update));

        public void Jump__Carry(int Jump_State, bool Can_Speed_X_Stop)
        {
            Entry(nameof(Jump__Carry), Jump_State, Can_Speed_X_Stop);
            ply.input.move_Combo.run.timer = 0f;
            state._Set(Ids.jump.carry);
        }

        public void Jump__Throw_Charge(int Jump_State, bool Is_Charge_Start)
        {
            Entry(nameof(Jump__Throw_Charge), Jump_State, Is_Charge_Start);
            state._Set(Ids.jump.throw_Charge);
        }

        public void Fly()
        {
            Entry(nameof(Fly));
            state._Set(Ids.fly.standard);
        }

        public void Fly__Carry()
        {
            Entry(nameof(Fly__Carry));
            state._Set(Ids.fly.carry);
        }

        public void Fly__Throw_Charge(bool Is_Charge_Start)
        {
            Entry(nameof(Fly__Throw_Charge), Is_Charge_Start);
            state._Set(Ids.fly.throw_Charge);
        }

        public void Fly__Slash__Action()
        {
            Entry(nameof(Fly__Slash__Action));
            state._Set(Ids.fly.slash.action);
        }

        public void Fly__Gun_Shoot__Shoot()
        {
            Entry(nameof(Fly__Gun_Shoot__Shoot));
            state._Set(Ids.fly.gun_Shoot.shoot);
        }

        public void Jump__Action(bool Is_Interact)
        {
            Entry(nameof(Jump__Action), Is_Interact);
            state._Set(Ids.jump.action);
        }

        public void Jump__Slash__Action()
        {
            Entry(nameof(Jump__Slash__Action));
            state._Set(Ids.jump.slash.action);
        }

        public void Jump__Gun_Shoot__Shoot()
        {
            Entry(nameof(Jump__Gun_Shoot__Shoot));
            state._Set(Ids.jump.gun_Shoot.shoot);
        }

        public void Press_Down__Ready()
        {
            Entry(nameof(Press_Down__Ready));
            state._Set(Ids.press_Down.ready);
        }

        public void Umberlla_Float()
        {
            Entry(nameof(Umberlla_Float));
            state._Set(Ids.umberlla_Float);
        }

        public void Broom_Fly__Start()
        {
            Entry(nameof(Broom_Fly__Start));
            state._Set(Ids.broom_Fly.start);
        }

        // The source by name, so a test reads what a decision chose.
        string Jump_Name(int Jump_State)
        {
            var f = ply.__state._jump.from;
            if (Jump_State == f.fall) return "fall";
            if (Jump_State == f.level) return "level";
            if (Jump_State == f.jump) return "jump";
            if (Jump_State == f.fly) return "fly";
            if (Jump_State == f.client_Start) return "client_Start";
            return "other";
        }

        public void Tumble(bool Can_Speed_X_Stop, bool Can_Idle)
        {
            Enter(nameof(Tumble), Ids.tumble, Can_Speed_X_Stop + "," + Can_Idle);
            ply.phy.speed.y = 0f;
            ply.__state._tumble.can_Idle = Can_Idle;
            ply.__state._tumble.position_Y = ply.phy.position.world.y;
        }

        public void Jump__Blow_Bubble__Action() => Enter(nameof(Jump__Blow_Bubble__Action), Ids.jump.blow_Bubble.action);

        public void Jump__Action__To_Action() => Enter(nameof(Jump__Action__To_Action), Ids.action.standard);
    }
}
