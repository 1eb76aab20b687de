using Engine;
using Protocol;
using Zuno.Character;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The list of people the social pages share. A page opens it with <see cref="User_List__Instantiate"/>, picks a
    /// row form (<see cref="User_List__Form__One_Line"/> or <see cref="User_List__Form__Two_Line"/>), sets it up for
    /// its count with <see cref="User_List__Setup"/> and fills the shown rows through the <c>User_List__Row__…</c>
    /// writers; the social pages do all this through <see cref="Network__Account__User_List__Rows"/>.
    /// </summary>
    public sealed partial class Network__Account__Manager
    {
        public sealed class _User_List
        {
            public Network__Account__User_List__Prefab cls;
            public Template prefab;
            public SceneObject obj;
            /// <summary>Rows a page of the current form shows: every template row for one-line rows, three for two-line ones.</summary>
            public int rows = Network__Account__User_List__Prefab.rows;
            public readonly Layout_ _layout = new Layout_();
            public readonly Two_Line two_Line = new Two_Line();
            public sealed class Layout_ { public readonly Title title = new Title(); }
            public sealed class Title { public readonly Root root = new Root(); }
            public sealed class Root { public readonly Single single = new Single(); public readonly Double _double = new Double(); }
            public sealed class Single { public readonly float position_Y = -2.5f; }
            /// <summary>Count above page, both a little smaller, on a board that stays between the frame's top and the first row.</summary>
            public sealed class Double { public readonly float position_Y_Offset = 3.5f, bg_Y = -2f, text_Scale = 0.75f, page_Width = 44f; public readonly int bg_Height = 16; }
            /// <summary>
            /// A two-line row's parts stand off their lines' middles, the name and the date up and the text down: the
            /// lines lie seven units apart, closer than a line's letters are tall in most scripts, and a Thai or
            /// Devanagari text reaches higher and lower than the pixel font's date. The row is as tall as its place
            /// allows, a unit short of the next. The text keeps a unit under the first line's letters, inside the row's
            /// bevel.
            /// </summary>
            public sealed class Two_Line { public readonly int rows = 3; public readonly float height = 21f, height_One_Line = 15f, part_Up = 2f, part_Down = 1f, lines_Apart = 1f, bevel = 1f, rim = 2f; }
            /// <summary>The unread badge shows counts up to this.</summary>
            public readonly int prompt_Max = 9;
        }

        Network__Account__User_List__Prefab List => _user_List.cls;

        public void User_List__Instantiate()
        {
            if (!mag.ui.menu.Term__Instantiate(ref _user_List.obj, _user_List.prefab, "Account__User_List")) return;
            var c = _user_List.cls = _user_List.obj.GetComponent<Network__Account__User_List__Prefab>();
            c.Init();
            _user_List.rows = c.user__Roots.Length;
            for (int i = 0; i < c.user__Roots.Length; i++)
                Portrait__Instantiate(c.user__Portrait__Pivots[i], ref c.user__Portrait__Objs[i], ref c.user__Portrait__Clss[i]);
        }

        public void User_List__Destory() => UI__Menu.Page__Release(ref _user_List.obj, ref _user_List.cls);

        /// <summary>Rows of one line (a name): every template row, row i at Start + Step·i.</summary>
        public void User_List__Form__One_Line(float Start, float Step)
        {
            var c = List;
            if (c == null) return;
            _user_List.rows = c.user__Roots.Length;
            for (int i = 0; i < c.user__Roots.Length; i++)
            {
                PosSetY(c.user__Roots[i], Start + Step * i);
                Row__Height(c, i, _user_List.two_Line.height_One_Line);
                False(c.user__Portrait__Prompt__Roots[i]);
                True(c.user__Line_1__Roots[i]);
                PosSetY(c.user__Line_1__Roots[i], 0);
                PosSetY(c.user__Name__Roots[i], 0);
                False(c.user__Line_2__Roots[i]);
                True(c.user__Name__Roots[i]);
                False(c.user__Time__Roots[i]);
                False(c.user__Close__Roots[i]);
            }
        }

        /// <summary>Rows of two lines (name and date over a text): three rows at +Row_Offset, 0 and -Row_Offset; the last template row is left out.</summary>
        public void User_List__Form__Two_Line(float Row_Offset, float Line_Offset)
        {
            var c = List;
            if (c == null) return;
            int n = System.Math.Min(_user_List.two_Line.rows, c.user__Roots.Length);
            _user_List.rows = n;
            for (int i = 0; i < n; i++)
            {
                PosSetY(c.user__Roots[i], Row_Offset * (1 - i));
                Row__Height(c, i, _user_List.two_Line.height);
                True(c.user__Line_1__Roots[i]);
                PosSetY(c.user__Line_1__Roots[i], Line_Offset);
                True(c.user__Line_2__Roots[i]);
                PosSetY(c.user__Line_2__Roots[i], -Line_Offset);
                var two = _user_List.two_Line;
                PosSetY(c.user__Name__Roots[i], two.part_Up);
                PosSetY(c.user__Time__Roots[i], two.part_Up);
                PosSetY(c.user__Content__Roots[i], -two.part_Down);
                True(c.user__Name__Roots[i]);
                True(c.user__Time__Roots[i]);
            }
            for (int i = n; i < c.user__Roots.Length; i++) False(c.user__Roots[i]);
        }

        static void Row__Height(Network__Account__User_List__Prefab C, int I, float Height)
        {
            C.user__Left__Sprites[I].height = (int)Height;
            // The portrait's background fills the inside of its board, whatever the row's height.
            var portrait = C.user__Portrait__Clss[I];
            if (portrait != null && portrait.bg__Sprite != null)
            {
                float s = Network__Account__User_List__Prefab.portrait_Scale;
                portrait.bg__Sprite.width = (int)((Network__Account__User_List__Prefab.left_Width - 4) / s);
                portrait.bg__Sprite.height = (int)((Height - 4) / s);
            }
            C.user__Right__Sprites[I].height = (int)Height;
            var size = C.user__Colliders[I].size;
            C.user__Colliders[I].size = new Vector2(size.x, Height);
        }

        /// <summary>Pages for Count people at the current form's rows a page (an empty list still has one page).</summary>
        public int User_List__Page_Max(int Count) => UI__Menu.Page_Max_Set(Count, _user_List.rows);

        /// <summary>A page kept within 1..Page_Max.</summary>
        public static int User_List__Page_Clamp(int Page, int Page_Max) => System.Math.Max(1, System.Math.Min(Page_Max, Page));

        /// <summary>The heading, the search line and the empty line for Count people; the rows follow through the row writers.</summary>
        public void User_List__Setup(int Count, int Page, int Page_Max, string Empty_Text)
        {
            var c = List;
            if (c == null) return;
            User_List__Heading(Count, Page, Page_Max);
            False(c.keyword__Root);
            False(c.button__Search__Root);
            User_List__Message(Count > 0 ? null : Empty_Text);
        }

        /// <summary>Nobody: no heading. One page: the count alone. More: the count above the page.</summary>
        public void User_List__Heading(int Count, int Page, int Page_Max)
        {
            var c = List;
            if (c == null) return;
            var root = _user_List._layout.title.root;
            var bg = c.title__Bg__Sprite;
            if (Count <= 0)
            {
                False(c.user_Number__Root);
                False(c.page__Root);
                False(bg.gameObject);
                return;
            }
            True(c.user_Number__Root);
            True(bg.gameObject);
            Label_Text(c.user_Number__Text__Label, Count.As_Data());
            if (Page_Max <= 1)
            {
                PosSetY(c.user_Number__Root, root.single.position_Y);
                ScaleSet(c.user_Number__Root, 1f);
                False(c.page__Root);
                PosSetY(bg.gameObject, root.single.position_Y);
                bg.height = 12;
                return;
            }
            var two = root._double;
            PosSetY(c.user_Number__Root, two.bg_Y + two.position_Y_Offset);
            ScaleSet(c.user_Number__Root, two.text_Scale);
            True(c.page__Root);
            PosSetY(c.page__Root, two.bg_Y - two.position_Y_Offset);
            ScaleSet(c.page__Root, two.text_Scale);
            PosSetY(bg.gameObject, two.bg_Y);
            bg.height = two.bg_Height;
            User_List__Page_Text(c, Page, Page_Max);
        }

        // "3 / 12" fits the board however many pages there are.
        void User_List__Page_Text(Network__Account__User_List__Prefab C, int Page, int Page_Max)
        {
            mag.ui.Page_Text_Set(C.page__Text__Label, Page, Page_Max);
            Label_Fit_Width(C.page__Text__Label, _user_List._layout.title.root._double.page_Width);
        }

        /// <summary>The line shown instead of rows (nobody there, or still loading); null hides it.</summary>
        public void User_List__Message(string Text)
        {
            var c = List;
            if (c == null) return;
            if (Text == null)
            {
                False(c.message__Root);
                return;
            }
            True(c.message__Root);
            Language_Set(c.message__Text__Objs, c.message__Text__Labels, Text, _Language.font_Type.setting);
        }


        /// <summary>The slot's person in the list a page keeps (pages count from 1).</summary>
        public int User_List__Slot_To_Id(int Page, int Slot) => UI__Menu.Slot_To_Id(Page, _user_List.rows, Slot);

        /// <summary>The person of a tapped slot among Count, or -1 when the slot holds nobody.</summary>
        public int User_List__Slot_To_Person(int Page, int Slot, int Count)
        {
            int i = User_List__Slot_To_Id(Page, Slot);
            return Slot >= 0 && Slot < _user_List.rows && i >= 0 && i < Count ? i : -1;
        }

        // ---- a row's parts ----

        bool Row__Valid(int Slot) => List != null && Slot >= 0 && Slot < List.user__Roots.Length;

        public void User_List__Row__Portrait(int Slot, int[] Portrait)
        {
            if (!Row__Valid(Slot)) return;
            Portrait__Refresh(List.user__Portrait__Clss[Slot], Portrait);
        }

        /// <summary>A name as its owner typed it: the dynamic font, markup off.</summary>
        public void User_List__Row__Name(int Slot, string Name)
        {
            if (!Row__Valid(Slot)) return;
            var c = List;
            Written.Labels(c.user__Name__Text__Objs[Slot], c.user__Name__Text__Labels[Slot], Name ?? "", dynamic);
            Labels_Fit_Width(c.user__Name__Text__Labels[Slot], Network__Account__User_List__Prefab.name_Width);
        }

        /// <summary>A greeting or a last message: the dynamic font, markup off, cut at the board's end.</summary>
        public void User_List__Row__Content(int Slot, string Text)
        {
            if (!Row__Valid(Slot)) return;
            var c = List;
            Written.Labels(c.user__Content__Text__Objs[Slot], c.user__Content__Text__Labels[Slot], Text ?? "", dynamic);
            // The slot's last text may have been drawn smaller: each text starts from its own size.
            foreach (var l in c.user__Content__Text__Labels[Slot]) ScaleSet(l.gameObject, 1f);
        }

        /// <summary>
        /// A two-line row's texts once they are set: the name keeps the marks over its letters (three on one) under the
        /// card's rim, standing lower as far as they reach over it; the text keeps a unit under the first line's
        /// letters and inside the row: one whose marks reach higher than its line (Thai tone marks stacked over a
        /// vowel) stands lower, as far as the row's bevel, and drawn smaller only where even that is not room enough.
        /// </summary>
        public void User_List__Row__Lines_Apart(int Slot)
        {
            if (!Row__Valid(Slot)) return;
            var c = List;
            if (!c.user__Line_2__Roots[Slot].activeSelf) return;
            float line_1 = c.user__Line_1__Roots[Slot].transform.localPosition.y;
            float name_At = line_1 + c.user__Name__Roots[Slot].transform.localPosition.y;
            float ceiling = c.user__Right__Sprites[Slot].height / 2f - _user_List.two_Line.rim;
            foreach (var l in c.user__Name__Text__Labels[Slot])
                if (l.gameObject.activeSelf) Label_Ink_Inside(l, 0f, float.MinValue, ceiling - name_At);
            float first = System.Math.Min(Ink_Bottom(c.user__Name__Roots[Slot], c.user__Name__Text__Labels[Slot], line_1),
                Ink_Bottom(c.user__Time__Roots[Slot], c.user__Time__Text__Labels[Slot], line_1));
            float at = c.user__Line_2__Roots[Slot].transform.localPosition.y + c.user__Content__Roots[Slot].transform.localPosition.y;
            float floor = -c.user__Right__Sprites[Slot].height / 2f + _user_List.two_Line.bevel;
            float top = first == float.MaxValue ? float.MaxValue : first - _user_List.two_Line.lines_Apart - at;
            Labels_Ink_Inside(c.user__Content__Text__Labels[Slot], 0f, floor - at, top);
        }

        // Where the shown label of a pair on a row's first line is inked lowest, in the row's units; none: the most.
        static float Ink_Bottom(SceneObject Root, Label[] Labels, float Line_Y)
        {
            float low = float.MaxValue;
            if (!Root.activeSelf) return low;
            foreach (var l in Labels)
            {
                if (!l.gameObject.activeSelf || string.IsNullOrEmpty(l.text)) continue;
                var t = l.transform;
                low = System.Math.Min(low, Line_Y + Root.transform.localPosition.y + t.localPosition.y + l.InkSpan.bottom * t.localScale.y);
            }
            return low;
        }

        /// <summary>The unread badge: hidden below 1, else the count, never more than 9.</summary>
        public void User_List__Row__Prompt(int Slot, int Prompt)
        {
            if (!Row__Valid(Slot)) return;
            var c = List;
            Active(c.user__Portrait__Prompt__Roots[Slot], Prompt >= 1);
            if (Prompt >= 1) Label_Text(c.user__Portrait__Prompt__Labels[Slot], System.Math.Min(Prompt, _user_List.prompt_Max).As_Data());
        }

        public void User_List__Row__Reject(int Slot, bool Reject)
        {
            if (Row__Valid(Slot)) Active(List.user__Portrait__Reject__Roots[Slot], Reject);
        }

        public void User_List__Row__Close(int Slot, bool Show)
        {
            if (Row__Valid(Slot)) Active(List.user__Close__Roots[Slot], Show);
        }
    }
}
