using System;
using System.IO;
using System.Linq;
using Xunit;
using Zuno.Tests.Split;

namespace Zuno.Tests
{
    /// <summary>How the test processes of one run share out the work: each piece goes to exactly one of them.</summary>
    public class SplitClaimTests : IDisposable
    {
        readonly string folder = Path.Combine(Path.GetTempPath(), "zuno-claims-" + Guid.NewGuid().ToString("N"));

        public SplitClaimTests() => Directory.CreateDirectory(folder);

        public void Dispose()
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }

        [Fact]
        public void Processes_racing_for_the_same_pieces_each_win_a_piece_once_and_only_once()
        {
            var keys = Enumerable.Range(0, 40).Select(i => "method Some.Class." + new string('x', i * 10) + i).ToArray();
            var racers = Enumerable.Range(0, 8).Select(_ => new Claims(folder)).ToArray();
            var won = new int[keys.Length];
            // All racers start on each key together, as processes starting on the same class do.
            using var start = new System.Threading.Barrier(racers.Length);
            var threads = racers.Select(r => new System.Threading.Thread(() =>
            {
                for (int k = 0; k < keys.Length; k++)
                {
                    start.SignalAndWait();
                    if (r.Take(keys[k])) System.Threading.Interlocked.Increment(ref won[k]);
                }
            })).ToArray();
            foreach (var t in threads) t.Start();
            foreach (var t in threads) t.Join();
            Assert.All(won, w => Assert.Equal(1, w));
            // A key longer than a file name may be is still one piece.
            Assert.True(keys[^1].Length > 255);
        }

        [Fact]
        public void Times_come_from_the_first_table_that_has_a_piece_and_a_piece_none_has_is_guessed_from_its_class_then_its_kind()
        {
            string last = Path.Combine(folder, "last.tsv"), kept = Path.Combine(folder, "kept.tsv");
            // The last run had a method in two processes (summed) and a class run whole; the kept table is older.
            File.WriteAllLines(last, new[] { "300\tZuno.Tests.A\tSlow", "200\tZuno.Tests.A\tSlow", "100\tZuno.Tests.A\tQuick", "9000\tWindow.Tests.Page\t", "not a line" });
            File.WriteAllLines(kept, new[] { "1\tZuno.Tests.A\tSlow", "70\tZuno.Tests.B\tOld", "20000\tWindow.Tests.Course\tRun", "40000\tWindow.Tests.Course\tLong" });
            var t = new Times(last + ":" + Path.Combine(folder, "missing.tsv") + ":" + kept);
            Assert.True(t.Any);
            Assert.Equal(500, t.Method("Zuno.Tests.A", "Slow"));
            Assert.Equal(70, t.Method("Zuno.Tests.B", "Old"));
            // A new method of a known class: the class's mean; of a new class: the middle of its kind's methods.
            Assert.Equal(300, t.Method("Zuno.Tests.A", "New"));
            Assert.Equal(100, t.Method("Zuno.Tests.C", "New"));
            Assert.Equal(40000, t.Method("Window.Tests.New", "Run"));
            Assert.Equal(9000, t.Whole("Window.Tests.Page", new[] { "One", "Two" }));
            Assert.Equal(80000, t.Whole("Window.Tests.Other", new[] { "One", "Two" }));
            Assert.False(new Times(null).Any);
        }

        [Fact]
        public void Without_a_shared_folder_a_process_runs_everything()
        {
            var alone = new Claims(null);
            Assert.False(alone.Active);
            Assert.True(alone.Take("class A"));
            Assert.True(alone.Take("class A"));
            Assert.True(new Claims("").Take("class A"));
        }
    }
}
