using Engine;

namespace Zuno
{
    /// <summary>
    /// The jumping, flying, ground-pound, tumbling, umbrella and broom states. Between messages most of them move
    /// the guest by its last sent speed, with no gravity of their own; the ground pound and the umbrella steer that
    /// speed and the broom tilts the body by it.
    /// </summary>
    public sealed class Guest__State__Standard__Air : Guest__State__Standard__Part
    {
        public override void Register(Guest__State__Standard.Table Table)
        {
            var j = Id.jump;
            Table.On(j.standard, () => state._Set(j.standard), Jump__Update);
        }

        public void Jump__Update() => guest.Speed_Add();
    }
}
