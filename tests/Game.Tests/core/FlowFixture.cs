using Engine;
using Zuno.Core;

namespace Zuno.Tests.Core
{
    /// <summary>A fresh process with the game's scenes registered, and the road from the boot scene to play.</summary>
    public abstract class FlowFixture : GameFixture
    {
        protected FlowFixture() => Boot.RegisterScenes();

        protected FlowFixture(FlowFixture Booted) : base(Booted) { }

        /// <summary>
        /// A fresh engine for the next start of the game on the same data folder, or for another device in a room, on
        /// a folder of its own under the fixture's when one is named (the engine is one per process).
        /// </summary>
        protected void Reset_Device(string Own_Folder = null)
        {
            GameHost.ResetEngine();
            if (Own_Folder != null) Storage.SetRoot(System.IO.Path.Combine(DataDir, Own_Folder));
            Boot.RegisterScenes();
            GameRandom.Seed(1234);
        }

        /// <summary>
        /// A table of cases run one after another in one booted game, a boot being most of a case's time: every row
        /// runs, and the rows that failed are named together at the end.
        /// </summary>
        protected static void Rows<T>(System.Collections.Generic.IEnumerable<T> Table, System.Action<T> Row, System.Func<T, string> Name = null)
        {
            var wrong = new System.Collections.Generic.List<string>();
            foreach (var row in Table)
            {
                try { Row(row); }
                catch (Xunit.Sdk.XunitException e) { wrong.Add((Name == null ? row.ToString() : Name(row)) + ": " + e.Message); }
            }
            Xunit.Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        /// <summary>The live world's folder, as the boot will compose it.</summary>
        protected string Live_World => System.IO.Path.Combine(DataDir, "Save", "Creation", "World", "0");

        protected Title To_Title()
        {
            SceneManager.LoadScene(Boot.FirstScene);
            if (!Host.RunUntil(() => SceneManager.ActiveSceneName == "Title", 600)) throw new System.Exception("never reached the title");
            return SceneManager.FindObjectOfType<Title>();
        }

        protected Main To_Main()
        {
            var title = To_Title();
            if (!Host.RunUntil(() => title.state == title.__state.stay, 300)) throw new System.Exception("the title never waited");
            Host.Tap(new Vector2(Screen.width / 2f, Screen.height / 2f));
            if (!Host.RunUntil(() => SceneManager.ActiveSceneName == "Main", 300)) throw new System.Exception("never reached the main scene");
            return SceneManager.FindObjectOfType<Main>();
        }

        protected Main To_Play()
        {
            var main = To_Main();
            if (!Host.RunUntil(() => main.state == _State.gameplay.active, 600)) throw new System.Exception("never reached play");
            return main;
        }

        /// <summary>Play past the tutorial, with the camera come to rest on the player.</summary>
        protected Manager To_Play_At_Rest()
        {
            SettingsStore.SetInt("Tutorial_Is_Finished", 1);
            var mag = To_Play().mag;
            Host.Frames(60);
            var cam = mag.camera;
            if (!Host.RunUntil(() => !cam._position.active && !cam.zoom.is_Active, 600)) throw new System.Exception("the camera never came to rest");
            return mag;
        }
    }
}
