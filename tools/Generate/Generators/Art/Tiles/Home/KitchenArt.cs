/*
 * Paints kitchen and bathroom tiles onto a canvas, choosing the picture from the sprite's name
 * alone. Draw tests the name against an ordered chain of prefixes and suffixes, and the first
 * match calls one painter. A painter may then look for marks such as "_Back" or "_Open" in the
 * name to draw just one layer or state of the object, so the layers of one object share pixel
 * positions that must be changed together. Later strokes cover earlier ones, which makes the order
 * of calls inside a painter part of the picture. Painters share fixed colour ramps and keep
 * nothing between calls.
 */
using System;
using Engine;
using Zuno.Core;
using static Zuno.Generate.FurnishPaint;

namespace Zuno.Generate
{
    /// <summary>
    /// The kitchen and the bathroom. A cooker is its stove (joined into one range), a knob the theme colours, the
    /// flame (a cold ring, or four frames of blue or yellow fire) and what stands on it. Cupboards are a lighter
    /// face and a darker layer of gaps and handles under a counter; washers spin the laundry behind their glass.
    /// </summary>
    public sealed class KitchenArt : ITileArt
    {
        public string Name => "kitchen";

        /// <summary>
        /// Returns false, with nothing drawn here, when no test matches. Shape plays no part in the
        /// choice. All comparisons are ordinal, so case matters and the machine's culture does not.
        /// </summary>
        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            // The order of tests matters: stove, button and fire must come before the general
            // "Tile_Cooker_" test, which would otherwise take them as pans. That test cuts off its
            // 12-character prefix, so "Tile_Cooker_Pot" reaches Pan as "Pot".
            if (Sprite.StartsWith("Tile_Cooker_Stove", StringComparison.Ordinal)) Stove(C, Sprite);
            else if (Sprite == "Tile_Cooker_Button") Knob(C);
            else if (Sprite.StartsWith("Tile_Cooker_Fire", StringComparison.Ordinal)) Fire(C, Sprite);
            else if (Sprite.StartsWith("Tile_Cooker_", StringComparison.Ordinal)) Pan(C, Sprite.Substring(12));
            else if (Sprite.StartsWith("Tile_Cupboard_Bottom_", StringComparison.Ordinal)) Counter(C, Sprite);
            else if (Sprite.StartsWith("Tile_Cupboard_Top_", StringComparison.Ordinal)) Wall_Cupboard(C, Sprite);
            else if (Sprite.StartsWith("Tile_Refrigerator_", StringComparison.Ordinal)) Refrigerator(C, Sprite);
            else if (Sprite.StartsWith("Tile_Microwave_Oven_", StringComparison.Ordinal)) Microwave(C, Has(Sprite, "_Red"), Frame(Sprite) == 2);
            else if (Sprite.StartsWith("home/kitchen/microwave_Oven/", StringComparison.Ordinal)) Microwave(C, Sprite.EndsWith("red", StringComparison.Ordinal), false);
            else if (Sprite.StartsWith("Tile_Broom_", StringComparison.Ordinal)) Broom(C, Sprite);
            else if (Sprite.EndsWith("/hard/brown_B", StringComparison.Ordinal)) Broom_Hard(C);
            else if (Sprite.StartsWith("Tile_Kitchen_Bin", StringComparison.Ordinal)) Bin(C, Sprite);
            else if (Sprite.StartsWith("Tile_Closestool_", StringComparison.Ordinal)) Closestool(C, Sprite);
            else if (Sprite.StartsWith("home/toilet/", StringComparison.Ordinal) && Has(Sprite, "closestool")) Closestool_Table(C, Sprite);
            else if (Sprite.StartsWith("Tile_Cupboard_Toilet_", StringComparison.Ordinal)) Vanity(C, Sprite);
            else if (Sprite.StartsWith("Tile_Washer_", StringComparison.Ordinal)) Washer(C, Sprite);
            else if (Sprite.EndsWith("roll_Paper/right", StringComparison.Ordinal) || Sprite.EndsWith("roll_Paper/left", StringComparison.Ordinal)) Roll_Paper(C);
            else if (Sprite.EndsWith("fan_Exhaust/white", StringComparison.Ordinal)) Exhaust_Fan(C);
            else if (Sprite.StartsWith("home/toilet/mirror/", StringComparison.Ordinal)) Wall_Mirror(C, Sprite.EndsWith("ellipse", StringComparison.Ordinal));
            else if (Sprite.StartsWith("home/toilet/potty/", StringComparison.Ordinal)) Potty(C, Sprite);
            else return false;
            return true;
        }

        static readonly Ramp steel = new Ramp(_Palette._grey._20, _Palette._grey._35, _Palette._grey._50, _Palette._grey._70);
        /// <summary>
        /// Shared by the range, the plain microwave, the closestools, the default washer, the
        /// exhaust fan and the old glazed pot, so a change here shows on all of them.
        /// </summary>
        static readonly Ramp enamel = new Ramp(_Palette.white, _Palette._grey._5, _Palette._grey._20, _Palette._grey._55);
        static readonly Color glass_Dark = _Palette._grey._80, glass_Shine = _Palette._grey._55;

        // ---- cookers ----

        // An enamelled range: a steel hob on top, the control strip, the oven door with its window.
        static void Stove(TileCanvas C, string S)
        {
            // A set of side flags, tested below with Left and Right. An open side is one where the
            // range ends; a side that is not open runs on into the neighbouring tile.
            int open = Open_H(S);
            // Panel and Flat take two inclusive corners, while C.Rect takes a corner with a width
            // and a height. Here the body fills rows 6 to 15.
            Panel(C, 0, 6, 15, 15, enamel, open);
            // Drawn after the body because it covers the body's top two rows.
            Panel(C, 0, 6, 15, 7, steel, open);
            // On an open side the line stops one pixel short and spares the body's edge; on a
            // joined side it runs to the tile border, so the strip continues unbroken across the
            // range.
            C.HLine((open & Left) != 0 ? 1 : 0, (open & Right) != 0 ? 14 : 15, 9, enamel.shade);
            Flat(C, 3, 11, 12, 14, glass_Dark, enamel.line);
            C.HLine(4, 7, 12, glass_Shine);
            C.HLine(4, 11, 10, steel.shade);
        }

        /// <summary>
        /// Uses Tone values only, no palette colours, which leaves the colour to the theme. The
        /// knob sits right of centre, around column 12.
        /// </summary>
        static void Knob(TileCanvas C)
        {
            C.Disc(12.5f, 8.5f, 1.6f, Tone.Lit);
            C.Set(12, 8, Tone.Face);
            C.Outline(0.6f, Tone.Line);
        }

        /// <summary>
        /// Both flame arrays run from tip to base: entry 0 is the tip, 1 the middle and 2 the foot
        /// of a tongue. Fire relies on this order.
        /// </summary>
        static readonly Color[] blue_Flame = { _Palette._blue._light._1, _Palette._blue.a._1_5, _Palette._blue.a._2_5 };
        static readonly Color[] yellow_Flame = { _Palette._yellow._1, _Palette._yellow._2_5, _Palette._orange.a._3 };

        // The burner ring on the hob, and its flames: tongues that rise and fall in turn over four frames, wider than
        // the pan so they lick up round its sides.
        static void Fire(TileCanvas C, string S)
        {
            C.HLine(3, 12, 5, _Palette._grey._75);
            C.Set(2, 5, _Palette._grey._60);
            C.Set(13, 5, _Palette._grey._60);
            // The bare name is the cold burner, so only the ring is left. Longer names get the
            // same ring with flames above it.
            if (S == "Tile_Cooker_Fire") return;
            var f = Has(S, "_Blue") ? blue_Flame : yellow_Flame;
            int frame = Frame(S), tall = Has(S, "_Yellow") ? 1 : 0;
            for (int x = 2; x <= 13; x++)
            {
                // A tongue is one pixel high, or two for yellow, plus one on every third column
                // and one on every second column in odd frames. Blue at frame 1: column 2 gets 1 +
                // 1 + 1 = 3, while column 3 gets 1. The frame number shifts which columns rise.
                int h = 1 + tall + ((x + frame) % 3 == 0 ? 1 : 0) + ((x * 2 + frame) % 4 == 1 ? 1 : 0);
                // Tongues grow upward from row 4, just above the ring. The foot is tested before
                // the tip, so a tongue one pixel high takes the foot colour.
                for (int k = 0; k < h; k++) C.Set(x, 4 - k, k == 0 ? f[2] : k == h - 1 ? f[0] : f[1]);
            }
        }

        static readonly Ramp pan_Red = Of(_Palette._red._3), pan_Steel = Of(_Palette._grey._40), pan_Black = Of(_Palette._grey._80);

        // What stands over the flame: a kettle, a pot with a lid, a wok, a frying pan, its bottom clear of the ring.
        static void Pan(TileCanvas C, string Kind)
        {
            // Kind is the part of the name after "Tile_Cooker_". The burner ring lies on row 5 and
            // the flames start on row 4, so the shapes here are built down to row 3 at most before
            // any outline.
            switch (Kind)
            {
                case "Kettle":
                    C.Ellipse(7.5f, 2f, 3.5f, 2f, pan_Red.face);
                    C.HLine(5, 7, 1, pan_Red.lit);
                    C.Line(11, 2, 13, 0, pan_Red.face);
                    C.Set(7, 0, pan_Black.face);
                    C.Set(8, 0, pan_Black.face);
                    // The ellipse is centred on row 2 with a radius of 2, so it could reach row 4.
                    // The cut gives the kettle a flat bottom at row 3, and the outline must follow
                    // it to trace the cut shape.
                    C.Keep((x, y) => y <= 3);
                    C.Outline(0.6f);
                    break;
                case "Pot":
                    Panel(C, 4, 0, 11, 3, pan_Steel);
                    C.Set(3, 1, pan_Black.face);
                    C.Set(12, 1, pan_Black.face);
                    break;
                case "Wok":
                    C.Ellipse(7.5f, 0.5f, 4.5f, 3f, pan_Black.face);
                    // Only the lower part of the ellipse stays, as the bowl. The rim and handle
                    // come after the cut; the handle starts on column 12 and replaces the rim's
                    // last pixel.
                    C.Keep((x, y) => y >= 1 && y <= 3);
                    C.HLine(3, 12, 1, pan_Black.lit);
                    C.HLine(12, 15, 1, _Palette._brown.b._3);
                    C.Outline(0.6f);
                    break;
                // The frying pan is also the fallback: any other cooker name that reaches this
                // method is drawn as one and still counts as handled.
                default:
                    C.Rect(4, 2, 7, 1, pan_Black.face);
                    C.HLine(4, 10, 2, pan_Black.lit);
                    C.HLine(11, 15, 2, _Palette._brown.b._3);
                    C.Outline(0.6f);
                    break;
            }
        }

        // ---- cupboards ----

        // A base cupboard: the doors' face (its first layer), their gaps, handles and the shadow of the plinth (its
        // second layer), and the worktop over a whole counter.
        static void Counter(TileCanvas C, string S)
        {
            // The last column. A cupboard can span several 16-pixel tiles, so widths are worked
            // out from the canvas instead of being fixed at 15.
            int e = C.Width - 1;
            bool wide = C.Width > 16;
            // The worktop is the one part that asks for open sides, since it alone joins up with
            // neighbouring counters.
            if (Has(S, "_Top_"))
            {
                Panel(C, 0, 2, e, 4, Grey, Open_H(S));
                return;
            }
            if (Has(S, "_Bottom_Back"))
            {
                Panel(C, 0, 5, e, 15, Grey);
                return;
            }
            C.Rect(1, 13, e - 1, 2, Tone.Dark);
            C.HLine(1, e - 1, 7, Tone.Dark);
            // One gap at each tile border inside the canvas: none at width 16, one at column 16
            // for width 32.
            for (int d = 16; d < C.Width; d += 16) C.VLine(d, 8, 12, Tone.Dark);
            // Handles: a small bar on each door, by the gap between doors.
            C.HLine(2, 5, 6, Tone.Line);
            // The wide form sets its two handles on either side of the gap at column 16; the
            // single door has one handle near its right side.
            if (wide) { C.VLine(14, 9, 11, Tone.Line); C.VLine(17, 9, 11, Tone.Line); }
            else C.VLine(12, 9, 11, Tone.Line);
        }

        static void Wall_Cupboard(TileCanvas C, string S)
        {
            int e = C.Width - 1;
            if (Has(S, "_Back")) { Panel(C, 0, 0, e, 10, Grey); return; }
            C.Rect(1, 10, e - 1, 1, Tone.Dark);
            // Doors here are 8 pixels wide, so a 16-pixel cupboard has two.
            int doors = C.Width / 8;
            for (int d = 1; d < doors; d++) C.VLine(d * 8, 1, 9, Tone.Dark);
            // Even doors carry the handle near their right side and odd ones near their left, so
            // handles meet in pairs. At width 16 they fall on columns 6 and 9, around the gap at
            // 8.
            for (int d = 0; d < doors; d++) C.VLine(d * 8 + (d % 2 == 0 ? 6 : 1), 7, 8, Tone.Line);
        }

        static void Refrigerator(TileCanvas C, string S)
        {
            // The layer of feet, door gap and handles. Its line on row 12 fills the row left free
            // between the two door panels below, and its handles, on rows 5 to 9 and 15 to 22,
            // fall within those doors.
            if (Has(S, "_Bottom"))
            {
                C.Rect(1, 30, 2, 2, Tone.Line);
                C.Rect(13, 30, 2, 2, Tone.Line);
                C.HLine(2, 13, 12, Tone.Line);
                C.VLine(12, 5, 9, Tone.Face);
                C.VLine(12, 15, 22, Tone.Face);
                C.VLine(13, 5, 9, Tone.Shade);
                C.VLine(13, 15, 22, Tone.Shade);
                return;
            }
            if (Has(S, "_Top_Back")) { Flat(C, 1, 1, 14, 30, Tone.Face, Tone.Line); C.VLine(14, 2, 29, Tone.Shade); return; }
            // Each door leaves out the edge that faces the other one, so the gap line on row 12 is
            // the only division between them.
            Panel(C, 2, 2, 13, 11, Grey, Top | Left | Right);
            Panel(C, 2, 13, 13, 29, Grey, Bottom | Left | Right);
        }

        static void Microwave(TileCanvas C, bool Red, bool On)
        {
            var body = Red ? Of(_Palette._red._3) : enamel;
            Panel(C, 0, 5, 15, 14, body);
            // The window shows the state: lit with a plate and food while running, dark with a
            // slanting shine otherwise. The lowest button doubles as the lamp and turns green.
            Flat(C, 2, 7, 10, 12, On ? _Palette._yellow._1_5 : glass_Dark, body.line);
            if (On)
            {
                C.HLine(4, 8, 11, _Palette._grey._20);
                C.Ellipse(6.5f, 9.5f, 1.5f, 1f, _Palette._orange.a._3);
            }
            else C.Line(3, 10, 5, 8, glass_Shine);
            C.Rect(12, 7, 2, 1, _Palette._grey._60);
            C.Rect(12, 9, 2, 1, _Palette._grey._60);
            C.Set(12, 11, On ? _Palette._green.b._2 : _Palette._grey._60);
        }

        // ---- brooms and bins ----

        // A soft broom: a handle, a fan of straw and its stitched binding. A coloured push broom: a dark block, a
        // handle and bristles in two tones.
        static void Broom(TileCanvas C, string S)
        {
            // Either kind of broom comes in three layers: "_Back", "_Middle", and whatever
            // remains. The same mark means a different part in each: "_Back" is the handle of a
            // soft broom but the block of a push broom.
            bool soft = Has(S, "_Soft_");
            if (soft)
            {
                if (Has(S, "_Back")) { Post(C, 7, 0, 19, 2, Grey); return; }
                if (Has(S, "_Middle"))
                {
                    for (int y = 20; y < 32; y++)
                    {
                        // Integer division widens the fan in steps, from a half width of 2 on row
                        // 20 (columns 6 to 9) to 7 on row 31 (columns 1 to 14).
                        int half = 2 + (y - 20) * 5 / 11;
                        // The row arithmetic gives an uneven pattern, shading rows 24, 26 and 31,
                        // so the straw does not look evenly striped.
                        C.HLine(8 - half, 7 + half, y, (y + (y % 3)) % 4 == 0 ? Tone.Shade : Tone.Face);
                    }
                    for (int x = 3; x <= 12; x += 2) C.Set(x, 31, Tone.Dark);
                    C.Outline(0.6f, Tone.Line);
                    return;
                }
                Flat(C, 5, 19, 10, 21, Tone.Face, Tone.Line);
                C.HLine(4, 11, 25, Tone.Dark);
                C.HLine(3, 12, 28, Tone.Dark);
                return;
            }
            if (Has(S, "_Back")) { Flat(C, 2, 22, 13, 25, Tone.Shade, Tone.Line); C.HLine(3, 12, 23, Tone.Face); return; }
            if (Has(S, "_Middle")) { Post(C, 7, 0, 22, 2, Grey); return; }
            // Odd columns are lighter and one pixel longer, reaching row 31 where even ones stop
            // at 30, which makes a ragged edge.
            for (int x = 3; x <= 12; x++) C.VLine(x, 26, 30 + (x % 2), x % 2 == 0 ? Tone.Face : Tone.Lit);
            C.Outline(0.6f, Tone.Line);
        }

        /// <summary>
        /// The push broom as a single picture in fixed palette colours. The handle goes first
        /// because the block covers its lower end on row 22.
        /// </summary>
        static void Broom_Hard(TileCanvas C)
        {
            var wood = Of(_Palette._brown.b._3);
            Post(C, 7, 0, 22, 2, wood);
            Flat(C, 3, 22, 12, 24, _Palette._brown.b._4, _Palette._brown.b._5);
            for (int x = 3; x <= 12; x++) C.VLine(x, 25, 29 + (x % 2), x % 2 == 0 ? _Palette._grey._70 : _Palette._grey._60);
        }

        static void Bin(TileCanvas C, string S)
        {
            // The bag hangs over the rim: its rows 4 and 5 lie on the rim that "_Back" draws at
            // rows 4 to 6, so the two must move together.
            if (Has(S, "_Bag")) { C.HLine(2, 13, 4, Tone.Face); C.HLine(3, 12, 5, Tone.Shade); C.Set(2, 5, Tone.Face); C.Set(13, 5, Tone.Face); C.Outline(0.6f, Tone.Line); return; }
            if (Has(S, "_Back")) { Flat(C, 2, 4, 13, 6, Tone.Shade, Tone.Line); Flat(C, 3, 6, 12, 15, Tone.Shade, Tone.Line); return; }
            Panel(C, 3, 7, 12, 15, Grey, Left | Right | Bottom);
            C.VLine(6, 8, 14, Tone.Shade);
            C.VLine(9, 8, 14, Tone.Shade);
        }

        // ---- the bathroom ----

        static Ramp Porcelain(string S) => Has(S, "yellow") || Has(S, "_Yellow") ? Of(_Palette._yellow._1_5) : enamel;

        // A closestool from the front (tank above the round seat) or the side (tank behind, bowl in front).
        static void Bowl(TileCanvas C, bool Front, Ramp P)
        {
            if (Front)
            {
                Panel(C, 3, 1, 12, 6, P);
                C.Rect(11, 3, 2, 1, P.line);
                C.Ellipse(7.5f, 9.5f, 5.5f, 2.8f, P.face);
                C.Ellipse(7.5f, 9f, 3.5f, 1.5f, P.shade);
                C.Rect(5, 12, 6, 4, P.face);
                C.VLine(10, 12, 15, P.shade);
            }
            else
            {
                Panel(C, 1, 1, 5, 9, P);
                C.Set(4, 3, P.line);
                C.Rect(5, 8, 9, 3, P.face);
                C.HLine(5, 14, 8, P.lit);
                C.Rect(7, 11, 5, 5, P.face);
                C.VLine(11, 11, 15, P.shade);
            }
            C.Outline(0.6f, P.line);
        }

        static void Closestool(TileCanvas C, string S)
        {
            bool front = Has(S, "_Front");
            // A water sprite holds only the water, without the bowl, and has to fit over the
            // picture Bowl draws for the same view.
            if (!Has(S, "_Water_")) { Bowl(C, front, Porcelain(S)); return; }
            // The water swirls round the bowl as it flushes.
            int f = Frame(S);
            var w = _Palette._blue._light._2;
            var light = _Palette._blue._light._1;
            if (front)
            {
                // Same centre as the shaded opening in Bowl and slightly smaller, 3.2 by 1.3
                // against 3.5 by 1.5, so a rim of shade stays visible.
                C.Ellipse(7.5f, 9f, 3.2f, 1.3f, w);
                // Each frame moves a glint two columns on, wrapping within columns 5 to 10, and
                // switches it between rows 9 and 10. At frame 1, k = 0 lands on (7, 10) and k = 1
                // on (10, 9).
                for (int k = 0; k < 3; k++) C.Set(5 + (k * 3 + f * 2) % 6, 9 + (k + f) % 2 - 1 + 1, light);
            }
            else
            {
                C.HLine(7, 12, 8, w);
                C.Set(6 + f * 2, 7, light);
                C.Set(8 + f, 7, w);
            }
        }

        static void Closestool_Table(TileCanvas C, string S)
        {
            // One picture with bowl and still water together. The water has the size and place
            // used in Closestool, so the two should be changed as a pair.
            bool front = Has(S, "/front");
            Bowl(C, front, Porcelain(S));
            if (front) C.Ellipse(7.5f, 9f, 3.2f, 1.3f, _Palette._blue._light._2);
            else C.HLine(7, 12, 8, _Palette._blue._light._2);
        }

        static void Vanity(TileCanvas C, string S)
        {
            int e = C.Width - 1;
            if (Has(S, "_Back"))
            {
                Panel(C, 0, 5, e, 15, Grey);
                Flat(C, 0, 3, e, 5, Tone.Face, Tone.Line);
                return;
            }
            C.HLine(1, e - 1, 7, Tone.Dark);
            for (int d = 16; d < C.Width; d += 16) C.VLine(d, 8, 14, Tone.Dark);
            // The handles sit either side of the middle: columns 14 and 17 at width 32, around the
            // gap at 16.
            C.VLine(C.Width / 2 - 2, 9, 11, Tone.Line);
            C.VLine(C.Width / 2 + 1, 9, 11, Tone.Line);
            C.HLine(3, e - 3, 14, Tone.Dark);
        }

        static readonly Color[] laundry = { _Palette._red._2_5, _Palette._blue.a._2, _Palette._yellow._2, _Palette._green.a._2_5 };

        // A front loader: the body and its lamp (lit while running), and the door: four frames of the laundry going
        // round, still laundry behind a closed door, or the door swung open on the drum.
        static void Washer(TileCanvas C, string S)
        {
            var body = Has(S, "_Grey_Dark") ? Of(_Palette._grey._60) : Has(S, "_Grey_Light") ? Of(_Palette._grey._25) : enamel;
            // The body and lamp are a layer of their own; the other names draw only the door,
            // which is why the body colour matters in this branch alone.
            if (Has(S, "_Back_"))
            {
                Panel(C, 1, 1, 14, 15, body);
                C.HLine(2, 13, 4, body.shade);
                C.Rect(3, 2, 4, 1, body.line);
                C.Set(11, 2, Has(S, "_On") ? _Palette._green.b._1_5 : body.line);
                C.Set(12, 2, body.shade);
                return;
            }
            var ring = _Palette._grey._40;
            if (Has(S, "_Open"))
            {
                C.Disc(8f, 10f, 3.5f, _Palette._grey._85);
                C.Ellipse(2.5f, 10f, 1.5f, 4f, ring);
                C.Ellipse(2.5f, 10f, 0.6f, 3f, _Palette._blue._light._3);
                return;
            }
            // The smaller disc covers the middle of the larger one and leaves a ring about one
            // pixel wide.
            C.Disc(8f, 10f, 4.5f, ring);
            C.Disc(8f, 10f, 3.5f, _Palette._blue._light._3);
            if (Has(S, "_Close"))
            {
                C.Rect(6, 11, 2, 2, laundry[0]);
                C.Rect(8, 11, 2, 2, laundry[1]);
            }
            else
            {
                // The drum's load goes round a quarter turn a frame.
                int f = Frame(S);
                for (int k = 0; k < 3; k++)
                {
                    // The angle is counted in quarter turns: each frame adds one, and the pieces
                    // stand 4/3 apart, a third of a circle. Dividing by 3.0 keeps the fraction. At
                    // frame 1, piece 0 is at 90 degrees and lands at (7, 11), the bottom of the
                    // drum. Four frames make a full turn, so the loop closes without a jump.
                    double a = (f + k * 4 / 3.0) * Math.PI / 2;
                    C.Rect(7 + (int)Math.Round(Math.Cos(a) * 2), 9 + (int)Math.Round(Math.Sin(a) * 2), 2, 2, laundry[k]);
                }
            }
            // The glint on the glass goes last, so passing laundry cannot cover it.
            C.Set(6, 8, _Palette.white);
        }

        /// <summary>
        /// Left and right rolls get the same picture. The hanging sheet is drawn after the roll and
        /// its core, so it covers their lower right part.
        /// </summary>
        internal static void Roll_Paper(TileCanvas C)
        {
            C.Rect(3, 4, 10, 2, _Palette._grey._50);
            C.Disc(8f, 9f, 4f, _Palette.white);
            C.Disc(8f, 9f, 1.2f, _Palette._grey._30);
            C.Rect(8, 9, 5, 5, _Palette.white);
            C.VLine(12, 9, 13, _Palette._grey._15);
            C.Outline(0.6f, _Palette._grey._55);
        }

        // A vent in the wall and its blades; one blade is longer, so the turned pictures read as it turning.
        static void Exhaust_Fan(TileCanvas C)
        {
            Panel(C, 1, 1, 14, 14, enamel);
            C.Disc(8f, 8f, 5.5f, _Palette._grey._70);
            var blade = _Palette._grey._20;
            // The arms up and right are five pixels long and those down and left four, and the two
            // long ones get an extra pixel near the tip. This unevenness is what makes a turned
            // copy look different. The hub comes last and hides the crossing.
            C.Line(8, 8, 8, 3, blade);
            C.Line(8, 8, 13, 8, blade);
            C.Line(8, 8, 8, 12, blade);
            C.Line(8, 8, 4, 8, blade);
            C.Set(7, 4, blade);
            C.Set(12, 7, blade);
            C.Disc(8f, 8f, 1f, _Palette._grey._50);
        }

        static void Wall_Mirror(TileCanvas C, bool Ellipse)
        {
            // The elliptical mirror is only narrower; the height is the same. The frame is the
            // same shape one pixel larger, drawn first so that the glass leaves just its border.
            float rx = Ellipse ? 4.5f : 6f, ry = 6f;
            C.Ellipse(8f, 8f, rx + 1f, ry + 1f, _Palette._grey._30);
            C.Ellipse(8f, 8f, rx, ry, _Palette._blue._light._2);
            C.Line(5, 9, 8, 5, _Palette._blue._light._1);
            C.Line(6, 11, 10, 6, _Palette._blue._light._1);
            C.Outline(0.6f, _Palette._grey._60);
        }

        // A child's potty in its colour, or the old glazed pot with a blue band.
        static void Potty(TileCanvas C, string S)
        {
            if (S.EndsWith("chinese", StringComparison.Ordinal))
            {
                var p = enamel;
                C.Ellipse(8f, 10.5f, 5.5f, 4.5f, p.face);
                C.HLine(3, 12, 9, _Palette._blue.b._3);
                C.HLine(3, 12, 10, _Palette._blue.b._2);
                C.Ellipse(8f, 5.5f, 4f, 1.3f, p.lit);
                C.Rect(6, 4, 4, 1, p.shade);
                C.Outline(0.6f, p.line);
                return;
            }
            // The last part of the path names the colour: a name ending in "/red" becomes "Red"
            // before the lookup. There must be at least one character after the last slash,
            // because c[0] throws on an empty string.
            string c = S.Substring(S.LastIndexOf('/') + 1);
            var k = Of(Named(char.ToUpperInvariant(c[0]) + c.Substring(1)));
            C.Rect(2, 8, 12, 2, k.lit);
            C.Ellipse(8f, 12f, 5f, 3.5f, k.face);
            C.Rect(12, 6, 3, 3, k.face);
            // Repeats part of the rim because the handle block, on rows 6 to 8, has just covered
            // columns 12 and 13 of it.
            C.HLine(2, 13, 8, k.lit);
            C.Keep((x, y) => y >= 6);
            C.Outline(0.6f, k.line);
        }
    }
}
