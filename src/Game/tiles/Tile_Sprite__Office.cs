/*
 * Picks and colours the pictures of office tiles: _Set tests the id, hands it to the method for
 * that kind of tile, and falls back to Plain for the rest. Kinds that join, such as whiteboards,
 * blinds and light tubes, first set neighbour flags through an inherited helper, then read them
 * back as name suffixes. The usual order is flags, names, suffixes, refresh, colour, and the steps
 * pass their results through inherited state rather than through arguments. The _Slot methods take
 * only an id, use the flag helpers without a cell, and end in the same _Set methods as placed
 * tiles.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The office: the water bucket that sits on its cooler, chairs facing three ways, whiteboards and blinds that
    /// join into big ones, and light tubes. Coolers, calculators and carton boxes are their table pictures.
    /// </summary>
    public class Tile_Sprite__Office : Tile_Sprite__Town
    {
        public readonly _Water_Bucket _water_Bucket = new _Water_Bucket();
        public readonly _Chair _chair = new _Chair();
        public readonly _Whiteboard _whiteboard = new _Whiteboard();
        public readonly _Light_Tube _light_Tube = new _Light_Tube();
        public readonly _Blinds _blinds = new _Blinds();

        public sealed class _Water_Bucket { public readonly string sprite_Name = "Tile_Water_Bucket"; }
        public sealed class _Chair { public readonly string sprite_Name = "Tile_Office_Chair"; }
        public sealed class _Whiteboard { public readonly string sprite_Name = "Tile_Whiteboard"; }
        public sealed class _Light_Tube { public readonly string sprite_Name = "Tile_Light_Tube"; }

        /// <summary>
        /// Blinds need two name stems because closed and open are separate ids with differently
        /// built pictures, whereas a light tube keeps one id and reads its cell's toggle state.
        /// </summary>
        public sealed class _Blinds
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name { public readonly string close = "Tile_Blinds_Close", open = "Tile_Blinds_Open"; }
        }

        static _Tile.Id.Office O => _Tile.id.office;

        /// <summary>
        /// An id that no test here accepts ends in Plain, so a new kind of tile needs both a Term_
        /// test and a branch. The chair branch passes only the id, since a chair's picture depends
        /// on nothing around it.
        /// </summary>
        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            if (Term_Water_Bucket(Id)) Water_Bucket(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Chair(Id)) Chair(Id);
            else if (Term_Whiteboard(Id)) Whiteboard(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Light_Tube(Id)) Light_Tube(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Blinds_Close(Id)) Blinds_Close(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Blinds_Open(Id)) Blinds_Open(Tiles, Depth, X, Y, I, J, Id);
            else Plain();
        }

        // ---- tests ----

        public bool Term_Water_Bucket(int Id) => Id == O.water_Bucket;

        public bool Term_Chair_Right(int Id)
        {
            var c = O.chair;
            return Id == c.grey.right || Id == c.red.right || Id == c.orange_B.right || Id == c.green_A.right || Id == c.blue_B.right
                || Id == c.purple_B.right || Id == c.pink_B.right;
        }

        /// <summary>
        /// Left-facing ids live in O.hide.chair, not in O.chair with the right and front ones, so a
        /// chair colour has to be looked up in both tables.
        /// </summary>
        public bool Term_Chair_Left(int Id)
        {
            var c = O.hide.chair;
            return Id == c.grey.left || Id == c.red.left || Id == c.orange_B.left || Id == c.green_A.left || Id == c.blue_B.left
                || Id == c.purple_B.left || Id == c.pink_B.left;
        }

        public bool Term_Chair_Front(int Id)
        {
            var c = O.chair;
            return Id == c.grey.front || Id == c.red.front || Id == c.orange_B.front || Id == c.green_A.front || Id == c.blue_B.front
                || Id == c.purple_B.front || Id == c.pink_B.front;
        }

        /// <summary>
        /// Covers the three facings of the seven colours. A new colour has to be added to each
        /// facing test, to a colour test and to the chain in Chair; missing from the facing tests,
        /// it would be drawn by Plain.
        /// </summary>
        public bool Term_Chair(int Id) => Term_Chair_Right(Id) || Term_Chair_Left(Id) || Term_Chair_Front(Id);
        /// <summary>
        /// Each chair colour test takes the right, front and hidden left ids together, so Chair can
        /// choose colours without caring which way the chair faces.
        /// </summary>
        public bool Term_Chair_Color_Grey(int Id) => Id == O.chair.grey.right || Id == O.chair.grey.front || Id == O.hide.chair.grey.left;
        public bool Term_Chair_Color_Red(int Id) => Id == O.chair.red.right || Id == O.chair.red.front || Id == O.hide.chair.red.left;
        public bool Term_Chair_Color_Orange_B(int Id) => Id == O.chair.orange_B.right || Id == O.chair.orange_B.front || Id == O.hide.chair.orange_B.left;
        public bool Term_Chair_Color_Green_A(int Id) => Id == O.chair.green_A.right || Id == O.chair.green_A.front || Id == O.hide.chair.green_A.left;
        public bool Term_Chair_Color_Blue_B(int Id) => Id == O.chair.blue_B.right || Id == O.chair.blue_B.front || Id == O.hide.chair.blue_B.left;
        public bool Term_Chair_Color_Purple_B(int Id) => Id == O.chair.purple_B.right || Id == O.chair.purple_B.front || Id == O.hide.chair.purple_B.left;
        public bool Term_Chair_Color_Pink_B(int Id) => Id == O.chair.pink_B.right || Id == O.chair.pink_B.front || Id == O.hide.chair.pink_B.left;
        public bool Term_Whiteboard(int Id) => Id == O.whiteboard;
        /// <summary>
        /// A range test between two ids, not a list: it relies on white and yellow staying in this
        /// order in the id table, with nothing but light tubes between them.
        /// </summary>
        public bool Term_Light_Tube(int Id) => Id.Inside_Equal(O.light_Tube.white, O.light_Tube.yellow);

        /// <summary>The seventeen blinds colours in table order, each with its close and open ids.</summary>
        static _Tile.Id.Office.Blinds_[] Blinds_Colors => blinds ??= new[]
        {
            O.blinds.white, O.blinds.grey, O.blinds.brown_B.light, O.blinds.brown_B.middle, O.blinds.brown_B.dark, O.blinds.red, O.blinds.orange_A,
            O.blinds.orange_B, O.blinds.yellow, O.blinds.green_A, O.blinds.green_B, O.blinds.greenblue, O.blinds.blue_A, O.blinds.blue_B,
            O.blinds.purple_A, O.blinds.pink_A, O.blinds.black,
        };
        /// <summary>
        /// Null until Blinds_Colors is first read; the array built then is shared by all instances
        /// and kept.
        /// </summary>
        static _Tile.Id.Office.Blinds_[] blinds;

        /// <summary>
        /// Looks through the colour list, so a colour missing from Blinds_Colors is not recognised
        /// as blinds and _Set draws it with Plain, even if it has a colour test of its own below.
        /// </summary>
        public bool Term_Blinds_Close(int Id)
        {
            foreach (var b in Blinds_Colors) if (Id == b.close) return true;
            return false;
        }

        public bool Term_Blinds_Open(int Id)
        {
            foreach (var b in Blinds_Colors) if (Id == b.open) return true;
            return false;
        }

        /// <summary>
        /// Matches either state, so one chain of colour tests serves both closed and open blinds.
        /// </summary>
        static bool Blinds_Of(int Id, _Tile.Id.Office.Blinds_ B) => Id == B.close || Id == B.open;
        public bool Term_Blinds_Color_White(int Id) => Blinds_Of(Id, O.blinds.white);
        public bool Term_Blinds_Color_Grey(int Id) => Blinds_Of(Id, O.blinds.grey);
        public bool Term_Blinds_Color_Brown_B_Light(int Id) => Blinds_Of(Id, O.blinds.brown_B.light);
        public bool Term_Blinds_Color_Brown_B_Middle(int Id) => Blinds_Of(Id, O.blinds.brown_B.middle);
        public bool Term_Blinds_Color_Brown_B_Dark(int Id) => Blinds_Of(Id, O.blinds.brown_B.dark);
        public bool Term_Blinds_Color_Red(int Id) => Blinds_Of(Id, O.blinds.red);
        public bool Term_Blinds_Color_Orange_A(int Id) => Blinds_Of(Id, O.blinds.orange_A);
        public bool Term_Blinds_Color_Orange_B(int Id) => Blinds_Of(Id, O.blinds.orange_B);
        public bool Term_Blinds_Color_Yellow(int Id) => Blinds_Of(Id, O.blinds.yellow);
        public bool Term_Blinds_Color_Green_A(int Id) => Blinds_Of(Id, O.blinds.green_A);
        public bool Term_Blinds_Color_Green_B(int Id) => Blinds_Of(Id, O.blinds.green_B);
        public bool Term_Blinds_Color_Greenblue(int Id) => Blinds_Of(Id, O.blinds.greenblue);
        public bool Term_Blinds_Color_Blue_A(int Id) => Blinds_Of(Id, O.blinds.blue_A);
        public bool Term_Blinds_Color_Blue_B(int Id) => Blinds_Of(Id, O.blinds.blue_B);
        public bool Term_Blinds_Color_Purple_A(int Id) => Blinds_Of(Id, O.blinds.purple_A);
        public bool Term_Blinds_Color_Pink_A(int Id) => Blinds_Of(Id, O.blinds.pink_A);
        public bool Term_Blinds_Color_Black(int Id) => Blinds_Of(Id, O.blinds.black);

        // ---- water bucket ----

        public void Water_Bucket(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The row is checked before the cell is read, so a bucket in the lowest row never
            // indexes outside the grid. Y - 1 is the cell below at the same depth, and only the
            // white cooler's id counts; above anything else the bucket gets the str_Up picture.
            bool on_Cooler = Row_Inside(Y - 1) && Tiles[X, Y - 1, Depth].id == O.water_Cooler.white;
            ts._Sprite_Refresh(ts.Join(_water_Bucket.sprite_Name, on_Cooler ? str_Down : str_Up), 0);
        }

        // ---- chairs ----

        /// <summary>Left chairs use the right-facing pictures: the table mirrors them.</summary>
        public void Chair(int Id)
        {
            // Only front chairs are told apart here; right and left both take str_Right. A red
            // left chair thus gets the same names and colours as a red right one.
            string way = Term_Chair_Front(Id) ? str_Front : str_Right;
            string stem = ts.Join(_chair.sprite_Name, way);
            // Three pieces share the stem, each with its own ending, to match the three colours
            // given at the end of this method.
            Names(Id, stem, str_Back, "_Front_Back", "_Front_Front");
            ts._Sprites_Refresh(0);
            Color a, b;
            // Only the last two pieces vary with the id; the other colour is the same dark grey
            // for every chair. Pink_B has no test in this chain: it is the final else, so a chair
            // id whose colour is not tested here comes out pink.
            if (Term_Chair_Color_Grey(Id)) { a = _Palette._grey._55; b = _Palette._grey._45; }
            else if (Term_Chair_Color_Red(Id)) { a = _Palette._red._2_5; b = _Palette._red._2; }
            else if (Term_Chair_Color_Orange_B(Id)) { a = _Palette._orange.b._2_75; b = _Palette._orange.b._2; }
            else if (Term_Chair_Color_Green_A(Id)) { a = _Palette._green.a._2_75; b = _Palette._green.a._2; }
            else if (Term_Chair_Color_Blue_B(Id)) { a = _Palette._blue.b._2; b = _Palette._blue.b._1_25; }
            else if (Term_Chair_Color_Purple_B(Id)) { a = _Palette._purple.b._1_75; b = _Palette._purple.b._1; }
            else { a = _Palette._pink.b._1_75; b = _Palette._pink.b._1; }
            ts._Sprite_Color(_Palette._grey._85, a, b, 0);
        }

        // ---- whiteboard ----

        public void Whiteboard(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The flags must be set first, because Omni_Suffix is built from them; without this
            // call the name would not follow this cell's neighbours.
            Omni_Flags(Tiles, Depth, X, Y, I, J, Id);
            ts._Sprite_Refresh(ts.Join(_whiteboard.sprite_Name, Omni_Suffix), 0);
        }

        // ---- light tubes ----

        public void Light_Tube(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Horizontal_Flags(Tiles, Depth, X, Y, I, J, Id);
            Light_Tube_Set(Id, Tiles[X, Y, Depth].toggle.state);
        }

        /// <summary>
        /// With no cell there is no toggle state to read, so the tube is shown lit, using the flags
        /// from the overload without coordinates.
        /// </summary>
        public void Light_Tube_Slot(int Id)
        {
            Horizontal_Flags();
            Light_Tube_Set(Id, on);
        }

        /// <summary>
        /// Needs the horizontal flags set beforehand, as both callers do. Step is the toggle state,
        /// and any value other than off counts as lit.
        /// </summary>
        public void Light_Tube_Set(int Id, int Step)
        {
            bool lit = Step != off;
            ts.Tile_Reset_Multi(Id, 2, _light_Tube.sprite_Name, true);
            // Yellow shows only while lit. A yellow tube that is off takes the str_White name for
            // piece 1 and the two greys below, so it looks the same as a white tube that is off.
            ts._String_Add(!lit || Id == O.light_Tube.white ? str_White : str_Yellow, 1);
            // The joining suffix comes after the colour word because the words are appended in
            // call order, and the finished name must match an existing sprite.
            ts._Strings_Add(Horizontal_Suffix);
            ts._Sprites_Refresh(0);
            if (lit) ts._Sprite_Color(_Palette._grey._50, _Palette.white, 0);
            else ts._Sprite_Color(_Palette._grey._60, _Palette._grey._15, 0);
        }

        // ---- blinds ----

        public void Blinds_Close(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Blinds join across and down, so they need the flags for all sides, where the tubes
            // need only the horizontal ones. They must be set before Blinds_Close_Set, which reads
            // Top_Joined and both suffixes.
            Omni_Flags(Tiles, Depth, X, Y, I, J, Id);
            Blinds_Close_Set(Id);
        }

        public void Blinds_Open(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Omni_Flags(Tiles, Depth, X, Y, I, J, Id);
            Blinds_Open_Set(Id);
        }

        public void Blinds_Close_Slot(int Id)
        {
            Omni_Flags();
            Blinds_Close_Set(Id);
        }

        public void Blinds_Open_Slot(int Id)
        {
            Omni_Flags();
            Blinds_Open_Set(Id);
        }

        /// <summary>Closed: the top rail on the topmost piece, the slats joined across and down.</summary>
        public void Blinds_Close_Set(int Id)
        {
            // Piece 0 is the rail and piece 1 the slats; the number passed to _String_Add below
            // says which of the two names grows.
            Names(Id, _blinds.sprite_Name.close, str_Back, str_Front);
            // A piece with blinds joined above takes str_Bottom, so in a column of three only the
            // uppermost gets the str_Top rail.
            ts._String_Add(Top_Joined ? str_Bottom : str_Top, 0);
            // Horizontal goes before vertical, as in Blinds_Open_Set; swapping the two lines would
            // produce a different sprite name.
            ts._String_Add(Horizontal_Suffix, 1);
            ts._String_Add(Vertical_Suffix, 1);
            ts._Sprites_Refresh(0);
            // The first, deeper colour goes to piece 0 and the second to piece 1; Blinds_Open_Set
            // passes the two numbers the other way round.
            Term_Blinds_Color(Id, 0, 1);
        }

        /// <summary>Open: the slats gathered up; the cord hangs down the run.</summary>
        public void Blinds_Open_Set(int Id)
        {
            Names(Id, _blinds.sprite_Name.open, str_Back, str_Front);
            // Piece 0 takes both suffixes, while piece 1 takes only the vertical one, so its
            // picture does not change with neighbours to the left or right.
            ts._String_Add(Horizontal_Suffix, 0);
            ts._String_Add(Vertical_Suffix, 0);
            ts._String_Add(Vertical_Suffix, 1);
            ts._Sprites_Refresh(0);
            // Swapped compared with the closed blinds: white open blinds get grey 30 on piece 1
            // and white on piece 0, white closed ones the reverse.
            Term_Blinds_Color(Id, 1, 0);
        }

        /// <summary>Despite its name an action: colours two sprites with the two colours of the id's blinds colour.</summary>
        public void Term_Blinds_Color(int Id, int Depth_1, int Depth_2)
        {
            var b = O.blinds;
            if (Term_Blinds_Color_White(Id)) Term_Blinds_Color_Set(_Palette._grey._30, _Palette.white, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Grey(Id)) Term_Blinds_Color_Set(_Palette._grey._50, _Palette._grey._25, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Brown_B_Light(Id)) Term_Blinds_Color_Set(_Palette._brown.b._2, _Palette._brown.b._1, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Brown_B_Middle(Id)) Term_Blinds_Color_Set(_Palette._brown.b._2_75, _Palette._brown.b._1_75, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Brown_B_Dark(Id)) Term_Blinds_Color_Set(_Palette._brown.b._3_75, _Palette._brown.b._2_75, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Red(Id)) Term_Blinds_Color_Set(_Palette._red._2_5, _Palette._red._2, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Orange_A(Id)) Term_Blinds_Color_Set(_Palette._orange.a._2_75, _Palette._orange.a._2, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Orange_B(Id)) Term_Blinds_Color_Set(_Palette._orange.b._3, _Palette._orange.b._2, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Yellow(Id)) Term_Blinds_Color_Set(_Palette._yellow._3, _Palette._yellow._0_5, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Green_A(Id)) Term_Blinds_Color_Set(_Palette._green.a._3, _Palette._green.a._2, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Green_B(Id)) Term_Blinds_Color_Set(_Palette._green.b._2_75, _Palette._green.b._2_25, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Greenblue(Id)) Term_Blinds_Color_Set(_Palette._greenblue._2, _Palette._greenblue._1_5, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Blue_A(Id)) Term_Blinds_Color_Set(_Palette._blue.a._1_5, _Palette._blue.a._1, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Blue_B(Id)) Term_Blinds_Color_Set(_Palette._blue.b._2, _Palette._blue.b._1_25, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Purple_A(Id)) Term_Blinds_Color_Set(_Palette._purple.a._1_25, _Palette._purple.a._0_75, Depth_1, Depth_2);
            else if (Term_Blinds_Color_Pink_A(Id)) Term_Blinds_Color_Set(_Palette._pink.a._1_75, _Palette._pink.a._1, Depth_1, Depth_2);
            else if (Blinds_Of(Id, b.black)) Term_Blinds_Color_Set(_Palette._grey._85, _Palette._grey._75, Depth_1, Depth_2);
        }

        /// <summary>
        /// Each colour goes to its own index, which is what lets closed and open blinds share one
        /// colour table in opposite order.
        /// </summary>
        public void Term_Blinds_Color_Set(Color Color_1, Color Color_2, int Depth_1, int Depth_2)
        {
            ts._Sprite_Color(Color_1, Depth_1);
            ts._Sprite_Color(Color_2, Depth_2);
        }
    }
}
