using Engine;

namespace Zuno
{
    /// <summary>The guest's actions with the item in its hand: giving, drinking, sneezing, sweeping, the umbrella, watering, bubbles, whistling, the sword and the gun.</summary>
    public sealed class Guest__State__Standard__Action__Handheld : Guest__State__Standard__Part
    {
        public override void Register(Guest__State__Standard.Table Table)
        {
            Table.On(Id.watering, () => state.Set__Speed_Zero(Id.watering));
        }

        /// <summary>The local player stepped under this guest's umbrella.</summary>
        public void Umberlla__Together__Standard(Guest__Main Guest, int State) => state._Set(State);
        public void Umberlla__Together__Standard__Shy() => state._Set(Id.umberlla.together.standard_Shy);
        public void Umberlla__Together__Down__Shy() => state._Set(Id.umberlla.together.down_Shy);
    }
}
