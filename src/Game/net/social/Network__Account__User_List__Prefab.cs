/*
 * Builds the shared people list as a tree of scene objects and keeps references to its parts, so
 * that the pages using it can fill in texts, portraits and badges. Template_ creates the tree once
 * per template with left-to-right positions from _layout and stores row parts in arrays where one
 * index means the same row throughout. Init then runs on an instance, mirrors those positions and
 * text pivots for the reading direction, and creates the empty portrait arrays. Optional parts
 * such as badges, delete buttons, search and page buttons start hidden and wait for a page to show
 * them.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The list of people the social pages share: a heading with the number of people and the page, four rows of a
    /// framed portrait (with an unread badge and a muted mark) and a board with the name, a date, a text line and a
    /// delete button, page buttons, and a line shown instead of rows when nobody is there.
    /// </summary>
    public sealed class Network__Account__User_List__Prefab : MyBehaviour
    {
        /// <summary>
        /// Count, page text and heading board are children of this root, so moving it moves the
        /// whole heading.
        /// </summary>
        public SceneObject title__Root;
        public SceneObject user_Number__Root, user_Number__Icon__Root, user_Number__Text__Root, user_Number__Text__Obj;
        public Label user_Number__Text__Label;
        public SceneObject page__Root, page__Text__Obj;
        public Label page__Text__Label;
        public Sprite title__Bg__Sprite;
        public SceneObject keyword__Root, keyword__Button_Close__Root;
        public Label keyword__Text__Label;
        public SceneObject button__Search__Root, button__Search__Obj;
        public Sprite button__Search__Sprite;
        public SceneObject button__Page__Pivot;
        public SceneObject[] button__Page__Roots, button__Page__Objs;
        public Sprite[] button__Page__Sprites;
        public SceneObject[] user__Roots;
        /// <summary>
        /// Touch areas of the rows themselves; the delete button has its own collider inside the
        /// row.
        /// </summary>
        public BoxCollider[] user__Colliders;
        public SceneObject[] user__Left__Roots, user__Right__Roots;
        public Sprite[] user__Left__Sprites, user__Right__Sprites;
        /// <summary>
        /// The pivots are built with the template, while the portrait objects and their components
        /// have empty slots from Init on and are null before it.
        /// </summary>
        public SceneObject[] user__Portrait__Pivots, user__Portrait__Objs;
        public Portrait__Prefab[] user__Portrait__Clss;
        public SceneObject[] user__Portrait__Prompt__Roots;
        public Label[] user__Portrait__Prompt__Labels;
        public SceneObject[] user__Portrait__Reject__Roots;
        public SceneObject[] user__Line_1__Roots, user__Line_2__Roots;
        public SceneObject[] user__Name__Roots, user__Time__Roots, user__Content__Roots;
        /// <summary>
        /// The outer index is the row, the inner one runs over the labels that Scene__UI.Pair makes
        /// for one text; a change to a text has to reach its whole inner array.
        /// </summary>
        public SceneObject[][] user__Name__Text__Objs, user__Time__Text__Objs, user__Content__Text__Objs;
        public Label[][] user__Name__Text__Labels, user__Time__Text__Labels, user__Content__Text__Labels;
        public SceneObject[] user__Close__Roots, user__Close__Objs;
        public Sprite[] user__Close__Sprites;
        public SceneObject message__Root;
        public SceneObject[] message__Text__Objs;
        public Label[] message__Text__Labels;
        public readonly _Layout _layout = new _Layout();

        /// <summary>x positions for a left-to-right language; a right-to-left one negates them all.</summary>
        public sealed class _Layout
        {
            /// <summary>
            /// Template_ and Init both read these values, so a position changed here moves the
            /// built tree and its mirrored form alike.
            /// </summary>
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X
            {
                /// <summary>
                /// Measured from the panel's centre, like button__Page below; the values inside
                /// User_Number are measured from the title root instead.
                /// </summary>
                public readonly float title = -85f, keyword_Root = -64f, button__Search = 78.5f;
                // The page buttons stand outside the rows, where the profile panel has its own.
                public readonly float button__Page = Network__Account__User_Detail__Prefab.page_X;
                public readonly User_Number user_Number = new User_Number();
                public readonly User user = new User();
                // The count stands a unit further from its icon than the icon's own half width: drawn small in the
                // two-page heading, it touched it.
                public sealed class User_Number { public readonly float icon = 2.5f, text = 8f; }
                /// <summary>
                /// Three origins are in use: pivot_Left and pivot_Right count from the row's
                /// centre, the portrait marks from the left board's centre, and the text and close
                /// positions from the right board's centre.
                /// </summary>
                public sealed class User
                {
                    /// <summary>
                    /// With the board widths 20 and 106, the left board spans -66 to -46 and the
                    /// right one -44.5 to 61.5, which leaves a gap of 1.5 between them.
                    /// </summary>
                    public readonly float pivot_Left = -56f, pivot_Right = 8.5f, portrait_Prompt = -7.5f, portrait_Reject = 5.5f;
                    /// <summary>
                    /// The right board reaches from -53 to 53 around its own centre, so texts start
                    /// 2.5 units inside its left edge and times end 3.5 inside its right one. The
                    /// close button at 63.25 lies outside the board.
                    /// </summary>
                    public readonly float text_Root = -50.5f, time = 49.5f, button__Close = 63.25f;
                }
            }
        }

        /// <summary>
        /// Sets the length of the row arrays in Template_. Rows stand 17 units apart from 25.5
        /// down, so another row would begin below the present block and need a new spacing or
        /// start.
        /// </summary>
        public const int rows = 4;
        // A row's touch area covers both boards and stops short of its delete button.
        public const float row_Width = 128f, row_Center_X = -2f;
        /// <summary>
        /// A name starts at -50.5 on the right board, so 60 units reach 9.5 and content of 98
        /// reaches 47.5. A time of 46 units ending at 49.5 begins at 3.5, which is why a name
        /// beside a time gets 48 units and stops at -2.5. The portrait scale turns 32 units into
        /// 20, the left board's width.
        /// </summary>
        public const float title_Y = 44f, left_Width = 20f, right_Width = 106f, name_Width = 60f, content_Width = 98f, portrait_Scale = 0.625f;
        // A two-line row shares its first line between the name and the time, each in its own half of the board.
        public const float name_Width_Two_Line = 48f, time_Width = 46f;
        // The boards lie under the portraits' background colour, which the portrait puts just below its head.
        const int bg = 8, part = 12, text = 20;
        static readonly Color ink = Color.FromBytes(92, 52, 28);

        /// <summary>Lays the panel out for the reading direction.</summary>
        public void Init()
        {
            // Only the sign picks the pivots, but positions are multiplied by the value itself, so
            // it has to be 1 or -1 to keep distances unchanged.
            float d = Global.layout.direction;
            var p = _layout.position_X;
            // Text grows away from its anchor: a name at -50.5 with a left pivot runs right, and
            // mirrored to 50.5 it needs a right pivot to run back over the board. Times use the
            // opposite pivot because they are anchored at the far end.
            var start = d > 0 ? Pivot.Left : Pivot.Right;
            var end = d > 0 ? Pivot.Right : Pivot.Left;
            // Each position is set from the constant rather than from the present one, so running
            // this again does not flip the panel back.
            PosSetX(title__Root, p.title * d);
            PosSetX(user_Number__Icon__Root, p.user_Number.icon * d);
            PosSetX(user_Number__Text__Root, p.user_Number.text * d);
            user_Number__Text__Label.pivot = start;
            page__Text__Label.pivot = start;
            PosSetX(title__Bg__Sprite.gameObject, Heading_Bg_X * d);
            PosSetX(keyword__Root, p.keyword_Root * d);
            keyword__Text__Label.pivot = start;
            PosSetX(button__Search__Root, p.button__Search * d);
            // Gets the left-to-right distance without the direction, unlike the calls around it,
            // since the helper lays out both buttons.
            Layout_Page_Button(button__Page__Roots, button__Page__Objs, p.button__Page);
            var u = p.user;
            for (int i = 0; i < user__Roots.Length; i++)
            {
                PosSetX(user__Left__Roots[i], u.pivot_Left * d);
                PosSetX(user__Right__Roots[i], u.pivot_Right * d);
                // A negative x scale flips the portrait itself, so it faces the other way in a
                // right-to-left layout. Only x is written; y keeps the scale set in Template_.
                ScaleSetX(user__Portrait__Pivots[i], portrait_Scale * d);
                PosSetX(user__Portrait__Prompt__Roots[i], u.portrait_Prompt * d);
                PosSetX(user__Portrait__Reject__Roots[i], u.portrait_Reject * d);
                PosSetX(user__Name__Roots[i], u.text_Root * d);
                PosSetX(user__Content__Roots[i], u.text_Root * d);
                PosSetX(user__Time__Roots[i], u.time * d);
                PosSetX(user__Close__Roots[i], u.button__Close * d);
                // The touch area is off centre to leave out the delete button, so its centre has
                // to be mirrored too, or it would cover that button and miss part of the portrait.
                Collider_Center_X(user__Colliders[i], row_Center_X * d);
                foreach (var l in user__Name__Text__Labels[i]) l.pivot = start;
                foreach (var l in user__Content__Text__Labels[i]) l.pivot = start;
                foreach (var l in user__Time__Text__Labels[i]) l.pivot = end;
            }
            // Fresh empty slots, one per row. Running Init again drops the references to portraits
            // already stored here, though not the portraits themselves.
            user__Portrait__Objs = new SceneObject[user__Roots.Length];
            user__Portrait__Clss = new Portrait__Prefab[user__Roots.Length];
        }

        // The heading's board starts at the title root and runs under the count and page texts.
        public const float Heading_Bg_X = 15f, Heading_Bg_Width = 36f;

        /// <summary>
        /// Everything is placed for left to right here; an instance needs Init before it suits the
        /// other direction.
        /// </summary>
        public static Template Template_() => new Template("Account__User_List", () =>
        {
            var o = new SceneObject("Account__User_List") { Layer = _Sprite.layer.ui };
            var c = o.AddComponent<Network__Account__User_List__Prefab>();
            var p = c._layout.position_X;

            // The x offsets of the children below are relative to this root, so the heading needs
            // only small numbers such as 2.5 for the icon.
            var title = c.title__Root = Scene__Parts.Node(o, "Title", p.title, title_Y);
            // Centred at 15 with a width of 36, the board reaches from -3 to 33 around the title
            // root. It sits one depth above the row boards and below the icon and texts.
            c.title__Bg__Sprite = Scene__UI.Sliced(title, "Bg", "UI_Menu_Profile_Field", (int)Heading_Bg_Width, 12, bg + 1, Heading_Bg_X);
            c.user_Number__Root = Scene__Parts.Node(title, "User Number");
            c.user_Number__Icon__Root = Scene__Parts.Node(c.user_Number__Root, "Icon", p.user_Number.icon);
            Scene__UI.Sprite(c.user_Number__Icon__Root, "Sprite", "UI_Menu_Account_User_Number", 7, 8, part);
            c.user_Number__Text__Root = Scene__Parts.Node(c.user_Number__Root, "Text", p.user_Number.text);
            c.user_Number__Text__Label = Scene__Parts.Label(c.user_Number__Text__Root, "Label", FontKind.Bitmap, 8, text);
            c.user_Number__Text__Label.color = ink;
            c.user_Number__Text__Obj = c.user_Number__Text__Label.gameObject;
            c.page__Root = Scene__Parts.Node(title, "Page");
            c.page__Text__Label = Scene__Parts.Label(c.page__Root, "Label", FontKind.Bitmap, 8, text);
            c.page__Text__Label.color = ink;
            c.page__Text__Obj = c.page__Text__Label.gameObject;
            // Count and page text are hidden separately, so a page can show either one without the
            // other.
            c.user_Number__Root.SetActive(false);
            c.page__Root.SetActive(false);

            var keyword = c.keyword__Root = Scene__Parts.Node(o, "Keyword", p.keyword_Root, title_Y);
            Scene__UI.Sliced(keyword, "Bg", "UI_Menu_Profile_Field", 60, 12, bg + 1, 28);
            c.keyword__Text__Label = Scene__Parts.Label(keyword, "Label", FontKind.Dynamic, 8, text);
            c.keyword__Text__Label.color = ink;
            // A child of the keyword box, so it appears and disappears with it. At 52 with a 12
            // unit collider it takes the last part of the box, 46 to 58.
            var keyword_Close = c.keyword__Button_Close__Root = Scene__Parts.Node(keyword, "Close", 52);
            Scene__UI.Sprite(keyword_Close, "Sprite", "UI_Network_Multiplay_Keyword_Close", 8, 8, part);
            Scene__Parts.Collider(keyword_Close, 12, 12);
            keyword.SetActive(false);
            var search = c.button__Search__Root = Scene__Parts.Node(o, "Search", p.button__Search, title_Y);
            c.button__Search__Sprite = Scene__UI.Sprite(search, "Sprite", "UI_Network_Multiplay_Search", 12, 12, part);
            c.button__Search__Obj = c.button__Search__Sprite.gameObject;
            // The collider is larger than the 12 unit picture, which makes the small button easier
            // to hit.
            Scene__Parts.Collider(search, 16, 16);
            search.SetActive(false);

            c.button__Page__Pivot = Scene__Parts.Node(o, "Page Buttons", 0, 0);
            // Index 0 is the previous and index 1 the next button; Init hands both arrays to
            // Layout_Page_Button in that order.
            c.button__Page__Roots = new SceneObject[2];
            c.button__Page__Objs = new SceneObject[2];
            c.button__Page__Sprites = new Sprite[2];
            for (int i = 0; i < 2; i++)
            {
                // Previous stands at -99 and next at 99. Both get the same arrow picture.
                var r = c.button__Page__Roots[i] = Scene__Parts.Node(c.button__Page__Pivot, i == 0 ? "Prev" : "Next", i == 0 ? -p.button__Page : p.button__Page, 0);
                c.button__Page__Sprites[i] = Scene__UI.Sprite(r, "Arrow", "UI_Menu_Page_Button", 12, 18, part);
                c.button__Page__Objs[i] = c.button__Page__Sprites[i].gameObject;
                Scene__Parts.Collider(r, 16, 24);
                r.SetActive(false);
            }

            // The arrays must exist before the loop, which writes into their elements directly and
            // through out arguments. A new row part needs its array created here as well, or the
            // first row fails with a null reference.
            c.user__Roots = new SceneObject[rows];
            c.user__Colliders = new BoxCollider[rows];
            c.user__Left__Roots = new SceneObject[rows];
            c.user__Right__Roots = new SceneObject[rows];
            c.user__Left__Sprites = new Sprite[rows];
            c.user__Right__Sprites = new Sprite[rows];
            c.user__Portrait__Pivots = new SceneObject[rows];
            c.user__Portrait__Prompt__Roots = new SceneObject[rows];
            c.user__Portrait__Prompt__Labels = new Label[rows];
            c.user__Portrait__Reject__Roots = new SceneObject[rows];
            c.user__Line_1__Roots = new SceneObject[rows];
            c.user__Line_2__Roots = new SceneObject[rows];
            c.user__Name__Roots = new SceneObject[rows];
            c.user__Time__Roots = new SceneObject[rows];
            c.user__Content__Roots = new SceneObject[rows];
            // Only the outer arrays are made here; Scene__UI.Pair supplies the inner ones row by
            // row.
            c.user__Name__Text__Objs = new SceneObject[rows][];
            c.user__Time__Text__Objs = new SceneObject[rows][];
            c.user__Content__Text__Objs = new SceneObject[rows][];
            c.user__Name__Text__Labels = new Label[rows][];
            c.user__Time__Text__Labels = new Label[rows][];
            c.user__Content__Text__Labels = new Label[rows][];
            c.user__Close__Roots = new SceneObject[rows];
            c.user__Close__Objs = new SceneObject[rows];
            c.user__Close__Sprites = new Sprite[rows];
            var u = p.user;
            for (int i = 0; i < rows; i++)
            {
                // The heights are 25.5, 8.5, -8.5 and -25.5, even around the panel's centre.
                // Boards 15 high at steps of 17 leave 2 units between rows.
                var row = c.user__Roots[i] = Scene__Parts.Node(o, "User " + i, 0, 25.5f - 17f * i);
                c.user__Colliders[i] = Scene__Parts.Collider(row, row_Width, 15);
                // Centred at -2 and 128 wide, the touch area spans -66 to 62. The delete button's
                // collider lies at 8.5 + 63.25 = 71.75 and begins at 64.75, so a tap hits one or
                // the other.
                Collider_Center_X(c.user__Colliders[i], row_Center_X);

                var left = c.user__Left__Roots[i] = Scene__Parts.Node(row, "Left", u.pivot_Left);
                c.user__Left__Sprites[i] = Scene__UI.Sliced(left, "Bg", "UI_Menu_Row", (int)left_Width, 15, bg);
                c.user__Portrait__Pivots[i] = Scene__Parts.Node(left, "Portrait Pivot");
                // Scaling the pivot rather than the portrait means a portrait placed under it
                // later takes the row's size without being changed.
                c.user__Portrait__Pivots[i].transform.localScale = new Vector3(portrait_Scale, portrait_Scale, 1);
                var prompt = c.user__Portrait__Prompt__Roots[i] = Scene__Parts.Node(left, "Prompt", u.portrait_Prompt, 5);
                Scene__UI.Sprite(prompt, "Badge", "UI_Menu_Account_User_Prompt", 9, 9, text + 4);
                // One depth above the badge, which itself lies above the ordinary texts, so the
                // number stays readable on it.
                c.user__Portrait__Prompt__Labels[i] = Scene__Parts.Label(prompt, "Label", FontKind.Bitmap, 8, text + 5);
                c.user__Portrait__Prompt__Labels[i].color = _Palette.white;
                c.user__Portrait__Prompt__Labels[i].pivot = Pivot.Center;
                c.user__Portrait__Prompt__Labels[i].transform.localPosition = new Vector3(0.5f, 0, 0);
                prompt.SetActive(false);
                // The mark sits at the lower right of the portrait and the unread badge at the
                // upper left, so both can show at once.
                var reject = c.user__Portrait__Reject__Roots[i] = Scene__Parts.Node(left, "Reject", u.portrait_Reject, -4);
                Scene__UI.Sprite(reject, "Sprite", "UI_Menu_Account_User_Reject", 9, 9, text + 4);
                reject.SetActive(false);

                var right = c.user__Right__Roots[i] = Scene__Parts.Node(row, "Right", u.pivot_Right);
                c.user__Right__Sprites[i] = Scene__UI.Sliced(right, "Bg", "UI_Menu_Row", (int)right_Width, 15, bg);
                var line_1 = c.user__Line_1__Roots[i] = Scene__Parts.Node(right, "Line 1");
                c.user__Name__Roots[i] = Scene__UI.Pair(line_1, "Name", u.text_Root, 0, text, ink, Pivot.Left, out c.user__Name__Text__Objs[i], out c.user__Name__Text__Labels[i]);
                // Anchored at its right end, so a longer time or date grows towards the name and
                // not over the board's edge.
                c.user__Time__Roots[i] = Scene__UI.Pair(line_1, "Time", u.time, 0, text, _Palette._orange.b._4, Pivot.Right, out c.user__Time__Text__Objs[i], out c.user__Time__Text__Labels[i]);
                var line_2 = c.user__Line_2__Roots[i] = Scene__Parts.Node(right, "Line 2");
                c.user__Content__Roots[i] = Scene__UI.Pair(line_2, "Content", u.text_Root, 0, text, _Palette._orange.b._4, Pivot.Left, out c.user__Content__Text__Objs[i], out c.user__Content__Text__Labels[i]);
                // A long greeting or message is cut at the board's end rather than shrunk past reading.
                foreach (var l in c.user__Content__Text__Labels[i])
                {
                    l.overflowMethod = LabelOverflow.ClampContent;
                    // 98 units from -50.5 end at 47.5, inside the board's edge at 53, and a height
                    // of 10 leaves room for a single line of text.
                    l.width = (int)content_Width;
                    l.height = 10;
                }
                // Although drawn outside the right board, the button is its child, so mirroring
                // moves the board first and then the button's offset from it.
                var close = c.user__Close__Roots[i] = Scene__Parts.Node(right, "Close", u.button__Close);
                c.user__Close__Sprites[i] = Scene__UI.Sprite(close, "Sprite", "UI_Menu_Account_User_Close", 12, 12, part + 2);
                c.user__Close__Objs[i] = c.user__Close__Sprites[i].gameObject;
                Scene__Parts.Collider(close, 14, 14);
                close.SetActive(false);
            }

            // Hangs on the panel and not on a row, so it can show while the rows are hidden.
            // Centred at 0, it needs no mirroring in Init.
            c.message__Root = Scene__UI.Pair(o, "Message", 0, 0, text, ink, Pivot.Center, out c.message__Text__Objs, out c.message__Text__Labels);
            c.message__Root.SetActive(false);
            return o;
        });
    }
}
