/*
 * Registers the standard squat in the state table, its handler zeroing the speed under the same
 * id; the shy squat is a plain method that Register leaves out.
 */
using Engine;

namespace Zuno
{
    /// <summary>The squatting states.</summary>
    public sealed class Guest__State__Standard__Ground__Static__Squat : Guest__State__Standard__Part
    {
        public override void Register(Guest__State__Standard.Table Table)
        {
            Table.On(Id.squat.standard, () => state.Set__Speed_Zero(Id.squat.standard));
        }

        public void Idle__Shy() => state.Set__Speed_Zero(Id.squat.shy);
    }
}
