/*
 * Groups the input readers for ground, interaction, air and action states, and gives ending
 * actions a shared way out into movement.
 */
namespace Zuno.Player
{
    /// <summary>The input families of the standard states, and the ways out of an action into a movement.</summary>
    public class Player__Input__Standard : Player__Input__Part
    {
        public Player__Input__Standard__Ground ground;
        public Player__Input__Standard__Interact interact;
        public Player__Input__Standard__Air air;
        public Player__Input__Standard__Action action;

        public bool Term__Stand__Common_Action__Start() =>
            Term__Stand__Common_Action(I._down.start, ground.Term__Look_Up__Start(), input.Term__Direction__Start());

        public bool Term__Stand__Common_Action__Keep() =>
            Term__Stand__Common_Action(I._down.keep, ground.Term__Look_Up(), input.Term__Direction__Keep());

        /// <summary>
        /// The first match wins: down beats looking up, which beats a direction, then a platform
        /// drop, then a jump. True means a state call was made, so the caller must stop reading
        /// keys. The two public forms differ in fresh presses against held keys for down, up and
        /// direction.
        /// </summary>
        bool Term__Stand__Common_Action(bool Down, bool Look_Up, bool Direction)
        {
            if (Down) SQ.Idle();
            else if (Look_Up) ST.Look_Up();
            else if (Direction) DY.Run__Standard();
            else if (input.Term__Platform__Down__Jump()) AIR.Jump(From.fall, true);
            else if (air.Term_Input_Jump()) AIR.Jump(From.jump, true);
            else return false;
            return true;
        }

        public bool Term__Down__Action() => I._down.keep && I.action.start;
        public bool Term__Down__Jump() => I._down.keep && I.jump.start;
    }
}
