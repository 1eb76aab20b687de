/*
 * Assembles in code the scene trees for a guest's profile, the candy pad and the gift
 * confirmation, and hooks them to the room component. Build hands the page components their
 * manager, room and template. A template wraps a function that makes a root, adds the page's
 * prefab component, fills that component's fields with the nodes, sprites and labels it creates,
 * and returns the root. Page code reaches the parts through those fields, so array positions
 * matter, above all the pad's key ids. Many parts start at x 0, leaving the sideways layout to the
 * page.
 */
using Engine;
using Protocol;
using Zuno.Character;
using Zuno.Core;
using Zuno.UI;

namespace Zuno.Net
{
    /// <summary>The pages about one guest in a room, made when they open: the profile, and the candy pad with its confirmation.</summary>
    internal static class Scene__Network__Guest
    {
        static readonly Color ink = Color.FromBytes(92, 52, 28);
        /// <summary>
        /// Stacking depths: plates sit at part (12), icons on a plate at part + 2, the
        /// confirmation's slots at part - 2 behind the figures, and letters at text (20) over them
        /// all.
        /// </summary>
        const int part = 12, text = 20;

        /// <summary>
        /// guest_Profile, give_Candy and give_Candy_Confirm must already be set on the room
        /// component, because they are used here without a null check. guest_Detail is the
        /// exception: it is added here and gets no template.
        /// </summary>
        public static void Build(Manager mag)
        {
            var multi = mag.multi;
            var o = multi.gameObject;
            multi.guest_Detail = o.AddComponent<Network__Multiplayer__Guest__Detail>();
            multi.guest_Detail.mag = mag;
            multi.guest_Detail.multi = multi;
            var p = multi.guest_Profile;
            p.mag = mag;
            p.multi = multi;
            p.prefab = Profile_Template();
            var g = multi.give_Candy;
            g.mag = mag;
            g.multi = multi;
            g.prefab = Give_Candy_Template();
            var c = multi.give_Candy_Confirm;
            c.mag = mag;
            c.multi = multi;
            c.prefab = Confirm_Template();
        }

        static SceneObject Page_Root(string Name) => new SceneObject(Name) { Layer = _Sprite.layer.ui };

        /// <summary>A button of the profile: its background, an icon at one end and a caption beside it, placed by the page.</summary>
        static SceneObject Button(SceneObject Parent, string Name, float Y, int Width, int Height, string Icon, int Icon_Size, out Sprite Bg,
            out SceneObject Icon_Obj, out SceneObject Text_Root, out SceneObject[] Objs, out Label[] Labels)
        {
            var b = Scene__Parts.Node(Parent, Name, 0, Y);
            Bg = Scene__UI.Sliced(b, "Bg", "UI_Menu_Button_A", Width, Height, part);
            Icon_Obj = Scene__UI.Sprite(b, "Icon", Icon, Icon_Size, Icon_Size, part + 2).gameObject;
            Text_Root = Scene__UI.Pair(b, "Text", 0, 0, text, Color.white, Pivot.Center, out Objs, out Labels);
            // The touch area takes the same width and height as the plate, so resizing a button
            // through its arguments keeps the two in step.
            Scene__Parts.Collider(b, Width, Height);
            return b;
        }

        static Template Profile_Template() => new Template("Guest_Profile", () =>
        {
            var o = Page_Root("Guest_Profile");
            var c = o.AddComponent<Network__Multiplayer__Guest__Profile__Prefab>();
            c.image_Root = Scene__Parts.Node(o, "Image", 0, 0);
            c.image_Pivot = Scene__Parts.Node(c.image_Root, "Pivot", 0, -30f);
            // The doubling sits on the pivot, so a figure hung under it grows while the pivot's
            // own -30 offset and image_Root keep page units.
            c.image_Pivot.transform.localScale = new Vector3(2f, 2f, 1f);
            c.right_Root = Scene__Parts.Node(o, "Right", 0, 0);
            c.name_Root = Scene__UI.Pair(c.right_Root, "Name", 0, 30, text, ink, Pivot.Left, out c.name_Objs, out c.name_Labels);
            // Pair has to return at least two labels here, since the placeholder name goes into
            // index 1.
            c.name_Labels[1].text = Guest__Main.default__User_Name;
            c.status_Root = Scene__Parts.Node(c.right_Root, "Status", 0, 30);
            c.status_Sprite = Scene__UI.Sprite(c.status_Root, "Light", "UI_Menu_Guest_Status", 9, 9, part);

            // Add Friend and Detail are 18 high and centred at 8 and -14, so they span 17 to -1
            // and -5 to -23, which leaves a gap of 4.
            c.add_Friend_Root = Button(c.right_Root, "Add Friend", 8, 90, 18, "UI_Menu_Icon_Friend_Add", 16, out var fb, out c.add_Friend_Icon,
                out c.add_Friend_Text_Root, out c.add_Friend_Text_Objs, out c.add_Friend_Text_Labels);
            // Button gives back a single background, but the prefab keeps Add Friend's backgrounds
            // as an array, hence the wrapping.
            c.add_Friend_Bg_Sprites = new[] { fb };
            // White letters on the plate's own paint read only by an outline, as on the bottom buttons; Add Friend's
            // plate is tinted green or grey under its letters.
            c.detail_Root = Button(c.right_Root, "Detail", -14, 90, 18, "UI_Menu_Main_Profile", 16, out c.detail_Bg, out c.detail_Icon,
                out c.detail_Text_Root, out c.detail_Text_Objs, out c.detail_Text_Labels);
            Scene__UI.Outline(c.detail_Text_Labels, ink);

            // Kick and Give Candy hang from the page root, so moving the right column leaves them
            // where they are. Both are made at x 0, y -42 with the same size, and cover each other
            // until one is moved or hidden.
            c.button_Kick_Obj = Button(o, "Kick", -42, 50, 20, "UI_Menu_Guest_Kick", 12, out c.button_Kick_Bg, out c.button_Kick_Icon,
                out c.button_Kick_Text_Root, out c.button_Kick_Text_Objs, out c.button_Kick_Text_Labels);
            c.button_Give_Candy_Obj = Button(o, "Give Candy", -42, 50, 20, "UI_Currency_Candy", 12, out c.button_Give_Candy_Bg, out c.button_Give_Candy_Icon,
                out c.button_Give_Candy_Text_Root, out c.button_Give_Candy_Text_Objs, out c.button_Give_Candy_Text_Labels);
            Scene__UI.Outline(c.button_Kick_Text_Labels, ink);
            Scene__UI.Outline(c.button_Give_Candy_Text_Labels, ink);
            return o;
        });

        /// <summary>Texts on the left (to whom, then current, give and remain), the pad on the right: a display, CLEAR and back, 1-9, 0 and OK.</summary>
        static Template Give_Candy_Template() => new Template("Give_Candy", () =>
        {
            var o = Page_Root("Give_Candy");
            var c = o.AddComponent<Network__Multiplayer__Give_Candy__Prefab>();
            var brown = _Palette._brown.b._3;
            c.text_Root = Scene__Parts.Node(o, "Texts");
            var to = Scene__UI.Pair(c.text_Root, "To", 0, 30, text, brown, Pivot.Left, out c.give_Candy_To_Objs, out c.give_Candy_To_Labels);
            var name = Scene__UI.Pair(c.text_Root, "Name", 0, 18, text, ink, Pivot.Left, out c.name_Objs, out c.name_Labels);
            c.name_Labels[1].text = Guest__Main.default__User_Name;
            // Heights of the current, give and remain rows, 14 apart. Values, captions and the
            // candy icon read them from here, so a row moves as a whole.
            float[] ys = { -2, -16, -30 };
            var caps = new SceneObject[3];
            var values = new SceneObject[3];
            var vl = new Label[3];
            for (int i = 0; i < 3; i++)
            {
                values[i] = Scene__Parts.Node(c.text_Root, "Value " + i, 0, ys[i]);
                vl[i] = Scene__Parts.Label(values[i], "Label", FontKind.Bitmap, 8, text);
                // Pinned at the right end, the numbers grow leftward and their last digits stay in
                // line from row to row.
                vl[i].pivot = Pivot.Right;
                vl[i].color = brown;
            }
            caps[0] = Scene__UI.Pair(c.text_Root, "Current", 0, ys[0], text, brown, Pivot.Left, out c.current_Title_Objs, out c.current_Title_Labels);
            caps[1] = Scene__UI.Pair(c.text_Root, "Give", 0, ys[1], text, brown, Pivot.Left, out c.give_Title_Objs, out c.give_Title_Labels);
            caps[2] = Scene__UI.Pair(c.text_Root, "Remain", 0, ys[2], text, brown, Pivot.Left, out c.remain_Title_Objs, out c.remain_Title_Labels);
            c.candy_Icon_Obj = Scene__UI.Sprite(c.text_Root, "Candy", "UI_Currency_Candy", 14, 10, part, 0, ys[0]).gameObject;
            // Two headings come before the three row captions, so the caption of value_Roots[i] is
            // caption_Roots[i + 2].
            c.caption_Roots = new[] { to, name, caps[0], caps[1], caps[2] };
            c.value_Roots = values;
            c.current_Value_Label = vl[0];
            c.give_Value_Label = vl[1];
            c.remain_Value_Label = vl[2];

            c.keyboard_Root = Scene__Parts.Node(o, "Pad");
            Scene__UI.Sliced(c.keyboard_Root, "Display", "UI_Menu_Button_D", 64, 14, part, 0, 34);
            // The display is 64 wide and ends at x 32; the number's right end at 28 leaves a
            // margin of 4 and longer amounts extend to the left.
            c.keyboard_Value_Label = Scene__Parts.Label(c.keyboard_Root, "Value", FontKind.Bitmap, 8, text, 28, 34);
            c.keyboard_Value_Label.pivot = Pivot.Right;
            c.keyboard_Value_Label.color = Color.white;
            // CLEAR, back, ten digits and OK make 13. The key arrays are indexed by key id, so a
            // new key needs this count raised as well.
            int n = 13;
            c.key_Sprites = new Sprite[n];
            c.key_Icons = new Sprite[n];
            c.key_Text_Roots = new SceneObject[n];
            c.key_Labels = new Label[n][];
            c.keyboard_Number_Objs = new SceneObject[10];
            // Makes the plate and touch area of one key and files the plate under its id. The
            // caller must still fill key_Text_Roots and key_Labels for that id.
            SceneObject Key(int Id, string Name, float X, float Y, int W)
            {
                var k = Scene__Parts.Node(c.keyboard_Root, Name, X, Y);
                c.key_Sprites[Id] = Scene__UI.Sliced(k, "Key", "UI_Menu_Give_Candy_Button_Up_On", W, 14, part);
                Scene__Parts.Collider(k, W, 14);
                return k;
            }
            // Ids as the page numbers them: CLEAR 0, back 1, the digits 2-11, OK 12.
            c.keyboard_Clear_Obj = Key(0, "Clear", -11, 19, 42);
            c.key_Text_Roots[0] = Scene__UI.Pair(c.keyboard_Clear_Obj, "Text", 0, 0.5f, text, Color.white, Pivot.Center, out c.clear_Objs, out c.clear_Labels);
            // The same array is held under two fields, so a change to a label's entry through one
            // is seen through the other; OK does likewise.
            c.key_Labels[0] = c.clear_Labels;
            c.keyboard_Back_Obj = Key(1, "Back", 22, 19, 20);
            c.key_Text_Roots[1] = Scene__Parts.Node(c.keyboard_Back_Obj, "Icon Root", 0, 0.5f);
            // Back is the one key with an icon; the other entries of key_Icons stay null.
            c.key_Icons[1] = Scene__UI.Sprite(c.key_Text_Roots[1], "Icon", "UI_Menu_Give_Candy_Back", 9, 7, part + 2);
            // An empty array rather than null lets a loop over the labels of any key pass over
            // this one.
            c.key_Labels[1] = new Label[0];
            for (int d = 0; d < 10; d++)
            {
                int id = 2 + d;
                // Digits 1 to 9 fill three columns 22 apart, with 1 at the top left: 5 gives 4 % 3
                // = 1 and 4 / 3 = 1, so x 0, y -13, id 7. Zero needs its own case, as -1 % 3 is -1
                // in C# and would put it at x -44 in the top digit row.
                float x = d == 0 ? -22 : -22 + 22 * ((d - 1) % 3);
                float y = d == 0 ? -47 : 3 - 16 * ((d - 1) / 3);
                var k = c.keyboard_Number_Objs[d] = Key(id, "Digit " + d, x, y, 20);
                c.key_Text_Roots[id] = Scene__Parts.Node(k, "Text", 0, 0.5f);
                var l = Scene__Parts.Label(c.key_Text_Roots[id], "Label", FontKind.Bitmap, 8, text);
                l.text = d.As_Data();
                c.key_Labels[id] = new[] { l };
            }
            // Centred at 11 and 42 wide, OK spans -10 to 32, filling the two columns to the right
            // of 0.
            c.keyboard_Ok_Obj = Key(12, "Ok", 11, -47, 42);
            c.key_Text_Roots[12] = Scene__UI.Pair(c.keyboard_Ok_Obj, "Text", 0, 0.5f, text, Color.white, Pivot.Center, out c.ok_Objs, out c.ok_Labels);
            c.key_Labels[12] = c.ok_Labels;
            return o;
        });

        /// <summary>The giver at one side, the guest facing it at the other, each on a coloured slot over its name; arrow and amount between.</summary>
        static Template Confirm_Template() => new Template("Give_Candy_Confirm", () =>
        {
            var o = Page_Root("Give_Candy_Confirm");
            var c = o.AddComponent<Network__Multiplayer__Give_Candy__Confirm__Prefab>();
            // Index 0 is the giver and 1 the guest throughout these arrays. image_Objs and images
            // are only given their size here; their entries stay null until the figures are made.
            c.player_Roots = new SceneObject[2];
            c.image_Roots = new SceneObject[2];
            c.image_Pivots = new SceneObject[2];
            c.image_Objs = new SceneObject[2];
            c.images = new Player__Image[2];
            c.color_Sprites = new Sprite[2];
            c.name_Labels = new Label[2];
            string[] names = { "Player", "Guest" };
            for (int i = 0; i < 2; i++)
            {
                var r = c.player_Roots[i] = Scene__Parts.Node(o, names[i]);
                c.color_Sprites[i] = Scene__UI.Sliced(r, "Slot", "UI_Menu_Button_D", 56, 64, part - 2, 0, 6);
                c.image_Roots[i] = Scene__Parts.Node(r, "Image");
                c.image_Pivots[i] = Scene__Parts.Node(c.image_Roots[i], "Pivot", 0, -20f);
                c.image_Pivots[i].transform.localScale = new Vector3(2f, 2f, 1f);
                var l = c.name_Labels[i] = Scene__Parts.Label(r, "Name", FontKind.Dynamic, 8, text, 0, -34);
                l.color = ink;
            }
            c.arrow_Sprite_Obj = Scene__UI.Sprite(o, "Arrow", "UI_Menu_Give_Candy_Arrow", 20, 11, part, 0, 8).gameObject;
            // Icon and amount share this root, so the pair can be moved as one under the arrow.
            c.candy_Root = Scene__Parts.Node(o, "Candy", 0, -8);
            c.candy_Candy_Obj = Scene__UI.Sprite(c.candy_Root, "Icon", "UI_Currency_Candy", 14, 10, part).gameObject;
            c.candy_Label = Scene__Parts.Label(c.candy_Root, "Amount", FontKind.Bitmap, 8, text);
            // Pinned at its left end, the amount grows to the right as digits are added, so its
            // start stays put.
            c.candy_Label.pivot = Pivot.Left;
            c.candy_Label.color = ink;
            return o;
        });
    }
}
