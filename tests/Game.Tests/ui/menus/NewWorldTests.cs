/*
 * Drives the menu's new-world pages in a started game and checks what they show, what they store
 * and the world they make. Each test calls Play() first, then New_Main, which draws the main page,
 * and then a sub-page such as New_Size or New_Geology. The chosen size lives in the page's _size,
 * while land choices go to SettingsStore and are read back into Global.world by Global.Data__Load.
 * New_Main(true) follows Main_Menu where a test wants the size of the world being played;
 * New_Main(false) returns to the page with the size already chosen.
 */
using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The new-world pages: the size starting at the world played and kept within the grid's limits, the land's
    /// choices stored at once and their reset, the preview's sky, the largest size in words, and the new world itself.
    /// </summary>
    public class NewWorldTests : UiFixture
    {
        UI__Menu__World page => ui.menu.world;
        Sprite[] size_Sprites => page.world_Size_Button_Size_Sprites;
        /// <summary>
        /// The four words stand for width down, width up, height down and height up. At 800 by 400
        /// both up buttons are grey, which reads "on off on off".
        /// </summary>
        string Looks => string.Join(" ", System.Array.ConvertAll(size_Sprites, s => s.spriteName.EndsWith("_On", System.StringComparison.Ordinal) ? "on" : "off"));

        /// <summary>
        /// Type 0 changes the width and 1 the height, by 100 times Value. A button turns grey only
        /// at the limit itself: at 750 width up stays lit, though a press would give 850 and is
        /// refused. A press that would pass the limit leaves the size as it was, but 700 goes up to
        /// exactly 800.
        /// </summary>
        [Theory]
        // From 200 one press down gives 100, another changes nothing, and at 100 the down button is grey.
        [InlineData(200, 200, 0, -1, 1, 100, "off on on on")]
        [InlineData(200, 200, 0, -1, 2, 100, "off on on on")]
        // 750 (a loaded world) shows up as possible, but 850 is past 800; 150 down would be 50, below 100.
        [InlineData(750, 200, 0, 1, 1, 750, "on on on on")]
        [InlineData(150, 200, 0, -1, 1, 150, "on on on on")]
        [InlineData(400, 200, 1, 1, 2, 400, "on on on off")]
        [InlineData(700, 400, 0, 1, 1, 800, "on off on off")]
        public void A_size_press_changes_by_100_within_100_to_800_by_400(int Width, int Height, int Type, int Value, int Presses, int Expected_Width, string Buttons)
        {
            Play();
            page.New_Main(false);
            page._size.width = Width;
            page._size.height = Height;
            page.New_Size();
            int taps = mag.sound.Taps();
            for (int i = 0; i < Presses; i++) page.Input_New_Size_Change(Type, Value);
            Assert.Equal(Expected_Width, page._size.width);
            Assert.Equal(Buttons, Looks);
            // A refused press still makes its tap sound, so the count rises by Presses even where
            // the size stays put.
            Assert.Equal(taps + Presses, mag.sound.Taps());
            Assert.Equal(page._size.width.ToString(System.Globalization.CultureInfo.InvariantCulture), page.world_Size_Width_Value_Current_Label.text);
        }

        /// <summary>
        /// Only the upper limit is applied on opening: a height of 40 is shown as it is, though the
        /// buttons would not go below 100.
        /// </summary>
        [Theory]
        [InlineData(120, 40, "120", "40")]
        [InlineData(1000, 500, "800", "400")]
        public void The_page_opens_at_the_size_of_the_world_played_lowered_to_the_largest(int Width, int Height, string W, string H)
        {
            Play();
            mag.tile.world_Size.width = Width;
            mag.tile.world_Size.height = Height;
            page.Main_Menu();
            page.New_Main(true);
            Assert.Equal((W, H), (page.new_Size_Width_Value_Label.text, page.new_Size_Height_Value_Label.text));
            page.New_Size();
            // No size button has been pressed here, so the grey looks come from New_Size itself.
            if (Width >= 800) Assert.Equal("on off on off", Looks);
        }

        [Fact]
        public void Choices_are_stored_at_once_and_reset_gives_nature_on_light_grass_at_400_by_200()
        {
            Play();
            var id = page._new;
            page.New_Main(false);
            page.New_Terrain();
            page.Input_New_Terrain(id._terrain.id.plane);
            page.New_Geology();
            page.Input_New_Geology(id._geology.id.snow);
            // Read straight after the presses with no confirmation between: plane is stored as 0
            // and snow as 4.
            Assert.Equal((0, 4), (SettingsStore.GetInt("World_New_Terrain"), SettingsStore.GetInt("World_New_Geology")));
            Assert.Equal(page.new_Geology_Button_Objs[4].transform.localPosition.x, page.new_Geology_Cursor_Obj.transform.localPosition.x);
            page.New_Main(false);
            // The picture's name puts the ground before the terrain, so snow with plane ends in
            // "Snow_Plane".
            Assert.Equal("UI_Menu_World_New_Preview_Snow_Plane", page.new_Preview_Main_Sprite.spriteName);
            // Moves the width off 400, so that the 400 checked below has to come from the reset.
            page._size.width = 100;
            page.Input_New_Main_Default();
            Assert.Equal((1, 0), (SettingsStore.GetInt("World_New_Terrain"), SettingsStore.GetInt("World_New_Geology")));
            Assert.Equal(("400", "200"), (page.new_Size_Width_Value_Label.text, page.new_Size_Height_Value_Label.text));
            Assert.Equal("UI_Menu_World_New_Preview_Grass_Light_Nature", page.new_Preview_Main_Sprite.spriteName);
            // The next start reads the stored choices back.
            Global.Data__Load();
            Assert.Equal((id._terrain.id.nature, id._geology.id.grass.light), (Global.world.terrain, Global.world.geology));
        }

        /// <summary>
        /// Ground 5 is the volcano; 4, the snow next to it, and 0, light grass, check that the
        /// twilight does not spread to other grounds.
        /// </summary>
        [Theory]
        [InlineData(5, true)]
        [InlineData(0, false)]
        [InlineData(4, false)]
        public void A_volcano_lies_under_the_twilight_sky_every_other_ground_under_the_morning(int Geology, bool Twilight)
        {
            Play();
            Global.world.geology = Geology;
            var c = page._new._color;
            var sky = Twilight ? c.twilight : c.morning;
            page.New_Main(false);
            Assert.Equal((sky.bg, sky.shader), (page.new_Preview_Bg_Color_Sprite.color, page.new_Preview_Shader_Sprite.color));
            page.New_Terrain();
            Assert.All(page.new_Terrain_Button_Bg_Color_Sprites, s => Assert.Equal(sky.bg, s.color));
            Assert.All(page.new_Terrain_Button_Shader_Sprites, s => Assert.Equal(sky.shader, s.color));
            // The checks above compare the page with its own colour table, so they would still
            // pass if the table changed; this one fixes the twilight background to exact bytes.
            Assert.Equal(Color.FromBytes(237, 109, 19), c.twilight.bg);
        }

        [Theory]
        [InlineData("english", "MAX 800 * 400", 0)]
        [InlineData("french", " 800 \u00D7 400", 1)]
        [InlineData("arabic", "400 \u00D7 800 ", 1)]
        public void The_largest_size_reads_in_the_language_s_order_and_sign(string Language, string Text, int Label)
        {
            Play();
            // Attribute arguments must be constants, so a row gives the field's name and
            // reflection finds the language. A misspelt name makes GetField return null and the
            // test throw.
            var l = (_Language.Type.Language_)typeof(_Language.Type).GetField(Language).GetValue(_Language.type);
            // The parameter Language hides the inherited method of that name, so base is needed to
            // reach it. The language is set before the pages open, so that they write their labels
            // in it.
            base.Language(l.id);
            page.New_Main(false);
            page.New_Size();
            var label = page.world_Size_Text_Right_Labels[Label];
            // As drawn, left to right: read from the right in Arabic, the caption, the width, then the height.
            string shown = string.Concat(label.Lines.Select(Rtl_Reading.Drawn));
            Assert.True(page.world_Size_Text_Right_Objs[Label].activeSelf);
            // English is compared whole. Elsewhere only the numbers are checked: they end the line
            // in French, but start it in Arabic, where the caption stands to their right.
            if (Language == "english") Assert.Equal(Text, shown);
            else if (Language == "arabic") Assert.StartsWith(Text, shown, System.StringComparison.Ordinal);
            else Assert.EndsWith(Text, shown, System.StringComparison.Ordinal);
        }

        /// <summary>
        /// Tries both sides of the range, 7 above it and -3 below it. Each falls back to 0, so the
        /// terrain becomes plane here, not the nature that the reset button gives.
        /// </summary>
        [Fact]
        public void A_stored_ground_outside_the_list_reads_as_light_grass_and_the_page_opens_on_it()
        {
            Play();
            // The next start reads what an edited settings file holds.
            SettingsStore.SetInt("World_New_Geology", 7);
            SettingsStore.SetInt("World_New_Terrain", -3);
            Global.Data__Load();
            Assert.Equal((0, 0), (Global.world.terrain, Global.world.geology));
            page.New_Main(false);
            Assert.Equal("UI_Menu_World_New_Preview_Grass_Light_Plane", page.new_Preview_Main_Sprite.spriteName);
            page.New_Geology();
            Assert.Equal(page.new_Geology_Button_Objs[0].transform.localPosition.x, page.new_Geology_Cursor_Obj.transform.localPosition.x);
        }

        [Fact]
        public void Declining_keeps_the_choices_and_yes_makes_the_chosen_world()
        {
            Play();
            var id = page._new;
            page.Main_Menu();
            page.New_Main(true);
            page.New_Size();
            // One press each way adds 100, so the 220 by 200 expected below means that the page
            // opened at 120 by 100, the size of the world played.
            page.Input_New_Size_Change(MyBehaviour.width_int, MyBehaviour.increase_int);
            page.Input_New_Size_Change(MyBehaviour.height_int, MyBehaviour.increase_int);
            page.New_Main(false);
            page.Input_New_Confirm();
            Assert.Equal(_State.menu._world._new.confirm, main.state);
            page.Input_New_Confirm_No();
            Assert.Equal((_State.menu._world._new.main, "220", "200"), (main.state, page.new_Size_Width_Value_Label.text, page.new_Size_Height_Value_Label.text));
            page.New_Geology();
            page.Input_New_Geology(id._geology.id.desert);
            page.New_Main(false);
            page.Input_New_Confirm();
            // The new world comes with another Main. The old one is kept so that the wait below
            // cannot take it for the new one.
            var old = main;
            page.Input_New_Confirm_Yes();
            // The size is handed to the new world through Global.world.size. is_Select marks a
            // choice still to be used, and is false again once the world stands.
            Assert.Equal((true, 220, 200), (Global.world.size.is_Select, Global.world.size.width, Global.world.size.height));
            Assert.True(Host.RunUntil(() => SceneManager.FindObjectOfType<Main>() is Main m && m != old && m.state == _State.gameplay.active, 1800), "the new world never came");
            // The fixture's main still holds the old object, so it is replaced before the new
            // world's size is read.
            main = SceneManager.FindObjectOfType<Main>();
            Assert.Equal((220, 200), (mag.tile.world_Size.width, mag.tile.world_Size.height));
            Assert.False(Global.world.size.is_Select);
            // Nothing stopped on the way: the noted choice is no world left over from a start cut short.
            Assert.DoesNotContain(Engine.Log.Entries, e => e.Text.Contains("chosen before the game stopped", System.StringComparison.Ordinal));
        }
    }
}
