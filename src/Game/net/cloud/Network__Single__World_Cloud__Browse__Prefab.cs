/*
 * Builds the panel for browsing shared worlds and lays it out for either reading direction.
 * Template_ creates the whole tree and stores each part in a field, leaving most horizontal
 * positions at 0. Init then sets those positions from Layout_ and the current direction, so it has
 * to run on a panel before it is shown. The fields are public so that the browse page can fill in
 * the pictures, labels and badges.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The browse page's panel: the keyword button on the left, the date buttons and the rating sort on the right,
    /// three world places with picture, likes badge and zoom button, the page arrows and a message line.
    /// </summary>
    public sealed class Network__Single__World_Cloud__Browse__Prefab : MyBehaviour
    {
        public SceneObject filter__Left__Root, filter__Right__Root;
        public SceneObject button__Search__Root, button__Search__Obj;
        public Label keyword__Label;
        public SceneObject button__Date__Root, button_Year_Obj, button_Month_Obj, button_Day_Obj;
        /// <summary>
        /// The first index is the date part: 0 year, 1 month, 2 day. Template_ fills each inner
        /// array through Scene__UI.Pair, as it does for date__Labelss.
        /// </summary>
        public SceneObject[][] date__Objss = new SceneObject[3][];
        public Label[][] date__Labelss = new Label[3][];
        /// <summary>The widths of the year, month and day fields.</summary>
        public readonly float[] date__Widths = { 22f, 14f, 14f };
        public SceneObject button__Sort__Rate__Root, sort__Heart__Obj, sort__Arrow__Obj;
        public Sprite sort__Arrow__Sprite;
        public Sprite[] sort__Bg__Sprites;
        public SceneObject[] button__Page__Roots, button__Page__Objs;
        public SceneObject[] snapshot__Roots, snapshot__Zoom__Roots, rate__Roots, rate__Heart__Objs;
        public Picture[] snapshot__Textures;
        public Sprite[] snapshot__Bg__Sprites, rate__Bg__Sprites;
        public Label[] rate__Labels;
        /// <summary>
        /// Each place has two touch areas: [0] is the wide upper one and [1] the narrow strip
        /// beside the zoom button.
        /// </summary>
        public SceneObject[] snapshot__Colliders_1, snapshot__Colliders_2, snapshot__Colliders_3;
        public SceneObject message__Root;
        public SceneObject[] message__Objs;
        public Label[] message__Labels;

        /// <summary>Where the parts sit for left-to-right reading; right-to-left mirrors each.</summary>
        public sealed class Layout_
        {
            public readonly float filter = 77f, keyword = 5.5f, keyword_Label = 15f;
            public readonly float sort = -9.5f, sort_Heart = -2.5f, sort_Arrow = 5f;
            /// <summary>
            /// Year, month and day are measured from the date root and fit date__Widths with a gap
            /// of 1: the year, 22 wide at -10.5, reaches down to -21.5, and the month, 14 wide at
            /// -29.5, begins at -22.5. Changing a width means moving its neighbours.
            /// </summary>
            public readonly float date = -23f, year = -10.5f, month = -29.5f, day = -44.5f;
            public readonly float place = 52f, rate = 24f, zoom = 20f, collider_2 = -6f, page = 86f;
        }

        public static readonly Layout_ _layout = new Layout_();
        /// <summary>
        /// Drawing depths: backgrounds lowest, then icons and pictures, then text. The zoom button
        /// and the likes badge add to text so as to lie over the picture.
        /// </summary>
        const int bg = 10, part = 12, text = 20;
        const float top = 31f, places = -3f;
        static readonly Color ink = Color.FromBytes(92, 52, 28);

        public void Init()
        {
            // The direction acts as a sign on each offset: the left filter sits at -77 when it is
            // 1 and at 77 when it is -1.
            float d = Global.layout.direction;
            var l = _layout;
            PosSetX(filter__Left__Root, -l.filter * d);
            PosSetX(filter__Right__Root, l.filter * d);
            PosSetX(button__Search__Root, l.keyword * d);
            // Scaling by the sign mirrors the search icon itself, not just its place.
            ScaleSetX(button__Search__Obj, d);
            PosSetX(keyword__Label.gameObject, l.keyword_Label * d);
            // The pivot turns with the direction, so the keyword grows away from the search button
            // and not back over it.
            keyword__Label.pivot = d > 0 ? Pivot.Left : Pivot.Right;
            PosSetX(button__Sort__Rate__Root, l.sort * d);
            PosSetX(sort__Heart__Obj, l.sort_Heart * d);
            PosSetX(sort__Arrow__Obj, l.sort_Arrow * d);
            PosSetX(button__Date__Root, l.date * d);
            PosSetX(button_Year_Obj, l.year * d);
            PosSetX(button_Month_Obj, l.month * d);
            PosSetX(button_Day_Obj, l.day * d);
            // Only the outer two places move; the middle one stays at 0, where the template put
            // it.
            PosSetX(snapshot__Roots[0], -l.place * d);
            PosSetX(snapshot__Roots[2], l.place * d);
            for (int i = 0; i < 3; i++)
            {
                PosSetX(rate__Roots[i], l.rate * d);
                PosSetX(snapshot__Zoom__Roots[i], l.zoom * d);
            }
            // Only the low strip is shifted, to make room for the zoom button: 38 wide at -6 it
            // ends at 13, while the zoom area, 12 wide at 20, begins at 14. Both mirror together.
            foreach (var c in new[] { snapshot__Colliders_1, snapshot__Colliders_2, snapshot__Colliders_3 }) PosSetX(c[1], l.collider_2 * d);
            Layout_Page_Button(button__Page__Roots, button__Page__Objs, l.page);
        }

        /// <summary>
        /// The delegate builds the tree and returns its root. Parts that Init places start at x 0,
        /// so only their heights and sizes are decided here.
        /// </summary>
        public static Template Template_() => new Template("World_Cloud_Browse", () =>
        {
            var o = new SceneObject("World_Cloud_Browse") { Layer = _Sprite.layer.ui };
            var c = o.AddComponent<Network__Single__World_Cloud__Browse__Prefab>();

            // The keyword: a search button and the word searched for beside it.
            var left = c.filter__Left__Root = Scene__Parts.Node(o, "Filter Left", 0, top);
            var search = c.button__Search__Root = Scene__Parts.Node(left, "Keyword", 0, 0);
            c.button__Search__Obj = Scene__UI.Sprite(search, "Sprite", "UI_Network_Multiplay_Search", 12, 12, part).gameObject;
            Scene__Parts.Collider(search, 60, 16);
            c.keyword__Label = Scene__Parts.Label(left, "Label", FontKind.Dynamic, 8, text, 0, 0);
            c.keyword__Label.color = ink;
            // A long keyword is shrunk to fit the 48 by 12 box and so does not run into the date
            // buttons.
            c.keyword__Label.overflowMethod = LabelOverflow.ShrinkContent;
            c.keyword__Label.width = 48;
            c.keyword__Label.height = 12;
            // The keyword is typed text, so tags inside it are shown as written and not read as
            // colour codes.
            c.keyword__Label.supportEncoding = false;

            // Year, then month, then day, and the rating sort.
            var right = c.filter__Right__Root = Scene__Parts.Node(o, "Filter Right", 0, top);
            var date = c.button__Date__Root = Scene__Parts.Node(right, "Date", 0, 0);
            // Builds one date field and files its text under Part, which must match the index used
            // in date__Widths. The touch area is 2 wider than the field.
            SceneObject Date(string Name, int Part, int Width)
            {
                var b = Scene__Parts.Node(date, Name, 0, 0);
                Scene__UI.Sliced(b, "Bg", "UI_Menu_Profile_Field", Width, 14, bg);
                Scene__UI.Pair(b, "Text", 0, 0, text, ink, Pivot.Center, out c.date__Objss[Part], out c.date__Labelss[Part]);
                Scene__Parts.Collider(b, Width + 2, 16);
                return b;
            }
            c.button_Year_Obj = Date("Year", 0, (int)c.date__Widths[0]);
            c.button_Month_Obj = Date("Month", 1, (int)c.date__Widths[1]);
            c.button_Day_Obj = Date("Day", 2, (int)c.date__Widths[2]);
            var sort = c.button__Sort__Rate__Root = Scene__Parts.Node(right, "Sort Rate", 0, 0);
            c.sort__Bg__Sprites = new[] { Scene__UI.Sliced(sort, "Bg", "UI_Menu_World_Size_Bg", 22, 14, bg) };
            c.sort__Heart__Obj = Scene__UI.Sprite(sort, "Heart", "UI_Menu_World_Cloud_Heart", 9, 8, part).gameObject;
            c.sort__Arrow__Sprite = Scene__UI.Sprite(sort, "Arrow", "UI_Menu_World_Cloud_Sort_Arrow", 5, 8, part);
            c.sort__Arrow__Obj = c.sort__Arrow__Sprite.gameObject;
            Scene__Parts.Collider(sort, 24, 16);

            // Three places: picture in a frame, likes badge, zoom button and the touch areas that open the world.
            c.snapshot__Roots = new SceneObject[3];
            c.snapshot__Zoom__Roots = new SceneObject[3];
            c.rate__Roots = new SceneObject[3];
            c.rate__Heart__Objs = new SceneObject[3];
            c.snapshot__Textures = new Picture[3];
            c.snapshot__Bg__Sprites = new Sprite[3];
            c.rate__Bg__Sprites = new Sprite[3];
            c.rate__Labels = new Label[3];
            // Gathered by place and then area, and handed to the three named fields after the
            // loop; Init relies on the strip being at index 1.
            var colliders = new SceneObject[3][];
            for (int i = 0; i < 3; i++)
            {
                var p = c.snapshot__Roots[i] = Scene__Parts.Node(o, "Place " + i, 0, places);
                c.snapshot__Bg__Sprites[i] = Scene__UI.Sliced(p, "Frame", "UI_Menu_Row", 50, 32, bg);
                c.snapshot__Textures[i] = Scene__Parts.Box(p, "Picture", 44, 25, Color.white, part);
                // The picture starts without a texture, as the world to show is not known yet.
                c.snapshot__Textures[i].texture = null;
                colliders[i] = new SceneObject[2];
                colliders[i][0] = Scene__Parts.Node(p, "Touch", 0, 4);
                Scene__Parts.Collider(colliders[i][0], 50, 24);
                // The two areas meet without a gap: the upper one, 24 high at 4, ends at -8, where
                // the strip, 8 high at -12, begins. Together they span the frame's height of 32.
                colliders[i][1] = Scene__Parts.Node(p, "Touch Low", 0, -12);
                Scene__Parts.Collider(colliders[i][1], 38, 8);
                var z = c.snapshot__Zoom__Roots[i] = Scene__Parts.Node(p, "Zoom", 0, -12);
                Scene__UI.Sprite(z, "Sprite", "UI_Gameplay_Zoom", 10, 10, text + 6);
                Scene__Parts.Collider(z, 12, 12);
                var r = c.rate__Roots[i] = Scene__Parts.Node(p, "Rate", 0, 15);
                // The badge is stacked by depth: background 25, heart 26, label 27, all above the
                // picture at 12.
                c.rate__Bg__Sprites[i] = Scene__UI.Sliced(r, "Bg", "UI_Menu_World_Size_Bg", 11, 12, text + 5);
                c.rate__Heart__Objs[i] = Scene__UI.Sprite(r, "Heart", "UI_Menu_World_Cloud_Heart", 9, 8, text + 6, -7, 0).gameObject;
                c.rate__Labels[i] = Scene__Parts.Label(r, "Label", FontKind.Bitmap, 8, text + 7, 0, 0);
                c.rate__Labels[i].color = ink;
                // Places start hidden, so an empty frame does not show before there is a world to
                // put in it.
                p.SetActive(false);
            }
            c.snapshot__Colliders_1 = colliders[0];
            c.snapshot__Colliders_2 = colliders[1];
            c.snapshot__Colliders_3 = colliders[2];

            c.button__Page__Roots = new SceneObject[2];
            c.button__Page__Objs = new SceneObject[2];
            for (int i = 0; i < 2; i++)
            {
                // Index 0 is the previous arrow and 1 the next. Both start hidden at x 0, and
                // Layout_Page_Button places them during Init.
                var r = c.button__Page__Roots[i] = Scene__Parts.Node(o, i == 0 ? "Page Prev" : "Page Next", 0, places);
                c.button__Page__Objs[i] = Scene__UI.Sprite(r, "Arrow", "UI_Menu_Page_Button", 12, 18, part).gameObject;
                Scene__Parts.Collider(r, 16, 24);
                r.SetActive(false);
            }
            // Added last and centred on the height of the places, so a message appears where the
            // worlds would otherwise be.
            c.message__Root = Scene__UI.Pair(o, "Message", 0, places, text, ink, Pivot.Center, out c.message__Objs, out c.message__Labels);
            return o;
        });
    }
}
