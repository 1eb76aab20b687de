using System.Collections;

namespace Window.Probe
{
    public sealed class Room_Tables : Room_Driver
    {
        protected override IEnumerator Host_Course() { yield break; }
        protected override IEnumerator Client_Course() { yield break; }
    }
}
