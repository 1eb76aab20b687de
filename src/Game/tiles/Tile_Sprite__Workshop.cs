/*
 * Draws the workshop tiles by id: ladders, crates, barrels, drums, pots and fire lanterns. _Set
 * finds the kind with the Term tests and calls its method, and an id that matches none goes to
 * Plain. The three whole ladders and the lanterns also have _Slot methods for use without a grid,
 * which meet the world methods again in a shared set method. Crates, barrels, drums, pots and
 * broken ladders look the same wherever they stand, so their one method takes just the id. Sprites
 * are named first and coloured last, through the inherited helper ts.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The workshop: three ladders and a broken one, crates standing or lying, barrels, gasoline drums, pots and
    /// lanterns whose flame flickers with the fire. Chains and poles are their table pictures.
    /// </summary>
    public class Tile_Sprite__Workshop : Tile_Sprite__Town
    {
        public readonly _Ladder _ladder = new _Ladder();
        public readonly _Case _case = new _Case();
        public readonly _Hogshead _hogshead = new _Hogshead();
        public readonly _Gasoline_Drum _gasoline_Drum = new _Gasoline_Drum();
        public readonly _Pot _pot = new _Pot();
        public readonly _Light_Fire _light_Fire = new _Light_Fire();

        public sealed class _Ladder
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name { public readonly string standard = "Tile_Ladder", broken = "Tile_Ladder_Broken"; }
        }

        public sealed class _Case { public readonly string sprite_Name = "Tile_Case"; }
        public sealed class _Hogshead { public readonly string sprite_Name = "Tile_Hogshead"; }
        public sealed class _Gasoline_Drum { public readonly string sprite_Name = "Tile_Gasoline_Drum"; }
        public sealed class _Pot { public readonly string sprite_Name = "Tile_Pot"; }

        public sealed class _Light_Fire
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name { public readonly string standard = "Tile_Light_Fire_Standard", fire = "Tile_Light_Fire_Fire"; }
        }

        static _Tile.Id.Workshop W => _Tile.id.workshop;

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Term_Ladder_A(Id)) Ladder_A(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Ladder_B(Id)) Ladder_B(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Ladder_C(Id)) Ladder_C(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Ladder_Broken(Id)) Ladder_Broken(Id);
            else if (Term_Case(Id)) Case(Id);
            else if (Term_Hogshead(Id)) Hogshead(Id);
            else if (Term_Gasoline_Drum(Id)) Gasoline_Drum(Id);
            else if (Term_Pot(Id)) Pot(Id);
            else if (Term__Light_Fire(Id)) Light_Fire(Tiles, Depth, X, Y, I, J, Id);
            else Plain();
        }

        // ---- tests ----

        public bool Term_Ladder_A(int Id) => Id.Inside_Equal(W.ladder.a.brown_B, W.ladder.a.grey);
        public bool Term_Ladder_B(int Id) => Id.Inside_Equal(W.ladder.b.brown_B, W.ladder.b.grey);
        public bool Term_Ladder_C(int Id) => Id.Inside_Equal(W.ladder.c.brown_B, W.ladder.c.grey);
        public bool Term_Ladder_Broken(int Id) => Id.Inside_Equal(W.ladder.broken.brown_B, W.ladder.broken.grey);
        public bool Term_Case(int Id) => Id.Inside_Equal(W.case_.brown_B.vertical, W.case_.grey.horizontal);
        public bool Term_Case_Vertical(int Id) => Id == W.case_.brown_B.vertical || Id == W.case_.grey.vertical;
        public bool Term_Case_Horizontal(int Id) => Id == W.case_.brown_B.horizontal || Id == W.case_.grey.horizontal;
        public bool Term_Hogshead(int Id) => Id.Inside_Equal(W.hogshead.brown_B.brown_B_Light, W.hogshead.red);
        public bool Term_Gasoline_Drum(int Id) => Id.Inside_Equal(W.gasoline_Drum.red, W.gasoline_Drum.white);
        public bool Term_Pot(int Id) => Id.Inside_Equal(W.pot.brown_2, W.pot.grey_30);
        public bool Term__Light_Fire(int Id) => Id.Inside_Equal(W.light_Fire.brown_B_Light__Yellow, W.light_Fire.grey__Blue);
        public bool Term__Light_Fire__Light__Yellow(int Id) => Id == W.light_Fire.brown_B_Light__Yellow || Id == W.light_Fire.brown_B_Dark__Yellow;
        public bool Term__Light_Fire__Light__Blue(int Id) => Id == W.light_Fire.grey__Blue;

        // ---- ladders ----

        public void Ladder_A(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Omni_Flags(Tiles, Depth, X, Y, I, J, Id); Ladder_A_Set(Id); }
        /// <summary>
        /// The flags must be set before the picture: the _Set methods get no position and read the
        /// joined state that Omni_Flags leaves in inherited members.
        /// </summary>
        public void Ladder_B(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Omni_Flags(Tiles, Depth, X, Y, I, J, Id); Ladder_B_Set(Id); }
        public void Ladder_C(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) { Omni_Flags(Tiles, Depth, X, Y, I, J, Id); Ladder_C_Set(Id); }

        /// <summary>
        /// Without a grid the flags take their no-argument form. Skipping it would let an icon show
        /// the joins of the tile drawn before it.
        /// </summary>
        public void Ladder_A_Slot(int Id) { Omni_Flags(); Ladder_A_Set(Id); }
        public void Ladder_B_Slot(int Id) { Omni_Flags(); Ladder_B_Set(Id); }
        public void Ladder_C_Slot(int Id) { Omni_Flags(); Ladder_C_Set(Id); }

        /// <summary>Ladder A shows its top end unless the same ladder goes on above it.</summary>
        public void Ladder_A_Set(int Id)
        {
            ts.Tile_Reset_Multi(Id, 2, ts.Join(_ladder.sprite_Name.standard, str_A), false);
            // Example: with two A ladders stacked, the upper one has no ladder above, so
            // Top_Joined is false and it takes str_Top; the lower one takes str_Bottom.
            ts._Strings_Add(Top_Joined ? str_Bottom : str_Top);
            ts.Sprite_Multi_Depth(2);
            // The sideways part is added after Sprite_Multi_Depth and the end part before it, and
            // the refresh waits until the names are finished. Changing the order of these calls
            // can change the names.
            ts._Strings_Add(Horizontal_Suffix);
            ts._Sprites_Refresh(0);
            Ladder_Color(Id);
        }

        public void Ladder_B_Set(int Id) => Ladder_Side_Set(Id, str_B);
        public void Ladder_C_Set(int Id) => Ladder_Side_Set(Id, str_C);

        // Ladders B and C join only sideways, on their back picture.
        void Ladder_Side_Set(int Id, string Letter)
        {
            ts.Tile_Reset_Multi(Id, 2, ts.Join(_ladder.sprite_Name.standard, Letter), true);
            // Just sprite 0 gets the suffix, so in a row of ladders the back changes at the joins
            // while sprite 1 keeps one picture.
            ts._String_Add(Horizontal_Suffix, 0);
            ts._Sprites_Refresh(0);
            Ladder_Color(Id);
        }

        public void Ladder_Broken(int Id)
        {
            // A broken ladder joins nothing, so no flags are set and no name parts are added.
            ts.Sprite_Multi(Id, 2, _ladder.sprite_Name.broken, 0);
            Ladder_Color(Id);
        }

        void Ladder_Color(int Id)
        {
            var l = W.ladder;
            // Shared by the four ladder shapes, so grey is looked up in each group; an id that is
            // none of the four greys is painted brown.
            bool grey = Id == l.a.grey || Id == l.b.grey || Id == l.c.grey || Id == l.broken.grey;
            if (grey) ts._Sprite_Color(_Palette._grey._60, _Palette._grey._40, 0);
            else ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, 0);
        }

        // ---- cases, barrels, drums and pots ----

        public void Case(int Id)
        {
            ts.Tile_Reset_Multi(Id, 2, _case.sprite_Name, true);
            ts._String_Add(Term_Case_Vertical(Id) ? str_Vertical : str_Horizontal, 0);
            ts._Sprites_Refresh(0);
            bool grey = Id == W.case_.grey.vertical || Id == W.case_.grey.horizontal;
            if (grey) ts._Sprite_Color(_Palette._grey._70, _Palette._grey._50, 0);
            else ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, 0);
        }

        public void Hogshead(int Id)
        {
            // Four sprites in fixed order: the barrel's back and front, then the back and front of
            // its lines. The four colours below follow the same order.
            Names(Id, _hogshead.sprite_Name, "_Standard_Back", "_Standard_Front", "_Line_Back", "_Line_Front");
            ts._Sprites_Refresh(0);
            var h = W.hogshead;
            // Example: brown_B.black paints the body in brown b _2_75 and _1_75 and the lines in
            // grey _85 and _75. The group in the id gives the body and the member gives the lines;
            // red stands outside the groups and is the last case.
            if (Id == h.brown_B.brown_B_Light) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, _Palette._brown.b._1_75, _Palette._brown.b._1, 0);
            else if (Id == h.brown_B.brown_B_Dark) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, _Palette._brown.b._4_25, _Palette._brown.b._3_25, 0);
            else if (Id == h.brown_B.black) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, _Palette._grey._85, _Palette._grey._75, 0);
            else if (Id == h.brown_B.grey) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, _Palette._grey._50, _Palette._grey._30, 0);
            else if (Id == h.brown_A.brown_A) ts._Sprite_Color(_Palette._brown.a._3, _Palette._brown.a._2, _Palette._brown.a._2, _Palette._brown.a._1, 0);
            else if (Id == h.brown_A.black) ts._Sprite_Color(_Palette._brown.a._3, _Palette._brown.a._2, _Palette._grey._85, _Palette._grey._75, 0);
            else if (Id == h.brown_A.grey) ts._Sprite_Color(_Palette._brown.a._3, _Palette._brown.a._2, _Palette._grey._50, _Palette._grey._30, 0);
            else ts._Sprite_Color(_Palette._red._2_75, _Palette._red._2, _Palette._red._4_25, _Palette._red._3, 0);
        }

        public void Gasoline_Drum(int Id)
        {
            ts.Sprite_Multi(Id, 2, _gasoline_Drum.sprite_Name, 0);
            var g = W.gasoline_Drum;
            // White, the end of the id range, has no test and is what remains: grey _30 first and
            // white second.
            if (Id == g.red) ts._Sprite_Color(_Palette._red._2_75, _Palette._red._2, 0);
            else if (Id == g.orange_A) ts._Sprite_Color(_Palette._orange.a._3, _Palette._orange.a._2, 0);
            else if (Id == g.orange_B) ts._Sprite_Color(_Palette._orange.b._3, _Palette._orange.b._2, 0);
            else if (Id == g.green_B) ts._Sprite_Color(_Palette._green.b._4, _Palette._green.b._3, 0);
            else if (Id == g.blue_B) ts._Sprite_Color(_Palette._blue.b._3, _Palette._blue.b._2, 0);
            else if (Id == g.purple_B) ts._Sprite_Color(_Palette._purple.b._2_5, _Palette._purple.b._1_5, 0);
            else if (Id == g.pink_B) ts._Sprite_Color(_Palette._pink.b._2_25, _Palette._pink.b._1_25, 0);
            else if (Id == g.brown_B) ts._Sprite_Color(_Palette._brown.b._4, _Palette._brown.b._3, 0);
            else if (Id == g.black) ts._Sprite_Color(_Palette._grey._85, _Palette._grey._75, 0);
            else ts._Sprite_Color(_Palette._grey._30, _Palette.white, 0);
        }

        public void Pot(int Id)
        {
            ts.Sprite_Multi(Id, 2, _pot.sprite_Name, 0);
            if (Id == W.pot.brown_2) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_5, 0);
            else ts._Sprite_Color(_Palette._grey._50, _Palette._grey._15, 0);
        }

        // ---- fire lights ----

        public void Light_Fire(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The world method alone gives light, as there must be a cell to hold it; the row Y
            // goes into the choice.
            Tiles[X, Y, Depth].Effect__Set(Light_Effect(Y));
            Light_Fire__Set(Id, Animation_Step(Animation.fire));
        }

        /// <summary>
        /// The icon is held at step 1, so it does not flicker and takes the first pair of body
        /// colours.
        /// </summary>
        public void Light_Fire__Slot(int Id) => Light_Fire__Set(Id, 1);

        public void Light_Fire__Set(int Id, int Step)
        {
            var n = _light_Fire.sprite_Name;
            // The shared name is left empty since body and flame have different stems: sprites 0
            // and 1 become the body, 2 and 3 the flame.
            ts.Tile_Reset_Multi(Id, 4, "", false);
            ts._Set_Sprite_Name(ts.Join(n.standard, str_Back), 0);
            ts._Set_Sprite_Name(ts.Join(n.standard, str_Front), 1);
            ts._Set_Sprite_Name(ts.Join(n.fire, str_Back), 2);
            ts._Set_Sprite_Name(ts.Join(n.fire, str_Front), 3);
            ts._Sprite_Refresh(0, 0);
            ts._Sprite_Refresh(0, 1);
            // Step picks the frame of the flame alone; the body stays on frame 0 and shows the
            // flicker through its colours below.
            ts._Sprite_Refresh(Step, 2);
            ts._Sprite_Refresh(Step, 3);
            var f = W.light_Fire;
            var fire = ts._nature_Element._fire.id;
            // The body brightens a little while the flame stands tall.
            if (Light_Fire__Set__Color(Id, Step, f.brown_B_Light__Yellow, fire.yellow, _Palette._brown.b._2, _Palette._brown.b._1, _Palette._brown.b._2_25, _Palette._brown.b._1_25)) return;
            // Each call handles one id and says whether it matched, so the first match ends the
            // search. The last result is not needed, and an id that matches none of the three is
            // given no colours here.
            if (Light_Fire__Set__Color(Id, Step, f.brown_B_Dark__Yellow, fire.yellow, _Palette._brown.b._3, _Palette._brown.b._2, _Palette._brown.b._3_25, _Palette._brown.b._2_25)) return;
            Light_Fire__Set__Color(Id, Step, f.grey__Blue, fire.blue, _Palette._grey._50, _Palette._grey._30, _Palette._grey._55, _Palette._grey._35);
        }

        /// <summary>
        /// Paints body and flame when Id equals Id_Light_Fire and returns true; otherwise it
        /// changes nothing and returns false. Id_Fire is a fire id of the nature element, not a
        /// tile id, so the two must not be swapped.
        /// </summary>
        public bool Light_Fire__Set__Color(int Id, int Step, int Id_Light_Fire, int Id_Fire, Color Color_Step_1_1, Color Color_Step_1_2, Color Color_Step_2_1, Color Color_Step_2_2)
        {
            if (Id != Id_Light_Fire) return false;
            // Example: the grey lantern is painted grey _50 and _30 at step 1, and _55 and _35 at
            // another step.
            if (Step == 1) ts._Sprite_Color(Color_Step_1_1, Color_Step_1_2, 0);
            else ts._Sprite_Color(Color_Step_2_1, Color_Step_2_2, 0);
            // The 2 is the first flame sprite. The village's fires pass 1 there, having one wood
            // sprite where the lantern has two body sprites.
            ts._nature_Element.Fire__Color(Step, Id_Fire, 2);
            return true;
        }
    }
}
