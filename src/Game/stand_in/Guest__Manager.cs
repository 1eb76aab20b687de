// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
using System.Collections.Generic;
using Engine;

namespace Zuno
{
    /// <summary>The other players in a room; a test may add guests with a body and a dressing.</summary>
    public sealed class Guest__Manager : Component
    {
        public List<Guest__Main> guests = new List<Guest__Main>();

        public void Init() { }
        public void _Update() { }
        public bool is_Enable = true;
        /// <summary>Shows or hides every guest (build playback hides them).</summary>
        public void Enable(bool Is_Enable) => is_Enable = Is_Enable;
        public bool Term_Have_Guest(int Guest_Id) => Guest_Id >= 0 && Guest_Id < guests.Count;
    }
}
