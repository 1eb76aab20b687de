using System;
using System.IO;
using Engine;
using Engine.Desktop;
using Zuno.Core;

namespace Zuno.Desktop
{
    /// <summary>The desktop program: reads its options, boots the game's scenes and opens the window.</summary>
    public static class Program
    {
        /// <summary>The folder of the data folder that holds the log files.</summary>
        public const string Log_Folder = "Log";

        public static int Main(string[] args)
        {
            Protocol.Data_Culture.Use();
            var problems = new System.Collections.Generic.List<string>();
            args = Deployment.Server_Option(args, problems);
            var options = DesktopOptions.FromCommandLine(args);
            if (options.Help)
            {
                Console.Out.Write(DesktopOptions.Usage);
                Console.Out.Write(Deployment.server_Option_Usage + "\n");
                return 0;
            }
            string folder = Path.Combine(Storage.PersistentDataPath, Log_Folder);
            string log = Log.ToFile(folder);
            if (log != null) Log.Info("This run's log is also written to " + log + ".");
            // A run before this one that crashed in a native library wrote nothing more: its mark, left behind, says so.
            if (log != null) RunMark.Begin(folder);
            foreach (var p in problems) Log.Warning(p);
            // A crash on any thread leaves its trace in the file before the process goes.
            AppDomain.CurrentDomain.UnhandledException += (s, e) =>
            {
                Log.Error("The game stopped on an error: " + e.ExceptionObject);
                Log.CloseFile();
            };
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
                Log.Info("The game ended.");
                return 0;
            }
            catch (Exception e)
            {
                // Only a window that cannot open at all ends up here; frames never throw this far.
                Log.Error("The window could not run: " + e);
                return 1;
            }
            finally
            {
                RunMark.End();
                Log.CloseFile();
            }
        }
    }
}
