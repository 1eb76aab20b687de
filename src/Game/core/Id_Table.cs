namespace Zuno.Core
{
    /// <summary>
    /// A table by id made from rows tried in order, as a chain of tests would try them: each id keeps the handler
    /// of the first row that claims it. Made once, so a frame finds an id's handler in one step.
    /// </summary>
    public sealed class Id_Table<T> where T : System.Delegate
    {
        public readonly T[] rows;

        public Id_Table(int Count) => rows = new T[Count];

        /// <summary>The id, unless a row before claimed it.</summary>
        public Id_Table<T> One(int Id, T Handler)
        {
            if (rows[Id] == null) rows[Id] = Handler;
            return this;
        }

        /// <summary>Every id the test holds for that no row before claimed.</summary>
        public Id_Table<T> Where(System.Func<int, bool> Test, T Handler)
        {
            for (int id = 0; id < rows.Length; id++)
                if (rows[id] == null && Test(id)) rows[id] = Handler;
            return this;
        }

        public T Of(int Id) => (uint)Id < (uint)rows.Length ? rows[Id] : null;
    }
}
