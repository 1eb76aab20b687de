using Engine;

namespace Zuno
{
    /// <summary>Stand-in for slot deletion: only what the scene flow calls, doing as little as its contract allows.</summary>
    public sealed class Data__Delete : Component
    {
        /// <summary>Why a slot is emptied: for a new world or before a load.</summary>
        public readonly State_ _state = new State_();
        public sealed class State_ { public readonly int _new = 0, load = 1; }
        public readonly System.Collections.Generic.List<(int id, int state)> starts = new System.Collections.Generic.List<(int, int)>();

        public void Start(int Id, int State) => starts.Add((Id, State));
        public void _Update() { }
    }
}
