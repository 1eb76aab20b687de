using System.Reflection;
using Xunit;

namespace Zuno.Tests.character
{
    /// <summary>A character hub assembled as the main scene assembles it and started as the scene starts it.</summary>
    public static class Catalogue
    {
        public static Character__Manager Started()
        {
            // The look records store pose ids, which the boot numbers before the main scene starts.
            new Init__Db__Image__State().Init();
            var mag = new Manager();
            var chr = new Character__Manager();
            mag.character = chr;
            Scene__Character.Build(mag, chr);
            chr.Init();
            return chr;
        }

        /// <summary>The value at a dotted path of public fields, "[i]" picking an array element.</summary>
        public static object Field(object Tree, string Path)
        {
            object o = Tree;
            foreach (string part in Path.Split('.'))
            {
                string name = part;
                int index = -1;
                int open = part.IndexOf('[');
                if (open >= 0)
                {
                    name = part.Substring(0, open);
                    index = int.Parse(part.Substring(open + 1, part.Length - open - 2));
                }
                var f = o.GetType().GetField(name, BindingFlags.Instance | BindingFlags.Public);
                Assert.True(f != null, "no member " + name + " in " + Path);
                o = f.GetValue(o);
                if (index >= 0) o = ((System.Array)o).GetValue(index);
            }
            return o;
        }
    }
}
