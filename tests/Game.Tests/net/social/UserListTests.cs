/*
 * Drives the shared people panel through Network__Account__User_List__Rows, as a social page does,
 * then reads the outcome back from the panel's own scene parts. Play_In starts the menu in a
 * chosen language, Open_One_Line opens the rows and draws page 1, and Turn stands in for a page
 * button. Both draw through Show, which also logs the slot and person pairs it fills. The rows
 * object and that log are shared by the helpers, so the rows must be opened before Show or Turn is
 * called.
 */
using System.Collections.Generic;
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Net;
using Zuno.Tests.UI;
using Zuno.UI;

namespace Zuno.Tests.Net
{
    /// <summary>
    /// The list of people the social pages share, made under the real menu: its heading by count, rows filled page by
    /// page with the page buttons at both ends, the two row forms, the row marks, and the mirrored layout.
    /// </summary>
    public sealed class UserListTests : UiFixture
    {
        Network__Account__Manager Account => mag.account;
        /// <summary>
        /// Read afresh from the account at each use: it is null once the list is destroyed and
        /// gives the new panel after the next instantiate. A test that compares panels has to keep
        /// the old one in a local.
        /// </summary>
        Network__Account__User_List__Prefab Panel => Account._user_List.cls;

        /// <summary>
        /// The language is stored before Play so that the menu starts in it; the layout direction
        /// the mirror test expects depends on this order.
        /// </summary>
        void Play_In(string Language)
        {
            SettingsStore.SetString("Setting_Language_Name", Language);
            Play();
        }

        // The panel hangs under the menu root, closed in play, so a part counts as shown when it is switched on.
        static bool On(SceneObject O) => O.activeSelf;
        /// <summary>
        /// Takes the first label that is switched on and throws if none is, so a text left without
        /// a visible label fails the test.
        /// </summary>
        static string Text(Label[] Pair) => Pair.First(l => l.gameObject.activeSelf).text;
        bool[] Rows_Shown() => Panel.user__Roots.Select(On).ToArray();
        bool[] Page_Buttons() => Panel.button__Page__Roots.Select(On).ToArray();

        // The rows the social pages draw on the panel.
        Network__Account__User_List__Rows rows;

        // A page as the friend list builds one: the heading, then the names of its people in the slots the page holds.
        readonly List<(int slot, int index)> filled = new List<(int, int)>();
        /// <summary>
        /// Pages count from 1. With nine people and four slots, page 3 gives person 8 for slot 0,
        /// while slots 1 to 3 give 9 to 11, which are past the end and get a null row. The log is
        /// only added to here, so a test that draws several pages must clear it or look at its end.
        /// </summary>
        void Show(int Page, int Page_Max, int Count)
        {
            rows.Heading(Count, Page, Page_Max, "No friend.");
            for (int s = 0; s < rows.Slots; s++)
            {
                int i = UI__Menu.Slot_To_Id(Page, rows.Slots, s);
                if (i >= Count) { rows.Row(s, null); continue; }
                filled.Add((s, i));
                rows.Row(s, new Network__Account__User_Row { name = "Kid " + i });
            }
        }

        // A heading text as drawn (its root's place and scale) lies within the heading's board, and the board between the frame's top and the first row.
        void Inside_Heading_Board(SceneObject Root, Label Text_)
        {
            var bg = Panel.title__Bg__Sprite;
            // The printed size is unscaled, so both the root's and the label's scale go in, and
            // half of it is the reach above and below the root. The label's own offset is not
            // counted: the text is taken as centred on its root.
            float y = Root.transform.localPosition.y, half = Text_.printedSize.y * Root.transform.localScale.y * Text_.transform.localScale.y / 2f;
            float board = bg.transform.localPosition.y, board_Half = bg.height / 2f;
            Assert.InRange(y - half, board - board_Half, board + board_Half);
            Assert.InRange(y + half, board - board_Half, board + board_Half);
            // The board's height is relative to the title root, so title_Y is added before
            // comparing it with the rows and the frame. The 7.5 is the reach from a row's middle
            // to its top.
            float title_Y = Panel.title__Root.transform.localPosition.y, first_Row_Top = Panel.user__Roots[0].transform.localPosition.y + 7.5f;
            Assert.True(title_Y + board - board_Half >= first_Row_Top, "the board stays above the first row");
            Assert.True(title_Y + board + board_Half <= 50f, "the board stays below the frame's top border");
        }

        // A page button as the social pages take it: the page moves within its bounds, the heading and the rows follow.
        int Turn(int Page, int Direction, int Page_Max, int Count)
        {
            // The current page is handed in and the new one handed back, so a caller must keep the
            // result and pass it to the next turn.
            int page = rows.Turn(Page, Direction, Page_Max);
            Show(page, Page_Max, Count);
            return page;
        }

        /// <summary>
        /// Opens the four-slot form and draws page 1. The page count is returned so that a test can
        /// check it and give it to Turn.
        /// </summary>
        int Open_One_Line(int Count)
        {
            rows = new Network__Account__User_List__Rows(Account, false);
            rows.Open();
            int max = rows.Page_Max(Count);
            Show(1, max, Count);
            return max;
        }

        /// <summary>
        /// A case reads: people, pages, count shown, page number shown, rows filled. Four people
        /// just fill one page; a fifth brings a second page, yet page 1 still holds four. With
        /// nobody there is still one page, and the message takes the place of the count.
        /// </summary>
        [Theory]
        [InlineData(0, 1, false, false, 0)]
        [InlineData(1, 1, true, false, 1)]
        [InlineData(4, 1, true, false, 4)]
        [InlineData(5, 2, true, true, 4)]
        public void The_heading_and_rows_follow_the_number_of_people(int Count, int Page_Max, bool Count_Shown, bool Page_Shown, int Rows)
        {
            Play_In("English");
            Assert.Equal(Page_Max, Open_One_Line(Count));
            Assert.Equal((Count_Shown, Page_Shown), (On(Panel.user_Number__Root), On(Panel.page__Root)));
            Assert.Equal(Rows, Rows_Shown().Count(b => b));
            Assert.Equal(Count == 0, On(Panel.message__Root));
            if (Count == 0) Assert.Equal("No friend.", Text(Panel.message__Text__Labels));
            if (Count_Shown)
            {
                Assert.Equal(Count.ToString(System.Globalization.CultureInfo.InvariantCulture), Panel.user_Number__Text__Label.text);
                Inside_Heading_Board(Panel.user_Number__Root, Panel.user_Number__Text__Label);
            }
            if (Page_Shown)
            {
                Assert.True(Panel.page__Root.transform.localPosition.y < Panel.user_Number__Root.transform.localPosition.y, "the page stands below the count");
                Inside_Heading_Board(Panel.page__Root, Panel.page__Text__Label);
                Assert.Equal("1 / 2", Panel.page__Text__Label.text);
            }
            // The first button goes back and the second goes on, so on page 1 only the second can
            // show, and only when there is a further page.
            Assert.Equal(new[] { false, Page_Max > 1 }, Page_Buttons());
            // xUnit makes a new instance for each case, so the log holds this one draw. On page 1
            // slot and person numbers are equal.
            Assert.Equal(Enumerable.Range(0, Rows).Select(i => (i, i)), filled);
        }

        [Fact]
        public void Paging_stops_at_both_ends_and_a_last_page_shows_only_its_people()
        {
            Play_In("English");
            int max = Open_One_Line(9);
            Assert.Equal(3, max);
            int page = 1;
            // Turning back from page 1 must leave it at 1.
            page = Turn(page, -1, max, 9);
            Assert.Equal(1, page);
            // Drops what the two draws of page 1 logged, leaving only the pages turned to from
            // here.
            filled.Clear();
            page = Turn(page, 1, max, 9);
            page = Turn(page, 1, max, 9);
            Assert.Equal(3, page);
            Assert.Equal("3 / 3", Panel.page__Text__Label.text);
            Assert.Equal(new[] { true, false }, Page_Buttons());
            Assert.Equal(new[] { true, false, false, false }, Rows_Shown());
            Assert.Equal("Kid 8", Text(Panel.user__Name__Text__Labels[0]));
            // Person 8 is the ninth and last, in the first slot of page 3: two full pages of four
            // come before.
            Assert.Equal((0, 8), filled.Last());
            Assert.Equal(3, Turn(page, 1, max, 9));
            Assert.Equal(8, Account.User_List__Slot_To_Id(3, 0));

            // Reopened after the page let it go, the panel is a fresh one; opened while it stands, the same.
            var first = Panel;
            Account.User_List__Instantiate();
            Assert.Same(first, Panel);
            Account.User_List__Destory();
            Assert.Null(Panel);
            // With no panel standing, writing a row must simply do nothing; the check is that this
            // call does not throw.
            Account.User_List__Row__Name(0, "nobody");
            Account.User_List__Instantiate();
            Assert.NotSame(first, Panel);
            Assert.All(Panel.user__Portrait__Clss, c => Assert.NotNull(c));
        }

        [Fact]
        public void Two_line_rows_leave_out_the_last_row_and_carry_marks_dates_and_texts_with_markup_off()
        {
            Play_In("English");
            rows = new Network__Account__User_List__Rows(Account, true);
            rows.Open();
            // Two-line rows have three slots, so seven people need three pages, where one-line
            // rows would need two.
            int max = rows.Page_Max(7);
            Assert.Equal(3, max);
            rows.Heading(7, 1, max, "No message.");
            // The unread array has exactly three values, one per slot, so a fourth slot would
            // throw here.
            for (int s = 0; s < rows.Slots; s++)
                rows.Row(s, new Network__Account__User_Row
                {
                    name = "[ff0000]Bob", line = "Hi [b]there", date = Network__Account__Manager.Date__Date(2024, 3, 7),
                    unread = new[] { 0, 3, 12 }[s], reject = s == 1, close = true, portrait = new[] { 0, 0, 999, 0, 0, 0, 0, 0, 0, 0 },
                });
            Assert.Equal(new[] { true, true, true, false }, Rows_Shown());
            Assert.Equal(new[] { 22f, 0f, -22f }, Panel.user__Roots.Take(3).Select(r => r.transform.localPosition.y));
            Assert.Equal((3.5f, -3.5f), (Panel.user__Line_1__Roots[0].transform.localPosition.y, Panel.user__Line_2__Roots[0].transform.localPosition.y));
            // An opening bracket is doubled so that the label prints it instead of reading a
            // colour or style tag from a person's text.
            Assert.Equal("[[ff0000]Bob", Text(Panel.user__Name__Text__Labels[0]));
            Assert.Equal("Hi [[b]there", Text(Panel.user__Content__Text__Labels[0]));
            Assert.Equal("7|/|3|/|2024", Text(Panel.user__Time__Text__Labels[0]));
            // Unread counts 0, 3 and 12 cover the three outcomes: no mark at zero, the number
            // itself, and 9 for anything larger tried here.
            Assert.Equal(new[] { false, true, true }, Panel.user__Portrait__Prompt__Roots.Take(3).Select(On));
            Assert.Equal(("3", "9"), (Panel.user__Portrait__Prompt__Labels[1].text, Panel.user__Portrait__Prompt__Labels[2].text));
            Assert.Equal(new[] { false, true, false }, Panel.user__Portrait__Reject__Roots.Take(3).Select(On));
            Assert.True(On(Panel.user__Close__Roots[0]) && On(Panel.user__Time__Roots[0]));

            // Back to one-line rows (another page reusing the panel): every row, no date, no delete button.
            rows = new Network__Account__User_List__Rows(Account, false);
            rows.Open();
            // Seven people fill all four slots of page 1, so the fourth row, switched off by the
            // two-line form, has to come back, at its one-line height.
            Show(1, rows.Page_Max(7), 7);
            Assert.Equal(new[] { true, true, true, true }, Rows_Shown());
            Assert.False(On(Panel.user__Time__Roots[0]) || On(Panel.user__Close__Roots[0]) || On(Panel.user__Line_2__Roots[0]));
            Assert.Equal(-25.5f, Panel.user__Roots[3].transform.localPosition.y);
        }

        /// <summary>
        /// D is 1 for left to right and -1 for right to left. Each expected x is the English one
        /// times D: the title stands at -85 in English and at 85 in Arabic.
        /// </summary>
        [Theory]
        [InlineData("English", 1)]
        [InlineData("Arabic", -1)]
        public void A_right_to_left_language_mirrors_every_position_and_alignment(string Language, int D)
        {
            Play_In(Language);
            // Checked first, so that a language that failed to switch shows up here and not as a
            // row of wrong positions.
            Assert.Equal(D, Global.layout.direction);
            Open_One_Line(5);
            // Local x is measured from the part's own parent, so a mirrored parent does not hide a
            // child that was left unmirrored.
            float X(SceneObject O) => O.transform.localPosition.x;
            Assert.Equal(-85f * D, X(Panel.title__Root));
            Assert.Equal((-56f * D, 8.5f * D), (X(Panel.user__Left__Roots[0]), X(Panel.user__Right__Roots[0])));
            Assert.Equal((-7.5f * D, 5.5f * D), (X(Panel.user__Portrait__Prompt__Roots[0]), X(Panel.user__Portrait__Reject__Roots[0])));
            Assert.Equal((-50.5f * D, 49.5f * D, 63.25f * D), (X(Panel.user__Name__Roots[0]), X(Panel.user__Time__Roots[0]), X(Panel.user__Close__Roots[0])));
            // The portrait is mirrored by a negative x scale; only the sign is compared, not the
            // size.
            Assert.Equal(D, Panel.user__Portrait__Pivots[0].transform.localScale.x > 0 ? 1 : -1);
            // Names are anchored at the side reading starts from and dates at the opposite side,
            // so the two swap pivots with the language.
            Assert.Equal(D > 0 ? Pivot.Left : Pivot.Right, Panel.user__Name__Text__Labels[0][0].pivot);
            Assert.Equal(D > 0 ? Pivot.Right : Pivot.Left, Panel.user__Time__Text__Labels[0][0].pivot);
            // The next page's button sits on the side reading goes to.
            Assert.Equal(System.Math.Sign(D), System.Math.Sign(X(Panel.button__Page__Roots[1])));
            Assert.Equal("1 / 2", Panel.page__Text__Label.text);
            // Only the side of the collider's centre is checked: left of the row's middle in
            // English, right of it in Arabic.
            Assert.Equal(System.Math.Sign(-0.5f * D), System.Math.Sign(Panel.user__Colliders[0].center.x));
        }
    }
}
