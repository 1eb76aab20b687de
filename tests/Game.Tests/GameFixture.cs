using System;
using System.IO;
using Engine;
using Zuno.Core;

[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]

namespace Zuno.Tests
{
    /// <summary>
    /// A fresh engine over the repository's assets and a private data folder, for tests that drive real frames.
    /// The engine's state is process-wide, so game tests never run in parallel.
    /// </summary>
    public abstract class GameFixture : IDisposable
    {
        protected readonly HeadlessHost Host;
        protected readonly string DataDir;
        /// <summary>The folder the desktop keeps shared photos in during this test.</summary>
        protected readonly string Pictures;
        public static readonly string RepoRoot = Zuno.Generate.RepoRoot.Find();

        protected GameFixture()
        {
            Log.Echo = false;
            GameHost.ResetEngine();
            Log.Clear();
            Assets.Root = Path.Combine(RepoRoot, "assets");
            DataDir = Path.Combine(Path.GetTempPath(), "zuno-game-" + Guid.NewGuid().ToString("N"));
            Storage.SetRoot(DataDir);
            // A photo's share keeps a copy in the pictures folder: never the machine's own in a test.
            Pictures = Path.Combine(DataDir, "Pictures");
            Desktop__Host_Activity.Pictures = () => Pictures;
            GameRandom.Seed(1234);
            Host = new HeadlessHost();
            // Sounds play on an output that keeps what it is handed and runs on game time, so each run hears the same.
            Audio.Device = new RecordingAudioDevice();
        }

        // Set in a test that plays on in a game another fixture booted and keeps: the engine and folder are that one's.
        readonly bool borrowed;

        /// <summary>
        /// A test in the engine and data folder of a fixture that lives across a class's tests (a class fixture), so
        /// the class boots once; that fixture ends them.
        /// </summary>
        protected GameFixture(GameFixture Booted)
        {
            borrowed = true;
            Host = Booted.Host;
            DataDir = Booted.DataDir;
            Pictures = Booted.Pictures;
        }

        /// <summary>Screen point of a world point under the first camera that sees a layer.</summary>
        protected static Vector2 ScreenOf(string layer, Vector2 world) => Camera.ForLayer(layer).WorldToScreenPoint(world);

        /// <summary>Every error line logged so far, one per line, for assertion messages.</summary>
        protected static string Errors()
        {
            var sb = new System.Text.StringBuilder();
            foreach (var e in Log.Entries) if (e.Level == LogLevel.Error) sb.AppendLine(e.Text);
            return sb.ToString();
        }

        public virtual void Dispose()
        {
            if (borrowed) return;
            GameHost.ResetEngine();
            try { Directory.Delete(DataDir, true); } catch (Exception) { }
        }
    }
}
