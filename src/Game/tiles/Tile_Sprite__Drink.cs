/*
 * Draws drink tiles from their id and answers which vessel, facing, colour or flower an id stands
 * for. _Set sends a cell's id through the family tests to a hot-cup method, a flower-vessel method
 * or the plain table picture. Both special paths fetch an animation step and end in one shared
 * routine, Cup_Hot_Set or Combine_Set, which builds two layers. The constructor fills a Vessel
 * record for each flower-holding vessel, and these records serve the drawing and the flower tests
 * alike, through a table of 19 flowers in fixed order. The _Slot methods reach the same routines
 * with a fixed step.
 */
using System;
using Engine;
using Flowers_ = Zuno.World._Tile.Id.Nature.Object.Flowers_;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Draws the drinks: hot cups with a wisp of steam over them and vessels holding a flower or a rose. Every other
    /// drink is its table picture. The vessel, facing, colour and flower tests take a combined vessel apart again.
    /// </summary>
    public class Tile_Sprite__Drink : Tile_Sprite__Theme
    {
        /// <summary>
        /// These holders are field initialisers, so they exist before the constructor body runs;
        /// the constructor reads their stems and lifts into the Vessel records.
        /// </summary>
        public readonly _Cup _cup = new _Cup();
        public readonly _Cup_Mug_Combine _cup_Mug_Combine = new _Cup_Mug_Combine();
        public readonly _Cup_Tea_Combine _cup_Tea_Combine = new _Cup_Tea_Combine();
        public readonly _Cup_Eastern_Combine _cup_Eastern_Combine = new _Cup_Eastern_Combine();
        public readonly _Cup_Glass_Long_Combine _cup_Glass_Long_Combine = new _Cup_Glass_Long_Combine();
        public readonly _Cup_Beer_Combine _cup_Beer_Combine = new _Cup_Beer_Combine();
        public readonly _Cup_Glass_Wine_Combine _cup_Glass_Wine_Combine = new _Cup_Glass_Wine_Combine();
        public readonly _Cup_Glass_Juice_Combine _cup_Glass_Juice_Combine = new _Cup_Glass_Juice_Combine();
        public readonly _Bottle _bottle = new _Bottle();
        public readonly _Bottle_Combine _bottle_Combine = new _Bottle_Combine();

        public sealed class _Cup
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                /// <summary>
                /// These are stems only. For the coloured glasses Combine_Set appends the words of
                /// the matching group, and hot is the steam layer rather than a cup.
                /// </summary>
                public readonly string mug = "Tile_Cup_Mug", tea = "Tile_Cup_Tea", eastern = "Tile_Cup_Eastern", hot = "Tile_Cup_Hot",
                    glass_Long = "Tile_Cup_Glass_Long", beer = "Tile_Cup_Beer", glass_Wine = "Tile_Cup_Glass_Wine", glass_Juice = "Tile_Cup_Glass_Juice";
            }
        }

        /// <summary>
        /// position_Y is the flower's lift: Combine_Set adds it to the height of layer 0 and leaves
        /// the vessel where it is. It runs from 2 for the tea and eastern cups to 8 for the bottle.
        /// </summary>
        public sealed class _Cup_Mug_Combine { public readonly int position_Y = 3; }
        public sealed class _Cup_Tea_Combine { public readonly int position_Y = 2; }
        public sealed class _Cup_Eastern_Combine { public readonly int position_Y = 2; }
        public sealed class _Cup_Glass_Long_Combine { public readonly int position_Y = 3; }
        public sealed class _Cup_Beer_Combine { public readonly int position_Y = 4; }
        public sealed class _Cup_Glass_Wine_Combine { public readonly int position_Y = 3; }
        public sealed class _Cup_Glass_Juice_Combine { public readonly int position_Y = 3; }
        public sealed class _Bottle { public readonly string sprite_Name = "Tile_Bottle_Wine"; }
        public sealed class _Bottle_Combine { public readonly int position_Y = 8; }

        // Steam lifts over the three hot cups, in pixels.
        const int hot_Lift_Mug = 5, hot_Lift_Tea = 4, hot_Lift_Eastern = 4;
        /// <summary>
        /// Given to the steam layer alone; the cup layer is not faded.
        /// </summary>
        const float steam_Alpha = 0.5f;

        /// <summary>
        /// D is the whole drink table and H its hidden cup branch, which holds the left-facing cups
        /// and the flower-holding cup ids. Both are looked up again at each use.
        /// </summary>
        static _Tile.Id.Drink D => _Tile.id.drink;
        static _Tile.Id.Drink.Hide.Cup H => _Tile.id.drink.hide.cup;

        /// <summary>What a vessel that holds a flower is drawn from: its picture, the flower's lift, its flower groups and the words each group adds.</summary>
        sealed class Vessel
        {
            /// <summary>
            /// Picture name before any colour words; a facing vessel uses it unchanged and is
            /// mirrored instead.
            /// </summary>
            public string stem;
            public int lift;
            /// <summary>
            /// One entry for each facing or colour. Where words is set, the same index must mean
            /// the same colour in both arrays.
            /// </summary>
            public Flowers_[] groups;
            /// <summary>The colour words each group appends to the vessel picture; none for a facing or plain vessel.</summary>
            public string[] words;
            /// <summary>Group 0 faces right and group 1 left.</summary>
            public bool is_Facing;
        }

        /// <summary>
        /// Being readonly, these can only be filled in the constructor. A vessel left out there
        /// would be null for its flower tests and for Combine_Set.
        /// </summary>
        readonly Vessel mug, tea, eastern, glass_Long, beer, glass_Wine, glass_Juice, bottle;

        /// <summary>
        /// Reads the id tables straight away, so _Tile.id has to be filled before this object is
        /// created. The records keep the flower groups found at that moment.
        /// </summary>
        public Tile_Sprite__Drink()
        {
            var s = _cup.sprite_Name;
            var g = H.glass_Long;
            var w = H.glass_Wine;
            var j = H.glass_Juice;
            var b = D.hide.bottle.wine;
            // Swapping the two groups would mirror the flower mugs, since Combine_Set takes the
            // direction from the index. words stays null, so nothing is appended to the stem.
            mug = new Vessel { stem = s.mug, lift = _cup_Mug_Combine.position_Y, groups = new[] { H.mug.white._right.flowers, H.mug.white._left.flowers }, is_Facing = true };
            tea = new Vessel { stem = s.tea, lift = _cup_Tea_Combine.position_Y, groups = new[] { H.tea.white._right.flowers, H.tea.white._left.flowers }, is_Facing = true };
            // With one group and neither words nor a facing, the eastern cup looks the same
            // whichever flower it holds; only the flower layer changes.
            eastern = new Vessel { stem = s.eastern, lift = _cup_Eastern_Combine.position_Y, groups = new[] { H.eastern.flowers } };
            // groups and words run in parallel: index 4 is the orange_B group, and its words are
            // orange followed by B. A new colour has to go in at the same place in both lists, or
            // the glasses after it get a neighbour's picture.
            glass_Long = new Vessel
            {
                stem = s.glass_Long, lift = _cup_Glass_Long_Combine.position_Y,
                groups = new[] { g.blue_A.flowers, g.white.flowers, g.brown_B.flowers, g.red.flowers, g.orange_B.flowers, g.yellow.flowers, g.green_A.flowers, g.purple_B.flowers },
                words = new[] { str_Blue + str_A, str_White, str_Brown + str_B, str_Red, str_Orange + str_B, str_Yellow, str_Green + str_A, str_Purple + str_B },
            };
            beer = new Vessel { stem = s.beer, lift = _cup_Beer_Combine.position_Y, groups = new[] { H.beer._right.flowers, H.beer._left.flowers }, is_Facing = true };
            // Dark red takes index 0 and gives two words, red then dark; plain red at index 1
            // gives red alone.
            glass_Wine = new Vessel
            {
                stem = s.glass_Wine, lift = _cup_Glass_Wine_Combine.position_Y,
                groups = new[] { w.red_Dark.flowers, w.red.flowers, w.orange_B.flowers, w.yellow.flowers, w.green_A.flowers, w.purple_B.flowers },
                words = new[] { str_Red + str_Dark, str_Red, str_Orange + str_B, str_Yellow, str_Green + str_A, str_Purple + str_B },
            };
            // Red is index 0 here but index 1 on the wine glass and 3 on the long glass, so a
            // group number has meaning only together with its own record.
            glass_Juice = new Vessel
            {
                stem = s.glass_Juice, lift = _cup_Glass_Juice_Combine.position_Y,
                groups = new[] { j.red.flowers, j.orange_B.flowers, j.yellow.flowers, j.green_A.flowers, j.purple_B.flowers },
                words = new[] { str_Red, str_Orange + str_B, str_Yellow, str_Green + str_A, str_Purple + str_B },
            };
            // The order inside one entry counts too, since the words are joined into a picture
            // name: group 1 gives brown, B, brown, A.
            bottle = new Vessel
            {
                stem = _bottle.sprite_Name, lift = _bottle_Combine.position_Y,
                groups = new[] { b.green_B_White.flowers, b.brown_B_Brown_A.flowers, b.red_Dark_Brown_B.flowers, b.yellow_Black.flowers, b.yellow_Black_White.flowers },
                words = new[] { str_Green + str_B + str_White, str_Brown + str_B + str_Brown + str_A, str_Red + str_Dark + str_Brown + str_B, str_Yellow + str_Black,
                    str_Yellow + str_Black + str_White },
            };
        }

        // ---- the cell entry ----

        public override void _Set(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The first matching test decides. An id that matches none is drawn from its table
            // picture at frame 0, which is how empty vessels and cold cups are shown, so Id must
            // be a valid index into _Tile.tiles.
            if (Term_Cup_Mug_Hot(Id)) Cup_Mug_Hot(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Cup_Mug_Combine(Id)) Cup_Mug_Combine(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Cup_Tea_Hot(Id)) Cup_Tea_Hot(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Cup_Tea_Combine(Id)) Cup_Tea_Combine(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Cup_Eastern_Hot(Id)) Cup_Eastern_Hot(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Cup_Eastern_Combine(Id)) Cup_Eastern_Combine(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Cup_Glass_Long_Combine(Id)) Cup_Glass_Long_Combine(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Cup_Beer_Combine(Id)) Cup_Beer_Combine(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Cup_Glass_Wine_Combine(Id)) Cup_Glass_Wine_Combine(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Cup_Glass_Juice_Combine(Id)) Cup_Glass_Juice_Combine(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Bottle_Combine(Id)) Bottle_Combine(Tiles, Depth, X, Y, I, J, Id);
            else ts._Sprite_Refresh(_Tile.tiles[Id].sprite_Name, 0);
        }

        // ---- hot cups ----

        // The steam runs 1, 2, 3, 2 and round again: the fourth step shows the second frame.
        int Hot_Step()
        {
            // The step comes from one shared animation, so hot cups drawn during the same step
            // show the same steam frame.
            var a = ts.animation;
            int s = a.types[a._id.cup_Hot].step;
            // Only 4 is changed; other steps pass through as they are. The frame is left in
            // tp.step as well as returned.
            ts.tp.step = s == 4 ? 2 : s;
            return ts.tp.step;
        }

        /// <summary>
        /// The cell's position and contents play no part here: a hot cup's picture follows from its
        /// id and the shared step.
        /// </summary>
        void Cup_Mug_Hot(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id) => Cup_Mug_Hot_Set(Id, Hot_Step());
        void Cup_Tea_Hot(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id) => Cup_Tea_Hot_Set(Id, Hot_Step());
        void Cup_Eastern_Hot(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id) => Cup_Eastern_Hot_Set(Id, Hot_Step());

        /// <summary>
        /// The three hot cups differ only in stem and lift, 5 for the mug and 4 for the other two.
        /// </summary>
        void Cup_Mug_Hot_Set(int Id, int Step) => Cup_Hot_Set(Id, Step, _cup.sprite_Name.mug, hot_Lift_Mug);
        void Cup_Tea_Hot_Set(int Id, int Step) => Cup_Hot_Set(Id, Step, _cup.sprite_Name.tea, hot_Lift_Tea);
        void Cup_Eastern_Hot_Set(int Id, int Step) => Cup_Hot_Set(Id, Step, _cup.sprite_Name.eastern, hot_Lift_Eastern);

        /// <summary>
        /// No animation is read for a slot, so its steam stands still on frame 1.
        /// </summary>
        public void Cup_Mug_Hot_Slot(int Id) => Cup_Mug_Hot_Set(Id, 1);
        public void Cup_Tea_Hot_Slot(int Id) => Cup_Tea_Hot_Set(Id, 1);
        public void Cup_Eastern_Hot_Slot(int Id) => Cup_Eastern_Hot_Set(Id, 1);

        // Steam over the cup, half see-through; the cup itself shows once it is coloured.
        void Cup_Hot_Set(int Id, int Step, string Vessel_Stem, int Lift)
        {
            var tp = ts.tp;
            // Layer 0 is the steam and layer 1 the cup. The lift below is added to the position
            // layer 0 already has, so it counts on this reset to start from the same place at each
            // draw.
            ts.Tile_Reset_Multi(Id, 2, "", false);
            ts._Set_Sprite_Name(_cup.sprite_Name.hot, 0);
            ts._Set_Sprite_Name(Vessel_Stem, 1);
            PosAddY(tp.objs[0], Lift);
            Sprite_Alpha(tp.sprites[0], steam_Alpha);
            // Step chooses the steam frame only, while the cup stays on frame 0; a slot passes 1,
            // and a cell passes what Hot_Step returned.
            ts._Sprite_Refresh(Step, 0);
            ts._Sprite_Refresh(0, 1);
            ts._Sprite_Color(_Palette.white, 1);
        }

        // ---- vessels holding a flower ----

        int Flower_Step()
        {
            // This is the raw shared step. Combine_Set turns it into a frame together with the
            // cell position, and does so only for single flowers.
            var a = ts.animation;
            return a.types[a._id.flower].step;
        }

        void Cup_Mug_Combine(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id) => Cup_Mug_Combine_Set(Id, Flower_Step(), X, Y);
        void Cup_Tea_Combine(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id) => Cup_Tea_Combine_Set(Id, Flower_Step(), X, Y);
        void Cup_Eastern_Combine(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id) => Cup_Eastern_Combine_Set(Id, Flower_Step(), X, Y);
        void Cup_Glass_Long_Combine(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id) => Cup_Glass_Long_Combine_Set(Id, Flower_Step(), X, Y);
        void Cup_Beer_Combine(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id) => Cup_Beer_Combine_Set(Id, Flower_Step(), X, Y);
        void Cup_Glass_Wine_Combine(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id) => Cup_Glass_Wine_Combine_Set(Id, Flower_Step(), X, Y);
        void Cup_Glass_Juice_Combine(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id) => Cup_Glass_Juice_Combine_Set(Id, Flower_Step(), X, Y);
        void Bottle_Combine(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id) => Bottle_Combine_Set(Id, Flower_Step(), X, Y);

        /// <summary>
        /// Id must belong to the vessel named, because Combine_Set searches only the groups of the
        /// record it is given. Callers may supply their own step and position.
        /// </summary>
        public void Cup_Mug_Combine_Set(int Id, int Step, int X, int Y) => Combine_Set(mug, Id, Step, X, Y);
        public void Cup_Tea_Combine_Set(int Id, int Step, int X, int Y) => Combine_Set(tea, Id, Step, X, Y);
        public void Cup_Eastern_Combine_Set(int Id, int Step, int X, int Y) => Combine_Set(eastern, Id, Step, X, Y);
        public void Cup_Glass_Long_Combine_Set(int Id, int Step, int X, int Y) => Combine_Set(glass_Long, Id, Step, X, Y);
        public void Cup_Beer_Combine_Set(int Id, int Step, int X, int Y) => Combine_Set(beer, Id, Step, X, Y);
        public void Cup_Glass_Wine_Combine_Set(int Id, int Step, int X, int Y) => Combine_Set(glass_Wine, Id, Step, X, Y);
        public void Cup_Glass_Juice_Combine_Set(int Id, int Step, int X, int Y) => Combine_Set(glass_Juice, Id, Step, X, Y);
        public void Bottle_Combine_Set(int Id, int Step, int X, int Y) => Combine_Set(bottle, Id, Step, X, Y);

        /// <summary>
        /// With no cell to go by, a single flower takes its frame from Flower__Step(0, 0, 1);
        /// growth steps and roses stay on frame 0, as they do in a cell.
        /// </summary>
        public void Cup_Mug_Combine_Slot(int Id) => Cup_Mug_Combine_Set(Id, 1, 0, 0);
        public void Cup_Tea_Combine_Slot(int Id) => Cup_Tea_Combine_Set(Id, 1, 0, 0);
        public void Cup_Eastern_Combine_Slot(int Id) => Cup_Eastern_Combine_Set(Id, 1, 0, 0);
        public void Cup_Glass_Long_Combine_Slot(int Id) => Cup_Glass_Long_Combine_Set(Id, 1, 0, 0);
        public void Cup_Beer_Combine_Slot(int Id) => Cup_Beer_Combine_Set(Id, 1, 0, 0);
        public void Cup_Glass_Wine_Combine_Slot(int Id) => Cup_Glass_Wine_Combine_Set(Id, 1, 0, 0);
        public void Cup_Glass_Juice_Combine_Slot(int Id) => Cup_Glass_Juice_Combine_Set(Id, 1, 0, 0);
        public void Bottle_Combine_Slot(int Id) => Bottle_Combine_Set(Id, 1, 0, 0);

        /// <summary>The flower on top (sprite 0), lifted by the vessel, and the vessel under it (sprite 1).</summary>
        void Combine_Set(Vessel V, int Id, int Step, int X, int Y)
        {
            var tp = ts.tp;
            ts.Tile_Reset_Multi(Id, 2, "", false);
            // The flower is found first, across all the vessel's groups, without knowing the
            // facing or colour. Group_Of works that out separately further down, so the two layers
            // are decided independently.
            int leaf = Leaf_Of(V, Id);
            if (leaf < leaf_Rose)
            {
                // Leaves 0 to 14 share the flower stem, and the appended words tell the kind and
                // colour: leaf 7 adds step, _2 and red.
                ts._Set_Sprite_Name(ts._combine._flower.sprite_Name, 0);
                ts._String_Add(plant_Words[leaf], 0);
            }
            else if (leaf >= 0)
            {
                // Roses have a stem of their own, so their words are just a colour: leaf 16 adds
                // pink.
                ts._Set_Sprite_Name(ts._combine._rose.sprite_Name, 0);
                ts._String_Add(plant_Words[leaf], 0);
            }
            PosAddY(tp.objs[0], V.lift);
            // Only single flowers, leaves 0 to 4, follow the animation and the cell position;
            // growth steps and roses show frame 0.
            int frame = leaf >= 0 && leaf < leaf_Step_2 ? ts._nature_Object.Flower__Step(X, Y, Step) : 0;
            ts._Sprite_Refresh(frame, 0);
            ts._Set_Sprite_Name(V.stem, 1);
            int group = Group_Of(V, Id);
            // The words belong to the picture name, so they go in before layer 1 is refreshed.
            // Group 3 of the long glass adds red; a vessel without words keeps its bare stem.
            if (V.words != null && group >= 0) ts._String_Add(V.words[group], 1);
            if (V.is_Facing && group >= 0)
            {
                // A turned vessel keeps the size the reset gave it, the seam over-scale and the icon scale included.
                float size = Mathf.Abs(tp.objs[1].transform.localScale.x);
                // Taking the absolute size first means that a sign already on the scale cannot
                // cancel the turn: at size 2, group 0 gives 2 * right and group 1 gives 2 * left.
                ScaleSetX(tp.objs[1], group == 0 ? size * right : size * left);
            }
            ts._Sprite_Refresh(0, 1);
            // The vessel's colour comes from its picture name, so the tint stays white.
            ts._Sprite_Color(_Palette.white, 1);
        }

        // ---- the flower of a group: 19 leaves in one order, their picture words ----

        // Single flowers come first, then the two growth steps, then the roses.
        const int leaf_Step_2 = 5, leaf_Step_1 = 10, leaf_Rose = 15, leaf_Count = 19;

        /// <summary>
        /// Each entry reads one id out of a flower group, so a leaf number means the same flower in
        /// every vessel. The order is shared with plant_Words, the leaf_ constants and the numbered
        /// tests at the end of the class; moving an entry means changing all of them.
        /// </summary>
        static readonly Func<Flowers_, int>[] leaves =
        {
            f => f.single.yellow, f => f.single.white, f => f.single.red, f => f.single.green, f => f.single.blue,
            f => f.step_2.yellow, f => f.step_2.white, f => f.step_2.red, f => f.step_2.green, f => f.step_2.blue,
            f => f.step_1.yellow, f => f.step_1.white, f => f.step_1.red, f => f.step_1.green, f => f.step_1.blue,
            f => f.rose.red, f => f.rose.pink, f => f.rose.yellow, f => f.rose.white,
        };

        /// <summary>
        /// Indexed by leaf, in step with leaves. Step 2 fills 5 to 9 and step 1 fills 10 to 14, so
        /// the growth steps stand in falling order; a mismatch would draw a different flower from
        /// the one the tests report.
        /// </summary>
        static readonly string[] plant_Words =
        {
            str_Single + str_Yellow, str_Single + str_White, str_Single + str_Red, str_Single + str_Green, str_Single + str_Blue,
            str_Step + "_2" + str_Yellow, str_Step + "_2" + str_White, str_Step + "_2" + str_Red, str_Step + "_2" + str_Green, str_Step + "_2" + str_Blue,
            str_Step + "_1" + str_Yellow, str_Step + "_1" + str_White, str_Step + "_1" + str_Red, str_Step + "_1" + str_Green, str_Step + "_1" + str_Blue,
            str_Red, str_Pink, str_Yellow, str_White,
        };

        /// <summary>Which of the 19 flowers a combined id holds, or -1.</summary>
        static int Leaf_Of(Vessel V, int Id)
        {
            // The lowest matching leaf wins. A left-facing mug with a red rose fails for k = 0 to
            // 14 and is found at k = 15, in the second group.
            for (int k = 0; k < leaf_Count; k++) if (Leaf(Id, V, k)) return k;
            return -1;
        }

        static int Group_Of(Vessel V, int Id)
        {
            // Goes by the ends of each group's run instead of the single flowers, so one check
            // settles a group. A left-facing tea cup fails the right group's run and returns 1; an
            // id outside every run returns -1.
            for (int g = 0; g < V.groups.Length; g++)
                if (Id.Inside_Equal(V.groups[g].single.yellow, V.groups[g].rose.white)) return g;
            return -1;
        }

        /// <summary>Id is flower Leaf of any of the vessel's groups.</summary>
        static bool Leaf(int Id, Vessel V, int Leaf_)
        {
            // The selector is fetched once and applied group by group, so facing and colour do not
            // affect the answer. Leaf 2 on the wine glass compares up to six ids, the red single
            // flower of each wine colour.
            var pick = leaves[Leaf_];
            for (int g = 0; g < V.groups.Length; g++) if (Id == pick(V.groups[g])) return true;
            return false;
        }

        static bool Leaves(int Id, Vessel V, int First, int End)
        {
            // End is exclusive, which lets the leaf_ constants chain without overlap: 0 to 5, 5 to
            // 10, 10 to 15 and 15 to 19.
            for (int k = First; k < End; k++) if (Leaf(Id, V, k)) return true;
            return false;
        }

        /// <summary>
        /// Compares Id with the 19 flower ids of the group one by one, so unlike Range it does not
        /// accept a number that merely lies between them. It goes through ts, which must be set by
        /// then.
        /// </summary>
        bool Group(int Id, Flowers_ Group_) => ts._common.Term__Flowers(Id, Group_);

        /// <summary>
        /// Holds only while a group's ids are numbered together with single.yellow first and
        /// rose.white last; Group_Of rests on the same numbering.
        /// </summary>
        static bool Range(int Id, Flowers_ Group_) => Id.Inside_Equal(Group_.single.yellow, Group_.rose.white);

        // ---- vessel tests ----

        public bool Term_Cup_Mug_Hot(int Id) => Id == D.cup.mug.white.hot_Right || Id == H.mug.white.hot_Left;
        /// <summary>
        /// The right-facing id sits in the open table and the left-facing one in the hidden branch.
        /// Both are needed here, or a turned cup would fall through _Set to its table picture and
        /// lose the steam layer.
        /// </summary>
        public bool Term_Cup_Tea_Hot(int Id) => Id == D.cup.tea.white.hot_Right || Id == H.tea.white.hot_Left;
        public bool Term_Cup_Eastern_Hot(int Id) => Id == D.cup.eastern.hot;
        /// <summary>
        /// Covers either facing, plain or steaming. A mug holding a flower has other ids and is
        /// found by Term_Cup_Mug_Combine.
        /// </summary>
        public bool Term_Cup_Mug(int Id) => Id == D.cup.mug.white.right || Id == H.mug.white.left || Term_Cup_Mug_Hot(Id);
        public bool Term_Cup_Tea(int Id) => Id == D.cup.tea.white.right || Id == H.tea.white.left || Term_Cup_Tea_Hot(Id);
        /// <summary>
        /// The eastern cup has no facing, so its plain and hot ids are enough.
        /// </summary>
        public bool Term_Cup_Eastern(int Id) => Id == D.cup.eastern.standard || Id == D.cup.eastern.hot;
        /// <summary>
        /// True for the plain mug, tea and eastern cups as well as the steaming ones, because the
        /// three tests it calls accept both. Use the _Hot test of a vessel to ask for steam.
        /// </summary>
        public bool Term_Cup_Hot(int Id) => Term_Cup_Mug(Id) || Term_Cup_Tea(Id) || Term_Cup_Eastern(Id);
        /// <summary>
        /// The facing tests accept plain and steaming cups alike but not flower-holding ones, whose
        /// facing is told by the _Combine_Right and _Combine_Left tests.
        /// </summary>
        public bool Term_Cup_Mug_Right(int Id) => Id == D.cup.mug.white.right || Id == D.cup.mug.white.hot_Right;
        public bool Term_Cup_Mug_Left(int Id) => Id == H.mug.white.left || Id == H.mug.white.hot_Left;
        public bool Term_Cup_Tea_Right(int Id) => Id == D.cup.tea.white.right || Id == D.cup.tea.white.hot_Right;
        public bool Term_Cup_Tea_Left(int Id) => Id == H.tea.white.left || Id == H.tea.white.hot_Left;
        /// <summary>
        /// Works on the run from blue_A to purple_B, so a new glass colour has to be numbered
        /// inside it to be recognised.
        /// </summary>
        public bool Term_Cup_Glass_Long(int Id) => Id.Inside_Equal(D.cup.glass_Long.blue_A, D.cup.glass_Long.purple_B);
        public bool Term_Cup_Beer(int Id) => Id == D.cup.beer.right || Id == H.beer.left;
        public bool Term_Cup_Glass_Wine(int Id) => Id.Inside_Equal(D.cup.glass_Wine.red_Dark, D.cup.glass_Wine.purple_B);
        public bool Term_Cup_Glass_Juice(int Id) => Id.Inside_Equal(D.cup.glass_Juice.red, D.cup.glass_Juice.purple_B);
        public bool Term_Carton_Rectangle(int Id) => Term_Carton_Rectangle_Milk(Id) || Term_Carton_Rectangle_Lemon_Tea(Id);
        /// <summary>
        /// For cartons the left-facing id is the open one and the right-facing id the hidden one,
        /// the reverse of the cups.
        /// </summary>
        public bool Term_Carton_Rectangle_Milk(int Id) => Id == D.carton.rectangle.milk.left || Id == D.hide.carton.rectangle.milk.right;
        public bool Term_Carton_Rectangle_Lemon_Tea(int Id) => Id == D.carton.rectangle.lemon_Tea.left || Id == D.hide.carton.rectangle.lemon_Tea.right;
        /// <summary>
        /// Covers the bottles without a flower; those with one are numbered under hide.bottle and
        /// belong to Term_Bottle_Combine.
        /// </summary>
        public bool Term_Bottle(int Id) => Id.Inside_Equal(D.bottle.wine.green_B_White, D.bottle.wine.yellow_Black_White);

        // ---- combination and variant tests ----

        public bool Term_Cup_Mug_Combine(int Id) => Term_Cup_Mug_Combine_Right(Id) || Term_Cup_Mug_Combine_Left(Id);
        /// <summary>
        /// The facing follows from the run the id falls in: the two groups hold the same 19 flowers
        /// under separate ids.
        /// </summary>
        public bool Term_Cup_Mug_Combine_Right(int Id) => Range(Id, H.mug.white._right.flowers);
        public bool Term_Cup_Mug_Combine_Left(int Id) => Range(Id, H.mug.white._left.flowers);

        public bool Term_Cup_Tea_Combine(int Id) => Term_Cup_Tea_Combine_Right(Id) || Term_Cup_Tea_Combine_Left(Id);
        public bool Term_Cup_Tea_Combine_Right(int Id) => Range(Id, H.tea.white._right.flowers);
        public bool Term_Cup_Tea_Combine_Left(int Id) => Range(Id, H.tea.white._left.flowers);

        /// <summary>
        /// The flower part covers leaves 0 to 14 and the rose part 15 to 18, so together they
        /// accept the 19 flowers of the cup's one group.
        /// </summary>
        public bool Term_Cup_Eastern_Combine(int Id) => Term_Cup_Eastern_Combine_Flower(Id) || Term_Cup_Eastern_Combine_Rose(Id);

        /// <summary>
        /// Eight colours with 19 flowers each give 152 ids to recognise. _Set asks this before
        /// Combine_Set, which then finds the same colour again as a group index.
        /// </summary>
        public bool Term_Cup_Glass_Long_Combine(int Id) =>
            Term_Cup_Glass_Long_Combine_Blue_A(Id) || Term_Cup_Glass_Long_Combine_White(Id) || Term_Cup_Glass_Long_Combine_Brown_B(Id)
            || Term_Cup_Glass_Long_Combine_Red(Id) || Term_Cup_Glass_Long_Combine_Orange_B(Id) || Term_Cup_Glass_Long_Combine_Yellow(Id)
            || Term_Cup_Glass_Long_Combine_Green_A(Id) || Term_Cup_Glass_Long_Combine_Purple_B(Id);

        /// <summary>
        /// These tests fix the glass colour and ignore the flower; the _Flower_ and _Rose_ tests
        /// further down fix the flower and ignore the glass.
        /// </summary>
        public bool Term_Cup_Glass_Long_Combine_Blue_A(int Id) => Group(Id, H.glass_Long.blue_A.flowers);
        public bool Term_Cup_Glass_Long_Combine_White(int Id) => Group(Id, H.glass_Long.white.flowers);
        public bool Term_Cup_Glass_Long_Combine_Brown_B(int Id) => Group(Id, H.glass_Long.brown_B.flowers);
        public bool Term_Cup_Glass_Long_Combine_Red(int Id) => Group(Id, H.glass_Long.red.flowers);
        public bool Term_Cup_Glass_Long_Combine_Orange_B(int Id) => Group(Id, H.glass_Long.orange_B.flowers);
        public bool Term_Cup_Glass_Long_Combine_Yellow(int Id) => Group(Id, H.glass_Long.yellow.flowers);
        public bool Term_Cup_Glass_Long_Combine_Green_A(int Id) => Group(Id, H.glass_Long.green_A.flowers);
        public bool Term_Cup_Glass_Long_Combine_Purple_B(int Id) => Group(Id, H.glass_Long.purple_B.flowers);

        /// <summary>
        /// Goes by number runs, as the mug and tea tests do, whereas the coloured glasses and the
        /// bottle compare exact ids.
        /// </summary>
        public bool Term_Cup_Beer_Combine(int Id) => Term_Cup_Beer_Combine_Right(Id) || Term_Cup_Beer_Combine_Left(Id);
        public bool Term_Cup_Beer_Combine_Right(int Id) => Range(Id, H.beer._right.flowers);
        public bool Term_Cup_Beer_Combine_Left(int Id) => Range(Id, H.beer._left.flowers);

        /// <summary>
        /// A new wine colour needs a term here as well as a group and words in the constructor.
        /// Without the term, _Set would draw the tile's table picture and never reach Combine_Set.
        /// </summary>
        public bool Term_Cup_Glass_Wine_Combine(int Id) =>
            Term_Cup_Glass_Wine_Combine_Red_Dark(Id) || Term_Cup_Glass_Wine_Combine_Red(Id) || Term_Cup_Glass_Wine_Combine_Orange_B(Id)
            || Term_Cup_Glass_Wine_Combine_Yellow(Id) || Term_Cup_Glass_Wine_Combine_Green_A(Id) || Term_Cup_Glass_Wine_Combine_Purple_B(Id);

        /// <summary>
        /// Dark red and red are groups of their own with a test each; ask both to accept either
        /// shade.
        /// </summary>
        public bool Term_Cup_Glass_Wine_Combine_Red_Dark(int Id) => Group(Id, H.glass_Wine.red_Dark.flowers);
        public bool Term_Cup_Glass_Wine_Combine_Red(int Id) => Group(Id, H.glass_Wine.red.flowers);
        public bool Term_Cup_Glass_Wine_Combine_Orange_B(int Id) => Group(Id, H.glass_Wine.orange_B.flowers);
        public bool Term_Cup_Glass_Wine_Combine_Yellow(int Id) => Group(Id, H.glass_Wine.yellow.flowers);
        public bool Term_Cup_Glass_Wine_Combine_Green_A(int Id) => Group(Id, H.glass_Wine.green_A.flowers);
        public bool Term_Cup_Glass_Wine_Combine_Purple_B(int Id) => Group(Id, H.glass_Wine.purple_B.flowers);

        /// <summary>
        /// Five colours of 19 flowers make 95 ids. The juice glass lacks the blue, white and brown
        /// groups of the long glass.
        /// </summary>
        public bool Term_Cup_Glass_Juice_Combine(int Id) =>
            Term_Cup_Glass_Juice_Combine_Red(Id) || Term_Cup_Glass_Juice_Combine_Orange_B(Id) || Term_Cup_Glass_Juice_Combine_Yellow(Id)
            || Term_Cup_Glass_Juice_Combine_Green_A(Id) || Term_Cup_Glass_Juice_Combine_Purple_B(Id);

        public bool Term_Cup_Glass_Juice_Combine_Red(int Id) => Group(Id, H.glass_Juice.red.flowers);
        public bool Term_Cup_Glass_Juice_Combine_Orange_B(int Id) => Group(Id, H.glass_Juice.orange_B.flowers);
        public bool Term_Cup_Glass_Juice_Combine_Yellow(int Id) => Group(Id, H.glass_Juice.yellow.flowers);
        public bool Term_Cup_Glass_Juice_Combine_Green_A(int Id) => Group(Id, H.glass_Juice.green_A.flowers);
        public bool Term_Cup_Glass_Juice_Combine_Purple_B(int Id) => Group(Id, H.glass_Juice.purple_B.flowers);

        /// <summary>
        /// Bottle groups are reached through D.hide.bottle, since H leads only to the cups.
        /// </summary>
        public bool Term_Bottle_Combine(int Id) =>
            Term_Bottle_Combine_Green_B_White(Id) || Term_Bottle_Combine_Brown_B_Brown_A(Id) || Term_Bottle_Combine_Red_Dark_Brown_B(Id)
            || Term_Bottle_Combine_Yellow_Black(Id) || Term_Bottle_Combine_Yellow_Black_White(Id);

        public bool Term_Bottle_Combine_Green_B_White(int Id) => Group(Id, D.hide.bottle.wine.green_B_White.flowers);
        public bool Term_Bottle_Combine_Brown_B_Brown_A(int Id) => Group(Id, D.hide.bottle.wine.brown_B_Brown_A.flowers);
        public bool Term_Bottle_Combine_Red_Dark_Brown_B(int Id) => Group(Id, D.hide.bottle.wine.red_Dark_Brown_B.flowers);
        /// <summary>
        /// Does not look at the yellow_Black_White group, which has its own 19 ids and its own
        /// test.
        /// </summary>
        public bool Term_Bottle_Combine_Yellow_Black(int Id) => Group(Id, D.hide.bottle.wine.yellow_Black.flowers);
        public bool Term_Bottle_Combine_Yellow_Black_White(int Id) => Group(Id, D.hide.bottle.wine.yellow_Black_White.flowers);

        // ---- kind tests per vessel: any flower, any single, step or rose ----

        public bool Term_Cup_Mug_Combine_Flower_Single(int Id) => Leaves(Id, mug, 0, leaf_Step_2);

        /// <summary>
        /// Covers leaves 0 to 4 in both facings, so any colour of single flower counts; growth
        /// steps and roses do not.
        /// </summary>
        public bool Term_Cup_Tea_Combine_Flower_Single(int Id) => Leaves(Id, tea, 0, leaf_Step_2);

        /// <summary>
        /// Three adjoining spans make up leaves 0 to 14; roses are left to their own test.
        /// </summary>
        bool Term_Cup_Eastern_Combine_Flower(int Id) =>
            Term_Cup_Eastern_Combine_Flower_Single(Id) || Term_Cup_Eastern_Combine_Flower_Step_2(Id) || Term_Cup_Eastern_Combine_Flower_Step_1(Id);

        public bool Term_Cup_Eastern_Combine_Flower_Single(int Id) => Leaves(Id, eastern, 0, leaf_Step_2);
        /// <summary>
        /// Ends before leaf_Step_1, which is 10, so it covers leaves 5 to 9.
        /// </summary>
        bool Term_Cup_Eastern_Combine_Flower_Step_2(int Id) => Leaves(Id, eastern, leaf_Step_2, leaf_Step_1);
        bool Term_Cup_Eastern_Combine_Flower_Step_1(int Id) => Leaves(Id, eastern, leaf_Step_1, leaf_Rose);
        /// <summary>
        /// leaf_Count closes the last span, giving leaves 15 to 18.
        /// </summary>
        bool Term_Cup_Eastern_Combine_Rose(int Id) => Leaves(Id, eastern, leaf_Rose, leaf_Count);

        /// <summary>
        /// Five leaves in eight colours mean up to 40 comparisons when the answer is false.
        /// </summary>
        public bool Term_Cup_Glass_Long_Combine_Flower_Single(int Id) => Leaves(Id, glass_Long, 0, leaf_Step_2);

        public bool Term_Cup_Beer_Combine_Flower_Single(int Id) => Leaves(Id, beer, 0, leaf_Step_2);

        /// <summary>
        /// Any wine colour will do; pair it with a test such as Term_Cup_Glass_Wine_Combine_Red
        /// when the glass matters too.
        /// </summary>
        public bool Term_Cup_Glass_Wine_Combine_Flower_Single(int Id) => Leaves(Id, glass_Wine, 0, leaf_Step_2);

        public bool Term_Cup_Glass_Juice_Combine_Flower_Single(int Id) => Leaves(Id, glass_Juice, 0, leaf_Step_2);

        /// <summary>
        /// These are the leaves that Combine_Set animates, so a flower bottle that answers false
        /// here is drawn with its flower on frame 0.
        /// </summary>
        public bool Term_Bottle_Combine_Flower_Single(int Id) => Leaves(Id, bottle, 0, leaf_Step_2);

        // ---- one flower in any of a vessel's groups ----

        public bool Term_Cup_Mug_Combine_Flower_Single_Yellow(int Id) => Leaf(Id, mug, 0);
        /// <summary>
        /// The bare numbers in this and the following tests are positions in leaves, and have to be
        /// renumbered whenever that table is reordered or extended in the middle.
        /// </summary>
        public bool Term_Cup_Mug_Combine_Flower_Single_White(int Id) => Leaf(Id, mug, 1);
        public bool Term_Cup_Mug_Combine_Flower_Single_Red(int Id) => Leaf(Id, mug, 2);
        public bool Term_Cup_Mug_Combine_Flower_Single_Green(int Id) => Leaf(Id, mug, 3);
        public bool Term_Cup_Mug_Combine_Flower_Single_Blue(int Id) => Leaf(Id, mug, 4);
        /// <summary>
        /// 5 equals leaf_Step_2. Each flower kind repeats the colours yellow, white, red, green,
        /// blue, so a number is the start of its kind plus 0 to 4: step 2 green is 5 + 3 = 8.
        /// </summary>
        public bool Term_Cup_Mug_Combine_Flower_Step_2_Yellow(int Id) => Leaf(Id, mug, 5);
        public bool Term_Cup_Mug_Combine_Flower_Step_2_White(int Id) => Leaf(Id, mug, 6);
        public bool Term_Cup_Mug_Combine_Flower_Step_2_Red(int Id) => Leaf(Id, mug, 7);
        public bool Term_Cup_Mug_Combine_Flower_Step_2_Green(int Id) => Leaf(Id, mug, 8);
        public bool Term_Cup_Mug_Combine_Flower_Step_2_Blue(int Id) => Leaf(Id, mug, 9);
        public bool Term_Cup_Mug_Combine_Flower_Step_1_Yellow(int Id) => Leaf(Id, mug, 10);
        public bool Term_Cup_Mug_Combine_Flower_Step_1_White(int Id) => Leaf(Id, mug, 11);
        public bool Term_Cup_Mug_Combine_Flower_Step_1_Red(int Id) => Leaf(Id, mug, 12);
        public bool Term_Cup_Mug_Combine_Flower_Step_1_Green(int Id) => Leaf(Id, mug, 13);
        public bool Term_Cup_Mug_Combine_Flower_Step_1_Blue(int Id) => Leaf(Id, mug, 14);
        /// <summary>
        /// Roses have four colours in an order of their own, red, pink, yellow, white, so the plus
        /// 0 to 4 rule of the flowers does not carry over.
        /// </summary>
        public bool Term_Cup_Mug_Combine_Rose_Red(int Id) => Leaf(Id, mug, 15);
        public bool Term_Cup_Mug_Combine_Rose_Pink(int Id) => Leaf(Id, mug, 16);
        public bool Term_Cup_Mug_Combine_Rose_Yellow(int Id) => Leaf(Id, mug, 17);
        public bool Term_Cup_Mug_Combine_Rose_White(int Id) => Leaf(Id, mug, 18);

        /// <summary>
        /// Both facings are searched, so a right and a left cup with the same flower give the same
        /// answer.
        /// </summary>
        public bool Term_Cup_Tea_Combine_Flower_Single_Yellow(int Id) => Leaf(Id, tea, 0);
        public bool Term_Cup_Tea_Combine_Flower_Single_White(int Id) => Leaf(Id, tea, 1);
        public bool Term_Cup_Tea_Combine_Flower_Single_Red(int Id) => Leaf(Id, tea, 2);
        public bool Term_Cup_Tea_Combine_Flower_Single_Green(int Id) => Leaf(Id, tea, 3);
        public bool Term_Cup_Tea_Combine_Flower_Single_Blue(int Id) => Leaf(Id, tea, 4);
        /// <summary>
        /// For a left-facing cup with this flower, leaves[5] first picks step_2.yellow from the
        /// right group, which does not match, then from the left group, which does.
        /// </summary>
        public bool Term_Cup_Tea_Combine_Flower_Step_2_Yellow(int Id) => Leaf(Id, tea, 5);
        public bool Term_Cup_Tea_Combine_Flower_Step_2_White(int Id) => Leaf(Id, tea, 6);
        public bool Term_Cup_Tea_Combine_Flower_Step_2_Red(int Id) => Leaf(Id, tea, 7);
        public bool Term_Cup_Tea_Combine_Flower_Step_2_Green(int Id) => Leaf(Id, tea, 8);
        public bool Term_Cup_Tea_Combine_Flower_Step_2_Blue(int Id) => Leaf(Id, tea, 9);
        public bool Term_Cup_Tea_Combine_Flower_Step_1_Yellow(int Id) => Leaf(Id, tea, 10);
        public bool Term_Cup_Tea_Combine_Flower_Step_1_White(int Id) => Leaf(Id, tea, 11);
        public bool Term_Cup_Tea_Combine_Flower_Step_1_Red(int Id) => Leaf(Id, tea, 12);
        public bool Term_Cup_Tea_Combine_Flower_Step_1_Green(int Id) => Leaf(Id, tea, 13);
        public bool Term_Cup_Tea_Combine_Flower_Step_1_Blue(int Id) => Leaf(Id, tea, 14);
        public bool Term_Cup_Tea_Combine_Rose_Red(int Id) => Leaf(Id, tea, 15);
        public bool Term_Cup_Tea_Combine_Rose_Pink(int Id) => Leaf(Id, tea, 16);
        public bool Term_Cup_Tea_Combine_Rose_Yellow(int Id) => Leaf(Id, tea, 17);
        public bool Term_Cup_Tea_Combine_Rose_White(int Id) => Leaf(Id, tea, 18);

        /// <summary>
        /// Yellow is the flower here, not the glass: the id is compared with single.yellow in up to
        /// eight glass colours.
        /// </summary>
        public bool Term_Cup_Glass_Long_Combine_Flower_Single_Yellow(int Id) => Leaf(Id, glass_Long, 0);
        public bool Term_Cup_Glass_Long_Combine_Flower_Single_White(int Id) => Leaf(Id, glass_Long, 1);
        public bool Term_Cup_Glass_Long_Combine_Flower_Single_Red(int Id) => Leaf(Id, glass_Long, 2);
        public bool Term_Cup_Glass_Long_Combine_Flower_Single_Green(int Id) => Leaf(Id, glass_Long, 3);
        public bool Term_Cup_Glass_Long_Combine_Flower_Single_Blue(int Id) => Leaf(Id, glass_Long, 4);
        public bool Term_Cup_Glass_Long_Combine_Flower_Step_2_Yellow(int Id) => Leaf(Id, glass_Long, 5);
        public bool Term_Cup_Glass_Long_Combine_Flower_Step_2_White(int Id) => Leaf(Id, glass_Long, 6);
        public bool Term_Cup_Glass_Long_Combine_Flower_Step_2_Red(int Id) => Leaf(Id, glass_Long, 7);
        public bool Term_Cup_Glass_Long_Combine_Flower_Step_2_Green(int Id) => Leaf(Id, glass_Long, 8);
        public bool Term_Cup_Glass_Long_Combine_Flower_Step_2_Blue(int Id) => Leaf(Id, glass_Long, 9);
        /// <summary>
        /// Step 1 starts at 10, behind step 2, although its name carries the lower number.
        /// </summary>
        public bool Term_Cup_Glass_Long_Combine_Flower_Step_1_Yellow(int Id) => Leaf(Id, glass_Long, 10);
        public bool Term_Cup_Glass_Long_Combine_Flower_Step_1_White(int Id) => Leaf(Id, glass_Long, 11);
        public bool Term_Cup_Glass_Long_Combine_Flower_Step_1_Red(int Id) => Leaf(Id, glass_Long, 12);
        public bool Term_Cup_Glass_Long_Combine_Flower_Step_1_Green(int Id) => Leaf(Id, glass_Long, 13);
        public bool Term_Cup_Glass_Long_Combine_Flower_Step_1_Blue(int Id) => Leaf(Id, glass_Long, 14);
        public bool Term_Cup_Glass_Long_Combine_Rose_Red(int Id) => Leaf(Id, glass_Long, 15);
        public bool Term_Cup_Glass_Long_Combine_Rose_Pink(int Id) => Leaf(Id, glass_Long, 16);
        public bool Term_Cup_Glass_Long_Combine_Rose_Yellow(int Id) => Leaf(Id, glass_Long, 17);
        public bool Term_Cup_Glass_Long_Combine_Rose_White(int Id) => Leaf(Id, glass_Long, 18);

        /// <summary>
        /// The right-facing group is tried before the left one, but the result does not tell which
        /// matched; Term_Cup_Beer_Combine_Right and _Left do.
        /// </summary>
        public bool Term_Cup_Beer_Combine_Flower_Single_Yellow(int Id) => Leaf(Id, beer, 0);
        public bool Term_Cup_Beer_Combine_Flower_Single_White(int Id) => Leaf(Id, beer, 1);
        public bool Term_Cup_Beer_Combine_Flower_Single_Red(int Id) => Leaf(Id, beer, 2);
        public bool Term_Cup_Beer_Combine_Flower_Single_Green(int Id) => Leaf(Id, beer, 3);
        public bool Term_Cup_Beer_Combine_Flower_Single_Blue(int Id) => Leaf(Id, beer, 4);
        public bool Term_Cup_Beer_Combine_Flower_Step_2_Yellow(int Id) => Leaf(Id, beer, 5);
        public bool Term_Cup_Beer_Combine_Flower_Step_2_White(int Id) => Leaf(Id, beer, 6);
        public bool Term_Cup_Beer_Combine_Flower_Step_2_Red(int Id) => Leaf(Id, beer, 7);
        public bool Term_Cup_Beer_Combine_Flower_Step_2_Green(int Id) => Leaf(Id, beer, 8);
        public bool Term_Cup_Beer_Combine_Flower_Step_2_Blue(int Id) => Leaf(Id, beer, 9);
        public bool Term_Cup_Beer_Combine_Flower_Step_1_Yellow(int Id) => Leaf(Id, beer, 10);
        public bool Term_Cup_Beer_Combine_Flower_Step_1_White(int Id) => Leaf(Id, beer, 11);
        public bool Term_Cup_Beer_Combine_Flower_Step_1_Red(int Id) => Leaf(Id, beer, 12);
        public bool Term_Cup_Beer_Combine_Flower_Step_1_Green(int Id) => Leaf(Id, beer, 13);
        public bool Term_Cup_Beer_Combine_Flower_Step_1_Blue(int Id) => Leaf(Id, beer, 14);
        /// <summary>
        /// 15 equals leaf_Rose, the number at which Combine_Set changes from the flower stem to the
        /// rose stem.
        /// </summary>
        public bool Term_Cup_Beer_Combine_Rose_Red(int Id) => Leaf(Id, beer, 15);
        public bool Term_Cup_Beer_Combine_Rose_Pink(int Id) => Leaf(Id, beer, 16);
        public bool Term_Cup_Beer_Combine_Rose_Yellow(int Id) => Leaf(Id, beer, 17);
        public bool Term_Cup_Beer_Combine_Rose_White(int Id) => Leaf(Id, beer, 18);

        /// <summary>
        /// A yellow wine glass with a red single flower answers false here and true in the test for
        /// leaf 2, as the wine's colour is not looked at.
        /// </summary>
        public bool Term_Cup_Glass_Wine_Combine_Flower_Single_Yellow(int Id) => Leaf(Id, glass_Wine, 0);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Single_White(int Id) => Leaf(Id, glass_Wine, 1);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Single_Red(int Id) => Leaf(Id, glass_Wine, 2);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Single_Green(int Id) => Leaf(Id, glass_Wine, 3);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Single_Blue(int Id) => Leaf(Id, glass_Wine, 4);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Step_2_Yellow(int Id) => Leaf(Id, glass_Wine, 5);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Step_2_White(int Id) => Leaf(Id, glass_Wine, 6);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Step_2_Red(int Id) => Leaf(Id, glass_Wine, 7);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Step_2_Green(int Id) => Leaf(Id, glass_Wine, 8);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Step_2_Blue(int Id) => Leaf(Id, glass_Wine, 9);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Step_1_Yellow(int Id) => Leaf(Id, glass_Wine, 10);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Step_1_White(int Id) => Leaf(Id, glass_Wine, 11);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Step_1_Red(int Id) => Leaf(Id, glass_Wine, 12);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Step_1_Green(int Id) => Leaf(Id, glass_Wine, 13);
        public bool Term_Cup_Glass_Wine_Combine_Flower_Step_1_Blue(int Id) => Leaf(Id, glass_Wine, 14);
        /// <summary>
        /// Accepts the rose alone; red flowers are leaves 2, 7 and 12 and have their own tests.
        /// </summary>
        public bool Term_Cup_Glass_Wine_Combine_Rose_Red(int Id) => Leaf(Id, glass_Wine, 15);
        public bool Term_Cup_Glass_Wine_Combine_Rose_Pink(int Id) => Leaf(Id, glass_Wine, 16);
        public bool Term_Cup_Glass_Wine_Combine_Rose_Yellow(int Id) => Leaf(Id, glass_Wine, 17);
        public bool Term_Cup_Glass_Wine_Combine_Rose_White(int Id) => Leaf(Id, glass_Wine, 18);

        /// <summary>
        /// Up to five ids are compared, one for each juice colour.
        /// </summary>
        public bool Term_Cup_Glass_Juice_Combine_Flower_Single_Yellow(int Id) => Leaf(Id, glass_Juice, 0);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Single_White(int Id) => Leaf(Id, glass_Juice, 1);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Single_Red(int Id) => Leaf(Id, glass_Juice, 2);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Single_Green(int Id) => Leaf(Id, glass_Juice, 3);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Single_Blue(int Id) => Leaf(Id, glass_Juice, 4);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Step_2_Yellow(int Id) => Leaf(Id, glass_Juice, 5);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Step_2_White(int Id) => Leaf(Id, glass_Juice, 6);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Step_2_Red(int Id) => Leaf(Id, glass_Juice, 7);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Step_2_Green(int Id) => Leaf(Id, glass_Juice, 8);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Step_2_Blue(int Id) => Leaf(Id, glass_Juice, 9);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Step_1_Yellow(int Id) => Leaf(Id, glass_Juice, 10);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Step_1_White(int Id) => Leaf(Id, glass_Juice, 11);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Step_1_Red(int Id) => Leaf(Id, glass_Juice, 12);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Step_1_Green(int Id) => Leaf(Id, glass_Juice, 13);
        public bool Term_Cup_Glass_Juice_Combine_Flower_Step_1_Blue(int Id) => Leaf(Id, glass_Juice, 14);
        /// <summary>
        /// A red rose in an orange juice glass matches at the second group, after the red juice
        /// group has failed.
        /// </summary>
        public bool Term_Cup_Glass_Juice_Combine_Rose_Red(int Id) => Leaf(Id, glass_Juice, 15);
        public bool Term_Cup_Glass_Juice_Combine_Rose_Pink(int Id) => Leaf(Id, glass_Juice, 16);
        public bool Term_Cup_Glass_Juice_Combine_Rose_Yellow(int Id) => Leaf(Id, glass_Juice, 17);
        public bool Term_Cup_Glass_Juice_Combine_Rose_White(int Id) => Leaf(Id, glass_Juice, 18);

        /// <summary>
        /// The bottle's own colours play no part, so a yellow_Black bottle counts only if the
        /// flower in it is the yellow single one.
        /// </summary>
        public bool Term_Bottle_Combine_Flower_Single_Yellow(int Id) => Leaf(Id, bottle, 0);
        public bool Term_Bottle_Combine_Flower_Single_White(int Id) => Leaf(Id, bottle, 1);
        public bool Term_Bottle_Combine_Flower_Single_Red(int Id) => Leaf(Id, bottle, 2);
        public bool Term_Bottle_Combine_Flower_Single_Green(int Id) => Leaf(Id, bottle, 3);
        public bool Term_Bottle_Combine_Flower_Single_Blue(int Id) => Leaf(Id, bottle, 4);
        public bool Term_Bottle_Combine_Flower_Step_2_Yellow(int Id) => Leaf(Id, bottle, 5);
        public bool Term_Bottle_Combine_Flower_Step_2_White(int Id) => Leaf(Id, bottle, 6);
        public bool Term_Bottle_Combine_Flower_Step_2_Red(int Id) => Leaf(Id, bottle, 7);
        public bool Term_Bottle_Combine_Flower_Step_2_Green(int Id) => Leaf(Id, bottle, 8);
        public bool Term_Bottle_Combine_Flower_Step_2_Blue(int Id) => Leaf(Id, bottle, 9);
        /// <summary>
        /// Compares step_1.yellow of the five bottle groups; the step 2 flower of the same colour
        /// is leaf 5 and answers false.
        /// </summary>
        public bool Term_Bottle_Combine_Flower_Step_1_Yellow(int Id) => Leaf(Id, bottle, 10);
        public bool Term_Bottle_Combine_Flower_Step_1_White(int Id) => Leaf(Id, bottle, 11);
        public bool Term_Bottle_Combine_Flower_Step_1_Red(int Id) => Leaf(Id, bottle, 12);
        public bool Term_Bottle_Combine_Flower_Step_1_Green(int Id) => Leaf(Id, bottle, 13);
        public bool Term_Bottle_Combine_Flower_Step_1_Blue(int Id) => Leaf(Id, bottle, 14);
        public bool Term_Bottle_Combine_Rose_Red(int Id) => Leaf(Id, bottle, 15);
        public bool Term_Bottle_Combine_Rose_Pink(int Id) => Leaf(Id, bottle, 16);
        public bool Term_Bottle_Combine_Rose_Yellow(int Id) => Leaf(Id, bottle, 17);
        /// <summary>
        /// 18 is the last leaf, leaf_Count - 1. rose.white is also the upper end of the runs in
        /// Range and Group_Of, so a flower added behind it would need those ends moved as well.
        /// </summary>
        public bool Term_Bottle_Combine_Rose_White(int Id) => Leaf(Id, bottle, 18);
    }
}
