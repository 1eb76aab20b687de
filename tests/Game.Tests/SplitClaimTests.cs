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
