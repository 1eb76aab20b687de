using Engine;
using Xunit;

namespace Zuno.Tests.core
{
    /// <summary>The whole road from the boot scene to the main scene, headless, as a player would take it.</summary>
    public class BootSmokeTests : GameFixture
    {
        [Fact]
        public void Boots_through_init_and_title_into_main_and_keeps_running()
        {
            Boot.RegisterScenes();
            SceneManager.LoadScene(Boot.FirstScene);

            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Title", 600), "never reached the title");
            Host.Frames(30);
            Assert.Equal("Title", SceneManager.ActiveSceneName);

            Host.Tap(new Vector2(Screen.width / 2f, Screen.height / 2f));
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Main", 10), "the tap did not start the game");

            Host.Frames(300);
            Assert.Equal("Main", SceneManager.ActiveSceneName);
            Assert.True(Log.ErrorCount == 0, Errors());
        }
    }
}
