using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The real game, with two big tiles put in the sky once play has begun: a 2 x 2 cube and a 2 x 1 tank wheel.
    /// Every few frames it logs where the physics has each tile's cells and the player's feet, carried into the
    /// screenshot, so a test can look for the pictures there.
    /// </summary>
    public static class Footprints
    {
        // The same first world every run, so what the checks look at does not depend on the draw of the generator.
        public static int Run(string[] args) => Run_Game(args, "Footprints", (host, driver) => driver.AddComponent<Driver>());

        /// <summary>
        /// The real game in its window with the repository's assets, the same first world every run, and a driver object
        /// that outlives the scene changes, set up by the caller once it is made; runs until the window closes.
        /// </summary>
        public static int Run_Game(string[] args, string Name, System.Action<DesktopHost, SceneObject> Add_Driver)
        {
            var host = new DesktopHost(DesktopOptions.FromCommandLine(args));
            Use_Repository_Assets();
            GameRandom.Seed(7);
            Boot.RegisterScenes();
            SceneManager.LoadScene(Boot.FirstScene);
            var driver = new SceneObject(Name);
            driver.DontDestroyOnLoad();
            Add_Driver(host, driver);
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
                // The count starts once the player has come down where the world put it.
                if (playing == 0 && !mag.player.phy.contact.bottom) return;
                playing++;
                if (playing == 30) Place(mag);
                else if (placed != null && playing % 15 == 0) Report(mag);
            }

            void Place(Manager mag)
            {
                var p = mag.player.phy.position.tile;
                int x = (int)p.x, y = (int)p.y;
                int cube = _Tile.id.block.cube.size_2.red._2, wheel = _Tile.id.factory.wheel.tank.middle;
                placed = new[] { (mag.tile.X__Loop(x + 4), y + 2, 2, 2), (mag.tile.X__Loop(x - 6), y + 1, 2, 1) };
                // The sky round them and the row the player stands in are cleared of what the new world grew there
                // (clouds, trees and their crowns, plants), so the test sees only sky beside the pictures.
                for (int j = y; j <= y + 5 && j < mag.tile.world_Size.height; j++)
                    for (int i = x - 10; i <= x + 10; i++)
                        for (int d = 0; d < _Tile.depth.number; d++)
                        {
                            int c = mag.tile.X__Loop(i);
                            if (mag.tile.tiles[c, j, d].exist) mag.tile.change.Remove(new Vector2(c, j), d);
                        }
                mag.tile.change.Add(new Vector2(placed[0].x, placed[0].y), cube, "");
                mag.tile.change.Add(new Vector2(placed[1].x, placed[1].y), wheel, "");
                // The figure would hide the ground line under its feet that the test looks for, and the play screen's
                // words would stand beside the pictures.
                mag.player.image?.pivot?.SetActive(false);
                mag.ui.gameplay.Layers__Enable(false);
                mag.graphic.Refresh_Now();
            }

            // Where the physics puts each tile's cells, carried to the screen the way a body is drawn: the player's
            // body stands at its root, every other world point that far from it.
            void Report(Manager mag)
            {
                var root = mag.player.root;
                var cam = root != null ? Camera.ForLayer(root.Layer) : null;
                if (cam == null) return;
                var body = mag.player.phy.position.world;
                float span = mag.tile.world_Size.width * 16f;
                Vector2 Screen_Of(float X, float Y)
                {
                    float dx = X - body.x;
                    if (dx > span / 2) dx -= span;
                    else if (dx < -span / 2) dx += span;
                    var r = root.transform.position;
                    return cam.WorldToScreenPoint(new Vector2(r.x + dx, r.y + Y - body.y));
                }
                var ci = CultureInfo.InvariantCulture;
                string Px(float V) => ((int)System.MathF.Round(V)).ToString(ci);
                foreach (var (x, y, w, h) in placed)
                {
                    var low = Screen_Of(16 * x, 16 * (y - h + 1));
                    var high = Screen_Of(16 * (x + w), 16 * (y + 1));
                    // Screenshot rows count from the top.
                    Log.Info("Footprint " + w + "x" + h + " " + Px(low.x) + " " + Px(Screen.height - high.y) + " " + Px(high.x) + " " + Px(Screen.height - low.y));
                }
                var feet = Screen_Of(body.x, body.y);
                Log.Info("Feet " + Px(feet.x) + " " + Px(Screen.height - feet.y));
            }
        }
    }
}
