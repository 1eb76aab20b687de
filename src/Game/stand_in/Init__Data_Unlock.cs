using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the unlock-marker reader: a first frame that reports, a second that moves the boot on.</summary>
    public sealed class Init__Data_Unlock : Component
    {
        public Initialization init;
        int calls;

        public void _Update()
        {
            calls++;
            var t = _Language.text.id.init;
            if (calls == 1)
            {
                init.Loading__Text(init.startuped ? t.initialize.data : t.first_Startup, 0);
                return;
            }
            init.step++;
            init.Loading__Text(t.initialize.other, 0);
        }
    }
}
