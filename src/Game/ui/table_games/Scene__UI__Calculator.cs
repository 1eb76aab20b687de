/*
 * Builds the calculator gadget's object tree in code. Build hands the Panel method to a Template
 * and binds that to the gadget. Panel creates the root with its prefab component, hangs the parts
 * from a top anchor and stores them in the component's fields, calling Case twice, then Display
 * and Keys, and painting last. Places are measured down from the anchor, so y is negative, and a
 * higher depth is drawn over a lower one. Close_Button is also used by the other gadget panels, so
 * a change to it moves their buttons too.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The calculator panel's template: a case hanging from the top of the screen, the 11-position display over
    /// four columns of keys (equals two rows tall), and the close button beside it.
    /// </summary>
    internal static class Scene__UI__Calculator
    {
        /// <summary>
        /// The base of the panel's draw order: the case face takes 10, its edges 11, the display
        /// border and key bottoms 12, the glass and key surfaces 13, and digits and key symbols 14.
        /// </summary>
        const int depth = 10;
        const float half_Width = 52f;
        // Key columns and rows, counted from the panel's top edge.
        static readonly float[] column_X = { -36f, -12f, 12f, 36f };
        /// <summary>
        /// Rows are 16 apart and columns 24. Keys relies on the 16 when it works out the height of
        /// a key that spans rows, so the two must change together.
        /// </summary>
        static readonly float[] row_Y = { -42f, -58f, -74f, -90f, -106f };

        /// <summary>
        /// Panel is passed as a delegate and not called here; making the object is left to the
        /// Template.
        /// </summary>
        public static void Build(Manager mag, UI__Gameplay gp) => gp.calculator.Bind(mag, gp, new Template("Calculator", Panel));

        static SceneObject Panel()
        {
            var o = new SceneObject("Calculator");
            var p = o.AddComponent<UI__Gameplay__Calculator__Prefab>();
            // The parts hang under this anchor rather than the root, so moving it carries the
            // whole panel and leaves the coordinates below unchanged.
            var top = p.anchor_Top_Obj = Scene__Parts.Node(o, "Anchor Top");

            // The case: its upper part round the display, its lower part under the keys.
            var upper = Scene__Parts.Node(top, "Case Top");
            // The upper face covers y -2 to -34 and the lower one -33 to -117, so they overlap by
            // one unit and no seam shows between them. The outer edges go on opposite ends: -2.5
            // at the top, -115.5 at the bottom.
            Case(upper, 32, -18, "Top", -2.5f, 34, -17, out p.case_Top_Surface_Sprite, out p.case_Top_Top_Sprite, out p.case_Top_Side_Sprites);
            var lower = Scene__Parts.Node(top, "Case Bottom");
            Case(lower, 84, -75, "Bottom", -115.5f, 86, -75, out p.case_Bottom_Surface_Sprite, out p.case_Bottom_Bottom_Sprite, out p.case_Bottom_Side_Sprites);
            p.name_Sprites = new[] { Scene__UI.Sprite(upper, "Name", "UI_Gameplay_Calculator_Name", 24, 7, depth + 2, -34, -8.5f) };

            Display(p, Scene__Parts.Node(top, "Display", 0, -22));
            Keys(p, Scene__Parts.Node(top, "Keys"));

            p.button_Close_Obj = Close_Button(top, depth + 4);
            // Runs last, when the case, display, key and close-button fields have been assigned. A
            // part added below this call would not be in place yet when it runs.
            p.Paint_Template();
            return o;
        }

        /// <summary>A gadget's close button, right of the panel under the top edge (the panel mirrors it in right-to-left layouts).</summary>
        internal static SceneObject Close_Button(SceneObject Top, int Depth)
        {
            // The place is relative to Top, so a caller has to pass its own top anchor. The 22 by
            // 22 collider reaches three units past the 16 by 16 picture on each side, which makes
            // it easier to hit.
            var b = Scene__Parts.Node(Top, "Close", 91.5f, -12);
            Scene__UI.Sprite(b, "Sprite", "UI_Menu_Close", 16, 16, Depth);
            Scene__Parts.Collider(b, 22, 22);
            return b;
        }

        // One part of the case: its face, the edge along its outer end and its two sides.
        static void Case(SceneObject Parent, int Height, float Y, string Edge_Name, float Edge_Y, int Side_Height, float Side_Y,
            out Sprite Surface, out Sprite Edge, out Sprite[] Sides)
        {
            // The cast is needed because half_Width is a float; 52 * 2 gives 104 exactly, so
            // nothing is lost.
            const int width = (int)(half_Width * 2);
            Surface = Scene__UI.Sliced(Parent, "Surface", "UI_Gameplay_Calculator_Case", width, Height, depth, 0, Y);
            Edge = Scene__UI.Sliced(Parent, Edge_Name, "UI_Gameplay_Calculator_Edge", width, 5, depth + 1, 0, Edge_Y);
            // Index 0 is the left side and 1 the right. Their centres stand at -50.5 and 50.5 and
            // they are 5 wide, so each reaches one unit past the face's edge at 52.
            Sides = new[]
            {
                Scene__UI.Sliced(Parent, "Side Left", "UI_Gameplay_Calculator_Edge", 5, Side_Height, depth + 1, -half_Width + 1.5f, Side_Y),
                Scene__UI.Sliced(Parent, "Side Right", "UI_Gameplay_Calculator_Edge", 5, Side_Height, depth + 1, half_Width - 1.5f, Side_Y),
            };
        }

        static void Display(UI__Gameplay__Calculator__Prefab P, SceneObject Root)
        {
            P.display_Border_Sprites = new[] { Scene__UI.Sliced(Root, "Border", "UI_Gameplay_Calculator_Display_Border", 98, 20, depth + 2) };
            Scene__UI.Sliced(Root, "Glass", "UI_Gameplay_Calculator_Display_Bg", 93, 16, depth + 3);
            const int n = 11;
            P.display_Number_Objs = new SceneObject[n];
            P.display_Number_Sprites = new Sprite[n];
            P.display_Dot_Sprites = new Sprite[n];
            // One fewer than the digits, because a mark stands between two neighbouring positions
            // and the leftmost digit has no neighbour on its left.
            P.display_Apostrophe_Sprites = new Sprite[n - 1];
            for (int i = 0; i < n; i++)
            {
                // Position 0 is the rightmost digit.
                float x = 40f - 8f * i;
                // x falls by 8 per position: 40 for i = 0, 0 for i = 5 and -40 for i = 10. A
                // number's value therefore fills the arrays from its lowest digit upwards.
                P.display_Number_Objs[i] = Scene__Parts.Node(Root, "Number " + i, x, -1.5f);
                P.display_Number_Sprites[i] = Scene__UI.Sprite(P.display_Number_Objs[i], "Sprite", "UI_Gameplay_Calculator_Display_Number_0", 7, 11, depth + 4);
                // The dot and the apostrophe hang from the display root, not from the digit's
                // node, so hiding or moving a digit leaves its marks alone. The dot stands 4 to
                // the right of its digit and the apostrophe 4 to the left.
                P.display_Dot_Sprites[i] = Scene__UI.Sprite(Root, "Dot " + i, "UI_Gameplay_Calculator_Display_Dot", 2, 2, depth + 4, x + 4f, -6f);
                // The guard matches the shorter apostrophe array; without it, i = 10 would write
                // past its end.
                if (i < n - 1) P.display_Apostrophe_Sprites[i] = Scene__UI.Sprite(Root, "Apostrophe " + i, "UI_Gameplay_Calculator_Display_Apostrophe", 1, 3, depth + 4, x - 4f, 3f);
            }
            P.display_Function_Obj = Scene__Parts.Node(Root, "Function", -43f, 5.5f);
            P.display_Function_Sprite = Scene__UI.Sprite(P.display_Function_Obj, "Sprite", "UI_Gameplay_Calculator_Display_Plus", 5, 5, depth + 4);
        }

        // Where each key stands (column, row, rows tall) and its symbol, in key id order.
        static readonly (int column, int row, int rows, string symbol)[] keys =
        {
            (0, 4, 1, "0"), (0, 3, 1, "1"), (1, 3, 1, "2"), (2, 3, 1, "3"), (0, 2, 1, "4"), (1, 2, 1, "5"), (2, 2, 1, "6"),
            (0, 1, 1, "7"), (1, 1, 1, "8"), (2, 1, 1, "9"), (1, 4, 1, "00"), (2, 4, 1, "Dot"),
            (3, 2, 1, "Plus"), (3, 1, 1, "Minus"), (3, 0, 1, "Multiply"), (2, 0, 1, "Divide"), (3, 3, 2, "Equal"),
            (1, 0, 1, "C"), (0, 0, 1, "AC"),
        };

        /// <summary>
        /// Walks the key table once. The table index is the key id used in key_Objs and key_Pivots,
        /// while the sprites are gathered per group, so their arrays count from 0 again in each
        /// group.
        /// </summary>
        static void Keys(UI__Gameplay__Calculator__Prefab P, SceneObject Root)
        {
            int n = keys.Length;
            P.key_Objs = new SceneObject[n];
            P.key_Pivots = new SceneObject[n];
            var number = new Parts(); var function = new Parts(); var clear = new Parts();
            for (int i = 0; i < n; i++)
            {
                var (column, row, rows, symbol) = keys[i];
                // A taller key is centred between its first and last row. Equal has row 3 and two
                // rows, so y is (-90 + -106) / 2 = -98 and its height is 12 + 16 = 28; with the
                // collider's extra 4 it fills 32, the same as two single keys.
                float y = rows == 1 ? row_Y[row] : (row_Y[row] + row_Y[row + rows - 1]) * 0.5f;
                int height = 12 + (rows - 1) * 16;
                var obj = P.key_Objs[i] = Scene__Parts.Node(Root, "Key " + symbol, column_X[column], y);
                Scene__Parts.Collider(obj, 23, height + 4);
                // The split goes by position in the table: 0 to 11 are the digits, 00 and the dot,
                // 12 to 16 the operators and equals, 17 and 18 C and AC. Inserting or reordering a
                // key means changing these limits too. Plus, id 12, becomes index 0 of the
                // function arrays.
                var group = i <= 11 ? number : i <= 16 ? function : clear;
                group.bottoms.Add(Scene__UI.Sliced(obj, "Bottom", "UI_Gameplay_Calculator_Key_Bottom", 20, height, depth + 2, 0, -2f));
                // The surface and symbol hang from the pivot, the bottom and collider from the key
                // itself. Shifting the pivot moves the cap against its base without moving the
                // touch target.
                var pivot = P.key_Pivots[i] = Scene__Parts.Node(obj, "Pivot", 0, 0.5f);
                group.surfaces.Add(Scene__UI.Sliced(pivot, "Surface", "UI_Gameplay_Calculator_Key", 20, height, depth + 3));
                int w = symbol == "00" || symbol == "AC" ? 13 : 7;
                // The symbol text is also the end of the picture's name, so each entry in the
                // table needs a picture of that name.
                group.symbols.Add(Scene__UI.Sprite(pivot, "Symbol", "UI_Gameplay_Calculator_Key_" + symbol, w, 7, depth + 4));
            }
            P.key_Number_Symbol_Sprites = number.symbols.ToArray(); P.key_Number_Surface_Sprites = number.surfaces.ToArray(); P.key_Number_Bottom_Sprites = number.bottoms.ToArray();
            P.key_Function_Symbol_Sprites = function.symbols.ToArray(); P.key_Function_Surface_Sprites = function.surfaces.ToArray(); P.key_Function_Bottom_Sprites = function.bottoms.ToArray();
            P.key_Clear_Symbol_Sprites = clear.symbols.ToArray(); P.key_Clear_Surface_Sprites = clear.surfaces.ToArray(); P.key_Clear_Bottom_Sprites = clear.bottoms.ToArray();
        }

        /// <summary>
        /// Gathers one group's sprites. Keys adds one entry to each of the three lists per key, so
        /// the same index in all three means the same key.
        /// </summary>
        sealed class Parts
        {
            public readonly System.Collections.Generic.List<Sprite> symbols = new(), surfaces = new(), bottoms = new();
        }
    }
}
