using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the download page: its texts.</summary>
    public sealed partial class UI__Menu__Download : Component
    {

    }
}
