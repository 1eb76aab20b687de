namespace Zuno.Player
{
    /// <summary>The input families of the special states: tiles, rides, and the held trumpet.</summary>
    public class Player__Input__Special : Player__Input__Part
    {
        public Player__Input__Special__Tile tile;
        public Player__Input__Special__Objects objects;
        public Player__Input__Special__Handheld handheld;
    }
}
