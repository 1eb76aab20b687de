using System;
using System.Globalization;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.World;

namespace Window.Scenery
{
    /// <summary>
    /// The real game in a window; once the world is in play, a small landscape is built around the player, the
    /// way loading writes tiles, and the view is redrawn. It shows joined land of several kinds darkening deep
    /// down, a tree, a pond, flowers, a tall mushroom, a fire and a steaming mug, at night so that the lights glow.
    /// The screen places of the cells worth looking at are printed for the window test.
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
            var builder = new SceneObject("Scenery");
            builder.DontDestroyOnLoad();
            builder.AddComponent<Builder>();
            SceneManager.LoadScene(Boot.FirstScene);
            host.Run();
            return 0;
        }
    }

    public sealed class Builder : Component
    {
        bool built;
        int frames_After;
        Manager mag;
        int x0, h;

        public override void Update()
        {
            if (built)
            {
                // The player is held where the picture wants them: the pond's column would otherwise let them sink
                // out of view, by as far as the frames left after the build allow.
                Hold();
                // Print once the view has settled on the landscape.
                if (++frames_After == 30) Report();
                return;
            }
            var main = SceneManager.FindObjectOfType<Main>();
            if (main == null || main.state != _State.gameplay.active || main.mag.startup == null || main.mag.startup.active) return;
            mag = main.mag;
            // The picture is of the landscape alone, without the HUD's buttons over it.
            mag.ui.gameplay.Enable(false);
            Build();
            built = true;
        }

        static _Tile.Id.Nature.Element E => _Tile.id.nature.element;

        void Build()
        {
            var t = mag.tile;
            h = t.world_Size.horizon;
            var phy = mag.player.phy;
            int px = (int)phy.position.tile.x;
            x0 = t.X__Loop(px - 6);
            for (int c = -3; c < 16; c++)
                for (int y = Math.Max(0, h - 9); y < Math.Min(t.world_Size.height, h + 6); y++)
                    for (int d = 0; d < _Tile.depth.number; d++) t.Clear(t.tiles, X(c), y, d, true);
            var l = E.land;
            int s = h - 1;
            // Columns -3 .. 4: light grass over a layer of stone, a round hill with a tree and a tuft beside it.
            for (int c = -3; c <= 4; c++)
            {
                Column(c, h - 8, h - 5, l.plane.stone);
                Column(c, h - 4, s, l.plane.grass.light);
            }
            var slide = l.slide.grass.light._1;
            Put(0, h, slide.inside.bottom.left);
            for (int c = 1; c <= 3; c++) Put(c, h, l.plane.grass.light);
            Put(4, h, slide.inside.bottom.right);
            Put(1, h + 1, slide.outside.bottom.left);
            Put(2, h + 1, l.plane.grass.light);
            Put(3, h + 1, slide.outside.bottom.right);
            Put(2, h + 2, E.tree.green_B);
            Put(-1, h, E.grass.green_A);
            // Columns 5 and 6: a pond down to the stone, seagrass and a coral at its floor.
            for (int c = 5; c <= 6; c++)
            {
                Column(c, h - 8, h - 5, l.plane.stone);
                Column(c, h - 4, s, E.water.blue_A);
            }
            Put(5, h - 4, _Tile.id.nature._object.sea.seagrass.green);
            Put(6, h - 4, _Tile.id.nature._object.sea.coral.pink);
            // Columns 7 .. 15: sand over volcanic rock with a pocket of lava; a mug, a fire and flowers on top.
            for (int c = 7; c < 16; c++)
            {
                Column(c, h - 8, h - 4, l.plane.volcano);
                Column(c, h - 3, s, l.plane.desert);
            }
            Put(11, h - 6, E.lava);
            // A mushroom two cells tall, standing on the cell it was put on and the one under it.
            Put(7, h + 1, _Tile.id.nature._object.mushroom.fleck.red._double);
            Put(8, h, _Tile.id.drink.cup.mug.white.hot_Right);
            Put(9, h, E.fire.orange.small);
            var f = _Tile.id.nature._object.flower.single;
            Put(10, h, f.yellow);
            Put(11, h, f.red);
            Put(12, h, f.blue);
            for (int c = 9; c <= 11; c++) Put(c, h + 2, E.cloud);
            // Night, as the window panel's button makes it, so that the fire and the light flowers glow; the view
            // centred on the player, who stands on the ground in the middle of the pond's right column.
            mag.bg.period.Change(Zuno.Scenery.Background__Period._id.night);
            Hold();
            mag.graphic.Refresh_Now();
        }

        void Hold()
        {
            var phy = mag.player.phy;
            phy.position.tile = new Vector2(X(6), h);
            phy.position.world = new Vector2(X(6) * 16f + 8f, h * 16f);
            phy.speed.x = phy.speed.y = 0f;
        }

        int X(int C) => mag.tile.X__Loop(x0 + C);

        void Column(int C, int Y0, int Y1, int Id)
        {
            for (int y = Y0; y <= Y1; y++) Put(C, y, Id);
        }

        // As loading writes a stored tile: id at the origin, the block spread, the collision flags.
        void Put(int C, int Y, int Id)
        {
            var t = mag.tile;
            int x = X(C);
            if (!t.Term__Block__Inside(x, Y, Id)) return;
            var cell = t.tiles[x, Y, _Tile.tiles[Id].depth];
            cell.Id__Set(Id);
            cell._string = "";
            t._Set(x, Y, Id);
            t.Set__Collider(x, Y, Id);
        }

        void Report()
        {
            int s = h - 1;
            Cell("land_surface", 9, s);
            Cell("land_shallow", 9, h - 2);
            Cell("land_deep", 9, h - 3);
            Cell("water_surface", 5, s);
            Cell("water_shallow", 5, h - 2);
            Cell("water_deep", 5, h - 3);
            Cell("tree_crown", 2, h + 2);
            Cell("mug", 8, h);
            Cell("fire", 9, h);
            Cell("flower_yellow", 10, h);
            Cell("flower_red", 11, h);
            Cell("sky", 6, h + 2);
        }

        /// <summary>Prints where a cell's centre is on the screen, in pixels from the top-left, and one cell's size.</summary>
        void Cell(string Name, int C, int Y)
        {
            var cam = mag.camera.cameras[mag.camera._id._default];
            var a = cam.WorldToScreenPoint(new Vector2(0f, 0f));
            var b = cam.WorldToScreenPoint(new Vector2(16f, 16f));
            var g = mag.graphic.tile.world.bottom_Left;
            int i = X(C) - (int)g.x;
            if (i < 0) i += mag.tile.world_Size.width;
            else if (i >= mag.tile.display_Size.width) i -= mag.tile.world_Size.width;
            int j = Y - (int)g.y + 1;
            if (!mag.tile.Inside__Display(i, j)) { Console.WriteLine("cell " + Name + " outside the window"); return; }
            // A display cell stands on its square's top-left corner; the middle is half a tile right and down.
            var m = mag.tile.objs[i, j].transform.TransformPoint(new Vector2(_Tile.pixel_Size / 2f, -_Tile.pixel_Size / 2f));
            var p = cam.WorldToScreenPoint(new Vector2(m.x, m.y));
            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine("cell " + Name + " " + ((int)p.x).ToString(ci) + " " + ((int)(Screen.height - p.y)).ToString(ci) + " " + ((int)(b.x - a.x)).ToString(ci));
        }
    }
}
