/*
 * Draws whistles as two sprites tinted by colour, and leaves the other toy tiles to Plain. A
 * whistle id passes the direction tests in _Set, and Whistle then finds its colour with tests that
 * ignore direction. Gacha_Ball is a separate entry that _Set does not call: it builds a three-part
 * icon from a ball id. The remaining tests only classify ids and draw nothing. Both drawing
 * methods work on the inherited ts, naming the sprites before they colour them.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The toy shop: whistles in twelve colours facing either way, and the gacha ball's menu icon. The other toys are
    /// their table pictures; the tests say which held item or object a toy tile stands for.
    /// </summary>
    public class Tile_Sprite__Shop__Toy : Tile_Sprite__Town
    {
        public readonly _Whistle _whistle = new _Whistle();
        public readonly _Gacha_Ball _gacha_Ball = new _Gacha_Ball();

        public sealed class _Whistle { public readonly string sprite_Name = "Tile_Whistle"; }
        public sealed class _Gacha_Ball { public readonly string sprite_Name = "Objects_Slot_Gacha_Ball"; }

        static _Tile.Id.Shop.Toy T => _Tile.id.shop.toy;

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Gacha balls, bottles, light sabers and laser guns have tests below but no branch
            // here, so as tiles they are drawn by Plain.
            if (Term__Whistle(Id)) Whistle(Id);
            else Plain();
        }

        // ---- tests ----

        public bool Term__Whistle__Direction__Right(int Id) => Id.Inside_Equal(T.whistle.right.grey, T.whistle.right.black);
        /// <summary>
        /// Left-facing whistles have their own id range under T.hide. Both ranges must run from
        /// grey to black with only whistles between, or _Set would miss a colour or draw another
        /// toy as a whistle.
        /// </summary>
        public bool Term__Whistle__Direction__Left(int Id) => Id.Inside_Equal(T.hide.whistle.left.grey, T.hide.whistle.left.black);
        public bool Term__Whistle(int Id) => Term__Whistle__Direction__Right(Id) || Term__Whistle__Direction__Left(Id);
        /// <summary>
        /// Each colour test accepts the right id and the hidden left one, so turning a whistle does
        /// not change its colour. A new colour needs a test like these and a branch in Whistle.
        /// </summary>
        public bool Term__Whistle__Color__Grey(int Id) => Id == T.whistle.right.grey || Id == T.hide.whistle.left.grey;
        public bool Term__Whistle__Color__Red(int Id) => Id == T.whistle.right.red || Id == T.hide.whistle.left.red;
        public bool Term__Whistle__Color__Orange_A(int Id) => Id == T.whistle.right.orange_A || Id == T.hide.whistle.left.orange_A;
        public bool Term__Whistle__Color__Orange_B(int Id) => Id == T.whistle.right.orange_B || Id == T.hide.whistle.left.orange_B;
        public bool Term__Whistle__Color__Yellow(int Id) => Id == T.whistle.right.yellow || Id == T.hide.whistle.left.yellow;
        public bool Term__Whistle__Color__Green_A(int Id) => Id == T.whistle.right.green_A || Id == T.hide.whistle.left.green_A;
        public bool Term__Whistle__Color__Green_B(int Id) => Id == T.whistle.right.green_B || Id == T.hide.whistle.left.green_B;
        public bool Term__Whistle__Color__Blue_A(int Id) => Id == T.whistle.right.blue_A || Id == T.hide.whistle.left.blue_A;
        public bool Term__Whistle__Color__Blue_B(int Id) => Id == T.whistle.right.blue_B || Id == T.hide.whistle.left.blue_B;
        public bool Term__Whistle__Color__Purple(int Id) => Id == T.whistle.right.purple || Id == T.hide.whistle.left.purple;
        public bool Term__Whistle__Color__Pink(int Id) => Id == T.whistle.right.pink || Id == T.hide.whistle.left.pink;
        public bool Term__Whistle__Color__Black(int Id) => Id == T.whistle.right.black || Id == T.hide.whistle.left.black;
        /// <summary>
        /// These four are range tests, so they hold only while the ids of one toy stay next to each
        /// other, with the named first and last colours at the ends.
        /// </summary>
        public bool Term_Bottle_Bubble(int Id) => Id.Inside_Equal(T.bottle_Bubble._color, T.bottle_Bubble.white);
        public bool Term_Light_Saber(int Id) => Id.Inside_Equal(T.light_Saber.red, T.light_Saber.white);
        public bool Term_Laser_Gun(int Id) => Id.Inside_Equal(T.laser_Gun.red, T.laser_Gun.white);
        public bool Term_Gacha_Ball(int Id) => Id.Inside_Equal(T.gacha.ball.red, T.gacha.ball.black);

        // ---- whistles ----

        /// <summary>Both facings share the pictures; the table mirrors the left-facing whistles.</summary>
        public void Whistle(int Id)
        {
            ts.Sprite_Multi(Id, 2, _whistle.sprite_Name, 0);
            // Eleven colours are tested, and black is what remains, with _grey._70. An orange_B
            // whistle, for example, fails grey, red and orange_A, then takes _orange.b._2
            // whichever way it faces.
            Color body = Term__Whistle__Color__Grey(Id) ? _Palette._grey._30 : Term__Whistle__Color__Red(Id) ? _Palette._red._2_5
                : Term__Whistle__Color__Orange_A(Id) ? _Palette._orange.a._2_5 : Term__Whistle__Color__Orange_B(Id) ? _Palette._orange.b._2
                : Term__Whistle__Color__Yellow(Id) ? _Palette._yellow._3 : Term__Whistle__Color__Green_A(Id) ? _Palette._green.a._3
                : Term__Whistle__Color__Green_B(Id) ? _Palette._green.b._3 : Term__Whistle__Color__Blue_A(Id) ? _Palette._blue.a._1_5
                : Term__Whistle__Color__Blue_B(Id) ? _Palette._blue.b._2 : Term__Whistle__Color__Purple(Id) ? _Palette._purple.b._1_5
                : Term__Whistle__Color__Pink(Id) ? _Palette._pink.a._1 : _Palette._grey._70;
            // The first sprite is the same light grey on all whistles; only the second takes the
            // body colour.
            ts._Sprite_Color(_Palette._grey._15, body, 0);
        }

        // ---- gacha balls ----

        /// <summary>The icon of a gacha ball: a white half under a coloured one.</summary>
        public void Gacha_Ball(int Id)
        {
            // This order matches the colours given at the end: the white half is sprite 0, the
            // coloured half's back is 1 and its front is 2.
            Names(Id, _gacha_Ball.sprite_Name, str_White, "_Color_Back", "_Color_Front");
            ts._Sprites_Refresh(0);
            var b = T.gacha.ball;
            Color a, c;
            // Each ball has a shade a for the back sprite and c for the front, mostly from one
            // palette row. Yellow is the exception, with an orange back behind a yellow front.
            // Black is the fallback, so an id outside the ball range would also come out as a
            // black ball.
            if (Id == b.red) { a = _Palette._red._4; c = _Palette._red._3; }
            else if (Id == b.orange_A) { a = _Palette._orange.a._4; c = _Palette._orange.a._3; }
            else if (Id == b.orange_B) { a = _Palette._orange.b._4; c = _Palette._orange.b._3; }
            else if (Id == b.yellow) { a = _Palette._orange.b._3; c = _Palette._yellow._3; }
            else if (Id == b.green_A) { a = _Palette._green.a._4; c = _Palette._green.a._3; }
            else if (Id == b.green_B) { a = _Palette._green.b._4; c = _Palette._green.b._3; }
            else if (Id == b.greenblue) { a = _Palette._greenblue._4; c = _Palette._greenblue._3; }
            else if (Id == b.blue_A) { a = _Palette._blue.a._4; c = _Palette._blue.a._3; }
            else if (Id == b.blue_B) { a = _Palette._blue.b._4; c = _Palette._blue.b._3; }
            else if (Id == b.purple) { a = _Palette._purple.b._3; c = _Palette._purple.b._2_25; }
            else if (Id == b.pink) { a = _Palette._pink.b._2_75; c = _Palette._pink.b._2; }
            else if (Id == b.brown_B) { a = _Palette._brown.b._4; c = _Palette._brown.b._3; }
            else if (Id == b.grey) { a = _Palette._grey._65; c = _Palette._grey._55; }
            else { a = _Palette._grey._90; c = _Palette._grey._85; }
            // White leaves the lower half's picture as it is, and a and c tint the other two. For
            // a red ball the three are white, _red._4 and _red._3.
            ts._Sprite_Color(_Palette.white, a, c, 0);
        }
    }
}
