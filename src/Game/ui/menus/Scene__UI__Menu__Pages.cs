/*
 * Builds the scene objects of the menu's pages in code and stores them in the fields of the page
 * classes, which hold the references from then on. Build is the entry point: it gives the pages
 * their manager, fills the world and free-candy pages under roots that already stand in menu.objs,
 * and assigns templates to the remaining pages. A template's builder makes a fresh root, adds the
 * page's component first and then fills that component's fields. Small helpers make the buttons,
 * arrows and labels, and Flat gathers label pairs into parallel arrays. Nothing is kept here
 * between calls except constants, so array order and starting visibility are the contract with the
 * page classes.
 */
using System.Collections.Generic;
using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The menu pages' own objects: the world slots with their picture, the new-world pages, the free-candy page,
    /// and the templates of the pages made when they open (language, profile, tasks and the information pages).
    /// The generic rows of the settings, main and shop pages come from the menu frame.
    /// </summary>
    internal static class Scene__UI__Menu__Pages
    {
        /// <summary>
        /// The usual colour of captions and numbers on the light plates. Labels that need another
        /// colour are recoloured after they are made.
        /// </summary>
        static readonly Color ink = Color.FromBytes(92, 52, 28);
        static readonly Color outline = Color.FromBytes(120, 64, 30);
        /// <summary>
        /// Drawing depths, from plates up to text. The gaps leave room for in-between layers: over
        /// + 2 is 16, still below text at 20, and part + 1 is 13, still below over. Note that bg +
        /// 2 equals part.
        /// </summary>
        const int bg = 10, part = 12, over = 14, text = 20;

        /// <summary>
        /// Needs menu.objs filled and the indices in Id set beforehand, because the page roots are
        /// looked up there and not made. The page objects, including setting.language, must exist
        /// too, since their fields are written straight away.
        /// </summary>
        public static void Build(Manager mag, UI__Menu menu, UI__Menu._Id Id)
        {
            menu.main.mag = mag;
            menu.world.mag = mag;
            menu.get_Candy.mag = mag;
            menu.setting.mag = mag;
            menu.setting.language.mag = mag;
            menu.profile.mag = mag;
            menu.task.mag = mag;
            menu.about.mag = mag;
            menu.contact.mag = mag;
            menu.download.mag = mag;
            menu.message.mag = mag;
            // From here to the free-candy page the objects are made at once, under their existing
            // roots. A second call on the same menu would add a second set of children and point
            // the fields at the new ones.
            Data(menu.world, menu.objs[Id.data]);
            New_Main(menu.world, menu.objs[Id.world_New.main]);
            New_Terrain(menu.world, menu.objs[Id.world_New.terrain]);
            New_Geology(menu.world, menu.objs[Id.world_New.geology]);
            New_Size(menu.world, menu.objs[Id.world_Size]);
            Get_Candy(menu.get_Candy, menu.objs[Id.get_Candys]);
            // These calls build no page objects yet. Each one wraps a builder in a Template, and
            // the page keeps that for when it opens.
            menu.setting.language.prefab = Language_Template();
            menu.profile.prefab = Profile_Template();
            menu.task.prefab = Task_Template();
            menu.about.prefab = About_Template();
            menu.contact.prefab = Contact_Template();
            menu.download.prefab = Download_Template();
            menu.message.prefab = Message_Template();
        }

        // ---- small parts ----

        static SceneObject Pair(SceneObject Parent, string Name, float X, float Y, int Depth, Color Colour, Pivot Pivot_, out SceneObject[] Objs, out Label[] Labels, int Wrap = 0)
            => Scene__UI.Pair(Parent, Name, X, Y, Depth, Colour, Pivot_, out Objs, out Labels, Wrap);

        /// <summary>
        /// Returns the root node, not the background, so an icon or text added to it moves and
        /// hides together with the plate and the touch area. The collider has exactly the size of
        /// the plate.
        /// </summary>
        static SceneObject Button(SceneObject Parent, string Name, float X, float Y, string Sprite_Name, int Width, int Height, bool Sliced)
        {
            var o = Scene__Parts.Node(Parent, Name, X, Y);
            if (Sliced) Scene__UI.Sliced(o, "Bg", Sprite_Name, Width, Height, bg);
            else Scene__UI.Sprite(o, "Bg", Sprite_Name, Width, Height, bg);
            Scene__Parts.Collider(o, Width, Height);
            return o;
        }

        /// <summary>
        /// Makes one label of size 8 in place of a bitmap and dynamic pair. It serves numbers,
        /// sizes, times and colons, which are not translated; words go through Pair.
        /// </summary>
        static Label Ink_Label(SceneObject Parent, string Name, float X, float Y, FontKind Font = FontKind.Bitmap)
        {
            var l = Scene__Parts.Label(Parent, Name, Font, 8, text, X, Y);
            l.color = ink;
            return l;
        }

        /// <summary>
        /// Index 0 is the previous arrow at -X and index 1 the next arrow at +X, both relative to
        /// Parent. With X = 79 they stand at -79 and 79. Roots carry the colliders and Objs the
        /// pictures, so a page can move or animate the picture without moving the touch area.
        /// </summary>
        static void Arrows(SceneObject Parent, float X, float Y, out SceneObject[] Roots, out SceneObject[] Objs)
        {
            Roots = new SceneObject[2];
            Objs = new SceneObject[2];
            for (int i = 0; i < 2; i++)
            {
                Roots[i] = Scene__Parts.Node(Parent, i == 0 ? "Prev" : "Next", i == 0 ? -X : X, Y);
                Objs[i] = Scene__UI.Sprite(Roots[i], "Arrow", "UI_Menu_Page_Button", 12, 18, part).gameObject;
                // Larger than the 12 by 18 picture by 2 units left and right and 3 above and
                // below, which makes the arrow easier to hit.
                Scene__Parts.Collider(Roots[i], 16, 24);
                // Hidden by the root, so picture and collider go together. A page with more to
                // show has to activate the root; activating the entry in Objs is not enough.
                Roots[i].SetActive(false);
            }
        }

        // The two halves of a label pair, kept in the flat arrays a page pairs itself.
        sealed class Flat
        {
            /// <summary>
            /// The four lists grow together: entry i of each one comes from the same call of Add.
            /// Filling one of them by another way would shift its index against the others.
            /// </summary>
            public readonly List<SceneObject> bitmap_Objs = new List<SceneObject>(), dynamic_Objs = new List<SceneObject>();
            public readonly List<Label> bitmap_Labels = new List<Label>(), dynamic_Labels = new List<Label>();

            public SceneObject Add(SceneObject Parent, string Name, float X, float Y, Color Colour, Pivot Pivot_, int Wrap = 0)
            {
                // Pair gives the bitmap half at index 0 and the dynamic half at index 1, and the
                // lines below rely on that order. The returned root holds both halves, so a caller
                // can place the text without knowing which font is in use.
                var root = Pair(Parent, Name, X, Y, text, Colour, Pivot_, out var objs, out var labels, Wrap);
                bitmap_Objs.Add(objs[0]);
                dynamic_Objs.Add(objs[1]);
                bitmap_Labels.Add(labels[0]);
                dynamic_Labels.Add(labels[1]);
                return root;
            }
        }

        // ---- the world slots ----

        static void Data(UI__Menu__World W, SceneObject Page)
        {
            // The snapshot's parts are children of this node, so their positions are relative to
            // its centre at (-52, 6) on the page.
            var shot = Scene__Parts.Node(Page, "Snapshot", -52, 6);
            W.data_Snapshot_Root = shot;
            Scene__UI.Sliced(shot, "Frame", "UI_Menu_Data_Snapshot_Frame", 72, 44, bg);
            // The picture is 64 by 36 in a frame of 72 by 44, which leaves a border of 4 units on
            // all sides.
            W.data_Snapshot_Texture = Scene__Parts.Box(shot, "Picture", 64, 36, Color.white, part);
            // Starts without a picture; the texture is left for the page to assign when it has a
            // snapshot to show.
            W.data_Snapshot_Texture.texture = null;
            W.data_Snapshot_Texture_Obj = W.data_Snapshot_Texture.gameObject;
            // Has the size, place and depth of the picture, so it works as its alternative.
            // Neither is hidden here, and the page has to choose which one shows.
            W.data_Snapshot_Empty_Obj = Scene__UI.Sprite(shot, "Empty", "UI_Menu_Data_Snapshot_Empty", 64, 36, part).gameObject;
            W.data_Snapshot_Text_Root = Pair(shot, "Text", 0, 0, over, ink, Pivot.Center, out W.data_Snapshot_Text_Objs, out W.data_Snapshot_Text_Labels);
            // The caption lies over the snapshot, whose colours can be anything, so a white
            // outline keeps the dark letters readable.
            Scene__UI.Outline(W.data_Snapshot_Text_Labels, Color.white);
            // Sits in the upper right of the picture. Its 16 unit collider reaches from 12 to 28
            // across and from 4 to 20 up, which stays inside the frame's half size of 36 by 22.
            W.data__Snapshot__Zoom__Root = Scene__Parts.Node(shot, "Zoom", 20, 12);
            Scene__UI.Sprite(W.data__Snapshot__Zoom__Root, "Sprite", "UI_Gameplay_Zoom", 14, 14, over + 1);
            Scene__Parts.Collider(W.data__Snapshot__Zoom__Root, 16, 16);
            // Hangs just below the frame: the frame ends at -22 and this plate, 12 high around
            // -29, begins at -23.
            W.data_World_Size_Label_Obj = Scene__Parts.Node(shot, "Size", 0, -29);
            // Room for the widest size, "800 * 400", inside the plate's outline and bevel.
            Scene__UI.Sliced(W.data_World_Size_Label_Obj, "Bg", "UI_Menu_World_Size_Bg", 62, 12, bg);
            W.data_World_Size_Label = Ink_Label(W.data_World_Size_Label_Obj, "Label", 0, 0);

            var grid = Scene__Parts.Node(Page, "Slots", 34.5f, 4);
            W.data_Slot_Root = grid;
            // Taken from the page class, so the arrays made here have the length that the page's
            // own slot arithmetic uses.
            const int count = UI__Menu__World.slot_Per_Page;
            W.data_Slot_Objs = new SceneObject[count];
            W.data_Slot_Label_Objs = new SceneObject[count];
            W.data_Slot_Labels = new Label[count];
            W.data_Slot_Sprites = new Sprite[count];
            float[] rows = { 17, 0, -17 };
            for (int i = 0; i < count; i++)
            {
                // Fills three rows from the top, count / 3 slots to a row. With 12 slots, slot 5
                // gives 5 / 4 = 1 and so the middle row at 0. The count must be a multiple of 3:
                // with 10, slot 9 would give 9 / 3 = 3, past the end of rows. The x stays 0 here,
                // so the columns still have to be spread by the page.
                var slot = Scene__Parts.Node(grid, "Slot " + i, 0, rows[i / (count / 3)]);
                W.data_Slot_Objs[i] = slot;
                W.data_Slot_Sprites[i] = Scene__UI.Sprite(slot, "Sprite", "UI_Menu_Data_Slot_Off", 14, 14, part);
                Scene__Parts.Collider(slot, 14, 14);
                var l = Scene__Parts.Label(slot, "Number", FontKind.Bitmap, 16, over, 0, 0);
                l.effectStyle = LabelEffect.Outline;
                l.effectColor = _Palette._brown.b._5;
                W.data_Slot_Labels[i] = l;
                W.data_Slot_Label_Objs[i] = l.gameObject;
                // Slots start hidden, number and collider included, until the page has placed and
                // filled them.
                slot.SetActive(false);
            }
            // A child of the grid and not of a slot, so it can take over a slot's local position
            // directly. At 18 units it shows 2 units round a 14 unit slot, and its depth of 16
            // puts it over the slot's number.
            W.data_Cursor = Scene__UI.Sprite(grid, "Cursor", "UI_Menu_Data_Cursor", 18, 18, over + 2).gameObject;
            W.data_Cursor.SetActive(false);
            // The offsets are relative to the grid at 34.5, so on the page the arrows stand at -12
            // and 81.
            Arrows(grid, 46.5f, 0, out W.data__Button__Page__Roots, out W.data__Button__Page__Objs);
        }

        // ---- the new-world pages ----

        static void New_Main(UI__Menu__World W, SceneObject Page)
        {
            // The three options share one index in all the arrays below: 0 terrain, 1 geology, 2
            // size, from top to bottom. A new option needs an entry in ys and icons and a longer
            // loop.
            W.new_Button_Root = Scene__Parts.Node(Page, "Options");
            float[] ys = { 22, 2, -18 };
            W.new_Button_Objs = new SceneObject[3];
            W.new_Button_Icon_Objs = new SceneObject[3];
            W.new_Button_Text_Roots = new SceneObject[3];
            var flat = new Flat();
            string[] icons = { "UI_Menu_World_New_Terrain", "UI_Menu_World_New_Geology", "UI_Menu_World_New_Size" };
            for (int i = 0; i < 3; i++)
            {
                var b = Button(W.new_Button_Root, "Option " + i, -61.5f, ys[i], "UI_Menu_Button_A", 62, 18, true);
                W.new_Button_Objs[i] = b;
                // The icon's and text's x come from constants of the page class, so the page can
                // put them back in the same place after it has moved them.
                W.new_Button_Icon_Objs[i] = Scene__UI.Sprite(b, "Icon", icons[i], 16, 16, part, UI__Menu__World.new_Button_Icon_X, 0).gameObject;
                W.new_Button_Text_Roots[i] = flat.Add(b, "Text", UI__Menu__World.new_Button_Text_X, 0, ink, Pivot.Center);
            }
            // ToArray copies, so this has to come after the loop. A pair added to flat later would
            // not reach the page.
            W.new_Button_Text_Bitmap_Objs = flat.bitmap_Objs.ToArray();
            W.new_Button_Text_Dynamic_Objs = flat.dynamic_Objs.ToArray();
            W.new_Button_Text_Bitmap_Labels = flat.bitmap_Labels.ToArray();
            W.new_Button_Text_Dynamic_Labels = flat.dynamic_Labels.ToArray();

            // The mirror image of the options column: its centre is at 61.5, theirs at -61.5.
            var right = Scene__Parts.Node(Page, "Right", 61.5f, 0);
            W.new_Right_Root = right;
            var preview = Scene__Parts.Node(right, "Preview", -6, 17);
            // Sky, shade and land are three sprites of the same size on one spot, kept in separate
            // fields so that the page can change the sky's colour or the land's picture alone. The
            // names given here are only the starting look.
            W.new_Preview_Bg_Color_Sprite = Scene__UI.Sprite(preview, "Sky", "UI_White", 56, 32, bg + 1);
            W.new_Preview_Shader_Sprite = Scene__UI.Sprite(preview, "Shade", "UI_Menu_World_New_Shader", 56, 32, bg + 2);
            W.new_Preview_Main_Sprite = Scene__UI.Sprite(preview, "Land", "UI_Menu_World_New_Preview_Grass_Light_Nature", 56, 32, part);
            // Drawn above the three layers and 3 units larger on each side, so it covers their
            // edges.
            Scene__UI.Sliced(preview, "Frame", "UI_Menu_World_New_Frame", 62, 38, over);

            // Tall enough for the marks under and over a caption's letters (Arabic, Thai).
            W.new_Size_Bg_Obj = Scene__UI.Sliced(right, "Values Bg", "UI_Menu_World_Size_Bg", 74, 24, bg, -15, -14.5f).gameObject;
            // Captions end at this x and grow to the left, away from the values. The plate's left
            // edge is at -15 - 37 = -52, so a caption has about 40 units before it leaves the
            // plate.
            W.new_Size_Text_Root = Scene__Parts.Node(right, "Captions", -11.5f, 0);
            // Eleven apart: the marks over and under a Hindi caption's letters keep off the other caption's.
            Pair(W.new_Size_Text_Root, "Width", 0, -8.5f, text, ink, Pivot.Right, out W.new_Size_Width_Text_Objs, out W.new_Size_Width_Text_Labels);
            Pair(W.new_Size_Text_Root, "Height", 0, -19.5f, text, ink, Pivot.Right, out W.new_Size_Height_Text_Objs, out W.new_Size_Height_Text_Labels);
            // The values have a root of their own, apart from the captions, so either column can
            // be moved or hidden alone. Their heights must stay equal to the captions' -8.5 and
            // -19.5.
            W.new_Size_Value_Root = Scene__Parts.Node(right, "Values", 15.5f, 0);
            W.new_Size_Width_Value_Label = Ink_Label(W.new_Size_Value_Root, "Width", 0, -8.5f);
            W.new_Size_Height_Value_Label = Ink_Label(W.new_Size_Value_Root, "Height", 0, -19.5f);
            W.new_Size_Width_Value_Label.color = _Palette._orange.b._4;
            W.new_Size_Height_Value_Label.color = _Palette._orange.b._4;
            // Index 0 is the width and index 1 the height.
            W.new_Size_Value_Objs = new[] { W.new_Size_Width_Value_Label.gameObject, W.new_Size_Height_Value_Label.gameObject };

            // Right of the bottom bar, which the reset button would otherwise overlap.
            W.new_Button_Default_Obj = Button(right, "Reset", UI__Menu__World.new_Reset_X, -36, "UI_Menu_Button_D", 52, 14, true);
            W.new_Button_Default_Icon_Obj = Scene__UI.Sprite(W.new_Button_Default_Obj, "Icon", "UI_Menu_World_New_Reset", 10, 10, part, UI__Menu__World.new_Reset_Icon_X, 0).gameObject;
            W.new_Button_Default_Text_Root = Pair(W.new_Button_Default_Obj, "Text", UI__Menu__World.new_Reset_Text_X, 0, text, ink, Pivot.Center, out W.new_Button_Default_Text_Objs, out W.new_Button_Default_Text_Labels);
        }

        /// <summary>
        /// Builds the two terrain choices side by side. Their frames are 46 wide with centres 51
        /// apart, which leaves a gap of 5.
        /// </summary>
        static void New_Terrain(UI__Menu__World W, SceneObject Page)
        {
            Pair(Page, "Caption", 0, 28, text, ink, Pivot.Center, out W.new_Terrain_Text_Objs, out W.new_Terrain_Text_Labels);
            W.new_Terrain_Button_Objs = new SceneObject[2];
            W.new_Terrain_Button_Main_Sprites = new Sprite[2];
            W.new_Terrain_Button_Bg_Color_Sprites = new Sprite[2];
            W.new_Terrain_Button_Shader_Sprites = new Sprite[2];
            for (int i = 0; i < 2; i++)
            {
                var b = Scene__Parts.Node(Page, "Terrain " + i, i == 0 ? -25.5f : 25.5f, 2);
                W.new_Terrain_Button_Objs[i] = b;
                // Made of the same layers as the preview on the new-world page, at a smaller size.
                // Both buttons start with the same land picture, so the page has to give each its
                // own through these arrays.
                W.new_Terrain_Button_Bg_Color_Sprites[i] = Scene__UI.Sprite(b, "Sky", "UI_White", 42, 24, bg + 1);
                W.new_Terrain_Button_Shader_Sprites[i] = Scene__UI.Sprite(b, "Shade", "UI_Menu_World_New_Shader", 42, 24, bg + 2);
                W.new_Terrain_Button_Main_Sprites[i] = Scene__UI.Sprite(b, "Land", "UI_Menu_World_New_Preview_Grass_Light_Plane", 42, 24, part);
                Scene__UI.Sliced(b, "Frame", "UI_Menu_World_New_Frame", 46, 28, over);
                // As large as the frame, so a tap on the border counts too.
                Scene__Parts.Collider(b, 46, 28);
            }
            // Starts on the first choice. It is a child of the page like the buttons, so selecting
            // the other one means copying that button's position.
            W.new_Terrain_Cursor_Obj = Scene__Parts.Node(Page, "Cursor", -25.5f, 2);
            // Three units larger than a button's frame on each side and one depth above it, so the
            // mark surrounds the choice and does not hide the picture.
            Scene__UI.Sliced(W.new_Terrain_Cursor_Obj, "Frame", "UI_Menu_World_New_Select", 52, 34, over + 1);
            Scene__UI.Sprite(W.new_Terrain_Cursor_Obj, "Tick", "UI_Menu_World_New_Tick", 10, 10, over + 2, 20, 13);
        }

        static void New_Geology(UI__Menu__World W, SceneObject Page)
        {
            Pair(Page, "Caption", 0, 28, text, ink, Pivot.Center, out W.new_Geology_Text_Objs, out W.new_Geology_Text_Labels);
            // The order here is the index of the buttons, and each name is also the end of a
            // sprite's name: index 2 loads UI_Menu_World_New_Geology_Stone. A new entry needs a
            // sprite to match, and the page's own geology order must agree.
            string[] names = { "Grass_Light", "Grass_Dark", "Stone", "Desert", "Snow", "Volcano" };
            W.new_Geology_Button_Objs = new SceneObject[names.Length];
            for (int i = 0; i < names.Length; i++)
            {
                // All the buttons are made at x 0, on top of each other; only their height is
                // settled here. The page has to spread them, and can do so for any number it
                // shows.
                var b = Scene__Parts.Node(Page, "Geology " + i, 0, 2);
                W.new_Geology_Button_Objs[i] = b;
                Scene__UI.Sprite(b, "Sprite", "UI_Menu_World_New_Geology_" + names[i], 16, 16, part);
                Scene__Parts.Collider(b, 16, 18);
            }
            // Starts at the same spot and height as the buttons. The frame is 20 units against
            // their 16, so it shows 2 units all round.
            W.new_Geology_Cursor_Obj = Scene__Parts.Node(Page, "Cursor", 0, 2);
            Scene__UI.Sprite(W.new_Geology_Cursor_Obj, "Frame", "UI_Menu_World_New_Select_Small", 20, 20, over);
        }

        static void New_Size(UI__Menu__World W, SceneObject Page)
        {
            // The heading and the largest size each take a line of their own, so neither covers the other.
            W.world_Size_Text_Left_Root = Pair(Page, "Heading", -75, 29, text, ink, Pivot.Left, out W.world_Size_Text_Left_Objs, out W.world_Size_Text_Left_Labels);
            W.world_Size_Text_Right_Root = Pair(Page, "Max", 75, 17, text, _Palette._orange.b._4, Pivot.Right, out W.world_Size_Text_Right_Objs, out W.world_Size_Text_Right_Labels);
            // The two plates are 18 high and 20 apart, so 2 units stay between them. Their heights
            // of 0 and -20 must match the ones given to Size_Row below, because the plates are not
            // parents of the rows' parts.
            Scene__UI.Sliced(Page, "Row Bg 0", "UI_Menu_Row", 176, 18, bg, 0, 0);
            Scene__UI.Sliced(Page, "Row Bg 1", "UI_Menu_Row", 176, 18, bg, 0, -20);
            Size_Row(Page, "Width", 0, out W.world_Size_Width_Text_Width_Root, out W.world_Size_Width_Text_Width_Objs, out W.world_Size_Width_Text_Width_Labels,
                out W.world_Size_Width_Colon_1_Obj, out W.world_Size_Width_Value_Current_Root, out W.world_Size_Width_Value_Current_Obj, out W.world_Size_Width_Value_Current_Label,
                out W.world_Size_Button_Width_Decrease, out W.world_Size_Button_Width_Increase, out var s0, out var s1);
            Size_Row(Page, "Height", -20, out W.world_Size_Height_Text_Height_Root, out W.world_Size_Height_Text_Height_Objs, out W.world_Size_Height_Text_Height_Labels,
                out W.world_Size_Height_Colon_1_Obj, out W.world_Size_Height_Value_Current_Root, out W.world_Size_Height_Value_Current_Obj, out W.world_Size_Height_Value_Current_Label,
                out W.world_Size_Button_Height_Decrease, out W.world_Size_Button_Height_Increase, out var s2, out var s3);
            // Order is width decrease, width increase, height decrease, height increase, so a
            // sprite's index is row * 2 + side. Height increase is 1 * 2 + 1 = 3.
            W.world_Size_Button_Size_Sprites = new[] { s0, s1, s2, s3 };
        }

        /// <summary>
        /// Makes one row for width or height, with the same layout for both. The results go out
        /// through parameters because the page keeps separate fields for the two rows. The parts
        /// hang directly on the page, which is why Y is given to each of them.
        /// </summary>
        static void Size_Row(SceneObject Page, string Name, float Y, out SceneObject Text_Root, out SceneObject[] Text_Objs, out Label[] Text_Labels,
            out SceneObject Colon, out SceneObject Value_Root, out SceneObject Value_Obj, out Label Value_Label, out SceneObject Decrease, out SceneObject Increase,
            out Sprite Decrease_Sprite, out Sprite Increase_Sprite)
        {
            Text_Root = Pair(Page, Name, -75, Y, text, ink, Pivot.Left, out Text_Objs, out Text_Labels);
            var colon = Ink_Label(Page, Name + " Colon", -51.5f, Y);
            colon.text = ":";
            Colon = colon.gameObject;
            Value_Root = Scene__Parts.Node(Page, Name + " Value", -47, Y);
            Value_Label = Ink_Label(Value_Root, "Label", 0, 0);
            // Anchored at its left end, so a longer number grows to the right from -47 and does
            // not run back into the colon at -51.5.
            Value_Label.pivot = Pivot.Left;
            Value_Label.color = _Palette._orange.b._4;
            Value_Obj = Value_Label.gameObject;
            Decrease = Scene__Parts.Node(Page, Name + " Decrease", 54.5f, Y);
            Decrease_Sprite = Scene__UI.Sprite(Decrease, "Sprite", "UI_Menu_Button_Decrease_On", 12, 12, part);
            // Wider than the picture, yet the two buttons' areas stay apart: their centres are 15
            // units from each other and each area is 14 wide, so one tap cannot hit both.
            Scene__Parts.Collider(Decrease, 14, 16);
            Increase = Scene__Parts.Node(Page, Name + " Increase", 69.5f, Y);
            Increase_Sprite = Scene__UI.Sprite(Increase, "Sprite", "UI_Menu_Button_Increase_On", 12, 12, part);
            Scene__Parts.Collider(Increase, 14, 16);
        }

        // ---- the free-candy page ----

        static void Get_Candy(UI__Menu__Get_Candy G, SceneObject Page)
        {
            // Holds the button and its timer, so the whole column moves as one.
            G.button_Small_Root = Scene__Parts.Node(Page, "Free Column", -57.5f, 2);
            var button = Scene__Parts.Node(G.button_Small_Root, "Free");
            Scene__Parts.Collider(button, 76, 48);
            // The page keeps its buttons and their parts in arrays. There is one button here, so
            // these arrays have one entry, and index 0 in each belongs to it.
            G.button_Objs = new[] { button };
            G.free_Bg_Sprite = Scene__UI.Sliced(button, "Bg", "UI_Menu_Get_Candy_Free_Bg", 76, 48, bg);
            var image = Scene__Parts.Node(button, "Image", -14.5f, 5);
            G.free_Image_Sprite = Scene__UI.Sprite(image, "Sprite", "UI_Menu_Get_Candy_Free", 20, 20, part);
            var price = Scene__Parts.Node(button, "Price", 7.5f, 11);
            var p = Scene__Parts.Label(price, "Label", FontKind.Bitmap, 8, text);
            p.color = Color.white;
            p.effectStyle = LabelEffect.Outline;
            p.effectColor = _Palette._green.b._5;
            G.button_Price_Labels = new[] { p };
            // Two lines: the amount beside the picture, the word under it.
            var amount = Scene__Parts.Node(button, "Amount", 7.5f, -9);
            var flat = new Flat();
            // The returned root is not needed: the amount node above it is what the page gets for
            // moving or hiding the text.
            flat.Add(amount, "Text", 0, 0, ink, Pivot.Center);
            G.button_Text_Candy_Bitmap_Objs = flat.bitmap_Objs.ToArray();
            G.button_Text_Candy_Dynamic_Objs = flat.dynamic_Objs.ToArray();
            G.button_Text_Candy_Bitmap_Labels = flat.bitmap_Labels.ToArray();
            G.button_Text_Candy_Dynamic_Labels = flat.dynamic_Labels.ToArray();
            G.button_Small_Image_Objs = new[] { image };
            G.button_Small_Price_Objs = new[] { price };
            G.button_Small_Text_Objs = new[] { amount };
            G.button_Small_Bg_Objs = new[] { G.free_Bg_Sprite.gameObject };
            // A child of the column and not of the button, so it can show while the button is
            // hidden or animated. The button ends at -24 and the timer's plate begins at -26.
            G.free_Timer_Obj = Scene__Parts.Node(G.button_Small_Root, "Timer", 0, -32);
            Scene__UI.Sliced(G.free_Timer_Obj, "Bg", "UI_Menu_World_Size_Bg", 34, 12, bg);
            G.free_Timer_Label = Ink_Label(G.free_Timer_Obj, "Label", 0, 0);
            // Hidden at the start; the page turns it on when there is a waiting time to show.
            G.free_Timer_Obj.SetActive(false);
            // Hangs on the page itself, outside the free column, so moving the column leaves the
            // jar where it is.
            G.jar_Sprite = Scene__UI.Sprite(Page, "Jar", "UI_Menu_Get_Candy_Jar", 56, 64, part, UI__Menu__Get_Candy._Layout.jar, 2);
        }

        // ---- templates of the pages made when they open ----

        // Made on the UI layer from the start, so every part built under it is drawn by the UI camera.
        static SceneObject Page_Root(string Name) => new SceneObject(Name) { Layer = _Sprite.layer.ui };

        /// <summary>
        /// Only hands over the builder; the objects come into being when the template runs it. A
        /// run makes its own root, component and lists, so two copies of the page share no objects.
        /// </summary>
        static Template Language_Template() => new Template("Setting_Language", () =>
        {
            var o = Page_Root("Setting_Language");
            // The component is added before the parts because the parts are stored straight into
            // its fields. The page later finds them through this component on the root.
            var c = o.AddComponent<UI__Menu__Setting__Language__Prefab>();
            Arrows(o, 79, 0, out c.page__Button__Roots, out c.page__Button__Objs);
            c.button_Objs = new SceneObject[4];
            var flat = new Flat();
            for (int i = 0; i < 4; i++)
            {
                // Lays four buttons out in two columns and two rows, read left to right and then
                // down. Index 3 is odd and not below 2, so it goes right and to -12. Rows are 24
                // apart and 20 high, which leaves 4 units between them.
                var b = Button(o, "Language " + i, i % 2 == 0 ? -UI__Menu__Setting__Language.button_X : UI__Menu__Setting__Language.button_X, i < 2 ? 12 : -12, "UI_Menu_Button_A", 68, 20, true);
                c.button_Objs[i] = b;
                flat.Add(b, "Text", 0, 0, ink, Pivot.Center);
            }
            c.button_Text_Bitmap_Objs = flat.bitmap_Objs.ToArray();
            c.button_Text_Dynamic_Objs = flat.dynamic_Objs.ToArray();
            c.button_Text_Bitmap_Labels = flat.bitmap_Labels.ToArray();
            c.button_Text_Dynamic_Labels = flat.dynamic_Labels.ToArray();
            return o;
        });

        static Template Profile_Template() => new Template("Profile", () =>
        {
            var o = Page_Root("Profile");
            var c = o.AddComponent<UI__Menu__Profile__Prefab>();
            // Row 0 is the name, row 1 the gender and row 2 the birthday; text_Roots and
            // colon_Objs use the same index.
            float[] ys = { 24, 2, -20 };
            var rows = new SceneObject[3];
            c.text_Roots = new SceneObject[3];
            c.colon_Objs = new SceneObject[3];
            for (int i = 0; i < 3; i++)
            {
                rows[i] = Scene__Parts.Node(o, "Row " + i, 0, ys[i]);
                // The birthday's row reaches down round the words under its buttons.
                if (i == 2) Scene__UI.Sliced(rows[i], "Bg", "UI_Menu_Row", 186, UI__Menu__Profile__Prefab.birthday_Row_Height, bg, 0, UI__Menu__Profile__Prefab.birthday_Row_Y);
                else Scene__UI.Sliced(rows[i], "Bg", "UI_Menu_Row", 186, 20, bg);
                // The caption's root is anchored at the row's left and the colon stands at -42.5,
                // so a translated caption has about 45 units between them.
                c.text_Roots[i] = Scene__Parts.Node(rows[i], "Caption", -88, 0);
                var colon = Ink_Label(rows[i], "Colon", -42.5f, 0);
                colon.text = ":";
                c.colon_Objs[i] = colon.gameObject;
            }
            // Written out instead of looped because each caption goes to fields of its own.
            Pair(c.text_Roots[0], "Text", 0, 0, text, ink, Pivot.Left, out c.name_Text_Objs, out c.name_Text_Labels);
            Pair(c.text_Roots[1], "Text", 0, 0, text, ink, Pivot.Left, out c.gender_Text_Objs, out c.gender_Text_Labels);
            Pair(c.text_Roots[2], "Text", 0, 0, text, ink, Pivot.Left, out c.birthday_Text_Objs, out c.birthday_Text_Labels);

            // The positions are read from the component, so this works only after AddComponent and
            // with its layout already set. Changing them there moves the fields here too.
            var x = c._layout.position_X;
            c.name_Input_Root = Scene__Parts.Node(rows[0], "Name Field", x.name_Input, 0);
            Scene__UI.Sliced(c.name_Input_Root, "Bg", "UI_Menu_Profile_Field", UI__Menu__Profile__Prefab.name_Field_Width, 16, bg + 1);
            // Uses the same width constant as the plate above, so the touch area follows when the
            // field's width changes.
            Scene__Parts.Collider(c.name_Input_Root, UI__Menu__Profile__Prefab.name_Field_Width, 16);
            c.name_Root = Scene__Parts.Node(rows[0], "Name", x.name, 0);
            // A dynamic font, unlike the numbers on this page, because a typed name can hold
            // characters that a fixed bitmap font does not have.
            c.name_Label = Scene__Parts.Label(c.name_Root, "Label", FontKind.Dynamic, 8, text);
            c.name_Label.color = _Palette._orange.b._4;
            c.name_Label.pivot = Pivot.Left;
            c.name_Obj = c.name_Label.gameObject;
            // A child of the row and not of the field, one depth above the other parts, so it can
            // be hidden while the name is being edited without touching the field.
            c.name_Input_Pen_Obj = Scene__UI.Sprite(rows[0], "Pen", "UI_Menu_Profile_Pen", 12, 12, part + 1, 39, 0).gameObject;
            c.name_Button_Random_Root = Scene__Parts.Node(rows[0], "Random", 67, 0);
            c.name_Button_Random_Obj = Scene__UI.Sprite(c.name_Button_Random_Root, "Dice", "UI_Menu_Profile_Random", 16, 16, part).gameObject;
            Scene__Parts.Collider(c.name_Button_Random_Root, 18, 18);

            // Lies one depth below the gender icons and is 4 units larger, so it appears as a rim
            // of 2 units round the chosen one.
            c.gender_Cursor = Scene__UI.Sprite(rows[1], "Cursor", "UI_Menu_Profile_Select", 20, 20, part - 1).gameObject;
            c.gender_Button_Objs = new SceneObject[3];
            c.gender_Button_Sprites = new Sprite[3];
            for (int i = 0; i < 3; i++)
            {
                // Made at the row's centre with the same starting picture for all three. The page
                // has to spread them and give each its own sprite.
                c.gender_Button_Objs[i] = Scene__Parts.Node(rows[1], "Gender " + i);
                c.gender_Button_Sprites[i] = Scene__UI.Sprite(c.gender_Button_Objs[i], "Sprite", "UI_Menu_Profile_Gender_Unknown_Off", 16, 16, part);
                Scene__Parts.Collider(c.gender_Button_Objs[i], 18, 18);
            }

            c.birthday_Objs = new SceneObject[3];
            c.birthday_Labels = new Label[3];
            // Holds the captions by index while the loop runs; they are dealt out to the day,
            // month and year fields after it.
            var captions = new SceneObject[3][];
            var caption_Labels = new Label[3][];
            for (int i = 0; i < 3; i++)
            {
                var b = Scene__Parts.Node(rows[2], "Birthday " + i);
                c.birthday_Objs[i] = b;
                // The year's four digits keep a unit clear of its field's bevel.
                Scene__UI.Sliced(b, "Bg", "UI_Menu_Profile_Field", i == 2 ? 28 : 20, 14, bg + 1);
                // One unit larger than the field on each side, so the year at index 2 gets 30
                // where the day and month get 22.
                Scene__Parts.Collider(b, i == 2 ? 30 : 22, 16);
                var l = Ink_Label(b, "Number", 0, 0);
                l.color = _Palette._orange.b._4;
                c.birthday_Labels[i] = l;
                Pair(b, "Caption", 0, 0, text, ink, Pivot.Center, out captions[i], out caption_Labels[i]);
            }
            // Fixes the meaning of the index: 0 is the day, 1 the month, 2 the year. birthday_Objs
            // and birthday_Labels follow the same order, whatever order a language shows them in.
            c.birthday_Day_Text_Objs = captions[0]; c.birthday_Day_Text_Labels = caption_Labels[0];
            c.birthday_Month_Text_Objs = captions[1]; c.birthday_Month_Text_Labels = caption_Labels[1];
            c.birthday_Year_Text_Objs = captions[2]; c.birthday_Year_Text_Labels = caption_Labels[2];
            return o;
        });

        static Template Task_Template() => new Template("Task", () =>
        {
            var o = Page_Root("Task");
            var c = o.AddComponent<UI__Menu__Task__Prefab>();
            // Clear of the reward buttons at the rows' right ends.
            Arrows(o, 81, 10, out c.page__Button__Roots, out c.page__Button__Objs);
            const int n = 4;
            // Rows are 21 apart and 20 high, so 1 unit stays between them. The list must have n
            // entries, one for each row.
            float[] ys = { 33, 12, -9, -30 };
            c.objs = new SceneObject[n];
            c.icon_Objs = new SceneObject[n];
            c.row_Bg_Objs = new SceneObject[n];
            c.icon_Sprites = new Sprite[n];
            c.content_Text_Roots = new SceneObject[n];
            c.status_Text_Roots = new SceneObject[n];
            c.reward_Text_Roots = new SceneObject[n];
            c.reward_Button_Objs = new SceneObject[n];
            c.reward_Bg_Objs = new SceneObject[n];
            c.reward_Sprites = new Sprite[n];
            c.reward_Candy_Objs = new SceneObject[n];
            c.reward_Candy_Sprite_Objs = new SceneObject[n];
            c.reward_Candy_Label_Objs = new SceneObject[n];
            c.reward_Candy_Labels = new Label[n];
            // One collector for each kind of text, so that the index in its arrays is the row's
            // number. With a single collector the kinds would alternate, and the content of row 1
            // would land at index 3.
            var content = new Flat();
            var status = new Flat();
            var reward = new Flat();
            for (int i = 0; i < n; i++)
            {
                var row = Scene__Parts.Node(o, "Row " + i, 0, ys[i]);
                c.objs[i] = row;
                // Shifted by 2, the plate runs from -70 to 74, just short of the right arrow's
                // picture, which begins at 75.
                c.row_Bg_Objs[i] = Scene__UI.Sliced(row, "Bg", "UI_Menu_Row", 144, 20, bg, 2, 0).gameObject;
                c.icon_Sprites[i] = Scene__UI.Sprite(row, "Icon", "", 16, 16, part);
                c.icon_Objs[i] = c.icon_Sprites[i].gameObject;
                // The status stands higher than the row's foot: an Arabic status's tails reach further below its line
                // than Latin letters do.
                c.content_Text_Roots[i] = content.Add(row, "Content", 0, 4, ink, Pivot.Left);
                c.status_Text_Roots[i] = status.Add(row, "Status", 0, -3.25f, _Palette._orange.b._4, Pivot.Right);
                // Content, status and reward are all made at x 0 with just their heights set, so
                // the page has to give them their places along the row.
                var button = Scene__Parts.Node(row, "Reward", 0, 0);
                c.reward_Button_Objs[i] = button;
                Scene__Parts.Collider(button, 48, 20);
                // As tall as its row: the caption over the amount, each with its outline, inside the plate's edge.
                c.reward_Sprites[i] = Scene__UI.Sliced(button, "Bg", "Plane", 48, 20, bg + 1);
                c.reward_Bg_Objs[i] = c.reward_Sprites[i].gameObject;
                c.reward_Text_Roots[i] = reward.Add(button, "Text", 0, 4.5f, Color.white, Pivot.Center);
                // The amount inside the plate's edge with its outline, its line just under the caption's; its candy a
                // unit under the caption.
                var candy = Scene__Parts.Node(button, "Candy", 3, -3.5f);
                // Holds icon and amount together, so both can be shifted to centre them under the
                // caption when the amount's width changes.
                c.reward_Candy_Objs[i] = candy;
                c.reward_Candy_Sprite_Objs[i] = Scene__UI.Sprite(candy, "Icon", "UI_Message_Candy", 10, 8, part + 1, -8, -1).gameObject;
                var l = Scene__Parts.Label(candy, "Amount", FontKind.Bitmap, 8, text, 0, 0);
                // Sets the outline's style but not its colour, which is left for the page, as with
                // the reward captions below.
                l.effectStyle = LabelEffect.Outline;
                c.reward_Candy_Labels[i] = l;
                c.reward_Candy_Label_Objs[i] = l.gameObject;
                // Rows start hidden, so a page with fewer than four tasks shows no empty ones.
                row.SetActive(false);
            }
            // Done after the loop, when the lists hold all the rows. Both fonts need it, because
            // either half of a pair can be the one on show.
            foreach (var l in reward.bitmap_Labels) l.effectStyle = LabelEffect.Outline;
            foreach (var l in reward.dynamic_Labels) l.effectStyle = LabelEffect.Outline;
            c.content_Text_Bitmap_Objs = content.bitmap_Objs.ToArray(); c.content_Text_Dynamic_Objs = content.dynamic_Objs.ToArray();
            c.content_Text_Bitmap_Labels = content.bitmap_Labels.ToArray(); c.content_Text_Dynamic_Labels = content.dynamic_Labels.ToArray();
            c.status_Text_Bitmap_Objs = status.bitmap_Objs.ToArray(); c.status_Text_Dynamic_Objs = status.dynamic_Objs.ToArray();
            c.status_Text_Bitmap_Labels = status.bitmap_Labels.ToArray(); c.status_Text_Dynamic_Labels = status.dynamic_Labels.ToArray();
            c.reward_Text_Bitmap_Objs = reward.bitmap_Objs.ToArray(); c.reward_Text_Dynamic_Objs = reward.dynamic_Objs.ToArray();
            c.reward_Text_Bitmap_Labels = reward.bitmap_Labels.ToArray(); c.reward_Text_Dynamic_Labels = reward.dynamic_Labels.ToArray();
            return o;
        });

        static Template About_Template() => new Template("About", () =>
        {
            var o = Page_Root("About");
            var c = o.AddComponent<UI__Menu__About__Prefab>();
            // Placed at -15, the same height as the middle of the icon, picture and credits, so
            // the arrows line up with what they turn.
            Arrows(o, 79, -15, out c.page__Button__Roots, out c.page__Button__Objs);
            c.page_Objs = new SceneObject[3];
            // The names count from 1 but the array from 0: "Page 1" is page_Objs[0]. All three are
            // left active here, so the page has to hide those it does not show.
            for (int i = 0; i < 3; i++) c.page_Objs[i] = Scene__Parts.Node(o, "Page " + (i + 1));
            c.version_Icon_Obj = Scene__UI.Sprite(c.page_Objs[0], "Icon", "UI_Menu_App_Icon", 32, 32, part, -35, -15).gameObject;
            // Unwrapped: the language's text says where its lines break.
            Pair(c.page_Objs[0], "Version", -14, -15, text, ink, Pivot.Left, out c.version_Text_Obj, out c.version_Text_Label);
            Scene__UI.Sprite(c.page_Objs[1], "Picture", "UI_Menu_About_Picture", 120, 64, part, 0, -15);
            Pair(c.page_Objs[2], "Credits", 0, -15, text, ink, Pivot.Center, out c.credits_Text_Objs, out c.credits_Text_Labels);
            return o;
        });

        static Template Contact_Template() => new Template("Contact", () =>
        {
            var o = Page_Root("Contact");
            var c = o.AddComponent<UI__Menu__Contact__Prefab>();
            // Anchored at its top left corner and wrapped at text_Width, so a longer translation
            // adds lines downwards and its first line stays in place.
            Pair(o, "Greeting", -80, 28, text, ink, Pivot.TopLeft, out c.text_Objs, out c.text_Labels, UI__Menu__Contact.text_Width);
            Scene__UI.Keep_Words(c.text_Labels);
            // The order is the index of the buttons, so the page's handling of a tap must list its
            // links in the same order.
            string[] icons = { "UI_Social_Facebook", "UI_Social_Twitter", "UI_Social_Weibo", "UI_Share_Mail" };
            c.button_Objs = new SceneObject[icons.Length];
            c.button_Icon_Objs = new SceneObject[icons.Length];
            for (int i = 0; i < icons.Length; i++)
            {
                // All at x 0, as with the geology buttons; the page spreads the ones it offers.
                var b = Scene__Parts.Node(o, "Link " + i, 0, -16);
                c.button_Objs[i] = b;
                Scene__UI.Sprite(b, "Bg", "UI_Menu_Contact_Button", 22, 22, bg);
                c.button_Icon_Objs[i] = Scene__UI.Sprite(b, "Icon", icons[i], 16, 16, part).gameObject;
                Scene__Parts.Collider(b, 22, 22);
            }
            return o;
        });

        static Template Download_Template() => new Template("Download", () =>
        {
            var o = Page_Root("Download");
            var c = o.AddComponent<UI__Menu__Download__Prefab>();
            // Two halves at -35.5 and 35.5: the game's icon with its name, and the store's code
            // with its badge.
            c.app_Icon_Obj = Scene__Parts.Node(o, "Game", -35.5f, 4);
            Scene__UI.Sprite(c.app_Icon_Obj, "Icon", "UI_Menu_App_Icon", 32, 32, part, 0, 6);
            Pair(c.app_Icon_Obj, "Name", 0, -18, text, ink, Pivot.Center, out c.app_Icon_Text_Objs, out c.app_Icon_Text_Labels);
            c.app_Store_Obj = Scene__Parts.Node(o, "Store", 35.5f, 4);
            // White paper of 46 units under a code of 41 leaves a light margin of 2.5 all round,
            // which a scanner needs to find the code's edge.
            Scene__UI.Sprite(c.app_Store_Obj, "Paper", "UI_White", 46, 46, bg, 0, 6);
            // Kept in a field so the page can put in another store's code; this sprite is the one
            // it starts with.
            c.qr_Code__Sprite = Scene__UI.Sprite(c.app_Store_Obj, "Code", "UI_Menu_Download_Google_Play", 41, 41, part, 0, 6);
            Scene__UI.Sliced(c.app_Store_Obj, "Badge", "UI_Menu_Download_Store_Badge", 60, 13, bg, 0, -24);
            Pair(c.app_Store_Obj, "Name", 0, -24, text, Color.white, Pivot.Center, out c.app_Store_Text_Objs, out c.app_Store_Text_Labels);
            // The code and the badge under it are one button: where a phone cannot be pointed at the code, a tap opens the store page.
            c.app_Store_Button_Obj = Scene__Parts.Node(c.app_Store_Obj, "Button", 0, -1);
            // Runs from 30 down to -32 around its centre at -1. That covers the paper, whose top
            // is at 29, and the badge, which ends at -30.5.
            Scene__Parts.Collider(c.app_Store_Button_Obj, 60, 62);
            return o;
        });

        static Template Message_Template() => new Template("Message", () =>
        {
            var o = Page_Root("Message");
            var c = o.AddComponent<UI__Menu__Message__Prefab>();
            Scene__UI.Sprite(o, "Icon", "UI_Menu_Main_Message", 16, 16, part, 0, 26);
            // Position and width come from the page class, so its own sums about the text's size
            // use the same numbers. Anchored at the top left, the message grows downwards from
            // below the icon.
            Pair(o, "Text", UI__Menu__Message.text_X, UI__Menu__Message.text_Y, text, ink, Pivot.TopLeft, out c.text_Objs, out c.text_Labels, UI__Menu__Message.text_Width);
            Scene__UI.Keep_Words(c.text_Labels);
            return o;
        });
    }
}
