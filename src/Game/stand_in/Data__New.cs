using Engine;

namespace Zuno
{
    /// <summary>
    /// Stand-in for the new-world generator: a small meadow written straight into the grid the way loading writes
    /// tiles, a few columns per frame behind the loading screen. The player starts near column 0, so the first
    /// screen shows the wrap seam, a pond across it, flowers, fire, a switch wired to a bulb and a TNT block; zoomed
    /// out, a small house left of the pond, a torii standing in it and a tiled Japanese roof over the switch.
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

        // The toys and their wires stand on bare grass, and so does the house.
        bool Term_Toy_Ground(int X) => X == Fire || X == Torch || (X >= Switch && X <= Lamp) || (X >= Trigger && X <= Tnt) || Term_House(X);

        // The house stands left of the pond, across the seam from the start.
        int House_Left => mag.tile.world_Size.width - 10;
        bool Term_House(int X) => X >= House_Left && X <= House_Left + 5;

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
            House(Surface(House_Left) + 1);
            Torii(Surface(0) + 2);
            Pavilion(y);

            var phy = mag.player?.phy;
            if (phy != null) phy.position.tile = new Vector2(start_Column, y);
        }

        // A frame house: walls, a ceiling and a gabled roof; wallpaper, a batten rail, a door, a window and a curtain inside.
        void House(int Y)
        {
            var f = _Tile.id.home.frame;
            int l = House_Left, r = House_Left + 5;
            for (int y = Y; y < Y + 3; y++)
            {
                Put(l, y, f.brown_B.vertical);
                Put(r, y, f.brown_B.vertical);
            }
            for (int x = l; x <= r; x++) Put(x, Y + 3, f.brown_B.floor.top);
            var roof = f.red._3.horizontal;
            for (int k = 0; k < 3; k++)
            {
                Put(l + k, Y + 4 + k, roof.slope.left);
                Put(r - k, Y + 4 + k, roof.slope.right);
                for (int x = l + k + 1; x < r - k; x++) Put(x, Y + 4 + k, roof.plane);
            }
            var paper = _Tile.id.home.wallpaper;
            for (int x = l + 1; x < r; x++)
            {
                Put(x, Y, paper.rhombus.yellow._2);
                if (x < r - 1) Put(x, Y + 2, paper.batten.horizontal.brown_B._3);
            }
            Put(l + 1, Y + 1, paper.rhombus.yellow._2);
            Put(l + 2, Y + 1, paper.rhombus.yellow._2);
            Put(l + 1, Y + 1, _Tile.id.home.door.standard.a.brown_B_Light);
            Put(l + 3, Y + 1, _Tile.id.home.window._window.vertical_Handle);
            Put(l + 4, Y + 2, _Tile.id.home.curtain.red._2.open);
        }

        // A red torii standing in the pond: feet in the water, two columns, the beam through them and the top bar.
        void Torii(int Y)
        {
            var t = _Tile.id.japanese.frame.torii;
            int w = mag.tile.world_Size.width, l = w - 3, r = w - 1;
            Put(l, Y - 1, t.foot_Black);
            Put(r, Y - 1, t.foot_Black);
            for (int y = Y; y < Y + 4; y++)
            {
                Put(l, y, t.red.column);
                Put(r, y, t.red.column);
            }
            // The beam runs through both columns and out past them; the top bar overhangs it.
            for (int x = l - 1; x <= r + 1; x += 2) Put(x == w ? 0 : x, Y + 2, t.red.beam);
            for (int x = l - 1; x <= r + 1; x++) Put(x == w ? 0 : x, Y + 4, t.red.top.black);
        }

        // A tiled roof on two posts over the switch and its wire.
        void Pavilion(int Y)
        {
            var j = _Tile.id.japanese.frame;
            var roof = j.roof.tile.standard.black;
            int l = Switch + 1, r = Switch + 5;
            for (int y = Y; y < Y + 3; y++)
            {
                Put(l, y, j.torii.brown_A.column);
                Put(r, y, j.torii.brown_A.column);
            }
            for (int k = 0; k < 3; k++)
            {
                Put(l - 1 + k, Y + 3 + k, roof.slope_Left);
                Put(r + 1 - k, Y + 3 + k, roof.slope_Right);
                for (int x = l + k; x <= r - k; x++) Put(x, Y + 3 + k, roof.plane);
            }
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
