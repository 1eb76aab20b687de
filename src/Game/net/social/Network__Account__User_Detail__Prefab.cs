using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The profile panel the account pages share: a portrait in its frame on the left with an edit button below (or, for
    /// a person without one, a placeholder portrait), and three lines of a title, a content and an edit button; the page
    /// buttons turn through the profile's three pages.
    /// </summary>
    public sealed class Network__Account__User_Detail__Prefab : MyBehaviour
    {
        public SceneObject[] line__Roots, button__Edit__Roots, button__Page__Roots, button__Page__Objs;
        public SceneObject[][] title__Text__Objs, content__Text__Objs;
        public Label[][] title__Text__Labels, content__Text__Labels;
        public SceneObject[] button__Edit__Text__Objs;
        public Label[] button__Edit__Text__Labels;
        public SceneObject gender__Root;
        public Sprite gender__Sprite;
        public SceneObject portrait__Pivot, portrait__Obj, portrait__Reject__Root;
        public Portrait__Prefab portrait__Cls;
        /// <summary>The picture that stands for a person without an account portrait (a guest never logged in); hidden until a page shows it.</summary>
        public SceneObject portrait__Unknown__Obj;
        public SceneObject button__Portrait__Edit__Root;
        public SceneObject[] button__Portrait__Edit__Text__Objs;
        public Label[] button__Portrait__Edit__Text__Labels;
        public SceneObject introduce__Root;

        public const int lines = 3;
        public const string unknown_Sprite = "UI_Menu_Account_Portrait_Unknown";
        const int bg = 10, part = 12, text = 20;
        static readonly Color ink = Color.FromBytes(92, 52, 28);
        static readonly float[] line_Y = { 24f, 2f, -20f };
        /// <summary>The rows end a unit short of the next-page arrow, which points past them.</summary>
        public const int row_Width = 136;
        public const float page_X = 99f, line_X = 24f, title_X = -64f, title_Width = 58f, content_X = -3f, edit_X = 58f, edit_Half_Width = 9f;
        /// <summary>The portrait's edit button caption's room inside the button's bevel.</summary>
        public const float portrait_Edit_Text_Width = 34f;
        // The mark of a friend whose messages are turned away sits on the portrait's lower corner, as on the friend's card.
        const float reject_X = 5.5f, reject_Y = -14f;

        /// <summary>Lays the panel out for the reading direction.</summary>
        public void Init()
        {
            float d = Global.layout.direction;
            var pivot = d > 0 ? Pivot.Left : Pivot.Right;
            for (int i = 0; i < lines; i++)
            {
                PosSetX(line__Roots[i], line_X * d);
                PosSetX(title__Text__Objs[i][0].transform.parent.gameObject, title_X * d);
                PosSetX(content__Text__Objs[i][0].transform.parent.gameObject, content_X * d);
                PosSetX(button__Edit__Roots[i], edit_X * d);
                foreach (var l in title__Text__Labels[i]) l.pivot = pivot;
                foreach (var l in content__Text__Labels[i]) l.pivot = pivot;
            }
            PosSetX(portrait__Pivot.transform.parent.gameObject, -72f * d);
            PosSetX(portrait__Reject__Root, reject_X * d);
            Layout_Page_Button(button__Page__Roots, button__Page__Objs, page_X);
        }

        public static Template Template_() => new Template("Account__User_Detail", () =>
        {
            var o = new SceneObject("Account__User_Detail") { Layer = _Sprite.layer.ui };
            var c = o.AddComponent<Network__Account__User_Detail__Prefab>();
            c.line__Roots = new SceneObject[lines];
            c.button__Edit__Roots = new SceneObject[lines];
            c.button__Edit__Text__Objs = new SceneObject[lines];
            c.button__Edit__Text__Labels = new Label[lines];
            c.title__Text__Objs = new SceneObject[lines][];
            c.title__Text__Labels = new Label[lines][];
            c.content__Text__Objs = new SceneObject[lines][];
            c.content__Text__Labels = new Label[lines][];
            for (int i = 0; i < lines; i++)
            {
                var row = c.line__Roots[i] = Scene__Parts.Node(o, "Line " + i, line_X, line_Y[i]);
                Scene__UI.Sliced(row, "Bg", "UI_Menu_Row", row_Width, 20, bg);
                Scene__UI.Pair(row, "Title", title_X, 0, text, ink, Pivot.Left, out c.title__Text__Objs[i], out c.title__Text__Labels[i]);
                Scene__UI.Pair(row, "Content", content_X, 0, text, _Palette._orange.b._4, Pivot.Left, out c.content__Text__Objs[i], out c.content__Text__Labels[i]);
                var edit = c.button__Edit__Roots[i] = Scene__Parts.Node(row, "Edit", edit_X, 0);
                Scene__UI.Sliced(edit, "Bg", "UI_Menu_Profile_Field", (int)(2 * edit_Half_Width), 16, bg + 1);
                Scene__UI.Sprite(edit, "Pen", "UI_Menu_Profile_Pen", 12, 12, part);
                Scene__Parts.Collider(edit, 20, 18);
                edit.SetActive(false);
            }
            // The introduce takes the whole page: one tall line over the three rows.
            var intro = c.introduce__Root = Scene__Parts.Node(c.line__Roots[0], "Introduce Bg", 0, -22);
            Scene__UI.Sliced(intro, "Bg", "UI_Menu_Row", row_Width, 64, bg - 1);
            intro.SetActive(false);

            c.gender__Root = Scene__Parts.Node(c.content__Text__Objs[2][0].transform.parent.gameObject, "Gender");
            c.gender__Sprite = Scene__UI.Sprite(c.gender__Root, "Sprite", "UI_Menu_Account_Gender_Male", 10, 10, part + 2);
            c.gender__Root.SetActive(false);

            var frame = Scene__Parts.Node(o, "Portrait Frame", -72, 10);
            Scene__UI.Sliced(frame, "Bg", "UI_Menu_Row", 40, 40, bg);
            c.portrait__Pivot = Scene__Parts.Node(frame, "Portrait Pivot");
            // Over the portrait's coloured square, which a person without a portrait leaves empty.
            c.portrait__Unknown__Obj = Scene__UI.Sprite(frame, "Portrait Unknown", unknown_Sprite, 32, 32, part).gameObject;
            c.portrait__Unknown__Obj.SetActive(false);
            c.portrait__Reject__Root = Scene__Parts.Node(frame, "Reject", reject_X, reject_Y);
            Scene__UI.Sprite(c.portrait__Reject__Root, "Sprite", "UI_Menu_Account_Friend_Reject", 12, 12, part + 4);
            c.portrait__Reject__Root.SetActive(false);
            var pe = c.button__Portrait__Edit__Root = Scene__Parts.Node(frame, "Edit", 0, -30);
            Scene__UI.Sliced(pe, "Bg", "UI_Menu_Profile_Field", 40, 16, bg + 1);
            Scene__Parts.Collider(pe, 42, 18);
            Scene__UI.Pair(pe, "Text", 0, 0, text, _Palette._brown.b._2, Pivot.Center, out c.button__Portrait__Edit__Text__Objs, out c.button__Portrait__Edit__Text__Labels);
            pe.SetActive(false);

            c.button__Page__Roots = new SceneObject[2];
            c.button__Page__Objs = new SceneObject[2];
            for (int i = 0; i < 2; i++)
            {
                var r = c.button__Page__Roots[i] = Scene__Parts.Node(o, i == 0 ? "Prev" : "Next", i == 0 ? -page_X : page_X, 2);
                c.button__Page__Objs[i] = Scene__UI.Sprite(r, "Arrow", "UI_Menu_Page_Button", 12, 18, part).gameObject;
                Scene__Parts.Collider(r, 16, 24);
                r.SetActive(false);
            }
            return o;
        });
    }
}
