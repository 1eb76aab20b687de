using Zuno.Core;
using Zuno.Tests.UI;

[assembly: Zuno.Tests.Split.WarmUp(typeof(Zuno.Tests.ProcessWarmUp), nameof(Zuno.Tests.ProcessWarmUp.Run))]

namespace Zuno.Tests
{
    /// <summary>
    /// Before the first test of a process in a shared run: one game booted into play and let go again, so the first
    /// boot's compiling and table reading (seconds on a busy machine) is nobody's test time.
    /// </summary>
    static class ProcessWarmUp
    {
        sealed class Game : UiFixture
        {
            public void Boot() => Play();
        }

        public static void Run()
        {
            var game = new Game();
            try { game.Boot(); }
            finally { game.Dispose(); }
        }
    }
}
