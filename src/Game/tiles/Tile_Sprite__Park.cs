/*
 * Draws the park's tiles, choosing sprites, frames, colours and turns from a cell's id and
 * surroundings. _Set sends an id to the first piece whose test accepts it, either a method here or
 * one of the playground's. For a piece that joins, the grid method fills the flags in tp.term from
 * the neighbouring cells, and the piece's __Set method then reads them, so the flags have to be
 * ready first. Where a piece has a __Slot method, it reaches the same __Set with no grid and fixed
 * assumptions. The playground works on this class's ts and mag, which Playground_Link must hand
 * over before it is used.
 */
using Engine;
using Tiles_ = Zuno.World.Tile__Manager.Cells;
using Zuno.Core;
using Zuno.World;

namespace Zuno.Tiles
{
    /// <summary>
    /// The park: benches that join into long seats, bins, lamps that light up, swings hanging in stacks of rope,
    /// columns that join end to end and pinwheels that turn. Every playground id is handed to the playground.
    /// </summary>
    public class Tile_Sprite__Park : Tile_Sprite__Town
    {
        /// <summary>
        /// Holds no ts or mag of its own until Playground_Link copies them in, so a new entry point
        /// that uses this field has to call that method first.
        /// </summary>
        public Tile_Sprite__Park__Playground _playground = new Tile_Sprite__Park__Playground();
        /// <summary>
        /// The holders from here on keep only the stems of sprite names. The drawing methods add
        /// the letter, colour, end or seat word, so a changed stem has to match sprites under all
        /// of its endings.
        /// </summary>
        public readonly _Bench _bench = new _Bench();
        public readonly _Bin _bin = new _Bin();
        public readonly _Lamp _lamp = new _Lamp();
        public readonly _Swing _swing = new _Swing();
        public readonly _Column _column = new _Column();
        public readonly _Pinwheel _pinwheel = new _Pinwheel();

        public sealed class _Bench
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name { public readonly string standard = "Tile_Bench_Standard", plank = "Tile_Bench_Plank"; }
        }

        public sealed class _Bin { public readonly string sprite_Name = "Tile_Park_Bin"; }
        public sealed class _Lamp { public readonly string sprite_Name = "Tile_Park_Lamp"; }

        public sealed class _Swing
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public sealed class Sprite_Name { public readonly string rope = "Tile_Swing_Rope", sit = "Tile_Swing_Sit"; }
        }

        public sealed class _Column { public readonly string sprite_Name = "Tile_Column"; }
        public sealed class _Pinwheel { public readonly string sprite_Name = "Tile_Pinwheel"; }

        static _Tile.Id.Park P => _Tile.id.park;

        /// <summary>Start-up: the playground numbers its link axes before any cell is drawn.</summary>
        public void Init()
        {
            Playground_Link();
            _playground.Link__Init();
        }

        // The playground draws through the same registry and engine as the park that owns it.
        void Playground_Link()
        {
            // Both references are compared on each call, so if this tile gets another ts or mag,
            // the playground follows at the next draw or collision write instead of keeping the
            // old one.
            if (_playground.ts == ts && _playground.mag == mag) return;
            _playground.mag = mag;
            _playground.ts = ts;
        }

        /// <summary>The collision a playground frame takes from its neighbours, written whenever it or a neighbour changes.</summary>
        public void Frame__Collider(Tiles_ Tiles, int Depth, int X, int Y, int Id)
        {
            // A collision write can come before any cell has been drawn through _Set, so the link
            // is made here as well.
            Playground_Link();
            _playground.Frame__Collider(Tiles, Depth, X, Y, Id);
        }

        public override void _Set(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Has to come before the chain below, because the playground's methods draw with the
            // ts and mag assigned here.
            Playground_Link();
            // The chain takes the first test that accepts the id and asks no later one, so a new
            // id range must not overlap an earlier one. An id that no test accepts ends in Plain.
            var g = _playground;
            var t = g._term;
            var s1 = t._slide._1;
            var s2 = t._slide._2;
            if (Term__Bench(Id)) Bench(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Bin(Id)) Bin(Id);
            else if (Term__Lamp(Id)) Lamp(Tiles, Depth, X, Y, I, J, Id);
            else if (t.Block(Id)) g.Block(Id);
            else if (t.Ladder(Id)) g.Ladder(Tiles, Depth, X, Y, I, J, Id);
            else if (t.Railing(Id)) g.Railing(Tiles, Depth, X, Y, I, J, Id);
            else if (t.Frame(Id)) g.Frame(Tiles, Depth, X, Y, I, J, Id);
            else if (t.Slope(Id)) g.Slope(Tiles, Depth, X, Y, I, J, Id);
            else if (t.Link(Id)) g.Link(Tiles, Depth, X, Y, I, J, Id);
            else if (s1._inside.bottom.Left(Id)) g.Slide__1__Inside__Bottom__Left(Tiles, Depth, X, Y, I, J, Id);
            else if (s1._inside.bottom.Right(Id)) g.Slide__1__Inside__Bottom__Right(Tiles, Depth, X, Y, I, J, Id);
            else if (s1._inside.top.Left(Id)) g.Slide__1__Inside__Top__Left(Tiles, Depth, X, Y, I, J, Id);
            else if (s1._inside.top.Right(Id)) g.Slide__1__Inside__Top__Right(Tiles, Depth, X, Y, I, J, Id);
            else if (s1.Outside(Id)) g.Slide__1__Outside(Id);
            else if (s2._inside.bottom.Left(Id)) g.Slide__2__Inside__Bottom__Left(Tiles, Depth, X, Y, I, J, Id);
            else if (s2._inside.bottom.Right(Id)) g.Slide__2__Inside__Bottom__Right(Tiles, Depth, X, Y, I, J, Id);
            else if (s2._inside.top.Left(Id)) g.Slide__2__Inside__Top__Left(Tiles, Depth, X, Y, I, J, Id);
            else if (s2._inside.top.Right(Id)) g.Slide__2__Inside__Top__Right(Tiles, Depth, X, Y, I, J, Id);
            else if (s2.Outside(Id)) g.Slide__2__Outside(Id);
            else if (Term__Swing(Id)) Swing(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Column__Vertical(Id)) Column__Vertical(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Column__Horizontal(Id)) Column__Horizontal(Tiles, Depth, X, Y, I, J, Id);
            else if (Term__Pinwheel(Id)) Pinwheel(Tiles, Depth, X, Y, I, J, Id);
            else Plain();
        }

        // ---- tests ----

        public bool Term__Bench(int Id) => Term__Bench__Standard__A(Id) || Term__Bench__Standard__B(Id) || Term__Bench__Standard__C(Id) || Term__Bench__Plank(Id);
        /// <summary>
        /// A range test names only the first and last id of a run. It relies on the catalogue
        /// keeping the colours between them, here brown_B_Dark, so reordering the ids changes what
        /// counts as a bench.
        /// </summary>
        public bool Term__Bench__Standard__A(int Id) => Id.Inside_Equal(P.bench.standard.a.brown_B_Light, P.bench.standard.a.white);
        public bool Term__Bench__Standard__B(int Id) => Id.Inside_Equal(P.bench.standard.b.brown_B_Light, P.bench.standard.b.white);
        public bool Term__Bench__Standard__C(int Id) => Id.Inside_Equal(P.bench.standard.c.brown_B_Light, P.bench.standard.c.white);
        public bool Term__Bench__Plank(int Id) => Id.Inside_Equal(P.bench.plank.brown_B_Light__Black, P.bench.plank.white);
        /// <summary>
        /// The ends of the run are brown_B and pink_B. Bin compares the single ids again for the
        /// colour, so a colour added inside the run also needs a branch there.
        /// </summary>
        public bool Term__Bin(int Id) => Id.Inside_Equal(P.bin.brown_B, P.bin.pink_B);
        public bool Term__Lamp(int Id) => Id.Inside_Equal(P.lamp.black.white, P.lamp.black.blue);
        public bool Term__Lamp__White(int Id) => Id == P.lamp.black.white;
        public bool Term__Lamp__Yellow(int Id) => Id == P.lamp.black.yellow;
        public bool Term__Lamp__Green(int Id) => Id == P.lamp.black.green;
        public bool Term__Lamp__Blue(int Id) => Id == P.lamp.black.blue;
        // Virtual: a test grid with its own catalogue names its swing.
        public virtual bool Term__Swing(int Id) => Id.Inside_Equal(P.swing.orange_B, P.swing.black);
        /// <summary>
        /// Vertical and horizontal columns are separate id runs, so the way a column lies comes
        /// from its id and not from its neighbours.
        /// </summary>
        public bool Term__Column__Vertical(int Id) => Id.Inside_Equal(P.column.vertical.white, P.column.vertical.black);
        public bool Term__Column__Horizontal(int Id) => Id.Inside_Equal(P.column.horizontal.white, P.column.horizontal.black);
        /// <summary>
        /// Each colour test accepts the id of either direction, which lets Column__Color serve both
        /// kinds of column with one chain.
        /// </summary>
        public bool Term__Column__Color__White(int Id) => Id == P.column.vertical.white || Id == P.column.horizontal.white;
        public bool Term__Column__Color__Grey(int Id) => Id == P.column.vertical.grey || Id == P.column.horizontal.grey;
        public bool Term__Column__Color__Yellow(int Id) => Id == P.column.vertical.yellow || Id == P.column.horizontal.yellow;
        public bool Term__Column__Color__Orange_A(int Id) => Id == P.column.vertical.orange_A || Id == P.column.horizontal.orange_A;
        public bool Term__Column__Color__Pink_B(int Id) => Id == P.column.vertical.pink_B || Id == P.column.horizontal.pink_B;
        public bool Term__Column__Color__Black(int Id) => Id == P.column.vertical.black || Id == P.column.horizontal.black;
        public bool Term__Pinwheel(int Id) => Id.Inside_Equal(P.pinwheel.color, P.pinwheel.pink);

        // ---- benches ----

        public void Bench(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The flags come first because the sprite choice in Bench__Set depends on which sides
            // are joined.
            Horizontal_Flags(Tiles, Depth, X, Y, I, J, Id);
            Bench__Set(Id);
        }

        public void Bench__Slot(int Id)
        {
            // A slot has no neighbours to look at, so the overload without a grid prepares the
            // flags.
            Horizontal_Flags();
            Bench__Set(Id);
        }

        public void Bench__Set(int Id)
        {
            var n = _bench.sprite_Name;
            var a = P.bench.standard.a;
            var b = P.bench.standard.b;
            var c = P.bench.standard.c;
            // Plank is the fallback: an id outside the a, b and c runs gets the plank stem. A
            // fourth standard run would need its own case here as well as in Term__Bench.
            string stem = Term__Bench__Standard__A(Id) ? ts.Join(n.standard, str_A) : Term__Bench__Standard__B(Id) ? ts.Join(n.standard, str_B)
                : Term__Bench__Standard__C(Id) ? ts.Join(n.standard, str_C) : n.plank;
            ts.Sprite_Multi_Horizontal(Id, 2, stem, 0);
            var k = P.bench.plank;
            // The last argument is the index of the first sprite to colour, so two colours with 0
            // fill sprites 0 and 1. An id that matches no branch gets no colour from this method.
            if (Id == a.brown_B_Light) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, 0);
            else if (Id == a.brown_B_Dark) ts._Sprite_Color(_Palette._brown.b._4, _Palette._brown.b._3, 0);
            else if (Id == a.white) ts._Sprite_Color(_Palette._grey._30, _Palette.white, 0);
            else if (Id == b.brown_B_Light) ts._Sprite_Color(_Palette._grey._85, _Palette._brown.b._2, 0);
            else if (Id == b.brown_B_Dark) ts._Sprite_Color(_Palette._grey._85, _Palette._brown.b._3, 0);
            else if (Id == b.white) ts._Sprite_Color(_Palette._grey._85, _Palette.white, 0);
            else if (Id == c.brown_B_Light) ts._Sprite_Color(_Palette._brown.b._2, _Palette._grey._85, 0);
            else if (Id == c.brown_B_Dark) ts._Sprite_Color(_Palette._brown.b._3, _Palette._grey._85, 0);
            else if (Id == c.white) ts._Sprite_Color(_Palette.white, _Palette._grey._85, 0);
            else if (Id == k.brown_B_Light__Black) ts._Sprite_Color(_Palette._grey._85, _Palette._brown.b._1, 0);
            else if (Id == k.brown_B_Dark__Black) ts._Sprite_Color(_Palette._grey._85, _Palette._brown.b._2, 0);
            else if (Id == k.white) ts._Sprite_Color(_Palette.white, _Palette.white, 0);
        }

        // ---- bins ----

        public void Bin(int Id)
        {
            // Three sprites are set up, but the chain below colours only 0 and 1 by id. The last
            // line of the method gives the third its colour.
            ts.Sprite_Multi(Id, 3, _bin.sprite_Name, 0);
            var b = P.bin;
            if (Id == b.brown_B) ts._Sprite_Color(_Palette._brown.b._2_75, _Palette._brown.b._1_75, 0);
            else if (Id == b.brown_A) ts._Sprite_Color(_Palette._brown.a._2_75, _Palette._brown.a._2, 0);
            else if (Id == b.orange_A) ts._Sprite_Color(_Palette._orange.a._2_75, _Palette._orange.a._2, 0);
            else if (Id == b.orange_B) ts._Sprite_Color(_Palette._orange.b._3, _Palette._orange.b._2, 0);
            else if (Id == b.green_B) ts._Sprite_Color(_Palette._green.b._3, _Palette._green.b._2, 0);
            else if (Id == b.blue_B) ts._Sprite_Color(_Palette._blue.b._2_25, _Palette._blue.b._1_5, 0);
            else if (Id == b.purple_B) ts._Sprite_Color(_Palette._purple.b._2, _Palette._purple.b._1, 0);
            else if (Id == b.pink_B) ts._Sprite_Color(_Palette._pink.b._2, _Palette._pink.b._1, 0);
            // Sprite 2 takes the same grey for every bin, whatever the id.
            ts._Sprite_Color(_Palette._grey._80, 2);
        }

        // ---- lamps ----

        public void Lamp(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // The light effect is worked out from the row alone and stored on the cell, whether
            // the lamp is on or off. Only the colours follow the toggle state.
            Tiles[X, Y, Depth].Effect__Set(Light_Effect(Y));
            Lamp__Set(Id, Tiles[X, Y, Depth].toggle.state);
        }

        /// <summary>
        /// A slot has no cell to read a toggle from, so the lamp is shown lit.
        /// </summary>
        public void Lamp__Slot(int Id) => Lamp__Set(Id, on);

        public void Lamp__Set(int Id, int Step)
        {
            ts.Sprite_Multi(Id, 3, _lamp.sprite_Name, 0);
            // Every step except off counts as lit, not just the value on.
            bool lit = Step != off;
            // Sprite 0 is a grey that depends only on lit. The id's two colours start at index 1
            // and fill sprites 1 and 2, so the two calls never touch the same sprite.
            ts._Sprite_Color(lit ? _Palette._grey._80 : _Palette._grey._85, 0);
            var l = P.lamp.black;
            if (Id == l.white) ts._Sprite_Color(lit ? _Palette.white : _Palette._grey._30, lit ? _Palette._grey._30 : _Palette._grey._50, 1);
            else if (Id == l.yellow) ts._Sprite_Color(lit ? _Palette.yellow : _Palette._yellow._5, lit ? _Palette._orange.b._2_5 : _Palette._yellow._4, 1);
            else if (Id == l.green) ts._Sprite_Color(lit ? _Palette._green.light : _Palette._green.b._4, lit ? _Palette._green.b._2_5 : _Palette._green.b._3, 1);
            else if (Id == l.blue) ts._Sprite_Color(lit ? _Palette._blue.light : _Palette._blue.a._4_5, lit ? _Palette._blue.a._2_5 : _Palette._blue.a._3_5, 1);
        }

        // ---- swings ----

        /// <summary>Rope frame, seat word and seat raise of each of the 18 swing steps.</summary>
        static readonly (int rope, string seat, int raise)[] swing_Steps =
        {
            (1, "_Middle", 0), (2, "_Middle", 1), (3, "_Back_1", 2), (4, "_Back_1", 3), (5, "_Back_2", 4), (5, "_Back_2", 4),
            (4, "_Back_1", 3), (3, "_Back_1", 2), (2, "_Middle", 1), (1, "_Middle", 0), (2, "_Middle", 1), (3, "_Front_1", 2),
            (4, "_Front_1", 3), (5, "_Front_2", 4), (5, "_Front_2", 4), (4, "_Front_1", 3), (3, "_Front_1", 2), (2, "_Middle", 1),
        };

        /// <summary>The swing table's row for a step: a step the table does not hold (a damaged save, a stray message) hangs straight.</summary>
        public static (int rope, string seat, int raise) Swing__Row(int Step) => Step >= 0 && Step < swing_Steps.Length ? swing_Steps[Step] : swing_Steps[0];

        public void Swing(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            // Container and slot are set up before any flag is written, because tp.y_Bottom is
            // used as an index into tp.term just below.
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            // The row test comes first so that the lowest row never reads a cell outside the grid.
            // Any swing id below counts, not only the same colour: with swings in rows 7, 6 and 5,
            // rows 7 and 6 get the flag and row 5 becomes the seat.
            if (Row_Inside(Y - 1) && Term__Swing(Tiles[X, Y - 1, Depth].id)) tp.term[tp.y_Bottom] = true;
            // Only the lowest cell of a stack is the seat one sits on.
            Tiles[X, Y, Depth].Interact__Set(_Tile.interact.swing, !tp.term[tp.y_Bottom]);
            Swing__Set(Id, mag.tile.tiles[X, Y, Depth].state.step);
        }

        /// <summary>
        /// Sets no bottom flag, so the seat is drawn. Step 1 gives the row (2, "_Middle", 1): rope
        /// frame 2 and the seat raised by 1.
        /// </summary>
        public void Swing__Slot(int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            Swing__Set(Id, 1);
        }

        /// <summary>
        /// Reads the bottom flag, so the caller must have prepared tp.term. Sprite 0 is the rope
        /// and sprite 1 the seat.
        /// </summary>
        public void Swing__Set(int Id, int Step)
        {
            var n = _swing.sprite_Name;
            ts.Tile_Reset_Multi(Id, 2, "", false);
            ts._Set_Sprite_Name(n.rope, 0);
            ts._Set_Sprite_Name(n.sit, 1);
            // With another swing below, this cell is only a length of rope. It returns before the
            // seat gets a frame, a raise or a colour, and Step plays no part.
            if (tp.term[tp.y_Bottom])
            {
                ts._String_Add(str_Top, 0);
                ts._Sprite_Refresh(0, 0);
                return;
            }
            // Step 4, for example, gives rope frame 5, seat "_Back_2" and raise 4, the far end of
            // the backward half. Step 9 hangs straight again before the forward half begins.
            var row = Swing__Row(Step);
            ts._String_Add(str_Bottom, 0);
            ts._Sprite_Refresh(row.rope, 0);
            ts._String_Add(row.seat, 1);
            ts._Sprite_Refresh(0, 1);
            // Lifts only the seat object, by the amount paired with the rope frame in the table.
            // Changing one without the other would part the seat from its rope.
            PosAddY(tp.objs[1], row.raise);
            var s = P.swing;
            // Black has no case of its own: it takes the dark grey at the end, as would any id
            // added to the run without a colour here.
            Color seat = Id == s.orange_B ? _Palette._orange.b._3 : Id == s.green_A ? _Palette._green.a._3 : Id == s.blue_A ? _Palette._blue.a._2_5
                : Id == s.pink ? _Palette._pink.a._1_75 : Id == s.brown_B_Light ? _Palette._brown.b._1 : Id == s.brown_B ? _Palette._brown.b._2
                : Id == s.brown_B_Dark ? _Palette._brown.b._3 : Id == s.white ? _Palette.white : Id == s.red ? _Palette.red : _Palette._grey._85;
            ts._Sprite_Color(seat, 1);
        }

        // ---- columns ----

        public void Column__Vertical(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            // Runs after the container and slot are prepared and before the drawing, since
            // Column__Vertical__Set takes its two ends from these flags.
            ts.Check_Same_Vertical(Tiles, Depth, X, Y, I, J, Id);
            Column__Vertical__Set(Id);
        }

        public void Column__Horizontal(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            ts.Check_Same_Horizontal(Tiles, Depth, X, Y, I, J, Id);
            Column__Horizontal__Set(Id);
        }

        public void Column__Vertical__Slot(int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Vertical();
            Column__Vertical__Set(Id);
        }

        public void Column__Horizontal__Slot(int Id)
        {
            ts.Same_Container(2);
            ts.Same_Slot_Horizontal();
            Column__Horizontal__Set(Id);
        }

        /// <summary>
        /// Top is passed as the first side and bottom as the second. The order matters, because
        /// Column__End flips the piece when only the first is joined.
        /// </summary>
        public void Column__Vertical__Set(int Id) => Column__End(Id, tp.term[tp.y_Top], tp.term[tp.y_Bottom]);

        /// <summary>
        /// Left stands in for the top and right for the bottom, so a column joined only on its left
        /// is the flipped one.
        /// </summary>
        public void Column__Horizontal__Set(int Id) => Column__End(Id, tp.term[tp.x_Left], tp.term[tp.x_Right]);

        public void Column__Set(int Id)
        {
            ts.Tile_Reset_Multi(Id, 3, _column.sprite_Name, false);
            ts.Sprite_Multi_Depth(3);
        }

        // A column joined on its first side only is an end piece drawn upside down.
        void Column__End(int Id, bool A, bool B)
        {
            // The reset puts down the bare stem for three sprites. The end word is added to it
            // next and the refresh follows, so the word has to be in place before the refresh.
            Column__Set(Id);
            ts._Strings_Add(A && B ? str_Middle : A || B ? str_Top : str_Single);
            // Both ends use the Top word. A vertical column joined only below shows it upright;
            // joined only above, it is the foot and gets a negative Y scale on up to three
            // objects.
            if (A && !B)
                for (int k = 0; k < 3 && k < tp.objs.Length; k++) ScaleSetY(tp.objs[k], -tp.scale_Y);
            ts._Sprites_Refresh(0);
            Column__Color(Id);
        }

        public void Column__Color(int Id)
        {
            // The three colours go to sprites 0, 1 and 2 in that order. An id that passes none of
            // the tests is left without a colour call.
            if (Term__Column__Color__White(Id)) ts._Sprite_Color(_Palette._grey._45, _Palette._grey._20, _Palette.white, 0);
            else if (Term__Column__Color__Grey(Id)) ts._Sprite_Color(_Palette._grey._60, _Palette._grey._40, _Palette._grey._20, 0);
            else if (Term__Column__Color__Yellow(Id)) ts._Sprite_Color(_Palette._orange.b._3, _Palette._orange.b._2, _Palette._yellow._3, 0);
            else if (Term__Column__Color__Orange_A(Id)) ts._Sprite_Color(_Palette._orange.a._3, _Palette._orange.a._2, _Palette._orange.b._1_5, 0);
            else if (Term__Column__Color__Pink_B(Id)) ts._Sprite_Color(_Palette._pink.b._2_5, _Palette._pink.b._2, _Palette._pink.b._1, 0);
            else if (Term__Column__Color__Black(Id)) ts._Sprite_Color(_Palette._grey._90, _Palette._grey._80, _Palette._grey._70, 0);
        }

        // ---- pinwheels ----

        public void Pinwheel(Tiles_ Tiles, int Depth, int X, int Y, int I, int J, int Id)
        {
            var w = P.pinwheel;
            // Pink is what remains after the other six ids, so a new pinwheel colour needs a case
            // here or it will show as pink.
            string word = Id == w.color ? str_Color : Id == w.red ? str_Red : Id == w.orange ? str_Orange : Id == w.green ? str_Green
                : Id == w.blue ? str_Blue : Id == w.purple ? str_Purple : str_Pink;
            ts._Set_Sprite_Name(ts.Join(_pinwheel.sprite_Name, word), 0);
            // A pinwheel that is not switched on keeps frame 1, and this method sets no angle for
            // it.
            tp.step = 1;
            if (Tiles[X, Y, Depth].toggle.state == on)
            {
                // Three frames a quarter turn, the sprite turned a quarter after each third step: a full turn in twelve.
                int s = Animation_Step(Animation.pinwheel);
                // Steps count from 1, so a remainder of 0 means the third frame. Step 3 gives
                // frame 3 at angle 0, step 4 frame 1 at -90, and step 12 frame 3 at -270. The
                // angle relies on whole-number division of s - 1; dividing s itself would turn the
                // sprite one step early.
                tp.remain = s % 3;
                if (tp.remain == 0) tp.remain = 3;
                tp.step = tp.remain;
                tp.angle = -90f * ((s - 1) / 3);
                AngleSet(tp.objs[0], tp.angle);
            }
            // Comes last so that it serves both cases: frame 1 at rest, or the frame worked out
            // from the animation step.
            ts._Sprite_Refresh(tp.step, 0);
        }
    }
}
