/*
 * Draws discs and two kinds of floppy disk by turning a tile id into sprite names, frames and
 * colours. A cell enters through _Set, which tests the id against each family's range and leaves
 * any other id to Plain. Discs and 3.5-inch disks also read the cell's toggle state, while
 * 5.25-inch disks depend on the id alone. Results go out through ts and tp, and each floppy layer
 * is named before it is refreshed and coloured.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>Discs that spin while switched on, and floppy disks of two sizes, the small one with its shutter open while switched.</summary>
    public class Tile_Sprite__Digital : Tile_Sprite__Town
    {
        public readonly _Disc _disc = new _Disc();
        public readonly _Flappy_Disk_35 _flappy_Disk_35 = new _Flappy_Disk_35();
        public readonly _Flappy_Disk_525 _flappy_Disk_525 = new _Flappy_Disk_525();

        public sealed class _Disc { public readonly string sprite_Name = "Tile_Disc"; }
        public sealed class _Flappy_Disk_35 { public readonly string sprite_Name = "Tile_Flappy_Disk_35"; }

        public sealed class _Flappy_Disk_525
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name { public readonly string back = "Tile_Flappy_Disk_525_Back", label = "Tile_Flappy_Disk_525_Label", disk = "Tile_Flappy_Disk_525_Disk"; }
        }

        /// <summary>
        /// Looked up again at each use, so the tests and colour choices follow the table _Tile.id
        /// holds at that moment.
        /// </summary>
        static _Tile.Id.Digital D => _Tile.id.digital;

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Term_Disc(Id)) Disc(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Flappy_Disk_35(Id)) Flappy_Disk_35(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Flappy_Disk_525(Id)) Flappy_Disk_525(Id);
            else Plain();
        }

        /// <summary>
        /// Relies on the disc colours being numbered together from white to black; an id added
        /// inside that run would be drawn as a disc.
        /// </summary>
        public bool Term_Disc(int Id) => Id.Inside_Equal(D.disc.white, D.disc.black);
        public bool Term_Flappy_Disk_35(int Id) => Id.Inside_Equal(D.flappy_Disk.inch_35.black, D.flappy_Disk.inch_35.brown);
        public bool Term_Flappy_Disk_525(int Id) => Id.Inside_Equal(D.flappy_Disk.inch_525.black, D.flappy_Disk.inch_525.brown);

        // ---- discs ----

        public void Disc(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            var d = D.disc;
            // Black is the fallback, not a test: an id in the disc range that matches none of the
            // eight named colours is drawn black.
            string colour = Id == d.white ? str_White : Id == d.yellow ? str_Yellow : Id == d.green ? str_Green : Id == d.blue ? str_Blue
                : Id == d.red ? str_Red : Id == d.pink ? str_Pink : Id == d.purple ? str_Purple : Id == d.brown ? str_Brown : str_Black;
            tp.step = 1;
            // Spinning, the four gear steps show picture 2, picture 1 turned a quarter, picture 2 mirrored, picture 1.
            if (Tiles[X, Y, Depth].toggle.state == 1)
            {
                // A step outside 1 to 3, such as the fourth, matches no branch and keeps picture 1
                // unturned.
                int step = Animation_Step(Animation.gear);
                if (step == 1) tp.step = 2;
                else if (step == 2) AngleSet(tp.objs[0], 90f);
                else if (step == 3)
                {
                    tp.step = 2;
                    ScaleMultiplyX(tp.objs[0], -1f);
                }
            }
            ts._Sprite_Refresh(ts.Join(_disc.sprite_Name, colour), tp.step);
        }

        // ---- 3.5-inch disks ----

        public void Flappy_Disk_35(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Flappy_Disk_35_Set(Id, Tiles[X, Y, Depth].toggle.state + 1);

        /// <summary>
        /// There is no cell to read here, so step 1 is passed, the same frame a cell with toggle
        /// state 0 gets (0 + 1).
        /// </summary>
        public void Flappy_Disk_35_Slot(int Id) => Flappy_Disk_35_Set(Id, 1);

        /// <summary>
        /// Step reaches only layer 2, the disk; back and front stay at frame 0. A cell with toggle
        /// state 1 arrives here as step 2.
        /// </summary>
        public void Flappy_Disk_35_Set(int Id, int Step)
        {
            ts.Tile_Reset_Multi(Id, 3, _flappy_Disk_35.sprite_Name, false);
            ts._String_Add(str_Back, 0);
            ts._String_Add(str_Front, 1);
            ts._String_Add(str_Disk, 2);
            ts._Sprite_Refresh(0, 0);
            ts._Sprite_Refresh(0, 1);
            ts._Sprite_Refresh(Step, 2);
            var f = D.flappy_Disk.inch_35;
            // Brown is the fallback for an id that matches none of the seven colours before it.
            Color c = Id == f.black ? _Palette._grey._95 : Id == f.red ? _Palette._red._2_5 : Id == f.orange ? _Palette._orange.b._3
                : Id == f.green ? _Palette._green.b._3_75 : Id == f.blue ? _Palette._blue.b._2_75 : Id == f.purple ? _Palette._purple.a._2
                : Id == f.pink ? _Palette._pink.a._1_75 : _Palette._brown.b._3;
            ts._Sprite_Color(c, 0);
            ts._Sprites_Color(_Palette.white, 1, 0);
        }

        // ---- 5.25-inch disks ----

        public void Flappy_Disk_525(int Id)
        {
            var n = _flappy_Disk_525.sprite_Name;
            ts.Tile_Reset_Multi(Id, 3, "", false);
            // Each layer gets a whole name of its own with no colour words, so the id shows only
            // in the tints below.
            ts._Set_Sprite_Name(n.back, 0);
            ts._Set_Sprite_Name(n.label, 1);
            ts._Set_Sprite_Name(n.disk, 2);
            ts._Sprites_Refresh(0);
            var f = D.flappy_Disk.inch_525;
            // tp._color carries two tints in turn: the sleeve's for layer 0, then the disk's for
            // layer 2. Each must be used before the next assignment, or the wrong tint lands on
            // the layer.
            tp._color = Id == f.black ? _Palette._grey._95 : Id == f.red ? _Palette._red._2_75 : Id == f.orange ? _Palette._orange.b._2_75
                : Id == f.green ? _Palette._green.b._3_5 : Id == f.blue ? _Palette._blue.b._2_75 : Id == f.purple ? _Palette._purple.a._1_75
                : Id == f.pink ? _Palette._pink.a._1_75 : _Palette._brown.b._2_75;
            ts._Sprite_Color(tp._color, 0);
            ts._Sprite_Color(_Palette.white, 1);
            // The disk seen through the window: lighter behind the darkest sleeve, darkest behind every other.
            tp._color = Id == f.black ? _Palette._grey._85 : _Palette._grey._95;
            ts._Sprite_Color(tp._color, 2);
        }
    }
}
