using System;
using System.Diagnostics;
using System.IO;
using System.IO.MemoryMappedFiles;
using System.Threading;
using Engine;

namespace Window.Probe
{
    /// <summary>
    /// Two stepped windows that keep their frames together: each writes the frames it has begun into a small file the
    /// two share (two counts, the host's and the client's) and begins its next only once the other has begun as many.
    /// Both games' clocks then run at one rate, as two devices' do at their real frame rate, however fast the frames
    /// come. A side that has finished says so with the largest count, so the other runs on alone; a side that stops
    /// for long (a hung or killed window) is given up on with a warning rather than waited for forever.
    /// </summary>
    public sealed class Lockstep : IDisposable
    {
        readonly MemoryMappedFile file;
        readonly MemoryMappedViewAccessor view;
        readonly long mine, other;
        long frames;
        bool alone;

        const long Finished = long.MaxValue;
        static readonly TimeSpan Give_Up = TimeSpan.FromSeconds(30);

        public Lockstep(string Folder, bool Is_Host)
        {
            var stream = new FileStream(Path.Combine(Folder, "lockstep"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
            if (stream.Length < 16) stream.SetLength(16);
            file = MemoryMappedFile.CreateFromFile(stream, null, 16, MemoryMappedFileAccess.ReadWrite, HandleInheritability.None, false);
            view = file.CreateViewAccessor(0, 16);
            mine = Is_Host ? 0 : 8;
            other = Is_Host ? 8 : 0;
            // A window that ends before its script does (its frames spent) lets the other go on at once.
            AppDomain.CurrentDomain.ProcessExit += (s, e) => { if (!disposed) Finish(); };
        }

        bool disposed;

        /// <summary>This side begins its next frame: it says so, then waits for the other to have begun it too.</summary>
        public void Step()
        {
            frames++;
            view.Write(mine, frames);
            if (alone) return;
            var watch = Stopwatch.StartNew();
            while (view.ReadInt64(other) < frames)
            {
                if (watch.Elapsed > Give_Up)
                {
                    alone = true;
                    Log.Warning("lockstep: the other window stayed at frame " + view.ReadInt64(other) + " for " + Give_Up.TotalSeconds + " s; going on alone from frame " + frames);
                    return;
                }
                // The other window's frame takes a few milliseconds: yield the core for the first two, then sleep.
                if (watch.ElapsedTicks < Stopwatch.Frequency / 500) Thread.Yield();
                else Thread.Sleep(1);
            }
        }

        /// <summary>This side is done: the other runs on without it.</summary>
        public void Finish() => view.Write(mine, Finished);

        public void Dispose()
        {
            Finish();
            disposed = true;
            view.Dispose();
            file.Dispose();
        }
    }
}
