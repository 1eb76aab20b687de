using Engine;

namespace Zuno
{
    /// <summary>
    /// The game's scenes, registered with the engine by name. The desktop program and the tests start here.
    /// </summary>
    public static class Boot
    {
        public const string FirstScene = "Init";

        public static void RegisterScenes()
        {
            SceneManager.RegisterScene(Global._application_Level.init, Scene__Init.Build);
            SceneManager.RegisterScene(Global._application_Level.title, Scene__Title.Build);
            SceneManager.RegisterScene(Global._application_Level.main, Scene__Main.Build);
        }

        /// <summary>The program ends normally (its window closed, or the game quit): what only a crash should leave goes.</summary>
        public static void Exit() => Data__Manager.Exit__Clean();
    }
}
