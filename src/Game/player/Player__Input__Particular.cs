namespace Zuno
{
    /// <summary>The input of the special states: tiles, rides, and the held trumpet.</summary>
    public class Player__Input__Special : Player__Input__Part
    {
        public Player__Input__Special__Tile tile;
        public Player__Input__Special__Objects objects;
        public Player__Input__Special__Handheld handheld;

        public void _Update()
        {
            int s = S;
            if (T.Special__Tile(s)) tile._Update();
            else if (T.Special__Objects(s)) objects._Update();
            else if (T.Special__Handheld(s)) handheld._Update();
        }
    }
}
