using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the settings page: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class UI__Menu__Setting : Component
    {
        public void Sound__Update() { }
    }
}
