using Engine;

namespace Zuno
{
    /// <summary>Stand-in for loading the live world: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Data__Load : Component
    {
        public Manager mag;

        /// <summary>The player's dressing is read from the dressing last saved; none saved yet gives the default outfit.</summary>
        public void _Update()
        {
            if (mag.player != null) _Dressing.String_To_Id(ref mag.player.dressing_Id, mag.data.dressing_Saved);
            mag.init.step++;
        }
    }
}
