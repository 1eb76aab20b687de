/*
 * Builds the in-game HUD's object tree by hand and hands the finished objects, sprites, labels and
 * colliders to the fields of the gameplay UI and its sub-parts. Build is the one entry point: it
 * creates the layer roots, fills the corners and the bottom row, then calls one helper per
 * sub-part with the parent node to hang it on. The class keeps no state beyond a base depth and a
 * text colour, so results travel through out parameters and the fields of gp. The sub-parts and
 * the UI manager's anchor arrays must exist before Build runs, and its last step reads anchors
 * that the helpers have stored. The tile edit panel and the two photo objects are different: they
 * are stored as factories inside templates.
 */
using System.Collections.Generic;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Scenery;

namespace Zuno.UI
{
    /// <summary>
    /// The HUD as objects: the top corners (undo and redo or chat and voice, storage shelf, zoom), the control pad,
    /// the bottom row (menu, clock, battery, toolbar, shovel, network), the zoomed-out layer, the notices, and the
    /// templates of the tile edit panel, the camera frame and the photo menu. Positions across are set by the HUD's
    /// layout for the reading direction; the heights are set here.
    /// </summary>
    internal static class Scene__UI__Gameplay
    {
        /// <summary>
        /// Base of the HUD's drawing order: plates sit a step or two below it, icons on it, texts
        /// about 8 above, the choice window from 10 above and the notices from 20 above. Moving it
        /// shifts these together and keeps their order, but not the photo templates or the third
        /// layer's voice button, which have depths of their own.
        /// </summary>
        const int depth = -40;
        /// <summary>
        /// Dark brown for the outline of white texts, and the text colour itself where a label
        /// stands on a pale plate.
        /// </summary>
        static readonly Color ink = Color.FromBytes(60, 40, 24);

        /// <summary>
        /// Makes a square button whose picture and touch area are on one object, handed back as
        /// Obj. Switching Obj off therefore removes both. Buttons whose picture must change or
        /// vanish while the touch area stays are built by hand instead, with the collider on a
        /// parent node.
        /// </summary>
        static Sprite Button(SceneObject Parent, string Name, string Sprite_Name, int Size, float X, float Y, out SceneObject Obj, int Depth = depth)
        {
            var s = Scene__UI.Sprite(Parent, Name, Sprite_Name, Size, Size, Depth, X, Y);
            Obj = s.gameObject;
            // Callers fetch this collider again with GetComponent on Obj, so moving it to another
            // object would leave their collider fields empty.
            Scene__Parts.Collider(Obj, Size, Size);
            return s;
        }

        /// <summary>
        /// Outlined white bitmap text. The pivot decides which way it grows from X, Y: with
        /// Pivot.Left it runs rightwards from that point, with Pivot.Right it ends there.
        /// </summary>
        static Label Text(SceneObject Parent, string Name, float X, float Y, Pivot P, int Depth = depth + 8)
        {
            var l = Scene__Parts.Label(Parent, Name, FontKind.Bitmap, 8, Depth, X, Y);
            l.pivot = P;
            l.color = Color.white;
            l.effectStyle = LabelEffect.Outline;
            l.effectColor = ink;
            return l;
        }

        /// <summary>
        /// Needs gp.root, the sub-parts (toolbar, storage, window, free_Candy, video, message,
        /// tile_Edit, photo), gp.control.arrow_Key and the two anchor arrays of ui to be set
        /// already. It is meant for one run per UI: a second run would build another tree, repoint
        /// the fields at it and append its anchors to the arrays again.
        /// </summary>
        public static void Build(Manager mag, UI__Manager ui, UI__Gameplay gp)
        {
            // Half the standard height. The roots are centred on the screen, so +h is the top edge
            // and -h the bottom edge, and offsets below an anchor count from that edge.
            float h = _Screen._height.standard / 2f;
            var root = gp.root;
            gp.mag = mag;
            // The three layers are siblings and all stay active here, so hiding one leaves the
            // others alone. Whatever hangs under main_Root, such as the window, the notices and
            // the pad, disappears with it.
            gp.main_Root = Scene__Parts.Node(root, "Main");
            gp.second_Root = Scene__Parts.Node(root, "Second");
            gp.third__Root = Scene__Parts.Node(root, "Third");
            var main = gp.main_Root;
            // Stored on ui, not on gp, and read back further down as the parent for Control, so it
            // must be assigned before that call.
            ui.gameplay_Control = Scene__Parts.Node(main, "Control");

            // Top left: undo and redo in single play, chat and voice in a room.
            gp.top_Anchor_Left = Scene__Parts.Node(main, "Top Left", 0, h);
            gp.top_Left_Pivot = Scene__Parts.Node(gp.top_Anchor_Left, "Pivot");
            gp.top_Left_Root = Scene__Parts.Node(gp.top_Left_Pivot, "Group");
            gp.build_Record_Root = Scene__Parts.Node(gp.top_Left_Root, "Build Record");
            // Ten units under the top edge: the 16-unit picture fills 2 to 18 below the edge, and
            // the 18-unit touch area 1 to 19.
            gp.button_Backward_Root = Scene__Parts.Node(gp.build_Record_Root, "Undo", 0, -10);
            gp.button_Backward_Sprite = Scene__UI.Sprite(gp.button_Backward_Root, "Sprite", "UI_Gameplay_Undo", 16, 16, depth);
            gp.button_Backward_Obj = gp.button_Backward_Sprite.gameObject;
            // The touch area is on the root and the picture on a child, so switching or moving
            // button_Backward_Obj leaves the collider in place. Redo, zoom and storage are built
            // the same way.
            gp.button_Backward_Collider = Scene__Parts.Collider(gp.button_Backward_Root, 18, 18);
            gp.button_Forward_Root = Scene__Parts.Node(gp.build_Record_Root, "Redo", 0, -10);
            gp.button_Forward_Sprite = Scene__UI.Sprite(gp.button_Forward_Root, "Sprite", "UI_Gameplay_Undo", 16, 16, depth);
            gp.button_Forward_Obj = gp.button_Forward_Sprite.gameObject;
            gp.button_Forward_Collider = Scene__Parts.Collider(gp.button_Forward_Root, 18, 18);
            gp.chat_Root = Scene__Parts.Node(gp.top_Left_Root, "Chat", 0, -10);
            // Unlike undo and redo, chat has picture and collider on one object, so the collider
            // is taken from button_Chat_Obj and not from chat_Root.
            gp.button_Chat_Sprite = Button(gp.chat_Root, "Button", "UI_Gameplay_Chat", 16, 0, 0, out gp.button_Chat_Obj);
            gp.button_Chat_Collider = gp.button_Chat_Obj.GetComponent<BoxCollider>();
            Voice(gp.top_Left_Root, out gp.button_Voice_Root, out gp.button_Voice_Obj, out gp.button_Voice_Sprite, out gp.voice_Text_Root, out gp.voice_Text_Objs, out gp.voice_Text_Labels);
            // Voice puts its collider on the root and does not hand it out. Asking
            // button_Voice_Obj for it would find nothing.
            gp.button_Voice_Collider = gp.button_Voice_Root.GetComponent<BoxCollider>();
            // Only a world room shows it; in single play redo stands there.
            gp.button_Voice_Root.SetActive(false);
            // Hangs on the pivot beside the group, not inside it, so hiding top_Left_Root keeps
            // the coordinates on screen. At -24 it clears the buttons above, whose touch areas end
            // at -19.
            gp.coord_Label = Text(gp.top_Left_Pivot, "Coord", -18, -24, Pivot.Left);
            gp.coord_Obj = gp.coord_Label.gameObject;

            // Top right: the zoom button, the storage button and its shelf.
            gp.top_Anchor_Right = Scene__Parts.Node(main, "Top Right", 0, h);
            gp.top_Right_Pivot = Scene__Parts.Node(gp.top_Anchor_Right, "Pivot");
            gp.button_Zoom_Root = Scene__Parts.Node(gp.top_Right_Pivot, "Zoom", 0, -10);
            gp.button_Zoom_Sprite = Scene__UI.Sprite(gp.button_Zoom_Root, "Sprite", "UI_Gameplay_Zoom", 16, 16, depth);
            gp.button_Zoom_Sprite_Obj = gp.button_Zoom_Sprite.gameObject;
            // A node of its own around the label, so the label can be moved or scaled about this
            // point without disturbing the button's picture.
            gp.button_Zoom_Label_Pivot = Scene__Parts.Node(gp.button_Zoom_Root, "Label", 0, -5);
            gp.button_Zoom_Label = Text(gp.button_Zoom_Label_Pivot, "Text", 0, 0, Pivot.Center, depth + 9);
            gp.button_Zoom_Label_Obj = gp.button_Zoom_Label.gameObject;
            gp.button_Zoom_Collider = Scene__Parts.Collider(gp.button_Zoom_Root, 20, 18);
            // Must follow the creation of top_Right_Pivot, which becomes the parent of both the
            // storage button and the shelf.
            Storage(gp, gp.top_Right_Pivot);

            Control(gp, ui.gameplay_Control);

            // Bottom left: menu, clock, battery.
            gp.bottom_Anchor_Left = Scene__Parts.Node(main, "Bottom Left", 0, -h);
            // Has no field of its own; later code reaches it as the first entry of bottom_Pivots.
            var bl_Pivot = Scene__Parts.Node(gp.bottom_Anchor_Left, "Pivot");
            gp.button_Menu_Sprite = Button(bl_Pivot, "Menu", "UI_Gameplay_Menu", 18, 0, 76, out gp.button_Menu_Obj);
            gp.button_Menu_Collider = gp.button_Menu_Obj.GetComponent<BoxCollider>();
            gp.clock_Root = Scene__Parts.Node(bl_Pivot, "Clock", 0, 80);
            gp.clock_Label = Text(gp.clock_Root, "Text", 0, 0, Pivot.Left);
            gp.clock_Obj = gp.clock_Label.gameObject;
            gp.battery_Obj = Scene__Parts.Node(bl_Pivot, "Battery", 0, 71);
            gp.battery_Bg_Sprite = Scene__UI.Sprite(gp.battery_Obj, "Bg", "UI_Gameplay_Battery_Bg", 14, 7, depth);
            // The fill is 10 wide inside a 14-wide case and shifted one to the left, so it covers
            // -6 to 4 of the case's -7 to 7.
            gp.battery_Sprite = Scene__UI.Sprite(gp.battery_Obj, "Fill", "UI_Gameplay_Battery", 10, 3, depth + 1, -1, 0);
            // Filled drawing shows a fraction of the sprite instead of resizing it: a fillAmount
            // of 0.5 would show 5 of the 10 units. It starts at 1, a full battery, until a real
            // level is written.
            gp.battery_Sprite.type = SpriteDrawType.Filled;
            gp.battery_Sprite.fillDirection = FillDirection.Horizontal;
            gp.battery_Sprite.fillAmount = 1f;

            // Bottom middle: the toolbar.
            var bottom = Scene__Parts.Node(main, "Bottom", 0, -h);
            // Both bottom groups step aside while an instrument is played: the menu, clock and battery and the toolbar.
            gp.bottom_Pivots = new[] { bl_Pivot, bottom };
            // The bar's plate is 22 high, so its centre at 11 makes it stand exactly on the bottom
            // edge.
            gp.button_Toolbar_Root = Scene__Parts.Node(bottom, "Toolbar", 0, 11);
            Toolbar(mag, gp, gp.button_Toolbar_Root);

            // Bottom right: the shovel, the network button with its prompt and joining notice, the skip button.
            gp.bottom_Anchor_Right = Scene__Parts.Node(main, "Bottom Right", 0, -h);
            var br = Scene__Parts.Node(gp.bottom_Anchor_Right, "Pivot");
            var shovel = Button(br, "Shovel", "UI_Gameplay_Shovel", 18, 0, 11, out gp.button_Shovel_Root);
            // Starts on the very spot of the shovel, and neither is switched off here. Which of
            // the two shows is left to the code that drives the HUD.
            gp.button_Network_Sprite = Button(br, "Network", "UI_Gameplay_Network_Single", 18, 0, 11, out gp.button_Network_Obj);
            gp.button_Network_Collider = gp.button_Network_Obj.GetComponent<BoxCollider>();
            // A child of the network button, so the number bubble moves and hides together with
            // it. The pivot inside lets the bubble move without moving the prompt's own node.
            gp.network_Prompt_Obj = Scene__Parts.Node(gp.button_Network_Obj, "Prompt", 0, 8);
            gp.network_Prompt_Pivot = Scene__Parts.Node(gp.network_Prompt_Obj, "Pivot");
            Scene__UI.Sprite(gp.network_Prompt_Pivot, "Bubble", "UI_Gameplay_Prompt", 9, 9, depth + 2);
            gp.network_Prompt_Label = Scene__Parts.Label(gp.network_Prompt_Pivot, "Number", FontKind.Bitmap, 8, depth + 3, 0, 0);
            gp.network_Prompt_Label.color = Color.white;
            // Above the action button at the screen's side, two lines reading towards the middle.
            gp.network_Text_Label = Text(br, "Joining", 0, 66, Pivot.BottomRight);
            gp.network_Text_Obj = gp.network_Text_Label.gameObject;
            // Root and picture are separate nodes: the root holds the place, 30 above the edge,
            // while button_Skip_Obj can be switched on its own.
            gp.button_Skip_Root = Scene__Parts.Node(br, "Skip", 0, 30);
            gp.button_Skip_Obj = Scene__UI.Sprite(gp.button_Skip_Root, "Sprite", "UI_Tutorial_Skip", 24, 12, depth).gameObject;

            // A full-screen colour sheet beside the three layers, so it works whichever of them is
            // hidden. At depth - 10 it lies behind the rest of the HUD, whose lowest plate is at
            // depth - 2. It starts both inactive and with zero alpha, so showing it takes an
            // activation and a colour.
            gp.color_Root = Scene__Parts.Node(root, "Color");
            gp.color_Sprite = Scene__UI.Sprite(gp.color_Root, "Sprite", "UI_White", 480, 240, depth - 10);
            gp.color_Sprite.color = new Color(0f, 0f, 0f, 0f);
            gp.color_Root.SetActive(false);

            // The helpers run before the anchor arrays are extended below, because that step reads
            // fields they fill: Second, Third, Free_Candy and Video each store an anchor. Moving
            // one of these calls down would put a null or stale object in the arrays.
            Second(gp, h);
            Third(gp, h);
            Window(mag, gp, main);
            Free_Candy(mag, gp, main);
            Video(mag, gp, main);
            Message(mag, gp, main);
            Tile_Edit_Template(mag, gp);
            Photo_Templates(mag, gp);

            // The HUD's corners and its bottom row stand at the screen's top and bottom edges, as the UI root's own
            // anchors do; the layout puts them at the sides.
            ui.anchor_Top_Objs = With(ui.anchor_Top_Objs, gp.top_Anchor_Left, gp.top_Anchor_Right, gp.third__Top__Anchor__Left);
            // The toolbar's node is listed through its local variable, since it has no anchor
            // field. An anchor made for the bottom edge has to be added here too, or it keeps the
            // standard height's position.
            ui.anchor_Bottom_Objs = With(ui.anchor_Bottom_Objs, gp.bottom_Anchor_Left, bottom, gp.bottom_Anchor_Right, gp.second_Bottom_Anchor_Right, gp.free_Candy.bottom_Anchor,
                gp.bottom_Anchor_Video);
        }

        /// <summary>
        /// Returns a new array with the old entries first and the added ones after them; the input
        /// array is not changed, so the caller must store the result. A null Objs throws, while an
        /// empty one simply gives the added objects.
        /// </summary>
        static SceneObject[] With(SceneObject[] Objs, params SceneObject[] More)
        {
            var all = new List<SceneObject>(Objs);
            all.AddRange(More);
            return all.ToArray();
        }

        /// <summary>
        /// Builds a voice button with its caption; used for the main top corner and again for the
        /// third layer, which passes its own Depth so that the copy is drawn at that layer's level.
        /// The caption sits 8 above the button's depth in both.
        /// </summary>
        static void Voice(SceneObject Parent, out SceneObject Root, out SceneObject Obj, out Sprite Sprite_, out SceneObject Text_Root, out SceneObject[] Objs, out Label[] Labels,
            int Depth = depth)
        {
            Root = Scene__Parts.Node(Parent, "Voice", 0, -10);
            Sprite_ = Scene__UI.Sprite(Root, "Button", "UI_Gameplay_Voice_Standard", 16, 16, Depth);
            Obj = Sprite_.gameObject;
            Scene__Parts.Collider(Root, 18, 18);
            Text_Root = Scene__UI.Pair(Root, "Text", 0, 0, Depth + 8, Color.white, Pivot.Left, out Objs, out Labels);
            Scene__UI.Outline(Labels, ink);
            // The caption starts hidden while the button stays active, so it needs its own
            // activation when there is something to say.
            Text_Root.SetActive(false);
        }

        /// <summary>
        /// An 18-unit shelf button drawn above the shelf's plate. Its position is left at the
        /// page's centre because the HUD's layout spreads the buttons out.
        /// </summary>
        static Sprite Shelf_Button(SceneObject Page, string Name, string Sprite_Name, out SceneObject Obj) =>
            Button(Page, Name, Sprite_Name, 18, 0, 0, out Obj, depth + 2);

        /// <summary>
        /// Builds two siblings at the same height: the button that opens the shelf, and the shelf
        /// itself. Being siblings, either can be hidden without the other.
        /// </summary>
        static void Storage(UI__Gameplay gp, SceneObject Pivot_)
        {
            var st = gp.storage;
            st.gp = gp;
            st.button_Root = Scene__Parts.Node(Pivot_, "Storage", 0, -10);
            st.button_Pivot = Scene__Parts.Node(st.button_Root, "Pivot");
            st.button_Sprite = Scene__UI.Sprite(st.button_Pivot, "Sprite", "UI_Gameplay_Storage", 16, 16, depth);
            st.button_Obj = st.button_Sprite.gameObject;
            st.button_Collider = Scene__Parts.Collider(st.button_Root, 18, 18);

            st.root = Scene__Parts.Node(Pivot_, "Shelf", 0, -10);
            // Centred at -118 with a width of 150, the plate runs from -193 to -43 and so leaves
            // the space next to the pivot free.
            var shelf = Scene__UI.Sliced(st.root, "Bg", "UI_Gameplay_Shelf", 150, 20, depth - 1, -118, 0);
            shelf.gameObject.tag = MyBehaviour.str_UI;
            st.bg_Obj = shelf.gameObject;
            st.button_Toggle_Obj = Scene__Parts.Node(st.root, "Page");
            // On the node and not on the picture or the number, so those two can be switched
            // separately while the page button still takes touches.
            Scene__Parts.Collider(st.button_Toggle_Obj, 16, 18);
            st.button_Toggle_Sprite = Scene__UI.Sprite(st.button_Toggle_Obj, "Sprite", "UI_Gameplay_Page", 10, 14, depth + 2);
            st.button_Toggle_Sprite_Obj = st.button_Toggle_Sprite.gameObject;
            st.button_Toggle_Label = Scene__Parts.Label(st.button_Toggle_Obj, "Number", FontKind.Bitmap, 8, depth + 3);
            st.button_Toggle_Label.color = ink;
            st.button_Toggle_Label_Obj = st.button_Toggle_Label.gameObject;
            var page_1 = Scene__Parts.Node(st.root, "Page 1");
            var page_2 = Scene__Parts.Node(st.root, "Page 2");
            // Index 0 is page 1. Neither page is switched off here, so showing a single page means
            // setting the state of both objects.
            st.page_Objs = new[] { page_1, page_2 };
            st.button_Edit_Mode_Sprite = Shelf_Button(page_1, "Edit Mode", "UI_Gameplay_Edit_Mode", out st.button_Edit_Mode_Obj);
            // Built by hand instead of with Shelf_Button so that the collider stays on the root
            // when the picture object is switched or moved.
            st.button_Toggle_Mode_Root = Scene__Parts.Node(page_1, "Toggle Mode");
            Scene__Parts.Collider(st.button_Toggle_Mode_Root, 18, 18);
            st.button_Toggle_Mode_Sprite = Scene__UI.Sprite(st.button_Toggle_Mode_Root, "Sprite", "UI_Gameplay_Toggle_Mode", 18, 18, depth + 2);
            st.button_Toggle_Mode_Obj = st.button_Toggle_Mode_Sprite.gameObject;
            st.button_Background_Sprite = Shelf_Button(page_1, "Background", "UI_Gameplay_Background", out st.button_Background_Obj);
            st.button_Period_Sprite = Shelf_Button(page_1, "Period", "UI_Gameplay_Period", out st.button_Period_Obj);
            st.button_Weather_Sprite = Shelf_Button(page_1, "Weather", "UI_Gameplay_Weather", out st.button_Weather_Obj);
            // Hide, Take Photo and Camera keep just their objects; the sprites of the other shelf
            // buttons are stored as well, so that later code can reach their pictures.
            Shelf_Button(page_1, "Hide", "UI_Gameplay_Hide", out st.button_Hide_Obj);
            Shelf_Button(page_2, "Take Photo", "UI_Gameplay_Take_Photo", out st.button_Take_Photo_Obj);
            Shelf_Button(page_2, "Camera", "UI_Gameplay_Camera", out st.button_Camera_Obj);
            st.button_Playback_Sprite = Shelf_Button(page_2, "Playback", "UI_Gameplay_Playback", out st.button_Playback_Obj);
            st.button_Video_Record_Sprite = Shelf_Button(page_2, "Video Record", "UI_Gameplay_Video_Record_Record", out st.button_Video_Record_Obj);
            // Closes the shelf by its root. The pages and their buttons stay active underneath and
            // appear as soon as the root is switched on.
            st.root.SetActive(false);
        }

        /// <summary>
        /// Builds the direction pad plus the action and jump buttons. The pad takes touches in
        /// eight directions but shows four keys: the diagonals are bare colliders.
        /// </summary>
        static void Control(UI__Gameplay gp, SceneObject Control_)
        {
            float w = _Screen._width.standard / 2f;
            // Against the bottom edge with a unit to spare, above the toolbar's height on the sides; the layout puts
            // the pad and the two buttons against the screen's sides.
            gp.control_Pivot = Scene__Parts.Node(Control_, "Pad", -w + 21, -31);
            // Both lists are filled as a side effect of the Arrow and Corner calls, so the order
            // of those calls fixes the order of the final arrays.
            var arrows = new List<Sprite>();
            var colliders = new List<BoxCollider>();
            // Makes one key and registers its sprite and collider. The result is an array of one
            // because the direction fields hold arrays of objects.
            SceneObject[] Arrow(string Name, float X, float Y, float Angle, out SceneObject Pivot_)
            {
                Pivot_ = Scene__Parts.Node(gp.control_Pivot, Name, X, Y);
                // The picture's name comes from the control's current key style, not from a
                // literal, so that style must be chosen before Build runs.
                var s = Scene__UI.Sprite(Pivot_, "Key", gp.control.arrow_Key.sprite_Name, 14, 14, depth);
                // One picture serves the four keys: it points up at 0 and is turned to 90 for
                // left, 180 for down and 270 for right. Only the sprite turns; the pivot and its
                // collider stay upright.
                MyBehaviour.AngleSet(s.gameObject, Angle);
                arrows.Add(s);
                colliders.Add(Scene__Parts.Collider(Pivot_, 14, 14));
                return new[] { Pivot_ };
            }
            // Up, down, left, right is the index order of arrow_Key_Sprite and of the first four
            // entries in button_Arrow_Colliders. Reordering these lines changes what each index
            // means.
            gp.button_Up_Objs = Arrow("Up", 0, 13, 0, out gp.button_Up_Pivot);
            gp.button_Down_Objs = Arrow("Down", 0, -13, 180, out gp.button_Down_Pivot);
            gp.button_Left_Objs = Arrow("Left", -13, 0, 90, out gp.button_Left_Pivot);
            gp.button_Right_Objs = Arrow("Right", 13, 0, 270, out gp.button_Right_Pivot);
            gp.arrow_Key_Sprite = arrows.ToArray();
            // A diagonal touch area without a picture. At 13 out and 10 wide it covers 8 to 18 on
            // each axis, while the neighbouring keys reach 7 to the side, so it leaves a gap of
            // one unit and does not overlap them.
            SceneObject Corner(string Name, float X, float Y)
            {
                var o = Scene__Parts.Node(gp.control_Pivot, Name, X, Y);
                colliders.Add(Scene__Parts.Collider(o, 10, 10));
                return o;
            }
            gp.button_Up_Left_Obj = Corner("Up Left", -13, 13);
            gp.button_Up_Right_Obj = Corner("Up Right", 13, 13);
            gp.button_Down_Left_Obj = Corner("Down Left", -13, -13);
            gp.button_Down_Right_Obj = Corner("Down Right", 13, -13);
            // Copied after the last Corner call, as later additions to the list would not reach
            // the array. It holds eight colliders: indices 0 to 3 are the keys, 4 to 7 up left, up
            // right, down left and down right.
            gp.button_Arrow_Colliders = colliders.ToArray();
            // One step behind the keys, because they overlap it: the hub reaches 7 from the centre
            // and each key begins at 6.
            Scene__UI.Sprite(gp.control_Pivot, "Hub", "UI_Gameplay_Pad", 14, 14, depth - 1);
            gp.button_Action_Sprite = Button(Control_, "Action", "UI_Gameplay_Action", 18, w - 19, -14, out gp.button_Action);
            gp.button_Action_Collider = gp.button_Action.GetComponent<BoxCollider>();
            // With a width of 20 at w - 39 it ends at w - 29, one unit before the action button,
            // which begins at w - 28.
            gp.button_Jump_Sprite = Button(Control_, "Jump", "UI_Gameplay_Jump", 20, w - 39, -18, out gp.button_Jump);
            gp.button_Jump_Collider = gp.button_Jump.GetComponent<BoxCollider>();
        }

        /// <summary>
        /// Builds the bar's parts, most of them at x = 0: the vertical arrangement is final here,
        /// while the places across come later from the layout.
        /// </summary>
        static void Toolbar(Manager mag, UI__Gameplay gp, SceneObject Parent)
        {
            var bar = gp.toolbar;
            bar.mag = mag;
            bar.root = Scene__Parts.Node(Parent, "Bar");
            // From just left of the dressing button to just right of the put-away tab, clear of the pad beside it.
            bar.bg_Sprite = Scene__UI.Sliced(bar.root, "Bg", "UI_Gameplay_Toolbar_Bg", 140, 22, depth - 2, 7, 0);
            bar.bg_Obj = bar.bg_Sprite.gameObject;
            bar.button_Dressing_Sprite = Button(bar.root, "Dressing", "UI_Gameplay_Dressing", 16, 0, 0, out bar.button_Dressing_Obj);
            bar.button_Dressing_Collider = bar.button_Dressing_Obj.GetComponent<BoxCollider>();
            // Made like a slot, with frame and collider, but outside slot_Objs, so a loop over the
            // slots does not include it.
            bar.button__Handheld__Root = Scene__Parts.Node(bar.root, "Handheld");
            bar.button__Handheld__Bg__Sprite = Scene__UI.Sprite(bar.button__Handheld__Root, "Bg", "UI_Gameplay_Toolbar_Slot", 18, 18, depth);
            bar.button__Handheld__Collider = Scene__Parts.Collider(bar.button__Handheld__Root, 18, 18);
            bar.slot_Root = Scene__Parts.Node(bar.root, "Slots");
            // Number of slots; the three arrays run in parallel, so one index gives a slot's node,
            // frame and collider.
            int n = 3;
            bar.slot_Objs = new SceneObject[n];
            bar.slot_Bg_Sprites = new Sprite[n];
            bar.slot_Colliders = new BoxCollider[n];
            for (int i = 0; i < n; i++)
            {
                // The step of 17 is one less than the 18-wide frame, so neighbouring frames share
                // a border line. The colliders are 17 wide and therefore meet without overlapping:
                // slot 0 covers -8.5 to 8.5 and slot 1 covers 8.5 to 25.5.
                bar.slot_Objs[i] = Scene__Parts.Node(bar.slot_Root, "Slot " + i, 17 * i, 0);
                bar.slot_Bg_Sprites[i] = Scene__UI.Sprite(bar.slot_Objs[i], "Bg", "UI_Gameplay_Toolbar_Slot", 18, 18, depth);
                bar.slot_Colliders[i] = Scene__Parts.Collider(bar.slot_Objs[i], 17, 18);
            }
            // A child of the bar and not of the slots, so its position is counted from bar.root.
            // At 22 it stands 2 units outside an 18-wide frame on each side, and its depth puts it
            // over the frames.
            bar.cursor_Sprite = Scene__UI.Sprite(bar.root, "Cursor", "UI_Gameplay_Toolbar_Cursor", 22, 22, depth + 5);
            bar.cursor_Obj = bar.cursor_Sprite.gameObject;
            bar.button_Dropper_Sprite = Button(bar.root, "Dropper", "UI_Gameplay_Dropper", 16, 0, 0, out bar.button_Dropper_Obj);
            bar.button_Dropper_Collider = bar.button_Dropper_Obj.GetComponent<BoxCollider>();
            bar.button_Eraser_Sprite = Button(bar.root, "Eraser", "UI_Gameplay_Eraser", 16, 0, 0, out bar.button_Eraser_Obj);
            bar.button_Eraser_Collider = bar.button_Eraser_Obj.GetComponent<BoxCollider>();
            bar.button__Hide__Root = Scene__Parts.Node(bar.root, "Hide");
            // The offset comes from the toolbar class, so the code that moves the tab and the code
            // that builds it use the same value.
            bar.button__Hide__Sprite = Scene__UI.Sprite(bar.button__Hide__Root, "Sprite", "UI_Gameplay_Toolbar_Hide", 10, 20, depth - 1, UI__Gameplay__Toolbar.hide_Sprite_X, 0);
            // Three touch areas, each on a node of its own so that they can be placed and switched
            // separately. They start on the same spot, and their places are not set here.
            bar.button__Hide__Collider__Objs = new SceneObject[3];
            bar.button__Hide__Colliders = new BoxCollider[3];
            for (int i = 0; i < 3; i++)
            {
                bar.button__Hide__Collider__Objs[i] = Scene__Parts.Node(bar.button__Hide__Root, "Area " + i);
                bar.button__Hide__Colliders[i] = Scene__Parts.Collider(bar.button__Hide__Collider__Objs[i], 9, 20);
            }
        }

        /// <summary>
        /// Builds the corner of the second layer. Its buttons repeat shelf functions under fields
        /// of their own, because the shelf belongs to main_Root and vanishes with it.
        /// </summary>
        static void Second(UI__Gameplay gp, float H)
        {
            gp.second_Bottom_Anchor_Right = Scene__Parts.Node(gp.second_Root, "Bottom Right", 0, -H);
            gp.second_Bottom_Pivot = Scene__Parts.Node(gp.second_Bottom_Anchor_Right, "Pivot", -40, 32);
            Button(gp.second_Bottom_Pivot, "Hide", "UI_Gameplay_Hide", 18, 0, 0, out gp.button_Hide);
            Button(gp.second_Bottom_Pivot, "Take Photo", "UI_Gameplay_Take_Photo", 18, 0, 0, out gp.button_Take_Photo);
            gp.button_Zoom_Edit_Mode_Sprite = Button(gp.second_Bottom_Pivot, "Edit Mode", "UI_Gameplay_Edit_Mode", 18, 0, 0, out gp.button_Zoom_Edit_Mode_Obj);
            // One row above the others: 20 up with an 18-unit size leaves a gap of 2.
            gp.button_Zoom_Playback_Sprite = Button(gp.second_Bottom_Pivot, "Playback", "UI_Gameplay_Playback", 18, 0, 20, out gp.button_Zoom_Playback_Obj);
            // Hangs on the anchor, not on the pivot, so it keeps its place when the row of buttons
            // moves. The collider is on the root, which starts switched off.
            gp.second_Button_Skip_Root = Scene__Parts.Node(gp.second_Bottom_Anchor_Right, "Skip", 0, 12);
            gp.second_Button_Skip_Obj = Scene__UI.Sprite(gp.second_Button_Skip_Root, "Sprite", "UI_Tutorial_Skip", 24, 12, depth).gameObject;
            Scene__Parts.Collider(gp.second_Button_Skip_Root, 26, 14);
            gp.second_Button_Skip_Root.SetActive(false);
        }

        static void Third(UI__Gameplay gp, float H)
        {
            gp.third__Top__Anchor__Left = Scene__Parts.Node(gp.third__Root, "Top Left", 0, H);
            gp.third__Top__Left__Pivot = Scene__Parts.Node(gp.third__Top__Anchor__Left, "Pivot");
            // The same builder as for the main corner. Its collider is not stored in a field; it
            // can be found on third__Button__Voice__Root.
            Voice(gp.third__Top__Left__Pivot, out gp.third__Button__Voice__Root, out gp.third__Button__Voice__Obj, out gp.third__Button__Voice__Sprite,
                out gp.third__Voice__Text__Root, out gp.third__Voice__Text__Objs, out gp.third__Voice__Text__Labels, Scene__UI.Depth.table_Layer);
        }

        static void Window(Manager mag, UI__Gameplay gp, SceneObject Main)
        {
            var w = gp.window;
            w.mag = mag;
            // Tall enough for the title and three rows of choices inside the wood (a tab of seven weathers has three),
            // and still under the storage shelf it opens from; narrow enough to stand between the clock on one side
            // (at a two-digit hour, its widest) and the jump button on the other, a little toward the jump button.
            w.root = Scene__Parts.Node(Main, "Window", 0, 5);
            // Depths inside the window rise from the plate at + 10 to the pictures at + 12, the
            // marks at + 13 and the texts and close button at + 14. A new part has to fit between
            // these to stay visible.
            var bg = Scene__UI.Sliced(w.root, "Bg", "UI_Menu_Bg", 106, 70, depth + 10);
            bg.gameObject.tag = MyBehaviour.str_UI;
            // Covers the whole plate, so a touch between the choices still meets the window.
            Scene__Parts.Collider(bg.gameObject, 106, 70);
            Scene__UI.Pair(w.root, "Title", 0, 21, depth + 14, Color.white, Pivot.Center, out w.head_Text_Objs, out w.head_Text_Labels);
            Scene__UI.Outline(w.head_Text_Labels, ink);
            // On the title's line. Its x is 0 here and has to be set by the window's layout, or
            // the cross would stand on the title.
            w.close__Root = Scene__Parts.Node(w.root, "Close", 0, 21);
            Scene__UI.Sprite(w.close__Root, "Sprite", "UI_Menu_Close", 14, 14, depth + 14);
            Scene__Parts.Collider(w.close__Root, 16, 16);
            var pages = new SceneObject[4];
            // The choice tabs fill down from under the title; the camera's one row stands in the middle of that room.
            for (int i = 0; i < 4; i++) pages[i] = Scene__Parts.Node(w.root, "Tab " + i, 0, i == 3 ? -6 : -1);
            // The index is the tab: 0 backdrop, 1 period, 2 weather, 3 camera.
            w.windows = pages;
            // A choice: its mark (on for the one shown now) beside a small picture of what it chooses; the window's
            // layout places the columns and turns the pair round for right-to-left reading.
            Sprite[] marks = null, pictures = null;
            // Tab sets these three variables and Choice reads them, so Choice works only when
            // reached through Tab. Called before, it would meet null arrays.
            string kind = null;
            // Mark and picture stand side by side without touching: the mark covers -14 to -2, the
            // picture -1 to 15. The 30-wide collider spans -15 to 15 and takes in both, so a touch
            // on either picks the choice.
            SceneObject Choice(SceneObject Page, int Index, float Y)
            {
                var o = Scene__Parts.Node(Page, "Choice " + Index, 0, Y);
                marks[Index] = Scene__UI.Sprite(o, "Mark", "UI_Gameplay_Choice_Off", 12, 12, depth + 13, -8, 0);
                // The name is put together from the tab's kind and the index, so the strings given
                // to Tab are part of asset names. Adding a value to one of the sky lists needs a
                // picture with the matching name.
                pictures[Index] = Scene__UI.Sprite(o, "Picture", "UI_Gameplay_Sky_" + kind + "_" + Index.As_Data(), 16, 12, depth + 12, 7, 0);
                Scene__Parts.Collider(o, 30, 12);
                return o;
            }
            // Fills one tab and returns its buttons by index. Marks and Pictures are the same
            // arrays as the shared variables, so what Choice writes there is what the caller
            // receives. This holds because Choices calls Choice before Tab returns; delayed
            // creation would write into the next tab's arrays.
            SceneObject[] Tab(SceneObject Page, string Kind, int Count, int Columns, out SceneObject[][] Cols, out Sprite[] Marks, out Sprite[] Pictures)
            {
                kind = Kind;
                marks = Marks = new Sprite[Count];
                pictures = Pictures = new Sprite[Count];
                return Choices(Page, Count, Columns, 8, Choice, out Cols);
            }
            // Backdrops and periods in two columns, weathers in three (the outer ones in the far columns' fields).
            w.button_Background_Objs = Tab(pages[0], "Backdrop", Background__Bg._number, 2, out var bg_Cols, out w.button_Background_Mark_Sprites, out w.button_Background_Picture_Sprites);
            // In two columns the even indices go left and the odd ones right: 0, 2, 4 and 1, 3, 5.
            w.button_Background_Left_Objs = bg_Cols[0]; w.button_Background_Right_Objs = bg_Cols[1];
            w.button_Period_Objs = Tab(pages[1], "Period", Background__Period._number, 2, out var period_Cols, out w.button_Period_Mark_Sprites, out w.button_Period_Picture_Sprites);
            w.button_Period_Left_Objs = period_Cols[0]; w.button_Period_Right_Objs = period_Cols[1];
            w.button_Weather_Objs = Tab(pages[2], "Weather", Background__Weather._number, 3, out var weather_Cols, out w.button_Weather_Mark_Sprites, out w.button_Weather_Picture_Sprites);
            // Three columns spread over four fields: the first is Left_2, the middle one Left_1
            // and the third Right_2. With seven weathers they hold 0, 3, 6, then 1, 4, then 2, 5.
            w.button_Weather_Left_2_Objs = weather_Cols[0]; w.button_Weather_Left_1_Objs = weather_Cols[1];
            // Right_1 is unused and gets an empty array, not null, so a loop over it simply does
            // nothing.
            w.button_Weather_Right_1_Objs = new SceneObject[0]; w.button_Weather_Right_2_Objs = weather_Cols[2];
            w.button_Camera_Toggle_Root = Scene__Parts.Node(pages[3], "Toggle", 0, 0);
            // Root and Obj are one and the same node here, so switching either field switches
            // both. The picture has its own field for changes that must leave the collider alone.
            w.button_Camera_Toggle_Obj = w.button_Camera_Toggle_Root;
            Scene__Parts.Collider(w.button_Camera_Toggle_Obj, 24, 14);
            w.button_Camera_Toggle_Sprite = Scene__UI.Sprite(w.button_Camera_Toggle_Root, "Sprite", "UI_Gameplay_Toggle_Off", 24, 12, depth + 12);
            w.button_Camera_Toggle_Sprite_Obj = w.button_Camera_Toggle_Sprite.gameObject;
            w.button_Camera_Choice_Root = Scene__Parts.Node(pages[3], "Choice");
            w.button_Camera_Choice_Roots = new SceneObject[2];
            w.button_Camera_Choice_Objs = new SceneObject[2];
            w.button_Camera_Choice_Sprites = new Sprite[2];
            for (int i = 0; i < 2; i++)
            {
                w.button_Camera_Choice_Roots[i] = Scene__Parts.Node(w.button_Camera_Choice_Root, "Camera " + i);
                // The root is there for placing, while the button with its collider is a child.
                // Both cameras start on the same spot.
                w.button_Camera_Choice_Sprites[i] = Button(w.button_Camera_Choice_Roots[i], "Sprite", "UI_Gameplay_Choice_Off", 12, 0, 0, out w.button_Camera_Choice_Objs[i], depth + 12);
            }
            // Under the toggle and the choices, across the window, so a long text fits: no camera to show.
            w.camera_Note_Root = Scene__UI.Pair(pages[3], "No Camera", 0, -16, depth + 14, Color.white, Pivot.Center, out w.camera_Note_Objs, out w.camera_Note_Labels);
            // Pair returns several labels for one text, and which of them shows can change, so the
            // size limits go on each of them.
            foreach (var l in w.camera_Note_Labels)
            {
                l.overflowMethod = LabelOverflow.ShrinkContent;
                // ShrinkContent needs a box to shrink into. A width of 90 in the 106-wide plate
                // leaves 8 on either side.
                l.width = 90;
                l.height = 10;
            }
            Scene__UI.Outline(w.camera_Note_Labels, ink);
            // Switched off separately from the window, so opening the window does not bring the
            // note up by itself.
            w.camera_Note_Root.SetActive(false);
            w.root.SetActive(false);
        }

        // Count choice buttons in rows of Columns from Top down, and each column's buttons.
        static SceneObject[] Choices(SceneObject Page, int Count, int Columns, float Top, System.Func<SceneObject, int, float, SceneObject> Make, out SceneObject[][] Cols)
        {
            // Stays in index order whatever the columns are, so all[i] is the button for value i.
            var all = new SceneObject[Count];
            var cols = new List<SceneObject>[Columns];
            for (int c = 0; c < Columns; c++) cols[c] = new List<SceneObject>();
            for (int i = 0; i < Count; i++)
            {
                // The integer division gives the row and the remainder the column. With 3 columns
                // and Top 8, index 4 lands in row 1, column 1 at 8 - 13 = -5. The 13-unit step
                // leaves one unit between colliders 12 high. Columns must be above zero, or the
                // division throws.
                all[i] = Make(Page, i, Top - 13 * (i / Columns));
                cols[i % Columns].Add(all[i]);
            }
            Cols = new SceneObject[Columns][];
            // A column that received no button becomes an empty array: one choice in three columns
            // leaves the last two empty.
            for (int c = 0; c < Columns; c++) Cols[c] = cols[c].ToArray();
            return all;
        }

        /// <summary>
        /// Builds the candy button as nested nodes: an anchor on the bottom edge, a node for its
        /// height, the button with the collider, and a pivot with what is seen. Moving or scaling
        /// the pivot thus leaves the touch area unchanged.
        /// </summary>
        static void Free_Candy(Manager mag, UI__Gameplay gp, SceneObject Main)
        {
            var f = gp.free_Candy;
            f.mag = mag;
            // Above the pad and under the menu button on its side; on the other side over the action button.
            f.bottom_Anchor = Scene__Parts.Node(Main, "Free Candy", 0, -_Screen._height.standard / 2f);
            f.anchor_Obj = Scene__Parts.Node(f.bottom_Anchor, "Anchor", 0, 56);
            f.button_Obj = Scene__Parts.Node(f.anchor_Obj, "Button");
            f.button_Collider = Scene__Parts.Collider(f.button_Obj, 24, 16);
            f.button_Pivot = Scene__Parts.Node(f.button_Obj, "Pivot");
            // Sliced, so it can be widened for a longer caption without stretching its rounded
            // ends.
            f.button_Sprite = Scene__UI.Sliced(f.button_Pivot, "Sprite", "UI_Gameplay_Free_Candy", 26, 14, depth + 2);
            // The caption shrinks into the pill when even the widest pill is too short for it.
            f.button_Text_Root = Scene__UI.Pair(f.button_Pivot, "Text", 1, -1, depth + 4, Color.white, Pivot.Center, out f.button_Text_Objs, out f.button_Text_Labels);
            foreach (var l in f.button_Text_Labels) l.overflowMethod = LabelOverflow.ShrinkContent;
            // A dark red outline in place of the usual ink sets this caption apart from the other
            // HUD texts.
            Scene__UI.Outline(f.button_Text_Labels, Color.FromBytes(170, 40, 60));
            // Hides the button but not its anchors, which can still be placed while it is off.
            f.button_Obj.SetActive(false);
        }

        static void Video(Manager mag, UI__Gameplay gp, SceneObject Main)
        {
            var v = gp.video;
            v.mag = mag;
            v.gp = gp;
            // Counted from the bottom edge: over the action button on its side, under the menu button on the other.
            var edge = Scene__Parts.Node(Main, "Video", 0, -_Screen._height.standard / 2f);
            // Kept on gp and not on the video part, because Build adds it to the bottom anchors
            // after this method returns.
            gp.bottom_Anchor_Video = edge;
            v.anchor__Right__Root = Scene__Parts.Node(edge, "Anchor", 0, 57);
            v.button__Root = Scene__Parts.Node(v.anchor__Right__Root, "Button");
            v.button__Sprite = Scene__UI.Sprite(v.button__Root, "Sprite", "UI_Gameplay_Video_Record_Record", 16, 16, depth + 2);
            v.button__Collider = Scene__Parts.Collider(v.button__Root, 18, 18);
            v.timer__Root = Scene__Parts.Node(v.anchor__Right__Root, "Timer");
            // Pivot.Right fixes the end of the text, so a longer time grows to the left.
            v.timer__Label = Text(v.timer__Root, "Text", 0, 0, Pivot.Right);
            // Switches off the button alone. The timer is its sibling, not its child, and has to
            // be switched on its own.
            v.button__Root.SetActive(false);
        }

        /// <summary>
        /// Builds two kinds of notice under one root: a centred text line, and a general one with
        /// room for a head beside its line. Sizes come from the message class, so that its own
        /// layout and the objects made here agree.
        /// </summary>
        static void Message(Manager mag, UI__Gameplay gp, SceneObject Main)
        {
            var m = gp.message;
            m.mag = mag;
            // Over the players' name plates and under the buttons of the top corners.
            m.root = Scene__Parts.Node(Main, "Notice", 0, UI__Gameplay__Message.line_Y);
            var text_Group = Scene__Parts.Node(m.root, "Text");
            m.text_Bg = Scene__UI.Sliced(text_Group, "Bg", "UI_Gameplay_Notice", UI__Gameplay__Message.width_Max, UI__Gameplay__Message.text_Height, depth + 20);
            Scene__UI.Pair(text_Group, "Line", 0, 0, depth + 22, Color.white, Pivot.Center, out m.text_Objs, out m.text_Labels);
            Scene__UI.Outline(m.text_Labels, ink);
            foreach (var l in m.text_Labels)
            {
                l.overflowMethod = LabelOverflow.ShrinkContent;
                l.width = UI__Gameplay__Message.width_Max - UI__Gameplay__Message.margin;
                // One line, rounded up: a line height of 9.2 gives 10. Rounding down would make
                // the box lower than the line and shrink text that fits.
                l.height = Mathf.CeilToInt(l.LineHeight);
            }
            var general = Scene__Parts.Node(m.root, "General");
            m.general_Bg = Scene__UI.Sliced(general, "Bg", "UI_Gameplay_Notice", UI__Gameplay__Message.width_Max, UI__Gameplay__Message.general_Height, depth + 20);
            // An empty node that only marks the place; the head shown there is attached later.
            m.image_Head_Pivot = Scene__Parts.Node(general, "Head", 0, UI__Gameplay__Message.head_Y);
            m.text_Label = Scene__Parts.Label(general, "Line", FontKind.Dynamic, 8, depth + 22);
            m.text_Label.pivot = Pivot.Left;
            // Head and line share the plate's room between the top corners' buttons; a longer line shrinks into it.
            m.text_Label.overflowMethod = LabelOverflow.ShrinkContent;
            // The head's share and the margin come off the full width, so m._width must be filled
            // in before Build. The cast drops any fraction, which keeps the label within its room.
            m.text_Label.width = (int)(UI__Gameplay__Message.width_Max - m._width.head - UI__Gameplay__Message.margin);
            m.text_Label.height = Mathf.CeilToInt(m.text_Label.LineHeight);
            m.text_Label.effectStyle = LabelEffect.Outline;
            m.text_Label.effectColor = ink;
            m.text_Obj = m.text_Label.gameObject;
            // Index 0 is the text group and 1 the general one. Neither has a field of its own, so
            // switching between them goes through this array.
            m.objs = new[] { text_Group, general };
            m.root.SetActive(false);
        }

        // ---- templates ----

        static void Tile_Edit_Template(Manager mag, UI__Gameplay gp)
        {
            var edit = gp.tile_Edit;
            edit.mag = mag;
            // The lambda is a factory: it builds a fresh tree and returns its root. Objects
            // belonging to the panel must be created inside it, since one made outside would be
            // shared by every tree it builds.
            edit.prefab = new Template("Tile_Edit", () =>
            {
                var o = new SceneObject("Tile_Edit");
                var c = o.AddComponent<UI__Gameplay__Tile_Edit__Prefab>();
                var top = Scene__Parts.Node(o, "Top");
                var bottom = Scene__Parts.Node(o, "Bottom");
                // The panel carries its own anchor lists, as it is not part of the arrays that
                // Build extends on ui. The left and right lists are empty rather than null, so
                // loops over them are harmless.
                c.anchor_Top_Objs = new[] { top };
                c.anchor_Bottom_Objs = new[] { bottom };
                c.anchor_Left_Objs = new SceneObject[0];
                c.anchor_Right_Objs = new SceneObject[0];
                var tl = Scene__Parts.Node(top, "Left");
                var br = Scene__Parts.Node(bottom, "Right");
                c.layout_Anchor_Left_Objs = new[] { tl };
                c.layout_Anchor_Right_Objs = new[] { br };
                var tl_Pivot = Scene__Parts.Node(tl, "Pivot", 0, -11);
                var br_Pivot = Scene__Parts.Node(br, "Pivot", 0, 13);
                c.layout_Pivot_Left_Objs = new[] { tl_Pivot };
                c.layout_Pivot_Right_Objs = new[] { br_Pivot };
                c.button_Quit_Root = Scene__Parts.Node(tl_Pivot, "Quit");
                c.button_Quit_Sprite = Scene__UI.Sprite(c.button_Quit_Root, "Sprite", "UI_Gameplay_Edit_Quit", 16, 16, depth + 30);
                c.button_Quit_Obj = c.button_Quit_Sprite.gameObject;
                Scene__Parts.Collider(c.button_Quit_Root, 18, 18);
                // Twenty below Quit; with touch areas 18 high the two keep 2 units apart.
                c.button_Return_Root = Scene__Parts.Node(tl_Pivot, "Return", 0, -20);
                c.button_Return_Sprite = Scene__UI.Sprite(c.button_Return_Root, "Sprite", "UI_Gameplay_Edit_Return", 16, 16, depth + 30);
                c.button_Return_Obj = c.button_Return_Sprite.gameObject;
                Scene__Parts.Collider(c.button_Return_Root, 18, 18);
                var tools = Scene__Parts.Node(bottom, "Tools", 0, 12);
                Scene__UI.Sliced(tools, "Bg", "UI_Gameplay_Toolbar_Bg", 92, 22, depth + 28);
                // The order gives the tool index used by button_Objs and button_Sprites: 0 select,
                // 1 move, 2 copy, 3 cut.
                string[] names = { "UI_Gameplay_Edit_Select", "UI_Gameplay_Edit_Move", "UI_Gameplay_Edit_Copy", "UI_Gameplay_Edit_Cut" };
                c.button_Objs = new SceneObject[4];
                c.button_Sprites = new Sprite[4];
                // The step of 20 puts the tools at -30, -10, 10 and 30. The outer pictures end at
                // 38, well inside the plate's half width of 46.
                for (int i = 0; i < 4; i++) c.button_Sprites[i] = Button(tools, "Tool " + i, names[i], 16, -30 + 20 * i, 0, out c.button_Objs[i], depth + 30);
                c.cursor_Obj = Scene__UI.Sprite(tools, "Cursor", "UI_Gameplay_Toolbar_Cursor", 22, 22, depth + 32).gameObject;
                c.button_Ok_Sprite = Button(br_Pivot, "OK", "UI_Gameplay_Edit_Ok", 20, 0, 0, out c.button_Ok_Obj, depth + 30);
                c.select_Obj = Scene__Parts.Node(o, "Select");
                Sides(c.select_Obj, "UI_Gameplay_Edit_Dash_Line_1", out c.dash_Line_Objs, out c.dash_Line_Sprites);
                c.action_Obj = Scene__Parts.Node(o, "Action");
                // The fill lies lowest at + 20, the border lines from Sides at + 22 and the icon
                // at + 24, so the frame and the icon stay visible over the coloured area.
                c.action_Color_Sprite = Scene__UI.Sprite(c.action_Obj, "Fill", "UI_White", 16, 16, depth + 20);
                Sides(c.action_Obj, "UI_White", out c.action_Line_Objs, out c.action_Line_Sprites);
                c.action_Icon_Sprite = Scene__UI.Sprite(c.action_Obj, "Icon", "UI_Gameplay_Edit_Move", 16, 16, depth + 24);
                return o;
            });
        }

        // Top, bottom, left, right: each side a strip sized by its width, the upright ones turned a quarter.
        static void Sides(SceneObject Parent, string Sprite_Name, out SceneObject[] Objs, out Sprite[] Sprites)
        {
            Objs = new SceneObject[4];
            Sprites = new Sprite[4];
            string[] names = { "Top", "Bottom", "Left", "Right" };
            for (int i = 0; i < 4; i++)
            {
                var pivot = Scene__Parts.Node(Parent, names[i]);
                // Turning the pivot and not the line means a side's length is its sprite's width
                // in all four cases, so resizing code needs no special case for the upright ones.
                if (i >= 2) MyBehaviour.AngleSet(pivot, 90f);
                Sprites[i] = Scene__UI.Sprite(pivot, "Line", Sprite_Name, 16, 4, depth + 22);
                // Tiled repeats the picture along the strip when the width changes; stretching
                // would pull the dashes long.
                Sprites[i].type = SpriteDrawType.Tiled;
                // The pivot is handed out, not the sprite's object, because moving a side has to
                // keep its quarter turn.
                Objs[i] = pivot;
            }
        }

        static void Photo_Templates(Manager mag, UI__Gameplay gp)
        {
            var p = gp.photo;
            p.mag = mag;
            // As with the tile edit panel, the camera frame and the photo menu are built inside
            // their lambdas, so each run gives separate objects.
            p.gameplay_Prefab = new Template("Photo__Camera", () =>
            {
                var o = new SceneObject("Photo__Camera");
                var c = o.AddComponent<UI__Gameplay__Photo__Camera>();
                var top = Scene__Parts.Node(o, "Top"); var bottom = Scene__Parts.Node(o, "Bottom");
                var corners = new SceneObject[4];
                // Index 0 is top left, 1 top right, 2 bottom left, 3 bottom right: the first two
                // hang on top, the others on bottom.
                for (int i = 0; i < 4; i++)
                {
                    corners[i] = Scene__Parts.Node(i < 2 ? top : bottom, "Corner " + i);
                    var s = Scene__UI.Sprite(corners[i], "Sprite", "UI_Gameplay_Photo_Corner", 12, 12, 1100);
                    // With the pivot in its outer corner, the picture grows inwards from the node,
                    // and the mirroring below turns about that corner.
                    s.pivot = Pivot.TopLeft;
                    // One top-left picture serves four corners by mirroring: odd indices flip
                    // across, indices from 2 flip upright. Corner 3 gets -1 on both axes.
                    MyBehaviour.ScaleSetXY(corners[i], i % 2 == 0 ? 1f : -1f, i < 2 ? 1f : -1f);
                }
                c.anchor_Top_Objs = new[] { top };
                c.anchor_Bottom_Objs = new[] { bottom };
                // The corners appear in the side lists themselves, while their height comes from
                // the top and bottom parents, so each is placed on both axes.
                c.anchor_Left_Objs = new[] { corners[0], corners[2] };
                c.anchor_Right_Objs = new[] { corners[1], corners[3] };
                return o;
            });
            p.menu_Prefab = new Template("Photo", () =>
            {
                var o = new SceneObject("Photo");
                var c = o.AddComponent<UI__Menu__Photo__Prefab>();
                // This menu counts its depths from its own base, not from the HUD's constant.
                int d = 30;
                c.left_Root = Scene__Parts.Node(o, "Left");
                c.screenshot_Root = Scene__Parts.Node(c.left_Root, "Screenshot");
                // The white frame is 54 by 42 around a picture of 48 by 36, which leaves a border
                // of 3 on each side.
                Scene__UI.Sprite(c.screenshot_Root, "Frame", "UI_White", 54, 42, d);
                c.texture = Scene__Parts.Box(c.screenshot_Root, "Picture", 48, 36, Color.white, d + 1);
                c.texture_Obj = c.texture.gameObject;
                c.screenshot__Zoom__Root = Scene__Parts.Node(c.left_Root, "Zoom");
                Scene__UI.Sprite(c.screenshot__Zoom__Root, "Sprite", "UI_Gameplay_Zoom", 14, 14, d + 3);
                Scene__Parts.Collider(c.screenshot__Zoom__Root, 16, 16);
                // The collider is on this node and the plate, icon and text are children with
                // their own fields, so the look can change without touching the button's area.
                c.button_Album_Obj = Scene__Parts.Node(o, "Album", 30, -20);
                Scene__Parts.Collider(c.button_Album_Obj, 60, 16);
                c.button_Album_Bg_Obj = Scene__UI.Sliced(c.button_Album_Obj, "Bg", "UI_Menu_Button_A", 60, 16, d).gameObject;
                c.button_Album_Icon_Obj = Scene__UI.Sprite(c.button_Album_Obj, "Icon", "UI_Gameplay_Take_Photo", 12, 12, d + 1).gameObject;
                // The plate is the menu rows' pale wood: their dark ink reads on it, white would not.
                c.button_Album_Text_Root = Scene__UI.Pair(c.button_Album_Obj, "Text", 0, 0, d + 2, ink, Pivot.Center, out c.button_Album_Text_Objs, out c.button_Album_Text_Labels);
                c.share_Root = Scene__Parts.Node(o, "Share", 0, 6);
                Scene__UI.Pair(c.share_Root, "Heading", 0, 14, d + 2, ink, Pivot.Center, out c.share_Text_Objs, out c.share_Text_Labels);
                c.share_Button_Large__Root = Scene__Parts.Node(c.share_Root, "Large", 0, -2);
                Scene__Parts.Collider(c.share_Button_Large__Root, 62, 18);
                c.share_Button_Large__Bg__Obj = Scene__UI.Sliced(c.share_Button_Large__Root, "Bg", "UI_Menu_Button_A", 62, 18, d).gameObject;
                c.share_Button_Large__Icon__Obj = Scene__UI.Sprite(c.share_Button_Large__Root, "Icon", "UI_Share_More", 12, 12, d + 1, -20, 0).gameObject;
                c.share_Button_Large__Text__Root = Scene__UI.Pair(c.share_Button_Large__Root, "Text", 0, 0, d + 2, ink, Pivot.Center,
                    out c.share_Button_Large__Text__Objs, out c.share_Button_Large__Text__Labels);
                // The button grows with its caption; one longer than the widest button shrinks into it.
                foreach (var l in c.share_Button_Large__Text__Labels) l.overflowMethod = LabelOverflow.ShrinkContent;
                c.share_Button_Root = Scene__Parts.Node(c.share_Root, "Buttons");
                // Three parallel arrays and two for the captions, sharing one index per share
                // target. The buttons start on the same spot and are spread by the menu's layout.
                c.share_Button_Objs = new SceneObject[3];
                c.share_Button_Sprites = new Sprite[3];
                c.share_Button_Text_Objs = new SceneObject[3];
                c.share_Button_Text_Labels = new Label[3];
                for (int i = 0; i < 3; i++)
                {
                    c.share_Button_Sprites[i] = Button(c.share_Button_Root, "Slot " + i, "UI_Share_More", 16, 0, 0, out c.share_Button_Objs[i], d + 1);
                    // A child of its button, so it moves and hides with it; -12 puts it under the
                    // 16-unit picture.
                    var l = Scene__Parts.Label(c.share_Button_Objs[i], "Text", FontKind.Dynamic, 8, d + 2, 0, -12);
                    l.color = ink;
                    c.share_Button_Text_Labels[i] = l;
                    c.share_Button_Text_Objs[i] = l.gameObject;
                }
                c.share_Page_Root = Scene__Parts.Node(c.share_Root, "Page", 0, -22);
                c.share_Page_Label = Scene__Parts.Label(c.share_Page_Root, "Text", FontKind.Bitmap, 8, d + 2);
                c.share_Page_Label.color = ink;
                c.share__Page__Roots = new SceneObject[2];
                c.share__Page__Objs = new SceneObject[2];
                // Index 0 is the previous page and 1 the next. The touch area of 14 by 14 is
                // larger than the 8 by 12 arrow and stays on the root, so the arrow can be hidden
                // or turned separately.
                for (int i = 0; i < 2; i++)
                {
                    c.share__Page__Roots[i] = Scene__Parts.Node(c.share_Page_Root, i == 0 ? "Prev" : "Next");
                    Scene__Parts.Collider(c.share__Page__Roots[i], 14, 14);
                    c.share__Page__Objs[i] = Scene__UI.Sprite(c.share__Page__Roots[i], "Arrow", "UI_Menu_Page_Button", 8, 12, d + 2).gameObject;
                }
                return o;
            });
        }
    }
}
