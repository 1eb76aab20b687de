/*
 * Registers the entry of the clapping state, which stores the id, restarts the blink, repaints and
 * stops the guest.
 */
using Engine;

namespace Zuno
{
    /// <summary>The bare-hand actions.</summary>
    public sealed class Guest__State__Standard__Action__Hand : Guest__State__Standard__Part
    {
        public Guest__State__Standard__Action__Hand__Hand_In_Hand hand_In_Hand;

        public override void Register(Guest__State__Standard.Table Table)
        {
            Table.On(Id.clapping.action, () => state.Set__Speed_Zero(Id.clapping.action));
        }
    }
}
