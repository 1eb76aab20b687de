// Stand-in until the remote player states arrive: turning a seated guest sideways only counts the turns.
namespace Zuno
{
    public class Guest__State__Special__Tile__Sit_Front
    {
        public int ready_Sides;

        public void Drink__Ready__Side() => ready_Sides++;
    }
}
