// Stand-in until the animals arrive: the horse as every stand-in animal, with what its riders ask of it.
namespace Zuno
{
    public class Objects__Horse : Objects__Animal
    {
        // Whether the horse stands on the ground, as a test sets it.
        public bool is_Ground = true;
        public bool is_Underwater;
        public bool Term__State__Ground() => is_Ground;

        /// <summary>The rider got off: the horse is free again and belongs to no one.</summary>
        public void State__Ride__Out__Idle()
        {
            om.Parent_Clear();
            State_Standard();
        }

        public void State__Ride__Out__Jump() => State__Ride__Out__Idle();
    }
}
