using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The real game with three building-shell tiles in the toolbar and the same tiles, with their neighbours of a
    /// kind, built beside the player, so a screenshot shows the toolbar's pictures next to the tiles in the world.
    /// "--shell-icons home" puts a frame, a door and a curtain in the toolbar; "window" a switchable window, a tall
    /// window and glass; "japanese" a stone lantern, a tiled roof and a shrine card. Several sets, "--set home,window",
    /// are shown one after another in one run, each kept as shell_icons_SET.png in the working folder, the tiles of
    /// one taken away before the next are built; the window closes after the last.
    /// </summary>
    public static class ShellIcons
    {
        public static int Run(string[] args)
        {
            string set = "home";
            var rest = new System.Collections.Generic.List<string>();
            for (int i = 0; i < args.Length; i++)
            {
                if (args[i] == "--set" && i + 1 < args.Length) set = args[++i];
                else rest.Add(args[i]);
            }
            return Footprints.Run_Game(rest.ToArray(), "Shell Icons", (host, driver) =>
            {
                var d = driver.AddComponent<Driver>();
                d.set = set;
                d.host = host;
            });
        }

        sealed class Driver : Component
        {
            public string set;
            public DesktopHost host;
            int playing, shown = -1, since, x, y;
            Manager mag;
            readonly System.Collections.Generic.List<Vector2> built = new System.Collections.Generic.List<Vector2>();

            // Frames from a set's tiles to its picture: the toolbar's pictures are drawn at once, the world's well within.
            const int Settle = 60;

            string[] Sets => set.Split(',');

            public override void Update()
            {
                if (shown < 0)
                {
                    if (!ShellHouse.Thirtieth_Frame_Of_Play(ref playing, out mag)) return;
                    var p = mag.player.phy.position.tile;
                    x = (int)p.x;
                    y = (int)p.y;
                    Show(0);
                    return;
                }
                if (++since == Settle)
                    host.RequestScreenshot(System.IO.Path.Combine(System.Environment.CurrentDirectory, "shell_icons_" + Sets[shown] + ".png"));
                else if (since == Settle + 2)
                {
                    if (shown + 1 < Sets.Length) Show(shown + 1);
                    else Application.Quit();
                }
            }

            void Show(int I)
            {
                foreach (var c in built)
                    for (int d = 0; d < _Tile.depth.number; d++)
                        if (mag.tile.tiles[(int)c.x, (int)c.y, d].exist) mag.tile.change.Remove(c, d);
                built.Clear();
                shown = I;
                since = 0;
                string s = Sets[I];
                if (s != "home" && s != "window" && s != "japanese") Log.Error("Shell icons: no set is named '" + s + "'.");
                int[] bar = s == "window" ? Windows(x, y) : s == "japanese" ? Japanese(x, y) : Home(x, y);
                var slots = mag.ui.gameplay.toolbar.slots;
                for (int i = 0; i < slots.Length && i < bar.Length; i++) slots[i].tile_id = bar[i];
                mag.ui.gameplay.toolbar.Refresh();
                mag.graphic.Refresh_Now();
            }

            void Put(int X, int Y, int Id)
            {
                var c = new Vector2(mag.tile.X__Loop(X), Y);
                mag.tile.change.Add(c, Id, "");
                built.Add(c);
            }

            int[] Home(int X, int Y)
            {
                var f = _Tile.id.home.frame.green_A._2;
                var d = _Tile.id.home.door;
                var c = _Tile.id.home.curtain;
                Put(X - 6, Y + 1, f.four);
                Put(X - 3, Y, f.floor.top);
                Put(X - 2, Y, f.floor.top);
                Put(X - 3, Y + 1, f.vertical);
                Put(X + 2, Y + 1, d.standard.d.brown_B_Dark);
                Put(X + 3, Y + 1, d.glass_Window.a.brown_B_Middle);
                Put(X + 5, Y + 3, c.red._3.open);
                Put(X + 5, Y + 1, c.red._3.open);
                Put(X + 6, Y + 3, c.blue_A._2.close_Full);
                return new[] { f.four, d.standard.d.brown_B_Dark, c.red._3.open };
            }

            int[] Windows(int X, int Y)
            {
                var w = _Tile.id.home.window;
                Put(X - 5, Y + 1, w._window.horizontal);
                Put(X - 4, Y + 1, w._window.vertical_Handle);
                Put(X - 2, Y + 2, w._window.size_1_2);
                for (int gx = X + 2; gx <= X + 4; gx++)
                    for (int gy = Y; gy <= Y + 1; gy++) Put(gx, gy, w.glass.blue_A.plane);
                Put(X + 1, Y + 1, w.glass.blue_A.slope.top.left);
                return new[] { w._window.horizontal, w._window.size_1_2, w.glass.blue_A.plane };
            }

            int[] Japanese(int X, int Y)
            {
                var j = _Tile.id.japanese.frame;
                var roof = j.roof.tile.standard.red;
                Put(X - 4, Y + 1, j.jinja.stone_Light.grey.orange);
                Put(X - 2, Y, j.jinja.card.blue);
                for (int k = 0; k < 3; k++) Put(X + 2 + k, Y + 1, k == 0 ? roof.slope_Left : k == 2 ? roof.slope_Right : roof.plane);
                mag.tile.toggle._State(X - 4, Y + 1, _Tile.tiles[j.jinja.stone_Light.grey.orange].depth, 1, 0, false);
                return new[] { j.jinja.stone_Light.grey.orange, roof.plane, j.jinja.card.blue };
            }
        }
    }
}
