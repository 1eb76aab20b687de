using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the room client: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed partial class Network__Multiplayer__Client : Component
    {
        public Manager mag;

        public void Init_Menu_Text() { }
        public void Start_Game() { mag.init.step = mag.init._step.end; }
    }
}
