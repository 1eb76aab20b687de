using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the grid overlay: its three sub-steps take a frame each.</summary>
    public sealed class Grid__Manager : Component
    {
        public Manager mag;
        int sub_Step;

        public void Init_Run()
        {
            sub_Step++;
            if (sub_Step < 3) return;
            sub_Step = 0;
            mag.init.step++;
        }
    }
}
