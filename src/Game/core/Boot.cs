using Engine;
using Zuno.Data;

namespace Zuno.Core
{
    /// <summary>
    /// The game's scenes, registered with the engine by name. The desktop program and the tests start here.
    /// </summary>
    public static class Boot
    {
        public const string FirstScene = "Init";

        /// <summary>
        /// Whether the title comes before the tables are read (they are read behind it), when staged work is paced by
        /// time: the desktop program asks for it, so a window shows the title as soon as it can draw it.
        /// </summary>
        public static bool Title_First;

        public static void RegisterScenes()
        {
            // Named before the settings are first read, so a file longer than the store reads keeps every one of them.
            SettingsStore.Own(Global.Settings__Keys());
            SceneManager.RegisterScene(Global._application_Level.init, Scene__Init.Build);
            SceneManager.RegisterScene(Global._application_Level.title, Scene__Title.Build);
            SceneManager.RegisterScene(Global._application_Level.main, Scene__Main.Build);
        }

        /// <summary>The program ends normally (its window closed, or the game quit): what only a crash should leave goes.</summary>
        public static void Exit() => Data__Manager.Exit__Clean();
    }
}
