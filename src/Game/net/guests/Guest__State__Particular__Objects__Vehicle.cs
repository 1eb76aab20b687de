using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.World;

namespace Zuno.Net
{
    /// <summary>
    /// The three vehicle handlers of a guest, the slope tests they share and the motion every vehicle makes between
    /// the rider's messages: off a wall on flat ground it comes back slower, elsewhere it stops; it falls under gravity.
    /// </summary>
    public sealed class Guest__State__Special__Objects__Vehicle
    {
        public readonly Guest__State__Special__Objects__Vehicle__Bicycle bicycle = new Guest__State__Special__Objects__Vehicle__Bicycle();
        public readonly Guest__State__Special__Objects__Vehicle__Motorcycle motorcycle = new Guest__State__Special__Objects__Vehicle__Motorcycle();
        public readonly Guest__State__Special__Objects__Vehicle__Car car = new Guest__State__Special__Objects__Vehicle__Car();
        readonly Guest__Main guest;

        public Guest__State__Special__Objects__Vehicle(Guest__Main Guest, Guest__State State)
        {
            guest = Guest;
            bicycle.Wire(Guest, State);
            motorcycle.Wire(Guest, State);
            car.Wire(Guest, State);
            bicycle.vehicle = motorcycle.vehicle = car.vehicle = this;
        }

        Physics__Manager P => guest.mag.physics;

        /// <summary>Facing up the slope it touches.</summary>
        public bool Term__Vehicle__Angle_Slope__Up() =>
            (P.Term_Contact_Slope_Left(guest.phy) && guest.phy.direction == MyBehaviour.right)
            || (P.Term_Contact_Slope_Right(guest.phy) && guest.phy.direction == MyBehaviour.left);

        public bool Term__Vehicle__Angle_Slope__Down() =>
            (P.Term_Contact_Slope_Left(guest.phy) && guest.phy.direction == MyBehaviour.left)
            || (P.Term_Contact_Slope_Right(guest.phy) && guest.phy.direction == MyBehaviour.right);

        /// <summary>The mount's tilt: on a slope the body drops to its slope height, nose up facing uphill, down facing downhill.</summary>
        public void Start__Root(float Position_Y, float Angle)
        {
            var phy = guest.phy;
            if (!P.Term_Contact_Slope(phy))
            {
                Guest__State__Common.Root_Position_Angle(guest, 0f, 0f);
                return;
            }
            float a = phy.root.angle;
            if (Term__Vehicle__Angle_Slope__Up()) a = Angle;
            else if (Term__Vehicle__Angle_Slope__Down()) a = -Angle;
            Guest__State__Common.Root_Position_Angle(guest, Position_Y, a);
        }

        /// <summary>The wall bounce, then the X speed moves the guest.</summary>
        public void Speed_X(float Bounce_Ratio)
        {
            var phy = guest.phy;
            if (P.Term_Border_Bounce_Horizontal(phy))
            {
                if (phy.contact.bottom && phy.contact.bottom_Prev && !P.Term_Contact_Slope(phy)) phy.speed.x *= -Bounce_Ratio;
                else phy.speed.x = 0f;
            }
            guest.Speed_Add_X();
        }

        /// <summary>Gravity, the full pull in a rising jump and the vehicle's share of it otherwise; nothing on the ground on a slope.</summary>
        public void Speed_Y(float Decelerate_Rate, bool Jumping)
        {
            var phy = guest.phy;
            if (phy.contact.bottom && P.Term_Contact_Slope(phy)) return;
            var g = guest.mag.character.speed.y;
            if (phy.speed.y > g.fall_limit)
            {
                float rate = Jumping && phy.speed.y >= 0f ? 1f : Decelerate_Rate;
                phy.speed.y = System.MathF.Max(phy.speed.y - g.gravity * Time.deltaTime * rate, g.fall_limit);
            }
            guest.Speed_Add_Y();
        }

        /// <summary>A puff of smoke behind the vehicle at an offset from the guest, mirrored by its facing.</summary>
        public void Smoke(Vector2 Offset) =>
            guest.mag.effect?._Set(Effect__Manager._id.brake_Smoke, P.Position_Offset(guest.phy, Offset, 1, 1), guest.phy.direction);
    }
}
