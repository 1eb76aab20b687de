using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the message page: its texts.</summary>
    public sealed partial class UI__Menu__Message : Component
    {

    }
}
