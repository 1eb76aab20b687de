/*
 * Sorts a restaurant tile id into menu board, table, side sofa, front sofa or filled beer case and
 * draws it, leaving other ids to Plain. Tables and front sofas depend on their neighbours:
 * Horizontal_Flags must run first, because the _Set methods read the join state it leaves behind.
 * The slot versions call it without a position and then share the same drawing code. Drawing goes
 * through ts in a fixed order: names, refresh, colours. Sofa and beer case ids come from static
 * tables that are filled on first use.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The restaurant: menu boards on the pavement, tables and front sofas that join into long ones, side sofas and
    /// beer cases full of bottles. Banners, vending machines and empty cases are their table pictures.
    /// </summary>
    public class Tile_Sprite__Restaurant : Tile_Sprite__Town
    {
        public readonly _Menu_Outdoor _menu_Outdoor = new _Menu_Outdoor();
        public readonly _Table _table = new _Table();
        public readonly _Sofa _sofa = new _Sofa();
        public readonly _Beer_Case _beer_Case = new _Beer_Case();

        public sealed class _Menu_Outdoor { public readonly string sprite_Name = "Tile_Menu_Outdoor"; }
        public sealed class _Table { public readonly string sprite_Name = "Tile_Restaurant_Table"; }
        public sealed class _Sofa { public readonly string sprite_Name = "Tile_Restaurant_Sofa"; }
        public sealed class _Beer_Case { public readonly string sprite_Name = "Tile_Beer_Case"; }

        static _Tile.Id.Restaurant R => _Tile.id.restaurant;

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Tables and front sofas get the cell position because they join sideways; the other
            // kinds are drawn from the id alone.
            if (Term_Menu_Outdoor(Id)) Menu_Outdoor(Id);
            else if (Term_Table(Id)) Table(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Sofa_Side(Id)) Sofa_Side(Id);
            else if (Term_Sofa_Front(Id)) Sofa_Front(Tiles, Depth, X, Y, I, J, Id);
            else if (Term_Beer_Case_Beer(Id)) Beer_Case_Beer(Id);
            else Plain();
        }

        // ---- tests ----

        // Each wood colour's four boards: standard right and left, colour right and left.
        static bool Board(int Id, int Standard_Right, int Standard_Left, int Color_Right, int Color_Left, bool Standard, bool Color_) =>
            (Standard && (Id == Standard_Right || Id == Standard_Left)) || (Color_ && (Id == Color_Right || Id == Color_Left));

        /// <summary>
        /// Right-facing ids come from R.menu_Outdoor and left-facing ones from R.hide, so both must
        /// be checked for each wood. The two switches choose which styles count: with Standard true
        /// and Color_ false, a light colour board gives false and a light standard board gives
        /// true.
        /// </summary>
        bool Boards(int Id, bool Standard, bool Color_)
        {
            var m = R.menu_Outdoor;
            var h = R.hide.menu_Outdoor;
            return Board(Id, m.brown_B_Light.standard.right, h.brown_B_Light.standard.left, m.brown_B_Light._color.right, h.brown_B_Light._color.left, Standard, Color_)
                || Board(Id, m.brown_B_Middle.standard.right, h.brown_B_Middle.standard.left, m.brown_B_Middle._color.right, h.brown_B_Middle._color.left, Standard, Color_)
                || Board(Id, m.brown_B_Dark.standard.right, h.brown_B_Dark.standard.left, m.brown_B_Dark._color.right, h.brown_B_Dark._color.left, Standard, Color_);
        }

        public bool Term_Menu_Outdoor_Standard(int Id) => Boards(Id, true, false);
        public bool Term_Menu_Outdoor_Color(int Id) => Boards(Id, false, true);
        public bool Term_Menu_Outdoor(int Id) => Boards(Id, true, true);

        /// <summary>
        /// Color in this name means the wood: both switches are true, so standard and colour boards
        /// of light wood match, facing either way. Menu_Outdoor relies on this to pick the wood
        /// shade.
        /// </summary>
        public bool Term_Menu_Outdoor_Color_Brown_B_Light(int Id)
        {
            var m = R.menu_Outdoor.brown_B_Light;
            var h = R.hide.menu_Outdoor.brown_B_Light;
            return Board(Id, m.standard.right, h.standard.left, m._color.right, h._color.left, true, true);
        }

        public bool Term_Menu_Outdoor_Color_Brown_B_Middle(int Id)
        {
            var m = R.menu_Outdoor.brown_B_Middle;
            var h = R.hide.menu_Outdoor.brown_B_Middle;
            return Board(Id, m.standard.right, h.standard.left, m._color.right, h._color.left, true, true);
        }

        public bool Term_Menu_Outdoor_Color_Brown_B_Dark(int Id)
        {
            var m = R.menu_Outdoor.brown_B_Dark;
            var h = R.hide.menu_Outdoor.brown_B_Dark;
            return Board(Id, m.standard.right, h.standard.left, m._color.right, h._color.left, true, true);
        }

        /// <summary>
        /// This is a range test, so the table ids must stay together between red and white; another
        /// kind of id placed inside that span would be drawn as a table.
        /// </summary>
        public bool Term_Table(int Id) => Id.Inside_Equal(R.table.red, R.table.white);

        /// <summary>The nine sofa colours in table order, each with its right, front and hidden left ids.</summary>
        static (int right, int front, int left)[] Sofas => sofas ??= new[]
        {
            (R.sofa.red.right, R.sofa.red.front, R.hide.sofa.red.left), (R.sofa.orange_B.right, R.sofa.orange_B.front, R.hide.sofa.orange_B.left),
            (R.sofa.green_A.right, R.sofa.green_A.front, R.hide.sofa.green_A.left), (R.sofa.green_B.right, R.sofa.green_B.front, R.hide.sofa.green_B.left),
            (R.sofa.blue_B.right, R.sofa.blue_B.front, R.hide.sofa.blue_B.left), (R.sofa.purple_B.right, R.sofa.purple_B.front, R.hide.sofa.purple_B.left),
            (R.sofa.pink_B.right, R.sofa.pink_B.front, R.hide.sofa.pink_B.left), (R.sofa.brown_B.right, R.sofa.brown_B.front, R.hide.sofa.brown_B.left),
            (R.sofa.white.right, R.sofa.white.front, R.hide.sofa.white.left),
        };
        /// <summary>
        /// Holds the table after the first read of Sofas. Its order is a contract: the numbers in
        /// the Term_Sofa_Color tests and the entries of sofa_Back and sofa_Front all follow it, so
        /// a colour added or moved there must be added or moved in those places too.
        /// </summary>
        static (int right, int front, int left)[] sofas;

        /// <summary>The sofa colour an id is, by its place in the table, or -1.</summary>
        static int Sofa_Index(int Id)
        {
            // Any of the three ids in an entry gives the same index. The front id of green_A, for
            // example, fails entries 0 and 1 and matches entry 2, so the result is 2.
            var s = Sofas;
            for (int k = 0; k < s.Length; k++)
                if (Id == s[k].right || Id == s[k].front || Id == s[k].left) return k;
            return -1;
        }

        /// <summary>
        /// The three direction tests scan the table by one member each, so a new colour added to
        /// Sofas is recognised here without further changes.
        /// </summary>
        public bool Term_Sofa_Right(int Id) { foreach (var s in Sofas) if (Id == s.right) return true; return false; }
        public bool Term_Sofa_Left(int Id) { foreach (var s in Sofas) if (Id == s.left) return true; return false; }
        public bool Term_Sofa_Front(int Id) { foreach (var s in Sofas) if (Id == s.front) return true; return false; }
        public bool Term_Sofa_Side(int Id) => Term_Sofa_Right(Id) || Term_Sofa_Left(Id);
        /// <summary>
        /// The numbers 0 to 8 in these tests are positions in Sofas. An id that is no sofa gives -1
        /// and so fails all nine.
        /// </summary>
        public bool Term_Sofa_Color_Red(int Id) => Sofa_Index(Id) == 0;
        public bool Term_Sofa_Color_Orange_B(int Id) => Sofa_Index(Id) == 1;
        public bool Term_Sofa_Color_Green_A(int Id) => Sofa_Index(Id) == 2;
        public bool Term_Sofa_Color_Green_B(int Id) => Sofa_Index(Id) == 3;
        public bool Term_Sofa_Color_Blue_B(int Id) => Sofa_Index(Id) == 4;
        public bool Term_Sofa_Color_Purple_B(int Id) => Sofa_Index(Id) == 5;
        public bool Term_Sofa_Color_Pink_B(int Id) => Sofa_Index(Id) == 6;
        public bool Term_Sofa_Color_Brown_B(int Id) => Sofa_Index(Id) == 7;
        public bool Term_Sofa_Color_White(int Id) => Sofa_Index(Id) == 8;

        static _Tile.Id.Restaurant.Beer_Case_[] Cases => cases ??= new[] { R.beer_Case.red, R.beer_Case.orange_B, R.beer_Case.green_B, R.beer_Case.blue_B };
        /// <summary>
        /// Filled on the first read of Cases. Each entry leads to the ids of one case colour: the
        /// empty case, green beer and yellow beer.
        /// </summary>
        static _Tile.Id.Restaurant.Beer_Case_[] cases;

        /// <summary>
        /// Only filled cases are looked for here and in the yellow test. An empty case therefore
        /// fails Term_Beer_Case_Beer, and _Set draws it with Plain.
        /// </summary>
        public bool Term_Beer_Case_Beer_Green(int Id) { foreach (var c in Cases) if (Id == c.beer.green) return true; return false; }
        public bool Term_Beer_Case_Beer_Yellow(int Id) { foreach (var c in Cases) if (Id == c.beer.yellow) return true; return false; }
        public bool Term_Beer_Case_Beer(int Id) => Term_Beer_Case_Beer_Green(Id) || Term_Beer_Case_Beer_Yellow(Id);
        /// <summary>
        /// The span runs from the empty case to yellow beer, so the colour tests accept empty cases
        /// as well. Green beer has to lie inside the same span, or Beer_Case_Beer would miss the
        /// case's colour.
        /// </summary>
        public bool Term_Beer_Case_Color_Red(int Id) => Id.Inside_Equal(R.beer_Case.red.empty, R.beer_Case.red.beer.yellow);
        public bool Term_Beer_Case_Color_Orange_B(int Id) => Id.Inside_Equal(R.beer_Case.orange_B.empty, R.beer_Case.orange_B.beer.yellow);
        public bool Term_Beer_Case_Color_Green_B(int Id) => Id.Inside_Equal(R.beer_Case.green_B.empty, R.beer_Case.green_B.beer.yellow);
        public bool Term_Beer_Case_Color_Blue_B(int Id) => Id.Inside_Equal(R.beer_Case.blue_B.empty, R.beer_Case.blue_B.beer.yellow);

        // ---- menu boards ----

        /// <summary>Both facings share the pictures; the table mirrors the left-facing boards.</summary>
        public void Menu_Outdoor(int Id)
        {
            Names(Id, _menu_Outdoor.sprite_Name, str_Back, str_Front);
            // The style goes only into the front sprite's name, and it has to be added before the
            // refresh that uses the name.
            ts._String_Add(Term_Menu_Outdoor_Standard(Id) ? str_Standard : str_Color, 1);
            ts._Sprites_Refresh(0);
            // Dark wood is what remains after the light and middle tests. The wood shade tints the
            // back sprite, while the front stays white to keep the colours of its picture.
            Color wood = Term_Menu_Outdoor_Color_Brown_B_Light(Id) ? _Palette._brown.b._2 : Term_Menu_Outdoor_Color_Brown_B_Middle(Id) ? _Palette._brown.b._3 : _Palette._brown.b._4;
            ts._Sprite_Color(wood, _Palette.white, 0);
        }

        // ---- tables ----

        public void Table(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The flags must be set for this cell before Table_Set, which would otherwise draw
            // with the join state of the tile handled before.
            Horizontal_Flags(Tiles, Depth, X, Y, I, J, Id);
            Table_Set(Id);
        }

        public void Table_Slot(int Id)
        {
            // A slot has no neighbours to look up, so the form without a position sets the flags
            // instead of leaving those of the last placed table.
            Horizontal_Flags();
            Table_Set(Id);
        }

        /// <summary>A run of tables stands on the legs of its two ends.</summary>
        public void Table_Set(int Id)
        {
            ts.Tile_Reset_Multi(Id, 3, _table.sprite_Name, false);
            // In a row of three, the middle table is joined on both sides and gets no bottom
            // suffix; the outer two have one open side each and keep their legs. A lone table
            // keeps them too.
            if (!(Left_Joined && Right_Joined)) ts._String_Add(str_Bottom, 0);
            ts._String_Add("_Top_Back", 1);
            ts._String_Add("_Top_Front", 2);
            // The join suffix goes behind the top names, so it must be added after them. The
            // bottom sprite gets none, since its only variation is whether it has legs.
            ts._String_Add(Horizontal_Suffix, 1);
            ts._String_Add(Horizontal_Suffix, 2);
            ts._Sprites_Refresh(0);
            var t = R.table;
            // The shade a is for the back of the top and b for its front. White is the final
            // fallback, so a new table colour needs its own branch here or it will look white.
            Color a, b;
            if (Id == t.red) { a = _Palette._red._2_5; b = _Palette._red._1_75; }
            else if (Id == t.orange_B) { a = _Palette._orange.b._3; b = _Palette._orange.b._2; }
            else if (Id == t.green_A) { a = _Palette._green.a._3; b = _Palette._green.a._2; }
            else if (Id == t.green_B) { a = _Palette._green.b._3; b = _Palette._green.b._2; }
            else if (Id == t.blue_B) { a = _Palette._blue.b._2; b = _Palette._blue.b._1; }
            else if (Id == t.purple_B) { a = _Palette._purple.b._2; b = _Palette._purple.b._1; }
            else if (Id == t.pink_B) { a = _Palette._pink.b._1_75; b = _Palette._pink.b._0_75; }
            else if (Id == t.brown_B) { a = _Palette._brown.b._2_75; b = _Palette._brown.b._1_75; }
            else { a = _Palette._grey._20; b = _Palette.white; }
            // The colours go to the sprites in order from index 0: dark grey legs, then the two
            // parts of the top.
            ts._Sprite_Color(_Palette._grey._80, a, b, 0);
        }

        // ---- sofas ----

        public void Sofa_Side(int Id)
        {
            // The side is part of the picture name, so left and right sofas have their own
            // pictures. It is joined on before the layer names, giving base, side and layer in
            // that order.
            Names(Id, ts.Join(_sofa.sprite_Name, Term_Sofa_Left(Id) ? str_Left : str_Right), str_Bottom, "_Top_Back", "_Top_Front");
            ts._Sprites_Refresh(0);
            Sofa_Color(Id);
        }

        public void Sofa_Front(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Sofa_Front_Set reads the join state through Horizontal_Suffix, so the neighbours
            // have to be checked first.
            Horizontal_Flags(Tiles, Depth, X, Y, I, J, Id);
            Sofa_Front_Set(Id);
        }

        public void Sofa_Front_Slot(int Id)
        {
            Horizontal_Flags();
            Sofa_Front_Set(Id);
        }

        /// <summary>Front sofas of one colour in a row make one long seat.</summary>
        public void Sofa_Front_Set(int Id)
        {
            Names(Id, ts.Join(_sofa.sprite_Name, str_Front), str_Bottom, "_Top_Back", "_Top_Front");
            // All three sprites take the join suffix, the bottom included, unlike a table, where
            // only the top does.
            ts._Strings_Add(Horizontal_Suffix);
            ts._Sprites_Refresh(0);
            Sofa_Color(Id);
        }

        /// <summary>
        /// Back shades, matched by index with Sofas and sofa_Front. Blue_B is entry 4, so its back
        /// uses _blue.b._2_5 and its front _blue.b._1_5. An array shorter than Sofas would fail for
        /// the last colours.
        /// </summary>
        static readonly Color[] sofa_Back = { _Palette._red._2_5, _Palette._orange.b._3, _Palette._green.a._3, _Palette._green.b._3, _Palette._blue.b._2_5,
            _Palette._purple.b._1_75, _Palette._pink.b._1_75, _Palette._brown.b._2_75, _Palette._grey._15 };
        static readonly Color[] sofa_Front = { _Palette._red._2, _Palette._orange.b._2, _Palette._green.a._2, _Palette._green.b._2, _Palette._blue.b._1_5,
            _Palette._purple.b._0_75, _Palette._pink.b._0_75, _Palette._brown.b._1_75, _Palette.white };

        public void Sofa_Color(int Id)
        {
            int k = Sofa_Index(Id);
            // Without this return, an id that is no sofa would index the arrays with -1 and throw.
            // Such an id is simply not coloured here.
            if (k < 0) return;
            ts._Sprite_Color(_Palette._grey._85, sofa_Back[k], sofa_Front[k], 0);
        }

        // ---- beer cases ----

        public void Beer_Case_Beer(int Id)
        {
            Names(Id, _beer_Case.sprite_Name, str_Back, str_Front);
            // The beer varies the back sprite and the case varies the front one. A green beer in a
            // red case adds str_Green to sprite 0 and str_Red to sprite 1. Blue is the fallback
            // for the case, yellow for the beer.
            ts._String_Add(Term_Beer_Case_Beer_Green(Id) ? str_Green : str_Yellow, 0);
            ts._String_Add(Term_Beer_Case_Color_Red(Id) ? str_Red : Term_Beer_Case_Color_Orange_B(Id) ? "_Orange_B" : Term_Beer_Case_Color_Green_B(Id) ? "_Green_B" : "_Blue_B", 1);
            ts._Sprites_Refresh(0);
            // The case colour is already in the picture's name, so the front is tinted plain
            // white; colouring starts at index 1 and passes over the beer.
            ts._Sprite_Color(_Palette.white, 1);
        }
    }
}
