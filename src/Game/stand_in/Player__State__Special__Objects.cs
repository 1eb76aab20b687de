// Stand-in until the player's special states arrive: the holder of the riding states' components.
namespace Zuno
{
    /// <summary>The riding states: the horse and the three vehicles.</summary>
    public class Player__State__Special__Objects : MyBehaviour
    {
        public Player__State__Special__Objects__Animal__Horse horse;
        public Player__State__Special__Objects__Vehicle__Bicycle bicycle;
        public Player__State__Special__Objects__Vehicle__Motorcycle motorcycle;
        public Player__State__Special__Objects__Vehicle__Car car;
    }
}
