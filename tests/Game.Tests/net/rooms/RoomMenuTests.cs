/*
 * Exercises the multiplayer room page and the host's setting panel through the live game objects
 * that the fixture supplies. A test first calls Play, then puts itself in a room with Room.In, and
 * sets the language, room name, type or password before Page._Start, because the labels it reads
 * afterwards reflect the state at that call. The assertions read the page's objects through
 * Page.cls, or the panel's through Multi.setting_Cls, and leaving is judged by mag.main.state and
 * by the page or panel object being null. The layout tests turn positions and printed sizes into
 * ranges and compare those instead of exact coordinates.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.UI;

namespace Zuno.Tests.Net
{
    /// <summary>The room page of the room menus, and the host's setting page with its building permission.</summary>
    public class RoomMenuTests : UiFixture
    {
        Network__Multiplayer Multi => mag.multi;
        Network__Multiplayer__Room Page => mag.multi.room;
        Network__Single__Multiplayer__World__Create__Configure._Type._Text T => mag.network.create_Configure._type._text;

        /// <summary>
        /// The label arrays hold one label per way of drawing text, indexed by the bitmap and
        /// dynamic constants, so a test has to read the one its language is drawn with.
        /// </summary>
        string Type_Label(bool English) => Page.cls.type_Content_Text_Labels[English ? MyBehaviour.bitmap : MyBehaviour.dynamic].text;

        [Fact]
        public void The_host_alone_counts_one_player_and_with_three_guests_four_and_back_returns_to_page_2()
        {
            Play();
            // The ids after the first make up the count: one here gives "1", and the four in the
            // later call give "4". The first id equals the second here, which makes this player
            // the host.
            Room.In(mag, "1", "1");
            Global.multiplayer.world.play.room_Name = "Zoe's World";
            Page._Start();
            var c = Page.cls;
            Assert.Equal(_State.network.multiplayer.common.menu.room, mag.main.state);
            // The count stands as far under the type as the name over it, 16 or, the type on two lines, 22.
            Assert.Equal(("1", "Zoe's World", true, -c.room_Name_Obj.transform.localPosition.y), (c.player_Number_Content_Text_Labels[MyBehaviour.bitmap].text,
                c.room_Name_Content_Label.text, c.type_Obj.activeSelf, c.player_Number_Obj.transform.localPosition.y));
            // Both offsets are accepted because the type's text decides whether it takes one line
            // or two. With a name at 16 the count must be at -16, with 22 at -22, so the type row
            // stays midway.
            Assert.Contains(c.room_Name_Obj.transform.localPosition.y, new[] { Page._layout.position_Y_Offset, Page._layout.two_Lines_Y_Offset });
            Page.Back();
            Assert.Null(Page.obj);
            Assert.Equal((_State.network.multiplayer.server.menu, 2), (mag.main.state, Multi.server._menu.page));

            Room.In(mag, "1", "1", "2", "3", "4");
            Page._Start();
            Assert.Equal("4", Page.cls.player_Number_Content_Text_Labels[MyBehaviour.bitmap].text);
            // Close and Back both remove the page object, but Close resumes active gameplay while
            // Back opens the menu of the player's role, so the two end states are checked
            // separately.
            Page.Close();
            Assert.Equal(_State.gameplay.active, mag.main.state);
            Assert.Null(Page.obj);
        }

        [Fact]
        public void A_client_goes_back_to_its_menu_and_outside_a_room_the_page_shows_only_an_empty_count()
        {
            Play();
            // The player's own id, 2, differs from the id that follows it, so Back must lead to
            // the client menu at page 1 and not to the host's at page 2.
            Room.In(mag, "2", "1");
            Page._Start();
            Page.Back();
            Assert.Equal((_State.network.multiplayer.client.menu, 1), (mag.main.state, Multi.client._menu.page));

            Room.Single(mag);
            // The network type is set after Room.Single and before _Start, so the page is built
            // with no room to describe. The name and type rows are then hidden, and the count row
            // moves to height 0 with an empty text.
            Multi.__network.type = Multi.__network._type.beside;
            Page._Start();
            var c = Page.cls;
            Assert.False(c.room_Name_Obj.activeSelf || c.type_Obj.activeSelf);
            Assert.Equal(("", 0f), (c.player_Number_Content_Text_Labels[MyBehaviour.bitmap].text, c.player_Number_Obj.transform.localPosition.y));
        }

        /// <summary>
        /// The expected strings include the colour tags and the line break, so they pin the markup
        /// as well as the words: the caption in 000000, then the detail in cea972 on its own line.
        /// </summary>
        [Theory]
        [InlineData(true, "", "english", "[000000]PUBLIC[-]\n[cea972](ANYONE CAN JOIN)[-]")]
        [InlineData(false, "4321", "english", "[000000]PRIVATE[-]\n[cea972](PW: 4321)[-]")]
        public void The_type_row_shows_the_caption_then_its_detail(bool Is_Public, string Password, string Language_, string Expected)
        {
            Play();
            Language(Language_Id(Language_));
            Room.In(mag, "1", "1");
            var types = Global.multiplayer.world.create.room._type;
            Page.type = Is_Public ? types._public : types._private;
            Page.password = Password;
            Page._Start();
            Assert.Equal(Expected, Type_Label(true));
        }

        // Read from the right, the word, then its detail with the password inside the brackets the detail opens: the
        // word drawn at the right end in black, the detail after it (under it, on two lines) in light brown, "(4321 :"
        // from its left.
        [Fact]
        public void In_a_right_to_left_language_the_word_reads_first_and_the_password_inside_its_brackets_on_the_dynamic_label()
        {
            Play();
            Language(_Language.type.arabic.id);
            Room.In(mag, "1", "1");
            Page.type = Global.multiplayer.world.create.room._type._private;
            Page.password = "4321";
            Page._Start();
            var label = Page.cls.type_Content_Text_Labels[MyBehaviour.dynamic];
            Assert.Equal(Rtl_Reading.Meant(T._private + " " + T.password_1 + "4321" + T.password_2), Rtl_Reading.Read(label));
            // Lines[^1] is the second line when the detail is wrapped and the same line as
            // Lines[0] when it is not, so both layouts pass. Sorting by X makes First the leftmost
            // run, the detail, and Last the rightmost, the word.
            var detail = label.Lines[^1].Runs.OrderBy(r => r.X).First();
            Assert.Equal((Color.FromBytes(0xce, 0xa9, 0x72), Color.FromBytes(0, 0, 0)), (detail.Color, label.Lines[0].Runs.OrderBy(r => r.X).Last().Color));
            Assert.StartsWith("(4321 :", detail.Text, System.StringComparison.Ordinal);
            Assert.True(Page.cls.type_Content_Text_Objs[MyBehaviour.dynamic].activeSelf);
            // Columns mirror: the titles start on the right.
            Assert.Equal(75f, Page.cls.title_Objs[0].transform.localPosition.x);
        }

        // How far along the row, as the language reads, a label's text starts and ends: its node's place, mirrored.
        static (float start, float end) Along(SceneObject Node, Label L)
        {
            // The printed size is unscaled, hence the product with the label's scale. For example,
            // a node at x 75 with direction -1 gives at = -75; text 40 wide at scale 0.5 then
            // covers -75 to -55, or -85 to -65 when its pivot is the centre.
            float at = Node.transform.localPosition.x * Global.layout.direction, w = L.printedSize.x * L.transform.localScale.x;
            return L.pivot == Pivot.Center ? (at - w / 2f, at + w / 2f) : (at, at + w);
        }

        [Theory]
        [InlineData("english")]
        [InlineData("arabic")]
        public void Every_row_reads_title_colon_content_apart_and_inside_the_board(string Language_)
        {
            Play();
            Language(Language_Id(Language_));
            Room.In(mag, "1", "1");
            Global.multiplayer.world.play.room_Name = "The Great Castle of Candy Land";
            Page.type = Global.multiplayer.world.create.room._type._public;
            Page._Start();
            var c = Page.cls;
            // The order name, type, count must match that of title_Objs, colon_Objs and
            // content_Objs, since one index i reads them all.
            var rows = new[] { (c.room_Name_Title_Text_Labels, new[] { c.room_Name_Content_Label }), (c.type_Title_Text_Labels, c.type_Content_Text_Labels),
                (c.player_Number_Title_Text_Labels, c.player_Number_Content_Text_Labels) };
            for (int i = 0; i < rows.Length; i++)
            {
                var title = System.Array.Find(rows[i].Item1, l => l.gameObject.activeSelf);
                // An active label may still be empty, so the content is the first one that is both
                // active and has text.
                var content = System.Array.Find(rows[i].Item2, l => l.gameObject.activeSelf && l.text.Length > 0);
                var colon = c.colon_Objs[i].GetComponent<Label>();
                var t = Along(c.title_Objs[i], title);
                var k = Along(c.colon_Objs[i], colon);
                var n = Along(c.content_Objs[i], content);
                // The comparisons are strict, so texts that merely touch fail too.
                Assert.True(t.end < k.start && k.end < n.start, "row " + i + ": title " + t + ", colon " + k + ", content " + n);
                Assert.True(n.end <= c._layout.board_Inner + 0.01f, "row " + i + ": content ends at " + n.end);
            }
        }

        /// <summary>
        /// In every language the type row, public and private with the longest password, is drawn at three quarters
        /// of its size or more, its detail under the word where one line would be smaller (Greek's, Italian's and
        /// French's public ones were drawn at about half, Japanese's at under two thirds); the rows' texts keep apart
        /// up and down.
        /// </summary>
        [Fact]
        public void In_every_language_the_type_row_reads_at_three_quarters_of_its_size_or_more_and_the_rows_keep_apart()
        {
            Play();
            Room.In(mag, "1", "1");
            Global.multiplayer.world.play.room_Name = "The Great Castle of Candy Land";
            var types = Global.multiplayer.world.create.room._type;
            // Failures are gathered here and asserted once at the end, so one run reports every
            // language and type that breaks a rule.
            var wrong = new System.Collections.Generic.List<string>();
            foreach (var k in _Language.type.All())
            {
                Language(k.id);
                foreach (bool is_Public in new[] { true, false })
                {
                    Page.type = is_Public ? types._public : types._private;
                    Page.password = is_Public ? "" : "246810";
                    Page._Start();
                    var c = Page.cls;
                    var type = System.Array.Find(c.type_Content_Text_Labels, l => l.gameObject.activeSelf);
                    float scale = type.transform.localScale.x;
                    if (scale < MyBehaviour.written_Scale_Least - 0.001f)
                        wrong.Add(k.data_Name + ": \"" + type.text.Replace("\n", " / ", System.StringComparison.Ordinal) + "\" at " + scale.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
                    // Each row's texts from their middle, up and down, as the rows stand.
                    var rows = new[] { (c.room_Name_Obj, new[] { c.room_Name_Content_Label }), (c.type_Obj, c.type_Content_Text_Labels),
                        (c.player_Number_Obj, c.player_Number_Content_Text_Labels) };
                    // The rows are listed from top to bottom, and below holds the lower edge of
                    // the row before; the maximum value lets the first row pass. A name at 16 with
                    // half height 6 leaves 10, so a type row at 0 may reach 10, while one with
                    // half height 11 is reported.
                    float below = float.MaxValue;
                    foreach (var (row, contents) in rows)
                    {
                        float half = 0f;
                        // The tallest visible label sets the row's half height. Hidden ones are
                        // skipped, as their size would count against a row that doesn't show them.
                        foreach (var l in contents)
                            if (l.gameObject.activeInHierarchy) half = System.Math.Max(half, l.printedSize.y * l.transform.localScale.y / 2f);
                        float y = row.transform.localPosition.y;
                        if (y + half > below) wrong.Add(k.data_Name + ": the row " + row.Name + " reaches " + (y + half) + ", into the row above it from " + below);
                        below = y - half;
                    }
                    // The page is closed before the next type or language, so each _Start begins
                    // without the previous pass's page.
                    Page.Close();
                }
            }
            Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        }

        [Fact]
        public void The_setting_toggle_flips_and_keeps_the_permission_and_OK_returns_to_page_2_without_the_panel()
        {
            Play();
            Room.In(mag, "1", "1", "2");
            // The starting value is read, not assumed, so the test holds whether building was
            // allowed or not.
            bool before = Multi._setting.allow_Build;
            Multi.server.Setting();
            var c = Multi.setting_Cls;
            Assert.NotNull(c);
            Assert.Equal(before ? "UI_Menu_Toggle_On" : "UI_Menu_Toggle_Off", c.toggle_Sprite.spriteName);
            Assert.Equal(mag.network._text.multiplayer.setting.rule, c.text_Labels[MyBehaviour.bitmap].text);
            Multi.Setting__Input__Allow_Toggle();
            Assert.Equal((!before, !before), (Multi._setting.allow_Build, Global.multiplayer.setting.allow_Build));
            // The permission is stored as 1 or 0. The default of -1 matches neither, so a toggle
            // that saved nothing fails here.
            Assert.Equal(!before ? 1 : 0, SettingsStore.GetInt("Multiplay_Allow_Build", -1));
            // c was taken before the toggle, so this also shows that the open panel's own sprite
            // changes, with no need to open it again.
            Assert.Equal(!before ? "UI_Menu_Toggle_On" : "UI_Menu_Toggle_Off", c.toggle_Sprite.spriteName);
            // Opening twice keeps one panel.
            var obj = Multi.setting_Obj;
            Multi.server.Setting();
            Assert.Same(obj, Multi.setting_Obj);
            Multi.server.Input_Setting_OK();
            Assert.Null(Multi.setting_Obj);
            Assert.Equal((_State.network.multiplayer.server.menu, 2), (mag.main.state, Multi.server._menu.page));
        }
    }
}
