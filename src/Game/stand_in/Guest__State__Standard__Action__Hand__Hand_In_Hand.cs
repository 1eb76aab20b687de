// Stand-in until the remote player states arrive: the jumps a leader starts in the guests behind it, noted by name.
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>The guest copy of a middle or back partner entering its hand-in-hand jump.</summary>
    public class Guest__State__Standard__Action__Hand__Hand_In_Hand
    {
        public readonly List<string> calls = new List<string>();

        public void Jump__Middle__Standard() => calls.Add(nameof(Jump__Middle__Standard));
        public void Jump__Back__Standard() => calls.Add(nameof(Jump__Back__Standard));
    }
}
