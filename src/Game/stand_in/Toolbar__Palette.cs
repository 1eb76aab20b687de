// Stand-in until the tile menu arrives: desktop number keys put a tile from a small palette into the first slot.
namespace Zuno
{
    /// <summary>
    /// Pages of nine tiles for the desktop number keys; a key fills the toolbar's first slot and selects it, as the
    /// tile menu will once it exists.
    /// </summary>
    public static class Toolbar__Palette
    {
        public static (int id, string name)[] Palette()
        {
            var e = _Tile.id.nature.element;
            var f = _Tile.id.factory;
            return new[]
            {
                (e.land.plane.grass.light, "GRASS"), (e.land.plane.stone, "STONE"), (e.water.blue_A, "WATER"),
                (_Tile.id.nature._object.flower.single.yellow, "FLOWER"), (e.fire.orange.small, "FIRE"), (_Tile.id.village.torch.wood.front, "TORCH"),
                (f.wire.red, "WIRE"), (f.bulb.yellow.bottom, "LAMP"), (f.tnt.explosive.white, "TNT"),
            };
        }

        /// <summary>The house pieces, two pages of them.</summary>
        public static (int id, string name)[] House_Page(int Page)
        {
            var f = _Tile.id.home.frame;
            if (Page == 0)
                return new[]
                {
                    (f.brown_B.vertical, "WALL"), (f.brown_A.floor.top, "FLOOR"), (f.red._3.horizontal.slope.left, "ROOF L"),
                    (f.red._3.horizontal.plane, "ROOF"), (f.red._3.horizontal.slope.right, "ROOF R"), (_Tile.id.home.door.standard.a.brown_B_Light, "DOOR"),
                    (_Tile.id.home.window._window.vertical_Handle, "WINDOW"), (_Tile.id.home.curtain.red._2.open, "CURTAIN"),
                    (_Tile.id.home.wallpaper.rhombus.yellow._2, "PAPER"),
                };
            return new[]
            {
                (_Tile.id.home.wallpaper.batten.horizontal.brown_B._3, "BATTEN"), (f.brown_A.floor.slope.left, "STAIR L"), (f.brown_A.floor.slope.right, "STAIR R"),
                (f.brown_A.floor.bottom, "UNDER"), (_Tile.id.home.window.glass.white.plane, "GLASS"), (f.white.square, "BLOCK"),
                (_Tile.id.home.wallpaper.vertical.b.blue_A._2, "STRIPES"), (_Tile.id.home.curtain.blue_A._3.close_Full, "DRAPE"),
                (_Tile.id.home.door.glass_Window.c.brown_B_Middle, "GLASS DOOR"),
            };
        }

        /// <summary>The Japanese pieces: a torii's parts, a tiled roof, a lantern and the sacred rope.</summary>
        public static (int id, string name)[] Japanese_Page()
        {
            var j = _Tile.id.japanese.frame;
            return new[]
            {
                (j.torii.foot_Black, "FOOT"), (j.torii.red.column, "COLUMN"), (j.torii.red.beam, "BEAM"), (j.torii.red.top.black, "TOP BAR"),
                (j.roof.tile.standard.black.slope_Left, "TILES L"), (j.roof.tile.standard.black.plane, "TILES"), (j.roof.tile.standard.black.slope_Right, "TILES R"),
                (j.jinja.stone_Light.grey.orange, "LANTERN"), (j.jinja.hemp_Rope.standard, "ROPE"),
            };
        }

        static (int id, string name)[] page;
        public static int house_Page = -1;

        public static void Turn_Page(UI__Gameplay__Toolbar Bar, (int id, string name)[] Page)
        {
            page = Page;
            Choose(Bar, 0);
        }

        /// <summary>Palette entry 0..8 of the page shown into the first slot, that slot selected and saved.</summary>
        public static void Choose(UI__Gameplay__Toolbar Bar, int Index)
        {
            page ??= Palette();
            if (Index < 0 || Index >= page.Length || Bar.slots.Length == 0) return;
            Bar.slots[0].tile_id = page[Index].id;
            Bar.slots[0]._string = "";
            Bar.slot.id.select = 0;
            Bar.Temp();
            Bar.Refresh();
        }

        public static void Reset() { page = null; house_Page = -1; }
    }
}
