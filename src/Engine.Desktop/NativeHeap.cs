using System;
using System.Runtime.InteropServices;

namespace Engine.Desktop
{
    /// <summary>
    /// The C library's heap as the window's graphics driver uses it. A software renderer allocates a whole picture's
    /// bytes at a time (a photo's drawing target, its read-back, its upload: about 9 MB each); the C library raises its
    /// threshold for giving such blocks their own pages after the first is freed, so later ones come from its heap and
    /// stay with the process when freed. A fixed threshold keeps every block above 128 KB on pages of its own, which go
    /// back to the system when it is freed. Smaller blocks freed in numbers (the renderer compiling its shaders while a
    /// world is entered) leave whole pages free inside the heap, which go back when the heap is trimmed.
    /// </summary>
    static class NativeHeap
    {
        const int M_MMAP_THRESHOLD = -3, Threshold = 128 * 1024;

        [DllImport("libc", EntryPoint = "mallopt")]
        static extern int Mallopt(int Param, int Value);

        [DllImport("libc", EntryPoint = "malloc_trim")]
        static extern int Malloc_Trim(UIntPtr Pad);

        static bool trim_Failed;

        public static void Tune()
        {
            if (!OperatingSystem.IsLinux()) return;
            try
            {
                if (Mallopt(M_MMAP_THRESHOLD, Threshold) == 0) Log.Info("The C library kept its own heap threshold.");
            }
            catch (Exception e) when (e is DllNotFoundException || e is EntryPointNotFoundException)
            {
                Log.Info("The C library's heap could not be tuned (" + e.GetType().Name + ").");
            }
        }

        /// <summary>The free pages inside the C library's heap, every thread's part of it, back to the system.</summary>
        public static void Trim()
        {
            if (!OperatingSystem.IsLinux() || trim_Failed) return;
            try
            {
                Malloc_Trim(UIntPtr.Zero);
            }
            catch (Exception e) when (e is DllNotFoundException || e is EntryPointNotFoundException)
            {
                trim_Failed = true;
                Log.Info("The C library's heap could not be trimmed (" + e.GetType().Name + ").");
            }
        }
    }
}
