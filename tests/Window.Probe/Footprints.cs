using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno;

namespace Window.Probe
{
    /// <summary>
    /// The real game, with two big tiles put in the sky once play has begun: a 2 x 2 cube and a 3 x 1 tank wheel.
    /// Every few frames it logs where each tile's cells lie in the screenshot, so a test can look for the pictures there.
    /// </summary>
    public static class Footprints
    {
        public static int Run(string[] args)
        {
            var options = DesktopOptions.FromCommandLine(args);
            var host = new DesktopHost(options);
            Use_Repository_Assets();
            Boot.RegisterScenes();
            SceneManager.LoadScene(Boot.FirstScene);
            var driver = new SceneObject("Footprints");
            driver.DontDestroyOnLoad();
            driver.AddComponent<Driver>();
            host.Run();
            return 0;
        }

        /// <summary>Reads the repository's assets, so the probe shows what the game ships.</summary>
        public static void Use_Repository_Assets()
        {
            var dir = new System.IO.DirectoryInfo(System.AppContext.BaseDirectory);
            while (dir != null && !System.IO.File.Exists(System.IO.Path.Combine(dir.FullName, "ZunoZuno.slnx"))) dir = dir.Parent;
            if (dir != null) Assets.Root = System.IO.Path.Combine(dir.FullName, "assets");
        }

        sealed class Driver : Component
        {
            int playing;
            (int x, int y, int w, int h)[] placed;

            public override void Update()
            {
                if (SceneManager.ActiveSceneName != "Main") return;
                var mag = SceneManager.FindObjectOfType<Manager>();
                if (mag?.main == null || mag.tile?.tiles == null || !mag.main.Term__State(_State.gameplay.active)) return;
                playing++;
                if (playing == 30) Place(mag);
                else if (placed != null && playing % 15 == 0) Report(mag);
            }

            void Place(Manager mag)
            {
                var p = mag.player.phy.position.tile;
                int x = (int)p.x, y = (int)p.y;
                int cube = _Tile.id.block.cube.size_2.red._2, wheel = _Tile.id.factory.wheel.tank.middle;
                placed = new[] { (mag.tile.X__Loop(x + 4), y + 2, 2, 2), (mag.tile.X__Loop(x - 6), y + 1, 3, 1) };
                mag.tile.change.Add(new Vector2(placed[0].x, placed[0].y), cube, "");
                mag.tile.change.Add(new Vector2(placed[1].x, placed[1].y), wheel, "");
                mag.graphic.Refresh_Now();
            }

            // A cell's display object sits at the cell's centre; its footprint runs right and down from there.
            void Report(Manager mag)
            {
                var g = mag.graphic.tile.world.bottom_Left;
                foreach (var (x, y, w, h) in placed)
                {
                    int i = mag.tile.X__Loop(x - (int)g.x), j = y - (int)g.y + 1;
                    if (!mag.tile.Inside__Display(i, j)) continue;
                    var cell = mag.tile.objs[i, j];
                    var cam = Camera.ForLayer(cell.Layer);
                    if (cam == null) continue;
                    var c = cell.transform.position;
                    var low = cam.WorldToScreenPoint(new Vector2(c.x - 8, c.y + 8 - 16 * h));
                    var high = cam.WorldToScreenPoint(new Vector2(c.x - 8 + 16 * w, c.y + 8));
                    var ci = CultureInfo.InvariantCulture;
                    // Screenshot rows count from the top.
                    Log.Info("Footprint " + w + "x" + h + " " + ((int)System.MathF.Round(low.x)).ToString(ci) + " " + ((int)System.MathF.Round(Screen.height - high.y)).ToString(ci)
                        + " " + ((int)System.MathF.Round(high.x)).ToString(ci) + " " + ((int)System.MathF.Round(Screen.height - low.y)).ToString(ci));
                }
            }
        }
    }
}
