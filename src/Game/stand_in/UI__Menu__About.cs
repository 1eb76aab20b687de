using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the about page: its texts.</summary>
    public sealed partial class UI__Menu__About : Component
    {

    }
}
