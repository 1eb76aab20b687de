using Engine;

namespace Zuno
{
    /// <summary>The throw charge and the throw.</summary>
    public sealed class Guest__State__Standard__Action__Objects : Guest__State__Standard__Part
    {
        public override void Register(Guest__State__Standard.Table Table)
        {
        }
    }
}
