using System.IO;
using Engine;
using Zuno.Core;
using Zuno.Data;
using Zuno.Tests.World;
using Zuno.World;

namespace Zuno.Tests.Data
{
    /// <summary>
    /// A small world on the shipped catalogue with the save services set up over a private data folder, for the
    /// tests of the files themselves (the queue, the readers, the folder swaps) without a scene around them.
    /// </summary>
    internal sealed class SaveWorld
    {
        public readonly TileWorld world;
        public readonly Data__Manager data;
        public readonly string live;
        static _Tile.Tiles[] shipped;

        public Manager mag => world.mag;
        public Data__Write write => data.write;

        public SaveWorld(string Data_Dir, int Width = 10, int Height = 12)
        {
            // The shipped table is read once per run; the tests here never change its records.
            if (shipped == null)
            {
                TileWorld.Shipped_Catalogue();
                shipped = _Tile.tiles;
            }
            world = new TileWorld(Width, Height);
            _Tile.tiles = shipped;
            Data__Name.Check();
            _Path.local.save = Path.Combine(Data_Dir, "Save");
            data = new Data__Manager { mag = world.mag };
            world.mag.data = data;
            data.Init__Services();
            data.Directories__Root();
            live = data.Directory__New(0);
            Directory.CreateDirectory(live);
        }

        public static int Id(string Data_Name) => Data__Name.Term__Id(Data_Name, out int id) ? id : -1;

        public string Area(string Data_Name) => Path.Combine(live, "Area___" + Data_Name + ".txt");
        public string State(string Data_Name) => Path.Combine(live, "State___" + Data_Name + ".txt");

        /// <summary>The queue's per-frame write, Frames times.</summary>
        public void Frames(int Frames)
        {
            for (int i = 0; i < Frames; i++) write._Update();
        }
    }
}
