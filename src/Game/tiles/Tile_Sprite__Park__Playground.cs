/*
 * Tells which playground piece or colour an id belongs to and paints a piece in that colour. The
 * kind tests under _term compare one field across the four records in Colors, while the tests in
 * _Color compare an id with the fields of a single record. Color_Of and Color__Set both rest on
 * those colour tests, and the slide methods call Color__Set last, after refreshing their sprites.
 * Stem and _sprite_Name supply the parts of the sprite names. All ids come from
 * _Tile.id.park.playground, which must be filled before a test or a draw.
 */
using Engine;
using Playground_ = Zuno.World._Tile.Id.Park.Playground_;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The playground kit in four colours: blocks, ladders, railings, frames, slopes and stairs, links and two sizes
    /// of slide. This part holds the id tests and the colouring every piece shares; the pieces are drawn in the
    /// other parts of the class.
    /// </summary>
    public partial class Tile_Sprite__Park__Playground : Tile_Sprite__Town
    {
        public readonly string sprite_Name = "Tile_Playground";
        public readonly _Sprite_Name _sprite_Name = new _Sprite_Name();
        public readonly _Term _term = new _Term();
        public readonly _Link _link = new _Link();

        public sealed class _Sprite_Name
        {
            /// <summary>
            /// A slide name takes three parts in order: sprite_Name, then slide_1 or slide_2
            /// through Stem, then inside or outside added by the slide methods.
            /// </summary>
            public readonly string block = "_Block", slope = "_Slope", stair = "_Stair", ladder = "_Ladder", railing = "_Railing", frame = "_Frame",
                link = "_Link", slide_1 = "_Slide_1", slide_2 = "_Slide_2", inside = "_Inside", outside = "_Outside";
        }

        /// <summary>
        /// Looked up on each use, whereas Colors keeps the records it found on its first read.
        /// </summary>
        static _Tile.Id.Park.Playground G => _Tile.id.park.playground;

        /// <summary>The four colour records in the order every piece tries them.</summary>
        public static Playground_[] Colors => colors ??= new[] { G.orange_B, G.green_A, G.blue_A, G.pink_A };
        /// <summary>
        /// Filled on the first read of Colors, so the colour records must exist by then. Callers
        /// all receive this same array and must not alter it.
        /// </summary>
        static Playground_[] colors;

        /// <summary>The colour record an id belongs to, or null.</summary>
        public Playground_ Color_Of(int Id)
        {
            // The first colour that claims the id wins. A tile from outside the kit gives null, so
            // a caller has to test the result before using it.
            var c = _term._color;
            if (c.Orange_B(Id)) return G.orange_B;
            if (c.Green_A(Id)) return G.green_A;
            if (c.Blue_A(Id)) return G.blue_A;
            if (c.Pink_A(Id)) return G.pink_A;
            return null;
        }

        /// <summary>The id tests. A kind test holds for that piece of any colour.</summary>
        public sealed class _Term
        {
            public readonly _Color _color = new _Color();
            public readonly _Slope _slope = new _Slope();
            public readonly _Stair _stair = new _Stair();
            public readonly _Slide _slide = new _Slide();

            static bool Any(int Id, System.Func<Playground_, int> Field)
            {
                // Field picks one id out of a colour record, so a test costs at most four
                // comparisons and stops at the first match.
                var c = Colors;
                for (int k = 0; k < c.Length; k++)
                    if (Field(c[k]) == Id) return true;
                return false;
            }

            public bool Block(int Id) => Any(Id, p => p.block);
            public bool Ladder(int Id) => Any(Id, p => p.ladder);
            public bool Railing(int Id) => Any(Id, p => p.railing);
            public bool Frame(int Id) => Any(Id, p => p.frame);
            public bool Link(int Id) => Any(Id, p => p.link);
            /// <summary>
            /// Stairs count as slopes here; use _slope or _stair to tell the two apart.
            /// </summary>
            public bool Slope(int Id) => _slope.Left(Id) || _slope.Right(Id) || _stair.Left(Id) || _stair.Right(Id);

            public sealed class _Slope
            {
                public bool Left(int Id) => Any(Id, p => p.slope.left);
                public bool Right(int Id) => Any(Id, p => p.slope.right);
            }

            public sealed class _Stair
            {
                public bool Left(int Id) => Any(Id, p => p.stair.left);
                public bool Right(int Id) => Any(Id, p => p.stair.right);
            }

            public sealed class _Slide
            {
                /// <summary>
                /// True builds the tests for size one and false those for size two; the value is
                /// handed down through Kind and Pieces to Corner, where Of uses it.
                /// </summary>
                public readonly Kind _1 = new Kind(true), _2 = new Kind(false);
            }

            /// <summary>One slide size: its inside and outside corner pieces.</summary>
            public sealed class Kind
            {
                public readonly Pieces _inside, _outside;

                public Kind(bool Is_1)
                {
                    _inside = new Pieces(Is_1, true);
                    _outside = new Pieces(Is_1, false);
                }

                /// <summary>
                /// Holds for the four outside corners of this size in any of the colours; an inside
                /// corner gives false.
                /// </summary>
                public bool Outside(int Id) => _outside.bottom.Left(Id) || _outside.bottom.Right(Id) || _outside.top.Left(Id) || _outside.top.Right(Id);
            }

            public sealed class Pieces
            {
                public readonly Corner bottom, top;

                public Pieces(bool Is_1, bool Is_Inside)
                {
                    bottom = new Corner(Is_1, Is_Inside, true);
                    top = new Corner(Is_1, Is_Inside, false);
                }
            }

            /// <summary>A bottom or top pair of corners of one slide group.</summary>
            public sealed class Corner
            {
                readonly bool is_1, is_Inside, is_Bottom;

                public Corner(bool Is_1, bool Is_Inside, bool Is_Bottom)
                {
                    is_1 = Is_1;
                    is_Inside = Is_Inside;
                    is_Bottom = Is_Bottom;
                }

                public _Tile.Id.Left_Right Of(Playground_ P)
                {
                    // The three switches fixed at construction pick the pair: true, false, true
                    // leads to slide._1.outside.bottom of colour P.
                    var s = is_1 ? P.slide._1 : P.slide._2;
                    var g = is_Inside ? s.inside : s.outside;
                    return is_Bottom ? g.bottom : g.top;
                }

                public bool Left(int Id)
                {
                    // Only the left id of each colour's pair is compared, so the right corner of
                    // the same pair gives false.
                    var c = Colors;
                    for (int k = 0; k < c.Length; k++)
                        if (Of(c[k]).left == Id) return true;
                    return false;
                }

                public bool Right(int Id)
                {
                    var c = Colors;
                    for (int k = 0; k < c.Length; k++)
                        if (Of(c[k]).right == Id) return true;
                    return false;
                }
            }

            public sealed class _Color
            {
                public bool Orange_B(int Id) => Color_(Id, G.orange_B);
                public bool Green_A(int Id) => Color_(Id, G.green_A);
                public bool Blue_A(int Id) => Color_(Id, G.blue_A);
                public bool Pink_A(int Id) => Color_(Id, G.pink_A);

                /// <summary>
                /// A kind added to the colour record must be added here too, or Color_Of returns
                /// null for it and Color__Set leaves its colours as they were.
                /// </summary>
                public bool Color_(int Id, Playground_ P) =>
                    Id == P.block || Id == P.ladder || Id == P.railing || Id == P.frame || Left_Right(Id, P.slope) || Left_Right(Id, P.stair)
                    || Id == P.link || Color__(Id, P.slide._1) || Color__(Id, P.slide._2);

                /// <summary>
                /// The slide test narrows by inside or outside, then bottom or top, then left or
                /// right, so one size covers eight ids per colour.
                /// </summary>
                public bool Color__(int Id, _Tile.Id.Park.Playground_Slide_ Slide) => Color___(Id, Slide.inside) || Color___(Id, Slide.outside);

                public bool Color___(int Id, _Tile.Id.Park.Playground_Slide__ Group) => Left_Right(Id, Group.bottom) || Left_Right(Id, Group.top);

                public bool Left_Right(int Id, _Tile.Id.Left_Right Pair) => Id == Pair.left || Id == Pair.right;
            }
        }

        /// <summary>Sprite 0 (the back) and sprite 1 (the front) in the piece's colour; an id of no colour keeps its colours.</summary>
        public void Color__Set(int Id)
        {
            var c = _term._color;
            // The shade steps differ by colour, so a new colour needs a pair of its own: orange
            // and green use _3 with _1_75, blue _2_5 with _1, and pink _1_75 with _0_75.
            if (c.Orange_B(Id)) ts._Sprite_Color(_Palette._orange.b._3, _Palette._orange.b._1_75, 0);
            else if (c.Green_A(Id)) ts._Sprite_Color(_Palette._green.a._3, _Palette._green.a._1_75, 0);
            else if (c.Blue_A(Id)) ts._Sprite_Color(_Palette._blue.a._2_5, _Palette._blue.a._1, 0);
            else if (c.Pink_A(Id)) ts._Sprite_Color(_Palette._pink.a._1_75, _Palette._pink.a._0_75, 0);
        }

        /// <summary>A piece's name stem: the common stem and the kind's word.</summary>
        string Stem(string Kind) => ts.Join(sprite_Name, Kind);
    }
}
