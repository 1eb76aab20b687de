/*
 * Turns a furniture Id into named, coloured sprite layers. _Set runs the Id through the Term__
 * predicates in order, and the first match picks the method for that kind. That method settles the
 * names of its layers, refreshes them and colours them last, so a name piece added after the
 * refresh would come too late. Kinds that join their neighbours run Joins before their __Set
 * method, either from a cell entry that has the map or from a __Slot entry that has none. The
 * colour tests regroup the same ids that the kind tests accept, so a new id has to be known to
 * both.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Tables of two designs and round wooden tables, chairs that face right, left or front, the round chair, and
    /// leather and fabric sofas. Standard tables and sofas join identical pieces beside them into one run.
    /// </summary>
    public class Tile_Sprite__Home__Furniture__A : Tile_Sprite__Theme
    {
        /// <summary>
        /// The three holders carry base names only. They are built once per instance, and the
        /// drawing methods append whatever varies: design, size, facing, layer and joining part.
        /// </summary>
        public readonly _Table _table;
        public readonly _Chair _chair;
        public readonly _Sofa _sofa;

        public Tile_Sprite__Home__Furniture__A()
        {
            _table = new _Table();
            _chair = new _Chair();
            _sofa = new _Sofa();
        }

        public sealed class _Table
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                public readonly Standard standard = new Standard();
                public readonly Circle circle = new Circle();
                /// <summary>
                /// Neither name is complete: One gets its design letter on both layers, Two on its
                /// bottom layers alone.
                /// </summary>
                public sealed class Standard { public readonly string one = "Tile_Table_Standard_One", two = "Tile_Table_Standard_Two"; }
                public sealed class Circle { public readonly string wood = "Tile_Table_Circle_Wood"; }
            }
        }

        public sealed class _Chair
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();

            public sealed class Sprite_Name
            {
                public readonly Standard standard = new Standard();
                public readonly string circle = "Tile_Chair_Circle";
                public sealed class Standard { public readonly string one = "Tile_Chair_Standard_One", two = "Tile_Chair_Standard_Two"; }
            }
        }

        public sealed class _Sofa
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            /// <summary>
            /// The two names take different routes. Leather goes whole into
            /// Sprite_Multi_Horizontal, while fabric has its parts appended layer by layer in
            /// Sofa__Fabric__Set.
            /// </summary>
            public sealed class Sprite_Name { public readonly string leather = "Tile_Home_Sofa_Leather", fabric = "Tile_Home_Sofa_Fabric"; }
        }

        /// <summary>
        /// Looked up again at each use, not stored, so this class keeps no copy of the ids and does
        /// not touch them while it is being constructed.
        /// </summary>
        static _Tile.Id.Home.Furniture.A A => _Tile.id.home.furniture.a;
        /// <summary>
        /// The __Slot methods hand this null to Joins, which then skips the neighbour check; the
        /// zero depth and coordinates passed along with it are therefore not used to find a cell.
        /// </summary>
        static Tile__Manager.Cells No_Tiles => null;

        // ---- the cell entry ----

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // An Id that no predicate accepts ends in the last branch, which refreshes sprite 0 at
            // frame 0 and sets no name or colour. A new kind needs a predicate and a branch above
            // that else. Standard tables and sofas receive the map and position because they look
            // beside them; the other kinds depend on the Id alone.
            if (Term__Table__Standard__One(Id)) Table__Standard__One(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Table__Standard__Two(Id)) Table__Standard__Two(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Table__Circle__Wood(Id)) Table__Circle__Wood(Id);
            else if (Term__Chair__Standard__One(Id)) Chair__Standard__One(Id);
            else if (Term__Chair__Standard__Two(Id)) Chair__Standard__Two(Id);
            else if (Term__Chair__Circle(Id)) Chair__Circle(Id);
            else if (Term__Sofa__Leather(Id)) Sofa__Leather(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Sofa__Fabric(Id)) Sofa__Fabric(Tiles, Depth, X, Y, I, J, Id);
            else ts._Sprite_Refresh(0, 0);
        }

        // The two join flags of a run: set from the cells beside it, or left clear for an icon.
        void Joins(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // These two setup calls run with or without a map, so an icon gets the same
            // preparation as a placed piece. They come ahead of the neighbour check, and the whole
            // of Joins comes ahead of the __Set method, which needs the flags when it builds the
            // names.
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            // Without a map there is nothing beside the piece to compare, so the flags keep their
            // clear state and the icon is drawn as a single piece.
            if (Tiles != null) ts.Check_Same_Horizontal(Tiles, Depth, X, Y, I, J, Id);
        }

        // ---- tables ----

        public void Table__Standard__One(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Joins(Tiles, Depth, X, Y, I, J, Id);
            Table__Standard__One__Set(Id);
        }

        /// <summary>
        /// Draws the same table from the Id alone. It shares Table__Standard__One__Set with the
        /// cell entry, so a change of name or colour there reaches both.
        /// </summary>
        public void Table__Standard__One__Slot(int Id)
        {
            Joins(No_Tiles, 0, 0, 0, 0, 0, Id);
            Table__Standard__One__Set(Id);
        }

        /// <summary>
        /// Expects Joins to have run just before for the same piece; called on its own,
        /// Directions_Horizontal would have no fresh flags to work from.
        /// </summary>
        public void Table__Standard__One__Set(int Id)
        {
            ts.Tile_Reset_Multi(Id, 2, _table.sprite_Name.standard.one, false);
            // An Id that is not in design A takes str_B without a further test, so the caller must
            // already know that it is a table of design One. For an A id both layers become
            // Tile_Table_Standard_One plus str_A, before the depth and joining parts.
            ts._Strings_Add(Term__Table__Standard__One__A(Id) ? str_A : str_B);
            ts.Sprite_Multi_Depth(2);
            ts.name.Directions_Horizontal();
            ts._Sprites_Refresh(0);
            // The four flags go by position and are all bool, so two swapped arguments would still
            // compile and paint the wrong colour. Each test accepts its colour in both designs,
            // which lets A and B share one set of pairs.
            Standard__One__Color(Term__Table__Standard__Color__Brown_B(Id), Term__Table__Standard__Color__Brown_A(Id),
                Term__Table__Standard__Color__Brown_B_Dark(Id), Term__Table__Standard__Color__Black(Id));
        }

        // Tables and chairs of design One share their colours.
        void Standard__One__Color(bool Brown_B, bool Brown_A, bool Brown_B_Dark, bool Black)
        {
            // The last argument is the first layer to paint, and the colours go on from there: the
            // first lands on layer 0, the second on layer 1. The first true flag wins, and with
            // none true no colour is set.
            if (Brown_B) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, 0);
            else if (Brown_A) ts._Sprite_Color(_Palette._brown.a._2_75, _Palette._brown.a._1_75, 0);
            else if (Brown_B_Dark) ts._Sprite_Color(_Palette._brown.b._4_5, _Palette._brown.b._3, 0);
            else if (Black) ts._Sprite_Color(_Palette._grey._85, _Palette._grey._70, 0);
        }

        public void Table__Standard__Two(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Joins(Tiles, Depth, X, Y, I, J, Id);
            Table__Standard__Two__Set(Id);
        }

        public void Table__Standard__Two__Slot(int Id)
        {
            Joins(No_Tiles, 0, 0, 0, 0, 0, Id);
            Table__Standard__Two__Set(Id);
        }

        public void Table__Standard__Two__Set(int Id)
        {
            // Four layers in the order bottom back, bottom front, top back, top front. For the
            // design C table the pieces after the base name are Bottom, C, Back on layer 0;
            // Bottom, C, Front on layer 1; Top, Back on layer 2; and Top, Front on layer 3. The
            // joining part follows.
            ts.Tile_Reset_Multi(Id, 4, _table.sprite_Name.standard.two, false);
            ts._String_Add(str_Bottom, 0);
            ts._String_Add(str_Bottom, 1);
            // Pieces are appended in call order, so the letter has to go in here, after Bottom and
            // before Back or Front. Moving this block would ask for differently ordered names.
            if (Term__Table__Standard__Two__A(Id)) Table__Standard__Two__Set__Sprite_Name(str_A);
            else if (Term__Table__Standard__Two__B(Id)) Table__Standard__Two__Set__Sprite_Name(str_B);
            else if (Term__Table__Standard__Two__C(Id)) Table__Standard__Two__Set__Sprite_Name(str_C);
            ts._String_Add(str_Back, 0);
            ts._String_Add(str_Front, 1);
            ts._String_Add(str_Top, 2);
            ts._String_Add(str_Back, 2);
            ts._String_Add(str_Top, 3);
            ts._String_Add(str_Front, 3);
            ts.name.Directions_Horizontal();
            ts._Sprites_Refresh(0);
            // The colours start with the bottom pair, while the id name starts with the top. So
            // brown_B_Light__Brown_B puts _2_75 and _1_75 on the two bottoms and the light _2 and
            // _1 on the two tops.
            if (Id == A.table.standard.two.a.brown_B_Light__Brown_B)
                ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, _Palette._brown.b._2, _Palette._brown.b._1, 0);
            else if (Id == A.table.standard.two.b.white__Black || Id == A.table.standard.two.c.white__Black) White__Black__Color();
        }

        /// <summary>
        /// Stops at layers 0 and 1, the bottoms. The tops carry no letter, so all three designs use
        /// the same top names.
        /// </summary>
        public void Table__Standard__Two__Set__Sprite_Name(string String)
        {
            ts._String_Add(String, 0);
            ts._String_Add(String, 1);
        }

        // White tops on black legs: table Two's white-black designs and chair Two.
        void White__Black__Color() => ts._Sprite_Color(_Palette._grey._85, _Palette._grey._70, _Palette._grey._20, _Palette.white, 0);

        /// <summary>
        /// Needs no map and has no __Slot twin: round tables do not join, so the Id gives the same
        /// result in a cell and in an icon.
        /// </summary>
        public void Table__Circle__Wood(int Id)
        {
            ts.Tile_Reset_Multi(Id, 2, _table.sprite_Name.circle.wood, false);
            // The size becomes part of the name, giving Tile_Table_Circle_Wood_1 or
            // Tile_Table_Circle_Wood_2 on both layers. It must precede Sprite_Multi_Depth, or the
            // size and depth parts would change places.
            if (Term__Table__Circle__Wood__Size__1(Id)) ts._Strings_Add("_1");
            else if (Term__Table__Circle__Wood__Size__2(Id)) ts._Strings_Add("_2");
            ts.Sprite_Multi_Depth(2);
            ts._Sprites_Refresh(0);
            // Size plays no part here: each colour test accepts its id in both sizes, so three
            // pairs serve six tables.
            if (Term__Table__Circle__Wood__Color__Brown_B(Id)) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_25, 0);
            else if (Term__Table__Circle__Wood__Color__Brown_A(Id)) ts._Sprite_Color(_Palette._brown.a._2_75, _Palette._brown.a._1_25, 0);
            else if (Term__Table__Circle__Wood__Color__Brown_B_Dark(Id)) ts._Sprite_Color(_Palette._brown.b._4_5, _Palette._brown.b._2_5, 0);
        }

        // ---- chairs ----

        public void Chair__Standard__One(int Id)
        {
            // str_A is fixed in the base name, since the chair ids accepted for design One are
            // those of A. Another design would need this letter chosen from the Id, as the table
            // does.
            ts.Tile_Reset_Multi(Id, 2, _chair.sprite_Name.standard.one + str_A, false);
            // Each facing has a name piece of its own, and nothing is mirrored in this method, so
            // left needs its own art as much as right does.
            if (Term__Chair__Standard__One__Direction__Right(Id)) ts._Strings_Add(str_Right);
            else if (Term__Chair__Standard__One__Direction__Left(Id)) ts._Strings_Add(str_Left);
            else if (Term__Chair__Standard__One__Direction__Front(Id)) ts._Strings_Add(str_Front);
            ts.Sprite_Multi_Depth(2);
            ts._Sprites_Refresh(0);
            // The table's pairs fit because this chair is also built as two layers through
            // Sprite_Multi_Depth(2).
            Standard__One__Color(Term__Chair__Standard__One__Color__Brown_B(Id), Term__Chair__Standard__One__Color__Brown_A(Id),
                Term__Chair__Standard__One__Color__Brown_B_Dark(Id), Term__Chair__Standard__One__Color__Black(Id));
        }

        public void Chair__Standard__Two(int Id)
        {
            // The order of the pieces matters, since Front serves both as a facing and as a layer.
            // The right-facing chair gets Bottom, B, Right, Back on layer 0 and Top, Right, Back
            // on layer 2. The front-facing one gets Bottom, B, Front, Front on layer 1: facing
            // first, layer second.
            ts.Tile_Reset_Multi(Id, 4, _chair.sprite_Name.standard.two, false);
            ts._String_Add(str_Bottom, 0);
            ts._String_Add(str_Bottom, 1);
            ts._String_Add(str_Top, 2);
            ts._String_Add(str_Top, 3);
            ts._String_Add(str_B, 0);
            ts._String_Add(str_B, 1);
            if (Term__Chair__Standard__Two__Direction__Right(Id)) ts._Strings_Add(str_Right);
            else if (Term__Chair__Standard__Two__Direction__Left(Id)) ts._Strings_Add(str_Left);
            else if (Term__Chair__Standard__Two__Direction__Front(Id)) ts._Strings_Add(str_Front);
            ts._String_Add(str_Back, 0);
            ts._String_Add(str_Back, 2);
            ts._String_Add(str_Front, 1);
            ts._String_Add(str_Front, 3);
            ts._Sprites_Refresh(0);
            // The shared colours rely on this chair having the layer order of table Two: both
            // bottoms, then both tops, back before front. The test holds for each id that _Set
            // sends here, as the kind is defined by this same predicate.
            if (Term__Chair__Standard__Two__Color__White__Black(Id)) White__Black__Color();
        }

        public void Chair__Circle(int Id)
        {
            // The bottom is a single layer and only the top is split into back and front, which is
            // why the colour pairs below start at layer 1 and not at 2.
            ts.Tile_Reset_Multi(Id, 3, _chair.sprite_Name.circle, false);
            ts._String_Add(str_Bottom, 0);
            ts._String_Add(str_Top, 1);
            ts._String_Add(str_Back, 1);
            ts._String_Add(str_Top, 2);
            ts._String_Add(str_Front, 2);
            ts._Sprites_Refresh(0);
            // Painted before the colour is looked at: the bottom has the same grey on all circle
            // chairs.
            ts._Sprite_Color(_Palette._grey._85, 0);
            var c = A.chair_Circle;
            // The kind is recognised by a span of ids but coloured by exact id. A new chair
            // numbered inside the span also needs a branch here, or its top gets no colour.
            if (Id == c.brown_B) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, 1);
            else if (Id == c.red) ts._Sprite_Color(_Palette._red._2_5, _Palette._red._2, 1);
            else if (Id == c.pink_B) ts._Sprite_Color(_Palette._pink.b._1_75, _Palette._pink.b._1, 1);
        }

        // ---- sofas ----

        public void Sofa__Leather(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Joins(Tiles, Depth, X, Y, I, J, Id);
            Sofa__Leather__Set(Id);
        }

        public void Sofa__Leather__Slot(int Id)
        {
            Joins(No_Tiles, 0, 0, 0, 0, 0, Id);
            Sofa__Leather__Set(Id);
        }

        public void Sofa__Leather__Set(int Id)
        {
            // One call takes the base name, the layer count and frame 0, so no pieces are appended
            // here. Joins must have run already, as for the tables.
            ts.Sprite_Multi_Horizontal(Id, 2, _sofa.sprite_Name.leather, 0);
            var l = A.sofa.leather;
            var p = _Palette._grey;
            // One pair per id, for layers 0 and 1. An id inside the leather span but without a
            // branch would be drawn with no colour set here.
            if (Id == l.brown_A) ts._Sprite_Color(_Palette._brown.a._2, _Palette._brown.a._1_25, 0);
            else if (Id == l.brown_B_1) ts._Sprite_Color(_Palette._brown.b._2, _Palette._brown.b._1, 0);
            else if (Id == l.brown_B_2) ts._Sprite_Color(_Palette._brown.b._3, _Palette._brown.b._1_75, 0);
            else if (Id == l.grey) ts._Sprite_Color(p._60, p._40, 0);
            else if (Id == l.black) ts._Sprite_Color(p._85, p._75, 0);
            else if (Id == l.red) ts._Sprite_Color(_Palette._red._2_5, _Palette._red._1_75, 0);
            else if (Id == l.green_A) ts._Sprite_Color(_Palette._green.a._3_25, _Palette._green.a._2, 0);
            else if (Id == l.green_B) ts._Sprite_Color(_Palette._green.b._3, _Palette._green.b._2, 0);
            else if (Id == l.greenblue) ts._Sprite_Color(_Palette._greenblue._2_75, _Palette._greenblue._1_5, 0);
            else if (Id == l.blue_A) ts._Sprite_Color(_Palette._blue.a._3_5, _Palette._blue.a._2, 0);
            else if (Id == l.blue_B) ts._Sprite_Color(_Palette._blue.b._2_75, _Palette._blue.b._2, 0);
            else if (Id == l.pink_B_1) ts._Sprite_Color(_Palette._pink.b._2, _Palette._pink.b._1, 0);
            else if (Id == l.pink_B_2) ts._Sprite_Color(_Palette._pink.b._2_5, _Palette._pink.b._1_5, 0);
            else if (Id == l.white) ts._Sprite_Color(p._15, _Palette.white, 0);
        }

        public void Sofa__Fabric(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            Joins(Tiles, Depth, X, Y, I, J, Id);
            Sofa__Fabric__Set(Id);
        }

        public void Sofa__Fabric__Slot(int Id)
        {
            Joins(No_Tiles, 0, 0, 0, 0, 0, Id);
            Sofa__Fabric__Set(Id);
        }

        public void Sofa__Fabric__Set(int Id)
        {
            // The top layers come first here, at 0 and 1, and the bottoms at 2 and 3, the reverse
            // of table Two. White__Black__Color would therefore put its dark pair on the top of a
            // sofa.
            ts.Tile_Reset_Multi(Id, 4, _sofa.sprite_Name.fabric, false);
            ts._String_Add(str_Top, 0);
            ts._String_Add(str_Back, 0);
            ts._String_Add(str_Top, 1);
            ts._String_Add(str_Front, 1);
            ts._String_Add(str_Bottom, 2);
            ts._String_Add(str_Back, 2);
            ts._String_Add(str_Bottom, 3);
            ts._String_Add(str_Front, 3);
            ts.name.Directions_Horizontal();
            ts._Sprites_Refresh(0);
            var f = A.sofa.fabric;
            var b = _Palette._brown.b;
            // Colours follow the id name from left to right: white__Brown_B_Light puts _grey._15
            // and white on the top layers, then b._2 and b._1 on the bottom ones.
            if (Id == f.white__Brown_B_Light) ts._Sprite_Color(_Palette._grey._15, _Palette.white, b._2, b._1, 0);
            else if (Id == f.brown_A__Brown_B_Light) ts._Sprite_Color(_Palette._brown.a._1_5, _Palette._brown.a._0_5, b._2, b._1, 0);
            else if (Id == f.black__Brown_B_Dark) ts._Sprite_Color(_Palette._grey._80, _Palette._grey._70, b._3, b._2, 0);
        }

        // ---- kinds ----

        public bool Term__Table__Standard__One(int Id) => Term__Table__Standard__One__A(Id) || Term__Table__Standard__One__B(Id);
        /// <summary>
        /// A span test, so it leans on the numbering: the ids of this design have to lie from
        /// brown_B to black, with no foreign id between them. The same holds for the other
        /// Inside_Equal tests below.
        /// </summary>
        public bool Term__Table__Standard__One__A(int Id) => MyExtension.Inside_Equal(Id, A.table.standard.one.a.brown_B, A.table.standard.one.a.black);
        public bool Term__Table__Standard__One__B(int Id) => MyExtension.Inside_Equal(Id, A.table.standard.one.b.brown_B, A.table.standard.one.b.black);
        /// <summary>
        /// The name is wider than the test. These four colour tests know the ids of design One
        /// only; table Two compares its own ids directly.
        /// </summary>
        public bool Term__Table__Standard__Color__Brown_B(int Id) => Id == A.table.standard.one.a.brown_B || Id == A.table.standard.one.b.brown_B;
        public bool Term__Table__Standard__Color__Brown_A(int Id) => Id == A.table.standard.one.a.brown_A || Id == A.table.standard.one.b.brown_A;
        public bool Term__Table__Standard__Color__Brown_B_Dark(int Id) => Id == A.table.standard.one.a.brown_B_Dark || Id == A.table.standard.one.b.brown_B_Dark;
        public bool Term__Table__Standard__Color__Black(int Id) => Id == A.table.standard.one.a.black || Id == A.table.standard.one.b.black;

        public bool Term__Table__Standard__Two(int Id) => Term__Table__Standard__Two__A(Id) || Term__Table__Standard__Two__B(Id) || Term__Table__Standard__Two__C(Id);
        /// <summary>
        /// Each design of table Two has a single id, so an equality is enough. A second colour must
        /// be added here as well as in the colour chain of Table__Standard__Two__Set.
        /// </summary>
        public bool Term__Table__Standard__Two__A(int Id) => Id == A.table.standard.two.a.brown_B_Light__Brown_B;
        public bool Term__Table__Standard__Two__B(int Id) => Id == A.table.standard.two.b.white__Black;
        public bool Term__Table__Standard__Two__C(int Id) => Id == A.table.standard.two.c.white__Black;

        public bool Term__Table__Circle__Wood(int Id) => Term__Table__Circle__Wood__Size__1(Id) || Term__Table__Circle__Wood__Size__2(Id);
        /// <summary>
        /// Each size has a span of its own, so the test that recognises the table also tells which
        /// size suffix to append.
        /// </summary>
        public bool Term__Table__Circle__Wood__Size__1(int Id) => MyExtension.Inside_Equal(Id, A.table.circle.wood.size_1.brown_B, A.table.circle.wood.size_1.brown_B_Dark);
        public bool Term__Table__Circle__Wood__Size__2(int Id) => MyExtension.Inside_Equal(Id, A.table.circle.wood.size_2.brown_B, A.table.circle.wood.size_2.brown_B_Dark);
        public bool Term__Table__Circle__Wood__Color__Brown_B(int Id) => Id == A.table.circle.wood.size_1.brown_B || Id == A.table.circle.wood.size_2.brown_B;
        public bool Term__Table__Circle__Wood__Color__Brown_A(int Id) => Id == A.table.circle.wood.size_1.brown_A || Id == A.table.circle.wood.size_2.brown_A;
        public bool Term__Table__Circle__Wood__Color__Brown_B_Dark(int Id) => Id == A.table.circle.wood.size_1.brown_B_Dark || Id == A.table.circle.wood.size_2.brown_B_Dark;

        public bool Term__Chair__Standard__One(int Id) => Term__Chair__Standard__One__A(Id);
        /// <summary>
        /// Joined from the facing tests and not written as a span, because the left ids sit in
        /// A.hide, apart from right and front. A chair left out of its facing test is not
        /// recognised at all.
        /// </summary>
        public bool Term__Chair__Standard__One__A(int Id) =>
            Term__Chair__Standard__One__Direction__Right(Id) || Term__Chair__Standard__One__Direction__Left(Id) || Term__Chair__Standard__One__Direction__Front(Id);

        public bool Term__Chair__Standard__One__Direction__Right(int Id)
        {
            var c = A.chair.one.a;
            return Id == c.brown_B.right || Id == c.brown_A.right || Id == c.brown_B_Dark.right || Id == c.black.right;
        }

        public bool Term__Chair__Standard__One__Direction__Left(int Id)
        {
            // Left is read from A.hide, the other two facings from A.chair, so a new colour has to
            // be entered in both groups.
            var c = A.hide.chair.one.a;
            return Id == c.brown_B.left || Id == c.brown_A.left || Id == c.brown_B_Dark.left || Id == c.black.left;
        }

        public bool Term__Chair__Standard__One__Direction__Front(int Id)
        {
            var c = A.chair.one.a;
            return Id == c.brown_B.front || Id == c.brown_A.front || Id == c.brown_B_Dark.front || Id == c.black.front;
        }

        /// <summary>
        /// The four colour tests cover the same twelve ids as the three facing tests, grouped the
        /// other way: four colours by three facings. An id listed only under its facing would be
        /// named correctly but left without a colour.
        /// </summary>
        public bool Term__Chair__Standard__One__Color__Brown_B(int Id) =>
            Id == A.chair.one.a.brown_B.right || Id == A.hide.chair.one.a.brown_B.left || Id == A.chair.one.a.brown_B.front;
        public bool Term__Chair__Standard__One__Color__Brown_A(int Id) =>
            Id == A.chair.one.a.brown_A.right || Id == A.hide.chair.one.a.brown_A.left || Id == A.chair.one.a.brown_A.front;
        public bool Term__Chair__Standard__One__Color__Brown_B_Dark(int Id) =>
            Id == A.chair.one.a.brown_B_Dark.right || Id == A.hide.chair.one.a.brown_B_Dark.left || Id == A.chair.one.a.brown_B_Dark.front;
        public bool Term__Chair__Standard__One__Color__Black(int Id) =>
            Id == A.chair.one.a.black.right || Id == A.hide.chair.one.a.black.left || Id == A.chair.one.a.black.front;

        public bool Term__Chair__Standard__Two(int Id) => Term__Chair__Standard__Two__B(Id);
        public bool Term__Chair__Standard__Two__B(int Id) => Term__Chair__Standard__Two__Color__White__Black(Id);
        /// <summary>
        /// With one colour, the colour test is simply the three facings together. A second colour
        /// would have to be told apart here, or it would be painted white and black too.
        /// </summary>
        public bool Term__Chair__Standard__Two__Color__White__Black(int Id) =>
            Term__Chair__Standard__Two__Direction__Right(Id) || Term__Chair__Standard__Two__Direction__Left(Id) || Term__Chair__Standard__Two__Direction__Front(Id);
        public bool Term__Chair__Standard__Two__Direction__Right(int Id) => Id == A.chair.two.b.white_Black.right;
        public bool Term__Chair__Standard__Two__Direction__Left(int Id) => Id == A.hide.chair.two.b.white_Black.left;
        public bool Term__Chair__Standard__Two__Direction__Front(int Id) => Id == A.chair.two.b.white_Black.front;

        public bool Term__Chair__Circle(int Id) => MyExtension.Inside_Equal(Id, A.chair_Circle.brown_B, A.chair_Circle.pink_B);
        /// <summary>
        /// Bounded by the first and last leather colour; an id numbered outside them would not
        /// reach Sofa__Leather, even with a branch in its colour chain.
        /// </summary>
        public bool Term__Sofa__Leather(int Id) => MyExtension.Inside_Equal(Id, A.sofa.leather.brown_A, A.sofa.leather.white);
        public bool Term__Sofa__Fabric(int Id) => MyExtension.Inside_Equal(Id, A.sofa.fabric.white__Brown_B_Light, A.sofa.fabric.black__Brown_B_Dark);
    }
}
