using Engine;

namespace Zuno.Player
{
    /// <summary>The held-item touch tests several state families share: clapping and the tissue on the player, the laser gun beside it.</summary>
    public class Player__Input__Common : Player__Input__Part
    {
        public bool Term__Touch__Clapping(Vector2 Touch_Position_World) => Allows(Act.clapping) && input.Term__Touch__Player(Touch_Position_World);

        public bool Term__Touchs__Clapping() => Touchs(true);

        public bool Term__Touch__Tissue(Vector2 Touch_Position_World) => Allows(Act.tissue) && input.Term__Touch__Player(Touch_Position_World);

        public bool Term__Touchs__Tissue() => Touchs(false);

        // Some touch that started this frame, in index order, on the player with the clapping (or tissue) item; no world-height check.
        bool Touchs(bool Clapping)
        {
            if (!input.Term__Touch()) return false;
            for (int i = 0; i < I._touch.number; i++)
            {
                if (!I._touch._default[i].start) continue;
                var w = World(i);
                if (Clapping ? Term__Touch__Clapping(w) : Term__Touch__Tissue(w)) return true;
            }
            return false;
        }

        public bool Term__Gun_Shoot(Vector2 Touch_Position_World, int Input_Touch_Id) =>
            Allows(Act.gun_Shoot) && input.Term__Touch__Side(Touch_Position_World, Input_Touch_Id);

        Vector2 World(int Touch_Id) => mag.converter.Position__Input__To__World(I._touch._default[Touch_Id].position);
    }
}
