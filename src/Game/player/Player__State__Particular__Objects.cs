using Zuno.Core;
using Zuno.Input;
using Zuno.World;

namespace Zuno.Player
{
    /// <summary>
    /// The riding states (the horse and the three vehicles) and the tests they share about the rider's body: facing up
    /// or down a slope, and whether a vehicle may jump now.
    /// </summary>
    public sealed class Player__State__Special__Objects : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State__Special__Objects__Animal animal;
        public Player__State__Special__Objects__Vehicle vehicle;
        public Player__State__Special__Objects__Animal__Horse horse;
        public Player__State__Special__Objects__Vehicle__Bicycle bicycle;
        public Player__State__Special__Objects__Vehicle__Motorcycle motorcycle;
        public Player__State__Special__Objects__Vehicle__Car car;

        Physics__Manager P => mag.physics;
        Physics__Manager.Physics Phy => ply.phy;

        // Off a slope both tests hold, so a caller asks them only while the body touches one.
        public bool Term__Angle__Slope_Up() =>
            (P.Term_Contact_Slope_Left(Phy) && Phy.direction == right) || (P.Term_Contact_Slope_Right(Phy) && Phy.direction == left);

        public bool Term__Angle__Slope_Down() =>
            (P.Term_Contact_Slope_Left(Phy) && Phy.direction == left) || (P.Term_Contact_Slope_Right(Phy) && Phy.direction == right);

        /// <summary>No jump while climbing a slope, nor in the air while moving sideways; always on flat ground.</summary>
        public bool Term__Jump()
        {
            bool loose = !Phy.contact.bottom || P.Term_Contact_Slope(Phy);
            bool uphill = (P.Term_Contact_Slope_Right(Phy) && Phy.speed.x < 0f) || (P.Term_Contact_Slope_Left(Phy) && Phy.speed.x > 0f);
            return !(loose && uphill);
        }
    }

    /// <summary>The horse's rider turns round only once the horse already moves the way the player pushes.</summary>
    public sealed class Player__State__Special__Objects__Animal : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State__Special__Objects__Animal__Horse horse;

        Input__Manager I => mag.input;

        public bool Term__Update__State__Change_Direction__To__Left() => I.direction.horizontal == I.directions.left && ply.phy.speed.x < 0f;
        public bool Term__Update__State__Change_Direction__To__Right() => I.direction.horizontal == I.directions.right && ply.phy.speed.x > 0f;

        public bool Term__Update__State__Change_Direction() =>
            Term__Update__State__Change_Direction__To__Left() || Term__Update__State__Change_Direction__To__Right();

        public void Update__State__Change_Direction()
        {
            if (Term__Update__State__Change_Direction()) ply.Direction(I.direction.horizontal);
        }
    }

    /// <summary>
    /// The vehicles' turn: the facing flips only once the vehicle really moves the other way, and on a slope the
    /// tilt is mirrored with it.
    /// </summary>
    public sealed class Player__State__Special__Objects__Vehicle : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;
        public Player__State__Special__Objects__Vehicle__Bicycle bicycle;
        public Player__State__Special__Objects__Vehicle__Motorcycle motorcycle;
        public Player__State__Special__Objects__Vehicle__Car car;

        Input__Manager I => mag.input;

        public void Update__State__Change_Direction_To__Left()
        {
            if (I.direction.horizontal == I.directions.left && ply.phy.speed.x < 0f) Turn(left);
        }

        public void Update__State__Change_Direction_To__Right()
        {
            if (I.direction.horizontal == I.directions.right && ply.phy.speed.x > 0f) Turn(right);
        }

        void Turn(int Direction)
        {
            ply.Direction(Direction);
            if (mag.physics.Term_Contact_Slope(ply.phy)) ply.Root_Angle(-ply.phy.root.angle);
        }
    }
}
