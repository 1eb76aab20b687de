using System.Collections.Generic;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    /// <summary>The main states a page or the play screen shows, by their paths under _State.</summary>
    public static class State_Paths
    {
        public static Dictionary<string, int> Pages()
        {
            new Init__State().Init();
            var paths = new Dictionary<string, int>();
            Id_Tree.Paths(_State._update, "_update", paths, false);
            Id_Tree.Paths(_State.gameplay, "gameplay", paths, false);
            Id_Tree.Paths(_State.menu, "menu", paths, false);
            Id_Tree.Paths(_State.network, "network", paths, false);
            return paths;
        }

        /// <summary>The last name of a path.</summary>
        public static string Leaf(string Path) => Path.Substring(Path.LastIndexOf('.') + 1);
    }
}
