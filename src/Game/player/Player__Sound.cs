using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.Player
{
    /// <summary>
    /// The player's sounds: played at its position and heard by the room, and the three loops a player owns
    /// (watering can, whistle, pee) stopped here and at the others.
    /// </summary>
    public sealed class Player__Sound : MyBehaviour
    {
        public Manager mag;
        public Player__Manager ply;

        /// <summary>Heard here only while the player is on screen, within the usual margin; sent to the room either way.</summary>
        public void Play_Send(int Id) => mag.sound.Play__Send(Id, ply.phy.position.world, display_Offset_Standard);

        /// <summary>The player's own version always plays here; the room hears the other one where the player is.</summary>
        public void Play_Send(int Id_Self, int Id_Other)
        {
            mag.sound.Play(Id_Self);
            mag.passage.Sound(Id_Other, ply.phy.position.world, display_Offset_Standard);
        }

        void Stop_(int Id_Self, int Id_Other)
        {
            mag.sound.Stop(Id_Self);
            mag.passage.Sound__Stop(Id_Other);
        }

        public void Stop_Watering() => Stop_(_Sound._id.se.watering.self, _Sound._id.se.watering.other);
        public void Stop_Whistle() => Stop_(_Sound._id.se.whistle.self, _Sound._id.se.whistle.other);
        public void Stop_Piss() => Stop_(_Sound._id.se.piss.self, _Sound._id.se.piss.other);

        public void Stop()
        {
            Stop_Watering();
            Stop_Whistle();
            Stop_Piss();
        }
    }
}
