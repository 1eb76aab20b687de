using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The profile panel the account pages share (three pages of lines beside a portrait), the portrait drawn from a
    /// portrait id array, the gender icon beside a name and the account-id caption.
    /// </summary>
    public sealed partial class Network__Account__Manager
    {
        public Template portrait__Prefab;

        public sealed partial class _User_Detail
        {
            public Network__Account__User_Detail__Prefab cls;
            public Template prefab;
            public SceneObject obj;
            public readonly int page_Max = 3;
            public readonly Line line = new Line();
            public readonly Layout_ _layout = new Layout_();

            public sealed class Line { public readonly Id _id = new Id(); }
            public sealed class Id { public readonly Other other = new Other(); }
            public sealed class Other { public int zuno_Id, user_Name, gender, birthday, last_Online, register_date, introduce; }

            /// <summary>How a line's content fits: one line shrunk, a block clamped, or the label's own size.</summary>
            public sealed class Layout_
            {
                public readonly Overflow overflow = new Overflow();
                public readonly Shrink_Content _shrink_Content = new Shrink_Content();
                public readonly Clamp_Content _clamp_Content = new Clamp_Content();
                public sealed class Overflow { public int shrink_Content, clamp_Content, resize_Freely; }
                public sealed class Shrink_Content { public readonly float position_Y = 0f, width = 58f, height = 14f; }
                // The introduce's first line starts a unit clear under its caption's row, its last inside the page's board.
                public sealed class Clamp_Content { public readonly float position_Y = -9f, space_Y = 1f, width = 112f, height = 42f; }
            }
        }

        public sealed class Gender_Icon
        {
            public readonly Sprite_Name sprite_Name = new Sprite_Name();
            public readonly float interval = 6.5f;
            public sealed class Sprite_Name { public readonly string male = "UI_Menu_Account_Gender_Male", female = "UI_Menu_Account_Gender_Female"; }
        }

        public readonly Gender_Icon _gender_Icon = new Gender_Icon();

        /// <summary>Where the portrait's head sits, and how far a tall hat may push it down.</summary>
        public sealed class Portrait_Layout
        {
            public readonly float position_Y_Standard = -4f, position_Y_Limit = -7f, height_Position_Offset_Start = 10f, height_Hat_Disable_Head_Standard = 5f;
        }

        public readonly Portrait_Layout __portrait = new Portrait_Layout();

        Network__Account__User_Detail__Prefab Detail => _user_Detail.cls;

        public void User_Detail__Init__Line_Id()
        {
            var o = _user_Detail.line._id.other;
            int c = -1;
            Order(ref c, ref o.zuno_Id); Order(ref c, ref o.user_Name); Order(ref c, ref o.gender);
            c = -1;
            Order(ref c, ref o.birthday); Order(ref c, ref o.last_Online); Order(ref c, ref o.register_date);
            c = -1;
            Order(ref c, ref o.introduce);
        }

        public void User_Detail__Init__Overflow()
        {
            var o = _user_Detail._layout.overflow;
            int c = -1;
            Order(ref c, ref o.shrink_Content); Order(ref c, ref o.clamp_Content); Order(ref c, ref o.resize_Freely);
        }

        public void User_Detail__Instantiate()
        {
            if (!mag.ui.menu.Term__Instantiate(ref _user_Detail.obj, _user_Detail.prefab, "Account__User_Detail")) return;
            var c = _user_Detail.cls = _user_Detail.obj.GetComponent<Network__Account__User_Detail__Prefab>();
            c.Init();
            Portrait__Instantiate(c.portrait__Pivot, ref c.portrait__Obj, ref c.portrait__Cls);
        }

        public void User_Detail__Destory() => UI__Menu.Page__Release(ref _user_Detail.obj, ref _user_Detail.cls);

        /// <summary>Shows line Id of the current page, with its title and whether it offers an edit button.</summary>
        public void User_Detail__Line(int Id, bool Show, string Title = "", bool Edit = false)
        {
            var c = Detail;
            if (c == null || Id < 0 || Id >= c.line__Roots.Length) return;
            Active(c.line__Roots[Id], Show);
            if (!Show) return;
            Language_Set(c.title__Text__Objs[Id], c.title__Text__Labels[Id], Title, _Language.font_Type.setting);
            // A long title shrinks to its room before the content.
            Labels_Fit_Width(c.title__Text__Labels[Id], Network__Account__User_Detail__Prefab.title_Width);
            Active(c.button__Edit__Roots[Id], Edit);
        }

        /// <summary>The page bar of the panel: the previous button past page 1, the next one before the last page.</summary>
        public void User_Detail__Page(int Page)
        {
            var c = Detail;
            if (c == null) return;
            mag.ui.menu.Page_Set(Page);
            mag.ui.menu.Page_Button_Check(Page, _user_Detail.page_Max, c.button__Page__Roots);
        }

        /// <summary>Page 3 gives the whole panel to the introduce.</summary>
        public void User_Detail__Introduce_Page(bool On)
        {
            var c = Detail;
            if (c == null) return;
            Active(c.introduce__Root, On);
            Active(c.line__Roots[1], !On);
            Active(c.line__Roots[2], !On);
            if (!On) False(c.gender__Root);
        }

        /// <summary>
        /// Writes line Id's content in an overflow mode and font type; One_Line keeps a shrinking text on one line (a date
        /// would otherwise break inside its year, which has no space to break at).
        /// </summary>
        public void User_Detail__Content(int Id, string Text, int Overflow, int Type, bool One_Line = false) =>
            User_Detail__Content(Id, Text, Overflow, Type, One_Line, false);

        /// <summary>A line of the detail page showing what a person wrote (a name, an id, an introduction): see <see cref="Written"/>.</summary>
        public void User_Detail__Written(int Id, string Text, int Overflow, int Type, bool One_Line = false) =>
            User_Detail__Content(Id, Text, Overflow, Type, One_Line, true);

        void User_Detail__Content(int Id, string Text, int Overflow, int Type, bool One_Line, bool Written_Text)
        {
            var c = Detail;
            if (c == null || Id < 0 || Id >= c.content__Text__Labels.Length) return;
            if (Written_Text) Written.Labels(c.content__Text__Objs[Id], c.content__Text__Labels[Id], Text, Type);
            else Language_Set(c.content__Text__Objs[Id], c.content__Text__Labels[Id], Text ?? "", Type);
            int t = Language_Type(Type);
            if (t != bitmap && t != dynamic) return;
            var label = c.content__Text__Labels[Id][t];
            var l = _user_Detail._layout;
            var holder = c.content__Text__Objs[Id][0].transform.parent.gameObject;
            float d = Global.layout.direction;
            if (Overflow == l.overflow.clamp_Content)
            {
                if (label.overflowMethod != LabelOverflow.ClampContent) label.overflowMethod = LabelOverflow.ClampContent;
                label.width = (int)l._clamp_Content.width;
                label.height = (int)l._clamp_Content.height;
                label.spacingY = (int)l._clamp_Content.space_Y;
                label.pivot = d > 0 ? Pivot.TopLeft : Pivot.TopRight;
                // Marks piled over a person's first line (a letter under three) stand inside the box, not over the
                // caption's row above it: the text moves down by as far as they reach over a capital letter, and keeps
                // the lines that still fit.
                float capital = TextMetrics.Measurer.Ink(label.font, label.fontSize, "H").top;
                float over = Written_Text ? Mathf.Ceil(Mathf.Max(0f, capital - label.InkTop)) : 0f;
                if (over > 0f) label.height = (int)(l._clamp_Content.height - over);
                holder.transform.localPosition = new Vector3(Network__Account__User_Detail__Prefab.title_X * d, l._clamp_Content.position_Y - over, 0);
                return;
            }
            var mode = Overflow == l.overflow.shrink_Content ? LabelOverflow.ShrinkContent : LabelOverflow.ResizeFreely;
            if (label.overflowMethod != mode) label.overflowMethod = mode;
            if (mode == LabelOverflow.ShrinkContent) label.width = (int)Shrink__Width(c, Id);
            else label.width = (int)System.Math.Ceiling(label.printedSize.x);
            // A box one line high leaves the shrink no room for a second line.
            label.height = mode == LabelOverflow.ShrinkContent && One_Line ? (int)System.Math.Ceiling(label.LineHeight) : (int)l._shrink_Content.height;
            label.spacingY = 0;
            label.pivot = d > 0 ? Pivot.Left : Pivot.Right;
            holder.transform.localPosition = new Vector3(Network__Account__User_Detail__Prefab.content_X * d, l._shrink_Content.position_Y, 0);
        }

        public void User_Detail__Content__Date(int Id, int Year, int Month, int Day) =>
            User_Detail__Content(Id, Date__Date(Year, Month, Day), _user_Detail._layout.overflow.shrink_Content, bitmap, true);

        // A shrinking content stops before the line's edit button, when the line shows one.
        float Shrink__Width(Network__Account__User_Detail__Prefab C, int Id)
        {
            float w = _user_Detail._layout._shrink_Content.width;
            if (!C.button__Edit__Roots[Id].activeSelf) return w;
            const float before_Edit = Network__Account__User_Detail__Prefab.edit_X - Network__Account__User_Detail__Prefab.edit_Half_Width
                - Network__Account__User_Detail__Prefab.content_X - 1f;
            return System.Math.Min(w, before_Edit);
        }

        public void User_Detail__Content__Date(int Id, string Data)
        {
            var a = DateTime__MySql_To_Array(Data);
            User_Detail__Content__Date(Id, a[0], a[1], a[2]);
        }

        public void User_Detail__Content__DateTime(int Id, int[] DateTime) =>
            User_Detail__Content(Id, User_Detail__DateTime__Text(DateTime), _user_Detail._layout.overflow.shrink_Content, bitmap);

        /// <summary>The date, then the time: read from the right in Arabic and Hebrew, so drawn with the time at the left.</summary>
        public static string User_Detail__DateTime__Text(int[] DateTime)
        {
            var a = DateTime != null && DateTime.Length >= 6 ? DateTime : new int[6];
            return Date__Date(a[0], a[1], a[2]) + "  " + Date__Time__Hour_Minute(a[3], a[4]);
        }

        public string User_Detail__Gender__Id_To_String(int Id)
        {
            var g = _User.gender._id;
            var t = _user_Detail._text;
            if (Id == g.male) return t.male;
            if (Id == g.female) return t.female;
            return t.unknown;
        }

        public void User_Detail__Gender(int Id, int Gender)
        {
            var c = Detail;
            if (c == null) return;
            User_Detail__Content(Id, User_Detail__Gender__Id_To_String(Gender), _user_Detail._layout.overflow.resize_Freely, _Language.font_Type.setting);
            Gender__Icon(c.gender__Root, c.gender__Sprite, Gender, c.content__Text__Labels[Id], _Language.font_Type.setting);
        }

        /// <summary>The gender's little sign after a name (before it in right-to-left languages); none when unknown.</summary>
        public void Gender__Icon(SceneObject Root, Sprite Sprite_, int Gender, Label[] Labels, int Type)
        {
            if (Root == null) return;
            var g = _User.gender._id;
            if (Gender == g.unknown)
            {
                False(Root);
                return;
            }
            True(Root);
            if (Gender == g.male)
            {
                Sprite_Refresh(Sprite_, _gender_Icon.sprite_Name.male, 0);
                Sprite_.color = _Palette._blue.a._1;
            }
            else if (Gender == g.female)
            {
                Sprite_Refresh(Sprite_, _gender_Icon.sprite_Name.female, 0);
                Sprite_.color = _Palette._pink.a._1;
            }
            int t = Language_Type(Type);
            float w = t == bitmap || t == dynamic ? Labels[t].printedSize.x * Labels[t].transform.localScale.x : 0f;
            // The label starts at its holder, so the sign sits one gap past its far end.
            PosSetX(Root, (w + _gender_Icon.interval) * Global.layout.direction);
        }

        /// <summary>"ZUNO ID: id", in reading order in every language (laid out from the right on a right-to-left page); ids are drawn as typed.</summary>
        public void Zuno_Id(SceneObject[] Objs, Label[] Labels, string Text) =>
            Language_Set(Objs, Labels, Zuno_Id__Text(Text), dynamic);

        public string Zuno_Id__Text(string Text) => _text.zuno_Id__Colon + " " + Written.Piece(Text);

        // ---- the portrait ----

        public void Portrait__Instantiate(SceneObject Pivot_, ref SceneObject Obj, ref Portrait__Prefab Cls)
        {
            if (Pivot_ == null || portrait__Prefab == null || (Obj != null && Obj.IsAlive)) return;
            Obj = SceneObject.Instantiate(portrait__Prefab, Pivot_, "Portrait");
            ObjReset(Obj);
            // The template is built apart from the menu, so it joins the menu's layer here.
            Obj.SetLayerRecursively(Pivot_.Layer);
            Cls = Obj.GetComponent<Portrait__Prefab>();
            var painter = mag.character.sprite;
            painter.Image__Instantiate__Head(ref Cls.head);
            painter.Depth__Menu__Head(ref Cls.head);
            Sprite_Depth(Cls.bg__Sprite, _Sprite.depth.menu.player_Image.start - 1);
        }

        /// <summary>Draws a portrait id array; ids outside the tables fall back to the first entry, so a stranger's bad record still draws.</summary>
        public void Portrait__Refresh(Portrait__Prefab Cls, int[] Portrait_Id)
        {
            if (Cls == null || Cls.head == null) return;
            var t = _Portrait._type;
            int Slot(int Type, int Count) => Portrait_Id != null && Type < Portrait_Id.Length && Portrait_Id[Type] >= 0 && Portrait_Id[Type] < Count ? Portrait_Id[Type] : 0;
            if (_Dressing.heads.Length == 0 || _Dressing.hats.Length == 0) return;
            int head = Slot(t.head, _Dressing.heads.Length), hat = Slot(t.hat, _Dressing.hats.Length);
            var painter = mag.character.sprite;
            painter.Set__Head(ref Cls.head, _Image.state.idle.standard.standard, mag.character.state._id.idle.standard, head, hat, true, 0);
            mag.ui.menu.image.blink.step = 1;
            painter.Menu__Head__Refresh(ref Cls.head, Slot(t.face, _Dressing.faces.Length), head, hat,
                Slot(t._color.head, _Dressing._color.heads.Length), Slot(t._color.hair, _Dressing._color.hairs.Length),
                Slot(t._color.eyeball, _Dressing._color.eyeballs.Length), Slot(t._color.eyelid, _Dressing._color.eyelids.Length),
                Slot(t._color.nose, _Dressing._color.noses.Length), Slot(t._color.mouth, _Dressing._color.mouths.Length));
            if (_Portrait._color_Backgrounds.Length > 0) Cls.bg__Sprite.color = _Portrait._color_Backgrounds[Slot(t._color.background, _Portrait._color_Backgrounds.Length)].color;
            var hat_ = _Dressing.hats[hat];
            Cls.head__Root.transform.localPosition = new Vector3(hat_.portrait.position_Offset_X, Portrait__Head_Y(_Dressing.heads[head], hat_), 0);
        }

        /// <summary>The head's height under its hat decides how far down the head sits, so a tall hat stays in the frame.</summary>
        public float Portrait__Head_Y(_Dressing.Types.Heads Head, _Dressing.Types.Hats Hat)
        {
            var p = __portrait;
            float sum = Head.pivot.upper.y + Head.pivot.hat.y + Hat.portrait.sprite_Height;
            float h;
            if (Hat.face.disable.head) h = p.height_Hat_Disable_Head_Standard + Hat.portrait.sprite_Height;
            else if (Hat.hair.cover_Change) h = sum;
            else h = sum > Head.portrait.sprite_Height ? sum : Head.portrait.sprite_Height;
            float y = p.position_Y_Standard;
            if (h > p.height_Position_Offset_Start) y = p.position_Y_Standard - (h - p.height_Position_Offset_Start);
            return y < p.position_Y_Limit ? p.position_Y_Limit : y;
        }
    }
}
