// Stand-in until its own subsystem arrives: the names its callers use, doing the least.
namespace Zuno
{
    public class Background__Bg
    {
        public int x_Refreshes, y_Refreshes;
        public void Position__Refresh__X() => x_Refreshes++;
        public void Position__Refresh__Y() => y_Refreshes++;
        public void Change(int Id) => Stand_In__Calls.Add("Background__Bg.Change", Id);
    }
}
