using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the language page: its title.</summary>
    public sealed partial class UI__Menu__Setting__Language : Component
    {

    }
}
