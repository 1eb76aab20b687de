/*
 * Builds in code the scene trees for a chat panel and for one message bubble, and lays the panel
 * out for the screen and the reading direction. Each static Template_ hands Template a delegate
 * that creates the nodes, stores them in the component's public fields and returns the root
 * object. The panel is built with left-to-right positions. Init then moves the top and bottom
 * anchors to the screen edges and writes the x positions again, multiplied by the layout
 * direction, so it needs a panel whose fields the builder has filled. The bubble has no such step:
 * its nodes stay as built until a caller changes them through its fields.
 */
using Engine;
using Zuno.Character;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>
    /// The conversation panel: a header with back, the friend's portrait, name, online dot and more; the message column
    /// between; the typing bar with the send button at the foot; and two hidden labels that measure texts.
    /// </summary>
    public sealed class Network__Account__Message_Chat__Prefab : MyBehaviour
    {
        public SceneObject anchor__Top__Root, anchor__Bottom__Root, middle__Root, middle__Pivot;
        public SceneObject message__Pivot__Root;
        public BoxCollider message__Pivot__Collider;
        public SceneObject button__Back__Root, button__Back__Pivot;
        public SceneObject portrait__Root, portrait__Pivot, portrait__Obj, portrait__Reject__Root;
        /// <summary>
        /// Neither Template_ nor Init sets portrait__Cls or portrait__Obj, so both must be assigned
        /// before anything reads them.
        /// </summary>
        public Portrait__Prefab portrait__Cls;
        public SceneObject name__Root;
        public SceneObject[] name__Text__Objs;
        public Label[] name__Text__Labels;
        public SceneObject network_State__Root, network_State__Text__Pivot, network_State__Text__Root;
        public Sprite network_State__Sprite;
        public SceneObject[] network_State__Text__Objs;
        public Label[] network_State__Text__Labels;
        public SceneObject button__More__Root;
        public SceneObject input_Field__Root, input_Field__Text__Root, input_Field__Pen__Root;
        public SceneObject[] input_Field__Text__Objs;
        public Label[] input_Field__Text__Labels;
        public SceneObject button__Send__Root, button__Send__Obj;
        public Sprite button__Send__Sprite;
        public Label text__Label, date__Label;

        // The bars sit above the bubbles, so a bubble scrolled under them is covered.
        const int bg = 30, part = 32, text = 34;
        static readonly Color ink = Color.FromBytes(92, 52, 28);
        /// <summary>
        /// Template_ puts each bar's centre half its height from its anchor: the header at -8, so
        /// it spans 0 to -16 below the top edge.
        /// </summary>
        public const float header_Height = 16f, bar_Height = 16f, portrait_Scale = 0.4f, input_Field_X = -6f;
        /// <summary>The header bar's outline and frame lines, over and under, which its texts keep inside.</summary>
        public const float header_Rim = 3f;

        public sealed class Position_X
        {
            /// <summary>
            /// Left-to-right x offsets, each relative to the node's own parent and not to the
            /// screen. The reject mark at 5.5 under the portrait at -83 therefore lands at -77.5 in
            /// the header. Init multiplies each by the direction: with -1, the back button goes
            /// from -99 to 99.
            /// </summary>
            public readonly float button__Back = -99f, portrait_Root = -83f, portrait_Reject = 5.5f, name = -65f, network_State_Root = 81.5f,
                network_State_Text = -6.5f, button__More = 97f, input_Field_Text = -85f, input_Field_Pen = 83.5f, button__Send = 99f;
        }

        public static readonly Position_X position_X = new Position_X();

        /// <summary>
        /// Each coordinate is worked out from constants, the screen height and the direction, never
        /// from the node's present place, so repeated calls don't add up. The height and direction
        /// are read only here, so a change in either shows after another call.
        /// </summary>
        public void Init()
        {
            float d = Global.layout.direction;
            var x = position_X;
            PosSetY(anchor__Top__Root, _Screen._anchor.height_Half);
            PosSetY(anchor__Bottom__Root, -_Screen._anchor.height_Half);
            PosSetX(button__Back__Root, x.button__Back * d);
            PosSetX(portrait__Root, x.portrait_Root * d);
            // The reject mark hangs from the portrait's root, outside the pivot that is shrunk and
            // mirrored, so its offset has to be mirrored by itself.
            PosSetX(portrait__Reject__Root, x.portrait_Reject * d);
            PosSetX(name__Root, x.name * d);
            PosSetX(network_State__Root, x.network_State_Root * d);
            PosSetX(network_State__Text__Root, x.network_State_Text * d);
            PosSetX(button__More__Root, x.button__More * d);
            // The field itself stands mirrored too, or in a right-to-left language it runs under the send button.
            PosSetX(input_Field__Root, input_Field_X * d);
            // This is relative to the field, which is already mirrored. With direction 1 the text
            // starts at -6 - 85 = -91 in the bar, and with -1 at 91.
            PosSetX(input_Field__Text__Root, x.input_Field_Text * d);
            PosSetX(input_Field__Pen__Root, x.input_Field_Pen * d);
            PosSetX(button__Send__Root, x.button__Send * d);
            // Flips the drawings only. The colliders of the back and send buttons sit on their
            // roots, outside the flipped nodes, and keep their own scale.
            foreach (var o in new[] { button__Back__Pivot, input_Field__Pen__Root, button__Send__Obj }) ScaleSetX(o, d);
            // The portrait is drawn smaller than its panel makes it, as wide as it is tall, and mirrored.
            ScaleSetX(portrait__Pivot, portrait_Scale * d);
            foreach (var l in name__Text__Labels) Label_Language_Pivot(l, -1);
            foreach (var l in input_Field__Text__Labels) Label_Language_Pivot(l, -1);
            // "Online" ends at its dot and runs toward the header's middle, away from the more button, in either direction.
            foreach (var l in network_State__Text__Labels) Label_Language_Pivot(l, right);
        }

        public static Template Template_() => new Template("Account__Message_Chat", () =>
        {
            var o = new SceneObject("Account__Message_Chat") { Layer = _Sprite.layer.ui };
            var c = o.AddComponent<Network__Account__Message_Chat__Prefab>();
            var x = position_X;

            var top = c.anchor__Top__Root = Scene__Parts.Node(o, "Top");
            // Everything in the header hangs below the top anchor, so Init moves the whole bar by
            // setting one y.
            var head = Scene__Parts.Node(top, "Header", 0, -header_Height / 2);
            Scene__UI.Sliced(head, "Bg", "UI_Menu_Account_Message_Bar", 214, (int)header_Height, bg);
            c.button__Back__Root = Scene__Parts.Node(head, "Back", x.button__Back);
            c.button__Back__Pivot = Scene__Parts.Node(c.button__Back__Root, "Pivot");
            Scene__UI.Sprite(c.button__Back__Pivot, "Sprite", "UI_Menu_Account_Message_Back", 12, 12, part);
            Scene__Parts.Collider(c.button__Back__Root, 16, 16);
            c.portrait__Root = Scene__Parts.Node(head, "Portrait", x.portrait_Root);
            c.portrait__Pivot = Scene__Parts.Node(c.portrait__Root, "Pivot");
            // The y scale is set only here; Init rewrites x alone. Changing the size through
            // portrait_Scale keeps the two equal.
            c.portrait__Pivot.transform.localScale = new Vector3(portrait_Scale, portrait_Scale, 1f);
            Scene__Parts.Collider(c.portrait__Root, 16, 16);
            c.portrait__Reject__Root = Scene__Parts.Node(c.portrait__Root, "Reject", x.portrait_Reject, -4);
            // Depth 36 puts the mark above the header's texts at 34 as well as its icons at 32.
            Scene__UI.Sprite(c.portrait__Reject__Root, "Sprite", "UI_Menu_Account_Friend_Reject", 8, 8, part + 4);
            c.portrait__Reject__Root.SetActive(false);
            c.name__Root = Scene__UI.Pair(head, "Name", x.name, 0, text, Color.white, Pivot.Left, out c.name__Text__Objs, out c.name__Text__Labels);
            Scene__UI.Outline(c.name__Text__Labels, ink);
            c.network_State__Root = Scene__Parts.Node(head, "Network State", x.network_State_Root);
            c.network_State__Sprite = Scene__UI.Sprite(c.network_State__Root, "Dot", "UI_Menu_Account_Message_Online", 7, 7, part);
            c.network_State__Text__Pivot = Scene__Parts.Node(c.network_State__Root, "Text Pivot");
            c.network_State__Text__Root = Scene__UI.Pair(c.network_State__Text__Pivot, "Text", x.network_State_Text, 0, text, Color.white, Pivot.Right,
                out c.network_State__Text__Objs, out c.network_State__Text__Labels);
            c.button__More__Root = Scene__Parts.Node(head, "More", x.button__More);
            Scene__UI.Sprite(c.button__More__Root, "Sprite", "UI_Menu_Account_Message_More", 12, 12, part);
            Scene__Parts.Collider(c.button__More__Root, 16, 16);

            c.middle__Root = Scene__Parts.Node(o, "Middle");
            c.middle__Pivot = Scene__Parts.Node(c.middle__Root, "Pivot");
            c.message__Pivot__Root = Scene__Parts.Node(o, "Touch");
            // The touch area is a sibling of the middle column, not its child, so moving
            // middle__Root or middle__Pivot leaves it in place.
            c.message__Pivot__Collider = Scene__Parts.Collider(c.message__Pivot__Root, 214, 88);

            var bottom = c.anchor__Bottom__Root = Scene__Parts.Node(o, "Bottom");
            var bar = Scene__Parts.Node(bottom, "Bar", 0, bar_Height / 2);
            Scene__UI.Sliced(bar, "Bg", "UI_Menu_Account_Message_Bar", 214, (int)bar_Height, bg);
            c.input_Field__Root = Scene__Parts.Node(bar, "Input Field", input_Field_X);
            Scene__UI.Sliced(c.input_Field__Root, "Bg", "UI_Menu_Profile_Field", 186, 12, bg + 1);
            // The field covers -99 to 87 in the bar and the send button's collider 91 to 107,
            // which leaves 4 units between them. Widening either one uses up that gap.
            Scene__Parts.Collider(c.input_Field__Root, 186, 14);
            // Init replaces this x, and the pen's below, with the plain Position_X value times the
            // direction, so a lasting change belongs in Position_X.
            c.input_Field__Text__Root = Scene__UI.Pair(c.input_Field__Root, "Text", x.input_Field_Text + 6, 0, text, _Palette.black, Pivot.Left,
                out c.input_Field__Text__Objs, out c.input_Field__Text__Labels);
            foreach (var l in c.input_Field__Text__Labels)
            {
                // Shrinking works against a fixed box, so the width and height below are needed.
                // From the x of -85 that Init sets, 160 units end at 75, short of the pen's left
                // edge at 79.
                l.overflowMethod = LabelOverflow.ShrinkContent;
                l.width = 160;
                l.height = 10;
            }
            c.input_Field__Pen__Root = Scene__Parts.Node(c.input_Field__Root, "Pen", x.input_Field_Pen + 6);
            Scene__UI.Sprite(c.input_Field__Pen__Root, "Sprite", "UI_Menu_Profile_Pen", 9, 9, part);
            c.button__Send__Root = Scene__Parts.Node(bar, "Send", x.button__Send);
            c.button__Send__Obj = Scene__Parts.Node(c.button__Send__Root, "Obj");
            // The button starts with its Off picture, and Init doesn't change it;
            // button__Send__Sprite is the handle for swapping it.
            c.button__Send__Sprite = Scene__UI.Sprite(c.button__Send__Obj, "Sprite", "UI_Menu_Account_Message_Send_Off", 12, 12, part);
            Scene__Parts.Collider(c.button__Send__Root, 16, 16);

            var measure = Scene__Parts.Node(o, "Measure");
            // The two measuring labels use the same fonts and size as the bubble's text and date
            // labels, Dynamic 8 and Bitmap 8. Change them together, or the measured sizes no
            // longer match what the bubble draws.
            c.text__Label = Scene__Parts.Label(measure, "Text", FontKind.Dynamic, 8, 0);
            c.date__Label = Scene__Parts.Label(measure, "Date", FontKind.Bitmap, 8, 0);
            // Only the label components are switched off, so they draw nothing while their objects
            // stay active.
            c.text__Label.enabled = c.date__Label.enabled = false;
            return o;
        });
    }

    /// <summary>One bubble of the conversation: the text, the date line with the retry button, and the cloud behind.</summary>
    public sealed class Network__Account__Message__Prefab : Component
    {
        public SceneObject root, content__Pivot, content__Text__Obj, content__Date__Root, content__Date__Text__Root, content__Button__Retry__Root;
        public Label content__Text__Label, content__Date__Text__Label;
        public SceneObject bg__Root, bg__Arrow__Pivot;
        public Sprite bg__Body__Sprite, bg__Arrow__Sprite;
        public Sprite[] bg__Sprites;

        /// <summary>
        /// The bubble's highest depth is 18, below the panel bars' lowest of 30. Keep these under
        /// 30, or bubbles will show over the header and the typing bar.
        /// </summary>
        const int bg = 14, part = 16, text = 18;

        public static Template Template_() => new Template("Message", () =>
        {
            var o = new SceneObject("Message") { Layer = _Sprite.layer.ui };
            var c = o.AddComponent<Network__Account__Message__Prefab>();
            c.root = o;
            c.bg__Root = Scene__Parts.Node(o, "Bg");
            c.bg__Body__Sprite = Scene__UI.Sliced(c.bg__Root, "Body", "UI_Menu_Account_Message_Cloud", 24, 16, bg);
            c.bg__Arrow__Pivot = Scene__Parts.Node(c.bg__Root, "Arrow", 0, -3);
            c.bg__Arrow__Sprite = Scene__UI.Sprite(c.bg__Arrow__Pivot, "Sprite", "UI_Menu_Account_Message_Cloud_Arrow", 4, 5, bg + 1);
            // The array holds the same two sprites as the fields above, so a change made through
            // either reaches the same objects.
            c.bg__Sprites = new[] { c.bg__Body__Sprite, c.bg__Arrow__Sprite };
            c.content__Pivot = Scene__Parts.Node(o, "Content", 6, -3);
            var t = Scene__Parts.Label(c.content__Pivot, "Text", FontKind.Dynamic, 8, text);
            // With the pivot at the top left, the text grows right and down from the content pivot
            // at (6, -3), and its first line stays put however long the message is.
            t.pivot = Pivot.TopLeft;
            t.color = _Palette.black;
            // A message of several lines aligns each line to the side it reads from, whichever side the bubble is on.
            t.alignByParagraph = true;
            c.content__Text__Label = t;
            c.content__Text__Obj = t.gameObject;
            // The date line is built at the text's own origin, so it must be moved down once the
            // text's height is known. The retry button is its child and moves with it.
            c.content__Date__Root = Scene__Parts.Node(c.content__Pivot, "Date");
            c.content__Date__Text__Root = Scene__Parts.Node(c.content__Date__Root, "Text");
            var d = Scene__Parts.Label(c.content__Date__Text__Root, "Label", FontKind.Bitmap, 8, text);
            d.pivot = Pivot.TopLeft;
            c.content__Date__Text__Label = d;
            c.content__Button__Retry__Root = Scene__Parts.Node(c.content__Date__Root, "Retry", 1.5f, -3);
            Scene__UI.Sprite(c.content__Button__Retry__Root, "Sprite", "UI_Menu_Account_Message_Retry", 7, 7, part);
            // The collider is 10 units square around a 7 unit picture, which gives 1.5 units of
            // extra touch room on each side.
            Scene__Parts.Collider(c.content__Button__Retry__Root, 10, 10);
            // Retry starts hidden, so a bubble shows it only after a caller turns it on.
            c.content__Button__Retry__Root.SetActive(false);
            return o;
        });
    }
}
