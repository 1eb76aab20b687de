/*
 * Builds and mirrors the panel that shows one cloud world. Template_ describes the object tree
 * with left-to-right positions and stores the parts in the component's fields while it builds
 * them. Init then moves the side-dependent parts by the layout direction, so it has to run on an
 * instance before the panel is right for right-to-left reading. Both take their numbers from the
 * shared _layout. The panel holds no world data itself: the page that opens it sets the picture,
 * texts and visible parts, as Detail__Setup does for downloads.
 */
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// One world of the cloud on the share and download pages: its screenshot with a likes badge and a zoom button, its
    /// size, its title in a field, a like button, and the clock of the share's cool-down.
    /// </summary>
    public sealed class Network__Single__World_Cloud__Detail__Prefab : MyBehaviour
    {
        /// <summary>
        /// These references are assigned inside Template_. The parts under snapshot__Root (picture,
        /// caption, zoom, likes badge and size plate) move with it when Init mirrors the page.
        /// </summary>
        public SceneObject snapshot__Root, snapshot__Texture__Obj, snapshot__Empty__Obj, snapshot__Zoom__Root;
        public Picture snapshot__Texture;
        public SceneObject snapshot__Text__Root;
        public SceneObject[] snapshot__Text__Objs;
        public Label[] snapshot__Text__Labels;
        public SceneObject rate__Root, rate__Heart__Obj, rate__Label__Obj, rate__Bg__Obj;
        public Label rate__Label;
        public SceneObject button__Rate__Root, button__Rate__Heart__Obj, button__Rate__Text__Root, button__Rate__Bg__Obj;
        public BoxCollider button__Rate__Collider;
        public Sprite button__Rate__Heart__Sprite;
        public SceneObject[] button__Rate__Text__Objs;
        public Label[] button__Rate__Text__Labels;
        public SceneObject size__Root;
        public Label size__Label;
        public SceneObject content__Root, title__Text__Root;
        public SceneObject[] title__Text__Objs;
        public Label[] title__Text__Labels;
        public SceneObject title_Input_Obj, title__Name__Obj, title__Pen__Obj, title__Bg__Obj;
        public Label title__Name__Label;
        public SceneObject timer__Root, timer__Hand__Pivot;
        public Label timer__Label;

        /// <summary>Where the parts sit for left-to-right reading; right-to-left mirrors each.</summary>
        public sealed class Layout_
        {
            /// <summary>
            /// Offsets count from the part's own parent: snapshot from the panel, rate and zoom
            /// from the screenshot, like_Heart from the like button.
            /// </summary>
            public readonly float snapshot = -52f, rate = 24f, zoom = 20f, like_Heart = -9f;
            /// <summary>
            /// The like button reaches on past its caption's end, its heart still near its start: the caption stands in
            /// the middle of the room from the heart to the button's bevel, drawn smaller where it is wider.
            /// </summary>
            public readonly float like_Bg = 8f, like_Width = 60f, like_Text = 16f, like_Text_Width = 38f;
            /// <summary>
            /// content and timer count from the panel, the three title values from the content node
            /// or the field inside it, which itself stands at 0.
            /// </summary>
            public readonly float content = 34.5f, title_Text = -34f, title_Name = -34.5f, title_Pen = 34.5f, timer = 34.5f;
        }

        public static readonly Layout_ _layout = new Layout_();
        /// <summary>
        /// Base ordering numbers for the part builders. The caption, zoom and badge on the
        /// screenshot add 4 to 7 to text, which keeps them above the picture's 12 and the frame's
        /// 10.
        /// </summary>
        const int bg = 10, part = 12, text = 20;
        static readonly Color ink = Color.FromBytes(92, 52, 28);

        /// <summary>
        /// Sets absolute positions from _layout times the direction, so a second call gives the
        /// same result. With direction -1 the screenshot goes from -52 to 52 and the content from
        /// 34.5 to -34.5.
        /// </summary>
        public void Init()
        {
            float d = Global.layout.direction;
            var l = _layout;
            PosSetX(snapshot__Root, l.snapshot * d);
            PosSetX(rate__Root, l.rate * d);
            // Only the plate is flipped by scale. The heart and the number are its siblings, not
            // its children, so the number is not drawn backwards.
            ScaleSetX(rate__Bg__Obj, d);
            PosSetX(snapshot__Zoom__Root, l.zoom * d);
            PosSetX(button__Rate__Heart__Obj, l.like_Heart * d);
            PosSetX(button__Rate__Text__Root, l.like_Text * d);
            PosSetX(button__Rate__Bg__Obj, l.like_Bg * d);
            // The collider's centre must follow the plate, which moves inside the button while the
            // button's root stays at 0; otherwise taps would land beside what is drawn.
            Collider_Center_X(button__Rate__Collider, l.like_Bg * d);
            PosSetX(content__Root, l.content * d);
            PosSetX(title__Text__Root, l.title_Text * d);
            PosSetX(title__Name__Obj, l.title_Name * d);
            PosSetX(title__Pen__Obj, l.title_Pen * d);
            ScaleSetX(title__Pen__Obj, d);
            PosSetX(timer__Root, l.timer * d);
            // A mirrored x needs a mirrored pivot: a title starting at -34 and growing right
            // becomes one starting at 34 and growing left.
            var pivot = d > 0 ? Pivot.Left : Pivot.Right;
            foreach (var t in title__Text__Labels) t.pivot = pivot;
            title__Name__Label.pivot = pivot;
            timer__Label.pivot = pivot;
            PosSetX(timer__Label.gameObject, -3f * d);
        }

        /// <summary>
        /// The builder works in left-to-right positions only and ignores the direction; Init
        /// applies that later.
        /// </summary>
        public static Template Template_() => new Template("World__Cloud__Detail", () =>
        {
            var o = new SceneObject("World__Cloud__Detail") { Layer = _Sprite.layer.ui };
            var c = o.AddComponent<Network__Single__World_Cloud__Detail__Prefab>();

            var shot = c.snapshot__Root = Scene__Parts.Node(o, "Screenshot", _layout.snapshot, 8);
            Scene__UI.Sliced(shot, "Frame", "UI_Menu_Row", 72, 44, bg);
            c.snapshot__Texture = Scene__Parts.Box(shot, "Picture", 64, 36, Color.white, part);
            // The box starts without a picture; the page puts the world's screenshot in. The 72 by
            // 44 frame leaves 4 units around the 64 by 36 picture.
            c.snapshot__Texture.texture = null;
            c.snapshot__Texture__Obj = c.snapshot__Texture.gameObject;
            // Same size, place and ordering number as the picture, so a page should show one of
            // the two and hide the other.
            c.snapshot__Empty__Obj = Scene__UI.Sprite(shot, "Empty", "UI_Menu_Data_Snapshot_Empty", 64, 36, part).gameObject;
            c.snapshot__Text__Root = Scene__UI.Pair(shot, "Text", 0, 0, text + 4, ink, Pivot.Center, out c.snapshot__Text__Objs, out c.snapshot__Text__Labels);
            Scene__UI.Outline(c.snapshot__Text__Labels, Color.white);
            c.snapshot__Zoom__Root = Scene__Parts.Node(shot, "Zoom", _layout.zoom, 12);
            Scene__UI.Sprite(c.snapshot__Zoom__Root, "Sprite", "UI_Gameplay_Zoom", 14, 14, text + 6);
            Scene__Parts.Collider(c.snapshot__Zoom__Root, 16, 16);

            // The heart's x, the plate's width and the number's position below are starting
            // values; Screenshot__Rate replaces them to suit the number of digits.
            var rate = c.rate__Root = Scene__Parts.Node(shot, "Rate", _layout.rate, -13);
            c.rate__Bg__Obj = Scene__UI.Sliced(rate, "Bg", "UI_Menu_World_Size_Bg", 26, 12, text + 5).gameObject;
            c.rate__Heart__Obj = Scene__UI.Sprite(rate, "Heart", "UI_Menu_World_Cloud_Heart", 9, 8, text + 6, -7, 0).gameObject;
            c.rate__Label = Scene__Parts.Label(rate, "Label", FontKind.Bitmap, 8, text + 7, 0, 0);
            c.rate__Label.color = ink;
            c.rate__Label__Obj = c.rate__Label.gameObject;

            c.size__Root = Scene__Parts.Node(shot, "Size", 0, -29);
            // Room for the widest size, "800 * 400", inside the plate's outline and bevel, as on the world page.
            Scene__UI.Sliced(c.size__Root, "Bg", "UI_Menu_World_Size_Bg", 62, 12, bg);
            c.size__Label = Scene__Parts.Label(c.size__Root, "Label", FontKind.Bitmap, 8, text, 0, 0);
            c.size__Label.color = ink;

            var content = c.content__Root = Scene__Parts.Node(o, "Content", _layout.content, 8);
            c.title__Text__Root = Scene__UI.Pair(content, "Title", _layout.title_Text, 14, text, ink, Pivot.Left, out c.title__Text__Objs, out c.title__Text__Labels);
            var field = c.title_Input_Obj = Scene__Parts.Node(content, "Title Field", 0, 0);
            c.title__Bg__Obj = Scene__UI.Sliced(field, "Bg", "UI_Menu_Profile_Field", 80, 16, bg + 1).gameObject;
            Scene__Parts.Collider(field, 80, 18);
            c.title__Name__Label = Scene__Parts.Label(field, "Name", FontKind.Dynamic, 8, text, _layout.title_Name, 0);
            c.title__Name__Label.color = _Palette._orange.b._4;
            c.title__Name__Label.pivot = Pivot.Left;
            // A long title is drawn smaller to stay in the 60 by 12 box. Starting at -34.5 the box
            // ends at 25.5, short of the pen.
            c.title__Name__Label.overflowMethod = LabelOverflow.ShrinkContent;
            c.title__Name__Label.width = 60;
            c.title__Name__Label.height = 12;
            // Titles are typed by players, so markup codes in them must show as plain characters
            // and not change the label.
            c.title__Name__Label.supportEncoding = false;
            c.title__Name__Obj = c.title__Name__Label.gameObject;
            c.title__Pen__Obj = Scene__UI.Sprite(field, "Pen", "UI_Menu_Profile_Pen", 12, 12, part + 1, _layout.title_Pen - 4, 0).gameObject;

            var like = c.button__Rate__Root = Scene__Parts.Node(content, "Like", 0, -22);
            // The plate, 60 wide around 8, runs from -22 to 38. The caption's 38 units around 16
            // run from -3 to 35, between the heart's edge at -4.5 and the plate's end.
            c.button__Rate__Bg__Obj = Scene__UI.Sliced(like, "Bg", "UI_Menu_Profile_Field", (int)_layout.like_Width, 16, bg + 1, _layout.like_Bg).gameObject;
            c.button__Rate__Collider = Scene__Parts.Collider(like, _layout.like_Width + 2, 18);
            c.button__Rate__Collider.center = new Vector2(_layout.like_Bg, 0);
            c.button__Rate__Heart__Sprite = Scene__UI.Sprite(like, "Heart", "UI_Menu_World_Cloud_Heart", 9, 8, part + 1, _layout.like_Heart, 0);
            c.button__Rate__Heart__Obj = c.button__Rate__Heart__Sprite.gameObject;
            c.button__Rate__Text__Root = Scene__UI.Pair(like, "Text", _layout.like_Text, 0, text, _Palette._brown.b._2, Pivot.Center, out c.button__Rate__Text__Objs, out c.button__Rate__Text__Labels);
            // Off until a page asks for it; Detail__Setup turns it on for a downloaded world.
            like.SetActive(false);

            var timer = c.timer__Root = Scene__Parts.Node(o, "Cool-down", _layout.timer, -14);
            Scene__UI.Sprite(timer, "Face", "UI_Menu_World_Cloud_Clock", 12, 12, part, -12, 0);
            // The pivot stands at the centre of the clock's face and the hand's sprite sits 2
            // units above it, so turning the pivot swings the hand around the face.
            c.timer__Hand__Pivot = Scene__Parts.Node(timer, "Hand", -12, 0);
            Scene__UI.Sprite(c.timer__Hand__Pivot, "Sprite", "UI_Menu_World_Cloud_Clock_Hand", 2, 5, part + 1, 0, 2);
            c.timer__Label = Scene__Parts.Label(timer, "Label", FontKind.Bitmap, 8, text, -3, 0);
            c.timer__Label.color = ink;
            c.timer__Label.pivot = Pivot.Left;
            timer.SetActive(false);
            return o;
        });
    }
}
