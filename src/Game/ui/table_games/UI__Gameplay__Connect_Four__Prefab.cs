/*
 * Holds the references a connect-four panel is drawn through, together with its board sizes and
 * one layout offset. Init must run before the arrays ending in a double s are read, because it
 * fills them from the per-column and per-type arrays, and it then places the anchors by screen
 * size and layout direction. The component for a moving piece only carries references and has no
 * logic.
 */
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>The connect-four panel's parts: the board in four shades, its 7 by 6 cells, the column lights, the two piles and the buttons.</summary>
    public sealed class UI__Gameplay__Connect_Four__Prefab : MyBehaviour
    {
        public SceneObject root, anchor__Top__Root, anchor__Right__Root, top__Right__Pivot;
        public SceneObject button__Close__Root, button__Reset__Root, button__Reset__Icon__Pivot, button__Reset__Icon__Obj;
        public Sprite button__Reset__Main__Sprite;
        public Sprite[] box__Color_1__Sprites, box__Color_2__Sprites, box__Color_3__Sprites, box__Color_4__Sprites;
        // Per column, its 6 cells from the bottom up.
        public SceneObject[][] box__Piece__Roots_Columns, box__Piece__Color__Objs_Columns;
        public Sprite[][] box__Piece__Back__Sprites_Columns, box__Piece__Front__Sprites_Columns, box__Piece__Color__Sprites_Columns;
        /// <summary>
        /// Null until Init. Each entry is the same inner array as in the _Columns counterpart, not
        /// a copy, so a change made through one shows in the other. Cells are read as
        /// [column][row]: [6][0] is the bottom cell of the last column.
        /// </summary>
        public SceneObject[][] box__Piece__Rootss, box__Piece__Color__Objss;
        public Sprite[][] box__Piece__Back__Spritess, box__Piece__Front__Spritess, box__Piece__Color__Spritess;
        public SceneObject[] light__Objs;
        public Sprite[] light__Sprites;
        public SceneObject[] pieces__Roots;
        public Sprite[] pieces_1__Sprites, pieces_2__Sprites;
        /// <summary>
        /// Indexed by piece type from 0, so [0] is pieces_1__Sprites and [1] is pieces_2__Sprites.
        /// </summary>
        public Sprite[][] pieces__Spritess;
        public readonly _Number _number = new _Number();
        public readonly _Layout _layout = new _Layout();

        public sealed class _Number
        {
            public readonly Box box = new Box();
            public readonly Pieces pieces = new Pieces();
            public sealed class Box { public readonly int horizontal = 7, vertical = 6; }
            public sealed class Pieces { public readonly int type = 2, depth = 3; }
        }

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X { public readonly float top_Right__Pivot = -15.5f; }
        }

        public void Init()
        {
            // Each _Columns array needs at least this many entries, 7; a shorter one stops Init
            // with an index error before any anchor is placed.
            int h = _number.box.horizontal;
            box__Piece__Rootss = new SceneObject[h][];
            box__Piece__Color__Objss = new SceneObject[h][];
            box__Piece__Back__Spritess = new Sprite[h][];
            box__Piece__Front__Spritess = new Sprite[h][];
            box__Piece__Color__Spritess = new Sprite[h][];
            for (int i = 0; i < h; i++)
            {
                box__Piece__Rootss[i] = box__Piece__Roots_Columns[i];
                box__Piece__Color__Objss[i] = box__Piece__Color__Objs_Columns[i];
                box__Piece__Back__Spritess[i] = box__Piece__Back__Sprites_Columns[i];
                box__Piece__Front__Spritess[i] = box__Piece__Front__Sprites_Columns[i];
                box__Piece__Color__Spritess[i] = box__Piece__Color__Sprites_Columns[i];
            }
            pieces__Spritess = new[] { pieces_1__Sprites, pieces_2__Sprites };
            // Multiplies the horizontal values only. With a direction of -1 the pivot's -15.5
            // becomes 15.5, the right anchor goes to minus half the width, and the reset icon is
            // mirrored by its negative x scale.
            float d = Global.layout.direction;
            PosSetY(anchor__Top__Root, _Screen._anchor.height_Half);
            PosSetX(anchor__Right__Root, _Screen._anchor.width_Half * d);
            PosSetX(top__Right__Pivot, _layout.position_X.top_Right__Pivot * d);
            ScaleSet(button__Reset__Icon__Obj, new Vector2(d, 1f));
        }
    }

    /// <summary>A moving piece: the object that moves and its sprites, the first two coloured by the piece's type.</summary>
    public sealed class UI__Gameplay__Connect_Four__Piece__Prefab : Component
    {
        public SceneObject root;
        public Sprite[] sprites;
    }
}
