using System.Collections.Generic;
using System.Globalization;

namespace Zuno.Player
{
    /// <summary>
    /// What a test hangs on the player (<see cref="Player__Manager.observer"/>) to read which state entries and
    /// per-frame routines ran, in order. In play there is none, and the states' reports cost a null check.
    /// </summary>
    public sealed class Player__Observer
    {
        public struct Call
        {
            public object owner;
            public string name;
            // What an entry was called with, as text; empty for the per-frame routines.
            public string args;
        }

        // A long test keeps its first calls only.
        const int cap = 1000;

        public readonly List<Call> calls = new List<Call>(64);
        public object last_Owner;
        public string last_Name = "";
        public int count;
        // A test may act in the middle of a frame, when a given routine is called.
        public System.Action<object, string> on_Call;

        // The state entries taken, each as "Class.Entry(arguments)", in order.
        public readonly List<string> entries = new List<string>(64);

        public void Note(object Owner, string Name) => Note(Owner, Name, "");

        public void Note(object Owner, string Name, string Args)
        {
            last_Owner = Owner;
            last_Name = Name;
            count++;
            if (calls.Count < cap) calls.Add(new Call { owner = Owner, name = Name, args = Args });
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
                text.Append(a is bool b ? (b ? "true" : "false") : a is System.IFormattable n ? n.ToString(null, CultureInfo.InvariantCulture) : a?.ToString());
            }
            string args = text.ToString();
            if (entries.Count < cap) entries.Add(Owner.GetType().Name + "." + Name + "(" + args + ")");
            Note(Owner, Name, args);
        }

        // The reports of the states: nothing is boxed or built unless an observer hangs on the player.
        public static void Entry(Player__Observer O, object Owner, string Name) { if (O != null) O.Entry(Owner, Name); }
        public static void Entry<A>(Player__Observer O, object Owner, string Name, A a) { if (O != null) O.Entry(Owner, Name, a); }
        public static void Entry<A, B>(Player__Observer O, object Owner, string Name, A a, B b) { if (O != null) O.Entry(Owner, Name, a, b); }
        public static void Entry<A, B, C>(Player__Observer O, object Owner, string Name, A a, B b, C c) { if (O != null) O.Entry(Owner, Name, a, b, c); }
        public static void Entry<A, B, C, D>(Player__Observer O, object Owner, string Name, A a, B b, C c, D d) { if (O != null) O.Entry(Owner, Name, a, b, c, d); }

        /// <summary>The entries noted since the last clear, as "Class.Name(args)", the per-frame routines left out.</summary>
        public List<string> Entries()
        {
            var r = new List<string>();
            foreach (var c in calls)
                if (!c.name.EndsWith("Update", System.StringComparison.Ordinal)) r.Add(c.owner.GetType().Name.Replace("Player__State__", "") + "." + c.name + "(" + c.args + ")");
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
