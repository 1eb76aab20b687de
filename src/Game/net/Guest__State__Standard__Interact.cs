/*
 * Registers the upward-stair idle in the state table; its handler zeroes the speed under that id.
 */
using Engine;

namespace Zuno
{
    /// <summary>The stair and climbing states.</summary>
    public sealed class Guest__State__Standard__Interact : Guest__State__Standard__Part
    {
        /// <summary>
        /// Hides the inherited member of this name; access through the base type reaches that one
        /// instead.
        /// </summary>
        public new Guest__State__Standard__Ground__Dynamic dynamic;

        public override void Register(Guest__State__Standard.Table Table)
        {
            Table.On(Id.stair.up.idle, () => state.Set__Speed_Zero(Id.stair.up.idle));
        }
    }
}
