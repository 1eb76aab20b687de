using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>The room chat's page and bubble, made when the page opens and as messages come into view.</summary>
    internal static class Scene__Network__Chat
    {
        static readonly Color ink = Color.FromBytes(64, 46, 36);
        const int bubble = 12, bar = 40, text = 20;

        public static void Build(Manager mag)
        {
            var chat = mag.multi.chat;
            chat.mag = mag;
            chat.multi = mag.multi;
            chat.prefab = Page_Template();
            chat.message_Prefab = Message_Template();
            var o = new SceneObject("Chat Voice", mag.multi.gameObject);
            chat.audio_Source = o.AddComponent<AudioSource>();
            chat.audio_Source.playOnAwake = false;
        }

        static Label Text_Label(SceneObject Parent, string Name, float X, float Y, Color Colour, Pivot Pivot_, int Depth)
        {
            var l = Scene__Parts.Label(Parent, Name, FontKind.Dynamic, 8, Depth, X, Y);
            l.pivot = Pivot_;
            l.color = Colour;
            return l;
        }

        /// <summary>The close button at the top corner, the list with its scroll bar, and the bar at the bottom: voice, the field, send.</summary>
        static Template Page_Template() => new Template("Chat", () =>
        {
            var o = new SceneObject("Chat") { Layer = _Sprite.layer.ui };
            var c = o.AddComponent<Network__Multiplayer__Chat__Prefab>();
            var top = Scene__Parts.Node(o, "Anchor Top");
            var bottom = Scene__Parts.Node(o, "Anchor Bottom");
            var top_Right = Scene__Parts.Node(top, "Anchor Right");
            var right = Scene__Parts.Node(o, "Anchor Right", 0, 9);
            c.anchor__Top__Roots = new[] { top };
            c.anchor__Bottom__Roots = new[] { bottom };
            c.anchor__Right__Roots = new[] { top_Right, right };

            // The tab reaches 18 below the top, 10 into the list that starts 8 below it: the list's close_Reach.
            c.button__Close__Root = Scene__Parts.Node(top_Right, "Close", 0, -8);
            Scene__UI.Sprite(c.button__Close__Root, "Bg", "UI_Menu_Close_Bg", 30, 20, bar, -6.5f, 0);
            Scene__UI.Sprite(c.button__Close__Root, "Sprite", "UI_Menu_Close", 16, 16, bar + 2);
            Scene__Parts.Collider(c.button__Close__Root, 20, 18);

            c.middle__Root = Scene__Parts.Node(o, "Middle");
            c.middle__Pivot = Scene__Parts.Node(c.middle__Root, "Pivot");
            c.message__Pivot__Root = Scene__Parts.Node(o, "Drag", 0, 9);
            c.message__Pivot__Collider = Scene__Parts.Collider(c.message__Pivot__Root, 200, 102);
            c.no_Message__Root = Scene__UI.Pair(o, "No Message", 0, 9, text, _Palette._grey._50, Pivot.Center, out c.no_Message__Text__Objs, out c.no_Message__Text__Labels);

            c.slider__Root = Scene__Parts.Node(right, "Slider");
            c.slider__Bg__Sprite = Scene__UI.Sliced(c.slider__Root, "Track", "UI_Chat_Scroll_Track", 4, 81, bubble + 6);
            c.slider__Button__Root = Scene__Parts.Node(c.slider__Root, "Knob");
            c.slider__Button__Sprite = Scene__UI.Sliced(c.slider__Button__Root, "Sprite", "UI_Chat_Scroll_Knob", 4, 20, bubble + 7);

            // The bar rises 19 over the bottom, 11 over the list that ends 8 above it: the list's bar_Reach.
            var row = Scene__Parts.Node(bottom, "Bottom", 0, 9);
            Scene__UI.Sliced(row, "Bg", "UI_Menu_Bottom_Bg", 222, 20, bar);
            c.button__Voice__Root = Scene__Parts.Node(row, "Voice");
            c.button__Voice__Obj = Scene__Parts.Node(c.button__Voice__Root, "Obj");
            c.button__Voice__Sprite = Scene__UI.Sprite(c.button__Voice__Obj, "Sprite", "UI_Chat_Voice_Button_Standard", 14, 14, bar + 2);
            Scene__Parts.Collider(c.button__Voice__Root, 16, 18);

            c.input_Field__Root = Scene__Parts.Node(row, "Input Field");
            Scene__UI.Sliced(c.input_Field__Root, "Bg", "UI_Network_Multiplay_Input_Field", 180, 14, bar + 1);
            Scene__Parts.Collider(c.input_Field__Root, 176, 16);
            c.input_Field__Pivot = Scene__Parts.Node(c.input_Field__Root, "Pivot");
            c.input_Field__Icon__Root = Scene__Parts.Node(c.input_Field__Pivot, "Icon");
            c.input_Field__Icon__Obj = Scene__Parts.Node(c.input_Field__Icon__Root, "Obj");
            c.input_Field__Icon__Sprite = Scene__UI.Sprite(c.input_Field__Icon__Obj, "Sprite", "UI_Chat_Recording", 6, 6, bar + 3);
            c.input_Field__Text__Root = Scene__UI.Pair(c.input_Field__Pivot, "Text", 0, 0, bar + 3, Color.black, Pivot.Left,
                out c.input_Field__Text__Objs, out c.input_Field__Text__Labels);
            foreach (var l in c.input_Field__Text__Labels)
            {
                // One line of the field: a long text is cut at its end instead of running under the send button.
                l.overflowMethod = LabelOverflow.ClampContent;
                l.width = 150;
                l.height = 9;
            }
            c.input_Field__Pen__Root = Scene__Parts.Node(row, "Pen");
            Scene__UI.Sprite(c.input_Field__Pen__Root, "Sprite", "UI_Network_Multiplay_Pen", 10, 10, bar + 3);

            c.button__Send__Root = Scene__Parts.Node(row, "Send");
            c.button__Send__Obj = Scene__Parts.Node(c.button__Send__Root, "Obj");
            c.button__Send__Sprite = Scene__UI.Sprite(c.button__Send__Obj, "Sprite", "UI_Menu_Account_Message_Send_Off", 14, 14, bar + 2);
            Scene__Parts.Collider(c.button__Send__Root, 16, 18);
            return o;
        });

        /// <summary>
        /// A bubble hangs from its top corner at the root: the tail there, the body towards the far side, the content
        /// 6 in from the root with the name above the text and the time under it.
        /// </summary>
        static Template Message_Template() => new Template("Message", () =>
        {
            var o = new SceneObject("Message") { Layer = _Sprite.layer.ui };
            var c = o.AddComponent<Network__Multiplayer__Chat__Message__Prefab>();
            c.root = Scene__Parts.Node(o, "Root");
            c.bg__Arrow__Pivot = Scene__Parts.Node(c.root, "Arrow");
            var arrow = Scene__UI.Sprite(c.bg__Arrow__Pivot, "Sprite", "UI_Chat_Bubble_Arrow", 4, 6, bubble + 1, 0, -5);
            c.bg__Arrow__Obj = arrow.gameObject;
            c.bg__Body__Sprite = Scene__UI.Sliced(c.root, "Body", "UI_Chat_Bubble", 24, 24, bubble);
            c.bg__Sprites = new[] { arrow, c.bg__Body__Sprite };

            c.content__Pivot = Scene__Parts.Node(c.root, "Content");
            // The name a little under the bubble's top, so a mark over its letters (Thai) keeps inside the border.
            c.content__Name__Label = Text_Label(c.content__Pivot, "Name", 0, 4, ink, Pivot.Left, bubble + 3);
            c.content__Network_State__Root = Scene__Parts.Node(c.content__Pivot, "Online", 0, 4);
            Scene__UI.Sprite(c.content__Network_State__Root, "Light", "UI_Menu_Guest_Status", 5, 5, bubble + 3).color = _Palette._green.a._3;

            c.content__Text__Standard__Root = Scene__Parts.Node(c.content__Pivot, "Text");
            var t = c.content__Text__Standard__Text__Label = Text_Label(c.content__Text__Standard__Root, "Label", 0, 0, ink, Pivot.TopLeft, bubble + 3);
            t.overflowMethod = LabelOverflow.ResizeHeight;
            t.width = 154;

            c.content__Text__Voice__Root = Scene__Parts.Node(c.content__Pivot, "Voice");
            c.content__Text__Voice__Icon__Root = Scene__Parts.Node(c.content__Text__Voice__Root, "Icon", 0, -4);
            c.content__Text__Voice__Icon__Obj = Scene__Parts.Node(c.content__Text__Voice__Icon__Root, "Obj");
            c.content__Text__Voice__Icon__Sprite = Scene__UI.Sprite(c.content__Text__Voice__Icon__Obj, "Sprite", "UI_Chat_Voice_Message_Idle", 9, 7, bubble + 3);
            c.content__Text__Voice__Text__Root = Scene__Parts.Node(c.content__Text__Voice__Root, "Caption");
            c.content__Text__Voice__Text__Label = Text_Label(c.content__Text__Voice__Text__Root, "Label", 0, 0, ink, Pivot.TopLeft, bubble + 3);

            c.content__Date__Root = Scene__Parts.Node(c.content__Pivot, "Date");
            // One unit up: the pixel font's line ends on the bubble's rim otherwise.
            c.content__Date__Text__Label = Text_Label(c.content__Date__Root, "Label", 0, 1, _Palette._grey._40, Pivot.TopLeft, bubble + 3);
            c.content__Date__Text__Label.font = FontKind.Bitmap;

            c.collider__Root = Scene__Parts.Node(c.root, "Tap");
            c.collider__Collider = Scene__Parts.Collider(c.collider__Root, 24, 24);
            return o;
        });
    }
}
