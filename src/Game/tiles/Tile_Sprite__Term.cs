/*
 * Sorts tile ids into footstep sound groups: each public test takes one id and answers yes or no
 * from the id catalogue, without reading a cell or its neighbours. In does the range checks, and
 * Land combines them for a whole kind of ground. Some tests also ask other tile themes through ts,
 * so ts and the themes it holds must be set before those are called. The tests are independent and
 * nothing here ranks them, so a tile moved from one group to another has to be taken out of the
 * first by hand.
 */
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// What walking on a tile sounds like. Pure tests of the tile id; most are ranges of the catalogue order,
    /// so they rely on the order in which the ids are numbered.
    /// </summary>
    public class Tile_Sprite__Term : MyBehaviour
    {
        public Manager mag;
        public Tile_Sprite__Manager ts;

        /// <summary>
        /// Both ends count: with First 5 and Last 9, ids 5 and 9 match and 10 does not. A pair
        /// given in reverse order matches nothing.
        /// </summary>
        static bool In(int Id, int First, int Last) => First <= Id && Id <= Last;

        /// <summary>A land kind's plane, slopes, slides and direction pieces.</summary>
        static bool Land(int Id, int Plane, _Tile.Id.Nature.Element.Land.Slope_ Slope, _Tile.Id.Nature.Element.Land.Slide_ Slide,
            _Tile.Id.Nature.Element.Land.Direction_ Direction) =>
            Id == Plane || In(Id, Slope.stair.left, Slope.slope.right) || In(Id, Slide._1.inside.bottom.left, Slide._2.outside.top.right)
            || In(Id, Direction.left, Direction.bottom);

        /// <summary>
        /// Read from the catalogue at each use, so no copy of it is held here.
        /// </summary>
        static _Tile.Id.Nature.Element.Land L => _Tile.id.nature.element.land;

        /// <summary>
        /// Stone ground counts as grass here; the stone test below takes only volcano from the land
        /// kinds.
        /// </summary>
        public bool Term__Footstep__Sound__Grass(int Id) =>
            Land(Id, L.plane.grass.light, L.slope.grass.light, L.slide.grass.light, L.direction.grass.light)
            || Land(Id, L.plane.grass.dark, L.slope.grass.dark, L.slide.grass.dark, L.direction.grass.dark)
            || Land(Id, L.plane.stone, L.slope.stone, L.slide.stone, L.direction.stone);

        /// <summary>
        /// The straw block test runs only when the tree test says no.
        /// </summary>
        public bool Term__Footstep__Sound__Leaf(int Id) => ts._nature_Element._tree.Term(Id) || ts._village.Term__Straw_Block(Id);

        public bool Term__Footstep__Sound__Stone(int Id)
        {
            var t = _Tile.id;
            var r = t.japanese.frame.roof.tile.standard;
            // Each range takes in whatever is numbered between its two ends, so the brick range
            // runs on from brown_B platforms to the grey solid, and an id inserted between them
            // would gain this sound. The torii foot is asked last, so ts is touched only when no
            // range matches.
            return Land(Id, L.plane.volcano, L.slope.volcano, L.slide.volcano, L.direction.volcano)
                || In(Id, t.village.brick.standard.brown_B.platform.light, t.village.brick.standard.grey.solid)
                || In(Id, t.park.column.vertical.white, t.park.column.horizontal.black)
                || In(Id, t.japanese.frame.brick_Base.grey_Dark.plane, t.japanese.frame.brick_Base.grey_Dark.stair.right)
                || In(Id, r.black.slope_Left, r.purple_B.slope_Right)
                || ts._japanese_Frame.Term_Torii_Foot(Id);
        }

        public bool Term__Footstep__Sound__Beach(int Id) => Land(Id, L.plane.desert, L.slope.desert, L.slide.desert, L.direction.desert);

        /// <summary>No tile sounds like sand.</summary>
        public bool Term__Footstep__Sound__Sand(int Id) => false;

        public bool Term__Footstep__Sound__Snow(int Id) => Land(Id, L.plane.snow, L.slope.snow, L.slide.snow, L.direction.snow);

        public bool Term__Footstep__Sound__Plank(int Id)
        {
            var o = ts._home_Other;
            var b = _Tile.id.japanese.frame.roof.bamboo.brown_B;
            // Iron platforms are subtracted from the platforms: for one of them the first half is
            // true && !true, which is false. The hard floor test below claims them instead.
            return (o.Term__Platform(Id) && !o.Term__Platform__Materiel__Iron(Id)) || In(Id, b.slope_Left, b.slope_Right);
        }

        public bool Term__Footstep__Sound__Iron(int Id)
        {
            var t = _Tile.id;
            var w = t.workshop;
            // The doors, ladders, left hide railing and vent are matched by single ids, so a new
            // variant of one needs its own comparison.
            return In(Id, t.village.fence.grey.platform, t.village.fence.grey.solid)
                || Id == t.home.door.gate || Id == t.home.door.small.gate
                || In(Id, t.street.railing.standard, t.street.railing.right) || Id == t.street.hide.railing.left
                || Id == w.ladder.a.grey || Id == w.ladder.b.grey || Id == w.ladder.c.grey || Id == w.ladder.broken.grey
                || In(Id, w.case_.grey.vertical, w.case_.grey.horizontal)
                || In(Id, w.gasoline_Drum.red, w.gasoline_Drum.white)
                || Id == t.factory.vent;
        }

        /// <summary>
        /// Decided by the home.frame slot type, so no first and last id have to be kept in step
        /// here.
        /// </summary>
        public bool Term__Footstep__Sound__Linoleum(int Id) => _Tile.Term_Slot_Type_All(Id, _Tile.slot_Type.home.frame);

        /// <summary>Hard floors, for leather soles.</summary>
        public bool Term__Footstep__Sound__Pave(int Id)
        {
            var h = _Tile.id.home;
            var a = h.furniture.a;
            var b = h.furniture.b;
            var p = _Tile.id.park;
            var s = _Tile.id.school;
            if (In(Id, a.table.standard.one.a.brown_B, a.table.circle.wood.size_2.brown_B_Dark)) return true;
            var c1 = a.chair.one.a;
            // Chairs match by their front id only; another facing with its own id gets no match
            // from this line.
            if (Id == c1.brown_B.front || Id == c1.brown_A.front || Id == c1.brown_B_Dark.front || Id == c1.black.front || Id == a.chair.two.b.white_Black.front) return true;
            var bed = b.bed.brown_B;
            if (Id == bed.pink_B.front || Id == bed.orange_B.front || Id == bed.green_B.front || Id == bed.blue_B.front || Id == bed.purple_B.front || Id == bed.white.front) return true;
            if (In(Id, b.cabinet.brown_B.small_Two_Tier, b.cabinet.pink_B.small_Two_Tier)) return true;
            // Two ranges, one per bookcase size, leave out any id numbered between them.
            if (In(Id, b.bookcase.size_1_1.brown_B, b.bookcase.size_1_1.pink_B) || In(Id, b.bookcase.size_1_2.brown_B, b.bookcase.size_1_2.pink_B)) return true;
            if (In(Id, b.armoire.dressing.brown_B, b.armoire.dressing.pink_B) || In(Id, b.armoire.hide.brown_B, b.armoire.hide.pink_B)) return true;
            // Iron platforms answer true here, not in the iron test, which never asks about
            // platforms.
            if (ts._home_Kitchen.Term__Cupboard(Id) || ts._home_Toilet.Term__Cupboard(Id) || ts._home_Other.Term__Platform__Materiel__Iron(Id)) return true;
            if (In(Id, p.bench.standard.a.brown_B_Light, p.bench.standard.c.white) || In(Id, p.bin.brown_B, p.bin.pink_B)
                || In(Id, p.playground.orange_B.block, p.playground.pink_A.frame)) return true;
            var sc = s.chair;
            if (In(Id, s.table.brown_B.a, s.table.pink_B.b) || Id == sc.brown_B.front || Id == sc.orange_B.front || Id == sc.green_A.front
                || Id == sc.blue_A.front || Id == sc.pink_B.front) return true;
            // The last check also gives the answer for an id that matched nothing above: false
            // unless it lies in the restaurant table range.
            return In(Id, _Tile.id.restaurant.table.red, _Tile.id.restaurant.table.white);
        }
    }
}
