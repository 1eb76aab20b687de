// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>The other players in a room; a test may add guests with a body and a dressing.</summary>
    public class Guest__Manager
    {
        public List<Guest__Main> guests = new List<Guest__Main>();

        public bool Term_Have_Guest(int Guest_Id) => Guest_Id < guests.Count;
    }
}
