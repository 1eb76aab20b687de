using System;
using System.Collections;
using System.Globalization;
using System.IO;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The real game on the world the test saved in the data folder, looked at as a player changes it: by day, with the
    /// tile edit open (its grid), in switch mode (its tint), at night (the dark round the player), and in a cave under
    /// the ground that a shaft is dug down to with the eraser's removals, the player falling in, and on down at the
    /// world's floor. Each is pictured in the working folder (looks_NAME.png), and the screen squares of the cells worth
    /// looking at are printed for it ("cell SHOT NAME x y size", from the top-left). The world's cells are named by
    /// their offset from where the player stood at the start. The window quits after the last picture.
    /// </summary>
    public static class World_Looks
    {
        public static int Run(string[] args) => Footprints.Run_Game(args, "World_Looks", (host, o) => o.AddComponent<Driver>().host = host);

        sealed class Driver : Component
        {
            public DesktopHost host;
            int playing;
            Manager mag;
            IEnumerator script;
            int x0, y0;

            public override void Update()
            {
                if (script != null)
                {
                    if (!script.MoveNext()) { script = null; Log.Info("probe: looks done"); Application.Quit(); }
                    return;
                }
                if (!ShellHouse.Thirtieth_Frame_Of_Play(ref playing, out mag)) return;
                var p = mag.player.phy.position.tile;
                x0 = (int)p.x;
                y0 = (int)p.y;
                script = Script();
            }

            static IEnumerable Wait(int Frames)
            {
                for (int i = 0; i < Frames; i++) yield return null;
            }

            IEnumerator Script()
            {
                var gp = mag.ui.gameplay;
                // The intro's glide and zoom over, the view at rest on the player.
                var cam = mag.camera;
                for (int i = 0; i < 600 && (cam._position.active || cam.zoom.is_Active || mag.startup.active); i++) yield return null;
                foreach (var f in Wait(30)) yield return f;
                foreach (var f in Shot("day", ("sky", 0, 2), ("sky_far", 5, 2), ("low", -1, 0), ("low_far", 5, 0), ("door", 3, 1), ("door_low", 3, 0))) yield return f;

                gp.tile_Edit._Start();
                foreach (var f in Wait(30)) yield return f;
                foreach (var f in Shot("grid", ("sky", 0, 3), ("sky_left", -4, 3))) yield return f;
                gp.tile_Edit.Input__Quit();
                foreach (var f in Wait(10)) yield return f;

                gp.toggle_Mode._Start();
                foreach (var f in Wait(20)) yield return f;
                foreach (var f in Shot("switch", ("door", 3, 1), ("door_low", 3, 0), ("beside", 5, 1))) yield return f;
                gp.toggle_Mode.Close();
                foreach (var f in Wait(10)) yield return f;

                mag.bg.period.Change(Background__Period._id.night);
                foreach (var f in Wait(240)) yield return f;
                var mask = mag.camera.view_Mask;
                Console.WriteLine("mask scale " + mask._sprite.scale.current + " alpha " + mask.sprite.alpha + ", dark " + mag.camera.dark.sprite.alpha);
                foreach (var f in Shot("night", ("sky", 0, 2), ("sky_far", 5, 2), ("low", -1, 0), ("low_far", 5, 0))) yield return f;
                mag.bg.period.Change(Background__Period._id.morning);
                foreach (var f in Wait(60)) yield return f;

                // A shaft down from under the player into the hollow the world holds, two cells wide, as the eraser
                // takes a cell at a time.
                for (int y = y0 - 1; y >= y0 - 21; y--)
                    for (int dx = 0; dx <= 1; dx++)
                    {
                        int x = mag.tile.X__Loop(x0 + dx);
                        for (int d = 0; d < _Tile.depth.collider; d++)
                            if (mag.tile.tiles[x, y, d].exist) mag.tile.change.Remove(new Vector2(x, y), d);
                    }
                // Down the shaft and come to rest on the cave's floor.
                for (int i = 0; i < 600 && (mag.player.phy.position.tile.y > y0 - 20 || !mag.player.phy.contact.bottom); i++) yield return null;
                foreach (var f in Wait(240)) yield return f;
                foreach (var f in Shot("cave", ("cave_left", -3, -19), ("cave_right", 4, -19), ("cave_top", 2, -18))) yield return f;

                // On down through the cave's floor to the bottom of the world, where the bedrock lies under row 0.
                int floor = y0 - 21;
                for (int y = floor - 1; y >= 0; y--)
                    for (int dx = 0; dx <= 1; dx++)
                    {
                        int x = mag.tile.X__Loop(x0 + dx);
                        for (int d = 0; d < _Tile.depth.collider; d++)
                            if (mag.tile.tiles[x, y, d].exist) mag.tile.change.Remove(new Vector2(x, y), d);
                    }
                for (int i = 0; i < 600 && (mag.player.phy.position.tile.y > 0 || !mag.player.phy.contact.bottom); i++) yield return null;
                foreach (var f in Wait(240)) yield return f;
                foreach (var f in Shot("floor", ("under", 0, -1 - y0), ("under_right", 1, -1 - y0))) yield return f;
            }

            IEnumerable Shot(string Name, params (string name, int dx, int dy)[] Cells)
            {
                foreach (var c in Cells) Cell(Name, c.name, mag.tile.X__Loop(x0 + c.dx), y0 + c.dy);
                host.RequestScreenshot(Path.Combine(Environment.CurrentDirectory, "looks_" + Name + ".png"));
                // The picture is taken as the frame is drawn.
                yield return null;
                yield return null;
            }

            /// <summary>Prints where a world cell is on the screen: its top-left corner in pixels from the top-left, and its size.</summary>
            void Cell(string Shot_Name, string Name, int X, int Y)
            {
                var cam = mag.camera.cameras[mag.camera._id._default];
                var a = cam.WorldToScreenPoint(new Vector2(0f, 0f));
                var b = cam.WorldToScreenPoint(new Vector2(16f, 16f));
                var g = mag.graphic.tile.world.bottom_Left;
                int i = X - (int)g.x;
                if (i < 0) i += mag.tile.world_Size.width;
                else if (i >= mag.tile.display_Size.width) i -= mag.tile.world_Size.width;
                int j = Y - (int)g.y + 1;
                var ci = CultureInfo.InvariantCulture;
                if (!mag.tile.Inside__Display(i, j)) { Console.WriteLine("cell " + Shot_Name + " " + Name + " outside"); return; }
                // A display cell stands on its square's top-left corner.
                var m = mag.tile.objs[i, j].transform.position;
                var p = cam.WorldToScreenPoint(new Vector2(m.x, m.y));
                Console.WriteLine("cell " + Shot_Name + " " + Name + " " + ((int)MathF.Round(p.x)).ToString(ci) + " " + ((int)MathF.Round(Screen.height - p.y)).ToString(ci)
                    + " " + ((int)MathF.Round(b.x - a.x)).ToString(ci));
            }
        }
    }
}
