// Stand-in until the remote player states arrive: the umbrella sharing a joiner starts in the guest it joins.
namespace Zuno
{
    /// <summary>The guest copy of a player entering a held-item state; the state id is all it keeps.</summary>
    public class Guest__State__Standard__Action__Handheld
    {
        public void Umberlla__Together__Standard(Guest__Main Guest, int State) => Guest.state = State;
    }
}
