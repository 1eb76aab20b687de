// Stand-in until its own subsystem arrives: the names its callers in the tile world use, doing the least.
namespace Zuno
{
    public class Data__Manager
    {
        public Data__Write write = new Data__Write();
        public int step;
    }
}
