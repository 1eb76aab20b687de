using Engine;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Player
{
    /// <summary>
    /// Playing a held trumpet: the panel opens, and while it blows the body takes the blowing poses and notes fly
    /// from the bell about every 0.4 s; the panel plays and relays the notes themselves.
    /// </summary>
    public sealed class Player__State__Special__Handheld : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__Sprite sprite;
        public Player__State state;
        public Player__State__Special special;

        Character__State._Id.Trumpet Id_ => mag.character.state._id.trumpet;
        Character__State__Special__Handheld H => mag.character.state.special.handheld;
        Player__Manager.__State._Trumpet R => ply.__state._trumpet;

        public void Trumpet()
        {
            Player__Observer.Entry(ply.observer, this, nameof(Trumpet));
            ply.Speed_Zero();
            Trumpet__Idle();
            mag.screens.trumpet._Start();
        }

        public void Trumpet__Idle() => state._Set(Id_.idle);

        /// <summary>A breath starts (or the valves changed): the first pose again; only a fresh breath sends a note at once.</summary>
        public void Trumpet__Blow__1(bool Effect_Reset)
        {
            state._Set(Id_.blow._1);
            H.Trumpet_Handheld_Sprite(ref ply.image, ply.dressing_Id, 2);
            R.timer = 0f;
            if (!Effect_Reset) return;
            Trumpet_Effect();
            R.effect.timer = 0f;
            Trumpet__Time();
        }

        public void Trumpet__Blow__1__Update()
        {
            ply.observer?.Note(this, nameof(Trumpet__Blow__1__Update));
            Trumpet__Effect__Update();
            if (Term_Timer(ref R.timer, H._trumpet._time.bell, false)) Trumpet__Blow__2();
        }

        public void Trumpet__Blow__2() => state._Set(Id_.blow._2);

        public void Trumpet__Blow__2__Update()
        {
            ply.observer?.Note(this, nameof(Trumpet__Blow__2__Update));
            Trumpet__Effect__Update();
        }

        public void Trumpet__Blow__End()
        {
            state._Set(Id_.blow.end);
            R.timer = 0f;
        }

        public void Trumpet__Blow__End__Update()
        {
            ply.observer?.Note(this, nameof(Trumpet__Blow__End__Update));
            if (Term_Timer(ref R.timer, H._trumpet._time.end, false)) Trumpet__Idle();
        }

        /// <summary>The panel closes and building comes back; the caller sets the next state.</summary>
        public void Trumpet__End()
        {
            Player__Observer.Entry(ply.observer, this, nameof(Trumpet__End));
            mag.screens.trumpet.Close();
            special.UI_Enable(true);
        }

        void Trumpet__Effect__Update()
        {
            if (!Term_Timer(ref R.effect.timer, R.effect.time, true)) return;
            Trumpet__Time();
            Trumpet_Effect();
        }

        public void Trumpet__Time()
        {
            var e = H._trumpet._time.effect;
            R.effect.time = e.standard + GameRandom.Range(-e.offset, e.offset);
        }

        void Trumpet_Effect()
        {
            if (mag.effect != null) H.Trumpet_Effect(ref ply.image, ply.phy.direction);
        }
    }
}
