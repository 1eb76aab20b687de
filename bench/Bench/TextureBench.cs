/*
 * Loads every picture into memory first, so disk reads stay out of the timings. An untimed pass
 * then compares the two readers' pixels byte for byte, and the timed rounds run each reader over
 * the whole set. Only the comparison decides the exit code.
 */
using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using Engine;

namespace Bench
{
    /// <summary>
    /// Decoding every picture the game ships (assets/**/*.png), ROUNDS times over: the quick PNG reader against the
    /// general reader, wall and CPU time per round, and whether both give the same pixels.
    /// </summary>
    public static class TextureBench
    {
        public static int Run(string Repo, int Rounds)
        {
            var files = Directory.GetFiles(Path.Combine(Repo, "assets"), "*.png", SearchOption.AllDirectories);
            var bytes = new byte[files.Length][];
            long total = 0;
            for (int i = 0; i < files.Length; i++) { bytes[i] = File.ReadAllBytes(files[i]); total += bytes[i].Length; }
            int taken = 0, same = 0;
            for (int i = 0; i < bytes.Length; i++)
            {
                var quick = PngDecoder.Decode(bytes[i], out _, out _);
                // Null means the quick reader declines this picture. It is not compared, yet the
                // timed rounds still hand it to both readers.
                if (quick == null) continue;
                taken++;
                var general = StbImageSharp.ImageResult.FromMemory(bytes[i], StbImageSharp.ColorComponents.RedGreenBlueAlpha).Data;
                if (quick.AsSpan().SequenceEqual(general)) same++;
            }
            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine(files.Length + " pictures, " + (total / 1024) + " KiB; the quick reader takes " + taken + ", same pixels in " + same);
            var proc = Process.GetCurrentProcess();
            for (int r = 0; r < Rounds; r++)
            {
                // Interleaved, so both see the same load on the machine.
                for (int which = 0; which < 2; which++)
                {
                    // Clears the garbage left by the previous reader, so that its collection is
                    // not charged to this one.
                    GC.Collect();
                    proc.Refresh();
                    var cpu0 = proc.TotalProcessorTime;
                    var watch = Stopwatch.StartNew();
                    foreach (var b in bytes)
                    {
                        if (which == 0) PngDecoder.Decode(b, out _, out _);
                        else StbImageSharp.ImageResult.FromMemory(b, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
                    }
                    double wall = watch.Elapsed.TotalMilliseconds;
                    // Process caches what it has read, so the second reading needs a refresh too.
                    // CPU time sums all threads and may exceed the wall time.
                    proc.Refresh();
                    double cpu = (proc.TotalProcessorTime - cpu0).TotalMilliseconds;
                    Console.WriteLine("round " + r + (which == 0 ? " quick  " : " general") + " wall " + wall.ToString("0.0", ci) + " ms, cpu " + cpu.ToString("0.0", ci) + " ms");
                }
            }
            // Declined pictures do not count as failures: 90 taken with 90 the same gives 0, with
            // 89 the same gives 1.
            return same == taken ? 0 : 1;
        }
    }
}
