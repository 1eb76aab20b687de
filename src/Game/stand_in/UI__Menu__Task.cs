using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the tasks page: its texts.</summary>
    public sealed partial class UI__Menu__Task : Component
    {
        public void Init__Text() { }
    }
}
