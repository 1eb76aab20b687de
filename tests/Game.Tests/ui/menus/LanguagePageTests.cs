/*
 * Drives the language page through the running game and reads back labels, stored settings and
 * positions. A test starts with Play, opens the page with _Start, then moves with Input_Page and
 * picks a slot with Input_Button, so a slot number has meaning only together with the page being
 * shown. English is in use after Play and sits on page 2 in slot 3, while Arabic is one page back
 * in slot 0. Choosing a language changes the global setting and layout direction, which the menu
 * and the tile labels then follow.
 */
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>The language page: where it opens, what a language button stores and rewords, and the mirroring of Arabic and Hebrew.</summary>
    public class LanguagePageTests : UiFixture
    {
        UI__Menu__Setting__Language page => ui.menu.setting.language;

        [Theory]
        [InlineData("english", 2)]
        [InlineData("vietnamese", 8)]
        [InlineData("arabic", 1)]
        [InlineData("japanese__Hiragana", 5)]
        public void The_page_opens_where_the_language_in_use_is(string Name, int Page)
        {
            Play();
            // The language is set before _Start because the page picks its opening page from the
            // language in use at that moment.
            Language(Language_Id(Name));
            page._Start();
            Assert.Equal(Page, page.page);
            Assert.Equal(Page.ToString(System.Globalization.CultureInfo.InvariantCulture), ui.menu.menu_Page_Label.text);
            var arrows = page.cls.page__Button__Roots;
            // Arrow 0 leads back and arrow 1 leads on, each hidden at its end of the eight pages.
            // Page 1 gives (false, true), page 5 gives (true, true) and page 8 gives (true,
            // false).
            Assert.Equal((Page > 1, Page < 8), (arrows[0].activeSelf, arrows[1].activeSelf));
        }

        [Fact]
        public void English_is_named_in_the_pixel_font_and_every_other_language_in_the_smooth_one()
        {
            Play();
            page._Start();
            var labels = page.cls.button_Text_Labels;
            for (int s = 0; s < 4; s++)
            {
                // With English in use the page opens on page 2, where slot 3 is English. Each slot
                // holds an object per font and exactly one of the two may be active.
                bool english = s == 3;
                Assert.Equal(english, page.cls.button_Text_Objs[s][MyBehaviour.bitmap].activeSelf);
                Assert.Equal(!english, page.cls.button_Text_Objs[s][MyBehaviour.dynamic].activeSelf);
            }
            Assert.Equal("English", labels[3][MyBehaviour.bitmap].text);
            Assert.Equal("Dansk", labels[1][MyBehaviour.dynamic].text);
        }

        [Fact]
        public void Choosing_arabic_stores_it_rewords_the_game_and_mirrors_the_menu_and_english_mirrors_it_back()
        {
            Play();
            page._Start();
            page.Input_Page(-1);
            page.Input_Button(0);
            // The stored name is the display name "Arabic", while the running setting holds the
            // numeric id. Direction -1 means right to left and is the sign behind the mirrored
            // positions checked next.
            Assert.Equal(("Arabic", Language_Id("arabic"), -1), (SettingsStore.GetString("Setting_Language_Name"), Global.setting.language, Global.layout.direction));
            Assert.Equal(-91.5f, ui.menu.close__Root.transform.localPosition.x);
            Assert.Equal((79f, -79f), (page.cls.page__Button__Roots[0].transform.localPosition.x, page.cls.page__Button__Roots[1].transform.localPosition.x));
            Assert.NotEqual("MAIN MENU", ui.menu.main._main._text.title);
            Assert.Equal(ui.menu.main._main.button._text.world, ui.menu.main._main.buttons[0].text);
            // The buttons keep the names read at the start.
            Assert.Equal("Dansk", page.buttons[page._id.danish].text);
            page.Input_Page(1);
            page.Input_Button(3);
            Assert.Equal(("English", 1, 91.5f), (SettingsStore.GetString("Setting_Language_Name"), Global.layout.direction, ui.menu.close__Root.transform.localPosition.x));
            Assert.Equal("MAIN MENU", ui.menu.main._main._text.title);
        }

        // A child's letter on a text tile, in the world and in the toolbar, is drawn again in the font of the language
        // chosen: the pixel font in English, the smooth fonts in Arabic.
        [Fact]
        public void A_chosen_language_draws_the_letters_of_text_tiles_again_in_its_font()
        {
            Play();
            Seconds(1);
            int id = _Tile.id.text.string_.standard.black.size_2;
            var bar = ui.gameplay.toolbar;
            int s = bar.slots.Length - 1;
            // The last toolbar slot is emptied first, so the tile picked next is what fills it.
            bar.slots[s].tile_id = _Tile.id.empty;
            bar.Refresh();
            Tile_Menu_Taps.Pick(Host, mag, s, id);
            TextEntry.FeedChar('A');
            TextEntry.FeedEnter();
            var at = mag.player.phy.position.tile;
            // The column goes through X__Loop, so a player near the edge of the map still gets a
            // valid x.
            int x = mag.tile.X__Loop((int)at.x + 2), y = (int)at.y + 3;
            mag.tile.change.Add(new Vector2(x, y), id, "A");
            Host.Frames(3);
            // The display cell showing the world's cell, as the pool stands now.
            Label Cell()
            {
                // The display cell is looked up again on every call, since the cell that shows a
                // world position can change between frames.
                mag.converter.Position__Tile_World__To__Tile_Display(out int i, out int j, x, y);
                return mag.tile.clss[i, j].string_Label;
            }
            var slot = bar.slot_Tiles[s].string_Label;
            Assert.Equal(("A", "A"), (Cell().text, slot.text));
            Assert.Equal((FontKind.Bitmap, FontKind.Bitmap), (Cell().font, slot.font));

            page._Start();
            page.Input_Page(-1);
            page.Input_Button(0);
            page.Close();
            Host.Frames(3);
            Assert.Equal(Language_Id("arabic"), Global.setting.language);
            Assert.Equal(("A", FontKind.Dynamic, FontKind.Dynamic), (Cell().text, Cell().font, slot.font));
        }

        [Fact]
        public void The_language_in_use_only_taps_and_back_returns_to_the_settings_page_it_came_from()
        {
            Play();
            ui.menu.setting.Main_(false);
            ui.menu.setting._main.page = 1;
            page._Start();
            // A marker no language uses is stored, so any write by the page would replace it.
            // Choosing the language already in use must leave it and add one tap sound.
            SettingsStore.SetString("Setting_Language_Name", "left alone");
            int taps = mag.sound.Taps();
            page.Input_Button(3);
            Assert.Equal(("left alone", taps + 1), (SettingsStore.GetString("Setting_Language_Name"), mag.sound.Taps()));
            // The object is kept in a local because Back may clear page.obj, and the test still
            // has to ask whether it is alive.
            var obj = page.obj;
            page.Back();
            Assert.Equal((_State.menu.setting, false), (main.state, obj.IsAlive && page.obj != null));
            page._Start();
            page.Close();
            Assert.Equal((_State.gameplay.active, null), (main.state, page.obj));
        }
    }
}
