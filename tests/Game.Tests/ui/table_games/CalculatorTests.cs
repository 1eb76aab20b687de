using System.Linq;
using Engine;
using Xunit;
using Zuno.Core;
using Zuno.Scenery;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Tests.UI
{
    /// <summary>
    /// The calculator a calculator tile opens, keyed by taps on its keys in the running game. The class plays in one
    /// booted game (a boot was most of each case); every case starts in play with the calculator closed, in the
    /// boot's language.
    /// </summary>
    public class CalculatorTests : UiFixture, IClassFixture<CalculatorTests.Booted>
    {
        public sealed class Booted : UiFixture
        {
            public readonly int language;

            public Booted()
            {
                Play();
                language = Global.setting.language;
            }
        }

        public CalculatorTests(Booted Game) : base(Game)
        {
            if (calc.obj != null) calc.Close();
            if (Global.setting.language != Game.language) Language(Game.language);
            Host.Frames(1);
            Assert.Equal(_State.gameplay.active, main.state);
        }

        UI__Gameplay__Calculator calc => ui.gameplay.calculator;

        void Tap(SceneObject O) => Tile_Menu_Taps.Tap(Host, mag, O);

        void Open(int Tile_id)
        {
            calc._Start(Tile_id);
            Host.Frames(1);
        }

        // Keys by the symbol a test writes: digits, D for double zero, the point, + - * / =, C clear, A all clear.
        static int Key_Of(UI__Gameplay__Calculator C, char K)
        {
            var k = C._key;
            return K switch
            {
                >= '0' and <= '9' => k._number._0 + (K - '0'),
                'D' => k._number.double_Zero,
                '.' => k._number.dot,
                '+' => k._function.plus,
                '-' => k._function.minus,
                '*' => k._function.multiply,
                '/' => k._function.divide,
                '=' => k._function.equal,
                'C' => k.clear,
                _ => k.all_Clear,
            };
        }

        void Keys(string Sequence)
        {
            foreach (char c in Sequence) Tap(calc.key_Objs[Key_Of(calc, c)]);
        }

        // The digits the positions show, left to right, with "-" for the sign; hidden positions left out.
        string Shown_Digits()
        {
            var c = calc.cls;
            var s = "";
            for (int p = c.display_Number_Objs.Length - 1; p >= 0; p--)
            {
                if (!c.display_Number_Objs[p].activeSelf) continue;
                string name = c.display_Number_Sprites[p].spriteName;
                s += name.EndsWith("Minus", System.StringComparison.Ordinal) ? "-" : name.Substring(name.Length - 1);
            }
            return s;
        }

        int[] Lit(Sprite[] Sprites) => Enumerable.Range(0, Sprites.Length).Where(i => Sprites[i].color == calc._color.enable).ToArray();

        [Theory]
        [InlineData("", "0")]
        [InlineData("12+3=", "15")]
        [InlineData("12+3=+5=", "20")]
        [InlineData("12+3=4", "15")]
        [InlineData("12+3=.", "15")]
        [InlineData("12+3=C", "15")]
        [InlineData("12+3=A4", "4")]
        [InlineData("2+3*=", "5")]
        [InlineData("7+=", "7")]
        [InlineData("5+*3=", "15")]
        [InlineData("5+.", "5.")]
        [InlineData("5+.3", "3")]
        [InlineData("12+3C", "12")]
        [InlineData("1.25=3", "1.253")]
        [InlineData("5.C3", "53")]
        [InlineData("123456789012", "12345678901")]
        [InlineData("1234567890D", "12345678900")]
        [InlineData("1.00", "1.00")]
        [InlineData("1.005", "1.005")]
        [InlineData("0.00001", "0.00001")]
        [InlineData("99999999999+1=", "99999999999")]
        [InlineData("0-5=", "-5")]
        [InlineData("0-9999999999=-1=", "-9999999999")]
        [InlineData("1/3=", "0.3333333333")]
        [InlineData("2/3=", "0.6666666666")]
        [InlineData("0-1=/3=", "-0.333333333")]
        [InlineData("5/0=", "99999999999")]
        [InlineData("0-5=/0=", "-9999999999")]
        [InlineData("0/0=", "0")]
        [InlineData("0/0=+7=", "7")]
        [InlineData("5+D", "0")]
        [InlineData("5+D=", "5")]
        public void Key_sequences_show_what_a_pocket_calculator_shows(string Sequence, string Display)
        {
            Open(_Tile.id.office.calculator.grey);
            Keys(Sequence);
            Assert.Equal(Display, calc.Display_Text);
            // The segment positions show the same digits as the text, without the point.
            Assert.Equal(Display.Replace(".", "", System.StringComparison.Ordinal), Shown_Digits());
        }

        [Theory]
        [InlineData("1234567", new[] { 2, 5 }, new int[0])]
        [InlineData("123", new int[0], new int[0])]
        [InlineData("99999999999", new[] { 2, 5, 8 }, new int[0])]
        [InlineData("1234.5", new[] { 3 }, new[] { 1 })]
        [InlineData("7.", new int[0], new[] { 0 })]
        public void Separators_follow_every_third_whole_digit_and_the_point_lights_where_the_fraction_starts(string Sequence, int[] Apostrophes, int[] Dots)
        {
            Open(_Tile.id.office.calculator.grey);
            Keys(Sequence);
            Assert.Equal(Apostrophes, Lit(calc.cls.display_Apostrophe_Sprites));
            Assert.Equal(Dots, Lit(calc.cls.display_Dot_Sprites));
        }

        [Fact]
        public void Opening_shows_a_bare_zero_a_second_opening_changes_nothing_and_closing_brings_the_hud_back()
        {
            Open(_Tile.id.office.calculator.grey);
            Assert.Equal(_State.gameplay.calculator, main.state);
            Assert.False(Shown(ui.gameplay.main_Root));
            Assert.Equal("0", Shown_Digits());
            Assert.Empty(Lit(calc.cls.display_Dot_Sprites));
            Assert.Empty(Lit(calc.cls.display_Apostrophe_Sprites));
            Assert.False(calc.cls.display_Function_Obj.activeSelf);
            Keys("12+");
            Assert.True(calc.cls.display_Function_Obj.activeSelf);
            Assert.Equal("UI_Gameplay_Calculator_Display_Plus", calc.cls.display_Function_Sprite.spriteName);
            var panel = calc.obj;
            calc._Start(_Tile.id.office.calculator.red);
            Assert.Same(panel, calc.obj);
            Assert.Equal("12", calc.Display_Text);

            Tap(calc.button_Close_Obj);
            Assert.Equal(_State.gameplay.active, main.state);
            Assert.Null(calc.obj);
            Assert.True(Shown(ui.gameplay.main_Root));
            // A new opening starts from zero.
            calc._Start(_Tile.id.office.calculator.grey);
            Assert.Equal("0", calc.Display_Text);
            Back_Key();
            Assert.Equal(_State.gameplay.active, main.state);
        }

        [Fact]
        public void A_key_clicks_and_stays_down_a_tenth_of_a_second_after_its_last_touch()
        {
            Open(_Tile.id.office.calculator.grey);
            int five = calc._key._number._5;
            var pivot = calc.cls.key_Pivots[five];
            int clicks = mag.sound.played.Count(i => i == _Sound._id.se.switch_Electronic);
            // A tap here is a press frame, a release frame and one more.
            Tap(calc.key_Objs[five]);
            Host.Frames(1);
            Assert.Equal(-0.5f, pivot.transform.localPosition.y);
            // Pressed again four frames later: seven frames after the first press it is still down.
            Tap(calc.key_Objs[five]);
            Assert.Equal(-0.5f, pivot.transform.localPosition.y);
            Host.Frames(4);
            Assert.Equal(0.5f, pivot.transform.localPosition.y);
            Assert.Equal(clicks + 2, mag.sound.played.Count(i => i == _Sound._id.se.switch_Electronic));
        }

        [Theory]
        [InlineData("grey", 0)]
        [InlineData("black", 2)]
        [InlineData("pink_A", 12)]
        [InlineData("white", 13)]
        public void Each_calculator_tile_opens_the_calculator_of_its_own_colour(string Variant, int Style)
        {
            int tile = (int)typeof(_Tile.Id.Office.Calculator).GetField(Variant).GetValue(_Tile.id.office.calculator);
            Open(tile);
            var c = calc.cls;
            Assert.Equal(Style, c.Style_Of(tile));
            var s = c._styles[Style];
            Assert.Equal(s.name, c.name_Sprites[0].color);
            Assert.Equal(s._case.top.surface, c.case_Top_Surface_Sprite.color);
            Assert.Equal(s.key.clear.surface, c.key_Clear_Surface_Sprites[0].color);
            if (Variant == "white") Assert.Equal((_Palette._grey._95, _Palette._grey._30), (s.name, s._case.top.surface));
            if (Variant == "black") Assert.Equal((_Palette.white, _Palette._grey._90), (s.name, s._case.top.surface));
        }

        [Fact]
        public void A_tile_of_no_calculator_variant_keeps_the_template_colours_and_a_right_to_left_layout_mirrors_the_close_button()
        {
            Language(Language_Id("arabic"));
            calc._Start(_Tile.id.empty);
            Host.Frames(1);
            Assert.Equal(-1, calc.cls.Style_Of(_Tile.id.empty));
            Assert.Equal(calc.cls._styles[0].name, calc.cls.name_Sprites[0].color);
            Assert.Equal(-91.5f, calc.button_Close_Obj.transform.localPosition.x);
        }

        [Theory]
        [InlineData(0.0, "0")]
        [InlineData(0.00001, "0.00001")]
        [InlineData(1.0 / 3.0, "0.333333333333333")]
        [InlineData(-2.5, "-2.5")]
        [InlineData(99999999999.0, "99999999999")]
        [InlineData(0.1 + 0.2, "0.3")]
        [InlineData(double.NaN, "0")]
        public void A_value_is_written_in_plain_decimals_to_fifteen_significant_digits(double Value, string Text)
        {
            Assert.Equal(Text, UI__Gameplay__Calculator.Value_Text(Value));
        }
    }
}
