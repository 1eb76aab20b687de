/*
 * Builds the title scene in one pass and hands it to a Title component. The picture hangs under
 * one camera and the interface under another; the Title object stands apart from both. Title looks
 * nothing up by name: it works on the fields filled at the end of Build, which it first reads in
 * its Start. Several numbers here are repeated in Title's own settings, such as the cloud's width
 * and the curtain's offset, and the two sides have to agree.
 */
using Engine;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Core
{
    /// <summary>
    /// The title scene. A picture camera (zoomed by the title) sees the backdrop's three colour layers, the clouds,
    /// the rising stars, the logo and the tap-to-start picture; a UI camera above it sees the black fade, a
    /// transparent button and the loading curtain whose halves close from the edges.
    /// </summary>
    internal static class Scene__Title
    {
        public static void Build()
        {
            // No world here: the last one's grid goes.
            Tile__Manager.Cells.Spare__Drop();
            // Depth 10 against 0 puts the interface over the picture, and its clear colour has
            // alpha 0, so it does not wipe what the picture camera drew.
            var ui_Cam = Scene__Parts.Camera("UI Root", "UI", 10, Color.clear);
            var pic_Cam = Scene__Parts.Camera("Title Camera", "Default", 0, Color.black);
            var ui = ui_Cam.gameObject;
            var pic = pic_Cam.gameObject;

            var bg = Scene__Parts.Node(pic, "Background");
            var bg_Color = Scene__Parts.Box(bg, "Color", 480, 320, Color.white, 0);
            // The alpha given to this layer and the next one lasts: Title recolours them as the
            // backdrop blends but keeps each widget's own alpha.
            var bg_Shader = Scene__Parts.Box(bg, "Shader", 480, 80, new Color(1, 1, 1, 0.6f), 1);
            bg_Shader.transform.localPosition = new Vector3(0, -40, 0);
            var bg_Shadow = Scene__Parts.Box(bg, "Shadow", 480, 24, new Color(1, 1, 1, 0.5f), 2);
            bg_Shadow.transform.localPosition = new Vector3(0, -72, 0);

            var cloud_Root = Scene__Parts.Node(pic, "Clouds");
            // Title moves the loop node sideways, while the root above it holds the height and,
            // for right-aligned languages, a mirror. The sprite's width of 447 is also the
            // distance after which Title sets the loop back.
            var cloud_Loop = Scene__Parts.Node(cloud_Root, "Loop");
            Scene__Parts.Sprite(cloud_Loop, "Cloud", "Title", "Title_Cloud", 447, 60, 3);

            // Stars start at height 0 under this node and are taken away at 120, so they rise from
            // -60 to 60 as the picture camera's node sees them.
            var star_Root = Scene__Parts.Node(pic, "Stars", 0, -60);
            // A recipe, not an object: Title runs it for each star it adds to its pool. The object
            // is made without a parent, so it names its layer itself.
            var star_Prefab = new Template("Star", () =>
            {
                var o = new SceneObject("Star");
                o.Layer = "Default";
                var s = o.AddComponent<Sprite>();
                s.atlas = "Title";
                s.spriteName = "Title_Star_1";
                s.width = s.height = 8;
                s.depth = 4;
                return o;
            });

            var logo_Root = Scene__Parts.Node(pic, "Logo", 0, 12);
            // Three nested objects keep three changes apart: the root holds the position, the
            // pivot the scale that suits the screen's height, and the logo itself the scale of the
            // pop-in and exit.
            var logo_Pivot = Scene__Parts.Node(logo_Root, "Pivot");
            // The English names only fill the field here; Title puts in the picture for the
            // player's language when it starts.
            var logo = Scene__Parts.Sprite(logo_Pivot, "Logo", "Title", "Title_Logo_English", 160, 60, 10);
            var text = Scene__Parts.Sprite(pic, "Tap To Start", "Title", "Title_Text_English", 160, 24, 10);
            // The same height as position_Standard in Title, which rewrites it only on screens
            // below the maximum height.
            text.transform.localPosition = new Vector3(0, -57, 0);

            // Depth 100 lies over all the other interface parts, the highest of which is at 75, so
            // the scene starts fully black.
            var fade = Scene__Parts.Box(ui, "Fade", 480, 320, Color.black, 100);
            // The anchors are made at the centre; Title moves them to the screen's edges once it
            // knows the size.
            var top = Scene__Parts.Node(ui, "Anchor Top");
            var bottom = Scene__Parts.Node(ui, "Anchor Bottom");
            var left = Scene__Parts.Node(ui, "Anchor Left");
            var hide = Scene__Parts.Box(ui, "Button Hide", 480, 320, Color.clear, 1);

            var curtain = Scene__Parts.Node(ui, "Loading");
            // The width of 216 is provisional, as Title sets it to the screen's width plus 2.
            var curtain_Color = Scene__Parts.Box(curtain, "Color", 216, 320, Color.FromBytes(120, 80, 50), 50);
            // The curtain's open position: 43 up and 43 down, the same as wood_Outside in Title.
            // Both pivots slide to 0 as it closes, carrying the left and right pieces, which Title
            // places at the screen's sides.
            var top_Pivot = Scene__Parts.Node(curtain, "Top", 0, 43);
            var bottom_Pivot = Scene__Parts.Node(curtain, "Bottom", 0, -43);
            var bg_Left = Scene__Parts.Node(top_Pivot, "Bg Left");
            var bg_Right = Scene__Parts.Node(top_Pivot, "Bg Right");
            var shadow_Left = Scene__Parts.Node(bottom_Pivot, "Shadow Left");
            var shadow_Right = Scene__Parts.Node(bottom_Pivot, "Shadow Right");
            // The plain colour is listed with the two wood pieces so that it fades in with them;
            // the shadows have a list of their own because they stop at a lower alpha.
            var bg_Sprites = new Widget[]
            {
                Scene__Parts.Box(bg_Left, "Wood", 240, 160, Color.FromBytes(150, 100, 60), 51),
                Scene__Parts.Box(bg_Right, "Wood", 240, 160, Color.FromBytes(150, 100, 60), 51),
                curtain_Color,
            };
            var shadow_Sprites = new Widget[]
            {
                Scene__Parts.Box(shadow_Left, "Shadow", 240, 160, Color.black, 52),
                Scene__Parts.Box(shadow_Right, "Shadow", 240, 160, Color.black, 52),
            };
            var circle = Scene__Parts.Sprite(curtain, "Circle", "UI", "Loading_Circle_Light", 16, 16, 60);

            // The quit question, for the back key where the host cannot put the game behind other apps (the desktop).
            var quit = Scene__Parts.Node(ui, "Quit");
            var quit_Ink = Color.FromBytes(92, 52, 28);
            Scene__Parts.Box(quit, "Dim", 480, 320, new Color(0, 0, 0, 0.5f), 70);
            Scene__UI.Sliced(quit, "Bg", "UI_Message_Bg", 132, 56, 71);
            Scene__UI.Pair(quit, "Title", 0, 12, 75, quit_Ink, Pivot.Center, out var quit_Title_Objs, out var quit_Title_Labels);
            SceneObject Quit_Button(string Name, string Kind, float X, out SceneObject[] Objs, out Label[] Labels)
            {
                var b = Scene__Parts.Node(quit, Name, X, -12);
                Scene__UI.Sprite(b, "Bg", "UI_Message_Button_" + Kind, 56, 18, 72);
                Scene__UI.Sprite(b, "Icon", "UI_Message_Icon_" + Kind, 10, 10, 73, -12, 0);
                Scene__UI.Pair(b, "Text", 8, 0, 75, Color.white, Pivot.Center, out Objs, out Labels);
                // The touch box sits on the button's own node, not on its background, because
                // Title compares the object that was hit with the node returned here.
                Scene__Parts.Collider(b, 56, 18);
                return b;
            }
            var quit_No = Quit_Button("No", "No", -32, out var quit_No_Objs, out var quit_No_Labels);
            var quit_Yes = Quit_Button("Yes", "Yes", 32, out var quit_Yes_Objs, out var quit_Yes_Labels);
            // Hidden until the back key asks for it. Title takes this object's active state as the
            // sign that the question is open.
            quit.SetActive(false);

            var t = new SceneObject("Title").AddComponent<Title>();
            // The order matters: Title uses index 0, the interface camera, to test touches on the
            // quit buttons and index 1, the picture camera, to zoom.
            t.roots = new[] { ui_Cam, pic_Cam };
            t.cameras = new[] { ui_Cam, pic_Cam };
            t.fade_Obj = fade.gameObject;
            t.fade_Sprite = fade;
            t.anchor_Top_Objs = new[] { top };
            t.anchor_Left_Objs = new[] { left };
            t.anchor_Bottom_Objs = new[] { bottom };
            t.button_Hide_Obj = hide.gameObject;
            t.button_Hide_Sprite = hide;
            t.loading_Root = curtain;
            t.loading_Bg_Color_Sprite = curtain_Color;
            t.loading_Bg_Left_Obj = bg_Left;
            t.loading_Bg_Right_Obj = bg_Right;
            t.loading_Bg_Sprites = bg_Sprites;
            t.loading_Shadow_Left_Obj = shadow_Left;
            t.loading_Shadow_Right_Obj = shadow_Right;
            t.loading_Shadow_Sprites = shadow_Sprites;
            t.loading_Top_Pivot = top_Pivot;
            t.loading_Bottom_Pivot = bottom_Pivot;
            // This curtain has no extra side pieces, and Title's placing loops do nothing on an
            // empty array.
            t.loading_Left_Objs = new SceneObject[0];
            t.loading_Right_Objs = new SceneObject[0];
            t.loading_Circle_Sprite = circle;
            t.logo_Root = logo_Root;
            t.logo_Pivot = logo_Pivot;
            t.logo_Obj = logo.gameObject;
            t.logo_Sprite = logo;
            t.text_Obj = text.gameObject;
            t.text_Sprite = text;
            t.cloud_Root = cloud_Root;
            t.cloud_Loop_Obj = cloud_Loop;
            t.star_Root = star_Root;
            t.star_Prefab = star_Prefab;
            t.bg_Color_Sprite = bg_Color;
            t.bg_Shader_Sprite = bg_Shader;
            t.bg_Shadow_Sprite = bg_Shadow;
            t.quit_Root = quit;
            t.quit_Yes_Obj = quit_Yes;
            t.quit_No_Obj = quit_No;
            t.quit_Title_Objs = quit_Title_Objs;
            t.quit_Title_Labels = quit_Title_Labels;
            t.quit_Yes_Text_Objs = quit_Yes_Objs;
            t.quit_Yes_Text_Labels = quit_Yes_Labels;
            t.quit_No_Text_Objs = quit_No_Objs;
            t.quit_No_Text_Labels = quit_No_Labels;
        }
    }
}
