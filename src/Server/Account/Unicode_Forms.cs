using System;
using System.Runtime.InteropServices;
using System.Text;

namespace Zuno.Server
{
    /// <summary>
    /// The forms two ids that look alike share, from the system's ICU (the library .NET itself uses for text on Linux):
    /// compatibility form with full case folding (NFKC_Casefold: "ａｌｉｃｅ" and "ALICE" are "alice", "STRASSE" and
    /// "straße" are "strasse"), and the confusable skeleton of Unicode's security data (UTS #39, the table ICU carries:
    /// Cyrillic "а" and Latin "a", "l" and "I" have one skeleton, taken of the text as typed as well as folded). Where no ICU is found, the compatibility form with
    /// simple case mapping stands in for the first and the second is that same form (only look-alikes by case and
    /// width are caught then); <see cref="Available"/> says which.
    /// </summary>
    public static unsafe class Unicode_Forms
    {
        static readonly delegate* unmanaged<IntPtr, char*, int, char*, int, int*, int> normalize;
        static readonly delegate* unmanaged<IntPtr, uint, char*, int, char*, int, int*, int> skeleton;
        static readonly IntPtr nfkc_Casefold, spoof;

        /// <summary>Whether ICU was found: both forms are then Unicode's own.</summary>
        public static readonly bool Available;

        static Unicode_Forms()
        {
            foreach (var (uc, i18n, suffix) in Libraries())
            {
                if (!NativeLibrary.TryLoad(uc, out var u) || !NativeLibrary.TryLoad(i18n, out var i)) continue;
                if (!NativeLibrary.TryGetExport(u, "unorm2_getNFKCCasefoldInstance" + suffix, out var get) || !NativeLibrary.TryGetExport(u, "unorm2_normalize" + suffix, out var norm)
                    || !NativeLibrary.TryGetExport(i, "uspoof_open" + suffix, out var open) || !NativeLibrary.TryGetExport(i, "uspoof_getSkeleton" + suffix, out var skel)) continue;
                int e = 0;
                var n = ((delegate* unmanaged<int*, IntPtr>)get)(&e);
                if (e > 0 || n == IntPtr.Zero) continue;
                e = 0;
                var s = ((delegate* unmanaged<int*, IntPtr>)open)(&e);
                if (e > 0 || s == IntPtr.Zero) continue;
                nfkc_Casefold = n;
                spoof = s;
                normalize = (delegate* unmanaged<IntPtr, char*, int, char*, int, int*, int>)norm;
                skeleton = (delegate* unmanaged<IntPtr, uint, char*, int, char*, int, int*, int>)skel;
                Available = true;
                return;
            }
        }

        /// <summary>The system's ICU under the names it goes by: versioned on Linux (each export carries the version), plain elsewhere.</summary>
        static System.Collections.Generic.IEnumerable<(string, string, string)> Libraries()
        {
            if (OperatingSystem.IsLinux())
                for (int v = 90; v >= 50; v--) yield return ("libicuuc.so." + v, "libicui18n.so." + v, "_" + v);
            if (OperatingSystem.IsMacOS()) yield return ("libicucore.dylib", "libicucore.dylib", "");
            if (OperatingSystem.IsWindows()) yield return ("icu.dll", "icu.dll", "");
        }

        delegate int Call(char* Source, int Length, char* Dest, int Capacity, int* Error);

        static string Run(string Text, Call F)
        {
            int capacity = Math.Max(16, Text.Length * 4);
            for (int attempt = 0; attempt < 3; attempt++)
            {
                var dest = new char[capacity];
                int e = 0, n;
                fixed (char* s = Text)
                fixed (char* d = dest)
                    n = F(s, Text.Length, d, dest.Length, &e);
                // U_BUFFER_OVERFLOW_ERROR: try again with the length it asked for.
                if (e == 15) { capacity = n + 1; continue; }
                if (e > 0) return null;
                return new string(dest, 0, n);
            }
            return null;
        }

        /// <summary>NFKC_Casefold of the text; null for text ICU refuses.</summary>
        public static string Folded(string Text)
        {
            if (!Available)
            {
                try { return Text.Normalize(NormalizationForm.FormKC).ToUpperInvariant().ToLowerInvariant().Normalize(NormalizationForm.FormKC); }
                catch (ArgumentException) { return null; }
            }
            return Run(Text, (s, l, d, c, e) => normalize(nfkc_Casefold, s, l, d, c, e));
        }

        /// <summary>The confusable skeleton of the text (of its folded form, so case and width play no part); null for text ICU refuses.</summary>
        public static string Skeleton(string Text)
        {
            string f = Folded(Text);
            if (f == null || !Available) return f;
            return Unfolded_Skeleton(f);
        }

        /// <summary>
        /// The confusable skeleton of the text as typed, then that skeleton's own (folded) skeleton: folding first makes a
        /// capital "I" an "i", where taken as typed it is the "l" it looks like ("BiIl" is "Bill", then "bill"). Null
        /// for text ICU refuses.
        /// </summary>
        public static string Skeleton_As_Typed(string Text)
        {
            if (!Available) return Skeleton(Text);
            string s = Unfolded_Skeleton(Text);
            return s == null ? null : Skeleton(s);
        }

        static string Unfolded_Skeleton(string Text) => Run(Text, (s, l, d, c, e) => skeleton(spoof, 0, s, l, d, c, e));
    }
}
