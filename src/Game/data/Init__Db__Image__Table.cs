using Zuno.Core;

namespace Zuno.Data
{
    /// <summary>
    /// What the fourteen character image table loaders share: the driver and the frame they work with, one asset
    /// path per variant, and the set-up order numbering, paths, columns, grid, first variant.
    /// </summary>
    public abstract class Init__Db__Image__Table : MyBehaviour, Init__Database.IStaged
    {
        public Init__Database db;
        public Init__Db__Image image;
        public string[] paths;

        /// <summary>The table's part name, as its asset path spells it.</summary>
        public abstract string Name { get; }

        /// <summary>Header lines skipped before the first pose row.</summary>
        public abstract int Head_Line { get; }

        /// <summary>The variant's word for the log.</summary>
        public string Variant(int Id)
        {
            string path = paths != null && Id >= 0 && Id < paths.Length ? paths[Id] : "";
            int cut = path.LastIndexOf("__", System.StringComparison.Ordinal);
            return cut >= 0 ? path.Substring(cut + 2) : path;
        }

        public virtual void Init()
        {
            Id_();
            Path_();
            Column_();
            Grid_();
            image.Progress_Start();
        }

        public abstract void Id_();
        public abstract void Path_();
        public abstract void Column_();

        /// <summary>Allocates the grid [variants, poses] with a fresh default entry in every cell.</summary>
        protected abstract void Grid_();

        public void Progress() => image.Progress(this);

        public abstract void Progress_Set(int Line);

        /// <summary>A grid of <paramref name="Variants"/> rows and one column per pose, every cell made by <paramref name="Make"/>.</summary>
        protected static T[,] Grid<T>(int Variants, System.Func<T> Make)
        {
            var grid = new T[Variants, _Image.state.number];
            for (int v = 0; v < Variants; v++)
                for (int p = 0; p < _Image.state.number; p++) grid[v, p] = Make();
            return grid;
        }

        /// <summary>A row's head: the pose name and its six state columns, never read.</summary>
        protected Init__Db__Image._Column_Head Head(ref int I)
        {
            var head = new Init__Db__Image._Column_Head();
            image.Column_Head(ref I, ref head);
            return head;
        }

        protected int[] Sprite(ref int I)
        {
            int[] c = null;
            image.Column_Sprites(ref I, ref c);
            return c;
        }

        protected int[][] Sprites(ref int I, int Number)
        {
            int[][] c = null;
            image.Column_Spritess(ref I, ref c, Number);
            return c;
        }

        protected static int Next(ref int I)
        {
            int c = 0;
            Order(ref I, ref c);
            return c;
        }
    }
}
