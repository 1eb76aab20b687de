using Engine;
using Zuno.Character;
using Zuno.Core;

namespace Zuno.Net
{
    // The guest's rides, seats, beds, swings, instruments and trumpet: an id of no standard family reaches the one
    // handler of the family its row in the state catalogue names. An id of none is logged and dropped.
    public partial class Guest__State
    {
        Guest__State__Special special;

        /// <summary>The guest's handlers of the particular families, wired to it on first use.</summary>
        public Guest__State__Special Special => special ??= new Guest__State__Special(guest, this);

        // Ids that named no state, for the tests.
        public int dropped;

        partial void Enter__Particular(int State, int State_Prev)
        {
            var h = Special;
            var c = mag.character;
            if (State < 0 || State >= c._states.Length || c._states[State] == null || !h.Enter(State, State_Prev))
            {
                dropped++;
                Peer__Warning.Write("guest state", "Guest " + Log.Quote(guest.name) + " sent state " + State + ", which is none of its states here; it keeps state " + guest.state + ".");
            }
        }

        partial void Update__Particular() => Special.Update(guest.state);
    }
}
