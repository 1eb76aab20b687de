using Engine;
using Zuno.Core;

namespace Zuno.Net
{
    /// <summary>The room page's three rows (name, type, player count), each a title, a colon and its content.</summary>
    public sealed class Network__Multiplayer__Room__Prefab : MyBehaviour
    {
        public SceneObject[] title_Objs, colon_Objs, content_Objs;
        public SceneObject room_Name_Obj, room_Name_Content_Obj;
        public SceneObject[] room_Name_Title_Text_Objs;
        public Label[] room_Name_Title_Text_Labels;
        public Label room_Name_Content_Label;
        public SceneObject type_Obj;
        public SceneObject[] type_Title_Text_Objs, type_Content_Text_Objs;
        public Label[] type_Title_Text_Labels, type_Content_Text_Labels;
        public SceneObject player_Number_Obj;
        public SceneObject[] player_Number_Title_Text_Objs, player_Number_Content_Text_Objs;
        public Label[] player_Number_Title_Text_Labels, player_Number_Content_Text_Labels;
        public readonly _Layout _layout = new _Layout();

        public sealed class _Layout
        {
            public readonly Position_X position_X = new Position_X();
            public sealed class Position_X { public readonly float title = -75f, colon = -22.5f, content = -16f; }
            /// <summary>Where the board's wood begins, either side of its middle: the rows' text stays inside it.</summary>
            public readonly float board_Inner = 94f;
            /// <summary>The room between a title's last letter and the middle of its colon.</summary>
            public readonly float colon_Gap = 5f;
        }

        /// <summary>Columns mirrored for right-to-left languages; every label starts where reading starts.</summary>
        public void Init()
        {
            int d = Global.layout.direction;
            var x = _layout.position_X;
            foreach (var o in title_Objs) PosSetX(o, x.title * d);
            foreach (var o in colon_Objs) PosSetX(o, x.colon * d);
            foreach (var o in content_Objs) PosSetX(o, x.content * d);
            Labels_Language_Pivot(room_Name_Title_Text_Objs, room_Name_Title_Text_Labels, left, 0f);
            Label_Language_Pivot(room_Name_Content_Label, left);
            Labels_Language_Pivot(type_Title_Text_Objs, type_Title_Text_Labels, left, 0f);
            Labels_Language_Pivot(type_Content_Text_Objs, type_Content_Text_Labels, left, 0f);
            Labels_Language_Pivot(player_Number_Title_Text_Objs, player_Number_Title_Text_Labels, left, 0f);
            Labels_Language_Pivot(player_Number_Content_Text_Objs, player_Number_Content_Text_Labels, left, 0f);
        }

        /// <summary>
        /// Once the rows hold their texts: the colons stand after the longest title (never nearer than their own place),
        /// the contents as far after them as they stand by design, and a content longer than what is left of the board
        /// is narrowed to fit it; a long title or content is never drawn over its colon nor past the board's wood.
        /// </summary>
        public void Columns()
        {
            int d = Global.layout.direction;
            var x = _layout.position_X;
            float title_End = x.title;
            if (room_Name_Obj.activeSelf) title_End = System.Math.Max(title_End, x.title + Shown_Width(room_Name_Title_Text_Labels));
            if (type_Obj.activeSelf) title_End = System.Math.Max(title_End, x.title + Shown_Width(type_Title_Text_Labels));
            title_End = System.Math.Max(title_End, x.title + Shown_Width(player_Number_Title_Text_Labels));
            float colon = System.Math.Max(x.colon, title_End + _layout.colon_Gap);
            float content = colon + (x.content - x.colon);
            foreach (var o in colon_Objs) PosSetX(o, colon * d);
            foreach (var o in content_Objs) PosSetX(o, content * d);
            float room = Content_Room();
            Label_Fit_Width(room_Name_Content_Label, room);
            Labels_Fit_Width(type_Content_Text_Labels, room);
            Labels_Fit_Width(player_Number_Content_Text_Labels, room);
        }

        /// <summary>The width the contents have from their column to the board's wood, as <see cref="Columns"/> last placed them.</summary>
        public float Content_Room() => _layout.board_Inner - content_Objs[0].transform.localPosition.x * Global.layout.direction;

        // The printed width of the label of a pair that shows.
        static float Shown_Width(Label[] Pair)
        {
            float w = 0f;
            foreach (var l in Pair) if (l != null && l.gameObject.activeSelf) w = System.Math.Max(w, l.printedSize.x);
            return w;
        }
    }
}
