using System.Collections.Generic;

namespace Engine
{
    /// <summary>Layer names as small numbers, handed out the first time a name is met; they stay for the run.</summary>
    internal static class Layers
    {
        static readonly Dictionary<string, int> ids = new Dictionary<string, int>();
        static readonly List<string> names = new List<string>();
        static string lastName;
        static int lastId;

        public static int Count => ids.Count;

        public static int Id(string name)
        {
            if (ReferenceEquals(name, lastName)) return lastId;
            if (!ids.TryGetValue(name, out int id))
            {
                id = ids.Count;
                ids[name] = id;
                names.Add(name);
            }
            lastName = name;
            lastId = id;
            return id;
        }

        public static string Name(int id) => names[id];
    }
}
