/*
 * Draws the garden's tiles for the map and as icons, and answers which garden kind an id belongs
 * to. On the map _Set tests the id against each kind in turn and hands the cell to that kind's
 * routine; the Slot methods draw the same pieces with no grid to read. A routine names its
 * numbered sprites, adds words to those names, refreshes them and tints them last. What a piece
 * joins passes through tp: the check routines, or the slots, must leave tp.term and tp.is_Joint
 * right before a Set routine reads them. The kind tests work by id equality or by ranges between a
 * first and a last id, so they depend on the numbering in the id tables.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Flowers_ = Zuno.World._Tile.Id.Nature.Object.Flowers_;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The garden: mailboxes, pots holding a flower or a rose, and the clothes line: poles that stack and carry the
    /// line's ends, line tiles between them, and hangers with laundry over the line. A pole can be stood on where a
    /// column ends or the line meets it. Watering cans and empty pots are their table pictures.
    /// </summary>
    public class Tile_Sprite__Home__Garden : Tile_Sprite__Theme
    {
        public readonly _Mailbox _mailbox;
        public readonly _Potting _potting;
        public readonly _Coat_Hanger _coat_Hanger;

        /// <summary>
        /// The three holders carry only sprite names and offsets, no state of a cell, so one set
        /// serves all draws. They must exist before a drawing routine runs, because those routines
        /// read them without a null check.
        /// </summary>
        public Tile_Sprite__Home__Garden()
        {
            _mailbox = new _Mailbox();
            _potting = new _Potting();
            _coat_Hanger = new _Coat_Hanger();
        }

        /// <summary>
        /// One name covers the whole box: its three sprites start from it and differ only by the
        /// word that Mailbox adds to each.
        /// </summary>
        public sealed class _Mailbox { public readonly string sprite_Name = "Tile_Mailbox"; }

        public sealed class _Potting
        {
            public readonly string sprite_Name = "Tile_Potting_Pot";
            /// <summary>Pixels by which the flower stands up in its pot.</summary>
            public readonly int combine_Position_Y = 3;
        }

        public sealed class _Coat_Hanger
        {
            /// <summary>
            /// Sprite names for the clothes line are grouped as pole and line, hangers, laundry and
            /// socks; Laundry picks among the laundry names by id.
            /// </summary>
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly Position position = new Position();

            /// <summary>
            /// Added to the x of hung things by Shift, so that a hanger and the laundry on it move
            /// by the same amount and stay aligned.
            /// </summary>
            public sealed class Position { public readonly float offset_X = 0.5f; }

            public sealed class Sprite_Name
            {
                public readonly string pole = "Tile_Coat_Hanger_Pole", line = "Tile_Coat_Hanger_Line";
                public readonly Hanger hanger = new Hanger();
                public readonly string shirt = "Tile_Coat_Hanger_Shirt", trousers = "Tile_Coat_Hanger_Trousers", shorts = "Tile_Coat_Hanger_Shorts",
                    dress = "Tile_Coat_Hanger_Dress", overalls = "Tile_Coat_Hanger_Overalls", waistcoat = "Tile_Coat_Hanger_Waistcoat",
                    panties = "Tile_Coat_Hanger_Panties", bra = "Tile_Coat_Hanger_Bra", towel = "Tile_Coat_Hanger_Towel", quilt = "Tile_Coat_Hanger_Quilt";
                public readonly Socks socks = new Socks();

                public sealed class Hanger
                {
                    /// <summary>
                    /// Coat_Hanger__Hanger__Set chooses between these: top for shirts, peg for
                    /// panties and bras, full for the other laundry. The empty hanger uses full as
                    /// well.
                    /// </summary>
                    public readonly string full = "Tile_Coat_Hanger_Hanger_Full", top = "Tile_Coat_Hanger_Hanger_Top", peg = "Tile_Coat_Hanger_Hanger_Peg";
                }

                public sealed class Socks
                {
                    /// <summary>
                    /// Each pair of socks has a picture of its own with the colours already in it,
                    /// so Laundry matches them by exact id and Laundry__Colour leaves them white.
                    /// </summary>
                    public readonly string white_Grey_Light = "Tile_Coat_Hanger_Socks_White_Grey_Light", white_Red = "Tile_Coat_Hanger_Socks_White_Red",
                        white_Green_B = "Tile_Coat_Hanger_Socks_White_Green_B", white_Blue_B = "Tile_Coat_Hanger_Socks_White_Blue_B";
                }
            }
        }

        /// <summary>
        /// G, C and H are read through the id table at each use and not stored, so nothing is taken
        /// from _Tile.id when this type is first loaded. The table must be filled before a kind
        /// test or a drawing routine is called.
        /// </summary>
        static _Tile.Id.Home.Garden G => _Tile.id.home.garden;
        static _Tile.Id.Home.Garden.Coat_Hanger C => _Tile.id.home.garden.coat_Hanger;
        static _Tile.Id.Home.Garden.Coat_Hanger.Hanger.Brown_B H => _Tile.id.home.garden.coat_Hanger.hanger.brown_B;
        /// <summary>
        /// Read afresh from ts at each use, so the pieces and join flags are those of whatever ts
        /// holds at that moment.
        /// </summary>
        Tile_Sprite__Manager.Tp tp => ts.tp;

        // ---- the cell entry ----

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The first matching kind wins and the rest are not tried. An id that matches none
            // gets a plain refresh of sprite 0, so a new kind that needs more than its table
            // picture needs its own branch above that last one.
            if (Term__Mailbox(Id)) Mailbox(Id);
            else if (Term__Potting(Id)) Potting(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Coat_Hanger__Pole(Id)) Coat_Hanger__Pole(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Coat_Hanger__Line(Id)) Coat_Hanger__Line(Id);
            else if (Term__Coat_Hanger__Quilt(Id)) Coat_Hanger__Quilt(Tiles, X, Y, Id);
            else if (Term__Coat_Hanger__Hanger(Id)) Coat_Hanger__Hanger(Tiles, X, Y, Id);
            else ts._Sprite_Refresh(0, 0);
        }

        // A piece turned round: its reset scale made negative.
        static void Mirror(SceneObject O) => ScaleSetX(O, -System.Math.Abs(O.transform.localScale.x));

        // ---- mailboxes ----

        public void Mailbox(int Id)
        {
            // Three sprites are asked for under one name: 0 is the post, 1 the top, 2 the picture
            // on it. The words are added before the refresh, since the refresh is what turns a
            // finished name into a picture; tints follow it.
            ts.Tile_Reset_Multi(Id, 3, _mailbox.sprite_Name, false);
            ts._String_Add(str_Bottom, 0);
            ts._String_Add(str_Top, 1);
            ts._String_Add(str_Graphic, 2);
            ts._Sprites_Refresh(0);
            // The box is drawn facing left; a right-facing one turns its top and picture, never its post.
            if (Term__Mailbox__Right(Id)) { Mirror(tp.objs[1]); Mirror(tp.objs[2]); }
            // The picture keeps its own colours, so it is tinted white whatever the box.
            ts._Sprite_Color(_Palette.white, 2);
            // An id stands for a post colour and a top colour at once, so two separate chains run.
            // The id at G.mailbox.right.white.red, for example, passes the white post test and
            // tints sprite 0 white, then passes the red top test and tints sprite 1 red.
            if (Term__Mailbox__Bottom__Brown_B(Id)) ts._Sprite_Color(_Palette._brown.b._2, 0);
            else if (Term__Mailbox__Bottom__White(Id)) ts._Sprite_Color(_Palette.white, 0);
            else if (Term__Mailbox__Bottom__Black(Id)) ts._Sprite_Color(_Palette._grey._85, 0);
            // The top tests ignore the post and the facing, so each branch serves six ids. An id
            // that matches no branch would leave sprite 1 with the colour it already has.
            if (Term__Mailbox__Top__Red(Id)) ts._Sprite_Color(_Palette.red, 1);
            else if (Term__Mailbox__Top__Orange_A(Id)) ts._Sprite_Color(_Palette._orange.a._3, 1);
            else if (Term__Mailbox__Top__Green_B(Id)) ts._Sprite_Color(_Palette._green.b._3_5, 1);
            else if (Term__Mailbox__Top__Blue_B(Id)) ts._Sprite_Color(_Palette._blue.b._3, 1);
            else if (Term__Mailbox__Top__Purple_B(Id)) ts._Sprite_Color(_Palette._purple.b._2_5, 1);
            else if (Term__Mailbox__Top__Pink_B(Id)) ts._Sprite_Color(_Palette._pink.a._2, 1);
            else if (Term__Mailbox__Top__Brown_B(Id)) ts._Sprite_Color(_Palette._brown.b._3, 1);
            else if (Term__Mailbox__Top__White(Id)) ts._Sprite_Color(_Palette.white, 1);
            else if (Term__Mailbox__Top__Black(Id)) ts._Sprite_Color(_Palette._grey._85, 1);
        }

        // ---- pots ----

        public void Potting(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Only the green and the blue single flowers give light, in any pot. The effect is
            // written to the grid cell and depends on Y, which is why it is set here and not in
            // Potting__Set, which icons share.
            if (Term__Potting__Light(Id)) Tiles[X, Y, Depth].Effect__Set(ts.effect.Term_Light_Tile_Effect(Y));
            // The step comes from the shared flower animation; X and Y go along because
            // Flower__Step works out the frame from the cell as well as the step.
            Potting__Set(Id, ts.animation.types[ts.animation._id.flower].step, X, Y);
        }

        /// <summary>
        /// An icon has no cell and does not follow the animation, so it always asks for step 1 at
        /// cell 0, 0.
        /// </summary>
        public void Potting__Slot(int Id) => Potting__Set(Id, 1, 0, 0);

        /// <summary>
        /// Two-part words are joined once when the type is loaded, which spares the drawing
        /// routines a new string at each draw. Each is then added to a sprite name as a single
        /// word.
        /// </summary>
        static readonly string w_Step_2 = str_Step + "_2", w_Step_1 = str_Step + "_1", w_Orange_A = str_Orange + str_A, w_Orange_B = str_Orange + str_B,
            w_Green_A = str_Green + str_A, w_Blue_A = str_Blue + str_A, w_Purple_B = str_Purple + str_B, w_Pink_A = str_Pink + str_A;

        void Potting__Set(int Id, int Step, int X, int Y)
        {
            // Sprite 0 is the plant and sprite 1 the pot. The reset gets no common name because
            // the two are named apart: the plant from ts._combine, shared with flowers held
            // elsewhere, and the pot from _potting.
            ts.Tile_Reset_Multi(Id, 2, "", false);
            bool flower = Term__Potting__Flower(Id);
            ts._Set_Sprite_Name(flower ? ts._combine._flower.sprite_Name : ts._combine._rose.sprite_Name, 0);
            // Must come after the plant's base name is set and before sprite 0 is refreshed, as it
            // only appends words to that name.
            Potting__Plant(Id);
            // The lift is added to the present position, so it belongs once after each reset; a
            // second call would raise the plant by 6 in place of 3.
            PosAddY(tp.objs[0], _potting.combine_Position_Y);
            // Only single flowers take an animation step; the step_1 and step_2 flowers and the
            // roses are refreshed with 0.
            ts._Sprite_Refresh(Term__Potting__Flower__Single(Id) ? ts._nature_Object.Flower__Step(X, Y, Step) : 0, 0);
            ts._Set_Sprite_Name(_potting.sprite_Name, 1);
            // The pot's colour is a word in its sprite name, not a tint, which is why sprite 1 is
            // coloured white below. The id at HP.red.single.blue gives the plant the words for
            // single and blue, and the pot the word for red.
            if (Term__Potting__Pot__Orange_A(Id)) ts._String_Add(w_Orange_A, 1);
            else if (Term__Potting__Pot__Red(Id)) ts._String_Add(str_Red, 1);
            else if (Term__Potting__Pot__Orange_B(Id)) ts._String_Add(w_Orange_B, 1);
            else if (Term__Potting__Pot__Green_A(Id)) ts._String_Add(w_Green_A, 1);
            else if (Term__Potting__Pot__Blue_A(Id)) ts._String_Add(w_Blue_A, 1);
            else if (Term__Potting__Pot__Purple_B(Id)) ts._String_Add(w_Purple_B, 1);
            else if (Term__Potting__Pot__Pink_A(Id)) ts._String_Add(w_Pink_A, 1);
            else if (Term__Potting__Pot__White(Id)) ts._String_Add(str_White, 1);
            ts._Sprite_Refresh(0, 1);
            ts._Sprite_Color(_Palette.white, 1);
        }

        // The plant's words, as a flower held by any other tile is named.
        void Potting__Plant(int Id)
        {
            // Flowers get two words, the kind and then the colour. Roses get only the colour,
            // because Potting__Set has already given sprite 0 the rose's base name. The order of
            // the branches does not matter as long as an id stands for one plant only.
            if (Term__Potting__Flower__Single__Yellow(Id)) Plant(str_Single, str_Yellow);
            else if (Term__Potting__Flower__Single__White(Id)) Plant(str_Single, str_White);
            else if (Term__Potting__Flower__Single__Red(Id)) Plant(str_Single, str_Red);
            else if (Term__Potting__Flower__Single__Green(Id)) Plant(str_Single, str_Green);
            else if (Term__Potting__Flower__Single__Blue(Id)) Plant(str_Single, str_Blue);
            else if (Term__Potting__Flower__Step_2__Yellow(Id)) Plant(w_Step_2, str_Yellow);
            else if (Term__Potting__Flower__Step_2__White(Id)) Plant(w_Step_2, str_White);
            else if (Term__Potting__Flower__Step_2__Red(Id)) Plant(w_Step_2, str_Red);
            else if (Term__Potting__Flower__Step_2__Green(Id)) Plant(w_Step_2, str_Green);
            else if (Term__Potting__Flower__Step_2__Blue(Id)) Plant(w_Step_2, str_Blue);
            else if (Term__Potting__Flower__Step_1__Yellow(Id)) Plant(w_Step_1, str_Yellow);
            else if (Term__Potting__Flower__Step_1__White(Id)) Plant(w_Step_1, str_White);
            else if (Term__Potting__Flower__Step_1__Red(Id)) Plant(w_Step_1, str_Red);
            else if (Term__Potting__Flower__Step_1__Green(Id)) Plant(w_Step_1, str_Green);
            else if (Term__Potting__Flower__Step_1__Blue(Id)) Plant(w_Step_1, str_Blue);
            else if (Term__Potting__Rose__Red(Id)) ts._String_Add(str_Red, 0);
            else if (Term__Potting__Rose__Pink(Id)) ts._String_Add(str_Pink, 0);
            else if (Term__Potting__Rose__Yellow(Id)) ts._String_Add(str_Yellow, 0);
            else if (Term__Potting__Rose__White(Id)) ts._String_Add(str_White, 0);
        }

        void Plant(string Kind, string Color_)
        {
            // The kind goes first: the words are appended in call order, and swapping them would
            // spell a different sprite name.
            ts._String_Add(Kind, 0);
            ts._String_Add(Color_, 0);
        }

        // ---- the clothes line: poles ----

        void Coat_Hanger__Pole(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Order matters here: the check writes the join flags in tp.term and the set routine
            // reads them. The collider step works out the joins again from the grid, so that it
            // can also be called for a pole that is not being drawn.
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            Coat_Hanger__Pole__Check(Tiles, Depth, X, Y, Id, out int line_Id);
            Coat_Hanger__Pole__Collider(Tiles, Depth, X, Y, Id);
            Coat_Hanger__Pole__Set(Id, line_Id);
        }

        void Coat_Hanger__Pole__Check(Tiles_ Tiles, int Depth, int X, int Y, int Id, out int Line_Id)
        {
            Pole__Joins(Tiles, Depth, X, Y, Id, out bool above, out bool below, out bool left, out bool right, out Line_Id);
            // The four flags are written after this call, so whatever it leaves in them, the
            // drawing uses the joins found by Pole__Joins.
            ts.Check_Same_Horizontal_Loop(X);
            tp.term[tp.y_Top] = above;
            tp.term[tp.y_Bottom] = below;
            tp.term[tp.x_Left] = left;
            tp.term[tp.x_Right] = right;
        }

        // What a pole joins, from the grid alone: a pole of its colour above and below, a line on either side (a line
        // of another colour on the other side joins neither), and the line it carries.
        void Pole__Joins(Tiles_ Tiles, int Depth, int X, int Y, int Id, out bool Above, out bool Below, out bool Left, out bool Right, out int Line_Id)
        {
            var t = mag.tile;
            // Stacking goes by colour alone: a brown rope pole joins a brown furcal pole, while a
            // brown pole on a grey one stays separate. An id that is no pole has neither colour
            // and so joins nothing above or below.
            bool brown = Term__Coat_Hanger__Pole__Color__Brown_B(Id), grey = Term__Coat_Hanger__Pole__Color__Grey(Id);
            bool Same(int A) => (brown && Term__Coat_Hanger__Pole__Color__Brown_B(A)) || (grey && Term__Coat_Hanger__Pole__Color__Grey(A));
            // The world has a top and a bottom, so Y is tested before the cell is read, and the &&
            // keeps the read from happening outside it. Past the edge counts as no pole.
            Above = t.Inside__World__Y(Y + 1) && Same(Tiles[X, Y + 1, Depth].id);
            Below = t.Inside__World__Y(Y - 1) && Same(Tiles[X, Y - 1, Depth].id);
            // Sideways the world wraps, so X goes through X__Loop and needs no edge test. Lines
            // are looked up at the pole's own depth.
            int l = Tiles[t.X__Loop(X - 1), Y, Depth].id, r = Tiles[t.X__Loop(X + 1), Y, Depth].id;
            Left = Term__Coat_Hanger__Line(l);
            Right = Term__Coat_Hanger__Line(r);
            Line_Id = 0;
            // With a brown line on the left and a grey one on the right, both sides are dropped
            // and Line_Id stays 0. With the same line on both sides, or a line on one side only,
            // the pole takes that line's id. The pole's own colour plays no part in this.
            if (Left && Right && l != r) { Left = Right = false; return; }
            if (Left) Line_Id = l;
            else if (Right) Line_Id = r;
        }

        /// <summary>
        /// A pole can be stood on at the top of its column and wherever the line meets it; lower down it lets a body by.
        /// Written when the pole is drawn and whenever it or a neighbour is placed, removed or loaded.
        /// </summary>
        public void Coat_Hanger__Pole__Collider(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            var t = mag?.tile;
            // Leaves the collider alone when there is no map or grid yet, or when Y lies outside
            // the world, as it may for the neighbour of an edge cell. X is not wrapped here, so
            // the caller has to pass one inside the grid.
            if (t == null || Tiles == null || !t.Inside__World__Y(Y)) return;
            Pole__Joins(Tiles, Depth, X, Y, Id, out bool above, out _, out bool left, out bool right, out _);
            // A lone pole or the top of a column has none above it and gets the platform. One
            // lower down gets it only with a joined line; two lines of different colours count as
            // none, so that pole is left empty. Id must be a pole's: for any other id nothing
            // counts as above, and the cell would become a platform.
            t.Collider__Set(X, Y, Depth, !above || left || right ? t._collider.platform : t._collider.empty);
        }

        static readonly string w_Right_Rope = str_Right + str_Rope;

        /// <summary>
        /// Draws from the flags in tp.term and not from the grid, so the caller must have set them
        /// first. Line_Id serves only to tint the line piece.
        /// </summary>
        void Coat_Hanger__Pole__Set(int Id, int Line_Id)
        {
            var n = _coat_Hanger.sprite_Name;
            // Sprite 0 is the pole and sprite 1 the piece of line fastened to it.
            ts.Tile_Reset_Multi(Id, 2, "", false);
            ts._Set_Sprite_Name(n.pole, 0);
            ts._Set_Sprite_Name(n.line, 1);
            bool above = tp.term[tp.y_Top], below = tp.term[tp.y_Bottom];
            // The word tells where the pole stands in its column. With a pole above and none below
            // it is the bottom; with one below and none above, the top; with both, the middle;
            // with neither, single.
            ts._String_Add(above && below ? str_Middle : above ? str_Bottom : below ? str_Top : str_Single, 0);
            // Only a pole with nothing above shows its end, so only then does the name carry the
            // rope or furcal word. Middle and bottom pieces look alike for both types.
            if (!above) Coat_Hanger__Pole__Set__Pole__Type(Id);
            ts._Sprite_Refresh(0, 0);
            ts._Sprite_Color(Term__Coat_Hanger__Pole__Color__Brown_B(Id) ? _Palette._brown.b._2 : _Palette._grey._50, 0);
            bool left = tp.term[tp.x_Left], right = tp.term[tp.x_Right];
            // Without a joined line, sprite 1 is neither refreshed nor tinted.
            if (!left && !right) return;
            // The side word is the pole's place on the line, the reverse of the side the line lies
            // on: a line only to the left means this pole holds the line's right end. With lines
            // on both sides the piece is a middle one.
            ts._String_Add(left && right ? str_Middle : left ? str_Right : str_Left, 1);
            Coat_Hanger__Pole__Set__Line__Type(Id);
            ts._Sprite_Refresh(0, 1);
            // The line piece takes the colour of the line it continues, so a grey pole can carry a
            // brown line without a break in the colour.
            Coat_Hanger__Line__Color(Line_Id, 1);
        }

        /// <summary>
        /// Anything that is not a rope pole is taken as furcal, so a third type of pole would need
        /// its own case here and in the line's word below.
        /// </summary>
        void Coat_Hanger__Pole__Set__Pole__Type(int Id) => ts._String_Add(Term__Coat_Hanger__Pole__Type__Rope(Id) ? str_Rope : str_Furcal, 0);

        // Lower down a column the line is tied on with rope, whatever the pole's top.
        void Coat_Hanger__Pole__Set__Line__Type(int Id) =>
            ts._String_Add(tp.term[tp.y_Top] || Term__Coat_Hanger__Pole__Type__Rope(Id) ? str_Rope : str_Furcal, 1);

        /// <summary>
        /// An icon has no neighbours to check, so the pole is drawn from the flags as the two Same
        /// calls leave them. The 0 stands for no line and matches neither line colour.
        /// </summary>
        public void Coat_Hanger__Pole__Slot(int Id)
        {
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
            Coat_Hanger__Pole__Set(Id, 0);
        }

        // ---- lines and hangers ----

        public void Coat_Hanger__Line(int Id)
        {
            // A line tile has one picture whatever lies beside it; the ends are drawn by the
            // poles, as their sprite 1.
            ts._Set_Sprite_Name(ts.Join(_coat_Hanger.sprite_Name.line, str_Single), 0);
            ts._Sprite_Refresh(0, 0);
            Coat_Hanger__Line__Color(Id, 0);
        }

        /// <summary>
        /// Shared by line tiles, poles and the quilt, each with its own sprite number. An id that
        /// is no line, such as the 0 used for none, leaves the sprite's colour as it is.
        /// </summary>
        public void Coat_Hanger__Line__Color(int Line_Id, int Sprite_Id)
        {
            if (Term__Coat_Hanger__Line__Brown_B(Line_Id)) ts._Sprite_Color(_Palette._brown.b._1, Sprite_Id);
            else if (Term__Coat_Hanger__Line__Grey(Line_Id)) ts._Sprite_Color(_Palette._grey._30, Sprite_Id);
        }

        /// <summary>
        /// Hung things look for the line at this depth in their own cell, whatever depth they lie
        /// at themselves. It is read from the brown line's record, so the grey line must share that
        /// depth or it would not be found.
        /// </summary>
        static int Line_Depth => _Tile.tiles[C.line.brown_B].depth;

        // A hanger hooks on when a line is in its own cell.
        int Coat_Hanger__Check__Line(Tiles_ Tiles, int X, int Y)
        {
            int line = Tiles[X, Y, Line_Depth].id;
            // Besides returning the line's id, or 0 for none, this sets the flag the drawing
            // depends on, so it must run before the Set routines even where the result is ignored.
            tp.is_Joint = Term__Coat_Hanger__Line(line);
            return tp.is_Joint ? line : 0;
        }

        void Coat_Hanger__Hanger(Tiles_ Tiles, int X, int Y, int Id)
        {
            // Only the flag matters here. The line stays visible through its own tile, so the
            // hanger needs neither its id nor its colour.
            Coat_Hanger__Check__Line(Tiles, X, Y);
            Coat_Hanger__Hanger__Set(Id);
        }

        void Coat_Hanger__Quilt(Tiles_ Tiles, int X, int Y, int Id)
        {
            // Unlike the hangers, the quilt draws a piece of line itself, so it needs the id to
            // tint that piece like the line it hangs on.
            int line = Coat_Hanger__Check__Line(Tiles, X, Y);
            Coat_Hanger__Quilt__Set(Id, line != 0 ? line : C.line.brown_B);
        }

        void Coat_Hanger__Hanger__Color() => ts._Sprite_Color(_Palette._brown.b._2, 0);

        // Hung things sit half a pixel right, on the line's middle.
        void Shift(int Count)
        {
            // The shift is relative, so it must be applied once per reset. The second bound keeps
            // the loop within the pieces there are, should Count be larger.
            for (int k = 0; k < Count && k < tp.objs.Length; k++) PosAddX(tp.objs[k], _coat_Hanger.position.offset_X);
        }

        void Coat_Hanger__Empty__Set(int Id)
        {
            // An empty hanger is a single sprite, so this path asks for no second one and shifts
            // only one piece.
            ts._Set_Sprite_Name(_coat_Hanger.sprite_Name.hanger.full, 0);
            ts.name.Joint(0);
            ts._Sprite_Refresh(0, 0);
            Coat_Hanger__Hanger__Color();
            Shift(1);
        }

        // Every hung thing but the quilt: its hanger, then the laundry in its colour.
        void Coat_Hanger__Hanger__Set(int Id)
        {
            // The empty hanger leaves first, since the rest takes it that there is laundry for
            // sprite 1.
            if (Term__Coat_Hanger__Empty(Id)) { Coat_Hanger__Empty__Set(Id); return; }
            var n = _coat_Hanger.sprite_Name;
            ts.Tile_Reset_Multi(Id, 2, "", false);
            // Kinds that are not named here, socks and towels among them, fall to the full hanger.
            string hanger = Term__Coat_Hanger__Shirt(Id) ? n.hanger.top : Term__Coat_Hanger__Panties(Id) || Term__Coat_Hanger__Bra(Id) ? n.hanger.peg : n.hanger.full;
            ts._Set_Sprite_Name(hanger, 0);
            ts.name.Joint(0);
            ts._Set_Sprite_Name(Laundry(Id), 1);
            // The yellow shirt has a picture of its own and is then tinted white; the other shirts
            // share one picture and get their colour from the tint. The word must be added before
            // the refresh below.
            if (Id == H.shirt.yellow) ts._String_Add(str_Yellow, 1);
            ts._Sprites_Refresh(0);
            Coat_Hanger__Hanger__Color();
            Shift(2);
            Laundry__Color(Id);
        }

        string Laundry(int Id)
        {
            var n = _coat_Hanger.sprite_Name;
            // These kind tests must cover the same ids as the hanger range that _Set uses. Socks
            // come last because they have no single picture: the id itself picks the name.
            if (Term__Coat_Hanger__Shirt(Id)) return n.shirt;
            if (Term__Coat_Hanger__Trousers(Id)) return n.trousers;
            if (Term__Coat_Hanger__Shorts(Id)) return n.shorts;
            if (Term__Coat_Hanger__Dress(Id)) return n.dress;
            if (Term__Coat_Hanger__Overalls(Id)) return n.overalls;
            if (Term__Coat_Hanger__Waistcoat(Id)) return n.waistcoat;
            if (Term__Coat_Hanger__Panties(Id)) return n.panties;
            if (Term__Coat_Hanger__Bra(Id)) return n.bra;
            if (Term__Coat_Hanger__Towel(Id)) return n.towel;
            var s = H.socks;
            return Id == s.white_Grey_Light ? n.socks.white_Grey_Light : Id == s.white_Red ? n.socks.white_Red : Id == s.white_Green_B ? n.socks.white_Green_B
                : Id == s.white_Blue_B ? n.socks.white_Blue_B : "";
        }

        void Laundry__Color(int Id)
        {
            var p = Laundry__Colour(Id);
            // With no colour listed for the id, sprite 1 is left as the reset and refresh made it.
            if (p.HasValue) ts._Sprite_Color(p.Value, 1);
        }

        /// <summary>
        /// The result is null for an id without a listed colour, which the caller takes as no tint.
        /// The same colour name can mean another shade by garment: blue_A is _blue.a._2 on a shirt
        /// but _blue.a._1 on a dress.
        /// </summary>
        static Color? Laundry__Colour(int Id)
        {
            var s = H.shirt;
            // Shirts are tested as a range first, and whatever is not matched inside falls to the
            // grey at the end. A shirt colour added to the range without a line of its own here
            // would therefore come out grey, while a missing colour of any other garment gives
            // null.
            if (MyExtension.Inside_Equal(Id, s.white, s.grey))
            {
                if (Id == s.white || Id == s.yellow) return _Palette.white;
                if (Id == s.red) return _Palette.red;
                if (Id == s.orange_A) return _Palette._orange.a._3;
                if (Id == s.orange_B) return _Palette._orange.b._3;
                if (Id == s.green_A) return _Palette._green.a._3;
                if (Id == s.green_B) return _Palette._green.b._3;
                if (Id == s.greenblue) return _Palette._greenblue._2;
                if (Id == s.blue_A) return _Palette._blue.a._2;
                if (Id == s.blue_B) return _Palette._blue.b._3;
                if (Id == s.purple_B) return _Palette._purple.b._2;
                if (Id == s.pink_B) return _Palette._pink.b._1;
                if (Id == s.brown_A) return _Palette._brown.a._2;
                if (Id == s.brown_B) return _Palette._brown.b._2;
                if (Id == s.black) return _Palette._grey._85;
                return _Palette._grey._50;
            }
            var t = H.trousers;
            if (Id == t.blue_B_Light) return _Palette._blue.b._2;
            if (Id == t.blue_B_Dark) return _Palette._blue.b._3;
            if (Id == t.brown_A) return _Palette._brown.a._2;
            if (Id == t.brown_B) return _Palette._brown.b._2;
            if (Id == t.black) return _Palette._grey._85;
            if (Id == t.grey) return _Palette._grey._50;
            if (Id == t.white) return _Palette.white;
            var h = H.shorts;
            if (Id == h.red) return _Palette.red;
            if (Id == h.orange_B) return _Palette._orange.b._3;
            if (Id == h.green_B) return _Palette._green.b._3;
            if (Id == h.blue_B) return _Palette._blue.b._3;
            if (Id == h.pink_B) return _Palette._pink.b._1;
            if (Id == h.brown_B) return _Palette._brown.b._2;
            if (Id == h.black) return _Palette._grey._85;
            if (Id == h.grey) return _Palette._grey._50;
            if (Id == h.white) return _Palette.white;
            var d = H.dress;
            if (Id == d.red) return _Palette.red;
            if (Id == d.green_A) return _Palette._green.a._3;
            if (Id == d.blue_A) return _Palette._blue.a._1;
            if (Id == d.pink_B) return _Palette._pink.b._1;
            if (Id == d.white) return _Palette.white;
            var o = H.overalls;
            if (Id == o.orange_B) return _Palette._orange.b._3;
            if (Id == o.red) return _Palette.red;
            if (Id == o.blue_B) return _Palette._blue.b._3;
            if (Id == o.green_B) return _Palette._green.b._3;
            if (Id == o.pink_B) return _Palette._pink.b._1;
            if (Id == o.brown_B) return _Palette._brown.b._3;
            if (Id == H.waistcoat.white) return _Palette.white;
            // White leaves the sock pictures' own colours unchanged.
            if (Term__Socks(Id)) return _Palette.white;
            // Panties, bras and towels share five colours.
            if (Id == H.panties.white || Id == H.bra.white || Id == H.towel.white) return _Palette.white;
            // These small things use the lightest listed steps: green_A is _green.a._1 here but
            // _green.a._3 on a shirt.
            if (Id == H.panties.yellow || Id == H.bra.yellow || Id == H.towel.yellow) return _Palette._yellow._1;
            if (Id == H.panties.green_A || Id == H.bra.green_A || Id == H.towel.green_A) return _Palette._green.a._1;
            if (Id == H.panties.blue_A || Id == H.bra.blue_A || Id == H.towel.blue_A) return _Palette._blue.a._1;
            if (Id == H.panties.pink_B || Id == H.bra.pink_B || Id == H.towel.pink_B) return _Palette._pink.b._1;
            return null;
        }

        /// <summary>
        /// Runs from the first to the last pair in the table, so a new pair must be numbered
        /// between them to count as socks.
        /// </summary>
        static bool Term__Socks(int Id) => MyExtension.Inside_Equal(Id, H.socks.white_Grey_Light, H.socks.white_Blue_B);

        /// <summary>
        /// Line_Id is read only while tp.is_Joint is set, which lets the icon pass 0.
        /// </summary>
        void Coat_Hanger__Quilt__Set(int Id, int Line_Id)
        {
            ts.Tile_Reset_Multi(Id, 2, _coat_Hanger.sprite_Name.quilt, false);
            ts._Sprite_Refresh(0, 0);
            // Both sprites start with the quilt's name, and the added word turns sprite 1 into the
            // line piece that goes with it. This happens only when a line was found in the cell.
            if (tp.is_Joint)
            {
                ts._String_Add(str_Line, 1);
                ts._Sprite_Refresh(0, 1);
            }
            ts._Sprites_Refresh(0);
            if (Id == C.hanger.quilt.white) ts._Sprite_Color(_Palette.white, 0);
            if (tp.is_Joint) Coat_Hanger__Line__Color(Line_Id, 1);
        }

        // Icons: the free forms, off any line.
        void Free() => tp.is_Joint = false;
        /// <summary>
        /// The flag lives in tp and may still be set from an earlier draw, so each icon clears it
        /// before the Set routine reads it. For the laundry, the id alone decides what is drawn,
        /// not which of these methods is called.
        /// </summary>
        public void Coat_Hanger__Empty__Slot(int Id) { Free(); Coat_Hanger__Empty__Set(Id); }
        public void Coat_Hanger__Shirt__Slot(int Id) { Free(); Coat_Hanger__Hanger__Set(Id); }
        public void Coat_Hanger__Trousers__Slot(int Id) { Free(); Coat_Hanger__Hanger__Set(Id); }
        public void Coat_Hanger__Shorts__Slot(int Id) { Free(); Coat_Hanger__Hanger__Set(Id); }
        public void Coat_Hanger__Dress__Slot(int Id) { Free(); Coat_Hanger__Hanger__Set(Id); }
        public void Coat_Hanger__Overalls__Slot(int Id) { Free(); Coat_Hanger__Hanger__Set(Id); }
        public void Coat_Hanger__Waistcoat__Slot(int Id) { Free(); Coat_Hanger__Hanger__Set(Id); }
        public void Coat_Hanger__Panties__Slot(int Id) { Free(); Coat_Hanger__Hanger__Set(Id); }
        public void Coat_Hanger__Bra__Slot(int Id) { Free(); Coat_Hanger__Hanger__Set(Id); }
        public void Coat_Hanger__Socks__Slot(int Id) { Free(); Coat_Hanger__Hanger__Set(Id); }
        public void Coat_Hanger__Towel__Slot(int Id) { Free(); Coat_Hanger__Hanger__Set(Id); }
        public void Coat_Hanger__Quilt__Slot(int Id) { Free(); Coat_Hanger__Quilt__Set(Id, 0); }

        // ---- kinds: mailboxes ----

        public bool Term__Mailbox(int Id) => Term__Mailbox__Right(Id) || Term__Mailbox__Left(Id);
        /// <summary>
        /// The range runs from the first top on the first post to the last top on the last post. It
        /// holds only while brown_B.red is the lowest and black.black the highest of the
        /// right-facing ids, with nothing else numbered between. Left-facing boxes have their own
        /// run among the hidden ids.
        /// </summary>
        bool Term__Mailbox__Right(int Id) => MyExtension.Inside_Equal(Id, G.mailbox.right.brown_B.red, G.mailbox.right.black.black);
        bool Term__Mailbox__Left(int Id) => MyExtension.Inside_Equal(Id, G.hide.mailbox.left.brown_B.red, G.hide.mailbox.left.black.black);

        /// <summary>
        /// Within one post the tops are numbered in a run from red to black, so two ranges, one for
        /// each facing, cover a post colour.
        /// </summary>
        static bool Bottom(int Id, _Tile.Id.Home.Garden.Mailbox_ Right, _Tile.Id.Home.Garden.Mailbox_ Left) =>
            MyExtension.Inside_Equal(Id, Right.red, Right.black) || MyExtension.Inside_Equal(Id, Left.red, Left.black);

        bool Term__Mailbox__Bottom__Brown_B(int Id) => Bottom(Id, G.mailbox.right.brown_B, G.hide.mailbox.left.brown_B);
        bool Term__Mailbox__Bottom__White(int Id) => Bottom(Id, G.mailbox.right.white, G.hide.mailbox.left.white);
        bool Term__Mailbox__Bottom__Black(int Id) => Bottom(Id, G.mailbox.right.black, G.hide.mailbox.left.black);

        // One top colour on each of the three bottoms, facing either way.
        static bool Top(int Id, System.Func<_Tile.Id.Home.Garden.Mailbox_, int> Color_)
        {
            // One top colour is spread over six runs of ids, one for each post and facing, so it
            // cannot be a range. Color_ picks the same leaf from each: for red, the ids compared
            // are the red of brown_B, white and black, on the right and on the left.
            var r = G.mailbox.right;
            var l = G.hide.mailbox.left;
            return Id == Color_(r.brown_B) || Id == Color_(r.white) || Id == Color_(r.black) || Id == Color_(l.brown_B) || Id == Color_(l.white) || Id == Color_(l.black);
        }

        public bool Term__Mailbox__Top__Red(int Id) => Top(Id, m => m.red);
        public bool Term__Mailbox__Top__Orange_A(int Id) => Top(Id, m => m.orange_A);
        public bool Term__Mailbox__Top__Green_B(int Id) => Top(Id, m => m.green_B);
        public bool Term__Mailbox__Top__Blue_B(int Id) => Top(Id, m => m.blue_B);
        public bool Term__Mailbox__Top__Purple_B(int Id) => Top(Id, m => m.purple_B);
        public bool Term__Mailbox__Top__Pink_B(int Id) => Top(Id, m => m.pink_B);
        public bool Term__Mailbox__Top__Brown_B(int Id) => Top(Id, m => m.brown_B);
        public bool Term__Mailbox__Top__White(int Id) => Top(Id, m => m.white);
        public bool Term__Mailbox__Top__Black(int Id) => Top(Id, m => m.black);

        // ---- kinds: pots ----

        static _Tile.Id.Home.Garden.Hide.Potting HP => G.hide.potting;

        // The seven pots whose contents are all hidden records, in numbering order.
        static Flowers_ Pot(int K) => K switch
        {
            0 => HP.red, 1 => HP.orange_B, 2 => HP.green_A, 3 => HP.blue_A, 4 => HP.purple_B, 5 => HP.pink_A, _ => HP.white,
        };

        // A content of every pot: the orange A pot's leaf, then the same leaf of the seven others.
        static bool Every_Pot(int Id, int Orange_A, System.Func<Flowers_, int> Leaf)
        {
            // The orange A pot is passed as a ready id because its leaves sit in a table of
            // another type, which Leaf cannot read.
            if (Id == Orange_A) return true;
            // The count goes with Pot, where 0 to 5 have their own cases and 6 falls to white.
            // Another pot would need both a higher count here and its own case there. For a red
            // single flower, this compares the red pot's single.red, then orange_B's, and so on up
            // to the white pot's.
            for (int k = 0; k < 7; k++) if (Id == Leaf(Pot(k))) return true;
            return false;
        }

        static _Tile.Id.Home.Garden.Hide.Potting.Orange_A OA => HP.orange_A;

        /// <summary>
        /// Means a pot with something in it. Empty pots fail both tests, so in _Set they go on to
        /// the plain refresh.
        /// </summary>
        public bool Term__Potting(int Id) => Term__Potting__Flower(Id) || Term__Potting__Rose(Id);
        public bool Term__Potting__Flower(int Id) => Term__Potting__Flower__Single(Id) || Term__Potting__Flower__Step_2(Id) || Term__Potting__Flower__Step_1(Id);

        /// <summary>
        /// Also decides which plants take an animation step in Potting__Set, so a new single flower
        /// must be listed here to move.
        /// </summary>
        public bool Term__Potting__Flower__Single(int Id) =>
            Term__Potting__Flower__Single__Yellow(Id) || Term__Potting__Flower__Single__White(Id) || Term__Potting__Flower__Single__Red(Id)
            || Term__Potting__Flower__Single__Green(Id) || Term__Potting__Flower__Single__Blue(Id);

        bool Term__Potting__Flower__Step_2(int Id) =>
            Term__Potting__Flower__Step_2__Yellow(Id) || Term__Potting__Flower__Step_2__White(Id) || Term__Potting__Flower__Step_2__Red(Id)
            || Term__Potting__Flower__Step_2__Green(Id) || Term__Potting__Flower__Step_2__Blue(Id);

        bool Term__Potting__Flower__Step_1(int Id) =>
            Term__Potting__Flower__Step_1__Yellow(Id) || Term__Potting__Flower__Step_1__White(Id) || Term__Potting__Flower__Step_1__Red(Id)
            || Term__Potting__Flower__Step_1__Green(Id) || Term__Potting__Flower__Step_1__Blue(Id);

        /// <summary>
        /// The orange A pot with a single yellow flower is the one content taken from G.potting and
        /// not from the hidden table, so its id comes from elsewhere than those of the other lines
        /// here.
        /// </summary>
        public bool Term__Potting__Flower__Single__Yellow(int Id) => Every_Pot(Id, G.potting._orange_A.flower.single.yellow, p => p.single.yellow);
        public bool Term__Potting__Flower__Single__White(int Id) => Every_Pot(Id, OA.flower.single.white, p => p.single.white);
        public bool Term__Potting__Flower__Single__Red(int Id) => Every_Pot(Id, OA.flower.single.red, p => p.single.red);
        public bool Term__Potting__Flower__Single__Green(int Id) => Every_Pot(Id, OA.flower.single.green, p => p.single.green);
        public bool Term__Potting__Flower__Single__Blue(int Id) => Every_Pot(Id, OA.flower.single.blue, p => p.single.blue);
        public bool Term__Potting__Flower__Step_2__Yellow(int Id) => Every_Pot(Id, OA.flower.step_2.yellow, p => p.step_2.yellow);
        public bool Term__Potting__Flower__Step_2__White(int Id) => Every_Pot(Id, OA.flower.step_2.white, p => p.step_2.white);
        public bool Term__Potting__Flower__Step_2__Red(int Id) => Every_Pot(Id, OA.flower.step_2.red, p => p.step_2.red);
        public bool Term__Potting__Flower__Step_2__Green(int Id) => Every_Pot(Id, OA.flower.step_2.green, p => p.step_2.green);
        public bool Term__Potting__Flower__Step_2__Blue(int Id) => Every_Pot(Id, OA.flower.step_2.blue, p => p.step_2.blue);
        public bool Term__Potting__Flower__Step_1__Yellow(int Id) => Every_Pot(Id, OA.flower.step_1.yellow, p => p.step_1.yellow);
        public bool Term__Potting__Flower__Step_1__White(int Id) => Every_Pot(Id, OA.flower.step_1.white, p => p.step_1.white);
        public bool Term__Potting__Flower__Step_1__Red(int Id) => Every_Pot(Id, OA.flower.step_1.red, p => p.step_1.red);
        public bool Term__Potting__Flower__Step_1__Green(int Id) => Every_Pot(Id, OA.flower.step_1.green, p => p.step_1.green);
        public bool Term__Potting__Flower__Step_1__Blue(int Id) => Every_Pot(Id, OA.flower.step_1.blue, p => p.step_1.blue);

        public bool Term__Potting__Rose(int Id) =>
            Term__Potting__Rose__Red(Id) || Term__Potting__Rose__Pink(Id) || Term__Potting__Rose__Yellow(Id) || Term__Potting__Rose__White(Id);
        /// <summary>
        /// A rose's colour is asked across all eight pots, as with the flowers; the pot's own
        /// colour is found apart by the Pot tests.
        /// </summary>
        public bool Term__Potting__Rose__Red(int Id) => Every_Pot(Id, OA.rose.red, p => p.rose.red);
        public bool Term__Potting__Rose__Pink(int Id) => Every_Pot(Id, OA.rose.pink, p => p.rose.pink);
        public bool Term__Potting__Rose__Yellow(int Id) => Every_Pot(Id, OA.rose.yellow, p => p.rose.yellow);
        public bool Term__Potting__Rose__White(int Id) => Every_Pot(Id, OA.rose.white, p => p.rose.white);

        /// <summary>
        /// The range starts at white, because the single yellow flower lies outside the hidden run
        /// and has to be compared by itself.
        /// </summary>
        public bool Term__Potting__Pot__Orange_A(int Id) => Id == G.potting._orange_A.flower.single.yellow || MyExtension.Inside_Equal(Id, OA.flower.single.white, OA.rose.white);
        /// <summary>
        /// Takes all contents of one pot as a run from the single yellow flower to the white rose.
        /// These two must stay the first and last numbered contents of each pot.
        /// </summary>
        static bool Pot_Of(int Id, Flowers_ P) => MyExtension.Inside_Equal(Id, P.single.yellow, P.rose.white);
        public bool Term__Potting__Pot__Red(int Id) => Pot_Of(Id, HP.red);
        public bool Term__Potting__Pot__Orange_B(int Id) => Pot_Of(Id, HP.orange_B);
        public bool Term__Potting__Pot__Green_A(int Id) => Pot_Of(Id, HP.green_A);
        public bool Term__Potting__Pot__Blue_A(int Id) => Pot_Of(Id, HP.blue_A);
        public bool Term__Potting__Pot__Purple_B(int Id) => Pot_Of(Id, HP.purple_B);
        public bool Term__Potting__Pot__Pink_A(int Id) => Pot_Of(Id, HP.pink_A);
        public bool Term__Potting__Pot__White(int Id) => Pot_Of(Id, HP.white);

        public bool Term__Potting__Empty(int Id)
        {
            // Here p.orange_A is the empty pot's own id, whereas p._orange_A, used above, is the
            // record of what that pot holds.
            var p = G.potting;
            return Id == p.orange_A || Id == p.red || Id == p.orange_B || Id == p.green_A || Id == p.blue_A || Id == p.purple_B || Id == p.pink_A || Id == p.white;
        }

        /// <summary>
        /// Potting asks this before it draws, to decide whether the cell gets a light effect.
        /// </summary>
        public bool Term__Potting__Light(int Id) => Term__Potting__Flower__Single__Green(Id) || Term__Potting__Flower__Single__Blue(Id);

        // ---- kinds: watering cans ----

        public bool Term__Watering_Can(int Id) => Term__Watering_Can__Direction__Right(Id) || Term__Watering_Can__Direction__Left(Id);
        /// <summary>
        /// Right-facing cans form one run from red to pink_A, and the left-facing ones another
        /// among the hidden ids. A colour therefore has to be compared with one id from each run.
        /// </summary>
        bool Term__Watering_Can__Direction__Right(int Id) => MyExtension.Inside_Equal(Id, G.watering_Can.red.right, G.watering_Can.pink_A.right);
        bool Term__Watering_Can__Direction__Left(int Id) => MyExtension.Inside_Equal(Id, G.hide.watering_Can.red.left, G.hide.watering_Can.pink_A.left);
        public bool Term__Watering_Can__Color__Red(int Id) => Id == G.watering_Can.red.right || Id == G.hide.watering_Can.red.left;
        public bool Term__Watering_Can__Color__Orange_A(int Id) => Id == G.watering_Can.orange_A.right || Id == G.hide.watering_Can.orange_A.left;
        public bool Term__Watering_Can__Color__Yellow(int Id) => Id == G.watering_Can.yellow.right || Id == G.hide.watering_Can.yellow.left;
        public bool Term__Watering_Can__Color__Green_A(int Id) => Id == G.watering_Can.green_A.right || Id == G.hide.watering_Can.green_A.left;
        public bool Term__Watering_Can__Color__Blue_A(int Id) => Id == G.watering_Can.blue_A.right || Id == G.hide.watering_Can.blue_A.left;
        public bool Term__Watering_Can__Color__Purple_B(int Id) => Id == G.watering_Can.purple_B.right || Id == G.hide.watering_Can.purple_B.left;
        public bool Term__Watering_Can__Color__Pink_A(int Id) => Id == G.watering_Can.pink_A.right || Id == G.hide.watering_Can.pink_A.left;

        // ---- kinds: the clothes line ----

        public bool Term__Coat_Hanger__Pole(int Id) => Term__Coat_Hanger__Pole__Type__Rope(Id) || Term__Coat_Hanger__Pole__Type__Furcal(Id);
        /// <summary>
        /// Each type is a run from brown to grey, while a colour takes one id from each type and so
        /// is tested by equality.
        /// </summary>
        bool Term__Coat_Hanger__Pole__Type__Rope(int Id) => MyExtension.Inside_Equal(Id, C.pole.rope.brown_B, C.pole.rope.grey);
        bool Term__Coat_Hanger__Pole__Type__Furcal(int Id) => MyExtension.Inside_Equal(Id, C.pole.furcal.brown_B, C.pole.furcal.grey);
        bool Term__Coat_Hanger__Pole__Color__Brown_B(int Id) => Id == C.pole.rope.brown_B || Id == C.pole.furcal.brown_B;
        bool Term__Coat_Hanger__Pole__Color__Grey(int Id) => Id == C.pole.rope.grey || Id == C.pole.furcal.grey;
        /// <summary>
        /// Poles use this to find a line beside them and hung things to find one in their cell, so
        /// an id added between the two ends would be joined by both.
        /// </summary>
        public bool Term__Coat_Hanger__Line(int Id) => MyExtension.Inside_Equal(Id, C.line.brown_B, C.line.grey);
        public bool Term__Coat_Hanger__Line__Brown_B(int Id) => Id == C.line.brown_B;
        public bool Term__Coat_Hanger__Line__Grey(int Id) => Id == C.line.grey;
        /// <summary>
        /// This id is also the lower end of the range by which _Set finds hung things, so it must
        /// stay below all the laundry ids.
        /// </summary>
        public bool Term__Coat_Hanger__Empty(int Id) => Id == H.empty;
        /// <summary>
        /// The same range is tested in Laundry__Colour; the two must be changed together, or a
        /// shirt would get its picture without its colour.
        /// </summary>
        public bool Term__Coat_Hanger__Shirt(int Id) => MyExtension.Inside_Equal(Id, H.shirt.white, H.shirt.grey);
        public bool Term__Coat_Hanger__Trousers(int Id) => MyExtension.Inside_Equal(Id, H.trousers.blue_B_Light, H.trousers.white);
        public bool Term__Coat_Hanger__Shorts(int Id) => MyExtension.Inside_Equal(Id, H.shorts.red, H.shorts.white);
        public bool Term__Coat_Hanger__Dress(int Id) => MyExtension.Inside_Equal(Id, H.dress.red, H.dress.white);
        public bool Term__Coat_Hanger__Overalls(int Id) => MyExtension.Inside_Equal(Id, H.overalls.orange_B, H.overalls.brown_B);
        public bool Term__Coat_Hanger__Waistcoat(int Id) => Id == H.waistcoat.white;
        public bool Term__Coat_Hanger__Panties(int Id) => MyExtension.Inside_Equal(Id, H.panties.white, H.panties.pink_B);
        public bool Term__Coat_Hanger__Bra(int Id) => MyExtension.Inside_Equal(Id, H.bra.white, H.bra.pink_B);
        public bool Term__Coat_Hanger__Socks(int Id) => Term__Socks(Id);
        /// <summary>
        /// The pink towel is also the upper end of the hanger range that _Set uses. Laundry
        /// numbered after it would not be drawn on a hanger unless that range is moved too.
        /// </summary>
        public bool Term__Coat_Hanger__Towel(int Id) => MyExtension.Inside_Equal(Id, H.towel.white, H.towel.pink_B);
        /// <summary>
        /// The quilt has its own record beside brown_B, not inside it, and its own branch in _Set,
        /// as it is drawn without a hanger.
        /// </summary>
        public bool Term__Coat_Hanger__Quilt(int Id) => Id == C.hanger.quilt.white;

        // Every hung thing drawn on a hanger: the empty one and the ten kinds of laundry.
        bool Term__Coat_Hanger__Hanger(int Id) => MyExtension.Inside_Equal(Id, H.empty, H.towel.pink_B);
    }
}
