/*
 * Ends the trumpet on a press of action, a jump or a touch on the player, and does nothing outside
 * the trumpet states. The trumpet is ended before the next state is set, which is a jump for the
 * jump input and a standing idle for the other two.
 */
namespace Zuno.Player
{
    /// <summary>The held trumpet: put away by action, jump, or a touch on the player.</summary>
    public class Player__Input__Special__Handheld : Player__Input__Part
    {
        public Player__Input__Standard standard;

        public void _Update()
        {
            if (!tp.Trumpet(S)) return;
            var h = state.special.handheld;
            if (I.action.start)
            {
                h.Trumpet__End();
                Stand_Idle();
            }
            else if (standard.air.Term_Input_Jump())
            {
                h.Trumpet__End();
                Jump_From(From.jump);
            }
            else if (Touch__Player())
            {
                h.Trumpet__End();
                Stand_Idle();
            }
        }

        bool Touch__Player()
        {
            if (!input.Term__Touch()) return false;
            // The touch must have started in this frame at a height inside the world, so a finger
            // already resting on the player does not count.
            for (int n = 0; n < I._touch.number; n++)
                if (input.Term__Touch__Start__Position_World(out var w, n) && input.Term__Touch__Player(w)) return true;
            return false;
        }
    }
}
