/*
 * Builds the layered sprites of bedroom and storage furniture from an Id and, for beds and hiding
 * armoires, from the toggle state of their cell. _Set tries the Term__ predicates in order and
 * calls the method of the first match. Beds run through a shared chain: the side or front entry
 * picks the base name and step, Bed__Parts adds the layer names, Bed__Set refreshes the layers and
 * Bed__Color paints them. Kinds with a step also have a __Slot entry, which needs no map and uses
 * step 1. Names must be complete before the refresh, and colours follow it.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Beds seen from the side or the front (front beds join identical ones beside them), two-tier cabinets,
    /// bookcases, dressing and hiding armoires and full mirrors. A bed and a hiding armoire show their switch state
    /// as their frame, state + 1.
    /// </summary>
    public class Tile_Sprite__Home__Furniture__B : Tile_Sprite__Theme
    {
        /// <summary>
        /// Holders of base names, built once per instance. Size, facing, layer and frame colour are
        /// appended by the drawing methods.
        /// </summary>
        public readonly _Bed _bed;
        public readonly _Cabinet _cabinet;
        public readonly _Bookcase _bookcase;
        public readonly _Armoire _armoire;
        public readonly _Mirror _mirror;

        public Tile_Sprite__Home__Furniture__B()
        {
            _bed = new _Bed();
            _cabinet = new _Cabinet();
            _bookcase = new _Bookcase();
            _armoire = new _Armoire();
            _mirror = new _Mirror();
        }

        public sealed class _Bed { public readonly string sprite_Name = "Tile_Bed_Standard"; }
        public sealed class _Cabinet { public readonly string sprite_Name = "Tile_Cabinet_Small_Two_Tier"; }
        public sealed class _Bookcase { public readonly string sprite_Name = "Tile_Bookcase"; }

        public sealed class _Armoire
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            /// <summary>
            /// Here hide is a kind of armoire. It is not the B.hide group used by the bed tests,
            /// which holds the left-facing ids.
            /// </summary>
            public sealed class Sprite_Name { public readonly string dressing = "Tile_Armoire_Dressing", hide = "Tile_Armoire_Hide"; }
        }

        public sealed class _Mirror { public readonly string sprite_Name = "Tile_Mirror_Full"; }

        static _Tile.Id.Home.Furniture.B B => _Tile.id.home.furniture.b;

        /// <summary>
        /// Two-word name pieces, joined once for the class and not on each draw. The order inside a
        /// pair is part of the sprite name: Quilt comes before Back or Front, and Light before its
        /// colour.
        /// </summary>
        static readonly string w_Brown_B = str_Brown + str_B, w_Light_Orange = str_Light + str_Orange, w_Light_Green = str_Light + str_Green,
            w_Light_Blue = str_Light + str_Blue, w_Light_Pink = str_Light + str_Pink, w_Quilt_Back = str_Quilt + str_Back, w_Quilt_Front = str_Quilt + str_Front;

        // ---- the cell entry ----

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Beds and hiding armoires get the map because they read their state from it; front
            // beds also look at their neighbours. The remaining kinds need the Id alone. An Id
            // that no test accepts just has sprite 0 refreshed at frame 0, with no name or colour
            // set.
            if (Term__Bed__Side(Id)) Bed__Side(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Bed__Front(Id)) Bed__Front(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Cabinet(Id)) Cabinet(Id);
            else if (Term__Bookcase(Id)) Bookcase(Id);
            else if (Term__Armoire__Dressing(Id)) Armoire__Dressing(Id);
            else if (Term__Armoire__Hide(Id)) Armoire__Hide(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Mirror(Id)) Mirror(Id);
            else ts._Sprite_Refresh(0, 0);
        }

        /// <summary>
        /// State 0 gives step 1 and state 1 gives step 2; frame 0 is left to the bed's bottom
        /// layer. The indexer takes X, Y, Depth while the parameters come as Depth, X, Y, and all
        /// are int, so a mix-up would compile. Tiles is read without a null test, so a map is
        /// required.
        /// </summary>
        static int Step(Tiles_ Tiles, int Depth, int X, int Y) => Tiles[X, Y, Depth].toggle.state + 1;

        // ---- beds ----

        public void Bed__Side(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Bed__Side__Set(Id, Step(Tiles, Depth, X, Y));

        /// <summary>
        /// Step 1 is what Step returns for state 0, so an icon looks like a bed that has not been
        /// switched.
        /// </summary>
        public void Bed__Side__Slot(int Id) => Bed__Side__Set(Id, 1);

        public void Bed__Side__Set(int Id, int Step_)
        {
            ts.Tile_Reset_Multi(Id, 4, _bed.sprite_Name, false);
            // The facing is appended before Bed__Parts, so it stands ahead of the layer word on
            // all four layers. Side beds get no joining part and need no neighbour check.
            if (Term__Bed__Side__Right(Id)) ts._Strings_Add(str_Right);
            else if (Term__Bed__Side__Left(Id)) ts._Strings_Add(str_Left);
            Bed__Parts(Id);
            Bed__Set(Id, Step_);
        }

        public void Bed__Front(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The join flags have to be ready before Bed__Front__Set, which appends the joining
            // part to the names.
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            // Called without a null test, and Step needs the map as well, so drawing without a map
            // goes through Bed__Front__Slot.
            ts.Check_Same_Horizontal(Tiles, Depth, X, Y, I, J, Id);
            Bed__Front__Set(Id, Step(Tiles, Depth, X, Y));
        }

        public void Bed__Front__Slot(int Id)
        {
            // Prepares the flags as a placed bed does but leaves out the neighbour check, so the
            // icon is a single bed.
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            Bed__Front__Set(Id, 1);
        }

        public void Bed__Front__Set(int Id, int Step_)
        {
            // Front is put into the base name at once, which gives the same order as in the side
            // beds: facing first, then layer.
            ts.Tile_Reset_Multi(Id, 4, _bed.sprite_Name + str_Front, false);
            Bed__Parts(Id);
            // Comes after Bed__Parts, so on layer 0 the joining part follows the frame colour, and
            // on the others it follows the layer words.
            ts.name.Directions_Horizontal();
            Bed__Set(Id, Step_);
        }

        // Frame bottom, frame top, and the quilt in two layers; the frame's colour is in the bottom's name.
        void Bed__Parts(int Id)
        {
            // For a right-facing brown_B bed the pieces after the base name are Right, Bottom,
            // Brown, B on layer 0; Right, Top on layer 1; Right, Quilt, Back on layer 2; and
            // Right, Quilt, Front on layer 3. Bed__Set and Bed__Color count on these positions.
            ts._String_Add(str_Bottom, 0);
            ts._String_Add(str_Top, 1);
            ts._String_Add(w_Quilt_Back, 2);
            ts._String_Add(w_Quilt_Front, 3);
            // The colour word goes on layer 0 alone, so the frame top has one name for all frame
            // colours.
            Bed__String__Color(Id, 0);
        }

        public void Bed__String__Color(int Id, int Sprite)
        {
            // Sorts by frame and ignores the quilt: six brown_B beds share one word, and the white
            // and coloured quilts of a light frame share another. A bed missing from these tests
            // would keep a bottom name without a colour.
            if (Term__Bed__Color__Brown_B(Id)) ts._String_Add(w_Brown_B, Sprite);
            else if (Term__Bed__Color__Light__Orange(Id)) ts._String_Add(w_Light_Orange, Sprite);
            else if (Term__Bed__Color__Light_Green(Id)) ts._String_Add(w_Light_Green, Sprite);
            else if (Term__Bed__Color__Light_Blue(Id)) ts._String_Add(w_Light_Blue, Sprite);
            else if (Term__Bed__Color__Light_Pink(Id)) ts._String_Add(w_Light_Pink, Sprite);
        }

        public void Bed__Set(int Id, int Step_)
        {
            // The bottom stays at frame 0 whatever the step, so its art needs no frames for the
            // switched state.
            ts._Sprite_Refresh(0, 0);
            // Layers 1 to 3, the frame top and both quilt layers, move together to the same step.
            // Skipping one would mix two states in a single bed.
            for (int k = 1; k < 4; k++) ts._Sprite_Refresh(Step_, k);
            Bed__Color(Id);
        }

        public void Bed__Color(int Id)
        {
            // Bottom and top are set to white because the frame colour comes from the art chosen
            // by name, not from a tint. Palette colours are used for the quilt below.
            ts._Sprite_Color(_Palette.white, _Palette.white, 0);
            // The quilt pair starts at layer 2, so back and front of the quilt are painted and the
            // frame is left alone. For the left bed light.orange.white the name test gives a light
            // orange frame, and the last branch here gives the quilt _grey._30 and white.
            if (Term__Bed__Color__Brown_B__Pink_B(Id)) ts._Sprite_Color(_Palette._pink.b._3, _Palette._pink.b._2, 2);
            else if (Term__Bed__Color__Brown_B__Orange_B(Id)) ts._Sprite_Color(_Palette._orange.a._3, _Palette._orange.b._3, 2);
            else if (Term__Bed__Color__Brown_B__Green_B(Id)) ts._Sprite_Color(_Palette._green.b._4, _Palette._green.b._3, 2);
            else if (Term__Bed__Color__Brown_B__Blue_B(Id)) ts._Sprite_Color(_Palette._blue.b._4, _Palette._blue.b._3, 2);
            else if (Term__Bed__Color__Brown_B__Purple_B(Id)) ts._Sprite_Color(_Palette._purple.b._3, _Palette._purple.b._2, 2);
            else if (Term__Bed__Color__Light__Orange__Color(Id)) ts._Sprite_Color(_Palette._orange.b._3_5, _Palette._orange.b._2, 2);
            else if (Term__Bed__Color__Light_Green__Color(Id)) ts._Sprite_Color(_Palette._green.a._4, _Palette._green.a._2, 2);
            else if (Term__Bed__Color__Light_Blue__Color(Id)) ts._Sprite_Color(_Palette._blue.a._2, _Palette._blue.a._1, 2);
            else if (Term__Bed__Color__Light_Pink__Color(Id)) ts._Sprite_Color(_Palette._pink.a._2, _Palette._pink.a._1, 2);
            else if (Term__Bed__Color__Quilt__White(Id)) ts._Sprite_Color(_Palette._grey._30, _Palette.white, 2);
        }

        // ---- cabinets, bookcases, armoires, mirrors ----

        public void Cabinet(int Id)
        {
            // The base name needs no added pieces, so one call covers both layers; the closing 0
            // is the frame, where the hiding armoire passes its step.
            ts.Sprite_Multi(Id, 2, _cabinet.sprite_Name, 0);
            var c = B.cabinet;
            // The kind test is a span from brown_B to pink_B, but each colour is matched exactly,
            // so a new cabinet needs a branch here besides a number in the span.
            if (Id == c.brown_B.small_Two_Tier) ts._Sprite_Color(_Palette._brown.b._2_5, _Palette._brown.b._1_5, 0);
            else if (Id == c.brown_A.small_Two_Tier) ts._Sprite_Color(_Palette._brown.a._2_75, _Palette._brown.a._1_75, 0);
            else if (Id == c.brown_B_Dark.small_Two_Tier) ts._Sprite_Color(_Palette._brown.b._4_5, _Palette._brown.b._3, 0);
            else if (Id == c.orange_B.small_Two_Tier) ts._Sprite_Color(_Palette._orange.b._3, _Palette._orange.b._2, 0);
            else if (Id == c.green_B.small_Two_Tier) ts._Sprite_Color(_Palette._green.b._3, _Palette._green.b._2, 0);
            else if (Id == c.blue_B.small_Two_Tier) ts._Sprite_Color(_Palette._blue.b._3, _Palette._blue.b._2, 0);
            else if (Id == c.purple_B.small_Two_Tier) ts._Sprite_Color(_Palette._purple.b._1_5, _Palette._purple.b._0_75, 0);
            else if (Id == c.pink_B.small_Two_Tier) ts._Sprite_Color(_Palette._pink.a._1_25, _Palette._pink.a._0_75, 0);
        }

        public void Bookcase(int Id)
        {
            ts.Tile_Reset_Multi(Id, 3, _bookcase.sprite_Name, false);
            // The size suffix turns the base into Tile_Bookcase_1_1 or Tile_Bookcase_1_2 on all
            // three layers. It has to be added before Sprite_Multi_Depth appends its own part.
            if (Term__Bookcase__Size__1_1(Id)) ts._Strings_Add("_1_1");
            else if (Term__Bookcase__Size__1_2(Id)) ts._Strings_Add("_1_2");
            ts.Sprite_Multi_Depth(3);
            ts._Sprites_Refresh(0);
            // Each pair covers layers 0 and 1. The tests accept a colour in either size, so both
            // bookcases are painted alike.
            if (Term__Bookcase__Color__Brown_B(Id)) ts._Sprite_Color(_Palette._brown.b._4, _Palette._brown.b._1_75, 0);
            else if (Term__Bookcase__Color__Brown_A(Id)) ts._Sprite_Color(_Palette._brown.a._4, _Palette._brown.a._1_75, 0);
            else if (Term__Bookcase__Color__Brown_B_Dark(Id)) ts._Sprite_Color(_Palette._brown.b._5, _Palette._brown.b._3, 0);
            else if (Term__Bookcase__Color__Orange_B(Id)) ts._Sprite_Color(_Palette._orange.b._4, _Palette._orange.b._2, 0);
            else if (Term__Bookcase__Color__Green_B(Id)) ts._Sprite_Color(_Palette._green.b._4, _Palette._green.b._2, 0);
            else if (Term__Bookcase__Color__Blue_B(Id)) ts._Sprite_Color(_Palette._blue.b._4, _Palette._blue.b._2, 0);
            else if (Term__Bookcase__Color__Purple_B(Id)) ts._Sprite_Color(_Palette._purple.b._2_75, _Palette._purple.b._1, 0);
            else if (Term__Bookcase__Color__Pink_B(Id)) ts._Sprite_Color(_Palette._pink.a._2, _Palette._pink.a._0_75, 0);
            // Layer 2 lies outside the pairs above and is set to white for all bookcase colours,
            // so it shows no wood tint.
            ts._Sprite_Color(_Palette.white, 2);
        }

        public void Armoire__Dressing(int Id)
        {
            // Three layers at frame 0. This armoire has no step, so it takes neither a map nor a
            // __Slot entry.
            ts.Sprite_Multi(Id, 3, _armoire.sprite_Name.dressing, 0);
            var a = B.armoire.dressing;
            // Not interchangeable with the chain of the hiding armoire: the pairs for brown_B and
            // purple_B differ between the two.
            if (Id == a.brown_B) ts._Sprite_Color(_Palette._brown.b._2_5, _Palette._brown.b._1_5, 0);
            else if (Id == a.brown_A) ts._Sprite_Color(_Palette._brown.a._2_75, _Palette._brown.a._1_75, 0);
            else if (Id == a.orange_B) ts._Sprite_Color(_Palette._orange.b._2_75, _Palette._orange.b._1_5, 0);
            else if (Id == a.green_B) ts._Sprite_Color(_Palette._green.b._3, _Palette._green.b._2, 0);
            else if (Id == a.blue_B) ts._Sprite_Color(_Palette._blue.b._2_5, _Palette._blue.b._1_75, 0);
            else if (Id == a.purple_B) ts._Sprite_Color(_Palette._purple.b._1_5, _Palette._purple.b._0_75, 0);
            else if (Id == a.pink_B) ts._Sprite_Color(_Palette._pink.a._1_25, _Palette._pink.a._0_75, 0);
            // Runs after the chain for each id: the pairs stop at layer 1, and layer 2 stays
            // white.
            ts._Sprite_Color(_Palette.white, 2);
        }

        public void Armoire__Hide(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Armoire__Hide__Set(Id, Step(Tiles, Depth, X, Y));

        /// <summary>
        /// Uses the step of state 0, so the icon matches an armoire that has not been switched.
        /// </summary>
        public void Armoire__Hide__Slot(int Id) => Armoire__Hide__Set(Id, 1);

        public void Armoire__Hide__Set(int Id, int Step_)
        {
            // The step goes to the whole call, so all three layers change frame together, unlike
            // the bed, whose bottom keeps frame 0. The art therefore needs the switched frames for
            // each layer.
            ts.Sprite_Multi(Id, 3, _armoire.sprite_Name.hide, Step_);
            var a = B.armoire.hide;
            // Colour depends on the Id alone and not on the step, so switching the armoire changes
            // its frame but not its tint.
            if (Id == a.brown_B) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, 0);
            else if (Id == a.brown_A) ts._Sprite_Color(_Palette._brown.a._2_75, _Palette._brown.a._1_75, 0);
            else if (Id == a.orange_B) ts._Sprite_Color(_Palette._orange.b._2_75, _Palette._orange.b._1_5, 0);
            else if (Id == a.green_B) ts._Sprite_Color(_Palette._green.b._3, _Palette._green.b._2, 0);
            else if (Id == a.blue_B) ts._Sprite_Color(_Palette._blue.b._2_5, _Palette._blue.b._1_75, 0);
            else if (Id == a.purple_B) ts._Sprite_Color(_Palette._purple.b._1_75, _Palette._purple.b._0_75, 0);
            else if (Id == a.pink_B) ts._Sprite_Color(_Palette._pink.a._1_25, _Palette._pink.a._0_75, 0);
            ts._Sprite_Color(_Palette.white, 2);
        }

        public void Mirror(int Id)
        {
            ts.Sprite_Multi(Id, 2, _mirror.sprite_Name, 0);
            var m = B.mirror;
            // One colour for layer 1; layer 0 gets none in this method. The branches match eight
            // ids exactly, while Term__Mirror accepts the span from white to black.
            if (Id == m.white) ts._Sprite_Color(_Palette.white, 1);
            else if (Id == m.brown_B_Light) ts._Sprite_Color(_Palette._brown.b._2, 1);
            else if (Id == m.brown_B_Middle) ts._Sprite_Color(_Palette._brown.b._3, 1);
            else if (Id == m.brown_B_Dark) ts._Sprite_Color(_Palette._brown.b._4, 1);
            else if (Id == m.green_A) ts._Sprite_Color(_Palette._green.a._3, 1);
            else if (Id == m.blue_A) ts._Sprite_Color(_Palette._blue.a._2, 1);
            else if (Id == m.pink_A) ts._Sprite_Color(_Palette._pink.a._1, 1);
            else if (Id == m.black) ts._Sprite_Color(_Palette._grey._95, 1);
        }

        // ---- kinds ----

        public bool Term__Bed(int Id) => Term__Bed__Side(Id) || Term__Bed__Front(Id);
        /// <summary>
        /// The facing tests also decide the kind: side beds take a step alone, front beds a step
        /// and joins, so a bed listed under the wrong facing takes the wrong route.
        /// </summary>
        public bool Term__Bed__Side(int Id) => Term__Bed__Side__Right(Id) || Term__Bed__Side__Left(Id);

        public bool Term__Bed__Side__Right(int Id)
        {
            // Fourteen ids: six quilts on the brown_B frame, and a white and a coloured quilt on
            // each of four light frames. The left and front tests list the same fourteen beds, so
            // a new one belongs in all three and in a colour test.
            var b = B.bed.brown_B;
            var l = B.bed.light;
            return Id == b.pink_B.right || Id == b.orange_B.right || Id == b.green_B.right || Id == b.blue_B.right || Id == b.purple_B.right || Id == b.white.right
                || Id == l.orange.white.right || Id == l.orange.color.right || Id == l.green.white.right || Id == l.green.color.right
                || Id == l.blue.white.right || Id == l.blue.color.right || Id == l.pink.white.right || Id == l.pink.color.right;
        }

        public bool Term__Bed__Side__Left(int Id)
        {
            // The left ids come from B.hide, apart from the right and front ones, which is why the
            // bed tests compare single ids and use no span.
            var b = B.hide.bed.brown_B;
            var l = B.hide.bed.light;
            return Id == b.pink_B.left || Id == b.orange_B.left || Id == b.green_B.left || Id == b.blue_B.left || Id == b.purple_B.left || Id == b.white.left
                || Id == l.orange.white.left || Id == l.orange.color.left || Id == l.green.white.left || Id == l.green.color.left
                || Id == l.blue.white.left || Id == l.blue.color.left || Id == l.pink.white.left || Id == l.pink.color.left;
        }

        public bool Term__Bed__Front(int Id)
        {
            var b = B.bed.brown_B;
            var l = B.bed.light;
            return Id == b.pink_B.front || Id == b.orange_B.front || Id == b.green_B.front || Id == b.blue_B.front || Id == b.purple_B.front || Id == b.white.front
                || Id == l.orange.white.front || Id == l.orange.color.front || Id == l.green.white.front || Id == l.green.color.front
                || Id == l.blue.white.front || Id == l.blue.color.front || Id == l.pink.white.front || Id == l.pink.color.front;
        }

        // The three facings of one bed: right, its hidden left twin, front.
        static bool Facings(int Id, _Tile.Id.Home.Furniture.B.Bed._Bed Bed, _Tile.Id.Home.Furniture.B.Hide.Bed._Bed Left) =>
            Id == Bed.right || Id == Left.left || Id == Bed.front;

        /// <summary>
        /// Both arguments must name the same bed, once in B.bed and once in B.hide.bed. A
        /// mismatched pair would compile and give the left twin the colour of another bed.
        /// </summary>
        public bool Term__Bed__Color__Brown_B__Pink_B(int Id) => Facings(Id, B.bed.brown_B.pink_B, B.hide.bed.brown_B.pink_B);
        public bool Term__Bed__Color__Brown_B__Orange_B(int Id) => Facings(Id, B.bed.brown_B.orange_B, B.hide.bed.brown_B.orange_B);
        public bool Term__Bed__Color__Brown_B__Green_B(int Id) => Facings(Id, B.bed.brown_B.green_B, B.hide.bed.brown_B.green_B);
        public bool Term__Bed__Color__Brown_B__Blue_B(int Id) => Facings(Id, B.bed.brown_B.blue_B, B.hide.bed.brown_B.blue_B);
        public bool Term__Bed__Color__Brown_B__Purple_B(int Id) => Facings(Id, B.bed.brown_B.purple_B, B.hide.bed.brown_B.purple_B);
        public bool Term__Bed__Color__Brown_B__White(int Id) => Facings(Id, B.bed.brown_B.white, B.hide.bed.brown_B.white);

        /// <summary>
        /// A frame test, joined from the six quilt tests. The white quilt belongs here too, since
        /// this decides the frame's name and not the quilt's colour.
        /// </summary>
        public bool Term__Bed__Color__Brown_B(int Id) =>
            Term__Bed__Color__Brown_B__Pink_B(Id) || Term__Bed__Color__Brown_B__Orange_B(Id) || Term__Bed__Color__Brown_B__Green_B(Id)
            || Term__Bed__Color__Brown_B__Blue_B(Id) || Term__Bed__Color__Brown_B__Purple_B(Id) || Term__Bed__Color__Brown_B__White(Id);

        /// <summary>
        /// White and Color are kept apart because the two beds share a frame name but take
        /// different quilt colours.
        /// </summary>
        public bool Term__Bed__Color__Light__Orange__White(int Id) => Facings(Id, B.bed.light.orange.white, B.hide.bed.light.orange.white);
        public bool Term__Bed__Color__Light_Green__White(int Id) => Facings(Id, B.bed.light.green.white, B.hide.bed.light.green.white);
        public bool Term__Bed__Color__Light_Blue__White(int Id) => Facings(Id, B.bed.light.blue.white, B.hide.bed.light.blue.white);
        public bool Term__Bed__Color__Light_Pink__White(int Id) => Facings(Id, B.bed.light.pink.white, B.hide.bed.light.pink.white);
        public bool Term__Bed__Color__Light__Orange__Color(int Id) => Facings(Id, B.bed.light.orange.color, B.hide.bed.light.orange.color);
        public bool Term__Bed__Color__Light_Green__Color(int Id) => Facings(Id, B.bed.light.green.color, B.hide.bed.light.green.color);
        public bool Term__Bed__Color__Light_Blue__Color(int Id) => Facings(Id, B.bed.light.blue.color, B.hide.bed.light.blue.color);
        public bool Term__Bed__Color__Light_Pink__Color(int Id) => Facings(Id, B.bed.light.pink.color, B.hide.bed.light.pink.color);

        /// <summary>
        /// Joins both quilts of one light frame, so Bed__String__Color can pick the frame word
        /// without looking at the quilt.
        /// </summary>
        public bool Term__Bed__Color__Light__Orange(int Id) => Term__Bed__Color__Light__Orange__White(Id) || Term__Bed__Color__Light__Orange__Color(Id);
        public bool Term__Bed__Color__Light_Green(int Id) => Term__Bed__Color__Light_Green__White(Id) || Term__Bed__Color__Light_Green__Color(Id);
        public bool Term__Bed__Color__Light_Blue(int Id) => Term__Bed__Color__Light_Blue__White(Id) || Term__Bed__Color__Light_Blue__Color(Id);
        public bool Term__Bed__Color__Light_Pink(int Id) => Term__Bed__Color__Light_Pink__White(Id) || Term__Bed__Color__Light_Pink__Color(Id);

        public bool Term__Bed__Color__Light(int Id) =>
            Term__Bed__Color__Light__Orange(Id) || Term__Bed__Color__Light_Green(Id) || Term__Bed__Color__Light_Blue(Id) || Term__Bed__Color__Light_Pink(Id);

        /// <summary>
        /// Cuts across the frames: all five white-quilt beds, one on brown_B and four on light
        /// frames, take the same quilt pair in Bed__Color.
        /// </summary>
        public bool Term__Bed__Color__Quilt__White(int Id) =>
            Term__Bed__Color__Brown_B__White(Id) || Term__Bed__Color__Light__Orange__White(Id) || Term__Bed__Color__Light_Green__White(Id)
            || Term__Bed__Color__Light_Blue__White(Id) || Term__Bed__Color__Light_Pink__White(Id);

        public bool Term__Cabinet(int Id) => MyExtension.Inside_Equal(Id, B.cabinet.brown_B.small_Two_Tier, B.cabinet.pink_B.small_Two_Tier);
        public bool Term__Bookcase(int Id) => Term__Bookcase__Size__1_1(Id) || Term__Bookcase__Size__1_2(Id);
        /// <summary>
        /// Each size is a span of ids, so the sizes must not overlap in numbering: the first match
        /// in Bookcase decides the suffix.
        /// </summary>
        public bool Term__Bookcase__Size__1_1(int Id) => MyExtension.Inside_Equal(Id, B.bookcase.size_1_1.brown_B, B.bookcase.size_1_1.pink_B);
        public bool Term__Bookcase__Size__1_2(int Id) => MyExtension.Inside_Equal(Id, B.bookcase.size_1_2.brown_B, B.bookcase.size_1_2.pink_B);
        /// <summary>
        /// The eight colour tests pair the same colour from both sizes. A colour added to one size
        /// needs its own id here, even when its number already lies inside the span.
        /// </summary>
        public bool Term__Bookcase__Color__Brown_B(int Id) => Id == B.bookcase.size_1_1.brown_B || Id == B.bookcase.size_1_2.brown_B;
        public bool Term__Bookcase__Color__Brown_A(int Id) => Id == B.bookcase.size_1_1.brown_A || Id == B.bookcase.size_1_2.brown_A;
        public bool Term__Bookcase__Color__Brown_B_Dark(int Id) => Id == B.bookcase.size_1_1.brown_B_Dark || Id == B.bookcase.size_1_2.brown_B_Dark;
        public bool Term__Bookcase__Color__Orange_B(int Id) => Id == B.bookcase.size_1_1.orange_B || Id == B.bookcase.size_1_2.orange_B;
        public bool Term__Bookcase__Color__Green_B(int Id) => Id == B.bookcase.size_1_1.green_B || Id == B.bookcase.size_1_2.green_B;
        public bool Term__Bookcase__Color__Blue_B(int Id) => Id == B.bookcase.size_1_1.blue_B || Id == B.bookcase.size_1_2.blue_B;
        public bool Term__Bookcase__Color__Purple_B(int Id) => Id == B.bookcase.size_1_1.purple_B || Id == B.bookcase.size_1_2.purple_B;
        public bool Term__Bookcase__Color__Pink_B(int Id) => Id == B.bookcase.size_1_1.pink_B || Id == B.bookcase.size_1_2.pink_B;

        public bool Term__Armoire__Dressing(int Id)
        {
            var a = B.armoire.dressing;
            // Lists the seven ids one by one and does not depend on their numbering. A new colour
            // must be entered here and in the colour chain of Armoire__Dressing.
            return Id == a.brown_B || Id == a.brown_A || Id == a.orange_B || Id == a.green_B || Id == a.blue_B || Id == a.purple_B || Id == a.pink_B;
        }

        public bool Term__Armoire__Hide(int Id)
        {
            var a = B.armoire.hide;
            // Decides whether the cell's toggle is read, since _Set passes the map to
            // Armoire__Hide. An id wrongly listed here would be drawn by a state it may not have.
            return Id == a.brown_B || Id == a.brown_A || Id == a.orange_B || Id == a.green_B || Id == a.blue_B || Id == a.purple_B || Id == a.pink_B;
        }

        /// <summary>
        /// Rests on the numbering, with white as the first and black as the last mirror; a colour
        /// numbered outside would not reach Mirror.
        /// </summary>
        public bool Term__Mirror(int Id) => MyExtension.Inside_Equal(Id, B.mirror.white, B.mirror.black);
    }
}
