/*
 * Resets the engine's process-wide state before and after each test and points storage at a new
 * temp folder, which Dispose deletes once the test is done.
 */
using System;
using System.IO;
using Engine;

[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]

namespace Engine.Tests
{
    /// <summary>A fresh engine and a private data folder for every test (the engine's state is process-wide).</summary>
    public abstract class EngineFixture : IDisposable
    {
        protected readonly HeadlessHost Host;
        protected readonly string DataDir;

        protected EngineFixture()
        {
            Log.Echo = false;
            GameHost.ResetEngine();
            Log.Clear();
            DataDir = Path.Combine(Path.GetTempPath(), "zuno-engine-" + Guid.NewGuid().ToString("N"));
            Engine.Storage.SetRoot(DataDir);
            Host = new HeadlessHost();
        }

        public virtual void Dispose()
        {
            GameHost.ResetEngine();
            // Best effort: a test that stored nothing may have no folder, and a failed delete must
            // not fail it.
            try { Directory.Delete(DataDir, true); } catch (Exception) { }
        }
    }
}
