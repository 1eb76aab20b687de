/*
 * Opens the menu's information pages in the running game and checks their texts, page arrows,
 * links, line breaks and the ways out of them. A page is opened with _Start, which fills its cls
 * with labels and objects, and is left with Back, which returns to the main menu page, or Close,
 * which returns to play. Tests of links put a Recording_Host in ADShow.Host before Play and read
 * the requests from its calls. Texts are held in pairs of labels, bitmap and dynamic, of which the
 * language decides the one shown.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Tests.Core;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>The about, contact, download and notice pages: their pages and texts, the links, and leaving them.</summary>
    public class InfoPagesTests : UiFixture
    {
        UI__Menu menu => ui.menu;

        [Fact]
        public void The_about_page_opens_on_page_1_with_the_version_and_turns_to_the_credits_on_page_3()
        {
            Play();
            var about = menu.about;
            about._Start();
            var arrows = about.cls.page__Button__Roots;
            // The two arrows show only where there is a page to turn to: on page 1 the first is
            // hidden, on page 3 the second.
            Assert.Equal(("1", false, true), (menu.menu_Page_Label.text, arrows[0].activeSelf, arrows[1].activeSelf));
            Assert.Equal("ZUNO ZUNO\nVERSION 1.0.99", about.cls.version_Text_Label[MyBehaviour.bitmap].text);
            // Each call turns one page onward, so two of them go from 1 to 3.
            about.Input_Page(1);
            about.Input_Page(1);
            Assert.Equal((3, true, false), (about.page, arrows[0].activeSelf, arrows[1].activeSelf));
            Assert.True(about.cls.page_Objs[2].activeSelf && !about.cls.page_Objs[0].activeSelf);
            Assert.Equal("[b28950]MAKER:[-]\n[81521d]ZUNO ZUNO TEAM[-]\n\n[b28950]TESTER:[-]\n[81521d]OUR YOUNG PLAYERS[-]", about.cls.credits_Text_Labels[MyBehaviour.bitmap].text);
            // Opening again starts at page 1 on the same object.
            var obj = about.obj;
            about._Start();
            Assert.Equal((1, obj), (about.page, about.obj));
        }

        // The version's word before its number, and each line of the credits, heading and name, in its colour.
        [Fact]
        public void In_a_right_to_left_language_the_about_page_reads_from_the_right_in_its_colours()
        {
            Play();
            Language(_Language.type.hebrew.id);
            menu.about._Start();
            // The page is opened after the language is set, so its texts and labels are those of
            // Hebrew, which is drawn by the dynamic label and not the bitmap one.
            var about = menu.about;
            Assert.Equal(Rtl_Reading.Meant("ZUNO ZUNO\nגרסה 1.0.99"), Rtl_Reading.Read(about.cls.version_Text_Label[MyBehaviour.dynamic]));
            about.Input_Page(1);
            about.Input_Page(1);
            var lines = about.cls.credits_Text_Labels[MyBehaviour.dynamic].Lines;
            var t = about._text;
            var brown = Color.FromBytes(0xb2, 0x89, 0x50);
            // The first four lines of the credits in order: heading, name, blank line, next
            // heading. The blank line's white is only a filler, since its colour is not compared
            // below.
            var said = new[] { (t.maker, brown), (t.maker_Credit, Color.FromBytes(0x81, 0x52, 0x1d)), ("", Color.white), (t.tester, brown) };
            for (int i = 0; i < said.Length; i++)
            {
                // The catalogue's text goes through String_Language_Fix before it is compared, as
                // the drawn line holds the fixed form and not the raw one.
                Assert.Equal(MyBehaviour.String_Language_Fix(said[i].Item1), Rtl_Reading.Drawn(lines[i]));
                if (said[i].Item1.Length > 0) Assert.All(lines[i].Runs, r => Assert.Equal(said[i].Item2, r.Color));
            }
        }

        [Fact]
        public void The_contact_links_go_to_the_opener_and_the_download_page_shows_the_store_code()
        {
            var host = new Recording_Host();
            ADShow.Host = host;
            Play();
            var contact = menu.contact;
            contact._Start();
            Assert.Equal(contact._text.content, contact.cls.text_Labels[MyBehaviour.dynamic].text);
            contact.Input_Button(contact._url.id.mail);
            contact.Input_Button(contact._url.id.facebook);
            // The host notes each request as "Open:" and the address, in the order of the presses,
            // so this checks both the targets and that each press asks once.
            Assert.Equal(new[] { "Open:mailto:contact@localhost", "Open:" + Deployment.default_Facebook }, host.calls.ToArray());
            Assert.Equal(-36f, contact.cls.button_Objs[0].transform.localPosition.x);
            // The contact page is left before the next is opened, as the pages share one menu.
            contact.Back();
            menu.download._Start();
            Assert.Equal(("UI_Menu_Download_Google_Play", "GOOGLE PLAY"), (menu.download.cls.qr_Code__Sprite.spriteName, menu.download.cls.app_Store_Text_Labels[0].text));
        }

        [Theory]
        [InlineData("about")]
        [InlineData("contact")]
        [InlineData("download")]
        [InlineData("message")]
        public void The_back_key_goes_to_the_main_page_and_a_touch_beside_the_menu_closes_it(string Page)
        {
            Play();
            // The page is found by its field name, so one test serves four classes that are
            // reached here without a common type. Each needs a public obj field and public _Start
            // and Close methods without parameters; GetField and GetMethod give null for a renamed
            // or private one, and the test then fails on that null.
            var p = typeof(UI__Menu).GetField(Page).GetValue(menu);
            System.Action open = () => p.GetType().GetMethod("_Start").Invoke(p, null);
            open();
            // The object is kept here because leaving the page sets the field to null. The check
            // after the back key needs both: the old object is destroyed and the page no longer
            // points to it.
            var obj = (SceneObject)p.GetType().GetField("obj").GetValue(p);
            Back_Key();
            Assert.Equal((_State.menu.main, false, null), (main.state, obj.IsAlive, p.GetType().GetField("obj").GetValue(p)));
            open();
            // Close goes straight to play, where the back key above stopped at the main menu page.
            p.GetType().GetMethod("Close").Invoke(p, null);
            Assert.Equal(_State.gameplay.active, main.state);
        }

        /// <summary>
        /// Turns a place given as an offset from an object into the screen point to tap, through
        /// the UI camera. The offset is added to the object's world position, so it is in world
        /// units and ignores the object's own scale and rotation.
        /// </summary>
        Vector2 Screen_At(SceneObject O, float X = 0, float Y = 0) =>
            mag.camera.cameras[mag.camera._id.ui].WorldToScreenPoint(O.transform.position + new Vector3(X, Y, 0));

        // The board's empty corner, the page's empty middle and its text are inside the frame and keep the page; only
        // a tap beside the frame closes it.
        [Theory]
        [InlineData("download", -98f, -50f, true)]
        [InlineData("download", 0f, 0f, true)]
        [InlineData("message", 0f, 10f, true)]
        [InlineData("about", 95f, -52f, true)]
        [InlineData("download", 106f, 0f, false)]
        [InlineData("message", 0f, -60f, false)]
        public void A_tap_inside_the_frame_keeps_the_page_and_one_beside_it_closes_it(string Page, float X, float Y, bool Kept)
        {
            var host = new Recording_Host();
            ADShow.Host = host;
            Play();
            Seconds(1);
            var p = typeof(UI__Menu).GetField(Page).GetValue(menu);
            p.GetType().GetMethod("_Start").Invoke(p, null);
            // The page's own state is read once it is open, so the kept case works for whichever
            // page was named.
            int open = main.state;
            // The state is checked only after the third tap. A page that is kept must hold through
            // all three, and where the first closes it the other two land in play and must leave
            // play active.
            for (int i = 0; i < 3; i++) Host.Tap(Screen_At(menu.common, X, Y));
            Assert.Equal(Kept ? open : _State.gameplay.active, main.state);
            // None of the taps may ask the host for anything, so a place inside the frame is no
            // hidden link either.
            Assert.Empty(host.calls);
        }

        // The store's code and badge open its page; where nothing opens it the child is told so.
        [Theory]
        [InlineData(true)]
        [InlineData(false)]
        public void The_store_code_opens_the_store_page_and_says_so_when_nothing_can(bool Opens)
        {
            // opens sets what the host answers when asked to open an address; the request is noted
            // in calls either way.
            var host = new Recording_Host { opens = Opens };
            ADShow.Host = host;
            Play();
            Seconds(1);
            menu.download._Start();
            // Two taps at different heights of the same object, one on the code and one on the
            // badge, which is why the same address is expected twice.
            foreach (var (x, y) in new[] { (0f, 6f), (0f, -24f) }) Host.Tap(Screen_At(menu.download.cls.app_Store_Obj, x, y));
            Assert.Equal(new[] { "Open:" + _Path.url.download, "Open:" + _Path.url.download }, host.calls.ToArray());
            Assert.Equal(_State.menu.download, main.state);
            // The failure note may stand in any of the note labels, so one match is enough, but it
            // counts only while the note's root is shown. The flag must equal !Opens, so a note
            // after a link that did open fails too.
            bool told = false;
            foreach (var l in ui.note_Text_Labels) told |= l.text == ui._open_Failure._text.content && Shown(ui.note_Root);
            Assert.Equal(!Opens, told);
        }

        /// <summary>
        /// The long texts of the notice, contact and about pages break their lines only at a space (never inside a Korean
        /// word, a Thai phrase, or before Japanese's long-vowel mark), and stay in their room, drawn smaller where a
        /// phrase is wider than a line.
        /// </summary>
        [Theory]
        [InlineData("Korean", "message")]
        [InlineData("Korean", "contact")]
        [InlineData("Korean", "about")]
        [InlineData("Thai", "message")]
        [InlineData("Japanese__Kanji", "about")]
        public void A_page_s_long_text_breaks_only_where_its_words_end_and_keeps_to_its_room(string Language_, string Page)
        {
            Play();
            // The language is looked up by its data_Name. A name that matches none leaves the
            // language as it was, so the spelling in the cases above must be exact.
            foreach (var k in _Language.type.All()) if (k.data_Name == Language_) Language(k.id);
            Label l;
            float width, height;
            // Chooses how the height is measured: the notice by where its ink ends, the other
            // pages by the printed size.
            bool by_Ink = false;
            if (Page == "message")
            {
                menu.message._Start();
                (l, width, height, by_Ink) = (Shown_Label(menu.message.cls.text_Labels), UI__Menu__Message.text_Width, UI__Menu__Message.text_Depth, true);
            }
            else if (Page == "contact")
            {
                menu.contact._Start();
                (l, width, height) = (Shown_Label(menu.contact.cls.text_Labels), UI__Menu__Contact.text_Width, UI__Menu__Contact.text_Height);
            }
            else
            {
                // The version text has a limit on its width only; the largest float lets any
                // height pass.
                menu.about._Start();
                (l, width, height) = (Shown_Label(menu.about.cls.version_Text_Label), UI__Menu__About.version_Width, float.MaxValue);
            }
            var lines = new System.Collections.Generic.List<string>();
            foreach (var line in l.Lines) lines.Add(Rtl_Reading.Drawn(line));
            // With a single line there would be no break to judge, and the checks below would
            // prove nothing about breaking.
            Assert.True(lines.Count > 1, "one line: " + lines[0]);
            // Joining the drawn lines with spaces gives the text back only if each break took the
            // place of a space or a line end. "ab cd" broken after "ab" joins to itself, but
            // broken after "a" it joins to "a b cd" and fails.
            Assert.Equal(l.text.Replace('\n', ' '), string.Join(" ", lines));
            float scale = l.transform.localScale.x;
            float tall = by_Ink ? l.InkBottom : l.printedSize.y;
            // The hundredth on the width allows for float rounding in the scaling.
            Assert.True(l.printedSize.x * scale <= width + 0.01f && tall * scale <= height, l.printedSize + " at " + scale + " in " + width + " x " + height);
        }

        /// <summary>
        /// In every language the version reads as the language says it: on the lines its text gives, the game's name
        /// whole on one of them and the number once, beside a word of the language's on its line, never alone on one.
        /// </summary>
        [Fact]
        public void In_every_language_the_version_keeps_the_game_s_name_whole_and_its_number_beside_its_word()
        {
            Play();
            var about = menu.about;
            var wrong = new System.Collections.Generic.List<string>();
            foreach (var k in _Language.type.All())
            {
                Language(k.id);
                about._Start();
                var l = Shown_Label(about.cls.version_Text_Label);
                // The lines as the language's text sets them, with the [Number] mark still in
                // place. The drawn label must have just as many, so a line that wrapped is caught
                // as well.
                var given = about._text.version.Split('\n');
                string read = string.Join(" / ", System.Linq.Enumerable.Select(l.Lines, Rtl_Reading.Drawn));
                // The line that holds the number's mark, or null if the text has none; the null is
                // then reported as a fault and does not stop the loop.
                var with = System.Array.Find(given, g => g.Contains("[Number]", System.StringComparison.Ordinal));
                // A word counts if its first character is a letter. "VERSION [Number]" passes by
                // its first word, while "[Number]" alone fails, since the mark itself begins with
                // a bracket.
                bool worded = with != null && System.Array.Exists(with.Split(' '), w => w.Length > 0 && char.IsLetter(w, 0));
                // Splitting at the mark gives two pieces only if it stands there exactly once:
                // without it there is one piece, with two marks three.
                if (l.Lines.Count != given.Length || !System.Array.Exists(given, g => g.Contains("ZUNO ZUNO", System.StringComparison.Ordinal))
                    || about._text.version.Split("[Number]").Length != 2 || !worded)
                    wrong.Add(k.data_Name + ": \"" + about._text.version.Replace("\n", " / ", System.StringComparison.Ordinal) + "\" drawn \"" + read + "\"");
                // Leaving the page destroys its object, so the next language builds a new one;
                // _Start on a page still open would keep the old object.
                about.Back();
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        /// <summary>
        /// Gives the one of the two labels that is active, whichever font the language uses, or
        /// null if neither is.
        /// </summary>
        static Label Shown_Label(Label[] Pair) => System.Array.Find(Pair, p => p.gameObject.activeSelf);

        [Fact]
        public void The_notice_is_the_language_s_text_with_its_commas()
        {
            Play();
            menu.message._Start();
            Assert.Equal(menu.message.text, menu.message.cls.text_Labels[MyBehaviour.dynamic].text);
            // The notice may hold no semicolon at all, in the language the test runs in.
            Assert.DoesNotContain(";", menu.message.text, System.StringComparison.Ordinal);
        }
    }
}
