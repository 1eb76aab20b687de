/*
 * Draws the playground slides and works out, from the cells around a placed inside corner, how it
 * joins its neighbours. A placed corner goes through Slide__Inside, which looks for the colour
 * that owns the id, has Flag test the corner's two rules and raises the matching entries of
 * tp.term. Slide__Inside__Set then reads those entries to choose and turn the picture, so the
 * rules have to run first. The rules are static tables written in colour-free Piece names, which
 * Piece_Id turns into ids when a cell is compared. Slot and outside drawing read no cells.
 */
using System.Collections.Generic;
using Playground_ = Zuno.World._Tile.Id.Park.Playground_;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// Slides of two sizes, built from inside and outside corner pieces. An inside corner looks for a partner along
    /// its chute (the vertical flag) and at its other end (the side flag) and shows itself single, half or fully
    /// joined; joined at its side end alone it is turned a quarter and mirrored by corner. Outside pieces are drawn
    /// from their id alone; the table turns each corner into place. Cells read by a rule are offsets (dx, dy) from
    /// the piece, dy up, in its layer and columns wrapped; a row outside the world holds nothing.
    /// </summary>
    public partial class Tile_Sprite__Park__Playground
    {
        // The pieces of one colour a rule can ask for.
        enum Piece
        {
            /// <summary>
            /// These names carry no colour, so one rule table serves all four. S1 and S2 are the
            /// two slide sizes, read from slide._1 and slide._2 in Piece_Id.
            /// </summary>
            Block, Stair_Left, Stair_Right, Slope_Left, Slope_Right, Link,
            S1_Inside_Bottom_Left, S1_Inside_Bottom_Right, S1_Inside_Top_Left, S1_Inside_Top_Right,
            S1_Outside_Bottom_Left, S1_Outside_Bottom_Right, S1_Outside_Top_Left, S1_Outside_Top_Right,
            S2_Inside_Bottom_Left, S2_Inside_Bottom_Right, S2_Inside_Top_Left, S2_Inside_Top_Right,
            S2_Outside_Bottom_Left, S2_Outside_Bottom_Right, S2_Outside_Top_Left, S2_Outside_Top_Right,
        }

        static int Piece_Id(Playground_ P, Piece K)
        {
            var a = P.slide._1;
            var b = P.slide._2;
            switch (K)
            {
                case Piece.Block: return P.block;
                case Piece.Stair_Left: return P.stair.left;
                case Piece.Stair_Right: return P.stair.right;
                case Piece.Slope_Left: return P.slope.left;
                case Piece.Slope_Right: return P.slope.right;
                case Piece.Link: return P.link;
                case Piece.S1_Inside_Bottom_Left: return a.inside.bottom.left;
                case Piece.S1_Inside_Bottom_Right: return a.inside.bottom.right;
                case Piece.S1_Inside_Top_Left: return a.inside.top.left;
                case Piece.S1_Inside_Top_Right: return a.inside.top.right;
                case Piece.S1_Outside_Bottom_Left: return a.outside.bottom.left;
                case Piece.S1_Outside_Bottom_Right: return a.outside.bottom.right;
                case Piece.S1_Outside_Top_Left: return a.outside.top.left;
                case Piece.S1_Outside_Top_Right: return a.outside.top.right;
                case Piece.S2_Inside_Bottom_Left: return b.inside.bottom.left;
                case Piece.S2_Inside_Bottom_Right: return b.inside.bottom.right;
                case Piece.S2_Inside_Top_Left: return b.inside.top.left;
                case Piece.S2_Inside_Top_Right: return b.inside.top.right;
                case Piece.S2_Outside_Bottom_Left: return b.outside.bottom.left;
                case Piece.S2_Outside_Bottom_Right: return b.outside.bottom.right;
                case Piece.S2_Outside_Top_Left: return b.outside.top.left;
                // The default stands for S2_Outside_Top_Right. A name added to Piece needs its own
                // case above, or it would be compared as that piece without any error.
                default: return b.outside.top.right;
            }
        }

        /// <summary>A cell a rule reads and the pieces that count there.</summary>
        readonly struct Probe
        {
            public readonly int dx, dy;
            public readonly Piece[] pieces;
            public Probe(int Dx, int Dy, params Piece[] Pieces) { dx = Dx; dy = Dy; pieces = Pieces; }
        }

        /// <summary>
        /// One flag of an inside piece: every cell that must be empty is, and a direct partner or, failing that, a
        /// further one (the bigger slide's pieces) is found. Rows a rule needs are those its partners lie in.
        /// </summary>
        sealed class Flag_Rule
        {
            /// <summary>
            /// Each of these cells must hold the empty id; a tile of another kind or colour there
            /// keeps the flag down too.
            /// </summary>
            public (int dx, int dy)[] empty;
            /// <summary>
            /// A match in either list gives the same flag, so the split affects only the reading
            /// order. Some further lists name size-one inside corners as well as size-two pieces.
            /// </summary>
            public Probe[] direct, further;
        }

        /// <summary>What an inside corner piece is: its slide and corner, and its two flag rules.</summary>
        sealed class Inside_Piece
        {
            /// <summary>
            /// These switches choose the id, the sprite word and the two tp.term entries, so they
            /// must agree with the offsets written in the rules.
            /// </summary>
            public bool is_1, is_Bottom, is_Left;
            public Flag_Rule vertical, side;
        }

        static Probe At(int Dx, int Dy, params Piece[] Pieces) => new Probe(Dx, Dy, Pieces);

        static Flag_Rule Rule((int, int)[] Empty, Probe[] Direct, Probe[] Further) => new Flag_Rule { empty = Empty, direct = Direct, further = Further };

        // The partners a chute end stands on: a block, the colour's stair or slope of that side, a link, or the matching outside piece.
        static Piece[] Base(Piece Stair, Piece Slope, Piece Outside) => new[] { Piece.Block, Stair, Slope, Piece.Link, Outside };

        /// <summary>
        /// With the piece at (10, 5), the vertical flag needs (11, 5) and (11, 4) empty, then for
        /// instance a block at (11, 6) or a size-one top left corner at (10, 6). A size-two inside
        /// corner is looked for at the upper-left cell of its two by two square: the one at offset
        /// (-1, 2) covers (9, 6) to (10, 7), so it touches this piece from above at (10, 6).
        /// </summary>
        static readonly Inside_Piece s1_Bottom_Left = new Inside_Piece
        {
            is_1 = true, is_Bottom = true, is_Left = true,
            vertical = Rule(new[] { (1, 0), (1, -1) },
                new[] { At(1, 1, Base(Piece.Stair_Left, Piece.Slope_Left, Piece.S1_Outside_Bottom_Left)), At(0, 1, Piece.S1_Inside_Top_Left) },
                new[] { At(-1, 2, Piece.S2_Inside_Top_Left), At(1, 2, Piece.S2_Outside_Bottom_Left) }),
            side = Rule(new[] { (0, -1), (1, -1) },
                new[] { At(-1, -1, Base(Piece.Stair_Left, Piece.Slope_Left, Piece.S1_Outside_Bottom_Left)) },
                new[] { At(-1, 0, Piece.S1_Inside_Bottom_Right), At(-2, 1, Piece.S2_Inside_Bottom_Right), At(-2, -1, Piece.S2_Outside_Bottom_Left) }),
        };

        /// <summary>
        /// Mirror of s1_Bottom_Left. The dx of a one-cell partner changes sign, but a size-two
        /// partner is looked up by its left column, so its dx becomes -dx - 1: -1 turns into 0, 1
        /// into -2 and -2 into 1.
        /// </summary>
        static readonly Inside_Piece s1_Bottom_Right = new Inside_Piece
        {
            is_1 = true, is_Bottom = true, is_Left = false,
            vertical = Rule(new[] { (-1, 0), (-1, -1) },
                new[] { At(-1, 1, Base(Piece.Stair_Right, Piece.Slope_Right, Piece.S1_Outside_Bottom_Right)), At(0, 1, Piece.S1_Inside_Top_Right) },
                new[] { At(0, 2, Piece.S2_Inside_Top_Right), At(-2, 2, Piece.S2_Outside_Bottom_Right) }),
            side = Rule(new[] { (0, -1), (-1, -1) },
                new[] { At(1, -1, Base(Piece.Stair_Right, Piece.Slope_Right, Piece.S1_Outside_Bottom_Right)) },
                new[] { At(1, 0, Piece.S1_Inside_Bottom_Left), At(1, 1, Piece.S2_Inside_Bottom_Left), At(1, -1, Piece.S2_Outside_Bottom_Right) }),
        };

        /// <summary>
        /// The chute of a top corner runs down, so the vertical rule reads below. The size-two
        /// bottom corner at (-1, -1) fills dx -1 to 0 and dy -2 to -1, and so meets this piece at
        /// (0, -1). The side rule accepts no stair or slope, unlike that of the bottom corners.
        /// </summary>
        static readonly Inside_Piece s1_Top_Left = new Inside_Piece
        {
            is_1 = true, is_Bottom = false, is_Left = true,
            vertical = Rule(new[] { (1, 0), (1, 1) },
                new[] { At(1, -1, Base(Piece.Stair_Left, Piece.Slope_Left, Piece.S1_Outside_Top_Left)), At(0, -1, Piece.S1_Inside_Bottom_Left) },
                new[] { At(-1, -1, Piece.S2_Inside_Bottom_Left), At(1, -1, Piece.S2_Outside_Top_Left) }),
            side = Rule(new[] { (0, 1), (1, 1) },
                new[] { At(-1, 1, Piece.Block, Piece.Link, Piece.S1_Outside_Top_Left) },
                new[] { At(-1, 0, Piece.S1_Inside_Top_Right), At(-2, 0, Piece.S2_Inside_Top_Right), At(-2, 1, Piece.S2_Outside_Top_Left) }),
        };

        /// <summary>
        /// One probe at (1, 0) takes an inside top left corner of either size, because the
        /// upper-left cell of the bigger one is also the cell next to this piece. In s1_Top_Left
        /// the two sizes need separate offsets, -1 and -2.
        /// </summary>
        static readonly Inside_Piece s1_Top_Right = new Inside_Piece
        {
            is_1 = true, is_Bottom = false, is_Left = false,
            vertical = Rule(new[] { (-1, 0), (-1, 1) },
                new[] { At(-1, -1, Base(Piece.Stair_Right, Piece.Slope_Right, Piece.S1_Outside_Top_Right)), At(0, -1, Piece.S1_Inside_Bottom_Right) },
                new[] { At(0, -1, Piece.S2_Inside_Bottom_Right), At(-2, -1, Piece.S2_Outside_Top_Right) }),
            side = Rule(new[] { (0, 1), (-1, 1) },
                new[] { At(1, 1, Piece.Block, Piece.Link, Piece.S1_Outside_Top_Right) },
                new[] { At(1, 0, Piece.S1_Inside_Top_Left, Piece.S2_Inside_Top_Left), At(1, 2, Piece.S2_Outside_Top_Right) }),
        };

        /// <summary>
        /// The size-two piece fills dx 0 to 1 and dy -1 to 0, counted from its id cell. The cells
        /// to its right therefore start at dx 2 and those below at dy -2, and each empty list holds
        /// two cells along the edge and one at the corner.
        /// </summary>
        static readonly Inside_Piece s2_Bottom_Left = new Inside_Piece
        {
            is_1 = false, is_Bottom = true, is_Left = true,
            vertical = Rule(new[] { (2, 0), (2, -1), (2, -2) },
                new[] { At(2, 1, Base(Piece.Stair_Left, Piece.Slope_Left, Piece.S1_Outside_Bottom_Left)), At(1, 1, Piece.S1_Inside_Top_Left) },
                new[] { At(0, 2, Piece.S2_Inside_Top_Left), At(2, 2, Piece.S2_Outside_Bottom_Left) }),
            side = Rule(new[] { (0, -2), (1, -2), (2, -2) },
                new[] { At(-1, -2, Base(Piece.Stair_Left, Piece.Slope_Left, Piece.S1_Outside_Bottom_Left)) },
                new[] { At(-1, -1, Piece.S1_Inside_Bottom_Right), At(-2, 0, Piece.S2_Inside_Bottom_Right), At(-2, -2, Piece.S2_Outside_Bottom_Left) }),
        };

        /// <summary>
        /// Mirror of s2_Bottom_Left about the middle of a two-cell width. For a single cell dx
        /// becomes 1 - dx, so 2 turns into -1 and 1 into 0; for a size-two partner dx only changes
        /// sign, so 2 turns into -2.
        /// </summary>
        static readonly Inside_Piece s2_Bottom_Right = new Inside_Piece
        {
            is_1 = false, is_Bottom = true, is_Left = false,
            vertical = Rule(new[] { (-1, 0), (-1, -1), (-1, -2) },
                new[] { At(-1, 1, Base(Piece.Stair_Right, Piece.Slope_Right, Piece.S1_Outside_Bottom_Right)), At(0, 1, Piece.S1_Inside_Top_Right) },
                new[] { At(0, 2, Piece.S2_Inside_Top_Right), At(-2, 2, Piece.S2_Outside_Bottom_Right) }),
            side = Rule(new[] { (1, -2), (0, -2), (-1, -2) },
                new[] { At(2, -2, Base(Piece.Stair_Right, Piece.Slope_Right, Piece.S1_Outside_Bottom_Right)) },
                new[] { At(2, -1, Piece.S1_Inside_Bottom_Left), At(2, 0, Piece.S2_Inside_Bottom_Left), At(2, -2, Piece.S2_Outside_Bottom_Right) }),
        };

        /// <summary>
        /// The id cell lies in the top row of the piece, so the cells above start at dy 1, while
        /// the first row under the chute is dy -2, one past the lower half at dy -1.
        /// </summary>
        static readonly Inside_Piece s2_Top_Left = new Inside_Piece
        {
            is_1 = false, is_Bottom = false, is_Left = true,
            vertical = Rule(new[] { (2, -1), (2, 0), (2, 1) },
                new[] { At(2, -2, Base(Piece.Stair_Left, Piece.Slope_Left, Piece.S1_Outside_Top_Left)), At(1, -2, Piece.S1_Inside_Bottom_Left) },
                new[] { At(0, -2, Piece.S2_Inside_Bottom_Left), At(2, -2, Piece.S2_Outside_Top_Left) }),
            side = Rule(new[] { (0, 1), (1, 1), (2, 1) },
                new[] { At(-1, 1, Piece.Block, Piece.Link, Piece.S1_Outside_Top_Left) },
                new[] { At(-1, 0, Piece.S1_Inside_Top_Right), At(-2, 0, Piece.S2_Inside_Top_Right), At(-2, 2, Piece.S2_Outside_Top_Left) }),
        };

        /// <summary>
        /// The cell (0, -2) is read twice: the direct list accepts the size-one bottom right corner
        /// there and the further list the size-two one, whose id cell falls in the same place.
        /// </summary>
        static readonly Inside_Piece s2_Top_Right = new Inside_Piece
        {
            is_1 = false, is_Bottom = false, is_Left = false,
            vertical = Rule(new[] { (-1, -1), (-1, 0), (-1, 1) },
                new[] { At(-1, -2, Base(Piece.Stair_Right, Piece.Slope_Right, Piece.S1_Outside_Top_Right)), At(0, -2, Piece.S1_Inside_Bottom_Right) },
                new[] { At(0, -2, Piece.S2_Inside_Bottom_Right), At(-2, -2, Piece.S2_Outside_Top_Right) }),
            side = Rule(new[] { (1, 1), (0, 1), (-1, 1) },
                new[] { At(2, 1, Piece.Block, Piece.Link, Piece.S1_Outside_Top_Right) },
                new[] { At(2, 0, Piece.S1_Inside_Top_Left, Piece.S2_Inside_Top_Left), At(2, 1, Piece.S2_Outside_Top_Right) }),
        };

        static int Inside_Id(Inside_Piece S, Playground_ P)
        {
            // The three switches lead to a single field: s2_Top_Left, for example, gives
            // slide._2.inside.top.left of colour P.
            var g = (S.is_1 ? P.slide._1 : P.slide._2).inside;
            var c = S.is_Bottom ? g.bottom : g.top;
            return S.is_Left ? c.left : c.right;
        }

        bool Flag(Tiles_ Tiles, int Depth, int X, int Y, Playground_ P, Flag_Rule R)
        {
            // One occupied cell ends the test before a partner is read, so no partner can make up
            // for a blocked edge.
            foreach (var (dx, dy) in R.empty)
                if (Near(Tiles, Depth, X, Y, dx, dy) != _Tile.id.empty) return false;
            return Found(Tiles, Depth, X, Y, P, R.direct) || Found(Tiles, Depth, X, Y, P, R.further);
        }

        // Pieces of another colour are never partners: every probe compares with P's own ids.
        bool Found(Tiles_ Tiles, int Depth, int X, int Y, Playground_ P, Probe[] Probes)
        {
            foreach (var p in Probes)
            {
                int id = Near(Tiles, Depth, X, Y, p.dx, p.dy);
                // An empty cell is passed over before ids are compared, so it can't count as a
                // partner; the next probe is still tried.
                if (id == _Tile.id.empty) continue;
                foreach (var k in p.pieces)
                    if (Piece_Id(P, k) == id) return true;
            }
            return false;
        }

        /// <summary>
        /// The chute of a bottom corner goes up and that of a top corner goes down, and the flag is
        /// the entry on that side: s1_Bottom_Left uses y_Top and x_Left, s2_Top_Right uses y_Bottom
        /// and x_Right.
        /// </summary>
        int Vertical_Flag(Inside_Piece S) => S.is_Bottom ? tp.y_Top : tp.y_Bottom;
        int Side_Flag(Inside_Piece S) => S.is_Left ? tp.x_Left : tp.x_Right;

        /// <summary>
        /// First step of both the world and the slot path, run before an entry of tp.term is raised
        /// or read there.
        /// </summary>
        public void Slide__Inside__Container()
        {
            ts.Same_Container(4);
            ts.Same_Slot_Omni();
        }

        /// <summary>False when Id is not this piece in colour P; otherwise sets the piece's two flags and is true.</summary>
        bool Term__Slide__Inside__Check(Inside_Piece S, Tiles_ Tiles, int Depth, int X, int Y, int Id, Playground_ P)
        {
            // The id test comes first, so a colour that doesn't own Id reads no cells and leaves
            // tp.term alone.
            if (Id != Inside_Id(S, P)) return false;
            Slide__Check__Horizontal__Loop(X);
            // A rule that fails writes nothing, so both entries must already be down when this
            // method is called.
            if (Flag(Tiles, Depth, X, Y, P, S.vertical)) tp.term[Vertical_Flag(S)] = true;
            if (Flag(Tiles, Depth, X, Y, P, S.side)) tp.term[Side_Flag(S)] = true;
            return true;
        }

        void Slide__Inside(Inside_Piece S, Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            Slide__Inside__Container();
            var c = Colors;
            // Stops at the first colour that owns Id. If none does, no flag is raised and the
            // piece is still drawn below.
            for (int k = 0; k < c.Length; k++)
                if (Term__Slide__Inside__Check(S, Tiles, Depth, X, Y, Id, c[k])) break;
            Slide__Inside__Set(S, Id);
        }

        void Slide__Inside__Set(Inside_Piece S, int Id)
        {
            // The half-joined picture is the same whichever end is joined, which is why a join at
            // the side end alone needs the turn that follows.
            Slide__Inside__Sprite(Id, S.is_1 ? _sprite_Name.slide_1 : _sprite_Name.slide_2, Vertical_Flag(S), Side_Flag(S));
            // Single pieces, fully joined ones and those joined only along the chute leave here
            // without a turn.
            if (tp.term[Vertical_Flag(S)] || !tp.term[Side_Flag(S)]) return;
            // Joined only at its side end: the half-joined picture is turned a quarter and mirrored into place.
            Angles(90f);
            // Bottom or top decides the sign passed with true: 1f for bottom corners, -1f for top
            // ones. Both right corners pass -1f with false.
            if (S.is_Bottom && S.is_Left) Scales_Sign(true, 1f);
            else if (S.is_Bottom) { Scales_Sign(true, 1f); Scales_Sign(false, -1f); }
            else if (S.is_Left) { Scales_Sign(true, -1f); Scales_Sign(false, 1f); }
            else { Scales_Sign(true, -1f); Scales_Sign(false, -1f); }
        }

        /// <summary>
        /// Looks at no neighbours and raises no flag: with both entries down the piece gets the
        /// single picture and no turn.
        /// </summary>
        void Slide__Inside__Slot(Inside_Piece S, int Id)
        {
            Slide__Inside__Container();
            Slide__Inside__Set(S, Id);
        }

        /// <summary>
        /// These two only choose and colour the picture from the entries given. The quarter turn
        /// for a side-only join belongs to Slide__Inside__Set and is not applied here.
        /// </summary>
        public void Slide__1__Inside__Sprite(int Id, int Term_1, int Term_2) => Slide__Inside__Sprite(Id, _sprite_Name.slide_1, Term_1, Term_2);
        public void Slide__2__Inside__Sprite(int Id, int Term_1, int Term_2) => Slide__Inside__Sprite(Id, _sprite_Name.slide_2, Term_1, Term_2);

        public void Slide__Inside__Sprite(int Id, string Sprite_Name, int Term_1, int Term_2)
        {
            ts.Tile_Reset_Multi(Id, 2, ts.Join(Stem(Sprite_Name), _sprite_Name.inside), true);
            // The two entries count alike, so swapping Term_1 and Term_2 changes nothing. One up
            // and one down gives str_Joint followed by str_Half.
            bool a = tp.term[Term_1], b = tp.term[Term_2];
            if (a && b) { ts._Strings_Add(str_Joint); ts._Strings_Add(str_Full); }
            else if (a || b) { ts._Strings_Add(str_Joint); ts._Strings_Add(str_Half); }
            else ts._Strings_Add(str_Single);
            // The refresh comes after the last name part has been added, and the colouring after
            // the refresh; keep that order when adding a step.
            ts._Sprites_Refresh(0);
            Color__Set(Id);
        }

        // ---- the eight inside pieces ----

        public void Slide__1__Inside__Bottom__Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Slide__Inside(s1_Bottom_Left, Tiles, Depth, X, Y, Id);
        /// <summary>
        /// Each entry point expects an id of its own corner. With the id of another corner no
        /// colour matches in Term__Slide__Inside__Check, and the piece is drawn without a flag
        /// being raised.
        /// </summary>
        public void Slide__1__Inside__Bottom__Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Slide__Inside(s1_Bottom_Right, Tiles, Depth, X, Y, Id);
        public void Slide__1__Inside__Top__Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Slide__Inside(s1_Top_Left, Tiles, Depth, X, Y, Id);
        public void Slide__1__Inside__Top__Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Slide__Inside(s1_Top_Right, Tiles, Depth, X, Y, Id);
        public void Slide__2__Inside__Bottom__Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Slide__Inside(s2_Bottom_Left, Tiles, Depth, X, Y, Id);
        public void Slide__2__Inside__Bottom__Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Slide__Inside(s2_Bottom_Right, Tiles, Depth, X, Y, Id);
        public void Slide__2__Inside__Top__Left(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Slide__Inside(s2_Top_Left, Tiles, Depth, X, Y, Id);
        public void Slide__2__Inside__Top__Right(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id) => Slide__Inside(s2_Top_Right, Tiles, Depth, X, Y, Id);

        /// <summary>
        /// In the slot methods the table gives the size and corner, while Id goes only to the
        /// sprite reset and the colouring and isn't compared with the table.
        /// </summary>
        public void Slide__1__Inside__Bottom__Left__Slot(int Id) => Slide__Inside__Slot(s1_Bottom_Left, Id);
        public void Slide__1__Inside__Bottom__Right__Slot(int Id) => Slide__Inside__Slot(s1_Bottom_Right, Id);
        public void Slide__1__Inside__Top__Left__Slot(int Id) => Slide__Inside__Slot(s1_Top_Left, Id);
        public void Slide__1__Inside__Top__Right__Slot(int Id) => Slide__Inside__Slot(s1_Top_Right, Id);
        public void Slide__2__Inside__Bottom__Left__Slot(int Id) => Slide__Inside__Slot(s2_Bottom_Left, Id);
        public void Slide__2__Inside__Bottom__Right__Slot(int Id) => Slide__Inside__Slot(s2_Bottom_Right, Id);
        public void Slide__2__Inside__Top__Left__Slot(int Id) => Slide__Inside__Slot(s2_Top_Left, Id);
        public void Slide__2__Inside__Top__Right__Slot(int Id) => Slide__Inside__Slot(s2_Top_Right, Id);

        // ---- outside pieces ----

        public void Slide__1__Outside(int Id) => Slide__Outside(Id, _sprite_Name.slide_1);
        public void Slide__2__Outside(int Id) => Slide__Outside(Id, _sprite_Name.slide_2);

        /// <summary>
        /// The four outside corners of a size share one sprite name, ending in the outside word. No
        /// joint word is added, so the refresh can follow the reset directly.
        /// </summary>
        public void Slide__Outside(int Id, string Sprite_Name)
        {
            ts.Tile_Reset_Multi(Id, 2, ts.Join(Stem(Sprite_Name), _sprite_Name.outside), true);
            ts._Sprites_Refresh(0);
            Color__Set(Id);
        }
    }
}
