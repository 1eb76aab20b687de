using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the version check: the UI only starts it, so the starts are counted.</summary>
    public sealed partial class UI__Gameplay__Update : Component
    {
        public int checks;
        public void Check__Update() => checks++;
    }
}
