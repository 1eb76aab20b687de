using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the single-play network pages: it only counts openings of the multiplayer page.</summary>
    public sealed class Network__Single : Component
    {
        public int multiplayers;
        public void Multiplayer() => multiplayers++;
    }
}
