// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
using Engine;

namespace Zuno
{
    /// <summary>Running, dashing, dash-sliding, braking and sliding.</summary>
    public class Player__State__Standard__Ground__Dynamic : Player__Stand_In__Routine
    {
        public void Run__Standard__Update() => log.Note(this, nameof(Run__Standard__Update));
        public void Run__Carry__Update() => log.Note(this, nameof(Run__Carry__Update));
        public void Run__Throw_Charge__Update() => log.Note(this, nameof(Run__Throw_Charge__Update));
        public void Run__Blow_Bubble__Action__Update() => log.Note(this, nameof(Run__Blow_Bubble__Action__Update));
        public void Run__Blow_Bubble__End__Update() => log.Note(this, nameof(Run__Blow_Bubble__End__Update));
        public void Dash__Update() => log.Note(this, nameof(Dash__Update));
        public void Dash__Slash__Update() => log.Note(this, nameof(Dash__Slash__Update));
        public void Dash__Gun_Shoot__Shoot__Update() => log.Note(this, nameof(Dash__Gun_Shoot__Shoot__Update));
        public void Dash__Gun_Shoot__End__Update() => log.Note(this, nameof(Dash__Gun_Shoot__End__Update));
        public void Dash_Slide__Update() => log.Note(this, nameof(Dash_Slide__Update));
        public void Brake__Standard__Update() => log.Note(this, nameof(Brake__Standard__Update));
        public void Brake__Carry__Update() => log.Note(this, nameof(Brake__Carry__Update));
        public void Brake__Slash__Update() => log.Note(this, nameof(Brake__Slash__Update));
        public void Brake__Gun_Shoot__Update() => log.Note(this, nameof(Brake__Gun_Shoot__Update));
        public void Slide__Update() => log.Note(this, nameof(Slide__Update));

        public void Run__Standard()
        {
            Entry(nameof(Run__Standard));
            state._Set(Ids.run.standard);
        }

        public void Run__Carry()
        {
            Entry(nameof(Run__Carry));
            state._Set(Ids.run.carry);
        }

        public void Run__Throw_Charge()
        {
            Entry(nameof(Run__Throw_Charge));
            state._Set(Ids.run.throw_Charge);
        }

        public void Run__Blow_Bubble__Action(bool Is_Continue_Run, bool Is_Continue_Blow_Bubble)
        {
            Entry(nameof(Run__Blow_Bubble__Action), Is_Continue_Run, Is_Continue_Blow_Bubble);
            state._Set(Ids.run.blow_Bubble.action);
        }

        public void Dash(bool Keep)
        {
            Entry(nameof(Dash), Keep);
            state._Set(Ids.dash.standard);
        }

        public void Dash__Carry()
        {
            Entry(nameof(Dash__Carry));
            state._Set(Ids.dash.carry);
        }

        public void Dash__Slash()
        {
            Entry(nameof(Dash__Slash));
            state._Set(Ids.dash.slash);
        }

        public void Dash__Gun_Shoot__Shoot()
        {
            Entry(nameof(Dash__Gun_Shoot__Shoot));
            state._Set(Ids.dash.gun_Shoot.shoot);
        }

        public void Dash_Slide__End__Jump(int Jump_State)
        {
            Entry(nameof(Dash_Slide__End__Jump), Jump_State);
        }

        public void Dash_Slide__End__Throw()
        {
            Entry(nameof(Dash_Slide__End__Throw));
        }

        public void Brake__Standard()
        {
            Entry(nameof(Brake__Standard));
            state._Set(Ids.brake.standard);
        }

        public void Brake__Carry()
        {
            Entry(nameof(Brake__Carry));
            state._Set(Ids.brake.carry);
        }

        public void Brake__Slash()
        {
            Entry(nameof(Brake__Slash));
        }

        public void Brake__Gun_Shoot()
        {
            Entry(nameof(Brake__Gun_Shoot));
            state._Set(Ids.brake.gun_Shoot);
        }

        public void Slide(bool Is_Speed_Reset) => Enter(nameof(Slide), Ids.slide, Is_Speed_Reset.ToString());

        /// <summary>The slide runs at the dash's speed, twice the standard walk, from the piece it was entered on.</summary>
        public void Dash_Slide(int Collider, int X, int Y) => Dash_Slide_(nameof(Dash_Slide), Ids.dash_Slide.standard, Collider, X, Y);

        public void Dash_Slide__Carry(int Collider, int X, int Y) => Dash_Slide_(nameof(Dash_Slide__Carry), Ids.dash_Slide.carry, Collider, X, Y);

        void Dash_Slide_(string Name, int State, int Collider, int X, int Y)
        {
            Enter(Name, State, Collider + "," + X + "," + Y);
            ply.phy.speed.x = mag.character.speed.x.standard * dash_Speed_Ratio;
            ply.physics.slide.Collider__Start(Collider, X, Y);
        }

        const float dash_Speed_Ratio = 2f;
    }
}
