using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the contact page: its texts.</summary>
    public sealed partial class UI__Menu__Contact : Component
    {
        public void Init() { }
    }
}
