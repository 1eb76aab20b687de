// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>The object kind tables; no kinds are numbered here.</summary>
    public class _Objects
    {
        public static readonly Id id = new Id();
        public static readonly Type_ type = new Type_();
        public static Types[] types = { new Types(), new Types { start = 0, end = -1 } };

        public sealed class Type_ { public int vehicle = 1; }

        public sealed class Types
        {
            public int start;
            public int end = -1;
        }

        public sealed class Id
        {
            public int number;
        }
    }
}
