/*
 * Draws home furniture from sprite names, where one piece is spread over several sprites laid over
 * each other. Draw matches the name's prefix and passes the canvas and the whole name to a
 * painter, which reads from it the design, view, layer, place in a run and, for beds and hiding
 * armoires, the animation frame. Layers are painted in separate calls that share nothing but fixed
 * colours, so the rows and columns in a painter's branches have to agree with each other. Side
 * views of chairs and beds are drawn facing right and mirrored at the end for left.
 */
using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.FurnishPaint;

namespace Zuno.Generate
{
    /// <summary>
    /// Tables, chairs, sofas, beds, cabinets, bookcases, armoires and mirrors. A tinted piece is two or more white and
    /// grey layers: the darker one its frame, legs or back, the lighter one its top, seat or doors. A run of tables,
    /// sofas or front beds leaves its legs, arms and posts off where it goes on, and its edge too.
    /// </summary>
    public sealed class FurnitureArt : ITileArt
    {
        public string Name => "furniture";

        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            // The first matching prefix wins, so Tile_Bed_Standard_Front_ has to be tested before
            // Tile_Bed_Standard_, which also matches it. An unknown name returns false with
            // nothing painted.
            if (Sprite.StartsWith("Tile_Table_Standard_One_", StringComparison.Ordinal)) Table_One(C, Sprite);
            else if (Sprite.StartsWith("Tile_Table_Standard_Two_", StringComparison.Ordinal)) Table_Two(C, Sprite);
            else if (Sprite.StartsWith("Tile_Table_Circle_Wood_", StringComparison.Ordinal)) Table_Round(C, Sprite);
            else if (Sprite.StartsWith("Tile_Chair_Standard_One_", StringComparison.Ordinal)) Chair_One(C, Sprite);
            else if (Sprite.StartsWith("Tile_Chair_Standard_Two_", StringComparison.Ordinal)) Chair_Two(C, Sprite);
            else if (Sprite.StartsWith("Tile_Chair_Circle_", StringComparison.Ordinal)) Stool(C, Sprite);
            else if (Sprite.StartsWith("Tile_Home_Sofa_Leather_", StringComparison.Ordinal)) Sofa_Leather(C, Sprite);
            else if (Sprite.StartsWith("Tile_Home_Sofa_Fabric_", StringComparison.Ordinal)) Sofa_Fabric(C, Sprite);
            else if (Sprite.StartsWith("Tile_Bed_Standard_Front_", StringComparison.Ordinal)) Bed_Front(C, Sprite);
            else if (Sprite.StartsWith("Tile_Bed_Standard_", StringComparison.Ordinal)) Bed_Side(C, Sprite);
            else if (Sprite.StartsWith("Tile_Cabinet_", StringComparison.Ordinal)) Cabinet(C, Sprite);
            else if (Sprite.StartsWith("Tile_Bookcase_", StringComparison.Ordinal)) Bookcase(C, Sprite);
            else if (Sprite.StartsWith("Tile_Armoire_", StringComparison.Ordinal)) Armoire(C, Sprite);
            else if (Sprite.StartsWith("Tile_Mirror_Full_", StringComparison.Ordinal)) Mirror(C, Sprite);
            else if (Sprite == "home/furniture/a/chair_Red") Chair_Red(C);
            else return false;
            return true;
        }

        static bool Back(string S) => Has(S, "_Back");

        // ---- tables ----

        // Design One: a slab on two legs (A), or a thicker slab on legs tied by a low rail (B).
        static void Table_One(TileCanvas C, string S)
        {
            bool b = Has(S, "_One_B");
            var (l, r) = Run_H(S);
            int e = C.Width - 1;
            if (!Back(S))
            {
                Panel(C, 0, b ? 3 : 4, e, 7, Grey, Open_H(S));
                // An open end keeps one pixel back from the tile's edge so that the outline stays
                // whole, while a joined end goes right to the edge to meet the next tile. The same
                // choice of 1 or 0, and e - 1 or e, recurs in the painters below.
                if (b) C.HLine(l ? 1 : 0, r ? e - 1 : e, 6, Tone.Mid);
                return;
            }
            // Rows 8 and 9 lie right under the front layer's slab, which ends at row 7. The legs
            // are painted later and cover these lines at the ends.
            C.HLine(l ? 1 : 0, r ? e - 1 : e, 8, Tone.Line);
            C.HLine(l ? 1 : 0, r ? e - 1 : e, 9, Tone.Shade);
            if (l) Post(C, 1, 8, 15, 3, Grey);
            if (r) Post(C, e - 3, 8, 15, 3, Grey);
            // The rail starts at column 4, just past the leg at columns 1 to 3, and has no end
            // lines, so it reads as running from leg to leg.
            if (b) Panel(C, l ? 4 : 0, 12, r ? e - 4 : e, 13, Grey_Dark, Top | Bottom);
        }

        // Design Two: a white top over a black base of trestles (A), a pedestal (B) or thin splayed legs (C).
        static void Table_Two(TileCanvas C, string S)
        {
            var (l, r) = Run_H(S);
            bool back = Back(S);
            int e = C.Width - 1;
            if (Has(S, "_Top_"))
            {
                // The two layers of the top overlap on row 5, and the rows of the back below that
                // show as its thickness.
                if (back) Panel(C, 0, 5, e, 7, Grey_Dark, Open_H(S));
                else Panel(C, 0, 3, e, 5, Grey, Open_H(S));
                return;
            }
            var k = back ? Grey_Dark : Grey;
            bool pedestal = Has(S, "_Bottom_B_");
            // An apron under the top ties the legs, along the whole run.
            if (back) C.HLine(l ? 1 : 0, r ? e - 1 : e, 8, k.line);
            else if (!pedestal) { C.HLine(l ? 1 : 0, r ? e - 1 : e, 9, k.face); C.HLine(l ? 1 : 0, r ? e - 1 : e, 10, k.line); }
            // A pedestal ignores l and r, so each tile of a run gets its own; the other two bases
            // put legs at open ends only.
            if (pedestal)
            {
                if (back) Post(C, 6, 8, 13, 4, k);
                else Panel(C, 3, 13, 12, 15, k);
                return;
            }
            bool trestle = Has(S, "_Bottom_A_");
            // x0 is the leg's column and d points outwards, -1 on the left and 1 on the right. A
            // middle piece skips both turns and keeps just its apron.
            foreach (var (x0, open, d) in new[] { (3, l, -1), (e - 3, r, 1) })
            {
                if (!open) continue;
                if (trestle)
                {
                    // Two crossed legs, the back one behind the front one.
                    if (back) { C.Line(x0 - 2, 8, x0 + 2, 15, k.line); C.Line(x0 - 1, 8, x0 + 3, 15, k.face); }
                    else { C.Line(x0 + 2, 8, x0 - 2, 15, k.line); C.Line(x0 + 3, 8, x0 - 1, 15, k.face); }
                    continue;
                }
                // Thin metal legs splayed out.
                int x1 = x0 + d * 2;
                // On a 16-pixel tile the left front leg goes from column 3 to 1 with its dark edge
                // from 2 to 0, and the right one from 12 to 14 with its edge from 13 to 15. Back
                // legs are set one column inwards.
                if (back) C.Line(x0 - d, 8, x1 - d, 15, k.line);
                else { C.Line(x0, 8, x1, 15, k.face); C.Line(x0 + d, 8, x1 + d, 15, k.line); }
            }
        }

        // A round wooden top on one pedestal.
        static void Table_Round(TileCanvas C, string S)
        {
            int w = C.Width;
            float cx = w / 2f;
            if (Back(S))
            {
                Post(C, (int)cx - 2, 7, 13, 4, Grey);
                Panel(C, (int)cx - 5, 13, (int)cx + 4, 15, Grey);
                return;
            }
            // Painted from back to front: the shaded ellipse sits 1.5 rows lower and shows as a
            // rim under the face. The outline comes last so that it takes all three as one shape.
            C.Ellipse(cx, 6.5f, cx - 0.5f, 2.2f, Tone.Shade);
            C.Ellipse(cx, 5f, cx - 0.5f, 2.4f, Tone.Face);
            C.Ellipse(cx - 2f, 4.5f, cx - 4f, 1f, Tone.Lit);
            C.Outline(0.6f, Tone.Line);
        }

        // ---- chairs ----

        // Design One: a wooden chair with a tall back, seen from its side (backrest behind it) or its front.
        static void Chair_One(TileCanvas C, string S)
        {
            bool back = Back(S);
            if (Has(S, "_Front_"))
            {
                if (back)
                {
                    Panel(C, 3, 1, 12, 3, Grey);
                    // The slats start at columns 4, 7 and 10. The outer two overlap the side posts
                    // by a column, so the posts are painted after them.
                    for (int x = 4; x <= 11; x += 3) Post(C, x, 3, 8, 2, Grey_Dark);
                    Post(C, 3, 3, 14, 2, Grey);
                    Post(C, 11, 3, 14, 2, Grey);
                }
                else
                {
                    Panel(C, 2, 8, 13, 10, Grey);
                    Post(C, 2, 11, 15, 3, Grey);
                    Post(C, 11, 11, 15, 3, Grey);
                }
                return;
            }
            if (back)
            {
                // From the side each layer holds one leg: here the rear one, which carries on up
                // as the backrest, and in the other layer the front one under the seat.
                Post(C, 3, 1, 15, 3, Grey_Dark);
                Panel(C, 3, 1, 6, 3, Grey_Dark);
                Post(C, 5, 4, 7, 2, Grey_Dark);
            }
            else
            {
                Panel(C, 3, 8, 13, 10, Grey);
                Post(C, 10, 11, 15, 3, Grey);
            }
            if (Has(S, "_Left_")) C.Mirror();
        }

        // Design Two: a white moulded shell on thin black legs.
        static void Chair_Two(TileCanvas C, string S)
        {
            // _Front can name the layer as well as the view, so the front view is recognised by
            // view and layer together. Testing for _Front alone would take the front layer of a
            // side view for a front view.
            bool back = Back(S), top = Has(S, "_Top_"), front = Has(S, "_Front_Back") || Has(S, "_Front_Front");
            if (front)
            {
                if (top)
                {
                    // The back shell has radii 5.5 by 4 against 4.5 by 3.2 for the front one, so a
                    // darker rim shows around the lighter shell.
                    if (back) { C.Ellipse(8f, 5f, 5.5f, 4f, Tone.Shade); C.Rect(2, 9, 12, 2, Tone.Shade); }
                    else { C.Ellipse(8f, 4.5f, 4.5f, 3.2f, Tone.Face); C.Ellipse(7f, 3.5f, 2.5f, 1.5f, Tone.Lit); C.Rect(3, 8, 10, 2, Tone.Lit); }
                    C.Outline(0.6f, Tone.Line);
                }
                else if (back) { C.VLine(5, 11, 14, Tone.Dark); C.VLine(10, 11, 14, Tone.Dark); }
                else { C.Line(4, 11, 3, 15, Tone.Face); C.Line(11, 11, 12, 15, Tone.Face); C.Outline(0.6f, Tone.Line); }
                return;
            }
            if (top)
            {
                if (back) { C.Rect(3, 2, 3, 8, Tone.Shade); C.Rect(3, 9, 10, 2, Tone.Shade); }
                else { C.Rect(4, 2, 2, 7, Tone.Face); C.VLine(4, 2, 8, Tone.Lit); C.Rect(5, 8, 8, 2, Tone.Lit); C.Set(13, 8, Tone.Face); }
                C.Outline(0.6f, Tone.Line);
            }
            else if (back) { C.Line(5, 11, 4, 15, Tone.Dark); C.Line(9, 11, 10, 15, Tone.Dark); }
            else { C.Line(6, 11, 3, 15, Tone.Face); C.Line(11, 11, 13, 15, Tone.Face); C.Outline(0.6f, Tone.Line); }
            if (Has(S, "_Left_")) C.Mirror();
        }

        // A round stool: a black stand, a cushion on top.
        static void Stool(TileCanvas C, string S)
        {
            // Tested before the layer, so the stand comes out the same in either one.
            if (Has(S, "_Bottom"))
            {
                Post(C, 7, 7, 13, 2, Grey);
                C.HLine(5, 10, 10, Tone.Line);
                C.Ellipse(8f, 14.5f, 4f, 1.3f, Tone.Face);
                C.Outline(0.6f, Tone.Line);
            }
            else if (Back(S)) { C.Ellipse(8f, 6f, 6f, 2.4f, Tone.Shade); C.Outline(0.6f, Tone.Line); }
            else { C.Ellipse(8f, 4.5f, 6f, 2f, Tone.Face); C.Ellipse(7f, 4f, 3.5f, 1f, Tone.Lit); C.Outline(0.6f, Tone.Line); }
        }

        // ---- sofas ----

        // Leather: a buttoned back and arms behind, a plump seat cushion in front with a shine on it.
        static void Sofa_Leather(TileCanvas C, string S)
        {
            var (l, r) = Run_H(S);
            int e = C.Width - 1;
            if (Back(S))
            {
                // The lower edge is left out because the front layer's cushion covers it: the back
                // ends at row 10 and the cushion starts at row 9.
                Panel(C, 0, 2, e, 10, Grey, Open_H(S) & ~Bottom);
                C.Set(5, 5, Tone.Shade);
                C.Set(10, 5, Tone.Shade);
                C.Set(8, 7, Tone.Shade);
                if (l) { Panel(C, 0, 6, 3, 13, Grey); C.Rect(1, 14, 2, 2, Tone.Line); }
                if (r) { Panel(C, e - 3, 6, e, 13, Grey); C.Rect(e - 2, 14, 2, 2, Tone.Line); }
                return;
            }
            int a = l ? 4 : 0, b = r ? e - 4 : e;
            Panel(C, a, 9, b, 13, Grey, Open_H(S) | Top);
            // The shine is at most 5 pixels long and stops 2 short of the cushion's end. On a
            // 16-pixel tile a lone sofa (a 4, b 11) has it at 6 to 9, a middle piece (a 0, b 15)
            // at 2 to 6.
            C.HLine(a + 2, Math.Min(b - 2, a + 6), 10, Tone.Lit);
        }

        // Fabric: upper cushions in one colour on a lower wooden frame in another.
        static void Sofa_Fabric(TileCanvas C, string S)
        {
            var (l, r) = Run_H(S);
            bool upper = Has(S, "_Top_"), back = Back(S);
            // a and b leave room for the wooden arms, 3 columns wide, that the lower back layer
            // paints at open ends. Widening the arms means moving these too.
            int e = C.Width - 1, a = l ? 3 : 0, b = r ? e - 3 : e;
            if (upper && back) Panel(C, a, 1, b, 9, Grey_Dark);
            else if (upper) Panel(C, a, 8, b, 11, Grey, Open_H(S) | Top);
            else if (back)
            {
                Panel(C, 0, 11, e, 13, Grey_Dark, Open_H(S));
                if (l) Panel(C, 0, 4, 2, 13, Grey_Dark);
                if (r) Panel(C, e - 2, 4, e, 13, Grey_Dark);
            }
            else
            {
                C.HLine(l ? 1 : 0, r ? e - 1 : e, 11, Tone.Lit);
                if (l) Post(C, 1, 14, 15, 3, Grey);
                if (r) Post(C, e - 3, 14, 15, 3, Grey);
            }
        }

        // ---- beds ----

        static Ramp Bed_Frame(string S)
        {
            // The frame takes its own colour from the name instead of a grey to be tinted. A name
            // with none of the four colour words gets brown.
            if (Has(S, "_Light_Orange")) return Of(_Palette._orange.b._1_5);
            if (Has(S, "_Light_Green")) return Of(_Palette._green.a._1_5);
            if (Has(S, "_Light_Blue")) return Of(_Palette._blue.a._1_25);
            if (Has(S, "_Light_Pink")) return Of(_Palette._pink.a._1);
            return Of(_Palette._brown.b._3);
        }

        static readonly Ramp sheet = new Ramp(_Palette.white, _Palette._grey._5, _Palette._grey._20, _Palette._grey._45);

        // Seen from the side facing right: a tall headboard behind, a low footboard, the pillow, a quilt over the
        // mattress; the second frame has the quilt turned back to the foot.
        static void Bed_Side(TileCanvas C, string S)
        {
            int f = Frame(S);
            if (Has(S, "_Bottom"))
            {
                var w = Bed_Frame(S);
                Panel(C, 0, 1, 3, 15, w);
                Panel(C, 27, 6, 30, 15, w);
                // With no end lines the rail runs straight into the headboard and footboard,
                // sharing columns 3 and 27 with them.
                Panel(C, 3, 10, 27, 12, w, Top | Bottom);
                C.Set(1, 2, w.lit);
            }
            else if (Has(S, "_Top_"))
            {
                Panel(C, 4, 7, 26, 9, sheet, Top | Bottom | Right);
                C.Ellipse(7.5f, 5.5f, 3.5f, 2f, sheet.face);
                C.Ellipse(7f, 5f, 2f, 1f, sheet.lit);
                C.Outline(0.6f, sheet.line);
            }
            else if (Has(S, "_Quilt_Back_"))
            {
                // The quilt starts at column 10 in frame 1 and at 19 in any other. The front quilt
                // branch repeats this choice, and the two have to stay equal or the halves would
                // not line up.
                int q0 = f == 1 ? 10 : 19;
                Panel(C, q0, 8, 27, 11, Grey_Dark, Bottom | Left | Right);
            }
            else
            {
                int q0 = f == 1 ? 10 : 19;
                // This half has no lower edge and the back half no upper one, so they join on row
                // 8 without a line.
                Panel(C, q0, 6, 27, 8, Grey, Top | Left | Right);
                if (f == 1) C.HLine(q0, q0 + 3, 7, Tone.Mid);
                else { C.Rect(q0, 5, 3, 4, Tone.Face); C.VLine(q0, 5, 8, Tone.Line); C.HLine(q0, q0 + 2, 5, Tone.Line); }
            }
            if (Has(S, "Standard_Left_")) C.Mirror();
        }

        // Seen from the foot: the headboard behind, a pillow, the quilt coming towards us, the footboard in front.
        static void Bed_Front(TileCanvas C, string S)
        {
            // The run is read from the end of the name, so a trailing frame number has to go
            // first: _Middle_2 is cut to _Middle. A name without one is used whole, since cutting
            // it would lose the run.
            var (l, r) = Run_H(TileArt.Frame(S) > 0 ? S.Substring(0, S.LastIndexOf('_')) : S);
            int f = Frame(S), e = C.Width - 1, open = Top | Bottom | (l ? Left : 0) | (r ? Right : 0);
            if (Has(S, "_Bottom_"))
            {
                var w = Bed_Frame(S);
                Panel(C, 0, 0, e, 5, w, open);
                C.HLine(l ? 1 : 0, r ? e - 1 : e, 2, w.shade);
                Panel(C, 0, 12, e, 14, w, open);
                if (l) Panel(C, 0, 0, 2, 15, w);
                if (r) Panel(C, e - 2, 0, e, 15, w);
            }
            else if (Has(S, "_Top_"))
            {
                Panel(C, 0, 6, e, 8, sheet, open & ~Top);
                // The pillow has a fixed place in the tile, so each tile of a run gets its own.
                C.Ellipse(8f, 4.5f, 5f, 2f, sheet.face);
                C.Ellipse(7f, 4f, 2.5f, 0.8f, sheet.lit);
                C.Outline(0.6f, sheet.line);
            }
            else if (Has(S, "_Quilt_Back_")) Panel(C, 0, 9, e, 12, Grey_Dark, open & ~Top);
            else
            {
                // This half reaches down to row 9, where the back half begins, and both leave out
                // their line there. A higher top in frame 1 makes the quilt look fuller.
                int top = f == 1 ? 6 : 8;
                Panel(C, 0, top, e, 9, Grey, open & ~Bottom);
                // Slept in: the quilt turned down shows its underside along the fold.
                if (f == 2) C.HLine(l ? 1 : 0, r ? e - 1 : e, top + 1, Tone.Mid);
            }
        }

        // ---- cabinets, bookcases, armoires, mirrors ----

        static void Cabinet(TileCanvas C, string S)
        {
            if (Back(S))
            {
                Panel(C, 0, 2, 15, 4, Grey_Dark);
                Panel(C, 1, 4, 14, 14, Grey_Dark);
                C.Rect(2, 15, 2, 1, Tone.Line);
                C.Rect(12, 15, 2, 1, Tone.Line);
                return;
            }
            // Row 9 stays empty between the drawers, so the dark case in the back layer shows as
            // the gap.
            Panel(C, 3, 5, 12, 8, Grey);
            Panel(C, 3, 10, 12, 13, Grey);
            C.Rect(7, 6, 2, 2, Tone.Line);
            C.Rect(7, 11, 2, 2, Tone.Line);
        }

        // Book spines in their own colours, short and tall, one shelf at a time.
        static readonly Color[] books =
        {
            _Palette._red._3, _Palette._blue.b._3, _Palette._yellow._2_5, _Palette._green.b._3, _Palette._purple.b._2,
            _Palette._orange.b._3, _Palette._greenblue._2_5, _Palette._pink.b._1_75, _Palette._brown.a._3,
        };

        static void Bookcase(TileCanvas C, string S)
        {
            int h = C.Height, shelves = h / 8;
            if (Has(S, "_Back"))
            {
                Panel(C, 0, 0, 15, h - 1, Grey_Dark);
                C.Rect(2, 2, 12, h - 4, Tone.Line);
                return;
            }
            if (Has(S, "_Middle"))
            {
                // Boards take the last two rows of each group of 8. The uprights follow so that
                // they cover the board ends.
                for (int k = 1; k <= shelves; k++) { C.HLine(1, 14, k * 8 - 1, Tone.Lit); C.HLine(1, 14, k * 8 - 2, Tone.Face); }
                C.VLine(1, 1, h - 2, Tone.Face);
                C.VLine(14, 1, h - 2, Tone.Shade);
                return;
            }
            // n counts slots across all the shelves, skipped ones included, so the pattern does
            // not start again on each shelf. Nothing is random: the same height gives the same
            // books.
            int n = 0;
            for (int k = 0; k < shelves; k++)
            {
                // The row just above the board: shelf 0 has its board on rows 6 and 7, so its
                // books stand on row 5.
                int floor = k * 8 + 5;
                for (int x = 2; x < 14; x += 2, n++)
                {
                    // Leaves one of the six slots on a shelf empty, a place further left each
                    // time: the sixth on shelf 0 (n = 5), the fifth on shelf 1 (n = 10).
                    if ((n * 7 + k) % 6 == 5) continue;
                    // Stepping by 5 through nine colours makes neighbours differ: shelf 0 begins
                    // with entries 0, 5 and 1.
                    var c = books[(n * 5 + k * 3) % books.Length];
                    int top = floor - 2 - (n * 3 + k) % 3;
                    C.Rect(x, top, 2, floor - top + 1, c);
                    C.Set(x, top, TileCanvas.Light(c, 0.35f));
                    C.VLine(x + 1, top + 1, floor, TileCanvas.Shade(c, 0.75f));
                }
            }
        }

        static readonly Color glass = _Palette._blue._light._2, glass_Light = _Palette._blue._light._1, brass = _Palette._yellow._3;

        // An armoire two tiles tall: a crowned case, two doors, a mirror (dressing) or a door that opens on a pair of
        // eyes when someone hides in it.
        static void Armoire(TileCanvas C, string S)
        {
            // Each layer works this out from the name, so all three change together in frame 2:
            // the back gains a dark gap, the middle swings its door, and the front moves a knob
            // and adds the eyes.
            bool open = Has(S, "_Hide_") && Frame(S) == 2;
            if (Has(S, "_Back"))
            {
                Panel(C, 0, 0, 15, 3, Grey_Dark);
                Panel(C, 1, 3, 14, 29, Grey_Dark);
                C.Rect(1, 30, 2, 2, Tone.Line);
                C.Rect(13, 30, 2, 2, Tone.Line);
                if (open) C.Rect(8, 5, 5, 22, Tone.Line);
                return;
            }
            if (Has(S, "_Middle"))
            {
                Panel(C, 2, 5, 7, 26, Grey);
                // The open door is 4 columns wide instead of 6 and a row taller at both ends, as
                // if swung towards the viewer. Columns 8 to 11 are left for the gap.
                if (open) Panel(C, 12, 4, 15, 27, Grey);
                else Panel(C, 8, 5, 13, 26, Grey);
                return;
            }
            if (Has(S, "_Dressing_"))
            {
                C.Rect(3, 7, 4, 15, glass);
                C.Line(3, 12, 6, 9, glass_Light);
                C.Line(3, 16, 6, 13, glass_Light);
                C.Set(7, 16, brass);
                C.Set(8, 16, brass);
                return;
            }
            C.Set(7, 16, brass);
            if (!open) { C.Set(8, 16, brass); return; }
            C.Set(12, 16, brass);
            // Two eyes in the dark gap.
            C.Rect(8, 12, 2, 2, _Palette.white);
            // The eyes fill columns 8 to 11, between the left door, which ends at 7, and the open
            // one, which starts at 12.
            C.Rect(10, 12, 2, 2, _Palette.white);
            C.Set(9, 13, _Palette._grey._95);
            C.Set(11, 13, _Palette._grey._95);
        }

        static void Mirror(TileCanvas C, string S)
        {
            if (Back(S))
            {
                C.Ellipse(8f, 13f, 4.5f, 11f, glass);
                C.Line(5, 10, 10, 4, glass_Light);
                C.Line(5, 14, 11, 7, glass_Light);
                C.Line(6, 20, 10, 16, glass_Light);
                return;
            }
            C.Ellipse(8f, 13f, 6f, 12.5f, Tone.Face);
            C.Ellipse(8f, 13f, 4.5f, 11f, Color.clear);
            // A scratch canvas serves as a mask: it holds the glass oval with the same centre and
            // radii as the back layer. Its colour does not matter, since Ink is asked just whether
            // a pixel was painted, and those pixels of the frame are made clear so the glass shows
            // through.
            var copy = new TileCanvas(16, 32);
            copy.Ellipse(8f, 13f, 4.5f, 11f, Tone.Lit);
            C.Each((x, y, c) => copy.Ink(x, y) ? Color.clear : c);
            // This follows the cutting of the hole so that the inner rim is lined too. The stand
            // is added afterwards, so neither step touches it.
            C.Edge(Tone.Line);
            Post(C, 7, 25, 29, 2, Grey);
            Panel(C, 3, 29, 12, 31, Grey);
        }

        // A small red plastic chair for children, seen from the front.
        static void Chair_Red(TileCanvas C)
        {
            // The whole chair is a single picture in its own red, with no layers to match and no
            // grey to tint.
            var red = Of(_Palette._red._3);
            Panel(C, 3, 2, 12, 7, red);
            C.Rect(5, 4, 6, 2, red.shade);
            Panel(C, 2, 8, 13, 10, red);
            Post(C, 2, 11, 15, 3, red);
            Post(C, 11, 11, 15, 3, red);
        }
    }
}
