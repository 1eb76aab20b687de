using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the new-world generator: a small meadow written straight into the grid the way loading writes
    /// tiles, a few columns per frame behind the loading screen. The player starts near column 0, so the first
    /// screen shows the wrap seam, a pond across it, flowers, fire, a switch wired to a bulb and a TNT block.
    /// </summary>
    public sealed class Data__New : Component
    {
        public Manager mag;
        public int columns_Per_Frame = 40;
        // The column the player starts on; the pond lies just left of it, across the seam.
        public int start_Column = 3;
        int column;

        // Ground: soil under a grass top, with a gentle swell every 24 columns.
        int Surface(int X)
        {
            var ws = mag.tile.world_Size;
            int base_ = ws.horizon - 1;
            if (Term_Pond(X)) return base_ - 2;
            int m = X % 24;
            return m >= 16 && m < 21 ? base_ + 1 : base_;
        }

        // Four columns across the seam: the last three of the world and the first.
        bool Term_Pond(int X) => X == 0 || X >= mag.tile.world_Size.width - 3;

        public void Run()
        {
            if (mag?.tile?.tiles == null)
            {
                mag.init.Step__Next();
                return;
            }
            var id = _Tile.id.nature.element;
            int w = mag.tile.world_Size.width;
            int end = System.Math.Min(w, column + columns_Per_Frame);
            for (; column < end; column++)
            {
                int x = column, top = Surface(x);
                for (int y = 0; y < top; y++) Put(x, y, id.land.plane.grass.dark);
                Put(x, top, id.land.plane.grass.light);
                if (Term_Pond(x))
                    for (int y = top + 1; y <= top + 2; y++) Put(x, y, id.water.blue_A);
                else Scatter(x, top + 1);
                Cloud(x);
            }
            if (column < w) return;
            Features();
            mag.init.Step__Next();
        }

        // Flowers here and there, a rule per column so the meadow looks the same every time.
        void Scatter(int X, int Y)
        {
            if (Term_Toy_Ground(X)) return;
            var f = _Tile.id.nature._object.flower.single;
            if (X % 6 == 1) Put(X, Y, f.yellow);
            else if (X % 6 == 4) Put(X, Y, f.red);
            else if (X % 13 == 9) Put(X, Y, f.blue);
        }

        // Two clouds every twenty columns, one low and one higher.
        void Cloud(int X)
        {
            int h = mag.tile.world_Size.horizon, m = X % 20;
            if (m >= 1 && m <= 3) Put(X, h + 2, _Tile.id.nature.element.cloud);
            else if (m >= 9 && m <= 11) Put(X, h + 3, _Tile.id.nature.element.cloud);
        }

        // Left of the start: a fire and a torch; right: a switch wired to a lamp, then a TNT trigger wired to a TNT block.
        int Fire => start_Column - 2;
        int Torch => start_Column - 1;
        int Switch => start_Column + 2;
        int Lamp => start_Column + 5;
        int Trigger => start_Column + 8;
        int Tnt => start_Column + 11;

        // The toys and their wires stand on bare grass.
        bool Term_Toy_Ground(int X) => X == Fire || X == Torch || (X >= Switch && X <= Lamp) || (X >= Trigger && X <= Tnt);

        void Features()
        {
            var fac = _Tile.id.factory;
            int y = Surface(start_Column) + 1;
            Put(Fire, y, _Tile.id.nature.element.fire.orange.small);
            Put(Torch, y, _Tile.id.village.torch.wood.front);
            Put(Switch, y, fac._switch.button.white_Red);
            for (int x = Switch; x <= Lamp; x++) Put(x, y, fac.wire.red);
            Put(Lamp, y, fac.bulb.yellow.bottom);
            Put(Trigger, y, fac.tnt.trigger);
            for (int x = Trigger; x <= Tnt; x++) Put(x, y, fac.wire.red);
            Put(Tnt, y, fac.tnt.explosive.white);

            var phy = mag.player?.phy;
            if (phy != null) phy.position.tile = new Vector2(start_Column, y);
        }

        // As loading writes a stored tile: id and text at the origin, the block spread, then the collision flags.
        void Put(int X, int Y, int Id)
        {
            var t = mag.tile;
            if (!t.Term__Block__Inside(X, Y, Id)) return;
            var cell = t.tiles[X, Y, _Tile.tiles[Id].depth];
            cell.id = Id;
            cell._string = "";
            t._Set(X, Y, Id);
            t.Set__Collider(X, Y, Id);
        }
    }
}
