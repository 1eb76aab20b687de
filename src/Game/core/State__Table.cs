namespace Zuno.Core
{
    /// <summary>
    /// What one part of the game does in each main state, looked up by the state's id. The rows are set once, when
    /// that part is set up after the ids are numbered, so a frame finds its handler in one step and allocates nothing.
    /// A state has one row at most: a second one is a slip in the table and stops the set-up.
    /// </summary>
    public sealed class State__Table<T> where T : System.Delegate
    {
        readonly T[] rows;

        public State__Table()
        {
            if (_State.number == 0) throw new System.InvalidOperationException("A table by main state was made before the states were numbered.");
            rows = new T[_State.number];
        }

        public State__Table<T> Set(int State, T Handler)
        {
            if (rows[State] != null) throw new System.InvalidOperationException("Main state " + State + " has two rows in one table.");
            rows[State] = Handler;
            return this;
        }

        /// <summary>One handler for several states.</summary>
        public State__Table<T> Set(T Handler, params int[] States)
        {
            foreach (int s in States) Set(s, Handler);
            return this;
        }

        /// <summary>The state's handler; null for a state the table has no row for (or no state at all).</summary>
        public T Of(int State) => (uint)State < (uint)rows.Length ? rows[State] : null;
    }
}
