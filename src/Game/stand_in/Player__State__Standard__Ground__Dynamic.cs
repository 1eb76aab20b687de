// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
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
        // The slide's speed is the frame's displacement, so the collision step runs; the slide puts the body itself.
        public void Dash_Slide__Update()
        {
            log.Note(this, nameof(Dash_Slide__Update));
            ply.Speed_Add_X();
        }
        public void Brake__Standard__Update() => log.Note(this, nameof(Brake__Standard__Update));
        public void Brake__Carry__Update() => log.Note(this, nameof(Brake__Carry__Update));
        public void Brake__Slash__Update() => log.Note(this, nameof(Brake__Slash__Update));
        public void Brake__Gun_Shoot__Update() => log.Note(this, nameof(Brake__Gun_Shoot__Update));
        public void Slide__Update() => log.Note(this, nameof(Slide__Update));

        public void Run__Standard() => Enter(nameof(Run__Standard), Ids.run.standard);
        public void Run__Carry() => Enter(nameof(Run__Carry), Ids.run.carry);
        public void Run__Throw_Charge() => Enter(nameof(Run__Throw_Charge), Ids.run.throw_Charge);

        public void Run__Blow_Bubble__Action(bool Is_Continue_Run, bool Is_Continue_Blow_Bubble) =>
            Enter(nameof(Run__Blow_Bubble__Action), Ids.run.blow_Bubble.action, Is_Continue_Run + "," + Is_Continue_Blow_Bubble);

        public void Slide(bool Is_Speed_Reset) => Enter(nameof(Slide), Ids.slide, Is_Speed_Reset.ToString());

        public void Dash(bool Keep)
        {
            Enter(nameof(Dash), Ids.dash.standard, Keep.ToString());
            ply.Speed_Zero();
        }

        public void Dash__Carry()
        {
            Enter(nameof(Dash__Carry), Ids.dash.carry);
            ply.Speed_Zero();
        }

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

        public void Dash_Slide__End__Jump(int Jump_State)
        {
            bool carry = ply.state == Ids.dash_Slide.carry;
            ply.physics.slide.End__Input();
            var air = ply._state.standard.air;
            if (carry) air.Jump__Carry(Jump_State, true);
            else air.Jump(Jump_State, true);
        }

        public void Dash_Slide__End__Throw()
        {
            ply.physics.slide.End__Input();
            ply._state.standard.action.objects.Throw__Charge(false);
        }
    }
}
