/*
 * Turns a sprite name into door, gate or bell pixels: Draw matches whole names first, then the
 * "_Handle" ending, then the glass-window prefixes. A match runs small painters in order on one
 * canvas; later ones overwrite earlier ones, so the slab or leaf comes first and panels, holes and
 * straps follow. Painters take inclusive corners with y growing downward, while C.Rect wants a
 * width and height, hence the "+ 1" sums. Board, glass and handle sprites of one door are drawn in
 * separate calls and line up only because they use the same numbers. Nothing is kept between
 * calls; the static fields are colours that are only read.
 */
using System;
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.Generate
{
    /// <summary>
    /// Door pictures, two tiles tall. A closed door is a panelled slab and, in its own layer, its handle; an open door
    /// is its leaf swung toward the viewer, standing at the jamb it opened to, so the doorway is free to walk through.
    /// Layers of one door are full size and each paints only its own part (board, handle, glass). Tinted doors are
    /// white and grey; the doors the theme leaves uncoloured are painted in their own colours.
    /// </summary>
    public sealed class DoorArt : ITileArt
    {
        public string Name => "door";

        // The open leaf: a narrow slab at the right of the cell, so the shift toward the opening side puts it on the jamb.
        const int leaf_X0 = 8, leaf_X1 = 13, leaf_Y0 = 1, leaf_Y1 = 31;

        /// <summary>
        /// The alpha of 0.55 keeps the pane see-through; the streak below is nearly opaque so that
        /// it stands out on it.
        /// </summary>
        static readonly Color glass = new Color(0.86f, 0.95f, 1f, 0.55f);
        static readonly Color glass_Shine = new Color(1f, 1f, 1f, 0.9f);

        /// <summary>
        /// Returns true once a picture is painted and false for a name that none of the tests know;
        /// in that case nothing has been drawn on the canvas.
        /// </summary>
        public bool Draw(TileCanvas C, string Sprite, TileAtlasGenerator.Shape Shape)
        {
            switch (Sprite)
            {
                case "Tile_Door_Close_Door_Standard": Slab(C, false); return true;
                case "Tile_Door_Close_Door_Light_Glass": Slab(C, true); return true;
                case "Tile_Door_Close_Handle_Standard_2": Knob(C, 11, 17); return true;
                case "Tile_Door_Close_Handle_Standard_4": Lever(C, 9, 17); return true;
                case "Tile_Door_Close_Handle_Light_4": Bar(C, 11, 12, 22); return true;
                case "Tile_Door_Standard_A": Leaf(C, Tone.Face); Leaf_Panels(C, 2); return true;
                case "Tile_Door_Standard_B": Leaf(C, Tone.Face); Leaf_Panels(C, 4); return true;
                case "Tile_Door_Standard_E": Standard_E(C); return true;
                case "Tile_Door_Standard_F": Standard_F(C); return true;
                case "Tile_Door_Standard_C_Board": Leaf(C, Tone.Face); Leaf_Planks(C); return true;
                case "Tile_Door_Standard_D_Board": Leaf(C, Tone.Face); Leaf_Diamond(C); return true;
                case "Tile_Door_Wood_Board": Leaf(C, Tone.Face); Leaf_Planks(C); Leaf_Straps(C); return true;
                case "Tile_Door_Color_Board": Leaf(C, Tone.Face); return true;
                // The hole's corners are the same four numbers as the pane in the "_Glass" case
                // below; change both together or the glass no longer fills the opening.
                case "Tile_Door_Office_Board": Leaf(C, Tone.Face); Hole(C, 10, 5, 11, 20); return true;
                case "Tile_Door_Office_Glass": Glass(C, 10, 5, 11, 20); return true;
                // The ring this leaves is one pixel wide, and the glass of the next case covers
                // exactly the area inside it.
                case "Tile_Door_Glass_Border": Leaf_Border(C); return true;
                case "Tile_Door_Glass_Glass": Glass(C, leaf_X0 + 1, leaf_Y0 + 1, leaf_X1 - 1, leaf_Y1 - 1); return true;
                case "Tile_Door_Chinese_Bless": Chinese_Bless(C); return true;
                case "Tile_Door_Fire": Fire(C); return true;
                case "Tile_Door_Gate": Gate_Open(C, 32); return true;
                case "Tile_Door_Gate_Close": Gate_Closed(C, 32); return true;
                case "Tile_Door_Small_Standard": Small_Open(C); return true;
                case "Tile_Door_Small_Standard_Close": Small_Closed(C); return true;
                case "Tile_Door_Small_Gate": Gate_Open(C, 16); return true;
                case "Tile_Door_Small_Gate_Close": Gate_Closed(C, 16); return true;
                case "Tile_Door_Bell_Back": Bell_Plate(C); return true;
                case "Tile_Door_Bell_Front": Bell_Button(C); return true;
            }
            // Tested before the window prefixes, so "Tile_Door_Glass_Window_B_Handle" gets its
            // knob here; further down it would match the prefix, fit neither "_Board" nor "_Glass"
            // and return false. The knob's X is 11, which puts its right outline on column 13, the
            // leaf's own edge.
            if (Sprite.EndsWith("_Handle", StringComparison.Ordinal)) { Knob(C, leaf_X1 - 2, 17); return true; }
            if (Sprite.StartsWith("Tile_Door_Glass_Window_", StringComparison.Ordinal) || Sprite.StartsWith("Tile_Door_Color_Glass_Window_", StringComparison.Ordinal))
            {
                // The letter is the character right after the prefix, so
                // "Tile_Door_Glass_Window_C_Board" gives 'C'. Coloured doors use window 'A'
                // whatever follows their prefix.
                char letter = Sprite.StartsWith("Tile_Door_Color", StringComparison.Ordinal) ? 'A' : Sprite["Tile_Door_Glass_Window_".Length];
                var (x0, y0, x1, y1) = Window_Of(letter);
                // Door 'D' has two panes: Window_Of gives rows 5 to 10, and the shift of 9 adds
                // rows 14 to 19, leaving a bar of rows 11 to 13 between. The glass branch must use
                // the same shift.
                if (Sprite.EndsWith("_Board", StringComparison.Ordinal)) { Leaf(C, Tone.Face); Hole(C, x0, y0, x1, y1); if (letter == 'D') Hole(C, x0, y0 + 9, x1, y1 + 9); }
                else if (Sprite.EndsWith("_Glass", StringComparison.Ordinal)) { Glass(C, x0, y0, x1, y1); if (letter == 'D') Glass(C, x0, y0 + 9, x1, y1 + 9); }
                else return false;
                return true;
            }
            return false;
        }

        // Where each glass-window door has its window on the leaf.
        static (int, int, int, int) Window_Of(char Letter) => Letter switch
        {
            'A' => (leaf_X0 + 2, 4, leaf_X1 - 2, 11),
            'B' => (leaf_X0 + 2, 4, leaf_X1 - 2, 26),
            'C' => (leaf_X0 + 2, 4, leaf_X1 - 2, 17),
            'D' => (leaf_X0 + 2, 5, leaf_X1 - 2, 10),
            _ => (leaf_X0 + 2, 3, leaf_X1 - 2, 14),
        };

        // ---- the closed door ----

        static void Slab(TileCanvas C, bool Glass_)
        {
            FrameArt.Box(C, 1, 0, 14, 31, FrameArt.All, Tone.Face);
            if (Glass_)
            {
                // The opaque face is cleared first so that the translucent pane lies on empty
                // pixels.
                Hole(C, 3, 2, 12, 29);
                Glass(C, 3, 2, 12, 29);
                return;
            }
            // The two panels end at row 13 and start again at row 17, which leaves rows 14 to 16
            // as the cross rail.
            Recess(C, 3, 3, 12, 13);
            Recess(C, 3, 17, 12, 28);
        }

        // A sunk panel: shadow along its top and left, light along its bottom and right.
        static void Recess(TileCanvas C, int X0, int Y0, int X1, int Y1)
        {
            C.Rect(X0, Y0, X1 - X0 + 1, Y1 - Y0 + 1, Tone.Mid);
            // The lit lines are drawn after the dark ones, so the top right and bottom left
            // corners end up lit.
            C.HLine(X0, X1, Y0, Tone.Dark);
            C.VLine(X0, Y0, Y1, Tone.Dark);
            C.HLine(X0, X1, Y1, Tone.Lit);
            C.VLine(X1, Y0, Y1, Tone.Lit);
        }

        static void Knob(TileCanvas C, int X, int Y)
        {
            // X and Y are the top left of a 2 by 2 body. With its outline the knob covers X - 1 to
            // X + 2 and Y - 1 to Y + 2, and the four outer corners stay untouched, which makes it
            // look round.
            C.Rect(X, Y, 2, 2, Tone.Mid);
            C.Set(X, Y, Tone.Lit);
            C.Set(X + 1, Y + 1, Tone.Line);
            C.Set(X - 1, Y, Tone.Line);
            C.Set(X - 1, Y + 1, Tone.Line);
            C.Set(X, Y + 2, Tone.Line);
            C.Set(X + 1, Y + 2, Tone.Line);
            C.Set(X, Y - 1, Tone.Line);
            C.Set(X + 1, Y - 1, Tone.Line);
            C.Set(X + 2, Y, Tone.Line);
            C.Set(X + 2, Y + 1, Tone.Line);
        }

        static void Lever(TileCanvas C, int X, int Y)
        {
            C.Rect(X, Y, 4, 2, Tone.Mid);
            C.HLine(X, X + 3, Y, Tone.Lit);
            // The plate covers the right half of the grip just drawn. For X = 9 it takes columns
            // 11 and 12, so only columns 9 and 10 of the grip stay visible, and the next line puts
            // one face pixel back on the plate.
            C.Rect(X + 2, Y - 1, 2, 4, Tone.Line);
            C.Set(X + 2, Y, Tone.Face);
            C.HLine(X - 1, X + 1, Y + 2, Tone.Line);
        }

        static void Bar(TileCanvas C, int X, int Y0, int Y1)
        {
            C.Rect(X, Y0, 2, Y1 - Y0 + 1, Tone.Mid);
            C.VLine(X, Y0, Y1, Tone.Lit);
            // The outline runs on the right and across both ends, but not along the lit left side.
            C.VLine(X + 2, Y0, Y1, Tone.Line);
            C.HLine(X, X + 1, Y0 - 1, Tone.Line);
            C.HLine(X, X + 1, Y1 + 1, Tone.Line);
        }

        // ---- the open leaf ----

        static void Leaf(TileCanvas C, Color Fill)
        {
            // The box spans the whole leaf, 6 columns by 31 rows, so it has to come before the
            // shadow and before whatever detail the caller adds.
            FrameArt.Box(C, leaf_X0, leaf_Y0, leaf_X1, leaf_Y1, FrameArt.All, Fill);
            // The hinge edge, nearest the wall, is in shadow.
            C.VLine(leaf_X0 + 1, leaf_Y0 + 1, leaf_Y1 - 1, Tone.Shade);
        }

        static void Leaf_Panels(TileCanvas C, int Count)
        {
            // 26 usable rows are shared out with integer division: 13 each for two panels, 6 each
            // for four, with 2 rows left over at the foot.
            int h = (leaf_Y1 - leaf_Y0 - 4) / Count;
            for (int k = 0; k < Count; k++)
            {
                // Two panels cover rows 4 to 14 and 17 to 27; four start at rows 4, 10, 16 and 22.
                // Ending at y + h - 3 keeps two plain rows between neighbours.
                int y = leaf_Y0 + 3 + k * h;
                C.VLine(leaf_X0 + 3, y, y + h - 3, Tone.Dark);
                C.HLine(leaf_X0 + 3, leaf_X1 - 2, y, Tone.Dark);
                // On this narrow leaf leaf_X0 + 3 and leaf_X1 - 2 are both column 11, so a panel
                // is a single dark column, and this line must come last to light its bottom pixel.
                C.HLine(leaf_X0 + 3, leaf_X1 - 2, y + h - 3, Tone.Lit);
            }
        }

        static void Leaf_Planks(TileCanvas C)
        {
            // Joints fall on rows 6, 12, 18 and 24, and start at column 10 to leave the outline
            // and the hinge shadow alone.
            for (int y = leaf_Y0 + 5; y < leaf_Y1 - 1; y += 6) C.HLine(leaf_X0 + 2, leaf_X1 - 1, y, Tone.Mid);
            C.VLine(leaf_X0 + 4, leaf_Y0 + 1, leaf_Y1 - 1, Tone.Mid);
        }

        static void Leaf_Straps(TileCanvas C)
        {
            // The straps cross the full width, outline included, and the upper one covers the
            // plank joint on row 6.
            C.HLine(leaf_X0, leaf_X1, 6, Tone.Line);
            C.HLine(leaf_X0, leaf_X1, 25, Tone.Line);
        }

        static void Leaf_Diamond(TileCanvas C)
        {
            // The halved sum rounds down from 10.5 to 10, so the centre column is 11.
            int cx = (leaf_X0 + leaf_X1) / 2 + 1, cy = 10;
            for (int k = 0; k <= 2; k++)
            {
                C.Set(cx - k, cy - 2 + k, Tone.Dark); C.Set(cx + k, cy - 2 + k, Tone.Dark);
                // At k = 2 the upper and lower halves meet on row 10; the lit pixels are set
                // second and win there.
                C.Set(cx - k, cy + 2 - k, Tone.Lit); C.Set(cx + k, cy + 2 - k, Tone.Lit);
            }
            C.HLine(leaf_X0 + 2, leaf_X1 - 1, 20, Tone.Dark);
            C.HLine(leaf_X0 + 2, leaf_X1 - 1, 27, Tone.Lit);
        }

        static void Leaf_Border(TileCanvas C)
        {
            FrameArt.Box(C, leaf_X0, leaf_Y0, leaf_X1, leaf_Y1, FrameArt.All, Tone.Face);
            Hole(C, leaf_X0 + 1, leaf_Y0 + 1, leaf_X1 - 1, leaf_Y1 - 1);
        }

        static void Hole(TileCanvas C, int X0, int Y0, int X1, int Y1)
        {
            // Clears the pixels instead of painting them, so that a glass layer can show through
            // the board.
            for (int y = Y0; y <= Y1; y++) for (int x = X0; x <= X1; x++) C.Clear(x, y);
        }

        // Pale see-through glass with a bright streak across it.
        static void Glass(TileCanvas C, int X0, int Y0, int X1, int Y1)
        {
            C.Rect(X0, Y0, X1 - X0 + 1, Y1 - Y0 + 1, glass);
            // For a pane starting at (3, 2) the long streak climbs from (4, 6) to (7, 3) and the
            // short one from (4, 9) to (5, 8).
            for (int k = 0; k < 4; k++) C.Set(X0 + 1 + k, Y0 + 4 - k, glass_Shine);
            for (int k = 0; k < 2; k++) C.Set(X0 + 1 + k, Y0 + 7 - k, glass_Shine);
        }

        // ---- doors in their own colours ----

        static readonly Dictionary<char, Color> wood = new Dictionary<char, Color>
        {
            ['o'] = _Palette._brown.b._5, ['d'] = _Palette._brown.b._4, ['m'] = _Palette._brown.b._3, ['l'] = _Palette._brown.b._2,
            ['h'] = _Palette._brown.b._1, ['g'] = new Color(0.86f, 0.95f, 1f, 0.7f), ['w'] = _Palette.white, ['y'] = _Palette._yellow._2,
            ['k'] = _Palette._grey._80,
        };

        // An arched leaf with a round window.
        static void Standard_E(TileCanvas C)
        {
            // The letters are keys of wood. The 31 rows of six letters match the leaf's height and
            // width exactly, so an added or dropped row would move the foot off leaf_Y1. The two
            // 'k' pixels form the handle, on rows 17 and 18.
            C.Grid(leaf_X0, leaf_Y0, wood,
                ".oooo.", "oldmmo", "olgggo", "olgwgo", "olgggo", "oldmmo", "olmmmo", "olmmmo", "oldddo", "olmmmo",
                "olmmmo", "olmmmo", "olmmmo", "olmmmo", "oldddo", "olmmmo", "olmmko", "olmmko", "olmmmo", "olmmmo",
                "olmmmo", "oldddo", "olmmmo", "olmmmo", "olmmmo", "olmmmo", "olmmmo", "olmmmo", "oldddo", "oooooo", "oooooo");
        }

        // A ledged leaf of vertical boards with iron straps.
        static void Standard_F(TileCanvas C)
        {
            // The border test comes first; inside it columns 10 and 12 take 'm' and columns 9 and
            // 11 take 'l', which gives one-pixel boards.
            for (int y = leaf_Y0; y <= leaf_Y1; y++)
                for (int x = leaf_X0; x <= leaf_X1; x++)
                    C.Set(x, y, x == leaf_X0 || x == leaf_X1 || y == leaf_Y0 || y == leaf_Y1 ? wood['o'] : (x - leaf_X0) % 2 == 0 ? wood['m'] : wood['l']);
            foreach (int y in new[] { 6, 24 }) C.HLine(leaf_X0, leaf_X1, y, wood['k']);
            C.Set(leaf_X1 - 1, 16, wood['y']);
        }

        // A red leaf with a golden good-luck diamond.
        static void Chinese_Bless(TileCanvas C)
        {
            var red = new Dictionary<char, Color> { ['r'] = _Palette._red._3, ['R'] = _Palette._red._4, ['y'] = _Palette._yellow._2, ['Y'] = _Palette._orange.b._3 };
            C.Rect(leaf_X0, leaf_Y0, leaf_X1 - leaf_X0 + 1, leaf_Y1 - leaf_Y0 + 1, red['r']);
            C.Edge(_Palette._red._5);
            C.VLine(leaf_X0 + 1, leaf_Y0 + 1, leaf_Y1 - 1, red['R']);
            C.Grid(leaf_X0 + 1, 8, red, "..y..", ".yYy.", "yYyYy", ".yYy.", "..y..");
            foreach (int y in new[] { 4, 20, 26 }) for (int x = leaf_X0 + 2; x <= leaf_X1 - 1; x += 2) C.Set(x, y, red['y']);
            // Knob paints in grey tones, so the three passes below swap each tone for a brass
            // colour. They test pixels by exact colour and must run after it; the rest of this
            // leaf is painted from the palette, not in tones.
            Knob(C, leaf_X1 - 2, 17);
            C.Where((x, y) => C.Get(x, y) == Tone.Mid, red['y']);
            C.Where((x, y) => C.Get(x, y) == Tone.Lit, _Palette._yellow._1);
            C.Where((x, y) => C.Get(x, y) == Tone.Line, _Palette._orange.b._4);
        }

        // A red metal fire door with its warning stripe.
        static void Fire(TileCanvas C)
        {
            C.Rect(leaf_X0, leaf_Y0, leaf_X1 - leaf_X0 + 1, leaf_Y1 - leaf_Y0 + 1, _Palette._red._3);
            C.VLine(leaf_X0 + 1, leaf_Y0 + 1, leaf_Y1 - 1, _Palette._red._4);
            // The stripe spans the full width and crosses the hinge shadow, so it is drawn after
            // it.
            C.HLine(leaf_X0, leaf_X1, 14, _Palette.white);
            C.HLine(leaf_X0, leaf_X1, 15, _Palette._yellow._2);
            C.HLine(leaf_X0, leaf_X1, 16, _Palette.white);
            C.Rect(leaf_X0 + 2, 4, 3, 3, _Palette._green.b._3);
            C.Set(leaf_X0 + 3, 5, _Palette.white);
            C.Edge(_Palette._red._5);
        }

        // Iron bars: closed across the doorway, open folded against the jamb.
        static void Gate_Closed(TileCanvas C, int H)
        {
            // H is the gate's height in pixels, 32 or 16. Bars stand at columns 1, 4, 7, 10 and
            // 13, and the gaps between them are left unpainted.
            var iron = _Palette._grey._70;
            var lit = _Palette._grey._40;
            for (int x = 1; x < 16; x += 3)
            {
                C.VLine(x, 2, H - 1, iron);
                // Overwrites all but the first and last pixel of the bar, so the darker iron
                // remains only on rows 2 and H - 1.
                C.VLine(x, 3, H - 2, lit);
                C.Set(x, 1, _Palette._grey._85);
                C.Set(x, 0, _Palette._grey._85);
            }
            C.HLine(0, 15, 4, _Palette._grey._85);
            C.HLine(0, 15, H - 3, _Palette._grey._85);
            // Only the tall gate gets a middle rail, on row 16.
            if (H > 16) C.HLine(0, 15, H / 2, _Palette._grey._85);
        }

        static void Gate_Open(TileCanvas C, int H)
        {
            // Folded bars stand two columns apart instead of three, at 8, 10 and 12; the rails
            // keep the rows of the closed gate, 4 and H - 3.
            for (int x = leaf_X0; x <= leaf_X1; x += 2)
            {
                C.VLine(x, 2, H - 1, _Palette._grey._70);
                C.Set(x, 1, _Palette._grey._85);
            }
            C.HLine(leaf_X0, leaf_X1, 4, _Palette._grey._85);
            C.HLine(leaf_X0, leaf_X1, H - 3, _Palette._grey._85);
        }

        static void Small_Closed(TileCanvas C)
        {
            FrameArt.Box(C, 2, 1, 13, 15, FrameArt.All, Tone.Face);
            Recess(C, 4, 3, 11, 8);
            // The knob's outline starts at row 10, below the panel that ends on row 8.
            Knob(C, 10, 11);
        }

        static void Small_Open(TileCanvas C)
        {
            // Leaf always runs down to row 31, so the half-height door draws its own box and hinge
            // shadow in the same columns.
            FrameArt.Box(C, leaf_X0, 1, leaf_X1, 15, FrameArt.All, Tone.Face);
            C.VLine(leaf_X0 + 1, 2, 14, Tone.Shade);
            Knob(C, leaf_X1 - 2, 10);
        }

        // The bell: a brass plate on the wall and its red button.
        static void Bell_Plate(TileCanvas C)
        {
            C.Rect(5, 4, 6, 8, _Palette._yellow._3);
            C.VLine(5, 4, 11, _Palette._yellow._2);
            C.HLine(5, 10, 4, _Palette._yellow._2);
            C.Edge(_Palette._orange.b._4);
        }

        static void Bell_Button(TileCanvas C)
        {
            // Drawn as its own sprite, the button sits at columns 7 and 8, the middle of the
            // plate's columns 5 to 10; move both together.
            C.Rect(7, 6, 2, 3, _Palette._red._3);
            C.Set(7, 6, _Palette._red._1);
            C.Set(8, 8, _Palette._red._5);
        }
    }
}
