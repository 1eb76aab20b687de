/*
 * Walks through the main menu page and what its buttons lead to, asserting on the visible rows,
 * the game state and recorded outside calls. The twelve buttons are spread over two pages of one
 * shared set of rows, so a row's content depends on the page shown. A question is opened by a
 * method ending in __Confirm and answered by the matching __Input__Yes or __Input__No method,
 * always in that order. Yes either opens an address through a recording host and stays on the
 * menu, or enters a fade state that ends in another scene.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.Tests.Core;
using Zuno.Tests.Net;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The main page (its two pages of buttons, the task badge, its four questions and what Yes does), the shop
    /// page, and the homepage of each language.
    /// </summary>
    public class MainPageTests : UiFixture
    {
        UI__Menu__Main page => ui.menu.main;
        UI__Menu menu => ui.menu;

        string Shown_Row(int Row)
        {
            var r = menu.button_1_Rows;
            // A hidden row gives "-", so a row missing from a page shows up in the joined string
            // instead of being skipped.
            if (!r.objs[Row].activeSelf) return "-";
            return r.icon_Sprites[Row].spriteName + ":" + r.text_Labelss[Row][MyBehaviour.bitmap].text;
        }

        [Theory]
        [InlineData(1, "UI_Menu_Main_World:WORLD UI_Menu_Main_Tutorial:TUTORIAL UI_Menu_Main_Quit:QUIT UI_Menu_Main_Shop:SHOP UI_Menu_Main_Task:TASKS UI_Menu_Main_Setting:SETTINGS", false, true)]
        [InlineData(2, "UI_Menu_Main_Rate_It:RATE IT UI_Menu_Main_Download:DOWNLOAD UI_Menu_Main_Message:MESSAGE UI_Menu_Main_Mail:CONTACT UI_Menu_Main_Information:CREDITS UI_Menu_Main_Homepage:HOMEPAGE", true, false)]
        public void The_twelve_buttons_fill_two_pages_world_tutorial_and_quit_first(int Page, string Rows, bool Prev, bool Next)
        {
            Play();
            page.Main_(true);
            // Main_(true) opens page 1, so Page - 1 steps are taken: none for page 1 and one for
            // page 2.
            for (int i = 1; i < Page; i++) page.Main__Input__Page(1);
            var shown = new string[menu.button_1_Rows.Length];
            for (int k = 0; k < shown.Length; k++) shown[k] = Shown_Row(k);
            Assert.Equal(Rows, string.Join(" ", shown));
            var arrows = menu.button_1__Button__Page__Roots;
            Assert.Equal((Prev, Next, Page.ToString(System.Globalization.CultureInfo.InvariantCulture)), (arrows[0].activeSelf, arrows[1].activeSelf, menu.menu_Page_Label.text));
            // While the menu is open the gameplay display must be out of sight, which is why its
            // root is checked along with the state.
            Assert.Equal((_State.menu.main, false), (main.state, ui.gameplay.main_Root.activeInHierarchy));
        }

        [Fact]
        public void The_menu_button_opens_the_first_page_and_the_pages_coming_back_keep_the_page()
        {
            Play();
            page.Main_(true);
            page.Main__Input__Page(1);
            // Leaving for the about page and coming Back keeps page 2. Closing the whole menu and
            // opening it with Main_(true) starts at page 1 again.
            ui.menu.about._Start();
            ui.menu.about.Back();
            Assert.Equal((_State.menu.main, 2), (main.state, page._main.page));
            ui.menu.Close(true);
            page.Main_(true);
            Assert.Equal(1, page._main.page);
        }

        [Theory]
        [InlineData(0, "")]
        [InlineData(3, "3")]
        [InlineData(11, "9")]
        public void The_task_button_counts_the_tasks_done_and_not_yet_rewarded(int Done, string Badge)
        {
            Play();
            // Both flags are cleared on every task first, so the badge counts just the tasks
            // completed below and nothing left from loading.
            for (int i = 0; i < _Task.tasks.Length; i++) _Task.tasks[i].completed = _Task.tasks[i].rewarded = false;
            for (int i = 0; i < Done; i++) _Task.tasks[i].completed = true;
            // A rewarded task no longer waits.
            _Task.tasks[_Task.tasks.Length - 1].rewarded = Done == _Task.tasks.Length;
            page.Main_(true);
            int slot = page._main.button._id.task;
            var r = menu.button_1_Rows;
            Assert.Equal(Badge.Length > 0, r.prompt_Objs[slot].activeSelf);
            if (Badge.Length > 0) Assert.Equal(Badge, r.prompt_Labels[slot].text);
            // The task count must not leak to the other rows, so each of them has to keep its
            // badge hidden.
            for (int k = 0; k < r.Length; k++) if (k != slot) Assert.False(r.prompt_Objs[k].activeSelf);
        }

        public static readonly TheoryData<string> Questions = new TheoryData<string> { "Rate_It", "Homepage", "Tutorial", "Quit" };

        [Theory]
        [MemberData(nameof(Questions))]
        public void No_to_any_question_goes_back_to_the_main_page_on_its_page(string Question)
        {
            Play();
            page.Main_(true);
            page.Main__Input__Page(1);
            // The methods are found by name at run time, from the question's text plus a fixed
            // ending. Renaming one of them still compiles, but GetMethod then returns null and the
            // test fails here.
            typeof(UI__Menu__Main).GetMethod(Question + "__Confirm").Invoke(page, null);
            Assert.True(ui.message.root.activeSelf);
            // The tap count is taken after the question is open, so the one extra tap asserted
            // below belongs to the No answer alone.
            int taps = mag.sound.Taps();
            typeof(UI__Menu__Main).GetMethod(Question + "__Confirm__Input__No").Invoke(page, null);
            Assert.Equal((_State.menu.main, false, 2, taps + 1), (main.state, ui.message.root.activeSelf, page._main.page, mag.sound.Taps()));
        }

        [Fact]
        public void Yes_to_quit_fades_to_black_in_half_a_second_and_opens_the_title()
        {
            Play();
            page.Main_(true);
            page.Quit__Confirm();
            page.Quit__Confirm__Input__Yes();
            Assert.Equal(_State.menu._quit.fade, main.state);
            Assert.Equal(page._quit.messages.confirmed, ui.message.content_Labels[MyBehaviour.bitmap].text);
            Assert.False(ui.message.button_Root.activeSelf);
            Assert.Equal(1, mag.sound.stopped.Times(_Sound._id.bgm.gameplay));
            // At 0.4 seconds the fade is still running, so the scene has to be "Main". The title
            // may open only after that, within the limit given to RunUntil.
            Seconds(0.4f);
            Assert.Equal("Main", SceneManager.ActiveSceneName);
            Assert.True(Host.RunUntil(() => SceneManager.ActiveSceneName == "Title", 30));
        }

        [Fact]
        public void Yes_to_the_tutorial_starts_the_game_scene_again_with_the_tutorial_replaying()
        {
            Play();
            page.Main_(true);
            page.Tutorial__Confirm();
            page.Tutorial__Confirm__Input__Yes();
            Assert.Equal(_State.menu._tutorial.fade, main.state);
            // The present Main object is kept so the wait can tell the restarted scene from the
            // old one. Without the comparison the condition would already hold on the first check.
            var old = main;
            Assert.True(Host.RunUntil(() => SceneManager.FindObjectOfType<Main>() is Main m && m != old, 120));
            Assert.True(Global.tutorial.is_Review);
        }

        [Fact]
        public void In_a_room_the_room_is_left_before_the_title_opens()
        {
            Play();
            // The room is joined before the menu opens, so that Yes has something to leave.
            Room.Client(mag);
            page.Main_(true);
            page.Quit__Confirm();
            page.Quit__Confirm__Input__Yes();
            // The room is left after its progress note, and only then does the title open.
            Assert.False(mag.multi.Term_Single_Mode());
            Assert.True(Host.RunUntil(() => mag.multi.Term_Single_Mode(), 240));
            // The state is still the quit fade at the moment single mode returns, which shows that
            // leaving the room did not wait for the title.
            Assert.Equal(_State.menu._quit.fade, main.state);
        }

        [Fact]
        public void Rating_opens_the_store_page_and_completes_the_rate_it_task_only_once()
        {
            var host = new Recording_Host();
            // The recording host takes the place of the platform, so an opened address ends up in
            // host.calls as "Open:" plus the address and no browser starts.
            ADShow.Host = host;
            Play();
            var task = _Task.tasks[_Task._id.rate_It];
            // The task is reset so that the completed flag asserted later can come only from this
            // rating.
            task.completed = false;
            page.Main_(true);
            page.Rate_It__Confirm();
            page.Rate_It__Confirm__Input__Yes();
            Assert.Equal(new[] { "Open:" + _Path.url.download }, host.calls.ToArray());
            Assert.Equal((true, 1, _State.menu.main), (task.completed, SettingsStore.GetInt("Task_Completed_Rate_It"), main.state));
            // Rated again: the task stays as it was, nothing is written over it.
            SettingsStore.SetInt("Task_Completed_Rate_It", 7);
            page.Rate_It__Confirm();
            page.Rate_It__Confirm__Input__Yes();
            Assert.Equal((2, 7), (host.calls.Count, SettingsStore.GetInt("Task_Completed_Rate_It")));
        }

        [Theory]
        [InlineData("english", "")]
        [InlineData("japanese__Kanji", "/jp")]
        [InlineData("japanese__Hiragana", "/jp")]
        [InlineData("chinese_Simplified", "/cn")]
        [InlineData("chinese_Traditional", "/tw")]
        [InlineData("chinese_Traditional__Hong_Kong", "/hk")]
        [InlineData("portuguese__Brazil", "/br")]
        [InlineData("spanish__Latin_America", "/mx")]
        [InlineData("vietnamese", "/vn")]
        [InlineData("arabic", "")]
        [InlineData("czech", "")]
        [InlineData("hebrew", "")]
        [InlineData("hindi", "")]
        [InlineData("polish", "")]
        [InlineData("ukranian", "")]
        public void The_homepage_is_the_language_s_own_or_the_english_one(string Language, string Page)
        {
            var host = new Recording_Host();
            ADShow.Host = host;
            Play();
            // The language is found by its field name in _Language.Type, so the names in the data
            // rows must match those fields exactly. Its id is then put straight into the setting,
            // which is what the homepage choice reads.
            var l = (_Language.Type.Language_)typeof(_Language.Type).GetField(Language).GetValue(_Language.type);
            Global.setting.language = l.id;
            page.Main_(true);
            page.Homepage__Confirm();
            page.Homepage__Confirm__Input__Yes();
            // The expected address is the deployment's homepage followed by the language's ending.
            // Both Japanese entries share "/jp", and a language without an ending, such as Polish,
            // gets the plain address.
            Assert.Equal(new[] { "Open:" + Deployment.Homepage() + Page }, host.calls.ToArray());
            Assert.Equal(_State.menu.main, main.state);
        }

        [Fact]
        public void The_shop_shows_its_three_lit_buttons_and_its_free_candy_comes_back_to_it()
        {
            Play();
            page.Main_(true);
            page.Main__Input__Button(page._main.button._id.shop);
            Assert.Equal(_State.menu.shop, main.state);
            var r = menu.button_3_Rows;
            Assert.Equal("UI_Menu_Shop_Get_Candys UI_Menu_Shop_Unlock_Tiles UI_Menu_Shop_Unlock_Images",
                r.icon_Sprites[0].spriteName + " " + r.icon_Sprites[1].spriteName + " " + r.icon_Sprites[2].spriteName);
            Assert.Equal("GET CANDIES|UNLOCK TILES|UNLOCK IMAGES", r.text_Labelss[0][0].text + "|" + r.text_Labelss[1][0].text + "|" + r.text_Labelss[2][0].text);
            Assert.All(r.bg_Sprites, s => Assert.Equal("UI_Menu_Button_C_On", s.spriteName));
            // Three buttons fit on a single page, so both page arrows stay hidden.
            Assert.False(r.page_Objs[0].activeSelf || r.page_Objs[1].activeSelf);
            Assert.True(ui.currency.button_Obj.activeInHierarchy);
            // The candy page is told that it was opened from the shop, and this decides where
            // going back leads. The first back key returns to the shop and the second to the main
            // page.
            menu.get_Candy._Start(menu.get_Candy.states.shop);
            Back_Key();
            Assert.Equal(_State.menu.shop, main.state);
            Back_Key();
            Assert.Equal(_State.menu.main, main.state);
        }
    }
}
