// Stand-in until the player's input, physics and states arrive: where their stand-ins note what was called.
using System.Collections.Generic;

namespace Zuno
{
    /// <summary>The calls the player's stand-in components received, in order, so a test can see which routine ran.</summary>
    public sealed class Player__Stand_In__Log
    {
        public struct Call
        {
            public object owner;
            public string name;
        }

        public readonly List<Call> calls = new List<Call>(64);
        public object last_Owner;
        public string last_Name = "";
        public int count;
        // A test may act for a routine that is not built yet, when that routine is called.
        public System.Action<object, string> on_Call;

        public void Note(object Owner, string Name)
        {
            last_Owner = Owner;
            last_Name = Name;
            count++;
            if (calls.Count < 1000) calls.Add(new Call { owner = Owner, name = Name });
            on_Call?.Invoke(Owner, Name);
        }

        public void Clear()
        {
            calls.Clear();
            last_Owner = null;
            last_Name = "";
            count = 0;
        }
    }
}
