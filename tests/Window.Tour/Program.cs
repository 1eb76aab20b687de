using System;
using Engine;
using Engine.Desktop;
using Zuno.Core;

namespace Window.Tour
{
    /// <summary>
    /// The real game in a window, walked through the screens of its user interface by a script that calls the same
    /// operations the pages will, with a picture of each step for the window tests to check and for people to look at.
    /// </summary>
    public static class Program
    {
        public static int Main(string[] args)
        {
            var options = DesktopOptions.FromCommandLine(args);
            string shots = Environment.GetEnvironmentVariable("ZUNO_TOUR_SHOTS") ?? "tour";
            try
            {
                var host = new DesktopHost(options);
                // The same first world every run, so what the checks look at does not depend on the draw of the generator.
                GameRandom.Seed(7);
                Boot.RegisterScenes();
                var tour = new SceneObject("Tour");
                tour.DontDestroyOnLoad();
                var t = tour.AddComponent<Tour>();
                t.host = host;
                t.folder = shots;
                SceneManager.LoadScene(Boot.FirstScene);
                host.Run();
                return t.failed ? 2 : 0;
            }
            catch (Exception e)
            {
                Log.Error("The tour could not run: " + e);
                return 1;
            }
        }
    }
}
