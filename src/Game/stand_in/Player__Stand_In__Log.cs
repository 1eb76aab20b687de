// Stand-in until the player's states arrive: where their stand-ins note what was called.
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
            // What an entry was called with, as text; empty for the per-frame routines.
            public string args;
        }

        public readonly List<Call> calls = new List<Call>(64);
        public object last_Owner;
        public string last_Name = "";
        public int count;
        // A test may act for a routine that is not built yet, when that routine is called.
        public System.Action<object, string> on_Call;

        // The state entries the stand-ins took, each as "Class.Entry(arguments)", in order.
        public readonly List<string> entries = new List<string>(64);

        public void Note(object Owner, string Name) => Note(Owner, Name, "");

        public void Note(object Owner, string Name, string Args)
        {
            last_Owner = Owner;
            last_Name = Name;
            count++;
            if (calls.Count < 1000) calls.Add(new Call { owner = Owner, name = Name, args = Args });
            on_Call?.Invoke(Owner, Name);
        }

        /// <summary>Notes a state entry with its arguments, so a test can read which entry was chosen.</summary>
        public void Entry(object Owner, string Name, params object[] Args)
        {
            var text = new System.Text.StringBuilder();
            for (int i = 0; i < Args.Length; i++)
            {
                if (i > 0) text.Append(", ");
                var a = Args[i];
                text.Append(a is bool b ? (b ? "true" : "false") : a is float f ? f.ToString(System.Globalization.CultureInfo.InvariantCulture) : a?.ToString());
            }
            string args = text.ToString();
            if (entries.Count < 1000) entries.Add(Owner.GetType().Name + "." + Name + "(" + args + ")");
            Note(Owner, Name, args);
        }

        /// <summary>As <see cref="Entry(object, string, object[])"/>: the one form; Call_Args is no longer kept apart.</summary>
        public void Entry_As(object Owner, string Name, string Call_Args, params object[] Args) => Entry(Owner, Name, Args);

        /// <summary>The entries noted since the last clear, as "Class.Name(args)", the per-frame routines left out.</summary>
        public List<string> Entries()
        {
            var r = new List<string>();
            foreach (var c in calls)
                if (!c.name.EndsWith("Update")) r.Add(c.owner.GetType().Name.Replace("Player__State__", "") + "." + c.name + "(" + c.args + ")");
            return r;
        }

        public void Clear()
        {
            entries.Clear();
            calls.Clear();
            last_Owner = null;
            last_Name = "";
            count = 0;
        }
    }
}
