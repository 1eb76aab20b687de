/*
 * Builds the menu screen's object tree and fills the references UI__Menu keeps into it. Build is
 * an iterator, so nothing happens until a caller steps it, and the work is divided by three
 * yields. It adds the page components and the frame, makes one empty object per page id, fills the
 * generic pages here and leaves the rest to Scene__UI__Menu__Items and Scene__UI__Menu__Pages.
 * Each family builder calls Rows first, because Page_Buttons, Prompts, Toggles and the family's
 * own loops add to the arrays and row objects of that family. The finished tree is left switched
 * off.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The menu screen as objects: the frame shared by every page (board, close button, title plate, page number,
    /// top slot strip, bottom button, item-page strip), one object per page id, the page components on the menu's
    /// object, and on the generic pages the rows of the eight control families; the item pages and the other pages
    /// come from their own builders.
    /// </summary>
    internal static class Scene__UI__Menu
    {
        static readonly Color ink = Color.FromBytes(92, 52, 28);
        /// <summary>
        /// Base depths, with gaps so that parts can be stacked by small offsets: in a row the
        /// background is at 10, icon at 12, text at 20, badge at 22 and its count at 23. The
        /// frame's parts stay between 1 and 7, below the rows.
        /// </summary>
        const int frame = 1, row_Bg = 10, row_Part = 12, row_Text = 20;

        /// <summary>Built in parts: the scene's build yields between them.</summary>
        public static IEnumerable<object> Build(Manager mag, UI__Manager ui, SceneObject Parent)
        {
            var menu = Scene__Parts.Add<UI__Menu>(Parent, "Menu");
            // The manager gets its reference before the tree is complete, so between the yields
            // ui.menu points to a partly built menu.
            ui.menu = menu;
            menu.mag = mag;
            var root = menu.gameObject;
            menu.root = root;
            Pages(mag, menu, root);
            Frame(menu, root);
            yield return null;

            // The array has one place per id in the tree, so a page's id number is also its index
            // in menu.objs.
            int count = Id_Tree.Count(menu._id);
            menu.objs = new SceneObject[count];
            for (int i = 0; i < count; i++) menu.objs[i] = Scene__Parts.Node(root, "Page " + i);
            // The ids are numbered at the first set-up; the generic pages sit at the places that numbering gives them.
            var probe = new UI__Menu._Id();
            // Numbers a separate id object, so the builders can look up page indexes without
            // changing menu._id. The result must equal the numbering of the first set-up, or the
            // rows would be built on other pages than those later shown.
            int c = -1;
            MyBehaviour.Orders(ref c, probe);
            Scene__UI__Menu__Items.Build(mag, menu, probe);
            yield return null;
            // Each call fills one page object, found by its probed id, and the matching row set on
            // menu.
            Button_1(menu, menu.objs[probe.button_1]);
            Button_2(menu, menu.objs[probe.button_2]);
            Button_3(menu, menu.objs[probe.button_3]);
            Button_4(menu, menu.objs[probe.button_4]);
            Toggle_1(menu, menu.objs[probe.toggle_1]);
            Toggle_2(menu, menu.objs[probe.toggle_2]);
            Choice(menu, menu.objs[probe.choice]);
            Slider(menu, menu.objs[probe.slider]);
            yield return null;
            Scene__UI__Menu__Pages.Build(mag, menu, probe);
            // Reached only when the caller steps the iterator to its end; one that stops early
            // leaves the root as it was.
            root.SetActive(false);
        }

        /// <summary>
        /// Puts the page components on the menu's own object, not on the page objects, so switching
        /// a page object off does not disable its component. The language page is held by the
        /// setting page and not by the menu.
        /// </summary>
        static void Pages(Manager mag, UI__Menu menu, SceneObject Root)
        {
            menu.tile = Root.AddComponent<UI__Menu__Tile>();
            menu.dressing = Root.AddComponent<UI__Menu__Dressing>();
            menu.main = Root.AddComponent<UI__Menu__Main>();
            menu.world = Root.AddComponent<UI__Menu__World>();
            menu.world.mag = mag;
            menu.get_Candy = Root.AddComponent<UI__Menu__Get_Candy>();
            menu.setting = Root.AddComponent<UI__Menu__Setting>();
            menu.setting.language = Root.AddComponent<UI__Menu__Setting__Language>();
            menu.unlock = Root.AddComponent<UI__Menu__Unlock>();
            menu.profile = Root.AddComponent<UI__Menu__Profile>();
            menu.task = Root.AddComponent<UI__Menu__Task>();
            menu.download = Root.AddComponent<UI__Menu__Download>();
            menu.message = Root.AddComponent<UI__Menu__Message>();
            menu.contact = Root.AddComponent<UI__Menu__Contact>();
            menu.about = Root.AddComponent<UI__Menu__About>();
        }

        /// <summary>
        /// Groups the shared parts under one node, menu.common, so they can be shown or hidden
        /// together. What only some pages need starts hidden; the board, close button and title
        /// stay on.
        /// </summary>
        static void Frame(UI__Menu menu, SceneObject Root)
        {
            var common = Scene__Parts.Node(Root, "Common");
            menu.common = common;
            var board = Scene__UI.Sliced(common, "Board", "UI_Menu_Bg", 206, 114, frame);
            // Not a button (hit tests pass it by): it only tells a tap inside the page from one beside it.
            menu.board_Collider = board.gameObject.AddComponent<BoxCollider>();
            // Matches the size of the board picture, so a change to one needs the same change in
            // the other.
            menu.board_Collider.size = new Vector2(206, 114);
            menu.board_Collider.enabled = false;

            menu.close__Root = Scene__Parts.Node(common, "Close", 91.5f, 46);
            menu.close_Bg__Obj = Scene__UI.Sprite(menu.close__Root, "Bg", "UI_Menu_Close_Bg", 30, 20, frame + 1, -6.5f, 0).gameObject;
            menu.close__Obj = Scene__Parts.Node(menu.close__Root, "Obj");
            menu.close__Sprite = Scene__UI.Sprite(menu.close__Obj, "Sprite", "UI_Menu_Close", 16, 16, 7);
            menu.close__Collider = Scene__Parts.Collider(menu.close__Root, 24, 20);
            // Shifts the touch area outwards: with the root at x 91.5 it is centred on 96.5 and
            // reaches from 84.5 to 108.5, which is 5.5 past the board's right edge at 103.
            menu.close__Collider.center = new Vector2(5, 0);

            menu.title_Root = Scene__Parts.Node(common, "Title", 0, 46);
            Scene__UI.Sliced(menu.title_Root, "Plate", "UI_Menu_Title", 96, 16, frame + 1);
            // Pair yields two objects and two labels, the bitmap one at index 0 and the dynamic
            // one at index 1, as Rows unpacks them. Both arrays are kept whole here, and the
            // outline is given both labels.
            Scene__UI.Pair(menu.title_Root, "Text", 0, 0, frame + 5, Color.white, Pivot.Center, out menu.title_Text_Objs, out menu.title_Text_Labels);
            Scene__UI.Outline(menu.title_Text_Labels, Color.FromBytes(120, 64, 30));

            menu.menu_Page_Root = Scene__Parts.Node(common, "Page", -80.5f, 46);
            Scene__UI.Sprite(menu.menu_Page_Root, "Bg", "UI_Menu_Page_Bg", 18, 14, frame + 1);
            menu.menu_Page_Label = Scene__Parts.Label(menu.menu_Page_Root, "Label", FontKind.Bitmap, 8, frame + 5);
            menu.menu_Page_Label.color = ink;
            menu.menu_Page_Root.SetActive(false);

            menu.top_Slot = Scene__Parts.Node(common, "Top Slot", 0, 46);
            Scene__UI.Sliced(menu.top_Slot, "Strip", "UI_Menu_Top_Slot", 140, 18, frame + 1);
            menu.top_Slot.SetActive(false);

            menu.bottom_Bg = Scene__Parts.Node(common, "Bottom Bg", 0, -47);
            Scene__UI.Sliced(menu.bottom_Bg, "Sprite", "UI_Menu_Bottom_Bg", 80, 16, frame + 1);
            menu.bottom_Bg.SetActive(false);
            // The bottom plate, this button and the item-page strip share the place 0, -47, so
            // what shows there depends on which of them is on. The plate is 80 by 16 and lies one
            // depth lower, which leaves a rim of 8 at each side of the 64 by 14 button.
            menu.button_Bottom = Scene__Parts.Node(common, "Bottom", 0, -47);
            menu.button_Bottom_Sprite = Scene__UI.Sliced(menu.button_Bottom, "Sprite", "UI_Menu_Bottom_Button_On", 64, 14, frame + 2);
            Scene__UI.Pair(menu.button_Bottom, "Text", 0, 0, frame + 5, Color.white, Pivot.Center, out menu.button_Bottom_Text_Objs, out menu.button_Bottom_Text_Labels);
            Scene__Parts.Collider(menu.button_Bottom, 64, 14);
            menu.button_Bottom.SetActive(false);

            menu.item_Page_Root = Scene__Parts.Node(common, "Item Page", 0, -47);
            menu.item_Page_Label = Scene__Parts.Label(menu.item_Page_Root, "Label", FontKind.Bitmap, 8, frame + 5);
            menu.item_Page_Label.color = ink;
            for (int i = 0; i < 2; i++)
            {
                // Writes into arrays that must already exist with two places, 0 for back and 1 for
                // forward; unlike the row arrays, they are not created here. Both roots start at
                // the strip's origin.
                menu.item__Page__Button__Double__Roots[i] = Scene__Parts.Node(menu.item_Page_Root, i == 0 ? "Double Prev" : "Double Next");
                menu.item__Page__Button__Double__Objs[i] = Scene__UI.Sprite(menu.item__Page__Button__Double__Roots[i], "Icon", "UI_Menu_Page_Double", 14, 12, frame + 3).gameObject;
                // The touch dispatch hit-tests the roots, as for every other page button.
                Scene__Parts.Collider(menu.item__Page__Button__Double__Roots[i], 16, 14);
            }
            menu.item_Page_Root.SetActive(false);
        }

        // ---- the rows of the control families ----

        sealed class Row_Spec
        {
            /// <summary>
            /// Height of the row's centre, measured from its parent node.
            /// </summary>
            public float y;
            /// <summary>
            /// An index into column_Objs, 0 for left and 1 for right; -1 hangs the row straight on
            /// the page.
            /// </summary>
            public int column = -1;
        }

        /// <summary>Rows alternating between a left and a right column, row pairs from the top at the given heights.</summary>
        static Row_Spec[] Two_Columns(params float[] Ys)
        {
            // Whole-number division gives two neighbouring rows the same height and the remainder
            // picks the side. Heights 22, 0, -22 make six rows: 0 and 1 at 22, 2 and 3 at 0, 4 and
            // 5 at -22, with even rows on the left.
            var specs = new Row_Spec[Ys.Length * 2];
            for (int i = 0; i < specs.Length; i++) specs[i] = new Row_Spec { y = Ys[i / 2], column = i % 2 };
            return specs;
        }

        /// <summary>
        /// Leaves column at -1, so Rows makes no column nodes for these.
        /// </summary>
        static Row_Spec[] One_Column(params float[] Ys)
        {
            var specs = new Row_Spec[Ys.Length];
            for (int i = 0; i < specs.Length; i++) specs[i] = new Row_Spec { y = Ys[i] };
            return specs;
        }

        /// <summary>The shared parts of a family: rows under their columns with a background, an icon and a text pair.</summary>
        static void Rows(UI__Menu.Rows R, SceneObject Page, Row_Spec[] Specs, string Bg, int Bg_Width, int Bg_Height, bool Icon, float Icon_X, float Text_X,
            bool Sliced = true)
        {
            // Only the first spec is tested, so a set must not be empty and must not mix rows with
            // and without columns. The two column nodes are made without an x; without columns,
            // column_Objs is left untouched.
            if (Specs[0].column >= 0) R.column_Objs = new[] { Scene__Parts.Node(Page, "Left"), Scene__Parts.Node(Page, "Right") };
            int n = Specs.Length;
            R.objs = new SceneObject[n];
            // Lists are used because backgrounds and icons are optional: a family without icons
            // ends up with empty icon arrays, not with arrays of nulls. Where they exist, index i
            // still matches row i.
            var bgs = new List<SceneObject>();
            var bg_Sprites = new List<Sprite>();
            var icons = new List<SceneObject>();
            var icon_Sprites = new List<Sprite>();
            R.text_Roots = new SceneObject[n];
            R.text_Bitmap_Objs = new SceneObject[n];
            R.text_Dynamic_Objs = new SceneObject[n];
            R.text_Bitmap_Labels = new Label[n];
            R.text_Dynamic_Labels = new Label[n];
            for (int i = 0; i < n; i++)
            {
                var parent = Specs[i].column >= 0 ? R.column_Objs[Specs[i].column] : Page;
                var row = Scene__Parts.Node(parent, "Row " + i, 0, Specs[i].y);
                R.objs[i] = row;
                // The row's touch area comes with the background and has its size, so a row built
                // with a null Bg cannot be touched.
                if (Bg != null)
                {
                    var bg = Sliced ? Scene__UI.Sliced(row, "Bg", Bg, Bg_Width, Bg_Height, row_Bg) : Scene__UI.Sprite(row, "Bg", Bg, Bg_Width, Bg_Height, row_Bg);
                    bgs.Add(bg.gameObject);
                    bg_Sprites.Add(bg);
                    Scene__Parts.Collider(row, Bg_Width, Bg_Height);
                }
                if (Icon)
                {
                    // Starts without a picture name, since the picture depends on the entry the
                    // row will show.
                    var ic = Scene__UI.Sprite(row, "Icon", "", 16, 16, row_Part, Icon_X, 0);
                    icons.Add(ic.gameObject);
                    icon_Sprites.Add(ic);
                }
                // The pivot is the left edge, so longer text grows to the right of Text_X. Both
                // labels are made for each row, and the arrays keep them apart by font kind.
                R.text_Roots[i] = Scene__UI.Pair(row, "Text", Text_X, 0, row_Text, ink, Pivot.Left, out var objs, out var labels);
                R.text_Bitmap_Objs[i] = objs[0];
                R.text_Dynamic_Objs[i] = objs[1];
                R.text_Bitmap_Labels[i] = labels[0];
                R.text_Dynamic_Labels[i] = labels[1];
                // Rows start hidden, so a page with fewer entries than rows shows no blank ones.
                row.SetActive(false);
            }
            R.bg_Objs = bgs.ToArray();
            R.bg_Sprites = bg_Sprites.ToArray();
            R.icon_Objs = icons.ToArray();
            R.icon_Sprites = icon_Sprites.ToArray();
        }

        /// <summary>
        /// Index 0 is the previous arrow at x -79 and index 1 the next arrow at 79. The roots stay
        /// on; only the arrow objects inside are switched.
        /// </summary>
        static void Page_Buttons(UI__Menu.Rows R, SceneObject Page)
        {
            R.page_Roots = new SceneObject[2];
            R.page_Objs = new SceneObject[2];
            for (int i = 0; i < 2; i++)
            {
                R.page_Roots[i] = Scene__Parts.Node(Page, i == 0 ? "Prev" : "Next", i == 0 ? -79 : 79, 0);
                R.page_Objs[i] = Scene__UI.Sprite(R.page_Roots[i], "Icon", "UI_Menu_Page_Button", 12, 18, row_Part).gameObject;
                // The arrow itself is what a page shows or hides, so it carries the touch area.
                Scene__Parts.Collider(R.page_Objs[i], 16, 24);
                R.page_Objs[i].SetActive(false);
            }
        }

        /// <summary>
        /// Has to follow Rows, since it reads R.Length and hangs each badge on a row object. X and
        /// Y count from the row's centre, and a badge shows only while both it and its row are on.
        /// </summary>
        static void Prompts(UI__Menu.Rows R, float X, float Y)
        {
            R.prompt_Objs = new SceneObject[R.Length];
            R.prompt_Labels = new Label[R.Length];
            for (int i = 0; i < R.Length; i++)
            {
                var p = Scene__Parts.Node(R.objs[i], "Badge", X, Y);
                Scene__UI.Sprite(p, "Bg", "UI_Menu_Badge", 13, 13, row_Text + 2);
                R.prompt_Labels[i] = Scene__Parts.Label(p, "Count", FontKind.Bitmap, 8, row_Text + 3, 0.5f, 0);
                R.prompt_Labels[i].color = Color.white;
                R.prompt_Objs[i] = p;
                p.SetActive(false);
            }
        }

        /// <summary>
        /// Six rows, 20 high and 22 apart, leave a gap of 2 between neighbours, so a taller
        /// background needs wider spacing too.
        /// </summary>
        static void Button_1(UI__Menu menu, SceneObject Page)
        {
            var r = menu.button_1_Rows;
            var x = menu._button_1.position_X;
            Rows(r, Page, Two_Columns(22, 0, -22), "UI_Menu_Button_A", 66, 20, true, x.icon, x.text);
            Page_Buttons(r, Page);
            Prompts(r, x.prompt, 7);
        }

        /// <summary>
        /// Four rows, 26 high and 30 apart. This family gets no page arrows and no badges, so
        /// nothing here sets those arrays, and shared code must not count on them.
        /// </summary>
        static void Button_2(UI__Menu menu, SceneObject Page)
        {
            var x = menu._button_2.position_X;
            Rows(menu.button_2_Rows, Page, Two_Columns(15, -15), "UI_Menu_Button_B", 78, 26, true, x.icon, x.text);
        }

        /// <summary>
        /// Three wide rows in a single column, so column_Objs is not set for this family.
        /// </summary>
        static void Button_3(UI__Menu menu, SceneObject Page)
        {
            var r = menu.button_3_Rows;
            var x = menu._button_3.position_X;
            Rows(r, Page, One_Column(22, 0, -22), "UI_Menu_Button_C_On", 144, 20, true, x.icon, x.text);
            Page_Buttons(r, Page);
            Prompts(r, x.prompt, 6);
        }

        /// <summary>
        /// Icons are off, so the icon position of 0 goes unused. The text starts at -28, which is 5
        /// inside the left edge of the 66 wide background at -33.
        /// </summary>
        static void Button_4(UI__Menu menu, SceneObject Page)
        {
            var r = menu.button_4_Rows;
            Rows(r, Page, Two_Columns(22, 0, -22), "UI_Menu_Button_D", 66, 16, false, 0, -28);
            Page_Buttons(r, Page);
        }

        /// <summary>
        /// Needs the row objects from Rows. The switch has its own touch area besides the row's,
        /// one unit larger than its picture on each side, and it starts with the off picture
        /// whatever the setting is.
        /// </summary>
        static void Toggles(UI__Menu.Rows R, float Toggle_X)
        {
            R.toggle_Roots = new SceneObject[R.Length];
            R.toggle_Objs = new SceneObject[R.Length];
            R.toggle_Sprites = new Sprite[R.Length];
            for (int i = 0; i < R.Length; i++)
            {
                R.toggle_Roots[i] = Scene__Parts.Node(R.objs[i], "Toggle", Toggle_X, 0);
                R.toggle_Sprites[i] = Scene__UI.Sprite(R.toggle_Roots[i], "Sprite", "UI_Menu_Toggle_Off", 22, 12, row_Part);
                R.toggle_Objs[i] = R.toggle_Sprites[i].gameObject;
                Scene__Parts.Collider(R.toggle_Roots[i], 24, 14);
            }
        }

        static void Toggle_1(UI__Menu menu, SceneObject Page)
        {
            var r = menu.toggle_1_Rows;
            var x = menu._toggle_1.position_X;
            Rows(r, Page, Two_Columns(15, -15), "UI_Menu_Row", 78, 24, true, x.icon, x.text);
            Toggles(r, x.toggle);
        }

        static void Toggle_2(UI__Menu menu, SceneObject Page)
        {
            var r = menu.toggle_2_Rows;
            var x = menu._toggle_2.position_X;
            // Three rows, for the graphics and multiplay pages' three switches; the message sits under the first.
            Rows(r, Page, One_Column(26, 4, -18), "UI_Menu_Row", 160, 20, true, x.icon, x.text);
            Toggles(r, x.toggle);
            // Placed 4 below the first row, which is 20 high around 26 and so ends at 16. The
            // top-left pivot and the growing height make longer text run downwards from 12, over
            // the second row's area if both are shown.
            r.message_Root = Scene__Parts.Node(Page, "Message", x.message, 12);
            var l = Scene__Parts.Label(r.message_Root, "Label", FontKind.Dynamic, 8, row_Text);
            l.overflowMethod = LabelOverflow.ResizeHeight;
            l.width = 140;
            l.pivot = Pivot.TopLeft;
            l.color = ink;
            // One message only, but kept in arrays of length 1 like the other parts of a row set.
            r.message_Objs = new[] { l.gameObject };
            r.message_Labels = new[] { l };
        }

        static void Choice(UI__Menu menu, SceneObject Page)
        {
            var r = menu.choice_Rows;
            var x = menu._choice.position_X;
            Rows(r, Page, One_Column(22, 0, -22), "UI_Menu_Row", 160, 20, true, x.icon, x.text);
            // The slot arrays are sized by the row count, so this must come after Rows.
            int n = r.Length;
            r.slot_1_Objs = new SceneObject[n];
            r.slot_2_Objs = new SceneObject[n];
            r.slot_1_Sprites = new Sprite[n];
            r.slot_2_Sprites = new Sprite[n];
            r.slot_1_Text_Roots = new SceneObject[n];
            r.slot_2_Text_Roots = new SceneObject[n];
            r.slot_1_Text_Bitmap_Objs = new SceneObject[n];
            r.slot_1_Text_Dynamic_Objs = new SceneObject[n];
            r.slot_2_Text_Bitmap_Objs = new SceneObject[n];
            r.slot_2_Text_Dynamic_Objs = new SceneObject[n];
            r.slot_1_Text_Bitmap_Labels = new Label[n];
            r.slot_1_Text_Dynamic_Labels = new Label[n];
            r.slot_2_Text_Bitmap_Labels = new Label[n];
            r.slot_2_Text_Dynamic_Labels = new Label[n];
            for (int i = 0; i < n; i++)
            {
                // Builds the two options of a row in the same way; k only picks the x position and
                // which of the parallel slot_1 or slot_2 arrays receives the parts. A part added
                // to one branch is needed in the other too.
                for (int k = 0; k < 2; k++)
                {
                    var slot = Scene__Parts.Node(r.objs[i], "Choice " + (k + 1), k == 0 ? x.choice_1 : x.choice_2, 0);
                    var s = Scene__UI.Sprite(slot, "Sprite", "UI_Menu_Choice_Off", 10, 10, row_Part);
                    // The touch area covers the circle and the word after it, not the neighbour's word before it.
                    Scene__Parts.Collider(slot, menu._choice.touch_Width, 14).center = new Vector2(menu._choice.touch_Centre, 0);
                    var text = Scene__UI.Pair(slot, "Text", x.choice_Text, 0, row_Text, ink, Pivot.Left, out var objs, out var labels);
                    if (k == 0)
                    {
                        r.slot_1_Objs[i] = slot; r.slot_1_Sprites[i] = s; r.slot_1_Text_Roots[i] = text;
                        r.slot_1_Text_Bitmap_Objs[i] = objs[0]; r.slot_1_Text_Dynamic_Objs[i] = objs[1];
                        r.slot_1_Text_Bitmap_Labels[i] = labels[0]; r.slot_1_Text_Dynamic_Labels[i] = labels[1];
                    }
                    else
                    {
                        r.slot_2_Objs[i] = slot; r.slot_2_Sprites[i] = s; r.slot_2_Text_Roots[i] = text;
                        r.slot_2_Text_Bitmap_Objs[i] = objs[0]; r.slot_2_Text_Dynamic_Objs[i] = objs[1];
                        r.slot_2_Text_Bitmap_Labels[i] = labels[0]; r.slot_2_Text_Dynamic_Labels[i] = labels[1];
                    }
                }
            }
        }

        static void Slider(UI__Menu menu, SceneObject Page)
        {
            var r = menu.slider_Rows;
            var x = menu._slider.position_X;
            Rows(r, Page, One_Column(22, 0, -22), "UI_Menu_Row", 160, 20, true, x.icon, x.text);
            int n = r.Length;
            r.bar_Roots = new SceneObject[n];
            r.knob_Objs = new SceneObject[n];
            r.line_Left_Objs = new SceneObject[n];
            r.line_Right_Objs = new SceneObject[n];
            r.line_Left_Sprites = new Sprite[n];
            r.line_Right_Sprites = new Sprite[n];
            // The cast drops any fraction. The groove is 8 longer than this, so a width of 60
            // gives a groove and a touch area of 68.
            int width = (int)menu._slider.width;
            for (int i = 0; i < n; i++)
            {
                var bar = Scene__Parts.Node(r.objs[i], "Bar", x.slider.root, 0);
                r.bar_Roots[i] = bar;
                Scene__UI.Sliced(bar, "Groove", "UI_Menu_Slider_Bar", width + 8, 8, row_Part);
                // A drag may begin anywhere on the groove, not only on the knob.
                Scene__Parts.Collider(bar, width + 8, 14);
                // The node marks the outer end and the sprite's pivot is its left edge, so a
                // change of width moves only the inner end. Sliced drawing keeps the end caps from
                // being stretched.
                r.line_Left_Objs[i] = Scene__Parts.Node(bar, "Left", -x.slider.side, 0);
                r.line_Left_Sprites[i] = Scene__UI.Sprite(r.line_Left_Objs[i], "Line", "UI_Menu_Slider_Line_Left", width, 4, row_Part + 1);
                r.line_Left_Sprites[i].pivot = Pivot.Left;
                r.line_Left_Sprites[i].type = SpriteDrawType.Sliced;
                // Mirrors the left line: fixed at its right edge, it grows towards the left. Both
                // lines start at the full width and so overlap until their widths are set from a
                // value.
                r.line_Right_Objs[i] = Scene__Parts.Node(bar, "Right", x.slider.side, 0);
                r.line_Right_Sprites[i] = Scene__UI.Sprite(r.line_Right_Objs[i], "Line", "UI_Menu_Slider_Line_Right", width, 4, row_Part + 1);
                r.line_Right_Sprites[i].pivot = Pivot.Right;
                r.line_Right_Sprites[i].type = SpriteDrawType.Sliced;
                // Drawn above the groove and both lines, and made at the bar's centre whatever the
                // value is. Its touch area is larger than the picture, 14 by 16 against 10 by 14.
                r.knob_Objs[i] = Scene__UI.Sprite(bar, "Knob", "UI_Menu_Slider_Knob", 10, 14, row_Part + 2).gameObject;
                Scene__Parts.Collider(r.knob_Objs[i], 14, 16);
            }
        }
    }
}
