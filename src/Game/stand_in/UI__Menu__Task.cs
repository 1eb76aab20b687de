using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the tasks page: its texts.</summary>
    public sealed partial class UI__Menu__Task : Component
    {
        public void Init__Text() { }
        public int rate_Resets;
        /// <summary>An update lets the player be asked to rate the game again.</summary>
        public void Reset_Rate_It() => rate_Resets++;
    }
}
