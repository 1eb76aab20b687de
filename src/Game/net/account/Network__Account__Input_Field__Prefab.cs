/*
 * Builds the two-row input panel that the account pages fill, and mirrors it for the reading
 * direction. Template_ wraps a builder that creates the nodes in their left-to-right places,
 * stores them in arrays indexed by row and leaves messages, icons and the forget-password button
 * hidden. Init then sets the horizontal places and text pivots from _Layout, so it needs those
 * arrays filled first. The pages work on the stored objects and labels afterwards.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The account pages' input panel: rows of a title with its colon, a field to tap (its text and a state icon) and a
    /// message line; below them the forget-password button. The login, sign-up and password pages fill its rows.
    /// </summary>
    public sealed class Network__Account__Input_Field__Prefab : MyBehaviour
    {
        /// <summary>
        /// A title starts at -75, so 36 units take it to -39, which leaves 3.5 before the colon at
        /// -35.5. The message sizes are the box its labels shrink into.
        /// </summary>
        public const float message_Width = 146f, message_Height = 16f, title_Width = 36f;
        /// <summary>
        /// The room in the white field for what was typed, short of the field's state icon, and for the grey hint,
        /// which shows with no icon, to the field's inner edge.
        /// </summary>
        public const float text_Width = 80f, placeholder_Width = 94f;
        /// <summary>
        /// These arrays have one element per row, and the same index means the same row in all of
        /// them.
        /// </summary>
        public SceneObject[] title__Roots, colon__Objs, input_Field__Roots, input_Field__Icon__Roots, input_Field__Icon__Pivots, message__Roots;
        /// <summary>
        /// The first index is the row. The inner array is what Scene__UI.Pair hands out for one
        /// text, and Init relies on its element 0 to find the node that holds the pair.
        /// </summary>
        public SceneObject[][] title__Text__Objs, input_Field__Text__Objs, message__Text__Objs;
        public Label[][] title__Text__Labels, input_Field__Text__Labels, message__Text__Labels;
        public Sprite[] input_Field__Icon__Sprites;
        public SceneObject button__Forget_Password__Root;
        public SceneObject[] button__Forget_Password__Text__Objs;
        public Label[] button__Forget_Password__Text__Labels;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout
        {
            /// <summary>
            /// Places for a direction of 1. Template_ builds with the same numbers written out, so
            /// a change here belongs there too.
            /// </summary>
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X
            {
                public readonly float title = -75f, colon = -35.5f, button__Forget_Password = 23f, message = -52f;
                public readonly Input_Field input_Field = new Input_Field();
                /// <summary>
                /// root counts from the row, while text and icon count from the field. Text
                /// starting at -46 and 80 units wide reaches 34, short of the icon at 43.5.
                /// </summary>
                public sealed class Input_Field { public readonly float root = 23f, text = -46f, icon = 43.5f; }
            }
        }

        /// <summary>
        /// Sets the array sizes and both loops. row_Y needs one height for each row.
        /// </summary>
        public const int rows = 2;
        /// <summary>
        /// The values rise from back to front: 10 for a row's back, 11 for the field lying on it,
        /// 14 for the icon and 20 for the texts.
        /// </summary>
        const int bg = 10, part = 12, text = 20;
        static readonly Color ink = Color.FromBytes(92, 52, 28);
        static readonly float[] row_Y = { 26f, -8f };

        /// <summary>Lays the panel out for the reading direction.</summary>
        public void Init()
        {
            // The direction is a factor on every x. At 1 a title stands at -75 with its pivot on
            // the left; at -1 it stands at 75 with its pivot on the right, so its text runs inward
            // from the other edge. The places come from constants, not from the current position,
            // so running Init twice does not shift anything.
            float d = Global.layout.direction;
            var x = _layout.position_X;
            for (int r = 0; r < rows; r++)
            {
                // Moves the parent of the labels, which keeps the pair together.
                PosSetX(title__Text__Objs[r][0].transform.parent.gameObject, x.title * d);
                PosSetX(colon__Objs[r], x.colon * d);
                PosSetX(input_Field__Roots[r], x.input_Field.root * d);
                // The field and what is inside it are both mirrored, because the inner places
                // count from the field. In the row the text starts at 23 - 46 = -23, and for a
                // direction of -1 at -23 + 46 = 23.
                PosSetX(input_Field__Text__Objs[r][0].transform.parent.gameObject, x.input_Field.text * d);
                PosSetX(input_Field__Icon__Roots[r], x.input_Field.icon * d);
                PosSetX(message__Text__Objs[r][0].transform.parent.gameObject, x.message * d);
                var pivot = d > 0 ? Pivot.Left : Pivot.Right;
                foreach (var l in title__Text__Labels[r]) l.pivot = pivot;
                foreach (var l in input_Field__Text__Labels[r]) l.pivot = pivot;
                foreach (var l in message__Text__Labels[r]) l.pivot = pivot;
            }
            // This button's text is centred on its root, so only the root moves and the pivot
            // stays as built.
            PosSetX(button__Forget_Password__Root, _layout.position_X.button__Forget_Password * d);
        }

        public static Template Template_() => new Template("Account__Input_Field", () =>
        {
            var o = new SceneObject("Account__Input_Field") { Layer = _Sprite.layer.ui };
            var c = o.AddComponent<Network__Account__Input_Field__Prefab>();
            // The arrays must exist before the loop, since Scene__UI.Pair writes its results
            // straight into their elements.
            c.title__Roots = new SceneObject[rows];
            c.colon__Objs = new SceneObject[rows];
            c.input_Field__Roots = new SceneObject[rows];
            c.input_Field__Icon__Roots = new SceneObject[rows];
            c.input_Field__Icon__Pivots = new SceneObject[rows];
            c.input_Field__Icon__Sprites = new Sprite[rows];
            c.message__Roots = new SceneObject[rows];
            c.title__Text__Objs = new SceneObject[rows][];
            c.title__Text__Labels = new Label[rows][];
            c.input_Field__Text__Objs = new SceneObject[rows][];
            c.input_Field__Text__Labels = new Label[rows][];
            c.message__Text__Objs = new SceneObject[rows][];
            c.message__Text__Labels = new Label[rows][];
            for (int r = 0; r < rows; r++)
            {
                var row = c.title__Roots[r] = Scene__Parts.Node(o, "Row " + r, 0, row_Y[r]);
                Scene__UI.Sliced(row, "Bg", "UI_Menu_Row", 186, 20, bg);
                Scene__UI.Pair(row, "Title", -75, 0, text, ink, Pivot.Left, out c.title__Text__Objs[r], out c.title__Text__Labels[r]);
                var colon = Scene__Parts.Label(row, "Colon", FontKind.Bitmap, 8, text, -35.5f, 0);
                colon.text = ":";
                colon.color = ink;
                c.colon__Objs[r] = colon.gameObject;
                var field = c.input_Field__Roots[r] = Scene__Parts.Node(row, "Field", 23, 0);
                Scene__UI.Sliced(field, "Bg", "UI_Menu_Profile_Field", 104, 16, bg + 1);
                // The tap area is 2 units higher than the drawn field, 18 against 16; the
                // forget-password button has the same margin, 16 against 14.
                Scene__Parts.Collider(field, 104, 18);
                Scene__UI.Pair(field, "Text", -46, 0, text, _Palette.black, Pivot.Left, out c.input_Field__Text__Objs[r], out c.input_Field__Text__Labels[r]);
                var icon = c.input_Field__Icon__Roots[r] = Scene__Parts.Node(field, "Icon", 43.5f, 0);
                // Init moves the icon's root only, so the pivot below it keeps a transform of its
                // own.
                c.input_Field__Icon__Pivots[r] = Scene__Parts.Node(icon, "Pivot");
                c.input_Field__Icon__Sprites[r] = Scene__UI.Sprite(c.input_Field__Icon__Pivots[r], "Sprite", "UI_Menu_Account_Input_Field_True", 12, 12, part + 2);
                icon.SetActive(false);
                // Under the row's border, the two lines of a hint and its warning inside their height.
                var message = c.message__Roots[r] = Scene__Parts.Node(row, "Message", 0, -18);
                Scene__UI.Pair(message, "Text", -52, 0, text, _Palette._brown.b._2, Pivot.Left, out c.message__Text__Objs[r], out c.message__Text__Labels[r]);
                // A long hint (or its translation) wraps and shrinks to its two lines inside the panel.
                foreach (var l in c.message__Text__Labels[r])
                {
                    l.overflowMethod = LabelOverflow.ShrinkContent;
                    l.width = (int)message_Width;
                    l.height = (int)message_Height;
                }
                message.SetActive(false);
            }
            // Above the page's bottom bar, clear of its button.
            var forget = c.button__Forget_Password__Root = Scene__Parts.Node(o, "Forget Password", 23, -30);
            Scene__UI.Sliced(forget, "Bg", "UI_Menu_Profile_Field", 104, 14, bg + 1);
            Scene__Parts.Collider(forget, 104, 16);
            Scene__UI.Pair(forget, "Text", 0, 0, text, _Palette._brown.b._2, Pivot.Center, out c.button__Forget_Password__Text__Objs, out c.button__Forget_Password__Text__Labels);
            // Hidden until a page asks for it. The login's password page turns it on, while its id
            // page and the password change turn it off.
            forget.SetActive(false);
            return o;
        });
    }
}
