// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    /// <summary>The object kind tables; no kinds are numbered here.</summary>
    public class _Objects
    {
        public static readonly Id id = new Id();

        public sealed class Id
        {
            public int number;
        }
    }
}
