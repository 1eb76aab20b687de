/*
 * Draws the menu icons of sparrows, crabs, fish and turtles, and tells which animal family, size
 * or colour a tile id belongs to. An icon method resets the cursor with a stem and a number of
 * layers, appends words to the layer names, refreshes the sprites and then colours them. The names
 * have to be complete before the refresh. Sparrows and crabs find their colours in tables, while
 * fish and turtles go through the Term tests, which compare the id with single leaves of the id
 * tree or with the range between two leaves.
 */
using Engine;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The animal tiles become animals of the world; here they only get their menu icons (sparrows, fish, turtles
    /// and crabs, coloured part by part) and the family tests the converter picks the animal kind by.
    /// </summary>
    public class Tile_Sprite__Nature__Animal : Tile_Sprite__Theme
    {
        /// <summary>
        /// The stem starts the name of each layer of an icon; the words appended later pick the
        /// picture.
        /// </summary>
        public readonly Stem _sparrow = new Stem("Objects_Slot_Sparrow");
        public readonly Stem _fish = new Stem("Objects_Slot_Fish");
        public readonly Stem _turtle = new Stem("Objects_Slot_Turtle");
        public readonly Stem _crab = new Stem("Objects_Slot_Crab");

        public sealed class Stem
        {
            public readonly string sprite_Name;
            public Stem(string Sprite_Name) { sprite_Name = Sprite_Name; }
        }

        static _Tile.Id.Nature.Animal A => _Tile.id.nature.animal;

        // ---- icons ----

        static readonly (System.Func<_Tile.Id.Nature.Animal.Sparrow, int> leaf, Color back, Color front)[] sparrow_Colours =
        {
            (s => s.brown, _Palette._brown.b._3, _Palette._brown.b._1), (s => s.red, _Palette._red._3, _Palette._red._1),
            (s => s.orange_A, _Palette._orange.a._3, _Palette._orange.a._1), (s => s.orange_B, _Palette._orange.b._3, _Palette._orange.b._1),
            (s => s.green, _Palette._green.b._3, _Palette._green.b._1), (s => s.greenblue, _Palette._greenblue._3, _Palette._greenblue._1),
            (s => s.blue, _Palette._blue.b._3, _Palette._blue.b._1), (s => s.purple, _Palette._purple.b._2, _Palette._purple.b._0_5),
            (s => s.pink, _Palette._pink.b._2, _Palette._pink.b._0_5), (s => s.grey, _Palette._grey._60, _Palette._grey._30),
            (s => s.black, _Palette._grey._80, _Palette._grey._50),
        };

        /// <summary>
        /// The ids are functions of the crab branch, read when an icon is drawn, while the colours
        /// are evaluated once, when the class is initialised. As in the sparrow table, back goes to
        /// layer 0 and front to layer 1.
        /// </summary>
        static readonly (System.Func<_Tile.Id.Nature.Animal.Crab, int> leaf, Color back, Color front)[] crab_Colours =
        {
            (c => c.orange_A, _Palette._orange.a._4, _Palette._orange.a._3), (c => c.red, _Palette._red._4, _Palette.red),
            (c => c.orange_B, _Palette._orange.b._4, _Palette._orange.b._3), (c => c.yellow, _Palette._orange.b._3, _Palette._yellow._3),
            (c => c.green_A, _Palette._green.a._4, _Palette._green.a._3), (c => c.green_B, _Palette._green.b._4, _Palette._green.b._3),
            (c => c.greenblue, _Palette._greenblue._4, _Palette._greenblue._3), (c => c.blue, _Palette._blue.b._3, _Palette._blue.b._2_25),
            (c => c.purple, _Palette._purple.b._3, _Palette._purple.b._2_25), (c => c.pink, _Palette._pink.b._2_75, _Palette._pink.b._2),
            (c => c.brown_A, _Palette._brown.a._3, _Palette._brown.a._2), (c => c.brown_B, _Palette._brown.b._3, _Palette._brown.b._2),
            (c => c.white, _Palette._grey._30, _Palette.white), (c => c.black, _Palette._grey._85, _Palette._grey._75),
        };

        /// <summary>
        /// Layer 2 is named with str_Front alone, without str_Body, so it is a different picture
        /// from the body's front in layer 1.
        /// </summary>
        public void Sparrow(int Id)
        {
            Body_Icon(Id, _sparrow.sprite_Name, str_Front);
            // Stops at the first leaf equal to Id. An id outside the table gets no colours for
            // layers 0 and 1 here, while layer 2 is already white.
            foreach (var (leaf, back, front) in sparrow_Colours) if (Id == leaf(A.sparrow)) { Two(back, front); break; }
        }

        public void Crab(int Id)
        {
            Body_Icon(Id, _crab.sprite_Name, str_Eyes);
            foreach (var (leaf, back, front) in crab_Colours) if (Id == leaf(A.crab)) { Two(back, front); break; }
        }

        // Three sprites: the body's back and front, then a part in its own colours.
        void Body_Icon(int Id, string Stem, string Third)
        {
            ts.Tile_Reset_Multi(Id, 3, Stem, false);
            // Layer 0 becomes stem, str_Body, str_Back and layer 1 stem, str_Body, str_Front.
            // Words go to the end of a name, so their order is part of it.
            Words(0, str_Body, str_Back);
            Words(1, str_Body, str_Front);
            ts._String_Add(Third, 2);
            ts._Sprites_Refresh(0);
            // Layers 0 and 1 are left to the caller, which colours them by id afterwards.
            ts._Sprite_Color(_Palette.white, 2);
        }

        public void Fish(int Id)
        {
            ts.Tile_Reset_Multi(Id, 3, _fish.sprite_Name, false);
            // The size word has to come before the part words, giving stem, size, str_Body,
            // str_Back for layer 0. An id that is not small counts as middle.
            ts._Strings_Add(Term__Fish__Small(Id) ? str_Small : str_Middle);
            Words(0, str_Body, str_Back);
            Words(1, str_Body, str_Front);
            ts._String_Add(str_Eyes, 2);
            ts._Sprites_Refresh(0);
            // Each test accepts the small and the middle leaf of a colour, so one chain serves
            // both sizes. Without a match the body gets no colour here.
            if (Term__Fish__Color__Red(Id)) Two(_Palette._red._2_5, _Palette._red._1);
            else if (Term__Fish__Color__Orange(Id)) Two(_Palette._orange.a._2, _Palette._orange.b._1);
            else if (Term__Fish__Color__Yellow(Id)) Two(_Palette._orange.b._2, _Palette._yellow._3);
            else if (Term__Fish__Color__Green_A(Id)) Two(_Palette._green.a._3, _Palette._green.a._1);
            else if (Term__Fish__Color__Green_B(Id)) Two(_Palette._green.b._3, _Palette._green.b._2);
            else if (Term__Fish__Color__Greenblue(Id)) Two(_Palette._greenblue._3, _Palette._greenblue._1);
            else if (Term__Fish__Color__Blue_A(Id)) Two(_Palette._blue.a._2, _Palette._blue.a._1);
            else if (Term__Fish__Color__Blue_B(Id)) Two(_Palette._blue.b._2_5, _Palette._blue.b._1);
            else if (Term__Fish__Color__Purple(Id)) Two(_Palette._purple.b._2, _Palette._purple.b._1);
            else if (Term__Fish__Color__Pink(Id)) Two(_Palette._pink.b._2, _Palette._pink.b._1);
            else if (Term__Fish__Color__Brown_B(Id)) Two(_Palette._brown.b._2_5, _Palette._brown.b._1);
            else if (Term__Fish__Color__White(Id)) Two(_Palette._grey._15, _Palette.white);
            else if (Term__Fish__Color__Grey(Id)) Two(_Palette._grey._50, _Palette._grey._30);
            else if (Term__Fish__Color__Black(Id)) Two(_Palette._grey._70, _Palette._grey._50);
            ts._Sprite_Color(_Palette.white, 2);
        }

        public void Turtle(int Id)
        {
            // The four layers are the body, the shell bottom, and the back and front of the shell
            // top. The id is tested three times over, for the body's picture, the bottom's colour
            // and the top's two colours.
            ts.Tile_Reset_Multi(Id, 4, _turtle.sprite_Name, false);
            ts._String_Add(str_Body, 0);
            // The green-A group wears the green-B body picture.
            if (Term__Turtle__Color__Body__Green_A(Id)) { ts._String_Add(str_Green, 0); ts._String_Add(str_B, 0); }
            else if (Term__Turtle__Color__Body__Brown_A(Id)) { ts._String_Add(str_Brown, 0); ts._String_Add(str_A, 0); }
            else if (Term__Turtle__Color__Body__Skin(Id)) ts._String_Add(str_Skin, 0);
            else if (Term__Turtle__Color__Body__Grey(Id)) ts._String_Add(str_Grey, 0);
            Words(1, str_Shell, str_Bottom);
            Words(2, str_Shell, str_Top);
            ts._String_Add(str_Back, 2);
            Words(3, str_Shell, str_Top);
            ts._String_Add(str_Front, 3);
            ts._Sprites_Refresh(0);
            // The body's colour is part of its picture's name, so the layer itself is set to
            // white.
            ts._Sprite_Color(_Palette.white, 0);
            if (Term__Turtle__Color__Shell__Bottom__Brown_B(Id)) ts._Sprite_Color(_Palette._brown.b._2, 1);
            else if (Term__Turtle__Color__Shell__Bottom__Brown_A(Id)) ts._Sprite_Color(_Palette._brown.a._2, 1);
            else if (Term__Turtle__Color__Shell__Bottom__Grey(Id)) ts._Sprite_Color(_Palette._grey._60, 1);
            // The two colours go to layers 2 and 3. The id skin.pink__Brown_B, for one, gets a
            // pink top over a brown_B bottom and a skin body.
            if (Term__Turtle__Color__Shell__Top__Brown_B(Id)) ts._Sprite_Color(_Palette._brown.b._4, _Palette._brown.b._3, 2);
            else if (Term__Turtle__Color__Shell__Top__Brown_A(Id)) ts._Sprite_Color(_Palette._brown.a._4, _Palette._brown.a._3, 2);
            else if (Term__Turtle__Color__Shell__Top__Green_B(Id)) ts._Sprite_Color(_Palette._green.b._4, _Palette._green.b._3, 2);
            else if (Term__Turtle__Color__Shell__Top__Red(Id)) ts._Sprite_Color(_Palette._red._3, _Palette._red._2, 2);
            else if (Term__Turtle__Color__Shell__Top__Orange(Id)) ts._Sprite_Color(_Palette._orange.a._3, _Palette._orange.a._2, 2);
            else if (Term__Turtle__Color__Shell__Top__Yellow(Id)) ts._Sprite_Color(_Palette._orange.b._3, _Palette._yellow._3, 2);
            else if (Term__Turtle__Color__Shell__Top__Blue(Id)) ts._Sprite_Color(_Palette._blue.a._4, _Palette._blue.a._3, 2);
            else if (Term__Turtle__Color__Shell__Top__Purple(Id)) ts._Sprite_Color(_Palette._purple.b._3, _Palette._purple.b._2, 2);
            else if (Term__Turtle__Color__Shell__Top__Pink(Id)) ts._Sprite_Color(_Palette._pink.a._3, _Palette._pink.a._2, 2);
            else if (Term__Turtle__Color__Shell__Top__Grey(Id)) ts._Sprite_Color(_Palette._grey._75, _Palette._grey._60, 2);
        }

        /// <summary>
        /// First comes before Second in the name, and a further word can still follow, as it does
        /// for the turtle's shell top.
        /// </summary>
        void Words(int Start, string First, string Second)
        {
            ts._String_Add(First, Start);
            ts._String_Add(Second, Start);
        }

        // The body's back and front.
        void Two(Color Back, Color Front) => ts._Sprite_Color(Back, Front, 0);

        // ---- family tests ----

        public bool Term__Horse(int Id) =>
            Id.Inside_Equal(A.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2, A.horse.white__White__White__White__White__White);

        /// <summary>
        /// Range tests like this one rely on the leaves of a family being numbered in one run
        /// between the two named ends. A leaf added outside that run is not recognised, and a
        /// foreign id placed inside it would be.
        /// </summary>
        public bool Term__Sparrow(int Id) => Id.Inside_Equal(A.sparrow.brown, A.sparrow.black);
        public bool Term__Fish__Small(int Id) => Id.Inside_Equal(A.fish.small.red, A.fish.small.black);
        public bool Term__Fish__Middle(int Id) => Id.Inside_Equal(A.fish.middle.red, A.fish.middle.black);
        /// <summary>
        /// The two sizes are separate ranges, so other ids may lie between them without counting as
        /// fish.
        /// </summary>
        public bool Term__Fish(int Id) => Term__Fish__Small(Id) || Term__Fish__Middle(Id);

        /// <summary>
        /// The colour tests compare one leaf of each size, because the same colour sits in both
        /// size ranges and no single range would hold just that colour.
        /// </summary>
        public bool Term__Fish__Color__Red(int Id) => Id == A.fish.small.red || Id == A.fish.middle.red;
        public bool Term__Fish__Color__Orange(int Id) => Id == A.fish.small.orange || Id == A.fish.middle.orange;
        public bool Term__Fish__Color__Yellow(int Id) => Id == A.fish.small.yellow || Id == A.fish.middle.yellow;
        public bool Term__Fish__Color__Green_A(int Id) => Id == A.fish.small.green_A || Id == A.fish.middle.green_A;
        public bool Term__Fish__Color__Green_B(int Id) => Id == A.fish.small.green_B || Id == A.fish.middle.green_B;
        public bool Term__Fish__Color__Greenblue(int Id) => Id == A.fish.small.greenblue || Id == A.fish.middle.greenblue;
        public bool Term__Fish__Color__Blue_A(int Id) => Id == A.fish.small.blue_A || Id == A.fish.middle.blue_A;
        public bool Term__Fish__Color__Blue_B(int Id) => Id == A.fish.small.blue_B || Id == A.fish.middle.blue_B;
        public bool Term__Fish__Color__Purple(int Id) => Id == A.fish.small.purple || Id == A.fish.middle.purple;
        public bool Term__Fish__Color__Pink(int Id) => Id == A.fish.small.pink || Id == A.fish.middle.pink;
        public bool Term__Fish__Color__Brown_B(int Id) => Id == A.fish.small.brown_B || Id == A.fish.middle.brown_B;
        public bool Term__Fish__Color__White(int Id) => Id == A.fish.small.white || Id == A.fish.middle.white;
        public bool Term__Fish__Color__Grey(int Id) => Id == A.fish.small.grey || Id == A.fish.middle.grey;
        public bool Term__Fish__Color__Black(int Id) => Id == A.fish.small.black || Id == A.fish.middle.black;

        /// <summary>
        /// Runs from the first green_A leaf to the grey one, so the body groups in between have to
        /// stay in that stretch of ids.
        /// </summary>
        public bool Term__Turtle(int Id) => Id.Inside_Equal(A.turtle.green_A.brown_B__Brown_B, A.turtle.grey.grey__Grey);
        /// <summary>
        /// A turtle leaf is named by its shell top and then its shell bottom, inside the group of
        /// its body: green_A.green_B__Brown_B has a green_A body, a green_B top and a brown_B
        /// bottom.
        /// </summary>
        public bool Term__Turtle__Color__Body__Green_A(int Id) => Id.Inside_Equal(A.turtle.green_A.brown_B__Brown_B, A.turtle.green_A.green_B__Brown_B);
        public bool Term__Turtle__Color__Body__Brown_A(int Id) => Id.Inside_Equal(A.turtle.brown_A.brown_B__Brown_B, A.turtle.brown_A.green_B__Brown_B);
        public bool Term__Turtle__Color__Body__Skin(int Id) => Id.Inside_Equal(A.turtle.skin.green_B__Brown_B, A.turtle.skin.pink__Brown_B);
        public bool Term__Turtle__Color__Body__Grey(int Id) => Id == A.turtle.grey.grey__Grey;

        /// <summary>
        /// The green_A and brown_A groups each have a leaf with a brown_A bottom as well, so their
        /// leaves are listed singly. The skin group has the brown_B bottom throughout and is taken
        /// as a range.
        /// </summary>
        public bool Term__Turtle__Color__Shell__Bottom__Brown_B(int Id)
        {
            var t = A.turtle;
            return Id == t.green_A.brown_B__Brown_B || Id == t.green_A.green_B__Brown_B || Id == t.brown_A.brown_B__Brown_B || Id == t.brown_A.green_B__Brown_B
                || Term__Turtle__Color__Body__Skin(Id);
        }

        /// <summary>
        /// These are the two leaves that the brown_B test leaves out of the green_A and brown_A
        /// groups.
        /// </summary>
        public bool Term__Turtle__Color__Shell__Bottom__Brown_A(int Id) => Id == A.turtle.green_A.brown_A__Brown_A || Id == A.turtle.brown_A.brown_A__Brown_A;
        public bool Term__Turtle__Color__Shell__Bottom__Grey(int Id) => Id == A.turtle.grey.grey__Grey;

        public bool Term__Turtle__Color__Shell__Top__Brown_B(int Id) => Id == A.turtle.green_A.brown_B__Brown_B || Id == A.turtle.brown_A.brown_B__Brown_B;
        public bool Term__Turtle__Color__Shell__Top__Brown_A(int Id) => Id == A.turtle.green_A.brown_A__Brown_A || Id == A.turtle.brown_A.brown_A__Brown_A;

        /// <summary>
        /// This top occurs on three bodies, so a leaf from each of the three groups is compared.
        /// </summary>
        public bool Term__Turtle__Color__Shell__Top__Green_B(int Id) =>
            Id == A.turtle.green_A.green_B__Brown_B || Id == A.turtle.brown_A.green_B__Brown_B || Id == A.turtle.skin.green_B__Brown_B;

        public bool Term__Turtle__Color__Shell__Top__Red(int Id) => Id == A.turtle.skin.red__Brown_B;
        public bool Term__Turtle__Color__Shell__Top__Orange(int Id) => Id == A.turtle.skin.orange__Brown_B;
        public bool Term__Turtle__Color__Shell__Top__Yellow(int Id) => Id == A.turtle.skin.yellow__Brown_B;
        public bool Term__Turtle__Color__Shell__Top__Blue(int Id) => Id == A.turtle.skin.blue__Brown_B;
        public bool Term__Turtle__Color__Shell__Top__Purple(int Id) => Id == A.turtle.skin.purple__Brown_B;
        public bool Term__Turtle__Color__Shell__Top__Pink(int Id) => Id == A.turtle.skin.pink__Brown_B;
        /// <summary>
        /// The grey turtle is a single leaf, so its body, bottom and top tests compare with the
        /// same id.
        /// </summary>
        public bool Term__Turtle__Color__Shell__Top__Grey(int Id) => Id == A.turtle.grey.grey__Grey;

        /// <summary>
        /// The ends match the first and last entries of crab_Colours, but that table is searched by
        /// equality, so the order of its entries does not have to follow the ids.
        /// </summary>
        public bool Term__Crab(int Id) => Id.Inside_Equal(A.crab.orange_A, A.crab.black);
    }
}
