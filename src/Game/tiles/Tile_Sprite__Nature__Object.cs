/*
 * Draws one natural object cell at a time and answers which kind of object a tile id is. The entry
 * method tests the id against one kind after another and hands the cell to the drawer of the first
 * match, or to a plain refresh when nothing matches. Most drawers build a sprite name in the
 * shared state behind ts: a base name first, then words such as kind and colour, then a refresh
 * that takes a frame number, so the name has to be complete before the refresh. The id tests below
 * the drawers decide both the routing and the words. They compare against id records, many of them
 * as ranges, so they depend on the order in which those ids are numbered.
 */
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Draws flowers, droppings with a plant in them, mushrooms, vines, seagrass and corals, and owns the flower
    /// scheme: how a holder names the plant it holds and which frame a flower shows.
    /// </summary>
    public class Tile_Sprite__Nature__Object : Tile_Sprite__Theme
    {
        /// <summary>
        /// These small records keep the base sprite names and the plant offset in one place, and
        /// the drawers below read them from here.
        /// </summary>
        public readonly _Flower _flower = new _Flower();
        public readonly _Feces_Combine _feces_Combine = new _Feces_Combine();
        public readonly _Vine _vine = new _Vine();
        public readonly _Seagrass _seagrass = new _Seagrass();

        public sealed class _Flower { public readonly string sprite_Name = "Tile_Flower"; }

        public sealed class _Feces_Combine
        {
            public readonly string sprite_Name = "Tile_Feces_Combine";
            /// <summary>Pixels by which the plant of a dropping is raised.</summary>
            public readonly int combine_Position_Y = 3;
        }

        public sealed class _Vine { public readonly string sprite_Name = "Tile_Vine"; }
        public sealed class _Seagrass { public readonly string sprite_Name = "Tile_Seagrass_Green"; }

        /// <summary>
        /// Both shortcuts are properties, so the id records are read again at each use and not
        /// captured when the class is initialised.
        /// </summary>
        static _Tile.Id.Nature.Object O => _Tile.id.nature._object;
        static _Tile.Id.Nature.Object.Hide.Feces H => _Tile.id.nature._object.hide.feces;

        // ---- the cell entry ----

        public override void _Set(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The first match wins. Only single and double flowers pass this test; a step_1 or
            // step_2 flower goes on down the chain and, if no other range holds it, ends at the
            // plain refresh with frame 0.
            if (Term__Flower__Animation(Id)) Flower(Tiles, Depth, X, Y, Id);
            else if (Term__Feces__Combine(Id)) Feces__Combine(Tiles, Depth, X, Y, Id);
            else if (Term__Mushroom(Id)) Mushroom(Tiles, Depth, X, Y, Id);
            else if (Term__Vine(Id)) Vine(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Seagrass(Id)) Seagrass(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Coral(Id)) Coral(Tiles, Depth, X, Y, Id);
            else ts._Sprite_Refresh(0, 0);
        }

        /// <summary>
        /// The step belongs to the animation kind and not to a cell, so cells drawn during the same
        /// step receive the same number; differences between neighbours have to come from their
        /// positions, as in Flower__Step.
        /// </summary>
        int Animation_Step(int Kind) => ts.animation.types[Kind].step;

        // ---- flowers ----

        void Flower(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id)
        {
            // Reached only by green and blue flowers. For the other colours the cell's effect is
            // left as it was, not switched off.
            if (Term__Flower__Light(Id)) Tiles[X, Y, Depth].Effect__Set(ts.effect.Term_Light_Tile_Effect(Y));
            ts._Set_Sprite_Name(_flower.sprite_Name, 0);
            // The routing test has admitted only single and double flowers, so an id that is not
            // single must be double here.
            ts._String_Add(Term__Flower__Type__Single(Id) ? str_Single : str_Double, 0);
            if (Term__Flower__Color__Yellow(Id)) ts._String_Add(str_Yellow, 0);
            else if (Term__Flower__Color__White(Id)) ts._String_Add(str_White, 0);
            else if (Term__Flower__Color__Red(Id)) ts._String_Add(str_Red, 0);
            else if (Term__Flower__Color__Green(Id)) ts._String_Add(str_Green, 0);
            else if (Term__Flower__Color__Blue(Id)) ts._String_Add(str_Blue, 0);
            // Must follow the words above, because the frame is picked within the finished name.
            // For flowers it is 1, 2 or 3, never 0.
            ts._Sprite_Refresh(Flower__Step(X, Y, Animation_Step(ts.animation._id.flower)), 0);
        }

        /// <summary>
        /// The frame of a flower picture: 1 between the long steps; on steps 2 and 4 neighbouring cells show
        /// different frames, so a bed of flowers blinks in alternation.
        /// </summary>
        public int Flower__Step(int X, int Y, int Animation_Step)
        {
            // The lowest bit of X + Y gives a chessboard pattern. At step 2 the cell (3, 4) has
            // sum 7, which is odd, and shows frame 3, while (4, 4) has sum 8 and shows frame 2; at
            // step 4 the two swap. Diagonal neighbours share a parity and so show the same frame.
            bool even = ((X + Y) & 1) == 0;
            if (Animation_Step == 2) return even ? 2 : 3;
            if (Animation_Step == 4) return even ? 3 : 2;
            return 1;
        }

        // ---- droppings with a plant ----

        void Feces__Combine(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id)
        {
            // The glow goes on the cell, which only this path has; the slot path below draws the
            // same picture without touching a cell.
            if (Term__Feces__Combine__Light(Id)) Tiles[X, Y, Depth].Effect__Set(ts.effect.Term_Light_Tile_Effect(Y));
            Feces__Combine__Set(Id, Animation_Step(ts.animation._id.flower), X, Y);
        }

        /// <summary>
        /// Draws the pair for a slot, where there is no cell position or running animation. Step 1
        /// makes Flower__Step return 1 whatever the position is, so the zeros have no influence and
        /// the flower stands still.
        /// </summary>
        public void Feces__Combine__Slot(int Id) => Feces__Combine__Set(Id, 1, 0, 0);

        /// <summary>
        /// Builds one picture from two parts: index 0 is the plant and index 1 the dropping. Each
        /// part gets its own name, words and refresh, so the index passed to a call decides which
        /// of the two it changes.
        /// </summary>
        public void Feces__Combine__Set(int Id, int Step, int X, int Y)
        {
            // The count of 2 matches the part indexes 0 and 1 used below. It runs before either
            // part is named or moved, so that the reset does not undo that work.
            ts.Tile_Reset_Multi(Id, 2, "", false);
            bool flower = Term__Feces__Combine__Flower(Id);
            // The base name comes from the combined plant records in ts, not from the _flower
            // record of this class, so a flower in a dropping can use different art from one that
            // stands alone.
            if (flower) ts._Set_Sprite_Name(ts._combine._flower.sprite_Name, 0);
            else if (Term__Feces__Combine__Rose(Id)) ts._Set_Sprite_Name(ts._combine._rose.sprite_Name, 0);
            // Appends to the base name just set, so it has to stay between that and the refresh of
            // part 0.
            Feces__Combine__Plant(Id);
            // Only part 0 is moved; the dropping keeps its place.
            PosAddY(ts.tp.objs[0], _feces_Combine.combine_Position_Y);
            // Flowers take frames 1 to 3 from the blink, while a rose has a single still frame, 0.
            ts._Sprite_Refresh(flower ? Flower__Step(X, Y, Step) : 0, 0);
            ts._Set_Sprite_Name(_feces_Combine.sprite_Name, 1);
            // The dropping's words are a colour followed by a variant letter, added in that order
            // to part 1.
            if (Term__Feces__Combine__Feces__Brown_B(Id)) { ts._String_Add(str_Brown, 1); ts._String_Add(str_B, 1); }
            else if (Term__Feces__Combine__Feces__Pink_B(Id)) { ts._String_Add(str_Pink, 1); ts._String_Add(str_B, 1); }
            else if (Term__Feces__Combine__Feces__Green_A(Id)) { ts._String_Add(str_Green, 1); ts._String_Add(str_A, 1); }
            ts._Sprite_Refresh(0, 1);
            ts._Sprite_Color(_Palette.white, 1);
        }

        /// <summary>
        /// The joined words are made once, when the class is initialised, so drawing a cell does
        /// not concatenate them again.
        /// </summary>
        static readonly string w_Single = str_Single, w_Step_2 = str_Step + "_2", w_Step_1 = str_Step + "_1";

        // The plant's words: its kind, then its colour.
        void Feces__Combine__Plant(int Id)
        {
            // Each test covers the same plant in all three droppings, so the words do not depend
            // on which dropping holds it: a step 2 red flower in pink B matches P.step_2.red and
            // adds w_Step_2, then red. Roses add only a colour, since their base name already
            // tells the kind. An id that matches nothing adds no words.
            if (Term__Feces__Combine__Flower__Single__Yellow(Id)) Plant(w_Single, str_Yellow);
            else if (Term__Feces__Combine__Flower__Single__White(Id)) Plant(w_Single, str_White);
            else if (Term__Feces__Combine__Flower__Single__Red(Id)) Plant(w_Single, str_Red);
            else if (Term__Feces__Combine__Flower__Single__Green(Id)) Plant(w_Single, str_Green);
            else if (Term__Feces__Combine__Flower__Single__Blue(Id)) Plant(w_Single, str_Blue);
            else if (Term__Feces__Combine__Flower__Step_2__Yellow(Id)) Plant(w_Step_2, str_Yellow);
            else if (Term__Feces__Combine__Flower__Step_2__White(Id)) Plant(w_Step_2, str_White);
            else if (Term__Feces__Combine__Flower__Step_2__Red(Id)) Plant(w_Step_2, str_Red);
            else if (Term__Feces__Combine__Flower__Step_2__Green(Id)) Plant(w_Step_2, str_Green);
            else if (Term__Feces__Combine__Flower__Step_2__Blue(Id)) Plant(w_Step_2, str_Blue);
            else if (Term__Feces__Combine__Flower__Step_1__Yellow(Id)) Plant(w_Step_1, str_Yellow);
            else if (Term__Feces__Combine__Flower__Step_1__White(Id)) Plant(w_Step_1, str_White);
            else if (Term__Feces__Combine__Flower__Step_1__Red(Id)) Plant(w_Step_1, str_Red);
            else if (Term__Feces__Combine__Flower__Step_1__Green(Id)) Plant(w_Step_1, str_Green);
            else if (Term__Feces__Combine__Flower__Step_1__Blue(Id)) Plant(w_Step_1, str_Blue);
            else if (Term__Feces__Combine__Rose__Red(Id)) ts._String_Add(str_Red, 0);
            else if (Term__Feces__Combine__Rose__Pink(Id)) ts._String_Add(str_Pink, 0);
            else if (Term__Feces__Combine__Rose__Yellow(Id)) ts._String_Add(str_Yellow, 0);
            else if (Term__Feces__Combine__Rose__White(Id)) ts._String_Add(str_White, 0);
        }

        /// <summary>
        /// Kind goes before colour, the same word order that Flower uses; swapping the calls would
        /// produce a different sprite name.
        /// </summary>
        void Plant(string Kind, string Color_)
        {
            ts._String_Add(Kind, 0);
            ts._String_Add(Color_, 0);
        }

        // ---- mushrooms, corals, vines and seagrass ----

        void Mushroom(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id)
        {
            // No name or words are set here, only the glow and frame 0. Mushrooms outside the
            // light range keep whatever effect the cell had.
            if (Term__Mushroom__Light(Id)) Tiles[X, Y, Depth].Effect__Set(ts.effect.Term_Light_Tile_Effect(Y));
            ts._Sprite_Refresh(0, 0);
        }

        void Coral(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int Id)
        {
            // The result is stored whether true or false, unlike for flowers and mushrooms,
            // because a coral's glow can end when the liquid around it goes; a redraw then
            // switches it off.
            Tiles[X, Y, Depth].Effect__Set(Term__Coral__Effect__Light(Tiles, X, Y, Id));
            ts._Sprite_Refresh(0, 0);
        }

        /// <summary>
        /// The depth is taken from one water tile, blue_A, and used for each water and lava lookup
        /// in this class. The lookups therefore rely on the other liquids lying at that same depth.
        /// </summary>
        static int Water_Depth => _Tile.tiles[_Tile.id.nature.element.water.blue_A].depth;

        /// <summary>A light coral may glow at night, below the horizon, and above it only while water or lava fills its place.</summary>
        public bool Term__Coral__Effect__Light(Tile__Manager.Cells Tiles, int X, int Y, int Id)
        {
            // The cheap id test comes first, so a coral that is not light never causes a liquid
            // lookup.
            if (!Term__Coral__Light(Id)) return false;
            // When the general light rule already allows a glow at this height, the liquid does
            // not matter and is not looked up.
            if (ts.effect.Term_Light_Tile_Effect(Y)) return true;
            int id = Tiles[X, Y, Water_Depth].id;
            var e = ts._nature_Element;
            return e.Term__Water(id) || e.Term__Lava(id);
        }

        /// <summary>A vine hangs from a vine, a solid block or a one-way floor above it.</summary>
        void Vine(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            var tp = ts.tp;
            // The name is begun here and finished by the direction word below, once both ends have
            // been examined.
            ts._Set_Sprite_Name(_vine.sprite_Name, 0);
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            var t = mag.tile;
            // At the top row of the world there is no cell at Y + 1, and this check keeps the
            // collider and tile lookups inside their arrays. Such a vine gets no top connection
            // from this block.
            if (t.Inside__World__Y(Y + 1))
            {
                var c = t.colliders[X, Y + 1];
                var b = t._collider.border;
                // The top is tested by hand because a vine accepts more than its own kind there.
                // The last case is a one-way floor: its bottom and top borders are both enabled
                // and the top lets bodies through. A block with a solid bottom border is caught by
                // the second case.
                if (Tiles[X, Y + 1, Depth].id == Id || t.Term__Collider__Border__Bottom__Solid(c)
                    || (c[b.bottom.enable] && c[b.top.enable] && c[b.top.through])) tp.term[tp.y_Top] = true;
            }
            // Below, only the shared same-tile check applies, so a vine does not join to a block
            // under it.
            ts.Check_Same_Bottom(Tiles, Depth, X, Y, I, J, Id);
            // Has to come after both ends are checked, since they decide which vertical form the
            // vine takes.
            ts.name.Direction_Vertical(0);
            ts._Sprite_Refresh(0, 0);
        }

        /// <summary>Seagrass sways under water and stands still out of it; its switch state tells the animation which.</summary>
        void Seagrass(Tile__Manager.Cells Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts._Set_Sprite_Name(_seagrass.sprite_Name, 0);
            var cell = Tiles[X, Y, Depth];
            // Only water counts here; seagrass in lava takes the dry branch, whereas a light coral
            // accepts either liquid.
            if (ts._nature_Element.Term__Water(mag.tile.tiles[X, Y, Water_Depth].id))
            {
                // The state is written on each draw in both branches, so it follows the water when
                // that arrives or drains away.
                cell.toggle.state = on;
                ts.Same_Container(2);
                ts.Same_Slot_Vertical();
                // Both ends use the shared same-tile check, so seagrass joins only to seagrass,
                // unlike a vine, which also joins to what it hangs from.
                ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J, Id);
                ts.name.Direction_Vertical(0);
                // The animation step is used directly as the frame, with no shift by position, so
                // wet seagrass cells sway in unison.
                ts._Sprite_Refresh(Animation_Step(ts.animation._id.seagrass), 0);
                return;
            }
            // Dry seagrass skips the neighbour checks and the direction word: each cell shows the
            // same static picture at frame 0, even in a tall stack.
            cell.toggle.state = off;
            ts._String_Add(str_Static, 0);
            ts._Sprite_Refresh(0, 0);
        }

        // ---- flower tests ----

        public bool Term__Flower__Type__Single(int Id) => Id.Inside_Equal(O.flower.single.yellow, O.flower.single.blue);
        /// <summary>
        /// The type tests are ranges from yellow to blue, so the five colours of a type must keep
        /// consecutive ids with those two at the ends. An id numbered between them would count as
        /// that type too.
        /// </summary>
        public bool Term__Flower__Type__Step_2(int Id) => Id.Inside_Equal(O.flower.step_2.yellow, O.flower.step_2.blue);
        public bool Term__Flower__Type__Step_1(int Id) => Id.Inside_Equal(O.flower.step_1.yellow, O.flower.step_1.blue);
        public bool Term__Flower__Type__Double(int Id) => Id.Inside_Equal(O.flower._double.yellow, O.flower._double.blue);

        /// <summary>
        /// Covers the four flower types but not roses, which have a test of their own.
        /// </summary>
        public bool Term__Flower(int Id) =>
            Term__Flower__Type__Single(Id) || Term__Flower__Type__Step_2(Id) || Term__Flower__Type__Step_1(Id) || Term__Flower__Type__Double(Id);

        /// <summary>
        /// Narrower than Term__Flower: it leaves out step_1 and step_2, which the Flower drawer has
        /// no words for.
        /// </summary>
        public bool Term__Flower__Animation(int Id) => Term__Flower__Type__Single(Id) || Term__Flower__Type__Double(Id);

        /// <summary>
        /// The colour tests know only single and double flowers. A step_1 or step_2 flower answers
        /// false to all five, and therefore to the light tests built on them.
        /// </summary>
        public bool Term__Flower__Color__Yellow(int Id) => Id == O.flower.single.yellow || Id == O.flower._double.yellow;
        public bool Term__Flower__Color__White(int Id) => Id == O.flower.single.white || Id == O.flower._double.white;
        public bool Term__Flower__Color__Red(int Id) => Id == O.flower.single.red || Id == O.flower._double.red;
        public bool Term__Flower__Color__Green(int Id) => Id == O.flower.single.green || Id == O.flower._double.green;
        public bool Term__Flower__Color__Blue(int Id) => Id == O.flower.single.blue || Id == O.flower._double.blue;

        public bool Term__Flower__Light(int Id) => Term__Flower__Light__Color__Green(Id) || Term__Flower__Light__Color__Blue(Id);
        public bool Term__Flower__Light__Color__Green(int Id) => Term__Flower__Color__Green(Id);
        public bool Term__Flower__Light__Color__Blue(int Id) => Term__Flower__Color__Blue(Id);
        /// <summary>
        /// Size follows type: a single light flower is small and a double one is middle. Flowers of
        /// other colours are neither.
        /// </summary>
        public bool Term__Flower__Light__Size__Small(int Id) => Id == O.flower.single.green || Id == O.flower.single.blue;
        public bool Term__Flower__Light__Size__Middle(int Id) => Id == O.flower._double.green || Id == O.flower._double.blue;

        public bool Term__Rose(int Id) => Id.Inside_Equal(O.rose.red, O.rose.white);

        // ---- dropping tests ----

        public bool Term__Feces(int Id) => Id == O.feces.brown_B || Id == O.feces.pink_B || Id == O.feces.green_A;

        /// <summary>
        /// Brown B's yellow single flower is kept in a separate record, away from the rest, so it
        /// is compared alone and the range starts at white.
        /// </summary>
        public bool Term__Feces__Combine__Feces__Brown_B(int Id) =>
            Id == O.feces._brown_B.flower.single.yellow || Id.Inside_Equal(H.brown_B.flower.single.white, H.brown_B.rose.white);

        /// <summary>
        /// One range spans flowers and roses together, from the first flower to the last rose, so
        /// the rose ids have to follow the flower ids within each group.
        /// </summary>
        public bool Term__Feces__Combine__Feces__Pink_B(int Id) => Id.Inside_Equal(H.pink_B.flowers.single.yellow, H.pink_B.flowers.rose.white);
        public bool Term__Feces__Combine__Feces__Green_A(int Id) => Id.Inside_Equal(H.green_A.flowers.single.yellow, H.green_A.flowers.rose.white);

        public bool Term__Feces__Combine(int Id) =>
            Term__Feces__Combine__Feces__Brown_B(Id) || Term__Feces__Combine__Feces__Pink_B(Id) || Term__Feces__Combine__Feces__Green_A(Id);

        /// <summary>
        /// Uses the same starting points as the dropping tests but stops at the blue step_1 flower,
        /// which leaves the roses out. Feces__Combine__Set relies on this split to choose the base
        /// name and the frame.
        /// </summary>
        public bool Term__Feces__Combine__Flower(int Id) =>
            Id == O.feces._brown_B.flower.single.yellow || Id.Inside_Equal(H.brown_B.flower.single.white, H.brown_B.flower.step_1.blue)
            || Id.Inside_Equal(H.pink_B.flowers.single.yellow, H.pink_B.flowers.step_1.blue)
            || Id.Inside_Equal(H.green_A.flowers.single.yellow, H.green_A.flowers.step_1.blue);

        public bool Term__Feces__Combine__Rose(int Id) =>
            Id.Inside_Equal(H.brown_B.rose.red, H.brown_B.rose.white) || Id.Inside_Equal(H.pink_B.flowers.rose.red, H.pink_B.flowers.rose.white)
            || Id.Inside_Equal(H.green_A.flowers.rose.red, H.green_A.flowers.rose.white);

        // One leaf in each of the three droppings: brown B's own flower record, then the pink B and green A groups.
        static bool Three(int Id, int Brown_B, int Pink_B, int Green_A) => Id == Brown_B || Id == Pink_B || Id == Green_A;

        /// <summary>
        /// Pink B and green A share one record type, while brown B has its own with the roses
        /// outside it, which is why the brown roses below are reached through H and not through B.
        /// </summary>
        static _Tile.Id.Nature.Object.Flowers_ P => H.pink_B.flowers;
        static _Tile.Id.Nature.Object.Flowers_ G => H.green_A.flowers;
        static _Tile.Id.Nature.Object.Hide.Feces.Brown_B.Flower B => H.brown_B.flower;

        /// <summary>
        /// The brown value comes from the separate record here too; the other flower tests can take
        /// theirs from B.
        /// </summary>
        public bool Term__Feces__Combine__Flower__Single__Yellow(int Id) => Three(Id, O.feces._brown_B.flower.single.yellow, P.single.yellow, G.single.yellow);
        public bool Term__Feces__Combine__Flower__Single__White(int Id) => Three(Id, B.single.white, P.single.white, G.single.white);
        public bool Term__Feces__Combine__Flower__Single__Red(int Id) => Three(Id, B.single.red, P.single.red, G.single.red);
        public bool Term__Feces__Combine__Flower__Single__Green(int Id) => Three(Id, B.single.green, P.single.green, G.single.green);
        public bool Term__Feces__Combine__Flower__Single__Blue(int Id) => Three(Id, B.single.blue, P.single.blue, G.single.blue);
        public bool Term__Feces__Combine__Flower__Step_2__Yellow(int Id) => Three(Id, B.step_2.yellow, P.step_2.yellow, G.step_2.yellow);
        public bool Term__Feces__Combine__Flower__Step_2__White(int Id) => Three(Id, B.step_2.white, P.step_2.white, G.step_2.white);
        public bool Term__Feces__Combine__Flower__Step_2__Red(int Id) => Three(Id, B.step_2.red, P.step_2.red, G.step_2.red);
        public bool Term__Feces__Combine__Flower__Step_2__Green(int Id) => Three(Id, B.step_2.green, P.step_2.green, G.step_2.green);
        public bool Term__Feces__Combine__Flower__Step_2__Blue(int Id) => Three(Id, B.step_2.blue, P.step_2.blue, G.step_2.blue);
        public bool Term__Feces__Combine__Flower__Step_1__Yellow(int Id) => Three(Id, B.step_1.yellow, P.step_1.yellow, G.step_1.yellow);
        public bool Term__Feces__Combine__Flower__Step_1__White(int Id) => Three(Id, B.step_1.white, P.step_1.white, G.step_1.white);
        public bool Term__Feces__Combine__Flower__Step_1__Red(int Id) => Three(Id, B.step_1.red, P.step_1.red, G.step_1.red);
        public bool Term__Feces__Combine__Flower__Step_1__Green(int Id) => Three(Id, B.step_1.green, P.step_1.green, G.step_1.green);
        public bool Term__Feces__Combine__Flower__Step_1__Blue(int Id) => Three(Id, B.step_1.blue, P.step_1.blue, G.step_1.blue);
        public bool Term__Feces__Combine__Rose__Red(int Id) => Three(Id, H.brown_B.rose.red, P.rose.red, G.rose.red);
        public bool Term__Feces__Combine__Rose__Pink(int Id) => Three(Id, H.brown_B.rose.pink, P.rose.pink, G.rose.pink);
        public bool Term__Feces__Combine__Rose__Yellow(int Id) => Three(Id, H.brown_B.rose.yellow, P.rose.yellow, G.rose.yellow);
        public bool Term__Feces__Combine__Rose__White(int Id) => Three(Id, H.brown_B.rose.white, P.rose.white, G.rose.white);

        /// <summary>
        /// Only single green and single blue flowers glow in a dropping. The step_1 and step_2
        /// flowers of those colours do not, nor do roses.
        /// </summary>
        public bool Term__Feces__Combine__Light(int Id) => Term__Feces__Combine__Light__Green(Id) || Term__Feces__Combine__Light__Blue(Id);
        public bool Term__Feces__Combine__Light__Green(int Id) => Term__Feces__Combine__Flower__Single__Green(Id);
        public bool Term__Feces__Combine__Light__Blue(int Id) => Term__Feces__Combine__Flower__Single__Blue(Id);

        // ---- mushroom, vine, seagrass and coral tests ----

        public bool Term__Mushroom(int Id) => Id.Inside_Equal(O.mushroom.normal.brown_B.small, O.mushroom.fleck.black._double);
        /// <summary>
        /// The drawer asks this only after Term__Mushroom has passed, so a mushroom must lie in
        /// both ranges to glow when drawn.
        /// </summary>
        public bool Term__Mushroom__Light(int Id) => Id.Inside_Equal(O.mushroom.light.yellow.small, O.mushroom.light.blue._double);

        public bool Term__Mushroom__Light__Small(int Id)
        {
            var l = O.mushroom.light;
            return Id == l.yellow.small || Id == l.green.small || Id == l.blue.small;
        }

        /// <summary>
        /// A double light mushroom counts as middle size, so small and middle together cover the
        /// three forms of each light colour.
        /// </summary>
        public bool Term__Mushroom__Light__Middle(int Id)
        {
            var l = O.mushroom.light;
            return Id == l.yellow.middle || Id == l.yellow._double || Id == l.green.middle || Id == l.green._double || Id == l.blue.middle || Id == l.blue._double;
        }

        /// <summary>
        /// Each colour is a range from small to double, which holds as long as the middle form is
        /// numbered between them.
        /// </summary>
        public bool Term__Mushroom__Light__Yellow(int Id) => Id.Inside_Equal(O.mushroom.light.yellow.small, O.mushroom.light.yellow._double);
        public bool Term__Mushroom__Light__Green(int Id) => Id.Inside_Equal(O.mushroom.light.green.small, O.mushroom.light.green._double);
        public bool Term__Mushroom__Light__Blue(int Id) => Id.Inside_Equal(O.mushroom.light.blue.small, O.mushroom.light.blue._double);

        public bool Term__Vine(int Id) => Id == O.vine;
        public bool Term__Seagrass(int Id) => Id == O.sea.seagrass.green;
        public bool Term__Coral(int Id) => Id.Inside_Equal(O.sea.coral.pink, O.sea.coral.blue_B);

        /// <summary>
        /// The light corals are listed by id and not as a range, because the coral range also holds
        /// ones that do not glow, such as pink.
        /// </summary>
        public bool Term__Coral__Light(int Id) =>
            Term__Coral__Light__White(Id) || Term__Coral__Light__Yellow(Id) || Term__Coral__Light__Green(Id) || Term__Coral__Light__Blue(Id);

        public bool Term__Coral__Light__White(int Id) => Id == O.sea.coral.white;
        public bool Term__Coral__Light__Yellow(int Id) => Id == O.sea.coral.yellow;
        /// <summary>
        /// The mixed greenblue coral counts as green and not as blue, so each light coral belongs
        /// to one colour only.
        /// </summary>
        public bool Term__Coral__Light__Green(int Id) => Id == O.sea.coral.green_B || Id == O.sea.coral.greenblue;
        public bool Term__Coral__Light__Blue(int Id) => Id == O.sea.coral.blue_A || Id == O.sea.coral.blue_B;
    }
}
