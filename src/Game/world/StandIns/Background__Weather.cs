
/*
 * Counts each refresh request and moves nothing.
 */
namespace Zuno
{
    public class Background__Weather
    {
        public int refreshes;
        public void Position_Refresh() => refreshes++;
    }
}
