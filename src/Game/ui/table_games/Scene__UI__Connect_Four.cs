/*
 * Builds two templates for the connect-four game: the whole panel, from Panel, and a single loose
 * piece, from Piece. Build binds both to the game at once. Panel lays out the board column by
 * column, filling jagged arrays indexed by column and then row, then adds the piles through Pile
 * and the corner buttons through Buttons. The grid's counts come from the prefab component itself,
 * while the spacing and frame are fixed numbers that suit 7 columns and 6 rows.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The connect-four panel's template: the upright board in the middle (its face cut with 7 by 6 holes, pieces in
    /// the cells behind it), a pile of each colour at either side, the column lights above and the close and reset
    /// buttons at the top right; and the template of a moving piece.
    /// </summary>
    internal static class Scene__UI__Connect_Four
    {
        /// <summary>
        /// The start of the picture names for the board, piles and pieces; Panel also passes it to
        /// Buttons for the reset button.
        /// </summary>
        const string p = "UI_Gameplay_Connect_Four_";
        // Depths: the back plate, the placed pieces and their glow behind the face, a falling piece (65) between,
        // the face and its frame, then a held piece (80) over everything.
        const int back = 55, cell_Back = 58, cell_Front = 59, cell_Flash = 60, face = 70, frame = 71, light = 72, button = 74, pile = 75;

        /// <summary>
        /// Unlike the gadget panels, this binds to gp.table_Game and needs the second template,
        /// from which moving pieces are made.
        /// </summary>
        public static void Build(Manager mag, UI__Gameplay gp) =>
            gp.connect_Four.Bind(mag, gp.table_Game, new Template("Connect Four", Panel), new Template("Piece", Piece));

        static SceneObject Panel()
        {
            var o = new SceneObject("Connect Four");
            var c = o.AddComponent<UI__Gameplay__Connect_Four__Prefab>();
            c.root = o;
            // Read from the component just added, so AddComponent has to come first. Raising a
            // count here would lengthen the arrays, but the cells would run past the frame, since
            // the start offsets below do not follow it.
            var n = c._number.box;
            // One list for each of the board's colour groups: b1 takes the rim, b2 the face cells,
            // b3 the posts and feet, b4 the back plate. A part added to the board takes its
            // group's colour only if it goes into the matching list.
            var b1 = new List<Sprite>(); var b2 = new List<Sprite>(); var b3 = new List<Sprite>(); var b4 = new List<Sprite>();

            var board = Scene__Parts.Node(o, "Board");
            b4.Add(Scene__UI.Sliced(board, "Back", p + "Box_Back", 112, 84, back, 0, -11));
            c.box__Piece__Roots_Columns = new SceneObject[n.horizontal][];
            c.box__Piece__Color__Objs_Columns = new SceneObject[n.horizontal][];
            c.box__Piece__Back__Sprites_Columns = new Sprite[n.horizontal][];
            c.box__Piece__Front__Sprites_Columns = new Sprite[n.horizontal][];
            c.box__Piece__Color__Sprites_Columns = new Sprite[n.horizontal][];
            c.light__Objs = new SceneObject[n.horizontal];
            c.light__Sprites = new Sprite[n.horizontal];
            for (int i = 0; i < n.horizontal; i++)
            {
                // Columns are 16 apart and centred: i = 0 gives -48, i = 3 gives 0 and i = 6 gives
                // 48.
                float x = -48f + 16f * i;
                c.box__Piece__Roots_Columns[i] = new SceneObject[n.vertical];
                c.box__Piece__Color__Objs_Columns[i] = new SceneObject[n.vertical];
                c.box__Piece__Back__Sprites_Columns[i] = new Sprite[n.vertical];
                c.box__Piece__Front__Sprites_Columns[i] = new Sprite[n.vertical];
                c.box__Piece__Color__Sprites_Columns[i] = new Sprite[n.vertical];
                for (int j = 0; j < n.vertical; j++)
                {
                    // Row 0 is the bottom one, at -46, and row 5 the top one, at 24, so a column
                    // fills in rising order of j.
                    float y = -46f + 14f * j;
                    // The 16 by 14 tiles are exactly as large as the pitch, so they meet without
                    // gaps and together cover the same 112 by 84 area as the back plate. They are
                    // added column by column, so cell (i, j) is b2's item i * n.vertical + j.
                    b2.Add(Scene__UI.Sprite(board, "Face " + i + " " + j, p + "Box_Cell", 16, 14, face, x, y));
                    var r = c.box__Piece__Roots_Columns[i][j] = Scene__Parts.Node(board, "Piece " + i + " " + j, x, y);
                    c.box__Piece__Back__Sprites_Columns[i][j] = Scene__UI.Sprite(r, "Back", p + "Piece_Back", 11, 11, cell_Back);
                    c.box__Piece__Front__Sprites_Columns[i][j] = Scene__UI.Sprite(r, "Front", p + "Piece_Front", 11, 11, cell_Front);
                    Scene__UI.Sprite(r, "Shine", p + "Piece_Shine", 11, 11, cell_Flash);
                    // The array named Color holds the flash, not the piece's colour. It has its
                    // own node over the shine, so it can be switched without hiding the piece.
                    var f = c.box__Piece__Color__Objs_Columns[i][j] = Scene__Parts.Node(r, "Flash");
                    c.box__Piece__Color__Sprites_Columns[i][j] = Scene__UI.Sprite(f, "Sprite", p + "Piece_Flash", 11, 11, cell_Flash + 1);
                }
                var l = c.light__Objs[i] = Scene__Parts.Node(board, "Light " + i, x, 38f);
                c.light__Sprites[i] = Scene__UI.Sprite(l, "Sprite", p + "Light", 9, 5, light);
            }
            b1.Add(Scene__UI.Sliced(board, "Rim", p + "Box_Rim", 120, 6, frame, 0, 33f));
            // The cells end at x 56 and a post is 6 wide about 59, so it starts just where they
            // stop. The feet lie one depth higher and so cover the posts' lower ends.
            b3.Add(Scene__UI.Sliced(board, "Post Left", p + "Box_Post", 6, 94, frame, -59f, -15f));
            b3.Add(Scene__UI.Sliced(board, "Post Right", p + "Box_Post", 6, 94, frame, 59f, -15f));
            b3.Add(Scene__UI.Sliced(board, "Foot Left", p + "Box_Post", 18, 5, frame + 1, -59f, -58f));
            b3.Add(Scene__UI.Sliced(board, "Foot Right", p + "Box_Post", 18, 5, frame + 1, 59f, -58f));
            c.box__Color_1__Sprites = b1.ToArray();
            c.box__Color_2__Sprites = b2.ToArray();
            c.box__Color_3__Sprites = b3.ToArray();
            c.box__Color_4__Sprites = b4.ToArray();

            // The piles, type 0 on the left; each is a touch target.
            c.pieces__Roots = new SceneObject[c._number.pieces.type];
            c.pieces_1__Sprites = Pile(c, o, 0, -84f);
            c.pieces_2__Sprites = Pile(c, o, 1, 84f);

            c.anchor__Top__Root = Scene__Parts.Node(o, "Anchor Top");
            // Nested under the top anchor, so it follows that one and adds its own shift. The
            // pivot below hangs from both, and the buttons are placed from the pivot.
            c.anchor__Right__Root = Scene__Parts.Node(c.anchor__Top__Root, "Anchor Right");
            c.top__Right__Pivot = Scene__Parts.Node(c.anchor__Right__Root, "Top Right");
            Buttons(c.top__Right__Pivot, p, button, out c.button__Close__Root, out c.button__Reset__Root, out c.button__Reset__Main__Sprite,
                out c.button__Reset__Icon__Pivot, out c.button__Reset__Icon__Obj);
            return o;
        }

        /// <summary>A table game's close button and, under it, its reset button with the round arrow, hung from the top-right pivot.</summary>
        internal static void Buttons(SceneObject Pivot, string P, int Depth, out SceneObject Close, out SceneObject Reset, out Sprite Main,
            out SceneObject Icon_Pivot, out SceneObject Icon_Obj)
        {
            // The targets are kept apart: the close button's covers y -1 to -23 and the reset
            // button's -24 to -48. Enlarging either by more than the one unit between them makes
            // them overlap.
            Close = Scene__Parts.Node(Pivot, "Close", 0, -12f);
            Scene__UI.Sprite(Close, "Sprite", "UI_Menu_Close", 16, 16, Depth);
            Scene__Parts.Collider(Close, 22, 22);
            Reset = Scene__Parts.Node(Pivot, "Reset", 0, -36f);
            Scene__Parts.Collider(Reset, 24, 24);
            // P must be a prefix that has both reset pictures, the button's and the icon's; the
            // close button uses the shared menu picture and does not depend on it.
            Main = Scene__UI.Sprite(Reset, "Button", P + "Button_Reset_Button_Up", 19, 20, Depth);
            Icon_Pivot = Scene__Parts.Node(Reset, "Icon Pivot");
            // The icon stands one unit above its pivot. Turning Icon_Obj spins it in place,
            // whereas turning Icon_Pivot would swing it round a point one unit lower.
            Icon_Obj = Scene__Parts.Node(Icon_Pivot, "Icon", 0, 1f);
            Scene__UI.Sprite(Icon_Obj, "Sprite", P + "Button_Reset_Icon", 11, 11, Depth + 1);
        }

        static Sprite[] Pile(UI__Gameplay__Connect_Four__Prefab C, SceneObject O, int Type, float X)
        {
            // Type is the index from 0, but the node's name counts from 1, so type 0 is "Pile 1".
            var r = C.pieces__Roots[Type] = Scene__Parts.Node(O, "Pile " + (Type + 1), X, -30f);
            // The target is 26 by 30 round a 15 by 19 picture. At x 84 it begins at 71, clear of
            // the board's foot, which ends at 68.
            Scene__Parts.Collider(r, 26, 30);
            return new[]
            {
                Scene__UI.Sprite(r, "Back", p + "Pile_Back", 15, 19, pile),
                Scene__UI.Sprite(r, "Side", p + "Pile_Side", 15, 19, pile + 1),
                Scene__UI.Sprite(r, "Top", p + "Pile_Top", 15, 19, pile + 2),
            };
        }

        /// <summary>
        /// Uses the same three pictures and sizes as a cell on the board, so a moving piece looks
        /// like a placed one. Its depths of 0, 1 and 2 only set the order within the piece; the
        /// height over the board has to be added to them.
        /// </summary>
        static SceneObject Piece()
        {
            var o = new SceneObject("Piece");
            var c = o.AddComponent<UI__Gameplay__Connect_Four__Piece__Prefab>();
            c.root = o;
            c.sprites = new[]
            {
                Scene__UI.Sprite(o, "Back", p + "Piece_Back", 11, 11, 0),
                Scene__UI.Sprite(o, "Front", p + "Piece_Front", 11, 11, 1),
                Scene__UI.Sprite(o, "Shine", p + "Piece_Shine", 11, 11, 2),
            };
            return o;
        }
    }
}
