/*
 * Walks the running game through its menus and checks each page by comparing rectangles in window
 * pixels. The script is one coroutine of five scenes in a fixed order; each opens its page, waits
 * some frames, measures, calls Check and closes the page for the next. Box and Ink turn widgets
 * and labels into rectangles; Apart, Inside and Is add a line to the shared faults text when a
 * rule is broken; Check turns that text into one verdict and empties it. A fault recorded after
 * its step's Check would therefore count against the next step.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Text;
using Engine;
using Engine.Desktop;
using Zuno.Core;
using Zuno.Net;
using Zuno.World;

namespace Window.Probe
{
    /// <summary>
    /// The pictures of the room and account pages measured in the real window, in the language the settings hold:
    /// the room list's rows, the host's guest-building toggle, the e-mail on My Account, the toasts over pages and
    /// dialogs (and gone when their page closes), a guest's edge pointer with the chat page open, and the arrival
    /// notice beside the newcomer's name plate. Each step measures what it shows on the screen (no two boxes on each
    /// other, every text inside its plate) and keeps a picture, pictures-NN-step.png in the working folder.
    /// </summary>
    public static class Pictures
    {
        /// <summary>
        /// The callback only attaches the driver and hands it the host, which Check needs for its
        /// screenshots; everything else happens in the driver's Update.
        /// </summary>
        public static int Run(string[] args) => Footprints.Run_Game(args, "Pictures", (host, driver) =>
        {
            var d = driver.AddComponent<Driver>();
            d.host = host;
        });

        sealed class Driver : Scripted_Driver
        {
            /// <summary>
            /// Both run over the whole course: failures counts failed steps, not single faults, and
            /// shots numbers the pictures. The faults text below them belongs to one step only.
            /// </summary>
            int failures, shots;
            readonly StringBuilder faults = new StringBuilder();

            public override void Update()
            {
                // The script does not advance on a frame where the game is not in play, so its
                // frame counts begin only once there is a game to measure.
                if (!In_Play()) return;
                Script_Step();
            }

            /// <summary>
            /// Closes a step: an empty faults text means ok, otherwise the step counts as one
            /// failure however many faults it holds. Nothing is thrown, so the course goes on and
            /// later steps are still measured. Step becomes part of a file name and must hold only
            /// characters a file name allows.
            /// </summary>
            void Check(string Step)
            {
                bool ok = faults.Length == 0;
                if (!ok) failures++;
                // Faults are stored one to a line; turning the line breaks into semicolons keeps
                // the whole verdict on a single log line.
                Log.Info("probe: " + Step + (ok ? " ok" : " FAIL " + faults.ToString().Replace('\n', ';')));
                // Cleared after the log line has used it, so that the next step starts without
                // this step's faults.
                faults.Clear();
                // The number is raised before it is used, so the first picture is
                // pictures-01-room-list.png. The picture is only requested here; the script lets
                // two frames pass after each Check before it changes the page, and a new step
                // should do the same.
                host.RequestScreenshot(System.IO.Path.Combine(Environment.CurrentDirectory, "pictures-" + (++shots).ToString("00", System.Globalization.CultureInfo.InvariantCulture) + "-" + Step + ".png"));
            }

            void Fault(string Text) => faults.Append(Text).Append('\n');

            // ---- boxes on the screen, in window pixels ----

            Camera Ui => mag.camera.cameras[mag.camera._id.ui];
            /// <summary>
            /// Name plates over characters are placed in the world and need this camera; menus and
            /// notices need Ui. Since both end in window pixels, rectangles from the two cameras
            /// can be compared with each other.
            /// </summary>
            Camera World_Camera => mag.camera.cameras[mag.camera._id._default];

            /// <summary>
            /// Projects two opposite corners and builds the rectangle from their smaller
            /// coordinates and absolute differences, so a mirrored matrix still gives a positive
            /// size: corners (300, 200) and (100, 50) become x 100, y 50, 200 wide and 150 high.
            /// Two corners are enough only while the widget is not turned; for a turned one the
            /// result is not its full bounding box.
            /// </summary>
            static Rect On_Screen(Camera Cam, Affine2 M, Rect Local)
            {
                var a = Cam.WorldToScreenPoint(M.Apply(new Vector2(Local.xMin, Local.yMin)));
                var b = Cam.WorldToScreenPoint(M.Apply(new Vector2(Local.xMax, Local.yMax)));
                return new Rect(Math.Min(a.x, b.x), Math.Min(a.y, b.y), Math.Abs(b.x - a.x), Math.Abs(b.y - a.y));
            }

            /// <summary>What a sprite or box covers.</summary>
            static Rect Box(Widget W, Camera Cam) => On_Screen(Cam, W.transform.WorldMatrix, W.LocalRect);

            /// <summary>
            /// What a label's letters cover: across, its printed block where its pivot and alignment put it; down, from
            /// the ink of its first line to the ink of its last (a line's room above and below its letters is not text).
            /// </summary>
            static Rect Ink(Label L, Camera Cam)
            {
                // Lays the text out first, because the lines, the scale and the printed size read
                // below are results of the layout.
                L.Layout();
                var box = L.LocalRect;
                var lines = L.Lines;
                float scale = L.LayoutScale, lh = L.LineHeight * scale, w = L.printedSize.x;
                int n = lines.Count;
                // The whole block is placed by the alignment of its first line and the width of
                // the printed text, so shorter lines of a mixed block are not measured one by one.
                // A label with no lines falls back to its own alignment and gets a rectangle of no
                // height.
                float left = TextPlacement.LineLeft(box, n > 0 ? L.LineAlignment(lines[0]) : L.EffectiveAlignment, w), top = TextPlacement.BlockTop(box, L.pivot, n * lh);
                // Y grows upwards here, so the bottom is the top minus the height of all lines.
                // These full line boxes stay the answer when the measurer is not a FontMeasurer.
                float ink_Top = top, ink_Bottom = top - n * lh;
                if (n > 0 && TextMetrics.Measurer is FontMeasurer m)
                {
                    ink_Top = top - m.Ink(L.font, L.fontSize, Plain(lines[0])).top * scale;
                    // The last line starts n - 1 line heights below the top, and its ink ends a
                    // measured distance below that. With top 50, two lines of height 10, scale 1,
                    // first ink top 2 and last ink bottom 8, the ink runs from 48 down to 50 - 10
                    // - 8 = 32, against 50 to 30 for the line boxes.
                    ink_Bottom = top - (n - 1) * lh - m.Ink(L.font, L.fontSize, Plain(lines[n - 1])).bottom * scale;
                }
                return On_Screen(Cam, L.transform.WorldMatrix, new Rect(left, ink_Bottom, w, ink_Top - ink_Bottom));
            }

            /// <summary>
            /// Joins the texts of the line's runs, because the measurer takes one string for the
            /// line.
            /// </summary>
            static string Plain(TextLine Line)
            {
                var sb = new StringBuilder();
                foreach (var r in Line.Runs) sb.Append(r.Text);
                return sb.ToString();
            }

            /// <summary>
            /// Picks the first label that is active in the hierarchy and has text, skipping null
            /// entries. Callers must handle null, which means that none of the labels can be seen.
            /// </summary>
            static Label Shown(Label[] Labels)
            {
                foreach (var l in Labels) if (l != null && l.gameObject.activeInHierarchy && l.text.Length > 0) return l;
                return null;
            }

            /// <summary>
            /// Coordinates are rounded to whole pixels for the log only; the comparisons use the
            /// exact values, so a reported pair can look closer to touching than it is.
            /// </summary>
            static string Text(Rect R) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "[{0:0}..{1:0} x {2:0}..{3:0}]", R.xMin, R.xMax, R.yMin, R.yMax);

            // One window pixel of slack: edges may touch.
            const float slack = 1f;

            void Apart(string A, Rect Ra, string B, Rect Rb)
            {
                // Two boxes are on each other only if they overlap by more than the slack both
                // across and down. If one ends at x 100 and the other starts at 99, then 100 - 1 >
                // 99 is false and they pass; a start at 98 fails, provided they also overlap
                // vertically.
                bool on = Ra.xMax - slack > Rb.xMin && Rb.xMax - slack > Ra.xMin && Ra.yMax - slack > Rb.yMin && Rb.yMax - slack > Ra.yMin;
                if (on) Fault(A + " " + Text(Ra) + " is on " + B + " " + Text(Rb));
            }

            void All_Apart(List<(string name, Rect rect)> Boxes)
            {
                // The inner loop starts after i, so each pair is tested once and no box is tested
                // against itself: four boxes make six comparisons. A list of one or none passes.
                for (int i = 0; i < Boxes.Count; i++)
                    for (int j = i + 1; j < Boxes.Count; j++) Apart(Boxes[i].name, Boxes[i].rect, Boxes[j].name, Boxes[j].rect);
            }

            void Inside(string Inner, Rect Ri, string Outer, Rect Ro)
            {
                // Here the slack widens the outer box: a plate from 10 to 110 accepts text from 9
                // to 111.
                if (Ri.xMin < Ro.xMin - slack || Ri.xMax > Ro.xMax + slack || Ri.yMin < Ro.yMin - slack || Ri.yMax > Ro.yMax + slack)
                    Fault(Inner + " " + Text(Ri) + " is not inside " + Outer + " " + Text(Ro));
            }

            void Is(bool Ok, string Why)
            {
                if (!Ok) Fault(Why);
            }

            // ---- the course ----

            protected override IEnumerator Script()
            {
                // Gives the game thirty frames to settle before the first menu is opened. The
                // scenes that follow rely on this order, as each begins where the one before it
                // closed its menu.
                yield return Frames(30);
                Log.Info("probe: language " + Global.setting.language + " direction " + Global.layout.direction);
                yield return Room_List();
                yield return Host_Setting();
                yield return Email();
                yield return Toasts();
                yield return Pointer_And_Notice();
                // Reports the number of failed steps for the whole course. It comes last, so a log
                // without this line belongs to a course that did not reach its end.
                Log.Info("probe: done " + (failures == 0 ? "ok" : failures + " failed"));
            }

            static _State.Network.Single._Multiplayer.World W => _State.network.single._multiplayer.world;

            // Rooms of other devices in this game's lobby, for the list to show: a private one, a long name full of
            // players, a name in the language's own script, and two more so that the list has a second page.
            IEnumerator Room_List()
            {
                Global.multiplayer.world.server_Id = _Network.server.id.us_East;
                var hub = new LoopbackRelayHub();
                // The game's relay service is replaced by an endpoint of an in-memory hub, so the
                // room list is filled by the endpoints created below. This must happen before the
                // join page is opened, and the replacement stays in place for the later scenes.
                Network__Multiplayer__Relay.service = hub.Endpoint("");
                var quiet = Zuno.Tests.Quiet_Relay_Listener.one;
                int player = 7100;
                // Each call makes one more device with its own number as its name, connects it and
                // brings it into the lobby. Pump runs after the connect and again after the join,
                // so that each request is carried out before the next one depends on it.
                LoopbackRelay In_Lobby()
                {
                    var e = hub.Endpoint((player++).ToString(System.Globalization.CultureInfo.InvariantCulture));
                    e.Settings(_Network.App_Id_Main(), "");
                    e.Connect("us", Global._version.binary);
                    e.Pump(quiet);
                    e.JoinLobby();
                    e.Pump(quiet);
                    return e;
                }
                // Only the sign of the layout direction chooses the third name: the Arabic one for
                // right-to-left, the Cyrillic one otherwise. Five rooms need a second page, which
                // the page arrow and the second measurement rely on.
                var rooms = new (string name, string password, int players, int w, int h)[]
                {
                    ("Secret den", "4321", 1, 100, 100),
                    ("Abby and Leo's big lake castle", "", 12, 800, 400),
                    (Global.layout.direction < 0 ? "قلعة البحيرة" : "Замок у озера", "", 3, 300, 200),
                    ("Farm", "", 2, 200, 100),
                    ("Cave", "7", 1, 100, 100),
                };
                foreach (var r in rooms)
                {
                    var e = In_Lobby();
                    // A room is private exactly when its entry has a password, so the password
                    // column decides both the type and the lock shown in the list.
                    e.CreateRoom(r.name, r.password.Length > 0 ? Global.multiplayer.world.create.room._type._private : Global.multiplayer.world.create.room._type._public, r.w, r.h, r.password);
                    e.Pump(quiet);
                    // Starts at 1 because the creator is already the first player: a room of 12
                    // gets 11 joiners. Over all five rooms that makes 19 devices, numbered 7100 to
                    // 7118.
                    for (int i = 1; i < r.players; i++)
                    {
                        var j = In_Lobby();
                        j.JoinRoom(r.name, r.password);
                        j.Pump(quiet);
                        // Joining alone is not the last step here: the room's creator also admits
                        // each joiner by name.
                        e.Admit(j.PlayerName);
                    }
                }
                var list = mag.network.select_Room;
                var single = mag.network.single;
                single.Menu();
                yield return Frames(5);
                single.Multiplayer();
                yield return Frames(5);
                single.multiplayer.world.join.Process();
                yield return Frames(5);
                single.multiplayer.world.join.Process__Input__Quick_Join();
                // The rows come through the relay some frames after the join, so the script waits
                // for the list's refresh state before it measures anything.
                yield return Until(() => list._refresh.active, 600);
                yield return Frames(10);
                Rows(list);
                Check("room-list");
                yield return Frames(2);
                yield return Frames(5);
                list.Input_Page(1);
                yield return Frames(10);
                Rows(list);
                Check("room-list-page-2");
                yield return Frames(2);
                list._Destory();
                mag.ui.menu.Close(false);
                yield return Frames(10);
            }

            /// <summary>
            /// Measures one page of the list at two levels. Within a row, the name, size, icon and
            /// count must lie inside the plate and apart from each other; across the page, only the
            /// outer boxes are compared. The inner boxes stay out of the second list because they
            /// lie on their plate by design and would be reported there.
            /// </summary>
            void Rows(Network__Single__Multiplayer__World__Join__Select_Room List)
            {
                var c = List.cls;
                var all = new List<(string, Rect)>();
                // An arrow counts only while it is shown, since a page may have neighbours on one
                // side only.
                for (int k = 0; k < 2; k++)
                    if (c.button__Page__Roots[k].activeInHierarchy)
                        all.Add(("page arrow " + k, Box(c.button__Page__Objs[k].GetComponentInChildren<Sprite>(), Ui)));
                int shown = 0;
                for (int i = 0; i < c.column_Objs.Length; i++)
                {
                    // Columns without a room are inactive on a page that is not full; measuring
                    // them would report boxes nobody sees.
                    if (!c.column_Objs[i].activeInHierarchy) continue;
                    shown++;
                    string row = "row " + i + " ";
                    var plate = Box(c.column_Room_Name_Roots[i].GetComponentInChildren<Sprite>(), Ui);
                    // The button's sprite may sit on the object itself or on a child, so the child
                    // is searched only when the object has none.
                    var button = Box(c.column_Button_Join_Objs[i].GetComponent<Sprite>() ?? c.column_Button_Join_Objs[i].GetComponentInChildren<Sprite>(), Ui);
                    var inside = new List<(string, Rect)>
                    {
                        (row + "name", Ink(c.column_Room_Name_Labels[i], Ui)),
                        (row + "world size", Ink(c.column_World_Size_Labels[i], Ui)),
                        (row + "player icon", Box(c.column_Player_Icon_Objs[i].GetComponent<Sprite>(), Ui)),
                        (row + "player count", Ink(c.column_Player_Labels[i], Ui)),
                    };
                    foreach (var (n, r) in inside) Inside(n, r, row + "plate", plate);
                    All_Apart(inside);
                    var join = Shown(c.column_Button_Text_Labelss[i]);
                    Is(join != null, row + "has no JOIN text");
                    if (join != null) Inside(row + "join text", Ink(join, Ui), row + "join button", button);
                    all.Add((row + "plate", plate));
                    all.Add((row + "join button", button));
                    if (c.column_Lock_Objs[i].activeInHierarchy) all.Add((row + "lock", Box(c.column_Lock_Objs[i].GetComponent<Sprite>(), Ui)));
                }
                // Without this rule an empty list would pass, as there would be nothing to
                // compare.
                Is(shown > 0, "no row is shown");
                All_Apart(all);
            }

            // The host's rule page on the configured road: the caption of guest building and its toggle.
            IEnumerator Host_Setting()
            {
                var world = mag.network.single.multiplayer.world;
                var configure = mag.network.create_Configure;
                mag.network.single.Menu();
                yield return Frames(5);
                mag.network.single.Multiplayer();
                yield return Frames(5);
                // From here the pages are opened one by one, room name, type, region, then the
                // rules, with frames between them so that each page is up before its button is
                // pressed.
                world.create.Process();
                yield return Frames(5);
                world.create.Process__Input__Configure();
                yield return Frames(5);
                configure.Room_Name__Input__Button_Bottom();
                yield return Frames(5);
                configure.Type__Input__Button_Bottom();
                yield return Frames(5);
                world.region.Input__Bottom_Button();
                yield return Frames(15);
                var c = mag.multi.setting_Cls;
                // Both are needed: the page's object exists and the game's state says that the
                // rule page is the current one. If the object is missing, the measuring is
                // skipped, but the step still fails with this reason.
                Is(c != null && mag.main.state == W.create.setting.main, "the setting page is not open");
                if (c != null)
                {
                    var caption = Shown(c.toggle_Text_Labels);
                    Is(caption != null, "the caption is not shown");
                    if (caption != null)
                        All_Apart(new List<(string, Rect)>
                        {
                            ("caption", Ink(caption, Ui)),
                            ("toggle", Box(c.toggle_Sprite, Ui)),
                            ("icon", Box(c.toggle_Icon_Obj.GetComponent<Sprite>(), Ui)),
                        });
                }
                Check("host-setting");
                yield return Frames(2);
                // The pages are left in the reverse of the order in which they were opened, and
                // the menu is closed last.
                configure.Setting__Back();
                world.region.Back();
                configure.Type__Back();
                configure.Room_Name__Back();
                mag.ui.menu.Close(false);
                yield return Frames(10);
            }

            // My Account's second page with an address too long for its line at the font's size.
            IEnumerator Email()
            {
                var a = Global.account;
                // The account is filled in by hand, so the page has something to show without a
                // login. The values stay in the global account after this scene.
                a.is_Logined = true;
                a.zuno_Id = "sunnykid7";
                a.user_Name = "Mia";
                a.email = "kid17358@example.org";
                a.register_Date = "2024-03-07 09:05:30";
                var mine = mag.network.my_Account;
                // The page number is set before Detail opens the page, so that it opens on the
                // second page, where the e-mail is.
                mine._detail.page = 2;
                mine.Detail(false);
                yield return Frames(15);
                var c = mag.account._user_Detail.cls;
                Is(c != null, "My Account is not open");
                if (c != null)
                {
                    int e = mine._detail.line._id.email;
                    var label = Shown(c.content__Text__Labels[e]);
                    // Checks for the part before the @ sign only, so a label that shows some other
                    // line's text is caught while the rest of the address is left to the measuring
                    // below.
                    Is(label != null && label.text.Contains("kid17358", StringComparison.Ordinal), "the e-mail is not shown");
                    if (label != null)
                    {
                        // A text that was wrapped could still fit its plate, so the number of
                        // lines is checked on its own.
                        Is(label.Lines.Count == 1, "the e-mail is on " + label.Lines.Count + " lines");
                        var ink = Ink(label, Ui);
                        Inside("e-mail", ink, "its line", Box(c.line__Roots[e].GetComponentInChildren<Sprite>(), Ui));
                        if (c.button__Edit__Roots[e].activeInHierarchy) Apart("e-mail", ink, "edit button", Box(c.button__Edit__Roots[e].GetComponentInChildren<Sprite>(), Ui));
                        var title = Shown(c.title__Text__Labels[e]);
                        if (title != null) Apart("e-mail", ink, "its caption", Ink(title, Ui));
                    }
                }
                Check("my-account-email");
                yield return Frames(2);
                mine.Detail__Close();
                yield return Frames(10);
            }

            // Every title, caption and question the open page or dialog shows, as boxes.
            List<(string, Rect)> Titles()
            {
                var list = new List<(string, Rect)>();
                var menu = mag.ui.menu;
                if (menu.title_Root != null && menu.title_Root.activeInHierarchy) list.Add(("page title", Box(menu.title_Root.GetComponentInChildren<Sprite>(), Ui)));
                var m = mag.ui.message;
                if (m.root != null && m.root.activeInHierarchy)
                {
                    var t = Shown(m.title_Labels);
                    if (t != null) list.Add(("dialog title", Ink(t, Ui)));
                    var q = Shown(m.content_Labels);
                    if (q != null) list.Add(("dialog question", Ink(q, Ui)));
                }
                return list;
            }

            /// <summary>
            /// Measured anew at each use, so a note that is still moving is compared where it
            /// stands now.
            /// </summary>
            Rect Note_Box() => Box(mag.ui.note_Sprite, Ui);

            IEnumerator Toasts()
            {
                // Logged out: the note over the page the menu comes back to.
                Global.account.is_Logined = true;
                // Opens the account menu and confirms the logout directly, without going through
                // the question first; the note appears as a result of that.
                mag.account.main.Menu(true);
                yield return Frames(10);
                mag.account.main.Logout__Confirm__Yes();
                yield return Frames(20);
                Is(mag.ui.note_Root.activeInHierarchy, "no note");
                foreach (var (n, r) in Titles()) Apart("note", Note_Box(), n, r);
                var rows = mag.ui.menu.button_3_Rows;
                // The button rows may be missing on the page the menu returns to, and then there
                // are no captions to compare.
                for (int s = 0; rows != null && s < rows.text_Labelss.Length; s++)
                {
                    var l = Shown(rows.text_Labelss[s]);
                    if (l != null) Apart("note", Note_Box(), "button caption " + s, Ink(l, Ui));
                }
                Check("toast-logged-out");
                yield return Frames(2);
                // Its page closes: so does the note.
                mag.ui.menu.Close(false);
                yield return Frames(3);
                // The note was seen on the screen in the step before, so this step shows that
                // closing the page removes it within three frames.
                Is(!mag.ui.note_Root.activeInHierarchy, "the note outlived its page");
                Check("toast-gone-with-its-page");
                yield return Frames(2);

                // Over a question in a dialog.
                var t = mag.account.main._logout._text.confirm;
                // The dialog is opened before the note, so that the note has to find its place
                // over a question that is already there.
                mag.ui.message.Confirm(_State.network.account.logout.confirm, t.title, t.content, _Language.font_Type.setting);
                mag.ui.Note(mag.network.download._detail._text.rated, mag.ui._note.times.standard);
                yield return Frames(20);
                Is(mag.ui.note_Root.activeInHierarchy, "no note");
                foreach (var (n, r) in Titles()) Apart("note", Note_Box(), n, r);
                Check("toast-over-a-question");
                yield return Frames(2);
                mag.ui.message.Disable(_State.gameplay.active, false);
                yield return Frames(10);
            }

            // A guest far off gets a pointer at the edge; the chat page takes it away. A newcomer beside the player:
            // the arrival notice keeps clear of both name plates and of the buttons in the top corners.
            IEnumerator Pointer_And_Notice()
            {
                var multi = mag.multi;
                var n = multi.__network;
                // Puts the game into the state of a world's host by setting the fields directly,
                // so guests can be added without a real connection. The state goes back to single
                // at the end of the scene.
                n.type = n._type.world;
                n.state = n._state.server;
                Global.setting.multiplayer.guest_Name = true;
                var p = mag.player.phy.position.world;
                int idle = mag.character.state._id.idle.standard;
                // Forty tiles to the side of the player puts this guest far outside the view,
                // which calls for a pointer; the second guest below stands two tiles away and
                // shows a name plate instead.
                var far = mag.guest.Add("7001", (int)p.x + 40 * _Tile.pixel_Size, (int)p.y, MyBehaviour.left, idle, -1, -1, "", -1, "");
                far.account.user_Name = "Leo";
                yield return Frames(20);
                Is(far.cursor != null && far.cursor.root.activeInHierarchy, "the far guest has no pointer in play");
                Check("pointer-in-play");
                yield return Frames(2);
                multi.chat._Start();
                yield return Frames(15);
                // A pointer that is gone altogether counts as hidden, while the step before
                // requires one that exists and is active.
                Is(far.cursor == null || !far.cursor.root.activeInHierarchy, "the pointer shows over the chat page");
                Check("pointer-under-chat");
                yield return Frames(2);
                multi.chat.Close();
                yield return Frames(10);

                var near = mag.guest.Add("7002", (int)p.x + 2 * _Tile.pixel_Size, (int)p.y, MyBehaviour.left, idle, -1, -1, "", -1, "");
                near.account.user_Name = "Mia";
                yield return Frames(20);
                mag.ui.gameplay.message.Is_Arrive("Mia");
                yield return Frames(20);
                var notice = mag.ui.gameplay.message;
                Is(notice.root.activeInHierarchy, "no arrival notice");
                var banner = Box(notice.objs[notice._id.text].GetComponentInChildren<Sprite>(), Ui);
                var text = Shown(notice.text_Labels);
                if (text != null) Inside("notice text", Ink(text, Ui), "its plate", banner);
                // The newcomer's plate must be visible, or the comparison would prove nothing; the
                // player's own name below is compared only if it is shown.
                if (near.sprite.name_Plate != null && near.sprite.name_Plate.gameObject.activeInHierarchy)
                    Apart("notice", banner, "the newcomer's name plate", Box(near.sprite.name_Plate, World_Camera));
                else Fault("the newcomer's name plate is not shown");
                if (mag.player.name_Label != null && mag.player.name_Label.gameObject.activeInHierarchy)
                    Apart("notice", banner, "the player's name", Ink(mag.player.name_Label, World_Camera));
                var gp = mag.ui.gameplay;
                foreach (var (name, root) in new[] { ("chat", gp.chat_Root), ("voice", gp.button_Voice_Root), ("zoom", gp.button_Zoom_Root), ("storage", gp.storage.button_Root),
                    ("coordinates", gp.coord_Obj), ("menu", gp.button_Menu_Obj), ("clock", gp.clock_Root) })
                {
                    // Buttons that are absent or hidden in this state are passed over without a
                    // fault.
                    if (root == null || !root.activeInHierarchy) continue;
                    var widgets = new List<Widget>();
                    root.GetComponentsInChildren(widgets, false);
                    foreach (var w in widgets)
                        if (w.gameObject.activeInHierarchy && w.alpha > 0f && (!(w is Label l) || l.text.Length > 0)) Apart("notice", banner, name, w is Label lb ? Ink(lb, Ui) : Box(w, Ui));
                }
                Check("arrival-notice");
                yield return Frames(2);
                // Removes both guests before the state goes back to single, so that nothing of
                // this scene stays in the world.
                mag.guest.Clear();
                n.state = n._state.single;
                yield return Frames(5);
            }
        }
    }
}
