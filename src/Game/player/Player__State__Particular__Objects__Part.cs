using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Input;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// What every riding state holds: the player and its parts, the riding tests and the vehicles' change of
    /// direction; the scene wires them once.
    /// </summary>
    public abstract class Player__State__Special__Objects__Part : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State state;
        public Player__Sprite sprite;
        public Player__State__Special special;
        public Player__State__Special__Objects objects;
        public Player__State__Special__Objects__Vehicle vehicle;

        public void Wire(Manager Mag, Player__Manager Ply, Player__State__Special Special)
        {
            mag = Mag;
            ply = Ply;
            state = Ply._state;
            sprite = Ply.sprite;
            special = Special;
            objects = Special.objects;
            vehicle = Special.objects.vehicle;
        }

        protected Character__State._Id Ids => mag.character.state._id;
        protected Character__State__Term__Special Tp => mag.character.state.term.special;
        protected Character__State__Special__Objects C => mag.character.state.special.objects;
        protected Physics__Manager P => mag.physics;
        protected Physics__Manager.Physics Phy => ply.phy;
        protected Input__Manager I => mag.input;
        protected float Dt => Time.deltaTime;

        // What each entry and routine reports to a watching test, if there is one.
        protected void Entry(string Name) => Player__Observer.Entry(ply.observer, this, Name);
        protected void Entry<A, B>(string Name, A a, B b) => Player__Observer.Entry(ply.observer, this, Name, a, b);
        protected void Note(string Name) => ply.observer?.Note(this, Name);

        /// <summary>The rider's body box on a ride, or the one on foot again.</summary>
        protected void Collider(Character__Manager.Collider.Box Box) =>
            P.Collider__Set(ref ply.phy, Box.pivot, Box.size.width, Box.size.height, Physics__Manager._collider.pivot_Type.bottom);

        /// <summary>The jump key went down this frame.</summary>
        protected bool Jump_Pressed => I.jump.start;

        /// <summary>A speed moved toward 0 by a step, never past it.</summary>
        protected static float Toward_Zero(float Speed, float Step) =>
            Speed > 0f ? System.MathF.Max(Speed - Step, 0f) : System.MathF.Min(Speed + Step, 0f);

        /// <summary>Nothing of the sound has a channel yet, or the engine took its idle channel back.</summary>
        protected static bool Sound__No_Channel(int Id) => !_Sound.Term_Sound_Id(Id) || _Sound._audio[Id].audios.Count == 0;

        protected static bool Sound__First_Playing(int Id) =>
            _Sound.Term_Sound_Audio_Id(Id, 0) && _Sound._audio[Id].audios[0].audio_Source != null && _Sound._audio[Id].audios[0].audio_Source.isPlaying;

        /// <summary>The tilt and rig height a ride starts or lands with on a slope: nose up facing uphill, down facing downhill.</summary>
        protected bool Slope__Root(float Position_Y, float Angle)
        {
            if (!P.Term_Contact_Slope(Phy)) return false;
            if (objects.Term__Angle__Slope_Up()) ply.Root_Position_Angle(Position_Y, Angle);
            else if (objects.Term__Angle__Slope_Down()) ply.Root_Position_Angle(Position_Y, -Angle);
            return true;
        }
        // ---- the motion every vehicle shares ----

        Character__State__Special__Objects._Bicycle.Sprite_.Body Tilt => C._bicycle.sprite.body;

        /// <summary>Off a world border on flat ground the vehicle comes back slower; in the air or on a slope it stops dead.</summary>
        protected void Speed_X__Bounce(float Ratio)
        {
            if (!P.Term_Border_Bounce_Horizontal(Phy)) return;
            if (!Phy.contact.bottom_Prev || !Phy.contact.bottom || P.Term_Contact_Slope(Phy)) Phy.speed.x = 0f;
            else Phy.speed.x = -(Phy.speed.x * Ratio);
        }

        /// <summary>Climbing a slope lifts by a share of the speed and no gravity acts there; elsewhere gravity, softer outside a rising jump.</summary>
        protected void Speed_Y__Update(float X_To_Y_Rate, float Decelerate_Rate, bool Jumping)
        {
            if (P.Term_Contact_Slope(Phy))
            {
                if (ply.prev.position.physics.y < Phy.position.world.y) Phy.speed.y = System.MathF.Abs(Phy.speed.x) * X_To_Y_Rate;
                else if (!Jump_Pressed) Phy.speed.y = mag.character.state.standard.air._jump.speed.fall;
                if (Phy.contact.bottom)
                {
                    if (Jump_Pressed) ply.Speed_Add_Y();
                    return;
                }
            }
            var g = mag.character.speed.y;
            if (Phy.speed.y > g.fall_limit)
            {
                float rate = Jumping && Phy.speed.y >= 0f ? 1f : Decelerate_Rate;
                Phy.speed.y = System.MathF.Max(Phy.speed.y - g.gravity * Dt * rate, g.fall_limit);
            }
            ply.Speed_Add_Y();
        }

        /// <summary>
        /// On a slope the rig drops to its slope height and tilts toward the slope; on flat ground both come back
        /// (the height eased just past a slope's top); in the air only a raised nose sinks, ten times slower.
        /// </summary>
        protected void Angle__Update(float Body_Y)
        {
            var t = Tilt;
            float rate = t.angle.max * t.speed * Dt;
            float a = Phy.root.angle, was = a;
            if (Phy.contact.bottom && P.Term_Contact_Slope(Phy))
            {
                ply.Root_Position_Y(Body_Y);
                if (objects.Term__Angle__Slope_Up()) { if (a < t.angle.max) a = System.MathF.Min(a + rate, t.angle.max); }
                else if (objects.Term__Angle__Slope_Down()) { if (a > -t.angle.max) a = System.MathF.Max(a - rate, -t.angle.max); }
            }
            else if (Phy.contact.bottom)
            {
                if (Phy.slope.up_End) Position_Y__Ease(Body_Y);
                else ply.Root_Position_Y(0f);
                if (a != 0f) a = Toward_Zero(a, rate);
            }
            else
            {
                Position_Y__Ease(Body_Y);
                if (a > 0f) a = System.MathF.Max(a - rate * t.speed_Ratio_Air, 0f);
            }
            if (a != was) ply.Root_Angle(a);
        }

        protected void Position_Y__Ease(float Body_Y)
        {
            if (Phy.root.position_Y >= 0f) return;
            ply.Root_Position_Y(System.MathF.Min(Phy.root.position_Y + System.MathF.Abs(Body_Y) * Tilt.speed * Dt, 0f));
        }
    }
}
