using System.Collections;
using Engine;
using Zuno.Core;
using Zuno.UI;

namespace Window.Hud
{
    /// <summary>
    /// Every label a player can meet in play, read in every language against the button or panel it sits on, as the
    /// window's own fonts lay it out: the free-candy button and its offer, the yes/no question, the sky window's
    /// titles, the menu title, the note and the curtain's captions; then, in a room, what people write (Player.Room).
    /// </summary>
    public sealed partial class Player
    {
        // The language as the language page sets it: stored, then the texts reloaded and every page re-worded.
        void Switch(int Language_Id)
        {
            SettingsStore.SetString(Global._data_Name.setting.language, _Language.Id__To__Data_Name(Language_Id));
            Global.setting.language = Language_Id;
            _Language.Set(Language_Id);
            mag.ui.language.Setup(true);
            // The captions of the scene's set-up take the language when the next set-up begins; here at once.
            mag.ui.language.Setup_Init();
        }

        static SceneObject Child(SceneObject O, string Name)
        {
            foreach (var c in O.Children) if (c.Name == Name) return c;
            return null;
        }

        static Label Shown(Label[] Pair)
        {
            foreach (var l in Pair) if (l != null && l.gameObject.activeInHierarchy && l.enabled) return l;
            return null;
        }

        static Rect World(Widget W, float Inset_X = 0f, float Inset_Y = 0f)
        {
            var r = W.LocalRect;
            return World(W.transform, new Rect(r.x + Inset_X, r.y + Inset_Y, r.width - 2 * Inset_X, r.height - 2 * Inset_Y));
        }

        static Rect World(Transform T, Rect Local)
        {
            var m = T.WorldMatrix;
            var a = m.Apply(new Vector2(Local.xMin, Local.yMin));
            var b = m.Apply(new Vector2(Local.xMax, Local.yMax));
            return new Rect(Mathf.Min(a.x, b.x), Mathf.Min(a.y, b.y), Mathf.Abs(b.x - a.x), Mathf.Abs(b.y - a.y));
        }

        static string Text(Rect R) => string.Format(System.Globalization.CultureInfo.InvariantCulture, "[{0:0.#}..{1:0.#} x {2:0.#}..{3:0.#}]", R.xMin, R.xMax, R.yMin, R.yMax);

        /// <summary>
        /// The shown label of a pair lies inside its frame, its text inside its own box, at a readable size; given the
        /// text it Said, in a right-to-left language its lines read from the top one down, each from its right end.
        /// </summary>
        void Fit(Label[] Pair, Rect Frame, string Name, string Said = null)
        {
            var l = Shown(Pair);
            if (l == null) { Check(false, "label " + Name + " shows in " + Language); return; }
            l.Layout();
            var box = World(l);
            var printed = l.printedSize;
            const float slack = 1f;
            bool inside = box.xMin >= Frame.xMin - slack && box.xMax <= Frame.xMax + slack && box.yMin >= Frame.yMin - slack && box.yMax <= Frame.yMax + slack;
            bool held = printed.x <= l.width + 0.5f && printed.y <= l.height + 0.5f;
            bool readable = l.LayoutScale >= 0.5f;
            Check(inside && held && readable, "label " + Name + " \"" + l.text.Replace("\n", " ", System.StringComparison.Ordinal) + "\" fits in " + Language + ": " + Text(box) + " in " + Text(Frame)
                + (held ? "" : ", printed " + printed.x + "x" + printed.y + " in its " + l.width + "x" + l.height + " box") + (readable ? "" : ", shrunk to " + l.LayoutScale));
            string lost = Zuno.Tests.Lost_Letters.Find(l);
            Check(lost == null, "label " + Name + " draws all its letters in " + Language + (lost == null ? "" : ": " + lost));
            if (Said == null || !MyBehaviour.Term_Language_Align_Right()) return;
            string read = Zuno.Tests.UI.Rtl_Reading.Read(l), meant = Zuno.Tests.UI.Rtl_Reading.Meant(Said);
            Check(read == meant, "label " + Name + " reads from its top line in " + Language + " (" + l.Lines.Count + " lines): \"" + read + "\" for \"" + meant + "\"");
        }

        IEnumerator Labels()
        {
            // At the design screen, where every label has the least room.
            yield return Resize(856, 480);
            size = "";
            int home = Global.setting.language;
            foreach (var language in _Language.type.All())
            {
                Switch(language.id);
                yield return Wait(2);
                yield return Free_Candy_Labels();
                yield return Question_Labels();
                yield return Window_Labels();
                yield return Menu_Labels();
                yield return Note_Labels();
                yield return Join_Note_Labels();
                yield return Text_Bar_Labels();
                yield return Refusal_Labels();
                yield return Photo_Labels();
            }
            yield return Curtain_Labels();
            yield return Room_Texts();
            Switch(home);
            yield return Wait(2);
        }

        IEnumerator Free_Candy_Labels()
        {
            var free = gp.free_Candy;
            free._Start();
            yield return Wait(2);
            var sprite = free.button_Pivot.GetComponentInChildren<Sprite>();
            Fit(free.button_Text_Labels, World(sprite), "free candy");
            bool pictures = language_Pictures();
            if (pictures) yield return Shot("free_" + Language);
            yield return Tap(free.button_Obj, "free candy");
            var m = mag.ui.message;
            Check(main.state == _State.gameplay.free_Candys_Confirm, "the offer opens in " + Language);
            Dialog_Labels(m, "offer");
            Fit(m.button_Ok_Text_Labels, World(m.button_Ok_Bg_Sprite, 2f, 1f), "offer OK button");
            if (pictures) yield return Shot("offer_" + Language);
            yield return Tap(m.button_Close_Root, "offer close");
        }

        // The dialog box's title between the close button's column and its mirror, the text between the title and the buttons.
        void Dialog_Labels(UI__Message M, string Name, string Said = null)
        {
            var bg = World(M.bg_Middle_Sprite);
            var close = World(M.button_Close_Sprite);
            float side = System.Math.Min(bg.xMax - close.xMin, close.xMax - bg.xMin);
            Fit(M.title_Labels, new Rect(bg.xMin + side, bg.yMin, bg.width - 2 * side, bg.height), Name + " title");
            var title = World(Shown(M.title_Labels));
            var buttons = World(M.button_Ok_Bg_Sprite);
            Fit(M.content_Labels, new Rect(bg.xMin + 6, buttons.yMax, bg.width - 12, title.yMin - buttons.yMax), Name + " text", Said);
        }

        bool language_Pictures() => Language == _Language.type.russian.data_Name || Language == _Language.type.arabic.data_Name
            || Language == _Language.type.english.data_Name || Language == _Language.type.thai.data_Name;

        IEnumerator Question_Labels()
        {
            var m = mag.ui.message;
            var skip = mag.tutorial._text.skip.confirm;
            m.Confirm(_State.gameplay.tutorial_Skip_Confirm, skip.title, skip.content, -1);
            yield return Wait(2);
            Dialog_Labels(m, "question", skip.content);
            foreach (var (bg, icon, pair, name) in new[] { (m.button_No_Bg_Sprite, m.button_No_Icon_Sprite, m.button_No_Text_Labels, "No"), (m.button_Yes_Bg_Sprite, m.button_Yes_Icon_Sprite, m.button_Yes_Text_Labels, "Yes") })
            {
                // Beside the icon, inside the button.
                var b = World(bg, 2f, 1f);
                var i = World(icon);
                float from = Global.layout.direction > 0 ? i.xMax : b.xMin, to = Global.layout.direction > 0 ? b.xMax : i.xMin;
                Fit(pair, new Rect(from, b.y, to - from, b.height), name + " button");
            }
            if (language_Pictures()) yield return Shot("question_" + Language);
            m.Disable(_State.gameplay.active, false);
            yield return Wait(2);
        }

        IEnumerator Window_Labels()
        {
            var w = gp.window;
            var bg = World(w.root.GetComponentInChildren<Sprite>(true));
            foreach (int tab in new[] { w._states.weather, w._states.period, w._states.background, w._states.camera })
            {
                w.Input(tab);
                yield return Wait(1);
                // Between the close button and its mirror on the other side.
                var close_Sprite = w.close__Root.GetComponentInChildren<Sprite>(true);
                float side = 3f;
                if (close_Sprite.gameObject.activeInHierarchy)
                {
                    var close = World(close_Sprite);
                    side = System.Math.Min(bg.xMax - close.xMin, close.xMax - bg.xMin);
                }
                Fit(w.head_Text_Labels, new Rect(bg.xMin + side, bg.yMin, bg.width - 2 * side, bg.height), "sky window title " + tab);
                // Where the machine has no camera, the camera tab says so inside the window.
                if (tab == w._states.camera && !mag.bg._camera.Term__Have__WebCam()) Fit(w.camera_Note_Labels, World(w.root.GetComponentInChildren<Sprite>(true), 3f, 1f), "no camera note");
            }
            if (language_Pictures()) yield return Shot("window_" + Language);
            w.Disable();
            yield return Wait(1);
        }

        IEnumerator Menu_Labels()
        {
            yield return Tap(gp.button_Menu_Obj, "menu");
            var menu = mag.ui.menu;
            Fit(menu.title_Text_Labels, World(menu.title_Root.GetComponentInChildren<Sprite>(), 3f, 1f), "menu title");
            yield return Tap(menu.close__Root, "menu close");
        }

        IEnumerator Note_Labels()
        {
            var ui = mag.ui;
            foreach (var text in new[] { ui._candys.texts.skipped, ui._candys.texts.failed, ui._candys.texts.get.Replace("[Number]", "20", System.StringComparison.Ordinal) })
            {
                ui.Note(text, ui._note.times._short);
                // Read once the note has grown to its full size.
                yield return Until(() => ui._note.step > 0, 60);
                Fit(ui.note_Text_Labels, World(ui.note_Sprite, 3f, 1f), "note", text);
            }
            // The last note fades on while the rest is read; only a picture waits for it to be gone.
        }

        // The join page's word on the player's own world stands inside the page, under its two buttons and above the
        // page's bottom bar, its letters at their own size.
        IEnumerator Join_Note_Labels()
        {
            var ui = mag.ui;
            var join = mag.network.single.multiplayer.world.join;
            join.Process();
            yield return Until(() => ui._note.step > 0, 60);
            var menu = ui.menu;
            var rows = menu.button_3_Rows;
            var lower = World(rows.bg_Sprites[1]);
            var bar = World(menu.button_Bottom_Sprite);
            var board = World(menu.root.GetComponentInChildren<Sprite>(true), 6f, 6f);
            var note = World(ui.note_Sprite);
            // One window pixel of slack.
            const float slack = 0.5f;
            Check(note.yMax <= lower.yMin + slack && note.yMin >= bar.yMax - slack && note.xMin >= board.xMin - slack && note.xMax <= board.xMax + slack,
                "the join note " + Text(note) + " stands between the lower button " + Text(lower) + " and the bottom bar " + Text(bar) + " in " + Language);
            Fit(ui.note_Text_Labels, World(ui.note_Sprite, 3f, 1f), "join note", join._process._text.own_World);
            var l = Shown(ui.note_Text_Labels);
            Check(l != null && l.LayoutScale >= 0.95f, "the join note is at its own size in " + Language + (l != null ? " (" + l.LayoutScale.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + ")" : ""));
            if (Language == _Language.type.english.data_Name || language_Pictures() || Language == _Language.type.hindi.data_Name || Language == _Language.type.thai.data_Name
                || Language == _Language.type.japanese__Kanji.data_Name)
                yield return Shot("join_" + Language);
            menu.Close(false);
            yield return Until(() => main.state == _State.gameplay.active, 60);
            yield return Wait(2);
        }

        // The text bar's hint before a digit is typed, as the join page opens it for a private room's password: on one
        // line inside the bar, read as the language reads.
        IEnumerator Text_Bar_Labels()
        {
            var ui = mag.ui;
            var join = mag.network.select_Room;
            join.Password_Keyboard();
            yield return Until(() => TextEntry.Active, 60);
            yield return Wait(2);
            var hint = ui.keyboard_Hint_Label;
            Check(main.state == _State.network.single._multiplayer.world.join.password_Keyboard && hint.text == join._text.password_Hint && hint.text.Length > 0,
                "the join bar says \"" + hint.text + "\" in " + Language);
            Fit(new[] { hint }, World(ui.keyboard_Bar_Sprite, 1f, 1f), "join password hint", join._text.password_Hint);
            hint.Layout();
            Check(hint.Lines.Count == 1, "the join password hint takes one line in " + Language + " (" + hint.Lines.Count + ")");
            if (language_Pictures()) yield return Shot("text_bar_" + Language);
            TextEntry.FeedEnter();
            yield return Until(() => main.state == _State.gameplay.active && !TextEntry.Active, 60);
            Check(main.state == _State.gameplay.active, "the join bar closes empty back to play in " + Language);
        }

        // The boxes that say why a joining stopped, on the joiner's side and on the host's (with a player's name of the
        // longest kind), each text inside its box.
        IEnumerator Refusal_Labels()
        {
            var m = mag.ui.message;
            var joiner = mag.network.select_Room;
            var host = mag.multi.world.server_Invite;
            const string name = "Mia";
            for (int why = Zuno.Net.Network__Multiplayer__World__Server__Invite.why_Too_Big; why <= Zuno.Net.Network__Multiplayer__World__Server__Invite.why_Joiner_Silent + 1; why++)
            {
                foreach (bool hosting in new[] { false, true })
                {
                    if (!hosting && why > Zuno.Net.Network__Multiplayer__World__Server__Invite.why_Joiner_Silent) continue;
                    var (title, content) = hosting ? host.Stopped__Text(why) : joiner.Stopped__Text(why);
                    content = Written.Into(content, name);
                    m.OK(_State.gameplay.active, title, content, m.common.texts.ok);
                    yield return Wait(2);
                    Dialog_Labels(m, (hosting ? "host" : "joiner") + " refusal " + why, content);
                    if (hosting && why == Zuno.Net.Network__Multiplayer__World__Server__Invite.why_Unreadable && language_Pictures()) yield return Shot("refusal_" + Language);
                    m.Disable(_State.gameplay.active, false);
                    yield return Wait(1);
                }
            }
            // Away from the newcomer's page, in play, the host reads the same in a note: on the screen, its letters at
            // their own size.
            var ui = mag.ui;
            var view = Zuno.Tests.UI.Hud_Rects.View(mag);
            for (int why = Zuno.Net.Network__Multiplayer__World__Server__Invite.why_Too_Big; why <= Zuno.Net.Network__Multiplayer__World__Server__Invite.why_Joiner_Silent + 1; why++)
            {
                host.Stopped__Show(why, name);
                yield return Until(() => ui._note.step > 0, 60);
                var note = World(ui.note_Sprite);
                Check(note.xMin >= view.xMin && note.xMax <= view.xMax && note.yMin >= view.yMin && note.yMax <= view.yMax,
                    "the host's note " + why + " " + Text(note) + " stays on the screen " + Text(view) + " in " + Language);
                string said = Written.Into(host.Stopped__Text(why).content, name);
                Fit(ui.note_Text_Labels, World(ui.note_Sprite, 3f, 1f), "host's refusal note " + why, said);
                var l = Shown(ui.note_Text_Labels);
                Check(l != null && l.LayoutScale >= 0.95f, "the host's refusal note " + why + " is at its own size in " + Language
                    + (l != null ? " (" + l.LayoutScale.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + ")" : ""));
                if (why == Zuno.Net.Network__Multiplayer__World__Server__Invite.why_Unreadable && (language_Pictures() || Language == _Language.type.hebrew.data_Name
                    || Language == _Language.type.hindi.data_Name || Language == _Language.type.japanese__Kanji.data_Name))
                    yield return Shot("refusal_note_" + Language);
            }
        }

        // The photo's page: the share heading over its column, the share button's caption beside its icon, and under
        // each share icon its name, within the spacing of the row.
        IEnumerator Photo_Labels()
        {
            var photo = gp.photo;
            photo.Take_Photo();
            // The page's labels are what is read here, not the flash before it: once the flash shows, it ends.
            var take = photo._take_Photo;
            yield return Until(() => take.step == take.steps.alpha, 60);
            take.alpha = 0f;
            yield return Until(() => main.state == _State.menu.photo, 300);
            yield return Wait(2);
            var c = photo.menu_Cls;
            if (c == null) { Check(false, "the photo page opens in " + Language); yield break; }
            var board = World(mag.ui.menu.root.GetComponentInChildren<Sprite>(true), 6f, 6f);
            var picture = World(c.screenshot_Root.GetComponentInChildren<Sprite>(true));
            bool ltr = Global.layout.direction > 0;
            // The share column, beside the picture on the side reading ends.
            float from = ltr ? picture.xMax + 2 : board.xMin, to = ltr ? board.xMax : picture.xMin - 2;
            Fit(c.share_Text_Labels, new Rect(from, board.yMin, to - from, board.height), "share heading");
            var bg = World(c.share_Button_Large__Bg__Obj.GetComponent<Sprite>(), 2f, 1f);
            var icon = World(c.share_Button_Large__Icon__Obj.GetComponent<Sprite>());
            from = ltr ? icon.xMax : bg.xMin;
            to = ltr ? bg.xMax : icon.xMin;
            Fit(c.share_Button_Large__Text__Labels, new Rect(from, bg.y, to - from, bg.height), "share button");
            Check(ltr ? bg.xMin >= picture.xMax : bg.xMax <= picture.xMin, "the share button stays beside the picture in " + Language);
            if (language_Pictures())
            {
                yield return Until(() => !mag.ui._note.is_Active, 300);
                yield return Shot("photo_" + Language);
            }
            photo.Menu__Input__Share_Large();
            yield return Wait(2);
            for (int k = 0; k < c.share_Button_Objs.Length; k++)
            {
                if (!c.share_Button_Objs[k].activeInHierarchy) continue;
                var at = World(c.share_Button_Sprites[k]);
                float middle = at.x + at.width / 2f;
                Fit(new[] { c.share_Button_Text_Labels[k] }, new Rect(middle - 13f, board.yMin, 26f, board.height), "share " + k);
            }
            photo.Input_Menu_Close();
            yield return Until(() => Active, 60);
            yield return Wait(2);
        }

        // The curtain closes once, and its captions are read in every language behind it.
        IEnumerator Curtain_Labels()
        {
            var l = mag.ui.loading;
            l.Style(l.styles.wood);
            l.In(-1);
            yield return Until(() => !l.active, 60);
            yield return null;
            var screen = Zuno.Tests.UI.Hud_Rects.View(mag);
            var frame = new Rect(screen.xMin + 2, screen.yMin, screen.width - 4, screen.height);
            foreach (var language in _Language.type.All())
            {
                Switch(language.id);
                var t = mag.init._text;
                foreach (var caption in new[] { t.resolution, t.ui_First, t.input, t.background, t.effect, t.camera, t.collider, t.data_Chart, t.data_New,
                    t.data_Container, t.data_Load, t.grid, t.standard_Tile, t.world_Tile, t.player, t.display, t.ui_Second,
                    mag.ui.menu.world._new.messages.prepareing, mag.ui.menu.world.worlds._text.load.progress })
                {
                    l.Text(caption, _Language.font_Type.setting);
                    yield return null;
                    Fit(l.text_Labels, frame, "curtain caption");
                }
                if (language_Pictures()) yield return Shot("curtain_" + Language);
            }
            l.Out();
            main.State__Set(_State.gameplay.active);
            yield return Until(() => !l.active, 60);
            yield return null;
        }
    }
}
