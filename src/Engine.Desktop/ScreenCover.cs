using System;

namespace Engine.Desktop
{
    /// <summary>
    /// The parts of the window that pictures drawn later cover whole: what is drawn before them needs to be drawn only
    /// inside the open bounds (<see cref="OpenX0"/> to <see cref="OpenY1"/>), the smallest rectangle holding every
    /// pixel left uncovered. Window pixels, origin top-left, ends exclusive. A few large covers are all that count (a
    /// curtain's halves, a page's backdrop); past <see cref="MaxCovers"/> more are left out, which only leaves more to draw.
    /// </summary>
    public sealed class ScreenCover
    {
        public const int MaxCovers = 16;

        readonly int[] x0 = new int[MaxCovers], y0 = new int[MaxCovers], x1 = new int[MaxCovers], y1 = new int[MaxCovers];
        // Scratch for the sweep, so working out the open part allocates nothing.
        readonly int[] bands = new int[MaxCovers * 2 + 2], from = new int[MaxCovers], to = new int[MaxCovers];
        int count, width, height;

        /// <summary>The uncovered part's bounds; empty when the covers hide everything.</summary>
        public int OpenX0 { get; private set; }
        public int OpenY0 { get; private set; }
        public int OpenX1 { get; private set; }
        public int OpenY1 { get; private set; }

        public bool Hidden => OpenX1 <= OpenX0 || OpenY1 <= OpenY0;

        /// <summary>Starts over for a window of this size: nothing covered.</summary>
        public void Clear(int Width, int Height)
        {
            width = Math.Max(0, Width);
            height = Math.Max(0, Height);
            count = 0;
            OpenX0 = OpenY0 = 0;
            OpenX1 = width;
            OpenY1 = height;
        }

        /// <summary>Adds a covered rectangle; true when it changed the open part.</summary>
        public bool Add(int X0, int Y0, int X1, int Y1)
        {
            X0 = Math.Max(X0, 0);
            Y0 = Math.Max(Y0, 0);
            X1 = Math.Min(X1, width);
            Y1 = Math.Min(Y1, height);
            if (X1 <= X0 || Y1 <= Y0 || count == MaxCovers || Hidden) return false;
            // Outside the open part already: it hides nothing more.
            if (X1 <= OpenX0 || X0 >= OpenX1 || Y1 <= OpenY0 || Y0 >= OpenY1) return false;
            x0[count] = X0;
            y0[count] = Y0;
            x1[count] = X1;
            y1[count] = Y1;
            count++;
            int ox0 = OpenX0, oy0 = OpenY0, ox1 = OpenX1, oy1 = OpenY1;
            Sweep();
            return ox0 != OpenX0 || oy0 != OpenY0 || ox1 != OpenX1 || oy1 != OpenY1;
        }

        // Cuts the window into bands at every cover's top and bottom; in each band the covers that span it are merged
        // from left to right, and the first and last gaps widen the open bounds.
        void Sweep()
        {
            int n = 0;
            bands[n++] = 0;
            bands[n++] = height;
            for (int i = 0; i < count; i++)
            {
                bands[n++] = y0[i];
                bands[n++] = y1[i];
            }
            Array.Sort(bands, 0, n);
            int bx0 = int.MaxValue, by0 = int.MaxValue, bx1 = int.MinValue, by1 = int.MinValue;
            for (int b = 0; b + 1 < n; b++)
            {
                int top = bands[b], bottom = bands[b + 1];
                if (bottom <= top) continue;
                int k = 0;
                for (int i = 0; i < count; i++)
                    if (y0[i] <= top && y1[i] >= bottom)
                    {
                        from[k] = x0[i];
                        to[k] = x1[i];
                        k++;
                    }
                Array.Sort(from, to, 0, k);
                int reach = 0, first = -1, last = -1;
                for (int i = 0; i < k; i++)
                {
                    if (from[i] > reach)
                    {
                        if (first < 0) first = reach;
                        last = from[i];
                    }
                    reach = Math.Max(reach, to[i]);
                }
                if (reach < width)
                {
                    if (first < 0) first = reach;
                    last = width;
                }
                if (first < 0) continue;
                bx0 = Math.Min(bx0, first);
                bx1 = Math.Max(bx1, last);
                by0 = Math.Min(by0, top);
                by1 = Math.Max(by1, bottom);
            }
            if (bx0 == int.MaxValue)
            {
                OpenX0 = OpenY0 = OpenX1 = OpenY1 = 0;
                return;
            }
            OpenX0 = bx0;
            OpenY0 = by0;
            OpenX1 = bx1;
            OpenY1 = by1;
        }
    }
}
