using System;
using System.Diagnostics;
using System.Globalization;
using Engine;
using Zuno;

namespace Bench
{
    /// <summary>
    /// One toggle of a switch wired into a 200×100 block of red wire, on the shipped tile table: the signal
    /// search walks all 20,000 cells. Every peer of a room runs it in one frame, so it has to stay within 2 ms.
    /// </summary>
    public static class WireBench
    {
        const int Block_Width = 200, Block_Height = 100;
        const double Budget_Ms = 2.0;

        public static int Run(int Toggles)
        {
            var dir = new System.IO.DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !System.IO.File.Exists(System.IO.Path.Combine(dir.FullName, "ZunoZuno.slnx"))) dir = dir.Parent;
            if (dir == null) { Console.Error.WriteLine("No repository above " + AppContext.BaseDirectory); return 1; }
            Assets.Root = System.IO.Path.Combine(dir.FullName, "assets");

            var db = new Init__Database();
            var loader = new Init__Db__Tile(db);
            loader.Init();
            int step = db.step;
            for (int frames = 0; db.step == step && frames < 100; frames++) loader.Progress();

            var tile = World(400, 200);
            int red = _Tile.id.factory.wire.red;
            for (int x = 10; x < 10 + Block_Width; x++)
                for (int y = 10; y < 10 + Block_Height; y++)
                    tile.change.Add(new Vector2(x, y), red, "");
            int sw = _Tile.id.factory._switch.button.white_Red;
            tile.change.Add(new Vector2(10, 10), sw, "");

            // Warm up, then time single toggles.
            for (int i = 0; i < 60; i++) tile.toggle.Trigger_Origin(new Vector2(10, 10), tile.toggle.type.editor, false);
            var times = new double[Toggles];
            var watch = new Stopwatch();
            for (int i = 0; i < Toggles; i++)
            {
                watch.Restart();
                tile.toggle.Trigger_Origin(new Vector2(10, 10), tile.toggle.type.editor, false);
                times[i] = watch.Elapsed.TotalMilliseconds;
            }
            Array.Sort(times);
            double median = times[Toggles / 2], max = times[Toggles - 1];
            var ci = CultureInfo.InvariantCulture;
            Console.WriteLine("wire " + Block_Width + "x" + Block_Height + ", toggles " + Toggles + ": median "
                + median.ToString("0.000", ci) + " ms, max " + max.ToString("0.000", ci) + " ms (budget " + Budget_Ms.ToString("0.0", ci) + " ms)");
            return median <= Budget_Ms ? 0 : 1;
        }

        // The grid and its services with do-nothing neighbours, as a room peer holds them.
        static Tile__Manager World(int Width, int Height)
        {
            var mag = new Manager();
            var tile = new Tile__Manager
            {
                mag = mag,
                change = new Tile__Change(),
                paint = new Tile__Paint(),
                record = new Tile__Record(),
                toggle = new Tile__Toggle(),
                explode = new Tile__Explode(),
                term = new Tile__Term(),
                standard = new Tile__Standard(),
            };
            mag.tile = tile;
            mag.tile_Sprite = Tile_Sprite__Manager.Create(mag);
            mag.graphic = new Graphic__Manager();
            mag.player = new Player__Manager();
            mag.objects = new Objects__Manager();
            mag.effect = new Effect__Manager();
            mag.ui = new UI__Manager();
            mag.init = new Init__Manager();
            mag.camera = new Camera__Manager();
            mag.character = new Character__Manager();
            mag.sound = new Sound__Manager();
            mag.data = new Data__Manager();
            mag.converter = new Converter { mag = mag };
            mag.multi = new Network__Multiplayer { mag = mag };
            mag.tutorial = new Tutorial();
            tile.Init();
            tile.world_Size.width = Width;
            tile.world_Size.height = Height;
            tile.world_Size.horizon = Height / 2;
            while (tile._init.container.step != 2) tile.Init__Container();
            return tile;
        }
    }
}
