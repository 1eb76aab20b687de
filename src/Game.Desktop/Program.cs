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
            var problems = new List<string>();
            args = Deployment.Server_Option(args, problems);
            var options = DesktopOptions.FromCommandLine(args);
            foreach (var p in problems) Log.Warning(p);
            try
            {
                var host = new DesktopHost(options);
                Embedded_Server.Start__If_Needed();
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
