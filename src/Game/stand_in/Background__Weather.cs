// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
namespace Zuno
{
    public class Background__Weather
    {
        public int refreshes;
        public void Position_Refresh() => refreshes++;
        public void Change(int Id) => Stand_In__Calls.Add("Background__Weather.Change", Id);
    }
}
