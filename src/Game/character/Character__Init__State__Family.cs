using Zuno.Core;
using Zuno.Data;

namespace Zuno.Character
{
    /// <summary>
    /// What every family of look-record fillers shares: its links (set when the hub is assembled) and the change-only
    /// writers of the record fields a member sets itself; the head, face and light-beam fields go through the shared
    /// fillers of <see cref="Character__Init__State"/>.
    /// </summary>
    public abstract class Character__Init__State__Family : MyBehaviour
    {
        public Character__Manager chr;
        public Character__State state;
        public Character__Init__State init;

        protected Character__Manager._States R(int State) => chr._states[State];
        protected static _Image.State P => _Image.state;
        protected static _Dressing._Face F => _Dressing._face;
        protected static _Dressing._Handheld.__State H => _Dressing._handheld.__state;
        protected Character__State._Handheld.Depth D => state._handheld.depth;
        protected Character__State._Handheld.Pivot V => state._handheld.pivot;
        protected Character__State._Mouth M => state._mouth;

        protected void Eyes(int State, int Value) => Set(ref R(State).face.state.eyes, Value);
        protected void Beard(int State, int Value) => Set(ref R(State).face.state.beard, Value);
        protected void Mouth(int State, int Value) => Set(ref R(State).face.state.mouth, Value);
        protected void Item(int State, int Value) => Set(ref R(State).handheld.state, Value);
        protected void Depth(int State, int Value) => Set(ref R(State).handheld.depth, Value);
        protected void Pivot(int State, int Value) => Set(ref R(State).handheld.pivot, Value);
        /// <summary>The held item is not drawn in this state.</summary>
        protected void Off(int State) => False(ref R(State).handheld.enable);
        /// <summary>The head in profile with the mouth closed.</summary>
        protected void Side(int State) => init.Head__Side(State, M.full);
    }
}
