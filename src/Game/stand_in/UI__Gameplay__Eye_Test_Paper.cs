using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the eye-test chart: it only counts its openings.</summary>
    public sealed class UI__Gameplay__Eye_Test_Paper : Component
    {
        public int starts;
        public void _Start() => starts++;
    }
}
