using System;
using System.Collections.Generic;
using Engine;
using Engine.Desktop;

namespace Zuno.Desktop
{
    /// <summary>The desktop program: reads its options, boots the game's scenes and opens the window.</summary>
    public static class Program
    {
        public static int Main(string[] args)
        {
            var options = DesktopOptions.FromCommandLine(args);
            try
            {
                var host = new DesktopHost(options);
                Embedded_Server.Start__After_Title();
                Boot.Title_First = true;
                Boot.RegisterScenes();
                SceneManager.LoadScene(Boot.FirstScene);
                host.Run();
                Boot.Exit();
                Embedded_Server.Stop();
                return 0;
            }
            catch (Exception e)
            {
                // Only a window that cannot open at all ends up here; frames never throw this far.
                Log.Error("The window could not run: " + e);
                return 1;
            }
        }
    }
}
