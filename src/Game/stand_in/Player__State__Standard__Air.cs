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
            log.Note(this, nameof(Jump));
            jump_From = Jump_State;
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
    }
}
