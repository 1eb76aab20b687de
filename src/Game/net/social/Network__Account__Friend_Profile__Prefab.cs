using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The person card the friend pages share: the portrait on a board at the start side, the name with its gender
    /// sign, the id and a text line on the board beside it, a text field when a page takes typing, and up to three
    /// buttons. Each page shows the parts it uses.
    /// </summary>
    public sealed class Network__Account__Friend_Profile__Prefab : MyBehaviour
    {
        public SceneObject board__Left__Root, board__Right__Root;
        public SceneObject portrait__Pivot, portrait__Obj, portrait__Reject__Root;
        public Portrait__Prefab portrait__Cls;
        public SceneObject name__Root, zuno_Id__Root, content__Root, message__Root;
        public SceneObject[] name__Text__Objs, zuno_Id__Text__Objs, content__Text__Objs, message__Text__Objs;
        public Label[] name__Text__Labels, zuno_Id__Text__Labels, content__Text__Labels, message__Text__Labels;
        public SceneObject name__Gender__Obj;
        public Sprite name__Gender__Sprite;
        public SceneObject input_Field__Root, input_Field__Icon__Root, input_Field__Icon__Pivot;
        public Sprite input_Field__Icon__Sprite;
        public SceneObject[] input_Field__Text__Objs;
        public Label[] input_Field__Text__Labels;
        public SceneObject search__Root, button__Search__Root, search__Message__Root;
        public Sprite button__Search__Sprite;
        public SceneObject[] search__Message__Text__Objs;
        public Label[] search__Message__Text__Labels;
        public SceneObject[] button__Roots;
        public Sprite[][] button__Bg__Sprites;
        public SceneObject[][] button__Text__Objs;
        public Label[][] button__Text__Labels;

        public const int buttons = 3;
        const int bg = 10, part = 12, text = 20;
        static readonly Color ink = Color.FromBytes(92, 52, 28);
        public const float board_Left_X = -62f, board_Right_X = 14f, text_X = -46f, button_Width = 54f, field_Width = 92f, field_Height = 14f;
        /// <summary>The room of a line of the card's text, from its start to the board's bevel, and of the two lines of its message.</summary>
        public const float text_Width = 92f, message_Height = 20f;
        // The search line stands below the title's banner, the card and its button below it.
        /// <summary>The search's message starts under the field, and keeps within search_Message_Room of the board's middle.</summary>
        const float search_Message_X = -65f, search_Message_Room = 92f;
        const float search_Y = 30f, search_Message_Y = -14f, search_Board_Y = -4f, search_Button_Y = -40f;
        // The field's state icon sits at its end, inside the frame.
        const float field_Icon_X = field_Width / 2f - 6f;

        /// <summary>The field's state icon: the search page's check, cross and turning wait.</summary>
        public Network__Account__Manager.Field_Icon Field_Icon => new Network__Account__Manager.Field_Icon(input_Field__Icon__Root, input_Field__Icon__Pivot, input_Field__Icon__Sprite);

        /// <summary>Lays the card out for the reading direction.</summary>
        public void Init()
        {
            float d = Global.layout.direction;
            PosSetX(board__Left__Root, board_Left_X * d);
            PosSetX(board__Right__Root, board_Right_X * d);
            ScaleSetX(portrait__Pivot, d);
            PosSetX(portrait__Reject__Root, 5.5f * d);
            var pivot = d > 0 ? Pivot.Left : Pivot.Right;
            foreach (var root in new[] { name__Root, zuno_Id__Root, content__Root, message__Root }) PosSetX(root, text_X * d);
            foreach (var labels in new[] { name__Text__Labels, zuno_Id__Text__Labels, content__Text__Labels, message__Text__Labels })
                foreach (var l in labels) l.pivot = pivot;
            ScaleSetX(name__Gender__Obj, d);
        }

        /// <summary>The search page: the field moves up beside its button, the card shows only once someone is found.</summary>
        public void Search__Layout(bool Found)
        {
            float d = Global.layout.direction;
            True(search__Root);
            True(input_Field__Root);
            input_Field__Root.SetParent(search__Root, false);
            PosSetX(input_Field__Root, -8.5f * d);
            PosSetY(input_Field__Root, 0);
            PosSetX(input_Field__Icon__Root, field_Icon_X * d);
            PosSetX(button__Search__Root, 59.5f * d);
            foreach (var l in search__Message__Text__Labels) l.pivot = d > 0 ? Pivot.Left : Pivot.Right;
            Active(board__Left__Root, Found);
            Active(board__Right__Root, Found);
            PosSetY(board__Left__Root, search_Board_Y);
            PosSetY(board__Right__Root, search_Board_Y);
            Active(button__Roots[0], Found);
            PosSetY(button__Roots[0], search_Button_Y);
        }

        /// <summary>
        /// What the search found wrong, under the field: a text whose marks reach higher than its line (Thai tone marks
        /// over a vowel) stands lower, a unit clear of the field.
        /// </summary>
        public void Search__Message(string Text, Color Colour)
        {
            Language_Set(search__Message__Text__Objs, search__Message__Text__Labels, Text, _Language.font_Type.setting);
            Labels_Color(search__Message__Text__Labels, Colour);
            // It starts under the field; a line longer than the room after that starts nearer the board's edge, and
            // one longer than the whole board's room is drawn smaller.
            float width = 0f;
            foreach (var l in search__Message__Text__Labels)
                if (l.gameObject.activeSelf) { ScaleSet(l.gameObject, 1f); width = System.Math.Max(width, l.printedSize.x); }
            float start = System.Math.Max(-search_Message_Room, System.Math.Min(search_Message_X, search_Message_Room - width));
            PosSetX(search__Message__Root, start * Global.layout.direction);
            Labels_Fit_Width(search__Message__Text__Labels, 2f * search_Message_Room);
            Labels_Ink_Inside(search__Message__Text__Labels, 0f, float.MinValue, -field_Height / 2f - 1f - search_Message_Y);
        }

        /// <summary>The card's message, on two lines where one would shrink, inside the board's text room.</summary>
        public void Message(string Text)
        {
            Language_Set(message__Text__Objs, message__Text__Labels, Text, _Language.font_Type.setting);
            Labels_Fit_Two_Lines(message__Text__Labels, text_Width, message_Height);
        }

        /// <summary>Which buttons the page uses, spread evenly along the board's foot.</summary>
        public void Buttons(int Count)
        {
            float d = Global.layout.direction, gap = button_Width + 6f;
            for (int i = 0; i < buttons; i++)
            {
                Active(button__Roots[i], i < Count);
                if (i < Count) PosSetX(button__Roots[i], (i - (Count - 1) / 2f) * gap * d);
            }
        }

        /// <summary>
        /// A button of Back with a caption of Ink, as a child sees them: the plate is painted in the card's brown, so
        /// it is tinted by what Back asks beyond that paint (Back itself draws the plate untinted); a caption that
        /// does not stand out from Back by its own colour is drawn with a dark outline.
        /// </summary>
        public void Button(int Id, string Text, Color Back, Color Ink)
        {
            Language_Set(button__Text__Objs[Id], button__Text__Labels[Id], Text, _Language.font_Type.setting);
            // Inside the plate's bevel with the outline a caption may take.
            Labels_Fit_Width(button__Text__Labels[Id], button_Width - 8f);
            var tint = Plate_Tint(Back);
            foreach (var s in button__Bg__Sprites[Id]) s.color = tint;
            bool outline = Contrast(Ink, Back) < caption_Contrast;
            foreach (var l in button__Text__Labels[Id])
            {
                l.color = Ink;
                l.effectStyle = outline ? LabelEffect.Outline : LabelEffect.None;
                l.effectColor = outline_Ink;
            }
        }

        // The plate's own paint (the card's brown) and the outline of a caption that needs one.
        static readonly Color plate_Paint = _Palette._brown.b._1, outline_Ink = Color.FromBytes(60, 40, 30);

        /// <summary>The least contrast at which a caption reads on its plate at a glance (large text's 3 to 1).</summary>
        const float caption_Contrast = 3f;

        static Color Plate_Tint(Color Back) => new Color(Mathf.Min(1f, Back.r / plate_Paint.r), Mathf.Min(1f, Back.g / plate_Paint.g), Mathf.Min(1f, Back.b / plate_Paint.b), Back.a);


        /// <summary>The person's portrait, name with gender sign and id, as another player set them: text only.</summary>
        public void Person(Network__Account__Manager Account, Network__Account__Manager.___User User)
        {
            Account.Portrait__Instantiate(portrait__Pivot, ref portrait__Obj, ref portrait__Cls);
            Account.Portrait__Refresh(portrait__Cls, User.portrait);
            Written.Labels(name__Text__Objs, name__Text__Labels, Network__Account__Friend__Rows.Row_Text(User.user_Name, 20), dynamic);
            Account.Gender__Icon(name__Gender__Obj, name__Gender__Sprite, User.gender, name__Text__Labels, dynamic);
            Account.Zuno_Id(zuno_Id__Text__Objs, zuno_Id__Text__Labels, Network__Account__Manager.Cut(User.zuno_Id, 20));
            Active(portrait__Reject__Root, User.reject);
        }

        public static Template Template_(string Name) => new Template(Name, () =>
        {
            var o = new SceneObject(Name) { Layer = _Sprite.layer.ui };
            var c = o.AddComponent<Network__Account__Friend_Profile__Prefab>();
            c.board__Left__Root = Scene__Parts.Node(o, "Board Left", board_Left_X, 12);
            Scene__UI.Sliced(c.board__Left__Root, "Bg", "UI_Menu_Row", 46, 52, bg);
            c.portrait__Pivot = Scene__Parts.Node(c.board__Left__Root, "Portrait Pivot", 0, 4);
            Scene__Parts.Collider(c.portrait__Pivot, 40, 40);
            c.portrait__Reject__Root = Scene__Parts.Node(c.board__Left__Root, "Reject", 5.5f, -10);
            Scene__UI.Sprite(c.portrait__Reject__Root, "Sprite", "UI_Menu_Account_Friend_Reject", 12, 12, part + 4);
            c.portrait__Reject__Root.SetActive(false);

            var right = c.board__Right__Root = Scene__Parts.Node(o, "Board Right", board_Right_X, 12);
            Scene__UI.Sliced(right, "Bg", "UI_Menu_Row", 104, 52, bg);
            c.name__Root = Scene__UI.Pair(right, "Name", text_X, 16, text, ink, Pivot.Left, out c.name__Text__Objs, out c.name__Text__Labels);
            c.name__Gender__Obj = Scene__Parts.Node(c.name__Root, "Gender");
            c.name__Gender__Sprite = Scene__UI.Sprite(c.name__Gender__Obj, "Sprite", "UI_Menu_Account_Gender_Male", 10, 10, part + 2);
            c.name__Gender__Obj.SetActive(false);
            c.zuno_Id__Root = Scene__UI.Pair(right, "Id", text_X, 5, text, _Palette._grey._60, Pivot.Left, out c.zuno_Id__Text__Objs, out c.zuno_Id__Text__Labels);
            // The text line stands clear under the id, its two lines inside the board.
            c.content__Root = Scene__UI.Pair(right, "Content", text_X, -8, text, _Palette._orange.b._4, Pivot.Left, out c.content__Text__Objs, out c.content__Text__Labels);
            foreach (var l in c.content__Text__Labels)
            {
                l.overflowMethod = LabelOverflow.ClampContent;
                l.width = 90;
                l.height = 16;
            }
            c.message__Root = Scene__UI.Pair(right, "Message", text_X, -14, text, _Palette._brown.b._2, Pivot.Left, out c.message__Text__Objs, out c.message__Text__Labels);
            c.message__Root.SetActive(false);

            var field = c.input_Field__Root = Scene__Parts.Node(right, "Input Field", 0, -12);
            Scene__UI.Sliced(field, "Bg", "UI_Menu_Profile_Field", (int)field_Width + 4, (int)field_Height, bg + 1);
            Scene__UI.Pair(field, "Text", text_X + 2, 0, text, _Palette.black, Pivot.Left, out c.input_Field__Text__Objs, out c.input_Field__Text__Labels);
            foreach (var l in c.input_Field__Text__Labels)
            {
                l.overflowMethod = LabelOverflow.ShrinkContent;
                l.width = (int)field_Width - 4;
                l.height = 10;
            }
            Scene__Parts.Collider(field, field_Width + 4, 16);
            c.input_Field__Icon__Root = Scene__Parts.Node(field, "Icon", field_Icon_X, 0);
            c.input_Field__Icon__Pivot = Scene__Parts.Node(c.input_Field__Icon__Root, "Pivot");
            c.input_Field__Icon__Sprite = Scene__UI.Sprite(c.input_Field__Icon__Pivot, "Sprite", "UI_Menu_Account_Input_Field_False", 12, 12, part + 2);
            c.input_Field__Icon__Root.SetActive(false);
            field.SetActive(false);

            // The search line above the card: the id field, its button and a line for what went wrong.
            var search = c.search__Root = Scene__Parts.Node(o, "Search", 0, search_Y);
            c.button__Search__Root = Scene__Parts.Node(search, "Search Button", 59.5f, 0);
            c.button__Search__Sprite = Scene__UI.Sprite(c.button__Search__Root, "Sprite", "UI_Network_Button_Search_Off", 16, 16, part);
            Scene__Parts.Collider(c.button__Search__Root, 18, 18);
            c.search__Message__Root = Scene__UI.Pair(search, "Message", search_Message_X, search_Message_Y, text, _Palette._brown.b._2, Pivot.Left,
                out c.search__Message__Text__Objs, out c.search__Message__Text__Labels);
            search.SetActive(false);

            c.button__Roots = new SceneObject[buttons];
            c.button__Bg__Sprites = new Sprite[buttons][];
            c.button__Text__Objs = new SceneObject[buttons][];
            c.button__Text__Labels = new Label[buttons][];
            for (int i = 0; i < buttons; i++)
            {
                var b = c.button__Roots[i] = Scene__Parts.Node(o, "Button " + i, 0, -30);
                c.button__Bg__Sprites[i] = new[] { Scene__UI.Sliced(b, "Bg", "UI_Menu_Button_A", (int)button_Width, 18, part) };
                Scene__UI.Pair(b, "Text", 0, 0, text, Color.white, Pivot.Center, out c.button__Text__Objs[i], out c.button__Text__Labels[i]);
                Scene__Parts.Collider(b, button_Width, 18);
            }
            return o;
        });
    }
}
