/*
 * Drives one photo from the HUD being hidden to the return to play. Take_Photo stores the state to
 * return to and sets the first step; Take_Photo_Update, called repeatedly, then walks the steps in
 * _take_Photo while Photo__Encode packs and writes the PNG in slices beside them. The two meet at
 * the end step, where Menu opens only once the encoder is gone. From there the input methods page,
 * save or share through path and filename, which the first step sets. Input_Menu_Close frees the
 * pictures, deletes the temporary file and restores the stored state. Init must run first, since
 * it numbers the steps and builds the share buttons.
 */
using System;
using Engine;
using Protocol;
using Zuno.Core;
using Zuno.Data;

namespace Zuno.UI
{
    /// <summary>
    /// A photo of the world as its camera sees it: the HUD steps aside, the picture is captured and written as a PNG
    /// into the temporary photo folder, a white flash fades over a camera frame, and half a second later the photo
    /// menu opens. Closing the menu deletes the file and the folder and returns to where the photo was taken.
    /// </summary>
    public sealed partial class UI__Gameplay__Photo : MyBehaviour
    {
        public Manager mag;

        /// <summary>
        /// Both prefabs are instantiated on demand and destroyed after use: the camera frame when
        /// the menu opens, the menu when it closes. The objects and classes below are therefore
        /// null in between.
        /// </summary>
        public Template gameplay_Prefab, menu_Prefab;
        public SceneObject gameplay_Obj, menu_Obj;
        public UI__Gameplay__Photo__Camera gameplay_Cls;
        public UI__Menu__Photo__Prefab menu_Cls;

        /// <summary>The photo just taken, which the picture viewer shows large.</summary>
        public Texture picture_Standard, texture2D_WeChat;
        public readonly Take_Photo_ _take_Photo = new Take_Photo_();
        /// <summary>
        /// Set together in the read_Texture step. Saving and sharing look for the file at path, and
        /// do nothing if it is not there.
        /// </summary>
        public string path = "", filename = "";
        public readonly string album = "ZUNO ZUNO";
        public readonly Filename_ _filename = new Filename_();
        public readonly Texture_ _texture = new Texture_();
        /// <summary>
        /// Raised when the host kept a copy of the picture and when a share reports success;
        /// Share_Result leaves it alone.
        /// </summary>
        public int share_Successes;

        /// <summary>The picture as the capture names it; the menu field of the same picture.</summary>
        public Texture texture2D_Standard { get => picture_Standard; set => picture_Standard = value; }

        public sealed class Take_Photo_
        {
            /// <summary>
            /// The step now running, compared with the values in steps; -1 means no photo is being
            /// taken, so Take_Photo_Update changes nothing.
            /// </summary>
            public int step = -1;
            public readonly Steps steps = new Steps();
            public float alpha, timer;
            /// <summary>
            /// The flash loses 1 of alpha a second, so it lasts about 1 s, and the end step then
            /// waits another 0.5 s: the menu opens 1.5 s after the flash starts at the earliest.
            /// </summary>
            public readonly float alpha_Speed = 1f, time = 0.5f;
            public sealed class Steps { public int read_Texture, write_PNG, instantiate, alpha, end; }
        }

        public sealed class Filename_ { public readonly string root = "Zuno_Zuno__", extension = ".png"; }
        /// <summary>
        /// Widths in pixels of the two captures; their heights come from Picture_Height, so both
        /// keep the same shape.
        /// </summary>
        public sealed class Texture_ { public readonly Size size = new Size(); public sealed class Size { public readonly int standard = 2048, weChat = 512; } }

        public sealed partial class _Menu
        {
            /// <summary>
            /// Cleared each time the menu opens and set by the album button, so one opening copies
            /// the photo at most once.
            /// </summary>
            public bool is_Saved;
            /// <summary>
            /// Pages count from 1. page_Max is worked out when the menu is instantiated, because it
            /// depends on how many button objects the prefab has.
            /// </summary>
            public int page = 1, page_Max = 1;
            /// <summary>
            /// What stands in each place across the pages: every entry is an index into buttons,
            /// filled by Share_Order for the current language. Its length also decides the number
            /// of pages.
            /// </summary>
            public readonly int[] button_Id = new int[6];
            public Buttons[] buttons = new Buttons[0];
            public readonly Id_ _id = new Id_();
            public readonly Sprite_Name_ _sprite_Name = new Sprite_Name_();
            public readonly Share share = new Share();
            public readonly Button_Position_Y button_Position_Y = new Button_Position_Y();
            public string save = "";
            public sealed class Buttons { public int id; public string sprite_Name = "", text = ""; }
            /// <summary>
            /// These ids double as indices into buttons, so their numbering must follow the order
            /// in which Menu__Init lists the sprite names.
            /// </summary>
            public sealed class Id_ { public int facebook, twitter, weChat_Friend, weChat_Moments, line, mail, more, number; public readonly int instagram = 0; }
            public sealed class Sprite_Name_
            {
                public readonly string facebook = "UI_Social_Facebook", twitter = "UI_Social_Twitter", weChat_Friend = "UI_Social_WeChat_Friend",
                    weChat_Moments = "UI_Social_WeChat_Moments", instagram = "UI_Social_Instagram", line = "UI_Social_Line", mail = "UI_Share_Mail", more = "UI_Share_More";
            }
            public sealed class Share { public readonly string message = "#Zuno Zuno# ", message_Twitter = "#ZunoZuno ", subject = "Zuno Zuno Photo"; }
            /// <summary>
            /// The height of the button row: lower when there is one page, higher when the page
            /// number and arrows need room.
            /// </summary>
            public sealed class Button_Position_Y { public readonly float single_Page = 3f, multi_Page = 7.5f; }
        }

        /// <summary>The device's local time for the file name; tests put a fixed clock here.</summary>
        public static Func<DateTime> Now = () => DateTime.Now;

        // ---- set-up ----

        public void Init()
        {
            int c = -1;
            // Numbers the steps in their declared order; until this has run they are all 0 and
            // cannot be told apart.
            Orders(ref c, _take_Photo.steps);
            _take_Photo.step = -1;
            Menu__Init();
        }

        void Menu__Init()
        {
            int c = -1;
            var id = _menu._id;
            // The order of these calls must match the names array below. Localization writes
            // captions through buttons[id.x], so swapping two entries in only one of the lists
            // would put a caption beside another service's icon.
            Order(ref c, ref id.facebook); Order(ref c, ref id.twitter); Order(ref c, ref id.weChat_Friend); Order(ref c, ref id.weChat_Moments);
            Order(ref c, ref id.line); Order(ref c, ref id.mail); Order(ref c, ref id.more); Order(ref c, ref id.number);
            var n = _menu._sprite_Name;
            string[] names = { n.facebook, n.twitter, n.weChat_Friend, n.weChat_Moments, n.line, n.mail, n.more };
            _menu.buttons = new _Menu.Buttons[names.Length];
            // Each button's id equals its index, which lets Input_Menu_Share compare it directly
            // with the ids.
            for (int i = 0; i < names.Length; i++) _menu.buttons[i] = new _Menu.Buttons { id = i, sprite_Name = names[i] };
            Menu__Init__Localize();
        }

        public int localizes;

        /// <summary>
        /// Fills in the captions and share order for the language in use. It can run again after a
        /// language change: the replacements find nothing the second time, and the other values are
        /// simply overwritten.
        /// </summary>
        public void Menu__Init__Localize()
        {
            localizes++;
            var t = _menu._text;
            // The texts carry a line break as the two characters backslash and n; here they become
            // a real one.
            t.album = t.album.Replace("\\n", str_Newline);
            t.gallery = t.gallery.Replace("\\n", str_Newline);
            _menu.save = t.gallery;
            // The buttons array is empty until Menu__Init has built it. A call before that still
            // prepares the save caption, but has no buttons to write to.
            if (_menu.buttons.Length < 7) return;
            var id = _menu._id;
            _menu.buttons[id.facebook].text = t.facebook;
            _menu.buttons[id.twitter].text = t.twitter;
            _menu.buttons[id.weChat_Friend].text = t.weChat_Friend;
            _menu.buttons[id.weChat_Moments].text = t.weChat_Moments;
            _menu.buttons[id.line].text = t.line;
            _menu.buttons[id.mail].text = t.mail;
            _menu.buttons[id.more].text = t.more;
            Share_Order(_menu.button_Id);
            // The places may now hold other services, so paging starts over from the first page.
            _menu.page = 1;
        }

        /// <summary>The share ids in slot order for the language set now.</summary>
        public void Share_Order(int[] Ids)
        {
            // Simplified Chinese puts the two WeChat entries first, Japanese puts Twitter first,
            // and other languages start with Facebook. Each list has six entries and leaves out
            // mail.
            var id = _menu._id;
            int[] order;
            if (Global.setting.language == _Language.type.chinese_Simplified.id) order = new[] { id.weChat_Friend, id.weChat_Moments, id.facebook, id.twitter, id.line, id.more };
            else if (Term_Language_Japanese()) order = new[] { id.twitter, id.facebook, id.line, id.weChat_Moments, id.weChat_Friend, id.more };
            else order = new[] { id.facebook, id.twitter, id.line, id.weChat_Moments, id.weChat_Friend, id.more };
            // Copies into the caller's array rather than replacing it. Ids may be shorter than six
            // and then gets the first entries, but a longer one makes Array.Copy throw.
            Array.Copy(order, Ids, Ids.Length);
        }

        // ---- taking the photo ----

        public void Take_Photo()
        {
            // The previous state is stored before the new one is set, because Input_Menu_Close
            // goes back to it and picks what to show from it.
            mag.main.State__Prev__Set__Main();
            mag.main.State__Set(_State.gameplay.take_Photo);
            var gp = mag.ui.gameplay;
            // The HUD goes off here and the capture happens in a later call to Take_Photo_Update,
            // so the HUD is already hidden when the picture is taken.
            gp.Enable(false);
            gp.Roots__Enable(false);
            _take_Photo.step = _take_Photo.steps.read_Texture;
            mag.input?.Effect__Disable();
        }

        /// <summary>
        /// The name is only as fine as a second, so two photos taken within the same second share
        /// it. The prefix and ending are written out here and also stand in _filename; a change
        /// must be made in both.
        /// </summary>
        public static string File_Name(DateTime T) =>
            "Zuno_Zuno__" + T.Year.As_Data() + "_" + T.Month.As_Data() + "_" + T.Day.As_Data()
            + "__" + T.Hour.As_Data() + "_" + T.Minute.As_Data() + "_" + T.Second.As_Data() + ".png";

        /// <summary>
        /// A screen ratio of zero or less counts as 16:9, so a height can be worked out before the
        /// screen has been measured.
        /// </summary>
        public static int Picture_Height(int Width) => Data__Snapshot.Picture__Height(Width, _Screen.ratio > 0f ? _Screen.ratio : 16f / 9f);

        /// <summary>
        /// Runs at most one step a call. The steps must keep this order: both pictures are captured
        /// before the flash colour and the camera frame are put up.
        /// </summary>
        public void Take_Photo_Update()
        {
            var p = _take_Photo;
            var s = p.steps;
            // Comes before the steps so that packing goes on in every one of them. In the call
            // that takes the large picture there is no encoder yet, so its first rows are packed
            // in the next call, not on top of the capture.
            Photo__Encode();
            if (p.step == s.read_Texture)
            {
                filename = File_Name(Now());
                path = _Path.local.photo + str_Symbol_Slash + filename;
                Directory_Create(_Path.local.photo);
                var cam = mag.camera.World_Camera;
                picture_Standard = GameHost.Capture(cam, _texture.size.standard, Picture_Height(_texture.size.standard));
                Photo__Encode__Start();
                p.step = s.write_PNG;
            }
            else if (p.step == s.write_PNG)
            {
                // The small picture a frame later, the view unchanged; the large one is packed and written a slice a
                // frame while the flash plays, and the menu waits for its file.
                var cam = mag.camera.World_Camera;
                texture2D_WeChat = GameHost.Capture(cam, _texture.size.weChat, Picture_Height(_texture.size.weChat));
                p.step = s.instantiate;
            }
            else if (p.step == s.instantiate)
            {
                mag.ui.Color__Take_Photo();
                Take_Photo_Instantiate();
                p.alpha = 1f;
                p.step = s.alpha;
                mag.sound.Take_Photo();
            }
            else if (p.step == s.alpha)
            {
                p.alpha -= p.alpha_Speed * Time.deltaTime;
                // Alpha can pass below zero on its last frame, so the sprite gets at least 0. With
                // frames of 0.3 s it shows 0.7, 0.4, 0.1 and then 0, and that last frame moves on
                // to the end step.
                Sprite_Alpha(mag.ui.color_Sprite, p.alpha > 0f ? p.alpha : 0f);
                if (p.alpha > 0f) return;
                p.timer = 0f;
                p.step = s.end;
            }
            else if (p.step == s.end)
            {
                p.timer += Time.deltaTime;
                // Both conditions are needed: the pause must be over and the file finished or
                // given up. A failed write also clears the encoder, so the menu still opens,
                // without a file to save or share.
                if (p.timer >= p.time && encoder == null) Menu();
            }
        }

        // ---- the photo's file, packed and written over frames ----

        PngEncoder encoder;
        /// <summary>
        /// Together with encoder and file this tells where the work stands: null while rows are
        /// packed, then the whole PNG in memory while it is written out. file is open only during
        /// the writing, and file_Written counts the bytes already handed to it.
        /// </summary>
        byte[] encoded;
        System.IO.FileStream file;
        int file_Written;
        /// <summary>Rows packed between two looks at the frame's clock.</summary>
        public int encode_Rows = 16;
        /// <summary>Milliseconds into a frame after which no more rows are packed in it; the flash and the rest of the frame need the remainder.</summary>
        public double encode_Budget_Ms = 6;
        /// <summary>Bytes of the file written a frame.</summary>
        public int write_Bytes = 64 * 1024;

        void Photo__Encode__Start()
        {
            // Drops whatever an earlier photo left behind, so a stale encoder or open stream
            // cannot mix with the new picture.
            Photo__Encode__End();
            // With no picture, or if the encoder throws, encoder stays null. The end step then
            // waits only for its pause and no file is written.
            if (picture_Standard == null) return;
            try { encoder = new PngEncoder(picture_Standard, false); }
            catch (Exception e) { Log.Error("The photo could not be packed: " + e.Message); }
        }

        // This frame's share: rows while the frame has time (at least one slice), then the finish in a frame of its own,
        // then the file a slice a frame beside its place, and put in place. The encoder goes when the file is there or
        // has failed. The file is the photo of the moment only, removed when the menu closes: it does not wait for the disk.
        void Photo__Encode()
        {
            if (encoder == null) return;
            // The bytes go to a temporary name first, so path never holds a half-written picture.
            string temp = path + Data__File.tmp;
            try
            {
                if (encoded == null && !encoder.IsDone)
                {
                    // The loop tests the clock after packing, so even a frame already over its
                    // budget packs one slice and the work always moves forward.
                    do encoder.Rows(encode_Rows);
                    while (!encoder.IsDone && FrameBudget.Spent < encode_Budget_Ms);
                    return;
                }
                if (encoded == null)
                {
                    encoded = encoder.Finish();
                    return;
                }
                if (file == null)
                {
                    // Checked before the stream is opened; the exception lands in the catch below,
                    // which logs it and ends this photo's file.
                    if (!Storage.IsInside(path)) throw new InvalidOperationException("'" + path + "' is outside the data folder");
                    // The photo folder is made as the picture is taken; one that is gone is made again.
                    if (!Directory_Exist(_Path.local.photo) && !Directory_Create(_Path.local.photo)) throw new InvalidOperationException("no photo folder");
                    file = new System.IO.FileStream(temp, System.IO.FileMode.Create, System.IO.FileAccess.Write, System.IO.FileShare.None);
                    file_Written = 0;
                }
                // The last slice is whatever remains. A PNG of 150,000 bytes goes out in three
                // calls as 65,536, 65,536 and 18,928 bytes; the first two return early and the
                // third goes on to the move.
                int n = Math.Min(write_Bytes, encoded.Length - file_Written);
                file.Write(encoded, file_Written, n);
                file_Written += n;
                if (file_Written < encoded.Length) return;
                // The stream is closed before the move, because it was opened without sharing and
                // an open file may refuse to be renamed. The move replaces a file already at path.
                file.Dispose();
                file = null;
                System.IO.File.Move(temp, path, true);
            }
            catch (Exception e)
            {
                Log.Error("The photo could not be written: " + e.Message);
                try
                {
                    // The stream must be closed before its temporary file can be deleted. An error
                    // during this clean-up is swallowed, so the code still reaches the line that
                    // releases the encoder.
                    file?.Dispose();
                    file = null;
                    if (System.IO.File.Exists(temp)) System.IO.File.Delete(temp);
                }
                catch (Exception) { }
            }
            // Reached after success and after failure alike, but not by the early returns above.
            // Clearing the encoder here is what lets the menu open.
            Photo__Encode__End();
        }

        void Photo__Encode__End()
        {
            file?.Dispose();
            file = null;
            encoder = null;
            encoded = null;
        }

        void Take_Photo_Instantiate()
        {
            // The component is fetched when the frame has just been made, and also when the object
            // exists but its class is not yet known.
            if (Term__ObjInstantiate(ref gameplay_Obj, gameplay_Prefab, mag.ui.gameplay.root, "Photo__Camera") || gameplay_Cls == null)
            {
                gameplay_Obj.SetLayerRecursively(_Sprite.layer.ui);
                gameplay_Cls = gameplay_Obj.GetComponent<UI__Gameplay__Photo__Camera>();
            }
            var a = _Screen._anchor;
            var c = gameplay_Cls;
            // Moves the frame's edge groups to the edges of the current screen, so the frame fits
            // whatever its proportions are.
            for (int i = 0; i < c.anchor_Top_Objs.Length; i++) PosSetY(c.anchor_Top_Objs[i], a.height_Half);
            for (int i = 0; i < c.anchor_Bottom_Objs.Length; i++) PosSetY(c.anchor_Bottom_Objs[i], -a.height_Half);
            for (int i = 0; i < c.anchor_Left_Objs.Length; i++) PosSetX(c.anchor_Left_Objs[i], -a.width_Half_Actual);
            for (int i = 0; i < c.anchor_Right_Objs.Length; i++) PosSetX(c.anchor_Right_Objs[i], a.width_Half_Actual);
        }

        void Take_Photo_Destory()
        {
            if (gameplay_Obj != null) SceneObject.Destroy(gameplay_Obj);
            gameplay_Obj = null;
            gameplay_Cls = null;
        }

        // ---- the menu ----

        // The menu's widgets as the touch routers match them; none while it is closed.
        public SceneObject screenshot__Zoom__Root => menu_Cls?.screenshot__Zoom__Root;
        public SceneObject button_Album_Obj => menu_Cls?.button_Album_Obj;
        public SceneObject share_Button_Large__Root => menu_Cls?.share_Button_Large__Root;
        public SceneObject[] share__Page__Roots => menu_Cls?.share__Page__Roots;
        public SceneObject[] share_Button_Objs => menu_Cls?.share_Button_Objs;

        public void Menu()
        {
            mag.ui.message.Disable(_State.menu.photo, true);
            var gp = mag.ui.gameplay;
            if (gp.main_Root != null) False(gp.main_Root);
            if (gp.second_Root != null) False(gp.second_Root);
            Take_Photo_Destory();
            // Stops the step machine; otherwise the end step would open the menu again on the next
            // call.
            _take_Photo.step = -1;
            // Must come before Menu__Refresh, which uses menu_Cls without checking it.
            Menu__Instantiate();
            var menu = mag.ui.menu;
            menu.Enable(menu._id.photo);
            menu.Button_Close(menu._close.close);
            menu.Title(_menu._text.title, _Language.font_Type.setting);
            menu.Page_Disable();
            menu.Bottom_Disable();
            if (menu.item_Page_Root != null) False(menu.item_Page_Root);
            _menu.is_Saved = false;
            Menu__Refresh();
            mag.sound.Film();
        }

        void Menu__Instantiate()
        {
            if (Term__ObjInstantiate(ref menu_Obj, menu_Prefab, mag.ui.menu.root, "Photo") || menu_Cls == null)
            {
                menu_Obj.SetLayerRecursively(_Sprite.layer.ui);
                menu_Cls = menu_Obj.GetComponent<UI__Menu__Photo__Prefab>();
            }
            _menu.page_Max = UI__Menu.Page_Max_Set(_menu.button_Id.Length, menu_Cls.share_Button_Objs);
            Menu__Layout();
        }

        void Menu__Layout()
        {
            // Sideways positions and the backgrounds' x scale are multiplied by the layout
            // direction, so a direction of -1 mirrors the whole page. Heights stay as they are.
            float d = Global.layout.direction;
            var c = menu_Cls;
            PosSetX(c.left_Root, -51f * d);
            PosSetY(c.screenshot_Root, -9f);
            AngleSet(c.screenshot_Root, 5f * d);
            PosSetX(c.screenshot__Zoom__Root, 20.5f * d);
            PosSetX(c.button_Album_Icon_Obj, -17f * d);
            PosSetX(c.button_Album_Text_Root, 7.5f * d);
            ScaleSetX(c.button_Album_Bg_Obj, d);
            PosSetX(c.share_Root, 34f * d);
            // Centres the caption in the room left for it. On a button 62 wide that room runs from
            // -12 to 28, so its middle is at 8, which is (19 - 3) / 2; the button's width cancels
            // out.
            PosSetX(c.share_Button_Large__Text__Root, (Share_Icon_Room - Share_Margin) / 2f * d);
            ScaleSetX(c.share_Button_Large__Bg__Obj, d);
            PosSetX(c.share_Button_Objs[0], -26f * d);
            PosSetX(c.share_Button_Objs[c.share_Button_Objs.Length - 1], 26f * d);
            Layout_Page_Button(c.share__Page__Roots, c.share__Page__Objs, 18f);
        }

        void Menu__Refresh()
        {
            var c = menu_Cls;
            if (picture_Standard != null) c.texture.texture = picture_Standard;
            float tw = picture_Standard?.Width ?? 16, th = picture_Standard?.Height ?? 9;
            // Moves the picture up as it gets flatter than 4:3. A 4:3 picture sits at -14.5, and a
            // 16:9 one at -14.5 + (0.75 - 0.5625) * 23.4, about -10.1. Without a picture 16:9 is
            // assumed.
            PosSetY(c.screenshot__Zoom__Root, -14.5f + (36f / 48f - th / tw) * 36f * 0.65f);
            Language_Set(c.button_Album_Text_Objs, c.button_Album_Text_Labels, _menu.save, _Language.font_Type.setting);
            False(c.button_Album_Obj);
            Language_Set(c.share_Text_Objs, c.share_Text_Labels, _menu._text.share, _Language.font_Type.setting);
            True(c.share_Button_Large__Root);
            Language_Set(c.share_Button_Large__Text__Objs, c.share_Button_Large__Text__Labels, _menu._text.share_Button, _Language.font_Type.setting);
            // Follows Language_Set because it measures the caption of the label that is active.
            Share_Button_Large__Size();
            // The menu opens with the one large share button; the row of services and its page
            // controls appear only through Menu__Refresh__Page.
            False(c.share_Button_Root);
            False(c.share_Page_Root);
        }

        // The share button's start up to two units after its icon, where its caption may begin, and the room the caption
        // keeps from the button's end.
        const int Share_Icon_Room = 19, Share_Margin = 3;

        /// <summary>
        /// The share button holds its icon at its start and its caption after it, two units clear of the icon: it grows
        /// about its middle for a long caption, up to the widest the page has room for, and the caption shrinks into that.
        /// </summary>
        void Share_Button_Large__Size()
        {
            const int least = 62, most = 100, icon_Room = Share_Icon_Room, margin = Share_Margin;
            var c = menu_Cls;
            Label shown = null;
            for (int i = 0; i < c.share_Button_Large__Text__Labels.Length; i++) if (c.share_Button_Large__Text__Objs[i].activeSelf) shown = c.share_Button_Large__Text__Labels[i];
            if (shown == null) return;
            float text = shown.OneLineWidth();
            // A caption 50.2 wide gives 51 + 19 + 3 = 73, leaving the label 51. Captions up to 40
            // keep the least width of 62, and beyond 78 the button stops at 100.
            int width = Mathf.Clamp(Mathf.CeilToInt(text) + icon_Room + margin, least, most);
            float d = Global.layout.direction;
            var bg = c.share_Button_Large__Bg__Obj.GetComponent<Sprite>();
            if (bg != null) Sprite_Width(bg, width);
            // The touch area follows the drawn width, so the whole button answers a tap. Its
            // height is left as it was.
            var box = c.share_Button_Large__Root.GetComponent<BoxCollider>();
            if (box != null && box.size.x != width) box.size = new Vector2(width, box.size.y);
            // Keeps the icon's middle 11 units in from the button's start at any width: at 73 wide
            // it sits at -25.5, mirrored with the layout.
            PosSetX(c.share_Button_Large__Icon__Obj, (-width / 2f + 11f) * d);
            for (int i = 0; i < c.share_Button_Large__Text__Labels.Length; i++)
            {
                var l = c.share_Button_Large__Text__Labels[i];
                // Sizes are written only when they differ, on the hidden labels as well as the one
                // shown. A height of one line keeps the caption on a single line.
                if (l.width != width - icon_Room - margin) l.width = width - icon_Room - margin;
                int line = Mathf.CeilToInt(l.LineHeight);
                if (l.height != line) l.height = line;
            }
        }

        void Menu__Refresh__Page()
        {
            var c = menu_Cls;
            False(c.share_Button_Large__Root);
            True(c.share_Button_Root);
            True(c.share_Page_Root);
            for (int s = 0; s < c.share_Button_Objs.Length; s++)
            {
                int at = UI__Menu.Slot_To_Id(_menu.page, c.share_Button_Objs, s);
                // The last page may have more places than there are services left; those places
                // are hidden and keep their old contents.
                bool show = at >= 0 && at < _menu.button_Id.Length;
                Active(c.share_Button_Objs[s], show);
                if (!show) continue;
                var b = _menu.buttons[_menu.button_Id[at]];
                Sprite_Refresh(c.share_Button_Sprites[s], b.sprite_Name, 0);
                Label_Text(c.share_Button_Text_Labels[s], b.text);
            }
            if (_menu.page_Max < 2)
            {
                PosSetY(c.share_Button_Root, _menu.button_Position_Y.single_Page);
                False(c.share_Page_Root);
            }
            else
            {
                PosSetY(c.share_Button_Root, _menu.button_Position_Y.multi_Page);
                mag.ui.Page_Text_Set(c.share_Page_Label, _menu.page, _menu.page_Max);
                mag.ui.menu.Page_Button_Check(_menu.page, _menu.page_Max, c.share__Page__Roots);
            }
        }

        public void Input_Menu_Page(int Direction)
        {
            _menu.page += Direction;
            // Stepping past either end stays on that end: with three pages, a step forward from
            // page 3 gives 4 and is set back to 3.
            if (_menu.page < 1) _menu.page = 1;
            if (_menu.page > _menu.page_Max) _menu.page = _menu.page_Max;
            Menu__Refresh__Page();
            mag.sound.Tap();
        }

        public void Menu__Input__Album()
        {
            if (!_menu.is_Saved) Gallery__Save();
            mag.ui.Note(_menu._text.saved, mag.ui._note.times._short);
            _menu.is_Saved = true;
            mag.sound.Save();
        }

        /// <summary>The album the desktop keeps: a folder of photos beside the player's worlds.</summary>
        public static string Album_Folder() => _Path.local.root + str_Symbol_Slash + "Photos";

        void Gallery__Save()
        {
            // The file is missing when packing or writing failed, and then there is nothing to
            // copy. The copy goes to a folder of its own, so it outlives the temporary one deleted
            // on closing.
            if (!File_Exist(path)) return;
            string folder = Album_Folder();
            if (Directory_Create(folder) && File_Copy(path, folder + str_Symbol_Slash + filename)) Log.Info("Photo kept in the album: " + folder + str_Symbol_Slash + filename);
        }

        public void Menu__Input__Share_Large()
        {
            Share_More();
            mag.sound.Tap();
        }

        public void Input_Menu_Share(int Slot)
        {
            // Turns the tapped place into a position in button_Id for the current page. Places
            // outside the list are ignored, and on platforms other than iOS a tap only makes its
            // sound.
            int at = UI__Menu.Slot_To_Id(_menu.page, menu_Cls?.share_Button_Objs, Slot);
            if (Term_Platform_iOS() && at >= 0 && at < _menu.button_Id.Length)
            {
                var id = _menu._id;
                int s = _menu.buttons[_menu.button_Id[at]].id;
                if (s == id.facebook) Share_Facebook();
                else if (s == id.twitter) Share_Twitter();
                else if (s == id.line) Share_Line();
                else if (s == id.mail) Share_Mail();
                else if (s == id.more) Share_More();
            }
            mag.sound.Tap();
        }

        /// <summary>The last hand-off to the platform's share: what it names and the text it carries.</summary>
        public string share_Address = "", share_Text = "";

        /// <summary>
        /// The picture is handed over as a content address that only grants reading it, never as a plain file
        /// address. A host with no share sheet (the desktop) keeps a copy where the user keeps pictures instead, and
        /// the player is told where.
        /// </summary>
        void Share__Hand_Off(string Text)
        {
            if (!File_Exist(path)) return;
            share_Address = Content_Address(filename);
            share_Text = Text;
            Log.Info("Share: " + share_Address + " (read grant) with " + Log.Quote(Text));
            // Gives the path of the copy the host kept, or null for none. Only a kept copy counts
            // as a success, shows the note and checks the share task.
            string kept = ADShow.Host__Keep_Picture(path);
            if (kept == null) return;
            share_Successes++;
            mag.ui.Note(_menu._text.saved + " " + Home_Short(System.IO.Path.GetDirectoryName(kept)), mag.ui._note.times.standard);
            _Task.Completed__Check(_Task._id.share_Photo, Global._data_Name.task.completed.share_Photo);
        }

        /// <summary>A folder under the home folder as "~/...", short enough for the note.</summary>
        public static string Home_Short(string Folder)
        {
            string home = Environment.GetEnvironmentVariable("HOME");
            if (string.IsNullOrEmpty(home) || Folder == null) return Folder;
            // A closing slash is removed so that the comparisons work with or without it. With a
            // home of /home/user, /home/user/Pictures becomes ~/Pictures, while /home/user2 stays
            // whole because a slash must follow the home folder's name.
            home = home.TrimEnd('/');
            return Folder == home ? "~" : Folder.StartsWith(home + "/", StringComparison.Ordinal) ? "~" + Folder.Substring(home.Length) : Folder;
        }

        public static string Content_Address(string Filename) => "content://zunozuno.photo/" + Uri.EscapeDataString(Filename ?? "");

        public void Share_Facebook() => Share__Hand_Off("");
        public void Share_Twitter() => Share__Hand_Off(_menu.share.message_Twitter + _Path.url.download);
        public void Share_Instagram() => Share__Hand_Off("");
        public void Share_Line() => Share__Hand_Off(_menu.share.message);
        // The player picks the address in the mail program; none is filled in.
        public void Share_Mail() => Share__Hand_Off(_menu.share.subject + ": " + _menu.share.message);
        public void Share_More() => Share__Hand_Off(_menu.share.message);
        public void Share_WeChat_Friend() { }
        public void Share_WeChat_Moments() { }

        public void Share_Result(int Result)
        {
            // Only a result of 0 shows the note and checks the share task; any other value is
            // ignored.
            if (Result != 0) return;
            mag.ui.Note(_menu._text.to_Share, mag.ui._note.times._short);
            _Task.Completed__Check(_Task._id.share_Photo, Global._data_Name.task.completed.share_Photo);
        }

        public void Share_Result_Share_Success()
        {
            share_Successes++;
            mag.ui.Note(_menu._text.share_Success, mag.ui._note.times._short);
            _Task.Completed__Check(_Task._id.share_Photo, Global._data_Name.task.completed.share_Photo);
        }

        public void Input_Menu_Close()
        {
            if (menu_Obj != null) SceneObject.Destroy(menu_Obj);
            menu_Obj = null;
            menu_Cls = null;
            // Lets go of both captures; the picture viewer has no photo after this.
            picture_Standard = null;
            texture2D_WeChat = null;
            // The menu normally opens only after the encoder has finished, so the file is no
            // longer being written when it is deleted. An empty path means no photo was ever
            // taken.
            if (!string.IsNullOrEmpty(path)) File_Delete(path);
            Directory_Delete(_Path.local.photo);
            False(mag.ui.menu.root);
            mag.ui.currency.Disable();
            // The state has to be restored before the checks below, which read it to decide what
            // to show.
            mag.main.State__Set__Prev();
            mag.ui.message.Disable(mag.main.state, false);
            var gp = mag.ui.gameplay;
            // Back in play the whole HUD returns. A photo taken during playback brings back only
            // the second root, and the HUD stays off.
            if (mag.main.Term__State(_State.gameplay.active))
            {
                gp.Enable(true);
                gp.Roots__Enable(true);
            }
            else if (mag.main.Term__State(_State.gameplay.playback) && gp.second_Root != null) True(gp.second_Root);
            mag.sound.Tap();
        }
    }
}
