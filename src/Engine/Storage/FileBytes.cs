using System;
using System.IO;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Engine
{
    /// <summary>
    /// A whole file read into the caller's array, or written whole from a span, for files saved many times a minute
    /// in play. On 64-bit Linux the C library's open, read, write and close do it and nothing is allocated per call
    /// (.NET makes a handle object for every open); elsewhere .NET's file handles do. Failures throw
    /// <see cref="IOException"/> (a missing file <see cref="FileNotFoundException"/>), as .NET's own calls do.
    /// </summary>
    public static partial class FileBytes
    {
        /// <summary>Whether the C library does the work; tests turn it off to run the .NET path on the same machine.</summary>
        public static bool Native { get; set; } = OperatingSystem.IsLinux() && Environment.Is64BitProcess;

        // .NET makes each C call's stub at its first call, a small object each: all are made with the first use of any
        // (a world's load), so the first save in play, the first to write, allocates nothing.
        static FileBytes()
        {
            if (!Native) return;
            try
            {
                foreach (var m in typeof(FileBytes).GetMethods(BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
                    if (!m.IsGenericMethodDefinition) RuntimeHelpers.PrepareMethod(m.MethodHandle);
            }
            catch (Exception e) { Log.Warning("The file calls were not made ready ahead; the first save may allocate: " + e.Message); }
        }

        /// <summary>
        /// The whole file into Into from index 0, the array grown as needed (reading on to the end even when the file
        /// grew meanwhile); the byte count, or -1 without reading when the file holds no more than Longer_Than bytes.
        /// </summary>
        public static int Read(string Path_, ref byte[] Into, long Longer_Than) => Read(Path_, ref Into, Longer_Than, long.MaxValue, out _);

        /// <summary>
        /// As <see cref="Read(string, ref byte[], long)"/>, reading no more than the first Most bytes; Size is what the
        /// file held when it was opened (more than what was read when it is longer than Most).
        /// </summary>
        public static int Read(string Path_, ref byte[] Into, long Longer_Than, long Most, out long Size)
        {
            Into ??= new byte[1024];
            Most = Math.Max(0, Most);
            if (!Native)
            {
                using var h = File.OpenHandle(Path_, FileMode.Open, FileAccess.Read, FileShare.Read);
                long size = Size = RandomAccess.GetLength(h);
                if (size <= Longer_Than) return -1;
                Room(ref Into, Math.Min(size, Most) + 1, 0);
                int got = 0;
                while (got < Most)
                {
                    Room(ref Into, got + 1L, got);
                    int r = RandomAccess.Read(h, Into.AsSpan(got, (int)Math.Min(Into.Length - got, Most - got)), got);
                    if (r <= 0) break;
                    got += r;
                }
                return got;
            }
            int fd = Open(Path_);
            try
            {
                long size = Size = lseek(fd, 0, seek_End);
                if (size < 0 || lseek(fd, 0, seek_Set) < 0) throw Failure(Path_);
                if (size <= Longer_Than) return -1;
                Room(ref Into, Math.Min(size, Most) + 1, 0);
                int got = 0;
                while (got < Most)
                {
                    Room(ref Into, got + 1L, got);
                    long r = read(fd, ref Into[got], (nuint)Math.Min(Into.Length - got, Most - got));
                    if (r < 0)
                    {
                        if (Marshal.GetLastPInvokeError() == e_Intr) continue;
                        throw Failure(Path_);
                    }
                    if (r == 0) break;
                    got += (int)r;
                }
                return got;
            }
            finally { close(fd); }
        }

        /// <summary>Makes or empties the file and writes Data into it, forced to the disk first when Flush is set.</summary>
        public static void Write(string Path_, ReadOnlySpan<byte> Data, bool Flush)
        {
            if (!Native)
            {
                using var h = File.OpenHandle(Path_, FileMode.Create, FileAccess.Write, FileShare.None);
                RandomAccess.Write(h, Data, 0);
                if (Flush) RandomAccess.FlushToDisk(h);
                return;
            }
            // creat: open's flags for a new, emptied file, without the variable argument list open has.
            int fd = creat(Path_, 0x1B6);
            if (fd < 0) throw Failure(Path_);
            try
            {
                while (!Data.IsEmpty)
                {
                    long w = write(fd, ref MemoryMarshal.GetReference(Data), (nuint)Data.Length);
                    if (w < 0)
                    {
                        if (Marshal.GetLastPInvokeError() == e_Intr) continue;
                        throw Failure(Path_);
                    }
                    Data = Data.Slice((int)w);
                }
                if (Flush && fsync(fd) != 0) throw Failure(Path_);
            }
            finally { close(fd); }
        }

        // Room for Need bytes, keeping the first Keep; past the largest array a file is refused, not cut.
        static void Room(ref byte[] Into, long Need, int Keep)
        {
            if (Into.Length >= Need) return;
            if (Need > Array.MaxLength) throw new IOException("the file is too big to read");
            var grown = new byte[Math.Min(Array.MaxLength, Math.Max(Need, Into.Length * 2L))];
            Array.Copy(Into, grown, Keep);
            Into = grown;
        }

        static int Open(string Path_)
        {
            while (true)
            {
                int fd = open(Path_, o_Read_Only_Close_On_Exec);
                if (fd >= 0) return fd;
                if (Marshal.GetLastPInvokeError() != e_Intr) throw Failure(Path_);
            }
        }

        static IOException Failure(string Path_)
        {
            int errno = Marshal.GetLastPInvokeError();
            string why = Marshal.GetPInvokeErrorMessage(errno);
            return errno == e_No_Entry ? new FileNotFoundException(why, Path_) : new IOException(why + " ('" + Path_ + "')");
        }

        // Linux's numbers (the only system this path runs on).
        const int o_Read_Only_Close_On_Exec = 0x80000, seek_Set = 0, seek_End = 2, e_No_Entry = 2, e_Intr = 4;
        const string c_Library = "libc";

        // Without a mode argument open is an ordinary call; the path goes as UTF-8 through a stack buffer.
        [LibraryImport(c_Library, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int open(string path, int flags);

        [LibraryImport(c_Library, EntryPoint = "creat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int creat(string path, int mode);

        [LibraryImport(c_Library, EntryPoint = "read", SetLastError = true)]
        private static partial long read(int fd, ref byte buffer, nuint count);

        [LibraryImport(c_Library, EntryPoint = "write", SetLastError = true)]
        private static partial long write(int fd, ref byte buffer, nuint count);

        [LibraryImport(c_Library, EntryPoint = "lseek", SetLastError = true)]
        private static partial long lseek(int fd, long offset, int whence);

        [LibraryImport(c_Library, EntryPoint = "fsync", SetLastError = true)]
        private static partial int fsync(int fd);

        [LibraryImport(c_Library, EntryPoint = "close")]
        private static partial int close(int fd);
    }
}
