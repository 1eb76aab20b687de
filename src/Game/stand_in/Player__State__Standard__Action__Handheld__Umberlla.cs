// Stand-in until the umbrella states arrive: the entries other code calls and the routines the state dispatcher
// runs, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    public partial class Player__State__Standard__Action__Handheld
    {
        /// <summary>
        /// Names the call through Entry first and sets the state second; the id is read only after
        /// Entry has returned.
        /// </summary>
        public void Umberlla__Together__Standard__Shy()
        {
            Entry(nameof(Umberlla__Together__Standard__Shy));
            state._Set(Ids.umberlla.together.standard_Shy);
        }

        public void Umberlla__Together__Down__Shy()
        {
            Entry(nameof(Umberlla__Together__Down__Shy));
            // The path ends in one id, down_Shy, next to standard_Shy under together, so the two
            // shy entries differ only in that last step.
            state._Set(Ids.umberlla.together.down_Shy);
        }

        /// <summary>
        /// Routines go through Note and entries through Entry. Keep a new method on the matching
        /// side, since the two helpers are what separates a running state from a request to enter
        /// one.
        /// </summary>
        public void Umberlla__Close__Open__Update() => Note(nameof(Umberlla__Close__Open__Update));
        public void Umberlla__Open__Close__Update() => Note(nameof(Umberlla__Open__Close__Update));
        public void Umberlla__Together__Standard__Shy__Update() => Note(nameof(Umberlla__Together__Standard__Shy__Update));
        public void Umberlla__Together__Down__Shy__Update() => Note(nameof(Umberlla__Together__Down__Shy__Update));
        public void Umberlla__Together__Kiss__Action__Update() => Note(nameof(Umberlla__Together__Kiss__Action__Update));
        public void Umberlla__Together__Kiss__End__Update() => Note(nameof(Umberlla__Together__Kiss__End__Update));

        /// <summary>
        /// These entries consist of the Entry call alone and pass no id. Only the two shy entries
        /// above follow it with state._Set.
        /// </summary>
        public void Umberlla__Close__Open() => Entry(nameof(Umberlla__Close__Open));
        public void Umberlla__Close__Up() => Entry(nameof(Umberlla__Close__Up));
        public void Umberlla__Open__Close() => Entry(nameof(Umberlla__Open__Close));
        public void Umberlla__Open__Up() => Entry(nameof(Umberlla__Open__Up));
        public void Umberlla__Shelter() => Entry(nameof(Umberlla__Shelter));
        public void Umberlla__Together__Down() => Entry(nameof(Umberlla__Together__Down));
        public void Umberlla__Together__Interact() => Entry(nameof(Umberlla__Together__Interact));
        public void Umberlla__Together__Kiss__Action() => Entry(nameof(Umberlla__Together__Kiss__Action));
        public void Umberlla__Together__Standard() => Entry(nameof(Umberlla__Together__Standard));
    }
}
