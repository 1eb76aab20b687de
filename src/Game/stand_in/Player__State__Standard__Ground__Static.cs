// Stand-in until the player's standard states arrive: the routines the state dispatcher runs and the entries other
// code calls, each noting its call; an entry only enters its state through the setters.
namespace Zuno
{
    /// <summary>The standing states: idle, stun, slap-bear, pick-up and looking up.</summary>
    public class Player__State__Standard__Ground__Static : Player__Stand_In__Routine
    {
        /// <summary>
        /// Looked up anew at each use, so no copy of the ids is held here that could fall behind
        /// the character's own.
        /// </summary>
        Character__State._Id Id => mag.character.state._id;

        public void Idle(bool Move_Combo, int Direction)
        {
            log.Note(this, nameof(Idle));
            // The target is the same standard idle for every combination of arguments; the shy and
            // carrying forms have entries of their own.
            state._Set(Id.idle.standard);
        }

        public void Look_Up()
        {
            log.Note(this, nameof(Look_Up));
            state._Set(Id.look_Up.standard);
        }

        public void Slap_Bear__1(int Step)
        {
            log.Note(this, nameof(Slap_Bear__1));
            // The id lies two steps down, at _1._1, although the method name has a single 1.
            state._Set(Id.slap_Bear._1._1);
        }

        public void Idle__Shy()
        {
            log.Note(this, nameof(Idle__Shy));
            state._Set(Id.idle.shy);
        }

        /// <summary>
        /// Carrying and shy are joined in one id, carry_Shy, so this is not Idle__Shy with a carry
        /// added: the caller has to pick the combined entry.
        /// </summary>
        public void Idle__Carry__Shy()
        {
            log.Note(this, nameof(Idle__Carry__Shy));
            state._Set(Id.idle.carry_Shy);
        }

        public void Look_Up__Shy()
        {
            log.Note(this, nameof(Look_Up__Shy));
            state._Set(Id.look_Up.shy);
        }

        public void Look_Up__Carry__Shy()
        {
            log.Note(this, nameof(Look_Up__Carry__Shy));
            state._Set(Id.look_Up.carry_Shy);
        }

        /// <summary>
        /// Updates only note their call, so an idle, shy or looking-up state is not left from here.
        /// </summary>
        public void Idle__Update() => log.Note(this, nameof(Idle__Update));
        public void Idle__Shy__Update() => log.Note(this, nameof(Idle__Shy__Update));
        public void Idle__Carry__Update() => log.Note(this, nameof(Idle__Carry__Update));
        public void Idle__Carry__Shy__Update() => log.Note(this, nameof(Idle__Carry__Shy__Update));
        public void Stun__Update() => log.Note(this, nameof(Stun__Update));
        public void Slap_Bear__1__Update() => log.Note(this, nameof(Slap_Bear__1__Update));
        public void Pick__Update() => log.Note(this, nameof(Pick__Update));
        public void Pick__Objects__Up__Update() => log.Note(this, nameof(Pick__Objects__Up__Update));
        public void Look_Up__Update() => log.Note(this, nameof(Look_Up__Update));
        public void Look_Up__Shy__Update() => log.Note(this, nameof(Look_Up__Shy__Update));
        public void Look_Up__Carry__Update() => log.Note(this, nameof(Look_Up__Carry__Update));
        public void Look_Up__Carry__Shy__Update() => log.Note(this, nameof(Look_Up__Carry__Shy__Update));

        // The idle restart after a dressing change, counted.
        public int idle_Refreshes;
        /// <summary>
        /// Counts without noting and leaves the state alone, so a caller can compare idle_Refreshes
        /// before and after: from 0, three calls give 3. Nothing in this class sets it back.
        /// </summary>
        public void Idle__Animation__Refresh() => idle_Refreshes++;
    }
}
