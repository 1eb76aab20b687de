using Engine;

namespace Zuno.Player
{
    /// <summary>
    /// The play screen as the player's states reach it: the gadgets, table games and instruments a player opens at
    /// their tile, the toolbar's held item, the shovel and the dressing menu. The HUD is it; the registry hands it to the
    /// player as <c>mag.screens</c>, so a state opens a panel without naming the screens' classes.
    /// </summary>
    public interface IPlayer__Screens
    {
        // ---- gadgets and table games, by the tile that holds them ----

        void Clock(int Tile_Id);
        void Calendar(int Tile_Id);
        void Compass(int Tile_Id);
        void Calculator(int Tile_Id);
        void Eye_Test_Paper();
        void Crocodile_Dentist(Vector2 Position);
        void Penguin_Trap(Vector2 Position);
        void Connect_Four(Vector2 Position, int Tile_Id);

        // ---- instruments ----

        IPlayer__Panel piano { get; }
        IPlayer__Panel vibraphone { get; }
        IPlayer__Panel drum_Kit { get; }
        IPlayer__Panel temple_Block { get; }
        IPlayer__Panel taiko { get; }
        IPlayer__Panel trumpet { get; }

        // ---- the HUD ----

        /// <summary>The toolbar's held-item slot shows what the player now holds.</summary>
        void Toolbar__Refresh__Handheld();
        /// <summary>The toolbar is in shovel mode: a touch on the world builds.</summary>
        bool Term__Shovel();
        /// <summary>Building on or off: the toolbar (in shovel mode) and the shovel button follow.</summary>
        void Shovel__Enable(bool Enable);
        void Dressing__Menu();
    }
}
