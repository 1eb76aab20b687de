/*
 * Measures what the process's resident memory is made of and prints it for the bench's runs.
 * Single totals come from /proc/self/status through Status_Kb, while Print walks /proc/self/smaps,
 * sums the pages by kind and divides the anonymous part using the counters of the collector, the
 * renderer and the game. The scene is measured apart from that, in objects rather than bytes, by
 * the recursive walks Count and Branches. The one thing kept between calls is last_Branches,
 * against which Branch_Changes compares. The /proc files must exist, so the reads throw on a
 * system without them.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Scenery;

namespace Bench.Window
{
    /// <summary>
    /// What holds the window's memory: the process's resident pages read from /proc/self/smaps, sorted into the
    /// runtime's code, the graphics driver's code and the other libraries, and the anonymous memory split by what
    /// the game can count of its own (the managed heap with its atlases, clips and grid; the pictures on the
    /// graphics side) and the rest.
    /// </summary>
    static class Holders
    {
        /// <summary>The resident set now, in kB (VmRSS).</summary>
        public static long Rss_Kb() => Status_Kb("VmRSS:");

        /// <summary>The largest resident set so far, in kB (VmHWM).</summary>
        public static long Peak_Kb() => Status_Kb("VmHWM:");

        /// <summary>
        /// Finds the line that starts with Key, colon included, and takes the number after it:
        /// "VmRSS:   204800 kB" is cut to "204800 kB", split at the space and parsed as 204800. A
        /// key that no line starts with gives -1, which callers can tell from a real size.
        /// </summary>
        static long Status_Kb(string Key)
        {
            foreach (var line in File.ReadAllLines("/proc/self/status"))
                if (line.StartsWith(Key, StringComparison.Ordinal))
                    return long.Parse(line.Substring(Key.Length).Trim().Split(' ')[0], CultureInfo.InvariantCulture);
            return -1;
        }

        /// <summary>
        /// What the minute's line adds: the pictures on the graphics side, the atlases loaded and their pixels
        /// kept, the scene objects alive (and of them active) and the full collections so far.
        /// </summary>
        public static string Counts(DesktopHost Host)
        {
            var ci = CultureInfo.InvariantCulture;
            var r = Host.Renderer as DesktopRenderer;
            int all = 0, active = 0;
            var roots = SceneManager.Roots;
            for (int i = 0; i < roots.Count; i++) Count(roots[i], true, ref all, ref active);
            // A renderer of another type, or no fonts, counts as 0. In the font part the division
            // binds tighter than ??, so a missing Fonts makes the whole quotient null and then 0.
            return "GL " + ((r?.GraphicsBytes ?? 0) / 1048576.0).ToString("0", ci) + " MB in " + (r?.GraphicsCount ?? 0) + " pictures, "
                + (Host.Fonts?.AtlasCount ?? 0) + " glyph pictures, " + (Host.Fonts?.Chain.HeldBytes / 1048576.0 ?? 0).ToString("0", ci) + " MB font files, "
                + Atlases.LoadedCount + " atlases (" + (Atlases.PixelBytes / 1048576.0).ToString("0.0", ci) + " MB pixels), "
                + all + " objects (" + active + " active), " + GC.CollectionCount(2) + " full collections (" + Memory.Settled + " settling)";
        }

        /// <summary>
        /// Adds O and everything under it to the two totals, which the caller sets to zero or lets
        /// run on over several roots. Shown carries down whether all the ancestors are active, so
        /// an object with its own flag on under a switched-off parent adds to All but not to
        /// Active.
        /// </summary>
        static void Count(SceneObject O, bool Shown, ref int All, ref int Active)
        {
            All++;
            Shown &= O.activeSelf;
            if (Shown) Active++;
            for (int i = 0; i < O.Children.Count; i++) Count(O.Children[i], Shown, ref All, ref Active);
        }

        /// <summary>
        /// The counts by path from the previous Branch_Changes call, null before the first. It is
        /// static, so all callers share one baseline.
        /// </summary>
        static Dictionary<string, int> last_Branches;

        /// <summary>
        /// The branches of the scene (down to five levels) whose objects grew or shrank by 50 or more since the last
        /// call, as "+N path" or "-N path"; empty on the first call.
        /// </summary>
        public static string Branch_Changes()
        {
            var now = new Dictionary<string, int>();
            var roots = SceneManager.Roots;
            for (int i = 0; i < roots.Count; i++) Branches(roots[i], roots[i].Name, 0, now);
            var sb = new System.Text.StringBuilder();
            if (last_Branches != null)
            {
                var changes = new List<(string path, int d)>();
                foreach (var kv in now)
                {
                    // A path not seen last time leaves before at 0, so a new branch of 50 objects
                    // or more is reported as growth of its full size.
                    last_Branches.TryGetValue(kv.Key, out int before);
                    if (Math.Abs(kv.Value - before) >= 50) changes.Add((kv.Key, kv.Value - before));
                }
                // Branches that vanished are not in the new table, so the loop above can't meet
                // them; they are reported as minus their old count.
                foreach (var kv in last_Branches) if (!now.ContainsKey(kv.Key) && kv.Value >= 50) changes.Add((kv.Key, -kv.Value));
                // The deepest path of a change stands for the branches above it that changed by the same.
                changes.Sort((a, b) => string.CompareOrdinal(a.path, b.path));
                var kept = new List<(string path, int d)>();
                for (int i = 0; i < changes.Count; i++)
                {
                    // Relies on the ordinal sort, which puts a path ahead of those below it, and
                    // looks just at the next entry. With A +60, A/B +60 and A/B/C +60, only A/B/C
                    // is kept. With A +120, A/B +60 and A/C +60, all three stay, as A's change is
                    // not explained by one child.
                    bool deeper = i + 1 < changes.Count && changes[i + 1].path.StartsWith(changes[i].path + "/", StringComparison.Ordinal) && changes[i + 1].d == changes[i].d;
                    if (!deeper) kept.Add(changes[i]);
                }
                // The largest few, the branches they sit in named by their path.
                kept.Sort((a, b) => Math.Abs(b.d).CompareTo(Math.Abs(a.d)));
                // Each entry starts with a space, so the text can follow a label directly, and the
                // format gives growth its plus sign.
                for (int i = 0; i < Math.Min(6, kept.Count); i++) sb.Append(' ').Append(kept[i].d.ToString("+0;-0", CultureInfo.InvariantCulture)).Append(' ').Append(kept[i].path);
            }
            // Replaced on every call, reported or not, so changes are measured from call to call:
            // a branch growing by 40 each time stays under the threshold.
            last_Branches = now;
            return sb.ToString();
        }

        /// <summary>
        /// Returns the number of objects in O's branch, itself included, and files it under Path
        /// when Into is given. A root is depth 0 and entries are made down to depth 5; below that
        /// Into is null, yet the walk goes on so the counts above stay complete.
        /// </summary>
        static int Branches(SceneObject O, string Path, int Depth, Dictionary<string, int> Into)
        {
            int n = 1;
            for (int i = 0; i < O.Children.Count; i++)
            {
                var c = O.Children[i];
                n += Branches(c, Path + "/" + c.Name, Depth + 1, Depth < 5 ? Into : null);
            }
            if (Into != null)
            {
                // Siblings may share a name and so a path; their counts are added up. Two branches
                // of 3 and 4 objects at one path are filed as 7.
                Into.TryGetValue(Path, out int same);
                Into[Path] = same + n;
            }
            return n;
        }

        /// <summary>The largest branches of the scene (two levels down) by the objects under them.</summary>
        public static void Print_Objects()
        {
            // One row for each grandchild of a root. The roots and their children are not counted
            // themselves, so the rows don't add up to the whole scene.
            var rows = new List<(string name, int all, int active)>();
            var roots = SceneManager.Roots;
            for (int i = 0; i < roots.Count; i++)
            {
                var root = roots[i];
                for (int j = 0; j < root.Children.Count; j++)
                {
                    var c = root.Children[j];
                    for (int k = 0; k < c.Children.Count; k++)
                    {
                        int all = 0, active = 0;
                        // The walk starts below the root, so the parent's activeInHierarchy stands
                        // in for the ancestors that were not visited.
                        Count(c.Children[k], c.activeInHierarchy, ref all, ref active);
                        rows.Add((root.Name + "/" + c.Name + "/" + c.Children[k].Name, all, active));
                    }
                }
            }
            rows.Sort((a, b) => b.all.CompareTo(a.all));
            Console.WriteLine("largest branches of the scene (objects, active):");
            for (int i = 0; i < Math.Min(25, rows.Count); i++) Console.WriteLine("  " + rows[i].all.ToString(CultureInfo.InvariantCulture).PadLeft(7) + " " + rows[i].active.ToString(CultureInfo.InvariantCulture).PadLeft(7) + "  " + rows[i].name);
        }

        public static void Print(DesktopHost Host, Manager Mag)
        {
            var ci = CultureInfo.InvariantCulture;
            long runtime_Code = 0, gl_Code = 0, other_Files = 0, anon = 0;
            string name = "";
            foreach (var line in File.ReadLines("/proc/self/smaps"))
            {
                // A mapping's heading starts with its address range in hex. The dash is needed as
                // well, because attribute lines such as "AnonHugePages:" also start with a hex
                // digit.
                if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
                {
                    // At most six fields, so a path with spaces stays whole in the last one. A
                    // mapping without a path has five, and its name becomes empty.
                    var parts = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                    name = parts.Length >= 6 ? parts[5].Trim() : "";
                    continue;
                }
                if (!line.StartsWith("Rss:", StringComparison.Ordinal)) continue;
                // The size belongs to the mapping whose heading was read last, which is why name
                // outlives the loop's turn.
                long kb = long.Parse(line.Substring(4).Trim().Split(' ')[0], ci);
                // The first match wins, so the order matters: a "/memfd:doublemapper" mapping must
                // meet the runtime's test before the general "/memfd:" one, or it would be counted
                // as anonymous memory.
                if (name.Length == 0 || name.StartsWith("[", StringComparison.Ordinal) || name.StartsWith("/SYSV", StringComparison.Ordinal)) anon += kb;
                else if (name.Contains("doublemapper") || name.Contains("/dotnet/") || name.EndsWith(".dll", StringComparison.Ordinal)) runtime_Code += kb;
                else if (name.Contains("libLLVM") || name.Contains("/dri/") || name.Contains("libGL") || name.Contains("libgallium") || name.Contains("libglapi")
                    || name.Contains("libEGL") || name.Contains("libdrm") || name.Contains("libGLX")) gl_Code += kb;
                else if (name.StartsWith("/memfd:", StringComparison.Ordinal)) anon += kb;
                else other_Files += kb;
            }
            // The committed size is as of the latest collection, whereas the heap size below is
            // read now, without forcing a collection.
            var gc = GC.GetGCMemoryInfo(GCKind.Any);
            long heap = GC.GetTotalMemory(false), committed = gc.TotalCommittedBytes;
            long atlases = Atlases.PixelBytes;
            var (sound_Files, sound) = _Sound.Clip_Bytes();
            // Mag may be null, as when no main object has been found; the grid then counts as 0.
            long grid = Mag?.tile?.tiles?.Bytes ?? 0;
            long graphics = Host.Renderer is DesktopRenderer r ? r.GraphicsBytes : 0;
            long fonts = Host.Fonts?.Chain.HeldBytes ?? 0;
            // What remains of the heap after the counted holders. A holder given its own row must
            // be subtracted here too, or its bytes are counted twice.
            long rest = heap - atlases - sound - sound_Files - grid - fonts;
            // The smaps sums are in kB and the other figures in bytes, hence the 1024. With 300 MB
            // anonymous, 180 committed and 40 of graphics, 80 are left. As both remainders are
            // taken this way, the rows together come to the resident total of smaps.
            long native = anon * 1024 - committed - graphics;
            var rows = new List<(string what, long bytes)>
            {
                ("runtime: code (framework, game assemblies, compiled methods)", runtime_Code * 1024),
                ("managed heap: atlases' pixels", atlases),
                ("managed heap: decoded clips (" + (sound_Files / 1048576.0).ToString("0.0", ci) + " MB of sound files beside them)", sound + sound_Files),
                ("managed heap: the grid", grid),
                ("managed heap: font files", fonts),
                ("managed heap: the rest (scene objects, tables, texts, buffers)", rest),
                ("managed heap: committed, not in use", committed - heap),
                ("GL: driver code (software renderer)", gl_Code * 1024),
                ("GL: pictures and drawing targets", graphics),
                ("other native memory (runtime, driver work, fonts, window library)", native),
                ("other libraries", other_Files * 1024),
            };
            Console.WriteLine("largest holders at " + (Rss_Kb() / 1024.0).ToString("0", ci) + " MB resident:");
            rows.Sort((a, b) => b.bytes.CompareTo(a.bytes));
            foreach (var (what, bytes) in rows) Console.WriteLine("  " + (bytes / 1048576.0).ToString("0.0", ci).PadLeft(7) + " MB  " + what);
            var held = new List<(string name, long bytes)>();
            // Textures that are missing or hold no pixels are passed over before Pixels is read.
            foreach (var a in Atlases.Loaded) if (a.Texture != null && a.Texture.HasPixels) held.Add((a.Name, a.Texture.Pixels.Length));
            held.Sort((a, b) => b.bytes.CompareTo(a.bytes));
            Console.Write("atlases keeping their pixels:");
            foreach (var (n, b) in held) Console.Write(" " + n + " " + (b / 1048576.0).ToString("0.00", ci) + " MB");
            Console.WriteLine();
        }
    }
}
