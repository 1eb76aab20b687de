using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.World;

namespace Window.Game
{
    /// <summary>
    /// The real game in a window, played by a script that aims its taps at what is drawn: across the world's seam it
    /// taps the middle of a drawn sky cell and one pixel inside each of its corners at every zoom step, then places a
    /// mirrored chair facing left. Every check is one "probe:" log line; the last frame is kept as a screenshot.
    /// </summary>
    public static class Program
    {
        public static int Main(string[] args)
        {
            var options = DesktopOptions.FromCommandLine(args);
            var host = new DesktopHost(options);
            // The same first world every run, so what the checks look at does not depend on the draw of the generator.
            GameRandom.Seed(7);
            Boot.RegisterScenes();
            SceneManager.SceneLoaded += name =>
            {
                if (name == "Title") new SceneObject("Probe").AddComponent<Title_Tap>().host = host;
                else if (name == "Main") new SceneObject("Probe").AddComponent<Player>().host = host;
            };
            SceneManager.LoadScene(Boot.FirstScene);
            host.Run();
            return 0;
        }

        /// <summary>A tap at a screen point (origin bottom-left) on the next frame, as the window would feel it.</summary>
        public static void Tap(DesktopHost Host, Vector2 Screen_Point)
        {
            int x = Mathf.RoundToInt(Screen_Point.x), y = Mathf.RoundToInt(Screen.height - Screen_Point.y);
            Host.Options.Taps.Add(new ScriptedTap { X = x, Y = y, Frame = Time.frameCount + 2 });
        }
    }

    /// <summary>Starts the game from the title once it waits for a tap.</summary>
    public sealed class Title_Tap : Component
    {
        public DesktopHost host;
        bool tapped;

        public override void Update()
        {
            var title = SceneManager.FindObjectOfType<Title>();
            if (tapped || title == null || title.state != title.__state.stay) return;
            tapped = true;
            Program.Tap(host, new Vector2(Screen.width / 2f, Screen.height / 2f));
        }
    }

    /// <summary>The script in play, one step per frame: move, zoom, aim, tap, check.</summary>
    public sealed class Player : Component
    {
        public DesktopHost host;
        Manager mag;
        // The script's steps: a step that hands back another sequence runs that one to its end first.
        readonly System.Collections.Generic.Stack<System.Collections.IEnumerator> script = new System.Collections.Generic.Stack<System.Collections.IEnumerator>();
        int failures, checks;

        public override void Update()
        {
            if (mag == null)
            {
                var main = SceneManager.FindObjectOfType<Main>();
                if (main == null || main.state != _State.gameplay.active) return;
                mag = main.mag;
                script.Push(Script());
            }
            while (script.Count > 0)
            {
                var top = script.Peek();
                if (!top.MoveNext()) { script.Pop(); continue; }
                if (top.Current is System.Collections.IEnumerator inner) { script.Push(inner); continue; }
                break;
            }
        }

        void Check(bool Ok, string What)
        {
            checks++;
            if (!Ok) failures++;
            Log.Info("probe: " + (Ok ? "ok " : "FAIL ") + What);
        }

        Tile__Manager tile => mag.tile;
        Vector2 Cell_Of_Player => mag.player.phy.position.tile;
        Camera World_Camera => mag.camera.cameras[mag.camera._id._default];

        System.Collections.IEnumerator Wait(int Frames)
        {
            for (int i = 0; i < Frames; i++) yield return null;
        }

        System.Collections.IEnumerator Settle()
        {
            var cam = mag.camera;
            for (int i = 0; i < 600 && (cam._position.active || cam.zoom.is_Active); i++) yield return null;
            yield return null;
        }

        // The display cell object that shows world cell (X, Y); it stands on the top-left corner of the square it draws.
        SceneObject Cell(int X, int Y)
        {
            var bl = mag.graphic.tile.world.bottom_Left;
            int w = tile.world_Size.width;
            int i = X - (int)bl.x;
            if (i < 0) i += w;
            else if (i >= tile.display_Size.width) i -= w;
            int j = Y - (int)bl.y + 1;
            return tile.Inside__Display(i, j) ? tile.objs[i, j] : null;
        }

        // The middle of the cell's square and one pixel inside each corner, in screen pixels.
        Vector2[] Points(SceneObject Cell)
        {
            var cam = World_Camera;
            float h = _Tile.pixel_Size / 2f;
            var c = Cell.transform.position;
            var p = new Vector2(c.x + h, c.y - h);
            var lo = cam.WorldToScreenPoint(new Vector2(p.x - h, p.y - h));
            var hi = cam.WorldToScreenPoint(new Vector2(p.x + h, p.y + h));
            float l = Mathf.Ceil(lo.x) + 1, r = Mathf.Floor(hi.x) - 1, b = Mathf.Ceil(lo.y) + 1, t = Mathf.Floor(hi.y) - 1;
            return new[] { cam.WorldToScreenPoint(new Vector2(p.x, p.y)), new Vector2(l, b), new Vector2(r, b), new Vector2(l, t), new Vector2(r, t) };
        }

        static bool On_Screen(Vector2[] Points)
        {
            foreach (var p in Points) if (p.x < 1 || p.x > Screen.width - 2 || p.y < 1 || p.y > Screen.height - 2) return false;
            return true;
        }

        bool Empty(int X, int Y)
        {
            for (int d = 0; d < _Tile.depth.number; d++) if (tile.tiles[X, Y, d].id != _Tile.id.empty) return false;
            return true;
        }

        int Count(int Id, int Depth)
        {
            int n = 0;
            for (int x = 0; x < tile.world_Size.width; x++)
                for (int y = 0; y < tile.world_Size.height; y++)
                    if (tile.tiles[x, y, Depth].id == Id) n++;
            return n;
        }

        System.Collections.IEnumerator Script()
        {
            yield return Wait(60);
            // Stand in the world's second column, so the window straddles the seam.
            var phy = mag.player.phy;
            phy.position.world = new Vector2(1 * 16 + 8, phy.position.world.y);
            yield return Wait(2);
            yield return Settle();
            Check(mag.graphic.tile.world.bottom_Left.x < 0, "the window straddles the seam, first column " + mag.graphic.tile.world.bottom_Left.x);

            int grass = _Tile.id.nature.element.land.plane.grass.light, depth = _Tile.tiles[grass].depth;
            int column = tile.world_Size.width - 2;
            // The grass goes into the toolbar's first slot, as the tile menu would put it there.
            mag.ui.gameplay.toolbar.slots[0].tile_id = grass;
            mag.ui.gameplay.toolbar.slot.id.select = 0;
            // The taps are for the world's cells; the HUD's buttons step aside so none lands on one.
            mag.ui.gameplay.Enable(false);
            // The new world may have grown a hill or a tree over the columns the taps and the chair use; the sky there is
            // cleared so each has empty cells above the player.
            foreach (int c in new[] { column, 3 })
                for (int y = (int)Cell_Of_Player.y; y < (int)Cell_Of_Player.y + 8 && y < tile.world_Size.height; y++)
                    for (int d = 0; d < _Tile.depth.number; d++)
                        if (tile.tiles[c, y, d].exist) tile.change.Remove(new Vector2(c, y), d);
            yield return Wait(2);
            for (int z = 0; z < 4; z++)
            {
                if (z > 0)
                {
                    mag.camera.Zoom__Input();
                    yield return Wait(2);
                    yield return Settle();
                }
                string zoom = "zoom " + mag.camera.orthographic_Size;
                int row = -1;
                Vector2[] points = null;
                for (int y = (int)Cell_Of_Player.y; y < (int)Cell_Of_Player.y + 8 && row < 0; y++)
                {
                    var cell = Cell(column, y);
                    if (cell == null || !Empty(column, y)) continue;
                    points = Points(cell);
                    if (On_Screen(points)) row = y;
                }
                Check(row >= 0, zoom + ": an empty sky cell of column " + column + " on screen");
                if (row < 0) continue;
                int before = Count(grass, depth);
                // The middle places grass, each corner takes it away or puts it back; on all but the last step the
                // middle once more clears it.
                int taps = z < 3 ? 6 : 5;
                for (int k = 0; k < taps; k++)
                {
                    var p = points[k % 5];
                    Program.Tap(host, p);
                    yield return Wait(5);
                    bool placed = k % 2 == 0;
                    Check((tile.tiles[column, row, depth].id == grass) == placed && Count(grass, depth) == before + (placed ? 1 : 0),
                        zoom + ": tap " + k + " at window pixel " + Mathf.RoundToInt(p.x) + "," + Mathf.RoundToInt(Screen.height - p.y) + " on cell " + column + "," + row);
                }
                if (z == 3)
                    Log.Info("probe: grass at window pixel " + Mathf.RoundToInt(points[0].x) + "," + Mathf.RoundToInt(Screen.height - points[0].y));
            }

            // A mirrored item placed facing left is its hidden twin; the dropper on it gives the menu tile.
            var chairs = _Tile.id.office;
            int chair = chairs.chair.grey.right, chair_Depth = _Tile.tiles[chair].depth;
            var bar = mag.ui.gameplay.toolbar;
            bar.slots[0].tile_id = chair;
            bar.slot.id.select = 0;
            phy.direction = MyBehaviour.left;
            int cx = 3, cy = -1;
            for (int y = (int)Cell_Of_Player.y; y < (int)Cell_Of_Player.y + 8 && cy < 0; y++)
                if (Cell(cx, y) != null && Empty(cx, y) && On_Screen(Points(Cell(cx, y)))) cy = y;
            Check(cy >= 0, "an empty sky cell of column " + cx + " on screen for the chair");
            if (cy >= 0)
            {
                var p = Points(Cell(cx, cy))[0];
                Program.Tap(host, p);
                yield return Wait(5);
                int id = tile.tiles[cx, cy, chair_Depth].id;
                Check(id == chairs.hide.chair.grey.left, "facing left the chair is placed as its left twin (" + id + ")");
                Check(mag.converter.tile.Change__Dropper(id) == chair, "the dropper on the left twin gives the menu chair");
                Log.Info("probe: chair at window pixel " + Mathf.RoundToInt(p.x) + "," + Mathf.RoundToInt(Screen.height - p.y));
            }
            Log.Info("probe: done, " + checks + " checks, " + failures + " failed");
            yield return Wait(2);
            Application.Quit();
        }
    }
}
